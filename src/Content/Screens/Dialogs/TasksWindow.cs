/*
 * Lays out the tasks dialog and returns its TasksDialog component with the pieces that it drives.
 * The frame gives the body, which is split between a scrolling list and the pass, side by side or
 * stacked by the window's shape. The list is built empty: the dialog gets the rows' parent and
 * TaskRow.Build to make them with. The heading's wallet must exist before the track, as
 * PassTrack.Build takes it.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Data;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Content.Screens.Dialogs;

/// <summary>The place's tasks beside its pass, or above it in an upright window.</summary>
public static class TasksWindow
{
    private const float ListWidth = 570;
    private const float ListHeight = 596;
    private const float Gap = 20;
    private const float HeadingHeight = 56;

    public static TasksDialog Build()
    {
        var root = new SceneObject("Tasks Dialog");
        // The frame takes 72 off the width and 118 off the height, so the body is 1128 by 532 when
        // wide and 608 by 1082 when tall. The pass is left 538 of width beside the list, or 466 of
        // height below it.
        var frame = new DialogFrame(root, TaskTerms.Title, new(1200, 650), new(680, 1200));
        var list = frame.Body.Element("Tasks").ByShape(
            wide: element => element.Left(ListWidth),
            tall: element => element.Top(ListHeight));
        var rows = list.Surface(Shapes.Inset).Element("View").Inset(8, 8, 8, 8).Scrolling(Axes.Vertical)
            .With(new ColumnLayout { Spacing = 6, Alignment = Anchor.Top, FitContent = Axes.Vertical });
        // Hangs from the list and not from the rows, so the column does not place it as if it were
        // a task.
        var none = list.Element("None").Hidden();
        none.Element("Icon").Sized(120, 120).Moved(0, 50).Icon(Icons.Tasks).Color = Color.White.WithAlpha(0.6f);
        none.Element("Text").Bottom(80).Moved(0, 140).Inset(left: 40, right: 40).Term(TextStyle.Note, TaskTerms.None);

        var pass = frame.Body.Element("Pass").ByShape(
            wide: element => element.Fill().Inset(left: ListWidth + Gap),
            tall: element => element.Fill().Inset(top: ListHeight + Gap));
        // Handed over hidden as UnlockVIPPanel, wallet included. The track's top inset of 62 is
        // fixed, so the heading's room is kept even while it is hidden.
        var heading = pass.Element("Heading").Top(HeadingHeight);
        heading.Element("Crown").Pin(Anchor.Left, 56, 56).Icon(Icons.Crown);
        heading.Element("Title").Inset(left: 62, right: 262)
            .Term(TextStyle.Heading with { Size = 28, Alignment = Anchor.Left, Wraps = false }, TaskTerms.PassTitle);
        var wallet = heading.Element("Wallet").Pin(Anchor.Right, 250, 44);
        Wallet(wallet, CurrencyType.Money, Icons.Money, Anchor.Left);
        Wallet(wallet, CurrencyType.Gold, Icons.Gold, Anchor.Right);

        var track = PassTrack.Build(pass.Element("Track").Inset(top: HeadingHeight + 6), wallet);
        return root.Add(new TasksDialog
        {
            CloseButton = frame.Close,
            Panel = frame.Panel,
            PassController = track,
            TaskPanelController = TaskRow.Build,
            ParentTasks = rows,
            ScrollRectPass = track.ScrollRectPass,
            UnlockVIPPanel = heading.Hidden(),
            PanelNoTasks = none,
        });
    }

    private static void Wallet(SceneObject wallet, CurrencyType type, Sprite icon, Anchor side)
    {
        var counter = wallet.Element($"{type}").Pin(side, 116, 44);
        counter.Add(new CurrencyInfoController { CurrencyType = type, CurrencyText = counter.Counter(icon) });
    }
}
