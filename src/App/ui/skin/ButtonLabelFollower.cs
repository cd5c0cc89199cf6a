using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.Skin;

/// <summary>
/// Keeps a button's caption (its child "label") in step with its face: lower while pressed, greyed while
/// disabled. Both are looked up from its own node, so copies made from a template follow their own button;
/// they are kept once found, since this runs every frame and must not search or allocate.
/// </summary>
public sealed class ButtonLabelFollower : Component, IUiUpdatable
{
    const float Lift = 2f;

    Node? foundOn;
    Button? button;
    Label? label;

    public void UiUpdate(float deltaSeconds)
    {
        if (foundOn != Node)
        {
            foundOn = Node;
            button = Node.GetComponent<Button>();
            label = Node.FindChild("label")?.GetComponent<Label>();
        }
        if (button == null || label == null) return;
        label.Color = button.Interactable ? LightPalette.OnAccent : LightPalette.DisabledInk;
        var target = new Vector2(label.Node.Position.X, button.IsPressed ? -Lift : Lift);
        if (label.Node.Position != target) label.Node.Position = target;
    }
}
