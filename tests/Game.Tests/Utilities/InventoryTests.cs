/*
 * Checks what the inventory holds through the events it raises. The constructor writes every
 * change and append event into one list as text, with the entries it carries, and each test
 * compares that list whole, so a missing, extra or early event fails it.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;

namespace BistroLane.Game.Tests.Utilities;

public sealed class InventoryTests
{
    private readonly ResourceType _bread = new() { KeyResourceType = "Bread" };
    private readonly ResourceType _ham = new() { KeyResourceType = "Ham" };
    private readonly Inventory _inventory = new();
    private readonly List<string> _events = [];

    public InventoryTests()
    {
        _inventory.OnChangeResource += items => _events.Add($"change {string.Concat(items)}");
        _inventory.OnAppendResource += items => _events.Add($"append {string.Concat(items)}");
    }

    [Fact]
    public void An_addition_is_announced_once_when_it_is_all_in()
    {
        // Held silently beforehand, so the event must report the total of 2 bread, not the 1 just
        // added.
        _inventory.Add(_bread, 1, needSendEvents: false);
        _inventory.Add(IngredientMap.Of(_ham, _bread));

        Assert.Equal(["change [Bread, 2][Ham, 1]", "append [Bread, 2][Ham, 1]"], _events);
    }

    [Fact]
    public void Removing_too_much_deletes_the_entry_and_removing_what_is_not_held_is_silent()
    {
        _inventory.Add(IngredientMap.Of(_bread, _bread, _ham), needSendEvents: false);

        _inventory.Remove(_bread, 1);
        // One bread is left and five are taken: the entry goes rather than falling to -4. The two
        // calls after it change nothing and raise nothing.
        _inventory.Remove(_bread, 5);
        _inventory.Remove(_bread, 1);
        _inventory.Remove(null, 1);

        Assert.Equal(["change [Bread, 1][Ham, 1]", "change [Ham, 1]"], _events);
    }

    [Fact]
    public void Setting_copies_the_entries_even_from_its_own_map()
    {
        var given = IngredientMap.Of(_ham);
        _inventory.Add(_bread, 1, needSendEvents: false);

        _inventory.Set(given);
        given.Clear();
        // Clearing the inventory before reading the given map would lose everything here, as both
        // are the same map.
        _inventory.Set(_inventory.Items);

        Assert.Equal(["change [Ham, 1]", "change [Ham, 1]"], _events);
    }
}
