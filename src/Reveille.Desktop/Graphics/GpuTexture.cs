/*
 * Reserves storage for one 2D texture and fixes its filtering, wrapping and depth comparison when
 * it is built; the contents stay undefined until Write uploads texels or a framebuffer draws into
 * it. Uploads and parameters act on whatever is bound to the active unit, so the constructor and
 * Write call Bind(0) first.
 */
using Silk.NET.OpenGL;

namespace Reveille.Desktop.Graphics;

/// <summary>
/// A smoothly filtered texture. One that holds 16-bit depth is sampled by comparison, as a shadow map; one of 24 bits
/// is read as it stands.
/// </summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;

    public unsafe GpuTexture(GraphicsDevice device, int width, int height, InternalFormat format)
    {
        _gl = device.Gl;
        Handle = _gl.GenTexture();
        IsDepth = format is InternalFormat.DepthComponent16 or InternalFormat.DepthComponent24;
        Bind(0);
        var layout = IsDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        _gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        // The default filter for shrinking reads mipmaps; with level 0 alone the texture would
        // then be incomplete and could not be sampled properly.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        var compared = format == InternalFormat.DepthComponent16;
        Set(TextureParameterName.TextureCompareMode, compared ? GLEnum.CompareRefToTexture : GLEnum.None);
    }

    public uint Handle { get; }

    public bool IsDepth { get; }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Replaces the first rows with packed RGBA texels.</summary>
    public void Write(ReadOnlySpan<uint> texels, int width)
    {
        Bind(0);
        // A partial last row is dropped: 10 texels at width 4 give 2 rows, and fewer texels than
        // the width give none.
        var rows = (uint)(texels.Length / width);
        _gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)width, rows, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
