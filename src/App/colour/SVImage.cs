using System.Numerics;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Colour;

/// <summary>
/// Pointer handling on the saturation-value square: a press or drag puts the marker under the pointer (held
/// inside the square, so a drag past an edge counts as that edge) and sets saturation (rightward) and value
/// (upward). The marker turns a grey of 1 − value so it stays visible on the dark bottom and the bright top.
/// </summary>
public sealed class SVImage : Component, IPointerHandler, IDragHandler
{
    /// <summary>The square's side in its own units; marker places are given in these.</summary>
    public const float Side = 400f;

    /// <summary>The marker image.</summary>
    public Image? PickerImage { get; set; }

    /// <summary>The picker the square belongs to.</summary>
    public ColorPicker? CC { get; set; }

    public bool AcceptsPointer => Enabled;
    public bool AcceptsDrag => Enabled;
    public bool DragsImmediately => true;
    public CursorShape HoverCursor => CursorShape.Crosshair;

    public bool OnPointerDown(PointerEvent e)
    {
        UpdateColor(e);
        return true;
    }

    public void OnBeginDrag(PointerEvent e) => UpdateColor(e);
    public void OnDrag(PointerEvent e) => UpdateColor(e);
    public void OnEndDrag(PointerEvent e) { }

    public void UpdateColor(PointerEvent e)
    {
        if (!Node.TryWorldToLocal(e.Position, out var local)) return;
        float w = Node.Size.X, h = Node.Size.Y;
        if (w <= 0 || h <= 0) return;
        float x = Math.Clamp(local.X, -w / 2, w / 2), y = Math.Clamp(local.Y, -h / 2, h / 2);
        float v = (y + h / 2) / h, s = (x + w / 2) / w;
        Place(new Vector2(x, y), v);
        CC?.SetSV(s, v);
    }

    /// <summary>The marker at a saturation and value: (S × 400 − 200, V × 400 − 200).</summary>
    public void pickerposition(float s, float v) => Place(new Vector2(s * Side - Side / 2, v * Side - Side / 2), v);

    void Place(Vector2 at, float v)
    {
        if (PickerImage == null) return;
        PickerImage.Node.Position = at;
        PickerImage.Color = new Hsv(0, 0, 1 - v).ToColor();
    }

    /// <summary>Where the marker is, in the square's units.</summary>
    public Vector2 MarkerPosition => PickerImage?.Node.Position ?? Vector2.Zero;
}
