/*
 * Draws real hair and eye art, recolours it on the CPU with TintPreview, and compares pixels of
 * the source with pixels of the tinted result. Opaque yields pixel indices, and Rgb and Luma turn
 * an index into values the checks can use. Because tinting keeps the picture's layout, an index
 * picked by colour in the untinted source addresses the same spot in every tinted copy. The
 * regions are therefore chosen from the source and judged in the copies.
 */
using Tessaloo.Art.Drawing;
using Tessaloo.Art.Face;
using Tessaloo.Art.Hair;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tests.Art;

/// <summary>
/// The drawn art against the tint rules (CPU form, same formulas as the shaders): paint follows the
/// material colour, line art stays dark, eye channels stay apart.
/// </summary>
public sealed class RecolourTests
{
    static readonly Color4 Red = new(0.9f, 0.15f, 0.1f), Blue = new(0.1f, 0.2f, 0.95f);

    /// <summary>
    /// The query is lazy and row-major: index i stands for x = i % Width, y = i / Width, and its
    /// alpha byte lies at i * 4 + 3. Only full alpha counts, which keeps blended edge pixels out of
    /// the samples.
    /// </summary>
    static IEnumerable<int> Opaque(Picture p) => Enumerable.Range(0, p.Width * p.Height).Where(i => p.Pixels[i * 4 + 3] == 255);

    static (float r, float g, float b) Rgb(Picture p, int i) => (p.Pixels[i * 4] / 255f, p.Pixels[i * 4 + 1] / 255f, p.Pixels[i * 4 + 2] / 255f);

    static float Luma((float r, float g, float b) c) => 0.299f * c.r + 0.587f * c.g + 0.114f * c.b;

    [Theory]
    [InlineData("sprite/hair/C_1")]
    [InlineData("sprite/hair/D_3")]
    [InlineData("sprite/hair/P_7")]
    public void Hair_takes_the_colour_while_its_outline_stays_dark(string key)
    {
        var art = new HairFamily().Draw(key).Sprites[^1].Picture;
        var red = TintPreview.GreyIsPaint(art, Red);
        var blue = TintPreview.GreyIsPaint(art, Blue);
        // Base paint is neutral grey near byte 128: the tolerance of 0.01 is about 2.5 byte steps,
        // so 126 to 130 pass, and the three channels must be equal.
        var basePaint = Opaque(art).Where(i => Rgb(art, i) is var c && Math.Abs(c.r - 128 / 255f) < 0.01f && c.r == c.g && c.g == c.b).ToArray();
        var lines = Opaque(art).Where(i => Rgb(art, i).r < 0.15f).ToArray();
        Assert.True(basePaint.Length > 500, "expected a hair area in base paint");
        Assert.True(lines.Length > 200, "expected outline pixels");
        Assert.All(basePaint.Take(200), i =>
        {
            Assert.True(Rgb(red, i).r > Rgb(red, i).b + 0.5f, "base paint should read red");
            Assert.True(Rgb(blue, i).b > Rgb(blue, i).r + 0.5f, "base paint should read blue");
        });
        Assert.All(lines, i => Assert.True(Luma(Rgb(red, i)) < 0.2f && Luma(Rgb(blue, i)) < 0.2f, "line art should stay dark"));
    }

    [Fact]
    public void Each_iris_follows_its_own_colour_and_the_lids_stay_dark()
    {
        var eyes = EyeFamily.DrawEyes(0).Picture;
        var white = new Color4(1, 1, 1);
        // The two tints differ only in the first colour, so a pixel that changes between a and b
        // must depend on that colour, and one that stays equal does not.
        var a = TintPreview.Eyes(eyes, Red, Blue, white);
        var b = TintPreview.Eyes(eyes, Blue, Blue, white);
        var opaque = Opaque(eyes).ToArray();
        var leftIris = opaque.Where(i => Rgb(eyes, i) is var c && c.r > 0.4f && c.g == 0 && c.b == 0).ToArray();
        var rightIris = opaque.Where(i => Rgb(eyes, i) is var c && c.g > 0.4f && c.r == 0 && c.b == 0).ToArray();
        // The lid colour itself; its anti-aliased edges blend into the channels they border, as they should.
        var lids = opaque.Where(i => Rgb(eyes, i) is var c && Math.Abs(c.r - 40 / 255f) < 0.01f && Math.Abs(c.g - 26 / 255f) < 0.01f && Math.Abs(c.b - 40 / 255f) < 0.01f).ToArray();
        Assert.NotEmpty(leftIris);
        Assert.NotEmpty(rightIris);
        Assert.NotEmpty(lids);
        Assert.All(leftIris, i => Assert.NotEqual(Rgb(a, i), Rgb(b, i)));
        Assert.All(rightIris, i => Assert.Equal(Rgb(a, i), Rgb(b, i)));
        Assert.All(lids, i => Assert.Equal(Rgb(eyes, i), Rgb(a, i)));
        // Left iris pixels of the picture's left half only: the right eye never carries red.
        Assert.All(leftIris, i => Assert.True(i % eyes.Width < eyes.Width / 2));
    }

    [Fact]
    public void Under_a_hat_the_hair_shows_only_where_the_hat_is_clear()
    {
        var hair = new HairFamily().Draw("sprite/hair/C_1").Sprites[0].Picture;
        var hat = new Picture(hair.Width, hair.Height);
        // Only alpha is written, for rows 0 to Height / 2 - 1, giving a hat that is solid above
        // and clear below. For an even height those rows are exactly the indices under Width *
        // Height / 2 used in the check.
        for (int y = 0; y < hair.Height / 2; y++)
            for (int x = 0; x < hair.Width; x++) hat.Pixels[(y * hair.Width + x) * 4 + 3] = 255;
        var masked = TintPreview.HatMasked(hair, hat);
        Assert.All(Opaque(hair), i => Assert.Equal(i < hair.Width * hair.Height / 2 ? 0 : 255, masked.Pixels[i * 4 + 3]));
    }
}
