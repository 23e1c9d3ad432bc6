/*
 * Holds one RGBA texture of fixed size, filled either by Follow from a PixelTexture or by drawing
 * into its Surface. Follow rebuilds the smaller mipmaps itself; after drawing, BuildMipmaps has to
 * be called for them to match the picture. Most methods leave the texture bound.
 */
using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>A picture on the graphics card, which can be uploaded or drawn into.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    // Any smaller, and neighbours in an atlas would run into each other.
    private const int SmallestMipmap = 2;

    private readonly GL _gl;
    private readonly uint _handle;
    private uint _framebuffer;
    /// <summary>
    /// Null until the first upload, so that Follow uploads whatever version it meets first.
    /// </summary>
    private int? _version;

    public GpuTexture(GL gl, int width, int height)
    {
        (_gl, Width, Height) = (gl, width, height);
        _handle = gl.GenTexture();
        Bind();
        TextureStorage.Allocate(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba);
        // Levels 0 to 2 are used, so a picture 64 texels wide shrinks to 16 and no further.
        gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, SmallestMipmap);
    }

    public int Width { get; }

    public int Height { get; }

    public Surface Surface
    {
        get
        {
            // The framebuffer is made on first use, so textures that are only uploaded go without
            // one. Making it leaves it bound in place of the surface bound before.
            if (_framebuffer == 0)
            {
                _framebuffer = _gl.GenFramebuffer();
                _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
                _gl.FramebufferTexture(
                    FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _handle, 0);
            }

            return new Surface(_gl, _framebuffer, Width, Height);
        }
    }

    public void Bind() => _gl.BindTexture(Flat, _handle);

    /// <summary>Uploads the pixels if they changed since the last time.</summary>
    public void Follow(PixelTexture source)
    {
        if (_version == source.Version)
            return;

        _version = source.Version;
        Bind();
        _gl.TexSubImage2D<byte>(
            Flat, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels.AsSpan());
        BuildMipmaps();
    }

    public void BuildMipmaps()
    {
        Bind();
        _gl.GenerateMipmap(Flat);
        // The filter reads mipmaps only from here on, once there are some to read.
        _gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
    }

    public void Dispose()
    {
        // OpenGL ignores a framebuffer of 0, so a texture never drawn into needs no check.
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_handle);
    }
}
