namespace Cinnabar.Game.Data;

/// <summary>
/// The player's progress. Whatever belongs to a city is answered for the current one. Operations that do not save
/// by themselves rely on the autosave.
/// </summary>
public sealed partial class PlayerModel
{
    public PlayerInfo info = null!;
    public readonly List<CityModel> cities = [];

    private CityModel City =>
        FindCity(info.currentCityId) ?? throw new InvalidOperationException($"The save has no city {info.currentCityId}.");

    public static PlayerModel GetPlayer(PlayerInfo pinfo)
    {
        var player = new PlayerModel();
        player.Init(pinfo);
        return player;
    }

    public void Init(PlayerInfo pinfo)
    {
        info = pinfo;
        InitCities();
    }

    public void InitCities() => cities.AddRange(info.cities.Select(city => new CityModel(city)));

    /// <summary>Resets the record only: the city models are stale until a new player model is built.</summary>
    public void InitDefault() => info.InitDefault();

    public void Save() => Mgr.saveMgr.Save(info);

    public QuestInfo GetQuestInfo() => info.questInfo;

    /// <summary>Null only when the current id names no city, which no game that has started can reach.</summary>
    /// <summary>The city the player is in. The save's mending gives every save that city, so its absence is a fault.</summary>
    public CityModel GetCurrentCityModel() => City;

    public int GetCurrentCityId() => info.currentCityId;
    public void SetCurrentCityId(int id) => info.currentCityId = id;
    public void RecordCurrentCityId(int id) => Store(out info.currentCityId, id);

    public float GetCurrentCityTime() => City.GetCurrentTime();
    public void SetCurrentCityTime(float sec) => City.SetCurrentTime(sec);
    public DateTime GetCurrentCityLastStayTime() => City.GetCurrentCityStayTime();

    public bool HasEnteredACity() => cities.Exists(city => city.info.lastStayTime.Length > 0);

    public void RecordStayTime()
    {
        ClockGuard.Observe(info);
        City.SetCurrentCityStayTime();
        Save();
    }

    public int GetRemainDay() => info.remainDay;
    public void SetRemainDay(int day) => Store(out info.remainDay, day);

    private CityModel? FindCity(int id)
    {
        foreach (var city in cities)
        {
            if (city.GetId() == id)
            {
                return city;
            }
        }

        return null;
    }

    /// <summary>Changes a field of the record and saves at once.</summary>
    private void Store<T>(out T field, T value)
    {
        field = value;
        Save();
    }
}
