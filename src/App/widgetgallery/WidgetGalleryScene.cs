using Tessaloo.App.UI.Skin;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scenes;
using Tessaloo.Engine.UI;
using T = Tessaloo.App.WidgetGallery.WidgetGalleryTexts;

namespace Tessaloo.App.WidgetGallery;

/// <summary>
/// The "widgets" scene: every widget of the light style on one board, for looking at and for scripts
/// ("gallery/buttonA", "gallery/nameInput", "gallery/volumeSlider", "gallery/langDropdown", "gallery/scrollList").
/// </summary>
public sealed class WidgetGalleryScene : GameScene
{
    public const string SceneName = "widgets";

    readonly WidgetGalleryLayout layout;
    readonly List<DrawCommand> commands = new();
    int clicks;

    public override string Name => SceneName;
    public UiCanvas Canvas { get; }
    public int Clicks => clicks;

    WidgetGalleryScene(IClipboard? clipboard)
    {
        Canvas = new UiCanvas(UiRoot);
        Canvas.Input.Clipboard = clipboard;
        Canvas.Scaler.Expand = true; // the whole board stays in view on any window shape
        layout = new WidgetGalleryLayout(UiRoot);
        layout.ButtonA.Clicked += () => layout.ClickCount.Text = T.Clicks(++clicks);
        layout.Volume.ValueChanged += v => layout.VolumeValue.Text = T.Volume(v);
        layout.NameInput.EndEdit += name => layout.Greeting.Text = T.Greeting(name.Trim());
    }

    /// <summary>Builds the whole board at once (it is small); usable without a host, as tests do.</summary>
    public static WidgetGalleryScene Build(IClipboard? clipboard = null) => new(clipboard);

    protected override void Update(InputFrame input)
    {
        Canvas.Update(input, Clock.DeltaTime);
        Host.Cursor = Canvas.Input.Cursor;
    }

    public IReadOnlyList<DrawCommand> Collect()
    {
        commands.Clear();
        Canvas.Collect(commands);
        return commands;
    }

    public override void Render(IRenderer renderer) => renderer.DrawToScreen(Collect(), LightPalette.SkyTop);
}
