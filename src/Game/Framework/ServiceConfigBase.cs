namespace BistroLane.Game.Framework;

/// <summary>The settings of one framework service. A service that is not enabled is never created.</summary>
public abstract class ServiceConfigBase
{
    public bool IsEnabled { get; init; }
}
