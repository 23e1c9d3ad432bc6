using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Content.Sounds;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.UI.Hud;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens;

/// <summary>The column of buttons that open dialogs, and a "+" on each currency that opens the shop.</summary>
internal static class HudButtons
{
    /// <summary>Its own paint is all the colour it has, as its pulse sets the image to white.</summary>
    private static readonly Sprite WaitingGlow = Sprite.Paint(64, 64, canvas =>
        canvas.Blur(Circle(32, 32, 24), Color.White, softness: 6));

    public static void Build(SceneObject screen)
    {
        var column = screen.Find("Buttons")!;
        var settings = Dialog(column.Element("Settings"), Tone.Blue, Icons.Gear);

        // The tasks take the slot that already carries their badge, which must stay on top.
        var slot = column.Find("Tasks")!;
        slot.Active = true;
        var badge = slot.Find("Badge")!;
        var tasks = Dialog(slot, Tone.Orange, Icons.Tasks);
        badge.SiblingIndex = slot.Children.Count - 1;

        // A glow behind the button pulses while a finished task waits to be claimed.
        var glow = slot.Element("Glow").Fill(-44);
        glow.SiblingIndex = 0;
        slot.Add(new NotificationController
        {
            NotificationType = NotificationType.CompletedTask,
            BigIconNotification = glow.Icon(WaitingGlow),
        });

        var skins = Dialog(column.Element("Skins"), Tone.Purple, Icons.Shirt);
        var shop = Dialog(column.Element("Shop"), Tone.Yellow, Icons.Shop);
        column.Find("Settings")!.SiblingIndex = 0;

        screen.Add(new HUDController
        {
            ButtonOpenSettings = settings,
            ButtonOpenTasks = tasks,
            ButtonOpenSkins = skins,
            ButtonOpenPremShop = shop,
            ButtonAddMoney = Plus(screen.Find("Money")!),
            ButtonAddGold = Plus(screen.Find("Gold")!),
            AudioShowDialog = InterfaceSounds.DialogOpen,
            AudioHideDialog = InterfaceSounds.DialogClose,
        });
    }

    private static Button Dialog(SceneObject slot, Tone tone, Sprite icon) =>
        slot.Sized(84, 84).Element("Button").Fill(2).IconButton(tone, icon);

    /// <summary>Sits on the counter's right end, which its number keeps clear of.</summary>
    private static Button Plus(SceneObject counter)
    {
        counter.Find("Amount")!.Inset(right: 22);
        return counter.Element("Add").Pin(Anchor.Right, 50, 50).Moved(14, 0).RoundButton(Tone.Green, Icons.Plus);
    }
}
