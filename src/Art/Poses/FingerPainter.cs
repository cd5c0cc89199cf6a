using SkiaSharp;
using Tessaloo.Art.Body;
using static Tessaloo.Art.Body.CelPaint;
using static Tessaloo.Art.Body.Sketch;

namespace Tessaloo.Art.Poses;

/// <summary>Hand signs a finger pose makes.</summary>
public enum HandSign { Peace, IndexUp, FingerHeart, Ok, Shaka, Horns, OpenPalm, ThumbUp }

/// <summary>
/// Draws the finger overlay of the right hand in the hand bone's space: origin at the centre of the hand
/// the arm piece draws, the wrist toward +y, fingertips toward -y. The palm faces the viewer with the thumb
/// toward -x, which is the face's side once the arm is raised (the shapes below are laid out thumb at +x
/// and turned over as a whole). A slightly
/// larger palm covers the arm piece's hand, so skin and gloves alike show the sign. Skin is grey paint
/// ("_Color" tints it with the skin or glove colour); only the finger heart's little heart keeps its colour.
/// </summary>
public static class FingerPainter
{
    public static readonly PieceBounds Bounds = new(-16, -23, 16, 12);

    /// <summary>Where each finger leaves the palm, index (next to the thumb) to little finger.</summary>
    static readonly float[] FingerX = [2.5f, 0.4f, -1.7f, -3.6f];
    const float Knuckles = -2.6f;

    /// <summary>The sign of each theme's finger pose; themes without one still get an overlay.</summary>
    static readonly HandSign[] ThemeSigns =
    [
        HandSign.Peace, HandSign.IndexUp, HandSign.FingerHeart, HandSign.Ok, HandSign.Shaka, HandSign.OpenPalm, HandSign.ThumbUp,
        HandSign.Peace, HandSign.Horns, HandSign.FingerHeart, HandSign.OpenPalm, HandSign.Ok, HandSign.FingerHeart, HandSign.Peace,
    ];

    public static HandSign SignOf(int theme) => ThemeSigns[theme];

    public static void Draw(SKCanvas c, HandSign sign)
    {
        c.Save();
        c.Scale(-HandShapes.Scale, HandShapes.Scale);
        var (fingers, thumb) = Sign(sign);
        foreach (var (finger, tilt, length) in fingers) Finger(c, FingerX[finger], Knuckles, tilt, length);
        if (thumb is Thumb.Out) Finger(c, 4.4f, 0.5f, 62, 5.5f);

        using (var palm = Path(p => p.AddOval(new SKRect(-5.1f, -5.4f, 5.1f, 6f))))
            Skin(c, palm);
        var extended = fingers.Select(f => f.Finger).ToHashSet();
        for (int i = 0; i < FingerX.Length; i++)
            if (!extended.Contains(i) && !(sign == HandSign.FingerHeart && i == 0)) CurledFinger(c, FingerX[i]);
        switch (thumb)
        {
            case Thumb.Folded: Finger(c, 4.2f, 0.6f, -98, 5.6f); break;
            case Thumb.Ring: ThumbRing(c); break;
            case Thumb.Crossed: FingerHeart(c); break;
            case Thumb.Up: Finger(c, 4.4f, 0, 4, 10f); break;
        }
        c.Restore();
    }

    enum Thumb { Folded, Out, Up, Ring, Crossed }

    /// <summary>The raised fingers (0 index .. 3 little finger, tilt toward +x in degrees, length) and the thumb of a sign.</summary>
    static ((int Finger, float Tilt, float Length)[] Fingers, Thumb Thumb) Sign(HandSign sign) => sign switch
    {
        HandSign.Peace => ([(0, 13f, 8.5f), (1, -11f, 9f)], Thumb.Folded),
        HandSign.IndexUp => ([(0, 2f, 9f)], Thumb.Folded),
        HandSign.Horns => ([(0, 9f, 8.5f), (3, -16f, 7f)], Thumb.Folded),
        HandSign.Ok => ([(1, 2f, 8.5f), (2, -9f, 8f), (3, -20f, 6.5f)], Thumb.Ring),
        HandSign.Shaka => ([(3, -38f, 6.5f)], Thumb.Out),
        HandSign.OpenPalm => ([(0, 16f, 8f), (1, 4f, 8.8f), (2, -8f, 8.2f), (3, -20f, 6.6f)], Thumb.Out),
        HandSign.ThumbUp => ([], Thumb.Up),
        _ => ([], Thumb.Crossed),
    };

    /// <summary>A straight finger from its base, turned toward +x by <paramref name="tilt"/> degrees.</summary>
    static void Finger(SKCanvas c, float x, float y, float tilt, float length)
    {
        c.Save();
        c.RotateDegrees(tilt, x, y);
        using (var finger = Path(p => p.AddRoundRect(new SKRect(x - 1.3f, y - length, x + 1.3f, y + 1.5f), 1.3f, 1.3f)))
            Skin(c, finger, shade: false);
        c.Restore();
    }

    /// <summary>A finger folded into the palm: its knuckle shows on the palm's top edge.</summary>
    static void CurledFinger(SKCanvas c, float x)
    {
        using var knuckle = Path(p => p.AddRoundRect(new SKRect(x - 1.15f, -5.6f, x + 1.15f, -2.4f), 1.1f, 1.1f));
        Skin(c, knuckle, shade: false);
    }

    /// <summary>The OK sign: thumb and index meet in a ring beside the raised fingers.</summary>
    static void ThumbRing(SKCanvas c)
    {
        using var ring = Path(p => p.AddCircle(3.4f, -6.4f, 2.6f));
        Stroke(c, ring, SkinLine, 2.6f + 2 * LineWidth);
        Stroke(c, ring, SkinBase, 2.6f);
    }

    /// <summary>Thumb crossed over the bent index, with a small heart above the tips.</summary>
    static void FingerHeart(SKCanvas c)
    {
        Finger(c, 2.2f, Knuckles, 24, 5.8f);
        Finger(c, 4.6f, 0.4f, -30, 7.4f);
        var pink = Hex("#F0607E");
        using var heart = Path(p =>
        {
            // Point toward the hand, lobes beyond the fingertips.
            p.MoveTo(1.2f, -10.5f);
            p.CubicTo(-4.5f, -13.5f, -2f, -18.5f, 1.2f, -15.6f);
            p.CubicTo(4.4f, -18.5f, 6.9f, -13.5f, 1.2f, -10.5f);
            p.Close();
        });
        Shape(c, heart, pink);
    }
}
