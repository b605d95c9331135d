namespace Cinnabar.Game.UI;

/// <summary>The ring over someone at work. It is the work's timer too, and holding it down hurries the work.</summary>
public sealed class CircleClickProgressCom : CircleProgressCom
{
    private const float HeldSpeed = 5;

    public CircleSpeedBtnEvent speedBtn = null!;

    /// <summary>Child n - 1 is icon n.</summary>
    public SceneObject iconRoot = null!;

    public void SetProgress(Vector3 offset, SceneObject target, int index, float dur, bool changeScale, int i)
    {
        speedBtn.SetAction(OnDown, OnUp);
        iconRoot.Children[index - 1].SetActive(true);
        id = i;
        this.changeScale = changeScale;
        SetPosAndDuration(target, offset, dur);
    }

    public void OnDown() => Speed = HeldSpeed;

    public void OnUp() => Speed = 1;

    protected override void Finish() => ShrinkAway();
}
