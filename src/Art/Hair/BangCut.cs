using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Hair;

/// <summary>
/// The fringe as one silhouette: a row of locks hanging from the hairline, each ending in a tip whose height
/// follows the cut's edge line, with notches between the locks.
/// </summary>
public static class BangCut
{
    public const float RootY = 25f;

    /// <summary>How a family cuts its locks: count, notch depth, tip width (0 pointed), tip lean and randomness.</summary>
    readonly record struct Cut(int Locks, float Depth, float Tip, float Lean, float Jitter);

    static Cut CutOf(FrontHairStyle s) => s.Kind switch
    {
        BangKind.Blunt or BangKind.Hime => new(11, 1.6f, 5, 0, 0.4f),
        BangKind.Bowl => new(13, 1.2f, 5, 0, 0.2f),
        BangKind.Swept => new(6, 9, 0, s.Lean * 9, 1),
        BangKind.CentrePart or BangKind.Curtain => new(6, 6, 0, 6, 1),
        BangKind.SidePart => new(7, 7, 0, 7, 1),
        BangKind.Spiky => new(7, 11, 0, 0, 4),
        BangKind.Wavy => new(6, 5, 3, 4, 1),
        BangKind.Messy => new(7, 8, 0, 5, 4),
        BangKind.Wispy => new(9, 17, 0, 1, 1.5f),
        BangKind.Crop => new(12, 2.5f, 1, 0, 0.6f),
        BangKind.Chunky => new(4, 9, 6, 0, 2),
        BangKind.Long => new(9, 16, 0, 2, 4),
        BangKind.VPoint => new(7, 6, 0, 0, 0.5f),
        _ => new(7, 7, 0, s.Lean * 3, 1.5f),
    };

    /// <summary>The height of the fringe's lower edge at x.</summary>
    static float Edge(FrontHairStyle s, float x)
    {
        float t = x / 40f, f = s.FringeY;
        return s.Kind switch
        {
            BangKind.Swept => f - s.Lean * 9 * t - 3 * t * t,
            BangKind.CentrePart => f + 14 * Bump(x, 0, 9) - 4 * t * t,
            BangKind.Curtain => f + 20 * Bump(x, 0, 16) - 8 * t * t,
            BangKind.SidePart => f - 0.15f * MathF.Abs(x - s.PartX) + 12 * Bump(x, s.PartX, 7),
            BangKind.VPoint => f - 8 + 14 * MathF.Abs(t),
            BangKind.Wavy => f + 2.5f * MathF.Sin(x / 5) - 2 * t * t,
            BangKind.Bowl or BangKind.Blunt or BangKind.Hime or BangKind.Long => f - 1.5f * t * t,
            BangKind.Crop => f + 1.5f * t * t,
            _ => f - 3 * t * t,
        };
    }

    static float Bump(float x, float at, float width)
    {
        float d = (x - at) / width;
        return MathF.Exp(-d * d);
    }

    /// <summary>The fringe's silhouette; strand lines from each notch go into <paramref name="strands"/>.</summary>
    public static SKPath Fringe(FrontHairStyle s, SKPath strands)
    {
        if (s.Kind == BangKind.MShape) return MFringe(s, strands);
        var cut = CutOf(s);
        float half = 39 + s.Volume * 0.5f;
        float spacing = 2 * half / cut.Locks;
        float Boundary(int j) => -half + spacing * j;
        float Notch(int j)
        {
            if (j == 0 || j == cut.Locks) return RootY - 6;
            float x = Boundary(j);
            return MathF.Min(RootY - 1.5f, Edge(s, x) + cut.Depth + Noise.Signed(s.Seed, 30 + j) * cut.Jitter * 0.5f);
        }
        var p = new SKPath();
        p.MoveTo(-half * 0.9f, RootY + 3);
        p.LineTo(Boundary(0), Notch(0));
        for (int i = 0; i < cut.Locks; i++)
        {
            float left = Boundary(i), right = Boundary(i + 1);
            float centre = (left + right) / 2;
            float tipX = centre + TipLean(s, cut, centre, i) + (s.Kind == BangKind.Messy ? Noise.Signed(s.Seed + 7, i) * 3 : 0);
            float tipY = MathF.Min(RootY - 3, Edge(s, tipX) + Noise.Signed(s.Seed, i) * cut.Jitter);
            float yl = Notch(i), yr = Notch(i + 1);
            float tl = tipX - cut.Tip / 2, tr = tipX + cut.Tip / 2;
            p.QuadTo(left + (tl - left) * 0.12f, tipY + (yl - tipY) * 0.45f, tl, tipY);
            if (cut.Tip > 0) p.LineTo(tr, tipY);
            p.QuadTo(right + (tr - right) * 0.12f, tipY + (yr - tipY) * 0.45f, right, yr);
            if (i > 0)
            {
                strands.MoveTo(left, yl);
                strands.QuadTo(left * 0.97f, (yl + RootY) / 2 + 2, left * 0.86f, RootY + 4);
            }
        }
        p.LineTo(half * 0.9f, RootY + 3);
        p.Close();
        return p;
    }

    /// <summary>Highest point of the two forehead arches of the M cut.</summary>
    public const float ArchY = RootY - 4;

    /// <summary>
    /// The M: a long lock over each temple and a pointed one down the middle, with two round arches of
    /// forehead between them.
    /// </summary>
    static SKPath MFringe(FrontHairStyle s, SKPath strands)
    {
        float half = 39 + s.Volume * 0.5f, f = s.FringeY;
        float legX = half * 0.62f, legY = f - 6, archX = half * 0.32f, centreY = f - 5, outerX = half * 0.8f, outerY = f + 9;
        var p = new SKPath();
        p.MoveTo(-half * 0.9f, RootY + 3);
        p.LineTo(-half, RootY - 6);
        p.QuadTo(-half + 1, outerY + 2, -outerX, outerY);
        p.CubicTo(-outerX + 2, outerY - 1, -legX - 2, legY + 5, -legX, legY);
        p.CubicTo(-legX + 1.5f, legY + 12, -archX - 6, ArchY, -archX, ArchY);
        p.CubicTo(-archX + 6, ArchY, -3, centreY + 12, 0, centreY);
        p.CubicTo(3, centreY + 12, archX - 6, ArchY, archX, ArchY);
        p.CubicTo(archX + 6, ArchY, legX - 1.5f, legY + 12, legX, legY);
        p.CubicTo(legX + 2, legY + 5, outerX - 2, outerY - 1, outerX, outerY);
        p.QuadTo(half - 1, outerY + 2, half, RootY - 6);
        p.LineTo(half * 0.9f, RootY + 3);
        p.Close();
        foreach (var side in new[] { -1f, 1f })
        {
            strands.MoveTo(side * 1.2f, centreY + 6);
            strands.QuadTo(side * 3, (centreY + RootY) / 2 + 4, side * 5, RootY + 4);
            strands.MoveTo(side * (legX - 2), legY + 6);
            strands.QuadTo(side * (legX - 1), (legY + RootY) / 2 + 2, side * (legX + 3), RootY + 4);
        }
        return p;
    }

    /// <summary>Parted cuts lean away from the part, wavy ones alternate, swept ones all go one way.</summary>
    static float TipLean(FrontHairStyle s, Cut cut, float x, int i)
    {
        if (!float.IsNaN(s.PartX)) return MathF.Sign(x - s.PartX) * cut.Lean;
        if (s.Kind == BangKind.Wavy) return i % 2 == 0 ? cut.Lean : -cut.Lean;
        if (s.Kind is BangKind.Messy or BangKind.Long) return Noise.Signed(s.Seed, 50 + i) * cut.Lean;
        return cut.Lean * (1 - MathF.Abs(x) / 60);
    }
}
