/*
 * Checks that the costume catalogue, the key parser, the wardrobe styles and the drawn cloth agree
 * with one another. Costume codes come from ThemeCatalogue, CostumeFamily turns keys into code,
 * side and piece and draws them, and Wardrobe and GloveColours supply the look. A costume added to
 * one of these tables without the others is likely to fail here.
 */
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Costumes;

namespace Tessaloo.App.Tests.Character;

public class CostumeArtTests
{
    [Fact]
    public void Every_costume_has_five_pieces_and_the_flip_set_ten()
    {
        var keys = new CostumeFamily().Keys.ToHashSet();
        foreach (var code in ThemeCatalogue.AllCostumes.Distinct())
        {
            // Flip-set costumes have a mirrored copy of their five pieces, hence ten keys.
            // TryParse reports the bare code for both sides, so both are counted under it.
            int expected = ThemeCatalogue.FlipSet.Contains(code) ? 10 : 5;
            Assert.Equal(expected, keys.Count(k => CostumeFamily.TryParse(k, out var c, out _, out _) && c == code));
        }
    }

    /// <summary>
    /// After the code, "_" introduces a plain piece and "B" a mirrored one: B_11_1B3 is piece 3 of
    /// B_11_1, mirrored. Leading zeros belong to the code, so B_12_03 stays as written.
    /// </summary>
    [Theory]
    [InlineData("atlas/cloth/B_11_1B3", "B_11_1", true, 3)]
    [InlineData("atlas/cloth/B_0_15_0", "B_0_15", false, 0)]
    [InlineData("atlas/cloth/B_12_03_4", "B_12_03", false, 4)]
    public void Cloth_keys_name_code_side_and_piece(string key, string code, bool mirrored, int piece)
    {
        Assert.True(CostumeFamily.TryParse(key, out var c, out var m, out var p));
        Assert.Equal((code, mirrored, piece), (c, m, p));
    }

    [Theory]
    [InlineData("atlas/cloth/B_0_1B0")]   // not in the flip set
    [InlineData("atlas/cloth/B_0_99_0")]
    [InlineData("atlas/cloth/B_0_1_5")]
    [InlineData("sprite/hat/B_0_1_H")]
    public void Unknown_cloth_keys_are_refused(string key) => Assert.False(CostumeFamily.TryParse(key, out _, out _, out _));

    [Fact]
    public void Costumes_of_a_theme_never_repeat_a_look()
    {
        foreach (var theme in Enumerable.Range(0, ThemeCatalogue.ThemeCount))
        {
            // Distinct compares styles with their own equality, so two codes count as a repeat
            // when their styles are equal.
            var styles = ThemeCatalogue.Costumes(theme).Select(c => Wardrobe.Style(c)!).ToList();
            Assert.Equal(styles.Count, styles.Distinct().Count());
        }
    }

    /// <summary>
    /// The second value is the costume whose entry in Fields supplies the colour. B_8_7 borrows
    /// that of B_6_1, B_10_6 uses its own, and null means no gloves.
    /// </summary>
    [Theory]
    [InlineData("B_8_7", "B_6_1")]
    [InlineData("B_10_6", "B_10_6")]
    [InlineData("B_13_3", "B_13_3")]
    [InlineData("B_0_1", null)]
    public void Gloved_costumes_wear_their_glove_colour(string costume, string? field)
    {
        Assert.Equal(field, GloveColours.FieldOf(costume));
        var style = Wardrobe.Style(costume)!;
        Assert.Equal(field != null, style.Gloves);
        if (field != null) Assert.Equal(GloveColours.Fields[field], style.GloveColour);
    }

    [Theory]
    [InlineData("B_11_1"), InlineData("B_11_3"), InlineData("B_11_02")]
    public void Mirrored_pieces_of_a_wrapped_garment_swap_the_asymmetric_parts(string code)
    {
        var family = new CostumeFamily();
        foreach (var piece in new[] { 0, 1, 3 })
        {
            var plain = family.Draw($"atlas/cloth/{code}_{piece}").Sprites[0].Picture;
            var mirrored = family.Draw($"atlas/cloth/{code}B{piece}").Sprites[0].Picture;
            // The arrays are compared by content, so one differing byte is enough to pass.
            Assert.NotEqual(plain.Pixels, mirrored.Pixels);
        }
    }
}
