namespace Cinnabar.Game.City;

// The city slides under the HUD as the player drags it, and the signs with it: a name half under the side buttons' captions
// or the quest strip read as the HUD's own words, and a plus under the top bar as one of its buttons. While it lies there
// the name fades and the plus waits out of sight; both come back as the sign comes clear.
public sealed partial class UnlockSignalCom
{
    private const float NameFadeSeconds = 0.25f;

    private bool isPlusUnderHud;

    /// <summary>Where the plus over the sign is drawn on the screen, or would be while it is put away.</summary>
    public Rect PlusOnScreen(Camera camera) => ScreenPieces.ModelOnScreen(plusSignal, camera, evenHidden: true);

    protected override void LateTick()
    {
        var hud = Mgr.uiMgr?.Get<MainPanel>();
        var camera = Camera.Main;
        var isNameUnder = hud is not null && camera is not null && NameOnScreen(camera) is { IsEmpty: false } name
            && hud.LiesUnderHud(name, shadeCounts: false);
        var isPlusUnder = hud is not null && camera is not null && beckons
            && PlusOnScreen(camera) is { IsEmpty: false } plus
            && hud.LiesUnderHud(plus);

        var shade = nameTxt.Color;
        var step = Time.RealDelta / NameFadeSeconds;
        var alpha = isNameUnder ? Math.Max(0, shade.A - step) : Math.Min(1, shade.A + step);
        if (alpha != shade.A)
        {
            nameTxt.Color = shade.WithAlpha(alpha);
        }

        if (isPlusUnder != isPlusUnderHud)
        {
            isPlusUnderHud = isPlusUnder;
            plusSignal.SetActive(beckons && !plusesAway && !isPlusUnder);
        }
    }
}
