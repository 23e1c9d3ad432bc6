namespace BistroLane.Game.Config;

public sealed class ResourceType;
