using System.Diagnostics;
using Tessaloo.Engine.Storage;

namespace Tessaloo.Engine.Gif;

/// <summary>The outcome of writing a GIF: on failure no file is left at the path and <see cref="Error"/> says why.</summary>
public sealed record GifWriteResult(bool Ok, string Path, long Milliseconds, string? Error);

public static class GifFile
{
    /// <summary>
    /// Encodes and writes the animation through a temporary file in the target folder (created when missing),
    /// renamed over the path when complete. Never throws: every failure comes back in the result.
    /// </summary>
    public static GifWriteResult Write(string path, IReadOnlyList<GifFrame> frames, int playbackRate, int repeat, int threads = 0)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            var bytes = GifEncoder.Encode(frames, playbackRate, repeat, threads);
            AtomicFile.WriteAllBytes(path, bytes);
            return new GifWriteResult(true, path, clock.ElapsedMilliseconds, null);
        }
        catch (Exception e) // runs on a worker thread: whatever went wrong goes back to the caller
        {
            var reason = e is AggregateException a ? a.Flatten().InnerExceptions[0].Message : e.Message;
            return new GifWriteResult(false, path, clock.ElapsedMilliseconds, reason);
        }
    }
}
