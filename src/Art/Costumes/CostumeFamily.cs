/*
 * Turns atlas keys into costume pictures. Keys lists what can be requested and TryParse takes such
 * a key apart again, so the two must agree on the format. Draw parses the key, asks Wardrobe for
 * the style and lets CostumePieces paint the one piece.
 */
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Library;

namespace Tessaloo.Art.Costumes;

/// <summary>
/// The <c>cloth</c> atlas: code + "_0".."_4" for every costume, and code + "B0".."B4" (the pieces of
/// the mirrored character) for the flip set.
/// </summary>
public sealed class CostumeFamily : IArtFamily
{
    const string Prefix = "atlas/cloth/";

    public string Name => "cloth";

    /// <summary>
    /// A costume yields five keys, or ten when it is in the flip set.
    /// </summary>
    public IEnumerable<string> Keys =>
        ThemeCatalogue.AllCostumes.Distinct().SelectMany(code =>
            Enumerable.Range(0, CostumePieces.Count).Select(i => $"{Prefix}{code}_{i}")
                .Concat(ThemeCatalogue.FlipSet.Contains(code)
                    ? Enumerable.Range(0, CostumePieces.Count).Select(i => $"{Prefix}{code}B{i}")
                    : []));

    public ArtPiece Draw(string key)
    {
        if (!TryParse(key, out var code, out var mirrored, out var piece)) throw new KeyNotFoundException(key);
        var style = Wardrobe.Style(code, mirrored) ?? throw new KeyNotFoundException(key);
        return new ArtPiece([CostumePieces.Draw(style, piece)]);
    }

    /// <summary>Splits "atlas/cloth/B_11_1B3" into code, mirrored flag and piece index.</summary>
    public static bool TryParse(string key, out string code, out bool mirrored, out int piece)
    {
        code = ""; mirrored = false; piece = -1;
        // Leaves room for at least one code character before the marker and the digit, which also
        // keeps name[^2] in range.
        if (!key.StartsWith(Prefix, StringComparison.Ordinal) || key.Length < Prefix.Length + 3) return false;
        var name = key[Prefix.Length..];
        char last = name[^1], marker = name[^2];
        if (last is < '0' or > '4' || marker is not ('_' or 'B')) return false;
        code = name[..^2];
        mirrored = marker == 'B';
        piece = last - '0';
        // The out values may already be filled when this is false, so use them only on success.
        return ThemeCatalogue.IndexInTheme(code) >= 0 && (!mirrored || ThemeCatalogue.FlipSet.Contains(code));
    }
}
