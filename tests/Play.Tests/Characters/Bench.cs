/*
 * An interaction for tests that does no work of its own and records the calls a worker makes on
 * it. The test sets Accepts to allow a use, then reads the order of calls from Story and the
 * reported progress from Progress.
 */
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Interactions;

namespace BistroLane.Play.Tests.Characters;

/// <summary>Accepts one use, and writes down what it is told.</summary>
internal sealed class Bench(BaseInteractionSetup setup) : BaseInteraction
{
    private readonly List<string> _calls = [];

    public bool Accepts { get; set; }

    public List<float> Progress { get; } = [];

    /// <summary>
    /// The calls in order, parted by spaces, such as "enter interact complete".
    /// </summary>
    public string Story => string.Join(' ', _calls);

    public override bool CanInteractWhenMove => setup.CanInteractWhenMove;

    public override BaseInteractionSetup GetBaseInteractionSetup() => setup;

    public override Template? GetWorkTool() => setup.WorkTool;

    public override bool CanInteract(Worker worker) => Accepts;

    public override void Interact(Worker worker)
    {
        // Closes the bench after one use; without this a worker standing by could begin again and
        // lengthen the story.
        Accepts = false;
        _calls.Add("interact");
    }

    /// <summary>
    /// Kept out of the story, whose text would otherwise depend on the number of frames.
    /// </summary>
    public override void ProcessInteraction(Worker? worker, float progress, bool isRaw) => Progress.Add(progress);

    public override void CompleteInteraction(Worker worker) => _calls.Add("complete");

    public override void BreakUpInteraction(Worker worker) => _calls.Add("break");

    public override void ResetInteraction() => _calls.Add("reset");

    public override void StopInteract() => _calls.Add("stop");

    public override void OnDetectEnter(Worker worker) => _calls.Add("enter");

    public override void OnDetectExit(Worker worker) => _calls.Add("exit");
}
