namespace BistroLane.Game.Characters.StateGraph;

/// <summary>Watches for something while its state is visited, and reports when that holds.</summary>
public abstract class Transition
{
    public event Action<Transition>? NeedTransit;

    public State? NextState { get; set; }

    /// <summary>Of the reports between two checks, the highest wins; of equal ones, the first.</summary>
    public float Priority { get; set; }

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
