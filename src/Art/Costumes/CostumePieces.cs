/*
 * Paints one costume piece per call: it picks the bounds, opens a canvas of that size, lets the
 * torso or limb painter draw, and returns the finished sprite.
 */
using Tessaloo.Art.Body;
using Tessaloo.Art.Library;

namespace Tessaloo.Art.Costumes;

/// <summary>The five pieces of a costume, in atlas order: body, left arm, left leg, right arm, right leg.</summary>
public static class CostumePieces
{
    public const int Count = 5;

    public static SpritePicture Draw(CostumeStyle style, int piece)
    {
        // Both switches must agree on the index. Anything outside 0 to 4 would become a right leg,
        // so callers check the range first.
        var bounds = piece switch
        {
            0 => TorsoPainter.Bounds(style),
            1 or 3 => LimbPainter.ArmBounds,
            _ => LimbPainter.LegBounds,
        };
        using var canvas = bounds.Open();
        switch (piece)
        {
            case 0: TorsoPainter.Paint(canvas.Canvas, style); break;
            case 1: LimbPainter.Arm(canvas.Canvas, style, right: false); break;
            case 2: LimbPainter.Leg(canvas.Canvas, style, right: false); break;
            case 3: LimbPainter.Arm(canvas.Canvas, style, right: true); break;
            default: LimbPainter.Leg(canvas.Canvas, style, right: true); break;
        }
        // Has to run before the canvas is disposed at the end of the method.
        return canvas.Finish();
    }
}
