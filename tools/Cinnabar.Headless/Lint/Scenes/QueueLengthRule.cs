namespace Cinnabar.Tools.Lint;

/// <summary>A full line or pool takes nobody, and whoever is turned away stands there for good.</summary>
public sealed class QueueLengthRule : SceneRule
{
    /// <summary>A plaintiff and his accused move together, and may both be jailed.</summary>
    private const int Pair = 2;

    public override IEnumerable<(string, string)> Check(BuiltCity city)
    {
        var convoy = city.YardRow.InitCar.Length * city.YardRow.PrisonerNum.Max();
        List<(Component Place, int Has, int Needs)> places =
        [
            Line(city.Prison.carRoom.prisonerQueue, convoy),
            Line(city.Prison.enterPrisonQueue, convoy + Pair),
            Line(city.Director.court.queue, Pair),
            Line(city.Director.court.outsideQueue, Pair),
            .. city.Prison.tortureRooms.Select(room => Line(room.queue, Pair)),
            .. city.Prison.lifeRooms.Select(room => Line(room.queue, 1)),
            .. city.All<BathRoomCom>().Select(bath =>
                (bath.pool, bath.pool.bathPosList.Count, bath.Owner.GetAllBelow<CoatCom>(includeInactive: true).Count)),
        ];
        return places.Where(place => place.Has < place.Needs)
            .Select(place => (place.Place.Owner.Path, $"it has room for {place.Has} and needs room for {place.Needs}"));
    }

    private static (Component, int, int) Line(QueueCom queue, int needs) => (queue, queue.queuePos.Count, needs);
}
