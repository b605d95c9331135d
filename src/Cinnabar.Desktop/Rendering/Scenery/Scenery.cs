namespace Cinnabar.Desktop.Rendering;

/// <summary>
/// Keeps the still renderers merged into chunks, with their shadows and lamplight, and sorts out the loose ones that must be
/// drawn singly. It watches for changes itself, so the game only ever switches, moves and tints objects.
/// </summary>
/// <param name="holdsStill">Nothing will move, so whatever can be merged is, marked still or not.</param>
internal sealed partial class Scenery(Gpu gpu, bool holdsStill = false) : IDisposable
{
    /// <summary>A still renderer that has moved rejoins its chunk after resting for this many frames.</summary>
    private const int SettlingFrames = 12;

    private readonly Dictionary<MeshRenderer, Member> members = [];
    private long frame;

    private readonly Dictionary<ChunkKey, Chunk> chunksByKey = [];
    private readonly HashSet<Chunk> stale = [];
    private readonly ChunkBuilder[] builders = [new(), new(), new(), new()];
    private Bounds changed = Bounds.Empty;
    private long changedAt;

    /// <summary>The renderers that no chunk draws, and whether the shadow map holds their shadow all the same.</summary>
    public List<(MeshRenderer Renderer, bool ShadowKept)> Loose { get; } = [];

    /// <summary>Catches up with the renderers as they are now. It may change the bound framebuffer.</summary>
    public void Update(IReadOnlyList<MeshRenderer> renderers)
    {
        frame++;
        Loose.Clear();
        var present = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Mesh is not { TriangleCount: > 0 } mesh)
            {
                continue;
            }

            var member = CanMerge(renderer) ? Track(renderer, mesh) : null;
            present += member is null ? 0 : 1;
            if (member?.Pieces is null || member.State.Look.ShadowOnly)
            {
                Loose.Add((renderer, member?.Pieces is not null));
            }
        }

        if (present < members.Count)
        {
            DropAbsent();
        }

        if (stale.Count > 0)
        {
            RebuildStale();
        }
    }

    private static bool LooksPlain(MeshRenderer renderer) =>
        renderer.Tint == Color.White && renderer.Glow == Color.Black
        && renderer.Material is { Unlit: false } material && material.Tint == Color.White && material.Glow == Color.Black;

    private bool CanMerge(MeshRenderer renderer) =>
        (renderer.Still || holdsStill) && renderer.Joints is null && !renderer.IsBlended
        && (renderer.Owner.Layer & (Layer.Default | Layer.Event)) != 0;

    private Member Track(MeshRenderer renderer, Mesh mesh)
    {
        var look = new ChunkKey(0, 0, Coarse: false, renderer.Material.SkyTint, ShadowOnly: !LooksPlain(renderer));
        var state = new MemberState(mesh, renderer.Owner.WorldMatrix, renderer.CastsShadow, look);
        if (!members.TryGetValue(renderer, out var member))
        {
            members[renderer] = member = new Member { State = state };
        }
        else if (member.State != state)
        {
            Withdraw(member);
            member.SettledAt = member.State.Pose == state.Pose ? member.SettledAt : frame + SettlingFrames;
            member.State = state;
        }

        if (member.Pieces is null && frame >= member.SettledAt)
        {
            member.Pieces = Piece.Split(mesh, state.Pose, state.CastsShadow, look);
            member.Lamps = Lamp.FindIn(mesh, state.Pose);
            Enter(member);
        }

        member.SeenAt = frame;
        return member;
    }

    private void DropAbsent()
    {
        foreach (var (renderer, member) in members)
        {
            if (member.SeenAt != frame)
            {
                Withdraw(member);
                members.Remove(renderer);
            }
        }
    }

    private readonly record struct MemberState(Mesh Mesh, Matrix4x4 Pose, bool CastsShadow, ChunkKey Look);

    private sealed class Member
    {
        public MemberState State { get; set; }

        /// <summary>Its share of the chunks; null while it is loose.</summary>
        public List<Piece>? Pieces { get; set; }

        public List<Lamp> Lamps { get; set; } = [];

        public long SettledAt { get; set; }

        public long SeenAt { get; set; }

        public Bounds Bounds => State.Mesh.Bounds.Transformed(State.Pose);
    }
}
