/*
 * Builds the New Year scene: Create passes Paint for the still picture and lays four fireworks and
 * the glints over it. Paint goes from sky to railing, using Building for two rows of houses and
 * Tower for the clock. Skyline is the shared level where the buildings end and the river begins,
 * and the river, painted later, covers the lower half of the glow centred there.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>New Year's Eve over the city: a skyline with lit windows, a clock tower at midnight, a river of reflections and fireworks bursting in turn.</summary>
public static class NewYearWorld
{
    const int Seed = 1300;
    const float Skyline = 320;

    public static BackgroundWorld Create() => new(Paint,
    [
        Firework("fw_a", 160, 110, 56, "#FF8FC8", 0), Firework("fw_b", 620, 90, 64, "#FFE07A", 0.25f),
        Firework("fw_c", 420, 70, 44, "#7AD7F0", 0.5f), Firework("fw_d", 260, 170, 40, "#B8FF9A", 0.75f),
        CommonPieces.Sparkles("glints", Seed, new SKRect(0, 340, Width, 400), 14, 4, ["#FFE07A", "#FFFFFF"], 0, 4),
    ], new SKPoint(620, 150));

    static void Paint(SKCanvas c)
    {
        Gradient(c, SKRect.Create(Width, Skyline), "#0E1036", "#22225A", "#4A3A7A");
        using (var stars = Fill("#FFFFFF", 150)) for (int i = 0; i < 60; i++) c.DrawCircle(R(Seed, i) * Width, R(Seed, i + 70) * 240, 0.6f + R(Seed, i + 140), stars);
        Glow(c, 400, Skyline, 380, C("#8A5AB0", 80));
        for (int layer = 0; layer < 2; layer++)
            for (int i = 0; i < 14; i++)
            {
                // Row 0 is painted first and tends to be taller, 90 to 200 against 50 to 160, so
                // it can show above the row in front. Buildings step 60 apart with widths of 40 to
                // 70.
                float w = 40 + 30 * R(Seed + layer, i), x = i * 60 - 20 + 20 * R(Seed + layer, i + 30), h = (layer == 0 ? 90 : 50) + 110 * R(Seed + layer, i + 60);
                Building(c, x, w, h, layer, i);
            }
        Tower(c, 660, Skyline);
        using (var river = Vertical(Skyline, Height, "#2A2A66", "#1A1A48", "#121238")) c.DrawRect(0, Skyline, Width, Height - Skyline, river);
        using (var reflect = Fill("#FFE08A", 60)) for (int i = 0; i < 40; i++) c.DrawRect(R(Seed, i + 400) * Width, Skyline + 8 + R(Seed, i + 440) * 90, 10 + 20 * R(Seed, i + 480), 2, reflect);
        using (var rail = Vertical(420, Height, "#3A3A6A", "#22224A")) c.DrawRect(0, 440, Width, 60, rail);
        using (var bars = Line("#4E4E86", 3)) { c.DrawLine(0, 440, Width, 440, bars); for (int x = 10; x < Width; x += 40) c.DrawLine(x, 440, x, Height, bars); }
        Vignette(c, C("#06061E", 110));
    }

    static void Building(SKCanvas c, float x, float w, float h, int layer, int i)
    {
        float top = Skyline - h;
        using (var body = Vertical(top, Skyline, layer == 0 ? "#2E2E66" : "#3A3A78", layer == 0 ? "#24245A" : "#2E2E6A")) c.DrawRect(x, top, w, h, body);
        using var lit = Fill("#FFE08A", (byte)(layer == 0 ? 150 : 210));
        // For w 40 the window columns start at x + 6, 18 and 30. The key passed to R grows by 84
        // per column and 16 per row, so neighbouring windows are decided separately.
        for (float wy = top + 10; wy < Skyline - 10; wy += 16)
            for (float wx = x + 6; wx < x + w - 8; wx += 12)
                if (R(Seed + i, (int)(wx * 7 + wy)) > 0.55f) c.DrawRect(wx, wy, 5, 7, lit);
    }

    static void Tower(SKCanvas c, float x, float ground)
    {
        using (var body = Vertical(ground - 210, ground, "#4A4A8A", "#30306A")) c.DrawRect(x - 22, ground - 200, 44, 200, body);
        using var spire = new SKPath(); spire.MoveTo(x - 24, ground - 198); spire.LineTo(x, ground - 250); spire.LineTo(x + 24, ground - 198); spire.Close();
        using (var roof = Fill("#30306A")) c.DrawPath(spire, roof);
        Glow(c, x, ground - 170, 40, C("#FFF0C0", 140));
        using var face = Fill("#FFF6D8"); c.DrawCircle(x, ground - 170, 15, face);
        // Both hands point to about twelve: one goes straight up by 12, the other up by 10 and 1
        // to the right.
        using var hand = Line("#3A2A4A", 2); c.DrawLine(x, ground - 170, x, ground - 182, hand); c.DrawLine(x, ground - 170, x + 1, ground - 180, hand);
    }

    /// <summary>
    /// The rectangle reaches 1.3 r, beyond the glow's 1.2 r, so a larger glow needs a larger
    /// rectangle. Phases of 0, 0.25, 0.5 and 0.75 in Create spread the four over the cycle.
    /// </summary>
    static OverlayPiece Firework(string name, float x, float y, float r, string colour, float phase) =>
        new(name, new SKRect(x - r * 1.3f, y - r * 1.3f, x + r * 1.3f, y + r * 1.3f), new SKPoint(x, y), new PieceMotion(MotionKind.Burst, 0, 1, phase), c =>
        {
            Glow(c, x, y, r * 1.2f, C(colour, 70));
            using var ray = Line(colour, 2.6f);
            using var tip = Fill("#FFFFFF");
            for (int i = 0; i < 16; i++)
            {
                // Sixteen rays stand 22.5 degrees apart and start at 0.3 r, leaving the centre
                // open. The sparkles are turned by 0.2 radians, about 11.5 degrees, which puts
                // them midway between two rays.
                float a = i * MathF.Tau / 16, inner = r * 0.3f;
                c.DrawLine(x + MathF.Cos(a) * inner, y + MathF.Sin(a) * inner, x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, ray);
                c.DrawCircle(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, 2.4f, tip);
                Sparkle(c, x + MathF.Cos(a + 0.2f) * r * 0.65f, y + MathF.Sin(a + 0.2f) * r * 0.65f, 3, C(colour));
            }
        });
}
