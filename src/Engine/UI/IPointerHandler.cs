namespace Tessaloo.Engine.UI;

/// <summary>
/// A component that takes pointer presses. Presses go front-most first; returning true from
/// <see cref="OnPointerDown"/> takes the press and stops it, false lets it fall to what is behind.
/// </summary>
public interface IPointerHandler
{
    /// <summary>False removes the node from hit testing entirely (e.g. a disabled button).</summary>
    bool AcceptsPointer { get; }

    bool OnPointerDown(PointerEvent e);

    /// <summary>The pressed state changes as the held pointer leaves or re-enters the rectangle.</summary>
    void OnPointerHeld(PointerEvent e, bool inside) { }

    /// <summary>Release after a press this handler took; inside says whether it is a click.</summary>
    void OnPointerUp(PointerEvent e, bool inside) { }

    /// <summary>The press turned into a drag owned by someone else (a scroll view), or was abandoned.</summary>
    void OnPointerCancel() { }

    /// <summary>The pointer is over this handler (front-most) this frame.</summary>
    bool Hovered { get => false; set { } }

    Tessaloo.Engine.CursorShape HoverCursor => Tessaloo.Engine.CursorShape.Default;
}
