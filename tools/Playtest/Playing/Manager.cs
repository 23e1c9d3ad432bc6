using BistroLane.Game.Interactions;

namespace BistroLane.Playtest.Playing;

/// <summary>Decides what the money goes on.</summary>
internal static class Manager
{
    /// <summary>The cheapest thing on offer, if the wallet covers all of it.</summary>
    public static Errand? NextPurchase(HeadlessGame game)
    {
        var sign = new Premises(game).All<PopupInteraction>().MinBy(sign => sign.CashPrice);
        if (sign is null || sign.CashPrice > game.Money)
            return null;

        var node = sign.PopupDataInteractionNode;
        var bought = node.GetLevelInteraction();
        return new Errand($"buy {node}", sign, () => node.GetLevelInteraction() > bought);
    }
}
