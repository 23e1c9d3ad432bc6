using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics.Offline;

namespace BistroLane.Content.Screens.Ads;

internal static class AdScreens
{
    public static AdPresenter Presenter(Chain chain) => new()
    {
        Cards = [.. chain.Places.Select(AdPresenter.CardTemplate (place) => reward => HouseCard.Build(place, reward))],
        Debugger = Debugger,
    };

    private static MediationDebugger Debugger()
    {
        var root = new SceneObject("Mediation debugger").ScreenCanvas(sortingOrder: 900);
        var panel = new DialogFrame(root.Element("Panel"), "AdDebugger", new(620, 520), tone: Tone.Purple);
        var test = new DialogFrame(root.Element("Test").Hidden(), "AdTest", new(660, 620), tone: Tone.Purple);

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
}
