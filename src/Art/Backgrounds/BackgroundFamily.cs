using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Backgrounds;

/// <summary>
/// Theme backgrounds "sprite/bg/BG" + theme (800 × 500 units at 2 px a unit), their drifting layer
/// "sprite/bg/BG" + theme + "_a", and the theme icons "atlas/icon/" + theme + "I".
/// </summary>
public sealed class BackgroundFamily : IArtFamily
{
    public const float PixelsPerUnit = 2f;
    const int IconSize = 128;

    public string Name => "backgrounds";

    public static string BackgroundKey(int theme) => $"sprite/bg/BG{theme}";
    public static string FloaterKey(int theme) => $"sprite/bg/BG{theme}_a";
    public static string IconKey(int theme) => $"atlas/icon/{theme}I";

    public IEnumerable<string> Keys => Enumerable.Range(0, ThemeCatalogue.ThemeCount)
        .SelectMany(t => new[] { BackgroundKey(t), FloaterKey(t), IconKey(t) });

    public ArtPiece Draw(string key)
    {
        for (int t = 0; t < ThemeCatalogue.ThemeCount; t++)
        {
            if (key == BackgroundKey(t)) return Scene(t, BackgroundPainter.Paint);
            if (key == FloaterKey(t)) return Scene(t, BackgroundPainter.PaintFloaters);
            if (key == IconKey(t)) return Icon(t);
        }
        throw new KeyNotFoundException(key);
    }

    static ArtPiece Scene(int theme, Action<SKCanvas, int> paint)
    {
        var pic = new Picture((int)(BackgroundPainter.Width * PixelsPerUnit), (int)(BackgroundPainter.Height * PixelsPerUnit));
        using (var bmp = pic.AsBitmap())
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(PixelsPerUnit);
            paint(canvas, theme);
        }
        pic.MarkChanged();
        return ArtPiece.Single(pic, new Vector2(0.5f, 0.5f), PixelsPerUnit);
    }

    /// <summary>The theme's world in a rounded square: the middle of the background with its floaters.</summary>
    static ArtPiece Icon(int theme)
    {
        var pic = new Picture(IconSize, IconSize);
        using (var bmp = pic.AsBitmap())
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            var round = new SKRoundRect(SKRect.Create(2, 2, IconSize - 4, IconSize - 4), 22);
            canvas.ClipRoundRect(round, SKClipOperation.Intersect, true);
            float s = IconSize / 360f;
            canvas.Scale(s);
            canvas.Translate(-220, -60);
            BackgroundPainter.Paint(canvas, theme);
            BackgroundPainter.PaintFloaters(canvas, theme);
            canvas.ResetMatrix();
            using var rim = new SKPaint { Color = new SKColor(255, 255, 255, 220), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
            canvas.DrawRoundRect(round, rim);
        }
        pic.MarkChanged();
        return ArtPiece.Single(pic, new Vector2(0.5f, 0.5f), 1f);
    }
}
