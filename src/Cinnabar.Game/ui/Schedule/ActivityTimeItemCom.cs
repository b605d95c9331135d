namespace Cinnabar.Game.UI;

/// <summary>A row of the timetable. Its object is named after its icon in the header, followed by "Item".</summary>
public sealed class ActivityTimeItemCom : Component
{
    private const int HoursInDay = 24;
    private const int MinutesInHour = 60;

    /// <summary>Only a window that opens at this hour runs on past midnight.</summary>
    private const int Nightfall = 23;

    public ActivityItemMove avtivityItem;
    public int startHour;
    public int endHour;

    /// <summary>Something that the prisoners do, which the header may show.</summary>
    public bool isPrision;

    public SceneObject activeBg = null!;
    public Label TitleTxt = null!;
    public Button clickBtn = null!;

    /// <summary>The magnifier that says a click on the row goes to look at its place in the city.</summary>
    public SceneObject goIcon = null!;

    public void Init()
    {
        activeBg = Owner.At("bg");
        goIcon = Owner.At("Go");
        TitleTxt = Owner.At<Label>("TitleTxt");
        Owner.At<Label>("Hours").Text = TimeUtils.GetHourRangeStr(startHour, endHour);
        clickBtn = Owner.Add<Button>();
        clickBtn.Clicked += OnClickMove;
    }

    public bool IsInTime(int hour) =>
        startHour == Nightfall ? hour >= startHour || hour < endHour : hour >= startHour && hour < endHour;

    public void SetActive(bool active) => activeBg.SetActive(active);

    public bool IsOpen() => activeBg.ActiveSelf;

    /// <summary>Shows the magnifier only while a click on the row reaches it.</summary>
    public void ShowLeads(bool leads)
    {
        if (goIcon.ActiveSelf != leads)
        {
            goIcon.SetActive(leads);
        }
    }

    public string TitleString() => TitleTxt.Text;

    /// <summary>The window's length in minutes.</summary>
    public int GetTimeSpan() => (endHour - startHour + (startHour < endHour ? 0 : HoursInDay)) * MinutesInHour;

    /// <summary>The share of the window that has run at a time within it.</summary>
    public float ProgressAt(int hour, int minute) =>
        (float)(((hour - startHour + HoursInDay) % HoursInDay * MinutesInHour) + minute) / GetTimeSpan();

    public void OnClickMove()
    {
        Mgr.audioMgr.PlayTap();
        var city = CityCom.inst;
        city.SetLastCameraOth(CityCom.OverviewSize);
        city.CameraFocusTo(Viewpoint(city), focus: false, move: true, CityCom.CameraMoveTime);
        Mgr.uiMgr.Close<ActivityTimePanel>();
    }

    private Vector3 Viewpoint(CityCom city)
    {
        var prison = city.prison;
        return avtivityItem switch
        {
            ActivityItemMove.Release => Over(prison.bossSoldiersPosList[^1]),
            ActivityItemMove.Life => OverZone(eUnlockType.LifeRoom),
            ActivityItemMove.Clean => prison.cleanRoom.cameraPos.Position,
            ActivityItemMove.Trial => Over(city.court.Owner),
            ActivityItemMove.Torture => OverZone(eUnlockType.TortureRoom),
            ActivityItemMove.Carriage => prison.carRoom.cameraPos.Position,
            _ => OverZone(eUnlockType.PrisonRoom),
        };

        static Vector3 Over(SceneObject place) => place.Position + CityCom.CameraOffset;

        Vector3 OverZone(eUnlockType kind) => Over(prison.zones.First(zone => zone.containRooms[0].UnlockType() == kind).Owner);
    }
}
