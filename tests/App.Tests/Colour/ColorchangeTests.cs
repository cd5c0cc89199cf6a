/*
 * Checks the life of a colour edit, from opening the popup on a part to storing or dropping the
 * result. A colour lives in three places that must agree: the text in the model run.M, the parsed
 * copy in run.Col and the materials from run.Mats and the previews. Pick changes the materials at
 * once, while the text is written only when the closing animation has ended, so tests call confirm
 * or cancle and then Settle before reading it. The rest covers parts that follow others: eyes,
 * ponytail and hands.
 */
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Colour;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using P = Tessaloo.App.Character.Rig.ShaderProperty;

namespace Tessaloo.App.Tests.Colour;

public class ColorchangeTests
{
    static readonly Color4 Orange = Color4.Hex("FF8800"), Teal = Color4.Hex("00CC99"), Violet = Color4.Hex("6633CC");

    /// <summary>Colours compare as the texts they would be stored as: HSV round trips differ in the last bit.</summary>
    static void Same(Color4 expected, Color4 actual) => Assert.Equal(ColourText.Write(expected), ColourText.Write(actual));

    /// <summary>
    /// Does a whole edit of the part named by key. Without the wait at the end, the model would
    /// still hold the old text.
    /// </summary>
    static void Commit(ColourRun run, string key, Color4 c)
    {
        run.Pick(key, c);
        run.Col.confirm();
        run.Settle();
    }

    [Fact]
    public void A_commit_waits_for_the_confirm_animation_then_stores_eight_upper_case_digits_ending_FF()
    {
        var run = new ColourRun();
        // The starting text has no alpha digits, unlike the eight digits stored after a commit.
        Same(Color4.Hex("43413B"), run.Col.haircolor1); // six digits read with alpha 1

        run.Pick("hair", Orange);
        Same(Orange, P.Color.ColourOf(run.Mats(1).Hair)); // live
        run.Col.confirm();
        // A single step is too short for the animation to end, so it catches the moment between
        // confirm and storing.
        run.Step();
        Assert.Equal("43413B", run.M.hair1); // not yet: the animation is still closing
        run.Settle();

        Assert.Equal("FF8800FF", run.M.hair1);
        Same(Orange, run.Col.haircolor1);
        Assert.False(run.Col.IsOpen);
        Same(Orange, run.Col.Tab.Swatch(ColourPart.Hair).Color);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void An_eye_commit_sets_both_eyes_unless_odd_eyes_are_on(int c, bool odd)
    {
        // Selects the character and sets only that character's odd-eye flag, because the edit goes
        // to whoever is selected.
        var run = new ColourRun(m => { m.nowselect = c; if (c == 1) m.Char1odd = odd; else m.Char2odd = odd; });
        Commit(run, "eye", Teal);

        Assert.Equal("00CC99FF", run.M.Text(ColourPart.LeftEye, c));
        // With odd eyes on, the edit belongs to the left eye alone and the right one keeps its
        // starting 939393.
        Assert.Equal(odd ? "939393" : "00CC99FF", run.M.Text(ColourPart.RightEye, c));
        // 3 - c gives the other character: 2 for 1 and 1 for 2.
        Assert.Equal("939393", run.M.Text(ColourPart.LeftEye, 3 - c)); // the other character is untouched
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Odd_eyes_off_copies_the_left_text_unchanged_and_on_again_restores_the_right_colour(int c)
    {
        var run = new ColourRun(m =>
        {
            m.nowselect = c;
            if (c == 1) m.Char1odd = true; else m.Char2odd = true;
            // Text returns a reference, so this assignment writes straight into the model's field
            // for that part and character.
            m.Text(ColourPart.LeftEye, c) = "112233";
            m.Text(ColourPart.RightEye, c) = "AA5500FF";
        });

        run.Col.oddseye();
        Assert.False(run.M.Odd(c));
        // The text is copied as it stands: six digits stay six, with no FF added as a commit would
        // do.
        Assert.Equal("112233", run.M.Text(ColourPart.RightEye, c));
        Same(Color4.Hex("112233"), run.Col.Copy(ColourPart.RightEye, c));
        Same(Color4.Hex("112233"), P.RightIris.ColourOf(run.Mats(c).Eye));

        // The right eye's own colour must outlive the time it was overwritten, so switching back
        // brings AA5500FF and not the left eye's text.
        run.Col.oddseye();
        Assert.True(run.M.Odd(c));
        Assert.Equal("AA5500FF", run.M.Text(ColourPart.RightEye, c));
        Same(Color4.Hex("AA5500"), run.Col.Copy(ColourPart.RightEye, c));
    }

    [Fact]
    public void A_mirrored_character_with_odd_eyes_previews_its_left_eye_on_Reye_of_the_eye_and_Leye_of_the_preview()
    {
        var run = new ColourRun(m => { m.Char1flip = true; m.Char1odd = true; });
        run.Pick("eye", Violet);

        // Mirroring swaps the sides of the eye on the figure, so the left eye's colour lands on
        // the right iris there. The preview is not mirrored and takes it on the left iris.
        Same(Violet, P.RightIris.ColourOf(run.Mats(1).Eye));
        Same(Color4.Hex("939393"), P.LeftIris.ColourOf(run.Mats(1).Eye));
        Same(Violet, P.LeftIris.ColourOf(run.Col.Materials(1).EyePreview));
        Same(Color4.Hex("939393"), P.RightIris.ColourOf(run.Col.Materials(1).EyePreview));
    }

    [Fact]
    public void Dark_circles_of_character_2_commit_alone_and_a_later_cancel_returns_to_the_committed_colour()
    {
        var run = new ColourRun(m => m.nowselect = 2);
        Commit(run, "darkcircle", Violet);
        Assert.Equal("6633CCFF", run.M.darkcircle2);
        // Eyes may go in pairs, but dark circles of the two characters do not: the first keeps its
        // starting text.
        Assert.Equal("221C48", run.M.darkcircle1);
        Same(Violet, run.Col.dark2);

        run.Pick("darkcircle", Orange);
        Same(Orange, P.Color.ColourOf(run.Mats(2).Dark));
        run.Col.cancle();
        run.Settle();

        // Cancel returns to the last committed colour, Violet, and not to the colour the test
        // began with.
        Same(Violet, P.Color.ColourOf(run.Mats(2).Dark));
        Assert.Equal("6633CCFF", run.M.darkcircle2);
        Assert.False(run.Col.IsOpen);
        Assert.False(run.Col.Popup.touchblock.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hair_takes_the_ponytail_along_only_while_it_is_not_separated(bool separated)
    {
        var run = new ColourRun(m => { m.phairsep1 = separated; m.phair1 = "102030"; });
        Commit(run, "hair", Orange);

        // While the ponytail is not separated, a hair commit also overwrites its stored text; once
        // separated, 102030 stays.
        Assert.Equal(separated ? "102030" : "FF8800FF", run.M.phair1);
        Same(separated ? Color4.Hex("102030") : Orange, P.Color.ColourOf(run.Mats(1).Ponytail));
        Same(separated ? Color4.Hex("102030") : Orange, P.Color.ColourOf(run.Col.Materials(1).PonytailPreview));
        // The brow follows the hair in both cases, so it is checked without regard to the switch.
        Same(Orange, P.Color.ColourOf(run.Mats(1).Brow));
    }

    [Fact]
    public void Separation_off_shows_the_hair_colour_at_once_keeps_the_ponytail_text_and_on_again_stores_what_is_shown()
    {
        var run = new ColourRun(m => { m.phairsep1 = true; m.phair1 = "102030FF"; m.hair1 = "FF8800FF"; });
        Assert.True(run.Col.Tab.SwatchButton(ColourPart.Ponytail).Interactable);

        run.Col.phairsepboolcon(); // off
        // Switching off changes only what is shown. The ponytail's text stays in the model until
        // the switch goes on again.
        Assert.Equal("102030FF", run.M.phair1);
        Same(Orange, P.Color.ColourOf(run.Mats(1).Ponytail));
        Assert.False(run.Col.Tab.SwatchButton(ColourPart.Ponytail).Interactable);
        run.Col.loadall();
        Same(Orange, run.Col.phaircolor1); // a reload reads the ponytail from the hair

        run.Col.phairsepboolcon(); // on
        run.Col.phairsepboolcon(); // off
        run.Col.phairsepboolcon(); // on
        // Switching on stores the colour shown at that moment, which is the hair's, so the earlier
        // 102030FF is gone for good.
        Assert.Equal(run.M.hair1, run.M.phair1);
        // With separation on, a reload reads the ponytail's own text, which proves that the stored
        // text matches what was shown.
        run.Col.loadall();
        Same(Orange, P.Color.ColourOf(run.Mats(1).Ponytail));
    }

    [Theory]
    [InlineData("A_0_1", "B_0_1", true)] // the mitten hands of every pose share the fingers' material
    [InlineData("A_7_11", "B_0_1", true)]
    [InlineData("A_10_13", "B_0_1", true)]
    [InlineData("A_13_11", "B_0_1", true)]
    [InlineData("A_10_13", "B_4_2", false)]
    [InlineData("A_0_6", "B_2_01", false)]
    [InlineData("A_0_6", "B_4_01", false)]
    public void The_hands_follow_the_skin_unless_gloved_and_a_glove_keeps_its_colour_after_a_cancel(string pose, string cloth, bool follows)
    {
        var run = new ColourRun(m => { m.Char1pose = pose; m.Char1cloth = cloth; });
        var fingers = run.Mats(1).Fingers;
        // Read before the edit, as this is the colour the hands must return to after the cancel.
        var before = P.Color.ColourOf(fingers);

        run.Pick("skin", Orange);
        Same(Orange, P.Color.ColourOf(run.Mats(1).Head));
        // Bare hands take the live skin colour along with the head; gloved ones must not change
        // even while the popup is open.
        Same(follows ? Orange : before, P.Color.ColourOf(fingers));

        run.Col.cancle();
        run.Settle();
        Same(Color4.Hex("F5ECE6"), P.Color.ColourOf(run.Mats(1).Body));
        Same(before, P.Color.ColourOf(fingers));
        var glove = Tessaloo.Art.Costumes.GloveColours.ColourOf(cloth);
        // Checks where the first colour came from: the glove's own bytes if the costume has
        // gloves, otherwise the default skin.
        Same(glove is { } g ? Color4.FromBytes(g.Red, g.Green, g.Blue) : Color4.Hex("F5ECE6"), before);
    }

    [Fact]
    public void A_character_without_a_ponytail_leaves_no_material_on_its_ponytail_preview_after_either_refresh()
    {
        var run = new ColourRun(m => m.Char1phair = "P_0");
        var ponytail = run.Col.Tab.Preview(ColourPreview.Ponytail);
        // The first of the two refresh paths. The steps after it let the preview settle before its
        // material is read.
        run.Col.eyeshaderchange(1);
        run.Step(3);
        Assert.Null(ponytail.Material);
        Assert.Equal(0f, ponytail.Color.A); // no picture: nothing drawn, not a blank rectangle
        Assert.Same(run.Col.Materials(1).EyePreview, run.Col.Tab.Preview(ColourPreview.Eye).Material);

        run.Col.hairpre(1);
        // A passing state: right after hairpre the preview is hidden and carries the eye preview's
        // material. The steps below must clear the material and show the node again.
        Assert.False(ponytail.Node.Active);
        Assert.Same(run.Col.eyepreview, ponytail.Material);
        run.Step(3);
        Assert.Null(ponytail.Material);
        Assert.True(ponytail.Node.Active);
    }

    [Fact]
    public void A_stored_look_with_a_damaged_colour_loads_the_parts_default()
    {
        // Neither text can be read as a colour, so each part falls back to its own default: the
        // skin tone for the skin, white for the accessory.
        var run = new ColourRun(m => { m.skin2 = "pink!"; m.acc1a = ""; });
        Same(Color4.Hex("F5ECE6"), run.Col.skincolor2);
        Same(Color4.Hex("F5ECE6"), P.Color.ColourOf(run.Mats(2).LeftLeg));
        Assert.Equal(Color4.White, P.Color.ColourOf(run.Mats(1).FirstAccessory));
    }

    [Fact]
    public void Keys_while_open_Escape_cancels_Enter_confirms_and_a_second_close_is_ignored()
    {
        var run = new ColourRun();
        run.Pick("blush", Orange);
        run.Key(Key.Escape);
        // The cancel already owns the closing popup, so this confirm must not store Orange.
        run.Col.confirm(); // while the cancel animation runs
        run.Settle();
        Assert.Equal("FF7B73", run.M.blush1);
        Same(Color4.Hex("FF7B73"), P.Color.ColourOf(run.Mats(1).Blush));

        // The popup can be opened again once it has settled, so the ignored confirm leaves nothing
        // behind.
        run.Pick("blush", Orange);
        run.Key(Key.Enter);
        run.Settle();
        Assert.Equal("FF8800FF", run.M.blush1);
    }

    [Fact]
    public void The_selection_changing_under_an_open_popup_does_not_move_the_edit_to_the_other_character()
    {
        var run = new ColourRun();
        run.Pick("skin", Orange);
        // The selection moves between the edit and the confirm. The commit must still go to
        // character 1, for whom the popup was opened.
        run.M.nowselect = 2;
        run.Col.confirm();
        run.Settle();
        Assert.Equal("FF8800FF", run.M.skin1);
        Assert.Equal("F5ECE6", run.M.skin2);
    }

    [Fact]
    public void The_tab_opens_the_popup_from_a_swatch_and_its_switches_run_their_operations_and_show_the_state()
    {
        var run = new ColourRun();
        // Works through real clicks, so a swatch that takes no press or lies under the blocker is
        // tested as a user would meet it.
        run.Click("phairimg"); // not separated: the ponytail swatch takes no press
        Assert.False(run.Col.IsOpen);

        run.Click("phairsepboolcon");
        Assert.True(run.M.phairsep1);
        Assert.Same(Tessaloo.App.UI.Skin.LightSkin.Track, run.Col.Tab.Switches["phairtoggle"].Sprite); // off: the ponytail has its own colour
        run.Click("oddseye");
        Assert.True(run.M.Char1odd);
        // The two switches read opposite ways: the odd-eye track is filled when its flag is on,
        // the ponytail's when its flag is off.
        Assert.Same(Tessaloo.App.UI.Skin.LightSkin.TrackFill, run.Col.Tab.Switches["oddeye"].Sprite);

        run.Click("phairimg");
        Assert.True(run.Col.IsOpen);
        Assert.Equal("phair", run.Col.tabtype);
        Assert.True(run.Col.Popup.touchblock.Active);
        // The open popup's blocker takes this press, so the edited part stays the ponytail.
        run.Click("hairimg"); // under the blocker
        Assert.Equal("phair", run.Col.tabtype);
        run.Click("cancle");
        run.Settle();
        Assert.False(run.Col.IsOpen);
        Assert.False(run.Col.Popup.touchblock.Active);

        run.Click("customopen");
        Assert.True(run.Col.Popup.customhelp.Active);
        Assert.True(run.Col.Popup.touchblock.Active);
        // The help panel uses the same blocker, so its close button has to lie above it or the
        // panel could not be closed by a click.
        run.Click("customhelp_close"); // over the blocker
        run.Settle();
        Assert.False(run.Col.Popup.customhelp.Active);
        Assert.False(run.Col.Popup.touchblock.Active);
    }
}
