/*
 * Works in two steps: the Prepare methods choose what to draw, and the Draw methods render the
 * lists they left. Chunks are merged geometry already placed in the world, while loose meshes each
 * bring their own matrix and material. Both Prepare methods overwrite the same view, scenery and
 * lighting, which the drawing reads, so every Draw uses those given last, whichever list it draws.
 */
namespace Cinnabar.Desktop.Rendering;

/// <summary>Draws the lit meshes of one view.</summary>
internal sealed class MeshPass(Gpu gpu)
{
    /// <summary>Figures escape this much of the sky's tint, so that they stand out at night.</summary>
    private const float Limelight = 0.25f;

    private readonly List<Chunk> chunks = [];
    private readonly List<Placed> opaque = [];
    private readonly List<Placed> blended = [];
    private View view;
    /// <summary>
    /// Scenery and lighting are null until one of the Prepare methods has run.
    /// </summary>
    private Scenery scenery = null!;
    private Lighting lighting = null!;

    /// <summary>The loose opaque meshes in view, jointed ones last.</summary>
    public List<Placed> Opaque => opaque;

    /// <summary>Picks out the chunks to draw in a view: those that show <paramref name="within"/> a part of it.</summary>
    public void PrepareChunks(in View newView, Scenery newScenery, Lighting newLighting, in View within)
    {
        (view, scenery, lighting) = (newView, newScenery, newLighting);
        chunks.Clear();
        foreach (var chunk in scenery.Chunks)
        {
            // Indoor views get no chunks at all. The test uses the part of the view, while drawing
            // uses the projection of the whole view.
            if (view.IsOutdoors && !chunk.Key.ShadowOnly && chunk.IsIn(within))
            {
                chunks.Add(chunk);
            }
        }
    }

    /// <summary>Picks out the loose meshes that a view shows.</summary>
    public void PrepareLoose(in View newView, Scenery newScenery, Lighting newLighting)
    {
        (view, scenery, lighting) = (newView, newScenery, newLighting);
        opaque.Clear();
        blended.Clear();
        foreach (var (renderer, shadowKept) in scenery.Loose)
        {
            if (!view.Includes(renderer.Owner.Layer))
            {
                continue;
            }

            // Limbs swing beyond the mesh's own bounds, and a shadow may be in view when its owner is not.
            var bounds = renderer.Mesh!.Bounds.Transformed(renderer.Owner.WorldMatrix);
            // Bounds of 1 x 2 x 1 grow by 2 x 0.7 = 1.4 along each axis, to 2.4 x 3.4 x 2.4 about
            // the same centre. Only this test uses the larger box; the plain bounds are kept for
            // drawing.
            var reach = Bounds.Around(bounds.Center, bounds.Size + new Vector3(bounds.Size.Y * 0.7f));
            if (bounds.Size != Vector3.Zero && view.Shows(reach))
            {
                var placed = new Placed(
                    renderer, renderer.Joints, bounds, view.DepthOf(bounds.Center), renderer.CastsShadow && !shadowKept);
                (renderer.IsBlended ? blended : opaque).Add(placed);
            }
        }

        // False sorts before true, so unjointed meshes come first and the shader changes at most
        // once. Within each group depth rises, so that near meshes can hide far ones before those
        // are shaded.
        opaque.Sort(static (a, b) => (a.IsJointed, a.Depth).CompareTo((b.IsJointed, b.Depth)));
        // Blended meshes go by falling depth, since each must be laid over what is behind it.
        // Jointed ones are not grouped, so the shader may change several times.
        blended.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    public void DrawChunks(Quality quality)
    {
        if (chunks.Count == 0)
        {
            return;
        }

        gpu.SetMode(Blending.Opaque);
        var shader = Begin(ShaderOptions.Merged, quality);
        // One look serves all the chunks: their vertices need no model matrix, and white leaves
        // their colours as they are.
        SetLook(shader, Matrix4x4.Identity, Color.White, glow: default, unlit: false);
        for (var i = 0; i < chunks.Count; i++)
        {
            // The first chunk must set the sky, and later ones only on a change: tints A, A, B set
            // it twice.
            if (i == 0 || chunks[i].Key.SkyTint != chunks[i - 1].Key.SkyTint)
            {
                shader.Set("sky", Rgb(Sky(chunks[i].Key.SkyTint)));
            }

            chunks[i].Mesh.Draw();
        }
    }

    public void DrawChunkDepth()
    {
        // This mode switches depth writes on, which a pass for depth depends on. It draws the same
        // list as DrawChunks.
        gpu.SetMode(Blending.Opaque);
        gpu.Use("flat").Set("projection", view.Projection);
        chunks.ForEach(static chunk => chunk.Mesh.Draw());
    }

    public void DrawOpaque() => Draw(opaque, Blending.Opaque);

    public void DrawBlended() => Draw(blended, Blending.Premultiplied);

    private static Vector3 Rgb(Color colour) => new(colour.R, colour.G, colour.B);

    private static void SetLook(ShaderProgram shader, in Matrix4x4 model, Color tint, Vector3 glow, bool unlit)
    {
        shader.Set("model", model);
        shader.Set("tint", new Vector4(Rgb(tint), tint.A));
        shader.Set("glow", glow);
        shader.Set("unlit", unlit ? 1f : 0f);
    }

    private void Draw(List<Placed> meshes, Blending blending)
    {
        gpu.SetMode(blending);
        ShaderProgram shader = null!;
        for (var i = 0; i < meshes.Count; i++)
        {
            var (renderer, material) = (meshes[i].Renderer, meshes[i].Renderer.Material);
            // A new program starts without this view's uniforms, so Begin runs at each change
            // between jointed and unjointed. The test for the first mesh also ensures that the
            // shader is never null below.
            if (i == 0 || meshes[i].IsJointed != meshes[i - 1].IsJointed)
            {
                shader = Begin(meshes[i].IsJointed ? ShaderOptions.Jointed : ShaderOptions.None, gpu.Quality);
            }

            var model = renderer.Owner.WorldMatrix;
            SetLook(shader, model, material.Tint * renderer.Tint, Rgb(material.Glow) + Rgb(renderer.Glow), material.Unlit);
            shader.Set("glowDye", material.GlowDye);
            // For a jointed mesh, a sky channel of 0.2 moves a quarter of the way to 1 and becomes
            // 0.4; other meshes take the sky as it is.
            shader.Set("sky", Rgb(Color.Lerp(Sky(material.SkyTint), Color.White, meshes[i].IsJointed ? Limelight : 0)));
            // A scale of (-1, 1, 1) has a negative determinant and reverses the winding. The
            // setting outlasts the draw, so it is made anew for each mesh.
            gpu.SetMirrored(model.GetDeterminant() < 0);
            meshes[i].Draw(gpu, shader);
        }
    }

    /// <summary>What is shown indoors, in a panel or a mini-game, knows nothing of the city's night.</summary>
    private Color Sky(string? name) => name is null || !view.IsOutdoors ? Color.White : lighting[name];

    /// <param name="shape">Whether the meshes are jointed or merged.</param>
    private ShaderProgram Begin(ShaderOptions shape, Quality quality)
    {
        // Indoors, or when the scenery has no shadows, the variant without shadows is used and the
        // uniforms for shadows and ground are left alone.
        var shadows = view.IsOutdoors ? scenery.Shadows : null;
        var options = shape | (shadows is null ? 0 : ShaderOptions.Shadowed);
        var shader = gpu.Use("mesh", options | (quality == Quality.Rich ? ShaderOptions.Rich : 0));
        shader.Set("viewProjection", view.Projection);
        shader.Set("toSun", view.Sun);
        // One direction serves the whole view, rather than one for each point.
        shader.Set("toEye", -view.Forward);
        shader.Set("lamps", view.IsOutdoors ? lighting.Lamps : 0);
        if (shadows is not null)
        {
            shadows.Apply(shader);
            scenery.Ground.Apply(shader);
        }

        return shader;
    }
}
