using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools;

namespace Cinnabar.Game.Tests.Content;

/// <summary>Where two people may be at once in a room, they are far enough apart to be seen as two, in every city.</summary>
public sealed class RoomSpotsTests
{
    /// <summary>The width of a body on the ground: two who stand nearer are drawn one inside the other.</summary>
    private const float BodyWidth = 0.6f;

    public RoomSpotsTests() => BuiltTables.Load();

    public static TheoryData<eUnlockType, int> Rooms => RoomBuilderTests.Rooms;

    [Theory]
    [MemberData(nameof(Rooms))]
    public void NoTwoWhoMayBeThereAtOnceStandInEachOther(eUnlockType kind, int index)
    {
        var faults = new List<string>();
        for (var city = 0; city < 3; city++)
        {
            var spots = Spots(Showroom.Build(kind, index, city).Owner).ToList();
            foreach (var (i, (one, user)) in spots.Index())
            {
                faults.AddRange(spots.Skip(i + 1).Where(other => other.User != user)
                    .Select(other => (other.Place, apart: Vectors.GroundDistance(one.Position, other.Place.Position)))
                    .Where(other => other.apart < BodyWidth)
                    .Select(other => $"city {city}: {one.Path} and {other.Place.Path} are {other.apart:0.00} apart"));
            }
        }

        Assert.True(faults is [], string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// Every place where someone stands, sits or lies, with what it belongs to: one person takes all the places of one
    /// device, seat, bed or spot in turn, never two of them at once. Sitting up on a bed belongs to the bed, which nobody
    /// sits up on while its sleeper lies in it.
    /// </summary>
    private static IEnumerable<(SceneObject Place, object User)> Spots(SceneObject room)
    {
        IEnumerable<(SceneObject?, object)> places =
        [
            .. room.GetAllBelow<QueueCom>(true).SelectMany(queue => queue.queuePos.Select(place => (place, (object)place))),
            .. room.GetAllBelow<BedCom>(true).SelectMany(bed => Of(bed, bed.triggerPos, bed.peopleLiedownPos)),
            .. room.GetAllBelow<ToiletCom>(true).SelectMany(toilet => Of(toilet, toilet.triggerPos, toilet.peopleSitPos)),
            .. room.GetAllBelow<BaseLifeObjectCom>(true).SelectMany(spot =>
                Of(spot.target as BedCom ?? (object)spot, spot.peopleEnterPos, spot.peopleActivePos)),
            .. room.GetAllBelow<InteractiveCom>(true)
                .SelectMany(device => Of(device, [device.triggerPos, .. device.prisonerAnimPos])),
            .. room.GetAllBelow<NoLevelInteractiveCom>(true)
                .SelectMany(seat => Of(seat, [seat.triggerPos, .. seat.prisonerAnimPos])),
            .. room.GetAllBelow<BasePeopleCom>(true).Select(person => ((SceneObject?)person.Owner, (object)person)),
        ];
        return places.Where(spot => spot.Item1 is not null).Select(spot => (spot.Item1!, spot.Item2))
            .DistinctBy(spot => spot.Item1);
    }

    private static IEnumerable<(SceneObject?, object)> Of(object user, params SceneObject?[] places) =>
        places.Select(place => (place, user));
}
