namespace Cinnabar.Game.Tests;

/// <summary>A device is one prisoner's at a time: whoever it lets go of is off it before the line sends the next.</summary>
public sealed class TortureTurnTests : CityTest
{
    // The device ends a use on its own time and is free for the next at once; the one it let go of, once the window had closed,
    // stood on its spot until evening, where the next one sent to it walked into him. He is off at his errand's next look.
    [Fact]
    public void OneTheDeviceLetsGoOfMovesOnAtTheNextLook()
    {
        EnterAt(400);
        Furnish(Prison.tortureRooms[0]);
        var prisoner = Jail();
        Session.RunUntil(() => Prison.GetTortureByPrisoner(prisoner) is { isTorturing: true }, 60);
        var device = Prison.GetTortureByPrisoner(prisoner)!;

        Session.RunUntil(() => device.people != prisoner, 60);
        Session.Run(1.05);

        Assert.IsNotType<PrisonerGoToTortureTask>(prisoner.GetCurrentTask());
    }

    // The window's end frees every device; one still on his way to his kept walking there, and took it again on arriving.
    [Fact]
    public void OneOnHisWayWhenTheWindowEndsNeitherGoesOnNorTakesTheDevice()
    {
        EnterAt(628);
        var room = Furnish(Prison.tortureRooms[0]);
        var prisoner = Jail();
        Session.Run(0.2);
        var device = room.unlockableObjs.OfType<BaseTortureCom>().First(room.IsTortureFree);
        prisoner.GoToTorture(device);
        RunUntilSecond(632);

        Assert.IsNotType<PrisonerGoToTortureTask>(prisoner.GetCurrentTask());
        Assert.False(device.IsOccupied());
    }
}
