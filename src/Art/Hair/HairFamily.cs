using SkiaSharp;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Drawing;
using Tessaloo.Art.Library;

namespace Tessaloo.Art.Hair;

/// <summary>
/// "sprite/hair/" + code for front (C), back (D), side (N: left, right), top (O: middle, left, right) and
/// ponytail (P: back piece, main) hair. Hair keeps the full head canvas so the hat mask shares its UVs.
/// </summary>
public sealed class HairFamily : IArtFamily
{
    public const string Prefix = "sprite/hair/";
    static readonly char[] Kinds = { 'C', 'D', 'N', 'O', 'P' };

    public string Name => "hair";

    public IEnumerable<string> Keys => Kinds.SelectMany(HeadKinds.Codes).Select(code => Prefix + code);

    public ArtPiece Draw(string key)
    {
        var code = key[Prefix.Length..];
        char kind = code[0];
        int n = HeadKinds.Number(code, kind) ?? throw new ArgumentException($"Not a hair code: {code}");
        if (n == 0) return new ArtPiece(Enumerable.Range(0, HeadKinds.Pieces(kind)).Select(_ => Blank()).ToArray());
        return kind switch
        {
            'C' => One(c => FrontHair.Draw(c, FrontHairStyle.For(n))),
            'D' => One(c => BackHair.Draw(c, BackHair.For(n))),
            'N' => new ArtPiece(new[] { Piece(c => SideHair.Draw(c, SideHair.For(n), -1)), Piece(c => SideHair.Draw(c, SideHair.For(n), 1)) }),
            'O' => new ArtPiece(new[]
            {
                Piece(c => TopHair.DrawMiddle(c, TopHair.For(n))),
                Piece(c => TopHair.DrawSide(c, TopHair.For(n), -1)),
                Piece(c => TopHair.DrawSide(c, TopHair.For(n), 1)),
            }),
            _ => new ArtPiece(new[]
            {
                Piece(c => { Ponytail.DrawBack(c, Ponytail.For(n)); return true; }),
                Piece(c => { Ponytail.DrawMain(c, Ponytail.For(n)); return true; }),
            }),
        };
    }

    static SpritePicture Blank() => PictureOps.Empty(ArtFrame.HeadPivot);

    static ArtPiece One(Action<SKCanvas> draw) => new(new[] { Piece(c => { draw(c); return true; }) });

    /// <summary>Draws one full-canvas piece; a piece that draws nothing becomes the 1 × 1 blank.</summary>
    static SpritePicture Piece(Func<SKCanvas, bool> draw)
    {
        using var canvas = ArtCanvas.HeadSpace();
        return draw(canvas.Canvas) ? canvas.Finish() : Blank();
    }
}
