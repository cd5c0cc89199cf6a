/*
 * Paints a grid with one row per theme and one column per time, each cell a scaled view of the
 * same stage. DrawTheme changes that shared stage, switching children and animator state, before
 * it collects the sprites, so cells must be drawn one after another.
 */
using SkiaSharp;
using Tessaloo.App.Stage;
using Tessaloo.Art.Backgrounds;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Tools;

/// <summary>Animated backgrounds as strips: each theme's state played at t = 0, .25, .5, .75 and 1, drawn from the stage's nodes.</summary>
public static class BackgroundLoopSheet
{
    const int W = 400, H = 250, Label = 22;
    static readonly float[] Times = [0, 0.25f, 0.5f, 0.75f, 1];
    static readonly int[] DefaultThemes = [9, 10, 13];

    /// <summary>
    /// Null selects the default themes. Three themes give a sheet of 5 * 400 = 2000 by 3 * (250 +
    /// 22) = 816.
    /// </summary>
    public static Picture Render(IReadOnlyList<int>? themes = null)
    {
        themes ??= DefaultThemes;
        var stage = NewStage();
        return SheetPage.Paint(Times.Length * W, themes.Count * (H + Label), (canvas, label) =>
        {
            for (int row = 0; row < themes.Count; row++)
            {
                for (int col = 0; col < Times.Length; col++)
                {
                    int x = col * W, y = row * (H + Label);
                    DrawTheme(canvas, stage, themes[row], Times[col], SKRect.Create(x, y, W, H));
                    label($"BG{themes[row]}  t = {Times[col]:0.##}", x + W / 2f, y + H + 16);
                }
            }
        });
    }

    public static Node NewStage() => BackgroundStage.Build(ArtLibrary.Create(null, _ => [new BackgroundFamily()]));

    /// <summary>Shows only the theme's child, plays its state at a normalised time and draws the stage into a cell.</summary>
    public static void DrawTheme(SKCanvas canvas, Node stage, int theme, float time, SKRect cell)
    {
        // The state name is also the child's name, so one string picks both the visible node and
        // the animation.
        foreach (var child in stage.FindChild(BackgroundStage.Container)!.Children) child.Active = child.Name == BackgroundClips.StateName(theme);
        stage.GetRequired<Animator>().Play(BackgroundClips.StateName(theme), time);
        canvas.Save();
        // Clips before translating, because the cell is given in sheet coordinates.
        canvas.ClipRect(cell);
        canvas.Translate(cell.Left, cell.Top);
        // Puts the backdrop's top left corner at the cell's corner and scales by width alone.
        SheetCompositor.Draw(canvas, new SpriteCollector(DrawLayers.CreateTable()).Collect(stage), -Backdrop.Width / 2, Backdrop.Height / 2, cell.Width / Backdrop.Width);
        canvas.Restore();
    }
}
