using BistroLane.Content.Art;
using BistroLane.Content.Characters;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Sounds;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;
using BistroLane.Game.UI;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Content.Screens.Dialogs;

/// <summary>The wardrobe: the cook on a turntable beside a shelf of every part, or above it when upright.</summary>
public sealed class SkinsWindow(Wardrobe wardrobe)
{
    private const float PreviewWidth = 330;
    private const float PreviewHeight = 390;
    private const float Gap = 16;

    // Half the height that the camera sees, at the dialog canvas's own scale; a crowned cook fits with room to spare.
    private const float ViewHalfHeight = 1.32f;
    private const float Distance = 8;

    // Enough to see the podium's top, not so much that the face is lost under the hat.
    private const float Pitch = 10;

    private static readonly Mesh Podium = new MeshBuilder()
        .Cylinder(Palette.Sand, 0.78f, 0.14f, bevel: 0.05f).At(0, -0.14f, 0)
        .Cylinder(Palette.Cream, 0.7f, 0.02f).At(0, 0, 0)
        .Build();

    public SkinsDialog Build()
    {
        var root = new SceneObject("Skins");
        var frame = new DialogFrame(root, SkinsTerms.Title, new Vector2(1180, 640), new Vector2(680, 1180));
        var (turntable, person, picture) = Stage(root);

        var preview = frame.Body.Element("Preview").ByShape(
            wide: element => element.Left(PreviewWidth),
            tall: element => element.Top(PreviewHeight));
        preview.Surface(Shapes.Inset)
            .With(new DragArea(), new ObjectRotator { RotationObject = turntable, RotationSpeed = 40 });
        var glow = preview.Element("Glow").Sized(420, 420).Decoration(Shapes.Sunburst);
        glow.Color = Palette.Butter.WithAlpha(0.55f);
        preview.Element("Picture").Fill(6).Inset(bottom: 40).Icon(picture);
        var gold = preview.Element("Gold").Pin(Anchor.TopLeft, 170, 52, inset: 14).Moved(14, 0);
        var balance = gold.Counter(Icons.Gold);
        gold.Add(new CurrencyInfoController { CurrencyType = CurrencyType.Gold, CurrencyText = balance });
        preview.Element("Hint").Bottom(36, inset: 10).Term(TextStyle.Note, SkinsTerms.DragToTurn);

        var shelf = frame.Body.Element("Shelf").ByShape(
            wide: element => element.Fill().Inset(left: PreviewWidth + Gap),
            tall: element => element.Fill().Inset(top: PreviewHeight + Gap));
        var cells = shelf.Surface(Shapes.Inset).Element("View").Fill(6).Scrolling(Axes.Vertical).With(new GridLayout
        {
            CellSize = SkinCard.Size,
            Spacing = 12,
            Padding = new Vector2(8, 12),
            Alignment = Anchor.Top,
            FitContent = Axes.Vertical,
        });

        return root.Add(new SkinsDialog
        {
            CloseButton = frame.Close,
            Panel = frame.Panel,
            SkinParts = wardrobe.Parts,
            SkinPartSelectorsParent = cells,
            SkinView = person,
            SkinPartSelector = SkinCard.Build,
            BoughtSound = SkinSounds.Bought,
        });
    }

    /// <summary>
    /// The cook that only the dialog's camera sees. It hangs from the dialog itself, clear of the panel's pop-in, so it
    /// is scaled only with the canvas.
    /// </summary>
    private static (SceneObject Turntable, SkinView Person, Sprite Picture) Stage(SceneObject root)
    {
        var stage = root.Child("Stage");
        var turntable = stage.Child("Turntable").Turned(-28);
        turntable.Child("Podium").Add(new MeshRenderer(Podium));
        var person = turntable.Attach(Rig.Build("Cook").Owner);

        var picture = new CameraTexture(512, 512);
        stage.Child("Camera", new Vector3(0, 1.12f + Distance * MathF.Tan(float.DegreesToRadians(Pitch)), Distance))
            .Turned(180, Pitch).With(
            new Camera { Target = picture, Subject = turntable, OrthographicSize = ViewHalfHeight, Far = 20 },
            new OrthographicCameraSizeScaler { BaseCameraOrthographicSize = ViewHalfHeight });
        return (turntable, person.Get<SkinView>(), new Sprite(picture));
    }
}
