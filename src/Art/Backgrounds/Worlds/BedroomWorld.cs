/*
 * Draws a night bedroom as one still picture plus four moving pieces: window stars, two sets of
 * fairy lights half a cycle apart, and a swaying mobile. Paint goes from wall to floor to
 * furniture and darkens the edges last, because later strokes cover earlier ones. The pieces go
 * over that picture at fixed positions, which must match the window and wall drawn there.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>A cosy bedroom at night: moonlit window, fairy lights, a bed with plush toys, a night lamp, a rug, a star mobile and twinkling stars.</summary>
public static class BedroomWorld
{
    const int Seed = 1200;
    const float FloorTop = 360;

    public static BackgroundWorld Create() => new(Paint,
    [
        CommonPieces.Sparkles("stars", Seed, new SKRect(500, 70, 700, 220), 7, 5, ["#FFF6C8", "#FFFFFF"], 0),
        Bulbs("fairy_a", 0, 0), Bulbs("fairy_b", 1, 0.5f),
        new("mobile", new SKRect(320, 0, 480, 130), new SKPoint(400, 0), new PieceMotion(MotionKind.Sway, 5, 1), Mobile),
    ], new SKPoint(600, 170));

    static void Paint(SKCanvas c)
    {
        Gradient(c, new SKRect(0, 0, Width, FloorTop), "#3E4478", "#4E5288", "#5E5A90");
        // Integer division numbers the rows: y = 20 gives 0 and y = 56 gives 1, so every second
        // row starts 18 in, half the 36 spacing, and the dots stagger.
        using (var dots = Fill("#6A6AA0", 120)) for (int y = 20; y < FloorTop; y += 36) for (int x = (y / 36 % 2) * 18; x < Width; x += 36) c.DrawCircle(x, y, 3, dots);
        Window(c, new SKRect(500, 60, 700, 230));
        using (var floor = Vertical(FloorTop, Height, "#6A5A8C", "#54467A")) c.DrawRect(0, FloorTop, Width, Height - FloorTop, floor);
        using (var skirting = Fill("#8A7AB0")) c.DrawRect(0, FloorTop - 6, Width, 8, skirting);
        using (var rug = Vertical(400, 480, "#B8A0E0", "#A088D0")) c.DrawOval(400, 440, 240, 36, rug);
        using (var ring = Line("#D8C8F4", 3, 180)) c.DrawOval(400, 440, 216, 28, ring);
        // Drawn before the lamp, so the cool moonlight tints the wall, floor and rug behind it but
        // not the lamp itself.
        Glow(c, 600, 170, 260, C("#B8C8FF", 50));
        Soft(c, 600, 420, 120, 16, C("#C8D4FF", 60), 16);
        Bed(c);
        Lamp(c, 720, 360);
        Vignette(c, C("#14102E", 110));
    }

    static void Window(SKCanvas c, SKRect r)
    {
        Gradient(c, r, "#1A2050", "#2E3A78");
        // Moon and glow sit at fixed scene points rather than relative to r, so moving the window
        // means moving these and the stars' area in Create as well.
        Glow(c, 640, 110, 60, C("#FFF0C0", 120));
        using var moon = Fill("#FFF4C8"); c.DrawCircle(640, 110, 26, moon);
        // The crescent comes from painting a second disc 12 right and 8 up, not from cutting, so
        // its colour must stay close to the window's sky.
        using var bite = Fill("#1E2656"); c.DrawCircle(652, 102, 22, bite);
        using var frame = Line("#D8CCF0", 8); c.DrawRoundRect(r, 8, 8, frame);
        using var bar = Line("#D8CCF0", 4); c.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, bar);
        foreach (var (l, rr) in new[] { (r.Left - 30, r.Left + 20), (r.Right - 20, r.Right + 30) })
        {
            using var curtain = Vertical(r.Top - 10, r.Bottom + 30, "#F6C8D8", "#E0A8C0");
            c.DrawRoundRect(l, r.Top - 14, rr - l, r.Height + 44, 10, 10, curtain);
        }
    }

    static void Bed(SKCanvas c)
    {
        Soft(c, 170, 452, 170, 14, C("#1A1438", 110), 8);
        using (var head = Vertical(250, 360, "#E0C8A8", "#C8A888")) c.DrawRoundRect(20, 250, 40, 200, 18, 18, head);
        using (var frame = Vertical(360, 450, "#D8B898", "#B89878")) c.DrawRoundRect(30, 380, 300, 66, 10, 10, frame);
        using (var quilt = Vertical(330, 410, "#F8E0F0", "#E8C0E0")) c.DrawRoundRect(40, 340, 290, 70, 20, 20, quilt);
        using (var hearts = Fill("#F6A6C8", 150)) for (int i = 0; i < 6; i++) c.DrawCircle(120 + i * 36, 374 + i % 2 * 14, 5, hearts);
        using (var pillow = Vertical(310, 350, "#FFFFFF", "#E8E0F8")) c.DrawRoundRect(60, 314, 80, 36, 16, 16, pillow);
        Bear(c, 180, 330);
    }

    static void Bear(SKCanvas c, float x, float y)
    {
        using var fur = Fill("#D8A878");
        c.DrawCircle(x - 14, y - 22, 8, fur); c.DrawCircle(x + 14, y - 22, 8, fur);
        c.DrawCircle(x, y - 8, 18, fur); c.DrawOval(x, y + 18, 20, 18, fur);
        using var snout = Fill("#F4DCC0"); c.DrawOval(x, y - 2, 8, 6, snout);
        using var eye = Fill("#3A2A2A"); c.DrawCircle(x - 7, y - 12, 2, eye); c.DrawCircle(x + 7, y - 12, 2, eye); c.DrawCircle(x, y - 4, 2.5f, eye);
        using var bow = Fill("#7AB8E8"); c.DrawCircle(x - 5, y + 8, 4, bow); c.DrawCircle(x + 5, y + 8, 4, bow);
    }

    static void Lamp(SKCanvas c, float x, float ground)
    {
        Glow(c, x, ground - 80, 120, C("#FFE0A0", 110));
        using (var table = Vertical(ground - 40, ground + 40, "#C8A888", "#A88868")) c.DrawRoundRect(x - 40, ground - 34, 80, 76, 8, 8, table);
        // The parts meet edge to edge: table top at ground - 34, stem from there up to ground -
        // 70, shade from there up to ground - 110. Changing one height means shifting what rests
        // on it.
        using (var stem = Fill("#F4E8D8")) c.DrawOval(x, ground - 52, 14, 18, stem);
        using var shade = new SKPath(); shade.MoveTo(x - 16, ground - 110); shade.LineTo(x + 16, ground - 110); shade.LineTo(x + 30, ground - 70); shade.LineTo(x - 30, ground - 70); shade.Close();
        Gradient(c, shade, ground - 110, ground - 70, "#FFF4D8", "#FFE0A8");
    }

    /// <summary>A string of fairy lights across the wall; the two sets of bulbs glow in turn.</summary>
    static OverlayPiece Bulbs(string name, int set, float phase) =>
        new(name, new SKRect(0, 20, Width, 120), new SKPoint(400, 60), new PieceMotion(MotionKind.Twinkle, 0.25f, 3, phase), c =>
        {
            // The wire is drawn by the first set alone; with that piece listed first in Create, it
            // lies under both sets' bulbs.
            if (set == 0)
            {
                using var wire = Line("#2A2A48", 1.5f);
                using var sag = new SKPath(); sag.MoveTo(0, 36);
                for (int k = 0; k < 4; k++) sag.QuadTo(k * 200 + 100, 90, k * 200 + 200, 36);
                c.DrawPath(sag, wire);
            }
            string[] colours = ["#FFE68A", "#FFB8D8", "#B8E0FF"];
            for (int i = set; i < 32; i += 2)
            {
                // y repeats the wire's curve, 36 + 108u(1 - u), with 4 added so the bulb hangs
                // below it. At i = 3, x is 87, u is 0.435 and y is about 66.5 against the wire's
                // 62.5.
                float x = i * 25 + 12, u = (x % 200) / 200f, y = 36 + 54 * 4 * u * (1 - u) * 0.5f + 4;
                Glow(c, x, y, 12, C(colours[i % 3], 160));
                using var bulb = Fill(colours[i % 3]); c.DrawOval(x, y, 3.5f, 4.5f, bulb);
            }
        });

    static void Mobile(SKCanvas c)
    {
        using var cord = Line("#D8CCF0", 1.2f);
        // The top cord starts at (400, 0), the pivot given in Create, so the whole mobile swings
        // from its hanging point; move one and the other must follow.
        c.DrawLine(400, 0, 400, 40, cord); c.DrawLine(350, 40, 450, 40, cord);
        foreach (var (x, len) in new[] { (350f, 50f), (400f, 76f), (450f, 44f) })
        {
            c.DrawLine(x, 40, x, 40 + len, cord);
            using var star = Fill("#FFE68A"); c.DrawPath(Costumes.PatternPainter.Star(x, 48 + len, 10), star);
        }
    }
}
