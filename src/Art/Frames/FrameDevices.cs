/*
 * Draws camera, phone and camcorder graphics at fixed positions on an 800 × 500 canvas. Camera and
 * Phone paint a solid body and then clear a screen opening in it for the picture. CameraDisplay
 * and Viewfinder clear nothing and only add marks, so they belong on top of the picture, while
 * Phone draws its own screen marks after clearing. Hands is separate from Phone and paints only
 * the hands. Labels go through Text, which gets its typeface from Font.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Frames;

/// <summary>The camera back with its screen display, the phone with the hands that hold it, and the camcorder's viewfinder.</summary>
static class FrameDevices
{
    static readonly SKColor Line = new(40, 36, 48);

    /// <summary>
    /// Falls back to the default typeface when the lookup gives null. The caller owns the returned
    /// font and must dispose it. Text passes only a size, so its labels are bold.
    /// </summary>
    static SKFont Font(float size, bool bold = true) =>
        new(SKTypeface.FromFamilyName("DejaVu Sans", bold ? SKFontStyle.Bold : SKFontStyle.Normal) ?? SKTypeface.Default, size);

    /// <summary>
    /// Here y is the text baseline, and x is the left end or the middle depending on align.
    /// DrawText does not search other fonts for a missing glyph, so a new symbol has to exist in
    /// the typeface from Font.
    /// </summary>
    static void Text(SKCanvas c, string text, float x, float y, float size, SKColor colour, SKTextAlign align = SKTextAlign.Left)
    {
        using var font = Font(size);
        using var shadow = Ink.Fill(SKColors.Black.A(110));
        using var ink = Ink.Fill(colour);
        // The shadow goes first, 1.5 right and down, so that the coloured text covers all but its
        // rim.
        c.DrawText(text, x + 1.5f, y + 1.5f, align, font, shadow);
        c.DrawText(text, x, y, align, font, ink);
    }

    public static void Camera(SKCanvas c)
    {
        var body = new SKRoundRect(new SKRect(20, 15, 780, 485), 36);
        using var metal = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 15), new SKPoint(0, 485), [new SKColor(214, 216, 224), new SKColor(150, 154, 166)], SKShaderTileMode.Clamp) };
        c.DrawRoundRect(body, metal);
        using var outline = Ink.Stroke(Line, 3);
        c.DrawRoundRect(body, outline);
        // The -70 shifts the screen left of the middle to make room for the controls around x =
        // 700. CameraDisplay repeats this box, so change both together or its marks will drift off
        // the screen.
        var screen = FrameFamily.Box(-70, 0, 560, 350);
        using var bezel = Ink.Fill(new SKColor(30, 30, 36));
        c.DrawRoundRect(new SKRoundRect(SKRect.Inflate(screen, 10, 10), 10), bezel);
        Text(c, "TESSA", 52, 56, 22, new SKColor(70, 72, 86));
        Text(c, "DIGITAL", 140, 56, 14, new SKColor(110, 112, 126));
        using var dark = Ink.Fill(new SKColor(70, 72, 84));
        using var light = Ink.Fill(new SKColor(236, 238, 244));
        using var ring = Ink.Stroke(Line, 2.5f);
        // Mode dial, arrow pad with its middle button, and two small buttons.
        c.DrawCircle(700, 90, 38, dark);
        // Twelve ticks 30° apart, running from 26 to 36 out from the centre, inside the dial's
        // radius of 38.
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12;
            c.DrawLine(700 + MathF.Cos(a) * 26, 90 + MathF.Sin(a) * 26, 700 + MathF.Cos(a) * 36, 90 + MathF.Sin(a) * 36, ring);
        }
        c.DrawCircle(700, 260, 60, light);
        c.DrawCircle(700, 260, 60, ring);
        c.DrawCircle(700, 260, 22, dark);
        using var arrow = Ink.Fill(new SKColor(96, 98, 112));
        foreach (var (dx, dy) in new[] { (0, -42), (0, 42), (-42, 0), (42, 0) })
        {
            // Three points with an inner ratio of 0.5 put the notches on the straight lines
            // between the tips, since cos 60° is 0.5, so the star becomes a plain triangle. The
            // last argument turns it outwards: (0, -42) gives 0 for up and (42, 0) gives 90 for
            // right.
            using var tri = Shapes.Star(700 + dx, 260 + dy, 7, 3, 0.5f, dx == 0 ? (dy < 0 ? 0 : 180) : (dx < 0 ? -90 : 90));
            c.DrawPath(tri, arrow);
        }
        foreach (var (x, label) in new[] { (666f, "MENU"), (734f, "▶") })
        {
            c.DrawRoundRect(new SKRoundRect(SKRect.Create(x - 28, 378, 56, 28), 14), dark);
            Text(c, label, x, 398, 12, SKColors.White, SKTextAlign.Center);
        }
        // The bezel was filled solid across the screen area, so clearing afterwards is what opens
        // the screen and leaves a rim 10 wide.
        FrameFamily.Clear(c, screen);
    }

    public static void CameraDisplay(SKCanvas c)
    {
        var screen = FrameFamily.Box(-70, 0, 560, 350);
        using var white = Ink.Stroke(SKColors.White.A(230), 3);
        // Battery, mode and flash marks along the top, focus brackets in the middle.
        c.DrawRoundRect(new SKRoundRect(SKRect.Create(screen.Left + 18, screen.Top + 16, 40, 20), 4), white);
        using var charge = Ink.Fill(SKColors.White.A(230));
        // Inset 4 from the outline, whose inside then has room for 32, so a width of 24 reads as
        // three quarters full.
        c.DrawRect(SKRect.Create(screen.Left + 22, screen.Top + 20, 24, 12), charge);
        // The battery's terminal starts 1 past the outline at 58, close enough for the 3 wide
        // stroke to join them.
        c.DrawRect(SKRect.Create(screen.Left + 59, screen.Top + 22, 4, 8), charge);
        Text(c, "AUTO", screen.Left + 76, screen.Top + 33, 16, SKColors.White);
        Text(c, "⚡", screen.Left + 132, screen.Top + 34, 18, new SKColor(255, 230, 110));
        float cx = screen.MidX, cy = screen.MidY, w = 70, h = 50, arm = 16;
        using var focus = Ink.Stroke(new SKColor(120, 255, 140), 3);
        foreach (var (sx, sy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            // The signs choose the corner, and subtracting them below sends both arms back towards
            // the centre. For (-1, -1) the corner is 70 left of and 50 above the middle, with arms
            // ending 54 left and 34 above.
            float x = cx + sx * w, y = cy + sy * h;
            c.DrawLine(x, y, x - sx * arm, y, focus);
            c.DrawLine(x, y, x, y - sy * arm, focus);
        }
    }

    static readonly SKRect PhoneBody = new(30, 50, 770, 450);

    public static void Phone(SKCanvas c)
    {
        var body = new SKRoundRect(PhoneBody, 54);
        using var shell = Ink.Fill(new SKColor(34, 34, 42));
        c.DrawRoundRect(body, shell);
        using var rim = Ink.Stroke(new SKColor(120, 122, 140), 3);
        c.DrawRoundRect(body, rim);
        using var lens = Ink.Fill(new SKColor(14, 14, 20));
        using var glint = Ink.Fill(new SKColor(90, 110, 170));
        c.DrawCircle(60, 250, 11, lens);
        c.DrawCircle(57, 247, 3.5f, glint);
        using var shutter = Ink.Fill(SKColors.White);
        using var shutterRing = Ink.Stroke(SKColors.White, 3);
        c.DrawCircle(740, 250, 18, shutter);
        c.DrawCircle(740, 250, 24, shutterRing);
        var screen = FrameFamily.Box(0, 0, 620, 388);
        // Has to come before the marks below, because they lie inside the screen and would be
        // erased with it.
        FrameFamily.Clear(c, screen);
        // The camera app's marks over the picture.
        Text(c, "PHOTO", screen.MidX, screen.Bottom - 14, 15, new SKColor(255, 214, 90), SKTextAlign.Center);
        using var pill = Ink.Fill(SKColors.Black.A(110));
        c.DrawRoundRect(new SKRoundRect(SKRect.Create(screen.MidX - 22, screen.Bottom - 60, 44, 24), 12), pill);
        Text(c, "1×", screen.MidX, screen.Bottom - 42, 14, SKColors.White, SKTextAlign.Center);
        using var grid = Ink.Stroke(SKColors.White.A(70), 1.5f);
        // Lines at one and two thirds; a screen 620 wide gets them about 207 and 413 from its
        // left.
        for (int i = 1; i < 3; i++)
        {
            c.DrawLine(screen.Left + screen.Width * i / 3, screen.Top, screen.Left + screen.Width * i / 3, screen.Bottom, grid);
            c.DrawLine(screen.Left, screen.Top + screen.Height * i / 3, screen.Right, screen.Top + screen.Height * i / 3, grid);
        }
    }

    public static void Hands(SKCanvas c)
    {
        using var skin = Ink.Fill(new SKColor(255, 214, 190));
        using var shade = Ink.Fill(new SKColor(240, 180, 160));
        using var line = Ink.Stroke(new SKColor(150, 96, 86), 3);
        foreach (var side in new[] { -1f, 1f })
        {
            // Each hand is built from its own canvas edge, with side flipping the offsets so that
            // the two mirror each other.
            float x = side < 0 ? 0 : 800;
            // The double negative adds side * 10, which puts the centre 10 beyond the canvas edge,
            // at -10 or 810. The fingers and thumb use side * -28 and side * -66, which move them
            // inwards instead.
            using var palm = Shapes.Ellipse(x - side * -10, 420, 78, 120);
            c.DrawPath(palm, skin);
            c.DrawPath(palm, line);
            for (int k = 0; k < 3; k++)
            {
                using var finger = Shapes.Ellipse(x + side * -28, 330 - k * 34, 40, 15);
                c.DrawPath(finger, shade);
                c.DrawPath(finger, line);
            }
            // Drawn last so that it overlaps the palm and fingers; the turn changes sign with side
            // to keep the hands mirrored.
            using var thumb = Shapes.Moved(Shapes.Ellipse(0, 0, 17, 44), x + side * -66, 392, 1, side * -28);
            c.DrawPath(thumb, skin);
            c.DrawPath(thumb, line);
        }
    }

    public static void Viewfinder(SKCanvas c)
    {
        // Stays transparent out to 0.62 of the radius, about 298 from the centre, then darkens.
        // The middles of the top and bottom edges, 250 away, stay clear, while the corners, about
        // 472 away, come close to the full alpha of 120.
        using var vignette = new SKPaint { Shader = SKShader.CreateRadialGradient(new SKPoint(400, 250), 480, [SKColors.Transparent, SKColors.Transparent, SKColors.Black.A(120)], [0, 0.62f, 1], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, 800, 500, vignette);
        using var rec = Ink.Fill(new SKColor(240, 50, 50));
        c.DrawCircle(48, 44, 9, rec);
        Text(c, "REC", 64, 52, 22, SKColors.White);
        Text(c, "00:12:34", 400, 52, 20, SKColors.White, SKTextAlign.Center);
        using var white = Ink.Stroke(SKColors.White, 3);
        c.DrawRoundRect(new SKRoundRect(SKRect.Create(712, 32, 44, 22), 4), white);
        using var charge = Ink.Fill(SKColors.White);
        c.DrawRect(SKRect.Create(716, 36, 26, 14), charge);
        c.DrawRect(SKRect.Create(757, 38, 4, 10), charge);
        const float inset = 26, arm = 40;
        // The signs point inwards here, unlike in CameraDisplay. The upper brackets are lowered by
        // 44 to y = 70, below the recording text and battery.
        foreach (var (x, y, sx, sy) in new[] { (inset, inset + 44, 1, 1), (800 - inset, inset + 44, -1, 1), (inset, 500 - inset, 1, -1), (800 - inset, 500 - inset, -1, -1) })
        {
            c.DrawLine(x, y, x + sx * arm, y, white);
            // Subtracting sy * -arm adds sy * arm, so the bracket at (26, 70) runs down to y = 110
            // and the lower ones run up.
            c.DrawLine(x, y, x, y - sy * -arm, white);
        }
        using var thin = Ink.Stroke(SKColors.White.A(200), 2);
        c.DrawLine(388, 250, 412, 250, thin);
        c.DrawLine(400, 238, 400, 262, thin);
        Text(c, "W", 318, 468, 16, SKColors.White, SKTextAlign.Center);
        Text(c, "T", 482, 468, 16, SKColors.White, SKTextAlign.Center);
        // The bar is centred on x = 400 with its letters 16 beyond either end. The fill after it
        // covers 50 of 132, a fixed zoom of a bit over a third.
        c.DrawRect(SKRect.Create(334, 458, 132, 8), thin);
        c.DrawRect(SKRect.Create(334, 458, 50, 8), charge);
    }
}
