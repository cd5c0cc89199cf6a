using System.Numerics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>
/// The UI's event system: routes one frame of input through the UI tree. Presses go to the front-most
/// handler that takes them; a press that moves past <see cref="DragThreshold"/> becomes a drag of the nearest
/// drag handler above it; the wheel scrolls what is under the pointer; one focus owner gets keys and text;
/// Escape without a focus owner is the back key. Window pixels (y down) map to UI world space (origin at the
/// window centre, y up).
/// </summary>
public sealed class UiInput
{
    /// <summary>Window pixels a press may wander before it counts as a drag.</summary>
    public const float DragThreshold = 8f;

    Node? pressedNode;
    IPointerHandler? pressed;
    IDragHandler? dragCandidate;
    IDragHandler? dragging;
    Vector2 pressWorld, lastWorld, pressWindow;
    IPointerHandler? hovered;
    readonly List<Node> hits = new();

    public Touches Touches { get; } = new();
    public IClipboard? Clipboard { get; set; }
    public IFocusable? Focus { get; private set; }

    /// <summary>Escape was pressed this frame and no focus owner took it.</summary>
    public bool BackPressed { get; private set; }

    public IReadOnlyList<string> DroppedFiles { get; private set; } = Array.Empty<string>();
    public CursorShape Cursor { get; private set; }
    public Vector2 PointerWorld { get; private set; }
    public bool IsDragging => dragging != null;

    public static Vector2 WindowToWorld(Vector2 window, int width, int height) => new(window.X - width / 2f, height / 2f - window.Y);

    public void Process(Node root, InputFrame input)
    {
        var world = WindowToWorld(input.Pointer, input.WindowWidth, input.WindowHeight);
        var delta = world - PointerWorld;
        PointerWorld = world;
        BackPressed = false;
        DroppedFiles = input.DroppedFiles.ToArray();
        Touches.Update(input);

        UiHitTester.HitTest(root, world, hits);
        if (input.PrimaryPressed) Press(hits, world, input.Pointer);
        if (pressed != null || dragging != null) Hold(world, delta, input.Pointer);
        if (input.PrimaryReleased || (!input.PrimaryDown && (pressed != null || dragging != null))) Release(world, delta);
        if (input.Wheel != 0 && !input.Ctrl) Scroll(hits, world, input.Wheel);
        Keys(input);
        UpdateHover(hits);
    }

    public void SetFocus(IFocusable? target)
    {
        if (target == Focus) return;
        var old = Focus;
        Focus = target;
        old?.OnBlur(false);
        target?.OnFocus(this);
    }

    /// <summary>Gives up focus if this target holds it (a closed list, an edit that ended itself).</summary>
    public void Blur(IFocusable target)
    {
        if (Focus == target) Focus = null;
    }

    PointerEvent Event(Vector2 world, Vector2 delta) => new(world, pressWorld, delta, this);

    void Press(List<Node> hits, Vector2 world, Vector2 window)
    {
        CancelPress();
        pressWorld = lastWorld = world;
        pressWindow = window;
        var e = Event(world, Vector2.Zero);
        bool focusKeeps = Focus?.OwnsPointer(world) ?? false;
        foreach (var node in hits)
        {
            var taker = UiHitTester.Handlers<IPointerHandler>(node).FirstOrDefault(h => h.AcceptsPointer && h.OnPointerDown(e));
            if (taker == null) continue;
            pressed = taker;
            pressedNode = node;
            break;
        }
        if (!focusKeeps) SetFocus(pressedNode == null ? null : UiHitTester.Handlers<IFocusable>(pressedNode).FirstOrDefault());
        if (pressedNode == null) return;
        dragCandidate = UiHitTester.FindUp<IDragHandler>(pressedNode, d => d.AcceptsDrag);
        if (dragCandidate is { DragsImmediately: true } && dragCandidate == pressed as IDragHandler)
        {
            dragging = dragCandidate;
            dragging.OnBeginDrag(e);
        }
    }

    void Hold(Vector2 world, Vector2 delta, Vector2 window)
    {
        if (pressedNode != null && !pressedNode.Visible && dragging == null) { CancelPress(); return; }
        var e = Event(world, delta);
        if (dragging == null && dragCandidate != null && Vector2.Distance(window, pressWindow) > DragThreshold)
        {
            pressed?.OnPointerCancel();
            pressed = null;
            dragging = dragCandidate;
            dragging.OnBeginDrag(Event(world, world - pressWorld));
            lastWorld = world;
            return;
        }
        if (dragging != null)
        {
            if (world != lastWorld) dragging.OnDrag(Event(world, world - lastWorld));
        }
        else if (pressed != null && pressedNode != null)
            pressed.OnPointerHeld(e, UiHitTester.StillOver(pressedNode, world));
        lastWorld = world;
    }

    void Release(Vector2 world, Vector2 delta)
    {
        var e = Event(world, delta);
        if (dragging != null) dragging.OnEndDrag(e);
        else if (pressed != null && pressedNode != null) pressed.OnPointerUp(e, UiHitTester.StillOver(pressedNode, world));
        pressed = null;
        pressedNode = null;
        dragging = null;
        dragCandidate = null;
    }

    void CancelPress()
    {
        pressed?.OnPointerCancel();
        if (dragging != null) dragging.OnEndDrag(Event(lastWorld, Vector2.Zero));
        pressed = null;
        pressedNode = null;
        dragging = null;
        dragCandidate = null;
    }

    void Scroll(List<Node> hits, Vector2 world, float wheel)
    {
        if (hits.Count == 0) return;
        var e = Event(world, Vector2.Zero);
        UiHitTester.FindUp<IScrollHandler>(hits[0], s => s.OnScroll(e, wheel));
    }

    void Keys(InputFrame input)
    {
        foreach (var key in input.KeysPressed) KeyDown(key, input);
        foreach (var key in input.KeysRepeated) KeyDown(key, input);
        // With Ctrl held the typed letter belongs to a shortcut (Ctrl+V), not to the text.
        if (input.TypedText.Length > 0 && !input.Ctrl) Focus?.OnTextInput(input.TypedText);
    }

    void KeyDown(Key key, InputFrame input)
    {
        if (key == Key.Escape && input.KeysPressed.Contains(key))
        {
            if (Focus is { } f) { Focus = null; f.OnBlur(true); }
            else BackPressed = true;
            return;
        }
        Focus?.OnKey(key, input.Ctrl);
    }

    void UpdateHover(List<Node> hits)
    {
        var front = hits.Count == 0 ? null : UiHitTester.FirstPointerHandler(hits[0]);
        if (front != hovered)
        {
            if (hovered != null) hovered.Hovered = false;
            hovered = front;
        }
        if (hovered != null) hovered.Hovered = true;
        Cursor = hovered?.HoverCursor ?? CursorShape.Default;
    }
}
