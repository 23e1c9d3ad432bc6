using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Game.Utilities;

/// <summary>Plays haptics if the player has switched them on, and only a few at a time.</summary>
public static class VibrationService
{
    /// <summary>The setting that is 1 while haptics are on.</summary>
    public const string SettingKey = "Vibration";

    private const int MostAtOnce = 5;
    private const float Seconds = 0.2f;

    [ThreadStatic] private static int? _countVibrations;

    public static void Vibrate(HapticType type = HapticType.LightImpact)
    {
        if (World.Current.Settings.GetInt(SettingKey) != 1 || _countVibrations >= MostAtOnce)
            return;

        if (_countVibrations is null)
            World.Current.Lifetime.OnEnd(static () => _countVibrations = null);

        _countVibrations = (_countVibrations ?? 0) + 1;
        Time.After(Seconds, static () => _countVibrations--);
        Core.Instance.Outside.Haptics.Play(type);
    }
}
