using System.Numerics;
using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Title;

/// <summary>The title card's own pictures, drawn by code: wave strips and the loading bar's pieces.</summary>
public static class TitleArt
{
    public const int WaveWidth = 1600, WaveHeight = 240;

    /// <summary>
    /// A near-white strip with a wavy top edge; the scene tints it. The crest is pure white and the body shades
    /// a little deeper downwards, so layered strips read as soft waves. Alpha sets how see-through it is.
    /// </summary>
    public static Sprite Wave(int index, float alpha)
    {
        var picture = Picture.Paint(WaveWidth, WaveHeight, canvas =>
        {
            var amplitude = 16 + 6 * index;
            var wavelength = 420 - 70 * index;
            var phase = index * 1.7f;
            using var edge = new SKPath();
            for (var x = 0; x <= WaveWidth; x += 8)
            {
                var y = 40 + amplitude * MathF.Sin(x / (float)wavelength * MathF.Tau + phase);
                if (x == 0) edge.MoveTo(x, y); else edge.LineTo(x, y);
            }
            using var path = new SKPath(edge);
            path.LineTo(WaveWidth, WaveHeight);
            path.LineTo(0, WaveHeight);
            path.Close();
            var a = (byte)(alpha * 255);
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 40 - amplitude), new SKPoint(0, WaveHeight),
                new[] { new SKColor(250, 250, 250, a), new SKColor(234, 234, 238, a) }, null, SKShaderTileMode.Clamp);
            using var body = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawPath(path, body);
            using var crest = new SKPaint { Color = SKColors.White.WithAlpha(a), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
            canvas.DrawPath(edge, crest);
        });
        return new Sprite("wave" + index, picture, pivot: new Vector2(0.5f, 0f));
    }

    /// <summary>The bar's track: a white pill with a soft lavender rim and a faint inner shade.</summary>
    public static Sprite BarTrack(int width, int height) => new("loadtrack", Picture.Paint(width, height, canvas =>
    {
        var rect = new SKRect(1, 1, width - 1, height - 1);
        var radius = rect.Height / 2;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            new[] { new SKColor(236, 228, 246, 230), new SKColor(255, 255, 255, 235) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRoundRect(rect, radius, radius, paint);
        using var line = new SKPaint { Color = new SKColor(196, 176, 222), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        canvas.DrawRoundRect(rect, radius, radius, line);
    }));

    /// <summary>The bar's fill: a pink to lavender pill with a glossy top half.</summary>
    public static Picture BarFill(int width, int height) => Picture.Paint(width, height, canvas =>
    {
        var rect = new SKRect(0, 0, width, height);
        var radius = height / 2f;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, 0),
            new[] { new SKColor(255, 150, 190), new SKColor(255, 178, 150), new SKColor(186, 156, 250) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRoundRect(rect, radius, radius, paint);
        using var gloss = new SKPaint { Color = SKColors.White.WithAlpha(90), IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(radius / 2, 2, width - radius / 2, height * 0.45f), radius / 2, radius / 2, gloss);
    });
}
