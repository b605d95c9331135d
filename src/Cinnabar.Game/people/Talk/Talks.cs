namespace Cinnabar.Game.People;

/// <summary>The short lines that people say in bubbles, in the player's language, in the words of the one who speaks.</summary>
public static partial class Talks
{
    private static readonly Dictionary<eTalkType, Spoken[]> talkDics = [];
    private static bool inited;

    /// <summary>Every line of the kind, in its order in the texts. <see cref="eTalkType.None"/> has none.</summary>
    public static IReadOnlyList<Spoken> Of(eTalkType type)
    {
        if (!inited)
        {
            FillTable();
            inited = true;
        }

        return talkDics.GetValueOrDefault(type, []);
    }

    /// <summary>
    /// A line of the kind, as the speaker says it, dealt so that all the kind's lines come round before one comes again.
    /// </summary>
    public static string GetTalk(eTalkType type, eSex speaker = eSex.Unsaid)
    {
        var lines = Of(type);
        return lines.Count == 0 ? "" : lines[TalkRounds.Next($"Talk_{type}", lines.Count)].By(speaker);
    }

    /// <summary>Asks the HUD to show a line of the kind over the target, in the target's own words.</summary>
    public static void ShowTalkAt(SceneObject target, Vector3 offset, eTalkType type, float sec, int id) =>
        GameEvents.OnTalkBubble.Raise(GetTalk(type, target.Get<BasePeopleCom>()?.Sex ?? eSex.Unsaid), target, offset, sec, id);

    /// <summary>The texts of a numbered run of keys, looked up once: bubbles are asked for all the time.</summary>
    public static Spoken[] Lines(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Spoken.Of($"{stem}_{number}"))];

    private static void Add(eTalkType type, int count) => talkDics[type] = Lines($"Talk_{type}", count);
}
