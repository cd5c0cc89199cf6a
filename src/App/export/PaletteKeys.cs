using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Export;

/// <summary>
/// The characters' colours that the palette keeps exact: both eyes, hair, skin and blush of character 1 (A)
/// and 2 (B), and whether each character's blush is shown. An eye with alpha 0 reserves no entry.
/// </summary>
public sealed record PaletteKeys(
    Color4 EyeA1, Color4 EyeA2, Color4 EyeB1, Color4 EyeB2,
    Color4 HairA, Color4 HairB, Color4 SkinA, Color4 SkinB,
    Color4 BlushA, Color4 BlushB, bool BlushShownA, bool BlushShownB);
