using SkiaSharp;
using Tessaloo.Art.Body;

namespace Tessaloo.Art.Costumes;

/// <summary>Colours of one costume variant: garment, second garment, trims, shoes.</summary>
public sealed record Palette(SKColor Main, SKColor Second, SKColor Accent, SKColor Shoe)
{
    public static Palette Of(string main, string second, string accent, string shoe) =>
        new(CelPaint.Hex(main), CelPaint.Hex(second), CelPaint.Hex(accent), CelPaint.Hex(shoe));
}
