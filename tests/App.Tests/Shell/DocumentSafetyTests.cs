/*
 * Runs loading, migration and saving of the save document against a scratch directory and a disk
 * that can be told to fail at a chosen step, then checks what is left. A test puts something in
 * the document's place, sets a fault if it needs one, and calls either Master.FirstFrame for the
 * whole start-up or the DataManager directly. Outcomes are read from the files on disk, the
 * notices told to the user and the captured log. Faults have to be set before the call that should
 * meet them.
 */
using System.Text;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine;
using Tessaloo.Engine.Storage;
using Tessaloo.Tests.Engine;

namespace Tessaloo.App.Tests.Shell;

/// <summary>The save document against hostile files and a failing disk: the user's bytes are never lost.</summary>
public class DocumentSafetyTests
{
    /// <summary>
    /// Master gets a factory that returns this same Owner, so a test can start up through Master
    /// and then save or inspect through Owner.
    /// </summary>
    sealed class Run : IDisposable
    {
        public ShellFixtures Dir { get; } = new();
        public FaultyDisk Disk { get; } = new();
        public UserNotices Notices { get; } = new();
        public LogCapture Log { get; } = new();
        public DataManager Owner { get; }
        public Master Master { get; }

        public Run()
        {
            Owner = new DataManager(Dir.Directory, Disk, Notices);
            Master = new Master(new Preferences(), new GalleryPaths(Dir.Directory), () => Owner);
        }

        public string SaveFile => Dir.SaveFile;
        /// <summary>
        /// The dash after the tag ends the version number, so "v1" cannot match a name with "v10-".
        /// FilesHere lists files only, so a directory that was set aside does not appear here.
        /// </summary>
        public string[] Aside(string tag) => Dir.FilesHere().Where(f => f.StartsWith("SaveData.json." + tag + "-")).ToArray();
        public string[] Temporaries => Dir.FilesHere().Where(f => f.EndsWith(".tmp")).ToArray();

        public void Dispose()
        {
            Log.Dispose();
            Dir.Dispose();
        }
    }

    [Theory]
    [InlineData("version1-document.json", 1)]
    [InlineData("newer-version-document.json", 3)]
    public void A_document_of_another_version_is_copied_aside_whole_before_it_is_rewritten(string fixture, int version)
    {
        using var run = new Run();
        run.Dir.PlaceDocument(fixture);
        // Compared as bytes, so a lost byte order mark or a changed line ending would show too.
        var original = File.ReadAllBytes(run.SaveFile);

        run.Master.FirstFrame();

        var copy = Assert.Single(run.Aside("v" + version));
        // Anchored at both ends: one version digit, a dash, exactly fourteen digits and nothing
        // after them.
        Assert.Matches(@"^SaveData\.json\.v\d-\d{14}$", copy);
        Assert.Equal(original, File.ReadAllBytes(Path.Combine(run.Dir.Directory, copy)));
        Assert.Equal(Master.CurrentDocumentVersion, DataJsonReader.Read(File.ReadAllText(run.SaveFile)).version);
        Assert.Contains(run.Log.Lines, l => l.Contains(copy) && l.Contains($"version {version}"));
        Assert.Empty(run.Notices.Told);
    }

    [Fact]
    public void A_newer_document_keeps_what_the_app_understands_and_drops_the_rest()
    {
        using var run = new Run();
        run.Dir.PlaceDocument("newer-version-document.json");

        run.Master.FirstFrame();

        var saved = File.ReadAllText(run.SaveFile);
        var data = DataJsonReader.Read(saved);
        Assert.Equal((4, "새 버전"), (data.Block(1).Theme, data.Block(2).loadtext));
        // The first two entries are the document's own, and positions 2 and up come from the
        // defaults.
        Assert.Equal(["A_4_2", "A_0_1", .. OrigData.Default.Item.Skip(2)], data.Block(1).Item);
        // Searched in the raw text, because a parsed Data object would not show a leftover key it
        // has no field for.
        Assert.DoesNotContain("sparkles", saved);
        Assert.DoesNotContain("albumTitle", saved);
    }

    [Fact]
    public void A_document_that_cannot_be_copied_aside_is_not_written_over()
    {
        using var run = new Run();
        run.Dir.PlaceDocument("version1-document.json");
        // Only the copy's name contains ".v1-", so the save document itself stays writable. An
        // unchanged file then shows that the rewrite was held back, not that the disk refused it.
        run.Disk.Uncreatable = p => p.Contains(".v1-");

        run.Master.FirstFrame();

        Assert.Equal(ShellFixtures.Read("version1-document.json"), File.ReadAllText(run.SaveFile));
        Assert.Equal(new[] { DataManager.NotSavedNotice }, run.Notices.Told);
    }

    [Fact]
    public void An_unreadable_document_is_never_written_that_run_and_the_user_is_told_once()
    {
        using var run = new Run();
        run.Dir.PlaceDocument("current-version-document.json");
        run.Disk.Unreadable = p => p == run.SaveFile;

        run.Master.FirstFrame();
        // A later explicit save must be held back as well, because the failed read counts for the
        // rest of the run.
        run.Owner.SaveGameData();

        Assert.Equal(ShellFixtures.Read("current-version-document.json"), File.ReadAllText(run.SaveFile));
        // The whole list is compared, so a repeated notice or a swapped order fails.
        Assert.Equal(new[] { DataManager.UnreadableNotice, DataManager.NotSavedNotice }, run.Notices.Told);
        Assert.Single(run.Log.Lines, l => l.Contains(run.SaveFile) && l.Contains("could not be read ("));
    }

    [Fact]
    public void A_damaged_document_that_cannot_be_set_aside_is_never_overwritten()
    {
        using var run = new Run();
        run.Dir.PlaceDocument("truncated-document.json");
        run.Disk.Unmovable = p => p == run.SaveFile;

        run.Master.FirstFrame();
        run.Owner.SaveGameData();

        Assert.Equal(ShellFixtures.Read("truncated-document.json"), File.ReadAllText(run.SaveFile));
        // The document is the sole file left: no copy set aside and no temporary.
        Assert.Equal(new[] { "SaveData.json" }, run.Dir.FilesHere());
    }

    [Fact]
    public void A_document_with_invalid_UTF8_is_damaged_and_kept_aside_byte_for_byte()
    {
        using var run = new Run();
        // In UTF-8 the byte 0xE9 opens a three-byte sequence, but a closing quote follows it, so
        // decoding fails although the JSON around it is well formed.
        byte[] bad = [.. Encoding.UTF8.GetBytes("{\"version\": 2, \"loadtext_1\": \"caf"), 0xE9, .. Encoding.UTF8.GetBytes("\"}")];
        File.WriteAllBytes(run.SaveFile, bad);

        run.Owner.LoadGameData();

        Assert.Equal("", run.Owner.data.Block(1).loadtext);
        var aside = Assert.Single(run.Aside("broken"));
        Assert.Equal(bad, File.ReadAllBytes(Path.Combine(run.Dir.Directory, aside)));
    }

    [Fact]
    public void A_directory_in_the_documents_place_is_set_aside_and_a_fresh_document_written()
    {
        using var run = new Run();
        // CreateDirectory makes the parents too, so SaveData.json itself becomes a directory that
        // is not empty.
        Directory.CreateDirectory(Path.Combine(run.SaveFile, "inside"));

        run.Master.FirstFrame();

        Assert.Equal(Master.CurrentDocumentVersion, DataJsonReader.Read(File.ReadAllText(run.SaveFile)).version);
        var aside = Assert.Single(Directory.GetDirectories(run.Dir.Directory, "SaveData.json.broken-*"));
        Assert.True(Directory.Exists(Path.Combine(aside, "inside")));
    }

    [Fact]
    public void A_write_that_dies_midway_leaves_the_old_document_whole_and_no_temporary_file()
    {
        using var run = new Run();
        run.Dir.PlaceDocument("current-version-document.json");
        run.Owner.LoadGameData();
        run.Owner.data.Block(1).Theme = 3;
        // The write gets 100 bytes in before it fails, so there is a partial result to clean up.
        run.Disk.BytesBeforeWriteFails = 100;

        Assert.False(run.Owner.SaveGameData());
        // The second failure is logged again but not told again, hence two log lines and one
        // notice below.
        Assert.False(run.Owner.SaveGameData());

        Assert.Equal(ShellFixtures.Read("current-version-document.json"), File.ReadAllText(run.SaveFile));
        Assert.Empty(run.Temporaries);
        Assert.Equal(new[] { DataManager.NotSavedNotice }, run.Notices.Told);
        Assert.Equal(2, run.Log.Lines.Count(l => l.Contains(run.SaveFile) && l.Contains("could not be written")));
    }
}
