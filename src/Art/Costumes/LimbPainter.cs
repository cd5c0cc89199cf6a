/*
 * Paints one arm or one leg of a costume, from the skin outward, onto a canvas whose origin is the
 * limb's pivot. Arm lays down skin, hand, sleeve, cuff and trims; Leg lays down skin, legwear and
 * shoe. Each layer covers the end of the one beneath, so the order of calls matters. Outlines come
 * from Limb and HandShapes or are built here as paths, and left and right differ only by a sign
 * that mirrors x. Paths are disposed by the method that receives or creates them.
 */
using SkiaSharp;
using Tessaloo.Art.Body;
using static Tessaloo.Art.Body.CelPaint;

namespace Tessaloo.Art.Costumes;

/// <summary>
/// Draws arm and leg pieces of a costume, hanging straight down from their pivot (shoulder or top of
/// the leg), y up. <c>inward</c> is +1 when the body lies toward +x (the right arm and leg).
/// </summary>
public static class LimbPainter
{
    /// <summary>
    /// Shapes have to stay inside these limits, since a picture opened from them has no room
    /// beyond. The widest sleeve reaches 10 of the 12 units.
    /// </summary>
    public static readonly PieceBounds ArmBounds = new(-12, -54, 12, 9);
    public static readonly PieceBounds LegBounds = new(-11, -79, 11, 8);

    /// <summary>
    /// Heights are negative because the limb hangs below its pivot with y up, so adding to one of
    /// them moves up the limb.
    /// </summary>
    const float Elbow = -BodyFrame.UpperArm, Wrist = -(BodyFrame.UpperArm + BodyFrame.Forearm);
    const float Sole = -BodyFrame.Leg;

    /// <summary>
    /// The hand is drawn before the sleeve so that cloth and cuff overlap the wrist.
    /// </summary>
    public static void Arm(SKCanvas c, CostumeStyle s, bool right)
    {
        float inward = right ? 1 : -1;
        // A jacket's sleeves take Second, and the top's print is left off them further down.
        var cloth = s.Over == Overlay.Jacket ? s.Second : s.Main;
        using (var arm = Limb.ArmOutline())
        {
            Skin(c, arm);
            // The elbow fold is drawn on the skin only where the sleeve ends above it or is
            // missing.
            if (s.Sleeve is Sleeve.None or Sleeve.Short or Sleeve.Puff) Crease(c, inward * 2.4f, Elbow, inward);
        }
        Hand(c, s, inward);

        // Null for Sleeve.None, which skips cloth, cuff and wrap trim; the armour pad below is
        // still drawn.
        using var sleeve = SleevePath(s.Sleeve);
        if (sleeve != null)
        {
            Shape(c, sleeve, cloth);
            if (s.Over != Overlay.Jacket) PatternPainter.Print(c, sleeve, s.Pattern, cloth, s.Accent);
            // Stroked after the print so that the pattern cannot cover the outline.
            Stroke(c, sleeve, LineOf(cloth));
            if (s.Sleeve is Sleeve.Long or Sleeve.Cuffed) Crease(c, inward * 3.2f, Elbow + 1, inward, LineOf(cloth));
            Cuff(c, s, cloth);
        }
        // Asymmetric garments: a trim band on one sleeve only, swapped on the mirrored pieces.
        if (s.Neck == Neckline.Wrap && sleeve != null && right != s.Mirrored)
        {
            // The test right != Mirrored picks the right arm on normal pieces and the left arm on
            // mirrored ones.
            using var band = new SKPath();
            // Near the sleeve's end, whatever its length (bounds are y up: Top is the lowest edge).
            float end = sleeve.Bounds.Top;
            // A puff sleeve's lowest point is -12, so its band runs from -9.5 to -5. The rectangle
            // is wider than the sleeve and the clip below trims it.
            band.AddRect(new SKRect(-11, end + 2.5f, 11, end + 7));
            c.Save(); c.ClipPath(sleeve, SKClipOperation.Intersect, true);
            Shape(c, band, s.Accent, shade: false);
            c.Restore();
        }
        if (s.Over == Overlay.Armor)
        {
            using var pad = new SKPath();
            // A sweep of -180 from the -x side passes through +y, which gives the upper half of
            // the oval; Close adds the flat lower edge.
            pad.AddArc(new SKRect(-7.5f, -7, 7.5f, 7), 180, -180);
            pad.Close();
            Shape(c, pad, Hex("#C9D2E6"));
        }
    }

    /// <summary>A short fold line on the inner side of a bent joint.</summary>
    static void Crease(SKCanvas c, float x, float y, float inward, SKColor? colour = null)
    {
        // The ends stay at x and the middle is pulled away from the body, so a crease placed
        // toward the inner side curves into the limb. Without a colour it uses the skin shade.
        using var p = new SKPath();
        p.MoveTo(x, y + 1.2f); p.QuadTo(x - inward * 1.4f, y, x, y - 1.2f);
        Stroke(c, p, colour ?? SkinShade, 0.9f);
    }

    /// <summary>
    /// Each pair is a height and the half width there, from top to bottom. The caller owns the
    /// returned path.
    /// </summary>
    static SKPath? SleevePath(Sleeve sleeve) => sleeve switch
    {
        Sleeve.Short => Limb.Tapered([(4, 6.2f), (-8, 6.1f), (-14, 6.4f)], flare: 0.6f),
        Sleeve.Puff => Puff(),
        Sleeve.Long or Sleeve.Cuffed => Limb.Tapered([(4, 6.1f), (Elbow, 5.2f), (Wrist + 3, 4.6f)]),
        Sleeve.Wide => Wide(),
        _ => null,
    };

    /// <summary>
    /// Bulges at the sides and gathers to a half width of 6.5 at -12, where the cuff band from -13
    /// to -9.5 covers the gather.
    /// </summary>
    static SKPath Puff()
    {
        var p = new SKPath();
        p.MoveTo(-6, 5); p.CubicTo(-10.5f, 2, -10, -9, -6.5f, -12); p.LineTo(6.5f, -12); p.CubicTo(10, -9, 10.5f, 2, 6, 5);
        p.QuadTo(0, 7.5f, -6, 5); p.Close();
        return p;
    }

    /// <summary>
    /// Widens from 5.5 at the shoulder to 9.5 near the wrist, then rounds in to a hem just above
    /// it. It gets no cuff.
    /// </summary>
    static SKPath Wide()
    {
        var p = new SKPath();
        p.MoveTo(-5.5f, 4); p.LineTo(5.5f, 4); p.LineTo(9.5f, Wrist + 8); p.QuadTo(10, Wrist + 1, 5, Wrist + 1);
        p.LineTo(-5, Wrist + 1); p.QuadTo(-10, Wrist + 1, -9.5f, Wrist + 8); p.Close();
        return p;
    }

    static void Cuff(SKCanvas c, CostumeStyle s, SKColor cloth)
    {
        // With y up, the rectangle's Top is its lower edge. Short and wide sleeves give null and
        // end the method.
        SKRect? band = s.Sleeve switch
        {
            Sleeve.Puff => new SKRect(-6.3f, -13, 6.3f, -9.5f),
            Sleeve.Cuffed => new SKRect(-5.3f, Wrist + 2.5f, 5.3f, Wrist + 8.5f),
            Sleeve.Long => new SKRect(-4.9f, Wrist + 2.5f, 4.9f, Wrist + 5.5f),
            _ => null,
        };
        if (band is not { } r) return;
        // Fur wins over the sleeve kind; otherwise a long sleeve takes a darker tone of its cloth,
        // and puff and cuffed sleeves take the accent.
        var colour = s.Detail == Detail.Fur ? Hex("#F6F7FF") : s.Sleeve == Sleeve.Long ? Shade(cloth, 0.88f) : s.Accent;
        // Lowering Top lengthens the band toward the hand: on a long sleeve fur grows from 3 to 5
        // units high and from 9.8 to 11.4 wide.
        if (s.Detail == Detail.Fur) r = r with { Top = r.Top - 2, Left = r.Left - 0.8f, Right = r.Right + 0.8f };
        using var p = new SKPath();
        p.AddRoundRect(r, 1.5f, 1.5f);
        Shape(c, p, colour, shade: false);
    }

    /// <summary>The resting hand: a mitten of fingers with the thumb toward the body; a glove with its cuff on gloved costumes.</summary>
    static void Hand(SKCanvas c, CostumeStyle s, float inward)
    {
        // Moving the hand's centre to the origin, scaling and moving back resizes the hand in
        // place. Scaling alone would work from the shoulder and shift the hand along the arm. Line
        // widths and the glove's cuff scale with it.
        c.Save();
        c.Translate(0, Wrist - BodyFrame.Hand / 2);
        c.Scale(HandShapes.Scale);
        c.Translate(0, -(Wrist - BodyFrame.Hand / 2));
        Mitten(c, s, inward);
        c.Restore();
    }

    static void Mitten(SKCanvas c, CostumeStyle s, float inward)
    {
        // The height passed is the hand's centre, the same point Hand scales about, so a change to
        // one needs the other.
        using var whole = HandShapes.Relaxed(inward, Wrist - BodyFrame.Hand / 2);
        if (!s.Gloves)
        {
            Skin(c, whole);
            HandShapes.FingerLines(c, inward, Wrist - BodyFrame.Hand / 2, SkinShade);
            return;
        }
        using var cuff = new SKPath();
        cuff.AddRoundRect(new SKRect(-4.6f, Wrist - 2, 4.6f, Wrist + 5), 2, 2);
        // Joining cuff and hand into one path gives the glove a single outline with no line across
        // the wrist.
        using var glove = whole.Op(cuff, SKPathOp.Union);
        Shape(c, glove, s.GloveColour);
        HandShapes.FingerLines(c, inward, Wrist - BodyFrame.Hand / 2, Shade(s.GloveColour, 0.7f));
    }

    public static void Leg(SKCanvas c, CostumeStyle s, bool right)
    {
        // The opposite sign to inward in Arm: toes point away from the body, toward -x on the
        // right leg.
        float outward = right ? -1 : 1;
        using (var leg = Limb.LegOutline())
        {
            Skin(c, leg);
            // Only legwear that leaves the knee bare gets the fold in skin tone; trousers draw
            // their own in cloth tone.
            if (s.Legs is LegWear.Bare or LegWear.Shorts or LegWear.Socks) Knee(c, SkinShade);
        }
        // A one-piece costume carries the top's colour down the legs, and its print too, but only
        // on long trousers.
        var trousers = s.OnePiece ? s.Main : s.Second;
        switch (s.Legs)
        {
            case LegWear.Pants:
                Tube(c, 8, Sole + 11, 1.6f, trousers, s.OnePiece ? s.Pattern : Pattern.None, s.Accent, flare: 0.8f);
                Knee(c, LineOf(trousers));
                break;
            case LegWear.Shorts: Tube(c, 8, -20, 1.7f, trousers, Pattern.None, s.Accent, flare: 0.9f); break;
            // Socks, knee socks and tights end at Sole + 6, below the top of an ordinary shoe at
            // Sole + 8, so the shoe drawn last hides their edge.
            case LegWear.Socks: Tube(c, Sole + 18, Sole + 6, 0.45f, s.LegColour, Pattern.None, s.Accent); break;
            case LegWear.KneeSocks: Tube(c, -38, Sole + 6, 0.5f, s.LegColour, Pattern.None, s.Accent); break;
            case LegWear.Tights: Tube(c, 8, Sole + 6, 0.35f, s.LegColour, Pattern.None, s.Accent); break;
            // This is only the shaft, in the shoe's colour; Foot adds the part below.
            case LegWear.Boots: Tube(c, -42, Sole + 5, 1.1f, s.ShoeColour, Pattern.None, s.Accent, flare: 0.6f); break;
        }
        Foot(c, s, outward);
    }

    /// <summary>
    /// A shallow curve across the knee, which lies one thigh length below the pivot.
    /// </summary>
    static void Knee(SKCanvas c, SKColor colour)
    {
        using var p = new SKPath();
        p.MoveTo(-2, -BodyFrame.Thigh + 0.5f); p.QuadTo(0, -BodyFrame.Thigh - 1.2f, 2, -BodyFrame.Thigh + 0.5f);
        Stroke(c, p, colour, 0.9f);
    }

    /// <summary>Legwear from <paramref name="top"/> to <paramref name="bottom"/>, following the leg's taper with some ease; a hem flare at the bottom.</summary>
    static void Tube(SKCanvas c, float top, float bottom, float ease, SKColor cloth, Pattern pattern, SKColor accent, float flare = 0)
    {
        // The leg's half width is sampled at the top, middle and bottom, and ease is added on each
        // side. Shorts from 8 to -20 are sampled at 8, -6 and -20, each 1.7 wider per side.
        using var p = Limb.Tapered([(top, Limb.LegHalf(top) + ease), ((top + bottom) / 2, Limb.LegHalf((top + bottom) / 2) + ease),
            (bottom, Limb.LegHalf(bottom) + ease)], flare, roundTop: false);
        Shape(c, p, cloth);
        PatternPainter.Print(c, p, pattern, cloth, accent);
        Stroke(c, p, LineOf(cloth));
    }

    static void Foot(SKCanvas c, CostumeStyle s, float outward)
    {
        var shoe = s.ShoeColour;
        using var p = new SKPath();
        // Shoes with a shape of their own return from their case; the others fall through to the
        // plain shoe after the switch.
        switch (s.Shoes)
        {
            case Shoe.Sandal:
            {
                using var foot = new SKPath();
                foot.AddRoundRect(new SKRect(Math.Min(-5, outward * 7), Sole, Math.Max(5, outward * 7), Sole + 7), 3.5f, 3.5f);
                Skin(c, foot);
                using var strap = new SKPath();
                strap.MoveTo(-4.5f, Sole + 4); strap.LineTo(4.5f, Sole + 4);
                Stroke(c, strap, shoe, 2f);
                return;
            }
            case Shoe.Slipper:
                p.AddRoundRect(new SKRect(Math.Min(-6.5f, outward * 8), Sole, Math.Max(6.5f, outward * 8), Sole + 9), 4.5f, 4.5f);
                Shape(c, p, shoe);
                Dot(c, outward * 2.5f, Sole + 6, 2f, Light(shoe, 0.6f));
                return;
            case Shoe.Heel:
            {
                // Seen from the front: the heel peeks out behind the toe box on the inner side, the vamp dips over the instep.
                using var heel = new SKPath();
                // The minus sign puts the heel on the body side: x -4.8 to -2.6 when outward is 1.
                // Min and Max keep left below right for either sign.
                heel.AddRect(new SKRect(Math.Min(-outward * 4.8f, -outward * 2.6f), Sole, Math.Max(-outward * 4.8f, -outward * 2.6f), Sole + 6));
                Shape(c, heel, Shade(shoe, 0.7f), shade: false);
                p.MoveTo(-5.4f, Sole + 6.5f); p.QuadTo(0, Sole + 3.2f, 5.4f, Sole + 6.5f);
                p.LineTo(Math.Max(5.6f, outward * 7f), Sole + 2.2f); p.QuadTo(outward * 5f, Sole - 0.3f, 0, Sole);
                p.QuadTo(-outward * 5f, Sole - 0.3f, Math.Min(-5.6f, outward * 7f), Sole + 2.2f); p.Close();
                Shape(c, p, shoe);
                Dot(c, outward * 2.2f, Sole + 2.6f, 1.1f, Light(shoe, 0.7f));
                return;
            }
            // Draws its own shaft only when the legwear has not. With LegWear.Boots the guard
            // fails and the plain shoe completes the shaft already drawn.
            case Shoe.Boot when s.Legs != LegWear.Boots:
                p.MoveTo(-5.4f, Sole + 16); p.LineTo(5.4f, Sole + 16); p.LineTo(Math.Max(5.4f, outward * 8), Sole + 3);
                p.QuadTo(outward * 8, Sole, 0, Sole); p.LineTo(Math.Min(-5.4f, outward * 8), Sole); p.Close();
                Shape(c, p, shoe);
                return;
        }
        // Min and Max lengthen only the toe side: outward 1 gives -5.6 to 7.5, and outward -1
        // gives -7.5 to 5.6.
        p.AddRoundRect(new SKRect(Math.Min(-5.6f, outward * 7.5f), Sole, Math.Max(5.6f, outward * 7.5f), Sole + 8), 3.8f, 3.8f);
        Shape(c, p, shoe);
        // Only sneakers get the pale sole line and lace; a loafer, or a boot under a boot shaft,
        // stays plain.
        if (s.Shoes == Shoe.Sneaker)
        {
            using var sole = new SKPath();
            sole.MoveTo(Math.Min(-5.2f, outward * 7f), Sole + 1.6f); sole.LineTo(Math.Max(5.2f, outward * 7f), Sole + 1.6f);
            Stroke(c, sole, Hex("#F4F6FF"), 1.6f);
            using var lace = new SKPath();
            lace.MoveTo(-2, Sole + 6); lace.LineTo(2, Sole + 6);
            Stroke(c, lace, Hex("#F4F6FF"), 1f);
        }
    }
}
