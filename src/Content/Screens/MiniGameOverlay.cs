using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Game.Interactions.MiniGames;
using BistroLane.Game.UI.Hud;
using BistroLane.Game.Utilities;

namespace BistroLane.Content.Screens;

/// <summary>What a mini-game shows in place of the play's interface: how far it has come, a hint and the way out.</summary>
public static class MiniGameOverlay
{
    private const int SortingOrder = 12;
    private const float Margin = 16;

    /// <summary>For a place with a mini-game. The interface and the joystick make way while it is played.</summary>
    public static void Build(SceneObject root, BaseMiniGame game)
    {
        var overlay = root.Child("Mini-game").ScreenCanvas(SortingOrder);
        overlay.Active = false;
        var screen = overlay.SafeArea().Element("Edges").Fill(Margin);

        var block = screen.Element("Progress").ByShape(
            wide: element => element.Pin(Anchor.Top, 520, 132),
            tall: element => element.Top(132).Inset(left: 92, right: 92));
        block.Element("Back").Fill().Decoration(Shapes.Plate);
        var bar = block.Element("Bar").Top(36).Inset(left: 24, right: 24).Moved(0, -20);
        var slider = bar.Add(new Slider { Fill = bar.ProgressBar(Tone.Green), Interactable = false });
        var hint = game is CutMiniGame ? HudTerms.ChopHint : HudTerms.PourHint;
        block.Element("Hint").Inset(left: 20, top: 62, right: 20, bottom: 22)
            .Term(TextStyle.Body with { Size = 22, Wraps = true }, hint);

        var exit = screen.Element("Exit").Pin(Anchor.TopLeft, 76, 76).RoundButton(Tone.Red, Icons.Close);

        overlay.With(new SliderController { Slider = slider }, new MiniGameController { ExitButton = exit });
        root.Add(new ChangeActiveStateByMiniGameSignal
        {
            ObjectToEnableWhenStartMiniGame = [overlay],
            ObjectToDisableWhenStartMiniGame = [root.Find("HUD")!, root.Find("Steering")!],
        });
    }
}
