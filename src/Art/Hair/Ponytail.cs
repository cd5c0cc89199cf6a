/*
 * Draws ponytails, twin tails and buns as a main piece and a back piece, from a fixed table of
 * styles. For turns a number into a Style, and DrawMain and DrawBack both place their shapes at
 * the points Roots gives. Short styles have their tails in the main piece and ties in the back
 * piece. Long styles run DrawTails once for each piece, clipped to opposite sides of LongCut, so
 * that the halves read as one tail. The y axis points up: the crown lies at positive y and tail
 * tips at negative y.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Hair;

/// <summary>
/// Ponytails, twin tails and buns in two pieces: [1] the main piece (the tails, behind the head) and [0] the
/// back piece: the hair ties drawn over the hair, or, for the long styles listed in phairback, the lower
/// length of the tails that hangs behind the body.
/// </summary>
public static class Ponytail
{
    /// <summary>
    /// Roots handles TwinBuns in its default arm, so a new place without an arm of its own would
    /// hang from the twin-bun roots.
    /// </summary>
    public enum Place { High, Low, Left, Right, TwinHigh, TwinLow, Bun, TwinBuns, BunTails }
    public enum Texture { Plain, Wavy, Drill, Braid, Bubble, Spiky }

    /// <summary>
    /// Length is the y of the tail's tip, not a distance: style 1 runs from its root at y 34 to y
    /// -40. Seed only picks the tie's shape in DrawBack.
    /// </summary>
    public sealed record Style(Place Place, Texture Texture, float Length, float Width, bool Long, int Seed);

    /// <summary>
    /// The position is the code: the first entry is P_1, so inserting or reordering entries changes
    /// what existing codes draw. Bun and TwinBuns have length 0 because they get no tail.
    /// </summary>
    static readonly Style[] Styles =
    {
        new(Place.High, Texture.Plain, -40, 14, false, 1), new(Place.Low, Texture.Plain, -52, 12, false, 2),
        new(Place.Left, Texture.Plain, -44, 13, false, 3), new(Place.Right, Texture.Wavy, -44, 13, false, 4),
        new(Place.TwinHigh, Texture.Plain, -50, 13, false, 5), new(Place.TwinLow, Texture.Plain, -48, 11, false, 6),
        new(Place.TwinHigh, Texture.Drill, -46, 13, false, 7), new(Place.TwinHigh, Texture.Plain, -12, 10, false, 8),
        new(Place.TwinHigh, Texture.Plain, -90, 15, true, 9), new(Place.Bun, Texture.Plain, 0, 12, false, 10),
        new(Place.TwinBuns, Texture.Plain, 0, 10, false, 11), new(Place.High, Texture.Braid, -60, 12, false, 12),
        new(Place.TwinLow, Texture.Braid, -86, 10, true, 13), new(Place.High, Texture.Plain, -92, 16, true, 14),
        new(Place.High, Texture.Plain, -14, 9, false, 15), new(Place.Low, Texture.Braid, -70, 13, false, 16),
        new(Place.High, Texture.Bubble, -66, 13, false, 17), new(Place.High, Texture.Wavy, -56, 15, false, 18),
        new(Place.High, Texture.Spiky, -44, 16, false, 19), new(Place.BunTails, Texture.Plain, -50, 9, false, 20),
        new(Place.Left, Texture.Braid, -58, 11, false, 21), new(Place.Low, Texture.Wavy, -64, 14, false, 22),
        new(Place.TwinHigh, Texture.Bubble, -92, 16, true, 23), new(Place.Bun, Texture.Spiky, 0, 14, false, 24),
        new(Place.Right, Texture.Plain, -88, 16, true, 25),
    };

    /// <summary>
    /// Numbers start at 1 and wrap, so 26 gives the first style again. Zero would index at -1 and
    /// throw; HairFamily answers it with blanks before calling here.
    /// </summary>
    public static Style For(int n) => Styles[(n - 1) % Styles.Length];

    /// <summary>Codes whose back piece hangs behind the body.</summary>
    public static IEnumerable<string> BackCodes() =>
        Enumerable.Range(1, Styles.Length).Where(n => For(n).Long).Select(n => "P_" + n);

    /// <summary>Where the tails leave the head, and which way they hang.</summary>
    static IEnumerable<(float x, float y, float side)> Roots(Style s) => s.Place switch
    {
        Place.High => new[] { (28f, 34f, 1f) },
        Place.Low => new[] { (30f, -20f, 1f) },
        Place.Left => new[] { (-36f, 18f, -1f) },
        Place.Right => new[] { (36f, 18f, 1f) },
        Place.TwinHigh => new[] { (-34f, 28f, -1f), (34f, 28f, 1f) },
        Place.TwinLow or Place.BunTails => new[] { (-36f, -10f, -1f), (36f, -10f, 1f) },
        Place.Bun => new[] { (0f, 40f, 0f) },
        _ => new[] { (-32f, 32f, -1f), (32f, 32f, 1f) },
    };

    /// <summary>
    /// For short styles cutBelow drops what lies under that y; for long ones DrawTails replaces it
    /// with LongCut.
    /// </summary>
    public static void DrawMain(SKCanvas c, Style s, float? cutBelow = null) => DrawTails(c, s, cutBelow, above: true);

    /// <summary>The back piece: ties for the short styles, the lower tails for the long ones.</summary>
    public static void DrawBack(SKCanvas c, Style s)
    {
        if (s.Long) { DrawTails(c, s, LongCut, above: false); return; }
        foreach (var (x, y, side) in Roots(s))
        {
            if (s.Place is Place.Bun or Place.TwinBuns) { BunTie(c, x, y, side); continue; }
            // Low roots sit beside the cheeks: the tie goes outside the face's edge.
            float outward = y < 0 ? 7 : 2;
            // Seeds divisible by 3 get the ring, the others the flat band. A Low root at (30, -20)
            // puts its tie at (37, -22).
            SideHair.Tie(c, x + side * outward, y - 2, ring: s.Seed % 3 == 0);
        }
    }

    /// <summary>
    /// Both halves of a long tail must use this same value, or the tail would show a gap or a
    /// doubled strip.
    /// </summary>
    const float LongCut = -34;

    static void DrawTails(SKCanvas c, Style s, float? cut, bool above)
    {
        if (above && s.Long) cut = LongCut;
        // The clip must not outlive this call, so the loop below skips with continue and never
        // returns before Restore.
        c.Save();
        if (cut is { } y)
        {
            using var clip = new SKPath();
            // The lower rectangle reaches 0.01 past the cut, so the two halves touch instead of
            // leaving a seam.
            clip.AddRect(above ? new SKRect(-80, y, 80, 80) : new SKRect(-80, -100, 80, y + 0.01f));
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        foreach (var (x, ry, side) in Roots(s))
        {
            // BunTails takes a fixed radius of 9 because its Width sizes the tails, which follow;
            // the other two places stop after the bun.
            if (s.Place is Place.Bun or Place.TwinBuns or Place.BunTails)
                TopHair.Bun(c, x + side * 3, ry + 6, s.Place == Place.BunTails ? 9 : s.Width);
            if (s.Place is Place.Bun or Place.TwinBuns) continue;
            float sideDir = side == 0 ? 1 : side;
            // The tip swings outward from the root: a TwinHigh root at -34 gives a tip at -50.
            float tipX = x + sideDir * (s.Place is Place.High or Place.Low ? 12 : 16);
            DrawTail(c, s, x + sideDir * 4, ry, tipX, s.Length, sideDir);
        }
        c.Restore();
    }

    static void DrawTail(SKCanvas c, Style s, float rx, float ry, float tx, float ty, float side)
    {
        switch (s.Texture)
        {
            case Texture.Braid:
            case Texture.Bubble:
            {
                // The beads end at ty + 6 and the tip strand starts at ty + 8, so they overlap.
                // Creases come back for both textures and must be disposed for both, though only
                // the braid draws them.
                using var braid = HairArt.Beads(rx, ry, tx, ty + 6, s.Texture == Texture.Braid ? 7 : 4, s.Width * (s.Texture == Texture.Bubble ? 1.3f : 1), out var creases);
                HairArt.Mass(c, braid, s.Texture == Texture.Braid ? creases : null);
                creases.Dispose();
                using var tip = Shapes.Strand(tx, ty + 8, tx + side * 2, ty - 2, s.Width * 0.6f, side);
                HairArt.Mass(c, tip);
                break;
            }
            case Texture.Drill:
            {
                var shape = new SKPath();
                var creases = new SKPath();
                int coils = 6;
                for (int i = 0; i < coils; i++)
                {
                    float t = (i + 0.5f) / coils;
                    float x = rx + (tx - rx) * t, y = ry + (ty - ry) * t, w = s.Width * (1.2f - t * 0.5f);
                    // Coils sit a sixth of the drop apart and reach 0.65 of that step each way, so
                    // neighbours merge in the union. The root must lie above the tip, or this
                    // radius turns negative.
                    using var coil = Shapes.Ellipse(x, y, w / 2, (ry - ty) / coils * 0.65f);
                    var u = Shapes.Union(shape, coil); shape.Dispose(); shape = u;
                    creases.MoveTo(x - w / 2 + 1, y); creases.QuadTo(x, y - 4, x + w / 2 - 1, y + 1);
                }
                HairArt.Mass(c, shape, creases);
                shape.Dispose(); creases.Dispose();
                break;
            }
            default:
            {
                float bend = s.Texture == Texture.Wavy ? side * 6 : side * 4;
                using var main = Shapes.Strand(rx, ry, tx, ty, s.Width * 1.4f, bend);
                using var fluff = Shapes.Ellipse(rx + side * 3, ry - 4, s.Width * 0.7f, s.Width * 0.6f);
                var shape = Shapes.Union(main, fluff);
                if (s.Texture is Texture.Wavy or Texture.Spiky)
                {
                    int extra = s.Texture == Texture.Spiky ? 3 : 1;
                    for (int i = 0; i < extra; i++)
                    {
                        // Spiky lobes leave the tail at 45, 60 and 75 percent of the way down; the
                        // single Wavy lobe leaves at 45 percent and turns back inward.
                        float t = 0.45f + i * 0.15f;
                        float ex = rx + (tx - rx) * t, ey = ry + (ty - ry) * t;
                        using var lobe = Shapes.Strand(ex, ey, ex + side * (s.Texture == Texture.Spiky ? 12 : -6), ey - 14, s.Width * 0.7f, -side * 3);
                        var u = Shapes.Union(shape, lobe); shape.Dispose(); shape = u;
                    }
                }
                using var lines = new SKPath();
                for (int i = -1; i <= 1; i++)
                {
                    // The three lines close up towards the tip: at width 14 they start 3.5 apart
                    // and end 1.5 apart.
                    lines.MoveTo(rx + i * s.Width * 0.25f, ry - 4);
                    lines.QuadTo((rx + tx) / 2 + bend * 0.6f + i * s.Width * 0.2f, (ry + ty) / 2, tx + i * 1.5f, ty + 6);
                }
                HairArt.Mass(c, shape, lines);
                shape.Dispose();
                break;
            }
        }
    }

    static void BunTie(SKCanvas c, float x, float y, float side)
    {
        // The band follows the bun's sideways shift of 3 and lies 9 units below its centre, near
        // its lower edge.
        using var band = Shapes.Ellipse(x + side * 3, y - 3, 7, 2.4f);
        Cel.Fill(c, band, Tone.Of(new SKColor(120, 170, 235)), 0.5f);
    }
}
