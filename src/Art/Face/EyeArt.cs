/*
 * Paints a pair of eyes whose irises and whites are coded as pure red, green and blue, so a later
 * tint can recolour them separately. Draw decides for each side whether the eye is open, then
 * hands over to DrawOpen or DrawClosed. An open eye is built back to front: white, shade and iris
 * are clipped to the outline from Opening, then lids and lashes go on top unclipped. The iris in
 * turn layers gradient, glow, pupil, rim and shine. Coordinates are rig units with y up, and side
 * (−1 or +1) mirrors whatever must face the nose or the temple.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Face;

/// <summary>
/// Draws both eyes in the eye channel code: pure red = left iris, pure green = right iris, pure blue = eye white
/// (128 is the colour itself); lids, pupils' rims and highlights are fixed colours.
/// </summary>
public static class EyeArt
{
    /// <summary>
    /// Red and blue tie here, and the shine's three channels are equal, so no single channel leads
    /// and the eye tint leaves both colours fixed.
    /// </summary>
    static readonly SKColor LidColour = new(40, 26, 40);
    static readonly SKColor LowerLid = new(120, 76, 86);
    static readonly SKColor ShineColour = new(255, 255, 255);

    public static void Draw(SKCanvas c, EyeStyle style)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            float cx = side * FaceCanvas.EyeX;
            var closed = style.Closed;
            // A wink closes the eye it names and leaves the other open: WinkRight opens side −1
            // and sends side +1 to DrawClosed. Blank counts as open but gets no iris.
            bool open = closed == Closed.Open || closed == Closed.Blank
                || (closed == Closed.WinkRight && side < 0) || (closed == Closed.WinkLeft && side > 0);
            if (open) DrawOpen(c, style, cx, side);
            else DrawClosed(c, closed, cx, side);
        }
    }

    /// <summary>The eye opening of one eye; side −1 is the eye on the picture's left.</summary>
    public static SKPath Opening(EyeStyle s, float cx, float side)
    {
        // inner and outer are the heights of the two eye corners and topLift scales the upper
        // curve. Cat, for example, climbs from −3 at the nose to 5 at the temple.
        float w = s.HalfWidth, h = s.HalfHeight;
        (float inner, float outer, float topLift) = s.Shape switch
        {
            EyeShape.Droopy => (1.5f, -3.5f, 1f),
            EyeShape.Sharp => (-2f, 3f, 0.85f),
            EyeShape.Sleepy => (0f, -1f, 0.75f),
            EyeShape.Cat => (-3f, 5f, 0.8f),
            _ => (-1f, -0.5f, 1f),
        };
        float xi = cx - side * w, xo = cx + side * w;
        var p = new SKPath();
        p.MoveTo(xi, inner);
        // A cubic whose two control points share a height reaches 3/4 of the way to them, so the
        // factor 1.3 brings the curve to about 0.975 h, close to HalfHeight. The top curve must
        // stay first, because TopLid picks it out by point index.
        p.CubicTo(xi, h * 1.3f * topLift + inner * 0.3f, xo, h * 1.3f * topLift + outer * 0.3f, xo, outer);
        p.CubicTo(xo, -h * 1.3f, xi, -h * 1.3f, xi, inner);
        p.Close();
        return p;
    }

    /// <summary>
    /// Returns the upper edge as an open path, so stroking it leaves the lower edge bare. The
    /// caller disposes it.
    /// </summary>
    static SKPath TopLid(EyeStyle s, float cx, float side)
    {
        using var opening = Opening(s, cx, side);
        var top = new SKPath();
        var pts = opening.Points; // move, 3 cubic points (top), 3 cubic points (bottom)
        top.MoveTo(pts[0]);
        top.CubicTo(pts[1], pts[2], pts[3]);
        return top;
    }

    static void DrawOpen(SKCanvas c, EyeStyle s, float cx, float side)
    {
        using var opening = Opening(s, cx, side);
        byte channelShift = side < 0 ? (byte)0 : (byte)1;
        c.Save();
        // The clip keeps the shade and the iris, which may be larger than the opening, inside the
        // eye. It must be undone before the lids, whose strokes straddle the edge and would
        // otherwise lose their outer half.
        c.ClipPath(opening, SKClipOperation.Intersect, true);
        using (var white = Ink.Fill(new SKColor(0, 0, 128))) c.DrawPath(opening, white);
        // The ellipse hangs over the top of the opening, so just its lower part shows, as a shadow
        // under the lid. Blue 96 tints to about 75% of the white's colour, against roughly 100%
        // for 128.
        using (var lidShade = Shapes.Ellipse(cx, s.HalfHeight * 1.25f, 10, 4))
        using (var shade = Ink.Fill(new SKColor(0, 0, 96))) c.DrawPath(lidShade, shade);
        if (s.Closed != Closed.Blank) DrawIris(c, s, cx, side, channelShift);
        c.Restore();
        // Lids over the opening's edge.
        using var top = TopLid(s, cx, side);
        using (var lid = Ink.Stroke(LidColour, s.Shape == EyeShape.Sleepy ? 2.2f : 1.7f)) c.DrawPath(top, lid);
        using (var lower = Ink.Stroke(LowerLid, 0.6f))
        {
            using var bottom = new SKPath();
            float h = s.HalfHeight;
            // Marks just the outer part of the lower lid. The x offsets are fixed units and do not
            // follow HalfWidth.
            bottom.MoveTo(cx + side * 4.5f, -h * 0.95f);
            bottom.QuadTo(cx + side * 6.8f, -h * 0.75f, cx + side * 7.2f, -h * 0.3f);
            c.DrawPath(bottom, lower);
        }
        DrawLashes(c, s, cx, side);
    }

    /// <summary>
    /// The other two channels must stay at 0: the tint recognises a key colour by one channel
    /// leading while the others are equal.
    /// </summary>
    static SKColor Channel(byte shift, byte v) => shift == 0 ? new SKColor(v, 0, 0) : new SKColor(0, v, 0);

    static void DrawIris(SKCanvas c, EyeStyle s, float cx, float side, byte ch)
    {
        float rx = 5.1f * s.Iris, ry = s.HalfHeight * 0.86f * s.Iris;
        // Low eyes keep a tall iris that the lids cut off, instead of a squashed one. With
        // HalfHeight 5 and Iris 1, ry would be 4.3 and is raised to 6.2.
        if (s.Shape is EyeShape.Narrow or EyeShape.Sleepy) ry = Math.Max(ry, 6.2f * s.Iris);
        float ix = cx - side * 0.3f, iy = -0.8f;
        using var iris = Shapes.Ellipse(ix, iy, rx, ry);
        using (var gradient = new SKPaint { IsAntialias = true })
        {
            // With y up, the gradient starts at the top of the iris: 78 tints to about 61% of the
            // colour, 128 to the colour itself, and 172 to about 35% of the way to white.
            gradient.Shader = SKShader.CreateLinearGradient(new SKPoint(ix, iy + ry), new SKPoint(ix, iy - ry),
                new[] { Channel(ch, 78), Channel(ch, 128), Channel(ch, 172) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(iris, gradient);
        }
        using (var glow = Shapes.Ellipse(ix, iy - ry * 0.55f, rx * 0.7f, ry * 0.3f))
        using (var paint = Ink.Fill(Channel(ch, 210))) c.DrawPath(glow, paint);
        DrawPupil(c, s.Pupil, ix, iy, rx, ry, ch);
        using (var rim = Ink.Stroke(LidColour, 0.6f)) c.DrawPath(iris, rim);
        DrawShine(c, s.Shine, ix, iy, rx, ry);
    }

    static void DrawPupil(SKCanvas c, Pupil pupil, float x, float y, float rx, float ry, byte ch)
    {
        var dark = Channel(ch, 34);
        // Ring and Spiral fall through to null here because they need strokes; they are drawn
        // further down.
        SKPath? shape = pupil switch
        {
            Pupil.Dot => Shapes.Ellipse(x, y + 0.3f, rx * 0.48f, ry * 0.5f),
            Pupil.Slit => Shapes.Ellipse(x, y, rx * 0.18f, ry * 0.75f),
            Pupil.Heart => Shapes.Heart(x, y + 0.3f, rx * 0.55f),
            Pupil.Star => Shapes.Star(x, y, rx * 0.68f),
            Pupil.Tiny => Shapes.Circle(x, y, rx * 0.3f),
            _ => null,
        };
        if (shape != null)
        {
            // Heart and Star use the fixed lid colour, while the other filled pupils use channel
            // value 34, a dark shade (about 27%) of the iris colour.
            var colour = pupil is Pupil.Heart or Pupil.Star ? LidColour : dark;
            using var p = Ink.Fill(colour);
            c.DrawPath(shape, p);
            shape.Dispose();
        }
        if (pupil == Pupil.Ring)
        {
            using var ring = Ink.Stroke(dark, 0.9f);
            c.DrawOval(x, y, rx * 0.55f, ry * 0.55f, ring);
            using var dot = Ink.Fill(dark);
            c.DrawCircle(x, y, rx * 0.2f, dot);
        }
        if (pupil == Pupil.Spiral)
        {
            using var spiral = new SKPath();
            spiral.MoveTo(x, y);
            for (int i = 1; i < 40; i++)
            {
                // The angle grows by half a radian per step to 19.5, about three turns, while the
                // radius grows to about 0.93 rx. Scaling y by ry / rx fits the spiral to the oval
                // iris.
                float a = i * 0.5f, r = i / 40f * rx * 0.95f;
                spiral.LineTo(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r * ry / rx);
            }
            using var p = Ink.Stroke(LidColour, 0.7f);
            c.DrawPath(spiral, p);
        }
    }

    static void DrawShine(SKCanvas c, Shine shine, float x, float y, float rx, float ry)
    {
        // The main highlight sits upper left in both eyes, with no mirroring by side, so the light
        // seems to come from one direction.
        float hx = x - rx * 0.38f, hy = y + ry * 0.38f;
        using var p = Ink.Fill(ShineColour);
        switch (shine)
        {
            case Shine.Two:
                c.DrawOval(hx, hy, rx * 0.34f, ry * 0.26f, p);
                c.DrawCircle(x + rx * 0.4f, y - ry * 0.42f, rx * 0.14f, p);
                break;
            case Shine.Big:
                c.DrawOval(hx, hy, rx * 0.48f, ry * 0.36f, p);
                c.DrawOval(x + rx * 0.35f, y - ry * 0.4f, rx * 0.22f, ry * 0.16f, p);
                c.DrawCircle(x + rx * 0.5f, y + ry * 0.2f, rx * 0.1f, p);
                break;
            case Shine.Sparkle:
            {
                using var big = Shapes.Sparkle(hx, hy, rx * 0.5f);
                c.DrawPath(big, p);
                using var small = Shapes.Sparkle(x + rx * 0.4f, y - ry * 0.4f, rx * 0.28f);
                c.DrawPath(small, p);
                c.DrawCircle(x + rx * 0.45f, y + ry * 0.35f, rx * 0.1f, p);
                break;
            }
            case Shine.Heart:
            {
                using var h = Shapes.Heart(hx, hy, rx * 0.32f);
                c.DrawPath(h, p);
                c.DrawCircle(x + rx * 0.4f, y - ry * 0.42f, rx * 0.13f, p);
                break;
            }
            case Shine.Star:
            {
                using var st = Shapes.Star(hx, hy, rx * 0.4f);
                c.DrawPath(st, p);
                c.DrawCircle(x + rx * 0.4f, y - ry * 0.42f, rx * 0.13f, p);
                break;
            }
            case Shine.Cross:
            {
                using var s1 = Ink.Stroke(ShineColour, 0.8f);
                c.DrawLine(hx - rx * 0.35f, hy, hx + rx * 0.35f, hy, s1);
                c.DrawLine(hx, hy - ry * 0.3f, hx, hy + ry * 0.3f, s1);
                c.DrawCircle(x + rx * 0.4f, y - ry * 0.42f, rx * 0.12f, p);
                break;
            }
        }
    }

    static void DrawLashes(SKCanvas c, EyeStyle s, float cx, float side)
    {
        using var paint = Ink.Fill(LidColour);
        float w = s.HalfWidth, h = s.HalfHeight;
        // These heights place the lashes at the outer corner, so a change to Opening's outer value
        // for Droopy, Sharp or Cat must be repeated here.
        float outerY = s.Shape switch { EyeShape.Droopy => -3.5f, EyeShape.Sharp => 3f, EyeShape.Cat => 5f, _ => -0.5f };
        float ox = cx + side * w;
        switch (s.Lash)
        {
            case Lash.Top:
                for (int i = 0; i < 2; i++)
                {
                    using var lash = Shapes.Strand(ox - side * (1.5f + i * 2.2f), outerY + 3.2f + i * 2.2f, ox + side * (2.4f - i * 0.6f), outerY + 4.6f + i * 2.6f, 1.5f);
                    c.DrawPath(lash, paint);
                }
                break;
            case Lash.Wing:
            {
                // Strand bends to the right of its root-to-tip direction, which flips with the
                // eye; signing the bend by side makes both wings sag downwards.
                using var wing = Shapes.Strand(ox - side * 2.5f, outerY + 2.2f, ox + side * 3.2f, outerY + 3.6f, 2.2f, side * 0.6f);
                c.DrawPath(wing, paint);
                break;
            }
            case Lash.Bottom:
                for (int i = 0; i < 3; i++)
                {
                    float bx = cx + side * (1.5f + i * 2.2f);
                    // Each lash further out starts 0.9 higher, following the lower lid as it rises
                    // to the corner.
                    using var lash = Shapes.Strand(bx, -h * 0.98f + i * 0.9f, bx + side * 0.8f, -h * 1.18f + i * 0.9f - 0.6f, 0.8f);
                    c.DrawPath(lash, paint);
                }
                using (var top = Shapes.Strand(ox - side * 1.8f, outerY + 2.4f, ox + side * 2.2f, outerY + 3.4f, 1.5f)) c.DrawPath(top, paint);
                break;
        }
    }

    /// <summary>
    /// Closed eyes use fixed sizes and ignore the style's width and height. A second MoveTo starts
    /// a separate line in the same path, so one stroke at the end draws everything.
    /// </summary>
    static void DrawClosed(SKCanvas c, Closed closed, float cx, float side)
    {
        using var line = Ink.Stroke(LidColour, 1.5f);
        using var path = new SKPath();
        switch (closed)
        {
            case Closed.Happy:
            case Closed.WinkLeft:
            case Closed.WinkRight:
                path.MoveTo(cx - 6, -2); path.QuadTo(cx, 6, cx + 6, -2); break;
            case Closed.Line:
                path.MoveTo(cx - 6.5f, 0); path.LineTo(cx + 6.5f, 0); break;
            case Closed.Sleep:
                path.MoveTo(cx - 6, 0); path.QuadTo(cx, -6, cx + 6, 0);
                path.MoveTo(cx + side * 5.5f, -0.6f); path.LineTo(cx + side * 7.5f, 1.4f); break;
            case Closed.Squeeze:
                // The tip points to the temple and the open side faces the nose, mirrored by side.
                path.MoveTo(cx - side * 6, 4); path.LineTo(cx + side * 4, 0); path.LineTo(cx - side * 6, -4); break;
            case Closed.Cry:
                path.MoveTo(cx - 6.5f, 2); path.LineTo(cx + 6.5f, 2);
                path.MoveTo(cx, 2); path.LineTo(cx, -5); break;
            case Closed.Cross:
                path.MoveTo(cx - 4.5f, 4.5f); path.LineTo(cx + 4.5f, -4.5f);
                path.MoveTo(cx - 4.5f, -4.5f); path.LineTo(cx + 4.5f, 4.5f); break;
            case Closed.Dots:
            {
                using var dot = Ink.Fill(LidColour);
                c.DrawOval(cx, 0, 2.6f, 3.4f, dot);
                // The dot is filled and already drawn, so the shared stroke is skipped.
                return;
            }
        }
        c.DrawPath(path, line);
    }
}
