using BistroLane.Engine.UI.Painting;

namespace BistroLane.Playtest.Pictures;

/// <summary>One cell of a contact sheet: a model on a floor, its icon as a bubble shows it, and a caption.</summary>
internal sealed class ContactCard(string caption, TextureRegion icon) : Component, ISpriteSource
{
    public const int Side = 320;

    private const float FontSize = 14;
    private const float SmallestFontSize = 10;
    private const float CaptionLeft = 54;

    private static readonly Mesh Floor = new MeshBuilder().Quad(Color.Hex(0xDCD6CC), 1, 1).Build();

    public static SceneDefinition Scene(string name, Mesh mesh, Quaternion view) => new(name, root =>
    {
        // Every model is shown a person's size, where shadows are as soft as in the game.
        var box = mesh.Bounds;
        var scale = 3 / MathF.Max(box.Size.Length(), 1e-3f);
        root.Child("Model", -scale * (box.Center with { Y = box.Min.Y })).Scaled(scale).Add(new MeshRenderer(mesh));

        var size = box.Size;
        var facts = $"{size.X:0.##}×{size.Y:0.##}×{size.Z:0.##}, {mesh.TriangleCount} triangles";
        var icon = new TextureRegion(new ModelTexture(() => mesh), new Rect(Vector2.Zero, Vector2.One));
        // A dish's name joins its parts with plus signs, which give a long one nowhere to break.
        var caption = $"{name.Replace("+", " + ")}\n{facts}";
        Frame(root, Vector3.Up * scale * box.Size.Y / 2, view, new ContactCard(caption, icon));
    });

    /// <summary>A person standing on the floor, seen from the front with room for a tall hat, and an icon.</summary>
    /// <param name="person">Built with its feet at the origin.</param>
    public static SceneDefinition Worn(string name, string caption, Sprite icon, Func<SceneObject> person) =>
        new(name, root =>
        {
            const float height = 2.2f;

            root.Attach(person());
            Frame(root, Vector3.Up * height / 2, Angles.Euler(8, 180, 0), new ContactCard(caption, icon.Region()));
        });

    public void Draw(SpritePass pass, Camera? camera, SpriteBatch batch)
    {
        if (pass != SpritePass.Screen)
            return;

        Add(batch, Sprite.White.Region(), new Rect(Vector2.Zero, new Vector2(48)), Color.White);
        Add(batch, icon, new Rect(new Vector2(4), new Vector2(44)), Color.White);

        // Long names break at their spaces, and whatever still runs out of the cell is made smaller.
        var (layout, fontSize, room) = (new TextLayout(), FontSize, Side - CaptionLeft - 6);
        layout.Arrange(caption, Font.Bold, fontSize, room);
        while (layout.Size.X > room && fontSize > SmallestFontSize)
            layout.Arrange(caption, Font.Bold, --fontSize, room);

        foreach (var (letter, pen) in layout.Letters)
        {
            var (region, bounds) = Font.Bold.Glyph(letter, fontSize);
            var at = pen + new Vector2(CaptionLeft, 6);
            Add(batch, region, new Rect(at + bounds.Min * fontSize, at + bounds.Max * fontSize), Color.Black);
        }
    }

    protected override void OnEnable() => World.View.SpriteSources.Add(this);

    protected override void OnDisable() => World.View.SpriteSources.Remove(this);

    private static void Frame(SceneObject root, Vector3 middle, Quaternion view, ContactCard card)
    {
        root.Child("Floor", new Vector3(0, -0.01f, 0)).Scaled(60).Add(new MeshRenderer(Floor));
        var camera = root.Child("Camera", middle - Vector3.Transform(Vector3.Forward, view) * 9);
        camera.LocalRotation = view;
        camera.With(new Camera { FieldOfView = 22 }, card);
    }

    private static void Add(SpriteBatch batch, TextureRegion region, Rect area, Color color)
    {
        batch.Add(region.Texture, Corner(new(0, 0)), Corner(new(0, 1)), Corner(new(1, 1)), Corner(new(1, 0)));

        SpriteVertex Corner(Vector2 unit) =>
            new(new Vector3(area.Min + area.Size * unit, 0), region.Uv.Min + region.Uv.Size * unit, color);
    }
}
