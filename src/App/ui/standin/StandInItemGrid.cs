/*
 * Lays out item buttons four to a row inside a scroll list and marks the chosen one by the colour
 * of its face. The faces dictionary ties the parts together: its keys reject duplicate codes, its
 * count gives the next free cell, and Select and ScrollToSelection find their entry through it. To
 * replace the contents, call Clear, then Fill, then Select, since Fill paints every new face in
 * the unselected colour.
 */
using System.Numerics;
using Tessaloo.App.Character;
using Tessaloo.App.UI.Skin;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.StandIn;

/// <summary>A scrolling grid of item buttons named by their codes, with a selection mark on one of them.</summary>
sealed class StandInItemGrid
{
    public const float Cell = 96;
    const int Columns = 4;

    static readonly ButtonTints soft = new(Color4.White, new Color4(0.94f, 0.94f, 0.97f), new Color4(0.84f, 0.84f, 0.9f), new Color4(1, 1, 1, 0.5f));

    readonly ScrollView scroll;
    readonly Func<Node, string, items> makeItem;
    readonly Dictionary<string, Image> faces = new(StringComparer.Ordinal);
    string? selected;

    public Node Node => scroll.Node;

    public StandInItemGrid(Node parent, string name, Func<Node, string, items> makeItem)
    {
        scroll = LightWidgets.ScrollList(parent, name, new Vector2(Columns * Cell, 400), Cell);
        scroll.Node.AddComponent(RectAnchor.Stretch(0, 0, 0, 0));
        this.makeItem = makeItem;
    }

    public void Clear()
    {
        // The children are copied first, so that destroying one cannot disturb the list being
        // walked.
        foreach (var child in scroll.Content!.Children.ToArray()) child.Destroy();
        faces.Clear();
        selected = null;
    }

    /// <summary>Adds the entries in order; an entry whose code is already listed is skipped.</summary>
    public void Fill(IEnumerable<(string code, bool isNew, Sprite? icon)> entries)
    {
        var content = scroll.Content!;
        foreach (var (code, isNew, icon) in entries)
        {
            if (faces.ContainsKey(code)) continue;
            int i = faces.Count;
            var node = content.AddChild(new Node(code) { Size = new Vector2(Cell - 8) });
            // Columns are centred on x = 0 and rows go down from y = 0: entry 5 is in column 1,
            // row 1, at ((1 - 1.5) × 96, -1.5 × 96) = (-48, -144).
            node.Position = new Vector2((i % Columns - (Columns - 1) / 2f) * Cell, -(i / Columns + 0.5f) * Cell);
            var face = LightWidgets.SlicedImage(node, LightSkin.Row, LightPalette.Lavender);
            var button = node.AddComponent(new Button { Target = face, Tints = soft });
            node.AddChild(new Node("iconbg") { Size = new Vector2(Cell - 20) });
            node.AddChild(new Node("icon") { Size = new Vector2(Cell - 20) }).AddComponent(new Image(icon) { PreserveAspect = true });
            var mark = node.AddChild(new Node("new") { Size = new Vector2(16), Position = new Vector2(Cell / 2 - 18, Cell / 2 - 18) });
            mark.AddComponent(new Image(LightSkin.Knob, LightPalette.AccentDeep));
            mark.Active = isNew;
            var label = LightWidgets.Text(node, "label", code, new Vector2(Cell - 12, 26), 17, LightPalette.Ink, TextAlign.Center);
            label.Wrap = false;
            label.Node.Position = new Vector2(0, -Cell / 2 + 22);
            var item = makeItem(node, code);
            button.Clicked += item.Click;
            faces[code] = face;
        }
        // The height counts a part-filled row as whole: 9 entries give 3 rows, 288 units. Position
        // 1 is the top of the list.
        content.Size = new Vector2(content.Size.X, MathF.Ceiling(faces.Count / (float)Columns) * Cell);
        scroll.VerticalNormalizedPosition = 1;
    }

    public void Select(string code)
    {
        if (selected != null && faces.TryGetValue(selected, out var old)) old.Color = LightPalette.Lavender;
        // The code is remembered even when no entry has it; the old mark is then gone and no face
        // is lit.
        selected = code;
        if (faces.TryGetValue(code, out var face)) face.Color = LightPalette.AccentLight;
    }

    /// <summary>Scrolls so that the selected entry shows.</summary>
    public void ScrollToSelection()
    {
        if (selected == null || !faces.TryGetValue(selected, out var face) || scroll.ScrollRange <= 0) return;
        // Positions are cell centres, so half a cell is taken off to get the row's top edge: y =
        // -144 gives 96. With a scroll range of 288 the position becomes 1 - 96 / 288, about 0.67.
        // Rows beyond the range are clamped to the bottom.
        float top = -face.Node.Position.Y - Cell / 2;
        scroll.VerticalNormalizedPosition = 1 - Math.Clamp(top / scroll.ScrollRange, 0, 1);
    }
}
