/*
 * Draws hats, glasses, masks, jewellery and other head accessories straight onto a canvas that the
 * caller has already set to head space, with y growing upwards. The methods keep no state beyond
 * the fixed tones below, so what covers what depends on the order of draws inside a method and the
 * order in which the caller runs them. Flags such as back, front, bandOnly and cupsOnly let a
 * caller draw one accessory in separate passes, with other art between them. Methods that take a
 * kind string match it exactly and draw nothing for a value they don't list. Shapes are built as
 * paths, combined where parts must share one outline, then filled from back to front.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Accessories;

/// <summary>Drawing primitives for accessories in head space. Grey is paint; coloured details stay as drawn.</summary>
public static class AccessoryParts
{
    /// <summary>
    /// Parts filled with this tone take the material colour under the Masked rule. The named tones
    /// below are far too saturated for that: Gold spans 250 - 70 = 180 of 255, about 0.71, against
    /// the 0.05 limit in TintRules.
    /// </summary>
    public static readonly Tone Paint = Ink.PaintTone;
    static readonly Tone Gold = Tone.Of(new SKColor(250, 200, 70));
    static readonly Tone Pink = Tone.Of(new SKColor(250, 150, 180));
    static readonly Tone Red = Tone.Of(new SKColor(226, 70, 80));
    static readonly Tone Leaf = Tone.Of(new SKColor(110, 190, 100));
    /// <summary>
    /// Alpha 90 lets the eyes show through clear lenses. The 60-step spread between red and blue,
    /// about 0.24, keeps the tint out.
    /// </summary>
    static readonly SKColor Lens = new(190, 225, 250, 90);

    /// <summary>
    /// Draws in a local space where size 10 means scale 1. Each wing then reaches 8.5 + 4.6 = 13.1
    /// units from the centre, so a bow of size 5 is about 13 units wide. Without a knot tone the
    /// knot is paint like the wings.
    /// </summary>
    public static void Bow(SKCanvas c, float x, float y, float size, float tilt, Tone? knot = null)
    {
        c.Save(); c.Translate(x, y); c.RotateDegrees(tilt); c.Scale(size / 10);
        foreach (var s in new[] { -1f, 1f })
        {
            using var loop = Shapes.Polygon(new(0, 0), new(s * 10, 6), new(s * 11, -5));
            using var round = Shapes.Circle(s * 8.5f, 0.5f, 4.6f);
            // Joining the triangle and the circle first gives the wing one outline, with no line
            // where they overlap.
            using var wing = Shapes.Union(loop, round);
            Cel.Fill(c, wing, Paint, 0.9f);
            using var fold = Shapes.Curve(new SKPoint(s * 2, 0.5f), new SKPoint(s * 7, 1.5f));
            Cel.Lines(c, wing, fold, Paint.Shade, 0.5f);
        }
        // The knot comes after both wings because it hides the point where they meet.
        using var k = Shapes.RoundRect(0, 0, 4.4f, 5.4f, 1.6f);
        Cel.Fill(c, k, knot ?? Paint, 0.5f);
        c.Restore();
    }

    /// <summary>
    /// The ribbons hang down from (x, y), since smaller y is lower here. At size 10 the two lower
    /// corners lie 22 and 24 units down with the notch between them at 19, which makes the forked
    /// end.
    /// </summary>
    public static void Tails(SKCanvas c, float x, float y, float size)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            using var tail = Shapes.Polygon(new(x + s * 1, y), new(x + s * size * 0.9f, y - size * 2.2f), new(x + s * size * 0.4f, y - size * 1.9f), new(x + s * size * 0.25f, y - size * 2.4f));
            Cel.Fill(c, tail, Paint, 0.8f);
        }
    }

    public static void Clip(SKCanvas c, float x, float y, float angle, float length, bool cross)
    {
        c.Save(); c.Translate(x, y); c.RotateDegrees(angle);
        using var bar = Shapes.RoundRect(0, 0, length, 2.2f, 1.1f);
        Cel.Fill(c, bar, Paint, 0.4f, lineWidth: 0.5f);
        if (cross)
        {
            // This turn adds to the first, so the second bar lies at angle + 70 degrees around the
            // same centre. The Restore below undoes both.
            c.RotateDegrees(70);
            using var bar2 = Shapes.RoundRect(0, 0, length, 2.2f, 1.1f);
            Cel.Fill(c, bar2, Paint, 0.4f, lineWidth: 0.5f);
        }
        c.Restore();
    }

    /// <summary>
    /// Takes ownership of shape and disposes it before returning, so pass a freshly made path and
    /// don't use it afterwards. The shape should be built around the origin at unit size, because r
    /// acts as its scale.
    /// </summary>
    public static void Charm(SKCanvas c, float x, float y, float r, SKPath shape, Tone tone)
    {
        using var m = Shapes.Moved(shape, x, y, r);
        Cel.Fill(c, m, tone, 0.5f, lineWidth: 0.5f);
        shape.Dispose();
    }

    public static void Glasses(SKCanvas c, bool round, bool dark, bool halfRim)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            // The lenses sit over the eyes: ArtFrame puts the eye line at -0.214 × 50 = -10.7,
            // close to this -11. The domino holes and the eyepatch use the same 15.5 offset, so
            // move them together.
            float cx = s * 15.5f, cy = -11;
            using var frame = round ? Shapes.Ellipse(cx, cy, 9, 8.5f) : Shapes.RoundRect(cx, cy, 18, 14, 3);
            using (var lens = Ink.Fill(dark ? new SKColor(40, 30, 60, 230) : Lens)) c.DrawPath(frame, lens);
            // The rim is two strokes on one path. The 1.9 line under the 1.1 base leaves 0.4 of
            // dark outline on each side, so the wider stroke has to be drawn first.
            using var rim = Ink.Stroke(Paint.Line, 1.9f);
            using var rimFill = Ink.Stroke(Paint.Base, 1.1f);
            if (halfRim)
            {
                using var top = new SKPath();
                // With y up, the range from cy to cy + 10 is the upper half of the lens, so the
                // rim survives only there while the lens fill stays whole. Save and Restore keep
                // the clip from reaching the second lens.
                top.AddRect(new SKRect(cx - 12, cy, cx + 12, cy + 10));
                c.Save(); c.ClipPath(top); c.DrawPath(frame, rim); c.DrawPath(frame, rimFill); c.Restore();
            }
            else { c.DrawPath(frame, rim); c.DrawPath(frame, rimFill); }
            if (dark) using (var shine = Ink.Stroke(new SKColor(255, 255, 255, 160), 0.8f)) c.DrawLine(cx - 4, cy + 3, cx - 1, cy + 5, shine);
        }
        using var bridge = Ink.Stroke(Paint.Line, 1.2f);
        // Both lens shapes are 9 units in half width, so their inner edges lie at 15.5 - 9 = 6.5,
        // where the bridge ends.
        c.DrawLine(-6.5f, -9, 6.5f, -9, bridge);
    }

    /// <summary>
    /// With both flags false the whole set is drawn; bandOnly stops before the cups and cupsOnly
    /// skips the band. Setting both draws nothing.
    /// </summary>
    public static void Headphones(SKCanvas c, bool bandOnly, bool cupsOnly)
    {
        if (!cupsOnly)
        {
            using var band = new SKPath();
            // Angles run from +x towards +y, which is up here, so 10 to 170 degrees passes over
            // the top of the head. The circle has its centre at y 6 and radius 46, giving a
            // highest point of 52.
            band.AddArc(new SKRect(-46, -40, 46, 52), 10, 160);
            using var s1 = Ink.Stroke(Paint.Line, 5.4f); c.DrawPath(band, s1);
            using var s2 = Ink.Stroke(Paint.Base, 3.8f); c.DrawPath(band, s2);
        }
        if (bandOnly) return;
        foreach (var s in new[] { -1f, 1f })
        {
            using var cup = Shapes.RoundRect(s * 43, -8, 10, 20, 4.5f);
            Cel.Fill(c, cup, Paint, 0.8f);
            // The pad is centred 3.5 units nearer the head than the cup and drawn over it, so it
            // shows as a cushion on the inner side. Being pink, it keeps its colour when the cups
            // are tinted.
            using var pad = Shapes.RoundRect(s * 39.5f, -8, 4, 16, 2);
            Cel.Fill(c, pad, Pink, 0.3f, lineWidth: 0.5f);
        }
    }

    public static void Hat(SKCanvas c, string kind)
    {
        switch (kind)
        {
            case "beret":
            {
                using var b = Shapes.Moved(Shapes.Ellipse(0, 0, 34, 13), -8, 44, 1, 10);
                Cel.Fill(c, b, Paint, 1.2f);
                using var stem = Shapes.Strand(-10, 56, -9, 61, 3, 0, 1.5f);
                Cel.Fill(c, stem, Paint, 0.3f);
                break;
            }
            case "cap":
            {
                using var dome = Shapes.Ellipse(0, 34, 38, 20);
                // Keeps only the part of the dome above y 26. The brim is centred on that same
                // height and drawn later, so it covers the straight cut; change both values
                // together.
                using var cut = new SKPath(); cut.AddRect(new SKRect(-50, 26, 50, 60));
                using var top = Shapes.Intersect(dome, cut);
                Cel.Fill(c, top, Paint, 1.2f);
                using var brim = Shapes.Ellipse(6, 26, 30, 5);
                Cel.Fill(c, brim, Paint, 0.6f);
                using var logo = Shapes.Star(0, 40, 5);
                Cel.Fill(c, logo, Red, 0.3f, lineWidth: 0.5f);
                break;
            }
            case "witch":
            {
                using var cone = Shapes.Polygon(new(14, 36), new(38, 34), new(34, 66));
                Cel.Fill(c, cone, Paint, 1f);
                using var brim = Shapes.Moved(Shapes.Ellipse(0, 0, 18, 4), 26, 35, 1, -5);
                Cel.Fill(c, brim, Paint, 0.5f);
                // Brim and band share the centre x and the -5 tilt, so they stay parallel. The
                // band must follow the cone and brim to lie on top of them.
                using var band = Shapes.Moved(Shapes.RoundRect(0, 0, 22, 3, 1), 26, 38, 1, -5);
                Cel.Fill(c, band, Tone.Of(new SKColor(170, 110, 230)), 0.3f, lineWidth: 0.5f);
                break;
            }
            case "tophat":
            {
                using var body = Shapes.RoundRect(20, 48, 16, 20, 2);
                Cel.Fill(c, body, Paint, 1f);
                using var brim = Shapes.Ellipse(20, 38, 14, 3.2f);
                Cel.Fill(c, brim, Paint, 0.5f);
                using var band = Shapes.RoundRect(20, 41.5f, 16, 3.4f, 0.5f);
                Cel.Fill(c, band, Red, 0.3f, lineWidth: 0.5f);
                break;
            }
            case "nurse":
            {
                using var capShape = Shapes.Polygon(new(-20, 36), new(20, 36), new(16, 50), new(-16, 50));
                Cel.Fill(c, capShape, Paint, 0.8f);
                // One merged path lets the flat fill cover both bars as a single cross.
                using var cross = Shapes.Union(Shapes.RoundRect(0, 43, 8, 2.6f, 0.3f), Shapes.RoundRect(0, 43, 2.6f, 8, 0.3f));
                Cel.Flat(c, cross, new SKColor(230, 60, 70));
                break;
            }
        }
    }

    /// <summary>
    /// y is the base line that the points rise from: at the default 42 the crown peaks at 58 and
    /// the tiara at 53. Metal and gem use fixed tones, so a masked tint leaves them alone.
    /// </summary>
    public static void Crown(SKCanvas c, bool tiara, float y = 42)
    {
        using var crown = tiara
            ? Shapes.Polygon(new(-18, y - 2), new(-10, y + 4), new(-5, y + 2), new(0, y + 11), new(5, y + 2), new(10, y + 4), new(18, y - 2), new(0, y + 1))
            : Shapes.Polygon(new(-14, y), new(14, y), new(16, y + 14), new(8, y + 7), new(0, y + 16), new(-8, y + 7), new(-16, y + 14));
        Cel.Fill(c, crown, Gold, 0.8f);
        using var gem = Shapes.Circle(0, y + (tiara ? 4 : 5), 2.4f);
        Cel.Fill(c, gem, Red, 0.3f, lineWidth: 0.45f);
    }

    /// <summary>
    /// The petal colour counts only when own is true; otherwise the petals are paint. Petal circles
    /// lie 0.62 r out with radius 0.5 r, so the flower really reaches 1.12 r, or 5.6 units for r =
    /// 5.
    /// </summary>
    public static void Flower(SKCanvas c, float x, float y, float r, SKColor petal, bool own)
    {
        var tone = own ? Tone.Of(petal) : Paint;
        for (int k = 0; k < 5; k++)
        {
            float a = k * MathF.PI * 2 / 5 + 0.3f;
            using var p = Shapes.Circle(x + MathF.Cos(a) * r * 0.62f, y + MathF.Sin(a) * r * 0.62f, r * 0.5f);
            Cel.Fill(c, p, tone, 0.3f, lineWidth: 0.5f);
        }
        // Petals stop 0.12 r short of the centre, and this disc of 0.32 r, drawn last, fills that
        // gap.
        using var mid = Shapes.Circle(x, y, r * 0.32f);
        Cel.Fill(c, mid, Gold, 0.2f, lineWidth: 0.45f);
    }

    public static void FlowerCrown(SKCanvas c, bool back)
    {
        var colours = new[] { new SKColor(255, 160, 190), new SKColor(255, 240, 140), new SKColor(180, 160, 255), new SKColor(242, 245, 255) };
        for (int i = 0; i < 7; i++)
        {
            // Seven flowers spread from 18 to 162 degrees. The middle one, i = 3, is at 90
            // degrees: y is 14 + 26 = 40 in front, and 20 + 26 + 8 = 54 at the back.
            float a = MathF.PI * (0.1f + 0.8f * i / 6);
            float x = MathF.Cos(a) * 40, y = MathF.Sin(a) * (back ? 20 : 14) + 26;
            if (back) { x *= 0.8f; y += 8; }
            using var leaf = Shapes.Moved(Shapes.Ellipse(0, 0, 3.4f, 1.6f), x + 4, y - 2, 1, 30);
            Cel.Fill(c, leaf, Leaf, 0.3f, lineWidth: 0.45f);
            // Shifting the back row by two colours keeps flowers of the same index from matching:
            // i = 0 takes colour 0 in front and colour 2 behind.
            Flower(c, x, y, back ? 4.2f : 5, colours[(i + (back ? 2 : 0)) % colours.Length], true);
        }
    }

    public static void Mask(SKCanvas c, string kind)
    {
        switch (kind)
        {
            case "surgical":
            {
                using var m = Shapes.RoundRect(0, -31, 40, 18, 7);
                Cel.Fill(c, m, Paint, 0.8f);
                using var folds = new SKPath();
                // Three pleats at y -27, -31 and -35, all inside the mask, which spans -40 to -22.
                for (int i = 0; i < 3; i++) { folds.MoveTo(-16, -27 - i * 4); folds.LineTo(16, -27 - i * 4); }
                Cel.Lines(c, m, folds, Paint.Shade, 0.5f);
                using var strap = Ink.Stroke(Paint.Line, 0.8f);
                c.DrawLine(-20, -27, -38, -14, strap); c.DrawLine(20, -27, 38, -14, strap);
                break;
            }
            case "domino":
            {
                using var band = Shapes.RoundRect(0, -10, 54, 14, 6);
                using var holes = Shapes.Union(Shapes.Ellipse(-15.5f, -10, 6, 5), Shapes.Ellipse(15.5f, -10, 6, 5));
                // The eye holes are cut out rather than painted, so whatever lies beneath shows
                // through them.
                using var m = Shapes.Subtract(band, holes);
                Cel.Fill(c, m, Paint, 0.7f);
                break;
            }
            case "fox":
            {
                // Moves the fox mask up to the side of the head and tilts it, so the face stays
                // free. Its coordinates below are local to that spot.
                c.Save(); c.Translate(30, 24); c.RotateDegrees(-25);
                using var face = Shapes.Polygon(new(-10, 8), new(0, -12), new(10, 8));
                using var earL = Shapes.Polygon(new(-10, 8), new(-9, 17), new(-3, 9));
                using var earR = Shapes.Polygon(new(10, 8), new(9, 17), new(3, 9));
                using var all = Shapes.Union(face, earL, earR);
                // This near-white spans 13 of 255, about 0.051, just over the 0.05 limit for fixed
                // colours. A more neutral white would start to pick up the tint.
                Cel.Fill(c, all, Tone.Of(new SKColor(242, 245, 255)), 0.8f);
                using var marks = Ink.Stroke(new SKColor(226, 60, 70), 1.1f);
                c.DrawLine(-6, 3, -2, 1, marks); c.DrawLine(6, 3, 2, 1, marks);
                using var nose = Ink.Fill(new SKColor(226, 60, 70)); c.DrawCircle(0, -9, 1.4f, nose);
                c.Restore();
                break;
            }
            case "eyepatch":
            {
                using var strap = Ink.Stroke(Paint.Line, 1.2f);
                // At x = 15.5 the strap is at about y -16, inside the patch, which reaches down to
                // -18.5. Drawing it first makes it pass behind.
                c.DrawLine(-40, 2, 40, -24, strap);
                using var patch = Shapes.Ellipse(15.5f, -11, 8, 7.5f);
                Cel.Fill(c, patch, Paint, 0.6f);
                break;
            }
        }
    }

    /// <summary>
    /// side is -1 or 1 and mirrors the position to just outside the skull, whose radius is 40.
    /// </summary>
    public static void Earring(SKCanvas c, float side, string kind)
    {
        float x = side * 41, y = -23;
        switch (kind)
        {
            case "stud": using (var s = Shapes.Star(x, y, 3f)) Cel.Fill(c, s, Paint, 0.3f, lineWidth: 0.5f); break;
            case "hoop":
            {
                // The centre is one radius below the lobe point, so the ring hangs with its top at
                // y.
                using var ring = Ink.Stroke(Paint.Line, 2f); c.DrawCircle(x, y - 5, 5, ring);
                using var inner = Ink.Stroke(Paint.Base, 1.1f); c.DrawCircle(x, y - 5, 5, inner);
                break;
            }
            case "drop":
            {
                using var chain = Ink.Stroke(Gold.Line, 0.5f); c.DrawLine(x, y, x, y - 5, chain);
                using var gem = Shapes.Moved(Shapes.Heart(0, 0, 3.4f), x, y - 8f);
                Cel.Fill(c, gem, Tone.Of(new SKColor(120, 200, 250)), 0.3f, lineWidth: 0.45f);
                break;
            }
        }
    }

    /// <summary>
    /// height shifts the whole arc, whose top lies at 44 + height. The outline stroke is 1.4 wider
    /// than the base, leaving 0.7 on each side at any thickness.
    /// </summary>
    public static void Band(SKCanvas c, float height, float thickness)
    {
        using var band = new SKPath();
        band.AddArc(new SKRect(-43, -30 + height, 43, 44 + height), 8, 164);
        using var s1 = Ink.Stroke(Paint.Line, thickness + 1.4f); c.DrawPath(band, s1);
        using var s2 = Ink.Stroke(Paint.Base, thickness); c.DrawPath(band, s2);
    }

    public static void Ears(SKCanvas c, string kind)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            switch (kind)
            {
                case "cat":
                {
                    using var ear = Shapes.Polygon(new(s * 12, 40), new(s * 26, 60), new(s * 32, 34));
                    Cel.Fill(c, ear, Paint, 0.8f);
                    using var inner = Shapes.Polygon(new(s * 16, 41), new(s * 25, 54), new(s * 28, 38));
                    Cel.Flat(c, inner, Pink.Base);
                    break;
                }
                case "bunny":
                {
                    // The tilt is multiplied by s like the x values, so the ears mirror each
                    // other. The inner ear repeats this centre and tilt and must change with it.
                    using var ear = Shapes.Moved(Shapes.Ellipse(0, 0, 6, 18), s * 14, 58, 1, -s * 10);
                    Cel.Fill(c, ear, Paint, 0.8f);
                    using var inner = Shapes.Moved(Shapes.Ellipse(0, 0, 3, 13), s * 14, 58, 1, -s * 10);
                    Cel.Flat(c, inner, Pink.Base);
                    break;
                }
                case "horn":
                {
                    using var horn = Shapes.Strand(s * 16, 40, s * 26, 58, 7, s * 3, 0.5f);
                    Cel.Fill(c, horn, Paint, 0.6f);
                    break;
                }
            }
        }
    }

    public static void Halo(SKCanvas c, bool back, bool front)
    {
        using var ring = Shapes.Ellipse(0, 58, 24, 6);
        using var hole = Shapes.Ellipse(0, 58, 19, 3.6f);
        using var band = Shapes.Subtract(ring, hole);
        using var half = new SKPath();
        // The ring is split at its centre height, 58. back alone keeps 58 to 70, the far half;
        // front alone keeps 40 to 58, the near half.
        half.AddRect(new SKRect(-30, back ? 58 : 40, 30, front ? 58 : 70));
        // With both flags the rectangle above has no height (58 to 58), so the full range is added
        // here. With neither flag it already spans 40 to 70 and the whole ring is drawn.
        if (back && front) half.AddRect(new SKRect(-30, 40, 30, 70));
        using var piece = Shapes.Intersect(band, half);
        Cel.Fill(c, piece, Gold, 0.4f, lineWidth: 0.5f);
    }

    public static void Sprout(SKCanvas c)
    {
        using var stem = Ink.Stroke(Leaf.Line, 1.6f); c.DrawLine(0, 44, 0, 52, stem);
        using var stemIn = Ink.Stroke(Leaf.Base, 0.8f); c.DrawLine(0, 44, 0, 52, stemIn);
        foreach (var s in new[] { -1f, 1f })
        {
            // Each leaf is about as long as its distance from the middle allows, so the inner ends
            // meet near x = 0 at the top of the stem.
            using var leaf = Shapes.Moved(Shapes.Ellipse(0, 0, 6, 3), s * 5.5f, 54, 1, s * 20);
            Cel.Fill(c, leaf, Leaf, 0.5f, lineWidth: 0.5f);
        }
    }

    public static void Goggles(SKCanvas c)
    {
        Band(c, 14, 3);
        foreach (var s in new[] { -1f, 1f })
        {
            using var lens = Shapes.Circle(s * 11, 38, 7);
            Cel.Fill(c, lens, Paint, 0.6f);
            using var glass = Shapes.Circle(s * 11, 38, 4.6f);
            Cel.Flat(c, glass, new SKColor(140, 210, 240));
            // The -1.6 offset isn't mirrored, so both highlights sit on the same side, as if lit
            // by one light.
            using var shine = Ink.Fill(SKColors.White); c.DrawCircle(s * 11 - 1.6f, 39.6f, 1.2f, shine);
        }
    }

    public static void Veil(SKCanvas c)
    {
        using var veil = new SKPath();
        // The hem at -90 stays inside the head canvas, which reaches down to -96 (0.6 of 160
        // units).
        veil.MoveTo(-40, 30); veil.CubicTo(-56, -20, -60, -70, -52, -90); veil.LineTo(52, -90);
        veil.CubicTo(60, -70, 56, -20, 40, 30); veil.QuadTo(0, 52, -40, 30); veil.Close();
        // The cut-out is wider than the skull and tops out at 45, above the veil's peak of 41, so
        // the veil remains only beside and below the head.
        using var head = Shapes.Ellipse(0, -2, 44, 47);
        using var behind = Shapes.Subtract(veil, head); // it hangs behind the head, never over the face
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(238, 240, 255, 150) };
        c.DrawPath(behind, p);
        using var edge = Ink.Stroke(new SKColor(170, 170, 210, 200), 0.5f); c.DrawPath(behind, edge);
    }

    public static void Headdress(SKCanvas c)
    {
        using var band = new SKPath();
        band.AddArc(new SKRect(-40, -20, 40, 48), 20, 140);
        using var s1 = Ink.Stroke(new SKColor(40, 30, 50), 5); c.DrawPath(band, s1);
        for (int i = 0; i < 9; i++)
        {
            // Places the frills on the band's own ellipse: centre y 14, radii 40 and 34. If the
            // arc rectangle changes, these numbers must follow, or the frills leave the band.
            float a = MathF.PI * (0.14f + 0.72f * i / 8);
            using var frill = Shapes.Circle(MathF.Cos(a) * 40, MathF.Sin(a) * 34 + 14, 3.2f);
            Cel.Fill(c, frill, Tone.Of(new SKColor(242, 245, 255)), 0.3f, lineWidth: 0.45f);
        }
    }
}
