namespace BistroLane.Content.Text;

public static class AdTerms
{
    public static IReadOnlyList<Term> All { get; } =
    [
        new("AdLabel", "Ad", "Anuncio", "Werbung"),
        new("AdWatch", "Watch to get your reward", "Míralo y gana tu premio", "Ansehen und Belohnung holen"),
        new("AdEarned", "Reward earned!", "¡Premio conseguido!", "Belohnung verdient!"),
        new("AdBreak", "A short break", "Una breve pausa", "Eine kurze Pause"),
        new("AdOver", "Back to the kitchen!", "¡De vuelta a la cocina!", "Zurück in die Küche!"),
        new("AdDebugger", "Mediation", "Mediación", "Mediation"),
        new("AdTest", "Test ads", "Probar anuncios", "Werbung testen"),
        new("AdName.kiosk", "The Kiosk", "El Quiosco", "Der Kiosk"),
        new("AdSlogan.kiosk", "Small counter, big smiles!", "¡Poco sitio, mucho sabor!", "Klein, aber fein!"),
        new("AdName.sandwich", "Sandwich Shop", "La Sandwichería", "Sandwichladen"),
        new("AdSlogan.sandwich", "Freshly cut, piled high!", "¡Recién hecho para ti!", "Frisch für dich belegt!"),
    ];
}
