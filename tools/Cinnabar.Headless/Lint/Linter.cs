using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>Checks a content folder against every rule.</summary>
public static class Linter
{
    /// <summary>The content folder of the repository that this program was built in.</summary>
    public static string RepositoryContent
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Cinnabar.slnx")))
            {
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The lint runs inside the repository only.");
            }

            return Path.Combine(folder.FullName, "content");
        }
    }

    /// <param name="more">Rules that live elsewhere, such as those that need the fonts.</param>
    public static List<Problem> Check(string folder, IEnumerable<LintRule>? more = null)
    {
        ContentSet content;
        try
        {
            content = new ContentSet(folder);
        }
        catch (SourceException fault)
        {
            return [new Problem($"{fault.Origin}", "source", "Syntax", fault.Message)];
        }

        var rules = Rules().Concat(more ?? []).OrderBy(rule => rule.Name);
        return [.. rules.SelectMany(rule => Run(rule, content)).Distinct()];
    }

    /// <summary>Prints the problems and their number, and answers the exit code.</summary>
    public static int Report(string folder, TextWriter output, IEnumerable<LintRule>? more = null)
    {
        var problems = Check(folder, more);
        problems.ForEach(problem => output.WriteLine(problem));
        output.WriteLine($"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<LintRule> Rules() => typeof(LintRule).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(LintRule)) && !type.IsAbstract)
        .Select(type => (LintRule)Activator.CreateInstance(type)!);

    /// <summary>
    /// A rule may trip over a row that another rule reports as missing; that is a problem too, and the rest still run.
    /// </summary>
    private static List<Problem> Run(LintRule rule, ContentSet content)
    {
        List<Problem> problems = [];
        try
        {
            problems.AddRange(rule.Check(content));
        }
        catch (Exception failure)
        {
            problems.Add(new Problem("content", "all", rule.Name, $"the rule could not finish: {failure}"));
        }

        return problems;
    }
}
