using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Effects;

/// <summary>Shows its posters in turn, each faded in and held for a while, for as long as the board stands.</summary>
public sealed class BillBordLogic : Component
{
    private const float FadeSeconds = 0.5f;

    private int _currentIndex;

    public required SpriteRenderer SpriteRenderer { get; init; }

    public required IReadOnlyList<Sprite> Advertisements { get; init; }

    public required float DelayToShowNext { get; init; }

    protected override void OnStart() => ShowNextAdvertisements();

    private void ShowNextAdvertisements()
    {
        if (Advertisements.Count == 0)
            return;

        var poster = Advertisements[_currentIndex % Advertisements.Count];
        _currentIndex++;
        SpriteRenderer.DOSprite(poster, DelayToShowNext, FadeSeconds).OnComplete(ShowNextAdvertisements);
    }
}
