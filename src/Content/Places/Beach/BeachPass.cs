using BistroLane.Content.Characters;
using BistroLane.Game.Config;
using static BistroLane.Content.Places.Prize;

namespace BistroLane.Content.Places.Beach;

/// <summary>A level's money is worth about one purchase at the time it is reached; and a sailor comes last.</summary>
internal static class BeachPass
{
    public static PassCitySetup Build(Wardrobe wardrobe) => Pass.Of(
        (25, Money(30), Gold(2)),
        (70, Money(50), Gold(2)),
        (140, Money(70), Part(wardrobe["CapPirate"])),
        (230, Money(90), Gold(3)),
        (340, Money(110), Gold(3)),
        (470, Gold(4), Money(140)),
        (620, Money(170), Gold(4)),
        (800, Money(200), Gold(4)),
        (1000, Gold(5), Money(240)),
        (1250, Money(280), Gold(5)),
        (1500, Money(350), Part(wardrobe["BodySailor"])));
}
