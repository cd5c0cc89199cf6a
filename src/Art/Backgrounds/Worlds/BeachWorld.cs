/*
 * Draws a beach as one still picture plus four pieces that move over it. Create pairs Paint with
 * drifting clouds, twinkling glitter and two bobbing pieces, the foam rows and the gulls. Paint
 * works from far to near, because later strokes cover earlier ones, and tints the edges last.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>A summer beach: deep sea to a bright horizon, an island, a palm, a parasol, waves rolling in and glitter on the water.</summary>
public static class BeachWorld
{
    const int Seed = 400;
    /// <summary>
    /// Sky ends at Horizon and sea at Shore, but the glitter area, the waves' bounds and the rows
    /// in Foam use plain numbers, so moving either line means moving those by hand.
    /// </summary>
    const float Horizon = 220, Shore = 318;

    public static BackgroundWorld Create() => new(Paint,
    [
        CommonPieces.CloudBand("clouds", Seed, 50, 120, 3, 56),
        CommonPieces.Sparkles("glitter", Seed, new SKRect(420, 228, 800, 300), 12, 5, ["#FFFFFF", "#FFF6C8"], 0, 3),
        new("waves", new SKRect(0, 290, Width, 336), new SKPoint(400, 312), new PieceMotion(MotionKind.Bob, 4, 2), Foam),
        new("gulls", new SKRect(160, 40, 360, 120), new SKPoint(260, 80), new PieceMotion(MotionKind.Bob, 8), c =>
        { Outdoor.Bird(c, 200, 80, 12, "#5A6A8A"); Outdoor.Bird(c, 240, 64, 9, "#5A6A8A"); Outdoor.Bird(c, 300, 92, 8, "#7A8AA8"); }),
    ], new SKPoint(130, 260));

    static void Paint(SKCanvas c)
    {
        Gradient(c, SKRect.Create(Width, Horizon), "#6EC2EE", "#A8DCF6", "#E6F6FB");
        Outdoor.Sun(c, 560, 90, 30, "#FFE98A", "#FFF6D0");
        using (var island = new SKPath())
        {
            island.MoveTo(600, Horizon); island.QuadTo(660, Horizon - 34, 720, Horizon - 12); island.QuadTo(760, Horizon - 20, 790, Horizon); island.Close();
            using var p = Fill("#8CC0B0"); c.DrawPath(island, p);
        }
        Gradient(c, new SKRect(0, Horizon, Width, Shore), "#7FD0EC", "#4FB6DE", "#5CC4E0");
        using (var shine = Fill("#FFFFFF", 90)) for (int i = 0; i < 18; i++) c.DrawRect(R(Seed, i + 60) * 780, Horizon + 6 + R(Seed, i + 80) * 80, 14 + 20 * R(Seed, i), 2, shine);
        using (var sand = Ridge(Shore, 6, 1.4f, 0.3f)) Gradient(c, sand, Shore - 8, Height, "#F8E8C0", "#F2DCA8", "#E8CC94");
        using (var wet = Ridge(Shore + 2, 5, 1.4f, 0.3f, Shore + 18)) { using var p = Fill("#E0C896", 160); c.DrawPath(wet, p); }
        Palm(c, 60, 440);
        Parasol(c, 690, 430);
        Shell(c, 250, 470, "#F6B8C4"); Shell(c, 560, 480, "#FFFFFF");
        Star(c, 620, 460);
        Vignette(c, C("#2A6A9A", 40));
    }

    static void Palm(SKCanvas c, float x, float y)
    {
        Soft(c, x + 60, y + 6, 70, 8, C("#A08050", 80), 5);
        using var trunk = Line("#A67C52", 14);
        using var t = new SKPath(); t.MoveTo(x, y); t.QuadTo(x + 10, y - 130, x + 50, y - 230);
        c.DrawPath(t, trunk);
        // px follows the trunk's curve, whose side offsets 10 and 50 give 20u + 30u². At i = 3, u
        // is 1/3, so the ring sits 10 right of the foot and about 77 up.
        using var ring = Line("#8A6440", 2); for (int i = 1; i < 9; i++) { float u = i / 9f; var px = x + 20 * u + 30 * u * u; c.DrawLine(px - 7, y - 230 * u, px + 7, y - 230 * u - 3, ring); }
        float tx = x + 50, ty = y - 230;
        for (int i = 0; i < 6; i++)
        {
            // Six angles fan from -2.6 to 0.15 radians; y points down, so negative ones rise.
            // Lifting the control point by 30 and dropping the tip by 30 makes the frond droop:
            // the first tip ends 77 left of the crown but only 16 above it.
            float a = -2.6f + i * 0.55f, len = 90 + 10 * (i % 2);
            using var leaf = new SKPath();
            leaf.MoveTo(tx, ty);
            leaf.QuadTo(tx + MathF.Cos(a) * len * 0.6f, ty + MathF.Sin(a) * len * 0.6f - 30, tx + MathF.Cos(a) * len, ty + MathF.Sin(a) * len + 30);
            leaf.QuadTo(tx + MathF.Cos(a) * len * 0.5f, ty + MathF.Sin(a) * len * 0.5f - 6, tx, ty);
            using var p = Fill(i % 2 == 0 ? "#4EA86A" : "#62BC7A"); c.DrawPath(leaf, p);
        }
        using var nut = Fill("#7A5236"); c.DrawCircle(tx - 6, ty + 8, 7, nut); c.DrawCircle(tx + 6, ty + 10, 7, nut);
    }

    static void Parasol(SKCanvas c, float x, float y)
    {
        Soft(c, x - 10, y + 4, 90, 12, C("#A08050", 90), 6);
        using var pole = Line("#FFFFFF", 5); c.DrawLine(x, y, x + 14, y - 150, pole);
        using var canopy = new SKPath(); canopy.MoveTo(x - 80, y - 120); canopy.QuadTo(x + 14, y - 210, x + 108, y - 120); canopy.Close();
        using var pink = Fill("#F28AA0"); c.DrawPath(canopy, pink);
        // The white wedges start above the canopy's top and end 10 below its rim, so the clip
        // trims them to its outline. Restore must come before the towel, or the towel would be
        // clipped away.
        c.Save(); c.ClipPath(canopy, antialias: true);
        using var white = Fill("#FFF6F8");
        for (int i = 0; i < 3; i++) { using var s = new SKPath(); s.MoveTo(x + 14, y - 170); s.LineTo(x - 60 + i * 62, y - 110); s.LineTo(x - 36 + i * 62, y - 110); s.Close(); c.DrawPath(s, white); }
        c.Restore();
        using var towel = Fill("#7AC8E8"); c.DrawRoundRect(x - 70, y - 6, 100, 26, 4, 4, towel);
        using var stripe = Fill("#FFFFFF", 200); c.DrawRect(x - 70, y + 2, 100, 5, stripe);
    }

    static void Shell(SKCanvas c, float x, float y, string colour)
    {
        using var p = Fill(colour); c.DrawArc(new SKRect(x - 10, y - 10, x + 10, y + 6), 180, 180, true, p);
        using var rib = Line("#D89AA8", 1); for (int i = -1; i <= 1; i++) c.DrawLine(x, y - 2, x + i * 6, y - 9, rib);
    }

    static void Star(SKCanvas c, float x, float y)
    {
        using var p = new SKPath();
        // Ten corners 36 degrees apart alternate between radius 12 and 5, starting straight up;
        // the 0.7 flattens the star so it seems to lie on the sand.
        for (int i = 0; i < 10; i++) { float a = -MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? 12 : 5; var pt = new SKPoint(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r * 0.7f); if (i == 0) p.MoveTo(pt); else p.LineTo(pt); }
        p.Close();
        using var f = Fill("#F4966A"); c.DrawPath(p, f);
    }

    static void Foam(SKCanvas c)
    {
        using var wave = Line("#FFFFFF", 3.5f, 230);
        using var soft = Fill("#FFFFFF", 110);
        for (int row = 0; row < 2; row++)
            for (int i = -1; i < 9; i++)
            {
                // Starting i at -1 lets the second row, shifted by 50, reach in from beyond the
                // left edge: its first crest runs from -50 to 40. Crests are 90 wide every 100,
                // leaving gaps of 10.
                float x = i * 100 + row * 50, y = 300 + row * 18;
                c.DrawArc(new SKRect(x, y - 6, x + 90, y + 10), 190, 160, false, wave);
                c.DrawOval(x + 45, y + 6, 40, 3, soft);
            }
    }
}
