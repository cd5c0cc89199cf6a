using Tessaloo.Art.Body;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Library;

namespace Tessaloo.Art.Costumes;

/// <summary>
/// Hats: "sprite/hat/" + code + "_H" for every costume that wears one, and the "_H2" second piece of
/// the costumes that have it. Drawn on the full head-space canvas so a hat and a hair sprite share UVs
/// (the hair shader hides hair under the hat by sampling the hat at the hair's UV).
/// </summary>
public sealed class HatFamily : IArtFamily
{
    const string Prefix = "sprite/hat/";

    public string Name => "hat";

    public IEnumerable<string> Keys =>
        ThemeCatalogue.AllCostumes.Distinct().Where(Wardrobe.HasHat).Select(code => $"{Prefix}{code}_H")
            .Concat(Wardrobe.ExtraHats.Select(code => $"{Prefix}{code}_H2"));

    public ArtPiece Draw(string key)
    {
        if (!key.StartsWith(Prefix, StringComparison.Ordinal)) throw new KeyNotFoundException(key);
        var name = key[Prefix.Length..];
        bool extra = name.EndsWith("_H2", StringComparison.Ordinal);
        var code = extra ? name[..^3] : name.EndsWith("_H", StringComparison.Ordinal) ? name[..^2] : "";
        if (Wardrobe.Style(code) is not { Hat: not HatKind.None } style || (extra && !Wardrobe.ExtraHats.Contains(code)))
            throw new KeyNotFoundException(key);
        using var canvas = HeadSpaceCanvas();
        if (extra) HatPainter.ExtraHat(canvas.Canvas, style);
        else HatPainter.Hat(canvas.Canvas, style);
        return new ArtPiece([canvas.Finish()]);
    }

    /// <summary>The shared head-space canvas: <see cref="ArtFrame.HeadCanvas"/> px square, pivot at the skull centre.</summary>
    public static PieceCanvas HeadSpaceCanvas()
    {
        float side = ArtFrame.HeadCanvas / ArtFrame.PixelsPerUnit;
        return new PieceCanvas(-side * ArtFrame.HeadPivot.X, -side * ArtFrame.HeadPivot.Y, side * (1 - ArtFrame.HeadPivot.X), side * (1 - ArtFrame.HeadPivot.Y));
    }
}
