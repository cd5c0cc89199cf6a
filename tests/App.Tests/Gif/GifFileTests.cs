/*
 * Checks that GifFile.Write either leaves a complete GIF at the path or reports an error and
 * leaves the disk as a reader expects: no partial file, no .tmp file, and an earlier file
 * untouched. Each test works below its own scratch folder, which Dispose removes.
 */
using Tessaloo.Engine.Gif;

namespace Tessaloo.Tests.Gif;

public sealed class GifFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance per test, so each test gets its own path. The folder is not
    /// created here, since Write must be able to make it.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "gif-file-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// A 4 by 3 frame takes 48 bytes, with every fourth one as alpha 255. The others are i * k, so
    /// frame 0 is black and later frames differ from it.
    /// </summary>
    static GifFrame[] Frames(int n) => Enumerable.Range(0, n)
        .Select(k => GifFrame.Of(4, 3, Enumerable.Range(0, 48).Select(i => (byte)(i % 4 == 3 ? 255 : i * k)).ToArray()))
        .ToArray();

    [Fact]
    public void Writes_into_a_new_folder_and_leaves_nothing_but_the_file()
    {
        var path = Path.Combine(dir, "DCIM", "a", "b", "anim.gif");
        var result = GifFile.Write(path, Frames(3), 30, 0);
        Assert.True(result.Ok, result.Error);
        Assert.Equal(3, DecodedGif.From(File.ReadAllBytes(path)).Frames.Length);
        Assert.Equal(["anim.gif"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    /// <summary>
    /// The paths are built by functions because the scratch folder is known only inside the running
    /// test; the first two also prepare the obstacle there.
    /// </summary>
    public static TheoryData<string, Func<string, string>, GifFrame[]> Failures => new()
    {
        { "folder is a file", d => { Directory.CreateDirectory(d); File.WriteAllText(Path.Combine(d, "f"), ""); return Path.Combine(d, "f", "x.gif"); }, Frames(2) },
        { "path is a folder", d => { Directory.CreateDirectory(Path.Combine(d, "x.gif")); return Path.Combine(d, "x.gif"); }, Frames(2) },
        { "no frames", d => Path.Combine(d, "x.gif"), [] },
        { "frames of two sizes", d => Path.Combine(d, "x.gif"), [.. Frames(1), GifFrame.Of(1, 1, [1, 2, 3, 255])] },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_is_reported_and_leaves_no_partial_file(string why, Func<string, string> makePath, GifFrame[] frames)
    {
        var path = makePath(dir);
        var result = GifFile.Write(path, frames, 30, 0);
        Assert.False(result.Ok, why);
        Assert.False(string.IsNullOrEmpty(result.Error));
        // File.Exists is false for a folder, so this also holds for the row where the path is a
        // folder.
        Assert.False(File.Exists(path));
        // A write refused early may never create the folder, and enumerating a missing one would
        // throw.
        if (Directory.Exists(dir))
            Assert.Empty(Directory.EnumerateFiles(dir, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_failed_rewrite_keeps_the_earlier_file()
    {
        var path = Path.Combine(dir, "keep.gif");
        Assert.True(GifFile.Write(path, Frames(2), 30, 0).Ok);
        var before = File.ReadAllBytes(path);
        // An empty frame list makes the second write fail while a good file already sits at the
        // path.
        Assert.False(GifFile.Write(path, [], 30, 0).Ok);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    public void Dispose()
    {
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }
}
