using Tessaloo.App.Shell;
using Tessaloo.Engine.Storage;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;

namespace Tessaloo.App.Tests.Shell;

public class MigrationTests
{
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

        var expected = new Data { version = Master.CurrentDocumentVersion };
        Assert.Equal(DataJsonWriter.Write(expected), File.ReadAllText(dir.SaveFile));
    }

    [Fact]
    public void Old_document_grows_its_lists_and_keeps_every_stored_entry()
    {
        using var dir = new ShellFixtures();
        dir.PlaceDocument("version1-document.json");
        var stored = DataJsonReader.Read(ShellFixtures.Read("version1-document.json"));
        var (master, owner) = Editor(dir);

        master.FirstFrame();

        var saved = Reread(dir);
        Assert.Equal(Master.CurrentDocumentVersion, saved.version);
        Assert.Equal(34, saved.Item_1.Count);
        Assert.Equal(stored.Item_1, saved.Item_1.Take(30));
        Assert.Equal(new[] { "Q_0", "Q_0", "R_0", "R_0" }, saved.Item_1.Skip(30));
        for (var block = 1; block <= 4; block++)
        {
            AssertGrown(DataFields.Get<List<string>>(stored, "Item", block), DataFields.Get<List<string>>(saved, "Item", block), OrigData.Default.Item);
            AssertGrown(DataFields.Get<List<bool>>(stored, "Charbool", block), DataFields.Get<List<bool>>(saved, "Charbool", block), OrigData.Default.Charbool);
            AssertGrown(DataFields.Get<List<string>>(stored, "Colors", block), DataFields.Get<List<string>>(saved, "Colors", block), OrigData.Default.Color);
            Assert.Equal(block, DataFields.Get<int>(saved, "Theme", block));
            Assert.Equal("caption " + block, DataFields.Get<string>(saved, "loadtext", block));
        }
        Assert.Equal("iVBORw0KGgo=", saved.preview_2);
        Assert.Equal(DataJsonWriter.Write(saved), DataJsonWriter.Write(owner.data));
    }

    static void AssertGrown<T>(List<T> stored, List<T> migrated, IReadOnlyList<T> defaults)
    {
        Assert.Equal(defaults.Count, migrated.Count);
        Assert.Equal(stored, migrated.Take(stored.Count));
        Assert.Equal(defaults.Skip(stored.Count), migrated.Skip(stored.Count));
    }

    [Fact]
    public void Backup_block_holds_the_default_look_after_migration()
    {
        using var dir = new ShellFixtures();
        dir.PlaceDocument("version1-document.json");
        var (master, _) = Editor(dir);

        master.FirstFrame();

        var saved = Reread(dir);
        Assert.Equal(OrigData.Default.Item, saved.Item_5);
        Assert.Equal(OrigData.Default.Charbool, saved.Charbool_5);
        Assert.Equal(OrigData.Default.Color, saved.Colors_5);
        Assert.Equal(5, saved.Theme_5);
    }

    [Fact]
    public void Current_version_document_is_never_rewritten_at_start()
    {
        using var dir = new ShellFixtures();
        dir.PlaceDocument("current-version-document.json");
        var (master, owner) = Editor(dir);

        master.FirstFrame();

        Assert.Equal(ShellFixtures.Read("current-version-document.json"), File.ReadAllText(dir.SaveFile));
        Assert.Equal(9, owner.data.Theme_1);
        Assert.Equal(new[] { "A_9_1", "A_9_2" }, owner.data.Item_1);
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
        owner.data.Colors_1 = Enumerable.Range(0, 24).Select(i => i.ToString("X6")).ToList();

        master.movedata(1);

        Assert.Equal(Enumerable.Range(0, 24).Select(i => i.ToString("X6")), Reread(dir).Colors_1);
    }
}
