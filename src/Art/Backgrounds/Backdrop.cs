using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Backgrounds;

/// <summary>The painting kit of the backgrounds: soft gradients, glows, shadows, ridges, clouds and sparkles in scene units.</summary>
public static class Backdrop
{
    public const float Width = 800, Height = 500;

    public static SKColor C(string hex, byte alpha = 255) => SKColor.Parse(hex).WithAlpha(alpha);

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true };
    public static SKPaint Fill(string hex, byte alpha = 255) => Fill(C(hex, alpha));

    public static SKPaint Line(string hex, float width, byte alpha = 255) => new()
    {
        Color = C(hex, alpha), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A fill whose colour runs from top to bottom through evenly spaced stops ("#RRGGBB" or "#AARRGGBB").</summary>
    public static SKPaint Vertical(float top, float bottom, params string[] stops) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), stops.Select(SKColor.Parse).ToArray(), SKShaderTileMode.Clamp),
    };

    public static void Gradient(SKCanvas c, SKRect r, params string[] stops)
    {
        using var p = Vertical(r.Top, r.Bottom, stops);
        c.DrawRect(r, p);
    }

    public static void Gradient(SKCanvas c, SKPath path, float top, float bottom, params string[] stops)
    {
        using var p = Vertical(top, bottom, stops);
        c.DrawPath(path, p);
    }

    /// <summary>Light that fades out from its centre.</summary>
    public static void Glow(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var p = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)],
                [0, 0.45f, 1], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(x, y, r, p);
    }

    /// <summary>A blurred ellipse: contact shadows and soft light pools.</summary>
    public static void Soft(SKCanvas c, float x, float y, float rx, float ry, SKColor colour, float blur = 6)
    {
        using var p = Fill(colour);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.DrawOval(x, y, rx, ry, p);
    }

    /// <summary>Ground from a wavy top edge down to the bottom of the scene.</summary>
    public static SKPath Ridge(float baseY, float amplitude, float waves, float phase, float bottom = Height)
    {
        var p = new SKPath();
        p.MoveTo(-10, bottom);
        for (float x = -10; x <= Width + 10; x += 10)
        {
            float u = x / Width * waves * MathF.Tau + phase;
            p.LineTo(x, baseY - amplitude * (0.6f * MathF.Sin(u) + 0.4f * MathF.Sin(u * 2.3f + 1)));
        }
        p.LineTo(Width + 10, bottom);
        p.Close();
        return p;
    }

    /// <summary>Darkens the edges so the eye rests on the middle, where the characters stand.</summary>
    public static void Vignette(SKCanvas c, SKColor edge)
    {
        using var p = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2, Height * 0.55f), Width * 0.62f,
                [edge.WithAlpha(0), edge.WithAlpha(0), edge], [0, 0.55f, 1], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, Width, Height, p);
    }

    /// <summary>A puffy cloud with a shaded underside; s is its half width.</summary>
    public static void Cloud(SKCanvas c, float x, float y, float s, string light = "#FFFFFF", string shade = "#DCE3F4", byte alpha = 240)
    {
        using var path = new SKPath();
        path.AddOval(new SKRect(x - s, y - s * 0.18f, x + s, y + s * 0.3f));
        path.AddCircle(x - s * 0.45f, y - s * 0.12f, s * 0.36f);
        path.AddCircle(x + s * 0.05f, y - s * 0.28f, s * 0.46f);
        path.AddCircle(x + s * 0.55f, y - s * 0.05f, s * 0.3f);
        using var outline = path.Simplify() ?? path;
        using var body = Vertical(y - s * 0.75f, y + s * 0.3f, light, light, shade);
        using var fade = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        c.SaveLayer(fade);
        c.DrawPath(outline, body);
        c.Restore();
    }

    /// <summary>A four-pointed twinkle with a soft halo.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        Glow(c, x, y, r * 1.6f, colour.WithAlpha(90));
        using var star = new SKPath();
        star.MoveTo(x, y - r);
        star.QuadTo(x, y, x + r, y);
        star.QuadTo(x, y, x, y + r);
        star.QuadTo(x, y, x - r, y);
        star.QuadTo(x, y, x, y - r);
        using var p = Fill(colour);
        c.DrawPath(star, p);
    }

    /// <summary>Draws something at its place and one tile to each side, so a drifting piece wraps without a seam.</summary>
    public static void Tiled(float tile, Action<float> draw)
    {
        draw(-tile);
        draw(0);
        draw(tile);
    }

    /// <summary>A deterministic value in [0, 1] for a world's seed and an index.</summary>
    public static float R(int seed, int i) => Noise.Unit(seed, i);
}
