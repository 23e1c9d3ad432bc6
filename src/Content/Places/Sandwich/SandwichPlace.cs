using BistroLane.Content.Sounds;
using BistroLane.Game.Config;

namespace BistroLane.Content.Places.Sandwich;

public sealed class SandwichPlace : Place
{
    public override CitySetup City { get; } = new()
    {
        IdCity = 1,
        CityName = "Sandwich",
        SceneReference = new SceneDefinition("Sandwich", _ => { }),
        PassCity = Pass(),
        LocationMusicData = KioskTune.Music,
    };

    public override SandwichFood Food { get; } = new();
}
