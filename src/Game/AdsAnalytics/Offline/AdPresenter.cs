/*
 * Puts an ad card over the game and holds the game back while the card is enabled. Show doesn't
 * check whether a card is already up; OfflineAdUnit.CanShow does that beforehand by reading
 * Showing.
 */
using BistroLane.Game.Data;

namespace BistroLane.Game.AdsAnalytics.Offline;

/// <summary>The one screen that both offline SDKs show their ads on. It stays through scene loads.</summary>
public sealed class AdPresenter : Component
{
    private const float GameVolume = 0.15f;

    [Inject] private readonly PauseController _pauseController = null!;

    private MediationDebugger? _debugger;
    private int _shown;

    public delegate AdCard CardTemplate(bool rewarded);

    public static AdPresenter Current =>
        World.Find<AdPresenter>() ?? throw new InvalidOperationException("The project has no ad presenter.");

    /// <summary>Shown in turn.</summary>
    public required IReadOnlyList<CardTemplate> Cards { get; init; }

    public required Template<MediationDebugger> Debugger { get; init; }

    /// <summary>Null between ads.</summary>
    public AdCard? Showing { get; private set; }

    internal AdCard Show(bool rewarded, Action closed)
    {
        // Both kinds of ad share the count: with three cards, the fifth showing finds _shown at 4
        // and takes index 1. The list must not be empty, or the remainder throws.
        var card = Showing = Cards[_shown++ % Cards.Count](rewarded);
        card.Close.Clicked += Close;
        card.Banner.Clicked += Close;
        card.Owner.SetParent(Owner, scope: World.ProjectScope);

        // Nobody should lose a client to an ad.
        _pauseController.Hold().EndWith(card.WhileEnabled);
        World.Ui.TakeOverInput(card.WhileEnabled);
        World.Audio.Duck(GameVolume, card.WhileEnabled);
        return card;

        void Close()
        {
            // Disabling the card ends the pause, input and volume holds. Showing is cleared before
            // the callback, which may then show another ad.
            card.Owner.Active = false;
            card.Owner.Destroy();
            Showing = null;
            closed();
        }
    }

    internal void ShowDebugger(Func<string> report)
    {
        // Made on first use and kept, so only the first call's report is taken.
        if (_debugger is null)
        {
            _debugger = Debugger();
            _debugger.Report = report;
            _debugger.Owner.SetParent(Owner, scope: World.ProjectScope);
        }

        _debugger.Open();
    }
}
