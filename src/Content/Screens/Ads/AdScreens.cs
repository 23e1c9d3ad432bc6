/*
 * Supplies the ad presenter with its screens: a card for each place of the chain, and a debugger
 * window with a second window for trying out ads. Presenter hands over functions, not finished
 * screens, so nothing is built until one of them is called. Debugger lays out both windows on one
 * canvas and has TestScreen fill the second, which starts hidden. The MediationDebugger and
 * AppLovinTest components receive the buttons and labels they work with.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.Utilities;

namespace BistroLane.Content.Screens.Ads;

internal static class AdScreens
{
    /// <summary>
    /// Each template remembers its place and takes only the reward flag, so one place can serve for
    /// both rewarded and plain ads.
    /// </summary>
    public static AdPresenter Presenter(Chain chain) => new()
    {
        Cards = [.. chain.Places.Select(AdPresenter.CardTemplate (place) => reward => HouseCard.Build(place, reward))],
        Debugger = Debugger,
    };

    private static MediationDebugger Debugger()
    {
        // Order 900 lies above the cheats layer at 800 and below a house card at 2000, so a card
        // covers this window.
        var root = new SceneObject("Mediation debugger").ScreenCanvas(sortingOrder: 900);
        var panel = new DialogFrame(root.Element("Panel"), "AdDebugger", new(620, 520), tone: Tone.Purple);
        var test = new DialogFrame(root.Element("Test").Hidden(), "AdTest", new(660, 520), tone: Tone.Purple);
        TestScreen(test.Body);

        // The 100 units left free at the bottom hold the 88-unit button that opens the test
        // window; change the two together.
        var states = panel.Body.Element("States").Inset(bottom: 100).Surface(Shapes.Inset).Element("Text").Fill(28);
        return root.Add(new MediationDebugger
        {
            States = states.Text(TextStyle.Heading with { Alignment = Anchor.Left }),
            Close = panel.Close,
            OpenTestScreen = panel.Body.Element("Test").Bottom(88).TextButton(Tone.Purple, "AdTest"),
            CloseTestScreen = test.Close,
            Panel = panel.Backdrop.Owner.Parent!,
            TestScreen = test.Backdrop.Owner.Parent!,
        });
    }

    private static void TestScreen(SceneObject body)
    {
        body.Add(new AppLovinTest
        {
            ShowInterstitialButton = Key(0, 0, Tone.Purple, "AdPacedInterstitial"),
            ShowRewardedButton = Key(1, 0, Tone.Purple, "AdRewarded"),
            ShowRewardedInterstitialButton = Key(0, 1, Tone.Blue, "AdDirectInterstitial"),
            ShowBannerButton = Key(1, 1, Tone.Blue, "AdDirectRewarded"),
            InterstitialStatusText = Status(0),
            RewardedStatusText = Status(1),
            ShowMRecButton = Key(0, 3, Tone.Orange, TranslateKeys.AdShowMRec),
            MediationDebuggerButton = Key(1, 3, Tone.Orange, "AdOpenDebugger"),
        });

        // Rows count from the top while the fractions count from the bottom, hence 3 - row. In
        // this grid of two columns and four rows, column 1 of row 0 spans 0.5 to 1 across and 0.75
        // to 1 up.
        SceneObject Cell(int column, int row) =>
            body.Element("Cell").Between(column / 2f, (3 - row) / 4f, (column + 1) / 2f, (4 - row) / 4f)
                .Inset(4, 4, 4, 4);

        // Statuses always take row 2, so the keys must keep to rows 0, 1 and 3.
        Label Status(int column) => Cell(column, 2).Surface(Shapes.Inset).Element("Status").Text(TextStyle.Body, "–");

        Button Key(int column, int row, Tone tone, string caption)
        {
            var button = Cell(column, row).TextButton(tone, caption);
            button.Caption.FontSize = 26;
            return button;
        }
    }
}
