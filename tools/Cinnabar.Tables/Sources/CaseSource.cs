namespace Cinnabar.Tables;

/// <summary>A court case. content/cases/README.md describes the format.</summary>
public sealed class CaseSource : Source
{
    public required int Id { get; init; }
    public required int[] Ranks { get; init; }
    public bool Convoy { get; init; }
    public required PartySource Plaintiff { get; init; }
    public PartySource? Accused { get; init; }
    public required List<LineSource> Opening { get; init; }
    public required List<QuestionSource> Questions { get; init; }
    public required List<VerdictSource> Verdicts { get; init; }

    /// <summary>Every line of dialogue in the case.</summary>
    public IEnumerable<LineSource> Lines =>
        Opening.Concat(Questions.SelectMany(question => question.Lines.Concat(question.Draw?.LostLines ?? [])));
}

/// <summary>Who is meant, numbered as the hearing's commands number them.</summary>
public enum Party
{
    Nobody,
    Plaintiff,
    Accused,
    Both,
}

/// <summary>The plaintiff or the accused.</summary>
public sealed class PartySource : Source
{
    public required string Look { get; init; }
    public required Phrase Name { get; init; }

    /// <summary>Whether the case makes the party a woman or a man; the lint asks every party to say.</summary>
    public eSex? Sex { get; init; }
}

/// <summary>One line of dialogue, keyed by its speaker.</summary>
public sealed class LineSource : Source
{
    public Phrase? Narrator { get; init; }
    public Phrase? Plaintiff { get; init; }
    public Phrase? Accused { get; init; }

    public (Party Speaker, Phrase Words) Speech => (Narrator, Plaintiff, Accused) switch
    {
        ({ } words, null, null) => (Party.Nobody, words),
        (null, { } words, null) => (Party.Plaintiff, words),
        (null, null, { } words) => (Party.Accused, words),
        _ => throw Fault("a line has exactly one speaker"),
    };
}

/// <summary>A verdict button. A right one pays its own sum, or else the case reward of the case's lowest rank.</summary>
public sealed class VerdictSource : Money
{
    public required Phrase Say { get; init; }
    public Party Jail { get; init; }
    public bool Adjourn { get; init; }
    public bool Right { get; init; }
    public bool Video { get; init; }
    public required Phrase Outcome { get; init; }
    public Phrase? Plaintiff { get; init; }
    public Phrase? Accused { get; init; }
}
