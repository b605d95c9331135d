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

    public void OnClickChange()
    {
        clickBtn.Face?.CatchesPointer = false;
        clickBtn.Interactable = false;
        isFinish = true;
        image.Owner.SetActive(true);
        GameEvents.OnAutopsyClick.Raise(Id);
    }

    public void ToDestory() => Owner.Destroy();
}
