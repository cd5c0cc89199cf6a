using Tessaloo.App.Colour;
using Tessaloo.App.Editor;

namespace Tessaloo.App.Export;

/// <summary>The palette's key colours, read from the colour part's copies when the palette is made.</summary>
public static class CaptureKeys
{
    public static PaletteKeys From(colorchange colour, Master m) => new(
        colour.eyecolor1L, colour.eyecolor1R, colour.eyecolor2L, colour.eyecolor2R,
        colour.haircolor1, colour.haircolor2, colour.skincolor1, colour.skincolor2,
        colour.blush1, colour.blush2, m.blushndark[0], m.blushndark[1]);
}
