/*
 * Pins down the text form of colours and the conversion to and from hue, saturation and value.
 * Writing gives eight upper-case digits, reading takes three, four, six or eight hex digits, and
 * text that can't be read falls back to a default that depends on the part.
 */
using Tessaloo.App.Colour;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tests.Colour;

public class ColourTextTests
{
    /// <summary>
    /// Each channel is multiplied by 255 and rounded: 0.2, 0.4 and 0.6 give 51, 102 and 153, which
    /// are 33, 66 and 99 in hex.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, 1f, "FF8000FF")] // 127.5 rounds to the even 128
    [InlineData(0.2f, 0.4f, 0.6f, 1f, "336699FF")]
    [InlineData(1.3f, -0.2f, 0.5f, 0.5f, "FF008080")] // clamped before writing
    public void Written_texts_are_eight_upper_case_digits(float r, float g, float b, float a, string text) =>
        Assert.Equal(text, ColourText.Write(new Color4(r, g, b, a)));

    /// <summary>
    /// A short form doubles each digit, so f80c becomes FF, 88, 00 and CC.
    /// </summary>
    [Theory]
    [InlineData("F5ECE6", 0xF5, 0xEC, 0xE6, 0xFF)]
    [InlineData("f5ece6", 0xF5, 0xEC, 0xE6, 0xFF)]
    [InlineData("FF000080", 0xFF, 0x00, 0x00, 0x80)]
    [InlineData("f80", 0xFF, 0x88, 0x00, 0xFF)]
    [InlineData("f80c", 0xFF, 0x88, 0x00, 0xCC)]
    public void Six_digits_read_with_alpha_one_and_short_and_lower_case_forms_are_read(string text, int r, int g, int b, int a)
    {
        Assert.True(ColourText.TryRead(text, out var c));
        Assert.Equal(Color4.FromBytes((byte)r, (byte)g, (byte)b, (byte)a), c);
    }

    /// <summary>
    /// Five and ten digits match no accepted length, and a hash, a space or a G is no hex digit
    /// even when the length would fit.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("12345")]
    [InlineData("#FFFFFF")]
    [InlineData("GG0000")]
    [InlineData("12 456")]
    [InlineData("FF00FF00FF")]
    public void Texts_that_are_not_colours_are_refused(string? text) => Assert.False(ColourText.TryRead(text, out _));

    [Fact]
    public void A_text_that_is_not_a_colour_decodes_to_the_parts_default()
    {
        Assert.Equal(Color4.Hex("F5ECE6"), colorchange.hextocolor("not a colour", ColourPart.Skin));
        Assert.Equal(Color4.Hex("221C48"), colorchange.hextocolor(null, ColourPart.DarkCircle));
    }

    /// <summary>
    /// For 3366CC the channels are 0.2, 0.4 and 0.8, so the value is 0.8 and the saturation is 0.6
    /// / 0.8 = 0.75. Greys have no hue and give 0.
    /// </summary>
    [Theory]
    [InlineData("FF8800", 32f / 360f, 1f, 1f)]
    [InlineData("FFFFFF", 0f, 0f, 1f)]
    [InlineData("000000", 0f, 0f, 0f)]
    [InlineData("3366CC", 220f / 360f, 0.75f, 0.8f)]
    [InlineData("FF0080", 329.88235f / 360f, 1f, 1f)]
    public void Hsv_conversion_goes_both_ways(string hex, float h, float s, float v)
    {
        var hsv = Hsv.From(Color4.Hex(hex));
        Assert.Equal(h, hsv.H, 4);
        Assert.Equal(s, hsv.S, 4);
        Assert.Equal(v, hsv.V, 4);
        Assert.Equal(hex + "FF", ColourText.Write(hsv.ToColor()));
    }
}
