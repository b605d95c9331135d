namespace Cinnabar.Game.Data;

/// <summary>An effect that runs for a time.</summary>
public class BaseBuff
{
    /// <summary>The duration of a buff that never ends.</summary>
    public const float Forever = -1;

    public float duration;
    public float startTime;

    /// <summary>Whether a second buff of this kind runs beside the first instead of extending it.</summary>
    public bool canOverlying;

    /// <summary>Timed by the game clock rather than the enemy clock.</summary>
    public bool unTimeScaled;

    public virtual void Start()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void End()
    {
    }
}
