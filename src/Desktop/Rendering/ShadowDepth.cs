using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>A square depth texture to draw casters into and look shadows up in.</summary>
internal sealed class ShadowDepth(GL gl) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _depth = gl.GenTexture();
    private int _size;

    public void Allocate(int size)
    {
        _size = size;
        Bind();
        TextureStorage.Allocate(gl, size, size, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Clears and binds it for drawing.</summary>
    public void Open() => new Surface(gl, _framebuffer, _size, _size).Clear(Color.Clear);

    public void Bind() => gl.BindTexture(Flat, _depth);

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_depth);
    }
}
