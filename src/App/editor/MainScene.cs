using System.Numerics;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;
using Tessaloo.App.Platform;

namespace Tessaloo.App.Editor;

/// <summary>The editor scene: the roots the editor's parts build under, run through <see cref="EditorComposition"/>.</summary>
public sealed class MainScene(AppServices services) : GameScene
{
    public const string SceneName = "Main";
    static readonly Color4 Backdrop = new(0.965f, 0.953f, 0.973f);

    public override string Name => SceneName;

    /// <summary>The editor's parts, made as the scene's last build step.</summary>
    public EditorComposition Editor => editor ?? throw new InvalidOperationException("The editor scene is not built yet.");
    EditorComposition? editor;

    public Master Master => Editor.Master;
    Node? picture;
    readonly SpriteCollector collector = new(services.SortingLayers);
    readonly List<DrawCommand> commands = new();

    bool firstFrameDone;

    protected override IEnumerable<float> Build()
    {
        var master = new Master(services.Preferences, new GalleryPaths(services.DataDir, services.GalleryDirOverride), () => services.Documents.Instance);
        UiRoot.AddChild(master.UICanvas.Root);
        UiRoot.AddChild(master.Popupcanvas.Root);
        master.Safearea = master.UICanvas.Root.AddChild("Safearea");
        master.badge1 = master.Safearea.AddChild("badge1");
        master.badge2 = master.Safearea.AddChild("badge2");
        yield return 0.5f;

        editor = new EditorComposition(services, this, master);
        picture = editor.Stage.Picture.Screen;
        yield return 1f;
    }

    /// <summary>Wakes before the first frame's step; the first frame then loads and migrates the document.</summary>
    protected override void Start() => Editor.Wake(Host.WindowWidth, Host.WindowHeight);

    protected override void Update(InputFrame input)
    {
        if (!firstFrameDone)
        {
            firstFrameDone = true;
            Editor.FirstFrame();
        }
        Editor.Frame(input, Clock.DeltaTime);
    }

    protected override void Unload() => editor?.Unload();

    protected override void Layout(int width, int height)
    {
        if (picture == null) return;
        // Landscape: picture on the left; portrait: picture on top.
        var landscape = width >= height;
        var room = landscape ? new Vector2(width * 0.62f, height * 0.9f) : new Vector2(width * 0.95f, height * 0.5f);
        var scale = MathF.Min(room.X / 800f, room.Y / 500f);
        picture.Scale = new Vector2(scale, scale);
        picture.Position = landscape ? new Vector2(-width / 2f + width * 0.33f, 0) : new Vector2(0, height / 2f - height * 0.27f);
        Editor.ThemeTab.Fit(landscape);
    }

    public override void Render(IRenderer renderer)
    {
        var picture = Editor.Stage.Picture;
        picture.Draw(renderer);
        commands.Clear();
        // The world is in the picture already; the window shows the picture and the canvases.
        collector.Collect(Root, commands, picture.OutsideWorld);
        Master.UICanvas.Collect(commands);
        Master.Popupcanvas.Collect(commands);
        renderer.DrawToScreen(commands, Backdrop);
    }
}
