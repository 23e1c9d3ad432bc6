/*
 * Checks that the cutting board turns an ingredient into its slices once, and that nothing is lost
 * when a cut cannot finish. Furnish places a single board, and StartCutting brings a test to the
 * point where the tomato lies on it and the cook's hands are empty. From there the tests interrupt
 * the cut, spoil the contents or leave the scene.
 */
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Content.Text;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;

namespace BistroLane.Play.Tests.Interactions;

public sealed class CuttingBoardTests : KitchenTests
{
    private CutTransformerInteraction _board = null!;

    [Fact]
    public void The_board_cuts_what_it_has_a_recipe_for_and_only_once()
    {
        Give(Cook, Food.Tomato);

        Game.Player.StandOn(_board);

        AssertEndsUpWith(Cook, Food.TomatoSlices);
        AssertHolds(_board);
        AssertAskingAllocatesNothing(_board);
    }

    /// <summary>What was just cut cannot be cut again, which is no news to the one who cut it.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_board_brought_what_it_cannot_cut_says_so_once_for_each_approach(bool bringsBread, bool isTold)
    {
        Give(Cook, bringsBread ? Food.Bread : Food.Tomato);
        var saying = Notice(_board, OrderTerms.NotForCutting);

        Game.Player.Approach(_board);
        // The notice fades again, so it is sampled before each step and one sighting is enough.
        var told = false;
        for (var step = 0; step < 180; step++)
        {
            told |= saying.Alpha > 0.9f;
            Game.Step();
        }

        Assert.Equal(isTold, told);
        AssertEndsUpWith(Cook, bringsBread ? Food.Bread : Food.TomatoSlices);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cut_that_is_not_finished_gives_the_ingredient_back(bool isHidden)
    {
        StartCutting();

        // The cut is broken off by stepping back, with the board still there or already switched
        // off. Either way the tomato must return whole, and the board must work afterwards.
        if (isHidden)
            _board.Owner.Active = false;
        StepBack();
        _board.Owner.Active = true;

        AssertEndsUpWith(Cook, Food.Tomato);
        AssertHolds(_board);
        Assert.Null(Ring);

        Game.Player.Use(_board);
        AssertEndsUpWith(Cook, Food.TomatoSlices);
    }

    [Fact]
    public void Contents_that_make_nothing_are_given_back()
    {
        var breaks = Heard<BreakInteractionSignal>();
        StartCutting();
        // Tomato and bread together match no recipe. Both go back to the cook, though he brought
        // only the tomato, with one break signal for the pair.
        Give(_board, Food.Bread);

        Game.Run(2);

        AssertEndsUpWith(Cook, Food.Tomato, Food.Bread);
        AssertHolds(_board);
        Assert.Single(breaks);
    }

    [Fact]
    public void Two_at_one_board_take_turns()
    {
        // The cooks bring different ingredients, so slices handed to the wrong one would show.
        var (first, second) = (CookAt(_board, -0.4f, Food.Tomato), CookAt(_board, 0.4f, Food.Avocado));

        Game.Run(3);

        AssertEndsUpWith(first, Food.TomatoSlices);
        AssertEndsUpWith(second, Food.AvocadoSlices);
    }

    [Fact]
    public void The_place_can_be_left_in_the_middle_of_a_cut()
    {
        StartCutting();

        // Loading the scene again takes the board away with the tomato still on it; the run after
        // it lets late work report errors to the log.
        Game.World.Scenes.LoadNow(Game.Place.Scene);
        Game.Run(1);

        Assert.Empty(Game.Platform.Log.TakeErrors());
    }

    protected override void Furnish(Level level) => _board = level.CuttingBoard((0, 0));

    private void StartCutting()
    {
        Give(Cook, Food.Tomato);
        Game.Player.Approach(_board);
        Game.Run(0.3f);
        // These checks guard the setup: without them a cut that never began would pass as one well
        // interrupted.
        AssertHolds(_board, Food.Tomato);
        AssertHolds(Cook);
    }
}
