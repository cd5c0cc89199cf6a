using Tessaloo.App.Scenes;
using Tessaloo.App.UI.Skin;
using System.Numerics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

public class WidgetGalleryTests
{
    [Fact]
    public void Gallery_screenshot_is_written()
    {
        var scene = WidgetGalleryScene.Build();
        var h = new UiHarness(scene.Canvas);
        h.MoveTo(h.WindowPointOf(scene.Root.Find("gallery/buttonA")!));
        var shot = CommandPainter.Paint(scene.Collect(), h.Width, h.Height, LightPalette.SkyTop);
        Artifacts.Save("widget-gallery.png", shot.EncodePng());
    }

    [Fact]
    public void Clicking_typing_and_sliding_reach_the_gallery_widgets_by_name()
    {
        var scene = WidgetGalleryScene.Build(new FakeClipboard());
        var h = new UiHarness(scene.Canvas);
        h.Click(scene.Root.Find("gallery/buttonA")!);
        h.Click(scene.Root.Find("gallery/buttonDisabled")!);
        Assert.Equal(1, scene.Clicks);
        Assert.Contains("1", scene.Root.Find("gallery/clickCount")!.GetRequired<Label>().Text);

        h.Click(scene.Root.Find("gallery/nameInput")!);
        h.Type("하루");
        h.Key(Key.Enter);
        Assert.Contains("하루", scene.Root.Find("gallery/greeting")!.GetRequired<Label>().Text);

        var slider = scene.Root.Find("gallery/volumeSlider")!;
        h.Click(slider, new Vector2(slider.Size.X / 2, 0));
        Assert.Equal("100%", scene.Root.Find("gallery/sliderValue")!.GetRequired<Label>().Text);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(960, 600)]
    [InlineData(800, 1280)]
    [InlineData(2560, 1000)]
    public void The_whole_board_fits_any_window(int w, int hgt)
    {
        var scene = WidgetGalleryScene.Build();
        var h = new UiHarness(scene.Canvas, w, hgt);
        var board = UiRect.WorldBounds(scene.Root.Find("gallery")!);
        Assert.True(board.Min.X >= -w / 2f - 0.5f && board.Max.X <= w / 2f + 0.5f);
        Assert.True(board.Min.Y >= -hgt / 2f - 0.5f && board.Max.Y <= hgt / 2f + 0.5f);
        h.Click(scene.Root.Find("gallery/buttonA")!);
        Assert.Equal(1, scene.Clicks);
    }
}
