/*
 * Creates the framework services that the config enables, then prepares them and binds them in the
 * project's scope. The constructor does all the work in a fixed order: publish the instance,
 * create the services, raise PreInitialized, prepare and bind, raise PostInitialized. A service
 * that is switched off stays null, is not bound, and makes its property throw. The statics belong
 * to the thread, and Dispose clears them when the world's lifetime ends.
 */
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Framework.Outside;
using BistroLane.Game.Framework.Remote;
using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Framework;

/// <summary>The registry of framework services. The same instances are bound in the project's scope.</summary>
public sealed class Core : IDisposable
{
    // A world keeps its statics on its own thread.
    [ThreadStatic] private static Core? _instance;
    /// <summary>
    /// These are static so that code can subscribe before a Core exists. A handler must be added on
    /// the world's own thread and before the constructor runs, since the constructor raises the
    /// events itself.
    /// </summary>
    [ThreadStatic] private static Action? _preInitialized;
    [ThreadStatic] private static Action? _postInitialized;

    /// <summary>
    /// Null in these fields means that the service is switched off in the config.
    /// </summary>
    private readonly DataService? _dataService;
    private readonly SignalBusService? _signalBusService;
    private readonly DialogService? _dialogService;
    private readonly AdvertisementService? _advertisementService;
    private readonly AudioService? _audioService;
    private readonly FBRCService? _fbrcService;

    internal Core(
        VelmoraCoreKitConfig config,
        OutsideServices outside,
        SceneObject host,
        SceneObject dialogsParent,
        Bindings project)
    {
        // Set before the services are created, because FBRCService reads Core.Instance while it is
        // being constructed.
        _instance = this;
        World.Current.Lifetime.OnEnd(Dispose);
        Config = config;
        // FBRCService takes its remote config from here, so this too must be assigned before that
        // service is created.
        Outside = outside;
        // Comes before the data and advertisement services, which receive it in their
        // constructors.
        IntentService = host.Add(new IntentService());
        config.BootstrapOptions.ApplyTo(World.Current);

        if (config.DataSettings.IsEnabled)
            _dataService = new DataService(config.DataSettings, IntentService);
        if (config.SignalBusSettings.IsEnabled)
            _signalBusService = new SignalBusService();
        if (config.DialogsSettings.IsEnabled)
            _dialogService = new DialogService(config.DialogsSettings, dialogsParent);
        if (config.AdvertisementSettings.IsEnabled)
            _advertisementService = new(outside.IronSource, IntentService, config.AdvertisementSettings);
        if (config.AudioSettings.IsEnabled)
            _audioService = new AudioService(config.AudioSettings);
        // Unlike the others, this service starts its work in its constructor and has no prepare
        // step below.
        if (config.FbrcSettings.IsEnabled)
            _fbrcService = new FBRCService(config.FbrcSettings);
        _preInitialized?.Invoke();

        // Saved progress comes first, so that everything after it finds the models loaded.
        _dataService?.PrepareService();
        Bind<IDataService>(_dataService);
        Bind(_audioService);
        // Signals are declared before the service is bound and before PostInitialized, so handlers
        // of that event can already use the bus.
        _signalBusService?.PrepareService(project);
        Bind<ISignalBusService>(_signalBusService);
        Bind<IDialogService>(_dialogService);
        _advertisementService?.PrepareService();
        Bind<IAdvertisementService>(_advertisementService);
        Bind(_fbrcService);

        Initialized = true;
        // Handlers run inside this constructor. CoreBootstrap's handler may start a scene load
        // here, before its dialog canvas has been made.
        _postInitialized?.Invoke();

        // The type argument decides what the service is registered as: Bind<IDataService> uses the
        // interface, while Bind(_audioService) infers the concrete class. A null service is left
        // out of the scope.
        void Bind<T>(T? service)
            where T : class
        {
            if (service is not null)
                project.Instance(service);
        }
    }

    /// <summary>Raised when the services exist and none is prepared yet.</summary>
    public static event Action? PreInitialized
    {
        add => _preInitialized += value;
        remove => _preInitialized -= value;
    }

    public static event Action? PostInitialized
    {
        add => _postInitialized += value;
        remove => _postInitialized -= value;
    }

    /// <summary>
    /// Throws before the constructor has run, after Dispose, and on a thread other than the
    /// world's.
    /// </summary>
    public static Core Instance => _instance ?? throw new InvalidOperationException("The game has not been started.");

    public bool Initialized { get; }

    public VelmoraCoreKitConfig Config { get; }

    public OutsideServices Outside { get; }

    public IntentService IntentService { get; }

    public IDataService DataService => Enabled(_dataService);

    public ISignalBusService SignalBusService => Enabled(_signalBusService);

    public IDialogService DialogService => Enabled(_dialogService);

    /// <summary>The framework's own. The one that the game uses comes from the scope.</summary>
    public AdvertisementService AdvertisementService => Enabled(_advertisementService);

    public AudioService AudioService => _audioService ?? throw SwitchedOff(nameof(AudioService));

    public FBRCService FbrcService => Enabled(_fbrcService);

    /// <summary>
    /// Leaves the thread without an instance or handlers, so that the next world on it does not
    /// call into this one.
    /// </summary>
    public void Dispose()
    {
        _instance = null;
        _preInitialized = null;
        _postInitialized = null;
    }

    /// <summary>
    /// T is inferred from the field and not from the property, so the message names the concrete
    /// class, such as DialogService with its namespace, even where the property returns an
    /// interface.
    /// </summary>
    private static T Enabled<T>(T? service)
        where T : class => service ?? throw SwitchedOff(typeof(T).FullName);

    private static NullReferenceException SwitchedOff(string? service) =>
        new($"Before using {service} you must -turn (ON) it in config");
}
