using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

/// <summary>Holds nothing, but has a file like every other model.</summary>
public sealed class PlayerProgressModel : ProgressModel;
