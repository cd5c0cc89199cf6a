/*
 * Lists the keys of the resources atlas and turns each one into a single-picture ArtPiece. Draw
 * strips the prefix, reads the kind from the first letter and the number from the rest, then picks
 * a drawing routine. Head runs that routine on a head-space canvas and crops the result, while
 * Face runs it on the canvas its caller chooses and does not crop. A key whose number cannot be
 * read throws ArgumentException. Keys and Draw must agree on the suffixes.
 */
using SkiaSharp;
using Tessaloo.Art.Accessories;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Drawing;
using Tessaloo.Art.Library;

namespace Tessaloo.Art.Face;

/// <summary>
/// The <c>resources</c> atlas: heads (R), brows (F), mouths (G), facial marks (H, Q), eye glows (M),
/// accessories (I; J as code + "_0"/"_1"), per eye code + "b" / "d" / "t", and the cheek "blush".
/// Head-space pieces are cropped to their pixels with the pivot moved to match.
/// </summary>
public sealed class ResourceFamily : IArtFamily
{
    /// <summary>
    /// Draw removes this by length alone, so its keys must begin with it.
    /// </summary>
    public const string Prefix = "atlas/resources/";
    public const string Blush = "blush";

    public string Name => "resources";

    public IEnumerable<string> Keys
    {
        get
        {
            foreach (var kind in "RFGHQMI") foreach (var code in HeadKinds.Codes(kind)) yield return Prefix + code;
            // Both layers are listed for every code, even where Draw finds nothing to paint for
            // one of them.
            foreach (var code in HeadKinds.Codes('J')) { yield return Prefix + code + "_0"; yield return Prefix + code + "_1"; }
            foreach (var code in HeadKinds.Codes('E')) foreach (var s in "bdt") yield return Prefix + code + s;
            yield return Prefix + Blush;
        }
    }

    public ArtPiece Draw(string key)
    {
        var name = key[Prefix.Length..];
        // Tested first because this name is not a code, and its first letter would otherwise be
        // taken for a kind.
        if (name == Blush) return Head(CheekBlush);
        char kind = name[0];
        if (kind == 'E')
        {
            // The last character is the suffix, so only what precedes it is parsed.
            int e = HeadKinds.Number(name[..^1], 'E') ?? throw new ArgumentException(name);
            var style = EyeStyle.For(e);
            Action<SKCanvas, EyeStyle> draw = name[^1] switch { 'b' => EyeExtras.Blush, 'd' => EyeExtras.DarkCircles, _ => EyeExtras.Tear };
            return Face(FaceCanvas.Eye, c => draw(c, style));
        }
        if (kind == 'J')
        {
            int j = HeadKinds.Number(name[..^2], 'J') ?? throw new ArgumentException(name);
            if (j == 0) return Empty();
            var item = AccessoryCatalogue.SecondFor(j);
            var draw = name[^1] == '0' ? item.Draw : item.Second;
            // An item may lack a layer; its key still gets a blank picture.
            return draw == null ? Empty() : Head(draw);
        }
        int n = HeadKinds.Number(name, kind) ?? throw new ArgumentException(name);
        // Number 0 means nothing is worn or drawn, except for heads, where R's 0 still goes to
        // Heads.Draw.
        if (n == 0 && kind != 'R') return Empty();
        return kind switch
        {
            'R' => Head(c => Heads.Draw(c, n)),
            'F' => Face(FaceCanvas.Brow, c => Brows.Draw(c, n)),
            'G' => Face(FaceCanvas.Mouth, c => Mouths.Draw(c, n)),
            'H' or 'Q' => Head(c => FacialMarks.Draw(c, kind, n)),
            'M' => Face(FaceCanvas.Eye, c => EyeGlows.Draw(c, n)),
            _ => Head(AccessoryCatalogue.First[n - 1].Draw),
        };
    }

    static ArtPiece Empty() => new(new[] { PictureOps.Empty(ArtFrame.HeadPivot) });

    static ArtPiece Head(Action<SKCanvas> draw)
    {
        using var canvas = ArtCanvas.HeadSpace();
        draw(canvas.Canvas);
        return new ArtPiece(new[] { canvas.FinishCropped() });
    }

    static ArtPiece Face(Func<ArtCanvas> make, Action<SKCanvas> draw)
    {
        using var canvas = make();
        draw(canvas.Canvas);
        return new ArtPiece(new[] { canvas.Finish() });
    }

    /// <summary>Cheek blush as a white alpha mask (coloured by multiply).</summary>
    static void CheekBlush(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            float x = side * 23, y = -24;
            using var p = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 8, new[] { SKColors.White.WithAlpha(190), SKColors.White.WithAlpha(0) }, SKShaderTileMode.Clamp) };
            // Squashes the circle and its gradient about their own centre, giving a patch 16 wide
            // and 8.8 high. Without the translations, scaling would also move the centre from y =
            // -24 to -13.2.
            c.Save(); c.Translate(x, y); c.Scale(1, 0.55f); c.Translate(-x, -y);
            c.DrawCircle(x, y, 8, p);
            c.Restore();
        }
    }
}
