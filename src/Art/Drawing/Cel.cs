using SkiaSharp;

namespace Tessaloo.Art.Drawing;

/// <summary>Flat cel shading: base fill, a shade band away from the light, optional highlight, outline.</summary>
public static class Cel
{
    /// <summary>Light comes from the upper left: the base is shifted this way and the shade shows on the far side.</summary>
    public static readonly SKPoint DefaultLight = new(-1.2f, 1.6f);

    public static void Fill(SKCanvas c, SKPath path, Tone tone, float shadeDepth = 1f, bool outline = true, float lineWidth = Ink.Line)
    {
        using (var shade = Ink.Fill(tone.Shade)) c.DrawPath(path, shade);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var moved = new SKPath(path))
        {
            moved.Transform(SKMatrix.CreateTranslation(DefaultLight.X * shadeDepth, DefaultLight.Y * shadeDepth));
            using var basePaint = Ink.Fill(tone.Base);
            c.DrawPath(moved, basePaint);
        }
        c.Restore();
        if (outline) Outline(c, path, tone, lineWidth);
    }

    public static void Flat(SKCanvas c, SKPath path, SKColor colour, SKColor? line = null, float lineWidth = Ink.Line)
    {
        using (var p = Ink.Fill(colour)) c.DrawPath(path, p);
        if (line is { } l) using (var s = Ink.Stroke(l, lineWidth)) c.DrawPath(path, s);
    }

    public static void Outline(SKCanvas c, SKPath path, Tone tone, float lineWidth = Ink.Line)
    {
        using var s = Ink.Stroke(tone.Line, lineWidth);
        c.DrawPath(path, s);
    }

    /// <summary>Draws <paramref name="shape"/> in the highlight colour, clipped to <paramref name="inside"/>.</summary>
    public static void Highlight(SKCanvas c, SKPath inside, SKPath shape, Tone tone)
    {
        c.Save();
        c.ClipPath(inside, SKClipOperation.Intersect, true);
        using var p = Ink.Fill(tone.Light);
        c.DrawPath(shape, p);
        c.Restore();
    }

    /// <summary>Inner strand or crease lines, clipped to the shape they belong to.</summary>
    public static void Lines(SKCanvas c, SKPath inside, SKPath lines, SKColor colour, float width = Ink.ThinLine)
    {
        c.Save();
        c.ClipPath(inside, SKClipOperation.Intersect, true);
        using var s = Ink.Stroke(colour, width);
        c.DrawPath(lines, s);
        c.Restore();
    }
}
