/*
 * Gives rewards that are components a common base type, adding no members of its own to Component.
 */
namespace BistroLane.Game.Progression;

public abstract class BaseReward : Component;
