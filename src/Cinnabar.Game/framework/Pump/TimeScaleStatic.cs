/*
 * Advances three clocks once a frame from real time, each step being the previous clock's step
 * times its own scale. Setters change a scale and keep the replaced one in the matching last
 * field; Tick applies the scales, so a change shows in the deltas from the next Tick on. The game
 * and enemy setters also write the one engine scale they share, where the later call wins.
 */
namespace CFramework;

/// <summary>Three nested clocks (app, game, enemy), each running at its own share of the one before.</summary>
public sealed class TimeScaleStatic : MonoSingleton<TimeScaleStatic>
{
    private const float LongestStep = 0.03f;

    public static bool isGamePause;

    public float appTimeScale = 1;
    public float gameTimeScale = 1;
    public float enemyTimeScale = 1;
    public float lastAppTimeScale;
    public float lastGameTimeScale;
    public float lastEnemyTimeScale;
    public float appDeltaTime;
    public float gameDeltaTime;
    public float enemyDeltaTime;

    // Summed in double precision: after some hours a float no longer grows evenly by one frame.
    private double appSeconds;
    private double gameSeconds;
    private double enemySeconds;

    public float appTime => (float)appSeconds;

    public float gameTime => (float)gameSeconds;

    public float enemyTime => (float)enemySeconds;

    public static bool IsGamePause() => isGamePause;

    public static void PauseGame() => inst.SetGameTimeScale(0);

    /// <summary>
    /// Goes to 1 whatever the scale was before the pause: 0.5, paused, resumes at 1.
    /// </summary>
    public static void ResumeGame() => inst.SetGameTimeScale(1);

    public float GetAppTime() => appTime;

    public float GetGameTime() => gameTime;

    public float GetEnemyTime() => enemyTime;

    public float GetAppTimeDeltaTime() => appDeltaTime;

    /// <summary>
    /// Caps the step handed out, not the clock: a frame of 0.1 returns 0.03 while gameTime still
    /// moves on by 0.1.
    /// </summary>
    public float GetGameTimeDeltaTime() => Math.Min(LongestStep, gameDeltaTime);

    public float GetEnemyTimeDeltaTime() => Math.Min(LongestStep, enemyDeltaTime);

    public float GetAppTimeScale() => appTimeScale;

    public float GetGameTimeScale() => gameTimeScale;

    public float GetEnemyTimeScale() => enemyTimeScale;

    public void SetAppTimeScale(float v) => (lastAppTimeScale, appTimeScale) = (appTimeScale, v);

    /// <summary>Also sets the engine's time scale.</summary>
    public void SetGameTimeScale(float v)
    {
        (lastGameTimeScale, gameTimeScale) = (gameTimeScale, v);
        Time.Scale = v;
        // Only exactly 0 counts as paused; a scale of 0.01 does not.
        isGamePause = v == 0;
    }

    /// <summary>Also sets the engine's time scale.</summary>
    public void SetEnemyTimeScale(float v)
    {
        (lastEnemyTimeScale, enemyTimeScale) = (enemyTimeScale, v);
        Time.Scale = v;
    }

    protected override void Tick()
    {
        // The order matters, as each line needs this frame's result above it. With 0.02 real
        // seconds and scales 1, 0.5 and 0.5, the steps are 0.02, 0.01 and 0.005.
        appDeltaTime = Time.RealDelta * appTimeScale;
        gameDeltaTime = appDeltaTime * gameTimeScale;
        enemyDeltaTime = gameDeltaTime * enemyTimeScale;
        appSeconds += appDeltaTime;
        gameSeconds += gameDeltaTime;
        enemySeconds += enemyDeltaTime;
    }
}
