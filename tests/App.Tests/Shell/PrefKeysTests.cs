/*
 * Pins down the preferences written at first start: which keys, in which order, with which types
 * and values, and that a second call leaves existing values alone. The language is the one default
 * taken from the culture passed in, so tests pass a culture instead of relying on the machine's.
 * The last test checks the pack count tables on their own.
 */
using System.Globalization;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Tests.Shell;

public class PrefKeysTests
{
    [Theory]
    [InlineData("ko-KR", 0)]
    [InlineData("ja-JP", 2)]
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

        // One language key, eleven tuto keys and twelve others make 24, and the comparison also
        // fails on an extra key.
        var order = new[] { "lang" }.Concat(Enumerable.Range(1, 11).Select(i => "tuto" + i))
            .Concat(new[] { "album1", "album2", "album3", "effect", "frame", "posepack", "clothpack", "lightmode", "sevol", "bgmvol", "bgmmute", "semute" });
        Assert.Equal(order, written.Keys);
        // A second instance on the same path sees only what reached the disk, which proves that
        // the defaults were saved.
        var prefs = new Preferences(file);
        var ints = Enumerable.Range(1, 11).Select(i => "tuto" + i)
            .Concat(new[] { "album1", "album2", "album3", "effect", "frame", "posepack", "clothpack", "bgmmute", "semute" });
        foreach (var key in ints)
        {
            Assert.True(prefs.HasKey(key), key);
            // The fallback of -1 differs from the expected 0, so a missing value cannot pass as a
            // stored one.
            Assert.Equal(0, prefs.GetInt(key, fallback: -1));
        }
        Assert.Equal("light", prefs.GetString("lightmode"));
        Assert.Equal(0f, prefs.GetFloat("sevol", fallback: -1f));
        Assert.Equal(-10f, prefs.GetFloat("bgmvol"));
        foreach (var untouched in new[] { "newtheme1", "pose1", "cloth12", "slot1", "MaxQue", "Qn", "rich" })
            Assert.False(prefs.HasKey(untouched), untouched);
    }

    [Fact]
    public void Second_start_keeps_every_user_choice()
    {
        var prefs = new Preferences();
        PrefKeys.WriteFirstRunDefaults(prefs, new CultureInfo("ja-JP"));
        prefs.SetFloat("bgmvol", -25.5f);
        // The first call stored 2 for Japanese and the second would pick 1 for English, so reading
        // 0 afterwards proves that the user's value was kept.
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
    public void Pack_counts_cover_the_pack_themes_only()
    {
        // Theme 7 is absent, which leaves eleven themes. The keys are sorted before comparing, so
        // the order of the tables does not matter.
        int[] packThemes = { 1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12 };
        Assert.Equal(packThemes, PrefKeys.PosePackCounts.Keys.Order());
        Assert.Equal(packThemes, PrefKeys.ClothPackCounts.Keys.Order());
        // The pack list holds 76 item codes in all.
        Assert.Equal(76, PrefKeys.PosePackCounts.Values.Sum() + PrefKeys.ClothPackCounts.Values.Sum());
    }
}
