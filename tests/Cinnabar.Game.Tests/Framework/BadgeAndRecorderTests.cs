/*
 * Exercises the red-point badges and the movement recorder inside a running game, which the base
 * class supplies. The badges form a chain of three paths, from Equip down to Equip_Normal_ID, and
 * the expected lists name them in that order. Marks belong to the paths and not to the widgets, so
 * they outlast both a restart and a destroyed badge.
 */
using static CFramework.eRedPointPath;
using static CFramework.eRedPointType;

namespace Cinnabar.Game.Tests.Framework;

public sealed class BadgeAndRecorderTests : FrameworkTest
{
    [Fact]
    public void BadgesRiseToTheTopPersistAndClearWhenNothingBelowIsMarked()
    {
        var badges = RegisterBadges();
        RedPointHandler.TriggerRed(Equip_Normal_ID, Red);
        Assert.Equal([Red, Red, Red], Shown(badges));
        RedPointHandler.TriggerRed(Equip_Normal, New);
        // Clearing the middle badge has no effect while the one below it is marked, so it keeps
        // New.
        RedPointHandler.TriggerRed(Equip_Normal, None);
        Assert.Equal([New, New, Red], Shown(badges));

        Game.Restart(killed: true);
        badges = RegisterBadges();
        Assert.Equal([New, New, Red], Shown(badges));
        RedPointHandler.TriggerRed(Equip_Normal_ID, None);
        Assert.Equal([None, None, None], Shown(badges));
    }

    [Fact]
    public void ABadgeKeepsItsAncestorsMarkedAfterItsWidgetHasGone()
    {
        var badges = RegisterBadges();
        RedPointHandler.TriggerRed(Equip_Normal_ID, Red);
        badges[2].Owner.DestroyNow();
        // The widget is gone but its path is still marked, so the top cannot be cleared.
        RedPointHandler.TriggerRed(Equip, None);
        Assert.Equal(Red, badges[0].currentType);
    }

    [Fact]
    public void ARecordedMovementReplaysAtItsSpeedWithItsEvents()
    {
        Game.Host.FramesPerSecond = 25;
        // Equal limits fix the speed at 10 units a second, which makes the distances below
        // predictable.
        var mover = SceneObject.Create("Mover").Add(new ClassicMove { minMoveSpeed = 10, maxMoveSpeed = 10 });
        var lost = mover.Owner.AddChild("Lost");
        List<string> heard = [];
        GameEvents.RecordEvent.Subscribe(heard.Add);
        Recorder.Record([mover.Owner]);
        Game.Run(1);
        Recorder.AddEvent("half-way");
        // One recorded child disappears midway, and the replay has to cope with that.
        lost.Destroy();
        Game.Run(1);
        Recorder.StopRecord();
        var end = mover.Owner.Position;

        Recorder.ReplayRecord(0.5f, () => heard.Add("end"));
        Game.Run(1);
        // One second at half speed covers 0.5 recorded seconds, or 5 units. The event, recorded at
        // 1 second, is due only after 2.
        Assert.Equal(5, mover.Owner.Position.Z, 0.2f);
        Assert.Empty(heard);
        // Two recorded seconds take 4 to replay. One has passed, so 3 remain, with 0.1 to spare.
        // The mover is enabled again at the end.
        Game.RunUntil(() => mover.Enabled, 3.1);
        Assert.Equal(["half-way", "end"], heard);
        Assert.Equal(end.Z, mover.Owner.Position.Z, 0.5f);
    }

    private static List<RedPointCom> RegisterBadges()
    {
        List<string> paths = [Equip, Equip_Normal, Equip_Normal_ID];
        var badges = paths.ConvertAll(path => SceneObject.Create("Badge").Add(new RedPointCom { path = path }));
        badges.ForEach(badge => badge.Regist());
        return badges;
    }

    private static List<eRedPointType> Shown(List<RedPointCom> badges) => badges.ConvertAll(badge => badge.currentType);
}
