using SkiaSharp;

namespace Tessaloo.Art.Body;

/// <summary>
/// Outlines of limbs that taper: smooth sides through (y, half width) stations, y up, centred on x = 0.
/// Arms narrow from shoulder to wrist, legs from hip to ankle; sleeves and legwear follow the same taper.
/// </summary>
public static class Limb
{
    const float Elbow = -BodyFrame.UpperArm, Wrist = -(BodyFrame.UpperArm + BodyFrame.Forearm), Sole = -BodyFrame.Leg;

    static readonly (float Y, float Half)[] LegStations = [(8, 5.9f), (-BodyFrame.Thigh, 4.6f), (Sole + 9, 3.2f), (Sole + 3, 3.4f)];

    public static SKPath ArmOutline() => Tapered([(3, 5f), (Elbow + 2, 4.1f), (Elbow - 3, 3.8f), (Wrist - 1, 3f)]);

    public static SKPath LegOutline() => Tapered(LegStations, roundTop: false);

    /// <summary>Half width of the bare leg at a height.</summary>
    public static float LegHalf(float y)
    {
        if (y >= LegStations[0].Y) return LegStations[0].Half;
        for (int i = 1; i < LegStations.Length; i++)
            if (y >= LegStations[i].Y)
            {
                var (y0, h0) = LegStations[i - 1];
                var (y1, h1) = LegStations[i];
                return h0 + (h1 - h0) * (y0 - y) / (y0 - y1);
            }
        return LegStations[^1].Half;
    }

    /// <summary>A closed outline through the stations, top to bottom; <paramref name="flare"/> widens the bottom edge.</summary>
    public static SKPath Tapered(IReadOnlyList<(float Y, float Half)> stations, float flare = 0, bool roundTop = true)
    {
        var pts = stations.Select((s, i) => (s.Y, Half: s.Half + (i == stations.Count - 1 ? flare : 0))).ToArray();
        var p = new SKPath();
        var (topY, topHalf) = pts[0];
        p.MoveTo(-topHalf, topY);
        if (roundTop) p.CubicTo(-topHalf, topY + topHalf * 0.9f, topHalf, topY + topHalf * 0.9f, topHalf, topY);
        else p.LineTo(topHalf, topY);
        Side(p, pts, 1);
        var (bottomY, bottomHalf) = pts[^1];
        p.QuadTo(0, bottomY - 0.8f, -bottomHalf, bottomY);
        Side(p, pts.Reverse().ToArray(), -1);
        p.Close();
        return p;
    }

    /// <summary>One side through the stations, smoothed with quadratic curves through the midpoints.</summary>
    static void Side(SKPath p, (float Y, float Half)[] pts, float sign)
    {
        for (int i = 1; i < pts.Length; i++)
        {
            var a = new SKPoint(sign * pts[i - 1].Half, pts[i - 1].Y);
            var b = new SKPoint(sign * pts[i].Half, pts[i].Y);
            if (i == pts.Length - 1) p.QuadTo((a.X + b.X) / 2 + sign * 0.2f, (a.Y + b.Y) / 2, b.X, b.Y);
            else p.QuadTo(a.X, a.Y, (a.X + b.X) / 2, (a.Y + b.Y) / 2);
        }
    }
}
