namespace Cinnabar.Game.People;

/// <summary>The short lines that people say in bubbles, in the player's language.</summary>
public static partial class Talks
{
    private static readonly Dictionary<eTalkType, string[]> talkDics = [];
    private static bool inited;

    /// <summary>A random line of the kind. <see cref="eTalkType.None"/> has no lines.</summary>
    public static string GetTalk(eTalkType type)
    {
        if (!inited)
        {
            FillTable();
            inited = true;
        }

        return RandomUtils.GetRand(talkDics[type])!;
    }

    /// <summary>Asks the HUD to show a line of the kind over the target.</summary>
    public static void ShowTalkAt(SceneObject target, Vector3 offset, eTalkType type, float sec, int id) =>
        GameEvents.OnTalkBubble.Raise(GetTalk(type), target, offset, sec, id);

    /// <summary>The texts of a numbered run of keys, looked up once: bubbles are asked for all the time.</summary>
    public static string[] Lines(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Mgr.localizationMgr.GetStr($"{stem}_{number}"))];

    private static void Add(eTalkType type, int count) => talkDics[type] = Lines($"Talk_{type}", count);
}
