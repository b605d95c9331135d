namespace Cinnabar.Engine.Animation;

/// <summary>The clips that a model knows, by name.</summary>
public sealed class ClipSet(params IEnumerable<Clip> clips) : Asset
{
    private readonly Dictionary<string, Clip> byName = clips.ToDictionary(clip => clip.Name);

    public IReadOnlyCollection<Clip> All => byName.Values;

    public Clip? Find(string name) => byName.GetValueOrDefault(name);
}
