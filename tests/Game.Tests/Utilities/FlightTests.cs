/*
 * Throws pooled items at a target and checks when they land, where, and what is left behind.
 * Flights start from SpawnMoney or FlyToMovingTarget and call back on landing, mostly to Arrive,
 * which counts in _arrivals. The table and the player have no meshes, so the mesh renderers found
 * in the world are the items in flight. Times in the tests add up from the throw, so changing a
 * flight's length in the code under test moves several of them.
 */
using BistroLane.Content.Art.Effects;
using BistroLane.Game.Config;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Tests.Utilities;

public sealed class FlightTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly SceneObject _table;
    private readonly SceneObject _player;
    private readonly PrefabContainer _prefabs = new()
    {
        Money = Cash.Money,
        PremMoney = Cash.Gold,
        EffectUpgrade = Effects.Upgrade,
        RecipeCreatorsContainer = [],
        ResourcePrefabs = new Dictionary<ResourceType, Template>(),
    };

    private int _arrivals;

    public FlightTests()
    {
        _table = _test.World.Spawn(new SceneObject("Table"));
        _player = _test.World.Spawn(new SceneObject("Player").At(6, 0, 0));
    }

    private List<MeshRenderer> Flying => _test.World.FindAll<MeshRenderer>();

    [Fact]
    public void Money_hangs_in_the_air_and_then_finds_a_player_who_has_moved()
    {
        _prefabs.SpawnMoney(_table, _player, Arrive);
        var money = Assert.Single(Flying).Owner;
        _test.Run(0.5f);
        var top = money.Position;
        // Equal positions at 0.5 and 0.58 seconds mean that the money is hanging at the top.
        _test.Run(0.08f);
        Assert.Equal(top, money.Position);
        Assert.InRange(top.Y, 1, 3);

        // Moved after the throw, so a flight to the spot where the player first stood would miss.
        _player.Position = new Vector3(-8, 0, 3);
        _test.Run(0.6f);

        Assert.Equal(1, _arrivals);
        Assert.Empty(Flying);
        Assert.InRange(Vector3.Distance(money.Position, new Vector3(-8, 1, 3)), 0, 0.5f);
        Assert.Equal(0, _test.World.Tweens.Count);
    }

    [Fact]
    public void An_item_that_cannot_catch_a_runner_lands_when_the_chase_ends()
    {
        // From x = 6 to 100 in 10 seconds is 9.4 units a second, and the run outlasts the chase,
        // which ends between 2.9 and 3.1 seconds.
        _player.TweenPosition(new Vector3(100, 0, 0), 10).Eased(Ease.Linear);
        _prefabs.FlyToMovingTarget(Pool.Take(_prefabs.Money), _player, Arrive);

        _test.Run(2.9f);
        Assert.Equal(0, _arrivals);
        _test.Run(0.2f);

        Assert.Equal(1, _arrivals);
        Assert.Empty(Flying);
    }

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(1.2f, 1)]
    public void Flights_to_a_destroyed_target_go_back_to_the_pool_without_arriving(float destroyedAfter, int arrivals)
    {
        _prefabs.SpawnMoney(_table, _player, Arrive);
        _prefabs.SpawnMoney(Vector3.Zero, _player, 1, 1, action: Arrive);
        // At 0.1 seconds both flights are still in the air; at 1.2 one of the two has landed and
        // the other is cut off.
        _test.Run(destroyedAfter);

        _player.Destroy();
        _test.Run(1);

        Assert.Equal(arrivals, _arrivals);
        Assert.Empty(Flying);
    }

    [Fact]
    public void A_handful_is_capped_and_each_piece_arrives()
    {
        _prefabs.SpawnMoney(Vector3.Zero, _player, count: 7, maxCount: 5, action: Arrive);
        _test.Run(1.4f);
        // Seven asked for, five thrown; all are still up at 1.4 seconds and down by 1.6.
        Assert.Equal(5, Flying.Count);

        _test.Run(0.2f);
        Assert.Equal(5, _arrivals);
        Assert.Empty(Flying);
    }

    [Fact]
    public void An_arrival_can_throw_the_same_item_again_at_its_full_size()
    {
        var item = Pool.Take(_prefabs.Money).Scaled(0.3f);
        // Getting the same item back means that it returns to the pool before its callback runs.
        // This first landing is not counted, as its callback is not Arrive.
        _prefabs.FlyToMovingTarget(item, _player, () => _prefabs.SpawnMoney(_player, _table, Arrive));

        _test.Run(0.5f);
        Assert.Same(item, Assert.Single(Flying).Owner);
        Assert.Equal(Vector3.One, item.LocalScale);
        _test.Run(1);
        Assert.Equal(1, _arrivals);
    }

    public void Dispose() => _test.Dispose();

    private void Arrive() => _arrivals++;
}
