/*
 * Checks what a scene does when a thing is bought: a camera takes over, objects appear, a building
 * assembles, things swell and sounds play. Most tests furnish a small level whose reactions listen
 * to the shared _thing, call Upgrade on it, and let the game run to chosen moments before reading
 * the result. Several buy again while the first reaction is still running, because that is where a
 * wrong starting value or a doubled ending would show. The last test uses the terrace of the real
 * place instead.
 */
using BistroLane.Content.Sounds;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.UI.Effects;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

/// <summary>The reactions of a scene to a thing's purchase, on a small floor of their own.</summary>
public sealed class AfterUpgradeTests
{
    /// <summary>
    /// Each test gets an instance of its own and so a thing not yet bought. The levels below count
    /// from there.
    /// </summary>
    private readonly SaveDataNode _thing = new("TestThing");

    [Fact]
    public void A_camera_takes_over_holding_the_game_still_until_its_condition_holds_and_a_later_level_shows_more()
    {
        FollowCamera other = null!;
        SceneObject later = null!;
        using var game = TestGame.In(PlaceId.Sandwich, furnish: level =>
        {
            // Priority 1 is the value the camera has to get back once its turn is over.
            other = level.Root.Child("Other camera").Add(new FollowCamera { Follow = level.Root, Priority = 1 });
            later = level.Root.Child("Later");
            level.Controllers.Add(new CallingActionsAfterUpgrade
            {
                UpgradeObjectDataNode = _thing,
                ActionAfterUpgrades =
                [
                    new ChangeCameraPriorityAfterUpgrade
                    {
                        VirtualCamera = other,
                        TransitionToBackCameraPriority = new DelayTransition(2),
                        CameraPriority = 50,
                    },
                    new EnableObjectsAfterUpgrade { EnabledObjects = [later], LvlToEnabled = 2 },
                ],
            });
        });
        var pause = game.World.ProjectScope.Resolve<PauseController>();
        Assert.False(later.Active);

        _thing.Upgrade();
        game.Run(1);
        // One second into the two-second delay the camera holds priority 50 and the game is
        // paused. The later object waits for level 2.
        Assert.Equal((50, true, false), (other.Priority, pause.IsPaused, later.Active));

        game.Run(1.5f);
        Assert.Equal((1, false), (other.Priority, pause.IsPaused));

        // Bought twice in a row, as from a sign that gives way to the next on the same spot.
        _thing.Upgrade();
        game.Run(1);
        _thing.Upgrade();
        // This is 2.5 seconds after the first of the two purchases, whose delay is over, but only
        // 1.5 after the second. The pause must last until the second ends too.
        game.Run(1.5f);
        Assert.True(pause.IsPaused);
        game.Run(1);
        // Back at 1, not 50: the second purchase came while the priority was raised and must not
        // take that as the value to restore.
        Assert.Equal((1, false), (other.Priority, pause.IsPaused));
        Assert.True(later.Active);
        Assert.Equal(Vector3.One, later.LocalScale);
        Assert.False(pause.IsPaused);
    }

    [Fact]
    public void A_building_drops_in_piece_by_piece_at_its_own_level_only_and_every_piece_ends_in_place()
    {
        List<SceneObject> parts = [];
        BuildAnimationsAfterUpgrade build = null!;
        using var game = TestGame.In(PlaceId.Sandwich, furnish: level =>
        {
            var house = level.Root.Child("House", new Vector3(3, 0, 3));
            // The wall has an offset and a scale of 2, so an end at zero position or at scale one
            // would be noticed.
            parts.AddRange([house.Child("Floor"), house.Child("Wall", new Vector3(1, 0, 0)).Scaled(2)]);
            build = house.Add(new BuildAnimationsAfterUpgrade { UpgradeObjectDataNode = _thing, BuildingsParts = parts, DesiredLvl = 1 });
        });
        var ends = 0;
        build.EndAnimation += () => ends++;

        _thing.Upgrade();
        game.Step();
        // After one step the wall hangs above its place and is shrunk to nothing, so it cannot be
        // seen standing finished before its turn.
        Assert.True(parts[1].LocalPosition.Y > 4);
        Assert.Equal(Vector3.Zero, parts[1].LocalScale);

        // Bought again at once, which is not its level: the drop goes on, and ends where it began.
        _thing.Upgrade();
        game.Run(1);

        // Two purchases, one ending: the second neither restarts the assembly nor reports it
        // twice.
        Assert.Equal(1, ends);
        Assert.Equal([Vector3.Zero, new Vector3(1, 0, 0)], parts.Select(part => part.LocalPosition));
        Assert.Equal([Vector3.One, new Vector3(2)], parts.Select(part => part.LocalScale));
    }

    [Fact]
    public void Punched_things_swell_and_settle_at_their_own_scale_even_when_bought_again_mid_swell()
    {
        SceneObject small = null!, large = null!;
        using var game = TestGame.In(PlaceId.Sandwich, furnish: level =>
        {
            small = level.Root.Child("Small");
            large = level.Root.Child("Large").Scaled(2);
            level.Controllers.Add(new CallingActionsAfterUpgrade
            {
                UpgradeObjectDataNode = _thing,
                ActionAfterUpgrades =
                [
                    new PunchAnimationObjectsAfterUpgrade
                    {
                        ObjectsToPunch = [small, large], PunchScale = new Vector3(0.5f), Time = 0.6f,
                    },
                ],
            });
        });

        _thing.Upgrade();
        game.Run(0.1f);
        // Each limit is 0.1 above the thing's own scale, so the large one must swell from 2 and
        // not from 1.
        Assert.True(small.LocalScale.X > 1.1f, $"swelled to {small.LocalScale}");
        Assert.True(large.LocalScale.X > 2.1f, $"swelled to {large.LocalScale}");

        _thing.Upgrade();
        game.Run(0.1f);
        Assert.True(small.LocalScale.X > 1.1f);
        // The second swell began from a swollen size. Taking that size as the one to return to
        // would leave both things too large here.
        game.Run(1);
        Assert.Equal((Vector3.One, new Vector3(2)), (small.LocalScale, large.LocalScale));
    }

    [Fact]
    public void The_terrace_is_heard_piece_by_piece_while_it_assembles_and_falls_quiet_after()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var terrace = game.World.FindAll<BuildAnimationsAfterUpgrade>().Single(build => build.PartSound is not null);
        var knocks = 0;
        var wasPlaying = false;

        terrace.UpgradeObjectDataNode!.Upgrade();
        game.RunUntil(() =>
        {
            var playing = Core.Instance.AudioService.Player3D.IsAudioDataPlaying(BuildingSounds.Piece);
            // Counts only the change from silence to sound: no, yes, yes, no, yes makes 2 knocks.
            knocks += playing && !wasPlaying ? 1 : 0;
            wasPlaying = playing;
            return !terrace.IsAssembling;
        });

        // Pieces whose sounds overlap are heard as one knock, so more than half the number of
        // parts is enough. With 9 parts, 9 / 2 is 4 and at least 5 knocks are needed.
        Assert.True(knocks > terrace.BuildingsParts.Count / 2, $"{knocks} knocks for {terrace.BuildingsParts.Count} parts");
        game.Run(1);
        Assert.False(Core.Instance.AudioService.Player3D.IsAudioDataPlaying(BuildingSounds.Piece));
    }
}
