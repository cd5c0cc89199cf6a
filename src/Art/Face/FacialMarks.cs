/*
 * Draws one numbered mark in head space, where y grows upward and x = 0 is the middle of the face.
 * Draw sends the two crying numbers to Crying and the others through For, which works out mark,
 * colour, side and size from the number alone, then calls DrawMark for each side on a scaled
 * canvas. The sign s places a mark on its side; Shy and Bubble draw a single shape when both sides
 * are asked for. No state is kept between calls.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Face;

/// <summary>
/// Facial marks in head space and fixed colours: stickers, freckles, plasters, sweat, whiskers, paint.
/// The first list (H) and the second (Q) use the same marks in different orders, colours and sides;
/// H_52 and Q_43 are the crying marks whose tear comes from the eye.
/// </summary>
public static class FacialMarks
{
    /// <summary>
    /// The order is the numbering: For casts a remainder to this enum, so moving, adding or
    /// removing a mark changes what the numbers of both lists mean.
    /// </summary>
    public enum Mark { Blush, Hatch, Freckles, Plaster, Star, Heart, Sweat, Anger, Mole, Whiskers, Scar, Stripes, Sparkles, Flower, Moon, Shy, Bubble, Sleep }

    static readonly SKColor[] Colours =
    {
        new(255, 128, 150), new(250, 196, 70), new(110, 170, 250), new(170, 120, 230), new(110, 210, 150), new(240, 90, 90),
    };

    const float CheekY = -24, CheekX = 23;

    public const int TearH = 52, TearQ = 43;

    /// <summary>The mark, its colour, its cheek (0: both) and whether it sits larger, up under the eyes.</summary>
    public static (Mark mark, SKColor colour, float side, bool high) For(char list, int n)
    {
        int marks = Enum.GetValues<Mark>().Length;
        // List Q starts seven marks later: H_1 gives i = 0, Blush, and Q_1 gives i = 7, Anger.
        // Numbers start at 1; H with 0 makes i = -1 and the colour lookup throws.
        int i = n - 1 + (list == 'Q' ? 7 : 0);
        var mark = (Mark)(i % marks);
        // Counts full rounds through the 18 marks. H_20 has i = 19, so it is mark 1, Hatch, in
        // round 1, which puts it on the right cheek.
        int v = i / marks;
        // 18 is a multiple of the 6 colours, so i alone would give a mark the same colour in each
        // round. With v * 2 added, Blush takes colours 0, 2 and 4 in rounds 0 to 2 and is back at
        // 0 in round 3.
        var colour = Colours[(v * 2 + i) % Colours.Length];
        float side = v switch { 1 => 1, 2 => -1, _ => 0 }; // 0: both cheeks
        return (mark, colour, side, v == 3);
    }

    public static void Draw(SKCanvas c, char list, int n)
    {
        // Crying returns before the scaling below, so its coordinates are final head units.
        if ((list == 'H' && n == TearH) || (list == 'Q' && n == TearQ)) { Crying(c); return; }
        var (mark, colour, side, high) = For(list, n);
        c.Save();
        // The scale below works from the head's origin, so it also moves marks: a cheek at y = -24
        // lands at -27.6 with 1.15 and would land at -34.8 with 1.45. This lift, applied first and
        // so not scaled, brings the latter to -27.8.
        if (high) c.Translate(0, 7);
        c.Scale(high ? 1.45f : 1.15f); // drawn a little larger than the layout numbers so they read at browser size
        foreach (var s in side == 0 ? new[] { -1f, 1f } : new[] { side })
            DrawMark(c, mark, colour, s, single: side != 0);
        c.Restore();
    }

    /// <summary>Wet cheeks under the tear layer: two small drops and shine.</summary>
    static void Crying(SKCanvas c)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            using var drop = Drop(s * 27, -30, 2.2f);
            Cel.Fill(c, drop, Tone.Of(new SKColor(150, 205, 250)), 0.3f, lineWidth: 0.45f);
        }
    }

    /// <summary>
    /// The round bottom is at y - r and the point at y + 2.2 * r: with y = -30 and r = 2.2 the drop
    /// spans -32.2 to about -25.2. The caller owns the path and must dispose it.
    /// </summary>
    public static SKPath Drop(float x, float y, float r)
    {
        var p = new SKPath();
        p.MoveTo(x, y + r * 2.2f);
        p.CubicTo(x + r * 1.3f, y + r * 0.4f, x + r * 1.2f, y - r, x, y - r);
        p.CubicTo(x - r * 1.2f, y - r, x - r * 1.3f, y + r * 0.4f, x, y + r * 2.2f);
        p.Close();
        return p;
    }

    /// <summary>
    /// Expects s to be -1 or 1; only Shy and Bubble look at single. Marks with fixed colours, such
    /// as Freckles and Mole, ignore colour, so their rounds differ only by side or size.
    /// </summary>
    static void DrawMark(SKCanvas c, Mark mark, SKColor colour, float s, bool single)
    {
        float x = s * CheekX, y = CheekY;
        var tone = Tone.Of(colour);
        switch (mark)
        {
            case Mark.Blush:
            {
                // The fade ends 7 units out, inside the oval's half width of 8, so the sides melt
                // away; above and below, the oval cuts it off at 4.5.
                using var p = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), 7, new[] { colour.WithAlpha(235), colour.WithAlpha(150), colour.WithAlpha(0) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp) };
                c.DrawOval(x, y, 8, 4.5f, p);
                break;
            }
            case Mark.Hatch:
            {
                using var p = Ink.Stroke(colour.WithAlpha(220), 0.8f);
                for (int i = -1; i <= 1; i++) c.DrawLine(x + i * 3 - 1.2f, y - 1.8f, x + i * 3 + 1.2f, y + 1.8f, p);
                break;
            }
            case Mark.Freckles:
            {
                using var p = Ink.Fill(new SKColor(190, 120, 90));
                for (int i = 0; i < 4; i++) c.DrawCircle(x + s * (i * 2.6f - 4), y + 3 + (i % 2) * 1.8f, 0.7f, p);
                break;
            }
            case Mark.Plaster:
            {
                using var band = Shapes.Moved(Shapes.RoundRect(0, 0, 10, 4, 2), x, y, 1, s * 20);
                Cel.Fill(c, band, Tone.Of(new SKColor(246, 206, 170)), 0.4f, lineWidth: 0.45f);
                using var pad = Shapes.Moved(Shapes.RoundRect(0, 0, 3.4f, 3, 0.6f), x, y, 1, s * 20);
                Cel.Flat(c, pad, new SKColor(236, 180, 146));
                break;
            }
            case Mark.Star: using (var st = Shapes.Star(x, y, 3.6f)) Cel.Fill(c, st, tone, 0.4f, lineWidth: 0.45f); break;
            case Mark.Heart: using (var h = Shapes.Heart(x, y, 3f)) Cel.Fill(c, h, tone, 0.4f, lineWidth: 0.45f); break;
            case Mark.Sweat:
                using (var d = Drop(s * 28, -4, 2.6f)) Cel.Fill(c, d, Tone.Of(new SKColor(150, 205, 250)), 0.3f, lineWidth: 0.45f);
                break;
            case Mark.Anger:
            {
                using var p = Ink.Stroke(new SKColor(236, 60, 70), 1.1f);
                float ax = s * 25, ay = -6;
                for (int k = 0; k < 4; k++)
                {
                    // Save and Restore belong inside the loop: each arc is turned k * 90 degrees
                    // about (ax, ay) from a fresh matrix, and without them the moves and turns
                    // would add up.
                    c.Save(); c.Translate(ax, ay); c.RotateDegrees(k * 90);
                    using var arc = Shapes.Curve(new SKPoint(1, 3.5f), new SKPoint(1, 1), new SKPoint(3.5f, 1));
                    c.DrawPath(arc, p);
                    c.Restore();
                }
                break;
            }
            case Mark.Mole: using (var p = Ink.Fill(new SKColor(90, 50, 50))) c.DrawCircle(s * 21, -18, 1.2f, p); break;
            case Mark.Whiskers:
            {
                using var p = Ink.Stroke(new SKColor(90, 60, 70), 0.5f);
                for (int i = -1; i <= 1; i++) c.DrawLine(s * 25, y + 2 + i * 2.2f, s * 34, y + 2 + i * 3.2f, p);
                break;
            }
            case Mark.Scar:
            {
                using var p = Ink.Stroke(new SKColor(200, 110, 110), 0.7f);
                c.DrawLine(s * 17, -6, s * 26, -16, p);
                // Stitches step 2.8 across and 3 down, close to the slash's 9 across and 10 down,
                // so they keep to its length.
                for (int i = 0; i < 3; i++) c.DrawLine(s * (19 + i * 2.8f) - 1.5f, -9.5f - i * 3 - 1, s * (19 + i * 2.8f) + 1.5f, -9.5f - i * 3 + 1.5f, p);
                break;
            }
            case Mark.Stripes:
            {
                using var p = Ink.Stroke(colour, 1.3f);
                for (int i = 0; i < 2; i++) c.DrawLine(s * 19, y + 2 - i * 3.2f, s * 29, y + 3 - i * 3.2f, p);
                break;
            }
            case Mark.Sparkles:
            {
                using var p = Ink.Fill(colour);
                using var a = Shapes.Sparkle(s * 29, -8, 3.4f); c.DrawPath(a, p);
                using var b = Shapes.Sparkle(s * 25, -14, 2f); c.DrawPath(b, p);
                break;
            }
            case Mark.Flower:
            {
                for (int k = 0; k < 5; k++)
                {
                    float a = k * MathF.PI * 2 / 5;
                    using var petal = Shapes.Circle(x + MathF.Cos(a) * 2, y + MathF.Sin(a) * 2, 1.7f);
                    Cel.Flat(c, petal, colour, tone.Line, 0.35f);
                }
                using var mid = Shapes.Circle(x, y, 1.2f);
                Cel.Flat(c, mid, new SKColor(255, 226, 100));
                break;
            }
            case Mark.Moon:
            {
                using var a = Shapes.Circle(x, y, 3.4f);
                // The shift is not multiplied by s, so the crescent opens to the upper right on
                // both cheeks.
                using var b = Shapes.Circle(x + 1.6f, y + 1, 2.8f);
                using var moon = Shapes.Subtract(a, b);
                Cel.Fill(c, moon, Tone.Of(new SKColor(250, 214, 90)), 0.3f, lineWidth: 0.45f);
                break;
            }
            case Mark.Shy:
            {
                // A flush band over the nose to the cheek(s), with embarrassed lines on it.
                if (!single && s < 0) break;
                // Both cheeks share one band from -29 to 29, drawn in the s = 1 pass alone, as a
                // second would darken the translucent paint. One cheek gets 4 to 30, or -4 to -30
                // on the left, where to is below from: hence Abs, Min and Max below.
                float from = single ? s * 4 : -CheekX - 6, to = single ? s * (CheekX + 7) : CheekX + 6;
                using var band = Shapes.RoundRect((from + to) / 2, y + 2, MathF.Abs(to - from), 6, 3);
                using (var blush = new SKPaint { IsAntialias = true, Color = new SKColor(240, 110, 140, 170) }) c.DrawPath(band, blush);
                using var p = Ink.Stroke(new SKColor(200, 60, 90), 0.6f);
                for (float lx = MathF.Min(from, to) + 3; lx < MathF.Max(from, to) - 2; lx += 4) c.DrawLine(lx + 0.9f, y + 4, lx - 0.9f, y, p);
                break;
            }
            case Mark.Bubble:
                // One bubble from the nose: a big one in the middle, or a smaller one to the marked side.
                if (!single && s < 0) break;
                {
                    float bx = single ? s * 7 : 4, br = single ? 3.4f : 5.4f;
                    using var bub = Shapes.Circle(bx, -25 - (single ? 1 : 0), br);
                    using var p = new SKPaint { IsAntialias = true, Color = new SKColor(190, 228, 255, 150) };
                    c.DrawPath(bub, p);
                    using var edge = Ink.Stroke(new SKColor(100, 160, 220), 0.45f);
                    c.DrawPath(bub, edge);
                    using var shine = Ink.Fill(new SKColor(255, 255, 255));
                    c.DrawCircle(bx - br * 0.35f, -23.5f, 1, shine);
                }
                break;
            case Mark.Sleep:
            {
                using var p = Ink.Stroke(colour, 0.8f);
                for (int k = 0; k < 2; k++)
                {
                    // The second letter is farther out, higher and larger: (40, 22) with r = 2,
                    // then (46, 29) with r = 3. Only the position takes s, so a Z on the left is
                    // not reversed.
                    float zx = s * (40 + k * 6), zy = 22 + k * 7, r = 2 + k;
                    using var z = Shapes.Curve(new SKPoint(zx - r, zy + r), new SKPoint(zx + r, zy + r));
                    z.LineTo(zx - r, zy - r); z.LineTo(zx + r, zy - r);
                    c.DrawPath(z, p);
                }
                break;
            }
        }
    }
}
