using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scenes;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.WidgetGallery;

/// <summary>
/// The "widgets" scene: every widget of the light style on one board, for looking at and for scripts
/// ("gallery/buttonA", "gallery/nameInput", "gallery/volumeSlider", "gallery/langDropdown", "gallery/scrollList").
/// A file dropped on the window gives its name to the name field.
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

    WidgetGalleryScene(IClipboard? clipboard, TextTable texts)
    {
        Canvas = new UiCanvas(UiRoot);
        Canvas.Input.Clipboard = clipboard;
        Canvas.Scaler.Expand = true; // the whole board stays in view on any window shape
        layout = new WidgetGalleryLayout(UiRoot, texts);
        layout.Languages.SetValueWithoutNotify(texts.Language);
        layout.ButtonA.Clicked += () => layout.ClickCount.Text = layout.Clicks(++clicks);
        layout.Volume.ValueChanged += v => layout.VolumeValue.Text = WidgetGalleryLayout.Percent(v);
        layout.NameInput.EndEdit += Greet;
    }

    void Greet(string name) => layout.Greeting.Text = layout.GreetingFor(name.Trim());

    /// <summary>Builds the whole board at once (it is small); usable without a host, as tests do. English unless told.</summary>
    public static WidgetGalleryScene Build(IClipboard? clipboard = null, TextTable? texts = null) =>
        new(clipboard, texts ?? new TextTable(TextTable.English));

    protected override void Update(InputFrame input)
    {
        Canvas.Update(input, Clock.DeltaTime);
        if (Canvas.Input.DroppedFiles is [.., var file])
        {
            var name = Path.GetFileName(file);
            layout.NameInput.Text = name;
            Greet(name);
        }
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
