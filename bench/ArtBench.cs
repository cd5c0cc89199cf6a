using System.Diagnostics;
using Tessaloo.Art.Library;

namespace Tessaloo.Bench;

/// <summary>
/// Head art: cold generation of every piece into an empty cache on 8 threads, then a warm start (a new
/// library over the same cache: prewarm check plus one character's parts loaded); then body art cold, and all of it.
/// </summary>
public static class ArtBench
{
    static readonly string[] OneCharacter =
    {
        "sprite/hair/C_1", "sprite/hair/D_1", "sprite/hair/N_1", "sprite/hair/O_1", "sprite/hair/P_1", "eyesprite/E_0",
        "atlas/resources/R_0", "atlas/resources/F_1", "atlas/resources/G_1", "atlas/resources/E_0b", "atlas/resources/E_0d",
        "atlas/resources/M_0", "atlas/resources/H_0", "atlas/resources/Q_0", "atlas/resources/I_0", "atlas/resources/J_0_0",
        "atlas/resources/J_0_1", "atlas/resources/blush", "eyesprite/S/E_0S", "atlas/icon/C_1I",
    };

    public static void Run()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "tessaloo-artbench-" + Guid.NewGuid().ToString("N")[..8]);
        try
        {
            var cold = ArtLibrary.Create(dataDir, ArtLibrary.HeadFamilies);
            var watch = Stopwatch.StartNew();
            cold.Prewarm(maxThreads: 8);
            var coldTime = watch.Elapsed;

            watch.Restart();
            var warm = ArtLibrary.Create(dataDir, ArtLibrary.HeadFamilies);
            warm.Prewarm(maxThreads: 8);
            foreach (var key in OneCharacter) warm.GetSprites(key);
            var warmTime = watch.Elapsed;

            long bytes = new DirectoryInfo(dataDir).EnumerateFiles("*", SearchOption.AllDirectories).Sum(f => f.Length);
            Console.WriteLine($"art: {cold.Keys.Count} head pieces, cold {coldTime.TotalSeconds:F2} s (target 15 s, {coldTime.TotalSeconds / 15:P0} of it), " +
                $"warm {warmTime.TotalMilliseconds:F0} ms (target 1 s, {warmTime.TotalSeconds:P0} of it), cache {bytes / 1024.0 / 1024:F1} MB");

            // Bodies (costumes, hats, props, hands, backgrounds) and everything together, against the first start's 10 s.
            var (bodyKeys, bodyTime) = Cold(ArtLibrary.BodyFamilies);
            var (allKeys, allTime) = Cold(ArtLibrary.HeadFamilies, ArtLibrary.BodyFamilies);
            Console.WriteLine($"art: {bodyKeys} body pieces, cold {bodyTime.TotalSeconds:F2} s; all {allKeys} pieces cold {allTime.TotalSeconds:F2} s " +
                $"(first start target 10 s, {allTime.TotalSeconds / 10:P0} of it)");
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>Draws every piece of the sets into a fresh cache on 8 threads.</summary>
    static (int Keys, TimeSpan Time) Cold(params Func<ArtLibrary, IEnumerable<IArtFamily>>[] sets)
    {
        var dir = Path.Combine(Path.GetTempPath(), "tessaloo-artbench-" + Guid.NewGuid().ToString("N")[..8]);
        try
        {
            var library = ArtLibrary.Create(dir, sets);
            var watch = Stopwatch.StartNew();
            library.Prewarm(maxThreads: 8);
            return (library.Keys.Count, watch.Elapsed);
        }
        finally
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }
}
