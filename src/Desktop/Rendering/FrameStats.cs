namespace BistroLane.Desktop.Rendering;

/// <summary>What the last frame asked of the graphics card, in all its passes.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>The vertices of the buffers drawn from, once for each draw.</summary>
    public int Vertices { get; private set; }

    /// <summary>The triangles of the models that the main camera sees.</summary>
    public int TrianglesInView { get; internal set; }

    internal void CountDraw(int triangles, int vertices)
    {
        DrawCalls++;
        Triangles += triangles;
        Vertices += vertices;
    }

    internal void Reset() => DrawCalls = Triangles = Vertices = TrianglesInView = 0;
}
