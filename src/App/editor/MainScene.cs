using System.Globalization;
using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.CommandTabs;
using Tessaloo.App.Shell;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;
using Tessaloo.Engine.UI;
using Tessaloo.App.Platform;

namespace Tessaloo.App.Editor;

/// <summary>The editor scene: the composition of its parts, the picture's place in the window and the two canvases.</summary>
public sealed class MainScene(AppServices services) : GameScene
{
    public const string SceneName = "Main";

    public override string Name => SceneName;

    public Master Master { get; private set; } = null!;
    public EditorComposition Editor { get; private set; } = null!;
    Node pictureHome = null!, picture = null!;
    Color4 backdrop = new(0.965f, 0.953f, 0.973f);
    bool firstFrameDone;

    protected override IEnumerable<float> Build()
    {
        Master = new Master(services.Preferences, new GalleryPaths(services.DataDir, services.GalleryDirOverride));
        UiRoot.AddChild(Master.UICanvas.Root);
        UiRoot.AddChild(Master.Popupcanvas.Root);
        Master.Safearea = Master.UICanvas.Root.AddChild("Safearea");
        Master.badge1 = Master.Safearea.AddChild("badge1");
        Master.badge2 = Master.Safearea.AddChild("badge2");
        yield return 0.3f;

        // The picture: its home in the window, the zoom-and-pan node, the 800 × 500 scene in scene units.
        pictureHome = Root.AddChild("picturehome");
        var zoom = pictureHome.AddChild("picturezoom");
        picture = zoom.AddChild("scenepicture");
        picture.AddComponent(new SpriteLayer("Default", -100) { Sprite = MainPlaceholderArt.PictureArea() });
        var rig1 = new CharacterRig(1);
        var rig2 = new CharacterRig(2);
        picture.AddChild(rig1.Root);
        picture.AddChild(rig2.Root);
        yield return 0.6f;

        Editor = new EditorComposition(Master, new InterfaceSetup
        {
            SafeArea = Master.Safearea,
            PopupRoot = Master.Popupcanvas.Root,
            PictureZoom = zoom,
            Characters = new RigCharacters(rig1, rig2),
            Steps = Steps,
            Clock = Clock,
            Prefs = services.Preferences,
            Art = services.Art,
            Random = new SystemRandomSource(),
            Texts = TextTable.For(services.Preferences, CultureInfo.CurrentUICulture),
            EditingText = () => Master.UICanvas.Input.Focus != null || Master.Popupcanvas.Input.Focus != null,
            Quit = () => Host.Quit(),
        });
        Editor.Skin!.Add(s => backdrop = s.Colour(s.Palette.Backdrop));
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
        Editor.Frame(input);
        // Under a popup the touch blocker swallows presses, the wheel, hover and keys of the interface below.
        Master.UICanvas.Update(Editor.Popups!.Blocking ? Swallowed(input) : input, Clock.DeltaTime);
        Master.Popupcanvas.Update(input, Clock.DeltaTime);
    }

    static InputFrame Swallowed(InputFrame input) => new()
    {
        WindowWidth = input.WindowWidth,
        WindowHeight = input.WindowHeight,
        Pointer = new Vector2(-100000, -100000),
    };

    protected override void Layout(int width, int height)
    {
        EditorLayout.Arrange(Editor.Ui!, width >= height);
        // The picture sits on its area's centre, fitted inside it.
        var area = UiRect.WorldBounds(Editor.Ui!.PictureArea);
        if (area.IsEmpty) return;
        var scale = MathF.Min(area.Size.X / 800f, area.Size.Y / 500f);
        if (pictureHome.Position != area.Center) pictureHome.Position = area.Center;
        if (picture.Scale != new Vector2(scale)) picture.Scale = new Vector2(scale);
    }

    /// <summary>An entry of a showing list, scrolled into view (the list only makes entries while they are in view).</summary>
    public Node? Reveal(string name)
    {
        foreach (var list in Editor.Tabs2!.Scrolls.Values)
            if (list.Scroll.Node.Visible && list.IndexOf(name) >= 0) return list.Reveal(name);
        return null;
    }

    public override void Render(IRenderer renderer)
    {
        var commands = SpriteCollector.Collect(Root);
        Master.UICanvas.Collect(commands);
        Master.Popupcanvas.Collect(commands);
        renderer.DrawToScreen(commands, backdrop);
    }
}
