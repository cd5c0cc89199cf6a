/*
 * Checks `customrandomize` with a ScriptedRandom, which hands out prepared numbers and records the
 * requested ranges in `Asked`. Every number is used by position, so adding or reordering a draw
 * shifts all later ones and breaks these tests. The look draws come first, seven per character,
 * followed by the skin draws.
 */
using Tessaloo.App.Character;

namespace Tessaloo.App.Tests.Character;

public class RandomLookTests
{
    /// <summary>One character's seven draws in table order: eyes, brows, mouth, glow, front, back, side.</summary>
    static (AssemblerFixture f, ScriptedRandom random) Drawn(int[] first)
    {
        // Character 2 gets seven plain 1s, and the two zeros leave both skins as they are.
        var random = new ScriptedRandom([.. first, .. new[] { 1, 1, 1, 1, 1, 1, 1 }, 0, 0]);
        var f = new AssemblerFixture(random);
        new RandomLook(f.M, f.C, random).customrandomize();
        return (f, random);
    }

    /// <summary>
    /// The rows sit on the edges of the rules. Back hair 30 and side hair 20 are kept while 31 and
    /// 21 become 1. Glows 19 and 32 stay, but 20, 31 and 36 become 0. Mouths 0, 38 and 54 become 1
    /// while 37 and 62 stay, and front hairs 10, 40 and 52 become 1 while 9 and 53 stay.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 3, 0, 20, 10, 31, 21 }, "E_5 F_3 G_1 M_0 C_1 D_1 N_1")]
    [InlineData(new[] { 42, 15, 38, 31, 52, 30, 20 }, "E_42 F_15 G_1 M_0 C_1 D_30 N_20")]
    [InlineData(new[] { 0, 1, 54, 36, 40, 0, 1 }, "E_0 F_1 G_1 M_0 C_1 D_0 N_1")]
    [InlineData(new[] { 7, 2, 62, 19, 9, 5, 3 }, "E_7 F_2 G_62 M_19 C_9 D_5 N_3")]
    [InlineData(new[] { 7, 2, 37, 32, 53, 5, 3 }, "E_7 F_2 G_37 M_32 C_53 D_5 N_3")]
    public void Draws_are_corrected_as_the_rules_say(int[] draws, string expected)
    {
        var (f, _) = Drawn(draws);
        var m = f.M;
        Assert.Equal(expected, string.Join(" ", m.Char1eye, m.Char1brow, m.Char1mouth, m.Char1eyeG, m.Char1fhair, m.Char1bhair, m.Char1shair));
        Assert.Equal("sprite/hair/" + m.Char1fhair, f.Sprite(1, "fhair1"));
    }

    [Fact]
    public void Ranges_follow_the_list_counts_with_the_widened_ranges()
    {
        // Glow, back and side ask for more than their lists hold, 46 for 36, 51 for 31 and 41 for
        // 21. The surplus numbers fall back to the default code, which makes it more likely.
        var (_, random) = Drawn([1, 1, 1, 1, 1, 1, 1]);
        // Lists of 16 brows, 36 glows, 61 front, 31 back and 21 side hairs.
        Assert.Equal([(0, 43), (1, 16), (0, 63), (0, 46), (1, 61), (0, 51), (1, 41)], random.Asked.Take(7));
    }

    [Fact]
    public void Colours_are_six_upper_case_hex_digits_and_skin_changes_only_on_a_4()
    {
        var (f, random) = Drawn([1, 1, 1, 1, 1, 1, 1]);
        // Index 14 is the first draw after the 2 × 7 look draws.
        Assert.Equal((0, 5), random.Asked[14]);
        Assert.Equal("F5ECE6", f.M.skin1);
        Assert.Equal(f.M.eye1L, f.M.eye1R);
        Assert.Equal(f.M.hair2, f.M.phair2);
        Assert.Matches("^[0-9A-F]{6}$", f.M.hair1);

        // Only the fifteenth number differs in kind: 4 changes the skin of character 1, and the 0
        // after it keeps that of character 2.
        var four = new ScriptedRandom([.. Enumerable.Repeat(1, 14), 4, 0]);
        var g = new AssemblerFixture(four);
        new RandomLook(g.M, g.C, four).customrandomize();
        Assert.NotEqual("F5ECE6", g.M.skin1);
        Assert.Equal("F5ECE6", g.M.skin2);
    }
}
