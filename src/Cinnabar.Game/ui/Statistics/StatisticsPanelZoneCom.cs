using System.Globalization;

namespace Cinnabar.Game.UI;

/// <summary>A zone's line in the ledger. It leads to the zone's rooms.</summary>
public sealed class StatisticsPanelZoneCom : StatisticsRow
{
    public const string iconPathPre = "StatisticsZone/";

    public ZoneCom zone = null!;

    public static Sprite? IconOf(ZoneCom zone) => LoadIcon($"{iconPathPre}sta_ic_{zone.containRooms[0].UnlockType()}");

    public void Init(ZoneCom zone, string name)
    {
        Bind("progressBg/icon");
        InitData(zone, name);
    }

    public void InitData(ZoneCom zone, string name)
    {
        this.zone = zone;
        icon.Sprite = IconOf(zone);
        // The zone's furnishing is that of the rooms its page lists, the built ones, as its income is: counted over rooms not yet
        // built, a zone of one cell furnished to 8% read "3%" beside that cell's own sheet.
        var built = zone.GetAllRooms().FindAll(room => room.IsUnlocked());
        Show(name, built.Count > 0 ? built : zone.GetAllRooms(), leastPercent: 1);

        // A zone open from the start is never named in the city, whose boards name its rooms: so the row names them too, from
        // the first to the last, which the zone's own page lists in full.
        var rooms = Owner.At<Label>("rooms");
        var names = zone.GetAllRooms().Select(room => room.roomModel.GetRoomName()).ToList();
        rooms.Text = names.Count > 1 ? RangeOf(names[0], names[^1]) : "";
        rooms.Owner.SetActive(names.Count > 1);
    }

    /// <summary>From one name to another, as the language writes a span: each text file says how, with its own words.</summary>
    public static string RangeOf(string first, string last) =>
        string.Format(CultureInfo.InvariantCulture, Mgr.localizationMgr.GetStr("Common_NameRange"), first, last);

    public override void OnClickUse()
    {
        Mgr.audioMgr.PlayTap();
        Mgr.uiMgr.Get<StatisticsPanel>()?.ShowSubInfo(zone);
    }
}
