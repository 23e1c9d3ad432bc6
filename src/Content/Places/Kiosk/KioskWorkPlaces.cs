/*
 * Furnishes the kiosk with the things that can be used, and keeps hold of them for the tutorial.
 * The work is done in the private constructor, which Build calls: crates, bin and tables, then the
 * looks panel, clients, signs and the way out. The cabbage crate and the second table are tied to
 * the catalogue's purchases, and the crate also has sacks in its place until then.
 */
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Screens;
using BistroLane.Engine.UI;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.UI.Effects;
using static BistroLane.Content.Places.Kiosk.KioskPlan;

namespace BistroLane.Content.Places.Kiosk;

/// <summary>The kiosk's work places, which its tutorial points at one after another.</summary>
internal sealed class KioskWorkPlaces
{
    private KioskWorkPlaces(Level level, KioskFood food, KioskCatalogue sale)
    {
        Bread = level.IngredientBox(food.Bread, BreadBox);
        Cheese = level.IngredientBox(food.Cheese, CheeseBox);
        Cabbage = Later(level, food.Cabbage.Box, level.IngredientBox(food.Cabbage, CabbageBox), Unopened.Sacks());
        Water = level.IngredientBox(food.Water, WaterBox, box => WaterGame.Build(level, box, WaterBox));
        // Qualified, as plain Bin here means this class's own property. The tables' spots below
        // need it for the same reason.
        Bin = level.Bin(KioskPlan.Bin);
        FirstTable = level.ClientTable(KioskPlan.FirstTable);

        // The look chosen for it stands in for its own model.
        SecondTable = level.AppearsWith(sale.SecondTable, level.ClientTable(KioskPlan.SecondTable));
        // Switches off the child only, not the table that clients use. A table without a child
        // named Model would fail here with a null reference.
        SecondTable.Owner.Find("Model")!.Active = false;
        level.Looks(sale.SecondTable, KioskPlan.SecondTable, KioskCatalogue.TableLooks);
        Looks = LooksPanel.Build(level.Root);

        // Clients come from and go to the same spot, so it is given twice.
        level.Clients(StreetEnd, StreetEnd, Door);
        CabbageSign = level.Sign(sale.CabbageBox.Sign, sale.CabbageBox.At);
        SecondTableSign = level.Sign(sale.SecondTable.Sign, sale.SecondTable.At);

        WayOut = level.WayToTown(HubDoor);
    }

    public SpawnerInteraction Bread { get; }

    public SpawnerInteraction Cheese { get; }

    public SpawnerInteraction Cabbage { get; }

    public SpawnerInteraction Water { get; }

    public TrashInteraction Bin { get; }

    public ClientTableInteraction FirstTable { get; }

    public ClientTableInteraction SecondTable { get; }

    public CanvasGroup Looks { get; }

    public PopupInteraction CabbageSign { get; }

    public PopupInteraction SecondTableSign { get; }

    public BaseInteraction WayOut { get; }

    public static KioskWorkPlaces Build(Level level, KioskFood food, KioskCatalogue sale) => new(level, food, sale);

    /// <summary>
    /// Ties thing to the node and stands meanwhile on the same spot until the node is upgraded. The
    /// spot is read from thing, so thing must already be placed. Returns thing itself, so that the
    /// caller can keep it under its own type.
    /// </summary>
    private static T Later<T>(Level level, SaveDataNode node, T thing, SceneObject meanwhile)
        where T : Component
    {
        level.AppearsWith(node, thing);
        level.Put(meanwhile, thing.Owner.Position);
        level.Controllers.Add(new EnableObjectAfterUpgrade { SaveDataNode = node, DisableObjects = [meanwhile] });
        return thing;
    }
}
