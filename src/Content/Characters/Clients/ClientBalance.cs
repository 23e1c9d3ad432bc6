using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Sounds;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Config;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Content.Characters.Clients;

/// <summary>How long clients wait and how fast they come, for each place to scale.</summary>
public static class ClientBalance
{
    /// <param name="patience">Scales the 66 seconds that a client waits at a table, and the 60 at a desk.</param>
    /// <param name="menuSeconds">How long a seated client reads the menu before ordering.</param>
    public static ClientSetup Moods(float patience = 1, int menuSeconds = 2) => new()
    {
        ClientWaitingTimesSetup =
        [
            new(ClientPlacement.Table, Steps(66 * patience)),
            new(ClientPlacement.Cash, Steps(60 * patience)),
        ],
        MenuTime = menuSeconds,
    };

    /// <summary>Trade picks up evenly, from the first client served until so many have been.</summary>
    /// <param name="comfort">The thing whose levels make clients wait longer, by <paramref name="waitBonus"/>.</param>
    public static ClientSpawnSetup Arrivals(
        float firstDelay = 13,
        float lastDelay = 5,
        int firstCrowd = 3,
        int lastCrowd = 8,
        int busiestAfter = 150,
        SaveDataNode? comfort = null,
        UpgradeData? waitBonus = null)
    {
        // A row holds for its exact count only, so every count on the way gets one.
        var rows = Enumerable.Range(0, busiestAfter + 1)
            .Select(served => new SpawnSetup(served, firstCrowd + (lastCrowd - firstCrowd) * served / busiestAfter));
        return new ClientSpawnSetup
        {
            SpawnSetups = [.. rows],
            SpawnDelay = firstDelay,
            SpawnCurve = served => (1 - lastDelay / firstDelay) * MathF.Min(1, served / busiestAfter),
            ClientSpawnSaveDataNode = comfort ?? new SaveDataNode("Clients"),
            ClientWaitUpgradeBonus = waitBonus ?? new UpgradeData(),
            BuffType = BuffType.ClientTimeWait,
        };
    }

    // The last is the mood in which a client gives up.
    private static MoodScale[] Steps(float seconds) =>
    [
        Mood(0.45f * seconds, pays: 1.25f, priority: 3, Icons.Happy, Tone.Green, ClientVoices.Delighted),
        Mood(0.32f * seconds, pays: 1, priority: 2, Icons.Bored, Tone.Yellow, ClientVoices.Satisfied),
        Mood(0.23f * seconds, pays: 0.75f, priority: 1, Icons.Upset, Tone.Orange, ClientVoices.Grumpy),
        Mood(1, pays: 0.75f, priority: 0, Icons.Angry, Tone.Red, ClientVoices.Grumpy),
    ];

    private static MoodScale Mood(float seconds, float pays, float priority, Sprite face, Tone tone, AudioData voice) =>
        new()
        {
            WaitingTime = seconds,
            Coefficient = pays,
            Priority = priority,
            MoodSmile = face,
            MoodFillLine = tone.Bar,
            MoodFillRadial = tone.Ring,
            MoodAudio = [voice],
        };
}
