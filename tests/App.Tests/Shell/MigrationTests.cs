/*
 * Follows the save document through start-up: it is loaded, its lists are grown to the current
 * lengths, and it is written back if its version was not current. Editor builds a Master together
 * with the DataManager it will use. Most tests place a fixture, call FirstFrame, and compare the
 * file on disk with the fixture and with the defaults in OrigData.
 */
using Tessaloo.App.Shell;
using Tessaloo.Engine.Storage;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;

namespace Tessaloo.App.Tests.Shell;

public class MigrationTests
{
    /// <summary>
    /// The factory hands out this same owner, so tests can look at the data Master worked on.
    /// </summary>
    static (Master master, DataManager owner) Editor(ShellFixtures dir)
    {
        var owner = new DataManager(dir.Directory);
        return (new Master(new Preferences(), new GalleryPaths(dir.Directory), () => owner), owner);
    }

    static Data Reread(ShellFixtures dir) => DataJsonReader.Read(File.ReadAllText(dir.SaveFile));

    [Fact]
    public void First_start_with_no_file_writes_the_migrated_default_document()
    {
        using var dir = new ShellFixtures();
        var (master, _) = Editor(dir);

        master.FirstFrame();

        // Only the version is set, so migrating the defaults must change nothing else.
        var expected = new Data { version = Master.CurrentDocumentVersion };
        Assert.Equal(DataJsonWriter.Write(expected), File.ReadAllText(dir.SaveFile));
    }

    [Fact]
    public void Old_document_grows_its_lists_and_keeps_every_stored_entry()
    {
        using var dir = new ShellFixtures();
        dir.PlaceDocument("version1-document.json");
        // Read without migration, so its lists keep their stored lengths and serve as the
        // baseline.
        var stored = DataJsonReader.Read(ShellFixtures.Read("version1-document.json"));
        var (master, owner) = Editor(dir);

        master.FirstFrame();

        var saved = Reread(dir);
        Assert.Equal(Master.CurrentDocumentVersion, saved.version);
        Assert.Equal(34, saved.Block(1).Item.Count);
        Assert.Equal(stored.Block(1).Item, saved.Block(1).Item.Take(30));
        // The fixture stores 30 items and the current list has 34, so four defaults are added at
        // the end.
        Assert.Equal(new[] { "Q_0", "Q_0", "R_0", "R_0" }, saved.Block(1).Item.Skip(30));
        // Block 5 is the backup and follows another rule, checked in its own test.
        for (var block = 1; block <= 4; block++)
        {
            AssertGrown(stored.Block(block).Item, saved.Block(block).Item, OrigData.Default.Item);
            AssertGrown(stored.Block(block).Charbool, saved.Block(block).Charbool, OrigData.Default.Charbool);
            AssertGrown(stored.Block(block).Colors, saved.Block(block).Colors, OrigData.Default.Color);
            Assert.Equal(block, saved.Block(block).Theme);
            Assert.Equal("caption " + block, saved.Block(block).loadtext);
        }
        Assert.Equal("iVBORw0KGgo=", saved.preview_2);
        // The data in memory must match the file; both go through the writer so that the text is
        // compared.
        Assert.Equal(DataJsonWriter.Write(saved), DataJsonWriter.Write(owner.data));
    }

    /// <summary>
    /// Expects the stored entries unchanged in front and the defaults from the same positions
    /// behind them: with 30 stored of 34, entries 30 to 33 are defaults. The stored list must not
    /// be longer than the defaults.
    /// </summary>
    static void AssertGrown<T>(List<T> stored, List<T> migrated, IReadOnlyList<T> defaults)
    {
        Assert.Equal(defaults.Count, migrated.Count);
        Assert.Equal(stored, migrated.Take(stored.Count));
        Assert.Equal(defaults.Skip(stored.Count), migrated.Skip(stored.Count));
    }

    /// <summary>
    /// Unlike blocks 1 to 4, block 5 must equal the defaults from its first entry on, not just in
    /// the added tail.
    /// </summary>
    [Fact]
    public void Backup_block_holds_the_default_look_after_migration()
    {
        using var dir = new ShellFixtures();
        dir.PlaceDocument("version1-document.json");
        var (master, _) = Editor(dir);

        master.FirstFrame();

        var saved = Reread(dir);
        Assert.Equal(OrigData.Default.Item, saved.Block(5).Item);
        Assert.Equal(OrigData.Default.Charbool, saved.Block(5).Charbool);
        Assert.Equal(OrigData.Default.Color, saved.Block(5).Colors);
        Assert.Equal(5, saved.Block(5).Theme);
    }

    [Fact]
    public void Current_version_document_is_never_rewritten_at_start()
    {
        using var dir = new ShellFixtures();
        dir.PlaceDocument("current-version-document.json");
        var (master, owner) = Editor(dir);

        master.FirstFrame();

        Assert.Equal(ShellFixtures.Read("current-version-document.json"), File.ReadAllText(dir.SaveFile));
        Assert.Equal(9, owner.data.Block(1).Theme);
        // Two items stay two although a full list has 34: with a current version number, lists are
        // not grown.
        Assert.Equal(new[] { "A_9_1", "A_9_2" }, owner.data.Block(1).Item);
    }

    [Fact]
    public void Damaged_document_is_kept_aside_and_a_fresh_one_written_beside_it()
    {
        using var dir = new ShellFixtures();
        dir.PlaceDocument("truncated-document.json");
        var (master, _) = Editor(dir);

        master.FirstFrame();

        Assert.Equal(Master.CurrentDocumentVersion, Reread(dir).version);
        var aside = Assert.Single(dir.FilesHere(), f => f.Contains(".broken-"));
        Assert.Equal(ShellFixtures.Read("truncated-document.json"), File.ReadAllText(Path.Combine(dir.Directory, aside)));
    }

    [Fact]
    public void A_stored_list_longer_than_the_current_one_loses_nothing()
    {
        using var dir = new ShellFixtures();
        var (master, owner) = Editor(dir);
        // Two more than the 22 colours of a current block. The values run from 000000 to 000017,
        // all distinct, so a dropped or moved entry shows.
        owner.data.Block(1).Colors = Enumerable.Range(0, 24).Select(i => i.ToString("X6")).ToList();

        // No file was placed, so the reread below also relies on this call saving the document.
        master.movedata(1);

        Assert.Equal(Enumerable.Range(0, 24).Select(i => i.ToString("X6")), Reread(dir).Block(1).Colors);
    }
}
