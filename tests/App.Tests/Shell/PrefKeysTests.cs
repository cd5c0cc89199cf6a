/*
 * Checks the preferences PrefKeys writes on a first start, what it leaves alone on a later one,
 * and its pack counts per theme. WriteFirstRunDefaults is handed both the preferences and the
 * culture, so results do not depend on the machine's own language. Languages are stored as
 * numbers: 0 for Korean, 2 for Japanese and 1 for the rest.
 */
using System.Globalization;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Tests.Shell;

public class PrefKeysTests
{
    /// <summary>
    /// The language decides, not the region, so "ko" and "ko-KR" agree. The empty name is the
    /// invariant culture, which falls to 1.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", 0)]
    [InlineData("ja-JP", 2)]
    [InlineData("ko", 0)]
    [InlineData("ja", 2)]
    [InlineData("en-US", 1)]
    [InlineData("fr-FR", 1)]
    [InlineData("", 1)]
    public void First_start_picks_the_language_from_the_system_culture(string culture, int lang)
    {
        var prefs = new Preferences();

        PrefKeys.WriteFirstRunDefaults(prefs, new CultureInfo(culture));

        Assert.Equal(lang, prefs.GetInt("lang"));
    }

    [Fact]
    public void First_start_writes_every_default_in_order_with_its_type_and_saves()
    {
        using var dir = new ShellFixtures();
        var file = Path.Combine(dir.Directory, "prefs.json");
        var written = new Preferences(file);

        PrefKeys.WriteFirstRunDefaults(written, CultureInfo.InvariantCulture);

        // The order in which keys are written is part of the check: lang, eleven tuto keys, then
        // twelve more, 24 in all.
        var order = new[] { "lang" }.Concat(Enumerable.Range(1, 11).Select(i => "tuto" + i))
            .Concat(new[] { "album1", "album2", "album3", "effect", "frame", "posepack", "clothpack", "lightmode", "sevol", "bgmvol", "bgmmute", "semute" });
        Assert.Equal(order, written.Keys);
        // Reopened from the file, so the values below show what was saved.
        var prefs = new Preferences(file);
        var ints = Enumerable.Range(1, 11).Select(i => "tuto" + i)
            .Concat(new[] { "album1", "album2", "album3", "effect", "frame", "posepack", "clothpack", "bgmmute", "semute" });
        foreach (var key in ints)
        {
            Assert.True(prefs.HasKey(key), key);
            // The fallback differs from the expected 0, so a missing value cannot pass as a stored
            // zero.
            Assert.Equal(0, prefs.GetInt(key, fallback: -1));
        }
        Assert.Equal("light", prefs.GetString("lightmode"));
        Assert.Equal(0f, prefs.GetFloat("sevol", fallback: -1f));
        Assert.Equal(-10f, prefs.GetFloat("bgmvol"));
        // These keys must stay absent, not be written as zero.
        foreach (var untouched in new[] { "newtheme1", "pose1", "cloth12", "slot1", "MaxQue", "Qn", "rich" })
            Assert.False(prefs.HasKey(untouched), untouched);
    }

    [Fact]
    public void Second_start_keeps_every_user_choice()
    {
        var prefs = new Preferences();
        PrefKeys.WriteFirstRunDefaults(prefs, new CultureInfo("ja-JP"));
        // The values set here differ from the defaults, such as -25.5 against -10. The lang of 0
        // differs both from the 2 just written and from the 1 that en-US would give, so any
        // rewrite is caught.
        prefs.SetFloat("bgmvol", -25.5f);
        prefs.SetInt("lang", 0);
        prefs.SetInt("album2", 1);
        prefs.SetString("lightmode", "dark");
        prefs.SetInt("semute", 1);

        PrefKeys.WriteFirstRunDefaults(prefs, new CultureInfo("en-US"));

        Assert.Equal(-25.5f, prefs.GetFloat("bgmvol"));
        Assert.Equal(0, prefs.GetInt("lang"));
        Assert.Equal(1, prefs.GetInt("album2"));
        Assert.Equal("dark", prefs.GetString("lightmode"));
        Assert.Equal(1, prefs.GetInt("semute"));
    }

    [Fact]
    public void Pack_counts_are_each_theme_s_own()
    {
        // theme: unopened pack poses, unopened pack costumes when a pack is unlocked; themes 0, 7 and 13 have no pack
        var expected = new Dictionary<int, (int poses, int costumes)>
        {
            [1] = (4, 4), [2] = (4, 3), [3] = (4, 4), [4] = (3, 3), [5] = (4, 4), [6] = (3, 3),
            [8] = (3, 2), [9] = (3, 5), [10] = (3, 4), [11] = (3, 3), [12] = (4, 3),
        };
        // The key sets are compared first, so a surplus theme fails and the lookups below cannot
        // miss.
        Assert.Equal(expected.Keys.Order(), PrefKeys.PosePackCounts.Keys.Order());
        Assert.Equal(expected.Keys.Order(), PrefKeys.ClothPackCounts.Keys.Order());
        foreach (var (theme, (poses, costumes)) in expected)
        {
            Assert.True(poses == PrefKeys.PosePackCounts[theme], $"pose{theme}");
            Assert.True(costumes == PrefKeys.ClothPackCounts[theme], $"cloth{theme}");
        }
    }
}
