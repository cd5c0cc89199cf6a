using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Face;

/// <summary>Mouths G_1..G_65 in fixed colours: 16 expressions, each in five sizes or placements; G_0 is none.</summary>
public static class Mouths
{
    public enum Kind { Smile, Open, Cat, Pout, Teeth, Scream, Tongue, Surprised, Frown, Wavy, Flat, Laugh, Fang, Triangle, Smirk, Kiss }

    static readonly SKColor Line = new(74, 36, 42);
    static readonly SKColor Inside = new(150, 48, 62);
    static readonly SKColor Tongue = new(238, 118, 130);
    static readonly SKColor Teeth = new(252, 250, 255);

    static readonly float[] Scales = { 1f, 0.72f, 1.3f, 0.9f, 1.12f };

    public static (Kind kind, float scale, float shift) For(int n)
    {
        int i = n - 1;
        var kind = (Kind)(i % 16);
        int v = i / 16;
        return (kind, Scales[v], v == 3 ? 3.5f : 0);
    }

    public static void Draw(SKCanvas c, int n)
    {
        var (kind, scale, shift) = For(n);
        c.Save();
        c.Translate(shift, 0);
        c.Scale(scale, scale);
        float lw = 0.9f / MathF.Sqrt(scale);
        using var line = Ink.Stroke(Line, lw);
        switch (kind)
        {
            case Kind.Smile: Stroke(c, line, new(-4, 1), new(0, -2.6f), new(4, 1)); break;
            case Kind.Flat: Stroke(c, line, new(-3.5f, 0), new(3.5f, 0)); break;
            case Kind.Frown: Stroke(c, line, new(-4, -1.5f), new(0, 1.8f), new(4, -1.5f)); break;
            case Kind.Cat:
            {
                using var w = new SKPath();
                w.MoveTo(-5, 1); w.QuadTo(-2.5f, -3, 0, 0.4f); w.QuadTo(2.5f, -3, 5, 1);
                c.DrawPath(w, line);
                break;
            }
            case Kind.Wavy:
            {
                using var w = new SKPath();
                w.MoveTo(-5, 0);
                for (int k = 0; k < 4; k++) w.QuadTo(-3.75f + k * 2.5f, k % 2 == 0 ? 1.6f : -1.6f, -2.5f + k * 2.5f, 0);
                c.DrawPath(w, line);
                break;
            }
            case Kind.Smirk: Stroke(c, line, new(-3.5f, -0.6f), new(1.5f, -1.4f), new(4.5f, 1.4f)); break;
            case Kind.Pout:
            {
                using var w = new SKPath();
                w.MoveTo(-1.5f, 2); w.QuadTo(1.6f, 1.6f, 0.2f, 0); w.QuadTo(1.8f, -1.2f, -1.2f, -2);
                c.DrawPath(w, line);
                break;
            }
            case Kind.Kiss:
            {
                using var lips = Shapes.Heart(0, -0.3f, 2.4f);
                Cel.Flat(c, lips, new SKColor(240, 120, 140), Line, lw);
                break;
            }
            case Kind.Open: OpenMouth(c, lw, 4.5f, 4.5f, tongue: true, teeth: false); break;
            case Kind.Laugh: OpenMouth(c, lw, 6.5f, 6.5f, tongue: true, teeth: true); break;
            case Kind.Teeth:
            {
                using var m = Shapes.RoundRect(0, -0.5f, 10, 4.6f, 2.2f);
                Cel.Flat(c, m, Teeth, Line, lw);
                using var gap = Ink.Stroke(Line.WithAlpha(170), lw * 0.6f);
                c.DrawLine(-4.6f, -0.5f, 4.6f, -0.5f, gap);
                for (int k = -1; k <= 1; k++) c.DrawLine(k * 2.4f, 1.6f, k * 2.4f, -2.6f, gap);
                break;
            }
            case Kind.Scream:
            {
                using var m = Shapes.Ellipse(0, -1.5f, 5.5f, 7.5f);
                Mouth(c, m, lw, tongue: true);
                using var top = Shapes.Ellipse(0, 5.6f, 4.5f, 1.6f);
                Cel.Flat(c, Shapes.Intersect(m, top), Teeth);
                break;
            }
            case Kind.Surprised:
            {
                using var m = Shapes.Ellipse(0, -0.5f, 2.8f, 3.6f);
                Mouth(c, m, lw, tongue: false);
                break;
            }
            case Kind.Tongue:
            {
                Stroke(c, line, new(-4.5f, 1), new(0, -2.4f), new(4.5f, 1));
                using var t = new SKPath();
                t.MoveTo(0, -1.3f); t.CubicTo(0.4f, -6.5f, 4.6f, -6.5f, 4.2f, -0.8f); t.Close();
                Cel.Flat(c, t, Tongue, Line, lw * 0.8f);
                break;
            }
            case Kind.Fang:
            {
                Stroke(c, line, new(-4.5f, 1), new(0, -2.6f), new(4.5f, 1));
                using var fang = Shapes.Polygon(new(1.2f, -1.6f), new(3.2f, -0.9f), new(2.1f, -3.8f));
                Cel.Flat(c, fang, Teeth, Line, lw * 0.7f);
                break;
            }
            case Kind.Triangle:
            {
                using var m = Shapes.Polygon(new(-4.5f, 1.6f), new(4.5f, 1.6f), new(0, -4));
                Mouth(c, m, lw, tongue: true);
                break;
            }
        }
        c.Restore();
    }

    static void Stroke(SKCanvas c, SKPaint paint, params SKPoint[] pts)
    {
        using var p = Shapes.Curve(pts);
        c.DrawPath(p, paint);
    }

    /// <summary>An open "D" mouth: flat top, round bottom.</summary>
    static void OpenMouth(SKCanvas c, float lw, float halfWidth, float depth, bool tongue, bool teeth)
    {
        using var m = new SKPath();
        m.MoveTo(-halfWidth, 1.5f);
        m.LineTo(halfWidth, 1.5f);
        m.CubicTo(halfWidth, 1.5f - depth * 1.2f, -halfWidth, 1.5f - depth * 1.2f, -halfWidth, 1.5f);
        m.Close();
        Mouth(c, m, lw, tongue);
        if (teeth)
        {
            using var band = new SKPath();
            band.AddRect(new SKRect(-halfWidth, 1.5f - depth * 0.22f, halfWidth, 1.5f));
            using var t = Shapes.Intersect(m, band);
            Cel.Flat(c, t, Teeth);
            using var s = Ink.Stroke(Line, lw);
            c.DrawPath(m, s);
        }
    }

    static void Mouth(SKCanvas c, SKPath m, float lw, bool tongue)
    {
        Cel.Flat(c, m, Inside);
        if (tongue)
        {
            var b = m.Bounds;
            using var t = Shapes.Ellipse(b.MidX + 0.5f, b.Top + b.Height * 0.15f, b.Width * 0.32f, b.Height * 0.32f);
            c.Save();
            c.ClipPath(m, SKClipOperation.Intersect, true);
            Cel.Flat(c, t, Tongue);
            c.Restore();
        }
        using var s = Ink.Stroke(Line, lw);
        c.DrawPath(m, s);
    }
}
