using System.Text.Json;
using System.Text.Json.Nodes;
using Cinnabar.Engine.Storage;

namespace CFramework;

/// <summary>
/// What a save must hold before the game trusts it, and what it may not hold. A record that reads but lacks a part of the
/// player's progress would have it filled in with a new game's defaults, which would then be saved over the old one.
/// </summary>
public static class SaveContents
{
    /// <summary>A value that no record of the game's wrote; the game's own records are far larger than this.</summary>
    private const int LargestForeignEntry = 64 << 10;

    private const long RankWeight = 1_000_000;

    private static readonly HashSet<string> Records =
    [
        .. typeof(BaseSaveInfo).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseSaveInfo)))
            .Select(type => type.Name),
    ];

    /// <summary>
    /// Runs before any record is read: leaves out what is not the game's and falls back on a copy that holds progress.
    /// </summary>
    public static void Check(Preferences store)
    {
        store.Progress = Progress;
        var foreign = store.Sizes().Where(entry => !Records.Contains(entry.Key) && entry.Length > LargestForeignEntry);
        foreach (var (key, length) in foreign)
        {
            Log.Warn($"The save holds an entry \"{key}\" of {length} characters that the game does not know.");
            store.Drop(key);
        }

        store.Recover(nameof(PlayerInfo), HoldsProgress);

        // Without its flags a game that has begun would replay its tutorials, or its intro, which starts afresh.
        store.Recover(nameof(TutorialInfo), json => Record(json) is not null);
        store.Recover(nameof(CardInfo), json =>
            Record(json) is { } cards && Each(cards, "m_NodeInfos", card => Numbers(card, "Id")));
    }

    /// <summary>
    /// The player's record holds every part that carries progress, so that no default stands in for one: the balances, the
    /// rank, the cases heard, where each city's quests stand, and in each city its coins, prisoners, rooms and plots.
    /// </summary>
    public static bool HoldsProgress(string json) => Record(json) is { } player
        && Numbers(player, "gem", "officialRank", "officialValue")
        && player["evt"] is JsonObject evt && evt["finishedEvts"] is JsonArray
        && player["questInfo"] is JsonObject quests && Each(quests, "currentQuests", quest => Numbers(quest, "id"))
        && quests["recordQuests"] is JsonArray && quests["recordFinishCity"] is JsonArray
        && player["cities"] is JsonArray { Count: > 0 } && Each(player, "cities", HoldsProgress);

    private static bool HoldsProgress(JsonObject city) =>
        Numbers(city, "coin") && Each(city, "prisoners", prisoner => Numbers(prisoner, "prisonRoomId"))
        && city["prisonInfo"] is JsonObject prison
        && Each(prison, "prisonRooms", IsRoom) && Each(prison, "tortureRooms", IsRoom) && Each(prison, "lifeRooms", IsRoom)
        && prison["carRoom"] is JsonObject car && IsRoom(car) && prison["cleanRoom"] is JsonObject clean && IsRoom(clean)
        && Each(prison, "zones", zone => zone["isUnlocked"]?.GetValueKind() is JsonValueKind.True or JsonValueKind.False);

    private static bool IsRoom(JsonObject room) =>
        room["objLvs"] is JsonArray levels && levels.All(level => level?.GetValueKind() == JsonValueKind.Number);

    private static bool Numbers(JsonObject record, params string[] names) =>
        Array.TrueForAll(names, name => record[name]?.GetValueKind() == JsonValueKind.Number);

    /// <summary>
    /// A list whose every element is a whole record. The merge matches such lists by position, so none may be missing.
    /// </summary>
    private static bool Each(JsonObject record, string name, Func<JsonObject, bool> holds) =>
        record[name] is JsonArray list && list.All(element => element is JsonObject held && holds(held));

    /// <summary>The rank, then the quests finished: neither falls in play, while coins and merit are spent.</summary>
    public static long Progress(IReadOnlyDictionary<string, string> entries)
    {
        if (!entries.TryGetValue(nameof(PlayerInfo), out var json) || Record(json) is not { } player || !HoldsProgress(json))
        {
            return 0;
        }

        var rank = player["officialRank"] is JsonValue value && value.TryGetValue(out int number) ? number : 0;
        var quests = player["questInfo"]!["finishQuestId"] is JsonArray finished ? finished.Count : 0;
        return (Math.Clamp(rank, 0, 1000) * RankWeight) + Math.Min(quests, RankWeight - 1);
    }

    private static JsonObject? Record(string json)
    {
        try
        {
            return JsonNode.Parse(json) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
