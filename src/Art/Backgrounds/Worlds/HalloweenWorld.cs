/*
 * Builds the Halloween scene: Create passes Paint for the still picture and the callbacks Bats,
 * Lanterns and Fog for the moving pieces. Paint works from the sky down to the foreground. The
 * Pumpkins array links the two halves, since Paint draws the bodies from it and Lanterns lays the
 * lit faces over them, so the glow can twinkle while the pumpkins stay still.
 */
using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>Halloween night: a huge moon, a haunted house on the hill, bare trees, graves, glowing jack-o'-lanterns, drifting fog and bats.</summary>
public static class HalloweenWorld
{
    const int Seed = 800;

    public static BackgroundWorld Create() => new(Paint,
    [
        new("bats", new SKRect(120, 40, 620, 200), new SKPoint(370, 120), new PieceMotion(MotionKind.Bob, 12, 2), Bats),
        new("lanterns", new SKRect(20, 330, 780, 470), new SKPoint(400, 400), new PieceMotion(MotionKind.Twinkle, 0.45f, 3), Lanterns),
        new("fog", new SKRect(0, 320, Width, 420), new SKPoint(0, 370), new PieceMotion(MotionKind.DriftX, Width), Fog),
    ], new SKPoint(640, 190));

    /// <summary>
    /// x and y are the centre and r the scale; an entry added here gets a body and a face, but the
    /// lanterns rectangle in Create does not grow with it.
    /// </summary>
    static readonly (float x, float y, float r)[] Pumpkins = [(90, 440, 30), (160, 452, 20), (700, 446, 34), (620, 458, 18)];

    static void Paint(SKCanvas c)
    {
        Gradient(c, SKRect.Create(Width, 380), "#1E1640", "#3A2A66", "#7A4A7A");
        // Index offsets 0, 50 and 99 stay apart for 40 stars, and Fog takes 300 and 320 from the
        // same seed.
        using (var stars = Fill("#FFF4D0", 160)) for (int i = 0; i < 40; i++) c.DrawCircle(R(Seed, i) * Width, R(Seed, i + 50) * 220, 0.7f + R(Seed, i + 99), stars);
        Glow(c, 640, 120, 180, C("#FFE8B0", 90));
        using (var moon = Vertical(50, 190, "#FFFBE0", "#FFE6A8")) c.DrawCircle(640, 120, 68, moon);
        using (var crater = Fill("#F2D498", 150)) { c.DrawCircle(616, 104, 12, crater); c.DrawCircle(660, 142, 9, crater); c.DrawCircle(668, 96, 6, crater); }
        using (var hill = Ridge(300, 40, 0.8f, 3.6f)) Gradient(c, hill, 250, 380, "#3A2A5A", "#2A1E44");
        House(c, 560, 270);
        // Drawn before the ground ridge so that it can cover the roots at y 380; the signs make
        // both trees reach towards the middle.
        Tree(c, 70, 380, 1); Tree(c, 760, 380, -1);
        using (var ground = Ridge(380, 8, 1.5f, 1)) Gradient(c, ground, 370, Height, "#3A2E52", "#2A2040");
        foreach (var x in new[] { 230f, 560f, 600f }) Grave(c, x, 396);
        foreach (var (x, y, r) in Pumpkins) Pumpkin(c, x, y, r);
        Vignette(c, C("#0A0618", 120));
    }

    /// <summary>
    /// One dark paint fills overlapping shapes, so they merge into a single silhouette: the turret
    /// runs 10 below the top of the main wall, and both roofs sit 2 into the walls beneath.
    /// </summary>
    static void House(SKCanvas c, float x, float ground)
    {
        using var dark = Fill("#1A1230");
        c.DrawRect(x - 60, ground - 80, 120, 80, dark);
        c.DrawRect(x + 30, ground - 130, 30, 60, dark);
        using var roof = new SKPath(); roof.MoveTo(x - 72, ground - 78); roof.LineTo(x - 10, ground - 130); roof.LineTo(x + 52, ground - 78); roof.Close(); c.DrawPath(roof, dark);
        using var tip = new SKPath(); tip.MoveTo(x + 24, ground - 128); tip.LineTo(x + 45, ground - 166); tip.LineTo(x + 66, ground - 128); tip.Close(); c.DrawPath(tip, dark);
        foreach (var (wx, wy) in new[] { (x - 40, ground - 60), (x + 10, ground - 60), (x + 38, ground - 112), (x - 12, ground - 104) })
        {
            Glow(c, wx + 6, wy + 8, 16, C("#FFB84A", 140));
            using var win = Fill("#FFC860"); c.DrawRect(wx, wy, 12, 16, win);
        }
    }

    static void Tree(SKCanvas c, float x, float ground, float flip)
    {
        using var bark = Line("#160E26", 12);
        using var twig = Line("#160E26", 4);
        using var trunk = new SKPath(); trunk.MoveTo(x, ground); trunk.QuadTo(x + 10 * flip, ground - 100, x + 4 * flip, ground - 190);
        c.DrawPath(trunk, bark);
        for (int i = 0; i < 5; i++)
        {
            // Twigs start 24 higher and get 10 shorter as i grows, from 70 at the bottom to 30 at
            // the top, while their ends rise more steeply, by 20 up to 36.
            float y = ground - 90 - i * 24, len = 70 - i * 10;
            using var b = new SKPath(); b.MoveTo(x + 6 * flip, y); b.QuadTo(x + len * 0.6f * flip, y - 30, x + len * flip, y - 20 - i * 4);
            c.DrawPath(b, twig);
        }
    }

    static void Grave(SKCanvas c, float x, float y)
    {
        using var stone = Vertical(y - 40, y, "#6A6488", "#4A4468");
        c.DrawRoundRect(x - 16, y - 40, 32, 44, 14, 14, stone);
        using var cross = Line("#3A3458", 2.5f); c.DrawLine(x, y - 30, x, y - 12, cross); c.DrawLine(x - 6, y - 24, x + 6, y - 24, cross);
    }

    static void Pumpkin(SKCanvas c, float x, float y, float r)
    {
        Soft(c, x, y + r * 0.8f, r * 1.4f, r * 0.25f, C("#000000", 90), 5);
        using var body = Vertical(y - r, y + r, "#FFA040", "#E0701E");
        // The middle lobe goes last, over the side ones. Those are shifted by half of r, so the
        // body reaches 1.25 r sideways: 37.5 for r 30.
        foreach (var dx in new[] { -0.5f, 0.5f, 0f }) c.DrawOval(x + dx * r, y, r * 0.75f, r * 0.85f, body);
        using var stem = Fill("#4C7A3C"); c.DrawRoundRect(x - 3, y - r - 8, 6, 12, 2, 2, stem);
    }

    static void Lanterns(SKCanvas c)
    {
        foreach (var (x, y, r) in Pumpkins)
        {
            Glow(c, x, y, r * 2.2f, C("#FFB040", 110));
            using var face = Fill("#FFF0A0");
            foreach (var s in new[] { -1f, 1f })
            {
                using var eye = new SKPath(); eye.MoveTo(x + s * r * 0.45f, y - r * 0.35f); eye.LineTo(x + s * r * 0.2f, y - r * 0.05f); eye.LineTo(x + s * r * 0.65f, y - r * 0.05f); eye.Close();
                c.DrawPath(eye, face);
            }
            // Two curves between the same corners form a crescent, at the middle from y + 0.3 r to
            // y + 0.475 r.
            using var mouth = new SKPath(); mouth.MoveTo(x - r * 0.5f, y + r * 0.2f); mouth.QuadTo(x, y + r * 0.75f, x + r * 0.5f, y + r * 0.2f); mouth.QuadTo(x, y + r * 0.4f, x - r * 0.5f, y + r * 0.2f);
            c.DrawPath(mouth, face);
        }
    }

    static void Bats(SKCanvas c)
    {
        using var bat = Fill("#120A22");
        foreach (var (x, y, s) in new[] { (180f, 90f, 1.2f), (280f, 150f, 0.9f), (450f, 70f, 1f), (540f, 170f, 0.8f) })
        {
            using var p = new SKPath();
            p.MoveTo(x - 22 * s, y - 4 * s); p.QuadTo(x - 12 * s, y - 14 * s, x - 4 * s, y - 2 * s); p.LineTo(x, y - 6 * s); p.LineTo(x + 4 * s, y - 2 * s);
            p.QuadTo(x + 12 * s, y - 14 * s, x + 22 * s, y - 4 * s); p.QuadTo(x + 12 * s, y, x + 10 * s, y + 6 * s); p.QuadTo(x, y, x - 10 * s, y + 6 * s); p.QuadTo(x - 12 * s, y, x - 22 * s, y - 4 * s);
            c.DrawPath(p, bat);
        }
    }

    static void Fog(SKCanvas c)
    {
        for (int i = 0; i < 7; i++)
        {
            // Puffs sit a seventh of the width apart with up to 30 of jitter. Tiled repeats them
            // at Width, the same distance the piece is given for its drift, so keep the two equal
            // for the wrap to match.
            float x = i * Width / 7f + 30 * R(Seed, i + 300), y = 350 + 40 * R(Seed, i + 320);
            Tiled(Width, dx => Soft(c, x + dx, y, 110, 16, C("#C8B8E8", 60), 14));
        }
    }
}
