using System.Collections.Concurrent;
using Tessaloo.Engine.Audio;

namespace Tessaloo.Art.Sound;

/// <summary>
/// Every named effect and music track, read from the disk cache or made on first request, and kept.
/// Unknown names give null. Safe to call from several threads: a sound is made once however many ask.
/// </summary>
public sealed class SoundLibrary
{
    // Making a sound is a pure function of its name and the generator version, so what one library made
    // serves every library in the process (each run's editor and tests alike).
    static readonly ConcurrentDictionary<string, Lazy<SoundClip>> Made = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Func<SoundClip>> Makers = BuildMakers();

    readonly ConcurrentDictionary<string, Lazy<SoundClip>> kept = new(StringComparer.Ordinal);

    public SoundCache? Cache { get; }

    public static IReadOnlyList<string> EffectNames { get; } = EffectRecipes.Names.ToArray();
    public static IReadOnlyList<string> TrackNames { get; } = MusicTrack.All.Select(t => t.Name).ToArray();

    public SoundLibrary(SoundCache? cache = null) => Cache = cache;

    static Dictionary<string, Func<SoundClip>> BuildMakers()
    {
        var makers = new Dictionary<string, Func<SoundClip>>(StringComparer.Ordinal);
        foreach (var name in EffectRecipes.Names) makers[name] = () => EffectRecipes.Make(name);
        foreach (var track in MusicTrack.All) makers[track.Name] = () => MusicComposer.Render(track);
        return makers;
    }

    /// <summary>The library cached under <paramref name="dataDir"/> (null: memory only).</summary>
    public static SoundLibrary CreateDefault(string? dataDir)
    {
        var cache = dataDir == null ? null : new SoundCache(dataDir);
        cache?.RemoveStaleVersions();
        return new SoundLibrary(cache);
    }

    /// <summary>Makes a sound without the cache or the kept copies, for measuring.</summary>
    public static SoundClip? MakeFresh(string name) => Makers.TryGetValue(name, out var make) ? make() : null;

    public static bool Has(string name) => Makers.ContainsKey(name);

    /// <summary>The sound of a name, waiting while it is read or made; null when the name is unknown.</summary>
    public SoundClip? Get(string name)
    {
        if (kept.TryGetValue(name, out var lazy)) return lazy.Value;
        return Has(name) ? kept.GetOrAdd(name, n => new Lazy<SoundClip>(() => Load(n))).Value : null;
    }

    /// <summary>True once <see cref="Get"/> returns at once, so the main thread can avoid waiting.</summary>
    public bool IsReady(string name) => kept.TryGetValue(name, out var lazy) && lazy.IsValueCreated;

    /// <summary>Reads or makes every sound, the music tracks first since they take longest.</summary>
    public void Prewarm(int maxThreads = 8)
    {
        var names = TrackNames.Concat(EffectNames).ToArray();
        Parallel.ForEach(names, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, maxThreads) }, name => Get(name));
    }

    /// <summary>Prewarms on worker threads; the task ends when every sound is ready.</summary>
    public Task PrewarmInBackground(int maxThreads = 4) => Task.Run(() => Prewarm(maxThreads));

    SoundClip Load(string name)
    {
        var read = Cache?.TryRead(name);
        if (read != null) return read;
        var made = Made.GetOrAdd(name, n => new Lazy<SoundClip>(Makers[n])).Value;
        Cache?.Write(made);
        return made;
    }
}
