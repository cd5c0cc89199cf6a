/*
 * Draws the frames of an animated test picture, each from nothing but its position t in the loop.
 * Frames spreads the work over threads, and Draw paints background, figures, snow and sparkles in
 * that order, later ones covering earlier ones. No state passes between frames, and the random
 * generators have fixed seeds, so frames can be drawn in any order and a repeated call gets the
 * same layout.
 */
using SkiaSharp;
using Tessaloo.Engine.Gif;

namespace Tessaloo.Bench;

/// <summary>
/// A busy looping scene for the GIF bench: a gradient sky with hills and a sun, two bobbing figures, falling
/// snow and spinning sparkles, drawn anti-aliased so that edges carry many in-between colours.
/// </summary>
static class GifScene
{
    public static GifFrame[] Frames(int width, int height, int count)
    {
        var frames = new GifFrame[count];
        // Each index writes only its own array slot, so no lock is needed. Dividing by count keeps
        // t below 1: with 120 frames the last is 119/120, and the moment t = 1 is not drawn as a
        // second copy of the start.
        Parallel.For(0, count, k => frames[k] = Draw(width, height, (float)k / count));
        return frames;
    }

    static GifFrame Draw(int width, int height, float t)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            // The drawing methods use a fixed 800 by 500 space. At 480 by 300 both factors are
            // 0.6; a size with another aspect ratio would stretch the picture.
            canvas.Scale(width / 800f, height / 500f);
            Background(canvas);
            Figure(canvas, 250, 300 + 12 * MathF.Sin(t * MathF.Tau), new SKColor(240, 120, 150), t);
            // The phase shift of 2 radians and the offset of 0.3 keep the two figures from
            // bobbing, blinking and waving in step.
            Figure(canvas, 540, 300 + 12 * MathF.Sin(t * MathF.Tau + 2), new SKColor(110, 150, 240), t + 0.3f);
            Snow(canvas, t);
            Sparkles(canvas, t);
        }
        return GifFrame.Of(width, height, bitmap.Bytes);
    }

    static void Background(SKCanvas canvas)
    {
        using var sky = new SKPaint { IsAntialias = true };
        sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 500),
            [new SKColor(60, 90, 200), new SKColor(250, 180, 140)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, 800, 500, sky);
        using var sun = new SKPaint { IsAntialias = true };
        // The outer colour has zero alpha, so the sun fades into the sky without a visible rim.
        sun.Shader = SKShader.CreateRadialGradient(new SKPoint(640, 110), 90,
            [new SKColor(255, 250, 200), new SKColor(255, 200, 80, 0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(640, 110, 90, sun);
        using var hill = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 3; i++)
        {
            hill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 330 + i * 40), new SKPoint(0, 500),
                [new SKColor((byte)(60 + i * 30), (byte)(150 - i * 20), (byte)(70 + i * 10)), new SKColor(20, 60, 30)], SKShaderTileMode.Clamp);
            // The hills peak at y = 320, 340 and 360 and reach below the bottom edge at 500, so
            // only their upper parts show.
            canvas.DrawOval(150 + i * 260, 470, 320, 150 - i * 20, hill);
        }
    }

    static void Figure(SKCanvas canvas, float x, float y, SKColor body, float t)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 20, y - 30), 110, [body.WithAlpha(255), new SKColor(40, 30, 60)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(x - 60, y - 20, 120, 170, 40, 40, paint);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 15, y - 80), 70, [new SKColor(255, 225, 200), new SKColor(220, 160, 130)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y - 70, 58, paint);
        // A shader takes precedence over the paint's colour, so it must be cleared before the flat
        // colours below can show.
        paint.Shader = null;
        paint.Color = new SKColor(60, 40, 30);
        // The sine crosses zero four times per loop, and the eyes narrow around each crossing.
        // With 120 frames, each blink lasts three frames.
        var blink = MathF.Abs(MathF.Sin(t * MathF.Tau * 2)) < 0.15f ? 2f : 9f;
        canvas.DrawOval(x - 20, y - 75, 7, blink, paint);
        canvas.DrawOval(x + 20, y - 75, 7, blink, paint);
        paint.Color = new SKColor(230, 90, 110);
        // The vertical radius runs from 2 to 10, so the mouth never closes completely.
        canvas.DrawOval(x, y - 40, 14, 6 + 4 * MathF.Sin(t * MathF.Tau * 3), paint);
        paint.Color = body.WithAlpha(200);
        paint.StrokeWidth = 14;
        paint.StrokeCap = SKStrokeCap.Round;
        var wave = 40 * MathF.Sin(t * MathF.Tau * 2);
        canvas.DrawLine(x - 55, y + 10, x - 100, y - 30 + wave, paint);
        canvas.DrawLine(x + 55, y + 10, x + 100, y - 30 - wave, paint);
    }

    static void Snow(SKCanvas canvas, float t)
    {
        using var flake = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 220) };
        // Reseeding in each frame gives flake i the same start and radius throughout, so only t
        // moves it. Adding or removing a Next call would change the layout of the flakes after it.
        var random = new Random(3);
        for (var i = 0; i < 90; i++)
        {
            float x0 = random.Next(800), y0 = random.Next(500), r = 2 + random.Next(5);
            // y runs from -10 up to 510 and then wraps. With radii of 2 to 6, a flake is wholly
            // outside the picture when it jumps: from y0 = 100, t = 0.9 gives 550 % 520 - 10 = 30
            // - 10 = 20.
            var y = (y0 + t * 500) % 520 - 10;
            var x = x0 + 15 * MathF.Sin(t * MathF.Tau + i);
            canvas.DrawCircle(x, y, r, flake);
        }
    }

    static void Sparkles(SKCanvas canvas, float t)
    {
        using var star = new SKPaint { IsAntialias = true };
        var random = new Random(11);
        for (var i = 0; i < 14; i++)
        {
            float x = random.Next(60, 740), y = random.Next(40, 260);
            star.Color = SKColor.FromHsv((i * 40 + t * 360) % 360, 60, 100, 230);
            // Save and Restore undo the move and rotation, which would otherwise add up from star
            // to star.
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(t * 360 + i * 20);
            var s = 6 + 5 * MathF.Abs(MathF.Sin(t * MathF.Tau * 2 + i));
            using var path = new SKPath();
            // A thin diamond, drawn again after a quarter turn, makes a four-pointed star. With s
            // between 6 and 11 its points reach 18 to 33 units from the centre.
            path.MoveTo(0, -3 * s); path.LineTo(s * 0.6f, 0); path.LineTo(0, 3 * s); path.LineTo(-s * 0.6f, 0); path.Close();
            canvas.DrawPath(path, star);
            canvas.RotateDegrees(90);
            canvas.DrawPath(path, star);
            canvas.Restore();
        }
    }
}
