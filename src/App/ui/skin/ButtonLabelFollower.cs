using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.Skin;

/// <summary>Keeps a button's caption in step with its face: lower while pressed, greyed while disabled.</summary>
public sealed class ButtonLabelFollower : Component, IUiUpdatable
{
    readonly Button button;
    readonly Label label;
    readonly Vector2 rest;

    public ButtonLabelFollower(Button button, Label label)
    {
        this.button = button;
        this.label = label;
        rest = label.Node.Position;
    }

    public void UiUpdate(float deltaSeconds)
    {
        label.Color = button.Interactable ? LightPalette.OnAccent : LightPalette.DisabledInk;
        var target = button.IsPressed ? rest - new Vector2(0, 2) : rest + new Vector2(0, 2);
        if (label.Node.Position != target) label.Node.Position = target;
    }
}
