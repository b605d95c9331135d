namespace Cinnabar.Game.Court;

/// <summary>Wags the pointing hand of a court hint, whatever the game's speed.</summary>
public sealed class CourtHintHnadCom : Component
{
    private const float Pause = 0.5f;
    private const float StrokeTime = 0.3f;
    private const float Tilt = 15;

    public TweenSequence? mSequence;

    protected override void WhenStarted()
    {
        mSequence = Tweens.Sequence(Owner).Wait(Pause);
        foreach (var angle in (float[])[Tilt, 0, Tilt, 0])
        {
            mSequence.Add(Owner.TurnLocalTo(new Vector3(0, 0, angle), StrokeTime));
        }

        mSequence.InRealTime().Looped();
    }
}
