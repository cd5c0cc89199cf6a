using Tessaloo.App.Scenes;
using Tessaloo.App.UI.Skin;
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
}
