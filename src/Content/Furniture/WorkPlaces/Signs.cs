using BistroLane.Content.Art;
using BistroLane.Content.Characters;
using BistroLane.Content.Places;
using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;

namespace BistroLane.Content.Furniture.WorkPlaces;

public static class Signs
{
    private const float Side = 1.5f;

    /// <summary>
    /// How far before the frame a cook still pays, from its middle. The camera looks down over the cook's shoulder, so
    /// a cook that far in front covers the frame and plainly stands on it; one behind it stands on nothing.
    /// </summary>
    private const float CoveredAhead = 0.45f;

    private const float BehindEdge = 0.2f;

    /// <summary>A cook half off the side still covers most of the frame.</summary>
    private const float CoveredBeside = 0.1f;

    /// <summary>Where the cook's reach must touch: the frame, a little wider and pulled a little forward.</summary>
    private static BoxCollider Trigger
    {
        get
        {
            var (front, back) = (-Side / 2 - CoveredAhead, Side / 2 - BehindEdge);
            var reach = 2 * PlayerCharacter.Reach;
            return new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(Side + 2 * CoveredBeside - reach, 2, back - front - reach),
                Center = new Vector3(0, 1, (front + back) / 2),
            };
        }
    }

    private static Mesh Frame => Models.Of(m => m
        .Polygon(Palette.Navy, Outline.Rounded(Side, Side, 0.24f))
        .Polygon(Palette.Sky.Lighter(0.45f), Outline.Rounded(Side - 0.36f, Side - 0.36f, 0.12f)).At(0, 0.004f, 0)
        .Group(side => side
            .Polygon(Palette.White, Outline.Rounded(0.22f, 0.085f, 0.03f)).At(-0.32f, 0, 0.66f).Repeated(3, 0.32f, 0, 0)
            .Polygon(Palette.White, [.. Outline.Arc(0.2f, 0, 90, 4), .. Outline.Arc(0.115f, 90, 0, 4)])
            .At(0.5f, 0, 0.5f))
        .At(0, 0.004f, 0).Around(4));

    /// <summary>Always square to the camera, whichever way the spot is turned.</summary>
    public static PopupInteraction Sign(this Level level, PopupDataInteractionNode node, Spot at)
    {
        var sign = level.Put(new SceneObject($"{node} sign"), at with { Yaw = 0 }).With(Trigger);
        var view = sign.Child("View", new(0, 0.04f, 0)).With(new MeshRenderer(Frame) { Glow = 0.6f }).Shadowless();

        // Ahead of the frame, a cook who stands on the sign does not cover it. Drawn over every model, as a price in
        // the world hid behind the counters, cases and bins that stand about a sign.
        var canvas = view.Child("Price", new(0, 0.3f, -1.2f)).Billboard();
        var tag = canvas.Owner.Element("Tag").Sized(108, 42);
        tag.Element("Back").Decoration(Tone.Cream.Pill);
        tag.Element("Icon").Pin(Anchor.Left, 46, 46).Moved(-10, 0).Icon(Icons.Money);
        return sign.Add(new PopupInteraction
        {
            Setup = level.Place.WorkPlaces.Sign,
            PopupDataInteractionNode = node,
            PopupObject = view,
            TextPriceUpgrade = tag.Element("Amount").Inset(left: 36, right: 8)
                .Text(TextStyle.Heading with { Wraps = false }),
            BackgroundSpriteRenderer = view.Child("Background", new(0, 0.012f, 0)).Turned(0, 90)
                .Add(new SpriteRenderer { Size = new Vector2(Side - 0.36f) }),

            // Drawn out, as the camera sees the floor at a slant.
            ContentSpriteRenderer = view.Child("Picture", new(0, 0.024f, 0.02f)).Turned(0, 90)
                .Add(new SpriteRenderer { Size = new Vector2(1.08f, 1.24f) }),
        });
    }
}
