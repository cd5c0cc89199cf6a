/*
 * Draws a pair of eyebrows from a numbered style. Draw looks the number up through For, then
 * builds the brow once per side in rig units (y up), where side −1 or +1 mirrors the x offsets so
 * the inner end faces the nose. The style's kind picks the outline: a rotated ellipse, two dots,
 * or a closed curve that tapers outwards. All share two dark greys, which grey-is-paint tinting
 * turns into shades of the hair colour.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Face;

/// <summary>Brows F_1..F_15 in dark grey paint, so they can take the hair colour; F_0 is none.</summary>
public static class Brows
{
    public enum Kind { Stroke, Round, Dots, Bushy, Wavy }

    /// <summary>Half length, thickness, tilt (inner end lift), arch height, kind.</summary>
    public sealed record Style(float Length, float Thickness, float Tilt, float Arch, Kind Kind);

    /// <summary>
    /// Row order is the brow number: index 0 is brow 1, so inserting or moving a row changes what
    /// existing numbers draw.
    /// </summary>
    static readonly Style[] Table =
    {
        new(6.5f, 1.6f, 0, 1.6f, Kind.Stroke),      // 1 soft arch
        new(7f, 2.6f, 0, 0.3f, Kind.Stroke),        // 2 thick straight
        new(6.5f, 2.1f, -3.2f, 0.2f, Kind.Stroke),  // 3 angry
        new(6.5f, 1.7f, 3f, 0.6f, Kind.Stroke),     // 4 worried
        new(3f, 2.6f, 0, 0, Kind.Round),            // 5 short round
        new(7.5f, 1f, 0, 1f, Kind.Stroke),          // 6 thin
        new(7f, 3.2f, -1f, 0.4f, Kind.Bushy),       // 7 bushy
        new(6.5f, 1.6f, 0, 3.2f, Kind.Stroke),      // 8 high arch
        new(2f, 1.8f, 0, 0, Kind.Dots),             // 9 dots
        new(8f, 1.4f, -0.8f, 2f, Kind.Stroke),      // 10 long curve
        new(6.5f, 1.6f, 0, 1f, Kind.Wavy),          // 11 wavy
        new(6f, 2.2f, 1.5f, 2.4f, Kind.Stroke),     // 12 surprised raised
        new(5.5f, 2f, -4.5f, -0.6f, Kind.Stroke),   // 13 sharp frown
        new(5f, 3f, 0.8f, 0.8f, Kind.Round),        // 14 soft thick
        new(7f, 1.2f, 4f, -0.8f, Kind.Stroke),      // 15 sad droop
    };

    /// <summary>
    /// Numbers past the table wrap round: 16 gives 15 % 15 = 0, the same as brow 1. n must be at
    /// least 1, since 0 would give index −1.
    /// </summary>
    public static Style For(int n) => Table[(n - 1) % Table.Length];

    static readonly SKColor Fill = Ink.Grey(78);
    static readonly SKColor Edge = Ink.Grey(44);

    public static void Draw(SKCanvas c, int n)
    {
        var s = For(n);
        foreach (var side in new[] { -1f, 1f })
        {
            float cx = side * FaceCanvas.EyeX, y = ArtFrame.BrowLift;
            float inner = cx - side * s.Length, outer = cx + side * s.Length;
            float lift = s.Kind == Kind.Dots ? 0 : s.Tilt / 2;
            switch (s.Kind)
            {
                case Kind.Round:
                {
                    // Length and Thickness act as radii here. Signing the angle by side lifts the
                    // inner end of both brows: tilt 0.8 turns the right one by −3.2 degrees.
                    using var brow = Shapes.Moved(Shapes.Ellipse(0, 0, s.Length, s.Thickness), cx, y, 1, side * -s.Tilt * 4);
                    Cel.Flat(c, brow, Fill, Edge, 0.4f);
                    break;
                }
                case Kind.Dots:
                {
                    using var a = Shapes.Circle(cx - side * 1.8f, y, s.Thickness);
                    using var b = Shapes.Circle(cx + side * 2.2f, y + 0.4f, s.Thickness * 0.8f);
                    using var both = Shapes.Union(a, b);
                    Cel.Flat(c, both, Fill, Edge, 0.4f);
                    break;
                }
                default:
                {
                    using var brow = new SKPath();
                    float t = s.Thickness;
                    brow.MoveTo(inner, y + lift - t / 2);
                    if (s.Kind == Kind.Wavy)
                    {
                        brow.CubicTo(cx - side * 2, y + s.Arch + t, cx + side * 1, y - 1.5f, outer, y - lift - 0.5f);
                        brow.CubicTo(cx + side * 1, y - 1.5f + t * 0.9f, cx - side * 2, y + s.Arch + t * 1.8f, inner, y + lift + t / 2);
                    }
                    else
                    {
                        // The lower edge runs outwards and the upper edge returns from the same
                        // outer point, which makes the taper. A quadratic passes halfway to its
                        // control point, so 1.4 t there leaves the middle about 0.95 t thick.
                        brow.QuadTo(cx, y + s.Arch * 1.6f, outer, y - lift - 0.6f);
                        brow.QuadTo(cx, y + s.Arch * 1.6f + t * 1.4f, inner, y + lift + t / 2);
                    }
                    brow.Close();
                    Cel.Flat(c, brow, Fill, Edge, 0.4f);
                    if (s.Kind == Kind.Bushy)
                    {
                        using var hairs = new SKPath();
                        for (int i = 0; i < 4; i++)
                        {
                            // Four hairs sit at 1/8, 3/8, 5/8 and 7/8 of the brow's full length;
                            // their base height falls from +lift towards −lift to follow the tilt.
                            float x = inner + side * (i + 0.5f) * s.Length / 2;
                            hairs.MoveTo(x, y + lift * (1 - i / 2f) - 0.5f);
                            hairs.LineTo(x + side * 1.2f, y + lift * (1 - i / 2f) + t);
                        }
                        Cel.Lines(c, brow, hairs, Edge, 0.35f);
                    }
                    break;
                }
            }
        }
    }
}
