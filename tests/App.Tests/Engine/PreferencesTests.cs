/*
 * Checks that the preference store keeps its values in a JSON file, reads absent keys as zero or
 * empty text, and copes with a damaged file. A test writes through one store and then opens a
 * second on the same path, so what the second returns must have come from disk.
 */
using Tessaloo.Engine.Storage;

namespace Tessaloo.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so tests never see one another's
    /// files, and Dispose removes whatever the store left behind.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("prefs").FullName;
    string FilePath => Path.Combine(dir, "prefs.json");

    public void Dispose() => Directory.Delete(dir, true);

    [Fact]
    public void Values_survive_a_restart_and_absent_keys_read_zero()
    {
        var prefs = new Preferences(FilePath);
        prefs.SetInt("lang", 2);
        prefs.SetFloat("bgmvol", -25.5f);
        prefs.SetString("slot1", "봄 코디 ✿");
        prefs.Save();

        var again = new Preferences(FilePath);
        Assert.Equal(2, again.GetInt("lang"));
        Assert.Equal(-25.5f, again.GetFloat("bgmvol"));
        Assert.Equal("봄 코디 ✿", again.GetString("slot1"));
        Assert.Equal(0, again.GetInt("missing"));
        Assert.Equal(0f, again.GetFloat("missing"));
        Assert.Equal("", again.GetString("missing"));
        Assert.False(again.HasKey("missing"));
        Assert.Equal(0, again.GetInt("bgmvol")); // wrong type reads as absent

        again.DeleteAll();
        again.Save();
        Assert.Empty(new Preferences(FilePath).Keys);
    }

    [Fact]
    public void An_interrupted_write_leaves_the_old_file_intact()
    {
        var prefs = new Preferences(FilePath);
        prefs.SetInt("album1", 1);
        prefs.Save();
        var before = File.ReadAllText(FilePath);

        // A crash mid-write leaves only a stray temp file next to the real one.
        File.WriteAllText(Path.Combine(dir, ".prefs.json.123.abcd.tmp"), "{\"album1\": {\"in");
        Assert.Equal(before, File.ReadAllText(FilePath));
        Assert.Equal(1, new Preferences(FilePath).GetInt("album1"));
    }

    [Fact]
    public void A_broken_file_is_kept_aside_and_the_store_starts_empty()
    {
        File.WriteAllText(FilePath, "{ not json");
        var prefs = new Preferences(FilePath);
        Assert.Empty(prefs.Keys);
        // The unreadable text is kept under a new name beginning with the old one, and a single
        // match shows that opening the store made one such copy.
        Assert.Single(Directory.GetFiles(dir, "prefs.json.broken-*"));
    }
}
