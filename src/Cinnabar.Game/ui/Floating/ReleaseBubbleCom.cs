namespace Cinnabar.Game.UI;

/// <summary>The mark over a reformed prisoner who waits to be released. A tap makes the prisoner say so.</summary>
public sealed class ReleaseBubbleCom : NumberedWidget
{
    public Button clickBtn = null!;

    protected override bool EndsWithTarget => true;

    protected override bool KeepsOffHud => true;

    public void SetProgress(Vector3 offset, SceneObject target, bool changeScale, int i)
    {
        clickBtn.Clicked += OnClickBtn;
        id = i;
        this.changeScale = changeScale;
        SetPosAndDuration(target, offset);
    }

    public void OnClickBtn() => GameEvents.OnClickReleaseBubbleTip.Raise(targetTrans!);
}
