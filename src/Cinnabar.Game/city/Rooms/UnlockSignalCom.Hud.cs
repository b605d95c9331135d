namespace Cinnabar.Game.City;

// The city slides under the HUD as the player drags it, and the signs with it: a name half under the side buttons' captions
// or the quest strip read as the HUD's own words, and a plus under the top bar as one of its buttons. While it lies there
// the name fades, then its board goes, and the plus waits out of sight; all come back as the sign comes clear. A board cut
// by the screen's edge showed half a name, or only its blank half with the name beyond the edge: it is put away, name,
// plus and all, until it stands whole on the screen again. The ring on the ground stays, so the plot still shows it is for
// sale. The shade behind the top bar is no cover for either: a plus put away in it left a plot that could be bought with no
// mark of it, beside others that had theirs.
public sealed partial class UnlockSignalCom
{
    private const float NameFadeSeconds = 0.25f;

    /// <summary>How far the board reaches beyond its plate, at the least.</summary>
    private const float BoardRim = 16;

    /// <summary>The screen, and a hair more: a board flush with the edge is whole.</summary>
    private static readonly Rect WholeScreen = Rect.Around(Vector2.Zero, Screen.Size).Grow(0.5f);

    private bool isPlusUnderHud;
    private bool isCutByEdge;

    /// <summary>
    /// Where the board is seen on the screen, or would be while it is put away: the plate and a rim round it. A knob of the
    /// frame may go past the edge close up; the name reads whole while the rim is in sight. Empty for a sign without a board or
    /// a name.
    /// </summary>
    public Rect BoardOnScreen(Camera camera) =>
        board is null || nameTxt.Text.Length == 0 ? default : PlateOnScreen(camera).Grow(BoardRim);

    /// <summary>Where the plus over the sign is drawn on the screen, or would be while it is put away.</summary>
    public Rect PlusOnScreen(Camera camera) => ScreenPieces.ModelOnScreen(plusSignal, camera, evenHidden: true);

    protected override void LateTick()
    {
        var hud = Mgr.uiMgr?.Get<MainPanel>();
        var camera = Camera.Main;
        KeepReadableSize(camera);
        PutAwayWhenCut(camera);
        var isNameUnder = hud is not null && camera is not null && NameOnScreen(camera) is { IsEmpty: false } name
            && hud.LiesUnderHud(name, shadeCounts: false);
        var isPlusUnder = hud is not null && camera is not null && beckons && !PostPlusInTheClear(hud, camera);

        var shade = nameTxt.Color;
        var step = Time.RealDelta / NameFadeSeconds;
        // A box over the city may take the top bar's gauges away for its own sake: a name that had faded under them came
        // back in their place, over the box's backdrop, and read as one of its words. It waits until the box has gone.
        var alpha = isNameUnder ? Math.Max(0, shade.A - step) : MainPanel.IsCovered ? shade.A : Math.Min(1, shade.A + step);
        if (alpha != shade.A)
        {
            nameTxt.Color = shade.WithAlpha(alpha);
        }

        // A board whose name has faded away stood blank beside the HUD's buttons: it goes with its name.
        var isBoardShown = !isCutByEdge && alpha > 0;
        if (board is not null && board.ActiveSelf != isBoardShown)
        {
            board.SetActive(isBoardShown);
        }

        isPlusUnder |= isCutByEdge;
        if (isPlusUnder != isPlusUnderHud)
        {
            isPlusUnderHud = isPlusUnder;
            plusSignal.SetActive(beckons && !plusesAway && !isPlusUnder);
        }
    }

    private void PutAwayWhenCut(Camera? camera)
    {
        // One wholly out of sight keeps its state: it is cut on its way in.
        var cut = camera is not null && BoardOnScreen(camera) is { IsEmpty: false } drawn && drawn.Overlaps(WholeScreen)
            && WholeScreen.Intersect(drawn) != drawn;
        if (cut != isCutByEdge)
        {
            isCutByEdge = cut;
            nameTxt.Owner.Parent!.SetActive(!cut);
        }
    }
}
