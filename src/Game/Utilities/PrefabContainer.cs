using BistroLane.Engine.Particles;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions.Dishes;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.UI.Hud;
using BistroLane.Game.UI.World;
using OrderBubble = BistroLane.Game.UI.World.RecipeViewController;

namespace BistroLane.Game.Utilities;

/// <summary>The dish models of one place.</summary>
public readonly record struct RecipeCreatorContainer(
    Template<RecipeCreatorController> RecipeCreatorController, int IdCity);

/// <summary>The templates that the whole game shares, and the ways of throwing them to someone.</summary>
public sealed class PrefabContainer
{
    private const float ArcSeconds = 0.5f;
    private const float HangSeconds = 0.1f;
    private const float HopSeconds = 1;

    public required Template Money { get; init; }

    public required Template PremMoney { get; init; }

    public required Template<ParticleSystem> EffectUpgrade { get; init; }

    public required IReadOnlyList<RecipeCreatorContainer> RecipeCreatorsContainer { get; init; }

    public required IReadOnlyDictionary<ResourceType, Template> ResourcePrefabs { get; init; }

    public Template<OrderBubble>? RecipeViewController { get; init; }

    public Template<UIInteractionController>? UiInteractionController { get; init; }

    public Template<OrderView>? OrderView { get; init; }

    public Template<ImpossibleOrderView>? ImpossibleOrderView { get; init; }

    /// <summary>A money pop-up for a screen. Nothing in the game spawns it by itself.</summary>
    public Template<EffectMoney>? EffectMoney { get; init; }

    public Template<RecipeCreatorController>? GetRecipeCreator(int idCity) =>
        RecipeCreatorsContainer.FirstOrDefault(entry => entry.IdCity == idCity).RecipeCreatorController;

    public void SpawnMoney(SceneObject from, SceneObject to, Action? onComplete = null) =>
        SpawnObject(Money, from, to, onComplete);

    public void SpawnPremMoney(SceneObject from, SceneObject to, Action? onComplete = null) =>
        SpawnObject(PremMoney, from, to, onComplete);

    /// <summary>Tosses one item up, from where it chases its target.</summary>
    public void SpawnObject(Template template, SceneObject from, SceneObject to, Action? onComplete = null) =>
        FlyItemsUtils.FlyToMovingTarget(
            Take(template, from.Position), from.Position, to, HangSeconds, ArcSeconds, onComplete);

    public void SpawnResource(ResourceType kind, SceneObject from, SceneObject to, Action? onComplete = null) =>
        FlyToMovingTarget(Take(ResourcePrefabs[kind], from.Position), to, onComplete);

    /// <summary>Sends an item that is already out of its pool straight after a target.</summary>
    public void FlyToMovingTarget(SceneObject whoFly, SceneObject to, Action? onComplete = null) =>
        FlyItemsUtils.FlyToMovingTargetForResources(whoFly, to, onComplete);

    /// <inheritdoc cref="FlyToTargetAnimation"/>
    public void SpawnMoney(
        Vector3 from,
        SceneObject to,
        int count,
        int maxCount,
        Template? template = null,
        Action? action = null,
        SceneObject? parent = null) =>
        FlyToTargetAnimation(from, to, count, maxCount, template ?? Money, action, parent);

    /// <summary>Hops a handful of items onto a target. The action runs once for each.</summary>
    public void FlyToTargetAnimation(
        Vector3 from,
        SceneObject to,
        int count,
        int maxCount,
        Template template,
        Action? action = null,
        SceneObject? parent = null)
    {
        for (var i = 0; i < Math.Min(count, maxCount); i++)
            FlyItemsUtils.FlyToTarget(Take(template, from, parent), from, to, HopSeconds, action);
    }

    private static SceneObject Take(Template template, Vector3 at, SceneObject? parent = null) =>
        Pool.Take(template, parent, at, Quaternion.Identity);
}
