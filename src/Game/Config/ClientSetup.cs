namespace BistroLane.Game.Config;

public enum ClientPlacement
{
    None = 0,
    Cash = 1,
    Table = 2,
}

/// <summary>The moods that a client waiting at such a place goes through, from the best down.</summary>
public sealed record ClientWaitingTime(ClientPlacement ClientPlacement, IReadOnlyList<MoodScale> MoodScales);

/// <summary>How a place's clients wait and order.</summary>
public sealed class ClientSetup
{
    public required IReadOnlyList<ClientWaitingTime> ClientWaitingTimesSetup
    {
        get;
        init
        {
            field = value;
            RequireMoods(ClientPlacement.Cash);
            RequireMoods(ClientPlacement.Table);
        }
    }

    /// <summary>The chance, in percent, that a served client orders once more.</summary>
    public float ChanceDropSecondaryRecipe { get; init; } = 10;

    /// <summary>After this many clients the next orders once more, whatever the dice say.</summary>
    public int NumberToGiveSecondaryRecipe { get; init; } = 4;

    /// <summary>The seconds spent reading the menu.</summary>
    public int MenuTime { get; init; } = 4;

    public ClientWaitingTime? GetClientWaitingTime(ClientPlacement placement)
    {
        for (var i = 0; i < ClientWaitingTimesSetup.Count; i++)
        {
            if (ClientWaitingTimesSetup[i].ClientPlacement == placement)
                return ClientWaitingTimesSetup[i];
        }

        return null;
    }

    private void RequireMoods(ClientPlacement placement) => ContentException.Require(
        GetClientWaitingTime(placement) is { MoodScales.Count: > 0 }, nameof(ClientSetup), $"{placement} has no moods");
}
