namespace CFramework;

/// <summary>Keeps its object's clip running in real time while the game is paused or sped up.</summary>
public sealed class RealTimeAnimation : Component
{
    private float _progressTime;

    public ClipPlayer Animation => Owner.Need<ClipPlayer>();

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        _progressTime = 0;
        IsPlaying = true;
    }

    protected override void WhenEnabled()
    {
        if (Animation.DefaultClip.Length > 0)
        {
            Play();
        }
    }

    protected override void WhenDisabled() => IsPlaying = false;

    protected override void Tick()
    {
        if (!IsPlaying || Animation.Current is not { } clip)
        {
            return;
        }

        // Counted at every speed, so that the clip goes on from where the player has it when the speed changes. The clip is
        // the one playing, which need not be the default one.
        _progressTime += Time.RealDelta * Animation.Speed;
        if (Time.Scale != 1)
        {
            Animation.Seek(clip.PhaseAt(_progressTime));
        }
    }
}
