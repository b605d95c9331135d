using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Shots;

/// <summary>Each stage of a hearing over the live court, and the three pages of the daily case panel.</summary>
internal static class HearingShots
{
    [Shots("hearing-")]
    private static void FirstCase(Studio studio)
    {
        using var game = Sitting(studio);
        var court = CityCom.inst.court;
        game.Summon(DicStatic.GetEvtById(1));
        Take("1-waiting", 1);

        // With the bench at either side of the screen, the gavel's bubble moves in rather than be cut by the edge.
        var camera = Camera.Main!;
        foreach (var (side, name) in ((float, string)[])[(0.75f, "left"), (-1.1f, "right")])
        {
            camera.Owner.Position += camera.Owner.Right * side * 8.5f;
            Take($"1-waiting-{name}", 0.2);
            camera.Owner.Position -= camera.Owner.Right * side * 8.5f;
        }


        // A passer-by's words at the bench wait while they would cover the gavel.
        Talks.ShowTalkAt(court.standingPos, Vector3.UnitY * 2, eTalkType.Passager, 10, 1);
        Take("1-waiting-talk", 0.5);
        court.OnPointClick();
        Take("2-cases-left", 1);
        game.Click(Mgr.uiMgr.Get<CourtTimesPanel>()!.m_panel.ConfirmBtn);
        var view = game.RunUntilOpen<CourtPanel>().m_panel;
        Take("3-opening", 3.9);
        game.ClickWhenShown(view.ABtn);
        Take("4-answer", 4.5);
        game.ClickWhenShown(view.DBtn);
        Take("5-verdicts", 1.5);
        game.Click(view.ResultBBtn);
        Take("6-wrong", 1.5);
        game.Click(view.failRewardBtn);

        // The verdict tried is greyed, and pressed again it only shakes its head.
        game.ClickWhenShown(view.ResultBBtn);
        Take("6-tried", 0.05);
        game.ClickWhenShown(view.ResultABtn);
        Take("7-right", 2.5);
        game.Click(view.sucCloseBtn);
        Take("8-parting", 3.3);

        // The lesson's case is left out of the first day's count, and the tally says so.
        DataStatic.player.UncountLessonCase();
        game.Summon(DicStatic.GetEvtById(2));
        game.RunUntil(court.IsCourtCanClick);
        court.OnPointClick();
        Take("8-lesson-uncounted", 1);
        Mgr.uiMgr.Close<CourtTimesPanel>();

        // Two hours before the court rises it says how many cases are still open.
        game.RunUntilHour(CourtCom.SitsUntil / ClockCom.HourLength - 2);
        Take("9-closing-soon", 1.5);

        DataStatic.player.SetCurrentCityTodayFinishedEvtNum(DataStatic.player.GetCurrentPositionEveryDayCaseNum());
        game.RunUntil(court.IsCourtCanClick);
        court.OnPointClick();
        Take("9-none-left", 1);
        Mgr.uiMgr.Close<CourtTimesPanel>();
        game.RunUntilHour(20);
        court.OnPointClick();
        Take("9-off-duty", 1);

        void Take(string name, double after)
        {
            game.Run(after);
            studio.Screen("hearing-" + name);
        }
    }

    [Shots("hearing-")]
    private static void OtherKinds(Studio studio)
    {
        Questions("alone", row => row.BName == "");
        Questions("lots", row => new CourtCommand(row.CResult1).IsDraw);
        Outcome("all-jailed", verdict => verdict.Field(4) == "3");
        Outcome("all-freed", verdict => verdict.Code == eCourtCommand.EndWithoutArrests);

        void Outcome(string name, Predicate<CourtCommand> kind)
        {
            using var game = Sitting(studio);
            var row = DicStatic.evts.Find(row => row.BName != "" && new CourtCommand(row.BResult2) is { Flag: 1 } it && kind(it))
                ?? DicStatic.evts.Find(row => row.BName != "" && new CourtCommand(row.CResult2) is { Flag: 1 } it && kind(it));
            var hearing = game.Hear(row!);
            game.RunUntilShown(hearing.m_panel.ABtn);
            hearing.DCallback!();
            game.ClickWhenShown(hearing.m_panel.Verdicts.First(verdict => verdict.Command.Flag == 1).Button);
            game.Run(2.5);
            studio.Screen("hearing-" + name);
        }

        void Questions(string name, Predicate<EvtData> kind)
        {
            using var game = Sitting(studio);
            var view = game.Hear(DicStatic.evts.Find(kind)!).m_panel;
            game.ClickWhenShown(view.ABtn);
            game.RunUntilShown(view.ABtn);
            game.Run(0.5);
            studio.Screen("hearing-" + name);
        }
    }

    /// <summary>Women at the bench, as plaintiff, as accused and as both, whose roles read in the form for a woman.</summary>
    [Shots("hearing-women-")]
    private static void Women(Studio studio)
    {
        foreach (var id in (int[])[1, 4, 12, 15, 26, 28, 37, 47, 54, 61])
        {
            using var game = Sitting(studio);
            var view = game.Hear(DicStatic.GetEvtById(id)).m_panel;
            game.RunUntilShown(view.ABtn);
            game.Run(0.5);
            studio.Screen($"hearing-women-{id}");
        }
    }

    private static GameSession Sitting(Studio studio)
    {
        var game = studio.StartGame(new SessionOptions { Opening = Opening.NoScene });
        game.EnterSittingCourt();
        game.BuildEverything(0.5);
        game.Look(CityCom.inst.court.standingPos.Position, 15);
        return game;
    }
}
