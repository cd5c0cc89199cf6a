/*
 * Draws a spring garden seen from a veranda. Create passes Paint to a BackgroundWorld with two
 * swaying lanterns and a fall of petals, for which Petal is the draw callback. Paint runs from
 * sky, sun and hills through pagoda, pond, bridge and trees to the veranda's deck, eave and posts,
 * which frame the view and so must come after the garden. Deck is the height where garden and
 * veranda meet.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>A traditional garden in spring: a pagoda on misty hills, cherry trees, a red arched bridge, a wooden veranda, swaying paper lanterns and falling petals.</summary>
public static class TraditionalWorld
{
    const int Seed = 1100;
    const float Deck = 380;

    public static BackgroundWorld Create() => new(Paint,
    [
        Lantern("lantern_l", 150, 0), Lantern("lantern_r", 650, 0.5f),
        CommonPieces.Fall("petals", Seed, 36, 3.4f, Petal),
    ], new SKPoint(150, 200));

    static void Paint(SKCanvas c)
    {
        Gradient(c, SKRect.Create(Width, Deck), "#F8D8D8", "#FBE8E0", "#FFF4EC");
        Outdoor.Sun(c, 560, 110, 40, "#FFB8A0", "#FFE0D0");
        using (var far = Ridge(250, 40, 1.1f, 2.4f)) Gradient(c, far, 190, 330, "#E4C8D8", "#ECD8E0");
        Pagoda(c, 300, 262);
        // The mist spans 250 to 274 and follows the pagoda, so it veils the tower's foot at 262.
        using (var mist = Fill("#FFFFFF", 110)) c.DrawRect(0, 250, Width, 24, mist);
        using (var pond = Vertical(300, Deck, "#BEDCE8", "#A8CCE0")) c.DrawRect(0, 300, Width, Deck - 300, pond);
        using (var hill = Ridge(300, 8, 1.5f, 0.3f, 312)) { using var p = Fill("#B8D0A8"); c.DrawPath(hill, p); }
        Bridge(c, 470, 330);
        Blossom(c, 60, 360, 90); Blossom(c, 760, 360, 80);
        using (var deck = Vertical(Deck, Height, "#C08A5E", "#9A6A44")) c.DrawRect(0, Deck, Width, Height - Deck, deck);
        // Gaps between the boards grow by 7.2 towards the viewer: the lines fall at 388, 397.6,
        // 414.4, 438.4, 469.6 and 508.
        using (var board = Line("#8A5A38", 1.5f, 180)) for (int i = 0; i < 6; i++) { float y = Deck + 8 + i * i * 3.6f + i * 6; c.DrawLine(0, y, Width, y, board); }
        using (var beam = Vertical(Deck - 10, Deck + 4, "#8A4A2A", "#6A3A22")) c.DrawRect(0, Deck - 10, Width, 14, beam);
        using (var eave = Vertical(0, 30, "#6A3A22", "#8A4A2A")) c.DrawRect(0, 0, Width, 26, eave);
        using (var post = Vertical(0, Deck, "#8A4A2A", "#6A3A22")) { c.DrawRect(0, 0, 22, Deck, post); c.DrawRect(778, 0, 22, Deck, post); }
        Vignette(c, C("#7A3A4A", 50));
    }

    static void Pagoda(SKCanvas c, float x, float ground)
    {
        using var wall = Fill("#E8B8B0");
        using var roof = Fill("#8A5A78");
        for (int i = 0; i < 4; i++)
        {
            // Storeys shrink by 7 and climb by 26: w runs 40, 33, 26, 19 while y runs from ground
            // to ground - 78. The top roof therefore ends near ground - 100, where the spire
            // starts.
            float w = 40 - i * 7, y = ground - i * 26;
            c.DrawRect(x - w * 0.6f, y - 20, w * 1.2f, 20, wall);
            using var eave = new SKPath(); eave.MoveTo(x - w - 10, y - 16); eave.QuadTo(x, y - 34, x + w + 10, y - 16); eave.LineTo(x + w, y - 22); eave.LineTo(x - w, y - 22); eave.Close();
            c.DrawPath(eave, roof);
        }
        using var spire = Line("#8A5A78", 3); c.DrawLine(x, ground - 100, x, ground - 126, spire);
    }

    static void Bridge(SKCanvas c, float x, float y)
    {
        using var arch = Line("#D8404A", 8);
        // Angles run clockwise from the right, so 200 to 340 degrees is the upper part of the
        // oval. The reflection below uses 20 to 160 for the matching lower part.
        c.DrawArc(new SKRect(x - 90, y - 40, x + 90, y + 40), 200, 140, false, arch);
        using var rail = Line("#D8404A", 4);
        c.DrawArc(new SKRect(x - 90, y - 62, x + 90, y + 18), 200, 140, false, rail);
        // Post tops follow a parabola, y - 40 in the middle and y - 26.5 at i = -3 and 3. The
        // divisor has to be a float, since 9 / 12 in integers would be 0 and flatten the curve.
        for (int i = -3; i <= 3; i++) { float px = x + i * 24, top = y - 22 - 18 * (1 - (i * i) / 12f); c.DrawLine(px, top, px, top + 22, rail); }
        using var reflect = Line("#D8404A", 5, 60); c.DrawArc(new SKRect(x - 90, y - 30, x + 90, y + 50), 20, 140, false, reflect);
    }

    static void Blossom(SKCanvas c, float x, float ground, float size)
    {
        using var trunk = Line("#6A4A4A", size * 0.16f);
        using var t = new SKPath(); t.MoveTo(x, ground); t.QuadTo(x + size * 0.2f, ground - size, x - size * 0.1f, ground - size * 1.7f);
        c.DrawPath(t, trunk);
        string[] pinks = ["#F4B8CC", "#F8CCDA", "#FCE0E8"];
        for (int layer = 0; layer < 3; layer++)
            for (int i = 0; i < 9; i++)
            {
                // Nine steps of 40 degrees, shifted by up to a radian if R stays below 1. The
                // layer is not part of the index, so the three layers repeat one scatter, smaller
                // and 6 further up and left each time. Adding x to the seed gives the two trees
                // different crowns.
                float a = i / 9f * MathF.Tau + R(Seed + (int)x, i), d = size * 0.55f * R(Seed + (int)x, i + 20);
                using var p = Fill(pinks[layer], 235);
                c.DrawCircle(x + MathF.Cos(a) * d * 1.4f - layer * 6, ground - size * 1.7f + MathF.Sin(a) * d * 0.8f - layer * 6, size * (0.38f - layer * 0.08f), p);
            }
    }

    static void Petal(SKCanvas c, float x, float y, float s, int i)
    {
        c.Save();
        // Turns the petal about its own centre by an angle taken from its index: 47 degrees for i
        // = 1, 8 for i = 4. An oval looks the same after half a turn, so 180 covers all
        // directions.
        c.RotateDegrees(i * 47 % 180, x, y);
        using var p = Fill(i % 3 == 0 ? "#FCE0E8" : "#F4A8C4", 230);
        c.DrawOval(x, y, s, s * 0.55f, p);
        c.Restore();
    }

    static OverlayPiece Lantern(string name, float x, float phase) =>
        new(name, new SKRect(x - 50, 20, x + 50, 200), new SKPoint(x, 26), new PieceMotion(MotionKind.Sway, 4, 1, phase), c =>
        {
            using var cord = Line("#4A2A1A", 2); c.DrawLine(x, 26, x, 80, cord);
            Glow(c, x, 124, 70, C("#FFB080", 130));
            using var body = Vertical(84, 164, "#F8705A", "#D8404A"); c.DrawOval(x, 124, 30, 40, body);
            // The ellipse equation gives the half-width at height y, so the ribs end on the
            // lantern's outline: y 100 gives 24 and y 116 about 29.4.
            using var rib = Line("#B83040", 1.2f, 180); for (int i = 1; i < 5; i++) { float y = 84 + i * 16; float w = 30 * MathF.Sqrt(1 - MathF.Pow((y - 124) / 40f, 2)); c.DrawLine(x - w, y, x + w, y, rib); }
            // The bands cover the body's tips at 84 and 164 and join it to the cord ending at 80
            // and the tassel starting at 168.
            using var band = Fill("#2A1A1A"); c.DrawRect(x - 16, 80, 32, 7, band); c.DrawRect(x - 16, 161, 32, 7, band);
            using var tassel = Line("#F2C94C", 2); c.DrawLine(x, 168, x, 190, tassel); c.DrawLine(x - 3, 172, x - 4, 188, tassel); c.DrawLine(x + 3, 172, x + 4, 188, tassel);
        });
}
