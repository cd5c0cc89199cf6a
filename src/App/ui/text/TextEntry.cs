namespace Tessaloo.App.UI.Text;

/// <summary>
/// One user-facing text in the three interface languages, under an id unique across the app. Texts may hold
/// rich-text tags and numbered places ("{0}") filled by <see cref="TextTable.Format"/>; every language has the same places.
/// </summary>
public sealed record TextEntry(string Id, string Ko, string En, string Ja);
