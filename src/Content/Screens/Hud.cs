/*
 * Builds the play screen's overlay on one canvas and chooses its parts by what the level contains.
 * Basics comes first and returns the "Edges" element, under which the other steps hang their
 * panels. The steps find one another's elements by name, so names and order matter: TaskToast adds
 * the "Tasks" slot to the column, HudButtons.Build then turns it into a button, and KeptClear
 * comes last to collect the finished panels. Positions are written for a wide and a tall window,
 * and are chosen so that neighbouring panels fit together.
 */
using BistroLane.Content.Places;
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions.MiniGames;
using BistroLane.Game.Progression;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;
using BistroLane.Game.Utilities;

namespace BistroLane.Content.Screens;

/// <summary>What lies along the screen's edges during play. Only its buttons keep a press from the joystick.</summary>
public static class Hud
{
    private const int SortingOrder = 10;

    /// <summary>A task done as a shift ends is told while the statistics are up, and was cut by them.</summary>
    private const int ToastSortingOrder = 110;
    private const float Margin = 16;
    private const float CounterWidth = 216;
    private const float CounterHeight = 52;
    /// <summary>
    /// HudButtons sizes its slots with its own 84, so a change here must be made there too.
    /// </summary>
    private const float ButtonSize = 84;

    /// <summary>All that a place shows.</summary>
    public static void Build(Level level)
    {
        // TaskToast has to run before HudButtons.Build, which looks up the "Tasks" slot and its
        // badge and counts on finding both.
        var screen = Basics(level.Root);
        Progress(screen);
        Orders(screen);
        TaskToast(screen);
        HudButtons.Build(screen);
        if (level.Root.Find<BaseMiniGame>() is { } game)
            MiniGameOverlay.Build(level.Root, game);

        // Without clients there is no income, and no shift to open.
        if (level.Root.Find<ClientSpawner>() is null)
        {
            // This early way out needs its own call, or the labels of a place without clients
            // would have no panels to avoid.
            KeptClear(screen);
            return;
        }

        Income(screen);
        if (level.Place.HasShifts)
        {
            ShiftButton.Build(screen);
            level.Controllers.Add(new WorkShiftStatisticDialogShower
            {
                DataFromDialog = new(typeof(WorkShiftStatisticDialog), new WorkShiftStatisticDialogArgs()),
            });
        }
        else
        {
            // With clients but no shifts, there is no button to open one, so the working state is
            // set to be endless.
            level.Controllers.Add(new WorkingShiftStateController { IsInfinity = true });
        }

        KeptClear(screen);
    }

    /// <summary>What the town shows: no progress and no orders, as it belongs to no place.</summary>
    public static void Town(Level level)
    {
        // Follows the same order as Build, since the toast supplies the slot that the buttons
        // need. The panels left out here are simply skipped by KeptClear.
        var screen = Basics(level.Root);
        TaskToast(screen);
        HudButtons.Build(screen);
        KeptClear(screen);
    }

    /// <summary>What of the HUD the labels and bubbles of the world keep out from under.</summary>
    private static void KeptClear(SceneObject screen)
    {
        // These must match the element names used by the builders. A name that finds nothing is
        // dropped without an error, so renaming a panel quietly takes it off the list. The lookup
        // happens once, so a panel added later is not included.
        string[] panels = ["Money", "Gold", "Buttons", "Progress", "Income", "Toast", "Shift", "Orders", "Impossible Orders"];
        screen.Add(new HudPanels
        {
            Group = screen.FindAbove<CanvasGroup>()!,
            Panels = [.. panels.Select(screen.Find).OfType<SceneObject>().Select(panel => panel.Rect)],
        });
    }

    /// <summary>The currencies and the column of dialog buttons. Gives the element that holds them.</summary>
    public static SceneObject Basics(SceneObject root)
    {
        // The result is the inner "Edges" element, not the canvas, so the CanvasGroup sits above
        // it; KeptClear climbs to reach that group.
        var screen = root.Child("HUD").ScreenCanvas(SortingOrder).With(new CanvasGroup(), new ShowHideUI())
            .SafeArea().Element("Edges").Fill(Margin);
        // When wide, the two counters stack in the right corner: money covers 4 to 56 from the top
        // and gold starts at 70. When tall, they take opposite corners at the same height.
        Currency(screen, CurrencyType.Money, Icons.Money).ByShape(
            wide: element => element.Pin(Anchor.TopRight, CounterWidth, CounterHeight).Moved(0, -4),
            tall: element => element.Pin(Anchor.TopLeft, CounterWidth, CounterHeight).Moved(16, -4));
        Currency(screen, CurrencyType.Gold, Icons.Gold).ByShape(
            wide: element => element.Pin(Anchor.TopRight, CounterWidth, CounterHeight).Moved(0, -70),
            tall: element => element.Pin(Anchor.TopRight, CounterWidth, CounterHeight).Moved(0, -4));
        // Room for four slots of 84: settings, tasks, skins and shop, 336 in all.
        screen.Element("Buttons").Pin(Anchor.Right, ButtonSize, 4 * ButtonSize).Moved(0, -16)
            .With(new ColumnLayout { Alignment = Anchor.Top });
        return screen;
    }

    /// <summary>
    /// The element is named after the enum member, and HudButtons and KeptClear look for "Money"
    /// and "Gold", so renaming a member breaks those lookups.
    /// </summary>
    private static SceneObject Currency(SceneObject screen, CurrencyType type, Sprite icon)
    {
        var counter = screen.Element($"{type}");
        return counter.With(new CurrencyInfoController { CurrencyType = type, CurrencyText = counter.Counter(icon) });
    }

    private static void Income(SceneObject screen)
    {
        // When wide, it hangs 12 below the gold counter, which ends at 122. When tall, it sits in
        // the top middle, between the two counters.
        var tag = screen.Element("Income").ByShape(
            wide: element => element.Pin(Anchor.TopRight, 176, 34).Moved(0, -134),
            tall: element => element.Pin(Anchor.Top, 176, 34).Moved(8, -13));
        tag.Decoration(Shapes.Glass);
        tag.Element("Icon").Pin(Anchor.Left, 40, 40).Moved(-4, 0).Icon(Icons.Dish);
        var range = tag.Element("Range").Inset(left: 38, right: 12)
            .Text(TextStyle.Tag with { Color = Tone.Green.Face.Lighter(0.55f), Wraps = false });
        tag.Add(new IncomeShower { IncomeText = range });
    }

    private static void Progress(SceneObject screen)
    {
        // When tall, it starts at 64, just under the counters, which end at 56.
        var block = screen.Element("Progress").ByShape(
            wide: element => element.Pin(Anchor.TopLeft, 252, 60),
            tall: element => element.Top(60).Inset(right: 16).Moved(0, -64));
        var filling = block.Element("Bar").Inset(left: 40, top: 12, bottom: 12).ProgressBar(Tone.Yellow);
        // Added after the bar so that it covers the bar's left end: the bar starts at 40 and the
        // star reaches 56.
        block.Element("Star").Pin(Anchor.Left, 60, 60).Moved(-4, 1).Icon(Icons.Star);
        var percent = block.Element("Percent").Inset(left: 40).Text(TextStyle.Tag, "0%");
        block.Add(new LevelProgressBarView { ProgressBar = filling, PercentText = percent });
    }

    private static void Orders(SceneObject screen)
    {
        // When wide, the left inset of 272 passes the progress block, which is 252 wide. When
        // tall, the bands stack: progress ends at 124, orders run from 132 to 292 and impossible
        // orders start at 300.
        var orders = Strip(screen, "Orders").ByShape(
            wide: element => element.Top(160).Inset(left: 272),
            tall: element => element.Top(160).Moved(0, -132));
        orders.Add(new OrdersViewController { OrdersParent = orders });

        var impossible = Strip(screen, "Impossible Orders").ByShape(
            wide: element => element.Top(136).Moved(0, -84),
            tall: element => element.Top(136).Moved(0, -300));
        impossible.Add(new ImpossibleOrdersViewController { OrdersParent = impossible });
    }

    private static SceneObject Strip(SceneObject screen, string name) =>
        screen.Element(name).With(new RowLayout { Spacing = 2, Alignment = Anchor.TopLeft, UsesChildScale = true });

    /// <summary>
    /// The outer "Toast Place" stays put and carries the canvas with the higher order, while the
    /// inner "Toast" starts at HiddenX and is what the controller gets as its panel.
    /// </summary>
    private static void TaskToast(SceneObject screen)
    {
        // Narrow enough in a wide window to pass beside a dialog's buttons, as it is drawn over them.
        var toast = screen.Element("Toast Place").ByShape(
                wide: element => element.Pin(Anchor.BottomLeft, 268, 108),
                tall: element => element.Pin(Anchor.BottomLeft, 380, 108))
            .With(new Canvas { SortingOrder = ToastSortingOrder }).Element("Toast")
            .Moved(TaskNotificationController.HiddenX, 0);
        toast.Decoration(Shapes.Plate);
        toast.Element("Icon").Pin(Anchor.Left, 72, 72, inset: 10).Moved(0, 3).Icon(Icons.Tasks);
        // Lets presses through to whatever lies beneath, as the toast can be drawn over a dialog.
        toast.Add(new CanvasGroup { BlocksPresses = false });
        var body = toast.Element("Body").Inset(left: 88, top: 8, right: 16, bottom: 16);
        var bar = body.Element("Bar").Bottom(30);

        // The badge shows once its slot holds the button that opens the tasks.
        var slot = screen.Find("Buttons")!.Element("Tasks").Sized(ButtonSize, ButtonSize).Hidden();
        // Sits on the screen and not on the toast, and holds both the toast's pieces and the badge
        // in the button column.
        screen.Add(new TaskNotificationController
        {
            PanelNotification = toast.Rect,
            TextNameTask = body.Element("Name").Inset(bottom: 32).Text(TextStyle.Body with { Size = 22 }),
            SliderProgressTask = bar.Add(new Slider { Fill = bar.ProgressBar(), Interactable = false }),
            TextProgressTask = bar.Element("Count").Text(TextStyle.Tag),
            Notification = slot.Badge().Owner,
        });
    }
}
