/*
 * Holds the chef's lines for the first lesson and the short hints on steering and going on. The
 * lines follow the lesson: fetch bread, serve the sandwich, buy the cabbage crate, clear the
 * table, choose a look, leave with the key. Terms.Build adds them to the common table.
 */
using BistroLane.Game.Utilities;

namespace BistroLane.Content.Text;

/// <summary>What the cook says while teaching the kiosk, and how to steer.</summary>
public static class TutorTerms
{
    public const string GoOn = "TutorGoOn";
    public const string Drag = "TutorDrag";
    /// <summary>
    /// Starts in lower case because it carries on from Drag: "Hold and drag to walk", "or use WASD
    /// or the arrows".
    /// </summary>
    public const string Keys = "TutorKeys";

    /// <summary>
    /// Each line praises what was just done and names the next step, so it only makes sense at its
    /// own point in the lesson. The lines also name real things, such as the bread crate, the sign
    /// to stand on and the sandwich shop. If the lesson's goods or order change, all three
    /// languages must change with it.
    /// </summary>
    public static IReadOnlyList<Term> All { get; } =
    [
        new(
            TranslateKeys.TutorText1,
            "Hi, I'm your chef! A client is hungry. Walk to the bread crate and grab a loaf.",
            "¡Hola, soy tu chef! Un cliente tiene hambre. Ve a la caja del pan y coge una barra.",
            "Hallo, ich bin dein Koch! Ein Gast hat Hunger. Geh zur Brotkiste und nimm ein Brot."),
        new(
            TranslateKeys.TutorText2,
            "Bread and cheese make a sandwich! Take it to the client at the table.",
            "¡Pan y queso hacen un bocadillo! Llévaselo al cliente de la mesa.",
            "Brot und Käse ergeben ein Sandwich! Bring es dem Gast am Tisch."),
        new(
            TranslateKeys.TutorText3,
            "Nice money! Now buy the cabbage crate: stand on its sign to pay.",
            "¡Buen dinero! Ahora compra la caja de col: ponte sobre su cartel para pagar.",
            "Schönes Geld! Kauf jetzt die Kohlkiste: Stell dich zum Zahlen auf ihr Schild."),
        new(
            TranslateKeys.TutorText4,
            "Oops, the table is messy! Walk over and clean it for the next client.",
            "¡Uy, la mesa está sucia! Ve y límpiala para el próximo cliente.",
            "Huch, der Tisch ist schmutzig! Geh hin und räum ihn für den nächsten Gast ab."),
        new(
            TranslateKeys.TutorText5,
            "A second table means more clients! Pick the look you like best.",
            "¡Otra mesa significa más clientes! Elige el estilo que más te guste.",
            "Ein zweiter Tisch bringt mehr Gäste! Wähle den Stil, der dir gefällt."),
        new(
            TranslateKeys.TutorText7,
            "You're a natural! Here's the key to your sandwich shop. Head out to town!",
            "¡Se te da genial! Aquí tienes la llave de tu bocadillería. ¡Sal a la ciudad!",
            "Du bist ein Naturtalent! Hier ist der Schlüssel zu deinem Sandwichladen. Ab in die Stadt!"),
        new(GoOn, "Click to go on", "Haz clic para seguir", "Klicken zum Weitermachen"),
        new(Drag, "Hold and drag to walk", "Mantén y arrastra para andar", "Halten und ziehen zum Laufen"),
        new(Keys, "or use WASD or the arrows", "o usa WASD o las flechas", "oder WASD und die Pfeiltasten"),
    ];
}
