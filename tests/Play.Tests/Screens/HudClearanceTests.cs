/*
 * Plays a shift in several window shapes and looks for world labels hidden by the HUD and for
 * order icons too small to make out. The autopilot opens the shift; then the main test steps
 * through a minute, samples the screen at intervals and compares screen rectangles with Overlap
 * and Small, counting only what Shown accepts. A separate check compares the sorting orders of a
 * pick-up's amount and an order bubble.
 */
using BistroLane.Content.Places;
using BistroLane.Content.Screens.Orders;
using BistroLane.Engine.UI;
using BistroLane.Game.Progression.Rewards;
using BistroLane.Game.UI;
using BistroLane.Game.UI.Hud;
using BistroLane.Game.UI.World;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Screens;

/// <summary>What floats in the world, read against the HUD at both window shapes, through a shift.</summary>
public sealed class HudClearanceTests
{
    /// <summary>
    /// Height in screen pixels.
    /// </summary>
    private const float SmallestIcon = 18;

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, true)]
    [InlineData(540, 960, true)]
    public void No_label_or_bubble_of_the_world_lies_under_the_hud_and_every_order_icon_can_be_made_out(
        int width, int height, bool allBought)
    {
        using var game = TestGame.In(PlaceId.Sandwich, money: 60, allBought: allBought);
        game.Platform.ScreenSize = new Vector2(width, height);
        game.Step();
        new Autopilot(game).OpenShift();
        var hud = game.World.Scenes.Active.Root.Find("HUD")!;

        // A set, because the same fault would otherwise be repeated for every sample in which it
        // lasts.
        HashSet<string> faults = [];
        // Dividing by the frame length gives 60 seconds of frames. Only every sixth is examined,
        // since comparing all graphics with all panels is costly, but every frame is stepped.
        for (var frame = 0; frame < 60 / HeadlessGame.Frame; frame++)
        {
            game.Step();
            if (frame % 6 != 0)
                continue;

            // Collected anew for each sample, as HUD panels come, go and move during the shift.
            var panels = hud.FindAll<Graphic>().Where(Shown).ToList();
            foreach (var canvas in game.World.FindAll<Canvas>())
            {
                // Screen canvases include the HUD itself, which would overlap with its own panels.
                if (canvas.Pass == SpritePass.Screen)
                    continue;
                foreach (var graphic in canvas.Owner.FindAll<Graphic>().Where(Shown))
                {
                    var area = graphic.Rect.ScreenRect;
                    // One overlapping panel is enough for a fault. The names come from the
                    // canvas's grandparent and the panel's parent, so both must exist.
                    if (panels.FirstOrDefault(panel => Overlap(area, panel.Rect.ScreenRect)) is { } panel)
                        faults.Add($"{canvas.Owner.Parent!.Parent!.Name} under {panel.Owner.Parent!.Name}/{panel.Owner.Name}");
                }
            }

            foreach (var bubble in game.World.FindAll<RecipeViewController>())
            {
                // Exact equality leaves out bubbles still growing or shrinking, whose icons are
                // small only for a moment.
                if (bubble.Owner.LocalScale.X == RecipeViewController.ShownScale)
                    faults.UnionWith(Small("bubble", bubble.IconRecipe));
            }

            foreach (var order in game.World.FindAll<OrderView>())
            {
                // Likewise, only orders that have reached their full size are measured.
                if (order.Owner.LocalScale.X == 1)
                    faults.UnionWith(Small("strip", order.OrderIcon));
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void A_pick_up_shows_its_amount_under_an_order_bubble()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var bubble = Pool.Take(OrderBubble.Build).Owner.Find<Canvas>()!;
        var amount = game.World.Spawn(PickUps.Bundle().Owner).Find<RewardView>()!.RewardCountObject.Find<Canvas>()!;

        // The lower order is drawn first, so the bubble covers the amount where they meet.
        Assert.True(amount.SortingOrder < bubble.SortingOrder);
    }

    /// <summary>
    /// The height is rounded in the message only: an icon of 17.6 pixels is a fault but is reported
    /// as 18. Rounding also lets the set merge nearly equal faults.
    /// </summary>
    private static IEnumerable<string> Small(string where, RecipePicture picture) => picture.Ingredients
        .Where(icon => icon.IsRunning && icon.Rect.ScreenRect.Height < SmallestIcon)
        .Select(icon => $"{where} icon of {icon.Rect.ScreenRect.Height:0} px");

    /// <summary>
    /// Strict comparisons mean that touching edges don't count: spans 0 to 10 and 10 to 20 are
    /// apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>Drawn, and not scaled or faded to nothing.</summary>
    private static bool Shown(Graphic graphic)
    {
        if (!graphic.IsRunning || graphic.Alpha <= 0 || graphic is Image { Sprite: null })
            return false;
        // Catches graphics shrunk to nothing by a scale anywhere above them.
        if (graphic.Rect.ScreenRect.Width < 1)
            return false;

        // Goes all the way to the root, because a faded group or disabled canvas at any level
        // hides what is below.
        for (var element = graphic.Owner; element is not null; element = element.Parent)
        {
            if (element.TryGet<CanvasGroup>() is { Alpha: <= 0 } || element.TryGet<Canvas>() is { Enabled: false })
                return false;
        }

        return true;
    }
}
