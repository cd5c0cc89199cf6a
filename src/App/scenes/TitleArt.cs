using System.Numerics;
using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Scenes;

/// <summary>The title card's own pictures, drawn by code: wave strips and the loading bar.</summary>
public static class TitleArt
{
    public const int WaveWidth = 1600;

    /// <summary>A white strip with a wavy top edge; the scene tints it. Alpha sets how see-through it is.</summary>
    public static Sprite Wave(int index, float alpha)
    {
        var picture = Picture.Paint(WaveWidth, 240, canvas =>
        {
            using var path = new SKPath();
            var amplitude = 16 + 6 * index;
            var wavelength = 420 - 70 * index;
            var phase = index * 1.7f;
            path.MoveTo(0, 240);
            for (var x = 0; x <= WaveWidth; x += 8)
                path.LineTo(x, 40 + amplitude * MathF.Sin(x / (float)wavelength * MathF.Tau + phase));
            path.LineTo(WaveWidth, 240);
            path.Close();
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255)), IsAntialias = true };
            canvas.DrawPath(path, paint);
        });
        return new Sprite("wave" + index, picture, pivot: new Vector2(0.5f, 0f));
    }

    public static Sprite BarTrack() => Bar("loadtrack", new SKColor(255, 255, 255, 200), new SKColor(190, 170, 205));

    /// <summary>The bar's fill; its pivot is its left end so scaling x shows progress.</summary>
    public static Sprite BarFill() => Bar("loadfill", new SKColor(255, 160, 190), null, new Vector2(0f, 0.5f));

    static Sprite Bar(string name, SKColor fill, SKColor? outline, Vector2? pivot = null)
    {
        var picture = Picture.Paint(360, 18, canvas =>
        {
            var rect = new SKRect(2, 2, 358, 16);
            using var paint = new SKPaint { Color = fill, IsAntialias = true };
            canvas.DrawRoundRect(rect, 7, 7, paint);
            if (outline is { } o)
            {
                using var line = new SKPaint { Color = o, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
                canvas.DrawRoundRect(rect, 7, 7, line);
            }
        });
        return new Sprite(name, picture, pivot: pivot);
    }
}
