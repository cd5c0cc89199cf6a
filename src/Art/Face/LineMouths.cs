/*
 * Draws closed mouths around the origin with y pointing up, so a middle point below the corners
 * smiles and one above them frowns. Each public method is self-contained: it builds its points or
 * path and hands them to the MouthInk helpers, which create and dispose the paint. Mouths holds
 * these methods as Action<SKCanvas> entries and calls them by number, so each must keep a single
 * canvas parameter and return nothing.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;
using static Tessaloo.Art.Face.MouthInk;

namespace Tessaloo.Art.Face;

/// <summary>Closed mouths drawn as lines: smiles, frowns, smirks, the cat and pout marks.</summary>
static class LineMouths
{
    public static void Smile(SKCanvas c) => Stroke(c, new(-4, 1), new(0, -2.6f), new(4, 1));

    public static void BigSmile(SKCanvas c) => StrokeWidth(c, 1.1f, new(-7, 2.6f), new(0, -5.4f), new(7, 2.6f));

    /// <summary>A shallow smile with a dimple tick at each corner.</summary>
    public static void Smug(SKCanvas c)
    {
        Stroke(c, new(-3.2f, 0.2f), new(0, -1.6f), new(3.2f, 0.2f));
        // Multiplying x by s mirrors the tick, so both bulge outwards, from 3.6 to 4.3 and back.
        foreach (var s in new[] { -1f, 1f }) StrokeWidth(c, 0.7f, new(s * 3.6f, 1.5f), new(s * 4.3f, 0.4f), new(s * 3.6f, -0.8f));
    }

    public static void Frown(SKCanvas c) => Stroke(c, new(-4, -1.5f), new(0, 1.8f), new(4, -1.5f));

    public static void Wavy(SKCanvas c)
    {
        using var w = new SKPath();
        w.MoveTo(-5, 0);
        // Each pass spans 2.5 units, ending at x = -2.5, 0, 2.5 and 5. The control heights
        // alternate in sign, and a quadratic reaches only half of them, so the crests stand at
        // 0.8, not 1.6.
        for (int k = 0; k < 4; k++) w.QuadTo(-3.75f + k * 2.5f, k % 2 == 0 ? 1.6f : -1.6f, -2.5f + k * 2.5f, 0);
        Outline(c, w);
    }

    public static void Zigzag(SKCanvas c) =>
        Polyline(c, new(-6, 0.4f), new(-3.6f, 2), new(-1.2f, -1.6f), new(1.2f, 2), new(3.6f, -1.6f), new(6, 0.4f));

    public static void Flat(SKCanvas c) => Stroke(c, new(-3.5f, 0), new(3.5f, 0));

    public static void EqualSign(SKCanvas c)
    {
        Stroke(c, new(-4, 1.4f), new(4, 1.4f));
        Stroke(c, new(-4, -1.4f), new(4, -1.4f));
    }

    public static void Caret(SKCanvas c) => Polyline(c, new(-3.4f, -1.8f), new(0, 2), new(3.4f, -1.8f));

    public static void Vee(SKCanvas c) => Polyline(c, new(-2.6f, 2.6f), new(0, -2.4f), new(2.6f, 2.6f));

    /// <summary>A "へ": a crooked pout, high on the left.</summary>
    public static void Huff(SKCanvas c) => Polyline(c, new(-4.4f, -1.4f), new(-1.6f, 1.6f), new(4.4f, -0.8f));

    public static void Cross(SKCanvas c)
    {
        Stroke(c, new(-2.4f, 2.4f), new(2.4f, -2.4f));
        Stroke(c, new(-2.4f, -2.4f), new(2.4f, 2.4f));
    }

    public static void SmirkRight(SKCanvas c) => Stroke(c, new(-3.5f, -0.6f), new(1.5f, -1.4f), new(4.5f, 1.4f));

    /// <summary>
    /// Flipping the canvas puts the raised corner (4.5, 1.4) at (-4.5, 1.4), so any change to
    /// SmirkRight shows here too.
    /// </summary>
    public static void SmirkLeft(SKCanvas c) => Mirrored(c, SmirkRight);

    public static void Dot(SKCanvas c)
    {
        using var d = Shapes.Ellipse(0, 0, 1.3f, 1.1f);
        Cel.Flat(c, d, Line);
    }

    public static void Cat(SKCanvas c)
    {
        // The lobes run from (-5, 1) through (0, 0.4) to (5, 1) and sink to about y = -1.15.
        using var w = Omega(5, 1, 4);
        Outline(c, w);
    }

    public static void CatFang(SKCanvas c)
    {
        Cat(c);
        // Drawn after the cat line so that its fill covers it. The root at y = -0.9 sits just
        // above the lowest point of the right lobe, near x = 2.5.
        Fang(c, 2.6f, -0.9f, 1.8f, 2.6f);
    }

    /// <summary>A small "w" muzzle with blush hatching on both cheeks.</summary>
    public static void Muzzle(SKCanvas c)
    {
        using var w = Omega(3.4f, 1.6f, 3);
        Outline(c, w);
        using var hatch = new SKPath();
        foreach (var s in new[] { -1f, 1f })
            for (int k = 0; k < 3; k++)
            {
                // The strokes sit at 7, 8.5 and 10 on each side. The 0.7 slant below is not
                // multiplied by s, so both cheeks lean the same way.
                float x = s * (7 + k * 1.5f);
                hatch.MoveTo(x + 0.7f, 1.8f);
                hatch.LineTo(x - 0.7f, -0.6f);
            }
        Outline(c, hatch, 0.7f, Blush);
    }

    /// <summary>The "3" pout.</summary>
    public static void Pout(SKCanvas c) => Three(c, 0, 1.35f);

    /// <summary>The "ε": open to the right, a tick in the middle.</summary>
    public static void Epsilon(SKCanvas c)
    {
        using var e = new SKPath();
        // Each MoveTo lifts the pen, which keeps the right side open while one outline call draws
        // all the parts.
        e.MoveTo(2, 2.6f); e.QuadTo(-2.4f, 3.4f, -0.8f, 0.2f); e.MoveTo(2, -2.6f); e.QuadTo(-2.4f, -3.4f, -0.8f, -0.2f);
        e.MoveTo(-0.8f, 0); e.LineTo(2.2f, 0);
        Outline(c, e);
    }

    /// <summary>A zipped mouth: a line with stitches and the pull on the right.</summary>
    public static void Zipper(SKCanvas c)
    {
        Stroke(c, new(-5.5f, 0), new(4.5f, 0));
        for (int k = 0; k < 6; k++)
        {
            // Stitches run from x = -4.7 to 3.8, inside the line's end at 4.5.
            float x = -4.7f + k * 1.7f;
            StrokeWidth(c, 0.6f, new(x, 1.2f), new(x, -1.2f));
        }
        using var pull = Shapes.RoundRect(6, -0.9f, 1.8f, 3, 0.7f);
        Filled(c, pull, new SKColor(210, 214, 226), 0.6f);
    }
}
