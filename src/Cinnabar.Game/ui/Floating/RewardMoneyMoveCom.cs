namespace Cinnabar.Game.UI;

/// <summary>The coins gained, with the coin beside them, rising for a second above a burst of coins and fading: "+50".</summary>
public sealed class RewardMoneyMoveCom : NumberedWidget
{
    private const float RiseSeconds = 1;
    private const float Rise = 50;
    private const float FadeSeconds = 0.4f;

    /// <summary>The coin and the amount together.</summary>
    public Area rising = null!;

    public Label moneyTxt = null!;

    protected override bool FollowsTarget => false;

    public void SetProgress(float money, Vector3 offset, SceneObject target, int i)
    {
        id = i;
        SetPosAndDuration(target, offset, RiseSeconds);
        moneyTxt.Text = "+" + StringUtils.GetAmountStr(money);
        if (Mgr.uiMgr.Get<TopPanel>() is { } bar && !IsCounterShown(bar))
        {
            _ = RiseWithTheCoins(bar);
            return;
        }

        SetOff();
    }

    // The coins the sum tells of are seen only where the counter is: a lesson that hides the bar may keep the HUD below it,
    // and a sum swept up then rose with no counter on the screen. A flight that brings the bar with it shows it a frame later.
    private static bool IsCounterShown(TopPanel bar) => bar.m_panel.CoinNumTxt.Owner.IsActive;

    // Paid while a lesson hides the counter, the coins wait for it to come back before they fly: the sum is told with them.
    private async Routine RiseWithTheCoins(TopPanel bar)
    {
        Owner.SetActive(false);
        await Wait.Until(() => IsCounterShown(bar) || Mgr.uiMgr.Get<TopPanel>() != bar);
        if (!Owner.IsAlive())
        {
            return;
        }

        Owner.SetActive(true);
        SetOff();
    }

    private void SetOff()
    {
        Layout.Rebuild(rising.Owner);
        var start = rising.Offset + new Vector2(0, LiftClearOfSigns());
        rising.Offset = start;
        rising.SlideTo(start + new Vector2(0, Rise), RiseSeconds).Then(ToDestory);
        Tweens.Sequence(this).Wait(RiseSeconds - FadeSeconds).Add(rising.Owner.GetOrAdd<GroupAlpha>().FadeTo(0, FadeSeconds));
    }

    // A room's income said over its own sign would hide the name it is paid for: the amount sets out above any sign name
    // that its rise would pass over, so the name stays readable and the gain is still seen beside it.
    private float LiftClearOfSigns()
    {
        if (Camera.Main is not { } camera || Owner.Scale.Y <= 0)
        {
            return 0;
        }

        var box = rising.ScreenRect;
        var path = new Rect(box.Min, box.Max + new Vector2(0, Rise * Owner.Scale.Y));
        var lift = 0f;

        // Lifted clear of one name, the amount may meet another above it; each pass looks again from where it now starts.
        for (var (pass, moved) = (0, true); moved && pass <= UnlockSignalCom.Standing.Count; pass++)
        {
            moved = false;
            foreach (var sign in UnlockSignalCom.Standing)
            {
                var name = sign.NameOnScreen(camera);
                var lifted = new Rect(path.Min + new Vector2(0, lift), path.Max + new Vector2(0, lift));
                if (!name.IsEmpty && !name.Grow(BubbleCom.Gap).Intersect(lifted).IsEmpty)
                {
                    lift = name.Max.Y + BubbleCom.Gap - box.Min.Y;
                    moved = true;
                }
            }
        }

        return lift / Owner.Scale.Y;
    }
}
