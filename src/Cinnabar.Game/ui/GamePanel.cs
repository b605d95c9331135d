namespace Cinnabar.Game.UI;

/// <summary>What every panel of the game needs: the player, its texts, and its place beside the top bar.</summary>
public abstract class GamePanel : UIObject
{
    /// <summary>How far above the top bar a popup sorts, which leaves room for its mask.</summary>
    protected const int PopupLift = 2;

    private const float NodSeconds = 0.4f;
    private const float ShakeSeconds = 0.4f;
    private const float ShakeDegrees = 8;

    /// <summary>How far the buttons that move a page on swell when Esc is pressed.</summary>
    private static readonly Vector3 NodSwell = new(0.12f);

    protected static PlayerModel Player => DataStatic.player;

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        Mgr.uiMgr.Get<TopPanel>()?.ForgetSumPage(this);
        base.Close();
    }

    protected static string Text(string key) => Mgr.localizationMgr.GetStr(key);

    protected static void SetShown(bool shown, params ReadOnlySpan<Component> widgets)
    {
        foreach (var widget in widgets)
        {
            widget.Owner.SetActive(shown);
        }
    }

    /// <summary>The buttons under the panel that the player can press now.</summary>
    protected IEnumerable<Button> UsableButtons() =>
        m_go.GetAllBelow<Button>().Where(button => button.IsUsable && button.Owner.IsActive);

    /// <summary>
    /// Makes each way on nod once, for a player who pressed Esc where only they lead off, or tapped beside the one that a
    /// lesson waits for; answers if any did.
    /// </summary>
    public static bool Nod(IEnumerable<SceneObject> ways)
    {
        var nodding = ways.ToList();
        foreach (var way in nodding)
        {
            way.FinishTweens();
            way.PunchScale(NodSwell, NodSeconds);
        }

        return nodding.Count > 0;
    }

    /// <summary>
    /// Makes a greyed choice that was tapped shake its head, side to side, so that the player sees that it heard him and
    /// refuses; it comes back to rest where it was.
    /// </summary>
    public static void ShakeHead(SceneObject refused)
    {
        refused.FinishTweens();
        refused.ShakeRotation(ShakeSeconds, ShakeDegrees);
    }

    /// <summary>Answers a click by opening a panel.</summary>
    protected static TPanel Summon<TPanel>() where TPanel : UIObject, new()
    {
        Mgr.audioMgr.PlayTap();
        return Mgr.uiMgr.Add<TPanel>();
    }

    /// <summary>Answers a click by closing a panel.</summary>
    protected static void Dismiss<TPanel>() where TPanel : UIObject
    {
        Mgr.audioMgr.PlayTap();
        Mgr.uiMgr.Close<TPanel>();
    }

    /// <summary>Leaves only the treasury in the top bar, or gives it back its gauges.</summary>
    protected static void SetTopBarPure(bool pure) => Mgr.uiMgr.Get<TopPanel>()?.ChangePureTopPanel(pure);

    /// <summary>Keeps the coin and ingot counters in sight over this page while it names a sum, until it closes.</summary>
    protected void ShowMoneyOverThis() => Mgr.uiMgr.Get<TopPanel>()?.ShowMoneyOver(this);

    /// <summary>Sorts this panel above the top bar, when that is open.</summary>
    protected void LiftOverTopBar(int steps = PopupLift)
    {
        if (Mgr.uiMgr.Get<TopPanel>() is { } topBar)
        {
            SetCurrentSortLayer(topBar.GetCurrentSortLayer() + steps);
        }
    }

    /// <summary>Hides the ways to refuse an offer for a while, so that a hasty click does not throw it away.</summary>
    protected async Routine HoldBack(float seconds, params Component[] refusals)
    {
        SetShown(false, refusals);
        await Wait.Scaled(seconds, m_go);
        SetShown(true, refusals);
    }
}
