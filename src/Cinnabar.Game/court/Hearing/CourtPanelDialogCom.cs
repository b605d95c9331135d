using Cinnabar.Engine.Text;

namespace Cinnabar.Game.Court;

/// <summary>A speech bubble of the hearing, which types its line.</summary>
public sealed class CourtPanelDialogCom : Component
{
    private static readonly Color ReadTint = Color.Hex(0xCDCDCD);

    /// <summary>
    /// A party's tail, which points at his face for as long as his words are shown, or the narration's brush, which marks
    /// only the newest line.
    /// </summary>
    public SceneObject arrowGo = null!;

    /// <summary>The mark is a tail to the speaker, and stays on when a newer line comes.</summary>
    public bool isTail;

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

    /// <summary>
    /// Marks the bubble as read. A party's line keeps its tail, tinted with it: without one, the plaintiff's words read as
    /// nobody's once the accused answers.
    /// </summary>
    public void HideArrow()
    {
        Owner.Children[0].Need<Image>().Color = ReadTint;
        if (isTail)
        {
            arrowGo.Need<Image>().Color = ReadTint;
        }
        else
        {
            arrowGo.SetActive(false);
        }
    }
}
