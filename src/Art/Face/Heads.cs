/*
 * Paints a head in layers from back to front, with the head number cast to an Extra that picks the
 * parts. Draw runs DrawBehind first, then human ears, elf ears or fins, then the face from
 * HeadShape, which covers the inner ends of those ears, and last DrawFront for horns and the near
 * half of the halo. Side parts multiply x by a sign, -1 or 1, to mirror themselves; Pair runs a
 * part once for each.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Face;

/// <summary>
/// Heads R_0..R_12: the face in skin paint with human or fantasy ears and a few fixed-colour extras
/// (horns, halo, fins). Animal ears carry their own fur colours.
/// </summary>
public static class Heads
{
    /// <summary>
    /// The values are the head numbers, None = 0 to Fins = 12, so reordering them changes which
    /// head a number draws.
    /// </summary>
    public enum Extra { None, Elf, Cat, Fox, Bunny, Horns, Halo, Dog, Bear, LongElf, Oni, Sheep, Fins }

    static readonly Tone Skin = Ink.SkinTone;
    static readonly Tone InnerEar = Tone.Of(new SKColor(246, 170, 178));

    /// <summary>
    /// The cast has no range check: 13 yields a value that no case matches, and Draw then paints
    /// the bare face without ears.
    /// </summary>
    public static Extra For(int n) => (Extra)n;

    public static void Draw(SKCanvas c, int n)
    {
        var extra = For(n);
        DrawBehind(c, extra);
        // Lists the extras that sit on a human head. A new extra that should keep human ears must
        // be added here.
        bool human = extra is Extra.None or Extra.Horns or Extra.Halo or Extra.Oni or Extra.Sheep;
        if (human) foreach (var side in new[] { -1f, 1f }) HumanEar(c, side);
        if (extra is Extra.Elf or Extra.LongElf) foreach (var side in new[] { -1f, 1f }) ElfEar(c, side, extra == Extra.LongElf);
        if (extra == Extra.Fins) foreach (var side in new[] { -1f, 1f }) Fin(c, side);
        using var face = HeadShape.Face();
        Cel.Fill(c, face, Skin, 1.2f);
        // A soft jaw shade and the nose dot keep the face readable under any skin colour.
        using (var nose = Shapes.Ellipse(0.6f, -22, 0.9f, 0.6f)) using (var p = Ink.Fill(Ink.Grey(100))) c.DrawPath(nose, p);
        DrawFront(c, extra);
    }

    static void HumanEar(SKCanvas c, float side)
    {
        using var ear = HeadShape.Ear(side);
        Cel.Fill(c, ear, Skin, 0.8f);
        using var inner = Shapes.Curve(new SKPoint(side * 40.5f, -8), new SKPoint(side * 43, -13), new SKPoint(side * 40.5f, -17));
        Cel.Lines(c, ear, inner, Skin.Shade, 0.9f);
    }

    /// <summary>
    /// With droop the tip moves from (66, 22) to (70, -30), and the inner line bends down with it.
    /// </summary>
    static void ElfEar(SKCanvas c, float side, bool droop)
    {
        // Drawn long and broad: at browser size the ear is all that tells an elf from a human.
        using var ear = Shapes.Polygon(new(side * 34, 8), new(side * (droop ? 70 : 66), droop ? -30 : 22), new(side * 34, -28));
        using var round = Shapes.Ellipse(side * 39, -11, 5.5f, 10);
        using var shape = Shapes.Union(ear, round);
        Cel.Fill(c, shape, Skin, 0.8f);
        using var inner = Shapes.Curve(new SKPoint(side * 40, -9), new SKPoint(side * 50, droop ? -18 : -2), new SKPoint(side * (droop ? 60 : 56), droop ? -24 : 8));
        Cel.Lines(c, shape, inner, Skin.Shade, 0.9f);
    }

    static void Fin(SKCanvas c, float side)
    {
        using var fin = Shapes.Polygon(new(side * 37, 2), new(side * 62, 14), new(side * 55, -8), new(side * 64, -26), new(side * 37, -24));
        var tone = Tone.Of(new SKColor(120, 200, 220));
        Cel.Fill(c, fin, tone, 0.8f);
        using var ribs = new SKPath();
        // Rib starts step down by 6 and their ends by 12, so the ribs fan apart: the first rises
        // from -4 to 8 and the third stays level at -16.
        for (int i = 0; i < 3; i++) { ribs.MoveTo(side * 39, -4 - i * 6); ribs.LineTo(side * 58, 8 - i * 12); }
        Cel.Lines(c, fin, ribs, tone.Shade, 0.6f);
    }

    /// <summary>Parts behind the face: animal ears and the back half of the halo.</summary>
    static void DrawBehind(SKCanvas c, Extra e)
    {
        switch (e)
        {
            case Extra.Cat: Pair(c, side => AnimalEar(c, side, new SKColor(96, 82, 104), 24, 62, 13, -0.3f)); break;
            case Extra.Fox: Pair(c, side => AnimalEar(c, side, new SKColor(232, 142, 70), 30, 68, 15, 0.7f)); break;
            case Extra.Bunny:
                Pair(c, side =>
                {
                    using var ear = Shapes.Moved(Shapes.Ellipse(0, 0, 7, 20), side * 15, 54, 1, -side * 8);
                    Cel.Fill(c, ear, Tone.Of(new SKColor(250, 236, 244)), 1f);
                    using var inner = Shapes.Moved(Shapes.Ellipse(0, 1, 3.5f, 14), side * 15, 54, 1, -side * 8);
                    Cel.Flat(c, inner, InnerEar.Base);
                });
                break;
            case Extra.Dog:
                Pair(c, side =>
                {
                    using var ear = Shapes.Moved(Shapes.Ellipse(0, 0, 9, 17), side * 40, 12, 1, side * 20);
                    Cel.Fill(c, ear, Tone.Of(new SKColor(170, 120, 86)), 1f);
                });
                break;
            case Extra.Bear:
                Pair(c, side =>
                {
                    using var ear = Shapes.Circle(side * 32, 39, 15);
                    Cel.Fill(c, ear, Tone.Of(new SKColor(150, 104, 74)), 1f);
                    using var inner = Shapes.Circle(side * 32, 39, 7.5f);
                    Cel.Flat(c, inner, new SKColor(232, 190, 160));
                });
                break;
            case Extra.Halo: Halo(c, back: true); break;
        }
    }

    static void DrawFront(SKCanvas c, Extra e)
    {
        switch (e)
        {
            case Extra.Horns:
                Pair(c, side => Horn(c, side * 17, 33, side * 38, 68, 15, new SKColor(70, 54, 80)));
                break;
            // A single horn, not a pair, leaning slightly right from x = 0 at the base to 5 at the
            // tip.
            case Extra.Oni: Horn(c, 0, 28, 5, 80, 28, new SKColor(236, 210, 120)); break;
            case Extra.Sheep:
                Pair(c, side =>
                {
                    using var ring = Shapes.Circle(side * 36, 20, 13.5f);
                    using var hole = Shapes.Circle(side * 36, 20, 5.5f);
                    using var horn = Shapes.Subtract(ring, hole);
                    var tone = Tone.Of(new SKColor(222, 196, 150));
                    Cel.Fill(c, horn, tone, 0.8f);
                    using var ridges = new SKPath();
                    // Six spokes, 60 degrees apart, run from radius 6 to 13, half a unit inside
                    // both edges of the ring.
                    for (int i = 0; i < 6; i++) { float a = i * MathF.PI / 3; ridges.MoveTo(side * 36 + MathF.Cos(a) * 6, 20 + MathF.Sin(a) * 6); ridges.LineTo(side * 36 + MathF.Cos(a) * 13, 20 + MathF.Sin(a) * 13); }
                    Cel.Lines(c, horn, ridges, tone.Shade, 0.6f);
                });
                break;
            case Extra.Halo: Halo(c, back: false); break;
        }
    }

    static void Pair(SKCanvas c, Action<float> draw) { draw(-1); draw(1); }

    /// <summary>
    /// The base runs from x - half to x + half, and tilt moves the tip sideways by ten times its
    /// value: the cat's tip is at 24 + 2.6 - 3 = 23.6, the fox's at 30 + 3 + 7 = 40, leaning
    /// outward.
    /// </summary>
    static void AnimalEar(SKCanvas c, float side, SKColor fur, float x, float tipY, float half, float tilt)
    {
        using var ear = Shapes.Polygon(new(side * (x - half), 30), new(side * (x + half * 0.2f + tilt * 10), tipY), new(side * (x + half), 22));
        Cel.Fill(c, ear, Tone.Of(fur), 1f);
        using var inner = Shapes.Polygon(new(side * (x - half * 0.45f), 31), new(side * (x + tilt * 10), tipY - 9), new(side * (x + half * 0.5f), 27));
        Cel.Flat(c, inner, InnerEar.Base);
        // The test reads the fur colour, not the extra: the fox's red 232 and blue 70 pass, the
        // cat's 96 and 104 do not. Another ear in such a colour would get pale tips as well.
        if (fur.Red > 200 && fur.Blue < 100) // fox ears have pale tips
        {
            using var tip = Shapes.Polygon(new(side * (x - half * 0.3f + tilt * 10 * 0.7f), tipY - 7), new(side * (x + half * 0.2f + tilt * 10), tipY), new(side * (x + half * 0.45f), tipY - 8));
            Cel.Flat(c, tip, new SKColor(242, 245, 255));
        }
    }

    static void Horn(SKCanvas c, float x0, float y0, float x1, float y1, float width, SKColor colour)
    {
        // The factor (x1 - x0) * 0.2 keeps the sign of the lean, 4.2 for the right horn of a pair
        // and -4.2 for the left, so the two stay mirrored.
        using var horn = Shapes.Strand(x0, y0, x1, y1, width, (x1 - x0) * 0.2f, 0.5f);
        var tone = Tone.Of(colour);
        Cel.Fill(c, horn, tone, 0.6f);
        // The shift is to the left whatever the side, so the highlight falls on the same side of
        // both horns.
        using var shine = Shapes.Strand(x0 - width * 0.15f, y0 + 3, x1 - width * 0.1f, y1 - 4, width * 0.25f);
        Cel.Highlight(c, horn, shine, tone);
    }

    static void Halo(SKCanvas c, bool back)
    {
        using var ring = Shapes.Ellipse(0, 62, 36, 16);
        // The hole is centred one unit above the ring, so at x = 0 the near band is 9 thick (46 to
        // 55) and the far band 7 (71 to 78).
        using var hole = Shapes.Ellipse(0, 63, 25, 8);
        using var band = Shapes.Subtract(ring, hole);
        using var half = new SKPath();
        // Cuts the ring at its centre line, y = 62: the upper half is the back, the lower half the
        // front. The rectangles reach past the ring's other edges, so only this line cuts it.
        half.AddRect(back ? new SKRect(-44, 62, 44, 80) : new SKRect(-44, 44, 44, 62));
        using var piece = Shapes.Intersect(band, half);
        Cel.Fill(c, piece, Tone.Of(new SKColor(255, 214, 90)), 0.4f, lineWidth: 0.5f);
    }
}
