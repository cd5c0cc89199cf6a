/*
 * Draws a photo studio whose middle is left open and bright. Create passes Paint and three
 * overlays, drifting bokeh and two sparkle sets, to a BackgroundWorld. Paint lays down the wall,
 * the paper sweep, the pool of light and its shadow, and then a softbox on either side. The bokeh
 * is scattered through R from Seed and an index, not from stored state.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>A photo studio: a paper sweep in soft lilac, softboxes on stands, bokeh and a pool of light on the floor.</summary>
public static class StudioWorld
{
    const int Seed = 100;

    public static BackgroundWorld Create() => new(Paint,
    [
        new("bokeh", SKRect.Create(Width, 330), new SKPoint(400, 160), new PieceMotion(MotionKind.Bob, 6), Bokeh),
        CommonPieces.Sparkles("sparkle_a", Seed, new SKRect(40, 30, 760, 300), 9, 7, ["#FFF6D8", "#FFE0F0"], 0),
        CommonPieces.Sparkles("sparkle_b", Seed + 1, new SKRect(40, 30, 760, 300), 9, 6, ["#E8E0FF", "#FFFFFF"], 0.5f),
    ], new SKPoint(110, 220));

    static void Paint(SKCanvas c)
    {
        Gradient(c, SKRect.Create(Width, Height), "#E9E0F5", "#F6F0F8", "#FBF4EF");
        // The paper sweep curves from the wall into the floor.
        using (var sweep = new SKPath())
        {
            sweep.MoveTo(120, 0); sweep.LineTo(680, 0); sweep.LineTo(680, 300);
            // The first control point lies straight below (680, 300), so the wall runs into the
            // curve without a corner. The left side repeats the shape with 120 and 40 in place of
            // 680 and 760.
            sweep.CubicTo(680, 380, 760, 400, Width, 410); sweep.LineTo(Width, Height); sweep.LineTo(0, Height); sweep.LineTo(0, 410);
            sweep.CubicTo(40, 400, 120, 380, 120, 300); sweep.Close();
            Gradient(c, sweep, 0, Height, "#F7F1FB", "#FBF7FA", "#F3E9F2", "#EADDEB");
        }
        using (var edge = Line("#D9CBE6", 2, 160)) { c.DrawLine(120, 0, 120, 300, edge); c.DrawLine(680, 0, 680, 300, edge); }
        Soft(c, 400, 420, 230, 46, C("#FFFFFF", 200), 18);
        // The tinted shadow must follow the larger white pool, or the pool would wash it out.
        Soft(c, 400, 432, 120, 14, C("#C9B6DA", 70), 10);
        foreach (var (x, flip) in new[] { (60f, 1f), (740f, -1f) }) Softbox(c, x, flip);
        Vignette(c, C("#9C86B8", 60));
    }

    static void Softbox(SKCanvas c, float x, float flip)
    {
        using var stand = Line("#6E6280", 4);
        c.DrawLine(x, 200, x, 430, stand);
        c.DrawLine(x, 430, x - 26, 470, stand); c.DrawLine(x, 430, x + 26, 470, stand); c.DrawLine(x, 430, x, 472, stand);
        // flip moves the glow towards the middle of the picture: from 60 to 90 on the left, from
        // 740 to 710 on the right. It comes before the box so that the box covers its centre.
        Glow(c, x + 30 * flip, 140, 170, C("#FFF7E6", 150));
        using var box = new SKPath();
        box.MoveTo(x - 46, 60); box.LineTo(x + 46, 60); box.LineTo(x + 40, 210); box.LineTo(x - 40, 210); box.Close();
        using (var body = Fill("#4E4560")) c.DrawPath(box, body);
        using var face = Vertical(66, 204, "#FFFFFF", "#FFF8EC", "#F4E9F7");
        // The face is 38 wide to either side, and the tapering box is still about 40 at y 202, so
        // a dark border remains all round.
        c.DrawRoundRect(x - 38, 68, 76, 134, 4, 4, face);
        using var seam = Line("#E8DDF0", 1.5f);
        c.DrawLine(x, 70, x, 200, seam); c.DrawLine(x - 36, 135, x + 36, 135, seam);
    }

    static void Bokeh(SKCanvas c)
    {
        string[] tints = ["#FFFFFF", "#FFE6F2", "#E6E0FF", "#FFF2D6"];
        for (int i = 0; i < 16; i++)
        {
            float x = 140 + R(Seed, i + 300) * 520, y = 20 + R(Seed, i + 340) * 260, r = 10 + 22 * R(Seed, i + 380);
            // Lifts circles out of the lower middle: one at x 400, y 250 moves to y 130. With R
            // between 0 and 1, the moved ones end up between 80 and 160.
            if (y > 200 && x is > 260 and < 540) y -= 120;
            using var p = Fill(C(tints[i % 4], 70));
            c.DrawCircle(x, y, r, p);
            using var ring = new SKPaint { Color = C("#FFFFFF", 90), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f };
            c.DrawCircle(x, y, r, ring);
        }
    }
}
