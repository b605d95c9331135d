namespace Cinnabar.Game.People;

/// <summary>The short lines that people say in bubbles. They are Chinese in every language.</summary>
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

    private static void Add(eTalkType type, params string[] lines) => talkDics[type] = lines;
}
