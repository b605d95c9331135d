namespace Cinnabar.Engine.Text;

/// <summary>Places between words where a line may not end, though a space or a hyphen stands there.</summary>
internal static class WordBonds
{
    // A word of up to this many letters stays whole at its hyphen: "по-моему" split reads as two words.
    private const int ShortWord = 12;

    private const string Dashes = "—–";

    // Russian prepositions and conjunctions of one letter belong with the word after them, never at a line's end.
    private const string BoundLetters = "вксуоиаяВКСУОИАЯ";

    // Russian prepositions and particles of two letters read as the start of the next word too: "до" alone at a line's end
    // leaves the reader hanging.
    private static readonly string[] BoundWords = ["во", "до", "за", "из", "ко", "на", "не", "ни", "об", "от", "по", "со"];

    // An abbreviation of up to this many letters keeps the number after it: "ур. 2", "p. 12".
    private const int ShortAbbreviation = 3;

    /// <summary>Whether the space before <paramref name="index"/> must not end a line.</summary>
    public static bool HoldsAfterSpace(string text, int index) => IsSpacedDash(text, index) || FollowsBoundLetter(text, index)
        || FollowsBoundWord(text, index) || IsNumberAfterAbbreviation(text, index);

    /// <summary>Whether the hyphen before <paramref name="index"/> lies inside a word short enough to keep whole.</summary>
    public static bool InShortWord(string text, int index)
    {
        int first = index;
        while (first > 0 && !IsGap(text[first - 1]))
        {
            first--;
        }

        int last = index;
        while (last < text.Length && !IsGap(text[last]))
        {
            last++;
        }

        int letters = 0;
        for (int at = first; at < last; at++)
        {
            letters += char.IsLetter(text[at]) ? 1 : 0;
        }

        return letters <= ShortWord;
    }

    // "word — word": the dash closes what went before, so it stays on that line.
    private static bool IsSpacedDash(string text, int index) =>
        Dashes.Contains(text[index], StringComparison.Ordinal) && (index + 1 == text.Length || IsGap(text[index + 1]));

    private static bool FollowsBoundLetter(string text, int index) =>
        index >= 2 && BoundLetters.Contains(text[index - 2], StringComparison.Ordinal)
        && (index == 2 || !char.IsLetter(text[index - 3]));

    private static bool FollowsBoundWord(string text, int index)
    {
        var word = WordBefore(text, index);
        return Array.Exists(BoundWords, bound => string.Equals(word, bound, StringComparison.OrdinalIgnoreCase));
    }

    private static bool IsNumberAfterAbbreviation(string text, int index)
    {
        var word = WordBefore(text, index);
        return char.IsDigit(text[index]) && word.Length is > 1 and <= ShortAbbreviation + 1 && word[^1] == '.'
            && word[..^1].All(char.IsLetter);
    }

    // The word that ends at the space before index, punctuation and all.
    private static string WordBefore(string text, int index)
    {
        int last = index - 1;
        int first = last;
        while (first > 0 && !IsGap(text[first - 1]))
        {
            first--;
        }

        return text[first..last];
    }

    private static bool IsGap(char c) => c is ' ' or '\n' or LineBreaks.ZeroWidthSpace;
}
