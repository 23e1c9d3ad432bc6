/*
 * Builds the settings dialog as a column of five rows: three switches, a language chooser and the
 * links to outside pages. Row makes the common part of the first four, with icon and name, and
 * returns an empty area in which the caller places its control. Page makes one link button. All
 * controls end up in a SettingsPopup on the root, which also gets the links.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Framework.Outside;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Content.Screens.Dialogs;

/// <summary>A switch for each of music, sounds and haptics, the language, and a row of the maker's pages.</summary>
public static class SettingsWindow
{
    private const float RowHeight = 80;
    private const float Gap = 10;

    /// <summary>
    /// Takes the links from CommunityPages; the other overload lets a caller supply its own.
    /// </summary>
    public static SettingsPopup Build() => Build(CommunityPages.Links);

    public static SettingsPopup Build(CommunityLinks links)
    {
        var root = new SceneObject("Settings Popup");
        var frame = new DialogFrame(root, SettingsTerms.Title, new(700, 600), new(640, 600));
        // The column places the rows one after another, so their order on screen is the order of
        // the calls below. Four rows of 80, the last of 130 and four gaps of 10 need 490.
        var rows = frame.Body.Element("Rows")
            .With(new ColumnLayout { Spacing = Gap, Alignment = Anchor.Top });

        // Switch gives back a pair: Toggle holds the state and Look the drawing of it. The popup
        // needs both halves of each switch, so keep them matched when adding one.
        var music = Row(rows, Icons.Music, SettingsTerms.Music).Element("Switch").Pin(Anchor.Right, 112, 56).Switch();
        var sounds = Row(rows, Icons.Sound, SettingsTerms.Sounds).Element("Switch").Pin(Anchor.Right, 112, 56).Switch();
        var vibration = Row(rows, Icons.Vibration, SettingsTerms.Vibration).Element("Switch")
            .Pin(Anchor.Right, 112, 56).Switch();

        var language = Row(rows, Icons.Globe, SettingsTerms.Language).Element("Choice").Pin(Anchor.Right, 290, 64);
        var previous = language.Element("Previous").Pin(Anchor.Left, 64, 64).RoundButton(Tone.Blue, Icons.Left);
        var next = language.Element("Next").Pin(Anchor.Right, 64, 64).RoundButton(Tone.Blue, Icons.Right);
        // Keeps 70 free on each side for the round buttons of 64, which leaves 290 - 140 = 150 for
        // the language's name. It has no text here, as the popup receives the label to fill.
        var name = language.Element("Name").Inset(left: 70, right: 70)
            .Text(TextStyle.Heading with { Size = 28, Wraps = false });

        // Taller than the other rows, 130 in place of 80, since a heading of 40 stands above the
        // buttons.
        var community = rows.Element("Community").Top(RowHeight + 50);
        community.Element("Heading").Top(40).Term(TextStyle.Note, SettingsTerms.Community);
        var pages = community.Element("Pages").Inset(top: 44)
            .With(new RowLayout { Spacing = 22, Alignment = Anchor.Center });
        // Over the row of pages, the last thing pressed.
        var note = PageNotes.Build(community.Element("Page note").Fill(-8));

        // The page buttons are created while this initializer runs, so their order from left to
        // right is the order of the four entries. They go into the pages row, which was added
        // before the note, so the note still lies above them.
        return root.Add(new SettingsPopup
        {
            CloseButton = frame.Close,
            Panel = frame.Panel,
            Links = links,
            Insta = Page(pages, "Photos", Icons.Photo),
            Vk = Page(pages, "Chat", Icons.Chat),
            Facebook = Page(pages, "Friends", Icons.Heart),
            Youtube = Page(pages, "Videos", Icons.Video),
            PageNote = note,
            PrevLang = previous,
            NextLang = next,
            Lang = name,
            LanguageNameTerm = SettingsTerms.LanguageName,
            MusicToggle = music.Toggle,
            SoundToggle = sounds.Toggle,
            VibrationToggle = vibration.Toggle,
            CustomToggleMusic = music.Look,
            CustomToggleSound = sounds.Look,
            CustomToggleVibration = vibration.Look,
        });
    }

    /// <summary>
    /// The term serves both as the element's name and as the caption to translate. The result is
    /// the inner end area, not the row itself, so a control pinned to the right keeps 16 clear of
    /// the card's edge.
    /// </summary>
    private static SceneObject Row(SceneObject rows, Sprite icon, string term)
    {
        var row = rows.Element(term).Top(RowHeight).Surface(Shapes.Card);
        row.Element("Icon").Pin(Anchor.Left, 60, 60, inset: 14).Moved(0, 2).Icon(icon);
        // The name stops 300 short of the right edge to leave that side to the control. The
        // language chooser, 290 wide, is the largest.
        row.Element("Name").Inset(left: 88, right: 300, bottom: 4)
            .Term(TextStyle.Body with { Alignment = Anchor.Left, Wraps = false }, term);
        var end = row.Element("End").Inset(right: 16, bottom: 4);
        return end;
    }

    private static Button Page(SceneObject pages, string name, Sprite icon) =>
        pages.Element(name).Sized(84, 80).IconButton(Tone.Cream, icon);
}
