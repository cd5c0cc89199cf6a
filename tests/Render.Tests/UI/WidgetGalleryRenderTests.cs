/*
 * Checks the widget gallery two ways: drawn in the test run's shared window, and in an app process
 * of its own driven by a script. Both take a screenshot and look for text by counting the pixels
 * near the ink colour in a rectangle. Positions are given on the 1280 × 800 board and scaled to
 * the size of the shot.
 */
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Raylib;
using Tessaloo.Engine.Scenes;
using Tessaloo.Render.Tests.EndToEnd;
using Tessaloo.App.WidgetGallery;

namespace Tessaloo.Render.Tests.UI;

[Collection(WindowCollection.Name)]
public sealed class WidgetGalleryRenderTests(WindowFixture window)
{
    /// <summary>Pixels in a window rectangle (top-left origin) close to a colour.</summary>
    static int CountNear(Picture shot, (int x, int y, int w, int h) area, Color4 colour, float tolerance = 0.12f)
    {
        int n = 0;
        // The right and bottom edges are not counted, and the rectangle isn't clipped, so it must
        // lie inside the picture. The tolerance holds for each channel by itself.
        for (int y = area.y; y < area.y + area.h; y++)
        for (int x = area.x; x < area.x + area.w; x++)
        {
            var p = shot.GetPixel(x, y);
            if (MathF.Abs(p.R - colour.R) < tolerance && MathF.Abs(p.G - colour.G) < tolerance && MathF.Abs(p.B - colour.B) < tolerance) n++;
        }
        return n;
    }

    [Fact]
    public void Gallery_draws_in_the_window_with_its_text_and_pink_buttons()
    {
        var path = WindowFixture.ArtifactPath("widget-gallery.png");
        // Without this, a picture left by an earlier run could pass for this one's.
        File.Delete(path);
        var host = new SceneHost(_ => WidgetGalleryScene.Build(new RaylibClipboard()));
        host.LoadScene(WidgetGalleryScene.SceneName);
        window.Run(w =>
        {
            w.RunFrame(host);
            w.Screenshot(path);
            w.RunFrame(host);
        });
        var shot = Picture.DecodeImage(File.ReadAllBytes(path))!;
        // The board is 1280 × 800 scaled to the 960 × 600 window: 0.75.
        var ink = App.UI.Skin.LightPalette.Ink;
        Assert.True(CountNear(shot, (30, 20, 620, 40), ink) > 400, "title text missing");
        var buttonFace = shot.GetPixel((int)(85 * 0.75f), (int)(222 * 0.75f));
        Assert.True(buttonFace.R > 0.9f && buttonFace.G < 0.8f, $"buttonA face is {buttonFace}");
        var disabledFace = shot.GetPixel((int)(85 * 0.75f), (int)(366 * 0.75f));
        // Grey is taken as red and green nearly equal. A face that passes the pink check above has
        // them more than 0.1 apart, so it would fail here.
        Assert.True(MathF.Abs(disabledFace.R - disabledFace.G) < 0.06f, $"disabled button should be grey, is {disabledFace}");
    }

    [Fact]
    public void A_script_clicks_types_drags_drops_and_the_gallery_speaks_the_system_language()
    {
        using var app = new AppProcess();
        var shotPath = Path.Combine(app.DataDir, "gallery-script.png");
        // A bare language with no country, as some desktops set it: a fresh start must still pick Korean.
        var korean = new Dictionary<string, string> { ["LC_ALL"] = "ko", ["LANG"] = "ko" };
        // The order matters: the dropped file's name replaces the typed text, so the screenshot
        // that must show that text comes before the drop. The count reads 1 because buttonA is
        // clicked once.
        var result = app.RunScript(WidgetGalleryScene.SceneName, new[]
        {
            "frames 3",
            "click gallery/buttonA",
            "click gallery/nameInput",
            "type 하루 さくら",
            "key enter",
            "assert gallery/nameInput Text 하루 さくら",
            "assert gallery/clickCount Text 클릭 1회",
            "screenshot " + shotPath,
            "drag gallery/volumeSlider/handle 400 0",
            "assert gallery/sliderValue Text 100%",
            "drop pictures/Haru.png",
            "assert gallery/nameInput Text Haru.png",
            "assert gallery/greeting Text 안녕, Haru.png!",
            "quit",
        }, environment: korean);
        Assert.True(result.ExitCode == 0, result.Failure);
        var shot = Picture.DecodeImage(File.ReadAllBytes(shotPath))!;
        File.Copy(shotPath, WindowFixture.ArtifactPath("widget-gallery-script.png"), overwrite: true);
        // Typed text is drawn in ink, where the placeholder was soft grey.
        float scale = MathF.Min(shot.Width / 1280f, shot.Height / 800f);
        // In a window that isn't 8:5 the board is centred and the spare space split evenly between
        // two sides; at 1280 × 800 the scale is 1 and both margins are 0.
        float left = (shot.Width - 1280 * scale) / 2, top = (shot.Height - 800 * scale) / 2;
        var field = ((int)(left + 900 * scale), (int)(top + 196 * scale), (int)(200 * scale), (int)(42 * scale));
        Assert.True(CountNear(shot, field, App.UI.Skin.LightPalette.Ink) > 60, "typed text missing from the field");
    }
}
