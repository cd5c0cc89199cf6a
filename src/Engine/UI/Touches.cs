using System.Numerics;
using Tessaloo.Engine.Input;

namespace Tessaloo.Engine.UI;

/// <summary>
/// Fingers made from the mouse so two-finger code works on a desktop: Ctrl + wheel is a pinch (two touches
/// either side of the pointer moving apart or together), a right drag is a two-finger pan, a left press is one finger.
/// </summary>
public sealed class Touches
{
    /// <summary>Half the distance between the synthetic fingers before a pinch step, in pixels.</summary>
    public const float FingerSpread = 100f;

    /// <summary>How much one wheel step changes the distance between the fingers, in pixels.</summary>
    public const float PinchStep = 24f;

    readonly List<Touch> touches = new();
    Vector2 lastPointer;
    bool hadPointer;

    public int Count => touches.Count;
    public IReadOnlyList<Touch> All => touches;

    public Touch GetTouch(int index) => touches[index];

    public void Update(InputFrame input)
    {
        touches.Clear();
        var p = input.Pointer;
        var delta = hadPointer ? p - lastPointer : Vector2.Zero;
        lastPointer = p;
        hadPointer = true;

        if (input.Ctrl && input.Wheel != 0)
        {
            // Previous distance FingerSpread*2, now moved apart (wheel up) or together.
            float half = FingerSpread;
            float grow = input.Wheel * PinchStep / 2f;
            var offset = new Vector2(half + grow, 0);
            var move = new Vector2(grow, 0);
            touches.Add(new Touch(p - offset, -move));
            touches.Add(new Touch(p + offset, move));
        }
        else if (input.SecondaryDown)
        {
            var offset = new Vector2(FingerSpread / 2f, 0);
            var d = input.SecondaryPressed ? Vector2.Zero : delta;
            touches.Add(new Touch(p - offset, d));
            touches.Add(new Touch(p + offset, d));
        }
        else if (input.PrimaryDown)
        {
            touches.Add(new Touch(p, input.PrimaryPressed ? Vector2.Zero : delta));
        }
    }
}
