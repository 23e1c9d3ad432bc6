/*
 * Puts the whole game together as one GameContent: settings, texts, scenes, dialogs, the project
 * context and the cheats window. One Chain is handed to whatever needs authored records, so that
 * scenes, dialogs and context work on the same state.
 */
using BistroLane.Content.Screens.Cheats;
using BistroLane.Content.Screens.Dialogs;
using BistroLane.Content.Screens.Title;
using BistroLane.Content.Sounds;
using BistroLane.Content.Text;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.Wiring;

namespace BistroLane.Content;

/// <summary>The shipped game.</summary>
public static class BistroLaneContent
{
    /// <summary>
    /// Each call starts from a new Chain, because its records keep state while a run lasts. Pass a
    /// chain to the other overload to keep hold of those records.
    /// </summary>
    public static GameContent Build() => Build(new Chain());

    /// <summary>
    /// Reading Places and Hub creates every place here, since Chain makes each on first use and
    /// then keeps it. The scenes run title first, then the places by id, then the hub. Dialogs are
    /// given as functions, so their windows are built only when a template is used; SkinsWindow
    /// itself is created now, and its Build then runs on that one instance.
    /// </summary>
    public static GameContent Build(Chain chain) => new()
    {
        Kit = Kit(),
        Terms = Terms.Build(),
        Scenes = [TitleScene.Definition(chain), .. chain.Places.Select(place => place.Scene), chain.Hub.Scene],
        Dialogs =
        [
            new Template<PremiumDialog>(Shop.Build),
            new Template<PassiveIncomeDialog>(() => Bank.Build(chain)),
            new Template<SkinsDialog>(new SkinsWindow(chain.Wardrobe).Build),
            new Template<RewardDialog>(RewardWindow.Build),
            new Template<WorkShiftStatisticDialog>(ShiftStatistics.Build),
            new Template<TasksDialog>(TasksWindow.Build),
            new Template<SettingsPopup>(SettingsWindow.Build),
            new Template<DialogKeyLocation>(KeyWindow.Build),
        ],
        ProjectContext = () => ProjectContext.Build(chain),
        CheatsWindow = CheatsTemplates.Window,
    };

    /// <summary>
    /// Takes no chain, as nothing in these settings depends on the run.
    /// </summary>
    private static VelmoraCoreKitConfig Kit() => new()
    {
        DataSettings = new() { IsEnabled = true, EnableAutoSave = true, AutoSaveDelay = 15 },
        SignalBusSettings = new() { IsEnabled = true },
        DialogsSettings = new() { IsEnabled = true, DialogSortingOrder = 100 },
        AdvertisementSettings = new()
        {
            IsEnabled = true,
            HandleImpression = true,

            // The house ads need no account, so there are no keys and the units are ours to name.
            InterstitialAdUnitId = "0000000000000001",
            RewardedAdUnitId = "0000000000000002",
            RewardedInterstitialAdUnitId = "0000000000000003",
            BannerAdUnitId = "0000000000000004",
            MRecAdUnitId = "0000000000000005",
            Options = new()
            {
                InterstitialsTimeout = 60,
                FreeInterstitialsAtStart = 180,
                AdvertisementTypes = [AdvertisementType.REWARDED, AdvertisementType.INTERSTITIAL],
            },
        },
        AudioSettings = AudioSettings.Config,
        FbrcSettings = RemoteSettings.Config,
        LegalLinks = new() { TermsOfUseLink = "terms.html", PrivacyPolicyLink = "privacy.html" },
    };
}
