using BistroLane.Content.Characters;
using BistroLane.Game.Config;
using static BistroLane.Content.Places.Prize;

namespace BistroLane.Content.Places.Burger;

/// <summary>A level's money is worth about one purchase at the time it is reached. The beach's key comes late.</summary>
internal static class BurgerPass
{
    public static PassCitySetup Build(Wardrobe wardrobe) => Pass.Of(
        (25, Money(30), Gold(2)),
        (70, Money(50), Gold(2)),
        (140, Money(70), Part(wardrobe["CapCowboy"])),
        (230, Gold(3), Money(90)),
        (340, Money(110), Gold(3)),
        (470, Money(130), Gold(3)),
        (620, Gold(4), Money(160)),
        (790, Money(190), Gold(4)),
        (980, Key(3), Gold(5)),
        (1200, Money(260), Gold(5)),
        (1450, Money(320), Part(wardrobe["CapBurger"])));
}
