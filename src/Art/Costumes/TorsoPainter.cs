/*
 * Paints the trunk of a costume onto a canvas whose origin is the hip bone and whose y axis points
 * up. Paint works from back to front: cape and hood, neck skin, skirt or trouser seat, torso
 * cloth, then neckline, overlay and small details, so a later step covers an earlier one and
 * reordering the calls changes what is visible. TorsoPath supplies the common body outline that
 * the garment, vest and armour reuse at different heights. Bounds predicts the area from the same
 * style without drawing, so a shape that grows must be checked against it. Nothing is kept between
 * calls; the shared values are constants and the BodyFrame measurements.
 */
using SkiaSharp;
using Tessaloo.Art.Body;
using static Tessaloo.Art.Body.CelPaint;

namespace Tessaloo.Art.Costumes;

/// <summary>
/// Draws the body piece of a costume around the hip bone (y up): neck, torso, neckline, overlay,
/// skirt or trouser top, details. Mirrored styles swap the asymmetric parts.
/// </summary>
public static class TorsoPainter
{
    /// <summary>
    /// Heights above the hip bone of the shoulder line and the waist. Many shapes are placed
    /// relative to them, but others use plain numbers, such as the apron bib at 36 or the overall
    /// bib at 34, so changing either constant means revisiting those too.
    /// </summary>
    const float Top = 47f, Waist = 14f;

    /// <summary>
    /// Returns the hem's distance below the hips as a positive number; callers negate it, so
    /// Skirt.Short puts the hem at y = -16. A style without a skirt gives 0. Bounds, Bottom and the
    /// fur hem all depend on it, which keeps the three in agreement when a length changes.
    /// </summary>
    public static float SkirtLength(Skirt s) => s switch
    {
        Skirt.Short => 16, Skirt.Pleated => 19, Skirt.Tutu => 14, Skirt.Long => 60, Skirt.Hakama => 58, _ => 0,
    };

    /// <summary>
    /// The lower edge is the deepest of coat, skirt and a minimum of 12, with 4 units to spare
    /// below a coat or skirt hem. Plain trousers give -12, a long skirt -64, and a coat over a
    /// short skirt max(38, 20), so -38. A cape lowers the result by another 36: with trousers that
    /// is -48, enough for the cape hem, which dips to about -41.5. Sides and top are fixed, so
    /// wider or taller shapes need these numbers raised.
    /// </summary>
    public static PieceBounds Bounds(CostumeStyle s) =>
        new(-40, -Math.Max(s.Over == Overlay.Coat ? CoatHem + 4 : 12, SkirtLength(s.Skirt) + 4) - (s.Over == Overlay.Cape ? 36 : 0), 40, 68);

    /// <summary>How far below the hips a coat reaches.</summary>
    const float CoatHem = 34;

    /// <summary>
    /// Expects a canvas already flipped to y up and moved to the hip bone. The order of the calls
    /// is the layering.
    /// </summary>
    public static void Paint(SKCanvas c, CostumeStyle s)
    {
        // Multiplies x in the parts that swap sides: the wrap neckline, the apron bow, the sash
        // knot and the coat buttons. Other shapes are drawn the same either way.
        float side = s.Mirrored ? -1 : 1;
        // Drawn first so that the body and clothes lie in front of the cape.
        if (s.Over == Overlay.Cape) Cape(c, s);
        // The hood hangs behind the neck, so it must come before the neck skin. Its cords and
        // opening are added later by Neck, in front of the torso.
        if (s.Neck == Neckline.Hood) Hood(c, s);

        // Neck (skin), under everything else.
        NeckAndChinShadow(c);

        bool bareShoulders = s.Neck is Neckline.Strap or Neckline.Off;
        if (bareShoulders) Skin(c, TorsoPath(Top, Top), shade: false);
        // A cropped top ends at 24 while the waistband starts at 16, which would leave a gap. This
        // skin reaches from 16 up to 26, so the cloth painted later overlaps it slightly at the
        // top.
        if (s.Crop) Skin(c, TorsoPath(24, Waist + 2), shade: false);

        // Painted before the torso so the top's hem, at 8 or 12, lies over the waistband, which
        // reaches up to 16.
        Bottom(c, s);

        // Strap and off-shoulder tops start lower than the shoulder line. Straps begins at the
        // same 36, and the off-shoulder ruffle sits at 41, so those must move together with these
        // values.
        float topEdge = s.Neck switch { Neckline.Strap => 36, Neckline.Off => 40, _ => Top };
        // Crop is tested first and wins even for a one-piece. A dress stops at 12, just below the
        // waist, because its skirt continues in the same cloth; other tops hang to 8.
        float bottomEdge = s.Crop ? 24 : s.OnePiece && s.Skirt != Skirt.None ? Waist - 2 : 8;
        using var torso = TorsoPath(topEdge, bottomEdge);
        Shape(c, torso, s.Main);
        PatternPainter.Print(c, torso, s.Pattern, s.Main, s.Accent);
        // Outlined after the print so that the pattern cannot cover the edge line.
        Stroke(c, torso, LineOf(s.Main));
        if (s.Neck == Neckline.Strap) Straps(c, s);

        // Neckline, overlay and detail go on in this order, so a jacket covers the edges of a
        // collar, and a tie or bow lies on top of both.
        Neck(c, s, side);
        OverlayPart(c, s, side);
        DetailPart(c, s);
    }

    /// <summary>The neck from the collar up under the chin, with the soft shadow the head casts on it.</summary>
    static void NeckAndChinShadow(SKCanvas c)
    {
        // The neck runs 6 units past the neck joint, and the shadow below is measured down from
        // this line.
        float chin = BodyFrame.Neck.Y + 6;
        using var neck = new SKPath();
        // The base starts 3 units below the shoulder line and is 1.2 wider on each side, so a
        // full-height top hides the join.
        neck.MoveTo(-BodyFrame.NeckHalf - 1.2f, Top - 3);
        neck.QuadTo(-BodyFrame.NeckHalf, Top + 2, -BodyFrame.NeckHalf + 0.3f, chin);
        neck.LineTo(BodyFrame.NeckHalf - 0.3f, chin);
        neck.QuadTo(BodyFrame.NeckHalf, Top + 2, BodyFrame.NeckHalf + 1.2f, Top - 3);
        neck.Close();
        using (var f = FillPaint(SkinBase)) c.DrawPath(neck, f);
        c.Save();
        // The shadow shape is drawn 1 unit too wide on both sides, and this clip trims it to the
        // neck outline.
        c.ClipPath(neck, SKClipOperation.Intersect, true);
        using (var shade = FillPaint(SkinShade))
        {
            using var shadow = new SKPath();
            shadow.MoveTo(-BodyFrame.NeckHalf - 1, chin);
            shadow.LineTo(-BodyFrame.NeckHalf - 1, chin - 5.5f);
            // The shadow's lower edge sags in the middle: it is 5.5 below the chin line at the
            // sides and 7.75 at the centre, halfway between the ends and the control point at 10.
            shadow.QuadTo(0, chin - 10, BodyFrame.NeckHalf + 1, chin - 5.5f);
            shadow.LineTo(BodyFrame.NeckHalf + 1, chin);
            shadow.Close();
            c.DrawPath(shadow, shade);
        }
        // Lifts the clip before the side lines are stroked; otherwise the half of each line
        // outside the neck would be cut off, along with all later drawing.
        c.Restore();
        // Two open lines instead of the closed neck path, so no line runs across the throat or
        // under the chin.
        using var sides = new SKPath();
        sides.MoveTo(-BodyFrame.NeckHalf + 0.3f, chin); sides.QuadTo(-BodyFrame.NeckHalf, Top + 2, -BodyFrame.NeckHalf - 1.2f, Top - 3);
        sides.MoveTo(BodyFrame.NeckHalf - 0.3f, chin); sides.QuadTo(BodyFrame.NeckHalf, Top + 2, BodyFrame.NeckHalf + 1.2f, Top - 3);
        Stroke(c, sides, SkinLine);
    }

    /// <summary>Torso outline from the shoulders (or a lower top edge) down to a hem.</summary>
    static SKPath TorsoPath(float topY, float hemY)
    {
        // The caller owns the returned path and has to dispose of it.
        var p = new SKPath();
        float sh = BodyFrame.ShoulderHalf, w = BodyFrame.WaistHalf, hip = BodyFrame.HipHalf;
        // Half the body's width at a height, interpolated in two straight runs: hip to waist over
        // 0 to 14, and waist to shoulder over 14 to 47. At y = 30.5 it is exactly midway between
        // waist and shoulder, since (30.5 - 14) / 33 = 0.5. It does not clamp, so a hem below 0
        // would keep widening past the hips.
        float halfAt(float y) => y >= Waist ? w + (sh - w) * (y - Waist) / (Top - Waist) : w + (hip - w) * (Waist - y) / Waist;
        float ht = halfAt(topY), hb = halfAt(hemY);
        p.MoveTo(-ht + 3, topY + 2);
        // Rounds the shoulder corner. The outline really begins 2 above topY and joins the
        // straight side 4 below it, so a top edge of 47 reaches 49.
        p.QuadTo(-ht - 1, topY + 1, -ht, topY - 4);
        // Places the waist corner without letting it drop below the hem. With top 47 and hem 8 it
        // lands at 14; with a cropped hem of 24 it is lifted to 24, so the side does not run past
        // the hem and back. The Min matters only for a top edge under 18.
        p.LineTo(-halfAt(Waist) , Math.Max(hemY, Math.Min(topY - 4, Waist)));
        p.LineTo(-hb, hemY);
        p.LineTo(hb, hemY);
        p.LineTo(halfAt(Waist), Math.Max(hemY, Math.Min(topY - 4, Waist)));
        p.LineTo(ht, topY - 4);
        p.QuadTo(ht + 1, topY + 1, ht - 3, topY + 2);
        p.Close();
        return p;
    }

    /// <summary>
    /// Draws the skirt, or the seat when there is none. A one-piece uses the torso's Main so both
    /// halves read as one garment; separates use Second.
    /// </summary>
    static void Bottom(SKCanvas c, CostumeStyle s)
    {
        var cloth = s.OnePiece ? s.Main : s.Second;
        float len = SkirtLength(s.Skirt);
        if (s.Skirt == Skirt.None)
        {
            // Waistband and seat of the trousers; the legs carry the rest.
            using var seat = new SKPath();
            seat.AddRoundRect(new SKRect(-BodyFrame.HipHalf - 0.5f, -10, BodyFrame.HipHalf + 0.5f, 16), 3, 3);
            Shape(c, seat, cloth);
            using var seam = new SKPath();
            // The seam starts at 6, just under the usual torso hem at 8, and ends at the bottom of
            // the seat.
            seam.MoveTo(0, 6); seam.LineTo(0, -10);
            Stroke(c, seam, LineOf(cloth), 1f);
            return;
        }
        // Half the hem width. Short and pleated skirts share the default of 23; the tutu is the
        // widest at 30, inside the 40 that Bounds allows.
        float w = s.Skirt switch { Skirt.Tutu => 30, Skirt.Long => 27, Skirt.Hakama => 25, _ => 23 };
        using var skirt = new SKPath();
        skirt.MoveTo(-BodyFrame.WaistHalf - 1, 16);
        skirt.LineTo(BodyFrame.WaistHalf + 1, 16);
        skirt.QuadTo(w - 2, -len * 0.4f, w, -len);
        // The pen is at the right end of the hem, so i counts down to bring it back to the left.
        // Six scallops cover the width of 60, 10 each: the first goes from x = 30 to 20 with its
        // control point at 25, and the last ends at -30.
        if (s.Skirt == Skirt.Tutu)
            for (int i = 5; i >= 0; i--) skirt.QuadTo(-w + w * 2 * (i + 0.5f) / 6, -len - 4, -w + w * 2 * i / 6f, -len);
        else skirt.QuadTo(0, -len - 3, -w, -len);
        skirt.QuadTo(-w + 2, -len * 0.4f, -BodyFrame.WaistHalf - 1, 16);
        skirt.Close();
        Shape(c, skirt, cloth);
        // The print continues onto the skirt of a one-piece only; with separates the pattern stays
        // on the top.
        if (s.OnePiece) PatternPainter.Print(c, skirt, s.Pattern, cloth, s.Accent);
        // Five fold lines fan out from the waist and stop 1 unit above the hem. For a pleated
        // skirt the outermost goes from x = 10 to 2 * 23 * 0.36 = 16.56.
        if (s.Skirt is Skirt.Pleated or Skirt.Hakama)
            for (int i = -2; i <= 2; i++)
            {
                using var pleat = new SKPath();
                pleat.MoveTo(i * 5, 12); pleat.LineTo(i * w * 0.36f, -len + 1);
                Stroke(c, pleat, LineOf(cloth), 1f);
            }
        if (s.Skirt == Skirt.Tutu)
        {
            // Suggests a second layer with a sagging line at 45% of the length, at y = -6.3 for
            // the tutu's 14.
            using var ruffle = new SKPath();
            ruffle.MoveTo(-w + 3, -len * 0.45f); ruffle.QuadTo(0, -len * 0.45f - 3, w - 3, -len * 0.45f);
            Stroke(c, ruffle, LineOf(cloth), 1f);
        }
        Stroke(c, skirt, LineOf(cloth));
    }

    /// <summary>
    /// Draws the collar or opening over the finished torso. Strap has no case because Paint handles
    /// it through Straps.
    /// </summary>
    static void Neck(SKCanvas c, CostumeStyle s, float side)
    {
        var line = LineOf(s.Main);
        switch (s.Neck)
        {
            case Neckline.Round:
            {
                // The path stays open on purpose: filling closes it by itself, while the stroke
                // follows just the curve and leaves no line across the throat.
                using var p = new SKPath();
                p.MoveTo(-6, Top + 2); p.QuadTo(0, Top - 5, 6, Top + 2);
                using (var f = FillPaint(SkinBase)) c.DrawPath(p, f);
                Stroke(c, p, line);
                break;
            }
            case Neckline.VNeck:
            {
                using var p = new SKPath();
                p.MoveTo(-7, Top + 2); p.LineTo(0, Top - 12); p.LineTo(7, Top + 2); p.Close();
                Skin(c, p, shade: false);
                break;
            }
            // Built up in layers: collar cloth, a skin triangle that cuts the opening, the stripe,
            // then the bow. The triangle ends at 37 and the collar's notch at 33, so a band of
            // collar remains visible between them.
            case Neckline.Sailor:
            {
                var collar = s.Second;
                using var p = new SKPath();
                p.MoveTo(-BodyFrame.ShoulderHalf - 1, Top - 1); p.LineTo(-6, Top + 2); p.LineTo(0, Top - 14);
                p.LineTo(6, Top + 2); p.LineTo(BodyFrame.ShoulderHalf + 1, Top - 1); p.LineTo(BodyFrame.ShoulderHalf - 1, Top - 10);
                p.LineTo(4, Top - 18); p.LineTo(-4, Top - 18); p.LineTo(-BodyFrame.ShoulderHalf + 1, Top - 10); p.Close();
                Shape(c, p, collar, shade: false);
                using var inner = new SKPath();
                inner.MoveTo(-5, Top + 1); inner.LineTo(0, Top - 10); inner.LineTo(5, Top + 1); inner.Close();
                Skin(c, inner, shade: false);
                using var stripe = new SKPath();
                stripe.MoveTo(-BodyFrame.ShoulderHalf + 1, Top - 7); stripe.LineTo(-3, Top - 15); stripe.LineTo(3, Top - 15); stripe.LineTo(BodyFrame.ShoulderHalf - 1, Top - 7);
                Stroke(c, stripe, Fixed(SKColors.White), 1.1f);
                Bow(c, 0, Top - 17, s.Accent);
                break;
            }
            case Neckline.Collar:
            {
                var white = Hex("#F2F4FF");
                // k takes the values -1 and 1 and mirrors the flap across the centre line. The
                // jacket and coat use the same device. The collar is off-white whatever the
                // palette.
                for (int k = -1; k <= 1; k += 2)
                {
                    using var p = new SKPath();
                    p.MoveTo(k * 1, Top - 6); p.LineTo(k * 7, Top + 2); p.LineTo(k * 10, Top - 4); p.Close();
                    Shape(c, p, white, shade: false);
                }
                break;
            }
            case Neckline.Turtle:
            {
                // Reaches 7 above the shoulder line to cover the lower neck, and 3 below it to
                // hide the join with the torso.
                using var p = new SKPath();
                p.AddRoundRect(new SKRect(-7, Top - 3, 7, Top + 7), 3, 3);
                Shape(c, p, s.Main, shade: false);
                break;
            }
            case Neckline.Mandarin:
            {
                using var p = new SKPath();
                p.AddRoundRect(new SKRect(-6.5f, Top - 2, 6.5f, Top + 5), 2, 2);
                Shape(c, p, s.Accent, shade: false);
                break;
            }
            case Neckline.Wrap:
            {
                // Left panel over right, as worn; the mirrored costume swaps it.
                var trim = s.Second;
                // The under panel has to be painted first, because the over panel crosses it. With
                // side = 1 the over panel runs from x = -7 at the neck to x = 9 near the waist;
                // mirrored, it runs from 7 to -9.
                using var under = new SKPath();
                under.MoveTo(side * 6, Top + 2); under.LineTo(-side * 2, Top - 16); under.LineTo(-side * 0.5f, Top - 17);
                under.LineTo(side * 8, Top + 1.5f);
                Shape(c, under, trim, shade: false);
                using var over = new SKPath();
                over.MoveTo(-side * 7, Top + 2); over.LineTo(side * 9, Waist + 6); over.LineTo(side * 12, Waist + 9);
                over.LineTo(-side * 4, Top + 2.5f); over.Close();
                Shape(c, over, trim, shade: false);
                break;
            }
            case Neckline.Off:
            {
                using var ruffle = new SKPath();
                ruffle.MoveTo(-BodyFrame.ShoulderHalf - 1, 41);
                // Six scallops of 5.5 make a row 33 units long whatever ShoulderHalf is, so a
                // change to the shoulder width means adjusting the step or the count.
                for (int i = 0; i < 6; i++) ruffle.QuadTo(-BodyFrame.ShoulderHalf + (i + 0.5f) * 5.3f, 36, -BodyFrame.ShoulderHalf - 1 + (i + 1) * 5.5f, 41);
                // The wide light stroke goes first and the thin dark one follows along its middle;
                // reversed, the light band would hide the line.
                Stroke(c, ruffle, Light(s.Main, 0.6f), 2.2f);
                Stroke(c, ruffle, line, 0.8f);
                break;
            }
            case Neckline.Hood:
            {
                using var p = new SKPath();
                // Draws just the edge of the opening and the cords; the hood cloth is already
                // behind the neck.
                p.MoveTo(-6, Top + 2); p.QuadTo(0, Top - 4, 6, Top + 2);
                Stroke(c, p, line);
                using var cords = new SKPath();
                cords.MoveTo(-3, Top - 2); cords.LineTo(-3.5f, Top - 12); cords.MoveTo(3, Top - 2); cords.LineTo(3.5f, Top - 11);
                Stroke(c, cords, Fixed(SKColors.White), 1.1f);
                break;
            }
        }
    }

    static void Straps(SKCanvas c, CostumeStyle s)
    {
        using var p = new SKPath();
        p.MoveTo(-10, 36); p.LineTo(-9, Top + 1); p.MoveTo(10, 36); p.LineTo(9, Top + 1);
        // The same lines are stroked twice: 3 wide in the outline colour, then 1.6 in the cloth
        // colour, which leaves a 0.7 border on both sides.
        Stroke(c, p, LineOf(s.Main), 3f);
        Stroke(c, p, s.Main, 1.6f);
    }

    /// <summary>
    /// Draws the second garment worn over the torso. A cape has no case here because Paint has
    /// already put it behind the body.
    /// </summary>
    static void OverlayPart(SKCanvas c, CostumeStyle s, float side)
    {
        switch (s.Over)
        {
            case Overlay.Jacket:
                for (int k = -1; k <= 1; k += 2)
                {
                    using var p = new SKPath();
                    // The two fronts stay 4 to 6 units away from the centre, so the shirt and its
                    // buttons or tie show between them. They use Second, the same cloth as a
                    // separate skirt or trousers, which makes a matching suit.
                    p.MoveTo(k * 6, Top + 2); p.LineTo(k * (BodyFrame.ShoulderHalf + 0.5f), Top - 1);
                    p.LineTo(k * (BodyFrame.HipHalf + 1), -2); p.LineTo(k * 5, -2); p.LineTo(k * 4, Top - 16); p.Close();
                    Shape(c, p, s.Second);
                    using var lapel = new SKPath();
                    lapel.MoveTo(k * 6, Top + 1); lapel.LineTo(k * 10, Top - 8); lapel.LineTo(k * 4.5f, Top - 15);
                    Stroke(c, lapel, LineOf(s.Second), 1.1f);
                }
                Dot(c, 5.5f, 14, 1.2f, s.Accent);
                break;
            case Overlay.Vest:
            {
                using var p = TorsoPath(Top - 2, 6);
                using var v = new SKPath();
                v.MoveTo(-5, Top + 3); v.LineTo(0, 20); v.LineTo(5, Top + 3); v.Close();
                // Cuts the V out of the torso outline. The V starts at 50, above the vest's top
                // edge, so the cut opens the neckline instead of leaving a strip across it. The
                // buttons at 16, 11 and 6 all lie below its tip at 20.
                using var vest = p.Op(v, SKPathOp.Difference);
                Shape(c, vest, s.Second);
                for (int i = 0; i < 3; i++) Dot(c, 0, 16 - i * 5, 1.1f, s.Accent);
                break;
            }
            case Overlay.Apron:
            {
                // The apron is white in every palette; the bow at the waist is what carries the
                // accent colour.
                var white = Hex("#F4F6FF");
                using var p = new SKPath();
                p.MoveTo(-8, 36); p.LineTo(8, 36); p.LineTo(9, 16); p.LineTo(16, 14); p.LineTo(18, -14);
                p.QuadTo(0, -17, -18, -14); p.LineTo(-16, 14); p.LineTo(-9, 16); p.Close();
                Shape(c, p, white, shade: false);
                using var straps = new SKPath();
                straps.MoveTo(-8, 36); straps.LineTo(-11, Top); straps.MoveTo(8, 36); straps.LineTo(11, Top);
                Stroke(c, straps, white, 2.2f);
                using var pocket = new SKPath();
                pocket.AddRoundRect(new SKRect(-5, -6, 5, 2), 1.5f, 1.5f);
                Stroke(c, pocket, LineOf(white), 0.9f);
                Bow(c, side * 13, 14, s.Accent, 0.7f);
                break;
            }
            case Overlay.Armor:
            {
                var steel = Hex("#C9D2E6");
                using var p = TorsoPath(Top - 1, 12);
                Shape(c, p, steel);
                using var rim = new SKPath();
                rim.MoveTo(-12, 30); rim.QuadTo(0, 25, 12, 30);
                Stroke(c, rim, LineOf(steel), 1.1f);
                c.DrawPath(PatternPainter.Star(0, 36, 4), FillPaint(s.Accent));
                // The belt covers 10 to 15 and is drawn after the plate, hiding the plate's hem at
                // 12.
                using var belt = new SKPath();
                belt.AddRect(new SKRect(-BodyFrame.WaistHalf - 1, 10, BodyFrame.WaistHalf + 1, 15));
                Shape(c, belt, Hex("#7A5236"), shade: false);
                Dot(c, 0, 12.5f, 2f, Hex("#F2C94C"), LineOf(Hex("#F2C94C")));
                break;
            }
            case Overlay.Sash:
            {
                using var p = new SKPath();
                p.AddRect(new SKRect(-BodyFrame.WaistHalf - 0.8f, 11, BodyFrame.WaistHalf + 0.8f, 24));
                Shape(c, p, s.Accent, shade: false);
                using var cord = new SKPath();
                cord.MoveTo(-BodyFrame.WaistHalf, 17.5f); cord.LineTo(BodyFrame.WaistHalf, 17.5f);
                Stroke(c, cord, Light(s.Accent, 0.5f), 1.2f);
                using var knot = new SKPath();
                // Side moves the knot's centre and not its edges, so left stays smaller than
                // right: x runs from 3 to 9, or from -9 to -3 when mirrored.
                knot.AddRoundRect(new SKRect(side * 6 - 3, 13, side * 6 + 3, 22), 1.5f, 1.5f);
                Shape(c, knot, Shade(s.Accent), shade: false);
                break;
            }
            case Overlay.Coat:
            {
                // A long coat open below the waist, so the skirt or trousers show between its fronts.
                var cloth = s.Second;
                for (int k = -1; k <= 1; k += 2)
                {
                    using var front = new SKPath();
                    front.MoveTo(k * 1.5f, Top - 14); front.LineTo(k * 6, Top + 2); front.LineTo(k * (BodyFrame.ShoulderHalf + 0.8f), Top - 1);
                    // The hem uses CoatHem, which Bounds reads as well, so lengthening the coat
                    // enlarges its bounds too. The inner edge moves from 2.5 near the waist out to
                    // 6 at the hem, and that makes the opening.
                    front.LineTo(k * (BodyFrame.WaistHalf + 1.5f), Waist); front.LineTo(k * 21, -CoatHem); front.LineTo(k * 6, -CoatHem + 1);
                    front.LineTo(k * 2.5f, Waist - 4); front.Close();
                    Shape(c, front, cloth);
                    using var lapel = new SKPath();
                    lapel.MoveTo(k * 6, Top + 1); lapel.LineTo(k * 11, Top - 9); lapel.LineTo(k * 2, Top - 15);
                    Stroke(c, lapel, LineOf(cloth), 1.1f);
                    using var pocket = new SKPath();
                    pocket.MoveTo(k * 8, -8); pocket.LineTo(k * 15, -8);
                    Stroke(c, pocket, LineOf(cloth), 1.1f);
                }
                using var belt = new SKPath();
                // Comes after both fronts, so it bridges the gap between them at the waist.
                belt.AddRect(new SKRect(-BodyFrame.WaistHalf - 1.5f, Waist - 2, BodyFrame.WaistHalf + 1.5f, Waist + 3));
                Shape(c, belt, Shade(cloth, 0.8f), shade: false);
                // One row of buttons at heights 27, 18 and 9, set to one side of the opening and
                // swapped on mirrored costumes.
                for (int i = 0; i < 3; i++) Dot(c, side * 4, Top - 20 - i * 9, 1.3f, s.Accent, LineOf(s.Accent));
                break;
            }
            case Overlay.Overall:
            {
                using var bib = new SKPath();
                // Uses Second, as separate trousers do, so bib and trousers read as one garment.
                // Straps and then buttons follow, because the buttons sit on the strap ends.
                bib.MoveTo(-9, 34); bib.LineTo(9, 34); bib.LineTo(11, 12); bib.LineTo(-11, 12); bib.Close();
                Shape(c, bib, s.Second);
                using var straps = new SKPath();
                straps.MoveTo(-8, 34); straps.LineTo(-11, Top); straps.MoveTo(8, 34); straps.LineTo(11, Top);
                Stroke(c, straps, s.Second, 2.6f);
                Dot(c, -7.5f, 32, 1.3f, s.Accent); Dot(c, 7.5f, 32, 1.3f, s.Accent);
                using var pocket = new SKPath();
                pocket.AddRoundRect(new SKRect(-5, 18, 5, 27), 1.5f, 1.5f);
                Stroke(c, pocket, LineOf(s.Second), 1f);
                break;
            }
        }
    }

    /// <summary>
    /// Last layer, so these trims lie over any overlay. Most are placed on the centre line.
    /// </summary>
    static void DetailPart(SKCanvas c, CostumeStyle s)
    {
        switch (s.Detail)
        {
            case Detail.Ribbon: Bow(c, 0, Top - 3, s.Accent); break;
            case Detail.Bowtie:
            {
                using var p = new SKPath();
                // Two triangles meet at one point in a single path, and the dot then covers that
                // point as the knot.
                p.MoveTo(0, Top - 2); p.LineTo(-5, Top + 1); p.LineTo(-5, Top - 5); p.Close();
                p.MoveTo(0, Top - 2); p.LineTo(5, Top + 1); p.LineTo(5, Top - 5); p.Close();
                Shape(c, p, s.Accent, shade: false);
                Dot(c, 0, Top - 2, 1.4f, Shade(s.Accent));
                break;
            }
            case Detail.Tie:
            {
                using var p = new SKPath();
                p.MoveTo(-2, Top); p.LineTo(2, Top); p.LineTo(3.2f, Top - 20); p.LineTo(0, Top - 24); p.LineTo(-3.2f, Top - 20); p.Close();
                Shape(c, p, s.Accent, shade: false);
                break;
            }
            case Detail.Buttons:
                // Four buttons, at heights 39, 31, 23 and 15.
                for (int i = 0; i < 4; i++) Dot(c, 0, Top - 8 - i * 8, 1.2f, s.Accent, LineOf(s.Accent));
                break;
            case Detail.Zip:
            {
                using var p = new SKPath();
                p.MoveTo(0, Top - 1); p.LineTo(0, 2);
                Stroke(c, p, Hex("#D9DCE8"), 1.2f);
                Dot(c, 0, Top - 6, 1.4f, Hex("#D9DCE8"), LineOf(s.Main));
                break;
            }
            case Detail.Emblem:
                c.DrawPath(PatternPainter.Star(-6, 34, 4f), FillPaint(s.Accent));
                using (var o = StrokePaint(LineOf(s.Accent), 0.8f)) c.DrawPath(PatternPainter.Star(-6, 34, 4f), o);
                break;
            case Detail.Number:
            {
                using var font = new SKFont(SKTypeface.Default, 14) { Embolden = true };
                using var paint = FillPaint(s.Accent);
                // Text would come out upside down on a y-up canvas, so y is flipped around it.
                // Heights change sign as well: -24 here is 24 above the hips. Restore must follow,
                // or later drawing would stay flipped.
                c.Save(); c.Scale(1, -1);
                // Derives a digit from 1 to 9 from the colours, so the same costume shows the same
                // number each time it is drawn. For Main #E8433F and Accent #F4F6FF: 232 + 246 =
                // 478, 478 % 9 = 1, plus 1 gives "2".
                var text = ((s.Main.Red + s.Accent.Green) % 9 + 1).ToString();
                c.DrawText(text, 0, -24, SKTextAlign.Center, font, paint);
                c.Restore();
                break;
            }
            case Detail.Pocket:
            {
                using var p = new SKPath();
                p.AddRoundRect(new SKRect(-8, 18, 8, 26), 2, 2);
                Shape(c, p, Shade(s.Main, 0.9f), shade: false);
                break;
            }
            case Detail.Fur:
            {
                var fur = Hex("#F6F7FF");
                // Puts the fur band over the garment's lowest edge. Without a skirt it covers 4 to
                // 9, across the usual torso hem at 8; with a short skirt it covers -19 to -14,
                // across the hem at -16.
                float hemY = s.Skirt == Skirt.None ? 4 : -SkirtLength(s.Skirt) - 3;
                // Skirts share one half-width of 24, which is not tied to the widths chosen in
                // Bottom.
                float hemHalf = s.Skirt == Skirt.None ? BodyFrame.HipHalf + 1 : 24;
                using var hem = new SKPath();
                hem.AddRoundRect(new SKRect(-hemHalf, hemY, hemHalf, hemY + 5), 2.5f, 2.5f);
                Shape(c, hem, fur, shade: false);
                using var collar = new SKPath();
                collar.AddRoundRect(new SKRect(-9, Top - 3, 9, Top + 3), 3, 3);
                Shape(c, collar, fur, shade: false);
                for (int i = 0; i < 3; i++) Dot(c, 0, Top - 12 - i * 8, 1.6f, Hex("#F6F7FF"), LineOf(s.Main));
                break;
            }
        }
    }

    /// <summary>
    /// A trapezoid in Second that widens from 12 at the shoulders to 37 at the hem. Bounds must
    /// keep covering both that width and the curved lower edge.
    /// </summary>
    static void Cape(SKCanvas c, CostumeStyle s)
    {
        using var p = new SKPath();
        p.MoveTo(-12, Top + 3); p.LineTo(12, Top + 3); p.LineTo(37, -38); p.QuadTo(0, -45, -37, -38); p.Close();
        Shape(c, p, s.Second);
        Dot(c, 0, Top + 1, 2.2f, s.Accent, LineOf(s.Accent));
    }

    /// <summary>
    /// Uses a shade of Main, so the folded hood stands apart from the torso in front of it.
    /// </summary>
    static void Hood(SKCanvas c, CostumeStyle s)
    {
        using var p = new SKPath();
        p.AddRoundRect(new SKRect(-17, Top - 4, 17, Top + 9), 6, 6);
        Shape(c, p, Shade(s.Main, 0.88f));
    }

    /// <summary>
    /// The point x, y is the knot. Size scales the loops and tails around it, while the tails'
    /// small offset from the knot stays at 1. At the apron's 0.7, the loops reach 4.9 to the sides
    /// and the tails hang 6.3 down.
    /// </summary>
    public static void Bow(SKCanvas c, float x, float y, SKColor colour, float size = 1f)
    {
        using var p = new SKPath();
        p.MoveTo(x, y); p.QuadTo(x - 7 * size, y + 6 * size, x - 7 * size, y - 1 * size); p.QuadTo(x - 6 * size, y - 5 * size, x, y);
        p.QuadTo(x + 7 * size, y + 6 * size, x + 7 * size, y - 1 * size); p.QuadTo(x + 6 * size, y - 5 * size, x, y); p.Close();
        p.MoveTo(x - 1, y - 1); p.LineTo(x - 4 * size, y - 9 * size); p.LineTo(x - 1.5f * size, y - 8 * size); p.Close();
        p.MoveTo(x + 1, y - 1); p.LineTo(x + 4 * size, y - 9 * size); p.LineTo(x + 1.5f * size, y - 8 * size); p.Close();
        Shape(c, p, colour, shade: false);
        // Drawn last, to cover the point where loops and tails meet.
        Dot(c, x, y, 1.5f * size, Shade(colour), LineOf(colour));
    }
}
