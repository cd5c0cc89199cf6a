using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Face;

/// <summary>
/// Eye glows M_1..M_35 drawn over the irises in the eye canvas, in fixed colours: sparkles, rim light,
/// lower shine, stars, hearts, rings; M_20..M_31 are the strong effects (glowing, hypnotic, flames).
/// </summary>
public static class EyeGlows
{
    public enum Kind { Sparkle, Rim, Lower, Star, Heart, Dots, Ring, Cross, Flare, Twin, Glow, Spiral, Flame, Void }

    static readonly SKColor[] Colours =
    {
        new(255, 255, 255), new(255, 150, 200), new(120, 210, 255), new(255, 220, 90), new(190, 140, 255), new(130, 240, 170),
    };

    public static (Kind kind, SKColor colour) For(int n)
    {
        if (n is >= 20 and <= 31)
        {
            var strong = new[] { Kind.Glow, Kind.Spiral, Kind.Flame, Kind.Void };
            return (strong[(n - 20) % 4], Colours[(n - 20) / 4 * 2 % Colours.Length == 0 ? 3 : (n - 20) / 4 * 2 % Colours.Length]);
        }
        int i = n < 20 ? n - 1 : n - 13; // 1..19 → 0..18, 32..35 → 19..22
        return ((Kind)(i % 10), Colours[(i / 2 + i) % Colours.Length]);
    }

    public static void Draw(SKCanvas c, int n)
    {
        var (kind, colour) = For(n);
        foreach (var side in new[] { -1f, 1f })
        {
            float x = side * FaceCanvas.EyeX - side * 0.3f, y = -0.8f;
            DrawOne(c, kind, colour, x, y);
        }
    }

    static void DrawOne(SKCanvas c, Kind kind, SKColor colour, float x, float y)
    {
        using var fill = Ink.Fill(colour);
        switch (kind)
        {
            case Kind.Sparkle: using (var s = Shapes.Sparkle(x + 2.2f, y - 2.5f, 2.6f)) c.DrawPath(s, fill); break;
            case Kind.Rim:
            {
                using var p = Ink.Stroke(colour.WithAlpha(200), 0.9f);
                c.DrawArc(new SKRect(x - 5, y - 7, x + 5, y + 7), 200, 140, false, p);
                break;
            }
            case Kind.Lower:
            {
                using var p = new SKPaint { IsAntialias = true, Color = colour.WithAlpha(170) };
                c.DrawOval(x, y - 4, 3.8f, 1.8f, p);
                break;
            }
            case Kind.Star: using (var s = Shapes.Star(x + 1.8f, y - 2.2f, 2.2f)) c.DrawPath(s, fill); break;
            case Kind.Heart: using (var h = Shapes.Heart(x + 1.8f, y - 2.4f, 1.9f)) c.DrawPath(h, fill); break;
            case Kind.Dots:
                for (int i = 0; i < 3; i++) c.DrawCircle(x - 2 + i * 2, y - 4 + (i % 2), 0.65f, fill);
                break;
            case Kind.Ring:
            {
                using var p = Ink.Stroke(colour, 0.55f);
                c.DrawOval(x, y, 2.6f, 3.4f, p);
                break;
            }
            case Kind.Cross:
            {
                using var s1 = Shapes.Star(x - 1.5f, y + 2.4f, 3.4f, 4, 0.18f);
                c.DrawPath(s1, fill);
                break;
            }
            case Kind.Flare:
            {
                using var p = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(x + 1.5f, y - 2), 4.5f, new[] { colour.WithAlpha(230), colour.WithAlpha(0) }, SKShaderTileMode.Clamp) };
                c.DrawCircle(x + 1.5f, y - 2, 4.5f, p);
                break;
            }
            case Kind.Twin:
                using (var a = Shapes.Sparkle(x - 2, y + 2.5f, 1.8f)) c.DrawPath(a, fill);
                using (var b = Shapes.Sparkle(x + 2.4f, y - 3, 1.4f)) c.DrawPath(b, fill);
                break;
            case Kind.Glow:
            {
                using var p = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 8, new[] { colour.WithAlpha(220), colour.WithAlpha(120), colour.WithAlpha(0) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp) };
                c.DrawOval(x, y, 8, 9, p);
                break;
            }
            case Kind.Spiral:
            {
                using var spiral = new SKPath();
                spiral.MoveTo(x, y);
                for (int i = 1; i < 36; i++) { float a = i * 0.55f, r = i / 36f * 5; spiral.LineTo(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r * 1.3f); }
                using var p = Ink.Stroke(colour, 0.7f);
                c.DrawPath(spiral, p);
                break;
            }
            case Kind.Flame:
            {
                using var flame = new SKPath();
                flame.MoveTo(x - 3, y - 4); flame.QuadTo(x - 5, y + 3, x - 1, y + 10); flame.QuadTo(x, y + 4, x + 2, y + 6);
                flame.QuadTo(x + 5, y, x + 3, y - 4); flame.Close();
                using var p = new SKPaint { IsAntialias = true, Color = colour.WithAlpha(200) };
                c.DrawPath(flame, p);
                break;
            }
            case Kind.Void:
            {
                using var p = new SKPaint { IsAntialias = true, Color = new SKColor(30, 20, 50, 200) };
                c.DrawOval(x, y, 5, 6.5f, p);
                using var ring = Ink.Stroke(colour, 0.6f);
                c.DrawOval(x, y, 2, 2.6f, ring);
                break;
            }
        }
    }
}
