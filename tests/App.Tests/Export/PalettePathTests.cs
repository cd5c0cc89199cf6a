/*
 * Follows colours through the whole export path: a palette is cut from a scene, one chip is edited
 * by hand, twelve frames are mapped to the chips, encoded as a GIF and decoded again. The decoded
 * frames must equal the mapped ones byte for byte, which shows that the encoder adds no colour
 * loss of its own once the pixels are limited to the chips.
 */
using Tessaloo.App.Export;
using Tessaloo.Engine.Gif;
using Tessaloo.Engine.Graphics;
using Tessaloo.Tests.Gif;

namespace Tessaloo.Tests.Export;

public class PalettePathTests
{
    [Fact]
    public void Key_colours_and_hand_edited_chips_come_out_of_the_GIF_exactly()
    {
        // A gradient scene with a skin-coloured patch that drifts; the palette is cut from frame 0, chip 100 edited by hand.
        const int w = 64, h = 40;
        // The patch uses the same value that is passed as SkinA, so it has a reserved chip and
        // must survive mapping unchanged.
        var skin = Color4.Hex("F0D0C0");
        var edited = Color4.FromBytes(3, 250, 120);
        var keys = new PaletteKeys(Color4.Hex("102030"), Color4.Hex("112233"), Color4.Hex("203040"), Color4.Hex("213243"),
            Color4.Hex("804020"), Color4.Hex("204080"), skin, Color4.Hex("E0C0B0"), Color4.Hex("FF8090"), Color4.Hex("FF7080"), true, true);
        byte[] Scene(int k)
        {
            var rgba = new byte[w * h * 4];
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                {
                    var p = (y * w + x) * 4;
                    // The 10 by 10 patch moves one pixel right per frame and the stripe three, and
                    // the patch wins where they cross. The gradient stays within a byte: x * 4
                    // reaches 252 and y * 6 reaches 234.
                    var patch = x >= k && x < k + 10 && y >= 10 && y < 20;
                    var stripe = x == (k * 3) % w;
                    var (r, g, b, _) = patch ? skin.ToBytes() : stripe ? edited.ToBytes() : ((byte)(x * 4), (byte)(y * 6), (byte)(255 - x * 2), (byte)255);
                    (rgba[p], rgba[p + 1], rgba[p + 2], rgba[p + 3]) = (r, g, b, 255);
                }
            return rgba;
        }
        var maker = new palettemaker();
        maker.makepalette(Scene(0), keys);
        maker.callcustom();
        maker.clickchip(100);
        maker.selected = edited;
        maker.confirmcolor();
        maker.OnCustomCreate();

        var frames = Enumerable.Range(0, 12).Select(k =>
        {
            var rgba = Scene(k);
            // Apply overwrites rgba in place, so it has to run before the frame is built;
            // frames[k].Rgba then holds chip colours, not the scene.
            maker.DitherCan.Apply(rgba);
            return GifFrame.Of(w, h, rgba);
        }).ToArray();
        var gif = DecodedGif.From(GifEncoder.Encode(frames, 30, 0));

        var chips = maker.colorchips.Select(c => c.ToBytes()).Select(c => (c.r, c.g, c.b)).ToHashSet();
        for (var k = 0; k < frames.Length; k++)
        {
            Assert.Equal(frames[k].Rgba, gif.Frames[k]);
            var d = gif.Frames[k];
            for (var p = 0; p < d.Length; p += 4) Assert.Contains((d[p], d[p + 1], d[p + 2]), chips);
            // Row 15, column k + 2 is inside the patch in every frame.
            var patch = (15 * w + k + 2) * 4;
            Assert.Equal(skin.ToBytes(), (d[patch], d[patch + 1], d[patch + 2], d[patch + 3]));
            // Row 30 lies below the patch, which ends at row 19, so the stripe is never covered
            // here.
            var stripe = (30 * w + (k * 3) % w) * 4;
            Assert.Equal(edited.ToBytes(), (d[stripe], d[stripe + 1], d[stripe + 2], d[stripe + 3]));
        }
    }
}
