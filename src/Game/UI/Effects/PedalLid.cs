using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;

namespace BistroLane.Game.UI.Effects;

/// <summary>Flips a bin's lid up for each use, and lets it fall once the rubbish has gone.</summary>
public sealed class PedalLid : Component
{
    [Inject] private readonly ISignalBusService _signalBus = null!;

    public required BaseInteraction Bin { get; init; }

    protected override void OnEnable() => _signalBus.Subscribe<StartInteractionSignal>(Flip, WhileEnabled);

    private void Flip(StartInteractionSignal signal)
    {
        if (signal.BaseInteraction != Bin)
            return;

        Owner.KillTweens();
        Tween.Sequence(Owner)
            .Then(Owner.TweenLocalRotation(Angles.Euler(80, 0, 0), 0.15f).Eased(Ease.OutBack))
            .Wait(Bin.InteractionTime + 0.2f)
            .Then(Owner.TweenLocalRotation(Quaternion.Identity, 0.12f));
    }
}
