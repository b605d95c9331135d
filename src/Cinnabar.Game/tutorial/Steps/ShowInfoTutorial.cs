namespace Cinnabar.Game.Tutorial;

/// <summary>The adviser speaks, a page at a time. Pages are separated by ";".</summary>
public sealed class ShowInfoTutorial(
    string infoTxt, TutorialPanel pnl, float autoTime = 0, bool openMask = true, bool openMan = true,
    Action? openAct = null, Action? closeAct = null) : BaseTutorial(pnl)
{
    /// <summary>Seconds watched that a line stands whole before a timer may take it away, however short it is.</summary>
    public const float LeastReadingSeconds = 2.5f;

    /// <summary>How near the tap that showed a page whole the quick taps after it land that are the same hand's.</summary>
    private const float SameSpot = 40;

    /// <summary>And this much more for each letter, for the longer lines.</summary>
    private const float ReadingSecondsPerLetter = 0.03f;

    private readonly string[] txts = infoTxt.Split(';');
    private readonly CameraChase? chase;
    private int index;
    private (float At, Vector2 Where) shownWholeByTap = (float.NegativeInfinity, default);
    private bool lastBGActive;
    private bool isTimeUp;

    /// <summary>The run of quick presses whose click came just before the line, unless a press was held as it came.</summary>
    private float? runBefore;
    private float begunAt;

    /// <summary>
    /// He speaks while the camera follows somebody. Every page waits for a tap, the last one too once that person has arrived:
    /// what happens in the street never takes a line away that the player may still be reading.
    /// </summary>
    /// <param name="targetPath">The index of a <see cref="FollowTargets"/> target.</param>
    public ShowInfoTutorial(string infoTxt, TutorialPanel pnl, int targetPath, eTalkPoint posIndex, Events e)
        : this(infoTxt, pnl) =>
        chase = new CameraChase(
            this, () => FollowTargets.ByIndex(targetPath), () => EndPoints.Of(posIndex), e, Vector3.Zero,
            onEnd: () => { })
        {
            FollowsOn = true,
        };

    /// <summary>He speaks while the camera keeps somebody in view, such as a cleaner at his round, wherever he goes.</summary>
    /// <param name="offset">Where the camera stands from him, when not where it follows a walker from.</param>
    public ShowInfoTutorial(
        string infoTxt, TutorialPanel pnl, Func<SceneObject?> who, Vector3? offset = null, Action? openAct = null,
        Action? closeAct = null)
        : this(infoTxt, pnl, openAct: openAct, closeAct: closeAct) =>
        chase = new CameraChase(this, who, () => Vector3.Zero, Events.None, offset ?? TutorialMgr.camOffset, onEnd: () => { })
        {
            KeepsInView = true,
        };

    /// <summary>The pages of the line, in the order he says them.</summary>
    public IReadOnlyList<string> Pages => txts;

    /// <summary>The camera follows somebody while he speaks.</summary>
    public bool FollowsSomebody => chase is not null;

    /// <summary>
    /// What the line, the last of its lesson, tells the player to click, such as the timetable's rows: a tap on it ends the
    /// line and is handed on to it once the overlay has gone.
    /// </summary>
    public Func<SceneObject?>? HandsTo { get; init; }

    // Polled once a frame. A timed line ends only once its last page has stood whole long enough to be read.
    public override bool IsFinish()
    {
        if (isTimeUp && !isFinish && index == txts.Length - 1 && panel.LineShownFor >= ReadingSeconds(txts[index]))
        {
            Finish();
        }

        return isFinish;
    }

    public override void Start()
    {
        (runBefore, begunAt) = (Pointer.IsHeld ? null : Pointer.RunBeganAt, Time.Real);
        panel.CheckHandClose();
        openAct?.Invoke();
        lastBGActive = panel.m_panel.BGImgBtn.Owner.ActiveSelf;
        panel.SetTopLayer();
        panel.ShowMask(openMask);
        panel.ShowManIcon(openMan);
        panel.ShowInfoTxt(txts[0]);
        panel.ShowInfoContainer(true);
        panel.AddTapContinueCb(OnTap);
        if (autoTime > 0)
        {
            _ = After(autoTime, () => isTimeUp = true, read: true);
        }

        chase?.Start();
    }

    public override void Exit()
    {
        if (openMask)
        {
            panel.ShowMask(lastBGActive);
        }

        panel.ShowInfoContainer(false);
        panel.RemoveTapContinueCb(OnTap);
        chase?.Stop();
        closeAct?.Invoke();
        if (HandsTo?.Invoke() is { } part && HandedTap.ButtonAt(part, UnderEndingTap) is { } button)
        {
            _ = HandedTap.PressWhenFree(button);
        }
    }

    // A tap anywhere shows a line whole, but only one that answers it turns the page. The taps on the same spot that come as
    // quickly after the one that showed it whole as a double click's second half, or an impatient hand's next, belong to that
    // one: the player has not read the page they would take away. So do the taps that go on the run of quick presses whose
    // click ended the step before, such as the second half of a double click on "Build": it showed the next line whole before
    // a word of it could be read. A press held as the line came is let go without a tap, and the taps after it are the player's;
    // so are those of a hand that keeps tapping there for as long as a button takes to settle, and Esc, which is no click.
    private void OnTap()
    {
        if (panel.IsLetGoOfAHold())
        {
            panel.NodAtBox();
            return;
        }

        if (panel.isShowTxtTween && index == 0 && !CloseKey.IsPressing && Pointer.RunBeganAt == runBefore
            && Time.Real - begunAt < Button.SettleSeconds)
        {
            return;
        }

        // Told to click something, a player who clicks it at once, before the line has been said, has obeyed: the click reads
        // the line and is the next step's click too. So has one who clicks it, in sight, on a page before the one that asks for
        // it, such as "Sleep" as the night's lesson begins: he has done what the lesson leads to, and the pages left would
        // only ask him for the click he made.
        var isLastPage = index == txts.Length - 1;
        if (((panel.isShowTxtTween && isLastPage) || (!isLastPage && !IsEchoOfShowingWhole()))
            && StrayTap.OnNamed(panel, HandsTo?.Invoke()))
        {
            index = txts.Length - 1;
            panel.ShowInfoTxtDirect(txts[index]);
            FinishOnTap();
        }
        else if (panel.isShowTxtTween && !panel.Darkens(Pointer.Position) && !StrayTap.Answers(panel, HandsTo?.Invoke()))
        {
            // A click on another control that the mask leaves bright was aimed at it: the line refuses the click as it would
            // once whole, and does not take it for a reader's. One on a control that the mask darkens hurries the line.
            panel.NodAtBox();
        }
        else if (panel.isShowTxtTween)
        {
            panel.ShowInfoTxtDirect(txts[index]);
            shownWholeByTap = (Time.Real, Pointer.Position);
        }
        else if (IsEchoOfShowingWhole())
        {
            return;
        }
        else if (!StrayTap.Answers(panel, HandsTo?.Invoke()))
        {
            panel.NodAtBox();
        }
        else if (index + 1 < txts.Length)
        {
            panel.ShowInfoTxt(txts[++index]);
        }
        else
        {
            FinishOnTap();
        }
    }

    private bool IsEchoOfShowingWhole() => Time.Real - shownWholeByTap.At < Button.SettleSeconds
        && Vector2.Distance(Pointer.Position, shownWholeByTap.Where) <= SameSpot;

    /// <summary>How long a line must stand whole for a slow reader, by its length.</summary>
    public static float ReadingSeconds(string page) => ReadingSeconds(TutorialPanel.VisibleLength(page));

    public static float ReadingSeconds(int letters) => LeastReadingSeconds + (ReadingSecondsPerLetter * letters);
}
