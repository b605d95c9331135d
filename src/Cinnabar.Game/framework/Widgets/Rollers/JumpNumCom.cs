/*
 * Writes an option from GetRandTxt whenever more than rollGap seconds have passed. After Select,
 * the next due tick writes the chosen text, stops and runs the callback once.
 */
namespace CFramework;

/// <summary>Flicks its label through the options, in real time.</summary>
public sealed class JumpNumCom : RollerCom
{
    public float rollGap = 0.05f;

    private float lastRollTime;
    private bool stoped;

    /// <summary>Lets it roll again.</summary>
    public void Reset()
    {
        stoped = IsSelected = false;
        selectedTxt = "";
    }

    protected override void Tick()
    {
        if (stoped || Time.Real - lastRollTime <= rollGap)
        {
            return;
        }

        lastRollTime = Time.Real;
        stoped = IsSelected;
        var numTxt = Owner.Need<Label>();
        // With no options GetRandTxt gives null, and the label keeps its text.
        numTxt.Text = stoped ? selectedTxt : GetRandTxt() ?? numTxt.Text;
        if (stoped)
        {
            onSelectCb?.Invoke(selectedTxt);
        }
    }
}
