namespace Cinnabar.Tools.Lint;

/// <summary>Something that the game's code expects of every city scene.</summary>
public abstract class SceneRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content) =>
        BuiltCity.AllOf(content).SelectMany(city => Check(city)
            .Select(fault => Broken($"Scene/{city.Name}", fault.Subject, fault.Message)));

    public abstract IEnumerable<(string Subject, string Message)> Check(BuiltCity city);
}
