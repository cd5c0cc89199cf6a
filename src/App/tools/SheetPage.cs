using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tools;

/// <summary>A body or background sheet's page: warm paper and a pen that writes centred cell labels.</summary>
public static class SheetPage
{
    public delegate void LabelPen(string text, float centreX, float baselineY);

    public static Picture Paint(int width, int height, Action<SKCanvas, LabelPen> draw) => Picture.Paint(width, height, canvas =>
    {
        canvas.Clear(new SKColor(250, 247, 242));
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = new SKColor(60, 50, 70), IsAntialias = true };
        draw(canvas, (text, x, y) => canvas.DrawText(text, x, y, SKTextAlign.Center, font, ink));
    });
}
