namespace BistroLane.Game.Characters.StateGraph;

/// <summary>Joins states into a graph, and puts each on the machine's object when it is first named.</summary>
public sealed class GraphBuilder(StateMachine machine)
{
    public Node StartAt(State state) => From(machine.StartState = state);

    public Node From(State state) => new(this, Add(state));

    public T Add<T>(T state)
        where T : State => machine.Owner.Components.Contains(state) ? state : machine.Owner.Add(state);

    public readonly struct Node(GraphBuilder graph, State state)
    {
        public Node To(State next, Transition when, float priority = 0)
        {
            (when.NextState, when.Priority) = (graph.Add(next), priority);
            state.Transitions.Add(when);
            return this;
        }

        public Node ToAnyOf(params State[] choices) =>
            To(choices[0], new RandomStateTransition([.. choices.Select(graph.Add)]));

        /// <summary>Runs sub-states beside this one.</summary>
        public Node With(params State[] subStates)
        {
            state.SubStates.AddRange(subStates.Select(graph.Add));
            return this;
        }
    }
}
