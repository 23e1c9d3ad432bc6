/*
 * Listens for the start and end signals of a mini-game while enabled and sets both lists from one
 * flag. Nothing is set on enabling, so the objects keep their state until the first signal.
 */
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Utilities;

/// <summary>Swaps one set of objects for another while a mini-game lasts.</summary>
public sealed class ChangeActiveStateByMiniGameSignal : Component
{
    public IReadOnlyList<SceneObject> ObjectToDisableWhenStartMiniGame { get; init; } = [];

    public IReadOnlyList<SceneObject> ObjectToEnableWhenStartMiniGame { get; init; } = [];

    protected override void OnEnable()
    {
        var bus = Core.Instance.SignalBusService;
        bus.Subscribe<StartMiniGameSignal>(_ => Show(inMiniGame: true), WhileEnabled);
        bus.Subscribe<EndMiniGameSignal>(_ => Show(inMiniGame: false), WhileEnabled);
    }

    private void Show(bool inMiniGame)
    {
        foreach (var item in ObjectToDisableWhenStartMiniGame)
            item.Active = !inMiniGame;
        // Runs second, so an object in both lists is on during the mini-game and off after it.
        foreach (var item in ObjectToEnableWhenStartMiniGame)
            item.Active = inMiniGame;
    }
}
