/*
 * Checks the on-disk art cache through a real ArtLibrary, with a small counting family as its art.
 * Library() puts such a family over a cache in the test's own temporary folder, so two libraries
 * built in one test share their files: the first prewarm draws and stores, a later library reads
 * back. The Draws counter tells a drawn piece from one that was read. Damaged entries, old version
 * folders and blocked writes are staged by writing files into that folder by hand.
 */
using System.Numerics;
using SkiaSharp;
using Tessaloo.Art;
using Tessaloo.Art.Drawing;
using Tessaloo.Art.Library;
using Tessaloo.App.Tests.Shell;

namespace Tessaloo.App.Tests.Art;

public sealed class ArtCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own folder and no entry
    /// leaks from one case into the next.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "tessaloo-cache-" + Guid.NewGuid().ToString("N")[..8]);

    public void Dispose()
    {
        // DirectoryNotFoundException is an IOException too, so a missing folder does not fail the
        // test.
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }

    /// <summary>Draws a two-piece disc per key and counts how often it was asked to draw.</summary>
    sealed class CountingFamily : IArtFamily
    {
        public int Draws;
        public string Name => "counting";
        public IEnumerable<string> Keys => Enumerable.Range(0, 6).Select(i => "test/" + i);

        public ArtPiece Draw(string key)
        {
            // Atomic, so the count stays exact if pieces are drawn on several threads. Interlocked
            // needs a ref, which is why Draws is a field and not a property.
            Interlocked.Increment(ref Draws);
            // Skips the five characters of "test/", so "test/3" gives 3: red 120 and a first disc
            // of radius 6. Key 5 gives red 200, still within a byte.
            int n = int.Parse(key[5..]);
            SpritePicture Disc(float r)
            {
                using var canvas = new ArtCanvas(64, 48, new Vector2(0.25f, 0.75f));
                using var paint = Ink.Fill(new SKColor((byte)(40 * n), 120, 200, 180));
                canvas.Canvas.DrawCircle(0, 0, r, paint);
                return canvas.Finish();
            }
            return new ArtPiece(new[] { Disc(3 + n), Disc(5) });
        }
    }

    ArtLibrary Library(CountingFamily family)
    {
        var library = new ArtLibrary(new ArtCache(dir));
        library.Register(family);
        return library;
    }

    [Fact]
    public void A_warm_start_reads_every_piece_back_without_drawing()
    {
        var cold = new CountingFamily();
        var first = Library(cold);
        first.Prewarm();
        Assert.Equal(6, cold.Draws);

        var warm = new CountingFamily();
        var second = Library(warm);
        second.Prewarm();
        var read = second.GetPiece("test/3")!;
        // Drawn by a separate family, so the reference picture does not raise warm.Draws, which
        // must still be 0.
        var drawn = new CountingFamily().Draw("test/3");
        Assert.Equal(0, warm.Draws);
        Assert.Equal(2, read.Sprites.Count);
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(drawn.Sprites[i].Pivot, read.Sprites[i].Pivot);
            Assert.Equal(drawn.Sprites[i].PixelsPerUnit, read.Sprites[i].PixelsPerUnit);
            Assert.True(drawn.Sprites[i].Picture.Pixels.AsSpan().SequenceEqual(read.Sprites[i].Picture.Pixels), "cached pixels differ from drawn ones");
        }
    }

    /// <summary>
    /// The cases fail at successively later points: no bytes, a wrong start, an end inside the
    /// first sprite, then two entries whose header is right. The scrambled one keeps its first 16
    /// bytes, which are the PNG signature and the start of its first chunk, and changes each byte
    /// after them.
    /// </summary>
    public static TheoryData<string, byte[]> Damage => new()
    {
        { "empty file", Array.Empty<byte>() },
        { "not an entry", "hello, not a cache entry"u8.ToArray() },
        { "cut short", new byte[] { 0x54, 0x53, 0x41, 0x43, ArtInfo.GeneratorVersion, 0, 0, 0, 2, 0, 0, 0, 1, 2, 3 } },
        { "good header, picture cut short", Entry(png => png[..(png.Length * 2 / 3)]) },
        { "good header, picture bytes scrambled", Entry(png => png.Select((b, i) => i < 16 ? b : (byte)(b ^ 0x5A)).ToArray()) },
    };

    /// <summary>A one-sprite entry whose header is right and whose PNG is the drawn one, damaged.</summary>
    static byte[] Entry(Func<byte[], byte[]> damage)
    {
        var sprite = new CountingFamily().Draw("test/2").Sprites[0];
        var png = damage(sprite.Picture.EncodePng());
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
        {
            // These writes must follow the cache's own entry layout; if the two drift apart, the
            // picture cases would be refused for their header and no longer test the PNG.
            writer.Write(0x43415354u);
            writer.Write(ArtInfo.GeneratorVersion);
            writer.Write(1);
            writer.Write(sprite.Pivot.X);
            writer.Write(sprite.Pivot.Y);
            writer.Write(sprite.PixelsPerUnit);
            // The length is that of the damaged bytes, so it agrees with what follows and the
            // fault can show up in the picture alone.
            writer.Write(png.Length);
            writer.Write(png);
        }
        return bytes.ToArray();
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_entry_is_drawn_again_and_rewritten(string name, byte[] content)
    {
        var family = new CountingFamily();
        Library(family).Prewarm();
        var cache = new ArtCache(dir);
        File.WriteAllBytes(cache.PathOf(family.Name, "test/2"), content);
        Assert.Null(cache.TryRead(family.Name, "test/2"));

        // A new library has no piece in memory, and its family has the same name, so it meets the
        // damaged file at the same path.
        var again = new CountingFamily();
        var piece = Library(again).GetPiece("test/2");
        Assert.True(piece != null, name);
        Assert.Equal(1, again.Draws);
        Assert.NotNull(cache.TryRead(family.Name, "test/2"));
    }

    [Fact]
    public void Prewarm_removes_the_art_of_other_generator_versions()
    {
        var stale = Path.Combine(dir, "artcache", "v" + (ArtInfo.GeneratorVersion + 99));
        Directory.CreateDirectory(stale);
        File.WriteAllText(Path.Combine(stale, "old.bin"), "old");
        Library(new CountingFamily()).Prewarm();
        Assert.False(Directory.Exists(stale));
        Assert.True(Directory.Exists(new ArtCache(dir).Directory));
    }

    [Fact]
    public void Prewarm_reports_progress_up_to_one()
    {
        var reports = new List<float>();
        Library(new CountingFamily()).Prewarm(new SyncProgress(reports.Add));
        Assert.NotEmpty(reports);
        Assert.Equal(1f, reports[^1]);
        Assert.All(reports, r => Assert.InRange(r, 0f, 1f));
    }

    /// <summary>
    /// Calls back on the reporting thread before Report returns. Progress&lt;T&gt; would post the
    /// calls, and some could arrive after the assertions; the lock keeps the list whole if several
    /// threads report.
    /// </summary>
    sealed class SyncProgress(Action<float> report) : IProgress<float>
    {
        readonly object gate = new();
        public void Report(float value) { lock (gate) report(value); }
    }

    [Fact]
    public void A_failed_write_keeps_the_drawn_art_logs_once_and_leaves_no_temporary_file()
    {
        var cache = new ArtCache(dir);
        Directory.CreateDirectory(cache.Directory);
        // A file with the family's name stops a folder of that name from being made, so none of
        // the six entries can be stored.
        File.WriteAllText(Path.Combine(cache.Directory, "counting"), "a file where the family's folder belongs");
        using var log = new LogCapture();
        var family = new CountingFamily();
        var library = Library(family);

        library.Prewarm();

        Assert.Equal(6, family.Draws);
        Assert.Equal(2, library.GetPiece("test/4")!.Sprites.Count);
        // Six writes fail but one line is expected. Matching on this test's folder leaves out
        // lines logged by tests running alongside.
        Assert.Single(log.Lines, l => l.Contains(cache.Directory) && l.Contains("could not write"));
        Assert.Empty(Directory.GetFiles(dir, "*.tmp", SearchOption.AllDirectories));
    }
}
