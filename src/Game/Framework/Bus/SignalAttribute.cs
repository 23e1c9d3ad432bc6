namespace BistroLane.Game.Framework.Bus;

/// <summary>Marks a type that the bus carries. Such types are found at start-up; nothing lists them by hand.</summary>
[AttributeUsage(AttributeTargets.Struct)]
public sealed class SignalAttribute : Attribute;
