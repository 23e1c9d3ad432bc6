/*
 * Stands in for a real client at a table or desk, so that a test picks the order and mood itself
 * and reads from IsWaitCompleteRecipe whether the order was served.
 */
using BistroLane.Content.Sounds;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Config;

namespace BistroLane.Game.Tests.Interactions;

/// <summary>A client with one open order, whose mood never changes.</summary>
internal sealed class SeatedClient(Recipe order, float? mood = 1) : IServiceable
{
    public event Action? ActivatedWaitCompleteRecipe;

    public Recipe CurrentRecipe => order;

    /// <summary>
    /// A null mood gives no scale at all, which is how tests get an order that pays 0.
    /// </summary>
    public MoodScale? CurrentMoodScale { get; } = mood is { } coefficient
        ? new() { WaitingTime = 1, Coefficient = coefficient, MoodAudio = [WorkSounds.Served] }
        : null;

    public bool IsWaitCompleteRecipe { get; private set; } = true;

    public ClientPlacement ClientPlacement => default;

    public void ActivateWaitCompleteRecipe() => ActivatedWaitCompleteRecipe?.Invoke();

    public bool TryChangeRecipe() => false;

    public void CompleteRecipe() => IsWaitCompleteRecipe = false;
}
