namespace BistroLane.Desktop.Rendering;

/// <summary>What the last frame asked of the graphics card, in all its passes.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>The triangles of the models that the main camera sees.</summary>
    public int TrianglesInView { get; internal set; }

    internal void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void Reset() => DrawCalls = Triangles = TrianglesInView = 0;
}
