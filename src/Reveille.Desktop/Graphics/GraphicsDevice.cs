using Silk.NET.OpenGL;

namespace Reveille.Desktop.Graphics;

/// <summary>The OpenGL context, with the few state changes that every pass shares.</summary>
public sealed class GraphicsDevice(GL gl)
{
    public GL Gl { get; } = gl;

    /// <summary>The number of draw calls made since this was last set to zero.</summary>
    public int DrawCalls { get; set; }

    public void SetDepth(bool test, bool write)
    {
        Switch(EnableCap.DepthTest, test);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(write);
    }

    public void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.None);
        Gl.BlendEquation(blend == Blend.Greatest ? BlendEquationModeEXT.Max : BlendEquationModeEXT.FuncAdd);
        var kept = blend == Blend.Screen ? BlendingFactor.OneMinusSrcColor : BlendingFactor.OneMinusSrcAlpha;
        Gl.BlendFunc(BlendingFactor.One, kept);
    }

    public void SetColorWrite(bool write) => Gl.ColorMask(write, write, write, write);

    /// <summary>Keeps drawing, clearing and copying to these pixels of the target, or to none in particular.</summary>
    public void Confine((int X, int Y, int Width, int Height)? pixels)
    {
        Switch(EnableCap.ScissorTest, pixels is not null);
        if (pixels is var (x, y, width, height))
        {
            Gl.Scissor(x, y, (uint)width, (uint)height);
        }
    }

    /// <summary>Clears the colour and the depth of the bound target, or of the pixels that drawing is confined to.</summary>
    public void Clear(Color color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }
}
