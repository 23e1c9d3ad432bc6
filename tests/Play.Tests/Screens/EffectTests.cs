/*
 * Covers sounds and short effects: door bells, the rising money pop-up, the map music and button
 * clicks. Sounds are judged by asking the AudioService what is playing, either through Player3D
 * for a given sound or by comparing clip names of the active sources. Since a sound outlasts the
 * action that caused it, the order of steps and the pauses between them decide what an assertion
 * proves.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Sounds;
using BistroLane.Engine.Audio;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.UI.Hud;
using BistroLane.Game.Utilities;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

public sealed class EffectTests
{
    [Fact]
    public void Doors_ring_for_whoever_walks_through_but_only_the_main_door_counts_for_the_door_tasks()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var opened = 0;
        Core.Instance.SignalBusService.Subscribe<OpenDoorTaskSignal>(_ => opened++);
        var doors = game.World.FindAll<TriggerSoundEffect>();
        // Only one door may carry PlayerOpenDoor, or Single throws; that trigger type is what
        // makes a passage count for tasks.
        var main = doors.Single(door => door.TriggerType == TriggerType.PlayerOpenDoor).Owner;
        var side = doors.First(door => door.TriggerType == TriggerType.None).Owner;

        Assert.False(Rings());
        game.Player.WalkTo(main.Position - main.Forward * 1.5f);
        Assert.Equal((1, true), (opened, Rings()));
        game.Player.WalkTo(main.Position + main.Forward * 1.5f);
        // The way back through the same door counts again, so the total is per passage, not per
        // door.
        Assert.Equal(2, opened);

        // The bell needs time to fade out. Otherwise the main door's ring could still be playing
        // and pass for the side door's.
        game.Run(seconds: 2);
        Assert.False(Rings());
        game.Player.WalkTo(side.Position + side.Forward * 1.5f);
        game.Player.WalkTo(side.Position - side.Forward * 1.5f);
        // The count stays at 2 while the bell plays: the side door sounds but sends no task
        // signal.
        Assert.Equal((2, true), (opened, Rings()));

        bool Rings() => Core.Instance.AudioService.Player3D.IsAudioDataPlaying(DoorSounds.Bell);
    }

    [Fact]
    public void A_client_coming_in_by_the_side_door_rings_its_bell()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var side = game.World.FindAll<TriggerSoundEffect>().Single(door => door.Owner.Position.X < 0);
        var doorway = side.Owner.Get<BoxCollider>();

        var menu = game.Place.Food.Menus.ClientRecipes[0].OpenedRecipe;
        var client = game.The<ClientSpawner>().SpawnClientByRecipe(menu, [], isInfinityRecipe: true);
        // The client walks by itself, so the wait ends on its position lying inside the door's
        // collider, within 20 seconds.
        game.RunUntil(() => doorway.Covers(client.Owner.Position), seconds: 20);
        // One more frame lets the door react to the client now standing in it.
        game.Step();

        Assert.True(Core.Instance.AudioService.Player3D.IsAudioDataPlaying(DoorSounds.Bell));
        // The distance rules out the player as the cause of the ring.
        Assert.True(Vector3.Distance(game.Player.Position, side.Owner.Position) > 8, "the player is far away");
    }

    [Fact]
    public void A_money_pop_up_rises_and_goes_back_to_its_pool_after_a_second_though_the_game_stands_still()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var template = game.World.ProjectScope.Resolve<PrefabContainer>().EffectMoney!;
        var hud = game.The<CurrencyInfoController>().Owner;
        var popUp = Pool.Take(template, hud, hud.Position);
        var start = popUp.Owner.Position;

        popUp.Initialize(1234, needText: true, finishPos: null);
        // With game time stopped, the pop-up can only move and expire on real time. It is looked
        // at after 0.9 seconds, still active, and after 1.1 seconds in all, when it must be gone.
        Time.Scale = 0;
        game.Run(seconds: 0.9f);

        Assert.Equal("1.23K", popUp.TextMoney.Text);
        Assert.InRange(popUp.Owner.Position.Y - start.Y, 0.4f, 0.5f);
        Assert.True(popUp.Owner.IsActiveInHierarchy);

        game.Run(seconds: 0.2f);
        Time.Scale = 1;
        Assert.False(popUp.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void The_map_music_starts_with_its_scene()
    {
        using var game = TestGame.In(PlaceId.Kiosk, furnish: level =>
            level.Root.Add(new RoadMapSFX { MenuMusicAudioData = SandwichTune.Music }));
        game.Run(seconds: 0.1f);

        var playing = Core.Instance.AudioService.Transform.FindAll<AudioSource>().FindAll(source => source.IsPlaying);
        Assert.Contains(playing, source => source.Clip?.Name == SandwichTune.Music.AudioClip.Name);
    }

    [Fact]
    public void A_button_that_was_hidden_and_shown_again_still_clicks()
    {
        using var game = TestGame.In(PlaceId.Kiosk, furnish: level =>
        {
            var canvas = level.Root.Child("Screen").ScreenCanvas();
            canvas.Element("Button").Sized(200, 100).TextButton(Tone.Green, icon: Icons.Tick);
        });
        // The button is taken from ClickSound's own list, which proves it was registered before
        // being hidden.
        var button = game.The<ClickSound>().Buttons[0];

        button.Owner.Active = false;
        // A frame has to pass while the button is hidden, so that any clean-up on hiding really
        // happens before it is shown again.
        game.Step();
        button.Owner.Active = true;
        game.Press(button);

        var playing = Core.Instance.AudioService.Transform.FindAll<AudioSource>().FindAll(source => source.IsPlaying);
        Assert.Contains(playing, source => source.Clip?.Name == InterfaceSounds.Click.AudioClip.Name);
    }
}
