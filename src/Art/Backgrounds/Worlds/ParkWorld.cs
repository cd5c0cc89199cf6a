/*
 * Builds the park scene: Create passes Paint for the still picture and adds clouds and two
 * butterflies as moving pieces. Paint works from sky to foreground, taking the sun, trees and
 * flowers from Outdoor and the picnic from Blanket and Basket. The basket stands on the blanket
 * only through the coordinates given in Paint, so move the two together.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>A picnic park in spring: far blue hills, rolling meadows, trees, a path, a blanket with a basket, clouds and butterflies.</summary>
public static class ParkWorld
{
    const int Seed = 300;

    public static BackgroundWorld Create() => new(Paint,
    [
        CommonPieces.CloudBand("clouds", Seed, 50, 130, 4, 60),
        Butterfly("butterfly_a", 130, 250, "#F6A6C8", 0), Butterfly("butterfly_b", 640, 210, "#FFD86A", 0.4f),
    ], new SKPoint(130, 300));

    static void Paint(SKCanvas c)
    {
        Gradient(c, SKRect.Create(Width, 300), "#9FD3F2", "#CDE9F8", "#F2F8F4");
        Outdoor.Sun(c, 660, 70, 34, "#FFE9A0", "#FFF6D0");
        using (var far = Ridge(230, 26, 1.6f, 0.4f)) Gradient(c, far, 190, 300, "#B8D8E8", "#C8E4D8");
        using (var mid = Ridge(262, 18, 2.2f, 2f)) Gradient(c, mid, 230, 330, "#A8DA98", "#94CC84");
        // Small trees on the middle ridge read as distant. Seed + i gives them different crowns,
        // and the large trees use Seed + 20 and 21, clear of this range.
        for (int i = 0; i < 6; i++) Outdoor.LeafyTree(c, 250 + i * 60, 262 - 10 * R(Seed, i), 14, "#7CC47A", "#5EA862", "#A8DC8C", Seed + i);
        using (var meadow = Ridge(300, 10, 1.2f, 1f)) Gradient(c, meadow, 280, Height, "#B4E29C", "#9AD486", "#86C674");
        using (var path = new SKPath())
        {
            // The curved sides lead from a width of 30 at y 300 to 140 at the bottom edge, so the
            // path seems to come nearer.
            path.MoveTo(380, 300); path.CubicTo(420, 360, 300, 420, 330, Height); path.LineTo(470, Height); path.CubicTo(440, 420, 470, 360, 410, 300); path.Close();
            Gradient(c, path, 300, Height, "#EADCB8", "#DCC8A0");
        }
        Outdoor.LeafyTree(c, 70, 340, 62, "#7CC47A", "#5EA862", "#A8DC8C", Seed + 20);
        Outdoor.LeafyTree(c, 740, 350, 72, "#86CC7E", "#62AC64", "#B0E092", Seed + 21);
        Outdoor.Flowers(c, new SKRect(0, 330, 260, 490), 26, Seed, "#FFFFFF", "#F6A6C8", "#FFD86A");
        Outdoor.Flowers(c, new SKRect(560, 330, 800, 490), 26, Seed + 1, "#FFFFFF", "#C7A4E0", "#F6A6C8");
        Blanket(c, 150, 440);
        Basket(c, 230, 420);
        Vignette(c, C("#3A6A4A", 40));
    }

    static void Blanket(SKCanvas c, float x, float y)
    {
        using var cloth = new SKPath(); cloth.MoveTo(x - 110, y - 20); cloth.LineTo(x + 80, y - 26); cloth.LineTo(x + 110, y + 36); cloth.LineTo(x - 130, y + 40); cloth.Close();
        Soft(c, x, y + 40, 120, 8, C("#2E5A2A", 60), 5);
        using var red = Fill("#F28A9A"); c.DrawPath(cloth, red);
        // The clip trims the stripes to the slanted cloth, and Restore lifts it again; without
        // that the basket and the vignette would be clipped too. The stripes are partly
        // transparent, so their crossings come out whiter.
        c.Save(); c.ClipPath(cloth, antialias: true);
        using var white = Fill("#FFFFFF", 150);
        for (int i = -6; i <= 6; i++) { c.DrawRect(x + i * 36 - 8, y - 30, 16, 80, white); }
        for (int k = 0; k < 3; k++) c.DrawRect(x - 140, y - 18 + k * 22, 280, 8, white);
        c.Restore();
    }

    static void Basket(SKCanvas c, float x, float y)
    {
        // Half an ellipse from the left over the top: its ends lie at the rectangle's middle, y -
        // 22, which is the level of the basket's rim.
        using var handle = Line("#A87A4A", 4); c.DrawArc(new SKRect(x - 22, y - 44, x + 22, y), 180, 180, false, handle);
        using var body = new SKPath(); body.MoveTo(x - 28, y - 22); body.LineTo(x + 28, y - 22); body.LineTo(x + 22, y + 6); body.LineTo(x - 22, y + 6); body.Close();
        Gradient(c, body, y - 22, y + 6, "#E0B070", "#B8844C");
        using var weave = Line("#A0703E", 1.4f); for (int i = 0; i < 3; i++) c.DrawLine(x - 26 + i, y - 14 + i * 8, x + 26 - i, y - 14 + i * 8, weave);
        using var apple = Fill("#E8545A"); c.DrawCircle(x - 8, y - 26, 7, apple);
    }

    /// <summary>
    /// The upper wings reach 14 to both sides, exactly the rectangle's half-width, so wider wings
    /// need a wider rectangle.
    /// </summary>
    static OverlayPiece Butterfly(string name, float x, float y, string colour, float phase) =>
        new(name, new SKRect(x - 14, y - 12, x + 14, y + 12), new SKPoint(x, y), new PieceMotion(MotionKind.Bob, 14, 2, phase), c =>
        {
            using var wing = Fill(colour);
            c.DrawOval(x - 7, y - 4, 7, 6, wing); c.DrawOval(x + 7, y - 4, 7, 6, wing);
            c.DrawOval(x - 5, y + 5, 5, 4, wing); c.DrawOval(x + 5, y + 5, 5, 4, wing);
            using var body = Line("#4A3A40", 2); c.DrawLine(x, y - 7, x, y + 8, body);
        });
}
