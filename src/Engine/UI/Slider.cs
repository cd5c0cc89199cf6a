using System.Numerics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>
/// A value in a range set by pressing or dragging along the node's width. <see cref="ValueChanged"/> fires
/// whenever the value changes, also when code sets <see cref="Value"/> (views rely on that);
/// <see cref="SetValueWithoutNotify"/> is for code that must not trigger them.
/// The fill child spans from the left edge to the value, the handle child sits at the value.
/// </summary>
public sealed class Slider : Component, IPointerHandler, IDragHandler, IUiUpdatable
{
    float min, max = 1f, value;

    public Node? Fill { get; set; }
    public Node? Handle { get; set; }
    public bool Interactable { get; set; } = true;
    public bool WholeNumbers { get; set; }

    public event Action<float>? ValueChanged;

    public float MinValue { get => min; set { min = value; SetValue(this.value, true); } }
    public float MaxValue { get => max; set { max = value; SetValue(this.value, true); } }

    public float Value { get => value; set => SetValue(value, true); }

    public void SetValueWithoutNotify(float v) => SetValue(v, false);

    /// <summary>Where the value sits in the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => max > min ? (value - min) / (max - min) : 0f;
        set => Value = min + (max - min) * Math.Clamp(value, 0f, 1f);
    }

    void SetValue(float v, bool notify)
    {
        if (!float.IsFinite(v)) return;
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        v = Math.Clamp(v, lo, hi);
        if (WholeNumbers) v = MathF.Round(v, MidpointRounding.ToEven);
        if (v == value) return;
        value = v;
        UpdateVisuals();
        if (notify) ValueChanged?.Invoke(v);
    }

    public bool AcceptsPointer => Interactable && Enabled;
    public bool AcceptsDrag => AcceptsPointer;
    public bool DragsImmediately => true;
    public CursorShape HoverCursor => CursorShape.Hand;

    public bool OnPointerDown(PointerEvent e)
    {
        SetFromPointer(e.Position);
        return true;
    }

    public void OnBeginDrag(PointerEvent e) => SetFromPointer(e.Position);
    public void OnDrag(PointerEvent e) => SetFromPointer(e.Position);
    public void OnEndDrag(PointerEvent e) { }

    // An empty width gives NaN, which the value refuses.
    void SetFromPointer(Vector2 world)
    {
        if (UiRect.TryFractionAt(Node, world, out var at)) NormalizedValue = at.X;
    }

    public void UiUpdate(float deltaSeconds) => UpdateVisuals();

    void UpdateVisuals()
    {
        if (!IsAttached) return;
        var rect = UiRect.Of(Node);
        float x = rect.Min.X + rect.Size.X * NormalizedValue;
        if (Fill != null)
        {
            Fill.Pivot = new Vector2(0f, 0.5f);
            Fill.Size = new Vector2(x - rect.Min.X, Fill.Size.Y);
            Fill.Position = new Vector2(rect.Min.X, rect.Center.Y);
        }
        if (Handle != null) Handle.Position = new Vector2(x, rect.Center.Y);
    }
}
