namespace Cinnabar.Tools.Lint;

/// <summary>
/// The game trims nothing, so a stray blank, carriage return or byte-order mark ends up in a key or on the screen; and it
/// shows another language's text for a line that holds a byte that is not UTF-8 or a control character.
/// </summary>
public sealed class TextFormatRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content) =>
        from file in content.Texts
        from line in file.Lines
        from problem in Expect(
            line.Where,
            line.Key,
            (line.Text is not null, "a line is key=text"),
            (line.Key.Length > 0 && line.Key.All(letter => letter is > ' ' and < '~'), "a key is ASCII without blanks"),
            (line.Text?.Contains('\r', StringComparison.Ordinal) != true, "lines end with a line feed alone"),
            (!line.Key.StartsWith('\uFEFF'), "the file begins with a byte-order mark"),
            (line.Text?.Contains('\uFFFD', StringComparison.Ordinal) != true, "the line holds a byte that is not UTF-8"),
            (line.Text?.TrimEnd('\r').Any(char.IsControl) != true, "the line holds a control character"),
            (file.ByKey[line.Key] == line, "the key is already taken"))
        select problem;
}
