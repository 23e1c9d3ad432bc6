/*
 * Carries the settings of a client's table: which trash it gets, after how many paid orders, and
 * the sounds for using, completing and money.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Interactions.Setups;

public sealed class ClientTableInteractionSetup : BaseInteractionSetup
{
    public required ResourceType TrashResourceType { get; init; }

    /// <summary>How many paid orders leave trash on the table.</summary>
    public required int NumberOfOrdersForContamination { get; init; }

    public AudioData? InteractionSoundKeys { get; init; }

    public AudioData? CompleteSoundKeys { get; init; }

    public AudioData? MoneySoundKeys { get; init; }
}
