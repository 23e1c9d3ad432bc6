using BistroLane.Game.Characters.Staff;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Characters;

public sealed class StationWorkerTests
{
    [Fact]
    public void Explore()
    {
        using var game = TestGame.In(PlaceId.Sandwich, allBought: true);
        var workers = game.World.FindAll<PassiveWorker>();
        Assert.Equal(2, workers.Count);
        for (var t = 0; t < 12; t++)
        {
            game.Run(2);
            foreach (var w in workers)
            {
                Console.WriteLine($"{t} {w.Owner.Position} {w.StateMachine.CurrentState?.GetType().Name} {string.Join(",", w.Inventory.Items.Select(i => i.Key.KeyResourceType))} table {w.TableInteraction.Inventory.Items.Sum(i => i.Value)} ws {w.WorkerStateMachine.CurrentState?.GetType().Name}");
            }
        }
    }
}
