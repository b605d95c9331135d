namespace Cinnabar.Game.Tests;

/// <summary>Where a sign is seen: its board on the screen, and what of the HUD lies over the city.</summary>
internal static class SignSight
{
    /// <summary>The board reaches this far beyond the plate that its name is written on.</summary>
    private const float Board = 16;

    public static Rect Whole => Rect.Around(Vector2.Zero, Screen.Size);

    /// <summary>The board on the screen; empty while the sign is hidden.</summary>
    public static Rect BoardOf(UnlockSignalCom sign) => sign.NameOnScreen(Camera.Main!) is { IsEmpty: false } name
        ? name.Grow(Board) : default;

    /// <summary>
    /// The board with its red frame and the knobs at its corners, which reach past the name by nearly a quarter of its height:
    /// the closer the view, the wider the frame.
    /// </summary>
    public static Rect FramedBoardOf(UnlockSignalCom sign) => sign.NameOnScreen(Camera.Main!) is { IsEmpty: false } name
        ? name.Grow(Math.Max(Board, name.Height / 4)) : default;

    /// <summary>
    /// The pictures and words shown over the city: the bars along the top, the side buttons with their captions, everything
    /// along the foot, and a tutorial's talk box with the clerk.
    /// </summary>
    public static List<(string What, Rect Where)> Hud()
    {
        var hud = Mgr.uiMgr.Get<MainPanel>()!.m_panel;
        var tutorial = Mgr.uiMgr.Get<TutorialPanel>()?.m_panel;
        SceneObject?[] parts = [hud.TopRoot, hud.BottomRoot, Mgr.uiMgr.Get<TopPanel>()?.m_go.At("Root"),
            tutorial?.BottomInfoContainer, tutorial?.ManIcon];
        return [.. parts.Where(part => part is { IsActive: true }).SelectMany(part => Drawn(part!))];
    }

    /// <summary>
    /// The first picture or text on each branch below a node: its own insides are drawn within it. The soft shade behind the
    /// top bar hides nothing.
    /// </summary>
    private static IEnumerable<(string, Rect)> Drawn(SceneObject node) =>
        node.Name == "Shade" ? [] : node.Get<Widget>() is not null
            ? node.Area.ScreenRect is { IsEmpty: false } rect ? [(node.Path, rect)] : []
            : node.Children.Where(child => child.ActiveSelf).SelectMany(Drawn);

    public static void AssertReads(UnlockSignalCom sign, IEnumerable<(string What, Rect Where)> hud, string when = "")
    {
        if (Fault(sign, hud) is { } fault)
        {
            Assert.Fail(when + fault);
        }
    }

    /// <summary>Why a sign does not read whole, cut by the screen's edge or under a piece of the HUD; null if it reads.</summary>
    public static string? Fault(UnlockSignalCom sign, IEnumerable<(string What, Rect Where)> hud)
    {
        var board = BoardOf(sign);
        if (board.IsEmpty)
        {
            return $"\"{sign.nameTxt.Text}\" is hidden";
        }

        if (Whole.Intersect(board) != board)
        {
            return $"\"{sign.nameTxt.Text}\" at {board.Min}-{board.Max} is cut by the edge";
        }

        return hud.Where(piece => piece.Where.Overlaps(board)).Select(piece => $"\"{sign.nameTxt.Text}\" is under {piece.What}")
            .FirstOrDefault();
    }
}
