using Tessaloo.App.UI.Skin;
using System.Numerics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.UI;
using Tessaloo.App.WidgetGallery;

namespace Tessaloo.Tests.UI;

public class WidgetGalleryTests
{
    [Fact]
    public void Gallery_screenshot_is_written()
    {
        var scene = WidgetGalleryScene.Build();
        var h = new UiHarness(scene.Canvas);
        h.MoveTo(h.WindowPointOf(scene.Find("gallery/buttonA")!));
        var shot = CommandPainter.Paint(scene.Collect(), h.Width, h.Height, LightPalette.SkyTop);
        Artifacts.Save("widget-gallery.png", shot.EncodePng());
    }

    [Fact]
    public void Clicking_typing_and_sliding_reach_the_gallery_widgets_by_name()
    {
        var scene = WidgetGalleryScene.Build(new FakeClipboard());
        var h = new UiHarness(scene.Canvas);
        h.Click(scene.Find("gallery/buttonA")!);
        h.Click(scene.Find("gallery/buttonDisabled")!);
        Assert.Equal(1, scene.Clicks);
        Assert.Contains("1", scene.Find("gallery/clickCount")!.GetRequired<Label>().Text);

        h.Click(scene.Find("gallery/nameInput")!);
        h.Type("하루");
        h.Key(Key.Enter);
        Assert.Contains("하루", scene.Find("gallery/greeting")!.GetRequired<Label>().Text);

        var slider = scene.Find("gallery/volumeSlider")!;
        h.Click(slider, new Vector2(slider.Size.X / 2, 0));
        Assert.Equal("100%", scene.Find("gallery/sliderValue")!.GetRequired<Label>().Text);
    }

    [Fact]
    public void A_light_button_copied_from_a_template_greys_its_own_caption()
    {
        var template = LightWidgets.Button(new Tessaloo.Engine.Scene.Node("holder"), "template", "복사", new Vector2(200, 50));
        var canvas = new UiCanvas();
        var copy = Tessaloo.Engine.Scene.Node.Instantiate(template.Node, canvas.Root);
        copy.GetRequired<Button>().Interactable = false;
        new UiHarness(canvas);
        Assert.Equal(LightPalette.DisabledInk, copy.Find("label")!.GetRequired<Label>().Color);
        Assert.Same(LightSkin.ButtonDisabled, copy.GetRequired<Image>().Sprite);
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
        var board = UiRect.WorldBounds(scene.Find("gallery")!);
        Assert.True(board.Min.X >= -w / 2f - 0.5f && board.Max.X <= w / 2f + 0.5f);
        Assert.True(board.Min.Y >= -hgt / 2f - 0.5f && board.Max.Y <= hgt / 2f + 0.5f);
        h.Click(scene.Find("gallery/buttonA")!);
        Assert.Equal(1, scene.Clicks);
    }
}
