namespace Cinnabar.Desktop.Rendering;

internal sealed partial class Scenery
{
    private readonly Dictionary<ChunkKey, Chunk> chunksByKey = [];
    private readonly HashSet<Chunk> stale = [];
    private readonly ChunkBuilder builder = new();
    private Bounds changed = Bounds.Empty;
    private LampMap? lampMap;

    /// <summary>Nearest to the city camera first, which spares shading what they hide.</summary>
    public List<Chunk> Chunks { get; private set; } = [];

    public List<Lamp> Lamps { get; private set; } = [];

    public ShadowMap? Shadows { get; private set; }

    /// <summary>Made when first needed, which is at dusk.</summary>
    public LampMap? Lamplight => Lamps.Count == 0 ? null : lampMap ??= new LampMap(gpu, Lamps);

    public void Dispose()
    {
        Chunks.ForEach(chunk => chunk.Dispose());
        Shadows?.Dispose();
        lampMap?.Dispose();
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
        foreach (var chunk in stale)
        {
            if (chunk.Pieces.Count > 0)
            {
                chunk.Rebuild(gpu, builder);
            }
            else
            {
                chunk.Dispose();
                chunksByKey.Remove(chunk.Key);
            }
        }

        stale.Clear();
        Chunks = [.. chunksByKey.Values.OrderBy(chunk => chunk.Key.X - chunk.Key.Z)];
        Lamps = [.. Chunks.SelectMany(chunk => chunk.Lamps)];
        lampMap?.Dispose();
        lampMap = null;
        RefreshShadows();
        changed = Bounds.Empty;
    }

    private void RefreshShadows()
    {
        var needed = ShadowMap.Extent(Chunks);
        if (needed != Bounds.Empty && Shadows?.Suits(needed) == true)
        {
            Shadows.Redraw(Chunks, changed);
            return;
        }

        Shadows?.Dispose();
        Shadows = needed == Bounds.Empty ? null : new ShadowMap(gpu, needed);
        Shadows?.Redraw(Chunks);
    }
}
