using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Colour;

/// <summary>Pictures of the colour tab and popup, drawn once: white shapes that a tint colours.</summary>
public static class ColourArt
{
    static readonly Lazy<Sprite> swatch = new(() => new Sprite("colourswatch", Picture.Paint(96, 96, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 40) };
        c.DrawCircle(48, 50, 44, paint);
        paint.Color = SKColors.White;
        c.DrawCircle(48, 48, 42, paint);
    })));

    static readonly Lazy<Sprite> ring = new(() => new Sprite("colourring", Picture.Paint(96, 96, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = new SKColor(255, 255, 255, 235) };
        c.DrawCircle(48, 48, 41, paint);
        paint.StrokeWidth = 2;
        paint.Color = new SKColor(60, 50, 80, 90);
        c.DrawCircle(48, 48, 45, paint);
    })));

    /// <summary>The SV marker: a ring whose tint the picker sets to a grey that stands out from the square.</summary>
    static readonly Lazy<Sprite> marker = new(() => new Sprite("colourmarker", Picture.Paint(48, 48, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = SKColors.White };
        c.DrawCircle(24, 24, 17, paint);
    })));

    static readonly Lazy<Sprite> handle = new(() => new Sprite("colourhuehandle", Picture.Paint(96, 24, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 70) };
        c.DrawRoundRect(new SKRect(2, 3, 94, 23), 8, 8, paint);
        paint.Color = SKColors.White;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5;
        c.DrawRoundRect(new SKRect(4, 4, 92, 20), 7, 7, paint);
    })));

    /// <summary>A filled circle, white, for swatches.</summary>
    public static Sprite Swatch => swatch.Value;

    /// <summary>A light ring drawn over a swatch, so white and very dark colours keep an edge.</summary>
    public static Sprite Ring => ring.Value;

    public static Sprite Marker => marker.Value;

    /// <summary>The hue strip's handle: a frame around the chosen hue.</summary>
    public static Sprite HueHandle => handle.Value;
}
