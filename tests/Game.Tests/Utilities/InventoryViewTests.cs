/*
 * Shows an inventory as a dish in the hands and checks which ingredient slots appear. A change
 * event passes the inventory to UpdateView, which picks the first dish model with a slot for
 * everything held and shows the slots of what is there. The dishes come from the Dishes factory,
 * bound to the city of the session, and are named by model and ingredient, so a test can tell by
 * name which model was chosen.
 */
using BistroLane.Content.Art.Effects;
using BistroLane.Content.Sounds;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions.Dishes;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Tests.Utilities;

public sealed class InventoryViewTests : IDisposable
{
    private readonly ResourceType _bun = new() { KeyResourceType = "Bun" };
    private readonly ResourceType _patty = new() { KeyResourceType = "Patty" };
    private readonly ResourceType _cheese = new() { KeyResourceType = "Cheese" };
    private readonly TestWorld _test = new();
    private readonly Inventory _inventory = new();
    private readonly InventoryView _view = new();
    private int _dishesBuilt;

    public InventoryViewTests()
    {
        var place = new CitySetup
        {
            IdCity = 2,
            CityName = "Burger",
            SceneReference = new("Burger", _ => { }),
            PassCity = null!,
            LocationMusicData = KioskTune.Music,
        };
        // The scope lasts until the constructor ends, so the view must be given its parent, and
        // with it the scope, before that.
        using var scope = new Scope(bindings =>
        {
            bindings.Instance(new SessionDataManager { CurrentCitySetup = place });
            bindings.Instance(new PrefabContainer
            {
                Money = Cash.Money,
                PremMoney = Cash.Gold,
                EffectUpgrade = Effects.Upgrade,
                RecipeCreatorsContainer = [new(Dishes, place.IdCity)],
                ResourcePrefabs = new Dictionary<ResourceType, Template>(),
            });
        });
        new SceneObject("Hands").With(_view).SetParent(_test.World.Persistent, scope: scope);
        _inventory.OnChangeResource += changed => _view.UpdateView(_inventory.Items, changed);
    }

    private IEnumerable<SceneObject> Slots => _test.World.FindAll<PointIngredient>().Select(slot => slot.Owner);

    private string Shown => string.Join(' ', Slots.Select(slot => slot.Name));

    /// <summary>
    /// A punch shows as a scale other than 1, so this catches slots in mid-punch.
    /// </summary>
    private string Swollen => string.Join(' ', Slots.Where(slot => slot.LocalScale.X != 1).Select(slot => slot.Name));

    [Fact]
    public void The_first_model_that_fits_shows_exactly_what_is_held()
    {
        _inventory.Add(IngredientMap.Of(_bun, _patty));
        Assert.Equal("PlainBun PlainPatty", Shown);
        // Plain has no slot for cheese, so the whole dish moves to Full. It stays there without
        // the patty, and goes back to Plain once the cheese is gone.
        _inventory.Add(_cheese, 1);
        Assert.Equal("FullBun FullPatty FullCheese", Shown);
        _inventory.Remove(_patty, 1);
        Assert.Equal("FullBun FullCheese", Shown);
        _inventory.Remove(_cheese, 1);
        Assert.Equal("PlainBun", Shown);
        // No model has a slot for this kind, so nothing is shown at all, not even the bun.
        _inventory.Add(new ResourceType { KeyResourceType = "Boot" }, 1);
        Assert.Equal("", Shown);
    }

    [Theory]
    [InlineData(true, "PlainPatty")]
    [InlineData(false, "")]
    public void Only_a_new_ingredient_is_punched(bool needAnimate, string swollen)
    {
        _inventory.Add(_bun, 1);
        _view.NeedAnimate = needAnimate;
        _inventory.Add(_patty, 1);
        _test.Step(3);
        Assert.Equal(swollen, Swollen);

        // The cheese is punched even after the false case, so NeedAnimate = false holds for one
        // update. The bun and patty change model here but are not new, and stay still.
        _inventory.Add(_cheese, 1);
        _test.Step(3);
        Assert.Equal("FullCheese", Swollen);
    }

    [Fact]
    public void A_dish_put_away_hidden_and_in_mid_punch_comes_back_as_new()
    {
        _inventory.Add(_bun, 1);
        _inventory.Add(_patty, 1);
        _test.Step(3);
        _view.SetViewRecipe(false);

        // An entry with a count of 0 is as good as none: the dish is taken out of the hands.
        _inventory.Set(new IngredientMap { [_bun] = 0 });
        Assert.Empty(_view.Owner.Children);
        _inventory.Set(IngredientMap.Of(_patty));

        // The same dish comes back, built once, with neither the hiding nor the half-done punch
        // left on it.
        Assert.Equal(("PlainPatty", Vector3.One, 1), (Shown, Slots.Single().Scale, _dishesBuilt));
    }

    public void Dispose() => _test.Dispose();

    private RecipeCreatorController Dishes()
    {
        _dishesBuilt++;
        var root = new SceneObject("Dishes");
        // The order matters: Full would fit a bun and a patty too, so Plain must come first to be
        // chosen for them.
        return root.Add(new RecipeCreatorController
        {
            RecipeViewControllers = [Model("Plain", _bun, _patty), Model("Full", _bun, _patty, _cheese)],
        });

        RecipeViewController Model(string name, params ResourceType[] kinds)
        {
            var model = root.Child(name);
            // Select is lazy: the children are made when the spread below runs through it, and a
            // second pass would make them twice.
            var slots = kinds.Select(kind => model.Child(name + kind).Add(new PointIngredient { ResourceType = kind }));
            return model.Add(new RecipeViewController { IngredientPoints = [.. slots] });
        }
    }
}
