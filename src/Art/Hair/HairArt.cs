using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Hair;

/// <summary>Paints hair shapes in paint values: base, shade band, strand lines, highlight and outline.</summary>
public static class HairArt
{
    static readonly Tone Tone = Ink.PaintTone;
    public static readonly SKColor StrandColour = Ink.Grey(66);
    public static readonly SKColor InnerShade = Ink.Grey(78);

    /// <summary>Fills a hair mass; <paramref name="strands"/> are drawn inside it, <paramref name="shine"/> in the highlight.</summary>
    public static void Mass(SKCanvas c, SKPath shape, SKPath? strands = null, SKPath? shine = null, float shadeDepth = 1.4f)
    {
        Cel.Fill(c, shape, Tone, shadeDepth, outline: false);
        if (shine != null) Cel.Highlight(c, shape, shine, Tone);
        if (strands != null) Cel.Lines(c, shape, strands, StrandColour);
        Cel.Outline(c, shape, Tone);
    }

    /// <summary>The darker inside of hair seen behind the head and neck.</summary>
    public static void Underside(SKCanvas c, SKPath shape, SKPath inner)
    {
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using var p = Ink.Fill(InnerShade);
        c.DrawPath(inner, p);
        c.Restore();
    }

    /// <summary>The "angel ring" shine: short lens strokes along an arc at height y.</summary>
    public static SKPath Ring(float y, float halfWidth, float sag = 4f, int count = 5, float thickness = 2.2f)
    {
        var ring = new SKPath();
        for (int i = 0; i < count; i++)
        {
            float t = (i + 0.5f) / count * 2 - 1;
            float x = t * halfWidth;
            float yy = y - sag * (1 - t * t);
            float len = halfWidth / count * 1.3f;
            using var lens = Shapes.Strand(x - len / 2, yy + t * 1.2f, x + len / 2, yy - t * 1.2f, thickness, 0, 0);
            ring.AddPath(lens);
        }
        return ring;
    }

    /// <summary>A chain of bulges along a line: braids and bubble tails.</summary>
    public static SKPath Beads(float x0, float y0, float x1, float y1, int count, float width, out SKPath creases)
    {
        var path = new SKPath();
        creases = new SKPath();
        for (int i = 0; i < count; i++)
        {
            float t0 = (float)i / count, t1 = (float)(i + 1) / count;
            float ax = x0 + (x1 - x0) * t0, ay = y0 + (y1 - y0) * t0;
            float bx = x0 + (x1 - x0) * t1, by = y0 + (y1 - y0) * t1;
            float w = width * (1 - 0.35f * t0);
            float cx = (ax + bx) / 2, cy = (ay + by) / 2;
            float len = MathF.Sqrt((bx - ax) * (bx - ax) + (by - ay) * (by - ay));
            float ang = MathF.Atan2(by - ay, bx - ax) * 180 / MathF.PI;
            using var bead = Shapes.Moved(Shapes.Ellipse(0, 0, len * 0.62f, w / 2), cx, cy, 1, ang);
            using var prev = path;
            path = Shapes.Union(prev, bead);
            float sx = (i % 2 == 0 ? 1 : -1) * w * 0.3f;
            creases.MoveTo(ax + sx, ay);
            creases.LineTo(cx - sx * 0.5f, cy);
        }
        return path;
    }
}
