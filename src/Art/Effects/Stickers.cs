/*
 * Paints a sticker by index, with one silhouette shared by its light and dark versions. Paint
 * looks up the fill colour, gets the outline from Shape, then layers a thick rim, the fill and a
 * thin line over the same path. The palettes, the cases in Shape and Count all use the same index
 * order, so a new sticker needs an entry in each.
 */
using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Effects;

/// <summary>Six decoration stickers (heart, star, flower, ribbon, cloud, moon) in a light and a dark set.</summary>
public static class Stickers
{
    public const int Count = 6;
    const int Size = 96;

    /// <summary>
    /// Entry i colours the shape of case i in Shape, here and in Dark.
    /// </summary>
    static readonly string[] Light = ["#FF8FAB", "#FFD166", "#F4A6C8", "#9AD0EC", "#FFFFFF", "#FFE8A3"];
    static readonly string[] Dark = ["#C2456B", "#D9A21B", "#9C5CB4", "#3D6FA8", "#6F7FA8", "#E0B84A"];

    /// <summary>
    /// An index outside 0 to 5 throws at the palette lookup, before Shape could turn it into a
    /// moon.
    /// </summary>
    public static Picture Paint(int index, bool dark) => Picture.Paint(Size, Size, c =>
    {
        var colour = SKColor.Parse((dark ? Dark : Light)[index]);
        using var path = Shape(index);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, StrokeJoin = SKStrokeJoin.Round, Color = dark ? new SKColor(40, 36, 52) : SKColors.White };
        using var fill = new SKPaint { IsAntialias = true, Color = colour };
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(60, 45, 70, 200) };
        // The 10 px stroke is centred on the path, so the fill hides its inner half and about 5 px
        // stay visible outside. The thin line comes last, which keeps the white cloud distinct
        // from its white rim.
        c.DrawPath(path, rim);
        c.DrawPath(path, fill);
        c.DrawPath(path, line);
    });

    /// <summary>
    /// The caller owns the returned path and disposes it.
    /// </summary>
    static SKPath Shape(int index)
    {
        var p = new SKPath();
        const float m = Size / 2f;
        switch (index)
        {
            case 0: // heart
                p.MoveTo(m, 80);
                p.CubicTo(10, 50, 18, 12, m, 32);
                p.CubicTo(78, 12, 86, 50, m, 80);
                break;
            case 1: // star
                for (int i = 0; i < 10; i++)
                {
                    // Canvas y runs down, so −90° puts the first point on top, at (48, 14). Odd
                    // steps use the inner radius 16. The centre sits 4 px low because the bottom
                    // points reach only to about y = 83, which balances the star in the square.
                    float a = -MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? 38 : 16;
                    var pt = new SKPoint(m + MathF.Cos(a) * r, m + 4 + MathF.Sin(a) * r);
                    if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
                }
                break;
            case 2: // flower
                for (int i = 0; i < 5; i++)
                {
                    float a = i * MathF.PI * 2 / 5;
                    p.AddCircle(m + MathF.Cos(a) * 18, m + MathF.Sin(a) * 18, 15);
                }
                // The petals' centres lie 18 px out with radius 15, so they leave a small gap in
                // the middle that this circle fills.
                p.AddCircle(m, m, 11);
                break;
            case 3: // ribbon
                p.MoveTo(m, m);
                p.LineTo(14, 24);
                p.LineTo(14, 72);
                p.Close();
                p.MoveTo(m, m);
                p.LineTo(82, 24);
                p.LineTo(82, 72);
                p.Close();
                p.AddCircle(m, m, 9);
                break;
            case 4: // cloud
                p.AddCircle(32, 56, 16);
                p.AddCircle(50, 42, 20);
                p.AddCircle(68, 56, 15);
                // Fills the space beneath and between the three puffs, giving the cloud a flat
                // base.
                p.AddRect(new SKRect(32, 52, 68, 71));
                break;
            default: // moon
                using (var bite = new SKPath())
                {
                    p.AddCircle(m, m, 34);
                    bite.AddCircle(m + 18, m - 10, 28);
                    // Cutting an offset circle out of the disc leaves the crescent, which is
                    // returned directly, without the simplifying step below.
                    var moon = p.Op(bite, SKPathOp.Difference);
                    p.Dispose();
                    return moon;
                }
        }
        // Merges the overlapping circles of shapes such as the flower and cloud into one
        // silhouette; otherwise the rim and line would also trace the edges inside. The copy is
        // returned because the simplified path is disposed on leaving.
        using var simple = p.Simplify() ?? new SKPath(p);
        return new SKPath(simple);
    }
}
