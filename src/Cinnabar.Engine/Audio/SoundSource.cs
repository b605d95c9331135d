namespace Cinnabar.Engine.Audio;

/// <summary>Plays a clip, at the same loudness wherever its object is. It falls silent when it stops running.</summary>
public sealed class SoundSource : Component
{
    private readonly Voice voice = new();
    private double endsAt;

    /// <summary>Every running source. The list is live: index it, and do not keep it.</summary>
    public static IReadOnlyList<SoundSource> All => World.Current.Running<SoundSource>();

    public SoundClip? Clip { get; set; }

    /// <summary>From silent at 0 to the clip's own level at 1. A change is heard at once.</summary>
    public float Volume { get; set => voice.Volume = field = Math.Clamp(value, 0, 1); } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => IsRunning && World.Current.Clock.Real < endsAt;

    /// <summary>Plays the clip from its start. Without a clip, or on an inactive object, nothing happens.</summary>
    public void Play()
    {
        if (IsRunning && Clip is not null)
        {
            endsAt = Loop ? double.PositiveInfinity : World.Current.Clock.Real + Clip.Length;
            voice.Volume = Volume;
            World.Current.System<SoundMixer>().Start(voice, Clip, Loop);
        }
    }

    public void Stop()
    {
        endsAt = 0;
        Owner.World?.System<SoundMixer>().Stop(voice);
    }

    protected internal override void WhenDisabled() => Stop();
}
