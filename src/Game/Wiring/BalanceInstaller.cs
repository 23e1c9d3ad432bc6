/*
 * Hands the setup records given to this component over to the bindings, so that other code can
 * have them injected. Most go in as the very instances held here, shared with whoever else holds
 * them. The player's outfit and the clients' outfits are copied first, so that changing parts in
 * play leaves the configured ones as they were. The rewards are bound only if the place has them.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Progression;
using BistroLane.Game.Progression.Rewards;

namespace BistroLane.Game.Wiring;

/// <summary>Binds the records of one place. Outfits are bound as copies, because wearing a part changes one.</summary>
public sealed class BalanceInstaller : Component, IInstaller
{
    /// <summary>
    /// Name under which the player's outfit is bound; whoever asks for that outfit has to use the
    /// same one.
    /// </summary>
    public const string PlayerOutfit = "Player";

    public required PlayerSkinParts PlayerSkinParts { get; init; }

    public required LevelRecipesSetup LevelRecipesSetup { get; init; }

    public required ClientSetup ClientSetup { get; init; }

    public required ClientSpawnSetup ClientSpawnSetup { get; init; }

    public required IReadOnlyList<PlayerSkinParts> ClientSkinParts { get; init; }

    public required PopupGraph LevelPopup { get; init; }

    public required LevelProgressSetup LevelProgressSetup { get; init; }

    public required LevelProgressRewardsSetup LevelProgressRewardsSetup { get; init; }

    public required ClientWaitingTimeUpgradeSetup ClientWaitingTimeUpgradeSetup { get; init; }

    public required UpgradePremMoneySetup UpgradePremMoneySetup { get; init; }

    public required WorkingShiftSetup WorkingShiftSetup { get; init; }

    /// <summary>None for a place without pick-ups.</summary>
    public RewardsSetup? RewardsSetup { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        // The name sets this outfit apart from others of the same type.
        bindings.Instance(PlayerSkinParts.Copy(), PlayerOutfit);
        bindings.Instance(LevelRecipesSetup);
        bindings.Instance(WorkingShiftSetup);
        bindings.Instance(ClientSetup);
        bindings.Instance(ClientSpawnSetup);
        // ToList makes the copies once, here. A bare Select would copy again on every pass, and a
        // part changed on one outfit would be missing from the next pass.
        bindings.Instance(ClientSkinParts.Select(outfit => outfit.Copy()).ToList());
        bindings.Instance(LevelPopup);
        bindings.Instance(LevelProgressSetup);
        bindings.Instance(LevelProgressRewardsSetup);
        bindings.Instance(ClientWaitingTimeUpgradeSetup);
        bindings.Instance(UpgradePremMoneySetup);
        // Without rewards nothing is bound, not even a null, so code that wants them has to allow
        // for a missing binding.
        if (RewardsSetup is not null)
            bindings.Instance(RewardsSetup);
    }
}
