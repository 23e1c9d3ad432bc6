using BistroLane.Game.Config;

namespace BistroLane.Game.UI.Hud;

/// <summary>An order that the place cannot make yet.</summary>
public sealed class ImpossibleOrderView : Component
{
    public required RecipePicture OrderIcon { get; init; }

    public Recipe Recipe { get; private set; } = null!;

    public void Init(Recipe recipe)
    {
        Recipe = recipe;
        OrderIcon.Show(recipe);
    }
}
