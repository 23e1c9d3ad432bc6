using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>Colour and depth to draw models into, before the picture is copied to where it is wanted.</summary>
internal sealed class Stage(GL gl) : IDisposable
{
    private const uint Samples = 4;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private (int Width, int Height, bool Smooth) _shape;

    /// <summary>Gives a cleared and bound surface of the destination's size.</summary>
    public Surface Open(Surface destination, Color background, bool smooth)
    {
        var shape = (destination.Width, destination.Height, smooth);
        if (_shape != shape)
        {
            _shape = shape;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            Allocate(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        var surface = destination with { Framebuffer = _framebuffer };
        surface.Clear(background);
        return surface;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffer(_color);
        gl.DeleteRenderbuffer(_depth);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorageMultisample(
            target, _shape.Smooth ? Samples : 0, format, (uint)_shape.Width, (uint)_shape.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
