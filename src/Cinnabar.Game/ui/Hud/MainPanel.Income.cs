namespace Cinnabar.Game.UI;

public sealed partial class MainPanel
{
    /// <summary>Fewer coins than a reward's: the income comes every hour, and would otherwise bury the bar in them.</summary>
    private const int NoticeIcons = 12;

    /// <summary>How long a notice takes to come in far enough to be read.</summary>
    private const float NoticeReadSeconds = 0.5f;

    /// <summary>
    /// Income paid while a popup was open, still to be announced, with the coins that the counter holds back until they fly
    /// from the notice.
    /// </summary>
    private readonly List<Held> heldNotices = [];

    /// <summary>A sum held back, with how many payments it holds: a lump of several hours says how many it is.</summary>
    private readonly record struct Held(int Money, string Title, FlyingTally.Flight? Coins, int Count = 1);

    /// <summary>Whether the income left untold when the game was last closed has been taken over from the save.</summary>
    private bool untoldRecalled;

    /// <summary>The notices on the screen, by title: a second with the same title would look like the first said twice.</summary>
    private readonly Dictionary<string, IncomeNotice> shownNotices = [];

    /// <summary>
    /// Any popup over the HUD holds the notices back, whether or not a tutorial would wait for it; a tutorial keeps its own
    /// stage, so its notices are shown as they come. The night card holds them too: the offer that skips the night closes
    /// as the card comes up, and what waited under the offer would otherwise fly into the counter in the dark. A lesson that
    /// shows the clock but not the counter holds them as well: the sum would be told with nothing to rise by it. So does a
    /// page that names its own sum, in a lesson too: told under the hearing's reward, a notice faded there unseen, and its
    /// coins came after it from nowhere. A press is no popup: the speed button held through an hour kept its income back, the
    /// counter standing still the while, and the hours came in after it together.
    /// </summary>
    private static bool IsNoticeHeldBack => Mgr.uiMgr.Get<TopPanel>()?.IsDark == true || IsCounterHiddenByLesson
        || SumPageHoldsNotices
        || (Mgr.uiMgr.Get<TutorialPanel>() is null && (TutorialMgr.IsHearingOn()
            || Mgr.uiMgr.Panels.Any(panel => panel is not (MainPanel or TopPanel or TipPanel))));

    /// <summary>
    /// Whether a page that names a sum of its own, such as a verdict's reward or the draw's prize, is up with the counter over
    /// it. The notices wait for it to close, and coins paid meanwhile must not fly to the counter on their own: a release
    /// under a hearing's reward flew in from the city, and the counter rose for it while its notice waited. Such a sum is
    /// announced instead, and its coins fly from the notice. An offer closes with the click that takes it, and is no such page.
    /// </summary>
    public static bool SumPageHoldsNotices => Mgr.uiMgr.Get<TopPanel>() is { } bar
        && Mgr.uiMgr.Panels.Any(panel => !panel.IsClosing && bar.ShowsMoneyOver(panel));

    private static bool IsCounterHiddenByLesson => Mgr.uiMgr.Get<TutorialPanel>() is not null
        && Mgr.uiMgr.Get<TopPanel>() is { } bar && !bar.m_panel.CoinNumTxt.Owner.IsActive;

    /// <summary>Pays the rooms' hourly income. Nothing else does: the city only asks for it.</summary>
    public void AddBuildRewardMoney(int money) => AddCurMoney(money, UntoldIncome.Hourly, true);

    /// <summary>Pays the official salary.</summary>
    public void AddOfficialRewardMoney(int money) => AddCurMoney(money, UntoldIncome.Salary, true);

    /// <summary>Announces a release reward that has been paid already.</summary>
    /// <param name="flying">The reward flies to the counter from where it was earned, and so not from the notice too.</param>
    public void AddOutPrisonRewardMoney(int money, bool flying = false) =>
        Announce(money, UntoldIncome.Release, fliesIn: !flying);

    /// <summary>
    /// Pays the money when <paramref name="addMoney"/> (else it was paid just now) and announces it under the title whose text
    /// key is <paramref name="title"/>.
    /// </summary>
    public void AddCurMoney(int money, string title, bool addMoney)
    {
        if (money > 0 && addMoney)
        {
            Player.AddCoin(money);
        }

        Announce(money, title, fliesIn: true);
    }

    /// <summary>
    /// Tells of money just paid. The notice comes first and the coins fly from it to the counter, which rises as they land;
    /// under a popup the notice waits, and the counter with it, so that the coins still fly from the notice once it shows.
    /// </summary>
    /// <param name="held">The coins of a notice that waited, which the counter has held back since they were paid.</param>
    /// <param name="count">How many payments the sum is made of.</param>
    /// <param name="queued">The sum has waited its turn already.</param>
    private void Announce(
        int money, string title, bool fliesIn, FlyingTally.Flight? held = null, int count = 1, bool queued = false)
    {
        if (money <= 0)
        {
            return;
        }

        // A popup would hide the notice, or let the end of it peek out from behind its roof: it waits. Each payment whose
        // coins fly from the notice waits on its own, so that the hours come in as hours once it is told; a sum whose coins
        // flew already is summed. So are the hours past the last that is told by itself: a panel left open all night would
        // otherwise keep an hour a half-minute, and tell them for minutes once it closed.
        // A sum whose title was told a moment ago, or has sums waiting still, waits its turn behind them: three releases in
        // one frame would otherwise each take the place of the last before it could be read.
        if (IsNoticeHeldBack || (!queued && (heldNotices.Exists(each => each.Title == title) || WasJustTold(title))))
        {
            bool Alike(Held each) => each.Title == title && (each.Coins is not null) == fliesIn;
            var waiting = fliesIn && heldNotices.Count(Alike) < HeldHoursTold ? -1 : heldNotices.FindLastIndex(Alike);
            if (waiting < 0)
            {
                heldNotices.Add(new(money, title, fliesIn ? Mgr.uiMgr.Get<TopPanel>()?.HoldBack(money) : null, count));
            }
            else
            {
                var lump = heldNotices[waiting];
                var coins = fliesIn ? Mgr.uiMgr.Get<TopPanel>()?.HoldBack(money, lump.Coins) : null;
                heldNotices[waiting] = new(lump.Money + money, title, coins, lump.Count + count);
            }

            return;
        }

        // Each sum has a notice of its own, whose figure stands while it shows: one that counted on when more came, "+621"
        // turning to "+633", or "+56" caught on its way from 44 to 88, read as a counter that disagreed with its notice. The
        // next sum of a title takes the place of the last, so that the hours held under a panel come in as hours.
        if (shownNotices.TryGetValue(title, out var last) && last.IsShowing)
        {
            last.Dismiss();
        }

        var notice = Show(money, title, tellsHeld: held is not null, count);

        // The coins set off from the sum once the notice can be read; from the one that took its place, if it has gone.
        Vector3 From() => notice.IsShowing ? notice.SumPoint : shownNotices.GetValueOrDefault(title)?.SumPoint ?? default;
        if (fliesIn && Mgr.uiMgr.Get<TopPanel>() is { } bar)
        {
            if (held is null)
            {
                bar.FlyPaidCoins(money, From, NoticeIcons, NoticeReadSeconds, ClockAndNotices);
            }
            else
            {
                bar.FlyHeldCoins(held, From, NoticeIcons, NoticeReadSeconds, ClockAndNotices);
            }
        }
    }

    /// <summary>
    /// The clock and the notices under it, which coins keep off on their way to the counter: over the dial or a notice they
    /// would hide the hour or a sum still being read. Under a panel whose roof has taken the clock's row away there is none
    /// of it to keep off: the shop's gift, kept off a clock that was not there, climbed over the next card to the bar.
    /// </summary>
    public Rect? ClockAndNotices() => PanelReachesClockRow() ? null : FiguresUnderTheClock().Select(part => (Rect?)part)
        .Aggregate((Rect?)null, (all, part) => all?.Union(part!.Value) ?? part);

    /// <summary>Puts up a notice in the first free slot under the clock.</summary>
    private IncomeNotice Show(int money, string title, bool tellsHeld, int count)
    {
        var slot = 0;
        while (!moneyList.Add(slot))
        {
            slot++;
        }

        var height = MoneyTargetTransY(slot + noticeDrop);
        heldTold[title] = Time.Now;
        // A lump of several payments says how many: "+616" for fourteen hours is no hour's income.
        var words = count > 1 ? Text(title) + " " + StringUtils.GetCountStr(count) : Text(title);
        var notice = shownNotices[title] = new IncomeNotice(m_panel.rewardPerHour, slot, height, money, words, () =>
        {
            moneyList.Remove(slot);
            shownNotices.Remove(title);
        })
        { Before = PanelsOverTheHud().ToHashSet(), TellsHeld = tellsHeld };

        // The notices are placed anew with it at once: one put up after they were placed this frame, taking the place of
        // one that had gone down for a sign, was drawn a frame at their height on "Opens at Rank 2".
        KeepNoticesOffSigns();
        return notice;
    }

    // A panel opened after a notice came is about something else, and its roof would lie on the end of the notice: the notice
    // hides, its time standing still, until the panel has gone, as a toast does. A panel on its way out is still drawn.
    // A lesson that hides the counter hides the notices with it, their time standing still, as it hides the rest of the bar.
    // One hidden so whose title has a sum waiting stays hidden too: it would come back for the moments before the new one
    // takes its place. One in plain sight stands until then, as a sum told a moment ago must.
    private void HideNoticesUnderPanels()
    {
        foreach (var (title, notice) in shownNotices)
        {
            notice.Hide(IsCounterHiddenByLesson || PanelsOverTheHud().Any(panel => !notice.Before.Contains(panel))
                || (notice.WasHidden && !notice.TellsHeld
                    && heldNotices.Exists(waiting => waiting.Title == title && waiting.Coins is not null)));
        }
    }

    private static IEnumerable<UIObject> PanelsOverTheHud() => Mgr.uiMgr.Panels.Where(panel =>
        panel is not (MainPanel or TopPanel or TutorialPanel or TipPanel) && panel.m_go.IsActive);

    /// <summary>
    /// The notices stand this many slots lower than their own while their own, or the place beside it where their coins
    /// burst, would lie on the name of a plot's sign or on the banner over an improved room: the camera brings signs under
    /// the clock, and "+44" over "Opens at Rank 2" reads as neither, nor "+56" half under "Sky Cell 44/h".
    /// </summary>
    private int noticeDrop;

    /// <summary>The most slots the notices go down for a sign, before the foot of the screen's own things begin.</summary>
    private const int MostNoticeDrop = 3;

    /// <summary>How far to the right of the clock's column a notice's coins burst and hover, with room for an icon.</summary>
    private const float BurstReach = 240;

    /// <summary>How far above the notice's foot they may hover, with room for an icon.</summary>
    private const float BurstRise = 150;

    // The coins burst beside the clock's column at the notice's height and hover there a moment: a sign there ("Opens at
    // Rank 2") was buried under a pile of them every hour. That place keeps off the signs as the notice does.
    private static Rect CoinsBeside(Rect notice, float column) =>
        new(new Vector2(column, notice.Min.Y), new Vector2(column + BurstReach, notice.Min.Y + BurstRise));

    // All the notices go down together, so that they keep their order and none comes to lie on another.
    private void KeepNoticesOffSigns()
    {
        var shown = shownNotices.Values.Where(notice => notice.IsShowing).ToList();
        if (shown.Count == 0 || Camera.Main is not { } camera)
        {
            noticeDrop = 0;
            return;
        }

        // A toast keeps off the notices' column when it comes; a notice gone down for a sign must not come to lie on one.
        // The banner is placed by its room and the signs alone, so the notices may go round it without the two chasing. Where
        // no height keeps both the notices and their coins off all of these, the notices themselves keep off them: the coins
        // hover beside a name a moment, where a notice left in its slot lay on "Opens at Rank 2" for the whole of its time.
        // Where not even that is clear, they keep off the banner still.
        List<Rect> banner = m_panel.upgradeShowCom.ShownBox() is { IsEmpty: false } shownBanner
            ? [shownBanner.Grow(BubbleCom.Gap)]
            : [];
        var names = UnlockSignalCom.Standing.Select(sign => sign.NameOnScreen(camera)).Where(name => !name.IsEmpty)
            .Concat(TipPanel.Shown().Select(toast => toast.Area.ScreenRect))
            .Select(name => name.Grow(BubbleCom.Gap)).Concat(banner).ToList();
        var column = ClockAndNotices() is { } figures ? figures.Max.X : 0;
        int? ClearOf(List<Rect> boxes, bool coinsToo = true) => Enumerable.Range(0, MostNoticeDrop + 1).Cast<int?>()
            .FirstOrDefault(lower => !shown.Exists(notice => notice.WouldLieOn(MoneyTargetTransY(notice.Slot + lower!.Value),
                boxes, box => coinsToo ? CoinsBeside(box, column) : box)));
        var drop = ClearOf(names) ?? ClearOf(names, coinsToo: false) ?? ClearOf(banner) ?? 0;
        noticeDrop = drop;
        shown.ForEach(notice => notice.StandAt(MoneyTargetTransY(notice.Slot + drop)));
    }

    /// <summary>The income still held back, for the save: the game may be closed before the panels let it be told.</summary>
    public List<UntoldIncome> IncomeStillUntold() => [.. heldNotices.Select(notice =>
        new UntoldIncome { title = notice.Title, money = notice.Money, flies = notice.Coins is not null, count = notice.Count })];

    // The balance was saved with the income in it: it is told now as it would have been, its coins flying from the notice, as
    // income that waited under a panel is.
    private void RecallUntoldIncome()
    {
        if (untoldRecalled || !IsCityReady)
        {
            return;
        }

        untoldRecalled = true;
        RecallOwedSkip();
        var saved = Player.GetCurrentCityModel().info.untoldIncome;
        List<UntoldIncome> untold = [.. saved];
        saved.Clear();
        untold.ForEach(sum => heldNotices.Add(new(
            sum.money, sum.title, sum.flies ? Mgr.uiMgr.Get<TopPanel>()?.HoldBack(sum.money) : null, Math.Max(1, sum.count))));
    }

    /// <summary>How long each held hour stands told before the next joins its notice.</summary>
    private const float HeldHourBeat = 1;

    /// <summary>How many held sums of one title are told one by one; those after them come in with the last.</summary>
    private const int HeldHoursTold = 6;

    /// <summary>When the last sum of each title was told.</summary>
    private readonly Dictionary<string, float> heldTold = [];

    private bool WasJustTold(string title) =>
        heldTold.TryGetValue(title, out var told) && Time.Now - told < HeldHourBeat && Time.Now >= told;

    /// <summary>
    /// Shows the notices that waited for the popups to close, and any the game was closed before telling: of each title one
    /// sum a beat, so that three hours held under a panel read as three hours and not as one lump.
    /// </summary>
    private void ShowHeldNotices()
    {
        RecallUntoldIncome();
        if (heldNotices.Count == 0 || IsNoticeHeldBack)
        {
            return;
        }

        foreach (var title in heldNotices.Select(notice => notice.Title).Distinct().ToList())
        {
            if (WasJustTold(title))
            {
                continue;
            }

            var at = heldNotices.FindIndex(notice => notice.Title == title);
            var next = heldNotices[at];
            heldNotices.RemoveAt(at);
            Announce(next.Money, next.Title, fliesIn: next.Coins is not null, next.Coins, next.Count, queued: true);
        }
    }

    /// <summary>The income, the salary and a release each have their own title, and so at most a notice at a time.</summary>
    private const int NoticeTitles = 3;

    /// <summary>
    /// The clock and the column under it where the notices come in, whether or not one is shown: a toast that rested there
    /// would hide a notice that comes in while it shows, or be hidden by it.
    /// </summary>
    public IEnumerable<Rect> FiguresUnderTheClock()
    {
        var clock = m_panel.TopRoot.At("Left/TimeContainer");
        if (clock.IsActive && clock.Area.ScreenRect is { IsEmpty: false } dial)
        {
            yield return dial;
        }

        var template = m_panel.rewardPerHour;
        var home = template.LocalPosition;
        template.LocalPosition = home with { Y = MoneyTargetTransY(0) };
        var first = template.Area.ScreenRect;
        template.LocalPosition = home with { Y = MoneyTargetTransY(NoticeTitles - 1 + noticeDrop) };
        var last = template.Area.ScreenRect;
        template.LocalPosition = home;
        if (!first.IsEmpty && !last.IsEmpty)
        {
            yield return first.Union(last);
        }
    }

    public float MoneyTargetTransY(int slot) =>
        float.Lerp(m_panel.targetMoneyTrans.LocalPosition.Y, m_panel.moveMoneyTrans.LocalPosition.Y, slot);

    public void ShowUpgradeShow(int money, int add) => m_panel.upgradeShowCom.SetInit(money, add);

    public void SetUpgradeShowPos(SceneObject anchor, Vector3 offset) => m_panel.upgradeShowCom.SetPos(anchor, offset);

    public void ChangeWaitingPos()
    {
        m_panel.waitingCom.SetPos(CityCom.inst.court.queue.signalPos, new Vector3(1.8f, -8.42f, 0));
        m_panel.waitingCom.Owner.SetActive(false);
    }
}
