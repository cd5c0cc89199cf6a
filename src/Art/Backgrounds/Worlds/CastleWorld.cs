/*
 * Builds the castle scene from a still picture and moving pieces: Create passes Paint to the
 * BackgroundWorld along with clouds, pennants and sparkles. Paint works from back to front, so its
 * call order decides what covers what, and it hands the building to Castle, which uses Tower. The
 * pennants are placed in Create by their own coordinates, so moving a tower does not move them.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>A fairy-tale castle at a lilac dusk: misty mountains, a white castle with glowing windows and pennants, a meadow path, magic sparkles.</summary>
public static class CastleWorld
{
    const int Seed = 500;

    public static BackgroundWorld Create() => new(Paint,
    [
        CommonPieces.CloudBand("clouds", Seed, 40, 100, 3, 50, "#FFF6FB", "#E2CCEC", 200),
        Pennant("pennant_l", 246, 22, 0), Pennant("pennant_r", 554, 22, 0.5f), Pennant("pennant_m", 400, 36, 0.25f),
        CommonPieces.Sparkles("magic_a", Seed, new SKRect(30, 40, 770, 320), 12, 7, ["#FFF2B0", "#FFD0E8", "#E0D0FF"], 0),
        CommonPieces.Sparkles("magic_b", Seed + 1, new SKRect(30, 40, 770, 320), 12, 6, ["#FFFFFF", "#FFE6A0"], 0.5f),
    ], new SKPoint(400, 160));

    static void Paint(SKCanvas c)
    {
        Gradient(c, SKRect.Create(Width, 320), "#B9A6E6", "#DCC8F0", "#FBE2EC");
        Glow(c, 400, 250, 300, C("#FFE8F0", 160));
        using (var far = Ridge(220, 50, 1.3f, 1.4f)) Gradient(c, far, 150, 320, "#C8B8E4", "#E0D4F0");
        Castle(c);
        // Painted after the castle so that this nearer hill can overlap the foot of the walls,
        // which end at y 300.
        using (var mid = Ridge(300, 14, 1.7f, 0.2f)) Gradient(c, mid, 280, 360, "#B4DAB0", "#A0CE9E");
        using (var meadow = Ridge(335, 8, 1.1f, 2.2f)) Gradient(c, meadow, 320, Height, "#C4E6B8", "#AAD8A4", "#94CA90");
        using (var path = new SKPath())
        {
            path.MoveTo(390, 300); path.LineTo(410, 300); path.LineTo(520, Height); path.LineTo(280, Height); path.Close();
            Gradient(c, path, 300, Height, "#EDE4F2", "#E2D4E6");
        }
        Outdoor.LeafyTree(c, 80, 380, 60, "#8CC890", "#6AAE78", "#B4E0A8", Seed + 10);
        Outdoor.LeafyTree(c, 720, 390, 66, "#8CC890", "#6AAE78", "#B4E0A8", Seed + 11);
        Outdoor.Flowers(c, new SKRect(0, 360, 270, 495), 24, Seed, "#FFFFFF", "#F6B8D8", "#D8C0F8");
        Outdoor.Flowers(c, new SKRect(540, 360, 800, 495), 24, Seed + 1, "#FFFFFF", "#F6B8D8", "#FFE08A");
        Vignette(c, C("#6A4A9A", 50));
    }

    static void Castle(SKCanvas c)
    {
        Soft(c, 400, 296, 190, 14, C("#8A72B0", 60), 10);
        // Drawn before the keep, which hides 8 units of both: the left tower ends at x 278 and the
        // keep starts at 270.
        Tower(c, 230, 70, 48, 230); Tower(c, 522, 70, 48, 230);
        using (var keep = Vertical(120, 300, "#FFFFFF", "#EEE6F6", "#DCD0EC")) c.DrawRect(270, 120, 260, 180, keep);
        using (var merlon = Fill("#F4EEFA")) for (int i = 0; i < 9; i++) c.DrawRect(272 + i * 30, 108, 16, 14, merlon);
        Tower(c, 376, 60, 48, 140);
        using (var shade = Fill("#C8B8E0", 140)) c.DrawRect(270, 120, 30, 180, shade);
        // The radius is half the width, so the top becomes a round arch; the rectangle after it
        // squares off the rounded lower corners.
        using (var door = Vertical(226, 300, "#A58AD4", "#8A6EC0")) c.DrawRoundRect(370, 226, 60, 80, 30, 30, door);
        using (var doorBottom = Fill("#8A6EC0")) c.DrawRect(370, 266, 60, 34, doorBottom);
        // Window centres on the keep and the three towers, so they must come after the walls and
        // move with them.
        foreach (var (x, y) in new[] { (320f, 170f), (480f, 170f), (400f, 110f), (254f, 140f), (546f, 140f), (320f, 230f), (480f, 230f) })
        {
            Glow(c, x, y, 26, C("#FFE8A0", 160));
            using var win = Fill("#FFE8A0"); c.DrawRoundRect(x - 7, y - 11, 14, 22, 7, 7, win);
        }
    }

    /// <summary>
    /// The roof peaks 56 above top, so top 70 gives a tip at y 14; it is painted last to cover the
    /// wall's upper edge.
    /// </summary>
    static void Tower(SKCanvas c, float x, float top, float w, float h)
    {
        using (var body = Vertical(top, top + h, "#FFFFFF", "#E8DEF4")) c.DrawRect(x, top, w, h, body);
        using (var side = Fill("#D4C6EA", 150)) c.DrawRect(x, top, w * 0.3f, h, side);
        using var cone = new SKPath(); cone.MoveTo(x - 8, top + 2); cone.LineTo(x + w / 2, top - 56); cone.LineTo(x + w + 8, top + 2); cone.Close();
        Gradient(c, cone, top - 56, top, "#B8A0EC", "#8A6AD0");
    }

    /// <summary>
    /// The rectangle encloses the drawing, with the flag ending at x + 36 and the rectangle at x +
    /// 40, so enlarge both together.
    /// </summary>
    static OverlayPiece Pennant(string name, float x, float top, float phase) =>
        new(name, new SKRect(x - 2, top - 50, x + 40, top - 10), new SKPoint(x, top - 30), new PieceMotion(MotionKind.Sway, 8, 2, phase), c =>
        {
            using var pole = Line("#8A6AD0", 2); c.DrawLine(x, top - 12, x, top - 48, pole);
            using var flag = new SKPath(); flag.MoveTo(x, top - 48); flag.QuadTo(x + 20, top - 44, x + 36, top - 40); flag.QuadTo(x + 18, top - 36, x, top - 32); flag.Close();
            using var p = Fill("#F28AB0"); c.DrawPath(flag, p);
        });
}
