namespace Tessaloo.Art.Library;

/// <summary>
/// One generator family (hair, eyes, costumes, backgrounds …). Keys are resource paths as the app
/// asks for them ("sprite/hair/C_3", "eyesprite/E_5") or atlas entries written
/// <c>"atlas/" + atlas + "/" + name</c> ("atlas/resources/R_2", "atlas/icon/C_3I", "atlas/cloth/B_0_1_0").
/// Drawing must be deterministic (same key → same bytes) and thread-safe: the library draws in parallel.
/// </summary>
public interface IArtFamily
{
    /// <summary>Short stable name, part of the cache path.</summary>
    string Name { get; }

    IEnumerable<string> Keys { get; }

    ArtPiece Draw(string key);
}
