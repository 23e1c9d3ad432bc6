using System.Runtime.InteropServices;
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Engine.Graphics;

/// <summary>The passes that draw flat, blended things, in the order they run after the models.</summary>
public enum SpritePass
{
    /// <summary>World space, hidden by the models in front: particles and marks on the floor.</summary>
    InWorld,

    /// <summary>World space, over every model: bubbles and rings.</summary>
    OverWorld,

    /// <summary>Screen pixels.</summary>
    Screen,
}

/// <summary>Something that adds sprites to a frame. Drawing must not change how the game goes.</summary>
public interface ISpriteSource
{
    /// <param name="camera">Null only in the screen pass of a scene without a camera.</param>
    void Draw(SpritePass pass, Camera? camera, SpriteBatch batch);
}

public readonly record struct SpriteVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Consecutive indices that are drawn with one texture.</summary>
public readonly record struct SpriteRun(Texture Texture, int FirstIndex, int IndexCount);

/// <summary>Textured, two-sided triangles, drawn in the order they were added.</summary>
public sealed class SpriteBatch
{
    private readonly List<SpriteVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<SpriteRun> _runs = [];

    public ReadOnlySpan<SpriteVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<SpriteRun> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>Adds a polygon as a fan around its first corner.</summary>
    public void Add(Texture texture, params ReadOnlySpan<SpriteVertex> corners)
    {
        if (corners.Length < 3)
            return;

        if (_runs.Count == 0 || _runs[^1].Texture != texture)
            _runs.Add(new SpriteRun(texture, _indices.Count, 0));

        var first = _vertices.Count;
        _vertices.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
            _indices.AddRange(first, first + i - 1, first + i);

        _runs[^1] = _runs[^1] with { IndexCount = _indices.Count - _runs[^1].FirstIndex };
    }

    /// <summary>Adds a picture that reaches from its centre as far as the two vectors, both ways.</summary>
    public void AddQuad(TextureRegion picture, Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var (texture, uv) = picture;
        Add(
            texture,
            new(center - right - up, uv.Min, color),
            new(center - right + up, new(uv.Min.X, uv.Max.Y), color),
            new(center + right + up, uv.Max, color),
            new(center + right - up, new(uv.Max.X, uv.Min.Y), color));
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _runs.Clear();
    }
}
