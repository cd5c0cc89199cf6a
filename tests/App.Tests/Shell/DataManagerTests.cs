/*
 * Checks how DataManager loads and saves its record in a directory, with a scratch folder for each
 * test. Saving must leave only SaveData.json, a missing file must change nothing, and a damaged
 * one must be renamed and kept while the record returns to defaults. A failed write is reported
 * through the log and not by an exception.
 */
using Tessaloo.App.Shell;

namespace Tessaloo.App.Tests.Shell;

public class DataManagerTests
{
    [Fact]
    public void Missing_file_keeps_the_record_in_memory_and_writes_nothing()
    {
        using var dir = new ShellFixtures();
        var owner = new DataManager(dir.Directory);
        Assert.Equal(DataJsonWriter.Write(new Data()), DataJsonWriter.Write(owner.data));
        // A value other than the default shows that loading without a file does not reset the
        // record.
        owner.data.Block(3).Theme = 7;

        owner.LoadGameData();

        Assert.Equal(7, owner.data.Block(3).Theme);
        Assert.Empty(dir.FilesHere());
    }

    [Fact]
    public void Save_then_load_gives_the_same_record_and_leaves_no_temporary_files()
    {
        using var dir = new ShellFixtures();
        var owner = new DataManager(dir.Directory);
        owner.data.Block(3).Theme = 11;
        owner.data.Block(3).Item[4] = "C_9";
        owner.data.preview_3 = "iVBORw0KGgo=";
        owner.SaveGameData();

        // A second owner starts with its own record, so matching values can only have come from
        // the file.
        var reader = new DataManager(dir.Directory);
        reader.LoadGameData();

        Assert.Equal(DataJsonWriter.Write(owner.data), File.ReadAllText(dir.SaveFile));
        Assert.Equal(DataJsonWriter.Write(owner.data), DataJsonWriter.Write(reader.data));
        Assert.Equal(new[] { "SaveData.json" }, dir.FilesHere());
    }

    [Theory]
    [InlineData("truncated-document.json")]
    [InlineData("wrong-types-document.json")]
    public void Damaged_document_is_kept_aside_and_the_record_starts_over(string fixture)
    {
        using var dir = new ShellFixtures();
        using var log = new LogCapture();
        dir.PlaceDocument(fixture);
        var owner = new DataManager(dir.Directory);
        // Set before loading so that the 0 below proves a reset, unlike the missing-file case,
        // which keeps the value.
        owner.data.Block(1).Theme = 7;

        owner.LoadGameData();

        Assert.Equal(0, owner.data.Block(1).Theme);
        Assert.Equal(1, owner.data.version);
        // Single also proves that the file no longer exists under its normal name.
        var aside = Assert.Single(dir.FilesHere());
        Assert.Matches(@"^SaveData\.json\.broken-\d{14}$", aside);
        Assert.Equal(ShellFixtures.Read(fixture), File.ReadAllText(Path.Combine(dir.Directory, aside)));
        Assert.Contains(log.Lines, l => l.Contains(aside) && l.Contains("damaged"));
    }

    [Fact]
    public void Second_damaged_load_in_the_same_second_keeps_both_copies()
    {
        using var dir = new ShellFixtures();
        var owner = new DataManager(dir.Directory);
        dir.PlaceDocument("truncated-document.json");
        owner.LoadGameData();
        dir.PlaceDocument("wrong-types-document.json");
        owner.LoadGameData();

        // The names depend on the time, so the contents are compared as a set. Had the second copy
        // replaced the first, only one text would remain.
        var kept = dir.FilesHere().Select(f => File.ReadAllText(Path.Combine(dir.Directory, f))).ToHashSet();
        Assert.Equal(new[] { ShellFixtures.Read("truncated-document.json"), ShellFixtures.Read("wrong-types-document.json") }.ToHashSet(), kept);
    }

    [Fact]
    public void Failed_write_is_logged_and_does_not_throw()
    {
        using var dir = new ShellFixtures();
        using var log = new LogCapture();
        // A plain file stands where the directory should be, so nothing can be written below it.
        var blocker = Path.Combine(dir.Directory, "not-a-folder");
        File.WriteAllText(blocker, "");
        var owner = new DataManager(blocker);

        // An exception here would fail the test, so reaching the log check is part of the result.
        owner.SaveGameData();

        Assert.Contains(log.Lines, l => l.Contains(blocker) && l.Contains("could not be written"));
    }
}
