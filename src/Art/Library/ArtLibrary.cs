using System.Collections.Concurrent;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Library;

/// <summary>
/// Every drawn sprite by the name the app asks for. Pieces are drawn on first request (or read from the
/// disk cache) and kept; unknown names give nothing. Safe to call from several threads.
/// </summary>
public sealed class ArtLibrary : IAssetSource
{
    readonly List<IArtFamily> families = new();
    readonly Dictionary<string, IArtFamily> owners = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<string, Lazy<ArtPiece?>> kept = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<string, IReadOnlyList<Sprite>> sprites = new(StringComparer.Ordinal);
    readonly object registration = new();

    public ArtCache? Cache { get; }

    public ArtLibrary(ArtCache? cache = null) => Cache = cache;

    /// <summary>The library with every family registered, cached under <paramref name="dataDir"/> (null: memory only).</summary>
    public static ArtLibrary CreateDefault(string? dataDir) => Create(dataDir, HeadFamilies, BodyFamilies);

    public static ArtLibrary Create(string? dataDir, params Func<ArtLibrary, IEnumerable<IArtFamily>>[] sets)
    {
        var library = new ArtLibrary(dataDir == null ? null : new ArtCache(dataDir));
        foreach (var set in sets)
            foreach (var family in set(library)) library.Register(family);
        return library;
    }

    /// <summary>Hair, eyes, face parts, accessories, their icons and the title logos.</summary>
    public static IEnumerable<IArtFamily> HeadFamilies(ArtLibrary library) =>
    [
        new Hair.HairFamily(),
        new Face.EyeFamily(),
        new Face.ResourceFamily(),
        new Title.TitleLogoFamily(),
        new Icons.IconFamily(library.Load),
    ];

    /// <summary>Costumes, hats, props, finger overlays and trails, theme backgrounds and the scene effects' pictures.</summary>
    public static IEnumerable<IArtFamily> BodyFamilies(ArtLibrary library) =>
    [
        new Costumes.CostumeFamily(),
        new Costumes.HatFamily(),
        new Props.PropFamily(),
        new Poses.PoseOverlayFamily(),
        new Backgrounds.BackgroundFamily(),
        new Effects.EffectArtFamily(),
        new Frames.FrameFamily(),
    ];

    public void Register(IArtFamily family)
    {
        lock (registration)
        {
            families.Add(family);
            foreach (var key in family.Keys) owners.TryAdd(key, family);
        }
    }

    public IReadOnlyCollection<string> Keys { get { lock (registration) return owners.Keys.ToArray(); } }

    public bool Has(string key) { lock (registration) return owners.ContainsKey(key); }

    IArtFamily? OwnerOf(string key) { lock (registration) return owners.GetValueOrDefault(key); }

    /// <summary>The piece for a key, kept in memory for later requests; null when the key is unknown.</summary>
    public ArtPiece? GetPiece(string key)
    {
        if (OwnerOf(key) == null) return null;
        return kept.GetOrAdd(key, k => new Lazy<ArtPiece?>(() => Load(k))).Value;
    }

    /// <summary>The piece for a key without keeping it: memory, then disk cache, then drawn (and cached).</summary>
    public ArtPiece? Load(string key)
    {
        if (kept.TryGetValue(key, out var lazy) && lazy.IsValueCreated) return lazy.Value;
        var family = OwnerOf(key);
        if (family == null) return null;
        var cached = Cache?.TryRead(family.Name, key);
        if (cached != null) return cached;
        var drawn = Draw(family, key);
        if (drawn != null) Cache?.Write(family.Name, key, drawn);
        return drawn;
    }

    static ArtPiece? Draw(IArtFamily family, string key)
    {
        try
        {
            return family.Draw(key);
        }
        catch (Exception e)
        {
            Log.Error($"Art: drawing {key} failed: {e.Message}");
            return null;
        }
    }

    public IReadOnlyList<Sprite> GetSprites(string path)
    {
        if (sprites.TryGetValue(path, out var known)) return known;
        var piece = GetPiece(path);
        if (piece == null) return Array.Empty<Sprite>(); // unknown names are not remembered
        var name = path[(path.LastIndexOf('/') + 1)..];
        return sprites.GetOrAdd(path, piece.Sprites.Select(s => new Sprite(name, s.Picture, null, s.Pivot, s.PixelsPerUnit)).ToArray());
    }

    public Sprite? GetSprite(string path)
    {
        var list = GetSprites(path);
        return list.Count > 0 ? list[0] : null;
    }

    public Sprite? GetAtlasSprite(string atlas, string name) => GetSprite("atlas/" + atlas + "/" + name);

    /// <summary>
    /// Makes sure every key is on disk (drawing the missing ones in parallel), for a loading bar.
    /// Without a disk cache the pieces are kept in memory instead. Families whose art is made from other
    /// families' pieces (<see cref="IComposedArtFamily"/>) go last.
    /// </summary>
    public void Prewarm(IProgress<float>? progress = null, int? maxThreads = null)
    {
        IArtFamily[] all;
        lock (registration) all = families.ToArray();
        var keys = all.OrderBy(f => f is IComposedArtFamily ? 1 : 0)
            .GroupBy(f => f is IComposedArtFamily)
            .Select(g => g.SelectMany(f => f.Keys.Where(k => OwnerOf(k) == f).Select(k => (f, k))).ToArray())
            .ToArray();
        int total = keys.Sum(g => g.Length), done = 0;
        Cache?.RemoveStaleVersions();
        var options = new ParallelOptions { MaxDegreeOfParallelism = maxThreads ?? Environment.ProcessorCount };
        foreach (var stage in keys)
        {
            Parallel.ForEach(stage, options, item =>
            {
                if (Cache == null) GetPiece(item.k);
                else if (!Cache.Contains(item.f.Name, item.k)) Load(item.k);
                int n = Interlocked.Increment(ref done);
                if (n % 16 == 0 || n == total) progress?.Report((float)n / total);
            });
        }
        progress?.Report(1f);
    }
}
