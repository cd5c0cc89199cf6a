using System.Collections.Concurrent;
using Tessaloo.Engine.Audio;

namespace Tessaloo.Art.Sound;

/// <summary>
/// Every named effect and music track, made on first request (or read from the disk cache) and kept.
/// Unknown names give null. Safe to call from several threads: a sound is made once however many ask.
/// </summary>
public sealed class SoundLibrary
{
    readonly ConcurrentDictionary<string, Lazy<SoundClip>> kept = new(StringComparer.Ordinal);
    readonly Dictionary<string, Func<SoundClip>> makers = new(StringComparer.Ordinal);

    public SoundCache? Cache { get; }

    public IReadOnlyList<string> EffectNames { get; }
    public IReadOnlyList<string> TrackNames { get; }

    public SoundLibrary(SoundCache? cache = null)
    {
        Cache = cache;
        EffectNames = EffectRecipes.Names.ToArray();
        TrackNames = MusicTrack.All.Select(t => t.Name).ToArray();
        foreach (var name in EffectNames) makers[name] = () => EffectRecipes.Make(name);
        foreach (var track in MusicTrack.All) makers[track.Name] = () => MusicComposer.Render(track);
    }

    /// <summary>The library cached under <paramref name="dataDir"/> (null: memory only).</summary>
    public static SoundLibrary CreateDefault(string? dataDir)
    {
        var cache = dataDir == null ? null : new SoundCache(dataDir);
        cache?.RemoveStaleVersions();
        return new SoundLibrary(cache);
    }

    public bool Has(string name) => makers.ContainsKey(name);

    /// <summary>The sound of a name, waiting while it is made; null when the name is unknown.</summary>
    public SoundClip? Get(string name) =>
        makers.TryGetValue(name, out var make) ? kept.GetOrAdd(name, n => new Lazy<SoundClip>(() => Load(n, make))).Value : null;

    /// <summary>True once the sound is in memory, so a caller on the main thread can avoid waiting.</summary>
    public bool IsReady(string name) => kept.TryGetValue(name, out var lazy) && lazy.IsValueCreated;

    /// <summary>Makes (or reads) every sound, the music tracks first since they take longest.</summary>
    public void Prewarm(int maxThreads = 8)
    {
        var names = TrackNames.Concat(EffectNames).ToArray();
        Parallel.ForEach(names, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, maxThreads) }, name => Get(name));
    }

    /// <summary>Prewarms on worker threads; the returned task ends when every sound is ready.</summary>
    public Task PrewarmInBackground(int maxThreads = 4) => Task.Run(() => Prewarm(maxThreads));

    SoundClip Load(string name, Func<SoundClip> make)
    {
        var cached = Cache?.TryRead(name);
        if (cached != null) return cached;
        var made = make();
        Cache?.Write(made);
        return made;
    }
}
