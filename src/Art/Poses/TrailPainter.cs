using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Body;

namespace Tessaloo.Art.Poses;

/// <summary>
/// The trail of a swinging hand, in the hand bone's space (see <see cref="FingerPainter"/>): soft arcs
/// about the shoulder just outside the hand's path, strongest at the hand and fading both ways, so the
/// swing reads whichever way the arm is going. Pale blue with its own colour, drawn over the character.
/// </summary>
public static class TrailPainter
{
    public static readonly PieceBounds Bounds = new(-30, -26, 30, 22);

    /// <summary>Half the arc's sweep, in degrees.</summary>
    const float Sweep = 38;

    /// <param name="forearmBend">The pose's right forearm angle relative to the upper arm, which sets where the shoulder lies.</param>
    public static void Draw(SKCanvas c, float forearmBend)
    {
        var shoulder = Shoulder(forearmBend);
        float reach = shoulder.Length();
        float at = MathF.Atan2(-shoulder.Y, -shoulder.X) * 180 / MathF.PI; // the hand, seen from the shoulder
        var centre = new SKPoint(shoulder.X, shoulder.Y);
        var colour = new SKColor(196, 220, 255);
        float from = ((at - Sweep) % 360 + 360) % 360;
        using var fade = SKShader.CreateSweepGradient(centre, [colour.WithAlpha(0), colour, colour.WithAlpha(0)],
            [from / 360, (from + Sweep) / 360, (from + 2 * Sweep) / 360]);
        foreach (var (gap, width) in new[] { (4.5f, 3.2f), (9.5f, 2f) })
        {
            using var arc = new SKPath();
            float r = reach + gap;
            arc.AddArc(new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r), from, 2 * Sweep);
            using var paint = new SKPaint { Shader = fade, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
            c.DrawPath(arc, paint);
        }
    }

    /// <summary>The shoulder seen from the hand: up the forearm to the elbow, then along the upper arm turned back by the bend.</summary>
    static Vector2 Shoulder(float forearmBend)
    {
        var toElbow = new Vector2(0, BodyFrame.Forearm + BodyFrame.Hand / 2);
        var upper = Vector2.Transform(new Vector2(0, BodyFrame.UpperArm), Matrix3x2.CreateRotation(-forearmBend * MathF.PI / 180));
        return toElbow + upper;
    }
}
