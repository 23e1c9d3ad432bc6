namespace BistroLane.Game.Framework.Saves;

/// <summary>
/// Something the player owns, kept in a file named after its class. Deriving from this is all it takes:
/// the public fields and those marked <see cref="SavedAttribute"/> are saved under their own names, in their order.
/// </summary>
public abstract class ProgressModel;

/// <summary>Marks a private field that is saved. Its name is part of the file format.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
