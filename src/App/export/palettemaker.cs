using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Export;

/// <summary>
/// Builds the GIF's 256-colour palette from the scene picture by median cut, with the first entries given to
/// the characters' key colours so that they come out exact; holds the 256 chips and their hand edits, and
/// hands the result to <see cref="DitherCan"/> as its palette picture.
/// </summary>
public sealed class palettemaker
{
    public const int ChipCount = 256;

    /// <summary>Halving rounds: 2^count buckets.</summary>
    public int count = 8;
    public Color4 mouth = Color4.Hex("B23A48"), mouth2 = Color4.Hex("7A1F2B"), mouth3 = Color4.Hex("F2A0A8");
    /// <summary>The colour of an emptied chip.</summary>
    public Color4 white = Color4.White;
    public Color4 eyeA1, eyeA2, eyeB1, eyeB2, hairA, hairB, skinA, skinB, blushA, blushB;

    /// <summary>The median-cut colours in bucket order.</summary>
    public readonly List<Color4> palette = new();
    /// <summary>The chips' colours: chip i is palette picture pixel i.</summary>
    public readonly Color4[] colorchips = new Color4[ChipCount];
    public readonly Color4[] prevcolor = new Color4[ChipCount];
    public Color4 selected;
    public int selectednum;
    /// <summary>False while a palette is being built (the generate button).</summary>
    public bool PaletteGenEnabled { get; private set; } = true;

    public DitherCan DitherCan { get; } = new();

    /// <summary>Median cut of the picture's pixels into 2^<see cref="count"/> colours, then the palette picture.</summary>
    public void makepalette(ReadOnlySpan<byte> rgba, PaletteKeys keys)
    {
        PaletteGenEnabled = false;
        var all = new int[rgba.Length / 4];
        for (var i = 0; i < all.Length; i++) all[i] = rgba[i * 4] << 16 | rgba[i * 4 + 1] << 8 | rgba[i * 4 + 2];
        var buckets = new Queue<int[]>();
        buckets.Enqueue(all);
        // The oldest bucket is split first, so every level is split completely before the next.
        while (buckets.Count < 1 << count)
        {
            ExtractColors(buckets.Dequeue(), out var lower, out var upper);
            buckets.Enqueue(lower);
            buckets.Enqueue(upper);
        }
        palette.Clear();
        foreach (var bucket in buckets) palette.Add(Mean(bucket));
        OnWizardCreate(keys);
    }

    /// <summary>
    /// Splits a bucket of 0xRRGGBB pixels at the median of its widest channel (ties: red, then green): the lower
    /// and upper halves of equal size, the largest pixel dropped from an odd count. A single pixel goes to both
    /// halves, so a picture smaller than the palette still gives every bucket a colour.
    /// </summary>
    public static void ExtractColors(int[] pixels, out int[] lower, out int[] upper)
    {
        if (pixels.Length == 1) { lower = pixels; upper = pixels; return; }
        var shift = WidestChannelShift(pixels);
        var keys = new int[pixels.Length];
        var sorted = (int[])pixels.Clone();
        for (var i = 0; i < sorted.Length; i++) keys[i] = (sorted[i] >> shift) & 255;
        Array.Sort(keys, sorted);
        var h = sorted.Length / 2;
        lower = sorted[..h];
        upper = sorted[h..(2 * h)];
    }

    /// <returns>16 for red, 8 for green, 0 for blue</returns>
    static int WidestChannelShift(int[] pixels)
    {
        Span<int> min = [255, 255, 255];
        Span<int> max = [0, 0, 0];
        foreach (var p in pixels)
            for (var c = 0; c < 3; c++)
            {
                var v = (p >> (16 - 8 * c)) & 255;
                if (v < min[c]) min[c] = v;
                if (v > max[c]) max[c] = v;
            }
        if (pixels.Length == 0) return 16;
        int r = max[0] - min[0], g = max[1] - min[1], b = max[2] - min[2];
        return r >= g && r >= b ? 16 : g >= b ? 8 : 0;
    }

    /// <summary>The plain mean of a bucket; an empty bucket (only from an empty picture) is black.</summary>
    static Color4 Mean(int[] bucket)
    {
        if (bucket.Length == 0) return Color4.Black;
        long r = 0, g = 0, b = 0;
        foreach (var p in bucket) { r += p >> 16 & 255; g += p >> 8 & 255; b += p & 255; }
        float n = bucket.Length * 255f;
        return new Color4(r / n, g / n, b / n, 1);
    }

    /// <summary>The chips from the median-cut colours with the key colours over entries 0..12, then to the material.</summary>
    public void OnWizardCreate(PaletteKeys keys)
    {
        (eyeA1, eyeA2, eyeB1, eyeB2) = (keys.EyeA1, keys.EyeA2, keys.EyeB1, keys.EyeB2);
        (hairA, hairB, skinA, skinB, blushA, blushB) = (keys.HairA, keys.HairB, keys.SkinA, keys.SkinB, keys.BlushA, keys.BlushB);
        for (var i = 0; i < ChipCount; i++) colorchips[i] = i < palette.Count ? palette[i] : white;
        colorchips[0] = mouth;
        colorchips[1] = mouth2;
        colorchips[2] = mouth3;
        colorchips[3] = eyeA1;
        if (eyeA2.A != 0) colorchips[4] = eyeA2;
        colorchips[5] = eyeB1;
        if (eyeB2.A != 0) colorchips[6] = eyeB2;
        colorchips[7] = hairA;
        colorchips[8] = hairB;
        colorchips[9] = skinA;
        colorchips[10] = skinB;
        if (keys.BlushShownA) colorchips[11] = blushA;
        if (keys.BlushShownB) colorchips[12] = blushB;
        OnCustomCreate();
    }

    // Hand editing: the chips change; the material sees them on OnCustomCreate.

    public void callcustom()
    {
        colorchips.CopyTo(prevcolor, 0);
        clickchip(0);
    }

    public void clickchip(int i)
    {
        selectednum = Math.Clamp(i, 0, ChipCount - 1);
        selected = colorchips[selectednum];
    }

    /// <summary>The colour picker's or the sampler's answer for the current chip.</summary>
    public void confirmcolor() => colorchips[selectednum] = selected;

    public void deleteall() => Array.Fill(colorchips, white);

    public void canclecustom() => prevcolor.CopyTo(colorchips, 0);

    /// <summary>Where the sampler stands for a pointer at (x, y) in the 800 × 500 sampling area (origin lower left).</summary>
    /// <returns>the pointer mark's place, the magnifier's offset (three times larger, centred on the point), and the
    /// pixel read, which stays inside the picture (row 0 at the top) even at the area's right and top edges</returns>
    public static (int X, int Y, int ZoomX, int ZoomY, int ReadX, int ReadRow) SamplePoint(float x, float y, int width = 800, int height = 500)
    {
        var px = Math.Clamp(float.IsFinite(x) ? (int)x : 0, 0, width);
        var py = Math.Clamp(float.IsFinite(y) ? (int)y : 0, 0, height);
        return (px, py, (width / 2 - px) * 3, (height / 2 - py) * 3, Math.Min(px, width - 1), height - 1 - Math.Min(py, height - 1));
    }

    public void OnCustomCreate()
    {
        DitherCan.SetPalette(colorchips);
        PaletteGenEnabled = true;
    }
}
