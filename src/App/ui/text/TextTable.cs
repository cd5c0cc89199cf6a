using System.Globalization;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.UI.Text;

/// <summary>The interface language of a scene: reads each <see cref="TextEntry"/> in it.</summary>
public sealed class TextTable
{
    public const int Korean = 0, English = 1, Japanese = 2;

    /// <summary>0 Korean, 1 English, 2 Japanese; any other stored index reads as English.</summary>
    public int Language { get; }

    public TextTable(int language) => Language = language is Korean or Japanese ? language : English;

    /// <summary>The language stored under "lang", or the system's when none is stored yet (the title writes it on first run).</summary>
    public static TextTable For(Preferences prefs, CultureInfo systemCulture) =>
        new(prefs.HasKey(PrefKeys.Lang) ? prefs.GetInt(PrefKeys.Lang) : PrefKeys.LanguageFor(systemCulture));

    public string this[TextEntry entry] => Pick(entry.Ko, entry.En, entry.Ja);

    /// <summary>The entry with its numbered places filled; numbers are written the same way in every language.</summary>
    public string Format(TextEntry entry, params object[] args) => string.Format(CultureInfo.InvariantCulture, this[entry], args);

    /// <summary>One of three language-specific things that are not texts (the title's logos, for one).</summary>
    public T Pick<T>(T korean, T english, T japanese) => Language switch
    {
        Korean => korean,
        Japanese => japanese,
        _ => english,
    };
}
