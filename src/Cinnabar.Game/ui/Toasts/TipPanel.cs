namespace Cinnabar.Game.UI;

/// <summary>Short messages over everything else. The panel opens with the first toast and closes after the last.</summary>
public sealed partial class TipPanel : BoundPanel<TipPanelCom>
{
    private const int OrderAboveTopBar = 6;
    private const float BoxAlpha = 154 / 255f;
    private const float RestHeight = 500;
    private const float ExitHeight = 2000;
    private const float FadeInSeconds = 1;
    private const float FlySeconds = 0.7f;

    /// <summary>From one resting toast to the next below it: a line of text in its box, and a gap.</summary>
    public const float SlotStep = 150;

    /// <summary>More toasts than this at once send the oldest away early, rather than run down the screen.</summary>
    private const int MostAtOnce = 4;

    /// <summary>How many slots below its own a toast may rest to keep off what it would hide, a little past the middle.</summary>
    private const int LowestSlots = 6;

    /// <summary>The toasts that have not yet begun to leave, oldest first, each with its slot below the first.</summary>
    private static readonly List<(SceneObject Toast, int Slot)> roots = [];

    /// <summary>Shows a text, already localised, in place for three seconds.</summary>
    public static void Show(string info)
    {
        if (MakeToast(info) is { } toast)
        {
            DestroyRoot(toast, 3, fadeSeconds: 1);
        }
    }

    /// <summary>Shows a text, already localised, that slides in from below.</summary>
    public static void Show(string info, float time)
    {
        if (MakeToast(info) is not { } toast)
        {
            return;
        }

        var rest = toast.LocalPosition.Y;
        toast.LocalPosition = toast.LocalPosition with { Y = RiseFromOverTheDock(toast, rest) };
        toast.MoveLocalYTo(rest, FlySeconds).Eased(Ease.OutQuart);
        DestroyRoot(toast, time, fadeSeconds: 0.5f);
    }

    // A toast slides in from below, but not from over the dock: a wide one would pass over the quest strip and the buttons
    // there. It starts as low as it can while its box keeps clear of them, or where it rests when nowhere below is clear.
    private static float RiseFromOverTheDock(SceneObject toast, float rest)
    {
        if (Mgr.uiMgr.Get<MainPanel>()?.m_panel.BottomRoot is not { IsActive: true } dock)
        {
            return -RestHeight;
        }

        var docked = ScreenPieces.ButtonsWhole(dock).ToList();
        var box = PartsOf(toast).Box.Owner;
        Layout.Rebuild(toast);
        var start = rest;
        for (var y = -RestHeight; y < rest; y += SlotStep / 5)
        {
            toast.LocalPosition = toast.LocalPosition with { Y = y };
            var slide = box.Area.ScreenRect.Grow(BubbleCom.Gap);
            if (docked.TrueForAll(button => button.Intersect(slide).IsEmpty))
            {
                start = y;
                break;
            }
        }

        toast.LocalPosition = toast.LocalPosition with { Y = rest };
        return start;
    }

    /// <summary>The boxes of the toasts in sight, which talk over the city keeps out from under.</summary>
    public static IEnumerable<SceneObject> Shown() => roots
        .Where(root => root.Toast.IsAlive() && root.Toast.IsActive && root.Toast.Get<GroupAlpha>() is not { Alpha: <= 0 })
        .Select(root => PartsOf(root.Toast))
        .Where(parts => parts.Text.Color.A > 0)
        .Select(parts => parts.Box.Owner);

    public override void Init()
    {
        base.Init();
        LiftOverTopBar(OrderAboveTopBar);
    }

    // A new toast rests below every one still shown, so that none lies on another and one sliding in from below passes none.
    // The same words twice are shown once: a player who taps again and again is told once.
    private static SceneObject? MakeToast(string info, bool fadesIn = true, bool keepsOffTheCity = true)
    {
        var template = (Mgr.uiMgr.Get<TipPanel>() ?? Mgr.uiMgr.Add<TipPanel>()).m_panel.InfoRoot;
        roots.RemoveAll(root => !root.Toast.IsAlive());
        if (roots.Exists(root => PartsOf(root.Toast).Text.Text == info))
        {
            return null;
        }

        if (roots.Count >= MostAtOnce)
        {
            FlyAway(roots[0].Toast, fadeSeconds: 0.5f);
        }

        var toast = template.Instantiate(template.Parent);
        var (box, text) = PartsOf(toast);
        text.Text = info;
        box.Color = Color.Clear;
        text.Color = Color.White.WithAlpha(0);
        if (fadesIn)
        {
            FadeIn(toast);
        }

        var slot = roots.Count == 0 ? 0 : roots[^1].Slot + 1;
        toast.SetActive(true);
        slot = SlotClearOfMarks(toast, slot, keepsOffTheCity);
        toast.LocalPosition = new Vector3(0, RestHeight - (slot * SlotStep), 0);
        roots.Add((toast, slot));
        return toast;
    }

    // A toast is most often about a plot the player has just tapped, and would hide the sign that says what the plot needs;
    // a wide one would lie on the HUD's buttons at the side, or on the clock and its notices, or on a line of talk or a mark
    // over the city, such as the court's at nightfall on the parties' parting words. It rests a slot or more lower, clear of
    // every sign's name and of those; when no slot down to the middle of the screen is clear, in the one where it covers the
    // least of them, and the talk and the marks under it give way.
    private static int SlotClearOfMarks(SceneObject toast, int slot, bool keepsOffTheCity)
    {
        if (Camera.Main is not { } camera)
        {
            return slot;
        }

        var marks = UnlockSignalCom.Standing.Select(sign => sign.NameOnScreen(camera)).Where(name => !name.IsEmpty)
            .Concat(HudMarks()).Concat(keepsOffTheCity ? MarksOverTheCity() : []).ToList();
        if (marks.Count == 0)
        {
            return slot;
        }

        var box = PartsOf(toast).Box.Owner;
        Layout.Rebuild(toast);
        var (best, leastCovered) = (slot, float.MaxValue);
        for (var lower = slot; lower <= slot + LowestSlots; lower++)
        {
            toast.LocalPosition = new Vector3(0, RestHeight - (lower * SlotStep), 0);
            var rest = box.Area.ScreenRect.Grow(BubbleCom.Gap);
            var covered = marks.Sum(mark => mark.Intersect(rest) is { IsEmpty: false } part ? part.Width * part.Height : 0);
            if (covered < leastCovered)
            {
                (best, leastCovered) = (lower, covered);
            }

            if (covered == 0)
            {
                break;
            }
        }

        return best;
    }

    // Every button down the side counts, with its caption: the offers that come in the evening stand lower than the first
    // three, where a toast pushed down off a sign would rest on them. The clock and the income notices under it are the
    // HUD's figures too: the hour's "+44" comes in while a toast shows. So is the banner over an improved room, with the tail
    // it points into the room with: the court's closing words lay across the tail.
    private static IEnumerable<Rect> MarksOverTheCity() => Mgr.uiMgr.Get<MainPanel>()?.MarksOverTheCity().ToList() ?? [];

    private static IEnumerable<Rect> HudMarks() => Mgr.uiMgr.Get<MainPanel>() is { } hud
        ? ScreenPieces.ButtonsWhole(hud.m_panel.TopRoot.At("Right")).ToList().Concat(hud.FiguresUnderTheClock())
            .Concat(hud.m_panel.upgradeShowCom.ShownPieces())
        : [];

    /// <summary>How far up, on the screen, a toast's box may rise before it meets the top bar or the HUD's buttons.</summary>
    private static float RiseUnderTopBar(SceneObject box)
    {
        if (box.Area.ScreenRect is not { IsEmpty: false } rest)
        {
            return 0;
        }

        var ceiling = Screen.Height / 2f;
        if (Mgr.uiMgr.Get<TopPanel>()?.m_panel is { } bar)
        {
            foreach (var container in new[] { bar.EconomyContainer, bar.PrisonerContainer, bar.OfficialContainer })
            {
                foreach (var part in container.At("BGImg").Subtree())
                {
                    if (part.IsActive && part.Get<Widget>() is not null && part.Area.ScreenRect is { IsEmpty: false } piece)
                    {
                        ceiling = Math.Min(ceiling, piece.Min.Y);
                    }
                }
            }
        }

        // Nor does it pass over the buttons down the side, the clock or the notices on its way up: a wide toast resting below
        // the map and the ledger would otherwise sweep over them as it goes.
        foreach (var figure in HudMarks())
        {
            if (figure.Min.X < rest.Max.X && figure.Max.X > rest.Min.X && figure.Max.Y > rest.Max.Y)
            {
                ceiling = Math.Min(ceiling, figure.Min.Y);
            }
        }

        return ceiling - BubbleCom.Gap - rest.Max.Y;
    }

    private static void FadeIn(SceneObject toast)
    {
        var (box, text) = PartsOf(toast);
        box.FadeTo(BoxAlpha, FadeInSeconds);
        text.FadeTo(1, FadeInSeconds);
    }

    private static (Image Box, Label Text) PartsOf(SceneObject toast) => (toast.At<Image>("BG"), toast.At<Label>("BG/InfoTxt"));

    private static void DestroyRoot(SceneObject toast, float time, float fadeSeconds) => _ = LeaveAfter(toast, time, fadeSeconds);

    // A toast stays its time in front of the player: while nobody can be watching, its time stands still. A popup opened
    // after it is about something else, and the toast would lie on its title and buttons: it hides, and its time stands
    // still, until that popup has gone. A toast told while a popup is open is about that popup, and stays over it.
    // The night card is another matter: it brings a new day, and what was said the day before ("the court has risen for
    // the night") is stale news by the morning, so a standing toast goes as the card comes, quickly, and no longer lies
    // on the card's hour. One told while the card is up waits, unseen and with its time still, for the city behind it.
    private static async Routine LeaveAfter(SceneObject toast, float time, float fadeSeconds)
    {
        var before = OpenPopups().ToHashSet();
        var veil = toast.GetOrAdd<GroupAlpha>();
        var waitsForTheCard = IsNightCardUp();
        var isOverTaken = false;
        await Wait.Until(() =>
        {
            var isDark = IsNightCardUp();
            waitsForTheCard &= isDark;
            isOverTaken = isDark && !waitsForTheCard;
            var isCovered = isDark || OpenPopups().Any(panel => !before.Contains(panel));
            veil.Alpha = isCovered && !isOverTaken ? 0 : 1;
            return !toast.IsAlive() || isOverTaken || (time -= World.Current.IsWatched && !isCovered ? Time.Delta : 0) <= 0;
        });
        FlyAway(toast, isOverTaken ? GiveWaySeconds : fadeSeconds);
    }

    /// <summary>How quickly a toast gives way to the night card, which takes longer than that to darken the screen.</summary>
    private const float GiveWaySeconds = 0.25f;

    private static bool IsNightCardUp() => Mgr.uiMgr.Get<TopPanel>() is { IsDark: true };

    private static IEnumerable<UIObject> OpenPopups() => Mgr.uiMgr.Panels.Where(panel =>
        panel is not (MainPanel or TopPanel or TipPanel) && panel.m_go.IsActive && !panel.IsClosing);

    private static void FlyAway(SceneObject toast, float fadeSeconds)
    {
        var place = roots.FindIndex(root => root.Toast == toast);
        if (place < 0)
        {
            return;
        }

        roots.RemoveAt(place);
        if (!toast.IsAlive())
        {
            return;
        }

        // Only the top one flies up; one with others still resting above it would pass over them, so it fades where it is.
        // The top bar's figures stay readable: the rise ends short of them, and a toast already at them fades in place.
        var (box, text) = PartsOf(toast);
        if (place == 0 && RiseUnderTopBar(box.Owner) is > 0 and var rise)
        {
            var scale = toast.Scale.Y is > 0 and var s ? s : 1;
            var end = toast.LocalPosition.Y + Math.Min(ExitHeight - toast.LocalPosition.Y, rise / scale);
            toast.MoveLocalYTo(end, FlySeconds).Eased(Ease.OutQuart);
        }

        box.FadeTo(0, fadeSeconds);
        text.FadeTo(0, fadeSeconds).Then(() =>
        {
            if (roots.Count == 0)
            {
                Mgr.uiMgr?.Close<TipPanel>();
            }
        });
    }
}
