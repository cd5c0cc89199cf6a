/*
 * Times several GIF encoders on identical frames and prints how each compares with the project's
 * own. For each picture size Run draws the frames once, passes each encoder as a delegate to
 * Measure, and gives the resulting Side records to Print. The output folder has to exist before
 * the first Measure, which saves its GIF there. The project's own encoder is measured first
 * because its Side is the base of the printed ratios.
 */
using System.Diagnostics;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.PixelFormats;
using Tessaloo.Engine.Gif;
using Tessaloo.Tests.Gif;
using GifEncoder = Tessaloo.Engine.Gif.GifEncoder;
using SixLabors.ImageSharp.Formats.Gif;

namespace Tessaloo.Bench;

/// <summary>
/// Our GIF encoder on 120 frames of a busy scene against ImageSharp's GIF encoder and ffmpeg's
/// palettegen/paletteuse on the same frames: median time, bytes and PSNR (decoded by Skia), as ratios.
/// Files go to /tmp/gif-bench for looking at.
/// </summary>
static class GifBench
{
    /// <summary>
    /// 120 frames at 30 fps make a loop of 4 seconds.
    /// </summary>
    const int FrameCount = 120, Rate = 30, Runs = 5;
    static readonly string OutDir = Path.Combine(Path.GetTempPath(), "gif-bench");

    /// <param name="CpuSeconds">this process's processor time per encode: the work, whatever else the machine runs</param>
    sealed record Side(string Name, double Seconds, double CpuSeconds, long Bytes, double Psnr);

    public static int Run(string[] args)
    {
        Directory.CreateDirectory(OutDir);
        var ffmpeg = FfmpegTool.Find();
        Console.WriteLine($"GIF of {FrameCount} frames at {Rate} fps; {GifEncoder.DefaultThreads} encoding threads of {Environment.ProcessorCount} cores; medians of {Runs}; load average {LoadAverage()}");
        Console.WriteLine("(cpu s is this process's processor time, so ffmpeg's, in its own process, shows as ~0)");
        if (ffmpeg == null) Console.WriteLine("ffmpeg: not available, its comparison is skipped");
        foreach (var (w, h) in new[] { (480, 300), (800, 500) })
        {
            var frames = GifScene.Frames(w, h, FrameCount);
            var ours = Measure("ours", frames, $"ours-{w}.gif", () => GifEncoder.Encode(frames, Rate, 0));
            var sides = new List<Side> { ours };
            if (GifEncoder.DefaultThreads > 7) // the budget's machine: 8 cores, one left to the window
                sides.Add(Measure("ours, 7 threads", frames, $"ours7-{w}.gif", () => GifEncoder.Encode(frames, Rate, 0, threads: 7)));
            if (ffmpeg != null) sides.Add(Measure("ffmpeg", frames, $"ffmpeg-{w}.gif", () => FfmpegTool.Encode(ffmpeg, frames, Rate)));
            sides.Add(Measure("ImageSharp 2.1.13", frames, $"imagesharp-{w}.gif", () => ImageSharpEncode(frames), runs: 3));
            Print(w, h, ours, sides);
        }
        return 0;
    }

    /// <summary>
    /// Seconds is the median of the timed runs: with 5 runs the sorted index 5 / 2 = 2, with 3 runs
    /// index 1. Processor time is read once around the whole loop and divided by the runs, so it is
    /// a mean.
    /// </summary>
    static Side Measure(string name, GifFrame[] frames, string file, Func<byte[]> encode, int runs = Runs)
    {
        var bytes = encode(); // warm: JIT, process start caches
        var times = new List<double>();
        var cpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
        for (var i = 0; i < runs; i++)
        {
            var watch = Stopwatch.StartNew();
            bytes = encode();
            times.Add(watch.Elapsed.TotalSeconds);
        }
        var cpu = (Process.GetCurrentProcess().TotalProcessorTime - cpuBefore).TotalSeconds / runs;
        // Saved before the checks below, so a GIF that fails them is still there to look at.
        File.WriteAllBytes(Path.Combine(OutDir, file), bytes);
        var decoded = DecodedGif.From(bytes);
        // A GIF with dropped or merged frames stops the bench here, before PSNR is asked to
        // compare two lists of different lengths.
        if (decoded.Frames.Length != frames.Length) throw new InvalidDataException($"{name}: {decoded.Frames.Length} frames decoded");
        times.Sort();
        return new Side(name, times[times.Count / 2], cpu, bytes.Length, DecodedGif.Psnr(frames.Select(f => f.Rgba).ToList(), decoded.Frames));
    }

    /// <summary>
    /// In the ratio columns the project's encoder is ahead when time is above 1, bytes below 1 and
    /// the PSNR difference above 0. For example, 0.60 s against its 0.10 s prints 6.0, and its
    /// 800,000 bytes against 1,000,000 print 0.80.
    /// </summary>
    static void Print(int w, int h, Side ours, List<Side> sides)
    {
        Console.WriteLine();
        Console.WriteLine($"{w} x {h}");
        Console.WriteLine($"  {"encoder",-18} {"seconds",8} {"cpu s",7} {"bytes",11} {"PSNR dB",8} {"time / ours",12} {"ours / bytes",13} {"ours - PSNR",12}");
        foreach (var s in sides)
            Console.WriteLine($"  {s.Name,-18} {s.Seconds,8:F3} {s.CpuSeconds,7:F3} {s.Bytes,11:N0} {s.Psnr,8:F2} {s.Seconds / ours.Seconds,12:F1} {(double)ours.Bytes / s.Bytes,13:F2} {ours.Psnr - s.Psnr,12:F2}");
        // Budgets are judged at the 480-pixel width only.
        if (w != 480) return;
        var ff = sides.FirstOrDefault(s => s.Name == "ffmpeg");
        // These lookups depend on the exact names given in Run; a renamed side would silently fall
        // back to the default encoder or skip the ffmpeg budgets. Speed is judged on the 7-thread
        // side when there is one, bytes and PSNR on the default side. At 0.12 s, ffmpeg must take
        // at least 0.60 s.
        var budget = sides.FirstOrDefault(s => s.Name == "ours, 7 threads") ?? ours;
        Console.WriteLine($"  budget ({budget.Name}): <= 0.15 s: {Verdict(budget.Seconds <= 0.15)}" + (ff == null ? "; ffmpeg budgets skipped" :
            $"; >= 5x faster than ffmpeg: {Verdict(ff.Seconds >= 5 * budget.Seconds)}; no more bytes: {Verdict(ours.Bytes <= ff.Bytes)}; no worse PSNR: {Verdict(ours.Psnr >= ff.Psnr)}"));
    }

    /// <summary>
    /// The first field of /proc/loadavg is the one-minute average; systems without that file report
    /// "unknown".
    /// </summary>
    static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    static string Verdict(bool met) => met ? "met" : "MISSED";

    static byte[] ImageSharpEncode(GifFrame[] frames)
    {
        // The image is created with the first frame as its root frame, which is why the loop skips
        // one. A repeat count of 0 means endless looping.
        using var image = Image.LoadPixelData<Rgba32>(frames[0].Rgba, frames[0].Width, frames[0].Height);
        image.Metadata.GetGifMetadata().RepeatCount = 0;
        image.Frames.RootFrame.Metadata.GetGifMetadata().FrameDelay = GifEncoder.DelayFor(Rate);
        foreach (var f in frames.Skip(1))
        {
            using var single = Image.LoadPixelData<Rgba32>(f.Rgba, f.Width, f.Height);
            // AddFrame stores a copy, so the delay has to be set on the frame it returns, and the
            // single image can be disposed at once.
            var added = image.Frames.AddFrame(single.Frames.RootFrame);
            added.Metadata.GetGifMetadata().FrameDelay = GifEncoder.DelayFor(Rate);
        }
        using var output = new MemoryStream();
        image.SaveAsGif(output, new SixLabors.ImageSharp.Formats.Gif.GifEncoder());
        return output.ToArray();
    }
}
