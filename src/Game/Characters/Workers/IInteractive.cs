using BistroLane.Game.Interactions;

namespace BistroLane.Game.Characters.Workers;

/// <summary>A character that uses work places.</summary>
public interface IInteractive
{
    /// <summary>Lets a use make progress.</summary>
    void ActiveInteraction();

    void DeActiveInteraction();

    /// <summary>The first work place in range that admits this character, wherever it faces.</summary>
    BaseInteraction? GetFirstBaseInteraction();

    /// <summary>The work place in front of this character.</summary>
    BaseInteraction? GetFirstAllowedBaseInteraction();
}
