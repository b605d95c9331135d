namespace Cinnabar.Engine.Hosting;

/// <summary>
/// Something to tell the player, sentence by sentence. The engine speaks no language: each sentence is the key of a text in
/// the game's language files and the values for its {0}, {1}..., and whoever shows the message words it.
/// </summary>
public sealed record PlayerMessage(IReadOnlyList<Sentence> Sentences)
{
    public PlayerMessage(string key, params string[] values)
        : this([new Sentence(key, values)])
    {
    }

    public IEnumerable<string> Keys => Sentences.Select(sentence => sentence.Key);

    /// <summary>The same message with one more sentence after it.</summary>
    public PlayerMessage Then(string key, params string[] values) => new([.. Sentences, new Sentence(key, values)]);

    public override string ToString() => string.Join(' ', Sentences);
}

/// <summary>The key of a text, and what fills its placeholders.</summary>
public sealed record Sentence(string Key, params string[] Values)
{
    public override string ToString() => Values.Length == 0 ? Key : $"{Key}({string.Join(", ", Values)})";
}
