using Cinnabar.Engine.Text;

namespace Cinnabar.Game.Court;

/// <summary>A speech bubble of the hearing, which types its line.</summary>
public sealed class CourtPanelDialogCom : Component
{
    private static readonly Color ReadTint = Color.Hex(0xCDCDCD);

    /// <summary>Shown while this is the newest bubble.</summary>
    public SceneObject arrowGo = null!;

    public Label dialogTxt = null!;

    /// <summary>The seconds that one character takes.</summary>
    public float preWordSec = 0.05f;

    /// <summary>True until the line is typed, and so for ever on a template.</summary>
    public bool onShowing = true;

    public void SetDialogTxt(string str)
    {
        dialogTxt.StopTweens();
        dialogTxt.TypeOut(str, preWordSec * RichText.Strip(str).Length).Then(() => onShowing = false);
    }

    /// <summary>Marks the bubble as read.</summary>
    public void HideArrow()
    {
        arrowGo.SetActive(false);
        Owner.Children[0].Need<Image>().Color = ReadTint;
    }
}
