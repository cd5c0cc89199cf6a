/*
 * Paints the card for an empty slot from fixed pixel coordinates. For chooses the caption and
 * hands a canvas to Draw, which paints back to front: gradient, dashed frame, hanger, caption.
 * Later steps cover earlier ones, so their order matters.
 */
using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.DressRoom;

/// <summary>
/// The picture of an empty dress-room slot, one per interface language: an empty hanger on a soft
/// backdrop with "no look saved" written under it. Same 800 × 500 size as a stored preview.
/// </summary>
public static class DefaultSlotArt
{
    /// <summary>
    /// Backdrop, frame and the caption's horizontal centre follow these, but the hanger's points
    /// and the caption's baseline are fixed, so a new size needs those moved too.
    /// </summary>
    public const int Width = 800, Height = 500;

    /// <summary>
    /// Indexed by language; a number outside 0 to 2 takes entry 1, so language 7 shows the English
    /// text.
    /// </summary>
    static readonly string[] Captions = ["저장된 룩이 없어요", "No look saved yet", "保存されたコーデはありません"];

    /// <summary>The picture for language 0 (Korean), 1 (English) or 2 (Japanese).</summary>
    public static Picture For(int language) => Picture.Paint(Width, Height, canvas => Draw(canvas, Captions[language is >= 0 and <= 2 ? language : 1]));

    static void Draw(SKCanvas canvas, string caption)
    {
        using (var back = new SKPaint { IsAntialias = true })
        {
            back.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
                [new SKColor(0xFB, 0xF4, 0xFA), new SKColor(0xEC, 0xE4, 0xF6)], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, Width, Height, back);
        }
        using var line = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = new SKColor(0xC9, 0xBC, 0xDD),
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        using (var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = line.Color })
        {
            dash.PathEffect = SKPathEffect.CreateDash([22, 16], 0);
            canvas.DrawRoundRect(28, 28, Width - 56, Height - 56, 36, 36, dash);
        }

        // The hanger: hook, shoulders and bar.
        using var hanger = new SKPath();
        // The outline mirrors about x = 400, half of Width: the shoulders end at 250 and 550. It
        // finishes at the neck (400, 196), where the hook met the left shoulder.
        hanger.MoveTo(372, 150);
        hanger.CubicTo(372, 118, 428, 118, 428, 150);
        hanger.CubicTo(428, 172, 400, 172, 400, 196);
        hanger.LineTo(250, 282);
        hanger.CubicTo(234, 292, 240, 306, 258, 306);
        hanger.LineTo(542, 306);
        hanger.CubicTo(560, 306, 566, 292, 550, 282);
        hanger.LineTo(400, 196);
        // Widened only now; the dashed frame above borrowed just this paint's colour.
        line.StrokeWidth = 12;
        canvas.DrawPath(hanger, line);

        // The font is matched on the caption's first character, so Hangul or kanji gets a typeface
        // that has it; with no match the default bold face is used.
        using var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyleWeight.Bold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, null, caption[0])
            ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
        using var font = new SKFont(typeface, 40);
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0x8E, 0x7F, 0xA8) };
        canvas.DrawText(caption, Width / 2f, 390, SKTextAlign.Center, font, ink);
    }
}
