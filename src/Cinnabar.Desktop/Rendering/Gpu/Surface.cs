/*
 * Holds a texture to draw into, with a second, multisampled framebuffer in front of it when asked.
 * The usual order is Begin or Aim, then drawing, then Resolve, after which the texture can be
 * used; Read resolves by itself. Copying and reading change the framebuffer bindings, so Aim again
 * before drawing more here.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>
/// An off-screen picture with depth and stencil. Its colours are premultiplied, and its first row is the bottom.
/// </summary>
internal sealed unsafe class Surface : IDisposable
{
    private const uint Samples = 4;
    private const FramebufferTarget Target = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly uint resolved;
    /// <summary>
    /// The renderbuffers to delete in the end: depth with stencil, and the colours too when
    /// multisampled.
    /// </summary>
    private readonly List<uint> storage = [];

    public Surface(GL gl, SKSizeI size, bool multisampled)
    {
        this.gl = gl;
        Size = size;
        Texture = GpuTexture.Colour(gl, size.Width, size.Height);
        // The two names stay equal unless the surface is multisampled, which is how Resolve and
        // Dispose tell the cases apart.
        Framebuffer = resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(Target, resolved);
        gl.FramebufferTexture2D(Target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        if (multisampled)
        {
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(Target, Framebuffer);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        }

        // This goes to the framebuffer bound last, the one that is drawn into. When multisampled,
        // the resolved framebuffer has colours only.
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, multisampled ? Samples : 0);
        if (gl.CheckFramebufferStatus(Target) != GLEnum.FramebufferComplete)
        {
            throw new InvalidOperationException($"The graphics driver refused a picture of {size.Width} x {size.Height}.");
        }
    }

    public SKSizeI Size { get; }

    public uint Framebuffer { get; }

    /// <summary>The picture, once <see cref="Resolve"/> has been called.</summary>
    public GpuTexture Texture { get; }

    /// <summary>Directs drawing here.</summary>
    public void Aim()
    {
        gl.BindFramebuffer(Target, Framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Directs drawing here and clears the depth; and the picture too, if a colour is given.</summary>
    public void Begin(Color? background)
    {
        Aim();
        // Clearing obeys the write masks, and blended drawing leaves depth writes off; without
        // this the old depth would survive.
        gl.DepthMask(true);
        var clear = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        // A null background does not match, so the old colours stay. The clear colour is
        // premultiplied: full red at alpha 0.5 clears to (0.5, 0, 0, 0.5).
        if (background is var (r, g, b, a))
        {
            gl.ClearColor(r * a, g * a, b * a, a);
            clear |= ClearBufferMask.ColorBufferBit;
        }

        gl.ClearStencil(0);
        gl.Clear(clear);
    }

    public void Resolve()
    {
        // Without multisampling the drawing has gone straight into the texture, and there is
        // nothing to copy.
        if (Framebuffer != resolved)
        {
            CopyTo(resolved, ClearBufferMask.ColorBufferBit, SKRectI.Create(Size), SKRectI.Create(Size));
        }
    }

    /// <summary>Copies a rectangle to a place in another surface, and leaves that one bound for drawing.</summary>
    public void CopyTo(Surface other, ClearBufferMask parts, SKRectI from, SKPointI to) =>
        CopyTo(other.Framebuffer, parts, from, SKRectI.Create(to, from.Size));

    /// <summary>Copies a rectangle into another of any size in another surface, taking each pixel from the nearest.</summary>
    public void StretchTo(Surface other, ClearBufferMask parts, SKRectI from, SKRectI to) =>
        CopyTo(other.Framebuffer, parts, from, to);

    /// <summary>Copies the picture into main memory, the right way up.</summary>
    public SKBitmap Read()
    {
        Resolve();
        using var upsideDown = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Pixels cannot be read from a multisampled framebuffer, so they are taken from the
        // resolved one, which stays bound afterwards.
        gl.BindFramebuffer(Target, resolved);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(
            0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());
        var picture = new SKBitmap(upsideDown.Info);
        var row = picture.RowBytes;
        for (var y = 0; y < Size.Height; y++)
        {
            // OpenGL gives the bottom row first, so rows are mirrored: at a height of 3, row 0
            // goes to row 2 and row 1 stays. The caller owns the bitmap that is returned.
            upsideDown.GetPixelSpan().Slice(y * row, row).CopyTo(picture.GetPixelSpan()[((Size.Height - 1 - y) * row)..]);
        }

        return picture;
    }

    public void Dispose()
    {
        Texture.Dispose();
        storage.ForEach(gl.DeleteRenderbuffer);
        gl.DeleteFramebuffers(Framebuffer == resolved ? [resolved] : [resolved, Framebuffer]);
    }

    private void CopyTo(uint other, ClearBufferMask parts, SKRectI from, SKRectI to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other);
        // OpenGL accepts rectangles of different sizes only if neither framebuffer is
        // multisampled. Depth and stencil can be copied only with the nearest filter.
        gl.BlitFramebuffer(
            from.Left, from.Top, from.Right, from.Bottom, to.Left, to.Top, to.Right, to.Bottom,
            parts, BlitFramebufferFilter.Nearest);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage[^1]);
        // Zero samples give ordinary storage. Size must be set before this is called, as the
        // constructor does.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(Target, attachment, RenderbufferTarget.Renderbuffer, storage[^1]);
    }
}
