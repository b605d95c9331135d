namespace Cinnabar.Game.Court;

/// <summary>One of the seven buttons of a hearing: its widgets, its command and what has become of it.</summary>
public sealed class HearingOption(Button button)
{
    public Button Button => button;

    public Image Icon { get; } = button.Owner.At<Image>("Icon");

    public Label Txt { get; } = button.Owner.At<Label>("Txt");

    /// <summary>The size the label is drawn at when nothing beside it needs a smaller one.</summary>
    public float FullSize { get; } = button.Owner.At<Label>("Txt").FontSize;

    /// <summary>The odds of a drawing of lots.</summary>
    public Label MultiTxt { get; } = button.Owner.At<Label>("MultiTxt");

    /// <summary>Where the label goes to make room for the odds.</summary>
    public SceneObject UpTrans { get; } = button.Owner.At("UpTrans");

    public CourtCommand Command { get; set; } = new("");

    public bool NeedsVideo { get; set; }

    public Action? Callback { get; set; }

    public string Prefix { get; set; } = "";

    /// <summary>The option has had its say and is greyed: pressed again it refuses, and costs nothing.</summary>
    public bool IsUsed { get; set; }

    /// <summary>The question has been asked, or need not be.</summary>
    public bool IsSettled { get; set; }

    public string PlaintiffParting { get; set; } = "";

    public string AccusedParting { get; set; } = "";

    public void Show(bool shown) => button.Owner.SetActive(shown);
}
