using System.Globalization;
using Tessaloo.App.Character;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.CommandTabs;
using Tessaloo.App.Colour;
using Tessaloo.App.Decoration;
using Tessaloo.App.Decoration.Frames;
using Tessaloo.App.DressRoom;
using Tessaloo.App.Platform;
using Tessaloo.App.Stage;
using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Text;
using Tessaloo.App.UI.Widgets;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;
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

    public AppServices? Services { get; }

    /// <summary>The editor scene: its world and UI roots, timed steps, clock and host.</summary>
    public GameScene? Scene { get; }

    public Master Master { get; }

    /// <summary>The scene's world and its picture (absent for an interface built on its own).</summary>
    public SceneStage? Stage { get; }
    public EditorPicture? Picture { get; }

    // The decoration (absent for an interface built on its own).
    public fx? Effects { get; }
    public BGsystem? Background { get; }
    public PhotoBrowser? Browser { get; }
    public DecorationViews? Views { get; }
    public randomdeco? Stickers { get; }

    /// <summary>The framed picture the window shows and exports read (absent for an interface built on its own).</summary>
    public FinishedPicture? Finished { get; }
    public Frame? PhotoFrame { get; }

    /// <summary>The frame's post-processing volume, shared by the photo frames and the filter.</summary>
    public FrameVolume FrameVolume { get; } = new();

    // The interface.
    public EditorUi Ui { get; private set; } = null!;
    public SkinElements Skin { get; } = new();
    public Tabs Tabs { get; private set; } = null!;
    public Tabs2 Tabs2 { get; private set; } = null!;
    public popups Popups { get; private set; } = null!;
    public panzoom Zoom { get; private set; } = null!;
    public SafeArea SafeArea { get; private set; } = null!;
    public ICustomize Customize { get; private set; } = null!;

    /// <summary>The dress room (absent for an interface built on its own).</summary>
    public dressroom? DressRoom { get; }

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
        Stage = Add(new SceneStage(master, services.Art, characters, scene.Root, services.SortingLayers));
        Effects = Add(new fx(master, services.Art, scene.Clock, characters.char1, characters.char2, FrameVolume));
        Stage.Picture.World.AddChild(Effects.Weather);
        customize.hooks.SetLight = Effects.setlight;
        customize.hooks.Play = sound.play;
        Picture = new EditorPicture(scene.Root, Stage.Picture.Screen);

        var bridge = new AssemblerBridge(customize, master, services.Preferences, sound.play);
        BuildInterface(new InterfaceSetup
        {
            SafeArea = master.Safearea ?? master.UICanvas.Root,
            PopupRoot = master.Popupcanvas.Root,
            PictureZoom = Picture.Zoom,
            Characters = new RigCharacters(characters.char1, characters.char2),
            Steps = scene.Steps,
            Clock = scene.Clock,
            Prefs = services.Preferences,
            Art = services.Art,
            // The entries' tilts draw from their own source, so the seeded looks stay those of the seed.
            Random = new SystemRandomSource(),
            Texts = TextTable.For(services.Preferences, CultureInfo.CurrentUICulture),
            Quit = () => scene.Host.Quit(),
            Checknum = new ItemDict().checknum,
            Customize = bridge,
            Sound = sound.play,
            Mute = which => { if (which == "semute") sound.semute(); else sound.bgmmute(); },
        });
        bridge.Attach(Tabs2, Ui);
        NoticeToasts.Attach(services.Notices, Ui.Toast, Widgets.Texts);

        var tab = Ui.ColourTab!;
        // The picker brings its own clear blocker (the picture is the live preview); the help panel uses the shared one.
        var popup = new ColourPopup(master.Popupcanvas.Root, Widgets.Texts, Ui.Touchblock, new EditorColourWidgets(Widgets));
        var colour = Colour = Add(new colorchange(master, scene.Steps, characters.char1, characters.char2, tab, popup));
        colour.PictureArea = PictureInCanvas;
        tab.blushndark = customize.blushndark;
        tab.browtoggle = customize.browtoggle;
        look.ColourLoadall = colour.loadall;
        Tabs.updatecolorimg = colour.updatecolorimg;
        Tabs.flipeyes = colour.flipeyes;
        Popups.colorpicker = popup.colorpickerwindow;
        Popups.tips = popup.customhelp;
        Popups.colorcancel = colour.cancle;

        Browser = Add(new PhotoBrowser(master.Popupcanvas.Root, Widgets, Environment.GetFolderPath(Environment.SpecialFolder.MyPictures)));
        Popups.filebrowser = Browser.filebrowser;
        Background = Add(new BGsystem(master, services.Art, Stage.BGanim, Browser, message => Ui.Toast.ShowToastMessage(message, Toast.Short), Widgets.Texts));
        Browser.Dropped = Background.Dropped;
        Stage.Picture.Passes = new ScenePasses(Stage.Picture.World, Background.View, Effects);
        customize.hooks.ChangeTheme = Background.changetheme;
        Stickers = Add(new randomdeco(services.Art, services.Preferences, services.Random));
        Views = DecorationPanels.Build(Ui, Background, Effects, Stickers, Tabs2, master, Widgets, sound.play);
        Tabs2.SkinSwitched += Stickers.ranset;

        var texts = Widgets.Texts;
        var framed = new FramedPictureLayout(services.Art);
        scene.Root.AddChild(framed.Root);
        var faces = new List<ComicCloseUps.Face>();
        CharacterRig[] rigs = [characters.char1, characters.char2];
        Finished = new FinishedPicture(Stage.Picture, framed, () => ComicCloseUps.FacesOf(rigs, faces));
        var framePanel = new FramePanelLayout(FramePanelHome(), texts, Skin);
        var frameElements = FrameScene.Build(framed, framePanel, services.Art);
        var frame = PhotoFrame = Add(new Frame(master, frameElements, FrameVolume, texts, services.Random, () => DateTime.Now));
        var frameView = new FrameOptionView(master, frameElements, () => Tabs2.num, sound.play);
        Tabs2.AddView("frame", frameView.refresh);
        FrameScene.Bind(frame, frameElements, box => { Tabs2.numchange(box); Tabs2.refresh("frame"); });

        var shown = new ShownScenePicture(Finished);
        var transition = Add(new previewtransition(Stage.Picture.Screen, scene.Steps, sound.play, shown, () => customize.nowtransition = false));
        Skin.Add(s => transition.Curtains = s.Colour(s.Palette.PanelLine));
        customize.hooks.Snapshot = transition.makeIMG;
        customize.hooks.StartTransition = transition.startTransition;
        customize.hooks.ClearWait = () => transition.wait = false;
        var dress = DressRoom = Add(new dressroom(master, services.Preferences, () => services.Documents.Instance, Background, shown, transition, sound.play,
            new AssemblerLinks(() => customize.error, () => customize.error = false, customize.settemp),
            Widgets));
        // A look the assembler cannot apply opens the dress room's error mode.
        customize.views = new LoadErrorViews(bridge, dress.error);
        dress.PictureArea = PictureInCanvas;
        Ui.Buttons["opendressroom"].Clicked += dress.opendressroom;
        Popups.D = dress;
        // The frozen picture and the open dress room hold the interface below them.
        Popups.Holding = () => dress.IsOpen || transition.State != null;
        Capture = BuildCapture(services, scene, [Stage.Picture.World, framed.Root], sound);
        Connect(look.customrandomize, customize.settemp, colour.loadall, frame.load);
    }

    /// <summary>The frame list's element, emptied of its placeholder note.</summary>
    Node FramePanelHome()
    {
        var home = Ui.ListElements["Frame"];
        foreach (var child in home.Children.ToArray()) child.Destroy();
        return home;
    }

    /// <summary>The part colours, the colour tab's swatches and the colour popup.</summary>
    public colorchange? Colour { get; }

    /// <summary>The scene picture's place in popup-canvas units, for the colour popup to keep clear of.</summary>
    UiRect PictureInCanvas(System.Numerics.Vector2 canvas)
    {
        var bounds = UiRect.WorldBounds(Ui.PictureArea);
        float scale = Master.Popupcanvas.Root.Scale.X;
        return scale > 0 ? new UiRect(bounds.Min / scale, bounds.Max / scale) : bounds;
    }

    /// <summary>The export popup over the popup layer, opened from the character bar.</summary>
    Export.capturepopup BuildCapture(AppServices services, GameScene scene, Node[] moving, Sound.soundManager sound)
    {
        var (widgets, texts) = (Widgets, Widgets.Texts);
        var ui = Export.CaptureLayout.Build(Master.Popupcanvas.Root, widgets);
        Export.CaptureLayout.OpenButton(Ui.LeftArea.Find("charbar")!, widgets);
        var recorder = new Export.GifRecorder(services.Preferences, new Platform.GalleryPaths(services.DataDir, services.GalleryDirOverride));
        var editor = new Export.PaletteEditor(ui.capturepopupwin, new Export.palettemaker(), widgets)
        {
            OpenColourPopup = () => Colour!.callpopup(ColourParts.Palette),
        };
        Colour!.palette = editor;
        // The colour popup opens over the capture popup for the palette's chips.
        ui.capturepopup.SetSiblingIndex(Colour.Popup.touchblock.SiblingIndex);
        var capture = Add(new Export.capturepopup(Master, ui, moving, services.Preferences, texts, scene.Steps, scene.Clock, recorder, editor, new Export.CaptureLinks
        {
            Play = sound.play,
            Tick = sound.tick,
            Toast = message => Ui.Toast.ShowToastMessage(message, Toast.Short),
            Touchblock = Ui.Touchblock,
            Keys = () => Export.CaptureKeys.From(Colour!, Master),
        }, Effects!.PoseWeather));
        Ui.LeftArea.Find("opencapture")!.GetRequired<Button>().Clicked += capture.opencapture;
        Popups.Cp = capture;
        foreach (var view in new[] { "size", "speedchange", "cap" }) Tabs2.AddView(view, capture.RefreshTicks);
        return capture;
    }

    /// <summary>The capture popup (absent for an interface built on its own).</summary>
    public Export.capturepopup? Capture { get; }

    /// <summary>The interface on its own, over given roots and services, with the assembler's stand-in unless one is given (tests).</summary>
    public EditorComposition(Master master, InterfaceSetup ui)
    {
        Master = master;
        BuildInterface(ui);
        // No assembler here: the first look and the theme memory stay as they are.
        Connect(() => { }, () => { }, NotBuilt.ColorchangeLoadall, NotBuilt.FramesLoad);
    }

    void BuildInterface(InterfaceSetup ui)
    {
        var master = Master;
        var widgets = Widgets = new EditorWidgets(Skin, ui.Texts, ui.Random);
        Ui = EditorLayout.Build(ui.SafeArea, ui.PopupRoot, widgets);
        var tabs2 = new Tabs2(master, Ui, ui.Steps, ui.Clock, ui.Prefs, ui.Sound) { Skin = Skin };
        Tabs2 = tabs2;
        var customize = Customize = ui.Customize ?? new StandInCustomize(master, () => tabs2, ui.Sound);
        var bodies = new BodyIcons(ui.Art);
        var entries = new ItemEntries(ui.Art, bodies, widgets, (list, entry) => customize.pick(list.Type, entry), () => customize.nowtransition);
        foreach (var (name, scroll) in Ui.Lists)
            tabs2.Scrolls[name] = new callscroll(BrowserList.Named(name)!, scroll, entries, master, ui.Checknum, ui.Prefs);
        bodies.Drawn = () => { tabs2.Scrolls["Pose"].movecursor(); tabs2.Scrolls["Cloth"].movecursor(); };
        Popups = new popups { quitpopup = Ui.Quitpopup, touchblock = Ui.Touchblock, A = ui.Sound, Quit = ui.Quit };
        Zoom = new panzoom { zoomTargetRt = ui.PictureZoom, imgrect = Ui.PictureArea };
        SafeArea = new SafeArea(ui.SafeArea, () => (0, 0, master.lastScreenWidth, master.lastScreenHeight), () => new(master.lastScreenWidth, master.lastScreenHeight));

        Tabs = Add(new Tabs(master, Ui, ui.Characters, customize, tabs2));
        Add(tabs2);
        Add(Popups);
        Add(SafeArea);
        Add(bodies);
        Add(new EditorInterface(master, Ui, Tabs, tabs2, Popups, Zoom, () => EditingText, ui.Prefs, ui.Sound, ui.Mute));
        if (Ui.ColourTab?.Views is EditorSwitchViews switches) switches.Refresh = tabs2.refresh;
    }

    /// <summary>The skin-dressed widgets the interface is built from.</summary>
    public EditorWidgets Widgets { get; private set; } = null!;

    /// <summary>Links by method group: the composition test checks whose method each one is.</summary>
    void Connect(Action randomLook, Action settemp, Action colourLoadall, Action framesLoad) => Master.Connect(new MasterLinks
    {
        PopupsClick = Popups.click,
        SafeAreaSetres = SafeArea.setres,
        RandomLook = randomLook,
        TabsLoadall = Tabs.loadall,
        ColorchangeLoadall = colourLoadall,
        CustomizeSettemp = settemp,
        BGsysAllRefresh = Background is { } bg ? bg.AllRefresh : NotBuilt.BGsysAllRefresh,
        FxSetlight = Effects is { } e ? e.setlight : NotBuilt.FxSetlight,
        FxSetweather = Effects is { } w ? w.setweather : NotBuilt.FxSetweather,
        FxSetscreen = Effects is { } s ? s.setscreen : NotBuilt.FxSetscreen,
        FxSetfilter = Effects is { } f ? f.setfilter : NotBuilt.FxSetfilter,
        FxSetoutline = Effects is { } o ? o.setoutline : NotBuilt.FxSetoutline,
        FramesLoad = framesLoad,
        DotmakerLoaddots = NotBuilt.DotmakerLoaddots,
        Tabs2Refresh = Tabs2.refresh,
    });

    bool EditingText => Master.UICanvas.Input.Focus != null || Master.Popupcanvas.Input.Focus != null;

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
        // Under a popup the touch blocker swallows presses, the wheel, hover and keys of the interface below.
        Master.UICanvas.Update(Popups.Blocking ? Swallowed(input) : input, deltaSeconds);
        Master.Popupcanvas.Update(input, deltaSeconds);
    }

    /// <summary>What the interface under a popup gets: the window's size and a pointer far outside it.</summary>
    InputFrame Swallowed(InputFrame input)
    {
        swallowed.WindowWidth = input.WindowWidth;
        swallowed.WindowHeight = input.WindowHeight;
        return swallowed;
    }

    readonly InputFrame swallowed = new() { Pointer = new System.Numerics.Vector2(-100000, -100000) };

    /// <summary>The scene is leaving: parts that hold something outside it (the music) let it go.</summary>
    public void Unload()
    {
        foreach (var part in parts) (part as IDisposable)?.Dispose();
    }
}
