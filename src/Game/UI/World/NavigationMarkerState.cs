/*
 * Stages of the arrow's travel; None lasts until its first flight.
 */
namespace BistroLane.Game.UI.World;

public enum NavigationMarkerState
{
    None = 0,
    AbovePlayer = 1,
    InMotion = 2,
    AboveTarget = 3,
}
