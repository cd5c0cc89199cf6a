/*
 * Tests the sound cache on disk, both directly and through a library created over the same
 * temporary folder. Files written by one object are read or replaced by another, so the results
 * depend on the disk and not on shared memory.
 */
using Tessaloo.App.Tests.Shell;
using Tessaloo.Art.Sound;

namespace Tessaloo.App.Tests.Sound;

public class SoundCacheTests
{
    [Fact]
    public void A_second_library_reads_the_sounds_the_first_one_wrote()
    {
        using var dir = new ShellFixtures();
        // Get also writes the cache entry as a side effect, which the file check and the read
        // below depend on.
        var made = SoundLibrary.CreateDefault(dir.Directory).Get("savecomp")!;
        var cache = new SoundCache(dir.Directory);
        Assert.True(File.Exists(cache.PathOf("savecomp")));
        var read = cache.TryRead("savecomp")!;
        Assert.Equal(made.SampleRate, read.SampleRate);
        Assert.Equal(made.Samples, read.Samples);
    }

    [Fact]
    public void A_damaged_entry_is_made_again_and_old_versions_are_removed()
    {
        using var dir = new ShellFixtures();
        var cache = new SoundCache(dir.Directory);
        Directory.CreateDirectory(cache.Directory);
        var stale = Path.Combine(dir.Directory, "soundcache", "v0");
        Directory.CreateDirectory(stale);
        var path = cache.PathOf("tick");
        // WriteTick first puts a whole entry at this same path; its first 40 bytes then overwrite
        // it, leaving a truncated file.
        File.WriteAllBytes(path, File.ReadAllBytes(WriteTick(dir.Directory))[..40]);
        Assert.Null(cache.TryRead("tick"));

        var library = SoundLibrary.CreateDefault(dir.Directory);
        // Checked before any Get, so creating the library must be enough to remove the old folder.
        Assert.False(Directory.Exists(stale));
        Assert.Equal(SoundLibrary.MakeFresh("tick")!.Samples, library.Get("tick")!.Samples);
        Assert.NotNull(cache.TryRead("tick"));
    }

    static string WriteTick(string dataDir)
    {
        var cache = new SoundCache(dataDir);
        cache.Write(SoundLibrary.MakeFresh("tick")!);
        return cache.PathOf("tick");
    }
}
