using BistroLane.Content.Art;

namespace BistroLane.Content.Places.Kiosk;

/// <summary>Everything at the kiosk that only stands there.</summary>
public static class KioskScenery
{
    public static void Build(SceneObject root)
    {
        root.Attach(Daylight.Afternoon());
        KioskRoom.Build(root.Child("Room"));
        KioskStreet.Build(root.Child("Street"));
    }
}
