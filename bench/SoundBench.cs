using System.Diagnostics;
using Tessaloo.Art.Sound;

namespace Tessaloo.Bench;

/// <summary>
/// Sounds: every effect and track made on a cold cache (no cache, no kept copies) on 8 threads, against the
/// same work on one thread in the same run; then a reload of everything from the disk cache.
/// </summary>
public static class SoundBench
{
    public static void Run()
    {
        var names = SoundLibrary.TrackNames.Concat(SoundLibrary.EffectNames).ToArray();
        var watch = Stopwatch.StartNew();
        foreach (var name in names) SoundLibrary.MakeFresh(name);
        var serial = watch.Elapsed;

        watch.Restart();
        Parallel.ForEach(names, new ParallelOptions { MaxDegreeOfParallelism = 8 }, name => SoundLibrary.MakeFresh(name));
        var cold = watch.Elapsed;

        var dataDir = Path.Combine(Path.GetTempPath(), "tessaloo-soundbench-" + Guid.NewGuid().ToString("N")[..8]);
        try
        {
            SoundLibrary.CreateDefault(dataDir).Prewarm(maxThreads: 8);
            watch.Restart();
            SoundLibrary.CreateDefault(dataDir).Prewarm(maxThreads: 8);
            var warm = watch.Elapsed;
            long bytes = new DirectoryInfo(dataDir).EnumerateFiles("*", SearchOption.AllDirectories).Sum(f => f.Length);
            Console.WriteLine($"sound: {SoundLibrary.EffectNames.Count} effects + {SoundLibrary.TrackNames.Count} tracks, cold on 8 threads {cold.TotalSeconds:F2} s " +
                $"(budget 3 s, {cold.TotalSeconds / 3:P0} of it; one thread {serial.TotalSeconds:F2} s, {serial / cold:F1}× slower), " +
                $"reload from cache {warm.TotalMilliseconds:F0} ms, cache {bytes / 1024.0 / 1024:F1} MB");
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }
}
