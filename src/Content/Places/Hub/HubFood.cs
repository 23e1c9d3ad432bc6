using BistroLane.Content.Food;

namespace BistroLane.Content.Places.Hub;

/// <summary>Nobody cooks in the town.</summary>
public sealed class HubFood() : Cookbook("Hub");
