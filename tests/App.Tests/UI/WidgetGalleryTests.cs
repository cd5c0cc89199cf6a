/*
 * Runs the widget gallery headless and checks what a user would see and can do there. The gallery
 * tests build a scene, wrap its canvas in a UiHarness, act on nodes found by path and read labels,
 * values or click counts back. The screenshot test also paints the collected commands into a
 * picture and saves it. The harness passes the window size to the canvas and runs the first frame,
 * so it is created before anything is painted or measured. One test uses a bare canvas instead, to
 * check a button copied from a template.
 */
using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Text;
using System.Numerics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.UI;
using Tessaloo.App.WidgetGallery;

namespace Tessaloo.Tests.UI;

public class WidgetGalleryTests
{
    /// <summary>
    /// Counts the pixels whose red, green and blue each lie within the tolerance; alpha is ignored.
    /// The right and bottom edges of the area are exclusive, and coordinates are not clamped to the
    /// picture.
    /// </summary>
    static int CountNear(Picture shot, (int x, int y, int w, int h) area, Color4 colour, float tolerance = 0.1f)
    {
        int n = 0;
        for (int y = area.y; y < area.y + area.h; y++)
        for (int x = area.x; x < area.x + area.w; x++)
        {
            var p = shot.GetPixel(x, y);
            if (MathF.Abs(p.R - colour.R) < tolerance && MathF.Abs(p.G - colour.G) < tolerance && MathF.Abs(p.B - colour.B) < tolerance) n++;
        }
        return n;
    }

    [Fact]
    public void Gallery_screenshot_shows_the_title_the_hovered_button_the_greyed_one_and_the_coloured_sample()
    {
        // At 1280 × 800 the board fills the picture one to one: mock-up coordinates are pixels.
        var scene = WidgetGalleryScene.Build();
        var h = new UiHarness(scene.Canvas);
        // Painted before the pointer moves, so the same pixel can be compared with and without
        // hover.
        var resting = CommandPainter.Paint(scene.Collect(), h.Width, h.Height, LightPalette.SkyTop);
        // Moving steps a frame, which lets the hover state take effect before the commands are
        // collected again.
        h.MoveTo(h.WindowPointOf(scene.Find("gallery/buttonA")!));
        var shot = CommandPainter.Paint(scene.Collect(), h.Width, h.Height, LightPalette.SkyTop);
        Artifacts.Save("widget-gallery.png", shot.EncodePng());

        // The area holds 31,200 pixels, so 300 is about one percent: enough to show that text is
        // there without tying the test to exact glyph shapes.
        Assert.True(CountNear(shot, (40, 26, 600, 52), LightPalette.Ink) > 300, "title text missing");
        var face = shot.GetPixel(85, 219);
        Assert.True(face.R > 0.9f && face.G < 0.8f, $"buttonA face is {face}, not pink");
        Assert.NotEqual(resting.GetPixel(85, 219), face); // hover feedback shows
        var disabled = shot.GetPixel(85, 363);
        // Grey is judged by the three channels lying within 0.06 of each other, at any brightness.
        Assert.True(MathF.Abs(disabled.R - disabled.G) < 0.06f && MathF.Abs(disabled.G - disabled.B) < 0.06f, $"disabled face is {disabled}, not grey");
        Assert.True(CountNear(shot, (890, 478, 320, 60), Color4.Hex("FF6F9C")) > 30, "the rich sample's pink word is missing");
    }

    /// <summary>
    /// The language changes the words around the typed name but not the name itself.
    /// </summary>
    [Theory]
    [InlineData(0, "위젯 갤러리", "클릭 1회", "안녕, 하루!")]
    [InlineData(1, "Widget Gallery", "Clicks 1", "Hi, 하루!")]
    [InlineData(2, "ウィジェットギャラリー", "クリック 1回", "こんにちは、하루さん！")]
    public void The_gallery_speaks_the_language_it_is_given(int lang, string title, string clicked, string greeting)
    {
        var scene = WidgetGalleryScene.Build(texts: new TextTable(lang));
        var h = new UiHarness(scene.Canvas);
        h.Click(scene.Find("gallery/buttonA")!);
        h.Click(scene.Find("gallery/nameInput")!);
        h.Type("하루");
        // Enter ends the edit, so the greeting is read after the name has been committed.
        h.Key(Key.Enter);

        Assert.Equal(title, scene.Find("gallery/title")!.GetRequired<Label>().Text);
        Assert.Equal(clicked, scene.Find("gallery/clickCount")!.GetRequired<Label>().Text);
        Assert.Equal(greeting, scene.Find("gallery/greeting")!.GetRequired<Label>().Text);
        // The dropdown's value is the language index itself, so it must show the language the
        // scene was built with.
        Assert.Equal(lang, scene.Find("gallery/langDropdown")!.GetRequired<Dropdown>().Value);
    }

    /// <summary>Columns from the left edge to the rightmost inked one.</summary>
    static int InkWidth(Picture picture)
    {
        // Scans columns from the right and stops at the first with a pixel above 0.2 alpha, so
        // fainter edges do not count. Adding one turns an index into a width: ink last seen in
        // column 9 gives 10, and an empty picture gives 0.
        for (int x = picture.Width - 1; x >= 0; x--)
            for (int y = 0; y < picture.Height; y++)
                if (picture.GetPixel(x, y).A > 0.2f) return x + 1;
        return 0;
    }

    [Fact]
    public void A_typed_name_is_shown_as_typed_even_when_it_looks_like_a_tag()
    {
        static Label Greet(string name)
        {
            // Each name gets a scene of its own, so the two greetings share no state.
            var scene = WidgetGalleryScene.Build(new FakeClipboard());
            var h = new UiHarness(scene.Canvas);
            h.Click(scene.Find("gallery/nameInput")!);
            h.Type(name);
            h.Key(Key.Enter);
            return scene.Find("gallery/greeting")!.GetRequired<Label>();
        }

        var plain = Greet("Mi").Render();
        var greeting = Greet("<size=60>Mi");
        var tagged = greeting.Render();

        Assert.Equal("Hi, <size=60>Mi!", greeting.Text);
        Assert.Equal(plain.Size.Y, tagged.Size.Y); // read as tags, the name would stand 60 units tall
        // The tag adds nine visible characters in front of Mi, which must widen the ink by more
        // than 40 pixels.
        Assert.True(InkWidth(tagged.Picture!) > InkWidth(plain.Picture!) + 40, "the tag's characters are not shown");
    }

    [Fact]
    public void Clicking_typing_and_sliding_reach_the_gallery_widgets_by_name()
    {
        var scene = WidgetGalleryScene.Build(new FakeClipboard());
        var h = new UiHarness(scene.Canvas);
        h.Click(scene.Find("gallery/buttonA")!);
        h.Click(scene.Find("gallery/buttonDisabled")!);
        // Two buttons were clicked, but the disabled one must not count.
        Assert.Equal(1, scene.Clicks);
        Assert.Contains("1", scene.Find("gallery/clickCount")!.GetRequired<Label>().Text);

        h.Click(scene.Find("gallery/nameInput")!);
        h.Type("하루");
        h.Key(Key.Enter);
        Assert.Contains("하루", scene.Find("gallery/greeting")!.GetRequired<Label>().Text);

        var slider = scene.Find("gallery/volumeSlider")!;
        // The offset is measured from the slider's centre, so half its width lands on the right
        // end, which is 100%.
        h.Click(slider, new Vector2(slider.Size.X / 2, 0));
        Assert.Equal("100%", scene.Find("gallery/sliderValue")!.GetRequired<Label>().Text);
    }

    [Fact]
    public void A_light_button_copied_from_a_template_greys_its_own_caption()
    {
        var template = LightWidgets.Button(new Tessaloo.Engine.Scene.Node("holder"), "template", "복사", new Vector2(200, 50));
        var canvas = new UiCanvas();
        var copy = Tessaloo.Engine.Scene.Node.Instantiate(template.Node, canvas.Root);
        // Set on the copy, not the template: the greyed caption below shows that the copied button
        // drives its own label and not the one it was copied from.
        copy.GetRequired<Button>().Interactable = false;
        // Created just for the frame its constructor runs, which comes before the colours are
        // read.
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
        // World coordinates start at the window's centre, so the window spans -w / 2 to w / 2. The
        // extra half unit allows for rounding.
        Assert.True(board.Min.X >= -w / 2f - 0.5f && board.Max.X <= w / 2f + 0.5f);
        Assert.True(board.Min.Y >= -hgt / 2f - 0.5f && board.Max.Y <= hgt / 2f + 0.5f);
        // A click that still lands shows that pointer positions and the fitted layout agree at
        // this window size.
        h.Click(scene.Find("gallery/buttonA")!);
        Assert.Equal(1, scene.Clicks);
    }
}
