namespace Cinnabar.Game.UI;

/// <summary>Marks the room of a zone that has the cheapest purchase, while the player can afford it.</summary>
public sealed class ZoneTipContainerCom : FloatingWidget
{
    private const int NoMark = 0;
    private const int UnlockMark = 1;
    private const int UpgradeMark = 2;

    public SceneObject unlock = null!;
    public SceneObject upgrade = null!;

    protected override bool FollowsTarget => false;

    // The hammer over a building looks like something to tap, though the building is what takes the tap.
    protected override bool KeepsOffHud => true;

    protected override bool GivesWay => true;

    // Talk laid over the hammer would hide what the player may tap next.
    public override bool KeepsTalkOff => true;

    public void SetProgress(Vector3 offset, SceneObject target, int index, bool changeScale)
    {
        this.changeScale = changeScale;
        if (index is NoMark or UnlockMark or UpgradeMark)
        {
            unlock.SetActive(index == UnlockMark);
            upgrade.SetActive(index == UpgradeMark);
        }

        SetPosAndDuration(target, offset);
    }
}
