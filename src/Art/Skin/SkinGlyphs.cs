/*
 * Draws the interface's glyphs as white shapes on a fixed square. Draw makes one fill paint and
 * one round-ended line paint, then passes them to the helper that the name selects; helpers leave
 * both paints unchanged and work in the square's own coordinates, with y growing downward. Path
 * and Star build the outlines, and Star also serves the skin's "new" mark. Names and the switch in
 * Draw hold the same entries, so a new glyph has to be added to both.
 */
using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.UiSkin;

/// <summary>
/// The interface's glyphs, drawn white on clear at 64 × 64 pixels so an image colour tints them to the
/// skin's ink: the tab icons, the move panel's arrows and turns, the character and skin buttons.
/// </summary>
public static class SkinGlyphs
{
    /// <summary>
    /// The helpers' coordinates are written for 64, with 32 as the middle, so changing this alone
    /// would crop or offset the glyphs rather than scale them.
    /// </summary>
    public const int Size = 64;

    public static readonly IReadOnlyList<string> Names =
    [
        "theme", "hair", "face", "acc", "color", "custom", "move", "shader",
        "up", "down", "left", "right", "zoomin", "zoomout", "rotl", "rotr", "flip", "reset", "layer",
        "hairup", "hairdown", "one", "two", "sun", "moon", "close", "check", "pose", "cloth", "folder", "lock",
    ];

    /// <summary>
    /// An unknown name throws ArgumentException from inside the painting callback. The line paint
    /// is 6 wide, so strokes reach 3 pixels beyond their coordinates, which matters near the edges.
    /// </summary>
    public static Picture Draw(string name) => Picture.Paint(Size, Size, c =>
    {
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var line = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        switch (name)
        {
            case "theme": c.DrawPath(Star(32, 33, 24, 10), fill); break;
            case "hair": Hair(c, line, fill); break;
            case "face": Face(c, line, fill); break;
            case "acc": Ribbon(c, fill); break;
            case "color": Palette(c, fill); break;
            case "custom": Photo(c, line, fill); break;
            case "move": Cross(c, line); break;
            case "shader": Sparkles(c, fill); break;
            case "up": Arrow(c, line, 0); break;
            case "right": Arrow(c, line, 90); break;
            case "down": Arrow(c, line, 180); break;
            case "left": Arrow(c, line, 270); break;
            case "zoomin": Lens(c, line, plus: true); break;
            case "zoomout": Lens(c, line, plus: false); break;
            case "rotl": Turn(c, line, fill, left: true); break;
            case "rotr": Turn(c, line, fill, left: false); break;
            case "flip": Flip(c, line, fill); break;
            case "reset": Reset(c, line, fill); break;
            case "layer": Layers(c, line, fill); break;
            case "hairup": Stack(c, line, fill, up: true); break;
            case "hairdown": Stack(c, line, fill, up: false); break;
            case "one": Person(c, fill, 32, 1f); break;
            case "two": Person(c, fill, 22, 0.85f); Person(c, fill, 42, 0.85f); break;
            case "sun": Sun(c, line, fill); break;
            case "moon": Moon(c, fill); break;
            case "close": c.DrawLine(18, 18, 46, 46, line); c.DrawLine(46, 18, 18, 46, line); break;
            case "check": using (var p = Path((16, 34), (27, 45), (48, 20))) c.DrawPath(p, line); break;
            case "pose": Pose(c, line, fill); break;
            case "cloth": Shirt(c, fill); break;
            case "folder": Folder(c, fill); break;
            case "lock": Padlock(c, line, fill); break;
            default: throw new ArgumentException($"No glyph '{name}'.", nameof(name));
        }
    });

    /// <summary>
    /// Builds a closed five-pointed star from ten points 36 degrees apart, alternating outer and
    /// inner radius. It starts at -90 degrees, straight up: Star(32, 33, 24, 10) begins at (32, 9)
    /// and goes on to about (37.9, 24.9). A smaller inner radius makes the points thinner.
    /// </summary>
    public static SKPath Star(float cx, float cy, float outer, float inner)
    {
        var path = new SKPath();
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(pt); else path.LineTo(pt);
        }
        path.Close();
        return path;
    }

    /// <summary>
    /// Joins the points with straight lines and leaves the path open. Filling closes it implicitly,
    /// but stroking does not, so an outline needs Close first. At least one point is required,
    /// since the first is read by index; the caller disposes the path.
    /// </summary>
    static SKPath Path(params (float x, float y)[] points)
    {
        var path = new SKPath();
        path.MoveTo(points[0].x, points[0].y);
        foreach (var (x, y) in points.Skip(1)) path.LineTo(x, y);
        return path;
    }

    static void Padlock(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var shackle = new SKPath();
        // The arc runs from the left leg over the top to the right one; passing false joins it to
        // the leg instead of starting a new contour. The legs end at 30, below the body's top edge
        // at 28, so no gap shows.
        shackle.MoveTo(21, 30); shackle.LineTo(21, 22); shackle.ArcTo(new SKRect(21, 9, 43, 33), 180, 180, false); shackle.LineTo(43, 30);
        c.DrawPath(shackle, line);
        c.DrawRoundRect(new SKRect(13, 28, 51, 56), 6, 6, fill);
    }

    static void Hair(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var cap = new SKPath();
        // The first curve is the crown, from left to right; the next two come back as a fringe
        // meeting at (32, 22) and end at the start point, so the shape is closed.
        cap.MoveTo(10, 40); cap.CubicTo(8, 8, 56, 8, 54, 40); cap.CubicTo(46, 26, 40, 30, 32, 22); cap.CubicTo(26, 30, 18, 28, 10, 40);
        c.DrawPath(cap, fill);
        c.DrawLine(12, 44, 12, 54, line);
        c.DrawLine(52, 44, 52, 54, line);
    }

    static void Face(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(32, 32, 23, line);
        c.DrawCircle(24, 29, 4, fill);
        c.DrawCircle(40, 29, 4, fill);
        using var smile = new SKPath();
        smile.MoveTo(23, 40); smile.QuadTo(32, 48, 41, 40);
        c.DrawPath(smile, line);
    }

    static void Ribbon(SKCanvas c, SKPaint fill)
    {
        // The triangles' inner tips, at 30 and 34, are covered by the knot, which spans 24 to 40.
        using var left = Path((30, 32), (8, 18), (8, 46));
        using var right = Path((34, 32), (56, 18), (56, 46));
        c.DrawPath(left, fill);
        c.DrawPath(right, fill);
        c.DrawCircle(32, 32, 8, fill);
    }

    static void Palette(SKCanvas c, SKPaint fill)
    {
        using var drop = new SKPath();
        // A single drop with its tip at (32, 8); the curves on either side mirror each other about
        // x = 32, so a change to one side needs its counterpart.
        drop.MoveTo(32, 8); drop.CubicTo(48, 28, 52, 34, 52, 40); drop.CubicTo(52, 52, 42, 58, 32, 58); drop.CubicTo(22, 58, 12, 52, 12, 40); drop.CubicTo(12, 34, 16, 28, 32, 8);
        c.DrawPath(drop, fill);
    }

    static void Photo(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawRoundRect(new SKRect(9, 13, 55, 51), 7, 7, line);
        c.DrawCircle(23, 26, 5, fill);
        // The hill is left open, and the fill closes it along its base at y = 47, just inside the
        // frame.
        using var hill = Path((14, 47), (28, 34), (36, 41), (44, 32), (52, 47));
        c.DrawPath(hill, fill);
    }

    static void Cross(SKCanvas c, SKPaint line)
    {
        c.DrawLine(32, 10, 32, 54, line);
        c.DrawLine(10, 32, 54, 32, line);
        // Each entry is an arrow tip and the direction from it back to the centre. The barbs go 8
        // pixels back and 7 to either side, the swapped dx and dy giving the sideways part: tip
        // (32, 10) with (0, 1) yields (39, 18) and (25, 18).
        foreach (var (x, y, dx, dy) in new[] { (32f, 10f, 0f, 1f), (32f, 54f, 0f, -1f), (10f, 32f, 1f, 0f), (54f, 32f, -1f, 0f) })
        {
            c.DrawLine(x, y, x + dx * 8 + dy * 7, y + dy * 8 + dx * 7, line);
            c.DrawLine(x, y, x + dx * 8 - dy * 7, y + dy * 8 - dx * 7, line);
        }
    }

    static void Sparkles(SKCanvas c, SKPaint fill)
    {
        c.DrawPath(Star(26, 34, 20, 6), fill);
        c.DrawPath(Star(48, 16, 10, 3.5f), fill);
    }

    /// <summary>
    /// The arrow is drawn pointing up and turned clockwise about the middle: at 90 degrees the tip
    /// (32, 13) lands on (51, 32), pointing right. Save and Restore keep the turn from affecting
    /// later drawing.
    /// </summary>
    static void Arrow(SKCanvas c, SKPaint line, float degrees)
    {
        c.Save();
        c.RotateDegrees(degrees, 32, 32);
        c.DrawLine(32, 52, 32, 14, line);
        using var head = Path((16, 30), (32, 13), (48, 30));
        c.DrawPath(head, line);
        c.Restore();
    }

    static void Lens(SKCanvas c, SKPaint line, bool plus)
    {
        c.DrawCircle(27, 27, 16, line);
        c.DrawLine(39, 39, 53, 53, line);
        // The horizontal bar is the minus sign and is shared by both forms; plus only adds the
        // upright.
        c.DrawLine(19, 27, 35, 27, line);
        if (plus) c.DrawLine(27, 19, 27, 35, line);
    }

    /// <summary>
    /// Drawn as the left, counter-clockwise turn, with the head pointing down where the arc starts
    /// at (14, 32). The right turn is the same drawing mirrored about x = 32, which moves the
    /// head's tip from (14, 44) to (50, 44).
    /// </summary>
    static void Turn(SKCanvas c, SKPaint line, SKPaint fill, bool left)
    {
        c.Save();
        if (!left) c.Scale(-1, 1, 32, 32);
        c.DrawArc(new SKRect(14, 14, 50, 50), 180, 270, false, line);
        using var head = Path((4, 30), (14, 44), (24, 30));
        c.DrawPath(head, fill);
        c.Restore();
    }

    static void Flip(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var l = Path((28, 14), (28, 50), (8, 50));
        l.Close();
        c.DrawPath(l, fill);
        using var r = Path((36, 14), (36, 50), (56, 50));
        // Needed because this triangle is stroked: without it the slanted side would be missing.
        // The filled one would look the same unclosed.
        r.Close();
        c.DrawPath(r, line);
    }

    static void Reset(SKCanvas c, SKPaint line, SKPaint fill)
    {
        // Starting at -60 and sweeping 300 degrees leaves a 60-degree gap at the top. The arc
        // begins near (41, 16), under the arrowhead.
        c.DrawArc(new SKRect(14, 14, 50, 50), -60, 300, false, line);
        using var head = Path((38, 8), (50, 17), (36, 24));
        head.Close();
        c.DrawPath(head, fill);
    }

    static void Layers(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawRoundRect(new SKRect(8, 8, 38, 38), 6, 6, line);
        c.DrawRoundRect(new SKRect(24, 24, 56, 56), 6, 6, fill);
    }

    static void Folder(SKCanvas c, SKPaint fill)
    {
        // The tab reaches below the body's top edge at 18, so the two merge into one outline.
        using (var tab = Path((6, 20), (6, 12), (24, 12), (30, 18), (30, 22))) c.DrawPath(tab, fill);
        c.DrawRoundRect(new SKRect(6, 18, 58, 52), 5, 5, fill);
    }

    static void Stack(SKCanvas c, SKPaint line, SKPaint fill, bool up)
    {
        c.DrawRoundRect(new SKRect(10, 26, 54, 38), 6, 6, fill);
        // The bar stays in place and only the chevron moves, its point at y = 8 above the bar or y
        // = 56 below it.
        using var chevron = up ? Path((20, 18), (32, 8), (44, 18)) : Path((20, 46), (32, 56), (44, 46));
        c.DrawPath(chevron, line);
    }

    /// <summary>
    /// x is the figure's centre and s its scale. At 0.85 a body is about 22 wide, so the pair at 22
    /// and 42 overlap by some 2 pixels at the shoulders while their heads stay apart.
    /// </summary>
    static void Person(SKCanvas c, SKPaint fill, float x, float s)
    {
        c.DrawCircle(x, 22 * s + 4, 9 * s, fill);
        c.DrawRoundRect(new SKRect(x - 13 * s, 36 * s + 2, x + 13 * s, 60 * s), 10 * s, 10 * s, fill);
    }

    /// <summary>A little figure waving: the pose list's entries.</summary>
    static void Pose(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(32, 14, 8, fill);
        c.DrawLine(32, 24, 32, 40, line);
        c.DrawLine(32, 28, 18, 34, line);
        // This arm ends above the shoulder, level with the head, which makes the figure wave.
        c.DrawLine(32, 28, 46, 14, line);
        c.DrawLine(32, 40, 22, 56, line);
        c.DrawLine(32, 40, 42, 56, line);
    }

    /// <summary>A T-shirt: the costume list's entries.</summary>
    static void Shirt(SKCanvas c, SKPaint fill)
    {
        // The points run round the shirt and mirror each other about x = 32, so move them in
        // pairs; (38, 16) and (26, 16) form the neckline.
        using var shirt = Path((22, 10), (10, 18), (4, 30), (14, 34), (16, 28), (16, 56), (48, 56), (48, 28), (50, 34), (60, 30), (54, 18), (42, 10), (38, 16), (26, 16));
        shirt.Close();
        c.DrawPath(shirt, fill);
    }

    static void Sun(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(32, 32, 11, fill);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            // Eight rays, 45 degrees apart, run from radius 18 to 26. With the round ends they
            // start at 15, leaving a 4-pixel gap to the disc of radius 11.
            c.DrawLine(32 + 18 * MathF.Cos(a), 32 + 18 * MathF.Sin(a), 32 + 26 * MathF.Cos(a), 32 + 26 * MathF.Sin(a), line);
        }
    }

    static void Moon(SKCanvas c, SKPaint fill)
    {
        using var disc = new SKPath();
        disc.AddCircle(32, 32, 22);
        using var bite = new SKPath();
        bite.AddCircle(44, 24, 19);
        // Cutting out a circle shifted up and to the right leaves a crescent that is thickest at
        // the lower left. Op returns null when the operation fails, and then the glyph stays blank
        // instead of throwing.
        using var moon = disc.Op(bite, SKPathOp.Difference);
        if (moon != null) c.DrawPath(moon, fill);
    }
}
