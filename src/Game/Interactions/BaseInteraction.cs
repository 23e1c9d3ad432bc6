using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Framework.Saves;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Interactions;

/// <summary>
/// A place that a character uses by standing in its trigger. A use is asked for with <see cref="CanInteract"/>,
/// begins with <see cref="Interact"/>, and is then either completed or broken up.
/// </summary>
public abstract class BaseInteraction : Component
{
    /// <summary>What lies on it or in it.</summary>
    public Inventory Inventory { get; } = new();

    /// <summary>Switched off by tutorials, to keep the player to one thing at a time.</summary>
    public bool IsActiveInteraction { get; set; } = true;

    public virtual bool NeedInteract => true;

    public virtual bool CanInteractWhenMove => true;

    /// <summary>Where staff stand to use it.</summary>
    public SceneObject AiPosition { get => field ?? Owner; init; }

    public float InteractionTime => GetBaseInteractionSetup().InteractionTime;

    protected static IDialogService DialogService => Core.Instance.DialogService;

    protected static IDataService DataService => Core.Instance.DataService;

    protected static ISignalBusService SignalBus => Core.Instance.SignalBusService;

    protected static AudioService AudioService => Core.Instance.AudioService;

    [Inject] protected PrefabContainer PrefabContainer { get; private set; } = null!;

    public abstract BaseInteractionSetup GetBaseInteractionSetup();

    public virtual Template? GetWorkTool() => null;

    /// <summary>
    /// Asked at every physics step until it says yes, and of places that a worker then passes over for another, so
    /// asking changes nothing.
    /// </summary>
    public abstract bool CanInteract(Worker worker);

    /// <summary>
    /// Called on the place chosen, once it has said yes, for what takes no time: it gives or takes at once, or says why
    /// it will not. True when it did, and then no use begins.
    /// </summary>
    public virtual bool TryAnswerAtOnce(Worker worker) => false;

    /// <summary>
    /// Called on the place in front of a standing worker when it turned him away and no other place took him instead.
    /// A place that can tell why shows it; it is called at every step while he stands, so it says so once.
    /// </summary>
    public virtual void TurnAway(Worker worker)
    {
    }

    public abstract void Interact(Worker worker);

    /// <param name="worker">Null when the place works by itself.</param>
    /// <param name="isRaw">False while something that is done is being overdone.</param>
    public virtual void ProcessInteraction(Worker? worker, float progress, bool isRaw)
    {
    }

    public abstract void CompleteInteraction(Worker worker);

    public virtual void BreakUpInteraction(Worker worker)
    {
    }

    /// <summary>A worker who stood here has begun to walk.</summary>
    public virtual void ResetInteraction()
    {
    }

    public virtual void StopInteract()
    {
    }

    public virtual void OnDetectEnter(Worker worker)
    {
    }

    public virtual void OnDetectExit(Worker worker)
    {
    }
}
