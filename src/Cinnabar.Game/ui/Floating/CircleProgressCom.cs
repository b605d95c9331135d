/*
 * Adds up frame time scaled by Speed, so a change of pace midway only alters how fast the ring
 * fills from there.
 */
namespace Cinnabar.Game.UI;

/// <summary>A plain ring that fills over its duration, and is then gone.</summary>
public class CircleProgressCom : NumberedWidget
{
    public Image fillImage = null!;
    public float Speed = 1;

    private float progress;

    public override void SetPosAndDuration(SceneObject? target, Vector3 offset, float dur = 0)
    {
        base.SetPosAndDuration(target, offset, dur);
        fillImage.Fill = progress = 0;
    }

    /// <summary>
    /// An override must set isFinish, as ToDestory does, or Tick calls it again next frame.
    /// </summary>
    protected virtual void Finish() => ToDestory();

    protected override void Tick()
    {
        progress += Time.Delta * Speed;
        fillImage.Fill = progress / duration;
        if (!isFinish && progress >= duration)
        {
            Finish();
        }
    }
}
