namespace CFramework;

/// <summary>Lets a fitted label grow with its text up to a width, from which on it keeps that width and wraps.</summary>
public sealed class TextAutosizeCom : Component
{
    public int maxWidth = 100;

    private Label? textCom;
    private string lastTxt = "";

    protected override void WhenCreated()
    {
        textCom = Owner.Get<Label>();
        lastTxt = textCom?.Text ?? "";
    }

    protected override void LateTick()
    {
        if (textCom is null || textCom.Text == lastTxt)
        {
            return;
        }

        lastTxt = textCom.Text;
        if (Owner.Get<SizeFitter>() is { FitWidth: true } sizeFitter && textCom.PreferredWidth >= maxWidth)
        {
            sizeFitter.FitWidth = false;
            Owner.Area.Width = maxWidth;
        }

        for (var node = Owner; node?.Get<SizeFitter>() is not null; node = node.Parent)
        {
            Layout.Rebuild(node);
        }
    }
}
