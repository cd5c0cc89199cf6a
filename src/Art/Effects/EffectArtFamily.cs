using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Backgrounds;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Effects;

/// <summary>
/// The scene effects' pictures: per theme a multiply and a screen light picture ("fx/light/bg" + theme +
/// "m" / "s", 200 × 125, drawn from the theme's own world so the light matches it), the six weather
/// particles ("fx/weather/" + kind) and the sticker sets
/// ("decosticker_light/" + i, "decosticker_dark/" + i).
/// </summary>
public sealed class EffectArtFamily : IArtFamily
{
    public const int LightWidth = 200, LightHeight = 125;
    public static readonly string[] WeatherKinds = ["dust", "rain", "snow", "bubble", "sparkle", "floral"];

    public string Name => "effects";

    public static string LightKey(int theme, bool multiply) => $"fx/light/bg{theme}{(multiply ? "m" : "s")}";
    public static string WeatherKey(string kind) => "fx/weather/" + kind;
    public static string StickerKey(bool dark, int i) => $"{(dark ? "decosticker_dark" : "decosticker_light")}/{i}";

    public IEnumerable<string> Keys =>
        Enumerable.Range(0, ThemeCatalogue.ThemeCount).SelectMany(t => new[] { LightKey(t, true), LightKey(t, false) })
            .Concat(WeatherKinds.Select(WeatherKey))
            .Concat(Enumerable.Range(0, Stickers.Count).SelectMany(i => new[] { StickerKey(false, i), StickerKey(true, i) }));

    public ArtPiece Draw(string key)
    {
        for (int t = 0; t < ThemeCatalogue.ThemeCount; t++)
        {
            if (key == LightKey(t, true)) return Light(t, true);
            if (key == LightKey(t, false)) return Light(t, false);
        }
        foreach (var kind in WeatherKinds)
            if (key == WeatherKey(kind)) return Centred(WeatherArt.Paint(kind), 2f);
        for (int i = 0; i < Stickers.Count; i++)
        {
            if (key == StickerKey(false, i)) return Centred(Stickers.Paint(i, false), 2f);
            if (key == StickerKey(true, i)) return Centred(Stickers.Paint(i, true), 2f);
        }
        throw new KeyNotFoundException(key);
    }

    static ArtPiece Centred(Picture picture, float pixelsPerUnit) => ArtPiece.Single(picture, new Vector2(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>
    /// The theme's world, small and very soft: multiply keeps it light (a gentle tint of the world's
    /// colours, darker toward the ground); screen keeps it dark (only the world's bright parts lift).
    /// </summary>
    static ArtPiece Light(int theme, bool multiply)
    {
        const float scale = LightWidth / Backdrop.Width;
        var world = Picture.Paint(LightWidth, LightHeight, c =>
        {
            c.Scale(scale);
            BackgroundWorlds.Of(theme).Paint(c);
        });
        var light = Picture.Paint(LightWidth, LightHeight, c =>
        {
            using var blurred = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(14, 14, SKShaderTileMode.Clamp) };
            using var source = world.AsBitmap();
            c.DrawBitmap(source, 0, 0, blurred);
            var rect = SKRect.Create(LightWidth, LightHeight);
            if (multiply)
            {
                using var lift = new SKPaint { Color = new SKColor(255, 255, 255, 125) };
                c.DrawRect(rect, lift);
                using var ground = Backdrop.Vertical(0, LightHeight, "#00FFFFFF", "#10504060", "#40504060");
                c.DrawRect(rect, ground);
            }
            else
            {
                using var dim = new SKPaint { Color = new SKColor(0, 0, 0, 196) };
                c.DrawRect(rect, dim);
                using var glow = new SKPaint
                {
                    Shader = SKShader.CreateRadialGradient(new SKPoint(LightWidth * 0.5f, -10), LightHeight * 0.9f,
                        [new SKColor(255, 244, 225, 90), SKColors.Transparent], SKShaderTileMode.Clamp),
                };
                c.DrawRect(rect, glow);
            }
        });
        return ArtPiece.Single(light, new Vector2(0.5f, 0.5f), LightWidth / Backdrop.Width);
    }
}
