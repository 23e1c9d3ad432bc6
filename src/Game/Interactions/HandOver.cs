using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Interactions;

/// <summary>What is thrown to a worker is the worker's at once, and shows in its hands when it lands.</summary>
internal static class HandOver
{
    /// <summary>Flies the model of something that the worker has just been given without change events.</summary>
    public static void Throw(this PrefabContainer prefabs, ResourceType kind, SceneObject from, Worker to) =>
        prefabs.SpawnResource(kind, from, to.InventoryViewTransform, to.Catch);

    /// <summary>Shows the hands as they are now, since they may have changed while the thing was in the air.</summary>
    public static void Catch(this Worker worker)
    {
        worker.Buzz();
        worker.Inventory.UpdateViews(worker.Inventory.Items);
    }

    /// <summary>A light haptic, which only the player feels.</summary>
    public static void Buzz(this Worker worker)
    {
        if (worker is PlayerWorker)
            VibrationService.Vibrate();
    }
}
