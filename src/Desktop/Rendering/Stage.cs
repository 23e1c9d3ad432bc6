using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>Colour and depth to draw models into, before the picture is copied to where it is wanted.</summary>
/// <param name="samples">With none, the colour is a texture that a later pass can read.</param>
internal sealed class Stage(GL gl, uint samples) : IDisposable
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = samples > 0 ? gl.GenRenderbuffer() : gl.GenTexture();
    private readonly uint _depth = gl.GenRenderbuffer();
    private (int Width, int Height) _shape;

    /// <summary>Gives a cleared and bound surface of the destination's size.</summary>
    public Surface Open(Surface destination, Color background)
    {
        var shape = (destination.Width, destination.Height);
        if (_shape != shape)
        {
            _shape = shape;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            if (samples > 0)
            {
                Allocate(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            }
            else
            {
                BindPicture();
                TextureStorage.Allocate(gl, shape.Width, shape.Height, InternalFormat.Rgba8, PixelFormat.Rgba);
                gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _color, 0);
            }

            Allocate(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        var surface = destination with { Framebuffer = _framebuffer };
        surface.Clear(background);
        return surface;
    }

    /// <summary>Binds the picture for reading, on a stage without samples.</summary>
    public void BindPicture() => gl.BindTexture(TextureTarget.Texture2D, _color);

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        if (samples > 0)
            gl.DeleteRenderbuffer(_color);
        else
            gl.DeleteTexture(_color);
        gl.DeleteRenderbuffer(_depth);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorageMultisample(target, samples, format, (uint)_shape.Width, (uint)_shape.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
