/*
 * Assembles the project object from one chain. Build makes a single AnimationSource, gives it to
 * Installers for the ServicesInstaller, and adds that same instance to the project as a component.
 * The curtain and a child with the ad components are then hung beneath it. The chain supplies the
 * recipes and resource prefabs here and, by way of AdScreens, the places that the ads show.
 */
using BistroLane.Content.Art.Effects;
using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Ads;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Screens.Orders;
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.Wiring;

namespace BistroLane.Content;

/// <summary>The object that stays for the whole run, and what it hands to every scene.</summary>
internal static class ProjectContext
{
    public static SceneObject Build(Chain chain)
    {
        // This one instance must go to both uses below: a second AnimationSource would leave the
        // installer holding one that is not on the project object.
        var flights = new AnimationSource { PrefabItem = FlyingIcon };
        var project = Installers(chain, flights).With(flights);
        project.Attach(Curtain.Build().Owner);
        project.Child("Ads").With(AdScreens.Presenter(chain), new AdsOptionChanger(), new AdsEventSender());
        return project;
    }

    /// <summary>
    /// Handed to AnimationSource as a method, so each call builds a separate icon. The star is what
    /// it shows until IconItem gets another picture.
    /// </summary>
    private static AnimatingPrefab FlyingIcon()
    {
        var icon = new SceneObject("Flying Icon").Sized(64, 64);
        return icon.Add(new AnimatingPrefab { IconItem = icon.Icon(Icons.Star) });
    }

    private static SceneObject Installers(Chain chain, AnimationSource animationSource) => new SceneObject("Project")
        .With(new ServicesInstaller { AnimationSource = animationSource })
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
                EffectMoney = MoneyPopUp.Build,
            },
        });
}
