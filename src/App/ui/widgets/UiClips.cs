using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Scene;
using System.Numerics;

namespace Tessaloo.App.UI.Widgets;

/// <summary>
/// The interface's animator states: the press states of buttons and entries and the opening and closing
/// of popups. Short (under a fifth of a second) and eased, so a press feels immediate.
/// </summary>
public static class UiClips
{
    public const string Press = "button_press", Up = "button_up", Selected = "button_selected", Selected2 = "button_selected2",
        Unselected = "button_unselected", PopupOn = "popup_on", PopupOff = "popup_off", TouchblockOn = "touchblock_on",
        TouchblockOff = "touchblock_off", LabelOn = "label_on", LabelOff = "label_off";

    /// <summary>An animator with the five press states, scaling the nodes at <paramref name="paths"/> ("" is the animator's own node).</summary>
    public static Animator PressAnimator(params string[] paths)
    {
        var animator = new Animator();
        animator.AddState(Scale(Press, paths, (0f, 1f), (0.07f, 0.9f)));
        animator.AddState(Scale(Up, paths, (0f, 0.9f), (0.08f, 1.06f), (0.16f, 1f)));
        animator.AddState(Scale(Selected, paths, (0f, 1f), (0.08f, 1.08f), (0.18f, 1f)));
        animator.AddState(Scale(Selected2, paths, (0f, 0.9f), (0.1f, 1f)));
        animator.AddState(Scale(Unselected, paths, (0f, 1f)));
        return animator;
    }

    /// <summary>Popup states: pop in from 0.86 while fading in; pop out while fading, then switch off.</summary>
    public static Animator PopupAnimator()
    {
        var animator = new Animator();
        animator.AddState(Scale(PopupOn, [""], (0f, 0.86f), (0.12f, 1.03f), (0.18f, 1f)).With(Fade((0f, 0f), (0.12f, 1f))));
        animator.AddState(Scale(PopupOff, [""], (0f, 1f), (0.14f, 0.88f)).With(Fade((0f, 1f), (0.14f, 0f))).With(Off(0.14f)));
        return animator;
    }

    /// <summary>Touch-blocker states: the dimming fades in and out; off ends switched off.</summary>
    public static Animator BlockerAnimator()
    {
        var animator = new Animator();
        animator.AddState(new AnimationClip(TouchblockOn, 0.15f).With(Fade((0f, 0f), (0.15f, 1f))));
        animator.AddState(new AnimationClip(TouchblockOff, 0.15f).With(Fade((0f, 1f), (0.15f, 0f))).With(Off(0.15f)));
        return animator;
    }

    /// <summary>Upper-tab states: the open tab's icon (the animator's node) rises and grows ("label_off"), the others settle back ("label_on").</summary>
    public static Animator TabAnimator()
    {
        var animator = new Animator();
        animator.AddState(new AnimationClip(LabelOff, 0.16f)
            .With(new Track("", TrackProperty.PositionY, [new(0f, 9f, Interpolation.Smooth), new(0.16f, 12f)]))
            .With(ScaleTrack("", Keys((0f, 1f), (0.16f, 1.15f)))));
        animator.AddState(new AnimationClip(LabelOn, 0.16f)
            .With(new Track("", TrackProperty.PositionY, [new(0f, 12f, Interpolation.Smooth), new(0.16f, 9f)]))
            .With(ScaleTrack("", Keys((0f, 1.15f), (0.16f, 1f)))));
        return animator;
    }

    static AnimationClip Scale(string name, string[] paths, params (float t, float v)[] keys)
    {
        var clip = new AnimationClip(name, Math.Max(keys[^1].t, 0.01f));
        foreach (var path in paths) clip.With(ScaleTrack(path, Keys(keys)));
        return clip;
    }

    static Keyframe[] Keys(params (float t, float v)[] keys) => keys.Select(k => new Keyframe(k.t, k.v, Interpolation.Smooth)).ToArray();

    /// <summary>Only the size changes: the x sign of a mirrored icon is kept.</summary>
    static Track ScaleTrack(string path, Keyframe[] frames) =>
        new(path, TrackProperty.Custom, frames, (node, v) => node.Scale = new Vector2(node.Scale.X < 0 ? -v : v, v));

    static Track Fade(params (float t, float v)[] keys) =>
        new("", TrackProperty.Custom, Keys(keys), FadeTree);

    static Track Off(float at) => new("", TrackProperty.Active, [new(0f, 1f, Interpolation.Step), new(at, 0f)]);

    /// <summary>Sets the opacity of every picture and text in a subtree.</summary>
    public static void FadeTree(Node node, float alpha)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IAlphaTarget target) target.Alpha = alpha;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) FadeTree(children[i], alpha);
    }
}
