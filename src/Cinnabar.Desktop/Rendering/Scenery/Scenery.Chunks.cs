namespace Cinnabar.Desktop.Rendering;

internal sealed partial class Scenery
{
    /// <summary>Nearest to the city camera first and the ground last, which spares shading what they hide.</summary>
    public List<Chunk> Chunks { get; private set; } = [];

    /// <summary>The names of the colours that tint the chunks.</summary>
    public List<string> SkyTints { get; private set; } = [];

    public List<Lamp> Lamps { get; private set; } = [];

    public ShadowMap? Shadows { get; private set; }

    /// <summary>Painted whenever there are <see cref="Shadows"/>.</summary>
    public GroundMap Ground { get; } = new(gpu);

    /// <summary>Rises whenever a chunk changes.</summary>
    public int Version { get; private set; }

    /// <summary>What the latest version changed lies within this box.</summary>
    public Bounds LastChange { get; private set; }

    public long FramesUnchanged => frame - changedAt;

    public void Dispose()
    {
        Chunks.ForEach(chunk => chunk.Dispose());
        Shadows?.Dispose();
        Ground.Dispose();
    }

    private void Enter(Member member)
    {
        foreach (var piece in member.Pieces!)
        {
            if (!chunksByKey.TryGetValue(piece.Key, out var chunk))
            {
                chunksByKey[piece.Key] = chunk = new Chunk(piece.Key);
            }

            chunk.Pieces.Add(piece);
            stale.Add(chunk);
        }

        changed = changed.Including(member.Bounds);
    }

    private void Withdraw(Member member)
    {
        if (member.Pieces is null)
        {
            return;
        }

        foreach (var piece in member.Pieces)
        {
            var chunk = chunksByKey[piece.Key];
            chunk.Pieces.Remove(piece);
            stale.Add(chunk);
        }

        member.Pieces = null;
        changed = changed.Including(member.Bounds);
    }

    private void RebuildStale()
    {
        foreach (var chunk in stale.Where(chunk => chunk.Pieces.Count == 0))
        {
            chunk.Dispose();
            chunksByKey.Remove(chunk.Key);
        }

        foreach (var batch in stale.Where(chunk => chunk.Pieces.Count > 0).Chunk(builders.Length))
        {
            Parallel.For(0, batch.Length, i => batch[i].Merge(builders[i]));
            for (var i = 0; i < batch.Length; i++)
            {
                batch[i].Upload(gpu, builders[i]);
            }
        }

        Version++;
        stale.Clear();
        Chunks = [.. chunksByKey.Values.OrderBy(chunk => (chunk.Key.Coarse, chunk.Key.Y))];
        SkyTints = [.. Chunks.Select(chunk => chunk.Key.SkyTint).OfType<string>().Distinct()];
        Lamps = [.. members.Values.Where(member => member.Pieces is not null).SelectMany(member => member.Lamps)];
        RefreshShadows();
        if (Shadows is not null)
        {
            Ground.Paint(Chunks, Lamps, changed);
        }

        (LastChange, changed, changedAt) = (changed, Bounds.Empty, frame);
    }

    private void RefreshShadows()
    {
        var needed = ShadowMap.Extent(Chunks);
        if (needed != Bounds.Empty && Shadows?.Suits(needed) == true)
        {
            Shadows.Redraw(Chunks, changed);
            return;
        }

        // One map serves city after city: a driver is slow to give back the memory of an old one.
        if (needed == Bounds.Empty || Shadows?.TryCover(needed) != true)
        {
            Shadows?.Dispose();
            Shadows = needed == Bounds.Empty ? null : new ShadowMap(gpu, needed);
        }

        Shadows?.Redraw(Chunks);
    }
}
