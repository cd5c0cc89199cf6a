/*
 * Draws what stands up from the top of the head: a middle piece and a mirrored pair of side
 * pieces, each onto the canvas it is given. For looks up a Style that names both parts, and
 * DrawMiddle and DrawSide each read their own half of it. Both return false when that half is
 * None, and HairFamily then uses a blank sprite. Simple shapes go through Strand, which takes over
 * the path it is given, while buns go through Bun, which Ponytail uses too.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Hair;

/// <summary>
/// Top hair in three pieces: [0] the middle piece (ahoge, bun, tuft), [1] and [2] the left and right pieces
/// (buns, ear-like tufts). A style may leave pieces empty.
/// </summary>
public static class TopHair
{
    public enum Middle { None, Ahoge, Double, Curl, Heart, Zigzag, Antenna, Bun, Knot, Spikes, Pompadour }
    public enum Sides { None, Buns, HighBuns, CatTufts, Flicks, Loops }

    /// <summary>
    /// The two halves are independent: number 7 has side buns and no middle, while number 8 has an
    /// ahoge and high buns.
    /// </summary>
    public sealed record Style(Middle Middle, Sides Sides, int Seed);

    /// <summary>
    /// The position is the style number, counted from 1, so new styles belong at the end if
    /// existing codes are to keep their look.
    /// </summary>
    static readonly Style[] Styles =
    {
        new(Middle.Ahoge, Sides.None, 1), new(Middle.Double, Sides.None, 2), new(Middle.Curl, Sides.None, 3),
        new(Middle.Heart, Sides.None, 4), new(Middle.Zigzag, Sides.None, 5), new(Middle.Antenna, Sides.None, 6),
        new(Middle.None, Sides.Buns, 7), new(Middle.Ahoge, Sides.HighBuns, 8), new(Middle.None, Sides.CatTufts, 9),
        new(Middle.Bun, Sides.None, 10), new(Middle.Knot, Sides.None, 11), new(Middle.Spikes, Sides.None, 12),
        new(Middle.None, Sides.Flicks, 13), new(Middle.Pompadour, Sides.None, 14), new(Middle.Curl, Sides.Loops, 15),
    };

    /// <summary>
    /// Numbers past the table wrap, so 16 gives the first style again; the number must be at least
    /// 1.
    /// </summary>
    public static Style For(int n) => Styles[(n - 1) % Styles.Length];

    public static bool DrawMiddle(SKCanvas c, Style s)
    {
        // Base line of the middle pieces. Strands start 4 to 6 units under it, so their roots
        // overlap the hair below instead of floating.
        const float top = 44;
        switch (s.Middle)
        {
            case Middle.None: return false;
            case Middle.Ahoge: Strand(c, Shapes.Strand(-2, top - 4, 8, top + 14, 5, -4)); break;
            case Middle.Double:
                Strand(c, Shapes.Strand(-3, top - 4, -10, top + 12, 5, 3));
                Strand(c, Shapes.Strand(2, top - 4, 10, top + 15, 5, -3)); break;
            case Middle.Curl:
            {
                using var ring = Shapes.Circle(4, top + 9, 6);
                using var hole = Shapes.Circle(4.5f, top + 9, 3.2f);
                using var loop = Shapes.Subtract(ring, hole);
                using var stem = Shapes.Strand(0, top - 5, 0, top + 6, 5, 1, 3);
                // The stem joins after the hole has been cut from the ring, so the hole takes
                // nothing out of the stem.
                Strand(c, Shapes.Union(loop, stem)); break;
            }
            case Middle.Heart:
            {
                using var heart = Shapes.Heart(0, top + 10, 7);
                using var hole = Shapes.Heart(0, top + 10.5f, 3.6f);
                using var stem = Shapes.Strand(0, top - 5, 0, top + 4, 5, 0, 2);
                using var outer = Shapes.Union(heart, stem);
                // Here the hole is cut last, after heart and stem are joined, so the stem cannot
                // fill it.
                Strand(c, Shapes.Subtract(outer, hole)); break;
            }
            case Middle.Zigzag:
                Strand(c, Shapes.Polygon(new(-3, top - 5), new(3, top - 5), new(6, top + 4), new(1, top + 5), new(7, top + 16), new(-2, top + 6), new(2, top + 5)));
                break;
            case Middle.Antenna:
                Strand(c, Shapes.Strand(0, top - 5, -2, top + 18, 4, 6));
                break;
            case Middle.Bun: Bun(c, 0, top + 3, 10); break;
            case Middle.Knot:
            {
                using var knot = Shapes.Strand(0, top - 6, 0, top + 20, 12, 0, 7);
                using var lines = Shapes.Curve(new SKPoint(-2, top), new SKPoint(0, top + 10), new SKPoint(-1, top + 18));
                HairArt.Mass(c, knot, lines);
                // Drawn after the knot's mass so that the band lies over its base, at y 43 on a
                // knot that starts at 38.
                SideHair.Tie(c, 0, top - 1);
                break;
            }
            case Middle.Spikes:
                // The spikes fan out from roots at -9, 0 and 9 to tips at -14, 0 and 14; the outer
                // tips end at y 51, 3 below the middle one.
                for (int i = -1; i <= 1; i++) Strand(c, Shapes.Strand(i * 9, top - 6, i * 14, top + 10 - MathF.Abs(i) * 3, 9, i * 2));
                break;
            case Middle.Pompadour:
            {
                using var roll = Shapes.Ellipse(-2, top + 1, 24, 9);
                using var lines = Shapes.Curve(new SKPoint(-18, top), new SKPoint(-2, top + 7), new SKPoint(16, top + 2));
                HairArt.Mass(c, roll, lines, HairArt.Ring(top + 4, 14, 1, 3, 1.6f));
                break;
            }
        }
        return true;
    }

    /// <summary>Draws the piece of one side (−1 left, +1 right); false when the style has none.</summary>
    public static bool DrawSide(SKCanvas c, Style s, float side)
    {
        // Every x is multiplied by side, so left and right mirror each other about x = 0 while
        // heights stay equal.
        switch (s.Sides)
        {
            case Sides.None: return false;
            case Sides.Buns: Bun(c, side * 30, 36, 11); break;
            case Sides.HighBuns: Bun(c, side * 21, 49, 13.5f); break;
            case Sides.CatTufts:
                Strand(c, Shapes.Polygon(new(side * 14, 39), new(side * 34, 30), new(side * 33, 56)));
                break;
            case Sides.Flicks: Strand(c, Shapes.Strand(side * 40, 20, side * 54, 30, 8, -side * 4)); break;
            case Sides.Loops:
            {
                using var ring = Shapes.Ellipse(side * 30, 44, 7, 9);
                // The hole sits 1 unit above the ring's centre, which leaves the loop 3 thick at
                // the top and 5 at the bottom.
                using var hole = Shapes.Ellipse(side * 30, 45, 3.5f, 5);
                Strand(c, Shapes.Subtract(ring, hole));
                break;
            }
        }
        return true;
    }

    /// <summary>
    /// Takes ownership of path and disposes it, so callers pass a freshly made one and must not use
    /// it afterwards. The parts a union or subtraction was built from stay with the caller.
    /// </summary>
    static void Strand(SKCanvas c, SKPath path)
    {
        HairArt.Mass(c, path, null, null, 0.8f);
        path.Dispose();
    }

    /// <summary>
    /// The creases scale with r, so one drawing serves radii from 9 for Ponytail's BunTails to 14
    /// for its largest bun.
    /// </summary>
    public static void Bun(SKCanvas c, float x, float y, float r)
    {
        using var bun = Shapes.Circle(x, y, r);
        using var lines = new SKPath();
        // With y pointing up, this arc from 200 to 320 degrees runs along the lower side of the
        // bun; the next one curves over the upper part, left of centre.
        lines.AddArc(new SKRect(x - r * 0.6f, y - r * 0.6f, x + r * 0.6f, y + r * 0.6f), 200, 120);
        lines.AddArc(new SKRect(x - r * 0.9f, y - r * 0.3f, x + r * 0.3f, y + r * 0.8f), 30, 90);
        HairArt.Mass(c, bun, lines, HairArt.Ring(y + r * 0.45f, r * 0.55f, 1, 2, 1.4f), 1f);
    }
}
