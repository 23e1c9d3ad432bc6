using BistroLane.Engine.UI.Painting;

namespace BistroLane.Game.Characters.StateGraph;

/// <summary>A picture over a character's head. It starts hidden, and shows at the scale it was built with.</summary>
public sealed class SpriteView : Component
{
    private const float ShowSeconds = 1;

    private Vector3 _size;

    public required SpriteRenderer SpriteRenderer { get; init; }

    public void UpdateSprite(Sprite? sprite) => SpriteRenderer.Sprite = sprite;

    public void ShowAnimation()
    {
        Owner.KillTweens();
        SpriteRenderer.Owner.Active = true;
        Owner.TweenScale(_size, ShowSeconds);
    }

    public void HideAnimation()
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector3.Zero;
        SpriteRenderer.Owner.Active = false;
    }

    protected override void OnCreate() => (_size, Owner.LocalScale) = (Owner.LocalScale, Vector3.Zero);
}
