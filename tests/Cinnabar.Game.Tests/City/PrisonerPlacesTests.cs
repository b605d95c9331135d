/*
 * Follows prisoners through the torture, dining and bath rooms and checks that each place is
 * taken, used and given up properly, also when a use is cut short. Jail supplies a prisoner and
 * Furnish a usable room; the tests then wait for the game to seat him, or disable a room to hold
 * its own handling still while they arrange the case. StartUse brings a prisoner to the point
 * where a device is already at work on him.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class PrisonerPlacesTests : CityTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AUseOfADeviceReformsOnceAndLetsGo(int room)
    {
        var (prisoner, device) = StartUse(room);
        // Read while the device is in use; the prisoner starts at 1, so the end value is 1 plus a
        // single gain.
        var gain = device.GetCurrentInfluenceValue();
        Session.RunUntil(() => !device.isTorturing);
        Assert.Equal(1 + gain, prisoner.GetCiviValue(), 0.001f);
        Assert.False(device.IsOccupied());
        Assert.Null(prisoner.Owner.Parent);
    }

    [Fact]
    public void AUseCutShortDoesNotThrowOutTheNextPrisoner()
    {
        var (first, device) = StartUse(0);
        Prison.RemovePeopleFromTorture(first);
        first.LifeInRoom();
        // With the room disabled it cannot seat or remove anybody itself, so only something left
        // from the first use could move the next prisoner.
        Prison.tortureRooms[0].Enabled = false;
        var next = Jail();
        device.Occupy(next);
        // One second past the length of a use, by when a timer left running from the first
        // prisoner would have ended.
        Session.Run(device.lastSec + 1);
        Assert.Same(next, device.people);
    }

    [Fact]
    public void TheLineMovesUpWhenItsHeadIsReleased()
    {
        EnterAt(400);
        Furnish(Prison.prisonRooms[0]);
        var room = Furnish(Prison.tortureRooms[0]);
        // The disabled room leaves both prisoners waiting in line, so the head can be released
        // before he is seated.
        room.Enabled = false;
        Jail();
        Jail();
        Session.Run(3);
        var (head, second) = ((PrisonerCom)room.queue.peoples[0], (PrisonerCom)room.queue.peoples[1]);

        head.GoOutPrison(true);
        room.Enabled = true;
        Session.RunUntil(() => room.GetInteractiveByPrisoner(second) is not null, 10);
    }

    [Fact]
    public void APrisonerEatsAndBathesOnceEachMorning()
    {
        // The time for services runs from 151 to 390, so 140 to 385 covers nearly all of it.
        EnterAt(140);
        Furnish(Prison.prisonRooms[0]);
        Prison.lifeRooms.ForEach(room => Furnish(room));
        var prisoner = Jail();
        RunUntilSecond(385);

        // Only the visited ids are sorted, so the rooms must be listed in id order; a second visit
        // recorded to the same room would also make the lists differ.
        Assert.Equal(Prison.lifeRooms.Select(room => room.GetDataId()), prisoner.model.GetLifeRoomIdsTodayHasBeen().Order());
        Assert.True(prisoner.GetCiviValue() > 1);
        Assert.Equal("farmer_qiu", prisoner.GetCurrentMesh());
        Assert.Null(prisoner.bowl);
        Assert.Null(Prison.GetLifeRoomByPrisoner(prisoner));
    }

    [Theory]
    [InlineData("to the peg")]
    [InlineData("to the pool")]
    [InlineData("in the pool")]
    public void ABathCutShortLeavesNothingBehind(string stage)
    {
        EnterAt(200);
        Furnish(Prison.prisonRooms[0]);
        var bath = Furnish((BathRoomCom)Prison.lifeRooms[1]);
        var prisoner = Jail();
        Session.RunUntil(() => Prison.GetLifeRoomByPrisoner(prisoner) is not null);
        var peg = (CoatCom)Prison.GetLifeRoomByPrisoner(prisoner)!.interactives.Single(seat => seat.people == prisoner);
        // The first stage has no condition of its own and stops as soon as he has a place. A
        // visible cloth on the peg marks the walk to the pool, and isTorturing the bath itself.
        Session.RunUntil(() => stage switch
        {
            "to the pool" => peg.cloths[0].IsActive,
            "in the pool" => peg.isTorturing,
            _ => true,
        });

        prisoner.GoOutPrison(false);
        Assert.False(peg.IsOccupied() || peg.isTorturing || peg.cloths[0].IsActive);
        Assert.Null(bath.pool.GetPosByPeople(prisoner));
        Session.RunUntil(() => !prisoner.IsAlive(), 90);
    }

    private (PrisonerCom, InteractiveCom) StartUse(int roomIndex)
    {
        EnterAt(400);
        Furnish(Prison.prisonRooms[0]);
        var room = Furnish(Prison.tortureRooms[roomIndex]);
        // The other torture rooms are locked before anyone is jailed, so the prisoner can only go
        // to the chosen one.
        Prison.tortureRooms.FindAll(other => other != room
            && other.IsUnlocked()).ForEach(other => other.roomModel.SetUnlock(false));
        var prisoner = Jail();
        Session.RunUntil(() => room.GetInteractiveByPrisoner(prisoner) is { isTorturing: true });
        Session.Run(1);
        return (prisoner, room.GetInteractiveByPrisoner(prisoner)!);
    }
}
