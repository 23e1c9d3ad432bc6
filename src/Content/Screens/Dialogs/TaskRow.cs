/*
 * Builds one row of the task list as a detached scene object and returns the controller that holds
 * its changing pieces. TasksWindow hands its dialog the Build method and not a finished row, so
 * each call makes a new, independent row. The layout is fixed here, while the task's picture,
 * name, count and reward stay unset until they are filled in through the controller. The claim
 * button and the Done plate share the row's right end, and Done starts hidden.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Content.Screens.Dialogs;

/// <summary>One task: its picture and name, a bar with the count, the experience it pays, and the claim.</summary>
internal static class TaskRow
{
    private const float Height = 104;
    private const float ClaimWidth = 150;
    /// <summary>
    /// Kept free to the right of the bar: the amount takes 46 and its icon sticks out 40 to the
    /// left, 86 in all.
    /// </summary>
    private const float RewardWidth = 92;

    public static TaskPanelController Build()
    {
        var row = new SceneObject("Task").Top(Height);
        row.Surface(Shapes.Card);
        var picture = row.Element("Picture").Pin(Anchor.Left, 80, 80, inset: 12).Moved(0, 2);
        picture.Decoration(Shapes.Rounded).Color = Theme.Sand;
        var icon = picture.Element("Icon").Fill(6).Icon(null);

        // The claim button reaches 152 in from the right (12 inset plus 140 width) and the picture
        // ends at 92, so insets of 162 and 104 clear both.
        var middle = row.Element("Middle").Inset(left: 104, top: 8, right: ClaimWidth + 12, bottom: 16);
        var name = middle.Element("Name").Top(44).Text(TextStyle.Body with { Size = 24, Alignment = Anchor.Left });
        var bar = middle.Element("Bar").Bottom(32).Inset(right: RewardWidth);
        // Only shows progress, so a press must not move it.
        var slider = bar.Add(new Slider { Fill = bar.ProgressBar(), Interactable = false });
        var count = bar.Element("Count").Text(TextStyle.Tag with { Wraps = false });

        // The icon goes with the amount, so that both leave once a task is done for good.
        var reward = middle.Element("Reward").Pin(Anchor.BottomRight, RewardWidth - 46, 44).Moved(0, -6);
        var amount = reward.Text(TextStyle.Heading with { Size = 28, Alignment = Anchor.Left, Wraps = false });
        reward.Element("Icon").Pin(Anchor.Left, 42, 42).Moved(-40, 0).Icon(Icons.Experience);

        var claimPlace = row.Element("Claim").Pin(Anchor.Right, ClaimWidth - 10, 74, inset: 12).Moved(0, -1);
        var claim = claimPlace.TextButton(Tone.Cream, PassTerms.Claim);
        (claim.Caption.Outline, claim.Caption.Shadow) = (0, 0);
        var badge = claimPlace.Badge();

        var done = row.Element("Done").Pin(Anchor.Right, ClaimWidth - 10, 72, inset: 12).Hidden();
        done.Decoration(Shapes.ChosenCard);
        done.Element("Tick").Pin(Anchor.Left, 40, 40, inset: 10).Icon(Icons.Tick);
        done.Element("Text").Inset(left: 52, right: 8, bottom: 4)
            .Term(TextStyle.Heading with { Size = 28, Color = Tone.Green.Lip, Wraps = false }, TaskTerms.Done);

        return row.Add(new TaskPanelController
        {
            ButtonCompletedReward = claim,
            PanelCompletedTask = done,
            IconTask = icon,
            IconNotification = badge,
            TextNameTask = name,
            TextRewardTask = amount,
            TextProgressTask = count,
            TextButtonCollect = claim.Caption,
            SliderProgressTask = slider,
            IconExp = Icons.Experience,
        });
    }
}
