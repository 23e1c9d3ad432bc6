/*
 * Holds the picture of one flying icon; given no sprite, it keeps the one already shown.
 */
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Game.UI.Effects;

/// <summary>One icon of a reward's flight.</summary>
public sealed class AnimatingPrefab : UiComponent
{
    public required Image IconItem { get; init; }

    public void SetSprite(Sprite? sprite) => IconItem.Sprite = sprite ?? IconItem.Sprite;
}
