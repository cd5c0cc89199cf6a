/*
 * Paints ornamental picture frames over the full canvas, with an opening left for the photo. A
 * border first covers everything with a base, either the gradient from Band or the stripes in
 * Candy, then lays its motifs without checking whether they stray over the picture. Clear on Hole
 * removes whatever landed there, and Edge trims the opening last. Around supplies the motif
 * positions for all borders but Lace, with a running index that picks colours and feeds Noise. No
 * state is kept between calls; the methods share only Hole.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Frames;

/// <summary>The six decora borders round the 720 × 450 picture: hearts, stars, lace, candy stripes, flowers and a night sky.</summary>
static class FrameBorders
{
    static readonly SKRect Hole = FrameFamily.Box(0, 0, 720, 450);

    /// <summary>Points along the border band, evenly spaced, for scattering motifs.</summary>
    static IEnumerable<(float x, float y, int i)> Around(float step, float inset = 20)
    {
        // The index runs on through both loops, so no two points share one. Points come in pairs,
        // which makes it even on the top and left sides and odd on the bottom and right; a test
        // such as i % 2 therefore splits by side.
        int i = 0;
        for (float x = inset; x <= FrameFamily.Width - inset; x += step) { yield return (x, inset, i++); yield return (x, FrameFamily.Height - inset, i++); }
        // Starts one step below the top row and stops at least half a step above the bottom one,
        // so the corners are not filled twice.
        for (float y = inset + step; y <= FrameFamily.Height - inset - step / 2; y += step) { yield return (inset, y, i++); yield return (FrameFamily.Width - inset, y, i++); }
    }

    static void Band(SKCanvas c, SKColor top, SKColor bottom)
    {
        // The gradient runs corner to corner, so the first colour sits at the top left and the
        // second at the bottom right.
        using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(FrameFamily.Width, FrameFamily.Height), [top, bottom], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, FrameFamily.Width, FrameFamily.Height, paint);
    }

    static void Edge(SKCanvas c, SKColor colour, float width = 4)
    {
        using var line = Ink.Stroke(colour, width);
        // A stroke straddles its path, so the path is pushed out by half the width. With width 6
        // it lies 3 outside Hole and the ink covers 0 to 6 outside, leaving the straight sides of
        // the picture uncovered.
        c.DrawRoundRect(new SKRoundRect(SKRect.Inflate(Hole, width / 2, width / 2), 6), line);
    }

    public static void Hearts(SKCanvas c)
    {
        Band(c, new SKColor(255, 196, 220), new SKColor(255, 168, 200));
        using var fill = Ink.Fill(new SKColor(255, 92, 150));
        using var pale = Ink.Fill(SKColors.White.A(200));
        foreach (var (x, y, i) in Around(34))
        {
            using var heart = Shapes.Heart(x + Noise.Signed(i, 1) * 3, y + Noise.Signed(i, 2) * 3, 9 + Noise.Unit(i, 3) * 4);
            c.DrawPath(heart, i % 3 == 0 ? pale : fill);
        }
        // Must follow the hearts, which can reach into the picture, and come before Edge, whose
        // rounded corners slightly overlap the opening.
        FrameFamily.Clear(c, Hole);
        Edge(c, SKColors.White, 6);
    }

    public static void Stars(SKCanvas c)
    {
        Band(c, new SKColor(170, 236, 214), new SKColor(132, 214, 222));
        SKColor[] colours = [new(255, 236, 120), SKColors.White, new(255, 170, 200)];
        foreach (var (x, y, i) in Around(30))
        {
            using var star = Shapes.Star(x + Noise.Signed(i, 4) * 4, y + Noise.Signed(i, 5) * 4, 8 + Noise.Unit(i, 6) * 5, 5, 0.45f, Noise.Signed(i, 7) * 30);
            using var fill = Ink.Fill(colours[i % 3]);
            c.DrawPath(star, fill);
        }
        FrameFamily.Clear(c, Hole);
        Edge(c, new SKColor(255, 250, 210), 5);
    }

    public static void Lace(SKCanvas c)
    {
        Band(c, new SKColor(250, 244, 236), new SKColor(240, 230, 222));
        using var lace = Ink.Fill(SKColors.White);
        using var thread = Ink.Stroke(new SKColor(214, 196, 186), 1.5f);
        // Centres lie 14 outside the picture. A radius of 13 plus half the 1.5 thread reaches
        // 13.75, so the scallops stop just short of the opening.
        var scallops = SKRect.Inflate(Hole, 14, 14);
        void Scallop(float x, float y)
        {
            c.DrawCircle(x, y, 13, lace);
            c.DrawCircle(x, y, 13, thread);
            c.DrawCircle(x, y, 4, thread);
        }
        // A step of 24 is less than the 26 diameter, so neighbours overlap by 2 and the later one
        // hides part of the earlier one's outline.
        for (float x = scallops.Left; x <= scallops.Right; x += 24)
        {
            Scallop(x, scallops.Top);
            Scallop(x, scallops.Bottom);
        }
        // The rows above already placed the scallops at the top and bottom, so the sides start one
        // step down and stop before the bottom.
        for (float y = scallops.Top + 24; y < scallops.Bottom; y += 24)
        {
            Scallop(scallops.Left, y);
            Scallop(scallops.Right, y);
        }
        using var ribbon = Ink.Fill(new SKColor(236, 120, 150));
        foreach (var (x, y) in new[] { (22f, 22f), (778f, 22f), (22f, 478f), (778f, 478f) })
        {
            // Two triangles meet at (x, y) to form a bow, and the circle drawn after them covers
            // the joint as its knot.
            using var left = Shapes.Polygon(new(x, y), new(x - 18, y - 12), new(x - 18, y + 12));
            using var right = Shapes.Polygon(new(x, y), new(x + 18, y - 12), new(x + 18, y + 12));
            c.DrawPath(left, ribbon);
            c.DrawPath(right, ribbon);
            c.DrawCircle(x, y, 6, ribbon);
        }
        FrameFamily.Clear(c, Hole);
        Edge(c, new SKColor(214, 196, 186), 2);
    }

    public static void Candy(SKCanvas c)
    {
        using var stripes = new SKPaint { IsAntialias = true };
        c.DrawColor(new SKColor(255, 255, 255));
        using var pink = Ink.Fill(new SKColor(255, 132, 170));
        c.Save();
        c.RotateDegrees(-35, 400, 250);
        // Stripes 18 wide at a step of 36 leave equal bands of white. They run far past the canvas
        // because they are turned about (400, 250), and shorter ones would leave bare corners.
        for (float x = -600; x < 1400; x += 36) c.DrawRect(x, -600, 18, 1700, pink);
        // Ends the rotation before the sprinkles, whose positions from Around are in upright
        // canvas coordinates.
        c.Restore();
        SKColor[] sprinkles = [new(120, 200, 255), new(255, 220, 90), new(140, 220, 140), SKColors.White];
        foreach (var (x, y, i) in Around(26))
        {
            using var dash = Ink.Stroke(sprinkles[i % 4], 4);
            // The dash extends 5 either way from its point along this angle, so it is 10 long and
            // turns about its middle.
            float a = Noise.Signed(i, 8) * MathF.PI;
            c.DrawLine(x - MathF.Cos(a) * 5, y - MathF.Sin(a) * 5, x + MathF.Cos(a) * 5, y + MathF.Sin(a) * 5, dash);
        }
        FrameFamily.Clear(c, Hole);
        Edge(c, SKColors.White, 6);
    }

    public static void Flowers(SKCanvas c)
    {
        Band(c, new SKColor(214, 196, 246), new SKColor(196, 214, 250));
        using var leaf = Ink.Fill(new SKColor(120, 190, 120));
        SKColor[] petals = [new(255, 180, 200), new(255, 240, 160), SKColors.White, new(255, 200, 150)];
        foreach (var (x, y, i) in Around(40))
        {
            float r = 11 + Noise.Unit(i, 9) * 4;
            using var l = Shapes.Ellipse(x + r, y + r * 0.6f, r * 0.7f, r * 0.35f);
            c.DrawPath(l, leaf);
            using var petal = Ink.Fill(petals[i % 4]);
            for (int k = 0; k < 5; k++)
            {
                // Petals are 72° apart, and adding i as radians turns neighbouring flowers
                // differently. For r = 11 the petal centres sit 6.6 out with radius 5.5, leaving a
                // small gap in the centre that the middle disc covers.
                float a = k * MathF.Tau / 5 + i;
                c.DrawCircle(x + MathF.Cos(a) * r * 0.6f, y + MathF.Sin(a) * r * 0.6f, r * 0.5f, petal);
            }
            using var middle = Ink.Fill(new SKColor(255, 200, 80));
            c.DrawCircle(x, y, r * 0.3f, middle);
        }
        FrameFamily.Clear(c, Hole);
        Edge(c, SKColors.White, 5);
    }

    public static void Night(SKCanvas c)
    {
        Band(c, new SKColor(40, 44, 100), new SKColor(86, 60, 130));
        using var gold = Ink.Fill(new SKColor(255, 230, 140));
        using var dim = Ink.Fill(SKColors.White.A(170));
        foreach (var (x, y, i) in Around(28))
        {
            using var sparkle = Shapes.Sparkle(x + Noise.Signed(i, 10) * 6, y + Noise.Signed(i, 11) * 6, 5 + Noise.Unit(i, 12) * 7);
            c.DrawPath(sparkle, i % 2 == 0 ? gold : dim);
        }
        // The second circle is shifted 10 up and to the right and crosses the rim of the first, so
        // the cut leaves a crescent, 12 thick at its lower left.
        using var moon = Shapes.Subtract(Shapes.Circle(780, 250, 15), Shapes.Circle(788, 244, 13));
        c.DrawPath(moon, gold);
        FrameFamily.Clear(c, Hole);
        Edge(c, new SKColor(255, 230, 140), 3);
    }
}
