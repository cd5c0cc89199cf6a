using Tessaloo.App.CommandTabs;
using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Widgets;
using Tessaloo.Engine.Input;

namespace Tessaloo.App.Editor;

/// <summary>
/// Builds the editor's parts with their references and runs their steps in the order they were added.
/// Parts are added in the constructor, in step order; Master's own steps run first.
/// </summary>
public sealed class EditorComposition
{
    readonly List<object> parts = [];

    public Master Master { get; }

    // The interface (absent when the composition is built without one).
    public EditorUi? Ui { get; }
    public SkinElements? Skin { get; }
    public CommandTabs.Tabs? Tabs { get; }
    public Tabs2? Tabs2 { get; }
    public popups? Popups { get; }
    public panzoom? Zoom { get; }
    public SafeArea? SafeArea { get; }
    public ICustomize? Customize { get; }

    public EditorComposition(Master master, InterfaceSetup? ui = null)
    {
        Master = master;
        if (ui == null) return;
        Skin = new SkinElements();
        var widgets = new EditorWidgets(Skin, ui.Texts, ui.Random);
        Ui = EditorLayout.Build(ui.SafeArea, ui.PopupRoot, widgets);
        var tabs2 = new Tabs2(master, Ui, ui.Steps, ui.Clock, ui.Prefs, ui.Sound) { Skin = Skin };
        Tabs2 = tabs2;
        Customize = ui.Customize ?? new StandInCustomize(master, () => tabs2, ui.Sound);
        var customize = Customize;
        var entries = new ItemEntries(ui.Art, widgets, (list, code) => customize.pick(list.Type, code));
        foreach (var (name, scroll) in Ui.Lists)
            tabs2.Scrolls[name] = new callscroll(BrowserList.Named(name)!, scroll, entries, master, ui.Checknum, ui.Prefs);
        Popups = new popups { quitpopup = Ui.Quitpopup, touchblock = Ui.Touchblock, A = ui.Sound, Quit = ui.Quit };
        Zoom = new panzoom { zoomTargetRt = ui.PictureZoom, imgrect = Ui.PictureArea };
        SafeArea = new SafeArea(ui.SafeArea, () => (0, 0, master.lastScreenWidth, master.lastScreenHeight), () => new(master.lastScreenWidth, master.lastScreenHeight));

        // Parts, in step order.
        Tabs = Add(new CommandTabs.Tabs(master, Ui, ui.Characters, Customize, tabs2));
        Add(tabs2);
        Add(new EditorInterface(master, Ui, Tabs, tabs2, Popups, Zoom, ui.EditingText, ui.Prefs, ui.Sound));

        master.links.PopupsClick = Popups.click;
        master.links.SafeAreaSetres = SafeArea.setres;
        master.links.TabsLoadall = Tabs.loadall;
        master.links.Tabs2Refresh = tabs2.refresh;
        master.links.EditingText = ui.EditingText;
    }

    /// <summary>The parts in step order, for tests and dump-state.</summary>
    public IReadOnlyList<object> Parts => parts;

    T Add<T>(T part) where T : class
    {
        parts.Add(part);
        return part;
    }

    public void Wake(int screenWidth, int screenHeight)
    {
        Master.Wake(screenWidth, screenHeight);
        foreach (var part in parts) (part as IWakeStep)?.Wake();
    }

    public void FirstFrame()
    {
        Master.FirstFrame();
        foreach (var part in parts) (part as IFirstFrameStep)?.FirstFrame();
    }

    public void Frame(InputFrame input)
    {
        Master.EveryFrame(input);
        foreach (var part in parts) (part as IFrameStep)?.Frame(input);
    }
}
