using Cinnabar.Engine.Timing;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Shots;

/// <summary>The HUD, the top bar and every floating widget, over the first city.</summary>
internal static class HudShots
{
    private static CityCom City => CityCom.inst;

    private static MainPanel Hud => Mgr.uiMgr.Get<MainPanel>()!;

    private static TopPanel TopBar => Mgr.uiMgr.Get<TopPanel>()!;

    [Shots("hud-")]
    private static void Day(Studio studio)
    {
        using var session = studio.StartInCity(250);
        session.Run(4);
        studio.Screen("hud-start");
        TopBar.OnClickPrisoner();
        session.Run(0.3);
        studio.Screen("hud-prison-note");

        session.BuildEverything(0.5);
        session.FillPrison();
        Prosper();
        session.Run(90);
        TopBar.OnClickPrisoner();
        Hud.AddBuildRewardMoney(18_420);
        Hud.AddOutPrisonRewardMoney(1474);
        Hud.m_panel.CourtHintGo.SetActive(true);
        Hud.m_go.GetBelow<MainPanelSpeedBtnEvent>()!.CurContainer = 760;
        session.Run(1.1);
        studio.Screen("hud-busy");
    }

    // A claim on the strip that would pass by the Grand Reward opens the list, where the quest and then the ingots are claimed.
    [Shots("hud-")]
    private static void StripClaimList(Studio studio)
    {
        using var session = studio.StartInCity(250);
        session.BuildEverything(0.5);
        session.RunUntil(() => QuestHandler.GetShownQuest()?.IsFinish() == true, 10);
        session.Run(1);
        session.Click(Hud.m_panel.QuestFinishBtn);
        session.Run(1.2);
        studio.Screen("hud-strip-claim-list");
    }

    [Shots("hud-")]
    private static void Night(Studio studio)
    {
        using var session = studio.StartInCity(660);
        session.BuildEverything(0.2);
        session.FillPrison();
        session.Run(62);
        DataStatic.player.SetOfficialValue(100_000);
        TopBar.RefreshExp();
        session.Run(3);
        Hud.ShowDayNotice();
        TopBar.OnClickCoin();
        session.Run(1.2);
        studio.Screen("hud-night");
    }

    [Shots("hud-")]
    private static void SkippedNight(Studio studio)
    {
        using var session = studio.StartInCity(700);
        session.Run(2);
        Hud.SkipNightBonusCallBack(true);
        session.Run(1.4);
        studio.Screen("hud-skip-night");
    }

    [Shots("hud-")]
    private static void Widgets(Studio studio)
    {
        using var session = studio.StartInCity(250);
        var cell = City.prison.prisonRooms[0];
        var site = City.prison.prisonRooms[1];
        site.roomModel.SetCountdown(true);
        site.roomModel.SetCountdownTime(TimeUtils.GetDateTimeStr(Time.Wall.AddSeconds(754)));
        site.OpenCountDown();
        var people = Enumerable.Range(0, 6).Select(i => StandIn(cell.Owner, i)).ToList();
        var (low, high) = (new Vector3(0, 3.5f, 0), new Vector3(0, 4, 0));
        GameEvents.OnShowPrisonerNeed.Raise(people[0], low, 2, 100, 60f, true, NewId());
        GameEvents.OnShowInfluence.Raise(0.4f, 0.8f, people[1], high, 20f, NewId());
        GameEvents.OnShowReleaseBubble.Raise(people[2], low, true, NewId());
        GameEvents.OnShowCircleProgress.Raise(people[3], low, 1, 12f, true, NewId());
        GameEvents.OnShowEmotion.Raise(people[4], high, 7, 60f, true, NewId());
        Talks.ShowTalkAt(people[5], BasePeopleCom.TalkOffset, eTalkType.PrisonerGoOutPrison, 60, NewId());
        foreach (var (name, size) in new[] { ("far", CityCom.OverviewSize), ("near", CityCom.FocusSize) })
        {
            session.Look(cell.Owner.Position, size);
            session.Run(2);
            Hud.SetUpgradeShowPos(cell.cameraPos, new Vector3(0, size * 0.8f, 0));
            Hud.ShowUpgradeShow(1260, 140);
            CityCom.DropCoins(150, people[4].Position - new Vector3(0, 6, 0));
            session.Run(0.55);
            studio.Screen($"hud-widgets-{name}");
        }
    }

    /// <summary>A face, a want and words over people at either side of the screen, and past its edge.</summary>
    [Shots("hud-")]
    private static void WidgetsAtTheEdges(Studio studio)
    {
        using var session = studio.StartInCity(250);
        var cell = City.prison.prisonRooms[0];
        session.Look(cell.Owner.Position, CityCom.FocusSize);
        session.Run(1);
        var camera = Camera.Main!;
        SceneObject At(float x, float y)
        {
            var ray = camera.RayThrough(new Vector2(x, y));
            var ground = ray.Origin + (ray.Direction * (cell.Owner.Position.Y - ray.Origin.Y) / ray.Direction.Y);
            return City.CreatePlaintiff(ground, true, "");
        }

        var (left, right, past) = (At((-Screen.Width / 2) + 12, -150), At((Screen.Width / 2) - 12, -250), At(-580, -500));
        GameEvents.OnShowEmotion.Raise(left, new Vector3(0, 4, 0), 7, 60f, true, NewId());
        GameEvents.OnShowPrisonerNeed.Raise(right, new Vector3(0, 3.5f, 0), 2, 100, 60f, true, NewId());
        GameEvents.OnShowEmotion.Raise(past, new Vector3(0, 4, 0), 4, 60f, true, NewId());
        Talks.ShowTalkAt(At((Screen.Width / 2) - 12, -650), BasePeopleCom.TalkOffset, eTalkType.Passager, 60, NewId());
        Talks.ShowTalkAt(At((Screen.Width / 2) - 220, 300), BasePeopleCom.TalkOffset, eTalkType.Passager, 60, NewId());
        session.Run(2);
        studio.Screen("hud-widgets-edges");
    }

    /// <summary>Two women of a cell full of men talk in their sleep, in a woman's words.</summary>
    [Shots("hud-")]
    private static void WomenTalk(Studio studio)
    {
        using var session = studio.StartInCity(40);
        session.BuildEverything(0.5);

        // Men take the beds by the cell's upgrade mark, where a bubble would wait, and two women the next ones.
        var men = DicStatic.evts.Where(row => row.BSex == eSex.Man).Take(2);
        foreach (var row in men.Concat(DicStatic.evts.Where(row => row.BSex == eSex.Woman).Take(2)))
        {
            GameEvents.CreateCriminal.Raise(new EvtModel(row), City.prison.enterPos.Position, true);
            City.prison.AddPeople(City.lastCreatedPeople!);
            session.Step();
        }

        session.FillPrison();
        var cell = City.prison.prisonRooms[0];
        var women = cell.GetAllPrisoners().Where(one => one.Sex == eSex.Woman).Take(2).ToList();
        session.RunUntil(() => women.All(one => one.bed?.IsPeopleOnBed() == true), 120);
        // The camera looks at the women, not at the cell: at the side of the screen the column of buttons would push a bubble
        // over the upgrade mark, where it would wait unseen.
        session.Look((women[0].Owner.Position + women[1].Owner.Position) / 2, CityCom.FocusSize);
        session.Run(1);
        string[] keys = ["Talk_CellMates_7", "Talk_PrisonerCiviMax_2"];

        // Bubbles side by side wait their turn, so each speaker has a picture.
        foreach (var ((speaker, key), turn) in women.Zip(keys).Select((said, turn) => (said, turn + 1)))
        {
            var id = NewId();
            GameEvents.OnTalkBubble.Raise(Spoken.Of(key).By(speaker.Sex), speaker.Owner, BasePeopleCom.TalkOffset, 60, id);
            session.Run(1.5);
            studio.Screen($"hud-women-talk-{turn}");
            GameEvents.OnDestroyBubble.Raise(id);
            session.Run(1);
        }
    }

    /// <summary>The immortal's portrait and countdown beside the clock while she waits, under the quest list, found.</summary>
    [Shots("hud-")]
    private static void Immortal(Studio studio)
    {
        using var session = studio.StartInCity(241);
        session.RunUntil(() => Hud.m_panel.FairyButton.Owner.IsActive, 120);
        session.Run(1);
        studio.Screen("hud-immortal");
        session.Click(Hud.m_panel.QuestListBtn);
        session.Run(1);
        studio.Screen("hud-immortal-quests");
        Mgr.uiMgr.Close<QuestPanel>();
        session.Run(1);
        session.Look(City.xianRen.Owner.Position, CityCom.FocusSize);
        session.Run(1);
        studio.Screen("hud-immortal-found");
    }

    /// <summary>A reformed convict answers a tap on his release mark, his words on top of the mark.</summary>
    [Shots("hud-")]
    private static void ReformedAnswer(Studio studio)
    {
        using var session = studio.StartInCity(250);
        session.BuildEverything(0.5);
        session.FillPrison();
        session.Run(20);
        var convict = session.World.Running<PrisonerCom>().First(one => one.Owner.IsActive);
        convict.model.AddCiviValue(Const.MAX_CIVIVALUE);
        convict.CheckIfInfluenceFull();
        session.Look(convict.Owner.Position, CityCom.FocusSize);
        session.Run(1);
        GameEvents.OnClickReleaseBubbleTip.Raise(convict.Owner);
        session.Run(0.6);
        studio.Screen("hud-reformed-answer");
    }

    private static int NewId() => BubbleCom.GetNewBubbleID();

    /// <summary>Long figures, a long rank name, and double revenue.</summary>
    private static void Prosper()
    {
        var player = DataStatic.player;
        player.SetOfficialRank(3);
        player.SetOfficialValue(
            DicStatic.officialRankDatas.Take(3).Sum(rank => rank.Score) + (DicStatic.GetOfficialRank(4).Score / 2));
        player.SetCurrentCityCoin(87_654_321);
        player.SetGem(2480);
        player.SetDoubleRevenueEndTime(Time.Wall.AddMinutes(14));
        TopBar.RefreshOfficialBuff();
        TopBar.RefreshExp();
    }

    /// <summary>Somebody to hang a widget over, on a grid of three by two as the camera sees it.</summary>
    private static SceneObject StandIn(SceneObject room, int place)
    {
        var camera = Camera.Main!.Owner;
        var step = (camera.Right * ((place % 3) - 1) * 3.6f) - (camera.Forward.Flat().Normalized() * ((place / 3 * 8) - 2));
        return City.CreatePlaintiff(room.Position + step, true, "");
    }
}
