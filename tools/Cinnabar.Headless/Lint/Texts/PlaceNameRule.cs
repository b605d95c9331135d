using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>
/// One thing keeps one name, and no two things share one, in every language: the cities on the map differ, and so do the
/// boards of one city (its rooms, its zones, the yard, the cleaners' room and the courthouse), while a zone of one room
/// goes by that room's name and the courthouse is sold under its board's, so that a board and what it opens read the same.
/// </summary>
public sealed class PlaceNameRule : LintRule
{
    private const string CourtOnSale = "UnlockPanel_CourtTitle";
    private static readonly string[] SignKeys = ["Game_CarRoomName", "Game_CleanRoomName", "Game_CourtName"];

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        foreach (var tables in content.Languages)
        {
            var code = tables.Language.Code;
            var cities = tables.Data.m_CityData
                .Select(city => ($"city {city.Id}", city.PlaceName, Where(tables, city, city.PlaceName)));
            foreach (var problem in Clashes(code, "the map", cities))
            {
                yield return problem;
            }

            var file = content.Texts.SingleOrDefault(file => file.Language == code);
            if (file?.ByKey.GetValueOrDefault(CourtOnSale) is { } sold && file.ByKey.GetValueOrDefault(SignKeys[^1]) is { } sign
                && sold.Text != sign.Text)
            {
                yield return Broken(
                    sold.Where, sold.Key, $"the courthouse is sold as \"{sold.Text}\", its board reads \"{sign.Text}\"");
            }

            var signs = SignKeys.Select(key => file?.ByKey.GetValueOrDefault(key)).OfType<TextLine>()
                .Select(line => (line.Key, line.Text ?? "", (object)line.Where)).ToList();
            foreach (var city in tables.Data.m_CityData)
            {
                if (tables.Data.m_PrisonData.Find(prison => prison.Id == city.PrisonId) is not { } prison)
                {
                    continue;
                }

                var (boards, zoneFaults) = BoardsOf(tables, content.Sources.Rooms.Zones, prison);
                foreach (var problem in zoneFaults.Concat(Clashes(code, $"city {city.Id}", boards.Concat(signs))))
                {
                    yield return problem;
                }
            }
        }
    }

    private (List<(string Thing, string Name, object Where)> Boards, List<Problem> Faults) BoardsOf(
        CompiledTables tables, List<ZoneSource> zoneSources, PrisonData prison)
    {
        var data = tables.Data;
        var cells = prison.RoomIds.Select(id => data.m_PrisonRoomData.Single(row => row.Id == id))
            .Select(row => ($"room {row.Id}", row.Name, Where(tables, row, row.Name))).ToList();
        var tortures = prison.TortureRoomIds.Select(id => data.m_TortureRoomData.Single(row => row.Id == id))
            .Select(row => ($"room {row.Id}", row.Name, Where(tables, row, row.Name))).ToList();
        var lives = prison.LifeRoomIds.Select(id => data.m_LifeRoomData.Single(row => row.Id == id))
            .Select(row => ($"room {row.Id}", row.Name, Where(tables, row, row.Name))).ToList();
        List<(string Thing, string Name, object Where)> boards = [.. cells, .. tortures, .. lives];
        List<Problem> faults = [];
        foreach (var (zoneId, design) in prison.ZoneIds.Zip(zoneSources))
        {
            var zone = data.m_ZoneData.Single(row => row.Id == zoneId);
            List<string> rooms =
            [
                .. design.Cells.Where(index => index < cells.Count).Select(index => cells[index].Item2),
                .. design.TortureRooms.Where(index => index < tortures.Count).Select(index => tortures[index].Item2),
                .. design.LifeRooms.Where(index => index < lives.Count).Select(index => lives[index].Item2),
            ];
            if (rooms is [var only])
            {
                if (zone.ZoneName != only)
                {
                    faults.Add(Broken(design.Origin, $"zone {zone.Id}",
                        $"{tables.Language.Code}: its board reads \"{zone.ZoneName}\", its one room \"{only}\""));
                }
            }
            else
            {
                boards.Add(($"zone {zone.Id}", zone.ZoneName, Where(tables, zone, zone.ZoneName)));
            }
        }

        return (boards, faults);
    }

    /// <summary>The translation's line that gave a name, or else the row of the tables.</summary>
    private static object Where(CompiledTables tables, object row, string name) =>
        tables.Words.File?.Entries.Values.FirstOrDefault(entry => entry.Text == name)?.Origin ?? (object)tables.OriginOf(row);

    // Each name that came before is left standing, and every later thing that takes it again is named.
    private IEnumerable<Problem> Clashes(
        string code, string where, IEnumerable<(string Thing, string Name, object Where)> named) =>
        from thing in named
        group thing by thing.Name.Trim().ToLowerInvariant() into same
        let first = same.First()
        from again in same.Skip(1)
        select Broken(again.Where, again.Thing, $"{code}: in {where}, \"{again.Name}\" already names {first.Thing}");
}
