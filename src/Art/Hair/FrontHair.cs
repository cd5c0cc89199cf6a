using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Hair;

/// <summary>Draws a front hair: the cap over the skull, the bangs and the locks framing the face.</summary>
public static class FrontHair
{
    const float RootY = 25f;

    public static void Draw(SKCanvas c, FrontHairStyle s)
    {
        var shape = new SKPath();
        var strands = new SKPath();
        using var cap = Cap(s);
        Add(ref shape, cap);
        if (s.Kind != BangKind.Back) AddBangs(ref shape, strands, s);
        else AddHairline(ref shape, strands, s);
        AddSideLocks(ref shape, strands, s);
        if (s.Kind is BangKind.Spiky or BangKind.Messy) AddTopSpikes(ref shape, s);
        using var shine = HairArt.Ring(27 + s.Volume * 0.4f, 27 + s.Volume, 4, s.Kind == BangKind.Spiky ? 4 : 5);
        HairArt.Mass(c, shape, strands, shine);
        shape.Dispose();
        strands.Dispose();
    }

    static void Add(ref SKPath shape, SKPath part)
    {
        var merged = Shapes.Union(shape, part);
        shape.Dispose();
        shape = merged;
    }

    static SKPath Cap(FrontHairStyle s)
    {
        float r = 41 + s.Volume;
        using var dome = Shapes.Ellipse(0, 3, r + 1.5f, r);
        using var cut = new SKPath();
        cut.AddRect(new SKRect(-80, s.Kind == BangKind.Back ? 16 : 12, 80, 80));
        var cap = Shapes.Intersect(dome, cut);
        if (s.Kind is not (BangKind.Parted or BangKind.Curtain)) return cap;
        // The parting: a notch in the cap's front edge that shows the forehead.
        float w = s.Kind == BangKind.Curtain ? 12 : 8;
        using var notch = Shapes.Polygon(new(s.PartX - w, 11), new(s.PartX + w, 11), new(s.PartX + 1.5f, 27), new(s.PartX - 1.5f, 27));
        using var carved = Shapes.Subtract(cap, notch);
        cap.Dispose();
        return new SKPath(carved);
    }

    static float Fringe(FrontHairStyle s, float x)
    {
        float t = x / 40f;
        float y = s.FringeY - s.Arch * t * t;
        if (s.Kind == BangKind.Swept) y -= s.Sweep * 7 * t;
        if (s.Kind is BangKind.Parted or BangKind.Curtain)
        {
            float d = (x - s.PartX) / (s.Kind == BangKind.Curtain ? 12 : 7);
            y += (s.Kind == BangKind.Curtain ? 16 : 11) * MathF.Exp(-d * d);
        }
        return y;
    }

    static void AddBangs(ref SKPath shape, SKPath strands, FrontHairStyle s)
    {
        int n = s.Locks;
        float span = 72;
        float spacing = span / n;
        for (int i = 0; i < n; i++)
        {
            float rx = -span / 2 + spacing * (i + 0.5f);
            float jitter = Noise.Signed(s.Seed, i);
            bool parted = s.Kind is BangKind.Parted or BangKind.Curtain;
            float fromPart = rx - s.PartX;
            if (parted && MathF.Abs(fromPart) < spacing * 0.9f) continue; // the gap of the parting
            float away = parted ? MathF.Sign(fromPart) * 8 : 0;
            float tx = rx * 1.04f + s.Sweep * 9 * (1 - MathF.Abs(rx) / 55) + away;
            float ty = Fringe(s, tx);
            float width = spacing * 1.7f;
            float bend = s.Sweep * 3 + away * 0.45f;
            if (parted) rx += MathF.Sign(fromPart) * 2;
            switch (s.Kind)
            {
                case BangKind.Spiky: ty += jitter * 4; width *= 1.25f; break;
                case BangKind.Messy: ty += jitter * 3.5f; tx += Noise.Signed(s.Seed + 7, i) * 4; break;
                case BangKind.Wavy: bend = (i % 2 == 0 ? 3 : -3); ty += (i % 2) * 2; break;
                case BangKind.Straight: ty += (i % 2) * 1.5f; break;
                case BangKind.Hime: width = spacing * 1.2f; break;
            }
            float tip = s.Blunt * spacing;
            using var lockPath = Shapes.Strand(rx, RootY, tx, ty, width, bend, tip);
            Add(ref shape, lockPath);
            if (i > 0)
            {
                float gx = rx - spacing / 2;
                strands.MoveTo(gx * 1.03f + s.Sweep * 6, Fringe(s, gx) + 3);
                strands.QuadTo(gx * 0.98f, (Fringe(s, gx) + RootY) / 2 + 2, gx * 0.85f, RootY + 2);
            }
        }
    }

    /// <summary>Swept-back hair: a hairline arc with a few short tufts.</summary>
    static void AddHairline(ref SKPath shape, SKPath strands, FrontHairStyle s)
    {
        for (int i = 0; i < 4; i++)
        {
            float x = -24 + i * 16;
            using var tuft = Shapes.Strand(x, 24, x * 1.25f + 4, 15 + MathF.Abs(x) * -0.1f, 16, -2);
            Add(ref shape, tuft);
            strands.MoveTo(x, 32);
            strands.QuadTo(x * 0.7f, 40, x * 0.4f, 44);
        }
        if (s.Seed % 2 == 0)
        {
            using var fall = Shapes.Strand(8, 26, 16, 2, 5, 3); // one loose strand over the forehead
            Add(ref shape, fall);
        }
    }

    static void AddSideLocks(ref SKPath shape, SKPath strands, FrontHairStyle s)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            float len = s.SideY + (s.Kind == BangKind.Swept ? side * s.Sweep * 6 : 0);
            float tip = s.Kind == BangKind.Hime ? 8 : 0;
            float bend = s.Kind == BangKind.Wavy ? side * 3 : -side * 1.5f;
            float rootX = side * (36 + s.Volume * 0.5f);
            float tipX = side * (s.Kind == BangKind.Hime ? 39 : 35.5f);
            float width = (len < -30 ? 13 : 11) + s.Volume * 0.6f;
            using var lockPath = Shapes.Strand(rootX, 18, tipX, len, width, bend, tip);
            Add(ref shape, lockPath);
            strands.MoveTo(side * 37, len + 6);
            strands.QuadTo(side * 39, (len + 18) / 2, side * 40, 16);
            if (s.Kind is BangKind.Messy or BangKind.Spiky)
            {
                using var flick = Shapes.Strand(side * 38, 4, side * 48, -6 + Noise.Signed(s.Seed, 40) * 3, 7, side * 2);
                Add(ref shape, flick);
            }
        }
    }

    static void AddTopSpikes(ref SKPath shape, FrontHairStyle s)
    {
        int count = s.Kind == BangKind.Spiky ? 6 : 3;
        for (int i = 0; i < count; i++)
        {
            float a = MathF.PI * (0.18f + 0.64f * (i + 0.5f) / count) + Noise.Signed(s.Seed, 60 + i) * 0.08f;
            float r0 = 36, r1 = 47 + s.Volume + Noise.Unit(s.Seed, 80 + i) * 5;
            using var spike = Shapes.Strand(MathF.Cos(a) * r0, MathF.Sin(a) * r0 + 3, MathF.Cos(a + 0.12f) * r1, MathF.Sin(a + 0.12f) * r1 + 3, 14, 2);
            Add(ref shape, spike);
        }
    }
}
