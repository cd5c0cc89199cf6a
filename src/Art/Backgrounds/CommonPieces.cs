using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds;

/// <summary>Moving pieces several worlds share: drifting clouds, falling flakes and twinkling sparkles.</summary>
public static class CommonPieces
{
    static readonly SKRect Scene = SKRect.Create(Width, Height);

    /// <summary>A band of clouds across the top that drifts one scene width to the left per loop.</summary>
    public static OverlayPiece CloudBand(string name, int seed, float top, float bottom, int count, float size,
        string light = "#FFFFFF", string shade = "#DCE3F4", byte alpha = 235) =>
        new(name, new SKRect(0, top - size, Width, bottom + size * 0.4f), new SKPoint(0, top), new PieceMotion(MotionKind.DriftX, -Width), c =>
        {
            c.Save();
            c.ClipRect(new SKRect(0, top - size, Width, bottom + size * 0.4f));
            for (int i = 0; i < count; i++)
            {
                float x = (i + R(seed, i) * 0.6f) * Width / count, y = top + R(seed, i + 50) * (bottom - top);
                float s = size * (0.6f + 0.5f * R(seed, i + 100));
                Tiled(Width, dx => Cloud(c, x + dx, y, s, light, shade, alpha));
            }
            c.Restore();
        });

    /// <summary>Flakes (snow, petals) over the whole scene that fall one scene height per loop, a little aslant.</summary>
    public static OverlayPiece Fall(string name, int seed, int count, float size, Action<SKCanvas, float, float, float, int> flake) =>
        new(name, Scene, SKPoint.Empty, new PieceMotion(MotionKind.DriftY, Height), c =>
        {
            c.Save();
            c.ClipRect(Scene);
            for (int i = 0; i < count; i++)
            {
                float x = R(seed, i) * Width, y = R(seed, i + 500) * Height, s = size * (0.5f + R(seed, i + 900));
                foreach (var dy in new[] { -Height, 0, Height }) flake(c, x, y + dy, s, i);
            }
            c.Restore();
        });

    public static void Snowflake(SKCanvas c, float x, float y, float s, int i)
    {
        Glow(c, x, y, s * 2.2f, C("#FFFFFF", 90));
        using var p = Fill("#FFFFFF", (byte)(200 + i % 3 * 20));
        // A faint cool rim keeps flakes visible against white snow and pale sky.
        using var rim = Line("#9AB0D8", 0.8f, 110);
        c.DrawCircle(x, y, s, p);
        c.DrawCircle(x, y, s, rim);
    }

    /// <summary>Sparkles scattered in an area, twinkling together; give two sets different phases.</summary>
    public static OverlayPiece Sparkles(string name, int seed, SKRect area, int count, float size, string[] colours, float phase, int cycles = 2) =>
        new(name, Inflate(area, size * 2), new SKPoint(area.MidX, area.MidY), new PieceMotion(MotionKind.Twinkle, 0.15f, cycles, phase), c =>
        {
            for (int i = 0; i < count; i++)
                Sparkle(c, area.Left + R(seed, i) * area.Width, area.Top + R(seed, i + 40) * area.Height,
                    size * (0.6f + 0.7f * R(seed, i + 80)), C(colours[i % colours.Length]));
        });

    public static SKRect Inflate(SKRect r, float by) => new(r.Left - by, r.Top - by, r.Right + by, r.Bottom + by);
}
