namespace CFramework;

public enum eVuixType
{
    Text,
    Image,
}

/// <summary>Shows a key's text on its label, or the sprite which that text names on its image, whenever it is enabled.</summary>
public sealed class VuixLocalzitionCom : Component
{
    public eVuixType assetType;
    public string key = "";

    protected override void WhenEnabled()
    {
        // Null until start-up has created the managers.
        ILocalizationManager? texts = Mgr.localizationMgr;
        if (assetType == eVuixType.Text)
        {
            var label = Owner.Need<Label>();
            label.Text = texts?.GetStr(key) ?? key;
            label.Font = texts?.GetFont() ?? label.Font;
        }
        else if (assetType == eVuixType.Image)
        {
            Owner.Need<Image>().Sprite = texts is null
                ? World.Current.Assets.Load<Sprite>(key)
                : Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, texts.GetStr(key));
        }
    }
}
