using System.Globalization;
using BistroLane.Engine.Storage;

namespace BistroLane.Engine.Localization;

/// <summary>Looks terms up in the chosen language, and remembers the choice from run to run.</summary>
public sealed class Localizer(KeyValueStore settings)
{
    private const string LanguageKey = "Language";

    private TermTable _table = new("English");
    private int _column;

    public event Action? LanguageChanged;

    public IReadOnlyList<string> Languages => _table.Languages;

    public string Language
    {
        get => Languages[_column];
        set
        {
            var column = _table.ColumnOf(value);
            ArgumentOutOfRangeException.ThrowIfNegative(column, nameof(value));
            settings.SetString(LanguageKey, value);
            Show(column);
        }
    }

    /// <summary>Starts in the remembered language, or else in the table's first.</summary>
    public void Use(TermTable table)
    {
        _table = table;
        Show(Math.Max(0, table.ColumnOf(settings.GetString(LanguageKey))));
    }

    public bool Has(string term) => _table.Texts(term) is not null;

    /// <summary>A missing term is logged as an error and shown as it is.</summary>
    public string Translate(string term)
    {
        if (_table.Texts(term) is { } texts)
            return texts[_column];

        Log.Error($"No text for the term \"{term}\".");
        return term;
    }

    public string Translate(string term, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Translate(term), arguments);

    private void Show(int column)
    {
        _column = column;
        LanguageChanged.RaiseGuarded();
    }
}
