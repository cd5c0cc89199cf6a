using SkiaSharp;
using Tessaloo.Art.Drawing;
using static Tessaloo.Art.Face.MouthInk;

namespace Tessaloo.Art.Face;

/// <summary>Mouths that show their teeth: grins, gritted teeth, fangs and buck teeth.</summary>
static class ToothyMouths
{
    /// <summary>A smile-shaped crescent full of teeth.</summary>
    public static void Grin(SKCanvas c) => TeethCrescent(c, 1.6f, -0.4f, -6.4f);

    /// <summary>Clenched: a rounded bar of teeth in a grid.</summary>
    public static void Gritted(SKCanvas c)
    {
        using var m = Shapes.RoundRect(0, -0.5f, 10, 4.6f, 2.2f);
        using var gaps = new SKPath();
        gaps.MoveTo(-4.6f, -0.5f); gaps.LineTo(4.6f, -0.5f);
        for (int k = -1; k <= 1; k++) { gaps.MoveTo(k * 2.4f, 1.6f); gaps.LineTo(k * 2.4f, -2.6f); }
        ToothRows(c, m, gaps);
    }

    /// <summary>An angry frown of clenched teeth.</summary>
    public static void Snarl(SKCanvas c) => TeethCrescent(c, -2.4f, 5.4f, -0.4f);

    /// <summary>Nervous: a wavy bar of teeth.</summary>
    public static void NervousTeeth(SKCanvas c)
    {
        using var m = new SKPath();
        m.MoveTo(-6, 1.2f);
        for (int k = 0; k < 4; k++) m.QuadTo(-4.5f + k * 3, 1.2f + Wave(k), -3 + k * 3, 1.2f);
        m.LineTo(6, -1.8f);
        for (int k = 0; k < 4; k++) m.QuadTo(4.5f - k * 3, -1.8f + Wave(k + 1), 3 - k * 3, -1.8f);
        m.Close();
        using var gaps = new SKPath();
        gaps.MoveTo(-6, -0.3f);
        for (int k = 0; k < 4; k++) gaps.QuadTo(-4.5f + k * 3, -0.3f + Wave(k), -3 + k * 3, -0.3f);
        ToothRows(c, m, gaps);
    }

    /// <summary>A wide grin with a row of sharp teeth above and below.</summary>
    public static void SharpGrin(SKCanvas c)
    {
        using var m = Crescent(7, 2, 0.8f, -6.8f);
        Cel.Flat(c, m, Inside);
        c.Save();
        c.ClipPath(m, SKClipOperation.Intersect, true);
        using var saw = new SKPath();
        for (int k = 0; k < 7; k++)
        {
            float x = -6 + k * 2;
            saw.MoveTo(x - 1, 2.4f); saw.LineTo(x + 1, 2.4f); saw.LineTo(x, -0.8f); saw.Close();
            saw.MoveTo(x, -5.2f); saw.LineTo(x + 2, -5.2f); saw.LineTo(x + 1, -2.2f); saw.Close();
        }
        Cel.Flat(c, saw, Teeth);
        c.Restore();
        Outline(c, m);
    }

    public static void Vampire(SKCanvas c)
    {
        Stroke(c, new(-5, 1.4f), new(0, -1.6f), new(5, 1.4f));
        foreach (var x in new[] { -2.2f, 2.2f }) Fang(c, x, -0.1f, 1.7f, 3);
    }

    /// <summary>A small smile with two big front teeth.</summary>
    public static void Bunny(SKCanvas c)
    {
        using var teeth = Shapes.RoundRect(0, -2.1f, 3.4f, 3.2f, 0.7f);
        Filled(c, teeth, Teeth, Width * 0.7f);
        StrokeWidth(c, 0.6f, new(0, -0.5f), new(0, -3.5f));
        Stroke(c, new(-4.5f, 1.4f), new(0, -1.2f), new(4.5f, 1.4f));
    }

    /// <summary>Two upper teeth pressed into the lower lip.</summary>
    public static void BitingLip(SKCanvas c)
    {
        Stroke(c, new(-4.5f, 0.8f), new(0, 2.2f), new(4.5f, 0.8f));
        StrokeWidth(c, 0.75f, new(-2.6f, -1.9f), new(0, -3.1f), new(2.6f, -1.9f));
        using var teeth = Shapes.RoundRect(0, 0.2f, 3.6f, 2.6f, 0.5f);
        Filled(c, teeth, Teeth, Width * 0.7f);
        StrokeWidth(c, 0.6f, new(0, 1.4f), new(0, -1));
    }

    /// <summary>A crooked grin: teeth show on the raised right side.</summary>
    public static void CrookedGrin(SKCanvas c)
    {
        Stroke(c, new(-5, 0), new(-1, -0.8f), new(2, 0));
        using var m = new SKPath();
        m.MoveTo(-0.5f, -0.7f); m.QuadTo(4, -0.6f, 6.5f, 4); m.QuadTo(6.2f, -4.8f, -0.5f, -0.7f); m.Close();
        using var gaps = new SKPath();
        gaps.MoveTo(0.5f, -1.1f); gaps.QuadTo(4.4f, -1.4f, 6.4f, 2);
        gaps.MoveTo(3.2f, 1); gaps.LineTo(3.2f, -3);
        ToothRows(c, m, gaps);
    }

    /// <summary>A wide "cheese" smile: upper teeth over a dark lower band.</summary>
    public static void Cheese(SKCanvas c)
    {
        using var m = Crescent(8, 2.6f, 0.4f, -4.4f);
        Open(c, m, tongue: 0, upperTeeth: 0.55f);
    }

    /// <summary>A crescent of teeth (see <see cref="MouthInk.Crescent"/>) with the bite line between its two curves.</summary>
    static void TeethCrescent(SKCanvas c, float y, float top, float bottom)
    {
        const float halfWidth = 6.5f;
        using var m = Crescent(halfWidth, y, top, bottom);
        using var gaps = new SKPath();
        gaps.MoveTo(-halfWidth, y); gaps.QuadTo(0, (top + bottom) / 2, halfWidth, y);
        foreach (var x in new[] { -3.4f, -1.1f, 1.1f, 3.4f }) { gaps.MoveTo(x, 6); gaps.LineTo(x, -7); }
        ToothRows(c, m, gaps);
    }

    static float Wave(int k) => k % 2 == 0 ? 2.2f : -2.2f;

    /// <summary>White teeth filling the mouth, their gaps drawn inside, then the outline.</summary>
    static void ToothRows(SKCanvas c, SKPath m, SKPath gaps)
    {
        Cel.Flat(c, m, Teeth);
        Cel.Lines(c, m, gaps, Line.WithAlpha(170), Width * 0.6f);
        Outline(c, m);
    }
}
