namespace Cinnabar.Game.Court;

/// <summary>The marker over one clue of an autopsy.</summary>
public sealed class AutopsyGameItemCom : Component
{
    public int Id;
    public Button clickBtn = null!;

    /// <summary>The mark of a clue that has been found.</summary>
    public Image image = null!;

    public bool isFinish;

    /// <summary>The examiner's remark on this clue.</summary>
    public string str = "";

    public void Init(int id, string str)
    {
        (Id, this.str) = (id, str);
        clickBtn = Owner.Need<Button>();
        image = Owner.At<Image>("serch");
        clickBtn.Clicked += OnClickChange;
    }

    // A clue that has been found stays tappable, and tells its remark again: a remark cut short by the next clue, or moved past
    // by a hasty second click, is never lost.
    public void OnClickChange()
    {
        isFinish = true;
        image.Owner.SetActive(true);
        GameEvents.OnAutopsyClick.Raise(Id);
    }

    public void ToDestory() => Owner.Destroy();
}
