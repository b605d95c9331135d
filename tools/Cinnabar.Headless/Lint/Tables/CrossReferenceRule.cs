/*
 * Checks the links between tables: ids that must be unique, the court, prison and waiting room
 * that each city names, the levels behind each room's items, and the autopsies that case questions
 * refer to. All the problems are gathered into one list, with Unique doing the work for each table
 * whose ids may not repeat.
 */
namespace Cinnabar.Tools.Lint;

/// <summary>A new game builds every city from the tables, so each id that a row names must exist, and only once.</summary>
public sealed class CrossReferenceRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var data = content.Data;
        // Distinct reports an unknown item once for a room, however often it stands there.
        // Questions that name no autopsy are passed over.
        return
        [
            .. Unique(content, "case", data.m_EvtData, row => row.Id),
            .. Unique(content, "autopsy", data.m_AutopsyGameData, row => row.Id),
            .. Unique(content, "item level", data.m_UpgradeData, row => row.Id),
            .. Unique(content, "room", content.Rooms, room => room.RowId),
            .. data.m_CityData.SelectMany(city => Expect(
                content.OriginOf(city),
                $"city {city.Id}",
                (data.m_CourtData.Exists(row => row.Id == city.CourtId), $"there is no court {city.CourtId}"),
                (data.m_PrisonData.Exists(row => row.Id == city.PrisonId), $"there is no prison {city.PrisonId}"),
                (data.m_WaitingRoomData.Exists(row => row.Id == city.WaitingRoomId), "its waiting room does not exist"))),
            .. from room in content.Rooms
               from item in room.Items.Distinct()
               where content.LevelsOf(room.City, item).Count == 0
               select Broken(content.Sources.Rooms.Origin, $"room {room.RowId}", $"items.yaml has no {item}"),
            .. from source in content.Sources.Cases
               from question in source.Questions
               where question.Autopsy is { } id && !data.m_AutopsyGameData.Exists(row => row.Id == id)
               select Broken(question.Origin, $"case {source.Id}", $"court.yaml has no autopsy {question.Autopsy}"),
        ];
    }

    /// <summary>
    /// The first row keeps the id and each later one is reported against it, so three rows with id
    /// 7 give two problems. OriginOf receives the row, since the shared id could not tell them
    /// apart.
    /// </summary>
    private IEnumerable<Problem> Unique<T>(ContentSet content, string what, List<T> table, Func<T, int> idOf) where T : class =>
        from rows in table.GroupBy(idOf)
        from repeat in rows.Skip(1)
        select Broken(content.OriginOf(repeat), $"{what} {rows.Key}", $"the id is taken at {content.OriginOf(rows.First())}");
}
