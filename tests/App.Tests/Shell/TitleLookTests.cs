/*
 * Pins how TitleLook.Draw turns a run of random numbers into the looks of two characters. A
 * scripted source hands out prepared values by position and logs the range of each request. One
 * test fixes the order of those requests, and the others rely on it by setting single slots, such
 * as 0 for the eye of A or 16 for its skin.
 */
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.App.Platform;
using Tessaloo.App.Title;

namespace Tessaloo.App.Tests.Shell;

public class TitleLookTests
{
    /// <summary>Plays back given draws and records the ranges asked for.</summary>
    sealed class ScriptedRandom(params float[] values) : IRandomSource
    {
        int next;
        public readonly List<string> Asked = new();

        /// <summary>
        /// Past the end of the script each draw is 0, so a test lists values only as far as it
        /// needs. Values are not checked against the range asked for.
        /// </summary>
        float Next() => next < values.Length ? values[next++] : 0f;

        public int Range(int min, int maxExclusive) { Asked.Add($"int {min}..{maxExclusive}"); return (int)Next(); }
        public float Range(float min, float max) { Asked.Add($"float {min}..{max}"); return Next(); }
    }

    static readonly Color4 Dark = new(0.1f, 0.1f, 0.12f);

    [Fact]
    public void Draws_come_in_a_fixed_order_with_the_stated_ranges()
    {
        var random = new ScriptedRandom();
        TitleLook.Draw(random, Dark);

        // These sixteen requests fill slots 0 to 15, which is why the other tests size their
        // arrays as 16 plus something.
        var sprites = new[] { "int 0..20", "int 0..20", "int 0..20", "int 0..20", "int 0..10", "int 0..10", "int 1..6", "int 1..6",
            "int 0..14", "int 0..14", "int 0..10", "int 0..10", "int 0..5", "int 0..5", "int 1..4", "int 1..4" };
        var colours = new[] { "int 0..5", "int 0..5", "float 0..1", "float 0..1", "float 0..1", "float 0..1", "float 0..1", "float 0..1",
            "float 0..1", "float 0..0.7", "float 0..1", "float 0..1", "float 0..0.7", "float 0..1" };
        Assert.Equal(sprites.Concat(colours), random.Asked);
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(12, true)]
    [InlineData(14, true)]
    [InlineData(19, true)]
    [InlineData(15, false)]
    [InlineData(10, false)]
    public void Some_eyes_always_take_the_dark_iris(int eye, bool dark)
    {
        // Eye of A, then zeros; the iris draws are hue 0.5, saturation 1, value 1.
        var draws = new float[16 + 2 + 6];
        draws[0] = eye;
        draws[18] = 0.5f; draws[19] = 1f; draws[20] = 1f;

        var (a, _) = TitleLook.Draw(new ScriptedRandom(draws), Dark);

        // Hue 0.5 at full saturation and value is (0, 1, 1), so the drawn colour cannot be
        // mistaken for the dark one passed in.
        Assert.Equal(dark ? Dark : new Color4(0f, 1f, 1f), a.Iris);
    }

    /// <summary>
    /// For A the list equals the draw. For B, 2 and 5 move up by 4 to 6 and 9, while 1 goes to 10.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(false, 5, 5)]
    [InlineData(true, 1, 10)]
    [InlineData(true, 2, 6)]
    [InlineData(true, 5, 9)]
    public void Body_draw_picks_the_body_list(bool characterB, int draw, int list)
    {
        Assert.Equal(list, TitleLook.BodyList(characterB, draw));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Skin_is_the_default_unless_the_draw_is_4(int draw, bool tanned)
    {
        var draws = new float[16 + 3];
        // A skin draw of 4 takes the next two slots as saturation and value at hue 0.075; with 3
        // they must not affect the skin of A.
        draws[16] = draw; draws[17] = 0.2f; draws[18] = 0.5f;

        var (a, _) = TitleLook.Draw(new ScriptedRandom(draws), Dark);

        Assert.Equal(tanned ? HsvColor.ToRgb(0.075f, 0.2f, 0.5f) : TitleLook.DefaultSkin, a.Skin);
    }
}
