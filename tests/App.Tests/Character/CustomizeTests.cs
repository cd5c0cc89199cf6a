/*
 * Checks that a choice made through the setters on `f.C` lands in three places: the stored code in
 * the model `f.M`, the sprites, orders and materials of the rig pair `f.Pair`, and the view calls
 * recorded in `f.Views.Calls`. Each test builds its own AssemblerFixture, so no state passes
 * between tests. Some setters take the character number, while `setcloth`, `setpose` and the blush
 * and brow toggles act on `f.M.nowselect`, which must be set first to reach character 2. Codes are
 * stored even when nothing can be drawn for them, and several tests rely on that stored code
 * reappearing later.
 */
using Tessaloo.App.Character.Rig;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tests.Character;

public class CustomizeTests
{
    /// <summary>
    /// C_0 stands for no front hair: it blanks the back, side and top layers but leaves the
    /// ponytail. The codes of the blanked slots stay in the model, which is what lets them return.
    /// </summary>
    [Fact]
    public void No_front_hair_empties_back_side_and_top_hair_until_front_hair_returns()
    {
        var f = new AssemblerFixture();
        f.C.setshair("N_3", 1);
        f.C.setthair("O_2", 1);
        f.C.setphair("P_4", 1);
        f.C.setfhair("C_0", 1);
        string[] hidden = ["bhair1", "shair1a", "shair1b", "thair1a", "thair1b", "thair1c", "sstophair1a", "sstophair1b"];
        Assert.All(hidden, l => Assert.Null(f.Sprite(1, l)));
        Assert.Equal("sprite/hair/P_4#1", f.Sprite(1, "phair1"));

        // A back hair chosen while hidden is stored but not drawn; D_7 must then appear as soon as
        // front hair C_5 is set, with no second call to `setbhair`.
        f.C.setbhair("D_7", 1);
        Assert.Equal("D_7", f.M.Char1bhair);
        Assert.Null(f.Sprite(1, "bhair1"));

        f.C.setfhair("C_5", 1);
        Assert.Equal("sprite/hair/C_5", f.Sprite(1, "fhair1"));
        Assert.Equal("sprite/hair/D_7", f.Sprite(1, "bhair1"));
        Assert.Equal("sprite/hair/N_3#1", f.Sprite(1, "shair1b"));
        Assert.Equal("sprite/hair/O_2#2", f.Sprite(1, "thair1c"));
        Assert.Equal("sprite/hair/N_3#0", f.Sprite(1, "sstophair1a"));
        Assert.Equal("sprite/hair/C_5", f.Sprite(1, "fstophair1"));
    }

    /// <summary>
    /// B_0_3 has no hat, yet its hat layer still gets order 35, so the order does not depend on a
    /// hat being present. B_5_2 gives 20 for both characters, and only B_11_1 fills the extra
    /// layer.
    /// </summary>
    [Theory]
    [InlineData(2, "B_0_2", 1, 35, null)]
    [InlineData(1, "B_0_3", 0, 35, null)]
    [InlineData(2, "B_5_2", 1, 20, null)]
    [InlineData(1, "B_5_2", 1, 20, null)]
    [InlineData(2, "B_11_1", 1, 35, "sprite/hat/B_11_1_H2")]
    public void A_costume_s_hat_reaches_the_hair_shader_with_its_order_and_extra_piece(int c, string costume, int isHat, int order, string? extra)
    {
        var f = new AssemblerFixture();
        f.M.nowselect = c;
        f.C.setcloth(costume);
        var m = f.Pair.Rig(c).Materials;
        // Hair and ponytail are separate materials, so the hat flag and texture must be written to
        // both or one of them would be drawn as if bareheaded.
        foreach (var hair in new[] { m.Hair, m.Ponytail })
        {
            Assert.Equal(isHat, hair.GetInt("_isHat"));
            Assert.Equal(isHat == 1, hair.GetTexture("_HatTex") != null);
        }
        Assert.Equal(order, f.Order(c, $"hat{c}"));
        Assert.Equal(extra, f.Sprite(c, $"extrahat{c}"));
        Assert.Equal(costume, c == 1 ? f.M.Char1cloth : f.M.Char2cloth);
    }

    [Fact]
    public void A_costume_without_a_hat_clears_the_hat_after_one_with_a_hat()
    {
        // Both costumes go on the same fixture, because a fresh rig could pass without the hat
        // ever being cleared.
        var f = new AssemblerFixture();
        f.C.setcloth("B_0_2");
        f.C.setcloth("B_0_3");
        Assert.Null(f.Sprite(1, "hat1"));
        Assert.Equal(0, f.Pair.char1.Materials.Hair.GetInt("_isHat"));
        Assert.Equal(0, f.Pair.char1.Materials.Ponytail.GetInt("_isHat"));
    }

    /// <summary>
    /// The two layers start from 36 when the code is in `acc2above` and 31 when it is not. Being in
    /// `acc2order` then moves only the first layer to 13, so a code in both lists gives 13 and 36.
    /// </summary>
    [Theory]
    [InlineData(true, true, 13, 36)]
    [InlineData(true, false, 36, 36)]
    [InlineData(false, true, 13, 31)]
    [InlineData(false, false, 31, 31)]
    public void Second_accessory_orders_follow_its_lists_with_the_low_order_winning(bool above, bool low, int a, int b)
    {
        var f = new AssemblerFixture();
        f.C.acc2above = above ? ["J_7"] : [];
        f.C.acc2order = low ? ["J_7"] : [];
        f.C.setacc2("J_7", 2);
        Assert.Equal((a, b), (f.Order(2, "acc2_2a"), f.Order(2, "acc2_2b")));
        Assert.Equal("resources:J_7_1", f.Sprite(2, "acc2_2b"));
    }

    [Fact]
    public void Accessory_colour_flags_come_from_the_lists()
    {
        // The two lists work in opposite senses: a code in `colorovrstring` gets `_colorovr` 0,
        // while a code in `colormask` gets `_colormask` 1. I_3 is only in the first and yields 0,
        // 0; I_4 is only in the second and yields 1, 1.
        var f = new AssemblerFixture();
        f.C.colorovrstring = ["I_3"];
        f.C.colormask = ["I_4"];
        var m = f.Pair.char1.Materials.FirstAccessory;
        f.C.setacc1("I_3", 1);
        Assert.Equal((0, 0), (m.GetInt("_colorovr"), m.GetInt("_colormask")));
        f.C.setacc1("I_4", 1);
        Assert.Equal((1, 1), (m.GetInt("_colorovr"), m.GetInt("_colormask")));
    }

    /// <summary>
    /// With E_33 the glow layer shows M_0 both for a glow set earlier and for one set afterwards.
    /// M_7 is stored all the same, so changing to E_2 must redraw the glow from the model.
    /// </summary>
    [Fact]
    public void An_eye_without_glow_shows_no_glow_whatever_glow_is_stored()
    {
        var f = new AssemblerFixture();
        f.C.seteyeG("M_5", 1);
        f.C.seteye("E_33", 1);
        Assert.Equal("resources:M_0", f.Sprite(1, "eyeG1"));
        f.C.seteyeG("M_7", 1);
        Assert.Equal("M_7", f.M.Char1eyeG);
        Assert.Equal("resources:M_0", f.Sprite(1, "eyeG1"));
        f.C.seteye("E_2", 1);
        Assert.Equal("resources:M_7", f.Sprite(1, "eyeG1"));
        Assert.Equal("resources:E_2b", f.Sprite(1, "eyeblush1"));
    }

    [Fact]
    public void Tears_follow_the_two_tear_marks_and_the_eye()
    {
        // H_52 fills `tear2` and Q_43 fills `tear4`, each with the eye code plus "t". A new eye
        // therefore has to refresh the tears too, and replacing H_52 with H_3 empties only the
        // layer that belongs to it.
        var f = new AssemblerFixture();
        f.C.seteye("E_4", 2);
        f.C.setfacial1("H_52", 2);
        f.C.setfacial2("Q_43", 2);
        Assert.Equal(("resources:E_4t", "resources:E_4t"), (f.Sprite(2, "tear2"), f.Sprite(2, "tear4")));
        f.C.seteye("E_6", 2);
        Assert.Equal("resources:E_6t", f.Sprite(2, "tear4"));
        f.C.setfacial1("H_3", 2);
        Assert.Null(f.Sprite(2, "tear2"));
        Assert.Equal("resources:E_6t", f.Sprite(2, "tear4"));
    }

    [Fact]
    public void Mirrored_character_wears_the_flip_set_art_and_the_other_character_the_plain_art()
    {
        var f = new AssemblerFixture();
        // The expected art depends on character 1 starting out mirrored. Piece 3 of the same
        // costume is then read as B_11_2B3 for character 1 and as B_11_2_3 for character 2.
        Assert.True(f.M.Char1flip);
        f.C.setcloth("B_11_2");
        Assert.Equal("cloth:B_11_2B3", f.Sprite(1, "rarm1"));
        f.M.nowselect = 2;
        f.C.setcloth("B_11_2");
        Assert.Equal("cloth:B_11_2_3", f.Sprite(2, "rarm2"));
        f.C.setcloth("B_3_1");
        Assert.Equal("cloth:B_3_1_0", f.Sprite(2, "body2"));
    }

    [Fact]
    public void Helmets_keep_the_hair_still_only_while_the_original_hair_shows()
    {
        // A helmet swaps the moving hair node `hairani1` for the still one `hairstop1`. Once
        // `Char1orighair` is false the same helmet leaves the moving node active, so the costume
        // alone does not decide it.
        var f = new AssemblerFixture();
        var helmet = f.C.helmetstring[0];
        f.C.setcloth(helmet);
        Assert.False(f.Pair.char1.NodeOf("hairani1")!.Active);
        Assert.True(f.Pair.char1.NodeOf("hairstop1")!.Active);
        f.C.setcloth("B_0_3");
        Assert.True(f.Pair.char1.NodeOf("hairani1")!.Active);
        f.M.Char1orighair = false;
        f.C.setcloth(helmet);
        Assert.True(f.Pair.char1.NodeOf("hairani1")!.Active);
    }

    [Fact]
    public void Missing_art_leaves_layers_empty_without_an_error()
    {
        var f = new AssemblerFixture();
        // The art has to be marked missing before the setters run, since they look it up as they
        // go. For the costume only piece 2 is missing: `lleg1` goes empty while piece 0 still
        // reaches `body1`.
        f.Art.Missing.UnionWith(["sprite/hair/C_99", "sprite/hair/N_99", "sprite/hair/P_99", "eyesprite/E_99", "resources:G_99", "cloth:B_0_3_2"]);
        f.C.setfhair("C_99", 1);
        f.C.setshair("N_99", 1);
        f.C.setphair("P_99", 1);
        f.C.seteye("E_99", 1);
        f.C.setmouth("G_99", 1);
        f.C.setcloth("B_0_3");
        foreach (var layer in new[] { "fhair1", "shair1a", "shair1b", "phair1", "phair1b", "eye1", "mouth1", "lleg1" })
            Assert.Null(f.Sprite(1, layer));
        Assert.Equal("cloth:B_0_3_0", f.Sprite(1, "body1"));
        Assert.Equal("G_99", f.M.Char1mouth);
    }

    [Fact]
    public void A_slot_bounces_only_when_its_code_changes_and_every_setter_moves_the_cursor()
    {
        // Passing the stored mouth code back in is the no-change case and must record no bounce.
        // The recorded calls are not cleared in between, so the check for absence has to come
        // before G_9 is set.
        var f = new AssemblerFixture();
        f.C.setmouth(f.M.Char1mouth, 1);
        Assert.DoesNotContain("bounce G", f.Views.Calls);
        f.C.setmouth("G_9", 1);
        Assert.Contains("bounce G", f.Views.Calls);
        Assert.Contains("cursor G G_9", f.Views.Calls);
    }

    [Fact]
    public void Blush_switches_toggle_the_edited_character_s_flag_material_and_colour_button()
    {
        var f = new AssemblerFixture();
        // Each character has three flags in the order blush, eyeblush, dark, so dark for character
        // 2 is index 3 + 2 = 5. The model starts with just three entries here, so the toggle also
        // has to cope with a short list.
        f.M.blushndark = [false, false, false];
        f.M.nowselect = 2;
        f.C.blushndark("dark");
        Assert.True(f.M.blushndark[5]);
        Assert.Equal(1, f.Pair.char2.Materials.Dark.GetInt("_ison"));
        Assert.Equal(0, f.Pair.char1.Materials.Dark.GetInt("_ison"));
        // Clearing the calls lets the exact comparison cover "refresh" alone. That command reports
        // the three flags of the edited character without toggling them, so dark stays True.
        f.Views.Calls.Clear();
        f.C.blushndark("refresh");
        Assert.Equal(["colour blush False", "colour eyeblush False", "colour dark True"], f.Views.Calls);
    }

    [Fact]
    public void Brow_toggle_sets_the_hair_flag_of_the_edited_character()
    {
        // Comparing both brow materials as a pair shows that the toggle reaches character 2 and
        // leaves character 1 at 0.
        var f = new AssemblerFixture();
        f.M.nowselect = 2;
        f.C.browtoggle("set");
        Assert.True(f.M.browcolor2);
        Assert.Equal((0, 1), (f.Pair.char1.Materials.Brow.GetInt("_hair"), f.Pair.char2.Materials.Brow.GetInt("_hair")));
        Assert.Contains("browtoggle", f.Views.Calls);
    }

    [Fact]
    public void Slot_icons_of_the_hair_tab_take_the_hair_preview_material_except_for_no_hair()
    {
        // The icon depends on the open tab as well as the slot. P_0 is recorded with nothing after
        // the space, meaning no material is passed, and the eye icon under "tabface" uses the eye
        // material instead of the hair preview.
        var f = new AssemblerFixture();
        f.M.nowtab = "tabhair";
        f.C.setfhair("C_3", 1);
        f.C.setphair("P_0", 1);
        Assert.Contains("slot C icon:C_3I hairpre1", f.Views.Calls);
        Assert.Contains("slot P icon:P_0I ", f.Views.Calls);
        f.M.nowtab = "tabface";
        f.C.seteye("E_8", 1);
        Assert.Contains("slot E eyesprite/S/E_8S eye1mat", f.Views.Calls);
    }

    [Fact]
    public void Shadows_hide_for_two_costumes_and_otherwise_follow_the_outline()
    {
        var f = new AssemblerFixture();
        // B_12_3 hides the shadow by itself, whereas B_12_1 hides it only while the outline is
        // "black". Writing `outline` to the model does not touch the rig, so `checkshadow` or a
        // costume change has to follow.
        var shadow = f.Pair.char1.NodeOf("char1shadow")!;
        f.C.setcloth("B_12_3");
        Assert.False(shadow.Active);
        f.M.outline = "black";
        f.C.setcloth("B_12_1");
        Assert.False(shadow.Active);
        f.M.outline = "none";
        f.C.checkshadow();
        Assert.True(shadow.Active);
    }

    [Fact]
    public void The_right_arm_comes_in_front_for_listed_poses_and_costumes()
    {
        var f = new AssemblerFixture();
        // One list holds both pose and costume codes, and either match is enough: B_0_4 brings the
        // arm forward although the pose is still the unlisted A_0_1.
        f.C.rarmorder = ["A_0_2", "B_0_4"];
        f.C.setpose("A_0_2");
        Assert.Equal(RigOrders.RightArmFront, f.Order(1, "rarm1"));
        f.C.setpose("A_0_1");
        Assert.Equal(RigOrders.RightArm, f.Order(1, "rarm1"));
        f.C.setcloth("B_0_4");
        Assert.Equal(RigOrders.RightArmFront, f.Order(1, "rarm1"));
    }
}
