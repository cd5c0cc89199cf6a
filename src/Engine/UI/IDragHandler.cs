namespace Tessaloo.Engine.UI;

/// <summary>
/// Takes drags that start on it or on anything under it. A press on a child becomes a drag of the nearest
/// drag handler above it once the pointer moves past the threshold, so a tap still clicks the child.
/// </summary>
public interface IDragHandler
{
    /// <summary>True when a press directly on this node drags at once (a slider), without the threshold.</summary>
    bool DragsImmediately => false;

    bool AcceptsDrag { get; }

    void OnBeginDrag(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnEndDrag(PointerEvent e);
}
