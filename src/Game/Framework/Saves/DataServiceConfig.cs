using System.Reflection;

namespace BistroLane.Game.Framework.Saves;

public sealed class DataServiceConfig : ServiceConfigBase
{
    public bool EnableAutoSave { get; init; }

    /// <summary>Seconds of running physics between timed writes.</summary>
    public int AutoSaveDelay { get; init; } = 60;

    /// <summary>Where the model classes are looked for.</summary>
    public Assembly ModelAssembly { get; init; } = typeof(ProgressModel).Assembly;
}
