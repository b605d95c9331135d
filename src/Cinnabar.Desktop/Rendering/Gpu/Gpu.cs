using Silk.NET.OpenGL;

namespace Cinnabar.Desktop.Rendering;

/// <summary>How much of the picture's finish the machine can afford.</summary>
public enum Quality
{
    /// <summary>For a software renderer: filtered edges, and blobs for the shadows of people.</summary>
    Lean,

    /// <summary>Multisampled edges, softer shadows, and true shapes for the shadows of people.</summary>
    Rich,
}

/// <summary>What a frame's 3D passes asked of the graphics card.</summary>
public record struct FrameStats(int DrawCalls, int Triangles);

[Flags]
internal enum ShaderOptions
{
    None = 0,
    Jointed = 1,
    Shadowed = 2,
    Rich = 4,
    Smooth = 8,
    Overlay = 16,

    /// <summary>The vertices are already in the world, as the chunks' are, so the model matrix is left out.</summary>
    Merged = 32,

    /// <summary>A picture is laid over a part of itself, or over more than itself.</summary>
    Stretched = 64,

    /// <summary>Drawn into a part of the view, placed by the shader as the whole view would place it.</summary>
    Cropped = 128,
}

internal enum Blending
{
    Opaque,
    Premultiplied,
}

/// <summary>The OpenGL context, with the shaders and meshes that all passes share.</summary>
internal sealed class Gpu(GL gl, Quality quality) : IDisposable
{
    public const int MaxJoints = 48;

    public FrameStats Stats;

    private int handOverEvery;
    private int unhanded;

    private readonly Dictionary<(string Name, ShaderOptions Options), ShaderProgram> programs = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new();

    public GL Gl => gl;

    public Quality Quality => quality;

    /// <summary>Makes a shader current, compiling it on first use.</summary>
    public ShaderProgram Use(string name, ShaderOptions options = ShaderOptions.None)
    {
        if (!programs.TryGetValue((name, options), out var program))
        {
            string[] defines = [$"MAX_JOINTS {MaxJoints}", .. options.ToString().ToUpperInvariant().Split(", ")];
            programs[(name, options)] = program = new ShaderProgram(gl, name, defines);
        }

        program.Use();
        return program;
    }

    public GpuMesh Uploaded(Mesh mesh) => meshes.Find(mesh) ?? meshes.Put(mesh, new GpuMesh(this, mesh.Vertices, mesh.Indices));

    public void BeginFrame()
    {
        Stats = default;
        meshes.Sweep();
    }

    /// <summary>
    /// While it is above zero, the work asked so far is handed to the driver each time this many more triangles have been
    /// drawn. A software renderer starts drawing only when it is flushed or sent to another picture: handed a scene in parts,
    /// its threads draw one part while the next is being prepared.
    /// </summary>
    public int HandOverEvery
    {
        get => handOverEvery;
        set => (handOverEvery, unhanded) = (value, 0);
    }

    public void Count(int triangles)
    {
        Stats = new(Stats.DrawCalls + 1, Stats.Triangles + triangles);
        if (HandOverEvery > 0 && (unhanded += triangles) >= HandOverEvery)
        {
            unhanded = 0;
            gl.Flush();
        }
    }

    /// <summary>Undoes whatever the canvas painter, which shares the context, may have left switched on.</summary>
    public void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(0xFF);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        SetMode(Blending.Opaque);
    }

    /// <summary>Blended things are hidden by opaque ones, but hide nothing themselves.</summary>
    public void SetMode(Blending blending, bool cull = true, bool depthTest = true)
    {
        Switch(EnableCap.Blend, blending != Blending.Opaque);
        Switch(EnableCap.CullFace, cull);
        Switch(EnableCap.DepthTest, depthTest);
        gl.DepthMask(blending == Blending.Opaque);
        SetMirrored(false);
    }

    /// <summary>Fronts are wound clockwise, unless a negative scale has turned the mesh inside out.</summary>
    public void SetMirrored(bool mirrored) => gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

    public void Dispose()
    {
        meshes.Dispose();
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }
}
