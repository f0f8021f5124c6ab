/*
 * Wraps a framebuffer together with its size and whatever it draws into. The private constructor
 * binds the new handle, and the factories rely on that binding when they attach a texture or
 * renderbuffers. Drawing goes to the target bound last, so a pass calls Bind first; the copy
 * methods and ReadPixels change the binding too. An anti-aliased target has no Texture, so its
 * picture is reached by copying it into a target that has one.
 */
using Silk.NET.OpenGL;

namespace Reveille.Desktop.Graphics;

/// <summary>Something to draw into: the window, a texture, or an anti-aliased buffer with depth.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly List<uint> _buffers = [];
    private readonly GL _gl;
    private readonly uint _handle;
    private GpuTexture? _texture;

    private RenderTarget(GraphicsDevice device, uint handle, int width, int height)
    {
        _gl = device.Gl;
        _handle = handle;
        Width = width;
        Height = height;
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    public GpuTexture Texture => _texture ?? throw new InvalidOperationException("This target has no texture.");

    public static RenderTarget ForWindow(GraphicsDevice device, int width, int height) => new(device, 0, width, height);

    public static RenderTarget ForTexture(GraphicsDevice device, int width, int height, InternalFormat format)
    {
        var texture = new GpuTexture(device, width, height, format);
        var target = new RenderTarget(device, device.Gl.GenFramebuffer(), width, height) { _texture = texture };
        var attachment = texture.IsDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        device.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture.Handle, 0);
        if (texture.IsDepth)
        {
            // With depth alone there is no colour attachment to write or read; a draw or read
            // buffer that still named one would leave the framebuffer incomplete in OpenGL 3.3.
            device.Gl.DrawBuffer(DrawBufferMode.None);
            device.Gl.ReadBuffer(ReadBufferMode.None);
        }

        return target;
    }

    public static RenderTarget AntiAliased(GraphicsDevice device, int width, int height)
    {
        var target = new RenderTarget(device, device.Gl.GenFramebuffer(), width, height);
        target.AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        target.AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        return target;
    }

    /// <summary>Directs drawing here.</summary>
    /// <param name="overscan">How many times larger than the target the viewport is; see <see cref="Overscan"/>.</param>
    public void Bind(int overscan = 1)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        // An odd factor keeps the target in the middle of the viewport: with 3 and a width of 800
        // the margin is 1, so the viewport runs from -800 to 1600 and the target is its middle
        // third. With 1 the margin is 0 and the two coincide.
        var margin = overscan / 2;
        _gl.Viewport(-Width * margin, -Height * margin, (uint)(Width * overscan), (uint)(Height * overscan));
    }

    /// <summary>Copies this target into one of the same size, which is left bound.</summary>
    public void CopyTo(RenderTarget other) =>
        CopyTo(other, _texture is { IsDepth: true } ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit);

    /// <summary>Copies this target's depth into one of the same size and depth format, which is left bound.</summary>
    public void CopyDepthTo(RenderTarget other) => CopyTo(other, ClearBufferMask.DepthBufferBit);

    /// <summary>The picture as premultiplied RGBA, top row first.</summary>
    public byte[] ReadPixels()
    {
        var stride = Width * 4;
        var bottomUp = new byte[stride * Height];
        Bind();
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        var pixels = new byte[bottomUp.Length];
        for (var row = 0; row < Height; row++)
        {
            // OpenGL returns the bottom row first, so the order is turned round: at a height of 3,
            // rows 0, 1 and 2 land in places 2, 1 and 0.
            bottomUp.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((Height - 1 - row) * stride));
        }

        return pixels;
    }

    public void Dispose()
    {
        _texture?.Dispose();
        _buffers.ForEach(_gl.DeleteRenderbuffer);
        // The window's target has handle 0, which OpenGL ignores here, so disposing of it leaves
        // the window's own framebuffer alone.
        _gl.DeleteFramebuffer(_handle);
    }

    private void CopyTo(RenderTarget other, ClearBufferMask content)
    {
        other.Bind();
        // Bind sets both the drawing and the reading side, so the reading side is pointed back
        // here only afterwards; in the other order the other target would be copied onto itself.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, content, BlitFramebufferFilter.Nearest);
    }

    private void AttachBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
