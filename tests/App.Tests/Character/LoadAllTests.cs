/*
 * Checks `loadAll`, which puts the look stored in the model onto both characters and reports
 * success through the `error` flag instead of throwing. `StoredLook` fills the model directly, and
 * each test then spoils one thing or nothing before loading. Unknown codes count as a normal load
 * with empty layers, while a bad theme or an exception inside a step counts as a failure.
 */
using Tessaloo.App.Tests.Shell;

namespace Tessaloo.App.Tests.Character;

public class LoadAllTests
{
    /// <summary>
    /// `Wake` runs before the fields are written. Since no setter is called, the rig shows none of
    /// these codes until `loadAll`.
    /// </summary>
    static AssemblerFixture StoredLook()
    {
        var f = new AssemblerFixture();
        f.C.Wake();
        (f.M.Theme, f.M.Char1pose, f.M.Char2pose, f.M.Char1cloth, f.M.Char2cloth) = (7, "A_7_11", "A_7_2", "B_7_3", "B_7_4");
        (f.M.Char2fhair, f.M.Char2eye, f.M.Char2eyeG, f.M.Char2acc2) = ("C_4", "E_9", "M_3", "J_2");
        (f.M.Char1facial1, f.M.Char1eye) = ("H_52", "E_5");
        return f;
    }

    [Fact]
    public void A_stored_look_is_put_on_both_characters_with_its_finger_colour()
    {
        var f = StoredLook();
        f.M.skin1 = "0A0B0C";
        f.C.loadAll();
        Assert.False(f.C.error);
        Assert.Equal("cloth:B_7_3_1", f.Sprite(1, "larm1"));
        Assert.Equal("sprite/hair/C_4", f.Sprite(2, "fhair2"));
        Assert.Equal("resources:M_3", f.Sprite(2, "eyeG2"));
        Assert.Equal("resources:E_5t", f.Sprite(1, "tear1"));
        Assert.True(f.Pair.char1.Animator.IsInState("A_7_11"));
        Assert.Equal("0A0B0C", f.Pair.char1.Materials.Fingers.GetColor("_Color").ToHexRgb());
        Assert.Same(f.Pair.char1.FingerOverlay(7), f.C.fingers1);
    }

    [Fact]
    public void Unknown_or_missing_codes_load_with_their_layers_empty_and_no_error()
    {
        var f = StoredLook();
        f.M.Char2acc2 = "J_999";
        // A null code stands for a field that was never stored; it must be tolerated just like the
        // unknown J_999.
        f.M.Char2mouth = null!;
        f.Art.Missing.UnionWith(["resources:J_999_0", "resources:J_999_1"]);
        using var log = new LogCapture();
        f.C.loadAll();
        Assert.False(f.C.error);
        Assert.Null(f.Sprite(2, "acc2_2a"));
        Assert.DoesNotContain("error", f.Views.Calls);
    }

    [Theory]
    [InlineData(14), InlineData(-1)]
    public void A_stored_theme_outside_0_to_13_fails_before_the_rig_is_touched(int theme)
    {
        var f = StoredLook();
        f.M.Theme = theme;
        // The stored costume B_7_3 differs from what the rig wears, so an unchanged arm sprite
        // proves that the theme was checked before any dressing. 14 and -1 are the nearest values
        // outside the range.
        var before = f.Sprite(1, "larm1");
        using var log = new LogCapture();
        f.C.loadAll();
        Assert.True(f.C.error);
        Assert.Equal(before, f.Sprite(1, "larm1"));
        Assert.Contains("error", f.Views.Calls);
        Assert.Contains(log.Lines, l => l.Contains($"theme {theme}"));
    }

    [Fact]
    public void A_failing_step_sets_the_error_flag_and_a_later_good_load_clears_it()
    {
        var f = StoredLook();
        // The same assembler loads twice, first with views that throw and then with working ones,
        // so a flag that was never reset would show.
        f.C.views = new ThrowingViews();
        f.C.loadAll();
        Assert.True(f.C.error);
        f.C.views = f.Views;
        f.C.loadAll();
        Assert.False(f.C.error);
    }

    sealed class ThrowingViews : RecordingViews
    {
        public override void DestroyItems(string list) => throw new InvalidOperationException("list gone");
    }
}
