using BistroLane.Game.Framework.Dialogs;

namespace BistroLane.Game.UI.Dialogs;

public sealed class LocationKey : DialogArgs
{
    /// <summary>The place that the key opens.</summary>
    public required int IdKey { get; init; }
}
