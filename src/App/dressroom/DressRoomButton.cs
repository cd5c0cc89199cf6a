using System.Numerics;
using Tessaloo.App.CommandTabs;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.DressRoom;

/// <summary>The button on the editor's always-visible bar that opens the dress room.</summary>
public static class DressRoomButton
{
    // After the character selectors and the one/two button at the bar's left.
    const float FromLeft = 8 + 332 + 8 + 70;

    public static Button Build(EditorUi ui, EditorWidgets w, Action open)
    {
        var bar = ui.LeftArea.Find("charbar") ?? throw new InvalidOperationException("The editor layout has no character bar.");
        var button = w.TextButton(bar, "opendressroom", DressRoomTexts.Open, new Vector2(140, 42), Vector2.Zero);
        button.Node.AddComponent(RectAnchor.At(new Vector2(0, 0.5f), new Vector2(FromLeft, 0), new Vector2(140, 42)));
        button.Clicked += open;
        return button;
    }
}
