/*
 * Draws the locks of hair beside the face, one side per call, in eight shapes and a few lengths.
 * For works out a Style from a number by arithmetic, and Draw builds that kind's shape around x =
 * ±39.5. Sideways offsets are multiplied by side, so one set of numbers serves both sides. When
 * Draw returns false the side stays bare, and HairFamily uses a blank sprite for it. Ponytail and
 * TopHair borrow Tie for their own ties.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Hair;

public enum SideKind { Straight, Drill, Braid, Wavy, Tied, Wide, Double, Hooked }

/// <summary>Side locks in front of the ears, one sprite per side; some styles hang on one side only.</summary>
public static class SideHair
{
    /// <summary>
    /// Length is the y of the tip, under a root at y 12, so a more negative value hangs lower.
    /// </summary>
    public sealed record Style(SideKind Kind, float Length, bool OneSided, int Seed);

    /// <summary>
    /// For cycles through this order, so moving an entry changes the shape of existing codes.
    /// </summary>
    static readonly SideKind[] Kinds = { SideKind.Straight, SideKind.Drill, SideKind.Braid, SideKind.Wavy, SideKind.Tied, SideKind.Wide, SideKind.Double, SideKind.Hooked };

    public static Style For(int n)
    {
        var kind = Kinds[(n - 1) % Kinds.Length];
        int v = (n - 1) / Kinds.Length;
        // Each run of eight numbers repeats the kinds at another length: 2 to 8 end at -48, 9 to
        // 16 at -66, and 17 onwards at -56.
        float length = v switch { 0 => -48, 1 => -66, _ => -56 };
        if (n == 1) length = -40; // the everyday lock the random look favours
        // One-sided styles are the odd numbers of the third run: 17, 19, 21 and 23. Number 17 is a
        // Straight lock to -56 on the left only.
        return new Style(kind, length, v == 2 && n % 2 == 1, n);
    }

    /// <summary>Draws the lock of one side (−1 left, +1 right), or nothing for the bare side of a one-sided style.</summary>
    public static bool Draw(SKCanvas c, Style s, float side)
    {
        if (s.OneSided && side > 0) return false;
        float x = side * 39.5f, top = 12, L = s.Length;
        switch (s.Kind)
        {
            case SideKind.Drill:
            {
                var shape = new SKPath();
                var creases = new SKPath();
                using (var root = Shapes.Strand(x, top, x + side * 1, L + 22, 9, 0, 6)) { var u = Shapes.Union(shape, root); shape.Dispose(); shape = u; }
                for (int i = 0; i < 4; i++)
                {
                    // Coils step down from L + 20 to L + 0.5 and narrow from 12 to 6.6. The step
                    // of 6.5 is less than their height of 8.4, so they join into one outline.
                    float y = L + 20 - i * 6.5f, w = 12 - i * 1.8f;
                    using var coil = Shapes.Ellipse(x + side * (i % 2) * 1.2f, y, w / 2, 4.2f);
                    var u = Shapes.Union(shape, coil); shape.Dispose(); shape = u;
                    creases.MoveTo(x - w / 2 + 1, y - 1); creases.QuadTo(x, y - 4.5f, x + w / 2 - 1, y + 1);
                }
                HairArt.Mass(c, shape, creases);
                shape.Dispose(); creases.Dispose();
                break;
            }
            case SideKind.Braid:
            {
                // Root, beads and tip each overlap the next by 1 or 2 units, and the tie is drawn
                // last to cover the joint at L + 5.
                using var root = Shapes.Strand(x, top, x, L + 30, 8, 0, 6);
                HairArt.Mass(c, root);
                using var braid = HairArt.Beads(x, L + 32, x + side, L + 4, 4, 8.5f, out var creases);
                HairArt.Mass(c, braid, creases);
                creases.Dispose();
                using var tip = Shapes.Strand(x + side, L + 5, x + side * 1.5f, L - 5, 6);
                HairArt.Mass(c, tip);
                Tie(c, x + side, L + 5);
                break;
            }
            case SideKind.Tied:
            {
                // Gathered thin down to the bead, then fanning out wide below it like a tassel.
                float tieY = top + (L - top) * 0.35f;
                // With a tip at -48 the tie falls at y -9, 35 percent of the way down from 12. The
                // two strands overlap by 3 units there, under the ring.
                using var upper = Shapes.Strand(x, top, x + side * 0.5f, tieY - 2, 8, 0, 4);
                using var tassel = Shapes.Strand(x + side * 0.5f, tieY + 1, x + side * 6, L, 5, side * 4, 10);
                using var shape = Shapes.Union(upper, tassel);
                using var lines = Shapes.Curve(new SKPoint(x, tieY - 2), new SKPoint(x + side * 4, (tieY + L) / 2), new SKPoint(x + side * 5, L + 4));
                HairArt.Mass(c, shape, lines);
                Tie(c, x + side * 0.5f, tieY, ring: true);
                break;
            }
            case SideKind.Double:
            {
                // The inner lock reaches the full length, while the outer one stops 10 units
                // higher.
                using var a = Shapes.Strand(x - side * 2, top, x - side * 3, L, 7, side * 2);
                using var b = Shapes.Strand(x + side * 2, top, x + side * 5, L + 10, 7, -side * 2);
                using var both = Shapes.Union(a, b);
                using var lines = Shapes.Curve(new SKPoint(x, top - 6), new SKPoint(x + side * 1, L + 14));
                HairArt.Mass(c, both, lines);
                break;
            }
            default:
            {
                float width = s.Kind == SideKind.Wide ? 14 : 9;
                float bend = s.Kind switch { SideKind.Wavy => side * 4, SideKind.Hooked => side * 5, _ => -side * 1 };
                float tipX = x + side * (s.Kind == SideKind.Hooked ? -6 : s.Kind == SideKind.Wide ? 4 : 0.5f);
                using var lockPath = Shapes.Strand(x, top, tipX, L, width, bend, s.Kind == SideKind.Straight ? 2 : 0);
                // shape only borrows lockPath, which its using releases. The Wavy union is a
                // separate path, so it is tracked in wave and disposed by itself; disposing shape
                // instead would release lockPath twice for the other kinds.
                var shape = lockPath;
                SKPath? wave = null;
                if (s.Kind == SideKind.Wavy)
                {
                    // For number 4 on the right side, this bump runs from (41.5, -18) to (35,
                    // -52), ending 4 units below the main tip.
                    using var bump = Shapes.Strand(x + side * 2, (top + L) / 2, tipX - side * 5, L - 4, 8, -side * 3);
                    wave = Shapes.Union(lockPath, bump);
                    shape = wave;
                }
                using var lines = Shapes.Curve(new SKPoint(x - side * 1.5f, top - 3), new SKPoint(x + side * 1.5f, (top + L) / 2), new SKPoint(tipX, L + 6));
                HairArt.Mass(c, shape, lines);
                wave?.Dispose();
                break;
            }
        }
        return true;
    }

    /// <summary>A small fixed-colour hair tie: a band, or a ring bead.</summary>
    public static void Tie(SKCanvas c, float x, float y, bool ring = false)
    {
        using var band = ring ? Shapes.Circle(x, y, 3.4f) : Shapes.RoundRect(x, y, 9, 3.2f, 1.5f);
        Cel.Fill(c, band, Tone.Of(ring ? new SKColor(250, 206, 92) : new SKColor(232, 96, 120)), 0.6f);
    }
}
