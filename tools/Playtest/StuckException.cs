namespace BistroLane.Playtest;

/// <summary>Play cannot go on. The message says where.</summary>
public sealed class StuckException(string message) : Exception(message);
