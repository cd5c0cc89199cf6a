/*
 * Paints one hand-held prop per call out of simple shapes, using the drawing helpers imported from
 * CelPaint and Sketch. Draw scales the canvas around the grip and hands over to Paint, which picks
 * the prop's case and issues its shapes back to front, so later calls cover earlier ones. The
 * numbers in the cases are therefore unscaled, with y growing upwards. Apart from constant
 * colours, the canvas is the only shared state, and its matrix and clip are put back before
 * returning.
 */
using SkiaSharp;
using static Tessaloo.Art.Body.CelPaint;
using static Tessaloo.Art.Body.Sketch;

namespace Tessaloo.Art.Props;

/// <summary>
/// Draws hand-held props upright (y up) with the grip at the origin, where the hand closes over them.
/// <c>facing</c> is the side (-1 or +1 in x) that directional props point to.
/// </summary>
public static class PropPainter
{
    /// <summary>
    /// A constant kept by hand: nothing here derives it from the shapes or from Enlarge, so it does
    /// not follow when a prop grows or the scale changes.
    /// </summary>
    public static readonly Body.PieceBounds Bounds = new(-34, -29, 34, 68);

    /// <summary>Props are sketched at hand scale and shown a little larger, as chibi props are.</summary>
    const float Enlarge = 1.3f;

    /// <summary>
    /// Each of these colours is used by more than one prop, so a change here shows in several
    /// drawings.
    /// </summary>
    static readonly SKColor White = Hex("#F4F6FF"), Gold = Hex("#F2C14E"), Wood = Hex("#B07A4A"), Red = Hex("#E0485A"),
        Pink = Hex("#F59AB8"), Mint = Hex("#8FDCC0"), Sky = Hex("#8CC4F0"), Brown = Hex("#8A5A3C"), Lilac = Hex("#B9A2E8");

    public static void Draw(SKCanvas c, PropKind kind, float facing)
    {
        c.Save();
        // Scaling about the origin leaves the grip where it is. Line widths grow too: the
        // balloon's 0.8 string comes out 1.04 wide.
        c.Scale(Enlarge);
        Paint(c, kind, facing);
        c.Restore();
    }

    static void Paint(SKCanvas c, PropKind kind, float facing)
    {
        // There is no default case, so a kind not listed here draws nothing and raises no error.
        // Only Fan, Popper and Horn read facing; the other props look the same for either side.
        switch (kind)
        {
            case PropKind.Camera:
                Band(c, -14, -6, 14, 12, Hex("#4A5068"), 3); Dot(c, 0, 3, 6.5f, Hex("#2A2E40"), White); Dot(c, -1.5f, 4.5f, 2f, Sky);
                Band(c, 6, 12, 12, 15, Hex("#4A5068"), 1); break;
            case PropKind.Balloon:
                // The string starts at the grip and ends at (2, 22), just under the knot's base at
                // 22.5. The balloon is centred on the same x = 2.
                Line(c, 0, 0, 2, 22, LineOf(White), 0.8f);
                Oval(c, 2, 36, 11, 13, Red); Polygon(c, Red, (0, 22.5f), (4, 22.5f), (2, 24.5f)); break;
            case PropKind.Book:
                Band(c, -13, -10, 13, 10, Hex("#5A7FD0"), 1.5f); Band(c, -9, 2, 9, 6, White, 1); Line(c, 0, -10, 0, 10, LineOf(Hex("#5A7FD0")), 1); break;
            case PropKind.Pencil:
                Stick(c, 0, -4, 0, 22, Hex("#F2C14E"), 4); Polygon(c, Hex("#F0D8B0"), (-2.6f, 22), (2.6f, 22), (0, 29)); Band(c, -2.6f, -7, 2.6f, -4, Pink, 1); break;
            case PropKind.Cup:
                Band(c, -7, -6, 7, 8, White, 2); Band(c, -7.5f, 1, 7.5f, 4, Brown, 0.5f);
                Line(c, -3, 11, -2, 16, Hex("#C8CCE0"), 1.2f); Line(c, 2, 11, 3, 16, Hex("#C8CCE0"), 1.2f); break;
            case PropKind.Cake:
                Oval(c, 0, -4, 14, 3, White);
                Polygon(c, Hex("#FBE6C8"), (-11, -2), (11, -2), (11, 8), (-11, 8)); Band(c, -11.5f, 4, 11.5f, 8, Pink, 2); Dot(c, 0, 10.5f, 3, Red, LineOf(Red)); break;
            case PropKind.Basket:
                // The same path is stroked twice: 4 wide in the line colour, then 2.4 wide in
                // wood, which leaves a 0.8 edge on both sides. The handle comes before the body so
                // that the body covers what overlaps.
                using (var handle = Path(p => p.AddArc(new SKRect(-11, -8, 11, 16), 180, 180))) { Stroke(c, handle, LineOf(Wood), 4); Stroke(c, handle, Wood, 2.4f); }
                Polygon(c, Wood, (-14, -4), (14, -4), (10, -18), (-10, -18)); Dot(c, -5, -2, 3.5f, Red, LineOf(Red)); Dot(c, 4, -1.5f, 3.5f, Hex("#8FCB5A"), LineOf(Hex("#8FCB5A"))); break;
            case PropKind.IceCream:
                Polygon(c, Hex("#E8B878"), (-6, 6), (6, 6), (0, -10)); Dot(c, 0, 10, 7, Pink, LineOf(Pink)); Dot(c, 0, 18, 5.5f, Mint, LineOf(Mint)); break;
            case PropKind.BeachBall:
                Oval(c, 0, 12, 13, 13, White);
                // This path is the same circle as the white oval above, centre (0, 12) and radius
                // 13. It serves first as the clip for the coloured wedges and then as the outline.
                using (var ball = Path(p => p.AddOval(new SKRect(-13, -1, 13, 25))))
                {
                    // The wedges run out to x = 14 and y = 26, past the ball's edge, and the clip
                    // trims them to its curve.
                    c.Save(); c.ClipPath(ball, SKClipOperation.Intersect, true);
                    Polygon(c, Red, (0, 12), (-14, 0), (-14, 12)); Polygon(c, Sky, (0, 12), (14, 26), (14, 12)); Polygon(c, Gold, (0, 12), (-6, 26), (6, 26));
                    // The clip must be lifted before the outline is stroked, or the outer half of
                    // the line would be cut away.
                    c.Restore(); Stroke(c, ball, LineOf(Sky));
                }
                break;
            case PropKind.Lolly:
                Stick(c, 0, -6, 0, 14, Hex("#F0D8B0"), 2.2f); Band(c, -6, 14, 6, 30, Hex("#FF9A6A"), 6); Band(c, -6, 24, 6, 30, Pink, 6); break;
            case PropKind.Wand:
                Stick(c, 0, -6, 0, 22, Lilac, 2.4f);
                Polygon(c, Gold, Star(0, 28, 8, 3.4f)); break;
            case PropKind.Sword:
                // The guard is drawn after the blade because it spans y 3 to 6.5 and hides the
                // blade's flat root at y = 6.
                Polygon(c, Hex("#DDE3F2"), (-2.6f, 6), (2.6f, 6), (2.6f, 36), (0, 41), (-2.6f, 36)); Band(c, -8, 3, 8, 6.5f, Gold, 1.5f); Stick(c, 0, -6, 0, 3, Brown, 3); break;
            case PropKind.Pompom:
                // Nine tufts sit 40 degrees apart on a circle of radius 6 around (0, 6). Even ones
                // are pink and odd ones white; since nine is odd, the last (i = 8) and the first
                // are pink neighbours. The dot after the loop fills the middle.
                for (int i = 0; i < 9; i++) { float a = i * MathF.Tau / 9; Dot(c, MathF.Cos(a) * 6, 6 + MathF.Sin(a) * 6, 5.5f, i % 2 == 0 ? Pink : White, LineOf(Pink)); }
                Dot(c, 0, 6, 5, Pink); break;
            case PropKind.Baton:
                Stick(c, 0, -8, 0, 20, White, 3.4f); Band(c, -2.2f, 4, 2.2f, 10, Red, 1); break;
            case PropKind.Present:
                Band(c, -12, -10, 12, 10, Red, 1.5f); Band(c, -2.5f, -10, 2.5f, 10, Gold, 0.5f); Band(c, -12, -2, 12, 2, Gold, 0.5f);
                Polygon(c, Gold, (0, 10), (-8, 16), (-7, 9)); Polygon(c, Gold, (0, 10), (8, 16), (7, 9)); break;
            case PropKind.CandyCane:
                // The arc starts at (0, 20), where the shaft ends. Its negative sweep passes
                // through 90 degrees, which is up on this canvas, so the hook goes over (6, 26)
                // and comes down at (12, 20). Three strokes of falling width on this one path then
                // give line, white and a red core; in any other order the widest would hide the
                // rest.
                using (var cane = Path(p => { p.MoveTo(0, -8); p.LineTo(0, 20); p.ArcTo(new SKRect(0, 14, 12, 26), 180, -180, false); p.LineTo(12, 16); }))
                { Stroke(c, cane, LineOf(Red), 6.6f); Stroke(c, cane, White, 3.8f); Stroke(c, cane, Red, 1.6f); }
                break;
            case PropKind.Pumpkin:
                Stick(c, 0, 6, 0, 22, Brown, 1.4f);
                Oval(c, 0, -6, 13, 10, Hex("#F08A2A")); Polygon(c, Hex("#3A2A20"), (-7, -3), (-3, -3), (-5, 1)); Polygon(c, Hex("#3A2A20"), (3, -3), (7, -3), (5, 1));
                Polygon(c, Hex("#3A2A20"), (-6, -9), (6, -9), (3, -12), (0, -10), (-3, -12)); break;
            case PropKind.Candy:
                Polygon(c, Hex("#FF9A6A"), (-9, 8), (-15, 13), (-15, 3)); Polygon(c, Hex("#FF9A6A"), (9, 8), (15, 13), (15, 3)); Oval(c, 0, 8, 9, 6, Lilac); break;
            case PropKind.Microphone:
                Stick(c, 0, -10, 0, 12, Hex("#4A5068"), 4.4f); Dot(c, 0, 17, 6.5f, Hex("#C9D2E6"), Hex("#4A5068"));
                // Draws three grille lines, at y = 13, 17 and 21, centred on the head at y = 17.
                for (float y = 13; y <= 21; y += 4) Line(c, -5, y, 5, y, Hex("#8A94AC"), 0.6f); break;
            case PropKind.GlowStick:
                Stick(c, 0, -8, 0, 26, Hex("#FF7AC0"), 4.2f); Line(c, -0.8f, 0, -0.8f, 24, White, 1.2f); break;
            case PropKind.Snowball:
                Dot(c, 0, 6, 9, White, Hex("#8CA4C8")); Dot(c, -3, 9, 2.5f, Hex("#E4ECFA")); break;
            case PropKind.Cocoa:
                // The sweep from -90 to 90 degrees passes through 0, so it is the right half of
                // the oval whichever way y runs. The handle stays on the right for either facing.
                using (var handle = Path(p => p.AddArc(new SKRect(5, -3, 13, 7), -90, 180))) Stroke(c, handle, LineOf(Red), 2.4f);
                Band(c, -8, -6, 8, 8, Red, 2); Oval(c, 0, 8, 8, 2, Brown); Dot(c, -2, 10, 2.6f, White, LineOf(White)); Dot(c, 2.5f, 10.5f, 2.2f, Pink, LineOf(Pink)); break;
            case PropKind.Fan:
                using (var fan = Path(p => { p.MoveTo(0, -2); p.ArcTo(new SKRect(-22, -24, 22, 20), -160, 140, false); p.Close(); }))
                {
                    Shape(c, fan, Pink);
                    for (int i = 0; i <= 6; i++) { float a = (-160 + i * 140 / 6f) * MathF.PI / 180; Line(c, 0, -2, MathF.Cos(a) * 21, -2 - MathF.Sin(a) * 21, LineOf(Pink), 0.6f); }
                    // Only the flower moves with facing: it sits at x = 6 or x = -6.
                    Flower(c, facing * 6, 12, 3.5f, Red);
                }
                break;
            case PropKind.Lantern:
                Stick(c, 0, -4, 0, 12, Wood, 1.6f); Line(c, 0, 12, 0, 16, LineOf(Wood), 0.8f);
                Oval(c, 0, 4, 10, 12, Red); Band(c, -5, 14, 5, 17, Gold, 1); Band(c, -5, -9, 5, -6, Gold, 1); Line(c, 0, -9, 0, -16, Gold, 1.4f);
                break;
            case PropKind.Pillow:
                Band(c, -16, -9, 16, 11, Sky, 8); Dot(c, -8, 4, 2, White); Dot(c, 6, -2, 2, White); break;
            case PropKind.Teddy:
                Dot(c, -7, 17, 4, Hex("#C08A5A"), LineOf(Hex("#C08A5A"))); Dot(c, 7, 17, 4, Hex("#C08A5A"), LineOf(Hex("#C08A5A")));
                Oval(c, 0, -6, 9, 10, Hex("#C08A5A")); Oval(c, 0, 11, 9, 8, Hex("#C08A5A"));
                Dot(c, -3, 12, 1.2f, Hex("#3A2A20")); Dot(c, 3, 12, 1.2f, Hex("#3A2A20")); Oval(c, 0, 8.5f, 3, 2, Hex("#F0D8B0")); break;
            case PropKind.Popper:
                // The mouth's centre is mirrored by facing but its half width of 6 is not. It
                // spans 8 to 20 or -20 to -8, and the corners keep their left-right order;
                // multiplying the 6 by facing as well would make the sides cross for -1.
                Polygon(c, Gold, (-4, -8), (4, -8), (facing * 14 + 6, 14), (facing * 14 - 6, 14));
                // Offsets from the mouth: dx is mirrored by facing, and the end height is dy + 6.
                // The red streamer goes from (14, 16) to (18, 32) when facing is 1.
                foreach (var (dx, dy, col) in new[] { (4f, 26f, Red), (12f, 22f, Sky), (-2f, 30f, Mint), (16f, 30f, Pink) })
                    Line(c, facing * 14, 16, facing * (14 + dx), 16 + dy - 10, col, 1.6f);
                break;
            case PropKind.Horn:
                // Every x is multiplied by facing, so -1 gives an exact mirror image. The half
                // height widens from 3 at x = -2 to 9 at x = 18, about 5.4 at x = 6 and 7.2 at x =
                // 12, so the gold rings of 5 and 7 stay inside the body.
                Polygon(c, Hex("#5A7FD0"), (facing * -2, -3), (facing * -2, 3), (facing * 18, 9), (facing * 18, -9));
                Band(c, -3, -3, 3, 3, Gold, 1); Line(c, facing * 6, -5, facing * 6, 5, Gold, 1.2f); Line(c, facing * 12, -7, facing * 12, 7, Gold, 1.2f); break;
        }
    }

    /// <summary>
    /// Returns ten corners, 36 degrees apart, alternating outer and inner radius from the top
    /// point. For the wand, Star(0, 28, 8, 3.4f) begins at (0, 36) and goes on to about (-2,
    /// 30.75).
    /// </summary>
    static (float, float)[] Star(float x, float y, float outer, float inner) =>
        Enumerable.Range(0, 10).Select(i =>
        {
            float a = MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? outer : inner;
            return (x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
        }).ToArray();
}
