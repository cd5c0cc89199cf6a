using System.Numerics;
using Tessaloo.Engine;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Colour;

/// <summary>
/// The upright hue strip's slider, 0 at the bottom to 1 at the top: press or drag anywhere on it, or turn the
/// wheel over it (a step is 10°). <see cref="ValueChanged"/> fires on every change, also when code sets it.
/// </summary>
public sealed class HueSlider : Component, IPointerHandler, IDragHandler, IScrollHandler
{
    public const float WheelStep = 10f / 360f;

    float value;

    /// <summary>The handle that sits at the value.</summary>
    public Node? Handle { get; set; }

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set
        {
            if (!float.IsFinite(value)) return;
            var v = Math.Clamp(value, 0f, 1f);
            if (v == this.value) return;
            this.value = v;
            PlaceHandle();
            ValueChanged?.Invoke(v);
        }
    }

    public bool AcceptsPointer => Enabled;
    public bool AcceptsDrag => Enabled;
    public bool DragsImmediately => true;
    public CursorShape HoverCursor => CursorShape.Crosshair;

    public bool OnPointerDown(PointerEvent e)
    {
        SetFromPointer(e.Position);
        return true;
    }

    public void OnBeginDrag(PointerEvent e) => SetFromPointer(e.Position);
    public void OnDrag(PointerEvent e) => SetFromPointer(e.Position);
    public void OnEndDrag(PointerEvent e) { }

    public bool OnScroll(PointerEvent e, float wheel)
    {
        Value += wheel * WheelStep;
        return true;
    }

    // An empty height gives NaN, which the value refuses.
    void SetFromPointer(Vector2 world)
    {
        if (UiRect.TryFractionAt(Node, world, out var at)) Value = at.Y;
    }

    protected override void OnAttach() => PlaceHandle();

    void PlaceHandle()
    {
        if (Handle == null || !IsAttached) return;
        var rect = UiRect.Of(Node);
        Handle.Position = new Vector2(rect.Center.X, rect.Min.Y + rect.Size.Y * value);
    }
}
