namespace Cinnabar.Game.Tutorial;

/// <summary>
/// The places and stage directions that the scripts share. What is missing throws, and the overlay skips that step.
/// </summary>
internal static class Stage
{
    public const string FirstCell = "Logic/Prison/PrisonRooms/PrisonRoom_left 1";
    public const string SecondCell = "Logic/Prison/PrisonRooms/PrisonRoom_left 2";
    public const string ThirdCell = "Logic/Prison/PrisonRooms/PrisonRoom_left 3";
    public const string FirstTortureRoom = "Logic/Prison/TortureRooms/TortureRoom1";
    public const string SecondTortureRoom = "Logic/Prison/TortureRooms/TortureRoom2";
    public const string DiningHall = "Logic/Prison/LifeRooms/DiningHall";
    public const string DiningZone = "Logic/Prison/Zones/Zone4";
    public const string Yard = "Logic/Prison/CarRoom";
    public const string FirstCarriage = Yard + "/UnlockedObject/Carriages/Carriage1";
    public const string CourtMarker = "Logic/Court/JudgmentTip";

    /// <summary>The clock's second at which the court sits and the torture rooms are open.</summary>
    public const float Afternoon = 400;

    public const float SlowFlight = 1;

    /// <summary>The camera's size for a close look at a room.</summary>
    public const float RoomCloseUp = 15;

    /// <summary>Where a thing named by the clerk is seen in the open, the screen's middle being the origin.</summary>
    private static readonly Rect OpenView = new(new Vector2(-150, -150), new Vector2(380, 660));

    /// <summary>Enough for everything that an introduction has the player buy.</summary>
    private const int SpendingMoney = 600;

    /// <summary>The economy is balanced from a county that holds at least this sum once its introductions are over.</summary>
    public const int StartingCapital = 1000;

    public static CityCom Director => CityCom.inst;

    public static CourtCom Courthouse => Director.court;

    public static PlayerModel Player => DataStatic.player;

    public static MainPanelCom Hud => Open<MainPanel>().m_panel;

    public static PrisonerCom FirstPrisoner => (FollowTargets.Prisoner() ?? throw Missing("a prisoner")).Need<PrisonerCom>();

    public static T Open<T>() where T : UIObject => Mgr.uiMgr.Get<T>() ?? throw Missing(typeof(T).Name);

    public static SceneObject Need(string path) => SceneObject.Find(path) ?? throw Missing($"\"{path}\"");

    public static BaseUnlockRoomCom Room(string path) => Need(path).Need<BaseUnlockRoomCom>();

    /// <summary>
    /// Where the camera stands to show a room: over its sign while it is for sale, since a sign may stand to one side of its
    /// plot, and "Salle de Trempette" would be cut by the edge of a close-up of the plot's middle.
    /// </summary>
    public static Vector3 RoomView(string path) => Room(path) is { clickabledSignal.IsActive: true } room
        ? room.clickabledSignal.Position + CityCom.CameraOffset
        : Room(path).cameraPos.Position;

    public static Exception Missing(string what) =>
        new InvalidOperationException($"The tutorial needs {what}, which is not there.");

    public static void ShowHudTop() => Hud.TopRoot.SetActive(true);

    public static void ShowHudBottom() => Hud.BottomRoot.SetActive(true);

    /// <summary>Flies the camera itself to a point, leaving a close-up.</summary>
    public static void FlyTo(Vector3 point, float seconds = CityCom.CameraMoveTime) =>
        Director.CameraFocusTo(point, focus: false, move: true, seconds);

    /// <summary>
    /// Glides the picture, if need be, so that a point of the city that a line names stands in the open part of the screen:
    /// above the clerk's box and right of his portrait, which fill the lower left, and in from the other edges.
    /// </summary>
    public static void BringIntoTheOpen(Vector3 point)
    {
        if (Camera.Main?.Owner.Get<CameraMovementController>() is not { } movement)
        {
            return;
        }

        var at = TutorialPanel.ScreenPointOf(point).XY();
        var (low, high) = (OpenView.Min, OpenView.Max);
        var wanted = new Vector2(Math.Clamp(at.X, low.X, high.X), Math.Clamp(at.Y, low.Y, high.Y));
        if (wanted != at)
        {
            movement.BringToMiddle(at - wanted, CityCom.CameraMoveTime);
        }
    }

    /// <summary>Flies to a close-up of somebody, if they are about.</summary>
    public static void CloseInOn(SceneObject? person)
    {
        if (person is not null)
        {
            Director.CameraFocusTo(person.Position + TutorialMgr.camOffset, focus: true, move: true, CityCom.CameraMoveTime);
        }
    }

    /// <summary>Runs an action after some game time, unless the city has been left.</summary>
    public static void Later(float seconds, Action action) => Director.RunAfter(seconds, action);

    /// <summary>Moves somebody at once, and lets them walk on from there.</summary>
    public static void Warp(BasePeopleCom person, Vector3 position)
    {
        person.PlaceAt(position, person.Owner.Rotation);
        person.SetAgentEnable(true);
    }

    public static void TopUpCoins() => RaiseCoinsTo(SpendingMoney);

    /// <summary>
    /// Credits the coins that the clerk says he has found: whatever the balance, it grows by what he names. They are paid at
    /// once, so that what he has bought with them can be paid for, but fly from the middle of the screen once his line has
    /// named the sum, and the counter climbs as they land.
    /// </summary>
    public static void FindTreasury(int coins)
    {
        Player.AddCoin(coins);
        Mgr.uiMgr.Get<TopPanel>()?.FlyPaidCoins(coins, Vector3.Zero, SumIsSaid);
    }

    // The sum is the line's first highlight; a line clicked whole, or gone, has said it.
    private static bool SumIsSaid()
    {
        if (Mgr.uiMgr.Get<TutorialPanel>() is not { isShowTxtTween: true } talk)
        {
            return true;
        }

        var line = talk.m_panel.NoticeTxt;
        var end = line.Text.IndexOf("</color>", StringComparison.Ordinal);
        return end < 0 || line.VisibleCharacters >= TutorialPanel.VisibleLength(line.Text[..end]);
    }

    /// <summary>Leaves the county with at least its starting capital, and never takes coins away.</summary>
    public static void HandOverTheCounty()
    {
        RaiseCoinsTo(StartingCapital);
        Director.CameraFocusToHigh();
    }

    /// <summary>Makes sure that a lesson's purchases can be paid for. Coins are only ever added.</summary>
    private static void RaiseCoinsTo(int least)
    {
        if (Player.GetCurrentCityCoin() < least)
        {
            Player.SetCurrentCityCoin(least);
        }
    }
}
