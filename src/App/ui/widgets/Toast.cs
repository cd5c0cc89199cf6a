using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.Widgets;

/// <summary>
/// The desktop's toast: a short message in a pill at the bottom of the window for about two seconds
/// (longer for <see cref="Long"/>), fading out; a new message replaces the one showing.
/// </summary>
public sealed class Toast : Component, IUiUpdatable
{
    public const int Short = 0, Long = 1;
    const float Fade = 0.3f;

    float left;

    public required Label Text { get; init; }

    public string Message => Node.Active ? Text.Text : "";

    public void ShowToastMessage(string message, int length)
    {
        Text.Text = message;
        left = length == Long ? 3.5f : 2f;
        Node.Active = true;
        UiClips.FadeTree(Node, 1f);
    }

    public void UiUpdate(float dt)
    {
        if (dt <= 0 || left <= 0) return;
        left -= dt;
        if (left <= 0) { Node.Active = false; return; }
        if (left < Fade) UiClips.FadeTree(Node, left / Fade);
    }

    /// <summary>The pill's width follows its text.</summary>
    public static Vector2 SizeFor(string message) => new(Math.Clamp(message.Length * 12f + 60f, 220f, 900f), 52f);
}
