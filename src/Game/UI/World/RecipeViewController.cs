namespace BistroLane.Game.UI.World;

/// <summary>The order bubble above a client.</summary>
public sealed class RecipeViewController : Component;
