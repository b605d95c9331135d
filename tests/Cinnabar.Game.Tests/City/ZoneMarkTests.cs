using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The mark over a zone's cheapest purchase keeps off the people at work in the room it names.</summary>
public sealed class ZoneMarkTests : CityTest
{
    // Through a day of a full prison, the arrow over a room of correction lies neither on a prisoner at a device, where the
    // player would take it for his, nor on the hand who works the device.
    [Theory]
    [InlineData(0, 41)]
    [InlineData(1, 42)]
    [InlineData(2, 43)]
    [InlineData(3, 44)]
    [InlineData(4, 45)]
    [InlineData(5, 46)]
    public void TheMarkOverARoomOfCorrectionLiesOnNobodyAtWork(int index, int seed)
    {
        Reseed(seed);
        Session.EnterCity(100);
        var room = Furnish(Prison.tortureRooms[index]);
        Session.FillPrison();
        var zone = Prison.zones.Find(zone => zone.ContainRooms(room)) ?? Prison.zones[0];
        var mark = Director.pnl!.m_panel.zoneTipGo.Instantiate(Director.pnl.m_panel.zoneTipGo.Parent)
            .Need<ZoneTipContainerCom>();
        mark.SetProgress(zone.CostTipOffset(room), room.Owner, 2, false);
        Session.Look(room.Owner.Position, CityCom.FocusSize);
        var devices = room.unlockableObjs.OfType<InteractiveCom>().ToList();
        var (faults, met, atWork) = (new List<string>(), new HashSet<BasePeopleCom>(), 0);
        for (var end = Time.Now + ClockCom.DayLength; Time.Now < end && faults.Count < 6; Session.Step())
        {
            var box = mark.DrawnBox();
            var prisoners = devices.Select(device => device.people)
                .OfType<PrisonerCom>().Where(prisoner => prisoner.agent is { Enabled: false }).ToList();
            var hands = Session.World.Running<BasePeopleCom>().Where(person => person.Owner.IsWithin(room.Owner));
            var workers = prisoners.Concat<BasePeopleCom>(hands).ToList();
            atWork += prisoners.Count;
            faults.AddRange(workers
                .Where(worker => !box.IsEmpty && !OnScreen.Body(worker).Intersect(box).IsEmpty && met.Add(worker))
                .Select(worker => $"The mark over {room.Owner.Name} lies on {worker.Owner.Name} at the clock's "
                    + $"{GameClock.currentSec:0}"));
        }

        Assert.True(atWork > 0, $"No prisoner was at a device of {room.Owner.Name}");
        Assert.True(faults is [], string.Join('\n', faults));
    }

    // The hammer over a cell lay on the head of an inmate walking about in it: through a day of a full prison, at the zooms
    // the player looks at a cell with, no hammer in sight lies on a head. One that gives way to another mark is not drawn.
    [Theory]
    [InlineData(211, 0)]
    [InlineData(223, 1)]
    public void TheHammerOverACellLiesOnNoInmatesHead(int seed, int index)
    {
        Reseed(seed);
        Session.EnterCity(100);
        var room = Furnish(Prison.prisonRooms[index]);
        Session.FillPrison();
        var zone = Prison.zones.Find(zone => zone.ContainRooms(room)) ?? Prison.zones[0];
        var mark = Director.pnl!.m_panel.zoneTipGo.Instantiate(Director.pnl.m_panel.zoneTipGo.Parent)
            .Need<ZoneTipContainerCom>();
        mark.SetProgress(zone.CostTipOffset(room), room.Owner, 2, true);
        var (faults, seen) = (new List<string>(), 0);
        foreach (var size in new[] { CityCom.FocusSize, 14f })
        {
            Session.Look(room.Owner.Position, size);
            for (var end = Time.Now + (ClockCom.DayLength / 2); Time.Now < end && faults.Count < 6; Session.Step())
            {
                var shown = mark.Owner.Parent!.GetAllBelow<ZoneTipContainerCom>()
                    .Where(hammer => hammer.Owner.IsActive && !hammer.IsSheltered).Select(hammer => hammer.DrawnBox())
                    .Where(box => !box.IsEmpty).ToList();
                foreach (var person in Session.World.Running<BasePeopleCom>().Where(person => person.Owner.IsActive
                    && !SightLine.IsHeadHidden(person.Owner, Camera.Main!)))
                {
                    var body = OnScreen.Body(person);
                    var head = new Rect(new Vector2(body.Min.X, body.Max.Y - (body.Height * 0.35f)), body.Max);
                    seen += shown.Count(box => body.Overlaps(box.Grow(80)));
                    faults.AddRange(shown.Where(head.Overlaps)
                        .Select(box => $"at size {size} the hammer {box} lies on the head of {person.Owner.Name} at {head}"));
                }
            }
        }

        Assert.True(seen > 0, "no one came near the hammer");
        Assert.True(faults is [], string.Join('\n', faults));
    }
}
