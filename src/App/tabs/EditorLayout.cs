/*
 * Builds the editor's node tree and returns it as an EditorUi, through which other code reaches
 * the parts by field or by name. Build anchors the large areas first, then creates the EditorUi
 * together with the popup nodes, then fills the character bar, the tabs and the panels. That order
 * matters, because the panel builders are handed nodes that an earlier loop has put in the Panels
 * dictionary. Arrange works on a finished EditorUi and can run again at each change of window
 * shape, since it rewrites two existing anchors and creates no nodes.
 */
using System.Numerics;
using Tessaloo.App.UI.Text;
using Tessaloo.App.UI.Widgets;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// Builds the editor's interface in code: the character bar and the picture's place on the left, the
/// eight upper tabs and their panels in the column on the right (below the picture in a tall window),
/// and the popup layer with the touch blocker, the quit popup and the toast.
/// </summary>
public static class EditorLayout
{
    /// <summary>
    /// Shared by Build and Arrange. The column stands 12 in from the right edge and so takes up
    /// 464; the left area's right inset of 452 + 24 = 476 leaves a gap of 12 between the two.
    /// </summary>
    public const float ColumnWidth = 452f;
    /// <summary>
    /// Matched by index with TabGlyphs and EditorUi.TabCommands: index 4 gives the colour caption,
    /// the "color" glyph and the command "tabcolor". Reorder or extend all three together, along
    /// with the fixed 8 in TabBar and in TabAnimators.
    /// </summary>
    static readonly TextEntry[] TabNames =
        [EditorTexts.TabTheme, EditorTexts.TabHair, EditorTexts.TabFace, EditorTexts.TabAcc, EditorTexts.TabColor, EditorTexts.TabCustom, EditorTexts.TabMove, EditorTexts.TabShader];
    static readonly string[] TabGlyphs = ["theme", "hair", "face", "acc", "color", "custom", "move", "shader"];

    public static EditorUi Build(Node safeArea, Node popupRoot, EditorWidgets w)
    {
        var maskNode = EditorWidgets.Anchored(safeArea, "picturemask", RectAnchor.Stretch());
        var left = EditorWidgets.Anchored(safeArea, "leftarea", RectAnchor.Stretch(12, 12, ColumnWidth + 24, 12));
        var bar = EditorWidgets.Anchored(left, "charbar", new RectAnchor { AnchorMin = new(0, 1), AnchorMax = new(1, 1), SizeDelta = new(0, 56), Offset = new(0, -28) });
        w.Panel(bar, "bar");
        // The top inset of 68 is the bar's height of 56 plus a gap of 12.
        var picture = EditorWidgets.Anchored(left, "picturearea", RectAnchor.Stretch(0, 0, 0, 68));
        var mask = maskNode.AddComponent(new PictureMask { Area = picture });
        foreach (var strip in mask.Images) w.Skin.Tint(strip, s => s.Colour(s.Palette.Backdrop));
        var column = EditorWidgets.Anchored(safeArea, "column", new RectAnchor { AnchorMin = new(1, 0), AnchorMax = new(1, 1), SizeDelta = new(ColumnWidth, -24), Offset = new(-ColumnWidth / 2 - 12, 0) });
        w.Panel(column);

        // The initialisers run in the order written, so the popup root receives the blocker, then
        // the quit popup, then the toast. Later siblings draw over earlier ones, which keeps the
        // popup above the blocker.
        var ui = new EditorUi
        {
            PictureArea = picture,
            Column = column,
            LeftArea = left,
            Touchblock = Blocker(popupRoot, w),
            Quitpopup = QuitPopup(popupRoot, w),
            Toast = ToastNode(popupRoot, w),
        };
        // QuitPopup returns just its node, so its two buttons are found by name here; these
        // strings must match the names given there.
        foreach (var b in new[] { "quit_ok", "quit_cancel" }) ui.Buttons[b] = ui.Quitpopup.Find(b)!.GetRequired<Button>();
        CharacterBar(bar, ui, w);
        TabBar(column, ui, w);
        // The top inset of 92 clears the tab bar, which covers 8 to 84 below the column's top
        // edge, and leaves a gap of 8.
        var panels = EditorWidgets.Anchored(column, "panels", RectAnchor.Stretch(8, 8, 8, 92));
        foreach (var command in EditorUi.TabCommands)
        {
            var panel = EditorWidgets.Anchored(panels, EditorUi.PanelOf(command), RectAnchor.Stretch());
            ui.Panels[panel.Name] = panel;
        }
        // Needs the loop above to have run: a panel name that is missing from the dictionary
        // throws here.
        foreach (var group in Enumerable.Range(1, 5)) BrowserPanels.Build(ui.Panels[BrowserPanels.PanelOfGroup(group)], group, ui, w);
        MovePanel.Build(ui.Panels["tab_charmove"], ui, w);
        ColourPanel.Build(ui.Panels["tab_color"], ui, w);
        Note(ui.Panels["tab_custom"], "customnote", w.Texts[EditorTexts.SoonCustom], w);
        return ui;
    }

    /// <summary>Landscape puts the column on the right of the picture; a tall window puts it under the picture.</summary>
    public static void Arrange(EditorUi ui, bool landscape)
    {
        var left = ui.LeftArea.GetRequired<RectAnchor>();
        var column = ui.Column.GetRequired<RectAnchor>();
        if (landscape)
        {
            // The same numbers as in Build, so arranging a fresh layout for landscape changes
            // nothing; edit both places together.
            Set(left, RectAnchor.Stretch(12, 12, ColumnWidth + 24, 12));
            Set(column, new RectAnchor { AnchorMin = new(1, 0), AnchorMax = new(1, 1), SizeDelta = new(ColumnWidth, -24), Offset = new(-ColumnWidth / 2 - 12, 0) });
        }
        else
        {
            // The two areas meet at 55% of the height. Shrinking by 18 and shifting by 3 gives an
            // inset of 9 + 3 = 12 at the window's edge and 9 - 3 = 6 at the meeting line, so the
            // gap between the areas is again 12.
            Set(left, new RectAnchor { AnchorMin = new(0, 0.55f), AnchorMax = new(1, 1), SizeDelta = new(-24, -18), Offset = new(0, -3) });
            Set(column, new RectAnchor { AnchorMin = new(0, 0), AnchorMax = new(1, 0.55f), SizeDelta = new(-24, -18), Offset = new(0, 3) });
        }
    }

    /// <summary>
    /// Copies values into the anchor already attached to the node, so switching shape back and
    /// forth never adds a second one.
    /// </summary>
    static void Set(RectAnchor target, RectAnchor from)
    {
        target.AnchorMin = from.AnchorMin;
        target.AnchorMax = from.AnchorMax;
        target.SizeDelta = from.SizeDelta;
        target.Offset = from.Offset;
    }

    static void CharacterBar(Node bar, EditorUi ui, EditorWidgets w)
    {
        // Keys each button by its node name, so a repeated name would replace the earlier button
        // in the dictionary.
        void Add(Button b) => ui.Buttons[b.Node.Name] = b;
        Add(w.TextButton(bar, "selectchar1", EditorTexts.CharOne, new Vector2(128, 42), Vector2.Zero));
        Add(w.TextButton(bar, "selectchar2", EditorTexts.CharTwo, new Vector2(128, 42), Vector2.Zero));
        Add(w.Glyph(bar, "personnum", "two", new Vector2(52, 42), Vector2.Zero, 30));
        Add(w.TextButton(bar, "opendressroom", DressRoom.DressRoomTexts.Open, new Vector2(140, 42), Vector2.Zero));
        Add(w.Glyph(bar, "switchmode_light", "sun", new Vector2(46, 42), Vector2.Zero, 28));
        Add(w.Glyph(bar, "switchmode_dark", "moon", new Vector2(46, 42), Vector2.Zero, 26));
        // Left group: the two selectors, the one/two button and the dress room's button; right group: the skin buttons.
        Place(bar, "selectchar1", new Vector2(0, 0.5f), 8 + 64);
        // Offsets are button centres measured from the bar's left edge: 8 margin, 128 for the
        // first selector, 8 gap and half of 128 give 208.
        Place(bar, "selectchar2", new Vector2(0, 0.5f), 8 + 128 + 8 + 64);
        Place(bar, "personnum", new Vector2(0, 0.5f), 8 + 272 + 30);
        Place(bar, "opendressroom", new Vector2(0, 0.5f), 8 + 332 + 8 + 70);
        Place(bar, "switchmode_dark", new Vector2(1, 0.5f), -8 - 23);
        Place(bar, "switchmode_light", new Vector2(1, 0.5f), -8 - 46 - 6 - 23);
        // The numbers are the rows' left edges, counted from the bar's right edge. They lie 58
        // apart, which is MuteWidth plus a gap of 6.
        ui.Views["semute"] = MuteSwitch(bar, "semute", EditorTexts.SoundEffects, -234, ui, w);
        ui.Views["bgmmute"] = MuteSwitch(bar, "bgmmute", EditorTexts.Music, -292, ui, w);
    }

    // The left group's right edge: the selectors, the one/two button and the dress room's button.
    const float LeftGroupEnd = 8 + 332 + 8 + 140;
    const float MuteWidth = 52;

    /// <summary>A mute switch with its caption over it, narrow enough that both fit beside the left group.</summary>
    static Image MuteSwitch(Node bar, string name, TextEntry caption, float fromRight, EditorUi ui, EditorWidgets w)
    {
        var row = bar.AddChild(new Node(name + "_row") { Size = new Vector2(MuteWidth, 48) });
        // The bar width at which this row's left edge stays 8 clear of the left group, which ends
        // at 488: 488 + 8 + 234 = 730 for the effects switch and 788 for the music switch.
        row.AddComponent(new RoomToShow { Needed = LeftGroupEnd + 8 - fromRight });
        row.AddComponent(RectAnchor.At(new Vector2(1, 0.5f), new Vector2(fromRight + MuteWidth / 2, 0), new Vector2(MuteWidth, 48)));
        var label = w.Text(row, "label", w.Texts[caption], new Vector2(MuteWidth + 6, 16), 12, TextAlign.Center, soft: true);
        label.Node.Position = new Vector2(0, 13);
        label.Wrap = false;
        var node = row.AddChild(new Node(name) { Size = new Vector2(44, 24), Position = new Vector2(0, -8) });
        var image = node.AddComponent(new Image());
        // Made directly rather than through Box, so it gets no box faces, hover tints or press
        // animation; the image is returned so that it can be kept in Views.
        ui.Buttons[name] = node.AddComponent(new Button { Target = image });
        return image;
    }

    /// <summary>
    /// Replaces the zero position given at creation with an anchor at mid-height, keeping the
    /// node's size. The named node must already be a child of the bar.
    /// </summary>
    static void Place(Node bar, string name, Vector2 anchor, float x)
    {
        var node = bar.FindChild(name)!;
        node.AddComponent(RectAnchor.At(anchor, new Vector2(x, 0), node.Size));
    }

    static void TabBar(Node column, EditorUi ui, EditorWidgets w)
    {
        var bar = EditorWidgets.Anchored(column, "uppertabs", new RectAnchor { AnchorMin = new(0, 1), AnchorMax = new(1, 1), SizeDelta = new(-16, 76), Offset = new(0, -46) });
        for (int i = 0; i < 8; i++)
        {
            var tab = w.Glyph(bar, EditorUi.TabCommands[i], TabGlyphs[i], new Vector2(51, 70), Vector2.Zero, 28);
            // Each tab is centred in its eighth of the bar, from 0.0625 for the first to 0.9375
            // for the last, so the spacing follows the column's width. At 452 wide a slot is 436 /
            // 8 = 54.5, just over the tab's 51.
            tab.Node.AddComponent(RectAnchor.At(new Vector2((i + 0.5f) / 8f, 0.5f), Vector2.Zero, new Vector2(51, 70)));
            var icon = tab.Node.FindChild("icon")!;
            icon.Position = new Vector2(0, 9);
            var label = w.Text(tab.Node, "label", w.Texts[TabNames[i]], new Vector2(54, 20), 12.5f, TextAlign.Center);
            label.Node.Position = new Vector2(0, -21);
            label.Wrap = false;
            // The open/closed states move the icon; the press states stay on the tab itself.
            ui.TabAnimators[i] = icon.AddComponent(UiClips.TabAnimator());
            ui.Buttons[tab.Node.Name] = tab;
        }
    }

    /// <summary>
    /// Takes text that is already looked up, not a TextEntry, and centres it in the panel at a
    /// fixed size.
    /// </summary>
    public static Label Note(Node panel, string name, string text, EditorWidgets w)
    {
        var label = w.Text(panel, name, text, new Vector2(360, 120), 19, TextAlign.Center, soft: true);
        label.Node.AddComponent(RectAnchor.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(360, 120)));
        return label;
    }

    /// <summary>
    /// Covers the whole popup root with an image that catches presses, and starts inactive so that
    /// the editor can be used until something activates it.
    /// </summary>
    static Node Blocker(Node root, EditorWidgets w)
    {
        var node = EditorWidgets.Anchored(root, "touchblock", RectAnchor.Stretch());
        w.Panel(node, "blocker");
        node.AddComponent(UiClips.BlockerAnimator());
        node.Active = false;
        return node;
    }

    static Node QuitPopup(Node root, EditorWidgets w)
    {
        var size = new Vector2(470, 250);
        var node = EditorWidgets.Anchored(root, "quitpopup", RectAnchor.At(new Vector2(0.5f, 0.5f), Vector2.Zero, size));
        w.Panel(node, "popup");
        var title = w.Text(node, "quit_title", w.Texts[EditorTexts.QuitTitle], new Vector2(420, 44), 26, TextAlign.Center);
        title.Bold = true;
        title.Node.Position = new Vector2(0, 66);
        var note = w.Text(node, "quit_note", w.Texts[EditorTexts.QuitNote], new Vector2(420, 40), 18, TextAlign.Center, soft: true);
        note.Node.Position = new Vector2(0, 16);
        w.TextButton(node, "quit_cancel", EditorTexts.QuitCancel, new Vector2(170, 54), new Vector2(-96, -70), 20);
        var ok = w.TextButton(node, "quit_ok", EditorTexts.QuitOk, new Vector2(170, 54), new Vector2(96, -70), 20);
        // Swaps the first two faces that Box assigned, so the confirming button shows the accent
        // face at rest.
        w.Skin.ButtonFaces(ok, "box_on", "box", "box_dis");
        var okLabel = ok.Node.FindChild("label")!.GetRequired<Label>();
        // Text gave this label the skin's ordinary ink; on the accent face it needs the skin's
        // OnAccent colour instead.
        w.Skin.Add(s => okLabel.Color = s.OnAccent);
        node.AddComponent(UiClips.PopupAnimator());
        node.Active = false;
        return node;
    }

    static Toast ToastNode(Node root, EditorWidgets w)
    {
        var size = new Vector2(560, 52);
        var node = EditorWidgets.Anchored(root, "toast", RectAnchor.At(new Vector2(0.5f, 0f), new Vector2(0, 60), size));
        // Does not catch presses, so whatever lies under a showing toast can still be used.
        w.Panel(node, "popup", blocks: false);
        var label = w.Text(node, "toast_text", "", size - new Vector2(24, 8), 19, TextAlign.Center);
        label.Wrap = false;
        var toast = node.AddComponent(new Toast { Text = label });
        node.Active = false;
        return toast;
    }
}
