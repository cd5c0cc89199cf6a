using System.Numerics;
using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.DressRoom;

/// <summary>The always-visible button that opens the dress room.</summary>
public static class DressRoomButton
{
    public static Button Build(Node bar, TextTable texts, Action open)
    {
        var button = LightWidgets.Button(bar, "opendressroom", texts[DressRoomTexts.Open], new Vector2(180, 52));
        button.Node.AddComponent(RectAnchor.At(new Vector2(0, 1), new Vector2(110, -40), new Vector2(180, 52)));
        button.Clicked += open;
        return button;
    }
}
