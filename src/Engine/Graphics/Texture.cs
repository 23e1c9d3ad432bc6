namespace BistroLane.Engine.Graphics;

/// <summary>A picture with premultiplied alpha. Texture coordinates start at its lower left corner.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}

/// <summary>A picture painted in memory.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    /// <summary>RGBA rows, the bottom one first.</summary>
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Rises with every change, which tells the renderer to upload the pixels again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}

/// <summary>A picture that a camera draws every frame.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height);

/// <summary>A still of a model that fills the picture, taken when it is first shown.</summary>
public sealed class ModelTexture(Func<Mesh> model, int size = 128) : Texture(size, size)
{
    public Func<Mesh> Model => model;

    /// <summary>The Euler angles that the model is looked at from.</summary>
    public Vector3 ViewAngles { get; init; } = new(30, 20, 0);
}
