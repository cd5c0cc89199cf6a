using Tessaloo.Engine.Gif;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Export;

/// <summary>
/// The palette-mapping pass: every pixel becomes its nearest palette colour (squared RGB distance, lower chip
/// on a tie), alpha kept. A pixel that already is a chip's colour stays exactly that colour.
/// </summary>
public sealed class DitherCan
{
    /// <summary>The palette picture "_PaletteTex": 256 × 1, pixel i is chip i.</summary>
    public Color4[] PaletteTex { get; private set; } = [];

    byte[] chipBytes = [];
    NearestColour? search;
    readonly Dictionary<int, int> known = new();

    public void SetPalette(IReadOnlyList<Color4> chips)
    {
        PaletteTex = chips.ToArray();
        chipBytes = new byte[PaletteTex.Length * 3];
        for (var i = 0; i < PaletteTex.Length; i++)
        {
            var (r, g, b, _) = PaletteTex[i].ToBytes();
            (chipBytes[i * 3], chipBytes[i * 3 + 1], chipBytes[i * 3 + 2]) = (r, g, b);
        }
        search = PaletteTex.Length > 0 ? new NearestColour(chipBytes) : null;
        known.Clear();
    }

    /// <summary>Maps RGBA pixels in place; without a palette they stay as they are.</summary>
    public void Apply(Span<byte> rgba)
    {
        if (search == null) return;
        for (var p = 0; p + 3 < rgba.Length; p += 4)
        {
            var key = rgba[p] << 16 | rgba[p + 1] << 8 | rgba[p + 2];
            if (!known.TryGetValue(key, out var chip))
            {
                chip = search.Find(rgba[p], rgba[p + 1], rgba[p + 2]);
                known[key] = chip;
            }
            rgba[p] = chipBytes[chip * 3];
            rgba[p + 1] = chipBytes[chip * 3 + 1];
            rgba[p + 2] = chipBytes[chip * 3 + 2];
        }
    }
}
