namespace Cinnabar.Game.UI;

// Coins on their way to the counter climb past the clock and cross the city, and were drawn over whatever words lay there:
// the visitor's countdown beside the clock and the names on the plots' signs below it. Each coin shrinks near those words as
// it does near the bar's own figures, and grows back once it has passed them.
public sealed partial class TopPanel
{
    /// <summary>The bar's figures and the words over the city and beside the clock that flying coins keep off.</summary>
    private IEnumerable<Rect> WordsKeptClear() => Figures().Concat(VisitorsCountdown()).Concat(SignNames());

    private static IEnumerable<Rect> VisitorsCountdown() =>
        Mgr.uiMgr.Get<MainPanel>()?.m_panel.FairyWomanTimeTxt.Owner.Parent is { IsActive: true } pill
            && pill.Area.ScreenRect is { IsEmpty: false } badge
            ? [badge]
            : [];

    private static IEnumerable<Rect> SignNames() => Camera.Main is { } camera
        ? UnlockSignalCom.Standing.Select(sign => sign.NameOnScreen(camera)).Where(name => !name.IsEmpty)
        : [];
}
