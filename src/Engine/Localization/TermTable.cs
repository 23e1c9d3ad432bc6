/*
 * Keeps one row of texts per term, in the order of the languages given at construction, so the
 * column number from ColumnOf picks the same language in each row that Texts returns.
 */
using System.Collections;

namespace BistroLane.Engine.Localization;

/// <summary>Every term with its text in every language. A row that lacks a language is refused.</summary>
public sealed class TermTable(params string[] languages) : IEnumerable<string>
{
    private readonly Dictionary<string, string[]> _rows = [];

    public IReadOnlyList<string> Languages => languages;

    public void Add(string term, params string[] texts)
    {
        if (texts.Length != languages.Length || texts.Any(string.IsNullOrWhiteSpace))
            throw new ArgumentException($"The term \"{term}\" needs a text for each of {string.Join(", ", languages)}.");
        if (!_rows.TryAdd(term, texts))
            throw new ArgumentException($"The term \"{term}\" is listed twice.");
    }

    public IReadOnlyList<string>? Texts(string term) => _rows.GetValueOrDefault(term);

    public IEnumerator<string> GetEnumerator() => _rows.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Compares exactly, case included, and gives -1 for an unknown language, which Localizer
    /// refuses when set and turns into column 0 in Use.
    /// </summary>
    internal int ColumnOf(string language) => Array.IndexOf(languages, language);
}
