using SkiaSharp;
using static Tessaloo.Art.Body.CelPaint;

namespace Tessaloo.Art.Body;

/// <summary>What a hand does in a pose; the resting mitten is part of the arm piece, the others are overlays.</summary>
public enum HandShape { Relaxed, Open, Fist, Point, Grip }

/// <summary>
/// Chibi hands in the hand bone's space: origin at the centre of the hand, wrist toward +y, fingertips toward -y.
/// <c>inward</c> is the side the thumb lies on (+1 toward +x). Skin is grey paint that the skin or glove colour tints.
/// Every overlay covers the resting mitten, so only one hand shows.
/// </summary>
public static class HandShapes
{
    /// <summary>Where overlay pictures are drawn around the hand centre.</summary>
    public static readonly PieceBounds Bounds = new(-13, -18, 13, 11);

    /// <summary>Hands are drawn a little larger than their sketch, as chibi hands are; every hand picture shares it.</summary>
    public const float Scale = 1.15f;

    /// <summary>The resting hand: a mitten of fingers hanging from the palm, the thumb beside it.</summary>
    public static SKPath Relaxed(float inward, float cy)
    {
        using var mitten = new SKPath();
        mitten.MoveTo(-3.4f, cy + 4.6f);
        mitten.CubicTo(-5f, cy + 1, -4.8f, cy - 5.6f, -0.4f, cy - 5.6f);
        mitten.CubicTo(4f, cy - 5.6f, 4.9f, cy + 1, 3.4f, cy + 4.6f);
        mitten.Close();
        using var thumb = new SKPath();
        thumb.AddOval(new SKRect(-1.7f, -3f, 1.7f, 3f));
        thumb.Transform(SKMatrix.CreateRotationDegrees(inward * 28) .PostConcat(SKMatrix.CreateTranslation(inward * 3.6f, cy + 1.2f)));
        return mitten.Op(thumb, SKPathOp.Union);
    }

    /// <summary>Two short lines that part the mitten into fingers.</summary>
    public static void FingerLines(SKCanvas c, float inward, float cy, SKColor colour)
    {
        using var p = new SKPath();
        foreach (var x in new[] { -1.6f, 0.8f })
        {
            p.MoveTo(x - inward * 0.4f, cy - 5.1f); p.LineTo(x - inward * 0.2f, cy - 2.6f);
        }
        Stroke(c, p, colour, 0.8f);
    }

    public static void Draw(SKCanvas c, HandShape shape, float inward)
    {
        c.Save();
        c.Scale(Scale);
        DrawAtSketchSize(c, shape, inward);
        c.Restore();
    }

    static void DrawAtSketchSize(SKCanvas c, HandShape shape, float inward)
    {
        switch (shape)
        {
            case HandShape.Open: Open(c, inward); break;
            case HandShape.Fist: Fist(c, inward, pointing: false); break;
            case HandShape.Point: Fist(c, inward, pointing: true); break;
            case HandShape.Grip: Grip(c, inward); break;
            default:
                using (var p = Relaxed(inward, 0)) Skin(c, p);
                FingerLines(c, inward, 0, SkinShade);
                break;
        }
    }

    static SKPath Palm(float half, float top, float bottom)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(-half, bottom, half, top), half * 0.8f, half * 0.8f);
        return p;
    }

    /// <summary>Fingers spread from the palm, the thumb standing out toward the body.</summary>
    static void Open(SKCanvas c, float inward)
    {
        using var hand = Palm(4.6f, 5.4f, -2.5f);
        (float X, float Tilt, float Length)[] fingers = [(-3.1f, -16, 5.2f), (-1f, -5, 6.2f), (1.1f, 5, 6f), (3.1f, 15, 5f)];
        foreach (var (x, tilt, length) in fingers)
        {
            using var f = FingerPath(inward * -x, -1.5f, -inward * tilt, length);
            using var joined = hand.Op(f, SKPathOp.Union);
            hand.Reset(); hand.AddPath(joined);
        }
        using (var thumb = FingerPath(inward * 4.2f, 2.4f, inward * 58, 4.8f, 1.5f))
        using (var whole = hand.Op(thumb, SKPathOp.Union))
            Skin(c, whole);
        using var palmLine = new SKPath();
        palmLine.MoveTo(-2.4f * inward, 2.6f); palmLine.QuadTo(0, 0.8f, 2.4f * inward, 2f);
        Stroke(c, palmLine, SkinShade, 0.8f);
    }

    /// <summary>A closed hand: knuckles across the top, the thumb folded over the front; pointing lifts the index finger.</summary>
    static void Fist(SKCanvas c, float inward, bool pointing)
    {
        using var fist = Palm(5f, 5.2f, -4.6f);
        if (pointing)
        {
            using var index = FingerPath(inward * 2.6f, -3.5f, 0, 7.5f);
            using var whole = fist.Op(index, SKPathOp.Union);
            Skin(c, whole);
        }
        else Skin(c, fist);
        using var knuckles = new SKPath();
        for (int i = pointing ? 1 : 0; i < 4; i++)
        {
            float x = inward * (2.6f - i * 2.2f);
            knuckles.MoveTo(x + inward * 1.1f, -4.4f); knuckles.LineTo(x + inward * 1.1f, -1.6f);
        }
        Stroke(c, knuckles, SkinShade, 0.8f);
        using var thumb = new SKPath();
        thumb.AddRoundRect(new SKRect(-2.8f, -1.3f, 3.4f, 1.3f), 1.3f, 1.3f);
        thumb.Transform(SKMatrix.CreateRotationDegrees(-inward * 12).PostConcat(SKMatrix.CreateTranslation(inward * 1.4f, -3.3f)));
        Skin(c, thumb, shade: false);
    }

    /// <summary>Curled fingers wrapped round a handle through the hand's centre, the thumb over them.</summary>
    static void Grip(SKCanvas c, float inward)
    {
        using var back = Palm(4.8f, 5.2f, -4.2f);
        Skin(c, back);
        using var fingers = new SKPath();
        fingers.AddRoundRect(new SKRect(-5.6f, -4.8f, 5.6f, 0.6f), 2.6f, 2.6f);
        Skin(c, fingers, shade: false);
        using var lines = new SKPath();
        foreach (var x in new[] { -2.8f, 0f, 2.8f }) { lines.MoveTo(x, -4.4f); lines.LineTo(x, -1.4f); }
        Stroke(c, lines, SkinShade, 0.8f);
        using var thumb = FingerPath(inward * 3.4f, 2.6f, -inward * 62, 5.2f, 1.5f);
        Skin(c, thumb, shade: false);
    }

    /// <summary>A finger from its base toward -y, turned by <paramref name="tilt"/> degrees (toward +x for positive).</summary>
    static SKPath FingerPath(float x, float y, float tilt, float length, float half = 1.25f)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x - half, y - length, x + half, y + 1.5f), half, half);
        p.Transform(SKMatrix.CreateRotationDegrees(tilt, x, y));
        return p;
    }
}
