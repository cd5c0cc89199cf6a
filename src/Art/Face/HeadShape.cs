/*
 * Builds the face and ear outlines as new paths, which the caller disposes, in units where y grows
 * upward from the chin to the crown at 40.
 */
using SkiaSharp;

namespace Tessaloo.Art.Face;

/// <summary>The chibi skull and face silhouette every head and hair is drawn around (head-space units).</summary>
public static class HeadShape
{
    public const float ChinY = -44.5f;
    public const float EarX = 39f, EarY = -13f;

    /// <summary>
    /// The right half repeats the left with x negated, so change both together.
    /// </summary>
    public static SKPath Face()
    {
        var p = new SKPath();
        p.MoveTo(0, 40);
        p.CubicTo(-22, 40, -40, 24, -40, 2);
        p.CubicTo(-40, -18, -35, -31, -21, -39);
        p.QuadTo(-9, ChinY, 0, ChinY);
        p.QuadTo(9, ChinY, 21, -39);
        p.CubicTo(35, -31, 40, -18, 40, 2);
        p.CubicTo(40, 24, 22, 40, 0, 40);
        p.Close();
        return p;
    }

    public static SKPath Ear(float side)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(side * EarX - 5.5f, EarY - 7.5f, side * EarX + 5.5f, EarY + 7.5f));
        return p;
    }
}
