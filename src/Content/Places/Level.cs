using BistroLane.Content.Art;
using BistroLane.Content.Characters;
using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Cheats;
using BistroLane.Game.Progression;
using BistroLane.Game.Tutorials;
using BistroLane.Game.Wiring;

namespace BistroLane.Content.Places;

/// <summary>A place's scene while it is being built. Furniture and people are added by extension methods on this.</summary>
public sealed class Level
{
    private Level(Place place, SceneObject root)
    {
        Place = place;
        Root = root;
        Controllers = root.Child("Controllers");
        Player = Put(PlayerCharacter.Build(place, orientation: root).Owner, place.PlayerStart);
        Camera = CameraRig.Following(root, Player);
        PlayerCharacter.Joystick(root);
        CheatsScreen.Build(this);
    }

    public Place Place { get; }

    public Chain Chain => Place.Chain;

    public Accents Accents => Place.Accents;

    public SceneObject Root { get; }

    /// <summary>Carries what has no body. It comes first in the scene, so these start before anything else.</summary>
    public SceneObject Controllers { get; }

    public SceneObject Player { get; }

    public FollowCamera Camera { get; }

    /// <summary>A scene with the place's records, player, camera and interface around whatever is furnished.</summary>
    public static SceneDefinition Scene(string name, Place place, Action<Level> furnish) => new(name, root =>
    {
        root.With(place.Balance(), new LevelInstaller());

        var level = new Level(place, root);
        level.Controllers.With(
            new LevelBootstrap(),
            new UpgradeListener(),
            new LevelProgress(),
            new RewardByLevelProgressGiver(),
            new RewardByLevelProgressController(),
            new WorkShiftDifficultyController(),
            new WorkShiftStatisticSolver(),
            new PremMoneyDropDataContainer(),
            new ClientWaitingTimeDataContainer());
        furnish(level);
        Hud.Build(level);
        level.RequireStartUp(name);
    });

    /// <summary>
    /// A scene to walk in between places. It has none of a place's controllers, as the place the player came from
    /// stays current and its progress must not be counted here.
    /// </summary>
    public static SceneDefinition Town(string name, Place place, Action<Level> furnish) => new(name, root =>
    {
        root.With(place.Balance(), new LevelInstaller());
        var level = new Level(place, root);
        furnish(level);
        Hud.Town(level);
        level.RequireStartUp(name);
    });

    public SceneObject Put(SceneObject thing, Spot at) => Root.Attach(thing.At(at.Position).Turned(at.Yaw));

    /// <summary>Everything of a kind that has been added so far, bought or not, in the order it was added.</summary>
    public List<T> All<T>()
        where T : Component => Root.FindAll<T>();

    /// <summary>What the scene's start relies on, checked now, as at the start a missing one would be passed over.</summary>
    private void RequireStartUp(string scene)
    {
        LevelBootstrap.RequireLooksPanel(Root, scene);
        foreach (var tutorial in All<TutorialSceneContainer>())
            tutorial.RequireWhatItShows();
    }
}
