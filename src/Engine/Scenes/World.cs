using BistroLane.Engine.Audio;
using BistroLane.Engine.Input;
using BistroLane.Engine.Localization;
using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;
using BistroLane.Engine.Storage;
using BistroLane.Engine.UI;

namespace BistroLane.Engine.Scenes;

/// <summary>
/// One run of the engine, and nothing in it moves except by a tick. A thread holds one at a time, from its making to its
/// disposal, so that tests can run several side by side; everything static that the game keeps follows it.
/// </summary>
public sealed class World : IDisposable
{
    private const float SettingsSaveInterval = 5;

    [ThreadStatic] private static World? _current;

    private readonly Queue<SceneObject> _doomed = [];

    public World(IPlatform platform)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another world is still running on this thread.");

        // Reading the settings may fail, and must do so before anything static is touched.
        Settings = new KeyValueStore(platform);
        Localizer = new Localizer(Settings);

        _current = this;
        Platform = platform;
        Navigation = new NavMesh(Physics);
        Loop = new FrameLoop();
        PlayRandom = new Random(platform.Seed);
        CosmeticRandom = new Random(~platform.Seed ^ 0x5EED);

        View.SpriteSources.Add(Ui);
        Persistent.EnterWorld(ProjectScope);
        Scenes.Active.Root.EnterWorld(ProjectScope);

        Loop.RealClock.Every(SettingsSaveInterval, () => Settings.SaveAsync(waitForDisk: false).Forget());
    }

    /// <summary>Raised when the project's scope is about to be filled, before any of its installers runs.</summary>
    public event Action<Bindings>? ProjectInstalling;

    public static World Current => _current ?? throw new InvalidOperationException("No world is running on this thread.");

    public IPlatform Platform { get; }

    public Application Application { get; } = new();

    public SceneLoader Scenes { get; } = new();

    public Resources Resources { get; } = new();

    public KeyValueStore Settings { get; }

    public Localizer Localizer { get; }

    public TweenPlayer Tweens { get; } = new();

    public View View { get; } = new();

    public AudioMixer Audio { get; } = new();

    public InputState Input { get; } = new();

    public UiSystem Ui { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public NavMesh Navigation { get; }

    /// <summary>The parent of everything that survives scene loads.</summary>
    public SceneObject Persistent { get; } = new("Persistent");

    /// <summary>Ends when the world is disposed: the moment to clear a static.</summary>
    public Lifetime Lifetime { get; } = new();

    public Scope ProjectScope { get; private set; } = new(_ => { });

    /// <summary>The active scene's bindings, on top of the project's.</summary>
    public Scope Scope => Scenes.Active.Scope ?? ProjectScope;

    internal FrameLoop Loop { get; }

    internal Ticker Ticker { get; } = new();

    internal Random PlayRandom { get; }

    internal Random CosmeticRandom { get; }

    /// <summary>Makes the bindings that last for the whole run, before the first scene is loaded.</summary>
    /// <param name="context">A newly built object that carries the installers, and stays for the whole run.</param>
    public void InstallProject(SceneObject context)
    {
        ProjectScope = new Scope(bindings =>
        {
            ProjectInstalling?.Invoke(bindings);
            bindings.InstallAll(context);
        });
        context.SetParent(Persistent, scope: ProjectScope);
    }

    /// <summary>Puts a newly built object into the active scene.</summary>
    public SceneObject Spawn(SceneObject built) => Scenes.Active.Root.Attach(built);

    /// <summary>The first one on an active object, in the scene or among what survives scene loads.</summary>
    public T? Find<T>()
        where T : Component => FindAll<T>().FirstOrDefault();

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : Component
    {
        List<T> found = [.. Scenes.Active.Root.FindAll<T>(), .. Persistent.FindAll<T>()];
        return includeInactive ? found : found.FindAll(component => component.Owner.IsActiveInHierarchy);
    }

    public void Tick(float seconds)
    {
        Loop.BeginFrame(seconds);
        Ui.Router.ReadInput();

        while (Loop.NextPhysicsStep())
        {
            Ticker.PhysicsStep();
            Loop.StepTicks.Tick();
            Physics.Step();
        }

        Navigation.MoveAgents();
        Ticker.Frame();
        Loop.FrameTicks.Tick();
        Loop.ResumeWaitingWork();
        Tweens.Advance();
        Ticker.LateFrame();

        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
        Scenes.LoadRequested();
        Audio.Tick();
        Ui.SettleLayout();
    }

    public void Dispose()
    {
        if (_current != this)
        {
            // Everything static that the world keeps lives on the thread that made it.
            if (!Lifetime.IsOver)
                throw new InvalidOperationException("A world is disposed on the thread that made it.");
            return;
        }

        Scenes.Active.Unload();
        Persistent.DestroyNow();
        Lifetime.End();
        Settings.Save();
        ProjectScope.Dispose();
        Loop.Dispose();
        _current = null;
    }

    internal void DestroyLater(SceneObject doomed) => _doomed.Enqueue(doomed);
}
