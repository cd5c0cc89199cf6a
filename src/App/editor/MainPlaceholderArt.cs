/*
 * Paints a rounded 800 × 500 panel in code, a top-to-bottom gradient with a border over it, and
 * wraps it in a new sprite on each call.
 */
using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Editor;

/// <summary>The editor's empty 800 × 500 picture area, shown before the scene's own art is laid in.</summary>
public static class MainPlaceholderArt
{
    public static Sprite PictureArea() => new("scenepicture", Picture.Paint(800, 500, canvas =>
    {
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 500),
                new[] { new SKColor(214, 232, 255), new SKColor(255, 236, 244) }, SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(new SKRect(0, 0, 800, 500), 18, 18, fill);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(200, 186, 214) };
        // A 4-wide stroke reaches 2 units either side of its path, so insetting by 2 keeps it
        // inside the picture; radius 16 is the fill's 18 less that inset.
        canvas.DrawRoundRect(new SKRect(2, 2, 798, 498), 16, 16, line);
    }));
}
