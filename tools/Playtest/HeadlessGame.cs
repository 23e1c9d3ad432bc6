using System.Runtime.CompilerServices;
using BistroLane.Content;
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Saves;
using BistroLane.Game.Interactions;
using BistroLane.Game.UI.Startup;
using BistroLane.Game.Wiring;
using BistroLane.Playtest.Outside;
using BistroLane.Playtest.Playing;

namespace BistroLane.Playtest;

/// <summary>The shipped game without a window, on a clock that is stepped by hand.</summary>
public class HeadlessGame : IDisposable
{
    public const float Frame = 1f / 60;

    private readonly DirectoryInfo? _ownFolder;
    private GameHost _host;

    /// <param name="dataFolder">When null, the run has an empty one that goes with it.</param>
    public HeadlessGame(int seed = 1, string? dataFolder = null)
    {
        dataFolder ??= (_ownFolder = Directory.CreateTempSubdirectory("bistro-lane-")).FullName;
        Platform = new HeadlessPlatform(dataFolder) { Seed = seed };
        Pointer = new VirtualPointer(Platform, Step);
        Player = new Hands(this);
        _host = new GameHost(Platform, Outside.Services, BistroLaneContent.Build(Chain = new Chain()));
    }

    public HeadlessPlatform Platform { get; }

    /// <summary>Remembers across restarts.</summary>
    public RecordedServices Outside { get; } = new();

    public VirtualPointer Pointer { get; }

    public Hands Player { get; }

    /// <summary>This run's records. A restart makes new ones.</summary>
    public Chain Chain { get; private set; }

    public World World => _host.World;

    public double Money => Saved<CurrencyDataModel>().GetCurrency(CurrencyType.Money);

    public T Saved<T>()
        where T : ProgressModel => World.ProjectScope.Resolve<IDataService>().Models.Resolve<T>();

    /// <summary>The first active component of that kind, which must be there.</summary>
    public T The<T>()
        where T : Component => World.Find<T>() ?? throw new StuckException($"The scene has no {typeof(T).Name}.");

    /// <summary>The price sign with that key, whether it shows or not.</summary>
    public PopupInteraction Sign(string key) => World.FindAll<PopupInteraction>(includeInactive: true)
        .Single(sign => sign.PopupDataInteractionNode.KeyInteraction == key);

    /// <summary>Raised just before the game's own work for a frame, for whoever measures that work alone.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for whoever watches the whole run.</summary>
    public event Action? Stepped;

    /// <summary>Game seconds played by this run, restarts and all; each host's own clock starts again at nought.</summary>
    public double Played { get; private set; }

    public void Step()
    {
        Platform.UtcNow += TimeSpan.FromSeconds(Frame);
        Stepping?.Invoke();
        _host.Tick(Frame);
        Played += Frame;
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
            Step();
    }

    /// <summary>Plays until something holds, and tells whether it did in time.</summary>
    public bool Wait(Func<bool> condition, float seconds)
    {
        for (var frames = MathF.Round(seconds / Frame); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <exception cref="StuckException">It does not come to hold in time.</exception>
    public void RunUntil(
        Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Wait(condition, seconds))
            throw new StuckException($"Waited {seconds} s for {what}. {string.Join('\n', Platform.Log.Errors)}");
    }

    /// <summary>Clicks the middle of a widget, whatever lies there.</summary>
    public void Press(UiComponent widget) => Pointer.Click(widget);

    /// <summary>Presses the accept button if the title asks for consent, and waits for the place to load.</summary>
    public void PassTitle()
    {
        var loader = The<LoaderScene>();
        Step();
        if (loader.GdprDialog.Active)
            Press(loader.Accept);

        RunUntil(() => loader.IsDestroyed, what: "the title to go");
    }

    /// <summary>Quits as a player does, which saves, and starts again at the title.</summary>
    public virtual void Restart()
    {
        World.Application.SetPaused(true);
        _host.Dispose();
        _host = new GameHost(Platform, Outside.Services, BistroLaneContent.Build(Chain = new Chain()));
    }

    public virtual void Dispose()
    {
        _host.Dispose();
        _ownFolder?.Delete(recursive: true);
    }
}
