/*
 * Checks small scenery and effect components one at a time in a bare test world. A test builds the
 * object, adds the component, lets a set time run and compares position, turn, tint or visibility
 * with a value worked out from the speed and the seconds. Time adds up within a test, so a later
 * check counts from the start and not from the check before it.
 */
using BistroLane.Engine.Animation;
using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Game.Tests.Scenery;

public sealed class DecorationTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_turning_prop_turns_a_fixed_angle_each_physics_step_from_its_first_frame_and_while_hidden()
    {
        // 153 is 51 turns of 3 degrees, so the axis's length of 2 does not double the angle.
        var turning = _test.Add(new RotationAnimation { RotationAxis = new Vector3(0, 2, 0), Speed = 3 });

        _test.Run(1);
        Assert.Equal(153, turning.Owner.LocalRotation.ToEuler().Y, 0.01f);

        // Hidden for 0.4 s, the prop makes 20 more turns: 153 + 60 = 213, which reads as -147.
        turning.Owner.Active = false;
        _test.Run(0.4f);
        Assert.Equal(-147, turning.Owner.LocalRotation.ToEuler().Y, 0.01f);
    }

    [Fact]
    public void A_billboard_shows_its_posters_in_turn_each_after_a_fade_and_a_hold()
    {
        Sprite[] posters = [Poster(), Poster(), Poster()];
        var renderer = _test.Add(new SpriteRenderer());
        renderer.Owner.Add(new BillBordLogic { SpriteRenderer = renderer, Advertisements = posters, DelayToShowNext = 2 });

        List<Sprite?> shown = [];
        // The readings fall at 0.6, 3.4, 3.6, 6.6 and 9.6 s. The first poster therefore goes
        // between 3.4 and 3.6 s, and the last reading shows the round starting over.
        foreach (var seconds in (float[])[0.6f, 2.8f, 0.2f, 3, 3])
        {
            _test.Run(seconds);
            shown.Add(renderer.Sprite);
        }

        Assert.Equal([posters[0], posters[0], posters[1], posters[2], posters[0]], shown);
    }

    [Fact]
    public void A_pressed_button_sinks_by_its_factor_and_comes_back_on_release()
    {
        var button = _test.Add(new ButtonTouchScale());
        button.Owner.LocalScale = new Vector3(2);

        // 1.94 is 2 times 0.97, so the factor works on the button's own scale and does not replace
        // it.
        button.OnPointerDown();
        Assert.Equal(new Vector3(1.94f), button.Owner.LocalScale);
        button.OnPointerUp();
        Assert.Equal(new Vector3(2), button.Owner.LocalScale);
    }

    [Fact]
    public void An_upgrade_colours_its_look_along_the_gradient_and_leaves_it_at_the_end()
    {
        var look = _test.Add(new MeshRenderer(new Mesh([], [])));
        var effect = look.Owner.Add(new ParticleSystem(new ParticleEffect { Sprites = [Sprite.White], Duration = 2 }));
        // Black to white over the effect's 2 s gives a tint of 0.25 after half a second.
        look.Owner.Add(new UpgradeEffectController
        {
            Gradient = new((0, Color.Black), (1, Color.White)),
            Material = [look],
            UpgradeParticleSystem = effect,
        });

        _test.Run(0.5f);
        _test.Step();
        Assert.Equal(0.25f, look.Tint.R / 255f, 0.01f);

        // The effect has run out by now, and the look must keep the last colour of the gradient.
        _test.Run(3);
        Assert.Equal(Color.White, look.Tint);
    }

    [Fact]
    public void One_look_of_several_is_shown_and_an_empty_list_changes_nothing()
    {
        var stand = new SceneObject("Stand");
        SceneObject[] looks = [stand.Child("A"), stand.Child("B"), stand.Child("C")];
        var empty = new SceneObject("Empty").With(new EnableRandomObject { ObjectsToEnable = [] });
        _test.World.Spawn(stand.With(new EnableRandomObject { ObjectsToEnable = looks }));
        _test.World.Spawn(empty);

        _test.Step();

        // Which look is picked is left to chance, so the test counts the active ones.
        Assert.Single(looks, look => look.Active);
        Assert.True(empty.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spent_effect_goes_once_its_last_particle_has(bool onlyDeactivate)
    {
        // The burst comes at once and lives 0.7 s, so it is still there at 0.6 s and gone at 1.1
        // s.
        var effect = new ParticleEffect { Sprites = [Sprite.White], Duration = 0, Burst = 4, Life = 0.7f };
        var particles = _test.Add(new ParticleSystem(effect) { PlayOnEnable = true });
        particles.Owner.Add(new ParticleDestroyer { OnlyDeactivate = onlyDeactivate });

        _test.Run(0.6f);
        Assert.True(particles.Owner.Active && !particles.Owner.IsDestroyed);

        _test.Run(0.5f);
        // Both settings hide the object; OnlyDeactivate decides whether it is destroyed as well.
        Assert.False(particles.Owner.Active);
        Assert.Equal(!onlyDeactivate, particles.Owner.IsDestroyed);
    }

    [Fact]
    public void A_crab_waves_both_claws_together_and_steps_its_legs_in_turn()
    {
        var crab = new SceneObject("Crab");
        SceneObject left = crab.Child("Left"), right = crab.Child("Right");
        // Leg i stands at x = i, so a reading less the index is how far that leg has moved.
        var legs = Enumerable.Range(0, 8).Select(i => crab.Child($"Leg {i + 1}", new Vector3(i, 0, 0))).ToArray();
        _test.World.Spawn(crab.With(new CrabController { HandLeft = left, HandRight = right, Legs = legs }));

        _test.Run(0.5f);
        Assert.Equal((10, 10), (Yaw(left), Yaw(right)));
        // Neighbouring legs move the same 0.035 in opposite directions.
        Assert.Equal(0.035f, legs[0].LocalPosition.X, 0.002f);
        Assert.Equal(1 - 0.035f, legs[1].LocalPosition.X, 0.002f);

        // Just before the loop starts over.
        _test.Run(0.48f);
        // At 0.98 s the claws have swung over to the other side, near -20 degrees, and the legs
        // are back home.
        Assert.All([Yaw(left), Yaw(right)], yaw => Assert.InRange(yaw, -20.1f, -19.8f));
        Assert.Equal(0, legs[0].LocalPosition.X, 0.002f);
        Assert.Equal(1, legs[1].LocalPosition.X, 0.002f);
    }

    [Fact]
    public void A_pointer_bobs_while_the_game_is_paused_and_rests_at_home_when_switched_off()
    {
        var arrow = _test.Add(new ArrowAnimation { OffsetPositionY = 0.4f });
        // Scaled time stands still at 0, so the arrow has to go by unscaled time to move at all.
        Time.Scale = 0;

        _test.Run(0.5f);
        Assert.Equal(0.4f, arrow.Owner.LocalPosition.Y, 0.01f);

        // No frame runs between switching off and the check, so the arrow has to go home at once.
        arrow.Enabled = false;
        Assert.Equal(Vector3.Zero, arrow.Owner.LocalPosition);
    }

    [Fact]
    public void An_animated_prop_rests_while_no_camera_sees_it()
    {
        var camera = _test.Add(new Camera());
        // The prop stands 10 in front of the camera, and turning the camera by 180 degrees puts it
        // behind.
        var prop = _test.Add(new MeshRenderer(new MeshBuilder().Box(Color.White, 1, 1, 1).Build()), new Vector3(0, 0, 10));
        var animator = prop.Owner.Add(new Animator(new AnimatorController(new Skeleton())));
        prop.Owner.Add(new DisableAnimatorWhenCameraInvisible { Animator = animator, Renderer = prop });

        _test.Step();
        Assert.True(animator.Enabled);

        camera.Owner.Turned(180);
        _test.Step();
        Assert.False(animator.Enabled);
    }

    [Fact]
    public void A_burst_plays_all_its_effects_at_once_each_in_one_of_its_shapes()
    {
        Sprite[] shapes = [Poster(), Poster()];
        var burst = new SceneObject("Burst");
        // The effects start hidden, so it is ActivateEffect that must show them, and they loop, so
        // they do not stop emitting by themselves.
        var effects = Enumerable.Range(0, 2).Select(i => burst.Child($"Effect {i}").Hidden()
            .Add(new ParticleSystem(new ParticleEffect { Sprites = [Sprite.White], Loops = true, Rate = 5 }))).ToArray();
        // The first effect alone picks a shape; its white sprite must give way to exactly one of
        // the two.
        effects[0].Owner.Add(new RandomParticleMesh { ParticleSystem = effects[0], Meshes = shapes });
        var player = burst.Add(new EffectUpgradeWorkPlace { Particles = effects });
        _test.World.Spawn(burst);

        player.ActivateEffect();
        Assert.All(effects, effect => Assert.True(effect.IsEmitting));
        Assert.Contains(Assert.Single(effects[0].Effect.Sprites), shapes);

        player.ResetEffect();
        Assert.All(effects, effect => Assert.False(effect.Owner.Active));
    }

    [Fact]
    public void The_map_shows_either_its_pieces_or_the_mesh_they_combine_into()
    {
        // The box spans -0.5 to 0.5 across and 0 to 1 in height, so copies at x = 0, 2 and 4 reach
        // from -0.5 to 4.5.
        var cube = new MeshBuilder().Box(Color.White, 1, 1, 1, 0).Build();
        var group = new SceneObject("Group").With(new MeshRenderer(new Mesh([], [])), new MeshCombiner());
        var pieces = Enumerable.Range(0, 3)
            .Select(i => group.Child($"Piece {i}", new Vector3(2 * i, 0, 0)).Add(new MeshRenderer(cube))).ToArray();
        // The map is added before the group is spawned, so the swap has to find groups that came
        // later.
        var map = _test.Add(new MapSwapState());
        _test.World.Spawn(group);
        var combined = group.Get<MeshRenderer>();

        // The pieces and the combined mesh must swap together, or the map would be drawn twice or
        // not at all.
        map.SwapStateToBakeMap();
        Assert.Equal((true, true, 3 * cube.TriangleCount), (map.IsBakeMap, combined.Enabled, combined.Mesh.TriangleCount));
        Assert.Equal(new Bounds(new(-0.5f, 0, -0.5f), new(4.5f, 1, 0.5f)), combined.Mesh.Bounds);
        Assert.All(pieces, piece => Assert.False(piece.Enabled));

        map.SwapStateToChangeMap();
        Assert.Equal((false, false), (map.IsBakeMap, combined.Enabled));
        Assert.All(pieces, piece => Assert.True(piece.Enabled));
    }

    [Fact]
    public void A_pooled_effect_goes_back_when_it_stops_and_is_handed_out_again()
    {
        // The particles live 0.4 s: at 0.3 s the puff is still out, and at 0.6 s it has stopped
        // and gone back.
        var effect = new ParticleEffect { Sprites = [Sprite.White], Duration = 0, Burst = 3, Life = 0.4f };
        var template = new Template<ParticleSystem>(() =>
            new SceneObject("Puff").With(new ReturnToPoolAfterStopParticle()).Add(new ParticleSystem(effect)));

        var puff = Pool.Take(template);
        puff.Play();
        _test.Run(0.3f);
        Assert.True(puff.Owner.Active);

        _test.Run(0.3f);
        Assert.False(puff.Owner.Active);
        // Getting the same object shows that the pool reuses it and does not build another.
        Assert.Same(puff, Pool.Take(template));
    }

    [Fact]
    public void Cash_scrolls_down_its_board_for_ever_and_stops_when_switched_off()
    {
        var board = _test.Add(new SpriteRenderer(Poster()));
        var scroll = board.Owner.Add(new EnvironmentController { CashMaterial = board });

        _test.Run(0.5f);
        Assert.Equal(-0.25f, board.TextureOffset.Y, 0.01f);
        // The offset moves 0.5 a second and wraps at a whole: 2 s more would make -1.25, which
        // reads as -0.25.
        _test.Run(2);
        Assert.Equal(-0.25f, board.TextureOffset.Y, 0.01f);

        // Left running, the board would come to -0.5 in this half second.
        scroll.Enabled = false;
        _test.Run(0.5f);
        Assert.Equal(-0.25f, board.TextureOffset.Y, 0.01f);
    }

    /// <summary>
    /// A new blank sprite on each call; tests tell posters apart by the object and not by the
    /// picture.
    /// </summary>
    private static Sprite Poster() => Sprite.Paint(1, 1, _ => { });

    /// <summary>
    /// Degrees about the vertical axis, rounded so that a claw's turn can be compared with a whole
    /// number.
    /// </summary>
    private static float Yaw(SceneObject part) => MathF.Round(part.LocalRotation.ToEuler().Y, 2);
}
