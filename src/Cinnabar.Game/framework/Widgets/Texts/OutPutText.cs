using System.Text.RegularExpressions;

namespace CFramework;

/// <summary>Types a text into its object's label, a character at a time. A tagged span appears whole, never half-typed.</summary>
public sealed partial class OutPutText : Component
{
    public float updateGap = 0.1f;

    private Dictionary<int, int> spanLengths = [];
    private string fullText = "";
    private float lastUpdateTime;
    private int index;

    public bool isFinishTxtAnim { get; private set; }

    /// <summary>Reads what is shown so far; writing starts to type a new text.</summary>
    public string text
    {
        get => Label.Text;
        set
        {
            fullText = value ?? "";
            spanLengths = TaggedSpan().Matches(fullText).ToDictionary(span => span.Index, span => span.Length);
            index = spanLengths.GetValueOrDefault(0);
            isFinishTxtAnim = false;
            Label.Text = "";
        }
    }

    private Label Label => Owner.Need<Label>();

    public void FinishTxt() => Label.Text = fullText;

    // A text written on the template has its spans found too, so its tags never show half-typed either.
    protected override void WhenCreated() => text = Label.Text.Length > 0 ? Label.Text : fullText;

    protected override void FixedTick()
    {
        if (Label.Text == fullText)
        {
            isFinishTxtAnim = true;
        }
        else if (Time.Now - lastUpdateTime > updateGap)
        {
            lastUpdateTime = Time.Now;
            Label.Text = fullText[..Math.Min(index, fullText.Length)];
            index += spanLengths.GetValueOrDefault(index, 1);
        }
    }

    [GeneratedRegex(@"<(color|b|i|size)\b[^>]*>.*?</\1>")]
    private static partial Regex TaggedSpan();
}
