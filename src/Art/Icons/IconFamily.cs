using SkiaSharp;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Drawing;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Icons;

/// <summary>
/// The <c>icon</c> atlas for the head kinds: code + "I", the item on a small sample head (hair left as paint so
/// the slot's hair material tints it), and code + "Ib", the tile drawn behind it in the browser.
/// </summary>
public sealed class IconFamily : IComposedArtFamily
{
    public const string Prefix = "atlas/icon/";
    public const int Size = 112;
    const int TileSize = 64;
    static readonly char[] HairKinds = { 'C', 'D', 'N', 'O', 'P' };

    readonly SampleHead head;

    public IconFamily(Func<string, ArtPiece?> load) => head = new SampleHead(load);

    public string Name => "icons";

    public IEnumerable<string> Keys => HeadKinds.AllCodes.SelectMany(code => new[] { Prefix + code + "I", Prefix + code + "Ib" });

    public ArtPiece Draw(string key)
    {
        var name = key[Prefix.Length..];
        bool tile = name.EndsWith("Ib", StringComparison.Ordinal);
        var code = name[..^(tile ? 2 : 1)];
        char kind = code[0];
        if (HeadKinds.Number(code, kind) is not { } n) throw new ArgumentException($"Not an icon: {name}");
        var picture = tile ? Tile(kind) : n == 0 && kind != 'R' ? NoneIcon() : Icon(code, kind);
        return new ArtPiece(new[] { new SpritePicture(picture, new System.Numerics.Vector2(0.5f, 0.5f), 1f) });
    }

    Picture Icon(string code, char kind)
    {
        var look = HairKinds.Contains(kind) ? Look.Icon : Look.Icon with { Hair = Color4.Hex("8A6E5C") };
        return head.Render(code, look, SampleHead.ViewFor(kind), Size, Size);
    }

    /// <summary>The empty item: a struck-through ring.</summary>
    static Picture NoneIcon() => Paint(Size, c =>
    {
        using var ring = Ink.Stroke(new SKColor(150, 140, 176), 7);
        c.DrawCircle(Size / 2f, Size / 2f, Size * 0.3f, ring);
        c.DrawLine(Size * 0.29f, Size * 0.71f, Size * 0.71f, Size * 0.29f, ring);
    });

    /// <summary>A soft rounded tile in the kind's pastel.</summary>
    static Picture Tile(char kind) => Paint(TileSize, c =>
    {
        var fill = SKColor.FromHsv("CDNOPEFGHQMRIJ".IndexOf(kind) * 360f / 14, 16, 100);
        var edge = SKColor.FromHsv("CDNOPEFGHQMRIJ".IndexOf(kind) * 360f / 14, 30, 88);
        var rect = new SKRoundRect(new SKRect(2, 2, TileSize - 2, TileSize - 2), 14);
        using var p = Ink.Fill(fill); c.DrawRoundRect(rect, p);
        using var s = Ink.Stroke(edge, 3); c.DrawRoundRect(rect, s);
    });

    static Picture Paint(int size, Action<SKCanvas> draw) => Picture.Paint(size, size, draw);
}
