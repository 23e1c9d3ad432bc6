using BistroLane.Content.Art;
using BistroLane.Content.Places;
using BistroLane.Content.Screens;
using BistroLane.Content.Text;
using BistroLane.Engine.Animation;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.Interactions.Setups;
using BistroLane.Game.UI.Effects;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>The doors between the town and the places, and the locks that keep places shut until a key comes.</summary>
public static class Passages
{
    private const float TriggerDepth = 0.8f;

    /// <summary>Far enough from the trigger that whoever arrives there is not sent straight back.</summary>
    private const float StandOff = 2.4f;

    private const float LockDepth = 1.9f;

    /// <summary>Raised by the lock's animator as the shackle springs open.</summary>
    public const string Sprung = "Sprung";

    /// <summary>Staff keep to their place, and a client who strays into a doorway stays in the scene.</summary>
    private static readonly IReadOnlyList<WorkerType> ForPlayer = [WorkerType.Player];

    private static readonly Skeleton LockSkeleton = new();
    private static readonly Bone Padlock = LockSkeleton.Add("Padlock", new(0, 1.05f, -LockDepth - 0.05f));
    private static readonly Bone Shackle = LockSkeleton.Add("Shackle", new(0, 1.05f, -LockDepth - 0.05f), Padlock);
    private static readonly Bone LeftChain = LockSkeleton.Add("Left chain", new(-1.35f, 1.05f, -LockDepth));
    private static readonly Bone RightChain = LockSkeleton.Add("Right chain", new(1.35f, 1.05f, -LockDepth));

    /// <summary>The key turns, the shackle springs, the lock drops and the chain falls away.</summary>
    private static readonly AnimatorController LockOpening = new(LockSkeleton, new AnimatorLayer(0,
        AnimatorState.After(LockLocationInteraction.OpenDoor, new AnimationClip(1.07f, (pose, phase, _) =>
        {
            var spring = Ease.OutBack(Math.Clamp(phase / 0.3f, 0, 1));
            var fall = Ease.InQuad(Math.Clamp((phase - 0.35f) / 0.65f, 0, 1));
            pose[Shackle].Shift = new Vector3(0, 0.16f * spring, 0);
            pose[Shackle].Turn = new Vector3(0, 70 * spring, 0);
            pose[Padlock].Shift = new Vector3(0, -0.9f * fall, -0.3f * fall);
            pose[Padlock].Turn = new Vector3(-50 * fall, 0, 25 * fall);
            pose[Padlock].Stretch = new Vector3(-fall);
            pose[LeftChain].Turn = new Vector3(0, 0, -75 * fall);
            pose[RightChain].Turn = new Vector3(0, 0, 75 * fall);
        })
        { Loops = false, Events = [new(0.3f, Sprung)] }),
        AnimatorState.Always(new AnimationClip(1, (_, _, _) => { }))));

    extension(Level level)
    {
        /// <summary>The way out of a place, where a signpost points to town.</summary>
        /// <param name="at">Turned the way the player walks to leave.</param>
        /// <param name="signOnLeft">The signpost stands on the left of whoever leaves, rather than on the right.</param>
        /// <remarks>Whoever comes from town arrives where the place's day begins, as the curtain hides the walk in.</remarks>
        public LocationChangeInteraction WayToTown(Spot at, float width = 3.6f, bool signOnLeft = false)
        {
            var setup = new LocationChangeInteractionSetup
            {
                IsHub = true,
                CitySetup = level.Chain.Hub.City,
                AllCanInteract = false,
                WhoCanInteract = ForPlayer,
            };
            // Its doorway lies beyond the spot, towards the kerb, clear of whoever walks along the front.
            var doorway = at.Ahead(-0.5f) with { Yaw = at.Yaw };
            var door = Door(level, "Way to town", doorway, width, setup, level.Place.PlayerStart, depth: 0.6f);
            var side = signOnLeft ? -1 : 1;
            door.Owner.Put(Signpost(), side * (width / 2 + 0.7f), 0.3f, 180 + side * 20);
            var marker = door.Owner.Child("Marker", new(0, 0.02f, 0));
            marker.Put(Prop.Of(m => m.Add(Arrows)).Shadowless().Glowing(0.5f), 0, 0);
            marker.Child("Bobbing").Child("Arrow", new(0, 1.6f, 0)).With(new MeshRenderer(Arrow) { Glow = 0.5f })
                .Parent!.Add(new ArrowAnimation { OffsetPositionY = 0.35f });
            return door;
        }

        /// <summary>A building's door into a place. A place that is not built yet leaves the door shut.</summary>
        /// <param name="at">The middle of the doorway, turned to face into the building.</param>
        public LocationChangeInteraction DoorInto(Spot at, CitySetup? place, float width = 1.6f) => Door(
            level,
            $"Door to {place?.CityName ?? "nowhere"}",
            at,
            width,
            new() { CitySetup = place, AllCanInteract = false, WhoCanInteract = ForPlayer },
            at.Ahead(StandOff) with { Yaw = at.Yaw + 180 });

        /// <summary>A chained porch before a door, with a padlock that a key for the place opens.</summary>
        /// <param name="at">The middle of the doorway, turned to face into the building.</param>
        /// <param name="key">The key that the panel asks for.</param>
        public LockLocationInteraction PlaceLock(Spot at, int idCity, Color tint, Sprite key)
        {
            var gate = level.Put(new SceneObject($"Lock of {idCity}"), at);
            gate.Solid(3.2f, LockDepth + 0.2f, z: -LockDepth / 2 - 0.1f);
            gate.With(new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(2.6f, 2, 1.2f),
                Center = new Vector3(0, 1, -LockDepth - 0.6f),
            });

            gate.Show("Porch", Porch(tint));
            var model = LockSkeleton.Build("Model");
            gate.Attach(model);
            model.Find(Padlock.Name)!.With(new MeshRenderer(PadlockBody)).Child("Key hole").With(new MeshRenderer(KeyHole));
            model.Find(Shackle.Name)!.With(new MeshRenderer(ShackleLoop));
            model.Find(LeftChain.Name)!.With(new MeshRenderer(Chain(-1)));
            model.Find(RightChain.Name)!.With(new MeshRenderer(Chain(1)));
            var animator = model.Add(new Animator(LockOpening));
            gate.Add(new DisableAnimatorWhenCameraInvisible
            {
                Animator = animator,
                Renderer = model.Find(Padlock.Name)!.Get<MeshRenderer>(),
            });

            return gate.Add(new LockLocationInteraction
            {
                Setup = new()
                {
                    InteractionTime = 0,
                    CanInteractWhenMove = false,
                    AllCanInteract = false,
                    WhoCanInteract = ForPlayer,
                },
                IdCity = idCity,
                ObjectLock = gate,
                AnimatorLock = animator,
                PanelLock = NoKeyPanel(level, at, key),
                AiPosition = gate.Child("Stand point", new(0, 0, -LockDepth - 0.9f)),
                ParticlePoint = gate.Child("Point", new(0, 1, -LockDepth)),
            });
        }
    }

    /// <param name="arrival">Where whoever comes through the door arrives.</param>
    private static LocationChangeInteraction Door(
        Level level,
        string name,
        Spot at,
        float width,
        LocationChangeInteractionSetup setup,
        Spot arrival,
        float depth = TriggerDepth)
    {
        var door = level.Put(new SceneObject(name), at).With(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(width, 2, depth),
            Center = Vector3.Up,
        });
        return door.Add(new LocationChangeInteraction
        {
            Setup = setup,
            AiPosition = level.Put(new SceneObject($"{name} arrival"), arrival),
        });
    }

    /// <summary>Out of the lock's own object, so that it can still be read while the lock hides.</summary>
    private static CanvasGroup NoKeyPanel(Level level, Spot at, Sprite key)
    {
        var above = level.Put(new SceneObject("No key"), at).Child("Above", new(0, 2.6f, -LockDepth));
        return WorldWidgets.Notice(above, key, HubTerms.NeedsKey, sortingOrder: 4);
    }

    private static SceneObject Signpost() => Prop.Of(m => m
        .Cylinder(Oak.Darker(0.2f), 0.09f, 2.6f)
        .Sphere(Gold, 0.12f).At(0, 2.64f, 0)
        .Group(board => board
            .Extrude(Blue, [(-0.55f, -0.2f), (0.55f, -0.2f), (0.8f, 0), (0.55f, 0.2f), (-0.55f, 0.2f)], 0.08f, 0.02f)
            .Letters(White, "TOWN", 0.22f).At(0, 0, -0.05f))
        .At(0.45f, 2.1f, 0)
        .Group(board => board
            .Extrude(Orange, [(-0.8f, 0), (-0.55f, -0.2f), (0.55f, -0.2f), (0.55f, 0.2f), (-0.55f, 0.2f)], 0.08f, 0.02f)
            .Letters(White, "SHOPS", 0.2f).At(0, 0, -0.05f))
        .Turned(25).At(-0.4f, 1.62f, 0)
        .Box(Stone, 0.5f, 0.12f, 0.5f)).Solid(0.3f);

    /// <summary>Three chevrons painted on the ground, pointing out.</summary>
    private static Mesh Arrows => Models.Of(m => m
        .Polygon(White.WithAlpha(0.9f), [(-0.6f, 0.3f), (0, -0.3f), (0.6f, 0.3f), (0.6f, 0.62f), (0, 0.02f), (-0.6f, 0.62f)])
        .At(0, 0, 0.55f).Repeated(3, 0, 0, -0.7f).Painted(Yellow));

    private static Mesh Arrow => Models.Of(m => m
        .Extrude(Yellow, [(-0.16f, 0.5f), (0.16f, 0.5f), (0.16f, 0.1f), (0.36f, 0.1f), (0, -0.3f), (-0.36f, 0.1f),
            (-0.16f, 0.1f)], 0.12f, 0.03f).FadedTo(Gold));

    private static Mesh Porch(Color tint) => Models.Of(tint, m => m
        .Group(post => post
            .Cylinder(tint.Darker(0.25f), 0.13f, 1.25f).FadedTo(tint)
            .Sphere(Gold, 0.16f).At(0, 1.32f, 0)
            .Box(Stone, 0.42f, 0.14f, 0.42f))
        .At(1.45f, 0, -LockDepth).Mirrored()
        .Tube(tint.Darker(0.1f), 0.05f, [(1.45f, 0.9f, -LockDepth), (1.45f, 0.9f, -0.15f)]).Mirrored()
        .Box(Stone.Darker(0.05f), 3, 0.04f, LockDepth).At(0, 0, -LockDepth / 2));

    private static Mesh PadlockBody => Models.Of(m => m
        .Box(Gold.Darker(0.2f), 0.8f, 0.7f, 0.26f, 0.1f).At(0, -0.5f, 0).FadedTo(Yellow));

    private static Mesh KeyHole => Models.Of(m => m
        .Cylinder(Ink, 0.08f, 0.02f, 0).Rotated(90, 0, 0).At(0, -0.14f, -0.13f)
        .Box(Ink, 0.06f, 0.16f, 0.02f, 0).At(0, -0.38f, -0.14f));

    private static Mesh ShackleLoop => Models.Of(m => m
        .Arc(Silver, 0.24f, 0.08f, 0, 180).At(0, 0.02f, 0)
        .Cylinder(Silver, 0.04f, 0.24f).At(0.24f, -0.22f, 0).Mirrored());

    /// <summary>Hangs from its post at the origin towards the middle.</summary>
    private static Mesh Chain(int side) => Models.Of(side, m =>
    {
        for (var i = 0; i < 7; i++)
        {
            var x = -side * (0.1f + 0.18f * i);
            m.Torus(Steel, 0.09f, 0.025f, 8).Rotated(i % 2 == 0 ? 0 : 90, 0, 90).At(x, -0.012f * i * (7 - i), 0);
        }
    });
}
