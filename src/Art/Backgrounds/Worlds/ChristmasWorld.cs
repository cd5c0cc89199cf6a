/*
 * Builds the Christmas scene: Create passes Paint for the still picture, with two sets of lights,
 * the star and falling snow as moving pieces. Paint goes from sky to foreground and uses House,
 * Tree, Gift and Lamp for the parts. TreeX ties the painted tree to the star and the bulbs laid
 * over it, and Seed with fixed index ranges feeds R for the scattered parts.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>Christmas night: a snowy town with warm windows, a big decorated tree with presents, twinkling lights and falling snow.</summary>
public static class ChristmasWorld
{
    const int Seed = 700;
    /// <summary>
    /// Changing TreeX takes the tree, star and bulbs along, but the gifts beside it use their own x
    /// values.
    /// </summary>
    const float TreeX = 660, Ground = 360;
    static readonly string[] Bulbs = ["#FF6A6A", "#FFD86A", "#8AD0FF", "#FF9AE0"];

    public static BackgroundWorld Create() => new(Paint,
    [
        Lights("lights_a", 0, 0), Lights("lights_b", 1, 0.5f),
        new("star", new SKRect(TreeX - 40, 30, TreeX + 40, 110), new SKPoint(TreeX, 70), new PieceMotion(MotionKind.Pulse, 0.12f, 2), c =>
        {
            Glow(c, TreeX, 70, 40, C("#FFE8A0", 200));
            using var star = Fill("#FFD84A"); c.DrawPath(Costumes.PatternPainter.Star(TreeX, 70, 20), star);
        }),
        CommonPieces.Fall("snow", Seed, 70, 2.2f, CommonPieces.Snowflake),
    ], new SKPoint(640, 230));

    static void Paint(SKCanvas c)
    {
        Gradient(c, SKRect.Create(Width, Ground), "#1E2A56", "#34447A", "#6A6A9A");
        // Offsets 0, 60 and 120 keep the x, y and radius indices apart for 50 stars, and the
        // houses start at 200. More than 60 stars would reuse values.
        using (var stars = Fill("#FFFFFF", 170)) for (int i = 0; i < 50; i++) c.DrawCircle(R(Seed, i) * Width, R(Seed, i + 60) * 200, 0.8f + R(Seed, i + 120), stars);
        using (var far = Ridge(300, 12, 2, 0.5f)) Gradient(c, far, 280, Ground, "#B8C4E4", "#D4DCF0");
        for (int i = 0; i < 7; i++) House(c, 30 + i * 108, 310 - 20 * R(Seed, i + 200), 60 + 20 * R(Seed, i + 220), i);
        using (var snow = Ridge(Ground, 6, 1.3f, 0.8f)) Gradient(c, snow, Ground - 10, Height, "#F4F7FF", "#E2E8F8", "#CCD6F0");
        using (var tracks = Fill("#C8D2EC", 150)) { c.DrawOval(400, 440, 170, 20, tracks); }
        Tree(c);
        Gift(c, 590, 370, 40, "#E8433F", "#FFD86A"); Gift(c, 732, 376, 34, "#4EA86A", "#FFFFFF"); Gift(c, 690, 392, 26, "#8AD0FF", "#F28AB0");
        Lamp(c, 90, 430);
        Vignette(c, C("#0A1030", 90));
    }

    /// <summary>
    /// The height follows the width: w 70 gives walls 49 high with a roof rising 31.5 more. The
    /// wall also reaches 20 below ground.
    /// </summary>
    static void House(SKCanvas c, float x, float ground, float w, int i)
    {
        string[] walls = ["#7A6A9A", "#8A7AA8", "#6A6A9A"];
        float h = w * 0.7f;
        using (var wall = Fill(walls[i % 3])) c.DrawRect(x, ground - h, w, h + 20, wall);
        using var roof = new SKPath(); roof.MoveTo(x - 6, ground - h); roof.LineTo(x + w / 2, ground - h - w * 0.45f); roof.LineTo(x + w + 6, ground - h); roof.Close();
        using (var snow = Fill("#F4F7FF")) c.DrawPath(roof, snow);
        for (int k = 0; k < 2; k++)
        {
            float wx = x + w * (0.22f + k * 0.4f), wy = ground - h * 0.6f;
            Glow(c, wx + 6, wy + 7, 18, C("#FFD890", 120));
            using var win = Fill("#FFE4A0"); c.DrawRect(wx, wy, 12, 14, win);
        }
    }

    static void Tree(SKCanvas c)
    {
        Soft(c, TreeX, Ground + 36, 110, 14, C("#5A6A9A", 90), 8);
        using (var trunk = Fill("#6E4A36")) c.DrawRect(TreeX - 12, Ground - 10, 24, 44, trunk);
        for (int i = 0; i < 4; i++)
        {
            // Tiers start at y 80, 142, 204 and 266 and are 110 high, so a tier's tip covers the
            // lowest 48 of the one above.
            float top = 80 + i * 62, bottom = top + 110, w = 52 + i * 26;
            using var tier = new SKPath(); tier.MoveTo(TreeX, top); tier.LineTo(TreeX + w, bottom); tier.QuadTo(TreeX, bottom + 16, TreeX - w, bottom); tier.Close();
            Gradient(c, tier, top, bottom, "#3E9A66", "#2A7450");
            using var snow = Fill("#FFFFFF", 200); c.DrawOval(TreeX + w * 0.5f, bottom - 3, w * 0.3f, 4, snow);
        }
        using var garland = Line("#FFD86A", 2.2f, 200);
        // Hangs 11.5 below its left end at the middle and finishes 6 higher on the right. The bulb
        // rows in Lights share the row spacing of 60 and the widening of 26, so change them
        // together.
        for (int i = 0; i < 4; i++) { using var p = new SKPath(); float y = 150 + i * 60, w = 46 + i * 26; p.MoveTo(TreeX - w, y); p.QuadTo(TreeX, y + 26, TreeX + w, y - 6); c.DrawPath(p, garland); }
    }

    static void Gift(SKCanvas c, float x, float y, float s, string box, string ribbon)
    {
        // Both stops get the same colour, so the box is flat and the dark strip on its right gives
        // the depth.
        using (var b = Vertical(y - s, y, box, box)) c.DrawRect(x - s / 2, y - s, s, s, b);
        using (var shade = Fill("#000000", 40)) c.DrawRect(x + s * 0.15f, y - s, s * 0.35f, s, shade);
        using var r = Fill(ribbon); c.DrawRect(x - 3, y - s, 6, s, r); c.DrawRect(x - s / 2, y - s * 0.55f, s, 6, r);
        c.DrawOval(x - 7, y - s - 4, 7, 4, r); c.DrawOval(x + 7, y - s - 4, 7, 4, r);
    }

    static void Lamp(SKCanvas c, float x, float y)
    {
        using var post = Line("#2E3458", 6); c.DrawLine(x, y, x, y - 170, post);
        Glow(c, x, y - 180, 90, C("#FFE4A0", 150));
        using var head = Fill("#2E3458"); c.DrawRoundRect(x - 14, y - 200, 28, 34, 6, 6, head);
        using var glass = Fill("#FFF0C0"); c.DrawRoundRect(x - 9, y - 194, 18, 24, 4, 4, glass);
        using var wreath = Line("#3E9A66", 6); c.DrawCircle(x, y - 120, 14, wreath);
        using var bow = Fill("#E8433F"); c.DrawCircle(x, y - 106, 4, bow);
    }

    /// <summary>Every other bulb of the tree; the two sets blink in turn.</summary>
    static OverlayPiece Lights(string name, int set, float phase) =>
        new(name, new SKRect(TreeX - 160, 100, TreeX + 160, 340), new SKPoint(TreeX, 220), new PieceMotion(MotionKind.Twinkle, 0.2f, 4, phase), c =>
        {
            for (int i = set; i < 24; i += 2)
            {
                // Six bulbs per tier, with u running from -0.5 to 0.5. For i = 8: tier 1, w 66, u
                // -0.1, giving x 646.8 and y 211.88. Stepping by two also splits the colours,
                // since even i picks Bulbs 0 and 2 and odd i picks 1 and 3.
                int tier = i / 6; float w = 40 + tier * 26, u = (i % 6) / 5f - 0.5f, y = 146 + tier * 60 + 22 * (0.25f - u * u) + u * -6;
                float x = TreeX + u * 2 * w;
                Glow(c, x, y, 11, C(Bulbs[i % 4], 150));
                using var bulb = Fill(Bulbs[i % 4]); c.DrawCircle(x, y, 3.8f, bulb);
            }
        });
}
