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

    public static Picture Render(IReadOnlyList<int>? themes = null)
    {
        themes ??= DefaultThemes;
        var art = ArtLibrary.Create(null, _ => [new BackgroundFamily()]);
        var stage = BackgroundStage.Build(art);
        var animator = stage.GetRequired<Animator>();
        var container = stage.FindChild(BackgroundStage.Container)!;
        var sheet = new Picture(Times.Length * W, themes.Count * (H + Label));
        using var bmp = sheet.AsBitmap();
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(new SKColor(250, 247, 242));
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = new SKColor(60, 50, 70), IsAntialias = true };
        for (int row = 0; row < themes.Count; row++)
        {
            foreach (var child in container.Children) child.Active = child.Name == BackgroundClips.StateName(themes[row]);
            for (int col = 0; col < Times.Length; col++)
            {
                animator.Play(BackgroundClips.StateName(themes[row]), Times[col]);
                int x = col * W, y = row * (H + Label);
                canvas.Save();
                canvas.ClipRect(SKRect.Create(x, y, W, H));
                canvas.Translate(x, y);
                SheetCompositor.Draw(canvas, SpriteCollector.Collect(stage), -Backdrop.Width / 2, Backdrop.Height / 2, (float)W / Backdrop.Width);
                canvas.Restore();
                canvas.DrawText($"BG{themes[row]}  t = {Times[col]:0.##}", x + W / 2f, y + H + 16, SKTextAlign.Center, font, ink);
            }
        }
        canvas.Flush();
        sheet.MarkChanged();
        return sheet;
    }
}
