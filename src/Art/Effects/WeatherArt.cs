/*
 * Paints a small picture for a named weather particle, each on a canvas sized for it. Paint picks
 * the drawing by name, and the soft round ones start with Glow, which lays a fading disc under any
 * sharper detail. Coordinates are pixels of that particle's own canvas, so resizing one means
 * moving its points as well. EffectArtFamily calls Paint with each name in its WeatherKinds, so a
 * name added there needs a case here.
 */
using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Effects;

/// <summary>One particle of each weather kind, drawn at 2 px a unit around the picture's centre.</summary>
public static class WeatherArt
{
    /// <summary>
    /// Names must match exactly, including case; an unknown one throws instead of giving an empty
    /// picture.
    /// </summary>
    public static Picture Paint(string kind) => kind switch
    {
        "dust" => Picture.Paint(20, 20, c => { Glow(c, 10, 10, 9, new SKColor(240, 190, 110)); Glow(c, 10, 10, 4, new SKColor(255, 245, 215)); }),
        "rain" => Picture.Paint(8, 56, c =>
        {
            // The streak is clear at the top and nearly opaque at the bottom, like a falling drop
            // with a fading tail. Its round caps add 1.5 px at each end, reaching y = 1.5 and 54.5
            // within the 56 px height.
            using var p = new SKPaint
            {
                IsAntialias = true, StrokeWidth = 3f, StrokeCap = SKStrokeCap.Round,
                Shader = SKShader.CreateLinearGradient(new SKPoint(4, 2), new SKPoint(4, 54),
                    [new SKColor(170, 195, 235, 0), new SKColor(215, 232, 255, 245)], SKShaderTileMode.Clamp),
            };
            c.DrawLine(4, 3, 4, 53, p);
        }),
        "snow" => Picture.Paint(24, 24, c =>
        {
            // The wider bluish glow goes down first so that the white one leaves it showing as a
            // halo.
            Glow(c, 12, 12, 10, new SKColor(190, 205, 230));
            Glow(c, 12, 12, 6, new SKColor(255, 255, 255));
            using var arm = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 1.8f, StrokeCap = SKStrokeCap.Round };
            for (int i = 0; i < 6; i++)
            {
                // Arms are 60° apart; arm 1 ends near (16.5, 19.8). With its cap each reaches 9.9
                // px, just inside the 10 px halo.
                float a = i * MathF.PI / 3;
                c.DrawLine(12, 12, 12 + MathF.Cos(a) * 9, 12 + MathF.Sin(a) * 9, arm);
            }
        }),
        "bubble" => Picture.Paint(48, 48, c =>
        {
            // Alpha grows from 20 in the middle to 70 at the edge, so the scene shows through most
            // clearly at the centre.
            using var fill = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(24, 24), 21,
                    [new SKColor(200, 240, 255, 20), new SKColor(170, 220, 255, 70)], SKShaderTileMode.Clamp),
            };
            c.DrawCircle(24, 24, 21, fill);
            using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = new SKColor(235, 250, 255, 210) };
            c.DrawCircle(24, 24, 21, rim);
            using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 220) };
            c.DrawOval(new SKRect(12, 11, 22, 17), shine);
        }),
        "sparkle" => Picture.Paint(36, 36, c =>
        {
            Glow(c, 18, 18, 12, new SKColor(255, 205, 90));
            using var star = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(new SKPoint(18, 18), 17, [new SKColor(255, 255, 240), new SKColor(255, 196, 70)], SKShaderTileMode.Clamp),
            };
            using var path = new SKPath();
            path.MoveTo(18, 1);
            // Each control point lies close to the centre (18, 18), which pulls the side inward:
            // this curve's midpoint is about (23, 13), where a straight edge would pass (26.5,
            // 9.5). That makes four thin points.
            path.QuadTo(20, 16, 35, 18);
            path.QuadTo(20, 20, 18, 35);
            path.QuadTo(16, 20, 1, 18);
            path.QuadTo(16, 16, 18, 1);
            c.DrawPath(path, star);
        }),
        "floral" => Picture.Paint(28, 24, c =>
        {
            using var petal = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(4, 4), new SKPoint(24, 20),
                    [new SKColor(255, 214, 226), new SKColor(246, 160, 190)], SKShaderTileMode.Clamp),
            };
            using var path = new SKPath();
            path.MoveTo(3, 12);
            path.CubicTo(6, 1, 20, 0, 25, 8);
            // Steps in to x = 22 between the corners at x = 25, cutting the notch in the petal's
            // outer edge.
            path.LineTo(22, 12);
            path.LineTo(25, 16);
            path.CubicTo(20, 24, 6, 23, 3, 12);
            c.DrawPath(path, petal);
        }),
        _ => throw new ArgumentException($"No weather called '{kind}'.", nameof(kind)),
    };

    /// <summary>
    /// Replaces the colour's own alpha with 230 at the centre, falling to 0 at radius r. The disc
    /// has that same radius, so no hard edge appears. Both stops keep the same hue, so the fade
    /// does not turn grey.
    /// </summary>
    static void Glow(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var p = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [colour.WithAlpha(230), colour.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(x, y, r, p);
    }
}
