namespace Cinnabar.Engine.Animation;

/// <summary>
/// Plays clips in scaled time, either on the jointed mesh of its own object (<see cref="Skeleton"/>) or on the objects listed in
/// <see cref="Parts"/>. Being switched off ends the clip, and being switched on starts the default one.
/// </summary>
public sealed partial class ClipPlayer : Component
{
    private HashSet<string>? flags;
    private int playCount;

    private PoseTarget? target;
    private JointPose[]? fadeFrom;
    private double fadeStart;
    private float fadeLength;
    private long drawnFrame = long.MinValue;
    private bool isStale = true;
    private float gaitPhase;
    private float gaitWeight = 1;

    /// <summary>Raised with the text of each event that the current clip passes.</summary>
    public event Action<string>? Signalled;

    public ClipSet? Clips { get; set; }

    /// <summary>The name of the clip that plays by itself; empty for none.</summary>
    public string DefaultClip { get; set; } = "";

    public float Speed { get; set; } = 1;

    /// <summary>How long <see cref="Play(string)"/> takes to ease out of the pose on show, in real seconds.</summary>
    public float FadeSeconds { get; set; }

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Starts a clip from its beginning. An unknown name is logged and changes nothing.</summary>
    public void Play(string name) => Play(name, FadeSeconds);

    /// <summary>Cross-fades into a clip.</summary>
    public void Play(string name, float fadeSeconds)
    {
        if (Clips?.Find(name) is not { } clip)
        {
            Log.Error($"\"{Owner.Path}\" has no clip \"{name}\".");
            return;
        }

        BeginFade(fadeSeconds);
        Current = clip;
        playCount++;
        Seek(0);
    }

    /// <summary>Goes back to the default clip, or to rest when there is none.</summary>
    public void PlayDefault()
    {
        if (DefaultClip.Length > 0)
        {
            Play(DefaultClip);
        }
        else
        {
            Current = null;
            Seek(0);
        }
    }

    /// <summary>
    /// Shows the current clip at a phase (1 is its length) without raising events. It works on a dormant tree too.
    /// </summary>
    public void Seek(float phase)
    {
        Elapsed = phase * (Current?.Length ?? 0);
        gaitPhase = phase % 1;
        ShowChange();
    }

    public bool IsPlaying(string name) => Current?.Name == name;

    public bool GetFlag(string name) => flags?.Contains(name) ?? false;

    public void SetFlag(string name, bool value) => _ = value ? (flags ??= []).Add(name) : flags?.Remove(name);

    protected internal override void WhenEnabled()
    {
        // A neighbour's creation hook may have chosen a clip already.
        if (Current is null)
        {
            PlayDefault();
        }
    }

    protected internal override void WhenDisabled()
    {
        Current = null;
        playCount++;
    }

    protected internal override void LateTick()
    {
        if (Current is not { } clip)
        {
            return;
        }

        var before = Elapsed;
        var after = before + (Time.Delta * Speed);
        Elapsed = clip.Loops ? after % clip.Length : Math.Min(after, clip.Length);
        if (clip.Events.Length > 0)
        {
            RaiseEvents(clip, before / clip.Length, after / clip.Length);
        }

        ShowChange();
    }

    private void RaiseEvents(Clip clip, float from, float to)
    {
        var play = playCount;
        for (var lap = 0; lap <= (clip.Loops ? to : 0); lap++)
        {
            foreach (var (phase, text) in clip.Events)
            {
                // A listener that starts another clip cuts this one short.
                if (play == playCount && from < lap + phase && lap + phase <= to)
                {
                    Signalled?.Invoke(text);
                }
            }
        }
    }
}
