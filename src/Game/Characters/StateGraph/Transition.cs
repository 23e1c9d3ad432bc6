namespace BistroLane.Game.Characters.StateGraph;

/// <summary>Watches for something while its state is visited, and reports when that holds.</summary>
public abstract class Transition
{
    public event Action<Transition>? NeedTransit;

    public State? NextState { get; set; }

    /// <summary>Of the reports between two checks, the highest wins; of equal ones, the first.</summary>
    public float Priority { get; set; }

    /// <summary>
    /// Whether every visit of its state is bound to bring this report soon, whatever else goes on: a clock's, a walk's
    /// end, or an answer that the state settles as it is entered. Only the player can hold it back, by a pause or by
    /// leaving undone what a tutorial waits for. A state with such an exit never keeps its character for ever.
    /// </summary>
    public virtual bool AlwaysComes => false;

    /// <summary>
    /// Whether it reports, all through a visit, whenever what its state is for has gone: the dish, the dirt, the means
    /// to make an order. No visit then outlasts its purpose, which is all that staff, who never leave, need.
    /// </summary>
    public virtual bool GivesUp => false;

    /// <summary>Ends with the visit.</summary>
    protected Lifetime WhileActive { get; private set; } = Lifetime.Over;

    public void Activate()
    {
        Deactivate();
        WhileActive = new Lifetime();
        OnActivate();
    }

    public void Deactivate() => WhileActive.End();

    protected abstract void OnActivate();

    protected void Report() => NeedTransit?.Invoke(this);

    protected void ReportIf(bool holds)
    {
        if (holds)
            Report();
    }
}
