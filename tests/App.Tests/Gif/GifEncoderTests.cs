/*
 * Checks the GIF encoder by decoding its output with Skia and comparing pixels, and tests some of
 * its stages directly: delay rounding, LZW sub-blocks, the NeuQuant palette and nearest-colour
 * search. Two generators supply the animations. Pictures with few colours must come back exactly,
 * while those with many must match the palette of the first frame. All random input has a fixed
 * seed, so a failure can be repeated.
 */
using Tessaloo.Engine.Gif;

namespace Tessaloo.Tests.Gif;

public class GifEncoderTests
{
    /// <summary>A moving block over a striped field: a few colours, most pixels unchanged between frames.</summary>
    static GifFrame[] FewColours(int count, int w = 40, int h = 25)
    {
        var frames = new GifFrame[count];
        for (var k = 0; k < count; k++)
        {
            var rgba = new byte[w * h * 4];
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                {
                    // The block moves one pixel right per frame and is cut off at the right edge
                    // when k % w exceeds w - 6.
                    var block = x >= k % w && x < k % w + 6 && y >= 5 && y < 12;
                    // Five colours in all: the block, the even rows and three blues on the odd
                    // rows.
                    var (r, g, b) = block ? (250, 20, 40) : y % 2 == 0 ? (10, 200, 90) : (30, 30, 160 + x % 3);
                    Set(rgba, (y * w + x) * 4, r, g, b);
                }
            frames[k] = GifFrame.Of(w, h, rgba);
        }
        return frames;
    }

    /// <summary>Smooth gradients with noise that drift each frame: far more than 255 colours, long LZW streams.</summary>
    static GifFrame[] ManyColours(int count, int w = 120, int h = 75)
    {
        // The seed is fixed because tests compare separate encodings of these frames.
        var random = new Random(7);
        var frames = new GifFrame[count];
        for (var k = 0; k < count; k++)
        {
            var rgba = new byte[w * h * 4];
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                    Set(rgba, (y * w + x) * 4, (x * 2 + k * 5) % 256, y * 3 % 256, (x + y) % 256 ^ random.Next(16));
            // The copy comes after the loop, so the noise for this frame is still drawn and then
            // overwritten.
            if (k == 2) frames[k - 1].Rgba.CopyTo(rgba, 0); // a frame equal to the one before
            frames[k] = GifFrame.Of(w, h, rgba);
        }
        return frames;
    }

    /// <summary>
    /// The casts keep the low eight bits, so callers must pass values from 0 to 255 to get the
    /// colour they name.
    /// </summary>
    static void Set(byte[] rgba, int p, int r, int g, int b)
    {
        rgba[p] = (byte)r; rgba[p + 1] = (byte)g; rgba[p + 2] = (byte)b; rgba[p + 3] = 255;
    }

    [Fact]
    public void Few_colour_animation_decodes_to_the_exact_full_frames_with_its_delay_and_endless_loop()
    {
        // Rate 30 becomes a delay of 3 hundredths of a second, which the decoder reports as 30 ms.
        var frames = FewColours(12);
        var gif = DecodedGif.From(GifEncoder.Encode(frames, playbackRate: 30, repeat: 0));
        Assert.Equal((40, 25), (gif.Width, gif.Height));
        Assert.Equal(12, gif.Frames.Length);
        Assert.All(gif.DurationsMs, d => Assert.Equal(30, d));
        Assert.Equal(-1, gif.RepetitionCount); // Skia's "forever"
        for (var k = 0; k < frames.Length; k++) Assert.Equal(frames[k].Rgba, gif.Frames[k]);
    }

    [Fact]
    public void Many_colour_animation_decodes_to_each_frame_mapped_to_the_first_frames_palette()
    {
        var frames = ManyColours(6);
        var bytes = GifEncoder.Encode(frames, 30, 0, threads: 3);
        var gif = DecodedGif.From(bytes);
        Assert.Equal(6, gif.Frames.Length);
        // Rebuilds the expected picture from the same palette and mapper types: each index picks
        // three bytes at index * 3. The first frame alone defines the palette, so later frames are
        // mapped to colours that were not chosen for them.
        var palette = GlobalPalette.From(frames[0]);
        var mapper = new FrameMapper(palette);
        for (var k = 0; k < frames.Length; k++)
        {
            var indices = mapper.Map(frames[k]);
            var expected = new byte[indices.Length * 4];
            for (var i = 0; i < indices.Length; i++) Set(expected, i * 4, palette[indices[i] * 3], palette[indices[i] * 3 + 1], palette[indices[i] * 3 + 2]);
            Assert.Equal(expected, gif.Frames[k]);
        }
        // The exact comparison above would also pass with a poor palette, so this sets a floor on
        // quality. 25 dB means a mean square error of about 206, or some 14 levels per channel.
        var psnr = DecodedGif.Psnr(frames.Select(f => f.Rgba).ToList(), gif.Frames);
        Assert.True(psnr > 25, $"PSNR {psnr:F1} dB");
        Assert.Equal(bytes, GifEncoder.Encode(frames, 30, 0, threads: 1)); // threads never change the file
    }

    /// <summary>
    /// The delay is 100 / rate. Rounding halves up would give 3 for rate 40 and 13 for rate 8, so
    /// those rows pin down the rounding mode.
    /// </summary>
    [Theory]
    [InlineData(30, 3)]
    [InlineData(60, 2)]
    [InlineData(40, 2)] // 2.5 rounds to even
    [InlineData(8, 12)] // 12.5 rounds to even
    [InlineData(25, 4)]
    public void Delay_is_a_hundredth_per_frame_rounded_half_to_even(int rate, int hundredths) =>
        Assert.Equal(hundredths, GifEncoder.DelayFor(rate));

    [Theory]
    [InlineData(0, -1)] // forever
    [InlineData(3, 3)]
    [InlineData(-1, 0)] // no looping extension: plays once
    public void Repeat_count_reaches_the_decoder(int repeat, int skiaRepetitions) =>
        Assert.Equal(skiaRepetitions, DecodedGif.From(GifEncoder.Encode(FewColours(3), 30, repeat)).RepetitionCount);

    [Fact]
    public void Unchanged_frames_are_written_as_tiny_frames()
    {
        // Subtracting the one-frame file removes the header and palette from the count, leaving
        // nine repeats at under 40 bytes each for a picture of 1000 pixels.
        var still = FewColours(1)[0];
        var frames = Enumerable.Repeat(still, 10).ToArray();
        var one = GifEncoder.Encode(frames[..1], 30, 0).Length;
        var ten = GifEncoder.Encode(frames, 30, 0).Length;
        Assert.True(ten - one < 9 * 40, $"nine unchanged frames took {ten - one} bytes");
        Assert.All(DecodedGif.From(GifEncoder.Encode(frames, 30, 0)).Frames, f => Assert.Equal(still.Rgba, f));
    }

    [Fact]
    public void Compressed_data_is_cut_into_whole_sub_blocks_at_every_length()
    {
        var random = new Random(5);
        // Tries every length up to 100, then takes growing steps: 2 from 100, 3 from 200. Random
        // bytes compress badly, so the output grows with n and passes many sub-block boundaries.
        for (var n = 0; n < 3000; n += 1 + n / 100)
        {
            var indices = new byte[n];
            random.NextBytes(indices);
            var data = LzwEncoder.Encode(indices);
            // The first byte is the LZW minimum code size, 8 for byte indices.
            Assert.Equal(8, data[0]);
            // Each sub-block starts with its own length, so adding 1 + length jumps to the next
            // one. A wrong length makes the walk stop early or run off the array.
            var at = 1;
            while (data[at] != 0) at += 1 + data[at];
            Assert.Equal(data.Length - 1, at); // the only empty block is the terminator, and it is last
        }
    }

    [Fact]
    public void NeuQuant_finds_every_cluster_of_a_many_colour_picture()
    {
        (int R, int G, int B)[] centres = [(230, 30, 30), (30, 200, 60), (40, 50, 220), (240, 240, 240), (20, 20, 20), (200, 180, 40)];
        var random = new Random(9);
        var rgba = new byte[200 * 100 * 4];
        for (var p = 0; p < rgba.Length; p += 4)
        {
            var c = centres[random.Next(centres.Length)];
            // Next excludes its upper bound, so the noise runs from -6 to 6 and no channel leaves
            // the byte range.
            Set(rgba, p, c.R + random.Next(-6, 7), c.G + random.Next(-6, 7), c.B + random.Next(-6, 7));
        }
        var palette = NeuQuant.Quantise(rgba, 255, GlobalPalette.SampleFactor);
        var search = new NearestColour(palette);
        foreach (var (r, g, b) in centres)
        {
            // Find returns an entry number; the palette stores three bytes per entry.
            var i = search.Find(r, g, b) * 3;
            // The distance is the sum over three channels, so 12 allows for example 4 levels in
            // each.
            var d = Math.Abs(palette[i] - r) + Math.Abs(palette[i + 1] - g) + Math.Abs(palette[i + 2] - b);
            Assert.True(d <= 12, $"nearest entry to {r},{g},{b} is {d} away");
        }
    }

    [Fact]
    public void A_full_256_colour_palette_survives_exactly_even_when_a_frame_changes_every_colour()
    {
        // 32 x 16: frame 0 shows 256 distinct colours (two pixels each); frame 1 moves one pixel; frame 2 shifts
        // every pixel so its changed pixels use all 256 colours and no index is free for transparency.
        static (int, int, int) Colour(int i) => (i, 255 - i, i * 37 % 256);
        // Builds a 32 by 16 frame in which colourAt picks the colour number of each pixel. Colour
        // uses that number as red, so 256 numbers give 256 distinct colours.
        GifFrame Frame(Func<int, int> colourAt)
        {
            var rgba = new byte[32 * 16 * 4];
            for (var p = 0; p < 32 * 16; p++)
            {
                var (r, g, b) = Colour(colourAt(p));
                Set(rgba, p * 4, r, g, b);
            }
            return GifFrame.Of(32, 16, rgba);
        }
        // In frame 1, pixel 40 takes colour 7, but pixel 296 still shows colour 40, so all 256
        // stay in use. The last frame repeats the one before, which covers an unchanged frame
        // under a full palette.
        GifFrame[] frames = [Frame(p => p % 256), Frame(p => p == 40 ? 7 : p % 256), Frame(p => (p + 1) % 256), Frame(p => (p + 1) % 256)];
        var gif = DecodedGif.From(GifEncoder.Encode(frames, 30, 0));
        for (var k = 0; k < frames.Length; k++) Assert.Equal(frames[k].Rgba, gif.Frames[k]);
    }
}
