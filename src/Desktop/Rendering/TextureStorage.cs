/*
 * Prepares whichever texture is bound to Texture2D, so the caller binds it first and fills it
 * afterwards.
 */
using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

internal static class TextureStorage
{
    /// <summary>Gives the bound texture room for its pixels, smoothly filtered and not repeating.</summary>
    public static unsafe void Allocate(GL gl, int width, int height, InternalFormat format, PixelFormat channels)
    {
        const TextureTarget flat = TextureTarget.Texture2D;
        // The null pointer reserves level 0 without uploading, so its contents are undefined until
        // something is drawn there.
        gl.TexImage2D(flat, 0, format, (uint)width, (uint)height, 0, channels, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, and without them the texture would be incomplete.
        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }
}
