/*
 * Draws the title scene off-screen at two sizes, saves each picture as an artifact and samples one
 * pixel of the sky and one of the loading bar. Render steps the scene on the test's own thread
 * with a fixed time step and collects its sprites, and only then hands the drawing to the window's
 * thread, where GL calls must run.
 */
using System.Globalization;
using System.Numerics;
using Tessaloo.App;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;
using Tessaloo.App.Platform;
using Tessaloo.App.Title;

namespace Tessaloo.Render.Tests.Shell;

/// <summary>The title at the smallest window and at full HD, drawn off-screen at that size for people to look at.</summary>
[Collection(WindowCollection.Name)]
public sealed class TitleLayoutRenderTests(WindowFixture window)
{
    [Theory]
    [InlineData(960, 600)]
    [InlineData(1920, 1080)]
    public void Title_shows_its_pastel_sky_and_a_pink_loading_bar(int width, int height)
    {
        var dir = Path.Combine(Path.GetTempPath(), "tessaloo-title-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            // The fixed seed makes the random numbers the same in each run.
            var shot = Render(new AppServices(dir, null, random: new SystemRandomSource(new Random(5))), width, height);
            File.WriteAllBytes(WindowFixture.ArtifactPath($"title-{width}x{height}.png"), shot.EncodePng());

            var sky = shot.GetPixel(width / 2, 2);
            Assert.True(sky.B > sky.G + 0.05f, $"the top of the sky {sky} is not lavender");
            // The two cases sit on the ends of the clamp: 960 × 600 gives min(0.75, 0.75) = 0.75,
            // and 1920 × 1080 gives min(1.5, 1.35) = 1.35.
            var scale = Math.Clamp(Math.Min(width / 1280f, height / 800f), 0.75f, 1.35f);
            var barStart = new Vector2(-120 * scale, height * 0.17f - 150 * scale);
            // barStart counts from the window's centre with y upwards, pixels from the top left
            // with y downwards. At 960 × 600 it is (-90, -10.5), which gives pixel (390, 310).
            var fill = shot.GetPixel((int)(width / 2f + barStart.X), (int)(height / 2f - barStart.Y));
            Assert.True(fill.R > 0.9f && fill.G < 0.8f, $"the bar's fill {fill} is not pink");
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    Picture Render(AppServices services, int width, int height)
    {
        var host = new SceneHost(name => name == TitleScene.SceneName
            ? new TitleScene(services, new CultureInfo("en-US"))
            : ShellScenes.Create(name, services));
        host.LoadScene(TitleScene.SceneName);
        // Landed characters and the bar filling, before the editor loads.
        while (host.Clock.Time < 1.9) host.Update(new InputFrame { WindowWidth = width, WindowHeight = height }, 1 / 60f);
        var commands = new SpriteCollector(services.SortingLayers).Collect(host.Current!.Root);
        return window.Run(w =>
        {
            var target = w.Renderer.CreateTarget(width, height, width, height);
            w.Renderer.DrawToTarget(target, commands, Color4.White);
            var picture = w.Renderer.ReadPixels(target);
            w.Renderer.Release(target);
            return picture;
        });
    }
}
