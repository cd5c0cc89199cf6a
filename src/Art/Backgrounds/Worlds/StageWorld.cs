/*
 * Draws the concert stage as a dark still picture with swaying lights, sparkles and light sticks
 * over it. Create gives Paint and the overlay pieces to a BackgroundWorld. Paint goes from the
 * back wall and screen to the floor, then the curtains, and the truss last of the solid parts, so
 * its bars lie over the valance. The x positions 200, 400 and 600 tie the spotlights, lamp
 * housings and floor reflections together and must change as a set.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>An idol concert stage: velvet curtains, a lighting truss, a starry screen, a glossy floor, sweeping spotlights and waving light sticks.</summary>
public static class StageWorld
{
    const int Seed = 900;
    const float Floor = 370;

    public static BackgroundWorld Create() => new(Paint,
    [
        Spot("spot_l", 200, "#FFB8E8", 16, 0), Spot("spot_m", 400, "#FFF2B0", 10, 0.5f), Spot("spot_r", 600, "#B8D8FF", 16, 0.5f),
        CommonPieces.Sparkles("sparkle_a", Seed, new SKRect(140, 60, 660, 280), 12, 7, ["#FFFFFF", "#FFE6F6", "#FFF2B0"], 0),
        CommonPieces.Sparkles("sparkle_b", Seed + 1, new SKRect(140, 60, 660, 280), 10, 6, ["#D8E8FF", "#FFFFFF"], 0.5f),
        Sticks("sticks_l", 0, 0), Sticks("sticks_r", 560, 0.5f),
    ], new SKPoint(400, 180));

    static void Paint(SKCanvas c)
    {
        Gradient(c, SKRect.Create(Width, Floor), "#1A1438", "#2E2260", "#4A2E7A");
        using (var screen = Vertical(70, 300, "#3A2A80", "#6A3A9A", "#9A4A9A")) c.DrawRoundRect(130, 70, 540, 240, 10, 10, screen);
        // Offsets 0, 40 and 80 give x, y and radius separate index ranges for up to 40 stars;
        // beyond that they would share values. With R between 0 and 1, the centres stay within 150
        // to 650 and 86 to 296, inside the screen.
        using (var stars = Fill("#FFFFFF", 150)) for (int i = 0; i < 36; i++) c.DrawCircle(150 + R(Seed, i) * 500, 86 + R(Seed, i + 40) * 210, 1 + R(Seed, i + 80) * 1.4f, stars);
        using (var heart = Fill("#FF9AD8", 110)) { c.DrawCircle(386, 150, 22, heart); c.DrawCircle(414, 150, 22, heart); using var t = new SKPath(); t.MoveTo(366, 160); t.LineTo(434, 160); t.LineTo(400, 200); t.Close(); c.DrawPath(t, heart); }
        using (var rim = Line("#C8B8F0", 3, 120)) c.DrawRoundRect(130, 70, 540, 240, 10, 10, rim);
        using (var floor = Vertical(Floor, Height, "#3A2A6A", "#241A48")) c.DrawRect(0, Floor, Width, Height - Floor, floor);
        Soft(c, 400, Floor + 50, 280, 34, C("#FFE0F4", 90), 20);
        using (var edge = Vertical(Floor - 4, Floor + 10, "#C8A0F0", "#7A5AB0")) c.DrawRect(0, Floor - 4, Width, 14, edge);
        // Eight-digit colours start with alpha, so this fades from white at hex 30, about 19%, to
        // nothing. It begins at Floor + 10, where the stage edge ends.
        foreach (var x in new[] { 200f, 400f, 600f }) { using var shine = Vertical(Floor + 10, Height, "#30FFFFFF", "#00FFFFFF"); c.DrawRect(x - 30, Floor + 10, 60, Height - Floor, shine); }
        Curtains(c);
        Truss(c);
        Vignette(c, C("#08041A", 110));
    }

    static void Curtains(SKCanvas c)
    {
        foreach (var (l, r) in new[] { (0f, 110f), (690f, 800f) })
        {
            using var cloth = new SKPath(); cloth.MoveTo(l, 0); cloth.LineTo(r, 0);
            // l == 0 picks the left curtain, whose inner edge is on its right: it curves from
            // (110, 0) to (90, Floor). The other branch mirrors it, from (710, Floor) back up to
            // (690, 0).
            if (l == 0) cloth.QuadTo(r - 40, 200, r - 20, Floor); else cloth.LineTo(r, Floor);
            if (l == 0) cloth.LineTo(l, Floor); else { cloth.LineTo(l + 20, Floor); cloth.QuadTo(l + 40, 200, l, 0); }
            cloth.Close();
            Gradient(c, cloth, 0, Floor, "#D8344E", "#A81E3A", "#7A1230");
            using var fold = Line("#6A0E28", 3, 120);
            // The clip trims folds that lean past the narrowing cloth: the left curtain's last one
            // ends at x 96 while the hem ends at 90. Without the Restore, the clip would also cut
            // the second curtain and the valance.
            c.Save(); c.ClipPath(cloth, antialias: true);
            for (float x = l + 12; x < r; x += 20) c.DrawLine(x, 0, x + 4, Floor, fold);
            c.Restore();
        }
        using var valance = new SKPath(); valance.MoveTo(0, 0); valance.LineTo(Width, 0); valance.LineTo(Width, 34);
        // Counts down because the outline arrives from the right-hand corner and has to finish at
        // (0, 34). Control points at 56 make the scallops dip to 45.
        for (int i = 8; i >= 0; i--) valance.QuadTo(i * 100 + 50, 56, i * 100, 34);
        valance.Close();
        Gradient(c, valance, 0, 56, "#E8445E", "#B8243E");
        using var fringe = Line("#F2C94C", 3); c.DrawLine(0, 34, Width, 34, fringe);
    }

    static void Truss(SKCanvas c)
    {
        using var bar = Line("#6A6A88", 3);
        c.DrawLine(100, 14, 700, 14, bar); c.DrawLine(100, 26, 700, 26, bar);
        for (int i = 0; i < 30; i++) c.DrawLine(100 + i * 20, 14, 110 + i * 20, 26, bar);
        foreach (var x in new[] { 200f, 400f, 600f })
        {
            // The housing overlaps the lower bar at 26, and the lens sits at y 44, where Spot
            // starts its beam and has its anchor.
            using var can = Fill("#2A2A40"); c.DrawRoundRect(x - 12, 22, 24, 22, 4, 4, can);
            using var lens = Fill("#FFF6E0"); c.DrawOval(x, 44, 10, 4, lens);
        }
    }

    static OverlayPiece Spot(string name, float x, string colour, float swing, float phase) =>
        new(name, new SKRect(x - 240, 40, x + 240, Floor + 30), new SKPoint(x, 44), new PieceMotion(MotionKind.Sway, swing, 1, phase), c =>
        {
            using var beam = new SKPath(); beam.MoveTo(x - 10, 44); beam.LineTo(x + 10, 44); beam.LineTo(x + 90, Floor + 10); beam.LineTo(x - 90, Floor + 10); beam.Close();
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha(70) };
            c.SaveLayer(fade);
            // Passing the colour twice gives a flat fill; the transparency comes from the layer's
            // alpha of 70.
            Gradient(c, beam, 44, Floor + 10, colour, colour);
            c.Restore();
            // Drawn after Restore so that the pool of light keeps its own alpha of 90 and is not
            // dimmed by the beam's layer.
            Soft(c, x, Floor + 12, 90, 14, C(colour, 90), 8);
        });

    static OverlayPiece Sticks(string name, float left, float phase) =>
        new(name, new SKRect(left, 400, left + 240, Height), new SKPoint(left + 120, Height), new PieceMotion(MotionKind.Sway, 4, 2, phase), c =>
        {
            string[] glow = ["#FF8AD8", "#8AD8FF", "#FFE68A"];
            for (int i = 0; i < 6; i++)
            {
                // Adding left to the index gives the two groups different heights: they read
                // values 0 to 5 and 560 to 565.
                float x = left + 20 + i * 38, y = 440 + 20 * R(Seed, i + (int)left);
                using var stick = Line(glow[i % 3], 5); c.DrawLine(x, y + 40, x + 8, y, stick);
                Glow(c, x + 8, y, 14, C(glow[i % 3], 150));
                // Drawn last to hide the stick's lower end at y + 40 inside a circle that reaches
                // up to y + 32.
                using var hand = Fill("#1A1238"); c.DrawCircle(x, y + 44, 12, hand);
            }
        });
}
