using BistroLane.Content.Art.Effects;
using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Ads;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Screens.Orders;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Wiring;

namespace BistroLane.Content;

/// <summary>The object that stays for the whole run, and what it hands to every scene.</summary>
internal static class ProjectContext
{
    public static SceneObject Build(Chain chain)
    {
        var project = Installers(chain);
        project.Attach(Curtain.Build().Owner);
        project.Child("Ads").Add(AdScreens.Presenter(chain));
        project.Child("Ads").With(new AdsOptionChanger(), new AdsEventSender());
        return project;
    }

    private static SceneObject Installers(Chain chain) => new SceneObject("Project")
        .With(new ServicesInstaller())
        .With(new SetupInstaller
        {
            GameBalance = new()
            {
                GreenColor = Tone.Green.Lip,
                BraunColor = Theme.SoftInk,
                BaseRecipes = chain.BaseRecipes,
            },
            PrefabContainer = new()
            {
                Money = Cash.Money,
                PremMoney = Cash.Gold,
                EffectUpgrade = Effects.Upgrade,
                RecipeCreatorsContainer = chain.RecipeCreators,
                ResourcePrefabs = chain.ResourcePrefabs,
                RecipeViewController = OrderBubble.Build,
                UiInteractionController = WorldWidgets.Ring,
                OrderView = OrderTickets.Waiting,
                ImpossibleOrderView = OrderTickets.Impossible,
            },
        });
}
