/*
 * Declares the messages about zone use, table money and carried resources that travel over the
 * signal bus as small immutable values. BaseLevelTutorial's wait for a completed use opens a pass
 * at a start and closes it at a break or an end, and CutTutorial rereads what is carried at each
 * change. A signal without a payload tells only that something happened.
 */
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Interactions;

namespace BistroLane.Game.Signals;

[Signal]
public readonly record struct StartInteractionSignal(BaseInteraction BaseInteraction);

/// <param name="Sender">Null when the work place finished by itself.</param>
[Signal]
public readonly record struct EndInteractionSignal(BaseInteraction BaseInteraction, IInteractive? Sender);

[Signal]
public readonly record struct BreakInteractionSignal(BaseInteraction BaseInteraction);

[Signal]
public readonly record struct WorkerInteractWithCash(BaseInteraction Interaction);

[Signal]
public readonly record struct WorkerInteractWithClientTable(BaseInteraction Interaction);

[Signal]
public readonly record struct WorkerInteractWithTable(BaseInteraction Interaction);

[Signal]
public readonly record struct ActivateTrashInTableSignal(BaseInteraction TableInteraction);

[Signal]
public readonly record struct AppendMoneyToClientTableSignal(float AppendedMoney);

[Signal]
public readonly record struct GetMoneyWithClientTableSignal;

/// <summary>A dirt spot has fully appeared.</summary>
[Signal]
public readonly record struct DirtyCompletedSignal;

/// <summary>What a worker of any kind carries after a change.</summary>
[Signal]
public readonly record struct AppendResourceToPlayerForWaiterSignal
{
    /// <summary>
    /// Each kind becomes one row, so a dictionary with 2 of one kind and 1 of another gives two
    /// rows with those counts. Null or empty gives a recipe without rows, so a reader need not test
    /// for null.
    /// </summary>
    public AppendResourceToPlayerForWaiterSignal(IReadOnlyDictionary<ResourceType, int>? carried) =>
        Recipe = new Recipe { Rows = [.. carried?.Select(item => new RecipeInfo(item.Key, item.Value)) ?? []] };

    public Recipe Recipe { get; }
}

[Signal]
public readonly record struct StartMiniGameSignal;

[Signal]
public readonly record struct EndMiniGameSignal;

[Signal]
public readonly record struct IngredientWasSlicedSignal;
