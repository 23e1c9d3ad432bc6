/*
 * Pairs a framebuffer with a 16-bit depth texture, its sole attachment. Allocate comes first: it
 * gives the texture storage and records the size that Open and CopyFrom draw at. Either of those
 * leaves the framebuffer bound for casters, and Bind then lets a shader read the result.
 */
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
        TextureStorage.Allocate(gl, size, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        // A shadow sampler then returns the outcome of comparing a reference depth with the stored
        // one, not the depth itself.
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _depth, 0);
        // No colour is attached, so colour output is turned off for this framebuffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Clears and binds it for drawing.</summary>
    public void Open() => new Surface(gl, _framebuffer, _size, _size).Clear(Color.Clear);

    /// <summary>Takes another map's depths, and binds this one for drawing.</summary>
    public void CopyFrom(ShadowDepth other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, other._framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)_size, (uint)_size);
        // OpenGL blits depth only with Nearest and between equal formats. This map's size measures
        // both sides, so the two maps must be allocated alike.
        gl.BlitFramebuffer(
            0, 0, _size, _size, 0, 0, _size, _size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
    }

    public void Bind() => gl.BindTexture(Flat, _depth);

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_depth);
    }
}
