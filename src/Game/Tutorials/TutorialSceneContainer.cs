using BistroLane.Engine.Particles;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Interactions;
using BistroLane.Game.UI.Hud;
using BistroLane.Game.UI.World;

namespace BistroLane.Game.Tutorials;

/// <summary>
/// What a scene's tutorial points at, and the one that starts it: at its first frame it picks the tutorial of the
/// scene's kind, unless the saved state says that one is done. References a scene does not need stay null.
/// </summary>
public sealed class TutorialSceneContainer : Component, IInstaller
{
    [Inject] private readonly TutorSceneTutorial _tutorSceneTutorial = null!;
    [Inject] private readonly MapTutorial _mapTutorial = null!;
    [Inject] private readonly CutTutorial _cutTutorial = null!;
    [Inject] private readonly CookTutorial _cookTutorial = null!;
    [Inject(Optional = true)] private readonly OrdersViewController? _levelOrders = null;

    private bool _activatedPath;

    public ParticleSystem? Effect { get; init; }

    public float DelayToGoHubTutor { get; init; }

    /// <summary>On while the first place's tutorial is unfinished.</summary>
    public SceneObject? ExitLogicObject { get; init; }

    public TutorSceneType TutorSceneType { get; init; }

    public FollowCamera? Camera { get; init; }

    public required InWorldNavigationMarkerConroller InWorldNavigationPath { get; init; }

    /// <summary>The level's own strip when none is set, as the HUD is built after the furniture.</summary>
    public OrdersViewController? OrdersViewController { get => field ?? _levelOrders; init; }

    public TutorDialogPanel? TutorDialogPanel { get; init; }

    public ClientSpawner? ClientSpawner { get; init; }

    public ResourceFinder? ResourceFinder { get; init; }

    public Recipe? DesiredCollectRecipe { get; init; }

    public SceneObject? ClickAnimationObject { get; init; }

    public Recipe? RecipeSandwichWithoutCabbage { get; init; }

    public Recipe? RecipeSandwichWater { get; init; }

    public BaseInteraction? SpawnerBread { get; init; }

    public BaseInteraction? SpawnerCheese { get; init; }

    public BaseInteraction? SpawnerCabbage { get; init; }

    public BaseInteraction? SpawnerTomato { get; init; }

    public BaseInteraction? SpawnerAvocado { get; init; }

    public BaseInteraction? SpawnerWater { get; init; }

    /// <summary>The way out towards the town.</summary>
    public BaseInteraction? PositionGoToMap { get; init; }

    public BaseInteraction? SpawnerMeat { get; init; }

    public PopupInteraction? PopupBuyCabbageSpawner { get; init; }

    public PopupInteraction? PopupBuyClientTable2 { get; init; }

    public DataUpgradeInteractionNode? DataPopupCabbage { get; init; }

    public BaseInteraction? ConveyorTable { get; init; }

    public BaseInteraction? CutTable { get; init; }

    public BaseInteraction? CookTable { get; init; }

    public BaseInteraction? Trash { get; init; }

    public BaseInteraction? ClientTable1 { get; init; }

    /// <summary>What the second table's sign reports when it sells.</summary>
    public SaveDataNode? SaveDataNodeClientTable2 { get; init; }

    public PopupDataInteractionNode? DataPopupClientTable2 { get; init; }

    public SaveDataNode? DataPopupWaiter { get; init; }

    /// <summary>More zones that the tutorials switch off and on.</summary>
    public IReadOnlyList<BaseInteraction> Tables { get; init; } = [];

    public List<BaseInteraction> AllInteractions { get; } = [];

    public SceneObject? PositionMoneyInClientTable { get; init; }

    /// <summary>The table that gets trash in the first place's tutorial.</summary>
    public ClientTableInteraction? ClientTable { get; init; }

    public SceneObject? PositionSandwichSceneInMap { get; init; }

    public SceneObject? PositionBurgerSceneInMap { get; init; }

    public SceneObject? PositionBeachSceneInMap { get; init; }

    [Inject] public SessionDataManager SessionDataManager { get; private set; } = null!;

    public SceneObject PlayerTransform { get; private set; } = null!;

    public IDialogService DialogService { get; private set; } = null!;

    public GameDataModel GameDataModel { get; private set; } = null!;

    public TutorDataModel TutorDataModel { get; private set; } = null!;

    public CurrencyDataModel CurrencyDataModel { get; private set; } = null!;

    public CityDataModel CityDataModel { get; private set; } = null!;

    private BaseLevelTutorial[] Tutorials => [_tutorSceneTutorial, _mapTutorial, _cutTutorial, _cookTutorial];

    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<TutorSceneTutorial>();
        bindings.Single<MapTutorial>();
        bindings.Single<CutTutorial>();
        bindings.Single<CookTutorial>();
    }

    /// <summary>
    /// Run as the scene is built. The first place's tutorial hides the way out and two signs until it shows them, and
    /// shows them at once when it is done; without them they would stay as the scene has them, with nothing said.
    /// </summary>
    public void RequireWhatItShows() => ContentException.Require(
        TutorSceneType != TutorSceneType.SandwichSceneTutorial
        || (ExitLogicObject is not null && PopupBuyCabbageSpawner is not null && PopupBuyClientTable2 is not null),
        nameof(TutorialSceneContainer),
        "the first place's tutorial needs its barrier and both signs it shows");

    /// <summary>Shows the way from the player to the target, or turns a shown way to a new target.</summary>
    public void ActivatePath(SceneObject to, SceneObject player)
    {
        _activatedPath = true;
        InWorldNavigationPath.SetupMarker(to, player, 0, NoCallback, 0, true, true);
    }

    public void DeactivatePath()
    {
        // A run that is cancelled by the scene's end tidies up after the marker has gone with it.
        if (!_activatedPath || InWorldNavigationPath.IsDestroyed)
            return;

        _activatedPath = false;
        InWorldNavigationPath.Stop();
    }

    protected override void OnCreate()
    {
        // Taken off when they are gone already, as a destroyed zone cannot be switched.
        foreach (var zone in (ReadOnlySpan<BaseInteraction?>)
            [SpawnerBread, SpawnerCheese, SpawnerCabbage, SpawnerTomato, SpawnerAvocado, PopupBuyCabbageSpawner,
                ClientTable1, CutTable, CookTable, Trash])
        {
            if (zone is { IsDestroyed: false })
                AllInteractions.Add(zone);
        }

        AllInteractions.AddRange(Tables);
    }

    protected override void OnEnable()
    {
        foreach (var tutorial in Tutorials)
            tutorial.Construct();
    }

    protected override void OnDisable()
    {
        foreach (var tutorial in Tutorials)
            tutorial.Deconstruct();
    }

    protected override void OnStart()
    {
        PlayerTransform = World.Find<PlayerWorker>()!.Owner;
        DialogService = Core.Instance.DialogService;
        var models = Core.Instance.DataService.Models;
        GameDataModel = models.Resolve<GameDataModel>();
        TutorDataModel = models.Resolve<TutorDataModel>();
        CurrencyDataModel = models.Resolve<CurrencyDataModel>();
        CityDataModel = models.Resolve<CityDataModel>();
        foreach (var tutorial in Tutorials)
            tutorial.InitializeTutorial(this);

        switch (TutorSceneType)
        {
            case TutorSceneType.SandwichSceneTutorial when TutorDataModel.IsFirstTutorialCompleted():
                ExitLogicObject!.Active = false;

                // The tutorial reveals them, so a place whose tutorial is done shows them as the scene has them hidden.
                PopupBuyCabbageSpawner!.Owner.Active = true;
                PopupBuyClientTable2!.Owner.Active = true;
                break;
            case TutorSceneType.SandwichSceneTutorial:
                ExitLogicObject!.Active = true;
                _tutorSceneTutorial.RunAsync(TutorDataModel.GetCurrentStepTutor(SessionDataManager.CurrentCitySetup.IdCity))
                    .Forget();
                break;
            case TutorSceneType.MapTutorial when !TutorDataModel.IsMapTutorialCompleted():
                _mapTutorial.RunAsync(0).Forget();
                break;

            // The first place with shifts is the one with cutting boards, whichever scene carries this.
            case TutorSceneType.CutTutor when !TutorDataModel.IsCutTutorialCompleted():
                _cutTutorial.RunAsync(TutorDataModel.GetCurrentStepTutor(1)).Forget();
                break;
            case TutorSceneType.CookTutor when !TutorDataModel.IsCookTutorialCompleted():
                _cookTutorial.RunAsync(0).Forget();
                break;
        }
    }

    private static void NoCallback()
    {
    }
}
