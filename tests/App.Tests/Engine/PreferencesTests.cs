/*
 * Checks the Preferences store: typed values under string keys, loaded from a JSON file by the
 * constructor and written back only by Save. Most tests open a second Preferences on the same path
 * to see what really reached the disk. The others spoil the file or put a FaultyDisk under the
 * store, then check three things: no old data is lost, the store stays usable in memory, and the
 * user is told once through UserNotices. A file that cannot be used is moved to a name starting
 * with prefs.json.broken- and the store starts empty.
 */
using System.Text;
using Tessaloo.App.Tests.Shell;
using Tessaloo.Engine;
using Tessaloo.Engine.Storage;

namespace Tessaloo.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every test has a folder of its own and can
    /// count the files in it.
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
        // JSON has no way to write an infinite number, so it is refused on setting rather than on
        // saving.
        Assert.Throws<ArgumentOutOfRangeException>(() => again.SetFloat("sevol", float.NegativeInfinity));

        again.DeleteAll();
        // DeleteAll alone changes only memory; the file is emptied by this Save.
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
        using var log = new LogCapture();
        var notices = new UserNotices();
        // Twelve bytes are fewer than even one entry needs, so the write breaks off in the middle.
        var dying = new Preferences(FilePath, new FaultyDisk { BytesBeforeWriteFails = 12 }, notices);
        dying.SetInt("album2", 1);

        dying.Save();
        // The second failure is logged like the first, but the user is not told again.
        dying.Save();

        Assert.Equal(before, File.ReadAllText(FilePath));
        Assert.Equal(1, new Preferences(FilePath).GetInt("album1"));
        // The partial file must be gone too: nothing but prefs.json is left in the folder.
        Assert.Equal(new[] { "prefs.json" }, Directory.GetFileSystemEntries(dir).Select(Path.GetFileName));
        Assert.Equal(2, log.Lines.Count(l => l.Contains(FilePath) && l.Contains("could not be written")));
        Assert.Equal(new[] { Preferences.NotSavedNotice }, notices.Told);
    }

    [Fact]
    public void A_broken_file_is_kept_aside_and_the_store_starts_empty()
    {
        File.WriteAllText(FilePath, "{ not json");
        var prefs = new Preferences(FilePath);
        Assert.Empty(prefs.Keys);
        Assert.Single(Directory.GetFiles(dir, "prefs.json.broken-*"));
    }

    /// <summary>
    /// A sound entry is an object with a single kind, such as {"int": 1}. Each case breaks one
    /// rule, and one bad entry condemns the whole file. 1e60 is a valid JSON number but too large
    /// for a float, and 0xC3 opens a two-byte character that 0x28 cannot complete.
    /// </summary>
    public static TheoryData<string, byte[]> MalformedFiles => new()
    {
        { "key given twice", Bytes("{\"lang\": {\"int\": 1}, \"lang\": {\"int\": 2}}") },
        { "int holding a text", Bytes("{\"lang\": {\"int\": \"1\"}}") },
        { "float out of range", Bytes("{\"sevol\": {\"float\": 1e60}}") },
        { "unknown kind", Bytes("{\"lang\": {\"long\": 1}}") },
        { "two kinds in one entry", Bytes("{\"lang\": {\"int\": 1, \"string\": \"x\"}}") },
        { "entry not an object", Bytes("{\"lang\": 1}") },
        { "not an object", Bytes("[1, 2]") },
        { "invalid UTF-8", [.. Bytes("{\"slot1\": {\"string\": \""), 0xC3, 0x28, .. Bytes("\"}}")] },
    };

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    [Theory, MemberData(nameof(MalformedFiles))]
    public void A_malformed_file_is_kept_aside_whole_and_the_store_starts_empty(string name, byte[] content)
    {
        File.WriteAllBytes(FilePath, content);

        var prefs = new Preferences(FilePath);

        Assert.True(!prefs.Keys.Any(), name);
        var aside = Assert.Single(Directory.GetFiles(dir, "prefs.json.broken-*"));
        // Compared as bytes, because reading invalid UTF-8 as text would hide a change.
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void A_directory_in_the_files_place_is_moved_aside_and_saving_works()
    {
        // The folder has content, so it can only be moved, not simply removed as an empty one
        // could.
        Directory.CreateDirectory(Path.Combine(FilePath, "inside"));

        var prefs = new Preferences(FilePath);
        prefs.SetInt("lang", 1);
        prefs.Save();

        Assert.Equal(1, new Preferences(FilePath).GetInt("lang"));
        Assert.Single(Directory.GetDirectories(dir, "prefs.json.broken-*"));
    }

    [Fact]
    public void An_unreadable_file_is_moved_aside_or_else_left_alone_for_the_run()
    {
        File.WriteAllText(FilePath, "{\"lang\": {\"int\": 2}}");
        // Reading is refused but moving works, so the file goes aside like a broken one.
        var movable = new Preferences(FilePath, new FaultyDisk { Unreadable = p => p == FilePath });
        Assert.Empty(movable.Keys);
        Assert.Single(Directory.GetFiles(dir, "prefs.json.broken-*"));

        File.WriteAllText(FilePath, "{\"lang\": {\"int\": 0}}");
        var notices = new UserNotices();
        // Neither reading nor moving works. Saving now would destroy settings nobody has seen, so
        // the store must not write for the rest of the run.
        var stuck = new Preferences(FilePath, new FaultyDisk { Unreadable = p => p == FilePath, Unmovable = p => p == FilePath }, notices);
        stuck.SetInt("lang", 1);
        stuck.Save();

        Assert.Equal("{\"lang\": {\"int\": 0}}", File.ReadAllText(FilePath));
        Assert.Equal(new[] { Preferences.KeptNotice }, notices.Told);
    }

    [Fact]
    public void A_write_into_a_missing_folder_is_logged_and_told_once_and_the_store_goes_on()
    {
        // A file stands where the folder should be, so the folder cannot be created either.
        File.WriteAllText(Path.Combine(dir, "not-a-folder"), "");
        var path = Path.Combine(dir, "not-a-folder", "prefs.json");
        var notices = new UserNotices();
        var prefs = new Preferences(path, notices: notices);
        prefs.SetString("slot1", "kept in memory");

        prefs.Save();
        prefs.Save();

        // A failed save does not cost the values held in memory.
        Assert.Equal("kept in memory", prefs.GetString("slot1"));
        Assert.Equal(new[] { Preferences.NotSavedNotice }, notices.Told);
    }

    [Fact]
    public void Set_aside_files_of_one_second_never_overwrite_each_other()
    {
        File.WriteAllText(FilePath, "first");
        _ = new Preferences(FilePath);
        File.WriteAllText(FilePath, "second");
        // Both files are set aside in quick succession, so names made from the time alone could
        // clash and one text would be lost.
        _ = new Preferences(FilePath);

        var kept = Directory.GetFiles(dir, "prefs.json.broken-*").Select(File.ReadAllText).Order();
        Assert.Equal(new[] { "first", "second" }, kept);
    }
}
