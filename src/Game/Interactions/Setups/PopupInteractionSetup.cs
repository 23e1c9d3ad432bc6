/*
 * Adds the sounds PopupInteraction plays when paying starts and when a purchase is made.
 */
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Interactions.Setups;

/// <summary>A price sign.</summary>
public sealed class PopupInteractionSetup : BaseInteractionSetup
{
    public AudioData? InteractSoundKeys { get; init; }

    public AudioData? CompleteSoundKeys { get; init; }
}
