/*
 * Builds temporary Skia paths and hands them to CelPaint. Closed forms go through Shape, which
 * adds shade, highlight and outline; lines go through Stroke, which lays down one plain colour.
 * Nothing is kept between calls, so the order of calls decides what covers what.
 */
using SkiaSharp;
using static Tessaloo.Art.Body.CelPaint;

namespace Tessaloo.Art.Body;

/// <summary>Small cel-painted primitives in rig units (y up) shared by the hat and prop painters.</summary>
public static class Sketch
{
    /// <summary>
    /// The caller owns the returned path and must dispose it.
    /// </summary>
    public static SKPath Path(Action<SKPath> build) { var p = new SKPath(); build(p); return p; }

    public static void Oval(SKCanvas c, float x, float y, float rx, float ry, SKColor fill)
    {
        using var p = Path(q => q.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry)));
        Shape(c, p, fill);
    }

    public static void Band(SKCanvas c, float l, float b, float r, float t, SKColor fill, float round = 1.5f)
    {
        using var p = Path(q => q.AddRoundRect(new SKRect(l, b, r, t), round, round));
        Shape(c, p, fill);
    }

    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor colour, float width = 1f)
    {
        using var p = Path(q => { q.MoveTo(x0, y0); q.LineTo(x1, y1); });
        Stroke(c, p, colour, width);
    }

    /// <summary>A thick stroke with an outline: sticks, handles, strings of a heavier kind.</summary>
    public static void Stick(SKCanvas c, float x0, float y0, float x1, float y1, SKColor colour, float width)
    {
        // The outline is the same line laid down first and wider: width 3 puts a 6-unit dark line
        // under it, leaving 1.5 units showing on each side.
        Line(c, x0, y0, x1, y1, LineOf(colour), width + 2 * LineWidth);
        Line(c, x0, y0, x1, y1, colour, width);
    }

    public static void Polygon(SKCanvas c, SKColor fill, params (float x, float y)[] points)
    {
        // Needs at least one point, since points[0] is read unconditionally.
        using var p = Path(q => { q.MoveTo(points[0].x, points[0].y); foreach (var (x, y) in points.Skip(1)) q.LineTo(x, y); q.Close(); });
        Shape(c, p, fill);
    }

    public static void Flower(SKCanvas c, float x, float y, float r, SKColor fill)
    {
        for (int i = 0; i < 5; i++)
        {
            // Petals sit 72 degrees apart. With r = 6 their centres are 4.2 out and their radius
            // is 3.3, so the flower reaches 7.5, beyond r.
            float a = i * MathF.Tau / 5 + 0.3f;
            Dot(c, x + MathF.Cos(a) * r * 0.7f, y + MathF.Sin(a) * r * 0.7f, r * 0.55f, fill, LineOf(fill));
        }
        Dot(c, x, y, r * 0.35f, Hex("#F2C14E"), LineOf(Hex("#F2C14E")));
    }
}
