/*
 * Guards the app's translated texts and the way TextTable chooses a language and writes numbers.
 * One test gathers the declared entries by reflection, so a new entry in a class whose name ends
 * in Texts is checked without touching the tests. The others format a made-up entry, with the
 * preferences and system culture supplied by the test, so the result does not hang on the
 * machine's settings.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Storage;

namespace Tessaloo.Tests.UI;

public class TextTableTests
{
    static readonly TextEntry Sample = new("test.sample", "가 {0}", "A {0}", "ア {0}");

    /// <summary>Every entry the app declares in its features' texts classes, one by one or in lists.</summary>
    static IEnumerable<TextEntry> AllEntries() =>
        typeof(TextTable).Assembly.GetTypes().Where(t => t.Name.EndsWith("Texts", StringComparison.Ordinal))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(f => f.GetValue(null) switch
            {
                TextEntry e => new[] { e },
                IEnumerable<TextEntry> list => list,
                _ => Array.Empty<TextEntry>(),
            });

    /// <summary>
    /// Reduces a text to its sorted, distinct placeholder numbers and ignores format suffixes:
    /// "{1:0.0} of {0}, {1}" gives "0,1". Languages may therefore order or repeat their places
    /// differently and still match.
    /// </summary>
    static string Places(string text) =>
        string.Join(",", Regex.Matches(text, @"\{(\d+)(:[^}]*)?\}").Select(m => m.Groups[1].Value).Distinct().Order());

    [Fact]
    public void Every_text_has_a_unique_id_all_three_languages_and_the_same_places_in_each()
    {
        var entries = AllEntries().ToList();
        // Without this, a search that finds nothing would let the checks below pass on an empty
        // list.
        Assert.NotEmpty(entries);
        // Selecting the keys makes a failure name the duplicated ids.
        Assert.Empty(entries.GroupBy(e => e.Id).Where(g => g.Count() > 1).Select(g => g.Key));
        foreach (var e in entries)
        {
            Assert.False(string.IsNullOrWhiteSpace(e.Id));
            Assert.All(new[] { e.Ko, e.En, e.Ja }, text => Assert.False(string.IsNullOrWhiteSpace(text), e.Id + " has an empty language"));
            Assert.True(Places(e.Ko) == Places(e.En) && Places(e.En) == Places(e.Ja), e.Id + " has different places across languages");
        }
    }

    [Theory]
    [InlineData(0, "en-US", "가 7")]
    [InlineData(1, "ko-KR", "A 7")]
    [InlineData(2, "en-US", "ア 7")]
    [InlineData(9, "ja-JP", "A 7")] // an index we do not know reads as English
    [InlineData(null, "ko-KR", "가 7")]
    [InlineData(null, "ko", "가 7")]
    [InlineData(null, "ja", "ア 7")]
    [InlineData(null, "ja-JP", "ア 7")]
    [InlineData(null, "fr", "A 7")]
    [InlineData(null, "", "A 7")]
    public void The_stored_language_wins_and_the_system_language_stands_in_until_one_is_stored(int? stored, string culture, string shown)
    {
        var prefs = new Preferences();
        // With null the key stays absent, which is what sends the choice to the culture.
        if (stored is { } lang) prefs.SetInt("lang", lang);

        var texts = TextTable.For(prefs, new CultureInfo(culture));

        Assert.Equal(shown, texts.Format(Sample, 7));
        // Each expected text begins with its language's own letter, so the same row gives the
        // answer for Pick: "A 7" expects A.
        Assert.Equal(shown[0], texts.Pick('가', 'A', 'ア'));
        Assert.False(prefs.HasKey("lang") != stored.HasValue, "reading the language must not store it");
    }

    [Fact]
    public void Numbers_are_written_alike_whatever_the_culture_of_the_machine()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes 1.5 as 1,5, so formatting that followed the current culture would fail
        // here.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal("A 1.5", new TextTable(TextTable.English).Format(Sample, 1.5));
        }
        finally
        {
            // The culture outlives the test on this thread, so it is put back even when the
            // assertion throws.
            CultureInfo.CurrentCulture = before;
        }
    }
}
