namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    /// <summary>A lesson holds the player: every click but the one it teaches is taken from him.</summary>
    public static bool LessonHoldsPlayer => Mgr.uiMgr.Get<TutorialPanel>() is not null;

    /// <summary>
    /// A lesson holds the player, or a hearing, with its games: the city lies behind them, and he cannot leave them at will.
    /// </summary>
    public static bool PlayerIsHeld =>
        LessonHoldsPlayer || Mgr.uiMgr.Get<CourtPanel>() is not null || Mgr.uiMgr.Panels.Any(panel => panel is MiniGamePanel);

    /// <summary>The immortal waits out of sight for a lesson or a hearing to end, with her time standing still.</summary>
    public bool IsXianRenWaitingOutLesson { get; private set; }

    // Which appearance point she stands at: names are shared by the points of one place.
    private int xianRenPlace;

    /// <summary>
    /// Hides the immortal, unless one was waiting at the last save: she is back where she stood, for the time she had left.
    /// </summary>
    public void InitXianRen()
    {
        xianRen.Owner.SetActive(false);
        var saved = cityModel.info.immortalInfo;
        PayOwedPrize(saved);
        if (saved.secondsLeft > 0 && xianRenBirthPosList.Count > 0)
        {
            var place = xianRenBirthPosList[Math.Clamp(saved.place, 0, xianRenBirthPosList.Count - 1)];
            BeginVisit(place, saved.secondsLeft, Math.Clamp(saved.look, 0, xianRen.meshNames.Count - 1));
        }
    }

    /// <summary>Pays the prize of a draw that was won and on show when the game was killed.</summary>
    private static void PayOwedPrize(ImmortalVisitInfo saved)
    {
        var (prize, inGems) = (saved.owedPrize, saved.owedPrizeInGems);
        if (prize <= 0)
        {
            return;
        }

        (saved.owedPrize, saved.owedPrizeInGems) = (0, false);
        if (inGems)
        {
            DataStatic.player.AddGem(prize);
        }
        else
        {
            DataStatic.player.AddCoin(prize);
        }

        DataStatic.player.Save();
    }

    /// <summary>The immortal stands in the street and waits to be found: her draw is still to be had.</summary>
    public bool IsXianRenWaiting => isShowingXianRen && xianRen.canClick && xianRen.Owner.IsActive;

    /// <summary>
    /// The seconds the HUD counts down for her: the time she will still wait where she can be seen, or none once she is gone,
    /// leaving, or out of sight behind a lesson.
    /// </summary>
    public float XianRenSecondsLeft => IsXianRenWaiting && !IsXianRenWaitingOutLesson ? xianRenHideTime.SecondsLeft() : 0;

    /// <summary>Writes down the immortal who waits to be found, or that nobody does.</summary>
    public void RecordXianRen()
    {
        var saved = cityModel.info.immortalInfo;
        var waiting = IsXianRenWaiting;
        saved.secondsLeft = waiting ? xianRenHideTime.SecondsLeft() : 0;
        saved.look = waiting ? xianRen.randIndex : 0;
        saved.place = waiting ? xianRenPlace : 0;
    }

    public void RefreshRandXianRen()
    {
        if (!isShowingXianRen)
        {
            // Not before binding, which hides the immortal and would leave the HUD counting down for nobody; nor while a lesson
            // or a hearing holds the player, who could not answer her.
            if (isInited && !xianRen.Owner.IsActive && !PlayerIsHeld
                && Cadence.IsDue(ref lastShowXianRenTime, Const.XIANREN_CD))
            {
                BeginVisit();
            }

            return;
        }

        if (!xianRen.Owner.IsActive)
        {
            lastShowXianRenTime = Time.Now;
            isShowingXianRen = false;
        }
    }

    /// <summary>
    /// She leaves when the countdown the HUD shows for her runs out, and not before: her stay is kept on that one clock, which
    /// the speed button does not hurry, a lesson holds, and a save keeps. While her offer is open she has been found, and
    /// waits for the answer with her time standing: she would otherwise vanish behind it, and leave a draw with nobody to pay.
    /// </summary>
    private void SendXianRenOnAtHerTime()
    {
        if (!IsXianRenWaiting || IsXianRenWaitingOutLesson)
        {
            return;
        }

        if (Mgr.uiMgr.Get<FairyPanel>() is { OffersDraw: true })
        {
            xianRenHideTime = xianRenHideTime.AddSeconds(Time.RealDelta);
        }
        else if (xianRenHideTime.SecondsLeft() <= 0)
        {
            xianRen.Hide();
        }
    }

    /// <summary>
    /// While a lesson or a hearing holds the player the immortal stands out of sight and both her clocks stand still, so that she
    /// is never seen without a click on her counting, and a visit is never lost to the tutorial, a case or a drawing of lots.
    /// </summary>
    private void HoldXianRenThroughLessons()
    {
        if (!PlayerIsHeld)
        {
            ShowXianRenAgain();
            SendXianRenOnAtHerTime();
            KeepXianRenClearOfTheHud();
            return;
        }

        // The wait for the next visit stands still too, or she would come the moment the lesson ends.
        lastShowXianRenTime += Time.Delta;
        var hold = isShowingXianRen && xianRen.canClick && xianRen.Owner.IsActive;
        if (hold)
        {
            xianRenHideTime = xianRenHideTime.AddSeconds(Time.RealDelta);
        }

        if (hold != IsXianRenWaitingOutLesson)
        {
            IsXianRenWaitingOutLesson = hold;
            xianRen.Owner.LocalScale = hold ? Vector3.Zero : Vector3.One;
        }
    }

    private void ShowXianRenAgain()
    {
        if (IsXianRenWaitingOutLesson)
        {
            IsXianRenWaitingOutLesson = false;
            xianRen.Owner.LocalScale = Vector3.One;
        }
    }

    private void BeginVisit()
    {
        var clear = xianRenBirthPosList.Where(place => !UnderTheInterface(place)).ToList();
        if (RandomUtils.GetRand(clear.Count > 0 ? clear : xianRenBirthPosList) is { } place)
        {
            BeginVisit(place, Const.XIANREN_DURATION);
        }
    }

    private void BeginVisit(SceneObject place, float seconds, int? look = null)
    {
        isShowingXianRen = true;
        lastShowXianRenTime = Time.Now - (Const.XIANREN_DURATION - seconds);
        xianRenHideTime = Time.Wall.AddSeconds(seconds);
        xianRen.SetAgentEnable(false);
        xianRen.Owner.Position = place.Position;
        xianRenHaunt = place.Name;
        xianRenPlace = xianRenBirthPosList.IndexOf(place);
        xianRen.Show(look);
        xianRenIndex = xianRen.randIndex + 1;
    }
}
