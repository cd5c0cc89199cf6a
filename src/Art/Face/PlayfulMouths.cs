using SkiaSharp;
using Tessaloo.Art.Drawing;
using static Tessaloo.Art.Face.MouthInk;

namespace Tessaloo.Art.Face;

/// <summary>Mouths doing something: tongues out, kisses, eating, drooling, whistling, bubbles.</summary>
static class PlayfulMouths
{
    /// <summary>A short line with just the tip of the tongue out.</summary>
    public static void Blep(SKCanvas c)
    {
        TongueOut(c, 0, 0.2f, 1.3f, 1.8f);
        Stroke(c, new(-2.6f, 0.4f), new(0, -0.3f), new(2.6f, 0.4f));
    }

    public static void SideTongue(SKCanvas c)
    {
        Stroke(c, new(-4.5f, 1), new(0, -2.4f), new(4.5f, 1));
        using var t = new SKPath();
        t.MoveTo(0, -1.3f); t.CubicTo(0.4f, -6.5f, 4.6f, -6.5f, 4.2f, -0.8f); t.Close();
        Filled(c, t, Tongue, Width * 0.8f);
    }

    /// <summary>The tongue curls up over the top lip at one corner.</summary>
    public static void LickLips(SKCanvas c)
    {
        using var t = new SKPath();
        t.MoveTo(1.4f, -0.9f); t.CubicTo(1.8f, 2.8f, 5.6f, 4.2f, 5.8f, 0.9f); t.QuadTo(5.2f, -0.2f, 4, 0.2f); t.Close();
        Filled(c, t, Tongue, Width * 0.8f);
        Stroke(c, new(-4.5f, 1.2f), new(0, -2.6f), new(4.5f, 1.2f));
    }

    /// <summary>A long tongue hanging from a pulled-down line.</summary>
    public static void Bleh(SKCanvas c)
    {
        TongueOut(c, 0.3f, 0.6f, 2.4f, 6);
        Stroke(c, new(-5, -0.4f), new(0, 2.2f), new(5, -0.4f));
        StrokeWidth(c, 0.6f, new(0.3f, -0.4f), new(0.3f, -3));
    }

    /// <summary>Pursed lips blowing the tongue out sideways, with spit flying.</summary>
    public static void Raspberry(SKCanvas c)
    {
        using var t = new SKPath();
        t.MoveTo(-1, 1); t.CubicTo(2, 1.6f, 5.4f, 1.2f, 5.2f, -0.6f); t.CubicTo(5, -2.4f, 1.6f, -1.4f, -1, -1); t.Close();
        Filled(c, t, Tongue, Width * 0.8f);
        using var lips = Shapes.Ellipse(-1.8f, 0, 2.2f, 2.4f);
        Filled(c, lips, LipPink);
        using var spit = new SKPath();
        foreach (var (x, y) in new[] { (7.4f, 2), (8, -0.4f), (7.2f, -2.6f) }) spit.AddCircle(x, y, 0.5f);
        Cel.Flat(c, spit, Water, Line, 0.4f);
    }

    /// <summary>Panting: an open smile with the tongue lolling out under it.</summary>
    public static void Pant(SKCanvas c)
    {
        using var m = D(4.4f, 3.6f);
        Open(c, m, tongue: 0);
        TongueOut(c, 0, -1, 2.4f, 4.6f);
    }

    public static void Drool(SKCanvas c)
    {
        Stroke(c, new(-4.5f, 1.2f), new(0, -2.4f), new(4.5f, 1.2f));
        Drop(c, 3.6f, 0.2f, 1.4f, Water);
    }

    /// <summary>An awkward wobbly smile with a bead of sweat beside it.</summary>
    public static void SweatSmile(SKCanvas c)
    {
        using var w = new SKPath();
        w.MoveTo(-4.5f, 0.6f);
        w.QuadTo(-3, -1.8f, -1.2f, -1.1f); w.QuadTo(0.4f, -0.4f, 1.8f, -1.3f); w.QuadTo(3.4f, -2.2f, 4.5f, 0.8f);
        Outline(c, w);
        Drop(c, 8, 5, 1.4f, Water);
    }

    /// <summary>A slack little mouth blowing a sleep bubble.</summary>
    public static void Sleepy(SKCanvas c)
    {
        using var m = Shapes.Ellipse(-1.2f, -0.6f, 1.7f, 1.1f);
        Open(c, m, tongue: 0);
        using var bubble = Shapes.Circle(3.6f, 1.4f, 3);
        Cel.Flat(c, bubble, Water.WithAlpha(170), Line, 0.6f);
        using var shine = Shapes.Ellipse(2.6f, 2.6f, 0.9f, 0.6f);
        Cel.Flat(c, shine, SKColors.White);
    }

    /// <summary>Chewing: the mouth pushed to the left by a full right cheek.</summary>
    public static void Chewing(SKCanvas c)
    {
        using var w = Omega(2.6f, 0.4f, 2.4f);
        using var m = Shapes.Moved(w, -2.6f, 0);
        Outline(c, m);
        Stroke(c, new(3.4f, 3.4f), new(7.2f, 0.4f), new(3.6f, -3.2f));
    }

    /// <summary>Munching with a crumb at the corner and two falling.</summary>
    public static void Eating(SKCanvas c)
    {
        Stroke(c, new(-4.5f, 0.6f), new(-1.5f, -2.4f), new(0.5f, -0.4f));
        Stroke(c, new(0.5f, -0.4f), new(2.5f, -2.4f), new(4.5f, 0.6f));
        using var crumbs = new SKPath();
        crumbs.AddPoly(new SKPoint[] { new(4.6f, 1.4f), new(6.6f, 1.8f), new(6, -0.2f), new(4.4f, -0.2f) });
        crumbs.AddCircle(1.8f, -4.6f, 0.7f);
        crumbs.AddCircle(-2.2f, -5.6f, 0.55f);
        Filled(c, crumbs, Crumb, 0.5f);
    }

    /// <summary>Whistling: a small round pucker and a note.</summary>
    public static void Whistle(SKCanvas c)
    {
        using var m = Shapes.Circle(-1.6f, -0.4f, 1.6f);
        Open(c, m, tongue: 0);
        using var blob = Shapes.Ellipse(0, 0, 1.3f, 0.9f);
        using var head = Shapes.Moved(blob, 4.4f, -1.6f, rotateDegrees: 25);
        Cel.Flat(c, head, Line);
        StrokeWidth(c, 0.6f, new(5.5f, -1.2f), new(5.5f, 3.6f), new(7.2f, 2.6f));
    }

    /// <summary>A puckered "3" blowing a little heart.</summary>
    public static void Kiss(SKCanvas c)
    {
        Three(c, -2.4f, 1.15f);
        using var heart = Shapes.Heart(4.2f, 1.4f, 2);
        Filled(c, heart, LipPink, 0.6f);
    }

    /// <summary>Full glossy closed lips.</summary>
    public static void Lips(SKCanvas c)
    {
        using var lips = new SKPath();
        lips.MoveTo(-5, 0);
        lips.CubicTo(-3.4f, 2.4f, -1.6f, 2.8f, 0, 1.6f);
        lips.CubicTo(1.6f, 2.8f, 3.4f, 2.4f, 5, 0);
        lips.CubicTo(3, -3.6f, -3, -3.6f, -5, 0);
        lips.Close();
        Filled(c, lips, LipPink);
        StrokeWidth(c, 0.6f, new(-4.6f, 0), new(0, -0.8f), new(4.6f, 0));
        using var shine = Shapes.Ellipse(1.4f, -1.6f, 1.3f, 0.45f);
        Cel.Flat(c, shine, SKColors.White.WithAlpha(200));
    }

    /// <summary>Holding a breath: a tiny pursed line between two puffed cheeks.</summary>
    public static void Puffed(SKCanvas c)
    {
        Stroke(c, new(-1.3f, 0.3f), new(0, -0.3f), new(1.3f, 0.3f));
        foreach (var s in new[] { -1f, 1f }) StrokeWidth(c, 0.75f, new(s * 4.4f, 3.4f), new(s * 7.6f, 0), new(s * 4.4f, -3.4f));
    }

    /// <summary>A pink gum bubble blown from the lips.</summary>
    public static void BubbleGum(SKCanvas c)
    {
        Stroke(c, new(-4.5f, -0.6f), new(4.5f, -0.6f));
        using var bubble = Shapes.Circle(0.6f, 0.4f, 4.4f);
        Filled(c, bubble, new SKColor(250, 160, 206), 0.7f);
        using var shine = Shapes.Ellipse(-1, 2.2f, 1.4f, 0.8f);
        Cel.Flat(c, shine, SKColors.White.WithAlpha(220));
    }

    /// <summary>A tongue hanging down from (x, top): half width w, length h.</summary>
    static void TongueOut(SKCanvas c, float x, float top, float w, float h)
    {
        using var t = new SKPath();
        t.MoveTo(x - w, top);
        t.LineTo(x - w, top - h + w);
        t.CubicTo(x - w, top - h - w * 0.35f, x + w, top - h - w * 0.35f, x + w, top - h + w);
        t.LineTo(x + w, top);
        t.Close();
        Filled(c, t, Tongue, Width * 0.8f);
    }
}
