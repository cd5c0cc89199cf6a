using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.Skin;

/// <summary>
/// Keeps a button's caption (its child "label") in step with its face: lower while pressed, greyed while
/// disabled. Both are looked up from its own node, so copies made from a template follow their own button.
/// </summary>
public sealed class ButtonLabelFollower : Component, IUiUpdatable
{
    const float Lift = 2f;

    public void UiUpdate(float deltaSeconds)
    {
        if (Node.GetComponent<Button>() is not { } button || Node.FindChild("label")?.GetComponent<Label>() is not { } label) return;
        label.Color = button.Interactable ? LightPalette.OnAccent : LightPalette.DisabledInk;
        var target = new Vector2(label.Node.Position.X, button.IsPressed ? -Lift : Lift);
        if (label.Node.Position != target) label.Node.Position = target;
    }
}
