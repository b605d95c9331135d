namespace Cinnabar.Desktop.Rendering;

/// <summary>Draws the lit meshes of one view.</summary>
internal sealed class MeshPass(Gpu gpu)
{
    /// <summary>Lamps fainter than this are not worth the costlier shader.</summary>
    public const float FaintestLamps = 0.05f;

    private readonly List<Placed> opaque = [];
    private readonly List<Placed> blended = [];
    private View view;
    private Scenery scenery = null!;
    private Lighting lighting = null!;

    /// <summary>The loose opaque meshes in view, jointed ones last.</summary>
    public List<Placed> Opaque => opaque;

    /// <summary>Picks out what the view shows.</summary>
    public void Prepare(in View newView, Scenery newScenery, Lighting newLighting)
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
            if (bounds.Size != Vector3.Zero && view.Shows(Bounds.Around(bounds.Center, bounds.Size + new Vector3(bounds.Size.Y * 1.2f))))
            {
                var placed = new Placed(renderer, renderer.Joints, bounds, view.DepthOf(bounds.Center), renderer.CastsShadow && !shadowKept);
                (renderer.IsBlended ? blended : opaque).Add(placed);
            }
        }

        opaque.Sort(static (a, b) => (a.IsJointed, a.Depth).CompareTo((b.IsJointed, b.Depth)));
        blended.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    public void DrawChunks()
    {
        if (!view.IsOutdoors)
        {
            return;
        }

        gpu.SetMode(Blending.Opaque);
        var shader = Begin(jointed: false);
        SetLook(shader, Matrix4x4.Identity, Color.White, glow: default, unlit: false);
        Color? lastSky = null;
        foreach (var chunk in scenery.Chunks)
        {
            if (chunk.Key.ShadowOnly || !view.Shows(chunk.Bounds))
            {
                continue;
            }

            var sky = Sky(chunk.Key.SkyTint);
            if (sky != lastSky)
            {
                shader.Set("sky", Rgb(sky));
                lastSky = sky;
            }

            chunk.Mesh.Draw();
        }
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
        for (int i = 0; i < meshes.Count; i++)
        {
            var (renderer, material) = (meshes[i].Renderer, meshes[i].Renderer.Material);
            if (i == 0 || meshes[i].IsJointed != meshes[i - 1].IsJointed)
            {
                shader = Begin(meshes[i].IsJointed);
            }

            var model = renderer.Owner.WorldMatrix;
            SetLook(shader, model, material.Tint * renderer.Tint, Rgb(material.Glow) + Rgb(renderer.Glow), material.Unlit);
            shader.Set("sky", Rgb(Sky(material.SkyTint)));
            gpu.SetMirrored(model.GetDeterminant() < 0);
            meshes[i].Draw(gpu, shader);
        }
    }

    /// <summary>What is shown indoors, in a panel or a mini-game, knows nothing of the city's night.</summary>
    private Color Sky(string? name) => name is null || !view.IsOutdoors ? Color.White : lighting[name];

    private ShaderProgram Begin(bool jointed)
    {
        var shadows = view.IsOutdoors ? scenery.Shadows : null;
        var lamplight = view.IsOutdoors && lighting.Lamps > FaintestLamps ? scenery.Lamplight : null;
        var shader = gpu.Use(
            "mesh",
            (jointed ? ShaderOptions.Jointed : 0) | (shadows is null ? 0 : ShaderOptions.Shadowed)
            | (lamplight is null ? 0 : ShaderOptions.Lamplit) | (gpu.Quality == Quality.Rich ? ShaderOptions.Rich : 0));
        shader.Set("viewProjection", view.Projection);
        shader.Set("toSun", view.Sun);
        shader.Set("toEye", -view.Forward);
        shader.Set("lamps", view.IsOutdoors ? lighting.Lamps : 0);
        shadows?.Apply(shader);
        lamplight?.Apply(shader);
        return shader;
    }
}
