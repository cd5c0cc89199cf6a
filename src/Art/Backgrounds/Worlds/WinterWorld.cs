/*
 * Draws a snowy valley with smoke and two snowfalls moving over it. Create passes Paint and the
 * overlays to a BackgroundWorld. Paint goes from sky and peaks through a row of small pines to the
 * snowfield, and then sets the cabin, two large pines and the snowman on it, from farther to
 * nearer. The smoke is a separate overlay placed by literals above the chimney that Cabin draws,
 * so the two have to move together.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>A snowy valley: icy mountains, a pine forest, a log cabin with smoke, a snowman, blue snow shadows and two layers of falling snow.</summary>
public static class WinterWorld
{
    const int Seed = 1000;

    public static BackgroundWorld Create() => new(Paint,
    [
        new("smoke", new SKRect(640, 120, 720, 230), new SKPoint(668, 220), new PieceMotion(MotionKind.Rise, 40), c =>
        { for (int i = 0; i < 4; i++) Soft(c, 668 + i * 6, 214 - i * 24, 10 + i * 4, 8 + i * 3, C("#FFFFFF", 150), 5); }),
        CommonPieces.Fall("snow_far", Seed, 90, 2f, CommonPieces.Snowflake),
        CommonPieces.Fall("snow_near", Seed + 1, 40, 3.6f, CommonPieces.Snowflake) with { Motion = new PieceMotion(MotionKind.DriftY, Height, 2) },
    ], new SKPoint(660, 290));

    static void Paint(SKCanvas c)
    {
        Gradient(c, SKRect.Create(Width, 300), "#A8C8EC", "#D4E4F6", "#F4F8FC");
        Outdoor.Sun(c, 180, 80, 24, "#FFF6DA", "#FFFFFF");
        using (var peaks = new SKPath())
        {
            peaks.MoveTo(0, 250);
            // xs and ys are paired by index. The loop counts xs, so a shorter ys would throw.
            float[] xs = [0, 90, 170, 260, 360, 460, 560, 650, 740, 800], ys = [190, 120, 170, 100, 160, 110, 150, 90, 160, 140];
            for (int i = 0; i < xs.Length; i++) peaks.LineTo(xs[i], ys[i]);
            peaks.LineTo(Width, 260); peaks.LineTo(0, 260); peaks.Close();
            Gradient(c, peaks, 90, 260, "#FFFFFF", "#C8D8F0", "#A8BEE0");
        }
        using (var far = Ridge(250, 10, 2, 1.2f)) Gradient(c, far, 230, 300, "#E4ECF8", "#D4E0F2");
        // Trees stand 50 apart with a small shift. Index ranges 0 to 15, 20 to 35 and 40 to 55
        // keep place, ground and size independent.
        for (int i = 0; i < 16; i++) Outdoor.Pine(c, 20 + i * 50 + 10 * R(Seed, i), 272 + 6 * R(Seed, i + 20), 40 + 16 * R(Seed, i + 40), "#6A9AA0", "#4A7A88", true);
        using (var snow = Ridge(300, 12, 1.2f, 0.4f)) Gradient(c, snow, 280, Height, "#FFFFFF", "#EEF4FC", "#DCE6F6");
        Soft(c, 400, 430, 260, 30, C("#B8CCEA", 90), 16);
        Cabin(c, 660, 330);
        Outdoor.Pine(c, 60, 420, 190, "#5A9090", "#3A6E78", true);
        Outdoor.Pine(c, 760, 440, 150, "#5A9090", "#3A6E78", true);
        Snowman(c, 170, 440);
        Vignette(c, C("#6A8AB8", 60));
    }

    static void Cabin(SKCanvas c, float x, float ground)
    {
        Soft(c, x, ground + 4, 80, 8, C("#8AA0C8", 100), 6);
        using (var wall = Vertical(ground - 60, ground, "#B07A52", "#8A5A3A")) c.DrawRect(x - 60, ground - 60, 120, 60, wall);
        using (var log = Line("#7A4A30", 1.5f)) for (int i = 1; i < 6; i++) c.DrawLine(x - 60, ground - i * 10, x + 60, ground - i * 10, log);
        // Painted before the roof, which then hides the chimney's foot along the slope.
        using (var chimney = Fill("#8A6A6A")) c.DrawRect(x + 2, ground - 112, 16, 40, chimney);
        using var roof = new SKPath(); roof.MoveTo(x - 74, ground - 56); roof.LineTo(x, ground - 104); roof.LineTo(x + 74, ground - 56); roof.Close();
        using (var snow = Vertical(ground - 104, ground - 56, "#FFFFFF", "#E4ECF8")) c.DrawPath(roof, snow);
        // The glow goes under the pane, so the window keeps its sharp edges.
        Glow(c, x - 28, ground - 32, 26, C("#FFD890", 150));
        using var win = Fill("#FFE4A0"); c.DrawRect(x - 38, ground - 42, 20, 18, win);
        using var door = Fill("#6A3E26"); c.DrawRoundRect(x + 14, ground - 40, 22, 40, 4, 4, door);
    }

    static void Snowman(SKCanvas c, float x, float ground)
    {
        Soft(c, x + 10, ground, 46, 8, C("#A8BEE0", 120), 5);
        // Pairs hold centre height and radius, from the bottom up. The balls overlap: the lowest
        // reaches 64 above ground while the middle one starts at 54, and the head starts at 95
        // while the middle one ends at 102.
        foreach (var (dy, r) in new[] { (30f, 34f), (78f, 24f), (112f, 17f) })
        {
            using var ball = Vertical(ground - dy - r, ground - dy + r, "#FFFFFF", "#DCE6F6");
            c.DrawCircle(x, ground - dy, r, ball);
        }
        using var coal = Fill("#3A3A48"); c.DrawCircle(x - 6, ground - 116, 2.5f, coal); c.DrawCircle(x + 6, ground - 116, 2.5f, coal);
        for (int i = 0; i < 3; i++) c.DrawCircle(x, ground - 90 + i * 12, 2.5f, coal);
        using var nose = new SKPath(); nose.MoveTo(x, ground - 112); nose.LineTo(x + 16, ground - 109); nose.LineTo(x, ground - 106); nose.Close();
        using var carrot = Fill("#F08A2C"); c.DrawPath(nose, carrot);
        // The scarf covers 92 to 100 above ground, across the joint between head and middle ball.
        using var scarf = Fill("#E8433F"); c.DrawRoundRect(x - 20, ground - 100, 40, 8, 4, 4, scarf); c.DrawRoundRect(x + 8, ground - 98, 8, 22, 3, 3, scarf);
        // The brim, from 123 to 128 above ground, lies over the lower edge of the crown and just
        // below the head's top at 129.
        using var hat = Fill("#3A3A58"); c.DrawRect(x - 13, ground - 148, 26, 22, hat); c.DrawRect(x - 19, ground - 128, 38, 5, hat);
    }
}
