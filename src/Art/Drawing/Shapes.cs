using SkiaSharp;

namespace Tessaloo.Art.Drawing;

/// <summary>Path builders in rig units (y up) used by every generator.</summary>
public static class Shapes
{
    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath RoundRect(float cx, float cy, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(cx - w / 2, cy - h / 2, cx + w / 2, cy + h / 2), r, r);
        return p;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var p = new SKPath();
        p.AddPoly(points, close: true);
        return p;
    }

    /// <summary>
    /// A tapering strand from a root of width <paramref name="width"/> centred at (rx, ry) to a tip at (tx, ty);
    /// <paramref name="bend"/> pushes the middle sideways (units, + to the right of the root→tip direction).
    /// <paramref name="tipWidth"/> 0 gives a point, larger gives a blunt end.
    /// </summary>
    public static SKPath Strand(float rx, float ry, float tx, float ty, float width, float bend = 0, float tipWidth = 0)
    {
        float dx = tx - rx, dy = ty - ry;
        float len = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
        float nx = dy / len, ny = -dx / len; // right-hand normal
        float mx = (rx + tx) / 2 + nx * bend, my = (ry + ty) / 2 + ny * bend;
        var p = new SKPath();
        p.MoveTo(rx - nx * width / 2, ry - ny * width / 2);
        p.QuadTo(mx - nx * width * 0.45f, my - ny * width * 0.45f, tx - nx * tipWidth / 2, ty - ny * tipWidth / 2);
        if (tipWidth > 0) p.LineTo(tx + nx * tipWidth / 2, ty + ny * tipWidth / 2);
        p.QuadTo(mx + nx * width * 0.45f, my + ny * width * 0.45f, rx + nx * width / 2, ry + ny * width / 2);
        p.Close();
        return p;
    }

    public static SKPath Union(params SKPath?[] paths)
    {
        var result = new SKPath();
        foreach (var p in paths)
        {
            if (p == null || p.IsEmpty) continue;
            using var prev = result;
            result = prev.Op(p, SKPathOp.Union) ?? new SKPath(prev);
        }
        return result;
    }

    public static SKPath Subtract(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);

    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    /// <summary>A copy mirrored about x = 0.</summary>
    public static SKPath Mirror(SKPath p)
    {
        var m = new SKPath(p);
        m.Transform(SKMatrix.CreateScale(-1, 1));
        return m;
    }

    public static SKPath Moved(SKPath p, float dx, float dy, float scale = 1, float rotateDegrees = 0)
    {
        var m = new SKPath(p);
        var t = SKMatrix.CreateScale(scale, scale);
        if (rotateDegrees != 0) t = t.PostConcat(SKMatrix.CreateRotationDegrees(rotateDegrees));
        m.Transform(t.PostConcat(SKMatrix.CreateTranslation(dx, dy)));
        return m;
    }

    /// <summary>A five-pointed star.</summary>
    public static SKPath Star(float cx, float cy, float r, int points = 5, float inner = 0.45f, float rotate = 0)
    {
        var pts = new SKPoint[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = MathF.PI / 2 + rotate + i * MathF.PI / points;
            float rr = i % 2 == 0 ? r : r * inner;
            pts[i] = new SKPoint(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
        }
        return Polygon(pts);
    }

    /// <summary>A four-pointed sparkle.</summary>
    public static SKPath Sparkle(float cx, float cy, float r) => Star(cx, cy, r, 4, 0.3f);

    /// <summary>A heart with its point at the bottom (y up).</summary>
    public static SKPath Heart(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy - r);
        p.CubicTo(cx - r * 1.6f, cy + r * 0.1f, cx - r * 0.9f, cy + r * 1.3f, cx, cy + r * 0.55f);
        p.CubicTo(cx + r * 0.9f, cy + r * 1.3f, cx + r * 1.6f, cy + r * 0.1f, cx, cy - r);
        p.Close();
        return p;
    }

    /// <summary>An open polyline or curve through points (for mouths, brows, creases).</summary>
    public static SKPath Curve(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0]);
        if (pts.Length == 2) p.LineTo(pts[1]);
        else if (pts.Length == 3) p.QuadTo(pts[1], pts[2]);
        else
        {
            for (int i = 1; i + 2 < pts.Length + 1 && i + 1 < pts.Length; i += 2) p.QuadTo(pts[i], pts[i + 1]);
            if (pts.Length % 2 == 0) p.LineTo(pts[^1]);
        }
        return p;
    }
}
