namespace BistroLane.Content.Text;

/// <summary>A text in every language, and the key that code asks for it by.</summary>
public sealed record Term(string Key, string English, string Spanish, string German);
