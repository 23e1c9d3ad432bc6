using BistroLane.Engine.UI;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.UI.Effects;

/// <summary>Clicks for its buttons while it is enabled, so a button that is hidden and shown again still clicks.</summary>
public sealed class ClickSound : Component
{
    public required IReadOnlyList<Button> Buttons { get; init; }

    public required AudioData UiClickAudioData { get; init; }

    public void PlayClickFX() =>
        Core.Instance.AudioService.Player.PlaySound(UiClickAudioData, AudioService.Priority.High);

    protected override void OnEnable()
    {
        foreach (var button in Buttons)
            button.Clicked += PlayClickFX;
    }

    protected override void OnDisable()
    {
        foreach (var button in Buttons)
            button.Clicked -= PlayClickFX;
    }
}
