using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.Audio;
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Dialogs;

public sealed class HudButtonsTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich);

    public void Dispose() => _game.Dispose();

    private HUDController Hud => _game.The<HUDController>();

    private bool IsPaused => _game.World.Scope.Resolve<PauseController>().IsPaused;

    [Fact]
    public void No_run_of_opening_and_closing_dialogs_leaves_the_game_paused()
    {
        Press(Hud.ButtonOpenTasks);
        Assert.True(IsPaused);
        var tasks = _game.The<TasksDialog>();
        Open(typeof(TasksDialog), new TaskDialogArgs { PlayerSkinParts = _game.Place.Chain.Wardrobe.Player });
        Open(typeof(DialogKeyLocation), new LocationKey { IdKey = 1 });
        Press(_game.The<DialogKeyLocation>().CloseButton);
        Press(tasks.CloseButton);
        Assert.True(IsPaused);
        Press(_game.The<TasksDialog>().CloseButton);
        Assert.False(IsPaused);

        Press(Hud.ButtonOpenSettings);
        Assert.False(IsPaused);
        Press(_game.The<SettingsPopup>().CloseButton);
        Press(Hud.ButtonOpenTasks);
        tasks = _game.The<TasksDialog>();
        tasks.Hide();
        tasks.Hide();
        _game.Run(1);

        Assert.False(IsPaused);
        Assert.Null(_game.World.Find<DialogView>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_game_is_paused_exactly_while_a_tasks_dialog_is_open_whatever_comes_and_goes(int seed)
    {
        var dice = new Random(seed);
        var args = new TaskDialogArgs { PlayerSkinParts = _game.Place.Chain.Wardrobe.Player };
        Action[] moves =
        [
            () => Press(Hud.ButtonOpenTasks),
            () => Press(Hud.ButtonOpenSettings),
            () => Open(typeof(TasksDialog), args),
            () => Open(typeof(DialogKeyLocation), new LocationKey { IdKey = 0 }),
            () => Press(Topmost()?.CloseButton ?? Hud.ButtonOpenSettings),
            () => Topmost()?.Hide(),
        ];

        for (var step = 0; step < 40; step++)
        {
            moves[dice.Next(moves.Length)]();
            Settle();
            Assert.Equal(_game.World.FindAll<TasksDialog>().Exists(dialog => dialog.Visible), IsPaused);
        }

        while (Topmost() is { } open)
            Press(open.CloseButton);
        Assert.False(IsPaused);
    }

    [Fact]
    public void Every_dialog_but_the_tasks_and_the_shop_opens_with_a_sound_and_every_one_closes_with_one()
    {
        _game.Press(Hud.ButtonOpenTasks);
        Assert.Equal([], Playing());
        _game.Press(_game.The<TasksDialog>().CloseButton);
        Assert.Equal(["Dialog close"], Playing());
        _game.Run(1);

        _game.Press(Hud.ButtonOpenSettings);
        Assert.Equal(["Dialog open"], Playing());
        _game.Run(1);

        _game.Press(_game.The<SettingsPopup>().CloseButton);
        _game.Run(1);
        _game.Press(Hud.ButtonOpenSkins);
        Assert.Equal(["Dialog open"], Playing());
        _game.Press(_game.The<SkinsDialog>().CloseButton);
        _game.Run(1);

        foreach (var button in new[] { Hud.ButtonOpenPremShop, Hud.ButtonAddMoney, Hud.ButtonAddGold })
        {
            _game.Press(button);
            Assert.DoesNotContain("Dialog open", Playing());
            _game.Press(_game.The<PremiumDialog>().CloseButton);
            _game.Run(1);
        }

        Assert.DoesNotContain("Dialog open", Playing());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(7, false)]
    public void The_key_dialog_shows_its_places_key_in_front_of_rays_that_turn_once_in_half_a_minute(int id, bool own)
    {
        Open(typeof(DialogKeyLocation), new LocationKey { IdKey = id });
        var dialog = _game.The<DialogKeyLocation>();

        _game.Run(7.5f);

        Assert.Equal(own ? Icons.SandwichKey : Icons.Key, dialog.IconKey.Sprite);
        var turned = Vector3.Transform(Vector3.UnitX, dialog.LightTransform.LocalRotation);
        Assert.Equal(1, MathF.Abs(turned.Y), 0.02f);
        Assert.False(IsPaused);
        _game.Press(dialog.CloseButton);
        Assert.True(dialog.IsDestroyed || !dialog.Visible);
    }

    private static DialogView? Topmost() => CoreBootstrap.Instance!.Owner.Find("DialogCanvas")!.Children
        .Select(child => child.TryGet<DialogView>()).LastOrDefault(view => view is { Visible: true });

    private void Open(Type dialog, DialogArgs args)
    {
        Core.Instance.DialogService.CallDialog(dialog, args);
        Settle();
    }

    /// <summary>Lets a dialog pop in, as a press on a button that is still growing may miss it.</summary>
    private void Settle() => _game.Run(0.3f);

    private void Press(Button button)
    {
        _game.Press(button);
        Settle();
    }

    private List<string> Playing()
    {
        _game.Step();
        return Core.Instance.AudioService.Transform.FindAll<AudioSource>()
            .Where(source => source is { IsPlaying: true, Clip: not null } && source.Clip.Name.StartsWith("Dialog"))
            .Select(source => source.Clip!.Name).ToList();
    }
}
