/*
 * Holds the pass's button labels and the note shown while its exchange is locked.
 */
namespace BistroLane.Content.Text;

public static class PassTerms
{
    public const string Claim = "PassClaim";
    public const string Exchange = "PassExchange";
    /// <summary>
    /// Explains the condition as well as the reward: experience turns into money only once the pass
    /// is finished, so the text must follow that rule.
    /// </summary>
    public const string ExchangeLocked = "PassExchangeLocked";

    public static IReadOnlyList<Term> All { get; } =
    [
        new(Claim, "Claim", "Recoger", "Abholen"),
        new(Exchange, "Exchange", "Cambiar", "Tauschen"),
        new(ExchangeLocked,
            "Finish the pass to swap experience for money",
            "Completa el pase para cambiar experiencia por dinero",
            "Schließe den Pass ab und tausche Erfahrung gegen Geld"),
    ];
}
