using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Colour;

/// <summary>A full-window node that swallows presses while a popup is up, raised and lowered through its animator's states.</summary>
public sealed class TouchBlocker
{
    public const string OnState = "touchblock_on", OffState = "touchblock_off";

    readonly Animator animation;

    public Node Node { get; }

    /// <param name="node">A blocker with an animator (the editor's shared one, with "touchblock_on" / "touchblock_off").</param>
    public TouchBlocker(Node node)
    {
        Node = node;
        animation = node.GetComponent<Animator>() ?? node.AddComponent(new Animator());
    }

    /// <summary>A clear blocker: it swallows presses and leaves what is behind in its true colours.</summary>
    public static TouchBlocker Clear(Node canvas)
    {
        var node = canvas.AddChild(new Node("touchblock"));
        node.AddComponent(RectAnchor.Stretch());
        node.AddComponent(new Image(null, Color4.Clear) { RaycastTarget = true });
        var animator = node.AddComponent(new Animator());
        animator.AddState(new AnimationClip(OnState, 0.1f).With(new Track("", TrackProperty.Active, [new Keyframe(0, 1)])));
        animator.AddState(new AnimationClip(OffState, 0.2f).With(new Track("", TrackProperty.Active, [new Keyframe(0, 1), new Keyframe(0.2f, 0)])));
        node.Active = false;
        return new TouchBlocker(node);
    }

    public void Raise()
    {
        Node.Active = true;
        // Replaces a "touchblock_off" still running from the last close.
        if (animation.HasState(OnState)) animation.Play(OnState, 0f);
    }

    public void Lower()
    {
        if (animation.HasState(OffState)) animation.Play(OffState, 0f);
        else Node.Active = false;
    }
}
