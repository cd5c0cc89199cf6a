/*
 * Builds the sprite lists of the title characters, and their head, from Skia shapes. Sprites and
 * Head are independent entry points; Many numbers the variants of a face or hair part, Body
 * assembles a costume, and both end in Part, which gives every sprite the same canvas, pivot and
 * scale. The drawing methods therefore use absolute canvas coordinates, with y growing downward
 * and x = 100 as the axis of symmetry. Moving one part means checking the parts it overlaps.
 * Variants come from remainders of the index, and only FrontHair adds seeded random numbers.
 */
using System.Numerics;
using SkiaSharp;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Scenes;

/// <summary>
/// The title characters' parts, drawn by code on one shared canvas (feet at the pivot) so every part lines
/// up. Colourable parts follow the tint rules: grey paint for skin and hair, pure red/green/blue for
/// the irises and eye whites. Each index is drawn from its own seed, so the same index looks the same.
/// </summary>
public static class TitleCharacterArt
{
    const int W = 200, H = 280;
    /// <summary>
    /// At this scale the 200 by 280 canvas becomes a sprite of 80 by 112 units.
    /// </summary>
    const float PixelsPerUnit = 2.5f;
    static readonly Vector2 Feet = new(0.5f, 0f);
    static readonly SKPoint HeadCentre = new(100, 96);
    const float HeadRadius = 60;
    static readonly SKColor Line = new(52, 38, 60);

    /// <summary>
    /// Every call builds the lists anew. Face and hair lists are indexed from 0, but body lists are
    /// numbered from 1, so bodies[0] holds "body1".
    /// </summary>
    public static TitleSprites Sprites() => new()
    {
        eyesp = Many("eye", 20, Eye),
        mouthsp = Many("mouth", 20, Mouth),
        browsp = Many("brow", 10, Brow),
        fhair = Many("fhair", 14, FrontHair),
        bhair = Many("bhair", 10, BackHair),
        shairA = Many("shairA", 5, (c, i) => SideHair(c, i, left: true)),
        shairB = Many("shairB", 5, (c, i) => SideHair(c, i, left: false)),
        bodies = Enumerable.Range(1, 10).Select(Body).ToArray(),
    };

    /// <summary>
    /// The ears come first so that the head oval covers their inner part: they reach 68 pixels from
    /// the centre, the head only 60.
    /// </summary>
    public static Sprite Head() => Part("head", c =>
    {
        using var skin = Fill(new SKColor(128, 128, 128));
        using var line = Stroke(Line, 4);
        foreach (var side in new[] { -1, 1 })
        {
            c.DrawCircle(HeadCentre.X + side * 57, HeadCentre.Y + 14, 11, skin);
            c.DrawCircle(HeadCentre.X + side * 57, HeadCentre.Y + 14, 11, line);
        }
        c.DrawOval(HeadCentre.X, HeadCentre.Y + 4, HeadRadius, HeadRadius - 4, skin);
        c.DrawOval(HeadCentre.X, HeadCentre.Y + 4, HeadRadius, HeadRadius - 4, line);
    });

    static IReadOnlyList<Sprite> Many(string kind, int count, Action<SKCanvas, int> draw) =>
        Enumerable.Range(0, count).Select(i => Part(kind + i, c => draw(c, i))).ToArray();

    static Sprite Part(string name, Action<SKCanvas> draw) =>
        new(name, Picture.Paint(W, H, draw), pivot: Feet, pixelsPerUnit: PixelsPerUnit);

    /// <summary>
    /// Draws both eyes of a pair. HasDarkIris alone decides whether they are closed, so the drawing
    /// stays in step with the iris colour that TitleLook assigns to the same index.
    /// </summary>
    static void Eye(SKCanvas c, int i)
    {
        var closed = TitleLook.HasDarkIris(i);
        // Red marks one iris and green the other, which lets tinting tell the two eyes apart.
        foreach (var (x, paint) in new[] { (76f, new SKColor(255, 0, 0)), (124f, new SKColor(0, 255, 0)) })
        {
            const float y = 112;
            if (closed)
            {
                // Closed, smiling or sleepy eyes: a stroke of iris paint, dark once tinted.
                using var arc = Stroke(paint, 5);
                using var path = new SKPath();
                // Even indexes put the control point above the ends, for an upward arch; odd ones
                // put it below. The curve itself moves only half of those 10 pixels.
                var smile = i % 2 == 0 ? -1 : 1;
                path.MoveTo(x - 11, y);
                path.QuadTo(x, y + smile * 10, x + 11, y);
                c.DrawPath(path, arc);
                continue;
            }
            // Radius repeats every 4 indexes and height every 3, so a size recurs only after 12.
            // For i = 7 the radius is 14 and the height factor 1.27.
            var r = 11 + i % 4;
            var tall = 1.15f + (i % 3) * 0.12f;
            using var white = Fill(new SKColor(0, 0, 255));
            c.DrawOval(x, y, r, r * tall, white);
            // The gradient darkens within one channel, from 255 to 153, and leaves the others at
            // zero, so the shading doesn't mix with the paint of the other iris or the white.
            using var iris = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(x, y - r), new SKPoint(x, y + r),
                    new[] { paint, new SKColor((byte)(paint.Red * 0.6), (byte)(paint.Green * 0.6), 0) }, SKShaderTileMode.Clamp),
            };
            c.DrawOval(x, y + 1, r * 0.82f, r * tall * 0.9f, iris);
            // Dark rims over the edges, where paint colours blend and would read as a fixed fringe.
            using var rim = Stroke(Line, 2.5f);
            c.DrawOval(x, y + 1, r * 0.82f, r * tall * 0.9f, rim);
            c.DrawOval(x, y, r, r * tall, rim);
            using var pupil = Fill(new SKColor(34, 22, 44));
            c.DrawOval(x, y + 2, r * 0.36f, r * tall * 0.42f, pupil);
            using var shine = Fill(SKColors.White);
            c.DrawCircle(x - r * 0.3f, y - r * 0.35f, 3.5f + i % 2, shine);
            c.DrawCircle(x + r * 0.3f, y + r * 0.4f, 1.8f, shine);
            // Skia measures angles clockwise from the right, so 200 to 340 degrees runs over the
            // top and forms the upper lid.
            using var lash = Stroke(Line, 4 + i % 3);
            c.DrawArc(new SKRect(x - r - 1, y - r * tall - 1, x + r + 1, y + r * tall + 1), 200, 140, false, lash);
        }
    }

    /// <summary>
    /// The remainder by 5 sets both shape and width (6, 7.5, 9, 10.5 or 12), and indexes from 10 on
    /// add a blush spot. Mouths 2 and 7 are therefore alike, while 12 is the same mouth with the
    /// spot.
    /// </summary>
    static void Mouth(SKCanvas c, int i)
    {
        const float x = 100, y = 138;
        using var line = Stroke(Line, 3.5f);
        using var inside = Fill(new SKColor(190, 70, 90));
        using var tongue = Fill(new SKColor(255, 140, 150));
        using var path = new SKPath();
        var w = 6 + i % 5 * 1.5f;
        switch (i % 5)
        {
            case 0: path.MoveTo(x - w, y); path.QuadTo(x, y + w, x + w, y); c.DrawPath(path, line); break;
            case 1:
                path.MoveTo(x - w, y - 2); path.LineTo(x + w, y - 2); path.QuadTo(x, y + w * 1.6f, x - w, y - 2); path.Close();
                c.DrawPath(path, inside); c.DrawCircle(x, y + w * 0.6f, w * 0.45f, tongue); c.DrawPath(path, line); break;
            case 2:
                path.MoveTo(x - w, y); path.QuadTo(x - w / 2, y + 5, x, y); path.QuadTo(x + w / 2, y + 5, x + w, y);
                c.DrawPath(path, line); break;
            case 3: c.DrawOval(x, y + 2, w * 0.5f, w * 0.6f, inside); c.DrawOval(x, y + 2, w * 0.5f, w * 0.6f, line); break;
            default: path.MoveTo(x - w, y + 2); path.QuadTo(x, y - w * 0.6f, x + w, y + 2); c.DrawPath(path, line); break;
        }
        if (i >= 10) c.DrawCircle(x + 16, y - 6, 4, Fill(new SKColor(255, 150, 160, 140)));
    }

    /// <summary>
    /// Multiplying the tilt by side mirrors the pair. For i = 4 the tilt is 5, so the inner ends
    /// sit at y = 97 and the outer ends at 87. The integer division i / 5 raises the arch by 3 from
    /// index 5 on.
    /// </summary>
    static void Brow(SKCanvas c, int i)
    {
        using var paint = Stroke(new SKColor(90, 62, 56), 3 + i % 3);
        var tilt = (i % 5 - 2) * 2.5f;
        foreach (var side in new[] { -1, 1 })
        {
            var x = 100 + side * 24;
            using var path = new SKPath();
            path.MoveTo(x - 10, 92 + side * tilt);
            path.QuadTo(x, 86 - i / 5 * 3, x + 10, 92 - side * tilt);
            c.DrawPath(path, paint);
        }
    }

    static void FrontHair(SKCanvas c, int i)
    {
        // The seed fixes the sequence, so adding, removing or reordering a Next call below
        // reshapes the fringe of every index.
        var random = new Random(100 + i);
        using var path = new SKPath();
        var top = HeadCentre.Y - HeadRadius - 8;
        path.MoveTo(36, 108);
        path.CubicTo(26, 40, 70, top - 6, 100, top);
        path.CubicTo(140, top - 6, 176, 40, 164, 108);
        var locks = 4 + i % 4;
        var part = 60 + random.Next(0, 80);
        // The outline has reached the right temple, so the locks run from right to left. With 4
        // locks the x values are 164, 132, 100, 68 and 36. Tips within 20 pixels of the parting
        // are lifted by 14, and the last tip has no curve after it because Close joins it to the
        // start.
        for (var k = locks; k >= 0; k--)
        {
            var x = 36 + 128f * k / locks;
            var tipY = 84 + random.Next(-6, 12) + (Math.Abs(x - part) < 20 ? -14 : 0);
            path.LineTo(x + (i % 3 - 1) * 6, tipY);
            if (k > 0) path.QuadTo(x - 64f / locks, tipY - 22, x - 128f / locks, 78 + random.Next(0, 8));
        }
        path.Close();
        HairPaint(c, path);
        if (i % 4 == 3)
        {
            using var tuft = new SKPath();
            tuft.MoveTo(98, top + 2); tuft.QuadTo(92, top - 26, 112, top - 30); tuft.QuadTo(100, top - 14, 106, top + 2);
            HairPaint(c, tuft);
        }
    }

    /// <summary>
    /// Lengths run from 120 to 232 in steps of 28 and repeat after five indexes. An even index
    /// arches the hem up in the middle, an odd one lets it hang.
    /// </summary>
    static void BackHair(SKCanvas c, int i)
    {
        using var path = new SKPath();
        var length = 120 + i % 5 * 28f;
        var flare = i % 3 * 10f;
        path.MoveTo(100, HeadCentre.Y - HeadRadius - 6);
        path.CubicTo(190 + flare, 30, 178 + flare, length, 150 + flare, length + 20);
        path.QuadTo(100, length + (i % 2 == 0 ? 6 : 30), 50 - flare, length + 20);
        path.CubicTo(22 - flare, length, 10 - flare, 30, 100, HeadCentre.Y - HeadRadius - 6);
        path.Close();
        HairPaint(c, path);
        // The test is on the index, not on the length: i = 5 has the shortest hair, 120, and still
        // gets the two buns.
        if (i >= 5)
        {
            // Buns or tails on the longer styles.
            foreach (var side in new[] { -1, 1 })
            {
                using var tail = new SKPath();
                tail.AddOval(SKRect.Create(100 + side * 58 - 18, 34, 36, 36));
                HairPaint(c, tail);
            }
        }
    }

    /// <summary>
    /// Each horizontal offset is multiplied by side, so both halves of an index are mirror images.
    /// Keep that factor on any new point.
    /// </summary>
    static void SideHair(SKCanvas c, int i, bool left)
    {
        var side = left ? -1 : 1;
        var length = 150 + i * 18f;
        var x = 100 + side * 54;
        using var path = new SKPath();
        path.MoveTo(x - side * 12, 70);
        path.CubicTo(x + side * 16, 100, x + side * (10 + i * 3), length - 30, x + side * 2, length);
        path.CubicTo(x - side * 4, length - 24, x - side * 10, 110, x - side * 14, 86);
        path.Close();
        HairPaint(c, path);
    }

    // Costume hues in degrees, one per body list: pink, sky, lemon, mint, lavender | coral, navy, orange, teal, rose.
    static readonly float[] BodyHues = { 340, 200, 52, 150, 265, 10, 225, 30, 180, 320 };

    /// <summary>
    /// Takes a list number from 1 to 10; any other is outside BodyHues and throws. The result must
    /// keep the order body, left arm, right arm, left leg, right leg, which matches BodyParts in
    /// TitleCharacterRig. Even lists get the wide skirt hem, so list 4 is a mint skirt.
    /// </summary>
    static IReadOnlyList<Sprite> Body(int list)
    {
        // Lists 1..5 dress character A, 6..10 character B, in costume colours of their own.
        var hue = BodyHues[list - 1];
        var cloth = SKColor.FromHsv(hue, 45, 92);
        var trim = SKColor.FromHsv(hue, 60, 70);
        var skirt = list % 2 == 0;
        return new[]
        {
            Part("body" + list, c =>
            {
                using var skin = Fill(new SKColor(128, 128, 128));
                using var line = Stroke(Line, 4);
                // The neck starts above the chin, at y = 156, and ends below the torso's top edge,
                // at 160, so no gap shows between them.
                c.DrawRect(92, 150, 16, 14, skin);
                using var torso = new SKPath();
                torso.MoveTo(74, 160); torso.LineTo(126, 160);
                torso.LineTo(skirt ? 142 : 130, 222); torso.LineTo(skirt ? 58 : 70, 222); torso.Close();
                c.DrawPath(torso, Fill(cloth));
                c.DrawPath(torso, line);
                c.DrawLine(skirt ? 60 : 71, 214, skirt ? 140 : 129, 214, Stroke(trim, 6));
                c.DrawCircle(100, 172, 5, Fill(trim));
            }),
            Part("larm" + list, c => Arm(c, -1, cloth)),
            Part("rarm" + list, c => Arm(c, 1, cloth)),
            Part("lleg" + list, c => Leg(c, -1, trim)),
            Part("rleg" + list, c => Leg(c, 1, trim)),
        };
    }

    static void Arm(SKCanvas c, int side, SKColor sleeve)
    {
        using var skin = Fill(new SKColor(128, 128, 128));
        using var line = Stroke(Line, 4);
        var shoulder = new SKPoint(100 + side * 26, 166);
        var hand = new SKPoint(100 + side * 42, 206);
        // A dark 18-pixel line under an 11-pixel sleeve leaves a 3.5-pixel outline on each side.
        // The hand comes last and covers the sleeve's end.
        c.DrawLine(shoulder, hand, Stroke(Line, 18));
        c.DrawLine(shoulder, hand, Stroke(sleeve, 11));
        c.DrawCircle(hand, 8, skin);
        c.DrawCircle(hand, 8, line);
    }

    static void Leg(SKCanvas c, int side, SKColor shoe)
    {
        var x = 100 + side * 12;
        using var skin = Fill(new SKColor(128, 128, 128));
        using var line = Stroke(Line, 4);
        // The leg starts 4 pixels above the torso's hem, and the shoe overlaps its lower end, so
        // the joints stay closed.
        var leg = SKRect.Create(x - 8, 218, 16, 44);
        c.DrawRect(leg, skin);
        c.DrawRect(leg, line);
        var foot = SKRect.Create(x - 11 + side * 2, 258, 22, 14);
        c.DrawRoundRect(foot, 6, 6, Fill(shoe));
        c.DrawRoundRect(foot, 6, 6, line);
    }

    /// <summary>
    /// The highlight has one fixed place at the upper left, whatever the shape, and is clipped to
    /// the path; a piece that doesn't reach it, such as the right bun, shows none. The outline
    /// follows Restore so that its outer half isn't clipped away.
    /// </summary>
    static void HairPaint(SKCanvas c, SKPath path)
    {
        c.DrawPath(path, Fill(new SKColor(128, 128, 128)));
        using var shine = Stroke(new SKColor(184, 184, 184), 5);
        c.Save();
        c.ClipPath(path, antialias: true);
        c.DrawArc(new SKRect(56, 40, 144, 100), 200, 60, false, shine);
        c.Restore();
        c.DrawPath(path, Stroke(Line, 4));
    }

    static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true };

    /// <summary>
    /// Round caps extend a line by half its width beyond both ends, which shapes the shoulders,
    /// brows and closed eyes.
    /// </summary>
    static SKPaint Stroke(SKColor colour, float width) =>
        new() { Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
}
