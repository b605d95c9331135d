namespace CFramework;

/// <summary>A tab with one button for each of its two looks. Only the unselected look reacts.</summary>
public sealed class TabBtnCom : Component
{
    public Button activeBtn = null!;
    public Button inactiveBtn = null!;
    public Action? clickCb;

    public void Select(bool isSelect)
    {
        activeBtn.Owner.SetActive(isSelect);
        inactiveBtn.Owner.SetActive(!isSelect);
    }

    public void OnClick()
    {
        Log.Debug("Onclick!");
        clickCb?.Invoke();
    }

    protected override void WhenStarted() => inactiveBtn.Clicked += OnClick;
}
