using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>Celebrates a place's key, in front of slowly turning rays.</summary>
public sealed class DialogKeyLocation : GameDialog
{
    private const float TurnSeconds = 30;

    private LocationKey _currentKey = null!;

    public required SceneObject LightTransform { get; init; }

    public required Image IconKey { get; init; }

    /// <summary>By place. A place without one shows the picture that the key has.</summary>
    public required IReadOnlyDictionary<int, Sprite> IconsKey { get; init; }

    protected override void OnShow()
    {
        _currentKey = GetArgs<LocationKey>()!;
        if (IconsKey.TryGetValue(_currentKey.IdKey, out var icon))
            IconKey.Sprite = icon;
        LightTransform.Spin(new Vector3(0, 0, 360), TurnSeconds).Eased(Ease.Linear).Looping();
    }
}
