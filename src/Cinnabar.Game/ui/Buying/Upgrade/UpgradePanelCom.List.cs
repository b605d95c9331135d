namespace Cinnabar.Game.UI;

public sealed partial class UpgradePanelCom
{
    private const int ShortList = 5;
    private const int MostColumns = 7;
    private const float ListWidth = 1050;
    private const float ListMargin = 40;
    private const float WidestTile = 236;

    /// <summary>
    /// Spreads a room's items over one or two even lines. The sheet sinks by the line that it does not need, so that more of
    /// the room is seen.
    /// </summary>
    public void FitList(int count)
    {
        var isShort = count <= ShortList;
        var (y, height) = isShort ? OneLine : TwoLines;
        scrollRect.Area.Size = new Vector2(ListWidth, height);
        scrollRect.Area.Offset = new Vector2(0, y);

        var sheet = Owner.At("Root").Area;
        sheet.Offset = new Vector2(0, (sheet.Height / 2) - (TwoLines.Height - height));

        var grid = VerticalContainerLygp;
        grid.Columns = Math.Clamp(isShort ? count : (count + 1) / 2, 1, MostColumns);
        var share = ((ListWidth - (2 * ListMargin) + grid.Gap) / grid.Columns) - grid.Gap;
        grid.CellSize = grid.CellSize with { X = MathF.Min(share, WidestTile) };
        Layout.Rebuild(grid.Owner);
        scrollRect.VerticalProgress = 1;
    }
}
