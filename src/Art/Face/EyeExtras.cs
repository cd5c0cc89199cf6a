/*
 * Draws the additions that sit beneath a pair of eyes: blush, dark circles and tears. Each method
 * loops over both sides and hangs its shapes from the height that Bottom derives from the eye
 * style. Blush and dark circles are white with varying alpha, so multiplying by a tint yields
 * exactly that tint; tears carry their own blue.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Face;

/// <summary>
/// The pictures that follow an eye's shape: eye blush (code + "b") and dark circles (+ "d") as white alpha
/// masks coloured by multiply, and the tear (+ "t") in fixed colours. All in the eye canvas.
/// </summary>
public static class EyeExtras
{
    /// <summary>
    /// The opening's lower curve ends near −HalfHeight, so the extra 1.5 clears the lid. Other
    /// styles use −5, whatever their HalfHeight.
    /// </summary>
    static float Bottom(EyeStyle s) => s.Closed is Closed.Open or Closed.Blank ? -s.HalfHeight - 1.5f : -5f;

    public static void Blush(SKCanvas c, EyeStyle s)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            float x = side * (FaceCanvas.EyeX + 2), y = Bottom(s) - 3.5f;
            using var p = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 9, new[] { SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0) }, SKShaderTileMode.Clamp) };
            // Squashes the round glow to half height about its own centre, gradient included.
            // Restoring before the lines keeps their slant undistorted.
            c.Save(); c.Translate(x, y); c.Scale(1, 0.5f); c.Translate(-x, -y);
            c.DrawCircle(x, y, 9, p);
            c.Restore();
            using var lines = Ink.Stroke(SKColors.White.WithAlpha(200), 0.6f);
            for (int i = -1; i <= 1; i++) c.DrawLine(x + i * 2.6f + 0.8f, y + 1.4f, x + i * 2.6f - 0.8f, y - 1.4f, lines);
        }
    }

    public static void DarkCircles(SKCanvas c, EyeStyle s)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            float x = side * FaceCanvas.EyeX, y = Bottom(s);
            using var crescent = new SKPath();
            crescent.MoveTo(x - 6, y + 1.2f);
            // Both curves share their end points; midway they lie at y − 1.65 and y − 0.3, giving
            // a crescent 1.35 thick.
            crescent.QuadTo(x, y - 4.5f, x + 6, y + 1.2f);
            crescent.QuadTo(x, y - 1.8f, x - 6, y + 1.2f);
            crescent.Close();
            using var p = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(150) };
            c.DrawPath(crescent, p);
            using var line = Ink.Stroke(SKColors.White.WithAlpha(200), 0.45f);
            using var under = Shapes.Curve(new SKPoint(x - 4.5f, y - 1.4f), new SKPoint(x, y - 4.2f), new SKPoint(x + 4.5f, y - 1.4f));
            c.DrawPath(under, line);
        }
    }

    public static void Tear(SKCanvas c, EyeStyle s)
    {
        var tone = Tone.Of(new SKColor(140, 200, 250));
        foreach (var side in new[] { -1f, 1f })
        {
            float x = side * (FaceCanvas.EyeX + 4.5f), y = Bottom(s) + 1;
            // Starts above the lid line so the tear wells from the eye. The union with the drop
            // gives one outline without a seam.
            using var stream = Shapes.Strand(x, y + 1.5f, x + side * 1.2f, y - 14, 2.6f, side * 0.8f, 1.4f);
            using var drop = FacialMarks.Drop(x + side * 1.4f, y - 16, 2.2f);
            using var both = Shapes.Union(stream, drop);
            Cel.Fill(c, both, tone, 0.4f, lineWidth: 0.4f);
            using var shine = Ink.Fill(SKColors.White);
            c.DrawCircle(x + side * 0.8f, y - 15.5f, 0.7f, shine);
        }
    }
}
