/*
 * Creates the node tree of an open dropdown: list, viewport, scrolled content and one button row
 * per option. Build sizes and places the list against the field, but hangs it under the root, so
 * positions and scale are converted between the two. Rows are made once from the options at that
 * moment, and a click on one goes back to the dropdown's Pick, which closes the list.
 */
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;

namespace Tessaloo.Engine.UI;

/// <summary>Builds a dropdown's open list: a clipped, scrollable panel of one button row per option, under the field.</summary>
static class DropdownListBuilder
{
    /// <summary>
    /// Expects at least one option, as Dropdown.Open ensures. The chosen row is scrolled towards
    /// the middle: for value 6 of 10 options in 5 rows, (6 - 2) / 5 = 0.8 gives position 0.2, with
    /// 1 at the top.
    /// </summary>
    public static Node Build(Dropdown d, Node root)
    {
        var field = d.Node;
        var fieldRect = UiRect.Of(field);
        int rows = Math.Min(d.Options.Count, Math.Max(1, d.MaxVisibleRows));
        float width = fieldRect.Size.X;
        float height = rows * d.RowHeight + d.ListInset * 2;

        var list = root.AddChild(new Node(field.Name + "List") { Pivot = new Vector2(0, 1), Size = new Vector2(width, height) });
        // The root's own scale applies to the list too, so it is divided out: field 3 and root 2
        // give 1.5.
        float scale = WorldScale(field) / MathF.Max(WorldScale(root), 1e-6f);
        list.Scale = new Vector2(scale);
        // Under the field, or above it when there is no room below.
        var below = field.LocalToWorld(new Vector2(fieldRect.Min.X, fieldRect.Min.Y - 4));
        root.TryWorldToLocal(below, out var at);
        if (at.Y - height * scale < UiRect.Of(root).Min.Y)
        {
            // The pivot is the top edge, so the list is raised by its scaled height to end just
            // above the field.
            root.TryWorldToLocal(field.LocalToWorld(new Vector2(fieldRect.Min.X, fieldRect.Max.Y + 4)), out at);
            at.Y += height * scale;
        }
        list.Position = at;
        list.AddComponent(new Image(d.ListSprite, d.ListColor) { Border = d.ListBorder, BorderPixelsPerUnit = d.BorderPixelsPerUnit, RaycastTarget = true });

        var viewport = list.AddChild(new Node("viewport") { Pivot = new Vector2(0.5f, 0.5f), Size = new Vector2(width - d.ListInset * 2, rows * d.RowHeight), Position = new Vector2(width / 2, -height / 2) });
        var content = viewport.AddChild(new Node("content") { Pivot = new Vector2(0.5f, 1), Size = new Vector2(viewport.Size.X, d.Options.Count * d.RowHeight) });
        var scroll = viewport.AddComponent(new ScrollView { Content = content, ScrollSensitivity = d.RowHeight });

        for (int i = 0; i < d.Options.Count; i++) AddRow(d, content, i);
        scroll.UiUpdate(0);
        // Show the chosen option: rows above it scroll out first.
        if (d.Options.Count > rows) scroll.VerticalNormalizedPosition = 1f - Math.Clamp((d.Value - (rows - 1) / 2f) / (d.Options.Count - rows), 0f, 1f);
        return list;
    }

    static void AddRow(Dropdown d, Node content, int index)
    {
        var row = content.AddChild(new Node("item" + index)
        {
            Size = new Vector2(content.Size.X, d.RowHeight),
            Position = new Vector2(0, -(index + 0.5f) * d.RowHeight),
        });
        bool chosen = index == d.Value;
        var image = row.AddComponent(new Image(d.RowHoverSprite) { Border = d.RowBorder, BorderPixelsPerUnit = d.BorderPixelsPerUnit });
        // Clear hides an unchosen row's picture until hover.
        var normal = chosen ? d.SelectedRowColor : Color4.Clear;
        var button = row.AddComponent(new Button { Target = image, Tints = new ButtonTints(normal, d.HoverRowColor, d.HoverRowColor, normal) });
        // Each call has its own index parameter, so every handler keeps its own row's number.
        button.Clicked += () => d.Pick(index);
        var label = row.AddChild(new Node("label") { Size = new Vector2(content.Size.X - 24, d.RowHeight) });
        label.AddComponent(new Label(d.Options[index], d.FontSize, d.RowTextColor) { Wrap = false, Bold = chosen });
    }

    static float WorldScale(Node n)
    {
        var m = n.WorldMatrix;
        // The length of the first matrix row stays right under rotation, where M11 alone would
        // shrink.
        return MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
    }
}
