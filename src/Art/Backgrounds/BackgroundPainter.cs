/*
 * Paints a theme by looking up its row in a fixed table of colours, a horizon height and two
 * drawing methods. Paint lays down sky, ground and a strip along the horizon, then calls the row's
 * motif method; PaintFloaters calls only the floater method, so the two layers can go to different
 * canvases. No method sets a transform, so the caller must scale the canvas to scene units first.
 * Scattered items get their places from index arithmetic rather than a random source, which makes
 * repeated paints identical.
 */
using SkiaSharp;
using Tessaloo.Art.Body;
using Tessaloo.Art.Costumes;

namespace Tessaloo.Art.Backgrounds;

/// <summary>
/// The theme worlds as soft pastel scenes, drawn in scene units (800 × 500, y down from the top) on
/// a 2× canvas: sky, ground and the theme's motifs; the floating layer (clouds, snow, sparkles) is
/// drawn separately so the background's animation can drift it.
/// </summary>
public static class BackgroundPainter
{
    public const float Width = 800, Height = 500;

    /// <summary>
    /// Horizon is the y where the sky gradient ends and the ground begins, so a larger value means
    /// a lower horizon.
    /// </summary>
    sealed record World(string Sky, string SkyLow, string Ground, float Horizon, Action<SKCanvas> Motifs, Action<SKCanvas> Floaters);

    /// <summary>
    /// The row's position is the theme number, 0 to 13, so inserting or reordering rows changes
    /// which theme gets which scene. Many motifs have their row's Horizon built into their
    /// coordinates, such as School's wall ending at 330 or Castle's walls at 340. Changing a
    /// Horizon means adjusting its motif method as well.
    /// </summary>
    static readonly World[] worlds =
    {
        new("#F3EEF8", "#FBF7F2", "#E9E1F0", 360, Studio, Sparkles),
        new("#CFE6F7", "#F4F8FC", "#E8D6BE", 330, School, Clouds),
        new("#F4E4D4", "#FBF3EA", "#D9B99A", 340, Cafe, Steam),
        new("#BFE3F7", "#EAF6FB", "#B9E2A0", 300, Park, Clouds),
        new("#9ED8F2", "#E4F6FB", "#F6E3B4", 330, Beach, Clouds),
        new("#D9CCF2", "#F6EEF8", "#C6E0B8", 340, Castle, Sparkles),
        new("#BFE0F7", "#F0F8FC", "#E6C9A0", 320, Sports, Clouds),
        new("#2F3E66", "#5A6A9A", "#EEF2FA", 340, Christmas, Snow),
        new("#3A2E5C", "#7A5A8C", "#4A3A5A", 360, Halloween, Bats),
        new("#2A2450", "#5A3A8C", "#3A2E60", 380, Stage, Sparkles),
        new("#CFE0F2", "#F2F6FC", "#F6F9FF", 320, Winter, Snow),
        new("#F6E0D8", "#FBF2EC", "#D8C09A", 350, Traditional, Petals),
        new("#2E3460", "#4E5A8C", "#8C7AB0", 380, Bedroom, Stars),
        new("#1E2048", "#3A3A7A", "#2A2A50", 390, NewYear, Fireworks),
    };

    /// <summary>
    /// Works from back to front, since each layer covers the last. A theme outside the table throws
    /// IndexOutOfRangeException.
    /// </summary>
    public static void Paint(SKCanvas c, int theme)
    {
        var w = worlds[theme];
        // The gradient reaches SkyLow exactly at the horizon and clamps below it, where the ground
        // rectangle then covers it.
        using (var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, w.Horizon),
                   [CelPaint.Hex(w.Sky), CelPaint.Hex(w.SkyLow)], SKShaderTileMode.Clamp) })
            c.DrawRect(0, 0, Width, Height, sky);
        using (var ground = CelPaint.FillPaint(CelPaint.Hex(w.Ground))) c.DrawRect(0, w.Horizon, Width, Height - w.Horizon, ground);
        using (var line = CelPaint.FillPaint(CelPaint.Shade(CelPaint.Hex(w.Ground), 0.93f))) c.DrawRect(0, w.Horizon, Width, 6, line);
        w.Motifs(c);
    }

    public static void PaintFloaters(SKCanvas c, int theme) => worlds[theme].Floaters(c);

    /// <summary>
    /// Returns a new paint that the caller owns. The alpha argument replaces whatever alpha the
    /// parsed colour had.
    /// </summary>
    static SKPaint F(string hex, byte alpha = 255) => CelPaint.FillPaint(CelPaint.Hex(hex).WithAlpha(alpha));
    static SKPaint L(string hex, float w = 3) => CelPaint.StrokePaint(CelPaint.Hex(hex), w);

    static void Studio(SKCanvas c)
    {
        using var p = F("#E4DAF0");
        // The panels end at 40 + 320 = 360, on this theme's horizon. The last one spans x 710 to
        // 770.
        for (int i = 0; i < 6; i++) c.DrawRect(60 + i * 130, 40, 60, 320, p);
        using var spot = F("#FFFFFF", 90);
        c.DrawOval(400, 420, 260, 40, spot);
    }

    static void School(SKCanvas c)
    {
        // The wall hides the whole sky down to the horizon. That is why the windows below are
        // painted in the sky's own top colour instead of being left open.
        using (var wall = F("#F1EBDD")) c.DrawRect(0, 0, Width, 330, wall);
        using (var board = F("#3C6A55")) c.DrawRoundRect(190, 70, 420, 170, 6, 6, board);
        // Stroked on the board's own rectangle after the fill, so half of the 8-unit frame lies
        // over the board's edge.
        using (var frame = L("#A9805A", 8)) c.DrawRoundRect(190, 70, 420, 170, 6, 6, frame);
        using (var chalk = L("#EEF5EE", 3)) { c.DrawLine(230, 120, 330, 120, chalk); c.DrawLine(230, 150, 380, 150, chalk); c.DrawCircle(520, 150, 30, chalk); }
        using (var win = F("#CFE6F7")) { c.DrawRect(30, 70, 120, 160, win); c.DrawRect(650, 70, 120, 160, win); }
        using (var bar = L("#FFFFFF", 6)) { c.DrawLine(90, 70, 90, 230, bar); c.DrawLine(710, 70, 710, 230, bar); }
    }

    static void Cafe(SKCanvas c)
    {
        using (var shelf = F("#B98C66")) { c.DrawRect(80, 110, 640, 12, shelf); c.DrawRect(80, 200, 640, 12, shelf); }
        string[] jars = ["#F2B8C6", "#9DC8B0", "#F5E1A4", "#C7A4E0", "#E89C7C"];
        for (int i = 0; i < 10; i++)
        {
            using var jar = F(jars[i % jars.Length]);
            // Top and height add up to the shelf: 70 + 40 = 110 here and 160 + 40 = 200 in the row
            // below. Moving a shelf means moving its jars.
            c.DrawRoundRect(100 + i * 62, 70, 36, 40, 8, 8, jar);
            c.DrawRoundRect(120 + i * 62, 160, 30, 40, 12, 12, jar);
        }
        using (var counter = F("#8C5A42")) c.DrawRect(0, 340, Width, 30, counter);
        using (var lamp = F("#FFE8B0")) { c.DrawCircle(200, 30, 22, lamp); c.DrawCircle(600, 30, 22, lamp); }
    }

    static void Park(SKCanvas c)
    {
        using (var hill = F("#A8D890")) { c.DrawOval(150, 320, 260, 70, hill); c.DrawOval(650, 310, 280, 80, hill); }
        for (int i = 0; i < 4; i++)
        {
            float x = 70 + i * 220;
            using (var trunk = F("#9C7050")) c.DrawRect(x - 8, 200, 16, 110, trunk);
            // The crown follows the trunk and covers its top: it reaches down to 245, while the
            // trunk starts at 200.
            using (var crown = F(i % 2 == 0 ? "#7CC47A" : "#92D07E")) c.DrawCircle(x, 190, 55, crown);
        }
        using (var cloth = F("#F6A6B2")) c.DrawOval(400, 430, 170, 34, cloth);
        using (var check = F("#FFFFFF", 140)) for (int i = -3; i <= 3; i++) c.DrawRect(400 + i * 48 - 12, 400, 24, 60, check);
    }

    static void Beach(SKCanvas c)
    {
        // The sea ends at 250 + 80 = 330, where the sand begins.
        using (var sea = F("#6CC4E8")) c.DrawRect(0, 250, Width, 80, sea);
        // With y down, a sweep from 180 to 360 degrees is the upper half of the oval, so the foam
        // forms humps. The step of 110 against a width of 100 leaves gaps of 10, and the last hump
        // runs off the right edge.
        using (var foam = L("#FFFFFF", 4)) for (int i = 0; i < 8; i++) c.DrawArc(new SKRect(i * 110, 310, i * 110 + 100, 340), 180, 180, false, foam);
        using (var sun = F("#FFE07A")) c.DrawCircle(650, 90, 50, sun);
        // Joining the arc to its centre gives a filled dome with a flat lower edge at y 285, which
        // is where the pole starts.
        using (var umbrella = F("#F28AA0")) c.DrawArc(new SKRect(80, 240, 260, 330), 180, 180, true, umbrella);
        using (var pole = L("#FFFFFF", 5)) c.DrawLine(170, 285, 170, 420, pole);
    }

    static void Castle(SKCanvas c)
    {
        using var stone = F("#EDE6F6");
        using var roof = F("#9B7AD8");
        c.DrawRect(260, 140, 280, 200, stone);
        foreach (var x in new[] { 230f, 520f })
        {
            c.DrawRect(x, 90, 50, 250, stone);
            // The cone overhangs the 50-wide tower by 8 on each side, and its base at 92 overlaps
            // the tower's top at 90, so no gap shows.
            using var cone = new SKPath(); cone.MoveTo(x - 8, 92); cone.LineTo(x + 25, 20); cone.LineTo(x + 58, 92); cone.Close();
            c.DrawPath(cone, roof);
        }
        // A corner radius of half the 60-unit width makes the top a full arch.
        using (var door = F("#B89AE0")) c.DrawRoundRect(370, 250, 60, 90, 30, 30, door);
        using (var win = F("#FFE8A0")) { c.DrawCircle(330, 200, 14, win); c.DrawCircle(470, 200, 14, win); }
    }

    static void Sports(SKCanvas c)
    {
        using (var track = F("#E89C7C")) c.DrawRect(0, 380, Width, 50, track);
        using (var lane = L("#FFFFFF", 3)) { c.DrawLine(0, 395, Width, 395, lane); c.DrawLine(0, 415, Width, 415, lane); }
        using (var rope = L("#8C7A6A", 2)) c.DrawLine(0, 60, Width, 80, rope);
        string[] flags = ["#E8433F", "#3C78D8", "#F2C230", "#35B36B", "#8A5AE0"];
        for (int i = 0; i < 16; i++)
        {
            using var flag = F(flags[i % flags.Length]);
            // The rope drops 20 units over 800, so y = 60 + x / 40 keeps each flag on it: at x =
            // 520 that is 73. The flag's right corner is 40 further along, hence the y + 1.
            using var tri = new SKPath(); float x = i * 52; float y = 60 + x / 40;
            tri.MoveTo(x, y); tri.LineTo(x + 40, y + 1); tri.LineTo(x + 20, y + 34); tri.Close();
            c.DrawPath(tri, flag);
        }
    }

    static void Christmas(SKCanvas c)
    {
        using (var tree = F("#3C8C5C"))
            for (int i = 0; i < 3; i++)
            {
                // Each tier is 70 higher and 20 narrower on both sides than the one below. Tier 0
                // spans 530 to 710 with its tip at 200, and tier 1's base at 260 overlaps it. The
                // last tip lands on (620, 60), where the star goes.
                using var tri = new SKPath(); tri.MoveTo(620 - 90 + i * 20, 330 - i * 70); tri.LineTo(620, 200 - i * 70); tri.LineTo(620 + 90 - i * 20, 330 - i * 70); tri.Close();
                c.DrawPath(tri, tree);
            }
        c.DrawPath(PatternPainter.Star(620, 60, 20), F("#F2C94C"));
        string[] bulbs = ["#E8433F", "#F2C94C", "#7AB8E8"];
        // The remainder scatters the bulbs across x 570 to 669 while y descends evenly; the first
        // four offsets are 0, 37, 74 and 11.
        for (int i = 0; i < 9; i++) c.DrawCircle(570 + (i * 37) % 100, 170 + i * 17, 6, F(bulbs[i % 3]));
        using (var gift = F("#D8354A")) c.DrawRect(520, 300, 50, 40, gift);
        using (var gift2 = F("#F2C94C")) c.DrawRect(660, 310, 44, 30, gift2);
        using (var house = F("#5A4A7A")) c.DrawRect(60, 220, 180, 120, house);
        using (var win = F("#FFE08A")) { c.DrawRect(90, 250, 40, 40, win); c.DrawRect(170, 250, 40, 40, win); }
    }

    static void Halloween(SKCanvas c)
    {
        using (var moon = F("#FFF0B0")) c.DrawCircle(640, 100, 60, moon);
        using (var hill = F("#2E2440")) c.DrawOval(200, 370, 320, 60, hill);
        foreach (var (x, r) in new[] { (120f, 30f), (200f, 22f), (660f, 34f) })
        {
            using var pumpkin = F("#F08A2C");
            // A centre at 360 - r rests pumpkins of any size on the horizon at 360. For r = 30 the
            // top is at 300, and the stem, from 292 to 302, overlaps it slightly.
            c.DrawOval(x, 360 - r, r * 1.3f, r, pumpkin);
            using var stem = F("#4C8C5C"); c.DrawRect(x - 3, 360 - r * 2 - 8, 6, 10, stem);
            using var face = F("#3A2410"); c.DrawCircle(x - r * 0.4f, 355 - r, r * 0.15f, face); c.DrawCircle(x + r * 0.4f, 355 - r, r * 0.15f, face);
        }
    }

    static void Stage(SKCanvas c)
    {
        using (var beam = F("#FFF2B0", 60))
            foreach (var x in new[] { 150f, 400f, 650f })
            {
                // Each beam widens from 40 units at the top to 220 at the floor. With 250 between
                // centres the beams don't overlap, so their translucent light stays even.
                using var p = new SKPath(); p.MoveTo(x - 20, 0); p.LineTo(x + 20, 0); p.LineTo(x + 110, 380); p.LineTo(x - 110, 380); p.Close();
                c.DrawPath(p, beam);
            }
        // Drawn after the beams so that the side curtains cover the outer beams' edges, which
        // reach in to x 40 and 760.
        using (var curtain = F("#C8324A")) { c.DrawRect(0, 0, 70, 380, curtain); c.DrawRect(730, 0, 70, 380, curtain); c.DrawRect(0, 0, Width, 30, curtain); }
        using (var floor = F("#5A4A8C")) c.DrawRect(0, 380, Width, 16, floor);
    }

    static void Winter(SKCanvas c)
    {
        using (var hill = F("#E4ECF8")) { c.DrawOval(160, 320, 300, 70, hill); c.DrawOval(660, 320, 260, 80, hill); }
        foreach (var x in new[] { 90f, 700f })
        {
            using var pine = F("#7AA8A0");
            using var tri = new SKPath(); tri.MoveTo(x - 50, 300); tri.LineTo(x, 150); tri.LineTo(x + 50, 300); tri.Close();
            c.DrawPath(tri, pine);
            // At y 205 the pine is 50 × 55 / 150, about 18, wide on each side, so the snow cap
            // follows its slopes.
            using var cap = F("#FFFFFF"); using var tip = new SKPath(); tip.MoveTo(x - 18, 205); tip.LineTo(x, 150); tip.LineTo(x + 18, 205); tip.Close(); c.DrawPath(tip, cap);
        }
        using (var snowman = F("#FFFFFF")) { c.DrawCircle(560, 330, 36, snowman); c.DrawCircle(560, 280, 24, snowman); }
        using (var nose = F("#F08A2C")) c.DrawCircle(566, 282, 4, nose);
    }

    static void Traditional(SKCanvas c)
    {
        using (var wall = F("#F8EEE0")) c.DrawRect(0, 60, Width, 290, wall);
        // Posts are centred on multiples of 200, so the first and last are half cut off by the
        // scene's edges.
        using (var beam = F("#A8683A")) { c.DrawRect(0, 50, Width, 14, beam); for (int i = 0; i < 5; i++) c.DrawRect(i * 200 - 6, 60, 12, 290, beam); }
        using (var lattice = L("#D8C0A0", 2)) for (int i = 0; i < 20; i++) c.DrawLine(i * 40, 64, i * 40, 350, lattice);
        foreach (var x in new[] { 120f, 680f })
        {
            using var lantern = F("#E8455A"); c.DrawOval(x, 130, 26, 34, lantern);
            using var band = F("#F2C94C"); c.DrawRect(x - 18, 94, 36, 6, band); c.DrawRect(x - 18, 160, 36, 6, band);
        }
        using (var branch = L("#7A5A4A", 5)) c.DrawLine(300, 30, 500, 90, branch);
    }

    static void Bedroom(SKCanvas c)
    {
        using (var window = F("#1E2448")) c.DrawRoundRect(480, 60, 220, 180, 10, 10, window);
        using (var moon = F("#FFF0B0")) c.DrawCircle(620, 120, 30, moon);
        // The frame comes after the glass and the moon so that its stroke covers the window's
        // edge.
        using (var frame = L("#C8B8E8", 8)) c.DrawRoundRect(480, 60, 220, 180, 10, 10, frame);
        using (var bed = F("#C8B8F0")) c.DrawRoundRect(40, 300, 300, 90, 20, 20, bed);
        using (var pillow = F("#F6F0FF")) c.DrawOval(110, 300, 60, 22, pillow);
        using (var lamp = F("#FFE8A0", 160)) c.DrawCircle(400, 290, 40, lamp);
    }

    static void NewYear(SKCanvas c)
    {
        using (var city = F("#2E2E60"))
            for (int i = 0; i < 12; i++) c.DrawRect(i * 70, 300 - (i * 53 % 120), 60, 100 + (i * 53 % 120), city);
        using (var lit = F("#FFE08A", 200))
            for (int i = 0; i < 40; i++) c.DrawRect((i * 97) % 800, 320 + (i * 31) % 60, 6, 8, lit);
    }

    static void Clouds(SKCanvas c)
    {
        using var cloud = F("#FFFFFF", 230);
        // Each cloud is three translucent shapes drawn separately, so it is slightly denser where
        // they overlap.
        foreach (var (x, y) in new[] { (120f, 60f), (420f, 40f), (700f, 90f) })
        { c.DrawOval(x, y, 50, 18, cloud); c.DrawCircle(x - 15, y - 10, 18, cloud); c.DrawCircle(x + 15, y - 12, 22, cloud); }
    }

    static void Sparkles(SKCanvas c)
    {
        // Multiplying the index and taking the remainder spreads the stars without a visible row:
        // i = 7 gives x 917 % 800 = 117 and y 30 + 511 % 300 = 241. Snow, Petals and Stars use the
        // same method with other factors.
        for (int i = 0; i < 14; i++) c.DrawPath(PatternPainter.Star((i * 131) % 800, 30 + (i * 73) % 300, 6, 4), F(i % 2 == 0 ? "#FFF2B0" : "#FFD0E8", 220));
    }

    static void Snow(SKCanvas c)
    {
        using var flake = F("#FFFFFF", 220);
        // Radii cycle through 2, 3 and 4.
        for (int i = 0; i < 60; i++) c.DrawCircle((i * 137) % 800, (i * 59) % 500, 2 + i % 3, flake);
    }

    static void Steam(SKCanvas c)
    {
        using var s = L("#FFFFFF", 4);
        // Control points on opposite sides bend each wisp into an S. It starts at 330, just above
        // the counter at 340.
        foreach (var x in new[] { 150f, 400f, 650f }) { using var p = new SKPath(); p.MoveTo(x, 330); p.CubicTo(x - 20, 300, x + 20, 280, x, 250); c.DrawPath(p, s); }
    }

    static void Bats(SKCanvas c)
    {
        using var bat = F("#1E1630");
        foreach (var (x, y) in new[] { (200f, 80f), (320f, 140f), (520f, 60f), (700f, 200f) })
        { using var p = new SKPath(); p.MoveTo(x - 18, y); p.QuadTo(x - 9, y - 10, x, y + 2); p.QuadTo(x + 9, y - 10, x + 18, y); p.QuadTo(x, y + 8, x - 18, y); c.DrawPath(p, bat); }
    }

    static void Petals(SKCanvas c)
    {
        using var petal = F("#F7B6D2", 230);
        for (int i = 0; i < 24; i++) c.DrawOval((i * 149) % 800, (i * 71) % 480, 5, 3, petal);
    }

    static void Stars(SKCanvas c)
    {
        // The remainder of 250 keeps the stars in the upper half of the scene.
        for (int i = 0; i < 30; i++) c.DrawPath(PatternPainter.Star((i * 113) % 800, (i * 41) % 250, 3 + i % 3, 4), F("#FFF2B0", 230));
    }

    static void Fireworks(SKCanvas c)
    {
        string[] colours = ["#FF8FC8", "#FFE07A", "#7AD7F0"];
        // k also indexes the colours, so the number of bursts must not exceed the array's length.
        // The centres fall at (170, 90), (400, 150) and (630, 90).
        for (int k = 0; k < 3; k++)
        {
            using var ray = L(colours[k], 3);
            float cx = 170 + k * 230, cy = 90 + (k % 2) * 60;
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.PI / 6;
                // Twelve rays, 30 degrees apart, run from radius 14 to 50, which leaves the middle
                // of the burst open.
                c.DrawLine(cx + MathF.Cos(a) * 14, cy + MathF.Sin(a) * 14, cx + MathF.Cos(a) * 50, cy + MathF.Sin(a) * 50, ray);
            }
        }
    }
}
