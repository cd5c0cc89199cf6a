/*
 * Paints seven kinds of frame picture onto canvases that FrameFamily sizes and passes in, 800 ×
 * 500 for the full frames and smaller for the bubble and caption box. Positions are literals in
 * those pixels or come from FrameFamily.Box, whose y runs upward from the centre. Frames that show
 * the scene paint opaque layers first and then erase a rectangle back to transparent, so the order
 * of drawing matters. The message window is split between MessageFace and MessageFrame, which
 * share the Window and MessagePhoto rectangles so that their edges line up.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Frames;

/// <summary>The polaroid on a table, the message window on a desktop, and the comic page.</summary>
static class FramePages
{
    static readonly SKColor Line = new(58, 48, 70);

    public static void Polaroid(SKCanvas c)
    {
        using var table = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 500), [new SKColor(236, 214, 186), new SKColor(214, 186, 152)], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, 800, 500, table);
        using var grain = Ink.Stroke(new SKColor(196, 164, 128).A(90), 2);
        for (int i = 0; i < 26; i++)
        {
            // Lines sit 19 apart, from about 10 to 485, and the different second arguments give
            // the height and the two bends separate noise.
            float y = 10 + i * 19 + Noise.Signed(i, 1) * 5;
            using var wave = Shapes.Curve(new(0, y), new(260, y + Noise.Signed(i, 2) * 8), new(540, y + Noise.Signed(i, 3) * 8), new(800, y));
            c.DrawPath(wave, grain);
        }
        var card = new SKRect(180, 60, 620, 470);
        using var shadow = new SKPaint { IsAntialias = true, Color = SKColors.Black.A(70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
        // The shadow is moved right and down and drawn before the card, so only its offset edge
        // shows round the paper.
        var shade = SKRect.Inflate(card, 2, 2);
        shade.Offset(6, 8);
        c.DrawRect(shade, shadow);
        using var paper = Ink.Fill(new SKColor(252, 251, 247));
        c.DrawRect(card, paper);
        using var tape = Ink.Fill(new SKColor(255, 190, 210).A(200));
        foreach (var (x, angle) in new[] { (200f, -28f), (600f, 28f) })
        {
            c.Save();
            c.RotateDegrees(angle, x, 64);
            c.DrawRect(x - 44, 52, 88, 26, tape);
            c.Restore();
        }
        // Comes last because it must cut through both table and card. The hole spans 200 to 600 by
        // 80 to 330, leaving 20 of paper at the top and sides and 140 below.
        FrameFamily.Clear(c, FrameFamily.Box(0, 45, 400, 250));
    }

    /// <summary>
    /// The title bar's gradient, its dividing line at 58 and the buttons' top at 27 are literals
    /// that assume a top of 20, so moving this rectangle means moving them too.
    /// </summary>
    static SKRect Window => new(60, 20, 740, 480);
    /// <summary>
    /// Works out to 168 to 632 by 60 to 350, just under the title bar's line at 58.
    /// </summary>
    static SKRect MessagePhoto => FrameFamily.Box(0, 45, 464, 290);

    /// <summary>The window's face as a white mask (tinted by the background colour), open where the picture shows.</summary>
    public static void MessageFace(SKCanvas c)
    {
        using var face = Ink.Fill(SKColors.White);
        c.DrawRoundRect(new SKRoundRect(Window, 12), face);
        FrameFamily.Clear(c, MessagePhoto);
    }

    /// <summary>
    /// Indexed by key letter, msgA being 0 and msgG 6, so the length must match the range of
    /// letters FrameFamily lists and accepts.
    /// </summary>
    static readonly SKColor[] TitleBars =
        [new(255, 122, 168), new(255, 204, 64), new(104, 196, 110), new(96, 188, 236), new(236, 84, 80), new(76, 110, 220), new(244, 242, 248)];

    public static void MessageFrame(SKCanvas c, int colour)
    {
        using var desk = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(800, 500), [new SKColor(190, 214, 248), new SKColor(220, 196, 240)], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, 800, 500, desk);
        using var dot = Ink.Fill(SKColors.White.A(90));
        for (int y = 10; y < 500; y += 20)
            for (int x = 10; x < 800; x += 20) c.DrawCircle(x, y, 1.6f, dot);
        // The rounded clip limits the erasing to the window, so the desktop survives round its
        // corners and the title bar takes the same curve. Only the bar, buttons and lines are
        // painted back; the rest of the window stays transparent.
        c.Save();
        c.ClipRoundRect(new SKRoundRect(Window, 12));
        c.Clear(SKColors.Transparent);
        var bar = TitleBars[colour];
        using var barFill = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(0, 58), [Lighter(bar), bar], SKShaderTileMode.Clamp) };
        c.DrawRect(Window.Left, Window.Top, Window.Width, 38, barFill);
        c.Restore();
        using var outline = Ink.Stroke(Line, 3);
        c.DrawRoundRect(new SKRoundRect(Window, 12), outline);
        c.DrawLine(Window.Left, 58, Window.Right, 58, outline);
        // Minimise, maximise and close.
        using var knob = Ink.Fill(SKColors.White);
        using var knobLine = Ink.Stroke(Line, 2);
        for (int i = 0; i < 3; i++)
        {
            // Counts from the right: close at 706, maximise at 676, minimise at 646, centred in
            // the 38 high bar.
            var box = SKRect.Create(Window.Right - 34 - i * 30, 27, 24, 24);
            c.DrawRoundRect(new SKRoundRect(box, 5), knob);
            c.DrawRoundRect(new SKRoundRect(box, 5), knobLine);
            if (i == 0) { c.DrawLine(box.Left + 7, box.Top + 7, box.Right - 7, box.Bottom - 7, knobLine); c.DrawLine(box.Right - 7, box.Top + 7, box.Left + 7, box.Bottom - 7, knobLine); }
            else if (i == 1) c.DrawRect(SKRect.Inflate(box, -7, -7), knobLine);
            else c.DrawLine(box.Left + 7, box.Bottom - 8, box.Right - 7, box.Bottom - 8, knobLine);
        }
        using var inner = Ink.Stroke(Line, 2.5f);
        // Grown by 1.5 so that the 2.5 wide line falls wholly outside the picture's opening.
        c.DrawRect(SKRect.Inflate(MessagePhoto, 1.5f, 1.5f), inner);
        c.DrawRoundRect(new SKRoundRect(FrameFamily.Box(0, -162, 612, 100), 8), inner);
    }

    /// <summary>
    /// Goes halfway to white per channel, so 122 becomes 122 + 133 / 2 = 188 and 255 stays 255; the
    /// result cannot overflow a byte.
    /// </summary>
    static SKColor Lighter(SKColor c) => new((byte)(c.Red + (255 - c.Red) / 2), (byte)(c.Green + (255 - c.Green) / 2), (byte)(c.Blue + (255 - c.Blue) / 2));

    public static void ComicPage(SKCanvas c)
    {
        c.DrawColor(new SKColor(255, 255, 255));
        using var tone = Ink.Fill(new SKColor(200, 200, 210));
        for (int y = 0; y < 500; y += 8)
            for (int x = (y / 8) % 2 * 4; x < 800; x += 8)
            {
                // Radius falls from 1.4 at the centre to 0.42 at the middle of the top edge and 0
                // in the corners; dots of 0.2 or less are skipped.
                float r = 1.4f * (1 - MathF.Min(1, MathF.Abs(x - 400) / 400f * 0.3f + MathF.Abs(y - 250) / 250f * 0.7f));
                if (r > 0.2f) c.DrawCircle(x, y, r, tone);
            }
        using var white = Ink.Fill(SKColors.White);
        using var border = Ink.Stroke(SKColors.Black, 5);
        // The boxes leave 24 at the page edge and 16 between panels. The first must stay the
        // scene's panel, since it is the one cleared below.
        SKRect[] panels =
        [
            FrameFamily.Box(-150, 85, 452, 282), FrameFamily.Box(234, 85, 284, 282),
            FrameFamily.Box(-238, -149, 276, 154), FrameFamily.Box(38, -149, 244, 154), FrameFamily.Box(276, -149, 200, 154),
        ];
        foreach (var p in panels)
        {
            c.DrawRect(p, white);
            c.DrawRect(SKRect.Inflate(p, 2.5f, 2.5f), border);
        }
        FrameFamily.Clear(c, panels[0]);
    }

    /// <summary>Pastel polka dots, the backdrop round the camera and the phone.</summary>
    public static void Pattern(SKCanvas c)
    {
        c.DrawColor(new SKColor(255, 236, 242));
        SKColor[] dots = [new(255, 198, 216), new(200, 226, 255), new(255, 240, 180)];
        for (int row = 0; row < 12; row++)
            for (int col = 0; col < 20; col++)
            {
                using var dot = Ink.Fill(dots[(row + col) % 3]);
                // Odd rows shift by half the 42 spacing, and the last column runs past the right
                // edge so the pattern reaches it.
                c.DrawCircle(col * 42 + (row % 2) * 21 + 10, row * 44 + 12, 9, dot);
            }
    }

    public static void Bubble(SKCanvas c)
    {
        using var fill = Ink.Fill(SKColors.White);
        using var line = Ink.Stroke(SKColors.Black, 3);
        // Inset by 3 so the outline, reaching 1.5 beyond the shape, stays inside the 72 × 72
        // canvas.
        var r = new SKRoundRect(new SKRect(3, 3, 69, 69), 22);
        c.DrawRoundRect(r, fill);
        c.DrawRoundRect(r, line);
    }

    public static void Narration(SKCanvas c)
    {
        using var fill = Ink.Fill(new SKColor(255, 246, 196));
        c.DrawRect(0, 0, 200, 154, fill);
        using var corner = Ink.Fill(new SKColor(255, 214, 120));
        using var fold = Shapes.Polygon(new(176, 154), new(200, 154), new(200, 130));
        c.DrawPath(fold, corner);
    }
}
