namespace Cinnabar.Tables;

/// <summary>A question button: its lines, after at most one mini-game or payment.</summary>
public sealed class QuestionSource : Source
{
    public required Phrase Ask { get; init; }
    public bool Required { get; init; }
    public bool Video { get; init; }
    public List<LineSource> Lines { get; init; } = [];
    public SearchSource? Search { get; init; }
    public int? Puzzle { get; init; }
    public int? Autopsy { get; init; }
    public Money? Gift { get; init; }
    public Money? Fine { get; init; }
    public DrawSource? Draw { get; init; }
}

/// <summary>Who is searched, and what they hide.</summary>
public sealed class SearchSource : Source
{
    public required Party Party { get; init; }
    public required string Item { get; init; }
}

/// <summary>A drawing of lots: the prize, and what is said when it is missed.</summary>
public sealed class DrawSource : Money
{
    public required double Chance { get; init; }
    public required Phrase Lost { get; init; }
    public List<LineSource> LostLines { get; init; } = [];
}
