/*
 * Breaks a built city one piece at a time and checks that the matching lint rule then reports that
 * piece and nothing else.
 */
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests;

public sealed class SceneLintTests : IDisposable
{
    private readonly BuiltCity city = BuiltCity.AllOf(new ContentSet(Linter.RepositoryContent))[0];

    public void Dispose() => GameStatics.Reset();

    [Fact]
    public void EachRuleNamesWhatIsBroken()
    {
        // The damage adds up in this one city, so no step may trip a rule that is tried after it.
        var (cell, line) = (city.Prison.prisonRooms[0], city.Prison.enterPrisonQueue);
        Expect(new SceneListsRule(), $"items of {cell.Owner.Name}", () => cell.unlockableObjs.RemoveAt(0));
        Expect(new ScenePathsRule(), "Logic/Court/JudgmentTip", () => city.Director.court.tipGo!.Name = "Tip");
        Expect(new WalkableRule(), city.Prison.outPos.Path, () => city.Prison.outPos.Position = new Vector3(999, 0, 999));
        Expect(new QueueLengthRule(), line.Owner.Path, () => line.queuePos.RemoveRange(2, line.queuePos.Count - 2));
    }

    private void Expect(SceneRule rule, string subject, Action damage)
    {
        // An empty result first shows that the finding below comes from the damage.
        Assert.Empty(rule.Check(city));
        damage();
        Assert.Equal(subject, Assert.Single(rule.Check(city)).Subject);
    }
}
