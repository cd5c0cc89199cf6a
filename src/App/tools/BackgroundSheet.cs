/*
 * Lays out one cell per theme, four to a row, reusing a single stage that DrawTheme switches to
 * each theme at time 0. The icon is drawn after its theme so that it lies on top.
 */
using SkiaSharp;
using Tessaloo.Art.Backgrounds;
using Tessaloo.Art.Catalogue;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tools;

/// <summary>The 14 theme backgrounds with their moving pieces at rest, each with its icon in the corner, at half size.</summary>
public static class BackgroundSheet
{
    const int W = 400, H = 250, Label = 22, Cols = 4;

    public static Picture Render()
    {
        // Rounds up so a partly filled row still gets space: 14 themes give 17 / 4 = 4 rows.
        int rows = (ThemeCatalogue.ThemeCount + Cols - 1) / Cols;
        var family = new BackgroundFamily();
        var stage = BackgroundLoopSheet.NewStage();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return SheetPage.Paint(Cols * W, rows * (H + Label), (canvas, label) =>
        {
            for (int t = 0; t < ThemeCatalogue.ThemeCount; t++)
            {
                // The integer division must come before the multiplication: theme 5 lands at x =
                // 400, y = 272.
                int x = t % Cols * W, y = t / Cols * (H + Label);
                BackgroundLoopSheet.DrawTheme(canvas, stage, t, 0, SKRect.Create(x, y, W, H));
                using (var icon = SKImage.FromBitmap(family.Draw(BackgroundFamily.IconKey(t)).Sprites[0].Picture.AsBitmap()))
                    canvas.DrawImage(icon, SKRect.Create(x + 6, y + 6, 48, 48), sampling);
                label($"BG{t}", x + W / 2f, y + H + 16);
            }
        });
    }
}
