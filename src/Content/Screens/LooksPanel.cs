using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Screens;

/// <summary>The cards of the looks of whatever has just been bought, along the bottom of the screen.</summary>
public static class LooksPanel
{
    private const int SortingOrder = 20;
    private const float Card = 156;
    private const float Gap = 16;

    /// <summary>The keys of the looks of every thing, in panel order, and whether each needs an ad.</summary>
    public static IReadOnlyList<(int Key, bool NeedsAd)> Slots { get; } = [(1, false), (2, false), (3, true)];

    /// <summary>On a canvas of its own above the HUD, as it stands for the world while the game waits.</summary>
    /// <returns>What shows and hides the panel.</returns>
    public static CanvasGroup Build(SceneObject root)
    {
        var screen = root.Child("Looks").ScreenCanvas(SortingOrder).SafeArea().Element("Edges").Fill(16);
        var width = Slots.Count * (Card + Gap) + 40;
        var panel = screen.Element("Panel").ByShape(
            wide: element => element.Pin(Anchor.Bottom, width, 330),
            tall: element => element.Pin(Anchor.Bottom, width, 330).Moved(0, 116));
        var group = panel.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksPresses = false });
        panel.Element("Shadow").Fill(-24).Moved(0, -10).Decoration(Shapes.Shadow);
        panel.Element("Sheet").Top(280).Decoration(Shapes.Panel);
        var ribbon = panel.Element("Ribbon").Pin(Anchor.Top, 380, 88, inset: -36);
        ribbon.Decoration(Tone.Purple.Ribbon);
        ribbon.Element("Title").Inset(left: 50, top: 6, right: 50, bottom: 26)
            .Term(TextStyle.Caption with { Outline = Tone.Purple.Edge }, LookTerms.Title);

        var row = panel.Element("Row").Inset(left: 20, top: 66, right: 20, bottom: 62)
            .With(new RowLayout { Spacing = Gap, Alignment = Anchor.Center });
        List<ButtonUpgradeViewLevel> buttons = [.. Slots.Select(slot => Slot(row, slot.Key, slot.NeedsAd))];
        var ad = buttons.First(button => button.IsAdsReward).Owner.Find("Ad")!;

        // A look behind an ad can only be taken while one is loaded.
        var adButtons = panel.Add(new RewardButtonView
        {
            RewardButton = [.. buttons.Where(button => button.IsAdsReward).Select(button => button.ButtonApplyUpgrade)],
        });
        panel.Add(new PanelButtonsUpgrade
        {
            ButtonsUpgradeViewLevel = buttons,
            CanvasGroup = group,
            // Yellow means an ad; where the look behind one is free it is as green as the others.
            IconButtonGreen = Tone.Green.Button,
            IconAdsPlay = ad,
            AdButtons = adButtons,
        });
        return group;
    }

    private static ButtonUpgradeViewLevel Slot(SceneObject row, int key, bool needsAd)
    {
        var slot = row.Child($"Look {key}").Sized(Card, 248).Scaled(0);
        var tile = slot.Element("Tile").Top(Card).CardButton();
        var picture = tile.Content.Element("Picture").Fill(4).Icon(null);
        picture.PreserveAspect = true;

        var apply = slot.Element("Apply").Bottom(80).TextButton(needsAd ? Tone.Yellow : Tone.Green, LookTerms.Choose);
        if (needsAd)
            slot.Element("Ad").Pin(Anchor.TopRight, 58, 58).Moved(12, 14).Icon(Icons.Video);

        return slot.Add(new ButtonUpgradeViewLevel
        {
            IsAdsReward = needsAd,
            ButtonViewUpgrade = tile,
            ButtonApplyUpgrade = apply,
            ImageApplyUpgrade = apply.Face,
            TextApplyUpgrade = apply.Caption,
            IconUpgrade = picture,
            IndexUpgrade = key,
        });
    }
}
