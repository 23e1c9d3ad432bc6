using BistroLane.Desktop;
using BistroLane.Desktop.Rendering;
using BistroLane.Playtest.Pictures;

namespace BistroLane.Playtest;

/// <summary>Takes pictures of worlds with the game's own renderer, through a window that is never shown.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GameWindow _window = new(64, 64, hidden: true);

    public Photographer() => Renderer = new Renderer(_window.Gl);

    public Renderer Renderer { get; }

    /// <summary>What the last picture cost.</summary>
    public FrameStats Stats => Renderer.Stats;

    /// <summary>A picture of the platform's screen size.</summary>
    public PixelTexture Take(World world) => Renderer.Capture(world);

    public void Save(World world, string path) => Png.Save(Take(world), path);

    /// <summary>Lays models out in a labelled grid. It runs a world of its own, so no other may be running on its thread.</summary>
    /// <param name="yaw">0 is the game camera's side, and 180 shows the face of a model that looks along Z.</param>
    public void ContactSheet(
        IEnumerable<(string Name, Mesh Mesh)> models, string path, float yaw = 20, float pitch = 35)
    {
        var platform = new HeadlessPlatform(Path.Combine(Path.GetTempPath(), "bistro-lane-contact-sheet"));
        using var world = new World(platform);
        platform.ScreenSize = new Vector2(ContactCard.Side);

        List<PixelTexture> cards = [];
        foreach (var (name, mesh) in models)
        {
            world.Scenes.LoadNow(ContactCard.Scene(name, mesh, Angles.Euler(pitch, yaw, 0)));
            cards.Add(Take(world));
        }

        Png.Save(Grid(cards, ContactCard.Side), path);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }

    /// <summary>Puts square pictures of one size in rows, as few as make a square sheet.</summary>
    public static PixelTexture Grid(IReadOnlyList<PixelTexture> cards, int side)
    {
        var columns = (int)MathF.Ceiling(MathF.Sqrt(cards.Count));
        var rows = (cards.Count + columns - 1) / columns;
        var sheet = new PixelTexture(columns * side, rows * side);
        foreach (var (index, card) in cards.Index())
        {
            var (left, bottom) = (index % columns * side, (rows - 1 - index / columns) * side);
            for (var y = 0; y < side; y++)
                Array.Copy(card.Pixels, y * side * 4, sheet.Pixels, ((bottom + y) * sheet.Width + left) * 4, side * 4);
        }

        return sheet;
    }
}
