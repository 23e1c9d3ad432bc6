using BistroLane.Content.Sounds;
using BistroLane.Game.Config;

namespace BistroLane.Content.Places.Kiosk;

public sealed class KioskPlace(Chain chain) : Place
{
    public override CitySetup City { get; } = new()
    {
        IdCity = 0,
        CityName = "Kiosk",
        SceneReference = KioskScene.Definition(chain),
        PassCity = Pass(),
        LocationMusicData = KioskTune.Music,
    };

    public override KioskFood Food { get; } = new();
}
