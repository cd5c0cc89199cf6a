using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>
/// A clickable rectangle that shows its state on a target image: normal, hover, pressed and disabled pictures.
/// A disabled button takes no presses, so they reach whatever is behind it, and never fires.
/// </summary>
public sealed class Button : Component, IPointerHandler
{
    bool interactable = true;
    bool isPressed;
    bool hovered;

    public Image? Target { get; set; }
    public Sprite? NormalSprite { get; set; }
    public Sprite? HoverSprite { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    public ButtonTints? Tints { get; set; }

    public event Action? Clicked;

    /// <summary>Raw pointer moments for press animations: down, up (inside or not), and leaving while held.</summary>
    public event Action? PointerWentDown;
    public event Action? PointerWentUp;
    public event Action? PointerLeft;

    public bool Interactable { get => interactable; set { interactable = value; if (!value) isPressed = false; ApplyState(); } }

    public bool IsPressed => isPressed;

    public bool Hovered { get => hovered; set { if (hovered == value) return; hovered = value; ApplyState(); } }

    public bool AcceptsPointer => interactable && Enabled;

    public CursorShape HoverCursor => CursorShape.Hand;

    protected override void OnAttach() => ApplyState();

    /// <summary>Fires the click handlers as a tap would (used by controllers and scripts).</summary>
    public void Click()
    {
        if (AcceptsPointer) Clicked?.Invoke();
    }

    public bool OnPointerDown(PointerEvent e)
    {
        isPressed = true;
        ApplyState();
        PointerWentDown?.Invoke();
        return true;
    }

    public void OnPointerHeld(PointerEvent e, bool inside)
    {
        if (isPressed == inside) return;
        isPressed = inside;
        ApplyState();
        if (!inside) PointerLeft?.Invoke();
    }

    public void OnPointerUp(PointerEvent e, bool inside)
    {
        isPressed = false;
        ApplyState();
        PointerWentUp?.Invoke();
        if (inside) Click();
    }

    public void OnPointerCancel()
    {
        isPressed = false;
        ApplyState();
    }

    public void ApplyState()
    {
        var image = Target ?? Node.GetComponent<Image>();
        if (image == null) return;
        Target = image;
        NormalSprite ??= image.Sprite;
        var sprite = !interactable ? DisabledSprite ?? NormalSprite
            : isPressed ? PressedSprite ?? NormalSprite
            : hovered ? HoverSprite ?? NormalSprite
            : NormalSprite;
        image.Sprite = sprite;
        if (Tints is { } t)
            image.StateTint = !interactable ? t.Disabled : isPressed ? t.Pressed : hovered ? t.Hover : t.Normal;
        else // Without a disabled picture, fade the normal one so the state still shows.
            image.StateTint = !interactable && DisabledSprite == null ? new Color4(1, 1, 1, 0.5f) : Color4.White;
    }

    protected internal override Component CloneFor()
    {
        var copy = (Button)base.CloneFor();
        copy.Clicked = null;
        copy.PointerWentDown = null;
        copy.PointerWentUp = null;
        copy.PointerLeft = null;
        copy.Target = null;
        copy.isPressed = false;
        copy.hovered = false;
        return copy;
    }
}
