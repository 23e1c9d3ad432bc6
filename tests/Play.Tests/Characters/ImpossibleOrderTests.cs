using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Hud;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Characters;

public sealed class ImpossibleOrderTests
{
    [Fact]
    public void Explore()
    {
        using var game = TestGame.In(PlaceId.Sandwich, prepare: game =>
        {
            var city = game.Saved<CityDataModel>();
            for (var i = 0; i < 5; i++)
                city.AppendNumberOfWorkShifts(1);
            city.SetProbabilityOfAnUnfulfilledOrder(1, 100);
        });
        List<GetImpossibleRecipeSignal> got = [];
        List<ClientNotServicedSignal> lost = [];
        Core.Instance.SignalBusService.Subscribe<GetImpossibleRecipeSignal>(got.Add, game.World.Lifetime);
        Core.Instance.SignalBusService.Subscribe<ClientNotServicedSignal>(lost.Add, game.World.Lifetime);
        var autopilot = new Autopilot(game);
        autopilot.OpenShift();
        for (var t = 0; t < 20; t++)
        {
            game.Run(1);
            Console.WriteLine($"{t} strip {game.World.FindAll<ImpossibleOrderView>().Count} got {got.Count} lost {lost.Count} clients {game.The<ClientSpawner>().ClientControllers.Count}");
        }
    }
}
