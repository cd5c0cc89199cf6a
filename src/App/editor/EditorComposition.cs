using System.Globalization;
using Tessaloo.App.Character;
using Tessaloo.App.DressRoom;
using Tessaloo.App.Stage;
using Tessaloo.App.UI.StandIn;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.App.Editor;

/// <summary>
/// Builds the editor's parts with their references and runs their steps in the order they were added:
/// Master's own step first, then each part's, then the two canvases. Every link Master calls is bound
/// here, to a part's operation or to its declared stand-in in <see cref="NotBuilt"/>.
/// </summary>
public sealed class EditorComposition
{
    readonly List<object> parts = [];

    public AppServices Services { get; }

    /// <summary>The editor scene: its world and UI roots, timed steps, clock and host.</summary>
    public GameScene Scene { get; }

    public Master Master { get; }

    public dressroom DressRoom { get; }

    /// <summary>The background's share of a saved look (its own fields until the background controller holds them).</summary>
    public ISlotBackground Background { get; } = new BackgroundFields();

    public EditorComposition(AppServices services, GameScene scene, Master master)
    {
        Services = services;
        Scene = scene;
        Master = master;

        // Parts, in step order. To plug one in: var part = Add(new SomePart(Master, ...)); implement the step
        // interfaces it needs (and IStateSection for dump-state), replace its NotBuilt stand-ins below with
        // its method groups, and update the two lists in EditorCompositionTests.
        var sound = Add(new Sound.soundManager(services, scene.Steps));

        var characters = new CharacterPair(services.Art);
        var customize = Add(new Customize(master, services.Art, characters.char1, characters.char2, services.Preferences, services.Random));
        var look = Add(new RandomLook(master, customize, services.Random));
        look.ColourLoadall = () =>
        {
            RigColourStandIn.Apply(master, characters.char1);
            RigColourStandIn.Apply(master, characters.char2);
        };
        Stage = Add(new SceneStage(master, services.Art, characters, scene.Root, services.SortingLayers));
        customize.hooks.ChangeTheme = Stage.changetheme;
        customize.hooks.Play = sound.play;
        ThemeTab = new ThemeTabStandIn(master, customize, services.Preferences, master.UICanvas.Root, sound.play);

        var texts = TextTable.For(services.Preferences, CultureInfo.CurrentUICulture);
        var shown = new ShownScenePicture(Stage.Picture);
        var transition = Add(new previewtransition(Stage.Picture.Screen, scene.Steps, sound.play, shown, () => customize.nowtransition = false, NotBuilt.TouchBlock));
        customize.hooks.Snapshot = transition.makeIMG;
        customize.hooks.StartTransition = transition.startTransition;
        customize.hooks.ClearWait = () => transition.wait = false;
        DressRoom = Add(new dressroom(master, services.Preferences, () => services.Documents.Instance, Background, shown, transition, sound.play,
            new AssemblerLinks(() => customize.error, () => customize.error = false, customize.settemp), texts));
        // A look the assembler cannot apply opens the dress room's error mode.
        customize.views = new LoadErrorViews(ThemeTab, DressRoom.error);
        DressRoomButton.Build(master.UICanvas.Root, texts, DressRoom.opendressroom);

        // Links by method group: the composition test checks whose method each one is.
        Master.Connect(new MasterLinks
        {
            PopupsClick = NotBuilt.PopupsClick,
            SafeAreaSetres = NotBuilt.SafeAreaSetres,
            RandomLook = look.customrandomize,
            TabsLoadall = NotBuilt.TabsLoadall,
            ColorchangeLoadall = NotBuilt.ColorchangeLoadall,
            CustomizeSettemp = customize.settemp,
            BGsysAllRefresh = NotBuilt.BGsysAllRefresh,
            FxSetlight = NotBuilt.FxSetlight,
            FxSetweather = NotBuilt.FxSetweather,
            FxSetscreen = NotBuilt.FxSetscreen,
            FxSetfilter = NotBuilt.FxSetfilter,
            FxSetoutline = NotBuilt.FxSetoutline,
            FramesLoad = NotBuilt.FramesLoad,
            DotmakerLoaddots = NotBuilt.DotmakerLoaddots,
            Tabs2Refresh = NotBuilt.Tabs2Refresh,
        });
    }

    /// <summary>The scene's world and its picture.</summary>
    public SceneStage Stage { get; }

    /// <summary>The theme tab's stand-in lists, until the item browser replaces them.</summary>
    public ThemeTabStandIn ThemeTab { get; }

    /// <summary>The parts in step order, for tests and dump-state.</summary>
    public IReadOnlyList<object> Parts => parts;

    T Add<T>(T part) where T : class
    {
        parts.Add(part);
        return part;
    }

    /// <summary>Scene start, before the first frame.</summary>
    public void Wake(int screenWidth, int screenHeight)
    {
        Master.Wake(screenWidth, screenHeight);
        foreach (var part in parts) (part as IWakeStep)?.Wake();
        ThemeTab.Refresh();
    }

    /// <summary>Once, at the first frame, before that frame's step.</summary>
    public void FirstFrame()
    {
        Master.FirstFrame();
        foreach (var part in parts) (part as IFirstFrameStep)?.FirstFrame();
    }

    public void Frame(InputFrame input, float deltaSeconds)
    {
        Master.EveryFrame(input);
        foreach (var part in parts) (part as IFrameStep)?.Frame(input);
        Master.UICanvas.Update(input, deltaSeconds);
        Master.Popupcanvas.Update(input, deltaSeconds);
    }

    /// <summary>The scene is leaving: parts that hold something outside it (the music) let it go.</summary>
    public void Unload()
    {
        foreach (var part in parts) (part as IDisposable)?.Dispose();
    }
}
