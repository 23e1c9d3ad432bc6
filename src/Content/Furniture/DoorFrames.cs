using BistroLane.Content.Places;
using BistroLane.Content.Sounds;
using BistroLane.Engine.Physics;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Furniture;

/// <summary>The unseen volumes in doorways that ring the door bell for whoever walks through.</summary>
public static class DoorFrames
{
    private const float Depth = 0.6f;

    extension(Level level)
    {
        /// <param name="at">The middle of the doorway, facing through it.</param>
        /// <param name="isMainDoor">The player's coming in here counts for the door tasks.</param>
        public TriggerSoundEffect DoorFrame(Spot at, float width, bool isMainDoor = false) => level
            .Put(new SceneObject(isMainDoor ? "Main door frame" : "Door frame"), at)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 2, Depth), Center = Vector3.Up })
            .Add(new TriggerSoundEffect
            {
                OpenDoorData = DoorSounds.Bell,
                TriggerType = isMainDoor ? TriggerType.PlayerOpenDoor : TriggerType.None,
            });
    }
}
