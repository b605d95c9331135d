using YamlDotNet.Serialization;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// Something that the game's code expects of its content. Derive from this and the lint finds the rule by itself; a rule
/// that needs the fonts lives with the tools, which hand it to the lint.
/// </summary>
public abstract class LintRule
{
    /// <summary>The name that problems are reported under.</summary>
    public string Name => GetType().Name.Replace("Rule", "", StringComparison.Ordinal);

    public abstract IEnumerable<Problem> Check(ContentSet content);

    /// <param name="where">The file, and the line where there is one.</param>
    /// <param name="row">What in the file is at fault, such as "case 12".</param>
    protected Problem Broken(object where, string row, string message) => new($"{where}", row, Name, message);

    /// <summary>The problems of one row: a message for each expectation that does not hold.</summary>
    protected IEnumerable<Problem> Expect(object where, string row, params (bool Holds, string Message)[] expectations) =>
        expectations.Where(expectation => !expectation.Holds).Select(expectation => Broken(where, row, expectation.Message));

    /// <summary>A file of the content folder where a rule keeps its own record; an empty file is an empty record.</summary>
    protected static T ReadRecord<T>(string folder, string file) where T : class, new() =>
        new Deserializer().Deserialize<T?>(File.ReadAllText(Path.Combine(folder, file))) ?? new T();
}

/// <summary>One breach of a rule.</summary>
public sealed record Problem(string Where, string Row, string Rule, string Message)
{
    public override string ToString() => $"{Where}: {Row}: {Message} [{Rule}]";
}
