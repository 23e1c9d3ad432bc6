namespace BistroLane.Game.UI.Effects;

public sealed class ViewObjectAfterUpgrade : Component;
