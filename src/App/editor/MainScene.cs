using Tessaloo.App.CommandTabs;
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

    public override string Name => SceneName;

    /// <summary>The editor's parts, made as the scene's last build step.</summary>
    public EditorComposition Editor => editor ?? throw new InvalidOperationException("The editor scene is not built yet.");
    EditorComposition? editor;

    public Master Master => Editor.Master;
    Color4 backdrop = new(0.965f, 0.953f, 0.973f);
    readonly SpriteCollector collector = new(services.SortingLayers);
    readonly List<DrawCommand> commands = new();
    bool firstFrameDone;
    bool? landscape;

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
        editor.Skin.Add(s => backdrop = s.Colour(s.Palette.Backdrop));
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

    protected override void Unload()
    {
        editor?.Finished?.Release();
        editor?.Unload();
    }

    protected override void Layout(int width, int height)
    {
        if (editor == null) return;
        bool wide = width >= height;
        if (wide != landscape)
        {
            landscape = wide;
            EditorLayout.Arrange(editor.Ui, wide);
        }
        editor.Picture?.Fit(editor.Ui.PictureArea);
    }

    /// <summary>An entry of a showing list, scrolled into view (a list only makes the entries in view).</summary>
    public Node? Reveal(string name)
    {
        foreach (var list in Editor.Tabs2.Scrolls.Values)
            if (list.Scroll.Node.Visible && list.IndexOf(name) >= 0) return list.Reveal(name);
        return null;
    }

    public override void Render(IRenderer renderer)
    {
        var picture = Editor.Stage!.Picture;
        Editor.Finished!.Draw(renderer);
        commands.Clear();
        // The world is in the picture already; the window shows the picture and the canvases.
        collector.Collect(Root, commands, picture.OutsideWorld);
        Master.UICanvas.Collect(commands);
        Master.Popupcanvas.Collect(commands);
        renderer.DrawToScreen(commands, backdrop);
    }
}
