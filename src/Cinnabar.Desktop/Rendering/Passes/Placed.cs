namespace Cinnabar.Desktop.Rendering;

/// <summary>A loose mesh that is in view.</summary>
/// <param name="NeedsShadow">It casts a shadow, and the shadow map does not hold it.</param>
internal readonly record struct Placed(MeshRenderer Renderer, Bounds Bounds, float Depth, bool NeedsShadow)
{
    public bool IsJointed => Renderer.Joints is not null;

    /// <summary>Draws it, in its pose, with the current shader.</summary>
    public void Draw(Gpu gpu, ShaderProgram shader)
    {
        if (Renderer.Joints is { } joints)
        {
            shader.Set("joints", joints);
        }

        gpu.Uploaded(Renderer.Mesh!).Draw();
    }
}
