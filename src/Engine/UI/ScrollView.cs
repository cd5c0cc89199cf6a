using System.Numerics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>
/// A viewport (this node's rectangle, which clips) over a taller content node that moves vertically.
/// Normalised position 1 shows the top of the content, 0 the bottom. Drags move the content and leave it
/// gliding with a velocity that decays by <see cref="DecelerationRate"/> per second; the wheel steps it.
/// </summary>
public sealed class ScrollView : Component, IPointerHandler, IDragHandler, IScrollHandler, IUiUpdatable, IUiClipper
{
    float offset;          // content scrolled up past the viewport's top, in units
    float lastOffset;
    bool dragging;

    public Node? Content { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the velocity left after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public float Velocity { get; private set; }
    public bool ClipsChildren => true;

    public event Action<float>? Scrolled;

    public float ScrollRange => Content == null ? 0f : MathF.Max(0f, Content.Size.Y - Node.Size.Y);

    public float VerticalNormalizedPosition
    {
        get => ScrollRange <= 0 ? 1f : 1f - offset / ScrollRange;
        set
        {
            if (!float.IsFinite(value)) return;
            SetOffset((1f - Math.Clamp(value, 0f, 1f)) * ScrollRange);
        }
    }

    /// <summary>How far the content is scrolled up past the viewport's top, in units (0 shows the top).</summary>
    public float Offset { get => offset; set { if (float.IsFinite(value)) SetOffset(value); } }

    /// <summary>The offset that puts a content point (content-local y) at the viewport's vertical centre, unclamped.</summary>
    public float OffsetCentring(float contentLocalY)
    {
        if (Content == null) return 0f;
        float topToPoint = (1f - Content.Pivot.Y) * Content.Size.Y - contentLocalY;
        return topToPoint - Node.Size.Y / 2f;
    }

    /// <summary>The normalised position an offset would give, without the clamp (beyond 0..1 when past an end).</summary>
    public float NormalizedFor(float anyOffset) => ScrollRange <= 0 ? 1f : 1f - anyOffset / ScrollRange;

    public void StopMovement() => Velocity = 0f;

    public bool AcceptsPointer => Enabled;
    public bool AcceptsDrag => Enabled;

    public bool OnPointerDown(PointerEvent e)
    {
        StopMovement();
        return true;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        dragging = true;
        StopMovement();
        lastOffset = offset;
        SetOffset(offset + LocalDeltaY(e));
    }

    public void OnDrag(PointerEvent e) => SetOffset(offset + LocalDeltaY(e));

    public void OnEndDrag(PointerEvent e) => dragging = false;

    public bool OnScroll(PointerEvent e, float wheel)
    {
        if (ScrollRange <= 0) return false;
        StopMovement();
        SetOffset(offset - wheel * ScrollSensitivity);
        return true;
    }

    float LocalDeltaY(PointerEvent e)
    {
        if (!Node.TryWorldToLocal(e.Position, out var now) || !Node.TryWorldToLocal(e.Position - e.Delta, out var before)) return 0f;
        return now.Y - before.Y;
    }

    public void UiUpdate(float dt)
    {
        if (dt <= 0) { Place(); return; }
        if (dragging)
        {
            // Velocity follows the finger, smoothed so a last jittery frame does not decide the glide.
            float v = (offset - lastOffset) / dt;
            Velocity = Velocity == 0 ? v : Velocity + (v - Velocity) * 0.5f;
        }
        else if (Inertia && Velocity != 0)
        {
            SetOffset(offset + Velocity * dt);
            Velocity *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
            if (MathF.Abs(Velocity) < 1f || offset <= 0 || offset >= ScrollRange) Velocity = 0;
        }
        else if (!Inertia) Velocity = 0;
        lastOffset = offset;
        Place();
    }

    void SetOffset(float value)
    {
        float clamped = Math.Clamp(value, 0f, ScrollRange);
        if (clamped == offset) { Place(); return; }
        offset = clamped;
        Place();
        Scrolled?.Invoke(VerticalNormalizedPosition);
    }

    /// <summary>Puts the content's top at the viewport's top, raised by the offset.</summary>
    void Place()
    {
        if (Content == null) return;
        offset = Math.Clamp(offset, 0f, ScrollRange);
        var view = UiRect.Of(Node);
        float y = view.Max.Y - (1f - Content.Pivot.Y) * Content.Size.Y + offset;
        if (Content.Position.Y != y) Content.Position = new Vector2(Content.Position.X, y);
    }
}
