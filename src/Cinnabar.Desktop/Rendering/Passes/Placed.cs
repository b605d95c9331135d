namespace Cinnabar.Desktop.Rendering;

/// <summary>A loose mesh that is in view.</summary>
/// <param name="NeedsShadow">It casts a shadow, and the shadow map does not hold it.</param>
internal readonly record struct Placed(MeshRenderer Renderer, Matrix4x4[]? Joints, Bounds Bounds, float Depth, bool NeedsShadow)
{
    public bool IsJointed => Joints is not null;

    /// <summary>Draws it, in its pose, with the current shader.</summary>
    public void Draw(Gpu gpu, ShaderProgram shader)
    {
        if (Joints is not null)
        {
            shader.Set("joints", Joints);
        }

        gpu.Uploaded(Renderer.Mesh!).Draw();
    }
}
