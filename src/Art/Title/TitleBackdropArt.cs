using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Drawing;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Title;

/// <summary>The title's sky and its ornaments, drawn by code: a pastel gradient, a glow, bokeh, sparkles, hearts, stars, ground shadows.</summary>
public static class TitleBackdropArt
{
    public const float SkyWidth = 8, SkyHeight = 256;

    /// <summary>A tall strip that the scene stretches over the window: lavender at the top, pink, then cream.</summary>
    public static Sprite Sky() => new("titlesky", Picture.Paint((int)SkyWidth, (int)SkyHeight, canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256),
            new[] { new SKColor(222, 218, 252), new SKColor(250, 226, 242), new SKColor(255, 244, 234) },
            new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 8, 256, paint);
    }));

    /// <summary>A soft white light; behind the logo it lifts the card off the sky.</summary>
    public static Sprite Glow() => Radial("titleglow", 256, SKColors.White.WithAlpha(200));

    /// <summary>An out-of-focus light dot: an even disc with a blurred rim.</summary>
    public static Sprite Bokeh(SKColor colour) => new("bokeh", Picture.Paint(64, 64, canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 31,
            new[] { colour, colour.WithAlpha((byte)(colour.Alpha * 0.8f)), colour.WithAlpha(0) },
            new[] { 0f, 0.7f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(32, 32, 31, paint);
    }));

    /// <summary>A four-pointed glint with a halo.</summary>
    public static Sprite Sparkle() => Ornament("sparkle", canvas =>
    {
        using var halo = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 20,
            new[] { new SKColor(255, 250, 220, 170), new SKColor(255, 250, 220, 0) }, null, SKShaderTileMode.Clamp) };
        canvas.DrawCircle(32, 32, 20, halo);
        using var path = new SKPath();
        path.MoveTo(32, 2);
        path.QuadTo(35, 29, 62, 32);
        path.QuadTo(35, 35, 32, 62);
        path.QuadTo(29, 35, 2, 32);
        path.QuadTo(29, 29, 32, 2);
        Fill(canvas, path, new SKColor(255, 246, 200), new SKColor(255, 214, 120));
    });

    public static Sprite Heart() => Ornament("heart", canvas =>
    {
        using var path = new SKPath();
        path.MoveTo(32, 56);
        path.CubicTo(6, 38, 4, 16, 18, 12);
        path.CubicTo(26, 10, 31, 16, 32, 22);
        path.CubicTo(33, 16, 38, 10, 46, 12);
        path.CubicTo(60, 16, 58, 38, 32, 56);
        path.Close();
        Fill(canvas, path, new SKColor(255, 196, 214), new SKColor(240, 130, 170));
    });

    public static Sprite Star() => Ornament("star", canvas =>
    {
        // Turned half a turn so its first point is at the top of this y-down canvas.
        using var path = Shapes.Star(32, 34, 28, inner: 12f / 28f, rotate: MathF.PI);
        using var rounded = new SKPaint { PathEffect = SKPathEffect.CreateCorner(4) };
        using var soft = rounded.GetFillPath(path);
        Fill(canvas, soft, new SKColor(255, 236, 170), new SKColor(246, 190, 96));
    });

    /// <summary>A soft dark oval that the scene lays on the ground under each character.</summary>
    public static Sprite Shadow() => new("groundshadow", Picture.Paint(128, 32, canvas =>
    {
        canvas.Scale(1f, 0.25f);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 63,
            new[] { new SKColor(90, 64, 120, 110), new SKColor(90, 64, 120, 60), new SKColor(90, 64, 120, 0) },
            new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(64, 64, 63, paint);
    }));

    static Sprite Radial(string name, int size, SKColor centre) => new(name, Picture.Paint(size, size, canvas =>
    {
        var r = size / 2f;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r, new[] { centre, centre.WithAlpha(0) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, size, size, paint);
    }));

    static Sprite Ornament(string name, Action<SKCanvas> draw) => new(name, Picture.Paint(64, 64, draw), pivot: new Vector2(0.5f, 0.5f));

    /// <summary>A light top fading to a deeper bottom, with a thin rim of the deeper colour.</summary>
    static void Fill(SKCanvas canvas, SKPath path, SKColor light, SKColor deep)
    {
        var bounds = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
            new[] { light, deep }, null, SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, fill);
        using var rim = new SKPaint { Color = deep.WithAlpha(200), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        canvas.DrawPath(path, rim);
    }
}
