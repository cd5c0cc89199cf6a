/*
 * Paints fixed-size pictures with Skia and wraps each in a named Sprite. Logo, Wave, BarTrack and
 * BarFill share no changing state, so they can be called in any order. Logo takes its fonts from
 * Typeface and its ornaments from Sparkle, while both bar methods go through Bar so that their
 * shapes coincide. Coordinates are canvas pixels with y growing downward.
 */
using System.Numerics;
using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Scenes;

/// <summary>The title card's pictures, drawn by code: the logo in three languages, wave strips and the loading bar.</summary>
public static class TitleArt
{
    public const int WaveWidth = 1600;

    /// <summary>
    /// Title and subtitle pick their typefaces separately, so their scripts may differ. Text is
    /// centred by measured width and not shrunk: a 500-pixel title starts at x = 130, and one wider
    /// than 760 starts at a negative x.
    /// </summary>
    public static Sprite Logo(string name, string title, string subtitle)
    {
        var picture = Picture.Paint(760, 260, canvas =>
        {
            using var titleFont = new SKFont(Typeface(title, SKFontStyleWeight.Black), 132);
            using var subFont = new SKFont(Typeface(subtitle, SKFontStyleWeight.Bold), 34);
            var width = titleFont.MeasureText(title);
            var x = (760 - width) / 2;
            const float baseline = 160;
            using var path = titleFont.GetTextPath(title, new SKPoint(x, baseline));
            using var white = new SKPaint { Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 26, StrokeJoin = SKStrokeJoin.Round, IsAntialias = true };
            using var shadow = new SKPaint { Color = new SKColor(90, 60, 110, 70), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
            canvas.Save();
            canvas.Translate(0, 8);
            canvas.DrawPath(path, shadow);
            canvas.Restore();
            // Strokes are centred on the glyph edge and painted widest first. White reaches 13
            // pixels outward, the dark line covers the inner 4.5 of them, and the fill, painted
            // last, hides the inward halves.
            canvas.DrawPath(path, white);
            using var line = new SKPaint { Color = new SKColor(74, 48, 92), Style = SKPaintStyle.Stroke, StrokeWidth = 9, StrokeJoin = SKStrokeJoin.Round, IsAntialias = true };
            canvas.DrawPath(path, line);
            using var fill = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 50), new SKPoint(0, 170),
                    new[] { new SKColor(255, 150, 190), new SKColor(255, 196, 120) }, SKShaderTileMode.Clamp),
            };
            canvas.DrawPath(path, fill);
            Sparkle(canvas, x - 10, 60, 22);
            Sparkle(canvas, x + width + 14, 150, 16);
            using var sub = new SKPaint { Color = new SKColor(120, 96, 140), IsAntialias = true };
            var subWidth = subFont.MeasureText(subtitle);
            canvas.DrawText(subtitle, (760 - subWidth) / 2, 228, subFont, sub);
        });
        return new Sprite(name, picture);
    }

    /// <summary>A white strip with a wavy top edge; the scene tints it. Alpha sets how see-through it is.</summary>
    public static Sprite Wave(int index, float alpha)
    {
        var picture = Picture.Paint(WaveWidth, 240, canvas =>
        {
            using var path = new SKPath();
            // Index 0 gives amplitude 16 and wavelength 420, index 2 gives 28 and 280. Crests rise
            // to y = 40 minus the amplitude, so they stay on the canvas up to index 4; the index
            // must stay below 6, where the wavelength, a divisor below, reaches zero.
            var amplitude = 16 + 6 * index;
            var wavelength = 420 - 70 * index;
            var phase = index * 1.7f;
            path.MoveTo(0, 240);
            // The 8-pixel step divides 1600 evenly, so the last sample lands exactly on the right
            // edge.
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

    /// <summary>
    /// The rectangle is inset 2 pixels because the outline reaches 1 pixel beyond it. A null
    /// outline draws none.
    /// </summary>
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

    /// <summary>
    /// Each side curves toward the centre, its control point, which leaves four sharp tips at
    /// distance r.
    /// </summary>
    static void Sparkle(SKCanvas canvas, float cx, float cy, float r)
    {
        using var path = new SKPath();
        path.MoveTo(cx, cy - r);
        path.QuadTo(cx, cy, cx + r, cy);
        path.QuadTo(cx, cy, cx, cy + r);
        path.QuadTo(cx, cy, cx - r, cy);
        path.QuadTo(cx, cy, cx, cy - r);
        using var paint = new SKPaint { Color = new SKColor(255, 214, 90), IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A typeface that has the text's glyphs (Korean and Japanese come from the system's CJK fonts).</summary>
    static SKTypeface Typeface(string text, SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        // The first character above U+2E80 picks the font for the whole text, Latin letters
        // included. Without one the result is '\0', which equals default, and the family lookup
        // below decides, as it does when no system font matches.
        var wide = text.FirstOrDefault(c => c > 0x2E80);
        if (wide != default && SKFontManager.Default.MatchCharacter(null, style, null, wide) is { } cjk) return cjk;
        return SKTypeface.FromFamilyName("Noto Sans", style) ?? SKTypeface.Default;
    }

}
