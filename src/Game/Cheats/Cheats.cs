using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Data;

namespace BistroLane.Game.Cheats;

/// <summary>The debug window, reachable from anywhere once a scene has made it.</summary>
public static partial class Cheats
{
    /// <summary>The width of one caption character in the window's layout.</summary>
    public const int WidthPerChar = 30;

    // A world keeps its statics on its own thread.
    [ThreadStatic] private static World? _clearedWith;
    [ThreadStatic] private static CheatsWindow? _window;
    [ThreadStatic] private static ClientSpawner? _clientSpawner;
    [ThreadStatic] private static Dictionary<SkinPartType, int>? _lastPlayerId;
    [ThreadStatic] private static Dictionary<SkinPartType, int>? _lastClientId;

    /// <summary>Where the window's template is found among the resources.</summary>
    public static string WindowPath { get; } = Path.Combine("UI", "Cheats", "CheatsWindow");

    [field: ThreadStatic]
    public static bool IsEnabled { get; private set; }

    public static bool IsInitialized => _window is not null;

    public static bool IsShown => Window.IsShown;

    /// <summary>The one window; only after <see cref="Initialize"/>.</summary>
    public static CheatsWindow Window => _window ?? throw new InvalidOperationException("The cheats have no window.");

    /// <summary>How many times each slot's part was cycled, for the player and for clients, over the whole run.</summary>
    public static IReadOnlyDictionary<SkinPartType, int> PlayerCycles => LastPlayerIds;

    /// <inheritdoc cref="PlayerCycles"/>
    public static IReadOnlyDictionary<SkinPartType, int> ClientCycles => LastClientIds;

    private static Dictionary<SkinPartType, int> LastPlayerIds => _lastPlayerId ??= [];

    private static Dictionary<SkinPartType, int> LastClientIds => _lastClientId ??= [];


    public static void Initialize(UiRect container, bool enabled)
    {
        ClearWithWorld();
        if (_window is not null)
            return;

        IsEnabled = enabled;
        var template = World.Current.Resources.Load<Template<CheatsWindow>>(WindowPath)
            ?? throw new InvalidOperationException($"\"{WindowPath}\" is missing.");
        _window = template();

        // The template fills whatever holds it, so it is placed by its anchors rather than kept where it was built.
        _window.Owner.SetParent(container.Owner);
        _window.Hide();
    }

    /// <summary>Nothing in the game calls it.</summary>
    public static void DeInitialize()
    {
        if (_window is null)
            return;

        _window.Owner.Destroy();
        _window = null;
    }

    public static void Show()
    {
        if (IsEnabled)
            _window?.Show();
    }

    public static void Hide() => Window.Hide();

    public static CheatsSection GetSection(string header, string? tab) => Window.GetSection(header, tab);

    public static float CalcTextWidth(string text) => text.Length * WidthPerChar;

    public static float CalcTextWidth(int length) => length * WidthPerChar;

    internal static void Forget(CheatsWindow destroyed)
    {
        if (_window == destroyed)
            _window = null;
    }

    // Statics last for the run, and a new host starts a new run.
    private static void ClearWithWorld()
    {
        if (_clearedWith == World.Current)
            return;

        _clearedWith = World.Current;
        _clearedWith.Lifetime.OnEnd(() =>
        {
            (_clearedWith, _window, _clientSpawner, IsEnabled) = (null, null, null, false);
            (_lastPlayerId, _lastClientId) = (null, null);
        });
    }
}
