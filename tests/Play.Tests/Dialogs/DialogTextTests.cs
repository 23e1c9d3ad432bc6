using BistroLane.Engine.UI;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Dialogs;

public sealed class DialogTextTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Every_text_of_the_hud_and_its_dialogs_fits_and_can_be_read_in_every_language(int width, int height)
    {
        _game.Platform.ScreenSize = new Vector2(width, height);
        foreach (var task in _game.Place.City.TaskCity)
        {
            task.UpdateValueTask(12345);
            if (task.IsDisposable)
                task.SetCompleteTask();
        }
        _game.Run(0.2f);
        var hud = _game.The<HUDController>();
        Action[] dialogs =
        [
            () => _game.Press(hud.ButtonOpenTasks),
            () => _game.Press(hud.ButtonOpenSettings),
            () => Core.Instance.DialogService.CallDialog(typeof(DialogKeyLocation), new LocationKey { IdKey = 1 }),
        ];

        foreach (var open in dialogs)
        {
            open();
            foreach (var language in _game.World.Localizer.Languages)
            {
                _game.World.Localizer.Language = language;
                _game.Run(0.5f);
                var dialog = _game.The<DialogView>();
                Assert.All(
                    dialog.Owner.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0),
                    label => Assert.True(
                        label is { Overflows: false, PixelHeight: >= 11 },
                        $"{dialog.GetType().Name} in {language}: \"{label.Text}\" at {label.PixelHeight} px"));
            }

            _game.Press(_game.The<DialogView>().CloseButton);
            _game.Run(0.5f);
        }
    }
}
