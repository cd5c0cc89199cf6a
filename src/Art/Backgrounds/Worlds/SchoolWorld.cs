/*
 * Builds the classroom from fixed coordinates. Create hands Paint to a BackgroundWorld as the
 * callback for the still picture, together with overlay pieces that carry their own bounds, anchor
 * point, motion and draw callback. Paint works from back to front, so its order of calls decides
 * what covers what. The curtains and sunbeams line up with the painted windows through matching
 * numbers alone, so moving a window means moving them too.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>A sunny classroom: chalkboard, windows with swaying curtains, a clock, and dust glinting in the sunbeams.</summary>
public static class SchoolWorld
{
    const int Seed = 200;
    /// <summary>
    /// Wall, wainscot and plank floor meet at this height. The desks at 392 and the wainscot's top
    /// at 262 are literals and do not follow it.
    /// </summary>
    const float FloorTop = 340;

    public static BackgroundWorld Create() => new(Paint,
    [
        new("beams", SKRect.Create(Width, Height), new SKPoint(400, 250), new PieceMotion(MotionKind.Twinkle, 0.6f), Beams),
        new("curtain_l", new SKRect(0, 40, 60, 270), new SKPoint(20, 44), new PieceMotion(MotionKind.Sway, 2.5f), c => Curtain(c, 0, 60)),
        new("curtain_r", new SKRect(740, 40, 800, 270), new SKPoint(780, 44), new PieceMotion(MotionKind.Sway, 2.5f, 1, 0.3f), c => Curtain(c, 740, 800)),
        CommonPieces.Sparkles("dust", Seed, new SKRect(90, 120, 300, 320), 10, 3.5f, ["#FFF6D0", "#FFFFFF"], 0.25f),
    ], new SKPoint(400, 160));

    static void Paint(SKCanvas c)
    {
        Gradient(c, new SKRect(0, 0, Width, FloorTop), "#F6EEDC", "#F3E7D0");
        // The ramp starts at 250 but the panel at 262, so its top edge is already 12/90 into the
        // colours. The rail painted next, over 256 to 264, hides that edge.
        using (var wainscot = Vertical(250, FloorTop, "#C99E74", "#B88B62")) c.DrawRect(0, 262, Width, FloorTop - 262, wainscot);
        using (var rail = Fill("#A77A52")) c.DrawRect(0, 256, Width, 8, rail);
        Interior.Window(c, new SKRect(30, 60, 160, 230), "#A9D6F5", "#E4F3FC", "#FFFFFF");
        Interior.Window(c, new SKRect(640, 60, 770, 230), "#A9D6F5", "#E4F3FC", "#FFFFFF");
        Board(c, new SKRect(210, 56, 590, 226));
        Clock(c, 400, 28);
        Interior.PlankFloor(c, FloorTop, "#D9B48A", "#C99E74", "#A77A52");
        Desk(c, 60, 392, 1); Desk(c, 740, 392, -1);
        Vignette(c, C("#8A6A50", 50));
    }

    /// <summary>
    /// Frame and tray follow r, but the chalk drawing uses canvas coordinates that suit the one
    /// rectangle Paint passes; another r would leave the drawing behind.
    /// </summary>
    static void Board(SKCanvas c, SKRect r)
    {
        Soft(c, r.MidX, r.Bottom + 6, r.Width / 2, 8, C("#6A4A30", 80), 6);
        using (var frame = Fill("#A77A52")) c.DrawRoundRect(SKRect.Inflate(r, 8, 8), 6, 6, frame);
        Gradient(c, r, "#3F7560", "#2F5E4C");
        using var chalk = Line("#EEF5EE", 2.4f, 220);
        c.DrawLine(240, 92, 330, 92, chalk); c.DrawLine(240, 116, 360, 116, chalk); c.DrawLine(240, 140, 310, 140, chalk);
        c.DrawCircle(500, 120, 28, chalk);
        // The midpoint of this stroke is (500, 120), the circle's centre, and its half-length of
        // about 36 passes the radius of 28 at both ends.
        c.DrawLine(480, 150, 520, 90, chalk);
        using (var star = Line("#F7E08A", 2.4f, 220)) { c.DrawLine(420, 180, 440, 160, star); c.DrawLine(440, 160, 460, 180, star); c.DrawLine(416, 168, 464, 168, star); }
        using var tray = Fill("#8C6444");
        c.DrawRect(r.Left + 20, r.Bottom + 6, r.Width - 40, 6, tray);
        using var stick = Fill("#FFFFFF");
        c.DrawRoundRect(r.Left + 60, r.Bottom + 2, 16, 5, 2, 2, stick);
        using var pink = Fill("#F6A6B2");
        c.DrawRoundRect(r.Left + 90, r.Bottom + 2, 16, 5, 2, 2, pink);
    }

    static void Clock(SKCanvas c, float x, float y)
    {
        using var rim = Fill("#8C6444"); c.DrawCircle(x, y, 18, rim);
        using var face = Fill("#FFFDF6"); c.DrawCircle(x, y, 14, face);
        using var hand = Line("#4A3A30", 2); c.DrawLine(x, y, x, y - 10, hand); c.DrawLine(x, y, x + 7, y + 3, hand);
    }

    static void Desk(SKCanvas c, float x, float y, float flip)
    {
        Soft(c, x, y + 62, 70, 10, C("#5A3A20", 70), 6);
        using var top = Vertical(y, y + 14, "#E8C69A", "#C99E74");
        c.DrawRoundRect(x - 70, y, 140, 14, 4, 4, top);
        using var leg = Fill("#7A6A70");
        c.DrawRect(x - 60, y + 14, 6, 50, leg); c.DrawRect(x + 54, y + 14, 6, 50, leg);
        // flip shifts the books towards the picture's outer edge: x 60 with flip 1 gives 14 to 46,
        // x 740 with flip -1 gives 754 to 786.
        using var book = Fill("#7AB8E8"); c.DrawRoundRect(x - 30 * flip - 16, y - 8, 32, 8, 2, 2, book);
        using var book2 = Fill("#F6A6B2"); c.DrawRoundRect(x - 28 * flip - 12, y - 14, 28, 6, 2, 2, book2);
    }

    static void Curtain(SKCanvas c, float left, float right)
    {
        using var cloth = new SKPath();
        cloth.MoveTo(left, 44); cloth.LineTo(right, 44);
        cloth.CubicTo(right - 6, 120, right + 4, 200, right - 8, 262); cloth.LineTo(left, 262); cloth.Close();
        Gradient(c, cloth, 44, 262, "#F2A6A0", "#E48C88");
        using var fold = Line("#C8706C", 2, 120);
        // For a curtain from 0 to 60 this gives four folds, at 12, 26, 40 and 54.
        for (float x = left + 12; x < right - 4; x += 14) c.DrawLine(x, 50, x + 2, 256, fold);
        using var rod = Fill("#8C6444"); c.DrawRoundRect(left - 4, 38, right - left + 8, 7, 3, 3, rod);
    }

    static void Beams(SKCanvas c)
    {
        foreach (var (x, dir) in new[] { (95f, 1f), (705f, -1f) })
        {
            using var beam = new SKPath();
            beam.MoveTo(x - 60, 70); beam.LineTo(x + 60, 70);
            beam.LineTo(x + 60 + 170 * dir, Height); beam.LineTo(x - 60 + 110 * dir, Height); beam.Close();
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha(60) };
            // The opaque gradient is drawn into a layer, and Restore blends that layer back at
            // alpha 60 of 255, so the wall shows through the beam.
            c.SaveLayer(fade);
            Gradient(c, beam, 70, Height, "#FFF8E4", "#FFF1CC");
            c.Restore();
        }
    }
}
