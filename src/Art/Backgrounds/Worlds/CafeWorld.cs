/*
 * Draws a café as one still picture plus four moving pieces: two pendant lamps and two sets of
 * steam wisps, each pair half a cycle apart. Paint builds up from the wall to the counter and sets
 * the cups on its lip. Cup positions come from one shared array, read by Paint and by both steam
 * pieces, so the wisps stay in line with their cups. The loop lasts one second, and each piece
 * runs one cycle in it.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>A warm café: shelves of jars and cups, a chalk menu, a street window, swaying pendant lamps and steaming cups on the counter.</summary>
public static class CafeWorld
{
    /// <summary>
    /// Paint measures from this, but Steam's heights and bounds are plain numbers that suit 345, so
    /// a new counter height needs them changed too.
    /// </summary>
    const float CounterTop = 345;
    /// <summary>
    /// Each x also gets a wisp, so a cup placed outside the steam pieces' bounds, 50 to 760, would
    /// need those widened.
    /// </summary>
    static readonly float[] Cups = [90, 170, 650, 720];

    public static BackgroundWorld Create() => new(Paint,
    [
        Lamp("lamp_l", 250, 0), Lamp("lamp_r", 550, 0.5f),
        Steam("steam_a", 0), Steam("steam_b", 0.5f),
    ], new SKPoint(160, 200)) { LoopSeconds = 1f };

    static void Paint(SKCanvas c)
    {
        Gradient(c, new SKRect(0, 0, Width, CounterTop), "#E9CFB2", "#F4E2CC");
        using (var stripe = Fill("#E2C3A2", 120)) for (int i = 0; i < 20; i++) c.DrawRect(i * 40, 0, 18, CounterTop, stripe);
        Interior.Window(c, new SKRect(300, 60, 500, 210), "#BFE0F4", "#F4E6D4", "#8C5A42");
        using (var awning = new SKPath())
        {
            awning.MoveTo(290, 50); awning.LineTo(510, 50); awning.LineTo(520, 76); awning.LineTo(280, 76); awning.Close();
            using var red = Fill("#D96B5E"); c.DrawPath(awning, red);
            // Plain rectangles need no clip here: they run from 292 to 500, inside the awning's
            // narrower top edge of 290 to 510.
            using var white = Fill("#FFF4E8"); for (int i = 0; i < 6; i++) c.DrawRect(292 + i * 38, 50, 18, 26, white);
        }
        Shelf(c, 30, 90); Shelf(c, 30, 190); Shelf(c, 560, 90); Shelf(c, 560, 190);
        Menu(c, 330, 240);
        Soft(c, 400, CounterTop + 4, 420, 10, C("#5A3020", 90), 8);
        using (var counter = Vertical(CounterTop, Height, "#A66E4E", "#8C5A42", "#6E4232")) c.DrawRect(0, CounterTop, Width, Height - CounterTop, counter);
        using (var lip = Vertical(CounterTop - 6, CounterTop + 8, "#D4A27A", "#B57E58")) c.DrawRect(0, CounterTop - 6, Width, 14, lip);
        using (var panel = Line("#7A4A36", 2, 160)) for (int i = 0; i < 8; i++) c.DrawRoundRect(14 + i * 100, CounterTop + 30, 72, 110, 6, 6, panel);
        foreach (var x in Cups) Cup(c, x, CounterTop - 6);
        Vignette(c, C("#5A3020", 70));
    }

    static void Shelf(SKCanvas c, float x, float y)
    {
        string[] jars = ["#F2B8C6", "#9DC8B0", "#F5E1A4", "#C7A4E0", "#E89C7C"];
        for (int i = 0; i < 5; i++)
        {
            // i * 7 % 14 is worked left to right, giving 0, 7, 0, 7, 0, so jars alternate between
            // 30 and 37 tall. The last spans x + 180 to x + 210, inside the 220 board.
            float jx = x + 12 + i * 42, h = 30 + i * 7 % 14;
            using var glass = Fill("#FFFFFF", 120); c.DrawRoundRect(jx, y - h, 30, h, 7, 7, glass);
            // Contents fill the lower 70 percent, less 2 units of glass at the base: 19 units in a
            // jar 30 tall.
            using var fill = Fill(jars[(i + (int)y) % 5]); c.DrawRoundRect(jx + 3, y - h * 0.7f, 24, h * 0.7f - 2, 6, 6, fill);
            using var lid = Fill("#8C5A42"); c.DrawRoundRect(jx + 4, y - h - 5, 22, 6, 2, 2, lid);
            using var shine = Fill("#FFFFFF", 150); c.DrawRoundRect(jx + 5, y - h + 4, 4, h - 10, 2, 2, shine);
        }
        Soft(c, x + 110, y + 9, 110, 4, C("#5A3020", 80), 4);
        using var board = Vertical(y, y + 9, "#C08A62", "#9A6848"); c.DrawRect(x, y, 220, 9, board);
    }

    static void Menu(SKCanvas c, float x, float y)
    {
        using var frame = Fill("#8C5A42"); c.DrawRoundRect(x - 4, y - 4, 148, 84, 6, 6, frame);
        using var board = Fill("#3A3A3A"); c.DrawRoundRect(x, y, 140, 76, 4, 4, board);
        using var chalk = Line("#F4EEE4", 2, 220);
        c.DrawLine(x + 16, y + 20, x + 70, y + 20, chalk); c.DrawLine(x + 16, y + 38, x + 90, y + 38, chalk); c.DrawLine(x + 16, y + 56, x + 60, y + 56, chalk);
        using var heart = Fill("#F6A6B2"); c.DrawCircle(x + 112, y + 34, 7, heart); c.DrawCircle(x + 124, y + 34, 7, heart);
        using var tip = new SKPath(); tip.MoveTo(x + 106, y + 37); tip.LineTo(x + 130, y + 37); tip.LineTo(x + 118, y + 52); tip.Close(); c.DrawPath(tip, heart);
    }

    static void Cup(SKCanvas c, float x, float y)
    {
        Soft(c, x, y + 2, 24, 4, C("#3A2010", 90), 3);
        using var saucer = Fill("#FFF8F0"); c.DrawOval(x, y, 24, 5, saucer);
        using var body = Vertical(y - 26, y, "#FFFFFF", "#EDE2D8");
        using var cup = new SKPath(); cup.MoveTo(x - 15, y - 26); cup.LineTo(x + 15, y - 26); cup.QuadTo(x + 14, y - 2, x, y - 2); cup.QuadTo(x - 14, y - 2, x - 15, y - 26); cup.Close();
        c.DrawPath(cup, body);
        using var handle = Line("#EDE2D8", 3.5f); c.DrawArc(new SKRect(x + 10, y - 22, x + 24, y - 10), -90, 180, false, handle);
        // The coffee's half-width of 13 against the cup's 15 leaves a 2-unit rim on each side.
        using var coffee = Fill("#7A4A30"); c.DrawOval(x, y - 25, 13, 3, coffee);
    }

    static OverlayPiece Lamp(string name, float x, float phase) =>
        new(name, new SKRect(x - 60, 0, x + 60, 150), new SKPoint(x, 0), new PieceMotion(MotionKind.Sway, 3, 1, phase), c =>
        {
            using var cord = Line("#4A3A30", 2); c.DrawLine(x, 0, x, 60, cord);
            Glow(c, x, 92, 56, C("#FFE8B0", 150));
            using var shade = new SKPath(); shade.MoveTo(x - 8, 58); shade.LineTo(x + 8, 58); shade.LineTo(x + 30, 86); shade.LineTo(x - 30, 86); shade.Close();
            Gradient(c, shade, 58, 86, "#4E7A6A", "#2F5A4A");
            // Drawn last because the bulb spans 82 to 94 and the shade ends at 86; painted
            // earlier, its upper part would be hidden.
            using var bulb = Fill("#FFF4C8"); c.DrawOval(x, 88, 12, 6, bulb);
        });

    /// <summary>Wisps rising off every cup; two sets a half cycle apart keep the steam unbroken.</summary>
    static OverlayPiece Steam(string name, float phase) =>
        new(name, new SKRect(50, 230, 760, 345), new SKPoint(400, 320), new PieceMotion(MotionKind.Rise, 36, 1, phase), c =>
        {
            using var wisp = Line("#FFFFFF", 3.5f, 170);
            foreach (var x in Cups)
            {
                using var p = new SKPath();
                // In each curve the control points pull left, then right, so the wisp snakes twice
                // on its way from 330 up to 246, and the Rise motion lifts the whole shape by 36.
                p.MoveTo(x - 2, 330); p.CubicTo(x - 12, 312, x + 10, 298, x, 280); p.CubicTo(x - 8, 268, x + 6, 256, x + 2, 246);
                c.DrawPath(p, wisp);
            }
        });
}
