using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// The browsing panels: a row of list buttons over the group's list elements, each a scroll view whose
/// entries a <see cref="RecyclingGrid"/> keeps; lists still to come show a short note instead.
/// </summary>
public static class BrowserPanels
{
    public static readonly Vector2 Cell = new(104, 104);

    public static string PanelOfGroup(int group) => group switch { 1 => "tab_theme", 2 => "tab_hair", 3 => "tab_face", 4 => "tab_acc", _ => "tab_shader" };

    /// <summary>The "new" badge of the pose and costume list buttons, shown while a theme has unopened pack items.</summary>
    static void Badge(Node button, string name, EditorWidgets w)
    {
        var badge = button.AddChild(new Node(name) { Size = new Vector2(20, 20), Position = new Vector2(button.Size.X / 2 - 6, 14) });
        w.Skin.Picture(badge.AddComponent(new Image()), "new");
        badge.Active = false;
    }

    public static void Build(Node panel, int group, EditorUi ui, EditorWidgets w)
    {
        var lists = BrowserList.InGroup(group).ToArray();
        var buttons = EditorWidgets.Anchored(panel, "listbuttons" + group, new RectAnchor { AnchorMin = new(0, 1), AnchorMax = new(1, 1), SizeDelta = new(0, 44), Offset = new(0, -22) });
        float width = MathF.Min(104f, 436f / lists.Length - 4f);
        for (int i = 0; i < lists.Length; i++)
        {
            var list = lists[i];
            var button = w.TextButton(buttons, list.Name, EditorTexts.ListName(list.Name), new Vector2(width, 40), Vector2.Zero, lists.Length > 5 ? 14 : 16);
            button.Node.AddComponent(RectAnchor.At(new Vector2((i + 0.5f) / lists.Length, 0.5f), Vector2.Zero, new Vector2(width, 40)));
            ui.Buttons[list.Name] = button;
            if (list.Name is "Pose" or "Cloth") Badge(button.Node, list.Name == "Pose" ? "newbadge1" : "newbadge2", w);

            var element = EditorWidgets.Anchored(panel, list.Element, RectAnchor.Stretch(0, 0, 0, 52));
            ui.ListElements[list.Name] = element;
            if (!list.HasEntries)
            {
                EditorLayout.Note(element, list.Name.ToLowerInvariant() + "note", w.Texts[EditorTexts.SoonList], w);
                continue;
            }
            element.AddComponent(new Image { RaycastTarget = true, Color = Tessaloo.Engine.Graphics.Color4.Clear });
            var content = element.AddChild(new Node(list.Name.ToLowerInvariant() + "contents") { Pivot = new Vector2(0.5f, 1f) });
            var scroll = element.AddComponent(new ScrollView { Content = content });
            ui.Lists[list.Name] = scroll;
        }
    }
}
