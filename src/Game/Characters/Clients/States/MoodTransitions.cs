using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Config;

namespace BistroLane.Game.Characters.Clients.States;

/// <summary>Reports within a second of the client's falling into a mood.</summary>
public sealed class ClientCurrentMoodScaleTransition(IServiceable client, MoodScale desiredMoodScale)
    : PolledTransition(1)
{
    protected override bool Holds => client.CurrentMoodScale == desiredMoodScale;
}

/// <summary>Reports within a second of the client's falling into the last mood of its patience, wherever it sits.</summary>
public sealed class ClientFedUpTransition(ClientController client) : PolledTransition(1)
{
    /// <summary>Patience runs down on a clock while the order is open.</summary>
    public override bool AlwaysComes => !client.NeverLosesPatience;

    protected override bool Holds => client.IsFedUp;
}

/// <summary>Reports while any client of the place is in a mood.</summary>
public sealed class ContainsClientWithMoodScale(MoodScale desiredMoodScale) : PolledTransition(0)
{
    [Inject] private readonly ClientSpawner _clientSpawner = null!;

    protected override bool Holds
    {
        get
        {
            foreach (var client in _clientSpawner.ClientControllers)
            {
                if (client.CurrentMoodScale == desiredMoodScale)
                    return true;
            }

            return false;
        }
    }
}
