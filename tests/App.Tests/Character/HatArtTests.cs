/*
 * Checks which hat keys can be drawn and where the drawn hats have paint. Hats are drawn through
 * HatFamily on the canvas that hair uses, so the tests compare size and pivot with ArtFrame and
 * probe single points in head space. Keys that name no hat must throw instead of giving an empty
 * picture.
 */
using Tessaloo.Art;
using Tessaloo.Art.Costumes;

namespace Tessaloo.App.Tests.Character;

public class HatArtTests
{
    [Theory]
    [InlineData("sprite/hat/B_4_01_H"), InlineData("sprite/hat/B_4_01_H2"), InlineData("sprite/hat/B_11_1_H2"), InlineData("sprite/hat/B_5_2_H"),
     InlineData("sprite/hat/B_12_2_H")]
    public void Fixed_hats_and_second_pieces_exist_on_the_head_space_canvas(string key)
    {
        var family = new HatFamily();
        Assert.Contains(key, family.Keys);
        var sprite = family.Draw(key).Sprites.Single();
        // Same canvas and pivot as hair, so the hair shader's hat mask lines up by UV.
        Assert.Equal((ArtFrame.HeadCanvas, ArtFrame.HeadCanvas), (sprite.Picture.Width, sprite.Picture.Height));
        Assert.Equal(ArtFrame.HeadPivot, sprite.Pivot);
        // One pixel with any alpha is enough; this only rules out a blank canvas.
        Assert.Contains(Enumerable.Range(0, sprite.Picture.Width * sprite.Picture.Height), i => sprite.Picture.Pixels[i * 4 + 3] > 0);
    }

    [Theory]
    [InlineData("sprite/hat/B_0_1_H")]     // no hat
    [InlineData("sprite/hat/B_5_2_H2")]    // a hat but no second piece
    [InlineData("sprite/hat/B_99_1_H")]
    [InlineData("atlas/cloth/B_4_01_0")]
    public void Keys_without_a_hat_are_refused(string key) => Assert.Throws<KeyNotFoundException>(() => new HatFamily().Draw(key));

    [Fact]
    public void Helmets_cover_the_hair_but_leave_the_face_open()
    {
        foreach (var code in Wardrobe.HelmetString)
        {
            var pic = new HatFamily().Draw($"sprite/hat/{code}_H").Sprites[0].Picture;
            // Converts head units, measured from the pivot with y up, into pixels with y down. The
            // pivot's Y is a fraction from the bottom, hence 1 - Y, and y is subtracted: Alpha(0,
            // 36) reads 36 * PixelsPerUnit pixels above the pivot.
            float Alpha(float x, float y) =>
                pic.GetPixel((int)(pic.Width * ArtFrame.HeadPivot.X + x * ArtFrame.PixelsPerUnit), (int)(pic.Height * (1 - ArtFrame.HeadPivot.Y) - y * ArtFrame.PixelsPerUnit)).A;
            Assert.True(Alpha(0, 36) > 0.9f, $"{code} crown");
            Assert.True(Alpha(-38, 8) > 0.9f && Alpha(38, 8) > 0.9f, $"{code} sides");
            Assert.True(Alpha(0, ArtFrame.EyeLineY) < 0.1f && Alpha(0, ArtFrame.MouthY) < 0.1f, $"{code} face");
        }
    }
}
