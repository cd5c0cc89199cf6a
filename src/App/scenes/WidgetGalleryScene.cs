/*
 * Runs the widget board as frame content: the private constructor creates the canvas, lays the
 * widgets out under its root and wires their events to the text labels beside them. Each frame,
 * Update feeds input to the canvas, and Render draws what Collect gathers from it.
 */
using Tessaloo.App.UI.Skin;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;
using T = Tessaloo.App.Scenes.WidgetGalleryTexts;

namespace Tessaloo.App.Scenes;

/// <summary>
/// The "widgets" scene: every widget of the light style on one board, for looking at and for scripts
/// ("gallery/buttonA", "gallery/nameInput", "gallery/volumeSlider", "gallery/langDropdown", "gallery/scrollList").
/// </summary>
public sealed class WidgetGalleryScene : IFrameContent
{
    readonly WidgetGalleryLayout layout;
    /// <summary>
    /// Reused by each Collect call, so a returned list holds its commands only until the next call.
    /// </summary>
    readonly List<DrawCommand> commands = new();
    int clicks;

    public UiCanvas Canvas { get; }
    public Node Root => Canvas.Root;
    public bool QuitRequested { get; private set; }
    public CursorShape Cursor => Canvas.Input.Cursor;
    public int Clicks => clicks;

    WidgetGalleryScene(IClipboard? clipboard)
    {
        Canvas = new UiCanvas(new Node("canvas"));
        Canvas.Input.Clipboard = clipboard;
        Canvas.Scaler.Expand = true; // the whole board stays in view on any window shape
        layout = new WidgetGalleryLayout(Canvas.Root);
        // The increment comes before the text is made, so the first click shows 1.
        layout.ButtonA.Clicked += () => layout.ClickCount.Text = T.Clicks(++clicks);
        layout.Volume.ValueChanged += v => layout.VolumeValue.Text = T.Volume(v);
        // Outer spaces are dropped, so " Ann " is greeted as "Ann".
        layout.NameInput.EndEdit += name => layout.Greeting.Text = T.Greeting(name.Trim());
    }

    public static WidgetGalleryScene Build(IClipboard? clipboard = null) => new(clipboard);

    public void Update(InputFrame input, float deltaSeconds)
    {
        Canvas.Update(input, deltaSeconds);
        // Once set, the flag stays set; later frames without a close request do not clear it.
        if (input.CloseRequested) QuitRequested = true;
    }

    public IReadOnlyList<DrawCommand> Collect()
    {
        commands.Clear();
        Canvas.Collect(commands);
        return commands;
    }

    public void Render(IRenderer renderer) => renderer.DrawToScreen(Collect(), LightPalette.SkyTop);
}
