using SkiaSharp;

namespace Tessaloo.Art.Body;

/// <summary>
/// Flat cel painting: a fill, one shade and one highlight clipped to the shape, and a dark outline.
/// Skin is painted in grey (the skin material tints it); cloth keeps its colours, so every cloth
/// colour is nudged to carry a visible hue and never reads as paint.
/// </summary>
public static class CelPaint
{
    /// <summary>Outline width in rig units (about 2 px on screen at the usual scale).</summary>
    public const float LineWidth = 1.5f;

    public static readonly SKColor SkinBase = new(128, 128, 128);
    public static readonly SKColor SkinShade = new(100, 100, 100);
    public static readonly SKColor SkinLight = new(160, 160, 160);
    public static readonly SKColor SkinLine = new(44, 44, 44);

    /// <summary>A colour safe as fixed cloth colour: saturation of at least about 0.07.</summary>
    public static SKColor Fixed(SKColor c)
    {
        int max = Math.Max(c.Red, Math.Max(c.Green, c.Blue)), min = Math.Min(c.Red, Math.Min(c.Green, c.Blue));
        if (max - min >= 18) return c;
        // Replace near-greys by a cool grey of the same value.
        int v = (c.Red + c.Green + c.Blue) / 3;
        int lo = Math.Clamp(v - 9, 0, 237), hi = lo + 18;
        return new SKColor((byte)lo, (byte)Math.Clamp(v, lo, hi), (byte)hi, c.Alpha);
    }

    public static SKColor Hex(string hex) => Fixed(SKColor.Parse(hex));

    public static SKColor Shade(SKColor c, float f = 0.78f) =>
        Fixed(new SKColor((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f * 0.95f + 12), c.Alpha));

    public static SKColor Light(SKColor c, float f = 0.35f) =>
        Fixed(new SKColor((byte)(c.Red + (255 - c.Red) * f), (byte)(c.Green + (255 - c.Green) * f), (byte)(c.Blue + (255 - c.Blue) * f), c.Alpha));

    /// <summary>Line colour of a cloth colour: a deep tone of the same hue.</summary>
    public static SKColor LineOf(SKColor c) =>
        Fixed(new SKColor((byte)(c.Red * 0.28f + 18), (byte)(c.Green * 0.24f + 14), (byte)(c.Blue * 0.3f + 24)));

    public static SKPaint FillPaint(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint StrokePaint(SKColor c, float width = LineWidth) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>Fills a shape with its colour, a shade on the side away from the light (+x, -y) and a highlight.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, SKColor? line = null, bool shade = true)
    {
        using (var p = FillPaint(fill)) canvas.DrawPath(path, p);
        if (shade)
        {
            var bounds = path.Bounds;
            canvas.Save();
            canvas.ClipPath(path, SKClipOperation.Intersect, true);
            using (var s = FillPaint(IsGrey(fill) ? SkinShade : Shade(fill)))
            {
                // Light comes from the upper left (in y-up units): shade a crescent on the right.
                canvas.DrawRect(bounds.Left + bounds.Width * 0.72f, bounds.Top - 1, bounds.Width, bounds.Height + 2, s);
            }
            using (var h = FillPaint(IsGrey(fill) ? SkinLight : Light(fill)))
            {
                canvas.DrawOval(new SKRect(bounds.Left + bounds.Width * 0.12f, bounds.Bottom - bounds.Height * 0.22f,
                    bounds.Left + bounds.Width * 0.34f, bounds.Bottom - bounds.Height * 0.06f), h);
            }
            canvas.Restore();
        }
        using var o = StrokePaint(line ?? (IsGrey(fill) ? SkinLine : LineOf(fill)));
        canvas.DrawPath(path, o);
    }

    /// <summary>Skin: grey paint with the skin shade and line.</summary>
    public static void Skin(SKCanvas canvas, SKPath path, bool shade = true) => Shape(canvas, path, SkinBase, SkinLine, shade);

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor c, float width = LineWidth)
    {
        using var o = StrokePaint(c, width);
        canvas.DrawPath(path, o);
    }

    public static void Dot(SKCanvas canvas, float x, float y, float r, SKColor c, SKColor? line = null)
    {
        using (var p = FillPaint(c)) canvas.DrawCircle(x, y, r, p);
        if (line is { } l) using (var s = StrokePaint(l, LineWidth * 0.6f)) canvas.DrawCircle(x, y, r, s);
    }

    static bool IsGrey(SKColor c) => Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue)) < 5;
}
