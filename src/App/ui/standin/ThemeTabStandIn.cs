/*
 * Builds the theme panel and answers the view calls of ICustomizeViews with it. The constructor
 * makes the tab buttons, the theme buttons, two empty item grids and the hidden lists, and hands
 * several of these nodes to Master and Customize, which then share them. Refresh must follow
 * before poses or costumes appear, because only Build fills the grids, from the theme and
 * selection held in Master. Later calls name a grid by its kind letter, "A" for poses and "B" for
 * clothes, and rebuild it, move its mark or scroll it.
 */
using System.Numerics;
using Tessaloo.App.Character;
using Tessaloo.App.Editor;
using Tessaloo.App.UI.Skin;
using Tessaloo.Art.Catalogue;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.StandIn;

/// <summary>
/// A plain theme tab until the item browser exists: list buttons "Theme", "Pose" and "Cloth"; theme
/// entries "0".."13" calling `themeselect`; the theme's pose and costume lists as item buttons named by
/// code; and the lists of the other kinds as plain hidden lists, whose sizes the random look reads.
/// </summary>
public sealed class ThemeTabStandIn : ICustomizeViews
{
    const float Width = 440, TabHeight = 56;
    static readonly string[] listNames = ["Theme", "Pose", "Cloth"];

    readonly Master M;
    readonly Customize customize;
    readonly Preferences prefs;
    readonly Action<string> play;
    readonly ItemDict dict = new();
    readonly Dictionary<string, Node> lists = new();
    readonly StandInItemGrid poses, clothes;

    public Node Panel { get; }
    readonly RectAnchor anchor;

    /// <summary>The list shown: "Theme", "Pose" or "Cloth".</summary>
    public string Shown { get; private set; } = "Theme";

    public ThemeTabStandIn(Master master, Customize customize, Preferences prefs, Node canvas, Action<string> play)
    {
        // The fields are set before any list is built, because HeadLists calls Item at once and
        // Item reads them.
        this.play = play;
        M = master;
        this.customize = customize;
        this.prefs = prefs;
        var panel = LightWidgets.Panel(canvas, "tabtheme", new Vector2(Width, 700));
        panel.RaycastTarget = false;
        Panel = panel.Node;
        anchor = Panel.AddComponent(new RectAnchor());
        Fit(landscape: true);

        for (int i = 0; i < listNames.Length; i++)
        {
            // The name is a fresh variable in each pass, so each click handler keeps its own. The
            // buttons sit at x = -138, 0 and 138, which leaves 10 units between widths of 128.
            var name = listNames[i];
            var tab = LightWidgets.Button(Panel, name, name, new Vector2(128, TabHeight - 10));
            tab.Node.AddComponent(RectAnchor.At(new Vector2(0.5f, 1), new Vector2((i - 1) * 138, -TabHeight / 2 - 10), new Vector2(128, TabHeight - 10)));
            tab.Clicked += () => Show(name);
        }
        var body = Panel.AddChild(new Node("lists"));
        body.AddComponent(RectAnchor.Stretch(16, 16, 16, TabHeight + 24));
        lists["Theme"] = ThemeList(body);
        poses = new StandInItemGrid(body, "Poselist", (node, code) => Item(node, "A"));
        clothes = new StandInItemGrid(body, "Clothlist", (node, code) => Item(node, "B"));
        lists["Pose"] = poses.Node;
        lists["Cloth"] = clothes.Node;
        // The badges hang on the tab buttons, found by node name, so this must come after the loop
        // that makes them, and the names must match listNames.
        customize.newbadge1 = Badge(Panel.FindChild("Pose")!, "newbadge1");
        customize.newbadge2 = Badge(Panel.FindChild("Cloth")!, "newbadge2");
        HeadLists(body);
        M.nowtab = Customize.TabTheme;
        Show("Theme");
    }

    /// <summary>Landscape: a column at the right; portrait: the lower part of the window, under the picture.</summary>
    public void Fit(bool landscape)
    {
        // The offset of -240 in landscape is half the panel's 440 width plus a margin of 20.
        // Portrait anchors the panel to the lowest 45% of the canvas instead.
        if (landscape)
        {
            (anchor.AnchorMin, anchor.AnchorMax) = (new Vector2(1, 0), new Vector2(1, 1));
            (anchor.SizeDelta, anchor.Offset) = (new Vector2(Width, -40), new Vector2(-Width / 2 - 20, 0));
        }
        else
        {
            (anchor.AnchorMin, anchor.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0.45f));
            (anchor.SizeDelta, anchor.Offset) = (new Vector2(Width, -20), new Vector2(0, 10));
        }
    }

    items Item(Node node, string type) => new(node, type, customize, M, customize.At, prefs, play);

    Node ThemeList(Node body)
    {
        var list = body.AddChild(new Node("Themelist"));
        list.AddComponent(RectAnchor.Stretch());
        for (int t = 0; t < Customize.ThemeCount; t++)
        {
            // A for loop has one variable for all its passes, so the handler needs this copy;
            // without it every button would select ThemeCount, the value t ends on.
            int theme = t;
            var button = LightWidgets.Button(list, t.ToString(), t.ToString(), new Vector2(92, 64));
            // Four buttons to a row, centred: theme 5 is in column 1, row 1, at x = -50 and y =
            // -111.
            button.Node.AddComponent(RectAnchor.At(new Vector2(0.5f, 1), new Vector2((t % 4 - 1.5f) * 100, -(t / 4 + 0.5f) * 74), new Vector2(92, 64)));
            button.Clicked += () => customize.themeselect(theme);
            var check = button.Node.AddChild(new Node("check") { Size = new Vector2(18), Position = new Vector2(32, 18) });
            check.AddComponent(new Image(LightSkin.Knob, LightPalette.Ink));
            // This sets only the first state, from the theme at build time. The marks join the
            // customizer's list in theme order.
            check.Active = t == M.Theme;
            customize.checks.Add(check);
        }
        return list;
    }

    static Node Badge(Node tab, string name)
    {
        var badge = tab.AddChild(new Node(name) { Size = new Vector2(18), Position = new Vector2(52, 16) });
        badge.AddComponent(new Image(LightSkin.Knob, Color4.Hex("FF4D6D")));
        badge.Active = false;
        return badge;
    }

    /// <summary>The other kinds' lists, hidden by depth: one plain entry per code, item 0 included.</summary>
    void HeadLists(Node body)
    {
        var hidden = body.AddChild(new Node("headlists"));
        // Depth hides these lists while their nodes stay active and keep their entries, so their
        // children can still be counted.
        hidden.LocalPosition = new Vector3(0, 0, -300);
        foreach (var (kind, field) in new (char, string)[]
        {
            ('C', "fhaircontents"), ('D', "bhaircontents"), ('N', "shaircontents"), ('O', "thaircontents"), ('P', "phaircontents"),
            ('E', "eyecontents"), ('F', "browcontents"), ('G', "mouthcontents"), ('M', "eyeglowcontents"), ('H', "facial1contents"),
            ('Q', "facial2contents"), ('R', "headcontents"), ('I', "acc1contents"), ('J', "acc2contents"),
        })
        {
            var list = hidden.AddChild(new Node(field));
            foreach (var code in HeadKinds.Codes(kind))
            {
                var entry = list.AddChild(new Node(code));
                var item = Item(entry, kind.ToString());
                entry.AddComponent(new Button()).Clicked += item.Click;
            }
            // The field names in the table above choose the Master field to fill, so a renamed
            // entry must be changed in both places. Names with no case here, such as
            // "eyecontents", get a list under "headlists" but no reference in Master.
            switch (field)
            {
                case "fhaircontents": M.fhaircontents = list; break;
                case "bhaircontents": M.bhaircontents = list; break;
                case "shaircontents": M.shaircontents = list; break;
                case "thaircontents": M.thaircontents = list; break;
                case "phaircontents": M.phaircontents = list; break;
                case "browcontents": M.browcontents = list; break;
                case "mouthcontents": M.mouthcontents = list; break;
                case "eyeglowcontents": M.eyeglowcontents = list; break;
            }
        }
    }

    public void Show(string list)
    {
        Shown = list;
        // The chosen list goes to depth 0 and the others to -200; none is deactivated, so the
        // grids can be filled and scrolled while another tab shows. A name not in lists would push
        // them all back.
        foreach (var (name, node) in lists) node.LocalPosition = new Vector3(0, 0, name == list ? 0 : -200);
    }

    /// <summary>The theme's lists as the browser offers them: regular, pack once unlocked, then the further items.</summary>
    void Build(StandInItemGrid grid, string prefix, bool unlocked, int[] noMore)
    {
        // The keys are made from prefix and theme: for poses of theme 3, "A_3" is the regular
        // list, "A_3P" the pack and "A_3D" the further items. Each key asked for must exist in the
        // dictionary.
        int t = M.Theme;
        grid.Clear();
        var entries = dict.checknum(prefix + t)!.Select(code => (code, false));
        // Theme 0 never gets a pack list. A pack item wears the "new" mark while its stored
        // preference is 0.
        if (unlocked && t != 0) entries = entries.Concat(dict.checknum(prefix + t + "P")!.Select(code => (code, prefs.GetInt(code) == 0)));
        if (!noMore.Contains(t)) entries = entries.Concat(dict.checknum(prefix + t + "D")!.Select(code => (code, false)));
        // The query runs only while Fill walks it, so icons are looked up then, under the item's
        // code followed by "I".
        grid.Fill(entries.Select(e => (e.code, e.Item2, customize.At.icon.GetSprite(e.code + "I"))));
        // The mark is set after Fill, because the rebuilt faces all start unselected; the prefix's
        // first letter tells Master which kind of item to return.
        grid.Select(M.Item(M.nowselect, prefix[0]));
    }

    void Rebuild(string list)
    {
        // The arrays name themes whose "D" list is skipped, and they differ by kind: theme 3 adds
        // further clothes but no further poses. Other list letters are ignored.
        if (list == "A") Build(poses, "A_", M.posepack, [0, 3, 9]);
        else if (list == "B") Build(clothes, "B_", M.clothpack, [0, 9]);
    }

    /// <summary>Builds both lists for the current theme; the scene's first look is in place by now.</summary>
    public void Refresh()
    {
        Rebuild("A");
        Rebuild("B");
    }

    /// <summary>
    /// The grid is refilled at once rather than left empty, so Master must already hold the new
    /// theme when this is called.
    /// </summary>
    public void DestroyItems(string list) => Rebuild(list);

    public void MoveCursor(string list, string code)
    {
        if (list == "A") poses.Select(code);
        else if (list == "B") clothes.Select(code);
    }

    public void ScrollFind(string list)
    {
        if (list == "A") poses.ScrollToSelection();
        else if (list == "B") clothes.ScrollToSelection();
    }

    /// <summary>
    /// This panel draws no slots, colour buttons, brow toggle or load error, so these calls change
    /// nothing.
    /// </summary>
    public void SlotBounce(string slot) { }
    public void SetSlot(string slot, Sprite? icon, Material? material) { }
    public void ColourButton(string button, bool enabled) { }
    public void BrowToggleRefresh() { }
    public void ShowLoadError() { }
}
