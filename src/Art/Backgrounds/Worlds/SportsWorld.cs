/*
 * Draws the sports ground as a still picture plus moving overlays. Create passes Paint and the
 * overlay pieces to a BackgroundWorld; Paint then layers sky, school, trees, grass, tents and
 * track from far to near, so later calls cover the feet of earlier ones. School, Tent, Bunting and
 * Balloons place their shapes from literals or from a passed position. Nothing changes between
 * calls: the one shared field, Flags, is read by the bunting callbacks.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>Sports day: a school under blue sky, tents, a running track in perspective, bunting that flutters and balloons that bob.</summary>
public static class SportsWorld
{
    const int Seed = 600;
    static readonly string[] Flags = ["#E8433F", "#3C78D8", "#F2C230", "#35B36B", "#8A5AE0"];

    public static BackgroundWorld Create() => new(Paint,
    [
        CommonPieces.CloudBand("clouds", Seed, 40, 110, 4, 44),
        Bunting("bunting_a", 0, 0), Bunting("bunting_b", 1, 0.5f),
        new("balloons", new SKRect(690, 60, 790, 230), new SKPoint(740, 220), new PieceMotion(MotionKind.Sway, 4, 1), Balloons),
    ], new SKPoint(120, 250));

    static void Paint(SKCanvas c)
    {
        Gradient(c, SKRect.Create(Width, 290), "#7CC0F0", "#B8DEF8", "#EAF6FC");
        School(c);
        using (var trees = Ridge(262, 10, 5, 0.2f, 300)) { using var p = Fill("#7CBE78"); c.DrawPath(trees, p); }
        // The grass starts at 270, the same height at which School's wall ends, so no sky shows
        // beneath the building.
        Gradient(c, new SKRect(0, 270, Width, Height), "#A8D890", "#94CC7E");
        Tent(c, 110, 300, "#E8433F"); Tent(c, 690, 300, "#3C78D8");
        using (var track = new SKPath())
        {
            track.MoveTo(0, 352); track.LineTo(Width, 352); track.LineTo(Width, Height); track.LineTo(0, Height); track.Close();
            Gradient(c, track, 352, Height, "#E8A07E", "#DC8A68");
        }
        // The quadratic term widens the lanes towards the viewer: the lines fall at 352, 374, 408,
        // 454 and 512, so the gaps grow by 12 from 22 to 58.
        using (var lane = Line("#FFFFFF", 2.5f, 230)) for (int i = 0; i < 5; i++) { float y = 352 + i * i * 6 + i * 16; c.DrawLine(0, y, Width, y, lane); }
        using (var start = Line("#FFFFFF", 5)) c.DrawLine(120, 352, 60, Height, start);
        using (var cone = Fill("#F28A30")) foreach (var x in new[] { 700f, 760f }) { using var p = new SKPath(); p.MoveTo(x, 380); p.LineTo(x + 10, 410); p.LineTo(x - 10, 410); p.Close(); c.DrawPath(p, cone); }
        Vignette(c, C("#2A5A8A", 40));
    }

    static void School(SKCanvas c)
    {
        using (var body = Vertical(150, 270, "#FFF8F0", "#EADFD4")) c.DrawRect(230, 150, 340, 120, body);
        using (var roof = Fill("#C88A6A")) c.DrawRect(222, 142, 356, 10, roof);
        // The tower is painted after the roof bar, so it covers the bar between x 370 and 430 and
        // joins the wall at 150.
        using (var tower = Vertical(110, 150, "#FFF8F0", "#EADFD4")) c.DrawRect(370, 110, 60, 40, tower);
        using (var clock = Fill("#FFFFFF")) c.DrawCircle(400, 128, 12, clock);
        using (var hand = Line("#5A4A40", 1.5f)) { c.DrawLine(400, 128, 400, 120, hand); c.DrawLine(400, 128, 405, 130, hand); }
        using var win = Fill("#A8D4F0");
        for (int r = 0; r < 2; r++) for (int i = 0; i < 8; i++) c.DrawRect(246 + i * 40, 168 + r * 44, 24, 26, win);
    }

    /// <summary>
    /// x is the tent's middle and y the ground line; the rest is measured upwards from there, with
    /// the peak at y - 100.
    /// </summary>
    static void Tent(SKCanvas c, float x, float y, string colour)
    {
        Soft(c, x, y + 2, 80, 6, C("#3A6A3A", 60), 5);
        using var leg = Line("#8A8A98", 3); c.DrawLine(x - 70, y - 70, x - 70, y, leg); c.DrawLine(x + 70, y - 70, x + 70, y, leg);
        using var roof = new SKPath(); roof.MoveTo(x - 80, y - 66); roof.LineTo(x, y - 100); roof.LineTo(x + 80, y - 66); roof.Close();
        using var p = Fill(colour); c.DrawPath(roof, p);
        using var white = Fill("#FFFFFF");
        // Eight scallops of 20 fill the roof's full width of 160. Sweeping 180 degrees from 0
        // gives the lower half of each oval, centred on the eave at y - 66. The roof paint p is
        // reused for the even ones, so it must stay undisposed until here.
        for (int i = 0; i < 8; i++) c.DrawArc(new SKRect(x - 80 + i * 20, y - 74, x - 60 + i * 20, y - 58), 0, 180, true, i % 2 == 0 ? p : white);
    }

    /// <summary>Two strings of flags; the second one hangs lower and sways against the first.</summary>
    static OverlayPiece Bunting(string name, int row, float phase)
    {
        float top = 20 + row * 40;
        return new(name, new SKRect(-20, top - 4, Width + 20, top + 70), new SKPoint(400, top), new PieceMotion(MotionKind.Sway, 1.2f, 1, phase), c =>
        {
            using var rope = Line("#8C7A6A", 1.5f);
            // A quadratic curve reaches half the depth of its control point, so the rope hangs 30
            // below top, not 60.
            using var sag = new SKPath(); sag.MoveTo(-20, top); sag.QuadTo(400, top + 60, Width + 20, top); c.DrawPath(sag, rope);
            for (int i = 0; i < 15; i++)
            {
                // The offset 60 * 2 * u * (1 - u) is the height of that same curve, so the flags
                // follow the rope: at u = 0.5 it gives 30, times 0.98 is 29.4. Row 1 moves by 28,
                // half the spacing, which puts its flags between those of row 0.
                float x = i * 56 + row * 28, u = x / Width, y = top + 60 * 2 * u * (1 - u) * 0.98f;
                using var tri = new SKPath(); tri.MoveTo(x - 14, y); tri.LineTo(x + 14, y); tri.LineTo(x, y + 24); tri.Close();
                using var flag = Fill(Flags[(i + row * 2) % Flags.Length]); c.DrawPath(tri, flag);
            }
        });
    }

    static void Balloons(SKCanvas c)
    {
        string[] colours = ["#F28AA0", "#7AC8E8", "#FFD86A"];
        float[] xs = [715, 745, 770];
        using var string1 = Line("#8A8A98", 1);
        for (int i = 0; i < 3; i++)
        {
            // The outer balloons sit at 90 and the middle one at 110. Strings start at the oval's
            // lowest point, y + 22, and meet at (740, 222), close to the overlay's anchor. xs and
            // colours need an entry for each of the three passes.
            float x = xs[i], y = 90 + i % 2 * 20;
            c.DrawLine(x, y + 22, 740, 222, string1);
            using var b = Vertical(y - 22, y + 22, "#FFFFFF", colours[i], colours[i]); c.DrawOval(x, y, 17, 22, b);
        }
    }
}
