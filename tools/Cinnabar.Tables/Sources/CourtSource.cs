namespace Cinnabar.Tables;

/// <summary>court.yaml: what all cases share.</summary>
public sealed class CourtSource : Source
{
    public required Dictionary<ButtonKind, ButtonSource> Buttons { get; init; }
    public required Phrase Decide { get; init; }
    public required List<AutopsySource> Autopsies { get; init; }
}

/// <summary>The buttons of a hearing whose look the tables choose.</summary>
public enum ButtonKind
{
    Ask,
    Search,
    Puzzle,
    Autopsy,
    Decide,
    Jail,
    Free,
}

/// <summary>The look of one kind of button.</summary>
public sealed class ButtonSource : Source
{
    public required string Icon { get; init; }
    public required Phrase Prefix { get; init; }
}

/// <summary>The texts of one autopsy.</summary>
public sealed class AutopsySource : Source
{
    public required int Id { get; init; }
    public required List<Phrase> Clues { get; init; }
    public required Phrase Findings { get; init; }
}
