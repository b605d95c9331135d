namespace Cinnabar.Tools.Lint;

/// <summary>
/// The game reads a room's kind from the first digits of its id. With the wrong ones, an upgrade is paid for and lost.
/// </summary>
public sealed class IdPrefixRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content) =>
        from room in content.Rooms
        where new PlayerModel().GetRoomTypeById(room.RowId) != room.Kind
        select Broken(content.OriginOf(room), $"room {room.RowId}", $"the id of a {room.Kind} begins with {(int)room.Kind}");
}
