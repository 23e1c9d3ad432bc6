using BistroLane.Engine.UI.Painting;

namespace BistroLane.Playtest.Pictures;

/// <summary>One cell of a contact sheet: a model on a floor, its icon as a bubble shows it, and a caption.</summary>
internal sealed class ContactCard(string name, Mesh mesh) : Component, ISpriteSource
{
    public const int Side = 320;

    private const float FontSize = 14;

    private static readonly Mesh Floor = new MeshBuilder().Quad(Color.Hex(0xDCD6CC), 1, 1).Build();

    private readonly ModelTexture _icon = new(() => mesh);

    public static SceneDefinition Scene(string name, Mesh mesh, Quaternion view) => new(name, root =>
    {
        // Every model is shown a person's size, where shadows are as soft as in the game.
        var box = mesh.Bounds;
        var scale = 3 / MathF.Max(box.Size.Length(), 1e-3f);
        root.Child("Model", -scale * (box.Center with { Y = box.Min.Y })).Scaled(scale).Add(new MeshRenderer(mesh));
        root.Child("Floor", new Vector3(0, -0.01f, 0)).Scaled(60).Add(new MeshRenderer(Floor));

        var middle = Vector3.Up * scale * box.Size.Y / 2;
        var camera = root.Child("Camera", middle - Vector3.Transform(Vector3.Forward, view) * 9);
        camera.LocalRotation = view;
        camera.With(new Camera { FieldOfView = 22 }, new ContactCard(name, mesh));
    });

    public void Draw(SpritePass pass, Camera? camera, SpriteBatch batch)
    {
        if (pass != SpritePass.Screen)
            return;

        var whole = new Rect(Vector2.Zero, Vector2.One);
        Add(batch, Sprite.White.Region(), new Rect(Vector2.Zero, new Vector2(48)), Color.White);
        Add(batch, new TextureRegion(_icon, whole), new Rect(new Vector2(4), new Vector2(44)), Color.White);

        var size = mesh.Bounds.Size;
        var caption = new TextLayout();
        var facts = $"{size.X:0.##}×{size.Y:0.##}×{size.Z:0.##}, {mesh.TriangleCount} triangles";
        caption.Arrange($"{name}\n{facts}", Font.Bold, FontSize);
        foreach (var (letter, pen) in caption.Letters)
        {
            var (region, bounds) = Font.Bold.Glyph(letter, FontSize);
            var at = pen + new Vector2(54, 6);
            Add(batch, region, new Rect(at + bounds.Min * FontSize, at + bounds.Max * FontSize), Color.Black);
        }
    }

    protected override void OnEnable() => World.View.SpriteSources.Add(this);

    protected override void OnDisable() => World.View.SpriteSources.Remove(this);

    private static void Add(SpriteBatch batch, TextureRegion region, Rect area, Color color)
    {
        batch.Add(region.Texture, Corner(new(0, 0)), Corner(new(0, 1)), Corner(new(1, 1)), Corner(new(1, 0)));

        SpriteVertex Corner(Vector2 unit) =>
            new(new Vector3(area.Min + area.Size * unit, 0), region.Uv.Min + region.Uv.Size * unit, color);
    }
}
