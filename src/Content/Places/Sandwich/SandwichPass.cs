using BistroLane.Content.Characters;
using BistroLane.Game.Config;
using static BistroLane.Content.Places.Prize;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>A level's money is worth about one purchase at the time it is reached.</summary>
internal static class SandwichPass
{
    public static PassCitySetup Build(Wardrobe wardrobe) => Pass.Of(
        (20, Money(25), Gold(2)),
        (60, Money(40), Gold(2)),
        (120, Money(50), Part(wardrobe["CapParty"])),
        (200, Gold(2), Money(70)),
        (300, Money(90), Gold(3)),
        (420, Money(110), Gold(3)),
        (560, Gold(3), Money(140)),
        (720, Money(170), Gold(4)),
        (900, Money(200), Gold(5)),
        (1100, Money(300), Part(wardrobe["BodyOveralls"])));
}
