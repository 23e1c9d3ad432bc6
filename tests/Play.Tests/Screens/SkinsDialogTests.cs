/*
 * Tests the wardrobe dialog, where parts of the cook's outfit are previewed, bought and worn.
 * Three things have to agree: the cells' states, the cook in the game, and the cook in the
 * dialog's preview. Each test calls Start first, which creates the game with a given amount of
 * gold and opens the dialog. Worn then reads the outfit from the cells, while Showing reads it
 * from a skin view, so comparing the two checks the data against what is drawn.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;
using BistroLane.Game.UI;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Playtest;
using BistroLane.Playtest.Outside;
using static BistroLane.Play.Tests.Characters.Outfit;

namespace BistroLane.Play.Tests.Screens;

public sealed class SkinsDialogTests : IDisposable
{
    /// <summary>
    /// Set by Start and not in the constructor, because each test needs its own gold and prepared
    /// save. The other members fail until Start has run.
    /// </summary>
    private TestGame _game = null!;

    private SkinsDialog Dialog => _game.The<SkinsDialog>();

    private SkinView Cook => _game.Player.Worker.SkinView!;

    private double Gold => _game.Saved<CurrencyDataModel>().GetCurrency(CurrencyType.Gold);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_part_bought_and_worn_is_worn_again_after_a_restart_beside_the_other_slots(int width, int height)
    {
        Start(gold: 12, width, height);

        Press("CapParty", cell => cell.BuyButton);
        Assert.Equal(7, Gold);
        Assert.True(Cell("CapParty").PurchasedState.Active);
        // Buying alone must not dress the cook: 12 - 5 = 7 gold is left and the defaults are still
        // on.
        Assert.Equal(Defaults, Worn());
        Press("CapParty", cell => cell.SelectButton);

        const string dressed = "BodyWhites CapParty HandsWhite HeadMarco";
        Assert.Equal((dressed, dressed, dressed), (Worn(), Showing(Cook), Showing(Dialog.SkinView)));
        // The cap that was replaced falls back to the purchased state, so two caps are never shown
        // as worn together.
        Assert.True(Cell("CapToque").PurchasedState.Active);

        _game.Restart();
        // The window size is set again so that the reopened dialog is laid out in the same format.
        _game.Platform.ScreenSize = new Vector2(width, height);
        Open();
        Assert.Equal((dressed, dressed), (Worn(), Showing(Cook)));
        Assert.True(Cell("CapParty").SelectState.Active);

        // Pressing the select button adds no event of its own, so the second opening follows the
        // purchase directly.
        Assert.Equal(
            ["skinopenwindow", "skinbuy skin_name=CapParty", "skinopenwindow"],
            _game.Outside.Firebase.Events.Where(sent => sent.Name.StartsWith("skin", StringComparison.Ordinal))
                .Select(sent => string.Join(' ', [sent.Name, .. Named(sent)])));
        Assert.Equal(
            "skin_unlock skin_type=cap skin_name=cap_party unlock_type=random_currency",
            Assert.Single(_game.Outside.AppMetrica.Events, sent => sent.Name == "skin_unlock").ToString());
    }

    [Fact]
    public void A_wallet_short_of_the_price_buys_nothing_until_the_game_pays_the_rest()
    {
        Start(gold: 4);
        var cell = Cell("CapParty");
        // The cap costs 5, one more than the wallet holds, and the price is coloured to show it.
        Assert.Equal(cell.ShortPriceColor, cell.PriceText.Color);

        Press("CapParty", each => each.BuyButton);
        Assert.Equal(4, Gold);
        Assert.True(cell.NoPurchasedState.Active);
        Assert.False(Bought("CapParty"));
        Assert.DoesNotContain(_game.Outside.Firebase.Events, sent => sent.Name == "skinbuy");

        _game.Saved<CurrencyDataModel>().AppendCurrency(CurrencyType.Gold, 1);
        // No step is taken after the gold is added, so the price has to recolour in direct answer
        // to the change of the wallet.
        Assert.Equal(cell.PriceColor, cell.PriceText.Color);
        Press("CapParty", each => each.BuyButton);
        // The balance now equals the price, which is enough to buy, and nothing is left.
        Assert.Equal(0, Gold);
        Assert.True(cell.PurchasedState.Active);
        Assert.True(Bought("CapParty"));
    }

    [Theory]
    [InlineData("SkinPanda", "SkinPanda")]
    [InlineData("SkinPanda CapCrown", "BodyWhites CapCrown HandsWhite HeadMarco")]
    [InlineData("BodyHero SkinRobot HandsGolden", "BodyHero CapToque HandsGolden HeadMarco")]
    [InlineData("HeadRosa SkinRobot SkinPanda", "SkinPanda")]
    public void A_cell_shows_as_worn_exactly_when_its_part_is_worn_and_a_body_is_always_on(
        string worn, string expected)
    {
        // Each part is bought in the save beforehand, so the select buttons can be pressed in any
        // sequence without gold.
        Start(gold: 0, prepare: game =>
        {
            foreach (var part in game.Chain.Wardrobe.Parts)
                game.Saved<UnitSkinsDataModel>().PurchaseSkinPart("Player", part.SkinPartType, part.SkinPartName);
        });

        // A full skin takes the place of all separate parts, and a separate part takes the skin
        // off again. With BodyHero, SkinRobot, HandsGolden, the body worn before the skin comes
        // back, the hands are the new ones, and cap and head are the defaults.
        foreach (var name in worn.Split(' '))
        {
            Press(name, cell => cell.SelectButton);
            Assert.Equal(Showing(Cook), Worn());
            Assert.Equal(Showing(Cook), Showing(Dialog.SkinView));
            // Either a body or a full skin has to be on after each press, or the cook would be
            // drawn without one.
            Assert.Contains(Dialog.SkinView.WearSkinParts.Values, slot => slot.SkinPart?.SkinPartType is
                SkinPartType.Body or SkinPartType.Skin);
        }

        Assert.Equal(expected, Worn());
        // A cell may show only one of its three states at a time.
        Assert.All(_game.World.FindAll<SkinPartSelector>(), cell => Assert.Single(
            [cell.SelectState, cell.PurchasedState, cell.NoPurchasedState], state => state.Active));
    }

    [Fact]
    public void A_preview_dresses_only_the_dialogs_cook_and_comes_off_when_it_closes()
    {
        Start(gold: 0);
        var (view, cells) = (Dialog.SkinView, _game.World.FindAll<SkinPartSelector>());

        Press("SkinRobot", cell => cell.CheckSkinButton);
        Assert.Equal("SkinRobot", Showing(view));
        Press("CapCrown", cell => cell.CheckSkinButton);
        // Previewing a cap over a previewed skin takes the skin off and fills the other slots with
        // the defaults, just as wearing it would.
        Assert.Equal("BodyWhites CapCrown HandsWhite HeadMarco", Showing(view));
        Assert.Equal((Defaults, Defaults), (Showing(Cook), Worn()));
        // A preview must not touch the save, so no part is recorded even after two of them.
        Assert.Empty(_game.Saved<UnitSkinsDataModel>().GetSkinParts("Player"));

        _game.Press(Dialog.CloseButton);
        // Checked before the closing animation has run, so the preview comes off at once and not
        // when the dialog disappears.
        Assert.Equal(Defaults, Showing(view));
        _game.Run(0.5f);
        Assert.Null(_game.World.Find<SkinsDialog>());

        Open();
        Assert.Equal(Defaults, Showing(Dialog.SkinView));
        // Reopening must reuse the same cell objects. Fresh ones would make the sets differ.
        Assert.Equal(cells.ToHashSet(), _game.World.FindAll<SkinPartSelector>().ToHashSet());
        Assert.Equal(
            ["SkinRobot", "CapCrown"],
            _game.Outside.Firebase.Events.Where(sent => sent.Name == "skinpreview")
                .Select(sent => sent.Parameters["skin_name"]));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Dragging_the_preview_turns_the_cook_while_the_game_goes_on(int width, int height)
    {
        Start(gold: 0, width, height);
        var turntable = Dialog.Owner.Find<ObjectRotator>()!.RotationObject;
        var preview = Dialog.Owner.Find<DragArea>()!.Rect.ScreenRect;
        var shelf = Dialog.SkinPartSelectorsParent.Parent!.Rect.ScreenRect;
        var yaw = turntable.LocalRotation.ToEuler().Y;

        // The shelf is dragged first as a counter-check: the drag scrolls there and must not turn
        // the cook. It covers 150 pixels while the centres lie over 200 apart, so it ends short of
        // the preview's centre.
        _game.Pointer.Drag(shelf.Center, shelf.Center + new Vector2(150, 0));
        Assert.Equal(yaw, turntable.LocalRotation.ToEuler().Y, 0.01f);
        _game.Pointer.Drag(preview.Center, preview.Center + new Vector2(150, 0));

        Assert.True(MathF.Abs(Angles.Delta(yaw, turntable.LocalRotation.ToEuler().Y)) > 45);
        Assert.False(_game.World.Scope.Resolve<PauseController>().IsPaused);
        Assert.True(Vector2.Distance(preview.Center, shelf.Center) > 200);
        Assert.Equal(1, Time.Scale);
    }

    private static IEnumerable<string> Named(RecordedEvent sent) =>
        sent.Parameters.TryGetValue("skin_name", out var name) ? [$"skin_name={name}"] : [];

    /// <summary>
    /// Gold and any further preparation are written to the save before the game starts. The dialog
    /// opens only after the window has its size.
    /// </summary>
    private void Start(double gold, int width = 1280, int height = 720, Action<TestGame>? prepare = null)
    {
        _game = TestGame.In(PlaceId.Sandwich, prepare: game =>
        {
            game.Saved<CurrencyDataModel>().AppendCurrency(CurrencyType.Gold, gold);
            prepare?.Invoke(game);
        });
        _game.Platform.ScreenSize = new Vector2(width, height);
        Open();
    }

    private void Open()
    {
        Core.Instance.DialogService.CallDialog(typeof(SkinsDialog));
        _game.Run(0.5f);
    }

    private bool Bought(string name) =>
        _game.Saved<UnitSkinsDataModel>().IsSkinPartPurchased("Player", Cell(name).SkinPart.SkinPartType, name);

    private string Worn() => Names(
        _game.World.FindAll<SkinPartSelector>().Where(cell => cell.SelectState.Active).Select(cell => cell.SkinPart));

    /// <summary>
    /// Single throws if the name is missing or appears twice, so a mistyped part fails here instead
    /// of passing unnoticed.
    /// </summary>
    private SkinPartSelector Cell(string name) =>
        _game.World.FindAll<SkinPartSelector>().Single(cell => cell.SkinPart.SkinPartName == name);

    /// <summary>Scrolls the shelf until the cell is in full view, and presses one of its buttons.</summary>
    private void Press(string name, Func<SkinPartSelector, Button> button)
    {
        var (cell, shelf) = (Cell(name).Owner.Rect, Dialog.SkinPartSelectorsParent.Parent!.Rect);
        // The rectangles are read again on each turn because scrolling moves the cell. The limit
        // of 30 turns keeps a cell that never fits from hanging the test.
        for (var turns = 0; turns < 30; turns++)
        {
            var (seen, room) = (cell.ScreenRect, shelf.ScreenRect);
            if (room.Contains(seen.Min) && room.Contains(seen.Max))
                break;
            // A cell that sticks out below the shelf needs the wheel turned down, and one that
            // sticks out above needs it turned up.
            _game.Pointer.TurnWheel(room.Center, seen.Min.Y < room.Min.Y ? -1 : 1);
        }

        // Lets the shelf come to rest, or the press could land where the button no longer is.
        _game.Run(0.3f);
        _game.Press(button(Cell(name)));
        _game.Step();
    }
}
