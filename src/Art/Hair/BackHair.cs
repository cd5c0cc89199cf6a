/*
 * Draws the hair behind the head from one of 30 numbered presets. For turns a 1-based number into
 * a Style, and Draw paints it back to front: buns or twin tails first, then the main mass, then
 * ringlets. Outline traces the mass and hands its lower edge to EndShape, while braided styles
 * leave Draw early for DrawBraids, which reuses Outline for a short cap. Coordinates have y
 * pointing up and x centred on the head, so a more negative length hangs lower.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Hair;

/// <summary>
/// Shape of the lower edge. Braids is the exception: Draw diverts it to DrawBraids, which asks for
/// a Blunt cap, so EndShape never receives it.
/// </summary>
public enum BackEnd { Blunt, Points, CurlIn, FlipOut, Wavy, Braids, Layered }

/// <summary>
/// Back hair: the mass behind the head and down its sides. Length is the y its ends reach, width how far it
/// spreads at the ends; the darker underside shows behind the neck.
/// </summary>
public enum BackExtra { None, Buns, Bun, TwinTails, Ringlets }

public static class BackHair
{
    /// <summary>
    /// Width is a half-width: 44 puts the ends at x -44 and 44. Volume widens the mass around the
    /// skull, and Seed fixes the noise that varies the tips.
    /// </summary>
    public sealed record Style(float Length, float Width, BackEnd End, float Volume, int Seed, BackExtra Extra = BackExtra.None);

    /// <summary>Every back hair by number: short, bob, long, very long, fluffy, braided, twin tails, buns, ringlets.</summary>
    static readonly (BackEnd end, float length, float width, float volume, BackExtra extra)[] Table =
    {
        (BackEnd.Blunt, -50, 44, 2, BackExtra.None),        // 1 shoulder length
        (BackEnd.Points, -90, 60, 4, BackExtra.None),
        (BackEnd.CurlIn, -44, 54, 5, BackExtra.None),       // bob
        (BackEnd.FlipOut, -38, 52, 2, BackExtra.None),
        (BackEnd.Wavy, -80, 44, 3, BackExtra.None),         // 5
        (BackEnd.Blunt, -80, 56, 2, BackExtra.TwinTails),   // long hair with tails
        (BackEnd.Braids, -88, 44, 2, BackExtra.None),
        (BackEnd.Blunt, -94, 36, 0, BackExtra.None),        // straight to the waist
        (BackEnd.Points, -32, 40, 2, BackExtra.None),       // short and choppy
        (BackEnd.CurlIn, -32, 44, 4, BackExtra.Buns),       // 10
        (BackEnd.Blunt, -30, 44, 2, BackExtra.TwinTails),
        (BackEnd.Wavy, -58, 64, 10, BackExtra.None),        // fluffy cloud
        (BackEnd.Blunt, -62, 46, 2, BackExtra.Ringlets),
        (BackEnd.Braids, -58, 54, 2, BackExtra.None),
        (BackEnd.Layered, -84, 62, 3, BackExtra.Ringlets),  // 15
        (BackEnd.FlipOut, -62, 58, 3, BackExtra.None),
        (BackEnd.Points, -44, 72, 6, BackExtra.None),       // wild and wide
        (BackEnd.CurlIn, -60, 62, 7, BackExtra.None),       // mushroom bob
        (BackEnd.CurlIn, -42, 38, 0, BackExtra.None),       // tight bob
        (BackEnd.Wavy, -36, 58, 7, BackExtra.None),         // 20
        (BackEnd.Points, -28, 40, 2, BackExtra.TwinTails),
        (BackEnd.Wavy, -92, 74, 8, BackExtra.None),
        (BackEnd.Blunt, -34, 44, 2, BackExtra.Bun),
        (BackEnd.FlipOut, -76, 66, 3, BackExtra.None),
        (BackEnd.Layered, -30, 56, 4, BackExtra.None),      // 25
        (BackEnd.CurlIn, -44, 50, 3, BackExtra.Ringlets),
        (BackEnd.Blunt, -50, 70, 2, BackExtra.None),        // wide A-line
        (BackEnd.Braids, -74, 50, 6, BackExtra.None),
        (BackEnd.Points, -70, 36, 0, BackExtra.None),       // long and narrow
        (BackEnd.Wavy, -84, 52, 3, BackExtra.Buns),         // 30 half-up buns
    };

    /// <summary>
    /// Numbers run from 1 to 30, and any other throws from the array index. The number doubles as
    /// the seed, so a style gets the same tips each time it is drawn.
    /// </summary>
    public static Style For(int n)
    {
        // For(3), for example, reads row 2: CurlIn, length -44, width 54, volume 5.
        var (end, length, width, volume, extra) = Table[n - 1];
        return new Style(length, width, end, volume, n, extra);
    }

    public static void Draw(SKCanvas c, Style s)
    {
        // This returns before the extras are looked at, so a braided style ignores Extra.
        if (s.End == BackEnd.Braids) { DrawBraids(c, s); return; }
        // Ringlets are left out here because they hang in front of the mass and are drawn at the
        // end.
        if (s.Extra is BackExtra.Buns or BackExtra.Bun or BackExtra.TwinTails) DrawBehindExtra(c, s);
        using var shape = Outline(s);
        using var inner = new SKPath();
        // The dark patch starts 4 above the hair's ends; Underside clips it to the silhouette.
        inner.AddRoundRect(new SKRect(-26, s.Length + 4, 26, -30), 14, 14);
        var strands = new SKPath();
        // Seven strands fan out downwards. With width 42 the outermost has x = 30, so it starts at
        // 21, bows through 30.6 and ends at 28.5, stopping 5 above the ends.
        for (int i = -3; i <= 3; i++)
        {
            float x = i * s.Width / 4.2f;
            strands.MoveTo(x * 0.7f, 10);
            strands.QuadTo(x * 1.02f, (s.Length + 10) / 2, x * 0.95f, s.Length + 5);
        }
        // These are the steps of HairArt.Mass spelled out, because the underside has to go between
        // the fill and the strand lines. The outline comes last so that nothing covers it.
        Cel.Fill(c, shape, Ink.PaintTone, 1.6f, outline: false);
        HairArt.Underside(c, shape, inner);
        Cel.Lines(c, shape, strands, HairArt.StrandColour);
        Cel.Outline(c, shape, Ink.PaintTone);
        strands.Dispose();
        if (s.Extra == BackExtra.Ringlets) DrawRinglets(c, s);
    }

    /// <summary>Buns and twin tails sit behind the main mass.</summary>
    static void DrawBehindExtra(SKCanvas c, Style s)
    {
        // The bun is centred at y 52. With volume 2 the mass reaches up to 4 + 45 = 49 and is
        // painted later, so it hides the bun's lower part.
        if (s.Extra == BackExtra.Bun)
        {
            using var bun = Shapes.Circle(0, 52, 17);
            using var wrap = Shapes.Curve(new SKPoint(-12, 46), new SKPoint(0, 62), new SKPoint(12, 58));
            HairArt.Mass(c, bun, wrap);
            return;
        }
        foreach (var side in new[] { -1f, 1f })
        {
            if (s.Extra == BackExtra.Buns)
            {
                using var bun = Shapes.Circle(side * 34, 36, 14);
                using var wrap = Shapes.Curve(new SKPoint(side * 26, 30), new SKPoint(side * 34, 46), new SKPoint(side * 44, 38));
                HairArt.Mass(c, bun, wrap);
                continue;
            }
            // Twin tails: tied at the sides of the head and falling well past the shoulders.
            float wave = s.End == BackEnd.Wavy ? 6 : 2;
            // The tail ends at y -86 whatever the style's Length, so short hair gets long tails
            // too. Only its spread follows the style: width 40 puts the tip at x 50. Points gives
            // a sharp tip.
            using var tail = Shapes.Strand(side * 40, 14, side * (s.Width + 10), -86, 22, side * wave, s.End == BackEnd.Points ? 0 : 6);
            using var lines = Shapes.Curve(new SKPoint(side * 42, 6), new SKPoint(side * (s.Width + 2), -30), new SKPoint(side * (s.Width + 8), -78));
            HairArt.Mass(c, tail, lines);
            // Painted after the tail to cover its root, in a fixed colour instead of the hair's
            // paint tone.
            using var tie = Shapes.RoundRect(side * 41, 14, 9, 6, 2);
            Cel.Fill(c, tie, Tone.Of(new SKColor(232, 96, 120)));
        }
    }

    /// <summary>Drill curls hanging from the ends at both sides.</summary>
    static void DrawRinglets(SKCanvas c, Style s)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            float x = side * (s.Width - 4);
            // Each curl starts 14 above the hair's ends, overlapping the mass, and drops 30 below
            // them. Length -62 and width 46 give a right curl from (42, -48) to (46, -92).
            using var curl = HairArt.Beads(x, s.Length + 14, x + side * 4, s.Length - 30, 4, 18, out var creases);
            HairArt.Mass(c, curl, creases);
            // Beads hands the creases over to the caller, and Mass does not dispose them.
            creases.Dispose();
        }
    }

    /// <summary>
    /// Traces from the crown down the left side, along the ends and up the right side. The caller
    /// owns the returned path.
    /// </summary>
    static SKPath Outline(Style s)
    {
        float r = 43 + s.Volume, w = s.Width, L = s.Length;
        var p = new SKPath();
        p.MoveTo(0, 4 + r);
        p.CubicTo(-r * 0.6f, 4 + r, -r, 24, -r, 2);
        // The side stops at L + 8, leaving the last stretch to EndShape, which must finish at (w,
        // L + 8) for the right side to mirror the left.
        p.CubicTo(-r - 1, (L + 2) / 2, -w - 1, L + 20, -w, L + 8);
        EndShape(p, s, -w, w, L);
        p.CubicTo(w + 1, L + 20, r + 1, (L + 2) / 2, r, 2);
        p.CubicTo(r, 24, r * 0.6f, 4 + r, 0, 4 + r);
        p.Close();
        return p;
    }

    /// <summary>The lower edge from the left end (x0) to the right end (x1), in the end's style.</summary>
    static void EndShape(SKPath p, Style s, float x0, float x1, float L)
    {
        switch (s.End)
        {
            case BackEnd.Blunt:
                p.QuadTo(x0, L, x0 + 5, L);
                p.LineTo(x1 - 5, L);
                p.QuadTo(x1, L, x1, L + 8);
                break;
            // Tucks both corners 14 inwards, so a half-width of 54 leaves a bottom edge from -40
            // to 40.
            case BackEnd.CurlIn:
                p.CubicTo(x0, L - 6, x0 + 14, L - 4, x0 + 14, L + 4);
                p.QuadTo(0, L + 2, x1 - 14, L + 4);
                p.CubicTo(x1 - 14, L - 4, x1, L - 6, x1, L + 8);
                break;
            // The tips kick out 6 past the sides and sit 4 below L.
            case BackEnd.FlipOut:
                p.QuadTo(x0 - 10, L - 2, x0 - 6, L - 4);
                p.QuadTo(x0 + 6, L + 2, 0, L + 1);
                p.QuadTo(x1 - 6, L + 2, x1 + 6, L - 4);
                p.QuadTo(x1 + 10, L - 2, x1, L + 8);
                break;
            case BackEnd.Wavy:
            case BackEnd.Points:
            case BackEnd.Layered:
            default:
                int tips = s.End == BackEnd.Layered ? 5 : 6;
                // Half-width 60 with six tips gives locks 20 wide.
                float step = (x1 - x0) / tips;
                for (int i = 0; i < tips; i++)
                {
                    float a = x0 + step * i, b = a + step;
                    float depth = s.End == BackEnd.Layered ? (i % 2 == 0 ? -4 : 6) : s.End == BackEnd.Wavy ? 3 : 0;
                    // Subtracting -8 raises every second Layered tip: at L = -84 the tips
                    // alternate around -87 and -79 before noise.
                    float tipY = L - 3 + Noise.Signed(s.Seed, i) * 2 - (s.End == BackEnd.Layered && i % 2 == 1 ? -8 : 0);
                    // Wavy draws one soft dip per lock, ending at L + 3. The others draw a pointed
                    // lock, with the notch after it near L + 7.
                    if (s.End == BackEnd.Wavy) p.CubicTo(a + step * 0.2f, tipY - 4, a + step * 0.8f, tipY - 4, b, L + depth);
                    else { p.QuadTo(a + step * 0.3f, tipY + 2, a + step * 0.5f, tipY); p.QuadTo(a + step * 0.7f, tipY + 6, b, L + 7 + depth * 0.3f); }
                }
                // The last lock ends at its own notch height, so this line brings the edge to the
                // L + 8 that Outline continues from.
                p.LineTo(x1, L + 8);
                break;
        }
    }

    static void DrawBraids(SKCanvas c, Style s)
    {
        // The cap has fixed length and width and keeps only the style's Volume; the style's own
        // Length and Width place the braids.
        using var cap = Outline(s with { Length = -34, End = BackEnd.Blunt, Width = 44 });
        Cel.Fill(c, cap, Ink.PaintTone, 1.6f, outline: false);
        using var inner = Shapes.RoundRect(0, -34, 50, 16, 6);
        HairArt.Underside(c, cap, inner);
        Cel.Outline(c, cap, Ink.PaintTone);
        foreach (var side in new[] { -1f, 1f })
        {
            // Volume pushes the braid ends outwards: width 50 and volume 6 give 52.
            float endX = s.Width - 4 + s.Volume;
            // The braid starts at y -28, above the cap's lower edge at -34, so the two overlap
            // without a gap.
            using var braid = HairArt.Beads(side * 38, -28, side * endX, s.Length + 6, 6, 11, out var creases);
            HairArt.Mass(c, braid, creases);
            creases.Dispose();
            using var tail = Shapes.Strand(side * endX, s.Length + 8, side * (endX + 1), s.Length - 2, 8, 0, 1);
            HairArt.Mass(c, tail);
            // Goes on last to cover the join between the braid and its loose end.
            using var tie = Shapes.RoundRect(side * endX, s.Length + 8, 8, 3, 1.5f);
            Cel.Fill(c, tie, Tone.Of(new SKColor(232, 96, 120)));
        }
    }
}
