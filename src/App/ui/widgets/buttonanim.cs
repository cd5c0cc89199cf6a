using Tessaloo.App.Platform;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.Widgets;

/// <summary>
/// A button's press animation: pressed, released, and the selected variants; optionally a small random
/// tilt that changes on every release (pose and costume entries). Hover never drives these states.
/// </summary>
public sealed class buttonanim : Component
{
    public Animator? anim;
    public bool rotate, slider, theme, selected;

    /// <summary>Whether a theme transition runs (theme entries ignore presses meanwhile).</summary>
    public Func<bool>? C { get; set; }

    public IRandomSource? Random { get; set; }

    Button? button;

    protected override void OnAttach()
    {
        anim = Node.GetComponent<Animator>();
        button = Node.GetComponent<Button>();
        if (button != null)
        {
            button.PointerWentDown += PointerDown;
            button.PointerWentUp += PointerUp;
            button.PointerLeft += PointerExit;
        }
        if (rotate) Tilt();
    }

    /// <summary>A fresh tilt, for an entry that is shown again.</summary>
    public void Tilt()
    {
        if (Random != null) Node.Rotation = Random.Range(-5f, 5f);
    }

    bool Ignored => (theme && (C?.Invoke() ?? false)) || button is { Interactable: false };

    public void PointerDown()
    {
        if (Ignored || anim == null) return;
        selected = anim.IsInState(UiClips.Selected) || anim.IsInState(UiClips.Selected2);
        if (!anim.IsInState(UiClips.Unselected)) anim.Play(UiClips.Press, 0f);
    }

    public void PointerUp()
    {
        if (Ignored || anim == null || anim.IsInState(UiClips.Unselected)) return;
        if (rotate) Tilt();
        anim.Play(selected ? UiClips.Selected2 : UiClips.Up, 0f);
    }

    public void PointerExit()
    {
        if (slider) anim?.Play(UiClips.Up, 0f);
    }
}
