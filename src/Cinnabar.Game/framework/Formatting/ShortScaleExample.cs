using System.Globalization;

namespace CFramework;

/// <summary>Shows the number typed into a field in its short form.</summary>
public sealed class ShortScaleExample : Component
{
    public TextField inputTarget = null!;
    public Label outputTarget = null!;
    public double inputValue;

    protected override void WhenStarted()
    {
        inputTarget.Changed += Show;
        Show(inputTarget.Text);
    }

    private void Show(string text)
    {
        // Half-typed input is the rule in a field, not an error.
        var isNumber = double.TryParse(text, CultureInfo.InvariantCulture, out inputValue) && double.IsFinite(inputValue);
        outputTarget.Text = isNumber ? ShortScaleString.parseDouble(inputValue, 1, 1000, useSymbol: true) : "";
    }
}
