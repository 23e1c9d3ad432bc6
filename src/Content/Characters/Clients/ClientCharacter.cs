/*
 * Sets up a level's clients: Clients marks the waiting points, the way out and the way in, and
 * returns a spawner that calls Build for its client. Build assembles the scene object from the
 * outside in, first the body and figure, then the controller and its helpers, and last the state
 * graph that drives them. The root carries movement and logic, while the figure below it carries
 * the visible model and the signs over its head.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Characters.Looks;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Sounds;
using BistroLane.Engine.Animation;
using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;
using BistroLane.Game.UI.World;

namespace BistroLane.Content.Characters.Clients;

/// <summary>Someone who comes to eat, and the way in and out.</summary>
public static class ClientCharacter
{
    private const float Speed = 3.2f;
    /// <summary>
    /// How far in front of the client, along its own Z, the dish is held.
    /// </summary>
    private const float DishReach = 0.9f;
    private const float BodyRadius = 0.3f;

    /// <summary>
    /// One array shared by all clients; Variety hands it to each one's MaterialInstaller.
    /// </summary>
    private static readonly Materials[] Looks =
    [
        new(Palette.Cherry, 1), new(Palette.Gold, 0.94f), new(Palette.Teal, 1.04f), new(Palette.Cream, 0.97f),
        new(Palette.Purple, 1.02f), new(Palette.Blue, 0.92f), new(Palette.Coral, 1.05f),
    ];

    /// <param name="spawnAt">Out of sight if it can be. Like the other points, it must be on walkable ground.</param>
    /// <param name="waitingPoints">From the head of the queue back. Turned by 180, a client faces the camera.</param>
    public static ClientSpawner Clients(this Level level, Spot spawnAt, Spot leaveAt, params Spot[] waitingPoints)
    {
        // The array keeps the caller's order, which is the order of the queue, head first.
        level.Controllers.Add(new ClientPointContainer
        {
            WaitingPoints = [.. waitingPoints.Select(at => Mark("Waiting point", at))],
            LeavePoint = Mark("Way out", leaveAt),
        });

        var wayIn = Mark("Way in", spawnAt);
        // Turns the entrance towards the head of the queue. With no waiting points the pattern
        // does not match, and the marker keeps the turn it was placed with.
        if (waitingPoints is [var head, ..])
            wayIn.Turned(Angles.YawOf(head.Position - spawnAt.Position));
        // The lambda reads the place's moods and meal time when it is called, not while the level
        // is being laid out.
        return wayIn.Add(new ClientSpawner { ClientController = () => Build(level.Place.Moods, level.Place.MealSeconds) });

        SceneObject Mark(string name, Spot at) => level.Put(new SceneObject(name), at);
    }

    private static ClientController Build(ClientSetup setup, float mealSeconds)
    {
        var root = new SceneObject("Client");
        var figure = root.Child("Figure");
        var rig = Rig.Build("Model");
        figure.Attach(rig.Owner);

        var agent = root.Add(new NavAgent { Speed = Speed });

        // Only so that the door bells hear a client come in: under its agent it is in nobody's way.
        root.Add(new CircleCollider { Radius = BodyRadius });
        // Both the inventory view and Seating get this same object, so the food shown is the food
        // that Seating handles at a table or desk.
        var dish = root.Child("Dish", new(0, 0, DishReach));
        // The initialiser runs before the outer Add, so the place finder, state machine and
        // inventory view are already attached when the controller joins the root. SkinView is
        // looked up rather than added, so Rig.Build must have put it on the rig's owner.
        var client = root.Add(new ClientController
        {
            FreePlaceFinder = root.Add(new FreePlaceFinder()),
            MaterialInstaller = Variety(rig),
            StateMachine = root.Add(new StateMachine()),
            InventoryView = dish.Add(new InventoryView()),
            SkinView = rig.Owner.Get<SkinView>(),
            PositionSpawnRecipeView = root.Child("Bubble", new(0, 2.35f, 0)),
            MoodChangeAudioData = ClientVoices.Sigh,
        });
        // Seating takes its heights from the furniture models, so a table or desk that is made
        // taller needs no change here.
        root.With(
            new ClientWaitingPointFinder(),
            new NavMeshMoveToTarget { NavMeshAgent = agent, Animator = rig },
            new Seating
            {
                Agent = agent,
                Animator = rig,
                Dish = dish,
                TableHeight = DiningModels.TableTop,
                DeskHeight = StationModels.Top,
            });

        root.Add(new ImpossibleRecipeSelector());
        // Comes last because the graph is given the finished client. Verdict and Wish add their
        // signs to the figure while the arguments are worked out.
        ClientGraph.Build(client, setup, mealSeconds, figure, Verdict(figure), Wish(figure));
        return client;
    }

    private static MaterialInstaller Variety(Animator rig)
    {
        // Undoing the torso's joint offset lets the scarf be modelled in the whole figure's
        // coordinates and still move with the torso. It is widened by 8% in X and Z only, to clear
        // the body without growing taller. The recipe captures nothing, so clients share one mesh.
        var scarf = rig[Rig.Torso].Child("Scarf", -Rig.Torso.Joint)
            .Add(new MeshRenderer(Models.Of(m => m.Group(Trims.Scarf(Color.White)).Scaled(1.08f, 1, 1.08f))));
        return rig.Owner.Add(
            new MaterialInstaller { ClientSkinnedMaterials = Looks, Accessories = [scarf, null, null] });
    }

    private static SpriteView Verdict(SceneObject figure)
    {
        var view = figure.Child("Verdict", new(0, 2.9f, 0));
        // The renderer starts with no sprite, as the face depends on how the visit went. The
        // rotator is on this child, so the view above it keeps its own orientation.
        var face = view.Child("Face").With(new CanvasRotator()).Add(new SpriteRenderer { Size = new Vector2(0.95f) });
        return view.Add(new SpriteView { SpriteRenderer = face });
    }

    /// <summary>A dish in a red-rimmed plate, locked. The lock is the dish's own, so that it is drawn over it.</summary>
    private static SpriteView Wish(SceneObject figure)
    {
        // The discs are 1.16 and 1.02 across, which leaves a red rim 0.07 wide around the plate.
        var view = figure.Child("Wish", new(0, 2.85f, 0));
        var facing = view.Child("Facing").With(new CanvasRotator());
        facing.Child("Rim").Add(new SpriteRenderer(Shapes.Disc) { Size = new Vector2(1.16f), Color = Tone.Red.Face });
        facing.Child("Plate").Add(new SpriteRenderer(Shapes.Disc) { Size = new Vector2(1.02f), Color = Theme.Paper });
        var dish = facing.Child("Dish").Add(new SpriteRenderer { Size = new Vector2(0.86f) });
        dish.Owner.Child("Lock", new(0.4f, 0.36f, 0)).Add(new SpriteRenderer(Icons.Lock) { Size = new Vector2(0.5f) });
        // Only the dish's renderer goes to the view, so changing the picture leaves the rim, plate
        // and lock as they are.
        return view.Add(new SpriteView { SpriteRenderer = dish });
    }
}
