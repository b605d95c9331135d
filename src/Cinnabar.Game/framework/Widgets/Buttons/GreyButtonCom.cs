/*
 * Polls a Button, or a UIMultiClickButton when its object has no Button, and reloads the picture
 * only when the usable state has changed since the last Refresh.
 */
namespace CFramework;

/// <summary>Swaps its button's picture for a grey one while the button cannot be used.</summary>
public sealed class GreyButtonCom : Component
{
    public string enableImgPath = "";
    public string disableImgPath = "grey_btn_bg";

    private Button? target;
    private UIMultiClickButton? multiBtnTarget;
    private bool lastEnable;

    private bool IsEnable => target?.Interactable ?? multiBtnTarget!.isActive;

    private Image Picture => target?.Image ?? multiBtnTarget!.bg;

    protected override void WhenCreated()
    {
        target = Owner.Get<Button>();
        multiBtnTarget = target is null ? Owner.Need<UIMultiClickButton>() : null;
        // The current picture's name replaces any preset path, and must be read before Refresh can
        // put the grey one in its place.
        enableImgPath = Picture.Sprite?.Name ?? "";
        Refresh();
    }

    protected override void Tick()
    {
        if (IsEnable != lastEnable)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        lastEnable = IsEnable;
        Picture.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, lastEnable ? enableImgPath : disableImgPath);
    }
}
