/*
 * Builds the shift button in the bottom right corner, with a glow behind it and an arrow above.
 * `WorkingShiftStateController` gets the button, its two face sprites and the caption as its
 * timer, while `ShiftInvitation` gets the objects for the ready state and the clock for the
 * running one.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.Progression;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Content.Screens;

/// <summary>The big green button that opens the place, and is its clock while a shift lasts.</summary>
internal static class ShiftButton
{
    public static void Build(SceneObject screen)
    {
        var corner = screen.Element("Shift").Pin(Anchor.BottomRight, 244, 104, inset: 4);
        // Reaches 90 units past the corner on every side, and is added before the button so that
        // it lies behind it.
        var glow = corner.Element("Glow").Fill(-90);
        glow.Decoration(Shapes.Glow).Color = Tone.Yellow.Face.Lighter(0.5f);

        var button = corner.Element("Button").TextButton(Tone.Green, icon: Icons.Play);
        (button.Caption.FontSize, button.Caption.Wraps) = (44, false);
        var clock = button.Content.Element("Clock").Left(56).Moved(4, 0).Hidden();
        clock.Icon(Icons.Clock);

        // With the pivot at the bottom, the arrow sways about its tip, which stays on the button.
        var pointer = corner.Element("Pointer").Pin(Anchor.Top, 64, 64).Moved(0, 70).Pivoted(Anchor.Bottom);
        pointer.With(new Sway { Swing = new Vector3(0, 0, 10), Period = 1.1f }).Icon(Icons.ArrowDown);

        corner.With(
            new WorkingShiftStateController
            {
                StartWorkShiftButton = button,
                WorkShiftImage = button.Face,
                CanStartWorkShiftImage = Tone.Green.Button,
                CantStartWorkShiftImage = Shapes.Glass,
                TimerWorkShift = button.Caption,
            },
            new ShiftInvitation { WhileReady = [glow, pointer, button.Content.Find("Icon")!], WhileRunning = clock });
    }
}
