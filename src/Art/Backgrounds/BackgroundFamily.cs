/*
 * Turns the worlds from BackgroundWorlds into sprites that are looked up by key. Keys lists a
 * background, its pieces and an icon for each theme, and Draw finds the entry by building the same
 * strings again, so both sides rely on the three key methods. Backgrounds and pieces go through
 * Painted, icons through Icon, and both wrap the finished picture in an ArtPiece with its pivot
 * and pixel density.
 */
using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Backgrounds;

/// <summary>
/// Theme backgrounds "sprite/bg/BG" + theme (800 × 500 units at 2 px a unit), their moving pieces
/// "sprite/bg/BG" + theme + "_" + piece, and the theme icons "atlas/icon/" + theme + "I".
/// </summary>
public sealed class BackgroundFamily : IArtFamily
{
    public const float PixelsPerUnit = 2f;
    const int IconSize = 128;
    /// <summary>
    /// Scene units shown along an icon's side, so the scale is 128 / 300, about 0.43.
    /// </summary>
    const float IconView = 300;

    public string Name => "backgrounds";

    public static string BackgroundKey(int theme) => $"sprite/bg/BG{theme}";
    public static string PieceKey(int theme, string piece) => $"sprite/bg/BG{theme}_{piece}";
    public static string IconKey(int theme) => $"atlas/icon/{theme}I";

    public IEnumerable<string> Keys => Enumerable.Range(0, ThemeCatalogue.ThemeCount).SelectMany(t =>
        BackgroundWorlds.Of(t).Pieces.Select(p => PieceKey(t, p.Name)).Prepend(BackgroundKey(t)).Append(IconKey(t)));

    /// <summary>
    /// Compares whole keys instead of parsing them, so theme 1 can't be taken for theme 10. An
    /// unlisted key throws KeyNotFoundException.
    /// </summary>
    public ArtPiece Draw(string key)
    {
        for (int t = 0; t < ThemeCatalogue.ThemeCount; t++)
        {
            var world = BackgroundWorlds.Of(t);
            if (key == BackgroundKey(t)) return Painted(SKRect.Create(Backdrop.Width, Backdrop.Height), new SKPoint(Backdrop.Width / 2, Backdrop.Height / 2), world.Paint);
            if (key == IconKey(t)) return Icon(world);
            foreach (var piece in world.Pieces)
                if (key == PieceKey(t, piece.Name)) return Painted(piece.Bounds, piece.Pivot, piece.Paint);
        }
        throw new KeyNotFoundException(key);
    }

    /// <summary>Paints scene units inside <paramref name="bounds"/> at 2×, pivoted at a scene point.</summary>
    static ArtPiece Painted(SKRect bounds, SKPoint pivot, Action<SKCanvas> paint)
    {
        var pic = Picture.Paint((int)MathF.Ceiling(bounds.Width * PixelsPerUnit), (int)MathF.Ceiling(bounds.Height * PixelsPerUnit), canvas =>
        {
            canvas.Scale(PixelsPerUnit);
            canvas.Translate(-bounds.Left, -bounds.Top);
            paint(canvas);
        });
        float height = pic.Height / PixelsPerUnit;
        // Scene y runs down but the pivot counts from the bottom, hence the flip: top 100, height
        // 50 and pivot y 110 give 40 / 50 = 0.8. The size comes from the rounded-up picture, so
        // fractional bounds don't shift the pivot.
        var normalised = new Vector2((pivot.X - bounds.Left) / (pic.Width / PixelsPerUnit), (bounds.Top + height - pivot.Y) / height);
        return ArtPiece.Single(pic, normalised, PixelsPerUnit);
    }

    /// <summary>The theme's world in a rounded square, around its most telling spot.</summary>
    static ArtPiece Icon(BackgroundWorld world)
    {
        var pic = Picture.Paint(IconSize, IconSize, canvas =>
        {
            var round = new SKRoundRect(SKRect.Create(2, 2, IconSize - 4, IconSize - 4), 22);
            canvas.ClipRoundRect(round, SKClipOperation.Intersect, true);
            canvas.Scale(IconSize / IconView);
            // Keeps the window inside the scene: a centre at x 700 would start at 550 but is held
            // at 500.
            float x = Math.Clamp(world.IconCentre.X - IconView / 2, 0, Backdrop.Width - IconView);
            float y = Math.Clamp(world.IconCentre.Y - IconView / 2, 0, Backdrop.Height - IconView);
            canvas.Translate(-x, -y);
            world.PaintAtRest(canvas);
            // Returns to pixels for the rim. The clip stays active, so only the inner half of the
            // 5 px stroke shows.
            canvas.ResetMatrix();
            using var rim = new SKPaint { Color = new SKColor(255, 255, 255, 220), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
            canvas.DrawRoundRect(round, rim);
        });
        return ArtPiece.Single(pic, new Vector2(0.5f, 0.5f), 1f);
    }
}
