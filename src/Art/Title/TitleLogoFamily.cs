/*
 * Draws the title logo for a language as one picture with a centred pivot. Keys offers the
 * prefixed names, and Draw cuts the prefix off again to look up the text that DrawLogo paints.
 * DrawLogo turns the text into a single path and paints it repeatedly, from the widest layer to
 * the bare letters, so the order of those calls makes the borders.
 */
using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Drawing;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Title;

/// <summary>The title logo per language: "atlas/title/title_k", "title_e", "title_j".</summary>
public sealed class TitleLogoFamily : IArtFamily
{
    public const string Prefix = "atlas/title/";
    const int Width = 720, Height = 240;

    static readonly Dictionary<string, string> Texts = new()
    {
        ["title_k"] = "테살루",
        ["title_e"] = "Tessaloo",
        ["title_j"] = "テサルー",
    };

    public string Name => "title";

    public IEnumerable<string> Keys => Texts.Keys.Select(k => Prefix + k);

    public ArtPiece Draw(string key)
    {
        // The key must be one that Keys yields: the prefix is cut by length without being
        // compared, and an unknown remainder throws KeyNotFoundException.
        var text = Texts[key[Prefix.Length..]];
        var picture = Picture.Paint(Width, Height, canvas => DrawLogo(canvas, text));
        return new ArtPiece(new[] { new SpritePicture(picture, new Vector2(0.5f, 0.5f), 1f) });
    }

    static void DrawLogo(SKCanvas c, string text)
    {
        // The font is chosen by the first character alone, so it can cover that script; without a
        // match the default bold face is used.
        using var typeface = SKFontManager.Default.MatchCharacter("Noto Sans CJK KR", SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, null, text[0])
            ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
        using var font = new SKFont(typeface, 150);
        float width = font.MeasureText(text);
        // Text wider than 630 is shrunk in proportion: 900 wide takes the size from 150 to 105.
        // The width is measured again because centring needs it.
        if (width > Width - 90) { font.Size *= (Width - 90) / width; width = font.MeasureText(text); }
        float x = (Width - width) / 2, y = Height / 2f + font.Size * 0.36f;
        using var path = font.GetTextPath(text, new SKPoint(x, y));
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(120, 90, 170, 90), Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 26, StrokeJoin = SKStrokeJoin.Round };
        c.Save(); c.Translate(6, 8); c.DrawPath(path, shadow); c.Restore();
        // Half of each stroke lies outside the letters: 11 here and 5 for the white rim, so 6 of
        // the dark outline stays visible.
        using var outline = new SKPaint { IsAntialias = true, Color = new SKColor(66, 44, 92), Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 22, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, outline);
        using var rim = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 10, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, rim);
        var bounds = path.Bounds;
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
                new[] { new SKColor(255, 158, 196), new SKColor(255, 200, 120), new SKColor(150, 200, 255) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp),
        };
        c.DrawPath(path, fill);
        using var sparkle = Ink.Fill(new SKColor(255, 236, 140));
        using var sparkleLine = Ink.Stroke(new SKColor(66, 44, 92), 4);
        foreach (var (sx, sy, r) in new[] { (bounds.Left - 18, bounds.Top + 10, 22f), (bounds.Right + 14, bounds.Bottom - 30, 16f) })
        {
            using var star = Shapes.Sparkle(sx, sy, r);
            // The line goes first, so the fill covers its inner half.
            c.DrawPath(star, sparkleLine);
            c.DrawPath(star, sparkle);
        }
    }
}
