/*
 * One worker at a time owns the board through _cutter. Interact moves that worker's ingredients
 * onto it and starts the slicing effects; CompleteInteraction swaps them for the product, while
 * BreakUpInteraction gives them back. Each of these endings, and disabling too, goes through
 * Release, which frees the board and stops the pulses and particles.
 */
using BistroLane.Engine.Particles;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;

namespace BistroLane.Game.Interactions;

/// <summary>A cutting board. It holds the ingredients of one worker, and only while that worker cuts.</summary>
public sealed class CutTransformerInteraction : TransformerInteraction
{
    private readonly List<(ParticleSystem Effect, Lifetime Life)> _slices = [];
    private Worker? _cutter;
    private Alarm? _pulses;

    public override bool CanInteract(Worker worker) =>
        _cutter is null && CheckCompleteRecipe(worker.Inventory) && base.CanInteract(worker);

    public override void Interact(Worker worker)
    {
        base.Interact(worker);
        _cutter = worker;
        if (worker is PlayerWorker && Setup.TimeToVibration > 0)
            _pulses = Time.Every(Setup.TimeToVibration, worker.Buzz, WhileEnabled);

        PlayInteractSound(Setup.InteractSoundKeys);
        worker.Inventory.MoveAllTo(Inventory);
        ClearParticles();
        if (NeedInteract && Product is { } product)
            ShowSlicing(product);
    }

    public override void CompleteInteraction(Worker worker)
    {
        // Release sets _cutter to null, so a second completion, or one by another worker, does
        // nothing.
        if (worker != _cutter)
            return;

        // With no product to give, the use ends as a break-up and the worker gets the ingredients
        // back.
        if (Product is not { Count: > 0 } product)
        {
            BreakUpInteraction(worker);
            return;
        }

        // Must come before Release, which hands whatever is still on the board to the cutter: the
        // worker would get the ingredients as well as the product.
        Inventory.Clear();
        worker.Inventory.Add(product, needSendEvents: false);
        PrefabContainer.Throw(product.GetAt(0).Key, ParticlePoint, worker);
        Release();
        Answered(worker);
        base.CompleteInteraction(worker);
        PlayCompleteInteractSound(Setup.CompleteSoundKeys);
    }

    public override void BreakUpInteraction(Worker worker)
    {
        if (worker != _cutter)
            return;

        Release();
        base.BreakUpInteraction(worker);
    }

    public void ReturnResourceToWorker(Worker worker)
    {
        if (!Inventory.IsEmpty)
            Inventory.MoveAllTo(worker.Inventory);
    }

    public void ClearParticles()
    {
        foreach (var (effect, life) in _slices)
        {
            // One that ran out has gone back to the pool by itself.
            if (!life.IsOver)
                Pool.Return(effect);
        }

        _slices.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    private void ShowSlicing(IngredientMap product)
    {
        foreach (var kind in product.Keys)
        {
            // A kind without a particle template is cut with no effect of its own.
            if (Setup.GetParticleSystemByResourceType(kind) is not { } template)
                continue;

            var effect = Pool.Take(template, position: ParticlePoint.Position, rotation: Quaternion.Identity);
            effect.Play();
            _slices.Add((effect, effect.Lifetime));
        }
    }

    /// <summary>Frees the board. Whatever is still on it goes back to who brought it.</summary>
    private void Release()
    {
        if (_cutter is { IsDestroyed: false })
            ReturnResourceToWorker(_cutter);

        _cutter = null;
        _pulses?.Dispose();
        ClearParticles();
    }
}
