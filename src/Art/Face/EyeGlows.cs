/*
 * Paints one numbered glow onto an eye canvas the caller has set up. Draw looks the number up
 * through For, moves the origin to each iris centre it needs and scales there, then DrawOne draws
 * the shape around (0, 0), with Radial for the two kinds that fade out softly. Nothing is kept
 * between calls. The eye style is not consulted here: EyeStyle.HidesGlow answers whether an eye
 * has an iris to glow on.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Face;

/// <summary>
/// Eye glows M_1..M_35 drawn over the irises in the eye canvas, in fixed colours. Each item is its own
/// shape, size or eye: sparkles, stars, hearts, rings, slits, flames, whole-iris washes; some glow in one eye only.
/// </summary>
public static class EyeGlows
{
    /// <summary>
    /// DrawOne has one case per kind and no default, so a kind added here without a case compiles
    /// and draws nothing.
    /// </summary>
    public enum Kind
    {
        Sparkle, Heart, Star, Rim, Lower, Dots, Ring, Cross, Flare, Twin, Diamond, Flower, Slit, Target, Bolt, Snow,
        Moon, Bubbles, Glow, Spiral, Flame, Void, Tint, Galaxy,
    }

    /// <summary>One glow: its shape, colour, size and whether only the right eye shows it.</summary>
    public readonly record struct Style(Kind Kind, SKColor Colour, float Scale = 1, bool OneEye = false);

    /// <summary>
    /// Must stay above Table: static fields are initialised in the order they are written, and rows
    /// built first would take the default, fully transparent colour.
    /// </summary>
    static readonly SKColor White = new(255, 255, 255), Pink = new(255, 130, 190), Blue = new(110, 200, 255),
        Gold = new(255, 214, 70), Violet = new(180, 120, 255), Mint = new(110, 236, 160), Red = new(240, 60, 80),
        Orange = new(255, 140, 40), Ice = new(200, 236, 255);

    /// <summary>
    /// Glow n sits at index n - 1, and the number after each row is that of its first entry: in the
    /// row marked 16, the fourth entry, the large red heart, is glow 19.
    /// </summary>
    static readonly Style[] Table =
    {
        new(Kind.Sparkle, White), new(Kind.Heart, Pink), new(Kind.Star, Gold), new(Kind.Rim, Blue), new(Kind.Lower, White),    // 1
        new(Kind.Dots, White), new(Kind.Ring, Gold), new(Kind.Cross, White), new(Kind.Flare, Pink), new(Kind.Twin, Blue),      // 6
        new(Kind.Diamond, Ice), new(Kind.Flower, Pink), new(Kind.Slit, Mint), new(Kind.Target, Violet), new(Kind.Bolt, Gold),  // 11
        new(Kind.Snow, Ice), new(Kind.Moon, Gold), new(Kind.Bubbles, Blue), new(Kind.Heart, Red, 1.7f),                        // 16
        new(Kind.Glow, Gold), new(Kind.Spiral, Gold), new(Kind.Flame, Orange), new(Kind.Void, Violet),                          // 20
        new(Kind.Tint, Blue), new(Kind.Galaxy, Violet), new(Kind.Glow, Red, 1, true), new(Kind.Flame, Blue, 1, true),           // 24
        new(Kind.Void, Red, 1, true), new(Kind.Tint, Mint, 1, true), new(Kind.Spiral, Pink, 1, true), new(Kind.Slit, Red, 1, true), // 28
        new(Kind.Sparkle, Gold, 1.7f), new(Kind.Star, White, 1.7f), new(Kind.Cross, Pink, 1.6f), new(Kind.Ring, Mint, 1, true), // 32
    };

    /// <summary>
    /// Numbers start at 1, unlike EyeStyle.For, which starts at 0; 0 or 36 throws an index error.
    /// </summary>
    public static Style For(int n) => Table[n - 1];

    public static void Draw(SKCanvas c, int n)
    {
        var style = For(n);
        foreach (var side in style.OneEye ? new[] { 1f } : new[] { -1f, 1f })
        {
            // The centre lies 0.3 units nearer the nose than the eye's: 15.5 - 0.3 = 15.2 on the
            // right, -15.2 on the left.
            float x = side * FaceCanvas.EyeX - side * 0.3f, y = -0.8f;
            c.Save();
            c.Translate(x, y);
            // Scaling after the move grows the glow about the iris centre, offsets and line widths
            // included: the 1.7 heart's (1.6, 2) becomes (2.72, 3.4). Nothing is flipped, so both
            // eyes carry the glow the same way round.
            c.Scale(style.Scale);
            DrawOne(c, style.Kind, style.Colour);
            c.Restore();
        }
    }

    /// <summary>Draws one glow around the iris centre at the origin.</summary>
    static void DrawOne(SKCanvas c, Kind kind, SKColor colour)
    {
        using var fill = Ink.Fill(colour);
        using var line = Ink.Stroke(colour, 0.8f);
        switch (kind)
        {
            case Kind.Sparkle: using (var s = Shapes.Sparkle(2.2f, 2.4f, 3.2f)) c.DrawPath(s, fill); break;
            case Kind.Heart: using (var h = Shapes.Heart(1.6f, 2f, 2.4f)) c.DrawPath(h, fill); break;
            case Kind.Star: using (var s = Shapes.Star(1.6f, 2f, 2.8f)) c.DrawPath(s, fill); break;
            case Kind.Rim:
                // The sweep runs from 190 to 350 degrees through 270, where the sine is -1, so it
                // follows the y = -7 edge, the bottom of the iris.
                using (var p = Ink.Stroke(colour.WithAlpha(230), 1.4f)) c.DrawArc(new SKRect(-5, -7, 5, 7), 190, 160, false, p);
                break;
            case Kind.Lower:
                using (var p = Ink.Fill(colour.WithAlpha(210))) c.DrawOval(0, -4.2f, 4.2f, 2.2f, p);
                break;
            case Kind.Dots:
                for (int i = 0; i < 3; i++) c.DrawCircle(-2.4f + i * 2.4f, 3.6f - (i % 2) * 1.4f, 0.95f, fill);
                break;
            case Kind.Ring: using (var p = Ink.Stroke(colour, 0.9f)) c.DrawOval(0, 0, 2.8f, 3.6f, p); break;
            case Kind.Cross: using (var s = Shapes.Star(-1.4f, 2.2f, 4f, 4, 0.18f)) c.DrawPath(s, fill); break;
            case Kind.Flare: Radial(c, new SKPoint(1.5f, 2), 5, colour, 240, 120); break;
            case Kind.Twin:
                using (var a = Shapes.Sparkle(-2, -2.8f, 2.4f)) c.DrawPath(a, fill);
                using (var b = Shapes.Sparkle(2.4f, 3, 2f)) c.DrawPath(b, fill);
                break;
            case Kind.Diamond:
                using (var d = Shapes.Polygon(new(0, 4.6f), new(2.6f, 0), new(0, -4.6f), new(-2.6f, 0))) c.DrawPath(d, fill);
                break;
            case Kind.Flower:
                for (int k = 0; k < 5; k++)
                {
                    float a = k * MathF.PI * 2 / 5;
                    c.DrawCircle(MathF.Cos(a) * 1.8f, MathF.Sin(a) * 1.8f, 1.4f, fill);
                }
                // Drawn last to cover where the petals meet; it is gold whatever the glow's
                // colour.
                using (var mid = Ink.Fill(Gold)) c.DrawCircle(0, 0, 1, mid);
                break;
            case Kind.Slit:
                using (var s = Shapes.Polygon(new(0, 6.4f), new(1.3f, 0), new(0, -6.4f), new(-1.3f, 0))) c.DrawPath(s, fill);
                break;
            case Kind.Target:
                using (var p = Ink.Stroke(colour, 0.7f)) { c.DrawCircle(0, 0, 1.6f, p); c.DrawCircle(0, 0, 3.6f, p); }
                break;
            case Kind.Bolt:
                using (var b = Shapes.Polygon(new(1.4f, 5.5f), new(-1.8f, 0.2f), new(0.4f, 0.2f), new(-1.2f, -5.5f), new(2f, 0.8f), new(-0.2f, 0.8f))) c.DrawPath(b, fill);
                break;
            case Kind.Snow:
                // Each line runs through the centre to both sides, so three angles, 0, 60 and 120
                // degrees, make six arms.
                for (int k = 0; k < 3; k++)
                {
                    float a = k * MathF.PI / 3;
                    c.DrawLine(-MathF.Cos(a) * 3.6f, -MathF.Sin(a) * 3.6f, MathF.Cos(a) * 3.6f, MathF.Sin(a) * 3.6f, line);
                }
                break;
            case Kind.Moon:
                // The second circle is shifted by (1.4, 1) and cuts through the first one's upper
                // right edge, which leaves a crescent open on that side.
                using (var a = Shapes.Circle(0.6f, 1.6f, 3f))
                using (var b = Shapes.Circle(2f, 2.6f, 2.5f))
                using (var moon = Shapes.Subtract(a, b)) c.DrawPath(moon, fill);
                break;
            case Kind.Bubbles:
                using (var p = Ink.Stroke(colour, 0.6f)) { c.DrawCircle(-2, -3, 1.4f, p); c.DrawCircle(0.6f, 0.4f, 1.8f, p); c.DrawCircle(2.6f, 4, 1.1f, p); }
                break;
            case Kind.Glow: Radial(c, new SKPoint(0, 0), 8.5f, colour, 220, 130); break;
            case Kind.Spiral:
            {
                using var spiral = new SKPath();
                spiral.MoveTo(0, 0);
                // The radius grows with i while the angle turns 0.55 radians a step: the last
                // point, i = 39, comes after about 3.4 turns at radius 5.3, and the 1.3 makes the
                // spiral taller than wide.
                for (int i = 1; i < 40; i++) { float a = i * 0.55f, r = i / 40f * 5.4f; spiral.LineTo(MathF.Cos(a) * r, MathF.Sin(a) * r * 1.3f); }
                using var p = Ink.Stroke(colour, 0.8f);
                c.DrawPath(spiral, p);
                break;
            }
            case Kind.Flame:
            {
                using var flame = new SKPath();
                flame.MoveTo(-3, -4); flame.QuadTo(-5, 3, -1, 10); flame.QuadTo(0, 4, 2, 6);
                flame.QuadTo(5, 0, 3, -4); flame.Close();
                using var p = Ink.Fill(colour.WithAlpha(215));
                c.DrawPath(flame, p);
                break;
            }
            case Kind.Void:
                // This dark wash ignores colour, so only the ring tells one void glow from
                // another.
                using (var p = Ink.Fill(new SKColor(30, 20, 50, 215))) c.DrawOval(0, 0, 5, 6.5f, p);
                using (var ring = Ink.Stroke(colour, 0.7f)) c.DrawOval(0, 0, 2, 2.6f, ring);
                break;
            case Kind.Tint:
                // The lower half of the iris washed in colour, as if lit from below.
                using (var wash = Shapes.Ellipse(0, -1.5f, 5, 5.5f))
                using (var p = Ink.Fill(colour.WithAlpha(170))) c.DrawPath(wash, p);
                // Drawn after the wash, so the sparkle stays white instead of being tinted.
                using (var s = Shapes.Sparkle(2, 3, 2f))
                using (var shine = Ink.Fill(White)) c.DrawPath(s, shine);
                break;
            case Kind.Galaxy:
                using (var p = Ink.Fill(new SKColor(40, 30, 90, 190))) c.DrawOval(0, 0, 5, 7, p);
                for (int i = 0; i < 6; i++) c.DrawCircle(Noise.Signed(i, 1) * 3.4f, Noise.Signed(i, 2) * 5, 0.5f + Noise.Unit(i, 3) * 0.5f, fill);
                break;
        }
    }

    static void Radial(SKCanvas c, SKPoint at, float r, SKColor colour, byte inner, byte middle)
    {
        // Alpha falls from inner at the centre to middle at 55% of r and to 0 at r, which is also
        // the circle's radius, so no hard edge shows. For Glow, r = 8.5 puts the middle stop at
        // about 4.7.
        using var p = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(at, r, new[] { colour.WithAlpha(inner), colour.WithAlpha(middle), colour.WithAlpha(0) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp),
        };
        c.DrawCircle(at, r, p);
    }
}
