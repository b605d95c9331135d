using System.Globalization;
using System.Net.NetworkInformation;

namespace Cinnabar.Game.Publisher;

public enum eGameAnalyInitPath
{
    OpenGame,
    MgrInit,
    SceneLoad,
}

/// <summary>
/// The game's reports. Which numbers travel as texts is fixed by the protocol; every name and value the game writes itself
/// is an English key, since the log lies in the player's data folder for anyone to read.
/// </summary>
public sealed class GameAnalyticsManager : AnalyticsManager
{
    private const float CoinReportGap = 60;
    private const int CoinRounding = 100;

    private float lastSendCoinTime;

    public void OnGameInit(eGameAnalyInitPath pathName)
    {
        var network = NetworkInterface.GetIsNetworkAvailable() ? "online" : "offline";
        Send("game_init", ("initid", (int)pathName), ("initname", pathName.ToString()), ("network", network));
    }

    public void OnSceneMap(int sceneId, int officialScore, int day) =>
        Send("game_scenemap", ("sceneid", sceneId), ("officialScore", officialScore), ("day", AsText(day)));

    public void OnGameGuide(int guideId, string guideDesc) => Send("game_guide", ("guideid", guideId), ("guidedesc", guideDesc));

    public void OnTask(int taskId, string taskDesc, int day) =>
        Send("game_task1", ("task", $"{AsText(taskId)}_{taskDesc}"), ("day", AsText(day)));

    public void OnOfficalLevelup(int level, int currentTaskId, int day) =>
        Send("game_levelup", ("level", AsText(level)), ("currentTaskId", AsText(currentTaskId)), ("day", AsText(day)));

    public void OnGameBuffLevelup(int sceneId, string itemName, int level) =>
        Send("game_bufflevelup", ("sceneid", sceneId), ("itemName", itemName), ("level", AsText(level)));

    public void OnGameCaseEnd(int caseId, bool success, int day, int taskId, int coin) => Send(
        "game_battlemap",
        ("battletype", 1),
        ("battleresult", success ? "success" : "failure"),
        ("mapid", AsText(caseId)),
        ("day", AsText(day)),
        ("currentTaskId", AsText(taskId)),
        ("coin", AsText(coin)));

    /// <summary>Reports the balance, cut to hundreds, at most once a minute of game time.</summary>
    public void OnCoin(int coin)
    {
        if (Time.Now - lastSendCoinTime <= CoinReportGap)
        {
            return;
        }

        lastSendCoinTime = Time.Now;
        var rounded = AsText((int)(coin / (float)CoinRounding) * CoinRounding);
        Log.Debug(rounded);
        Send("game_coin_rounding", ("coin", rounded));
    }

    private static string AsText(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void Send(string name, params (string, object)[] body) => Event(name, WireJson.Body(body), false);
}
