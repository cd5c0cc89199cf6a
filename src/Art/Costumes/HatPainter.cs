/*
 * Paints a costume's hat onto a canvas it is handed, choosing the shapes by the style's hat kind.
 * Hat draws the main piece and ExtraHat the second piece that two of the kinds have; HatFamily
 * calls one or the other for each sprite. Dome, Cover, Arc and Bow build the shapes that need more
 * than a single path or primitive call. Within a case the order of calls is the stacking order,
 * later shapes covering earlier ones. The canvas transform and clip are the only state carried
 * between calls, so a case that changes them restores them before it ends.
 */
using SkiaSharp;
using static Tessaloo.Art.Body.CelPaint;
using static Tessaloo.Art.Body.Sketch;

namespace Tessaloo.Art.Costumes;

/// <summary>
/// Draws hats in head-space (origin at the skull centre, y up, skull radius 40, hair reaching about 44).
/// Hats keep their own colours. Wherever a hat is opaque the hair shader hides the hair, so crowns
/// cover the top of the head and helmets and hoods cover all of the hair but leave the face open.
/// </summary>
public static class HatPainter
{
    /// <summary>
    /// Most sizes are offsets from this radius, but the literal coordinates in the cases are fitted
    /// to a skull of 40 and would not follow a change to it.
    /// </summary>
    const float R = ArtFrame.HeadRadius;

    /// <summary>
    /// A style whose hat is None matches no case and leaves the canvas untouched.
    /// </summary>
    public static void Hat(SKCanvas c, CostumeStyle s)
    {
        // The hat's main colour is the costume's Accent, not its Main. Santa, Crown, Straw and
        // Tiara paint their body in a fixed colour, and Knight its shell, so there the style only
        // colours small parts or nothing.
        var main = s.Accent;
        var trim = Hex("#F4F6FF");
        switch (s.Hat)
        {
            case HatKind.Cap:
                Dome(c, main, 12, R + 6);
                // The peak goes on after the dome so that it overlaps the dome's lower edge at 12.
                Oval(c, 0, 11, 30, 5, Shade(main, 0.85f));
                Dot(c, 0, R + 6, 2.4f, Light(main), LineOf(main));
                break;
            case HatKind.Beret:
                // A soft dome pulled over the crown and tipped to one side, with its rolled band.
                c.Save(); c.RotateDegrees(-8, 0, 30);
                using (var dome = Path(p => { p.MoveTo(-40, 23); p.CubicTo(-52, 42, -20, 58, 10, 55); p.CubicTo(40, 52, 53, 36, 41, 23); p.QuadTo(0, 16, -40, 23); p.Close(); }))
                    Shape(c, dome, main);
                using (var band = Path(p => { p.MoveTo(-39, 23.5f); p.QuadTo(0, 17, 40, 23.5f); }))
                    Stroke(c, band, Shade(main), 3.5f);
                // The tilt ends here, so the nub below is placed in upright head coordinates and
                // does not turn with the dome.
                c.Restore();
                Oval(c, 4, 57, 2.5f, 2.5f, Shade(main));
                break;
            case HatKind.Witch:
                Oval(c, 0, 26, 62, 9, main);
                using (var cone = Path(p => { p.MoveTo(-27, 27); p.LineTo(27, 27); p.QuadTo(14, 46, 26, 63); p.QuadTo(0, 52, -27, 27); p.Close(); }))
                    Shape(c, cone, main);
                // Drawn last, over the foot of the cone where it meets the brim at 27.
                Band(c, -25, 27, 25, 33, s.Second);
                break;
            case HatKind.Santa:
                using (var cap = Path(p => { p.MoveTo(-36, 18); p.QuadTo(-30, 52, 8, 50); p.QuadTo(40, 46, 52, 18); p.LineTo(36, 18); p.Close(); }))
                    Shape(c, cap, Hex("#D8384A"));
                Band(c, -40, 12, 40, 22, trim, round: 5);
                Dot(c, 53, 16, 6, trim, LineOf(trim));
                break;
            case HatKind.Crown:
                using (var crown = Path(p => { p.MoveTo(-24, 30); p.LineTo(-26, 52); p.LineTo(-13, 42); p.LineTo(0, 56); p.LineTo(13, 42); p.LineTo(26, 52); p.LineTo(24, 30); p.Close(); }))
                    Shape(c, crown, Hex("#F2C14E"));
                // The middle stone takes Accent and the outer two Second; comparing x with 0 is
                // exact because the values are literals.
                foreach (var x in new[] { -13f, 0f, 13f }) Dot(c, x, 35, 2.6f, x == 0 ? s.Accent : s.Second, Hex("#6B4A1A"));
                break;
            case HatKind.Beanie:
                Dome(c, main, 10, R + 7);
                Band(c, -42, 8, 42, 19, Shade(main, 0.88f), round: 4);
                // Ten ribs, from -36 to 36 in steps of 8, kept inside the band's height of 8 to
                // 19.
                for (float x = -36; x <= 36; x += 8) Line(c, x, 9.5f, x, 17.5f, LineOf(main));
                Dot(c, 0, R + 10, 7, Light(main, 0.5f), LineOf(main));
                break;
            case HatKind.Straw:
                Oval(c, 0, 22, 58, 9, Hex("#E8CF8A"));
                // The narrower half width of 30 replaces the default so that the crown leaves brim
                // showing on both sides.
                Dome(c, Hex("#E8CF8A"), 22, R + 10, half: 30);
                Band(c, -30, 23, 30, 29, main);
                break;
            case HatKind.Chef:
                // The middle puff comes last and overlaps its neighbours. The band then covers the
                // feet of the side puffs, which reach down to 31 while the band ends at 36.
                foreach (var (x, y, r) in new[] { (-18f, 46f, 15f), (18f, 46f, 15f), (0f, 54f, 17f) }) Dot(c, x, y, r, trim, LineOf(trim));
                Band(c, -30, 20, 30, 36, trim);
                break;
            case HatKind.Nightcap:
                using (var cap = Path(p => { p.MoveTo(-40, 20); p.QuadTo(-28, 54, 14, 48); p.QuadTo(50, 40, 56, -4); p.QuadTo(36, 26, 40, 20); p.Close(); }))
                    Shape(c, cap, main);
                Band(c, -42, 14, 42, 24, trim, round: 5);
                // Sits at the end of the tail, which the path above brings down to 56, -4.
                Dot(c, 56, -6, 6, trim, LineOf(trim));
                break;
            case HatKind.Helmet:
                Cover(c, main, R + 7, -6);
                // Crosses the upper edge of the face opening, which Cover cuts up to y 16.
                Band(c, -36, 14, 36, 19, s.Second);
                break;
            case HatKind.Knight:
                using (var plume = Path(p => { p.MoveTo(0, R + 4); p.QuadTo(-6, 66, 22, 62); p.QuadTo(14, 56, 8, R + 4); p.Close(); }))
                    Shape(c, plume, main);
                Cover(c, Hex("#C9D2E6"), R + 6, -16);
                // The nose guard starts on the shell at 26 and hangs into the face opening from 16
                // down to -4, so it has to follow Cover.
                Band(c, -3, -4, 3, 26, Hex("#A9B4CC"));
                break;
            case HatKind.Hood:
                Cover(c, main, R + 9, -44);
                break;
            case HatKind.Ears:
                Band(c, -34, 30, 34, 35, main, round: 2.5f);
                // The side factor mirrors one set of coordinates: the tip at 34 lands on x -34 and
                // then on 34.
                foreach (var side in new[] { -1f, 1f })
                    using (var ear = Path(p => { p.MoveTo(side * 16, 36); p.LineTo(side * 34, 60); p.LineTo(side * 36, 32); p.Close(); }))
                    {
                        Shape(c, ear, main);
                        using var inner = Path(p => { p.MoveTo(side * 21, 38); p.LineTo(side * 32, 53); p.LineTo(side * 32, 37); p.Close(); });
                        Shape(c, inner, Hex("#F6B8C8"), shade: false);
                    }
                break;
            case HatKind.Party:
                // Two saves are nested in this case: the outer one holds the tilt, the inner one
                // the clip to the cone.
                c.Save(); c.RotateDegrees(-14, 0, 40);
                using (var cone = Path(p => { p.MoveTo(-16, 36); p.LineTo(16, 36); p.LineTo(0, 66); p.Close(); }))
                {
                    Shape(c, cone, main);
                    c.Save(); c.ClipPath(cone, SKClipOperation.Intersect, true);
                    // Stripes start at y 40, 49 and 58. They run from -20 to 20, wider than the
                    // cone, and the clip trims them to its sides.
                    for (float y = 40; y < 66; y += 9) Line(c, -20, y, 20, y + 6, s.Second, 3);
                    c.Restore();
                }
                // Drawn after the clip is lifted, or it would be cut off at the cone, but before
                // the tilt is, so that it stays on the turned tip.
                Dot(c, 0, 66, 4, s.Second, LineOf(s.Second));
                c.Restore();
                break;
            case HatKind.Headband:
                Arc(c, R + 2, 25, 155, trim, 6);
                // Six puffs at 40, 60, 80, 100, 120 and 140 degrees. None falls on 90, which
                // leaves the gap at the top for the coloured dot that follows.
                for (float a = 40; a <= 140; a += 20) Dot(c, MathF.Cos(a * MathF.PI / 180) * (R + 6), MathF.Sin(a * MathF.PI / 180) * (R + 6), 4, trim, LineOf(trim));
                Dot(c, 0, R + 7, 3.4f, main, LineOf(main));
                break;
            case HatKind.Tiara:
                using (var tiara = Path(p => { p.MoveTo(-20, 34); p.QuadTo(0, 40, 20, 34); p.LineTo(12, 42); p.LineTo(6, 40); p.LineTo(0, 50); p.LineTo(-6, 40); p.LineTo(-12, 42); p.Close(); }))
                    Shape(c, tiara, Hex("#DDE3F2"));
                Dot(c, 0, 42, 2.8f, main, LineOf(main));
                break;
            case HatKind.Bow:
                Bow(c, 22, 38, main, 1.2f);
                break;
            case HatKind.TopHat:
                Oval(c, 0, 30, 38, 6, main);
                Band(c, -24, 30, 24, 63, main, round: 2);
                Band(c, -24, 31, 24, 37, s.Second);
                break;
            case HatKind.Earmuffs:
                Arc(c, R + 3, 15, 165, main, 4);
                // The cups follow the arc so that they lie over it where they meet.
                foreach (var side in new[] { -1f, 1f }) Dot(c, side * (R + 2), -4, 11, Light(main, 0.55f), LineOf(main));
                break;
            case HatKind.Visor:
                Band(c, -40, 14, 40, 22, trim, round: 4);
                Oval(c, 0, 13, 32, 6, main);
                break;
            case HatKind.Pin:
                foreach (var (x, y) in new[] { (24f, 30f), (33f, 20f) }) Flower(c, x, y, 6, main);
                Line(c, 30, 16, 38, -6, Hex("#F2C14E"), 1.4f);
                Dot(c, 38, -8, 2.4f, s.Second, LineOf(s.Second));
                break;
        }
    }

    /// <summary>The second piece, drawn behind the back hair: the straw hat's back brim, the pin's ornament at the back.</summary>
    public static void ExtraHat(SKCanvas c, CostumeStyle s)
    {
        // Only these two kinds have a second piece; any other leaves the canvas empty. HatFamily
        // decides by Wardrobe.ExtraHats which costumes get one, so a costume added there needs a
        // case here too.
        switch (s.Hat)
        {
            case HatKind.Straw:
                // Larger than the front brim, 64 by 16 against 58 by 9, and darker, so that it
                // shows around it as the far side.
                Oval(c, 0, 26, 64, 16, Shade(Hex("#E8CF8A"), 0.9f));
                break;
            case HatKind.Pin:
                Flower(c, -30, 34, 8, s.Second);
                Line(c, -36, 28, -44, 6, Hex("#F2C14E"), 1.4f);
                Line(c, -28, 28, -32, 2, Hex("#F2C14E"), 1.4f);
                break;
        }
    }

    /// <summary>A crown over the top of the head from <paramref name="bottom"/> up to <paramref name="top"/>.</summary>
    static void Dome(SKCanvas c, SKColor fill, float bottom, float top, float half = R + 3)
    {
        // top steers the two control points and is not the height reached: the curve peaks at a
        // quarter of bottom plus three quarters of top + 4. Bottom 12 and top 46 give 3 + 37.5 =
        // 40.5.
        using var p = Path(q => { q.MoveTo(-half, bottom); q.CubicTo(-half, top + 4, half, top + 4, half, bottom); q.Close(); });
        Shape(c, p, fill);
    }

    /// <summary>Covers all of the hair down to <paramref name="bottom"/>, with the face left open.</summary>
    static void Cover(SKCanvas c, SKColor fill, float radius, float bottom)
    {
        // The peak is a quarter of bottom plus three quarters of 1.35 times the radius, so radius
        // 47 with bottom -6 reaches about 46.
        using var outer = Path(q => { q.MoveTo(-radius, bottom); q.CubicTo(-radius - 2, radius * 1.35f, radius + 2, radius * 1.35f, radius, bottom); q.Close(); });
        // The oval spans y -48 to 16. The bottoms passed in, -6, -16 and -44, all lie above -48,
        // so the opening breaks through the lower edge and leaves a side piece by each cheek.
        using var face = Path(q => q.AddOval(new SKRect(-31, -48, 31, 16)));
        using var shell = outer.Op(face, SKPathOp.Difference);
        Shape(c, shell, fill);
    }

    /// <summary>
    /// Strokes part of a circle around the skull centre, with angles in degrees from +x. On a y-up
    /// canvas they grow counterclockwise, so 25 to 155 passes over the crown.
    /// </summary>
    static void Arc(SKCanvas c, float radius, float from, float to, SKColor colour, float width)
    {
        using var p = Path(q => q.AddArc(new SKRect(-radius, -radius, radius, radius), from, to - from));
        // The wider line stroke goes first; the colour over it leaves a border of LineWidth on
        // either side.
        Stroke(c, p, LineOf(colour), width + 2 * LineWidth);
        Stroke(c, p, colour, width);
    }

    /// <summary>
    /// Two triangles meet at x, y and the knot hides the join. size scales the offsets but not the
    /// position: at 1.2 each loop reaches 16.8 sideways.
    /// </summary>
    static void Bow(SKCanvas c, float x, float y, SKColor fill, float size)
    {
        foreach (var side in new[] { -1f, 1f })
            using (var loop = Path(p => { p.MoveTo(x, y); p.LineTo(x + side * 14 * size, y + 9 * size); p.LineTo(x + side * 14 * size, y - 9 * size); p.Close(); }))
                Shape(c, loop, fill);
        Dot(c, x, y, 3.6f * size, Shade(fill, 0.9f), LineOf(fill));
    }
}
