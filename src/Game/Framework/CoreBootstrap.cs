/*
 * Starts the framework once for a run and then looks after the dialogs' canvas. OnCreate claims
 * the thread's Instance and hooks into the world. When the project's bindings are installed,
 * BuildCore loads the config, constructs the Core and only then adds the canvas. Later scene loads
 * apply the canvas settings again.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Game.Framework;

/// <summary>The first component of a run. It builds the <see cref="Core"/> and keeps the dialogs' canvas.</summary>
public sealed class CoreBootstrap(OutsideServices outside) : Component
{
    private VelmoraCoreKitConfig _config = null!;
    private SceneObject _dialogsParent = null!;
    private Canvas? _dialogCanvas;

    [field: ThreadStatic]
    public static CoreBootstrap? Instance { get; private set; }

    /// <summary>Goes to the first scene once the services are ready, whichever scene the run began in.</summary>
    public bool LoadFromInitialScene { get; init; }

    protected override void OnCreate()
    {
        // A second bootstrap, for instance from a scene that is loaded again, removes its own
        // object and subscribes to nothing.
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        _dialogsParent = Owner.Child("DialogCanvas").With(new UiRect());
        World.ProjectInstalling += BuildCore;
        World.Scenes.Loaded += OnSceneLoaded;
        // Must be subscribed before BuildCore runs, since Core raises the event from its
        // constructor.
        Core.PostInitialized += OnServicesReady;
        Owner.SurviveSceneLoads();
    }

    protected override void OnDestroy()
    {
        // A duplicate that removed itself also ends here. Without this check it would clear the
        // first one's Instance.
        if (Instance != this)
            return;

        Instance = null;
        World.ProjectInstalling -= BuildCore;
        World.Scenes.Loaded -= OnSceneLoaded;
        Core.PostInitialized -= OnServicesReady;
    }

    private void BuildCore(Bindings project)
    {
        // Unhooked first, so that a second installation does not build another Core.
        World.ProjectInstalling -= BuildCore;
        _config = World.Resources.Load<VelmoraCoreKitConfig>(VelmoraCoreKitConfig.ResourcePath)
            ?? throw new InvalidOperationException($"\"{VelmoraCoreKitConfig.ResourcePath}\" is missing.");
        _ = new Core(_config, outside, Owner, _dialogsParent, project);

        _dialogCanvas = _dialogsParent.Add(new Canvas());
        ApplyRenderMode(_dialogCanvas);
        _dialogsParent.Add(new UIResizer()).SetupCanvas();
    }

    private void OnServicesReady()
    {
        // A run that began in the scene with build index 0 is already where it should be and loads
        // nothing.
        if (LoadFromInitialScene && World.Scenes.Active.BuildIndex != 0)
            World.Scenes.Load(World.Scenes.Catalogue[0]).Forget();
    }

    private void OnSceneLoaded(Scene scene)
    {
        // The canvas is still null if a scene finishes loading before BuildCore is done.
        if (_dialogCanvas is not null)
            ApplyRenderMode(_dialogCanvas);
    }

    private void ApplyRenderMode(Canvas canvas)
    {
        var settings = _config.DialogsSettings;
        // A value outside the enum leaves both the pass and the sorting order as they were.
        if (!Enum.IsDefined(settings.RenderMode))
            return;

        canvas.Pass = settings.RenderMode == RenderMode.WorldSpace ? SpritePass.OverWorld : SpritePass.Screen;
        canvas.SortingOrder = settings.DialogSortingOrder;
    }
}
