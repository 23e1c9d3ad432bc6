using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>Somewhere to draw. Framebuffer 0 is the window.</summary>
internal readonly record struct Surface(GL Gl, uint Framebuffer, int Width, int Height)
{
    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the surface and wipes its colour and depth.</summary>
    public void Clear(Color color)
    {
        var rgba = color.ToVector();
        Bind();
        Gl.ClearColor(rgba.X, rgba.Y, rgba.Z, rgba.W);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the colour to a surface of the same size, which is left bound.</summary>
    public void CopyTo(Surface other)
    {
        other.Bind();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public PixelTexture Read()
    {
        var picture = new PixelTexture(Width, Height);
        Bind();
        Gl.ReadPixels(
            0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        return picture;
    }
}
