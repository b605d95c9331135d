using System.Text.RegularExpressions;
using Cinnabar.Engine.Text;

namespace CFramework;

/// <summary>
/// Types a text into its object's label, a character at a time. The label holds the whole text from the start and shows only
/// its beginning, so every letter appears where it will stay. A tagged span appears whole, never half-typed.
/// </summary>
public sealed partial class OutPutText : Component
{
    public float updateGap = 0.1f;

    private Dictionary<int, int> spanLengths = [];
    private string fullText = "";
    private float lastUpdateTime;
    private int index;
    private int shown;

    public bool isFinishTxtAnim { get; private set; }

    /// <summary>Reads what is shown so far; writing starts to type a new text.</summary>
    public string text
    {
        get => fullText[..shown];
        set
        {
            fullText = value ?? "";
            spanLengths = TaggedSpan().Matches(fullText).ToDictionary(span => span.Index, span => span.Length);
            index = spanLengths.GetValueOrDefault(0);
            isFinishTxtAnim = false;
            Show(0);
        }
    }

    private Label Label => Owner.Need<Label>();

    public void FinishTxt() => Show(fullText.Length);

    // A text written on the template has its spans found too, so its tags never show half-typed either.
    protected override void WhenCreated() => text = Label.Text.Length > 0 ? Label.Text : fullText;

    protected override void FixedTick()
    {
        if (shown == fullText.Length)
        {
            isFinishTxtAnim = true;
        }
        else if (Time.Now - lastUpdateTime > updateGap)
        {
            lastUpdateTime = Time.Now;
            Show(Math.Min(index, fullText.Length));
            index += spanLengths.GetValueOrDefault(index, 1);
        }
    }

    private void Show(int length)
    {
        shown = length;
        if (Label.Text != fullText)
        {
            Label.Text = fullText;
        }

        Label.VisibleCharacters = length < fullText.Length ? RichText.Strip(fullText[..length]).Length : int.MaxValue;
    }

    [GeneratedRegex(@"<(color|b|i|size)\b[^>]*>.*?</\1>")]
    private static partial Regex TaggedSpan();
}
