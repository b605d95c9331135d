/*
 * Owns one OpenGL texture, which is either a colour picture or a depth texture for comparisons.
 * The private constructor creates, binds and filters it, and the two factories then give it
 * storage. Resizing and writing bind the texture to unit 0, so they displace whatever was bound
 * there for the same target and leave that unit active.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>A smoothly filtered texture that is clamped at its edges.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    private GpuTexture(GL gl, TextureTarget target = TextureTarget.Texture2D)
    {
        (this.gl, Target) = (gl, target);
        Handle = gl.GenTexture();
        // The first binding fixes the kind of texture for good, and the parameters below go to
        // whatever is bound.
        Bind(0);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public TextureTarget Target { get; }

    /// <summary>A colour texture, blank or filled with tightly packed RGBA bytes.</summary>
    public static GpuTexture Colour(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default, bool mipmaps = false)
    {
        var texture = new GpuTexture(gl);
        texture.ExpectTightRows();
        // An empty span is pinned as a null pointer, which makes OpenGL allocate the storage
        // without filling it. Otherwise the span must hold width x height x 4 bytes, as only its
        // address is passed on.
        fixed (byte* first = pixels)
        {
            var (across, down) = ((uint)width, (uint)height);
            gl.TexImage2D(
                texture.Target, 0, InternalFormat.Rgba8, across, down, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }

        if (mipmaps)
        {
            gl.GenerateMipmap(texture.Target);
            gl.TexParameter(texture.Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
            // The bias favours sharper levels: where level 2.0 would be chosen, 1.4 is used.
            gl.TexParameter(texture.Target, TextureParameterName.TextureLodBias, -0.6f);
        }

        return texture;
    }

    /// <summary>A depth texture that answers comparisons, looked up by texel rather than by share of its size.</summary>
    public static GpuTexture Depth(GL gl, uint width, uint height)
    {
        var texture = new GpuTexture(gl, TextureTarget.TextureRectangle);
        texture.Resize(width, height);
        // With comparison on, a lookup returns the outcome of "reference is at most the stored
        // depth" instead of the depth itself.
        gl.TexParameter(texture.Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(texture.Target, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        return texture;
    }

    /// <summary>Gives a depth texture another size, and leaves it undefined.</summary>
    public void Resize(uint width, uint height)
    {
        Bind(0);
        var (format, type) = (PixelFormat.DepthComponent, PixelType.UnsignedShort);
        gl.TexImage2D(Target, 0, InternalFormat.DepthComponent16, width, height, 0, format, type, null);
    }

    /// <summary>Replaces a rectangle of a colour texture with tightly packed RGBA bytes.</summary>
    public void Write(SKRectI part, ReadOnlySpan<byte> pixels)
    {
        Bind(0);
        ExpectTightRows();
        var (width, height) = ((uint)part.Width, (uint)part.Height);
        gl.TexSubImage2D(Target, 0, part.Left, part.Top, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // A sampler object left on the unit would override the filtering and clamping set on the
        // texture itself.
        gl.BindSampler((uint)unit, 0);
        gl.BindTexture(Target, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void ExpectTightRows()
    {
        // These settings belong to the context, so they are set before each upload. An alignment
        // of 4 adds no padding, since an RGBA pixel takes 4 bytes.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }
}
