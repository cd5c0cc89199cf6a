using System.Numerics;
using Tessaloo.App.CommandTabs;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Colour;

/// <summary>The colour tab's switch views as the option views know them: registered by name, shown by their refresh.</summary>
public sealed class EditorSwitchViews(EditorUi ui, EditorWidgets w) : ISwitchViews
{
    /// <summary>The option views' refresh (`Tabs2.refresh`), once it exists.</summary>
    public Action<string> Refresh { get; set; } = _ => { };

    public Image Make(Node row, string view, TextEntry caption)
    {
        var label = w.Text(row, "label", w.Texts[caption], new Vector2(row.Size.X - 70, 36), 17);
        label.Node.Position = new Vector2(-35, 0);
        var node = row.AddChild(new Node(view) { Size = new Vector2(52, 28), Position = new Vector2(row.Size.X / 2 - 30, 0) });
        return ui.Views[view] = node.AddComponent(new Image());
    }

    public void refresh(string view) => Refresh(view);
}
