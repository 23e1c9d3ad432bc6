/*
 * Builds the dialog that offers found money. A bag before a glow stands beside the amount, with a
 * note and the take button below. RewardDialog receives the amount label and the button; the
 * amount has no text until it is set there.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Content.Screens.Dialogs;

/// <summary>The dialog over money found on the floor.</summary>
public static class RewardWindow
{
    public static RewardDialog Build()
    {
        var root = new SceneObject("Reward Dialog");
        var frame = new DialogFrame(root, RewardTerms.FoundTitle, new(620, 540), tone: Tone.Green);
        var body = frame.Body;

        var prize = body.Element("Prize").Top(210);
        // Moved 110 left of the centre to sit behind the bag, not behind the whole prize row.
        var glow = prize.Element("Glow").Pin(Anchor.Center, 300, 300).Moved(-110, 0);
        glow.Decoration(Shapes.Sunburst).Color = Tone.Yellow.Face.Lighter(0.4f).WithAlpha(0.7f);
        prize.Element("Bag").Pin(Anchor.Left, 200, 200).Moved(20, 0).Icon(Icons.MoneyBag);
        // Starts at 220, exactly where the bag ends: 20 of offset plus 200 of width.
        var amount = prize.Element("Amount").Inset(left: 220)
            .Text(TextStyle.Amount with { Color = Tone.Green.Face.Lighter(0.3f), Wraps = false });

        // Starts 10 below the prize and keeps 110 free for the button, which is 92 high and 4 off
        // the edge.
        body.Element("Note").Inset(top: 220, bottom: 110).Term(TextStyle.Body, RewardTerms.FoundNote);
        var take = body.Element("Take").Pin(Anchor.Bottom, 300, 92, inset: 4)
            .TextButton(Tone.Green, RewardTerms.Take, Icons.Money);

        return root.Add(new RewardDialog
        {
            Panel = frame.Panel,
            CloseButton = frame.Close,
            CountRewardText = amount,
            GetRewardButton = take,
        });
    }
}
