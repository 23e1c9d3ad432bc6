using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;
using R3;

namespace BistroLane.Game.Characters.Clients.States;

/// <summary>Picks the dish, and tells the shift that it had an impossible order, for as long as the visit lasts.</summary>
public sealed class GetImpossibleRecipeState(ImpossibleRecipeSelector impossibleRecipeSelector) : State
{
    private IDisposable? _disposable;

    protected override void OnEnter()
    {
        impossibleRecipeSelector.SelectImpossibleRecipe();
        _disposable?.Dispose();
        _disposable = impossibleRecipeSelector.ImpossibleRecipe.Subscribe(recipe =>
        {
            if (recipe is not null)
                Core.Instance.SignalBusService.Fire(new GetImpossibleRecipeSignal(recipe));
        });
    }

    protected override void OnExit()
    {
        _disposable?.Dispose();
        _disposable = null;
    }
}

/// <summary>Puts the wish in the strip of dishes the place cannot make.</summary>
public sealed class SpawnImpossibleRecipeUIOrderState(ImpossibleRecipeSelector impossibleRecipeSelector) : State
{
    protected override void OnEnter() => Core.Instance.SignalBusService.Fire(
        new SpawnUIOrderImpossibleRecipeSignal(impossibleRecipeSelector.ImpossibleRecipe.CurrentValue!));
}

public sealed class RemoveImpossibleRecipeUIOrderState(ImpossibleRecipeSelector impossibleRecipeSelector) : State
{
    protected override void OnEnter() => Core.Instance.SignalBusService.Fire(
        new RemoveUIOrderImpossibleRecipeSignal(impossibleRecipeSelector.ImpossibleRecipe.CurrentValue!));
}

/// <summary>Shows the wished-for dish over the client.</summary>
public sealed class SetSpriteViewSpriteToImpossibleRecipeState(
    ImpossibleRecipeSelector impossibleRecipeSelector, SpriteView spriteView) : State
{
    protected override void OnEnter() =>
        spriteView.UpdateSprite(impossibleRecipeSelector.ImpossibleRecipe.CurrentValue?.IconRecipe);
}
