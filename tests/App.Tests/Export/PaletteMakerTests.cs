/*
 * Checks how palettemaker turns a picture and a set of key colours into 256 palette entries, and
 * how hand edits to those entries reach the pixel mapping. makepalette takes RGBA bytes, cuts them
 * into buckets and fills both palette and colorchips; the chips then carry the mouth and key
 * colours over their first 13 entries. DitherCan maps pixels to the chips, so the editing test
 * follows a change from clickchip through confirmcolor and OnCustomCreate to DitherCan.Apply.
 * ExtractColors and SamplePoint are static and are tested alone with worked values.
 */
using Tessaloo.App.Export;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Tests.Export;

public class PaletteMakerTests
{
    /// <summary>
    /// The ten colours all differ, so a key written to the wrong chip shows up as a failed
    /// comparison.
    /// </summary>
    static readonly PaletteKeys Keys = new(
        EyeA1: Color4.Hex("102030"), EyeA2: Color4.Hex("112233"), EyeB1: Color4.Hex("203040"), EyeB2: Color4.Hex("213243"),
        HairA: Color4.Hex("804020"), HairB: Color4.Hex("204080"), SkinA: Color4.Hex("F0D0C0"), SkinB: Color4.Hex("E0C0B0"),
        BlushA: Color4.Hex("FF8090"), BlushB: Color4.Hex("FF7080"), BlushShownA: true, BlushShownB: true);

    /// <summary>
    /// Lays the pixels out as R, G, B, A bytes with alpha fixed at 255, so pixel n starts at byte
    /// 4n.
    /// </summary>
    static byte[] Picture(params (int R, int G, int B)[] pixels) =>
        pixels.SelectMany(p => new[] { (byte)p.R, (byte)p.G, (byte)p.B, (byte)255 }).ToArray();

    /// <summary>
    /// Packs red into bits 16 to 23, green into 8 to 15 and blue into 0 to 7, the form
    /// ExtractColors takes.
    /// </summary>
    static int Rgb(int r, int g, int b) => r << 16 | g << 8 | b;

    [Theory]
    [InlineData(400)]
    [InlineData(3)] // fewer pixels than buckets: no empty bucket, no NaN
    public void One_colour_picture_gives_equal_colours_with_the_keys_over_the_first_entries(int pixels)
    {
        // Three mouth colours, four eye, two hair, two skin and two blush colours make the 13
        // reserved chips. The other 243 must keep the cut colour, while palette itself holds that
        // colour in all 256 entries, untouched by the keys.
        var maker = new palettemaker();
        maker.makepalette(Picture(Enumerable.Repeat((40, 90, 200), pixels).ToArray()), Keys);
        var colour = Color4.FromBytes(40, 90, 200);
        Assert.Equal(256, maker.palette.Count);
        Assert.All(maker.palette, c => Assert.Equal(colour.ToBytes(), c.ToBytes()));
        Assert.Equal(
            new[] { maker.mouth, maker.mouth2, maker.mouth3, Keys.EyeA1, Keys.EyeA2, Keys.EyeB1, Keys.EyeB2, Keys.HairA, Keys.HairB, Keys.SkinA, Keys.SkinB, Keys.BlushA, Keys.BlushB },
            maker.colorchips[..13]);
        Assert.All(maker.colorchips[13..], c => Assert.Equal(colour.ToBytes(), c.ToBytes()));
        Assert.Equal(maker.colorchips, maker.DitherCan.PaletteTex);
        Assert.True(maker.PaletteGenEnabled);
    }

    [Fact]
    public void Blush_off_and_a_clear_second_eye_reserve_no_entry()
    {
        var maker = new palettemaker();
        // Reserved positions are fixed: a skipped key does not pull later ones forward. EyeA2
        // belongs at chip 4 and BlushB at chip 12, so those two keep the cut colour while BlushA
        // stays at chip 11.
        maker.makepalette(Picture(Enumerable.Repeat((1, 2, 3), 300).ToArray()),
            Keys with { BlushShownB = false, EyeA2 = Color4.Clear });
        var cut = Color4.FromBytes(1, 2, 3).ToBytes();
        Assert.Equal(cut, maker.colorchips[4].ToBytes());
        Assert.Equal(Keys.BlushA, maker.colorchips[11]);
        Assert.Equal(cut, maker.colorchips[12].ToBytes());
    }

    [Fact]
    public void Distinct_colours_each_get_their_own_bucket()
    {
        // 256 colours, four pixels each, shuffled: every bucket ends up holding one colour.
        var colours = Enumerable.Range(0, 256).Select(i => (i, (i * 7) % 256, (i * 13) % 256)).ToArray();
        // Copies of one colour share a sort key and OrderBy is stable, so each group of four stays
        // together while the groups change order. 1024 pixels over 256 buckets gives four per
        // bucket.
        var pixels = colours.SelectMany(c => Enumerable.Repeat(c, 4)).OrderBy(c => (c.Item2 * 31 + c.Item3) % 97).ToArray();
        var maker = new palettemaker();
        maker.makepalette(Picture(pixels), Keys);
        // Both sides are sorted because the order in which buckets come out is not part of the
        // rule.
        Assert.Equal(colours.Select(c => Color4.FromBytes((byte)c.Item1, (byte)c.Item2, (byte)c.Item3).ToBytes()).OrderBy(c => c),
            maker.palette.Select(c => c.ToBytes()).OrderBy(c => c));
    }

    /// <summary>
    /// Each half gets count / 2 pixels after sorting by the widest channel, so an odd count loses
    /// its largest value: 10, 20, 30, 40, 50 gives 10, 20 and 30, 40. Ties go to red before green
    /// and green before blue. In the red and green row, a split by green would swap the two halves,
    /// so the row tells the two choices apart.
    /// </summary>
    public static TheoryData<string, int[], int[], int[]> Splits => new()
    {
        // why, bucket, lower, upper (as sets: equal values may come in any order)
        { "five pixels: 2 and 2, the largest dropped", [Rgb(50, 0, 0), Rgb(10, 0, 0), Rgb(40, 0, 0), Rgb(20, 0, 0), Rgb(30, 0, 0)],
            [Rgb(10, 0, 0), Rgb(20, 0, 0)], [Rgb(30, 0, 0), Rgb(40, 0, 0)] },
        { "red and green tie: split by red", [Rgb(0, 100, 5), Rgb(100, 0, 0), Rgb(60, 30, 1), Rgb(30, 60, 2)],
            [Rgb(0, 100, 5), Rgb(30, 60, 2)], [Rgb(60, 30, 1), Rgb(100, 0, 0)] },
        { "green widest", [Rgb(10, 200, 0), Rgb(0, 0, 9), Rgb(5, 100, 3), Rgb(7, 50, 1)],
            [Rgb(0, 0, 9), Rgb(7, 50, 1)], [Rgb(5, 100, 3), Rgb(10, 200, 0)] },
        { "green and blue tie: split by green", [Rgb(0, 0, 90), Rgb(0, 90, 0)], [Rgb(0, 0, 90)], [Rgb(0, 90, 0)] },
        { "blue widest", [Rgb(1, 2, 250), Rgb(0, 0, 3), Rgb(2, 1, 100)], [Rgb(0, 0, 3)], [Rgb(2, 1, 100)] },
        { "one pixel goes to both halves", [Rgb(9, 9, 9)], [Rgb(9, 9, 9)], [Rgb(9, 9, 9)] },
        { "empty stays empty", [], [], [] },
    };

    [Theory]
    [MemberData(nameof(Splits))]
    public void ExtractColors_splits_at_the_median_of_the_widest_channel(string why, int[] bucket, int[] lower, int[] upper)
    {
        palettemaker.ExtractColors(bucket, out var low, out var high);
        // Sorting both sides ignores order inside a half but still counts duplicates.
        Assert.True(lower.Order().SequenceEqual(low.Order()), why + ": lower");
        Assert.True(upper.Order().SequenceEqual(high.Order()), why + ": upper");
    }

    [Fact]
    public void Hand_edited_chips_reach_the_mapping_exactly_and_cancel_restores_them()
    {
        var maker = new palettemaker();
        maker.makepalette(Picture(Enumerable.Range(0, 512).Select(i => (i % 256, 128, 255 - i % 256)).ToArray()), Keys);
        var before = maker.colorchips.ToArray();

        // The edit takes effect in this order: open the editor, pick a chip, set selected, confirm
        // it, then create. Chip 200 lies past the 13 reserved entries.
        maker.callcustom();
        maker.clickchip(200);
        maker.selected = Color4.FromBytes(12, 250, 34);
        maker.confirmcolor();
        maker.OnCustomCreate();
        // The second pixel is only 2, 3 and 4 levels away from the edited colour, so it must snap
        // to it. The third is a colour of the picture and just has to land on some chip.
        var pixels = Picture((12, 250, 34), (14, 247, 30), (40, 128, 215));
        maker.DitherCan.Apply(pixels);
        Assert.Equal(new byte[] { 12, 250, 34, 255, 12, 250, 34, 255 }, pixels[..8]);
        Assert.Contains(maker.colorchips, c => c.ToBytes() == (pixels[8], pixels[9], pixels[10], (byte)255));

        maker.deleteall();
        Assert.All(maker.colorchips, c => Assert.Equal(maker.white, c));
        // Cancelling goes back to the chips as they were before callcustom, so it undoes the edit
        // of chip 200 as well as the clearing, although OnCustomCreate ran in between.
        maker.canclecustom();
        Assert.Equal(before, maker.colorchips);
    }

    /// <summary>
    /// The area is 800 by 500. The middle pair is the offset from the centre times three: x 0 gives
    /// (400 - 0) * 3 = 1200. The read column stops at 799, and the row counts from the other edge
    /// as 499 - y, so y 100 gives 399 and y 500 stops at 0. Infinity and NaN both become 0, not the
    /// far edge.
    /// </summary>
    [Theory]
    [InlineData(-30f, 100f, 0, 100, 1200, 450, 0, 399)]   // left of the area
    [InlineData(400f, 250f, 400, 250, 0, 0, 400, 249)]    // centre
    [InlineData(812.7f, 600f, 800, 500, -1200, -750, 799, 0)] // past the top right: read stays inside
    [InlineData(float.PositiveInfinity, float.NaN, 0, 0, 1200, 750, 0, 499)]
    public void Sampling_clamps_to_the_area_and_reads_inside_the_picture(float x, float y, int px, int py, int zx, int zy, int rx, int row) =>
        Assert.Equal((px, py, zx, zy, rx, row), palettemaker.SamplePoint(x, y));
}
