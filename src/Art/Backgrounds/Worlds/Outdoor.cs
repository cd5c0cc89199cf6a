/*
 * Draws outdoor parts straight onto the canvas it is given and keeps no state between calls.
 * Positions and sizes come from the caller; for trees, ground is the level of the foot. The
 * scatter in trees and flowers comes from R with the caller's seed, so neighbours need different
 * seeds to look different.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>Outdoor parts several worlds share: round leafy trees, pines and a sun with its halo.</summary>
public static class Outdoor
{
    /// <summary>A tree of clustered leaf balls, lit from the upper left, with its shadow on the grass.</summary>
    public static void LeafyTree(SKCanvas c, float x, float ground, float size, string leaf, string shade, string light, int seed)
    {
        Soft(c, x + size * 0.2f, ground, size * 0.9f, size * 0.14f, C("#2E5A2A", 70), 6);
        using var trunk = Vertical(ground - size * 1.4f, ground, "#9C7050", "#7A5236");
        using var t = new SKPath();
        t.MoveTo(x - size * 0.09f, ground); t.LineTo(x - size * 0.05f, ground - size * 1.3f); t.LineTo(x + size * 0.05f, ground - size * 1.3f); t.LineTo(x + size * 0.1f, ground); t.Close();
        c.DrawPath(t, trunk);
        float cy = ground - size * 1.55f;
        for (int layer = 0; layer < 3; layer++)
        {
            using var p = Fill(layer == 0 ? shade : layer == 1 ? leaf : light);
            for (int i = 0; i < 7; i++)
            {
                // The three layers reuse the same random values, so they form one pattern that
                // shrinks and moves up and left. For size 60 the ball radii are 25.2, 19.2 and
                // 13.2, and the shifts 0, 7.2 and 14.4.
                float a = i / 7f * MathF.Tau + R(seed, i), d = size * (0.45f - layer * 0.1f) * (0.7f + 0.3f * R(seed, i + 9));
                float r = size * (0.42f - layer * 0.1f);
                c.DrawCircle(x + MathF.Cos(a) * d - layer * size * 0.12f, cy + MathF.Sin(a) * d * 0.8f - layer * size * 0.12f, r, p);
            }
        }
    }

    /// <summary>A layered pine, its tiers topped with snow when snowy is set.</summary>
    public static void Pine(SKCanvas c, float x, float ground, float h, string green, string dark, bool snowy)
    {
        using var trunk = Fill("#6E4A36"); c.DrawRect(x - h * 0.04f, ground - h * 0.15f, h * 0.08f, h * 0.15f, trunk);
        for (int i = 0; i < 3; i++)
        {
            // For h 100 the tops lie 100, 75 and 50 above ground, the bottoms 52, 32 and 12, and
            // the half-widths are 22, 32 and 42, so the tiers overlap.
            float top = ground - h + i * h * 0.25f, bottom = ground - h * 0.12f - (2 - i) * h * 0.2f, w = h * (0.22f + i * 0.1f);
            using var tier = new SKPath(); tier.MoveTo(x, top); tier.LineTo(x + w, bottom); tier.QuadTo(x, bottom + h * 0.05f, x - w, bottom); tier.Close();
            Gradient(c, tier, top, bottom, green, dark);
            if (!snowy) continue;
            using var cap = new SKPath(); cap.MoveTo(x, top); cap.LineTo(x + w * 0.55f, top + (bottom - top) * 0.5f); cap.QuadTo(x + w * 0.2f, top + (bottom - top) * 0.42f, x, top + (bottom - top) * 0.55f);
            cap.QuadTo(x - w * 0.25f, top + (bottom - top) * 0.4f, x - w * 0.55f, top + (bottom - top) * 0.5f); cap.Close();
            using var snow = Fill("#FFFFFF", 240); c.DrawPath(cap, snow);
        }
    }

    /// <summary>
    /// The halo comes first, or it would wash over the disc; core colours the disc's lower edge,
    /// while the upper edge is fixed.
    /// </summary>
    public static void Sun(SKCanvas c, float x, float y, float r, string core, string halo)
    {
        Glow(c, x, y, r * 3.2f, C(halo, 140));
        using var disc = Vertical(y - r, y + r, "#FFFBE6", core);
        c.DrawCircle(x, y, r, disc);
    }

    /// <summary>Tiny flowers scattered over a strip of grass.</summary>
    public static void Flowers(SKCanvas c, SKRect area, int count, int seed, params string[] colours)
    {
        for (int i = 0; i < count; i++)
        {
            // Flowers grow from 2 at the strip's top to 4.5 at its bottom, which reads as depth.
            // Keep count within 200, or x and y would share indices. colours needs at least one
            // entry, since the remainder by zero throws.
            float x = area.Left + R(seed, i) * area.Width, y = area.Top + R(seed, i + 200) * area.Height, s = 2 + 2.5f * (y - area.Top) / area.Height;
            using var petal = Fill(colours[i % colours.Length]);
            for (int k = 0; k < 5; k++) c.DrawCircle(x + MathF.Cos(k * 1.2566f) * s, y + MathF.Sin(k * 1.2566f) * s, s * 0.8f, petal);
            using var heart = Fill("#FFE07A"); c.DrawCircle(x, y, s * 0.6f, heart);
        }
    }

    /// <summary>A small bird of two strokes.</summary>
    public static void Bird(SKCanvas c, float x, float y, float s, string colour)
    {
        using var wing = Line(colour, 2.2f);
        // x and y mark where the wings meet, and s is the reach of one wing.
        using var p = new SKPath(); p.MoveTo(x - s, y - s * 0.3f); p.QuadTo(x - s * 0.5f, y - s * 0.7f, x, y); p.QuadTo(x + s * 0.5f, y - s * 0.7f, x + s, y - s * 0.3f);
        c.DrawPath(p, wing);
    }
}
