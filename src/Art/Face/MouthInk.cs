using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Face;

/// <summary>The fixed colours and the few building blocks every mouth is drawn from (rig units, y up).</summary>
static class MouthInk
{
    /// <summary>Line width of every mouth stroke.</summary>
    public const float Width = 0.9f;

    public static readonly SKColor Line = new(74, 36, 42);
    public static readonly SKColor Inside = new(150, 48, 62);
    public static readonly SKColor Tongue = new(238, 118, 130);
    public static readonly SKColor Teeth = new(252, 250, 255);
    public static readonly SKColor LipPink = new(236, 104, 128);
    public static readonly SKColor Blush = new(236, 122, 142);
    public static readonly SKColor Water = new(172, 218, 248);
    public static readonly SKColor Crumb = new(204, 146, 84);

    /// <summary>An open curve through the points (see <see cref="Shapes.Curve"/>).</summary>
    public static void Stroke(SKCanvas c, params SKPoint[] pts) => StrokeWidth(c, Width, pts);

    public static void StrokeWidth(SKCanvas c, float width, params SKPoint[] pts)
    {
        using var p = Shapes.Curve(pts);
        Outline(c, p, width);
    }

    /// <summary>Straight segments through the points, with round joins.</summary>
    public static void Polyline(SKCanvas c, params SKPoint[] pts)
    {
        using var p = new SKPath();
        p.AddPoly(pts, close: false);
        Outline(c, p);
    }

    public static void Outline(SKCanvas c, SKPath p, float width = Width, SKColor? colour = null)
    {
        using var s = Ink.Stroke(colour ?? Line, width);
        c.DrawPath(p, s);
    }

    /// <summary>A filled shape with the mouth outline.</summary>
    public static void Filled(SKCanvas c, SKPath p, SKColor fill, float width = Width) => Cel.Flat(c, p, fill, Line, width);

    /// <summary>
    /// An open mouth: dark inside, an optional tongue at the bottom, optional teeth bands along the top and the
    /// bottom (each a share of the mouth's height), then the outline over all of it.
    /// </summary>
    public static void Open(SKCanvas c, SKPath m, float tongue = 0.32f, float upperTeeth = 0, float lowerTeeth = 0, float tongueShift = 0.5f)
    {
        Cel.Flat(c, m, Inside);
        var b = m.Bounds; // y up: Top is the lowest edge, Bottom the highest
        c.Save();
        c.ClipPath(m, SKClipOperation.Intersect, true);
        if (tongue > 0)
        {
            using var t = Shapes.Ellipse(b.MidX + tongueShift, b.Top + b.Height * 0.15f, b.Width * tongue, b.Height * tongue);
            Cel.Flat(c, t, Tongue);
        }
        using var teeth = Ink.Fill(Teeth);
        if (upperTeeth > 0) c.DrawRect(new SKRect(b.Left, b.Bottom - b.Height * upperTeeth, b.Right, b.Bottom), teeth);
        if (lowerTeeth > 0) c.DrawRect(new SKRect(b.Left, b.Top, b.Right, b.Top + b.Height * lowerTeeth), teeth);
        c.Restore();
        Outline(c, m);
    }

    /// <summary>A "D": flat top edge at y = 1.5, round bottom <paramref name="depth"/> deep.</summary>
    public static SKPath D(float halfWidth, float depth)
    {
        var m = new SKPath();
        m.MoveTo(-halfWidth, 1.5f);
        m.LineTo(halfWidth, 1.5f);
        m.CubicTo(halfWidth, 1.5f - depth * 1.2f, -halfWidth, 1.5f - depth * 1.2f, -halfWidth, 1.5f);
        m.Close();
        return m;
    }

    /// <summary>A crescent between two curves from (-w, y) to (w, y), dipping to <paramref name="top"/> and <paramref name="bottom"/>.</summary>
    public static SKPath Crescent(float halfWidth, float y, float top, float bottom)
    {
        var m = new SKPath();
        m.MoveTo(-halfWidth, y);
        m.QuadTo(0, top, halfWidth, y);
        m.QuadTo(0, bottom, -halfWidth, y);
        m.Close();
        return m;
    }

    /// <summary>The cat "ω": two round lobes meeting in the middle.</summary>
    public static SKPath Omega(float halfWidth, float y, float dip)
    {
        var w = new SKPath();
        w.MoveTo(-halfWidth, y);
        w.QuadTo(-halfWidth / 2, y - dip, 0, y - 0.6f);
        w.QuadTo(halfWidth / 2, y - dip, halfWidth, y);
        return w;
    }

    /// <summary>A "3" drawn at x, scaled about its centre.</summary>
    public static void Three(SKCanvas c, float x, float scale)
    {
        using var w = new SKPath();
        w.MoveTo(-1.5f, 2); w.QuadTo(1.6f, 1.6f, 0.2f, 0); w.QuadTo(1.8f, -1.2f, -1.2f, -2);
        using var placed = Shapes.Moved(w, x, 0, scale);
        Outline(c, placed);
    }

    /// <summary>A pointed white tooth hanging from (x, y) (or standing on it when <paramref name="length"/> is negative).</summary>
    public static void Fang(SKCanvas c, float x, float y, float width, float length)
    {
        using var f = Shapes.Polygon(new(x - width / 2, y), new(x + width / 2, y), new(x + width * 0.15f, y - length));
        Filled(c, f, Teeth, Width * 0.7f);
    }

    /// <summary>A drop with its round end down, hanging from (x, y).</summary>
    public static void Drop(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var d = new SKPath();
        d.MoveTo(x, y);
        d.CubicTo(x + r * 1.2f, y - r * 1.2f, x + r * 1.1f, y - r * 2.6f, x, y - r * 2.6f);
        d.CubicTo(x - r * 1.1f, y - r * 2.6f, x - r * 1.2f, y - r * 1.2f, x, y);
        d.Close();
        Filled(c, d, colour, Width * 0.7f);
        using var shine = Shapes.Circle(x - r * 0.35f, y - r * 1.9f, r * 0.28f);
        Cel.Flat(c, shine, SKColors.White);
    }

    /// <summary>Draws <paramref name="draw"/> mirrored about x = 0.</summary>
    public static void Mirrored(SKCanvas c, Action<SKCanvas> draw)
    {
        c.Save();
        c.Scale(-1, 1);
        draw(c);
        c.Restore();
    }
}
