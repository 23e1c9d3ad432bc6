using BistroLane.Engine.Navigation;
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Interactions.MiniGames;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Playtest.Playing;

/// <summary>
/// Watches what must hold at every moment of any run, whatever the player does: money that makes sense, people on the
/// floor, and no pause without a way out of it on the screen.
/// </summary>
public sealed class Invariants : IDisposable
{
    /// <summary>A seated client sits in the chair, which is furniture; more than this is off the floor.</summary>
    private const float FloorTolerance = 1;

    /// <summary>Camera flights after a purchase hold a pause and end by themselves well within this.</summary>
    private const double LongestBarePause = 20;

    private const int FramesBetweenChecks = 6;

    /// <summary>A new scene puts its people in place in its first frames, under the loading curtain.</summary>
    private const int SettlingFrames = 30;

    private readonly HeadlessGame _game;
    private readonly HashSet<string> _seen = [];
    private int _frames;
    private SceneObject? _sceneRoot;
    private int _settledAt;
    private readonly List<Vector3> _offstage = [];
    private double? _barePauseSince;

    public Invariants(HeadlessGame game)
    {
        _game = game;
        game.Stepped += Check;
    }

    /// <summary>Each kind of failure once, with the first moment it was seen.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>Set while the host itself holds the pause, as a minimised window does.</summary>
    public bool Minimised { get; set; }

    public void Dispose() => _game.Stepped -= Check;

    public void Fail(string kind, string message)
    {
        if (_seen.Add(kind))
            Failures.Add($"At {_game.Played / 60:0.0} min in {SceneName}: {message}");
    }

    private string SceneName => _game.World.Scenes.Active.Name;

    private void Check()
    {
        if (++_frames % FramesBetweenChecks != 0)
            return;

        if (_game.World.Scenes.Active.Root != _sceneRoot)
            (_sceneRoot, _settledAt) = (_game.World.Scenes.Active.Root, _frames + SettlingFrames);

        CheckWallet();
        if (_frames >= _settledAt)
            CheckFloor();
        CheckPause();
    }

    private void CheckWallet()
    {
        var wallet = _game.World.ProjectScope.Resolve<Game.Framework.Saves.IDataService>().Models
            .Resolve<CurrencyDataModel>();
        foreach (var currency in (ReadOnlySpan<CurrencyType>)[CurrencyType.Money, CurrencyType.Gold])
        {
            var amount = wallet.GetCurrency(currency);
            if (double.IsNaN(amount) || amount < 0)
                Fail($"wallet {currency}", $"the wallet holds {amount} {currency}.");
        }
    }

    private void CheckFloor()
    {
        var floor = _game.World.Navigation;

        // No mesh while a scene loads.
        if (_game.World.Find<PlayerWorker>() is not { } player || floor.NearestPoint(player.Owner.Position) is null)
            return;

        // Clients may come from out of sight beyond the floor, straight to its edge, and leave the same way.
        _offstage.Clear();
        foreach (var spawner in _game.World.FindAll<ClientSpawner>())
            _offstage.Add(spawner.Owner.Position);
        if (_game.World.Find<ClientPointContainer>() is { LeavePoint: { } leave })
            _offstage.Add(leave.Position);

        CheckStanding("the cook", player.Owner, mayComeFromOffstage: false);
        foreach (var agent in _game.World.FindAll<NavAgent>())
            CheckStanding(agent.Owner.Name, agent.Owner, agent.Owner.TryGet<ClientController>() is not null);
    }

    private void CheckStanding(string who, SceneObject person, bool mayComeFromOffstage)
    {
        var floor = _game.World.Navigation;
        var at = person.Position;
        if (floor.NearestPoint(at, FloorTolerance) is not null)
            return;
        if (mayComeFromOffstage && _offstage.Exists(way => IsOnTheWayIn(way, at)))
            return;

        Fail($"floor {SceneName} {who}", $"{who} stands at {at:F1}, off the floor.");

        bool IsOnTheWayIn(Vector3 way, Vector3 point)
        {
            var edge = floor.NearestPoint(way)!.Value;
            var along = edge - way.Flat;
            var t = Math.Clamp(Vector3.Dot(point.Flat - way.Flat, along) / Math.Max(along.LengthSquared(), 1e-6f), 0, 1);
            return Vector3.Distance(point.Flat, way.Flat + (along * t)) <= FloorTolerance;
        }
    }

    private void CheckPause()
    {
        var pause = _game.World.ProjectScope.Resolve<PauseController>();
        if (Minimised || !pause.IsPaused || SomethingEndsThePause())
        {
            _barePauseSince = null;
            return;
        }

        _barePauseSince ??= _game.Played;
        if (_game.Played - _barePauseSince > LongestBarePause)
            Fail($"pause {SceneName}", $"the game has stood paused for {LongestBarePause} s with nothing on screen to end it.");
    }

    /// <summary>Whatever holds a pause and lets the player end it, or ends it by itself.</summary>
    private bool SomethingEndsThePause()
    {
        var world = _game.World;
        foreach (var dialog in world.FindAll<DialogView>())
        {
            if (dialog.Visible)
                return true;
        }

        return world.Find<PanelButtonsUpgrade>() is { IsOpen: true }
            || world.Find<TutorDialogPanel>() is { IsOpen: true }
            || world.Find<AdPresenter>() is { Showing: not null }
            || world.FindAll<BaseMiniGame>().Exists(game => game.GameIsStarted);
    }
}
