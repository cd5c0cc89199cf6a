/*
 * Checks the commands that move, zoom, turn, flip, layer, select and reset the two characters, and
 * the panels and sliders around them. Most tests call Tabs.Tabbutton with a command name, which
 * skips hit testing and the button's enabled state; a few click through the canvas instead.
 * Results are compared in two places that must agree, the rig's node and the Master fields for
 * that character. When a test writes Master directly, reset or loadall carries the values over to
 * the rig.
 */
using Tessaloo.App.Character.Rig;
using System.Numerics;
using Tessaloo.App.CommandTabs;

namespace Tessaloo.App.Tests.CommandTabs;

public class TabsTests
{
    /// <summary>
    /// One press moves by 4, then rounds, then stops at 500 sideways or 400 down and 420 up. From
    /// 418 a move up reaches 422 and is held at 420, and 498.5 moved right gives 502.5 and is held
    /// at 500. Only the limit in the direction of the move applies, so -450 becomes -446 and is not
    /// pulled to -400.
    /// </summary>
    [Theory]
    [InlineData("upmove", 0f, 418f, 0f, 420f)]
    [InlineData("upmove", 0f, 420f, 0f, 420f)]
    [InlineData("downmove", 0f, -398f, 0f, -400f)]
    [InlineData("upmove", 0f, -1.5f, 0f, 2f)]      // 2.5 rounds to the even 2
    [InlineData("upmove", 0f, 0.5f, 0f, 4f)]       // 4.5 rounds to 4
    [InlineData("upmove", 0f, -450f, 0f, -446f)]   // a move up never pulls a low character to the lower limit
    [InlineData("leftmove", -510f, 0f, -500f, 0f)] // a loaded position past the limit comes back on the first press
    [InlineData("rightmove", 498.5f, 0f, 500f, 0f)]
    public void Moves_round_half_to_even_and_stop_at_the_limit_in_their_direction(string command, float x, float y, float wantX, float wantY)
    {
        var run = new InterfaceRun();
        // Only the rig is placed, not the Master fields, so the command has to start from where
        // the rig stands.
        run.Rig1.Root.Position = new Vector2(x, y);
        run.Tabs.Tabbutton(command);
        Assert.Equal(new Vector2(wantX, wantY), run.Rig1.Root.Position);
        // Only the moved axis is read from Master; the other one is filled in from the test's own
        // input.
        Assert.Equal((wantX, wantY), command is "upmove" or "downmove" ? (x, run.M.Char1posy) : (run.M.Char1posx, y));
    }

    /// <summary>
    /// A step is 0.03 and the limits are 0.2 and 5: 0.21 would fall to 0.18 and stops at 0.2, and
    /// 4.99 would reach 5.02 and stops at 5.
    /// </summary>
    [Theory]
    [InlineData("zoomout", 0.21f, 0.2f)]
    [InlineData("zoomin", 4.99f, 5f)]
    [InlineData("zoomin", 1.4f, 1.43f)]
    public void Zoom_stays_within_its_limits_and_keeps_a_mirrored_sign(string command, float scale, float want)
    {
        var run = new InterfaceRun();
        run.M.Char1flip = true;
        // The mirrored character has a negative x scale. The step must change its size and leave
        // the sign, so 1.4 grows to -1.43 in x and 1.43 in y.
        run.Rig1.Root.Scale = new Vector2(-scale, scale);
        run.Tabs.Tabbutton(command);
        Assert.Equal(-want, run.Rig1.Root.Scale.X, 4);
        Assert.Equal(want, run.Rig1.Root.Scale.Y, 4);
        Assert.Equal(-want, run.M.Char1sclx, 4);
    }

    /// <summary>
    /// The step depends on the angle it starts from. Upright it is 2 both ways, while at 90 and 270
    /// a left turn adds 3 and a right turn takes off 1. Going right from 0 gives 358, as the stored
    /// angle wraps instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(0f, "rotateL", 2f)]
    [InlineData(0f, "rotateR", 358f)]
    [InlineData(90f, "rotateL", 93f)]
    [InlineData(90f, "rotateR", 89f)]
    [InlineData(270f, "rotateL", 273f)]
    [InlineData(270f, "rotateR", 269f)]
    public void Turn_steps_follow_the_quaternion_rule(float stored, string command, float want)
    {
        var run = new InterfaceRun();
        run.M.Char1rot = stored;
        // Places the rig at the stored angle, so that the press starts from there.
        run.Tabs.reset();
        run.Tabs.Tabbutton(command);
        Assert.Equal(want, run.M.Char1rot, 3);
    }

    [Fact]
    public void Turning_from_upright_is_two_degrees_a_press_up_to_sixty()
    {
        var run = new InterfaceRun();
        run.M.Char1rot = 0;
        run.Tabs.reset();
        // Checks the angle after every press, so an uneven step in between cannot be hidden by a
        // correct total of 60.
        for (int i = 1; i <= 30; i++)
        {
            run.Tabs.Tabbutton("rotateL");
            Assert.Equal(2f * i, run.M.Char1rot, 3);
        }
    }

    [Fact]
    public void Flip_twice_restores_and_a_flip_set_costume_is_reassembled_before_the_mirror()
    {
        var customize = new RecordingCustomize();
        var run = new InterfaceRun(customize: customize);
        // The rig exists only once the run is built, so it is handed over here. From now on a
        // setall call is recorded together with the rig's x scale at that moment.
        customize.Rig = run.Rig1;
        run.M.Char1cloth = "B_11_02";
        float before = run.Rig1.Root.Scale.X;
        run.Tabs.Tabbutton("flip");
        // The scale in the setall entry is still the old one, which proves the order: assemble
        // first, mirror after. Doing it the other way round would record the negated value.
        Assert.Equal(["setall at " + before, "checkflip"], customize.Calls.Where(c => c.StartsWith("setall") || c == "checkflip"));
        // The first character starts out flipped, so the first flip clears the flag and the second
        // sets it again.
        Assert.False(run.M.Char1flip);
        Assert.Equal(-before, run.M.Char1sclx);
        run.Tabs.Tabbutton("flip");
        Assert.True(run.M.Char1flip);
        Assert.Equal(before, run.Rig1.Root.Scale.X);
    }

    [Fact]
    public void Layer_swap_twice_puts_every_renderer_back()
    {
        var run = new InterfaceRun();
        var layers = run.Rig1.AllLayers.Concat(run.Rig2.AllLayers).Where(l => l.Node.ActiveInHierarchy).ToList();
        run.Tabs.Tabbutton("layerchange");
        run.Tabs.Tabbutton("layerchange");
        // Taken after a swap there and back, so the comparison is between two states that swaps
        // have written, not with the layers the rigs were built with.
        var before = layers.Select(l => l.SortingLayer).ToList();
        run.Tabs.Tabbutton("layerchange");
        // After an odd number of swaps the first character has the char2 layer, and after an even
        // number the second has it again.
        Assert.True(run.M.layerchange);
        Assert.All(run.Rig1.AllLayers.Where(l => l.Node.ActiveInHierarchy), l => Assert.Equal("char2", l.SortingLayer));
        run.Tabs.Tabbutton("layerchange");
        Assert.Equal(before, layers.Select(l => l.SortingLayer));
        Assert.All(run.Rig2.AllLayers.Where(l => l.Node.ActiveInHierarchy), l => Assert.Equal("char2", l.SortingLayer));
    }

    [Theory]
    [InlineData(1, -200f, true, -1.4f)]
    [InlineData(2, 200f, false, 1.4f)]
    public void Resetall_puts_the_selected_character_home(int n, float x, bool flip, float sclx)
    {
        var run = new InterfaceRun();
        run.Tabs.Tabbutton("selectchar" + n);
        // Moves every value away from home on both axes, in angle, size and mirroring, so that a
        // field resetall forgot would show.
        foreach (var c in new[] { "upmove", "rightmove", "rotateL", "zoomin", "flip" }) run.Tabs.Tabbutton(c);
        run.Tabs.Tabbutton("resetall");
        var rig = n == 1 ? run.Rig1 : run.Rig2;
        Assert.Equal(new Vector2(x, -80), rig.Root.Position);
        Assert.Equal(0f, rig.Root.Rotation);
        Assert.Equal(new Vector2(sclx, 1.4f), rig.Root.Scale);
        // The stored values must follow the rig home too, in the order x, y, angle, flip, x scale,
        // y scale.
        Assert.Equal((x, -80f, 0f, flip, sclx, 1.4f), n == 1
            ? (run.M.Char1posx, run.M.Char1posy, run.M.Char1rot, run.M.Char1flip, run.M.Char1sclx, run.M.Char1scly)
            : (run.M.Char2posx, run.M.Char2posy, run.M.Char2rot, run.M.Char2flip, run.M.Char2sclx, run.M.Char2scly));
    }

    [Fact]
    public void One_character_selects_the_first_and_two_leave_the_selection()
    {
        var run = new InterfaceRun();
        run.Tabs.Tabbutton("selectchar2");
        // Toggles between two characters and one. Going down to one while the second is selected
        // has to hand the selection to the first.
        run.Tabs.Tabbutton("personnum");
        Assert.Equal((1, 1), (run.M.Charnum, run.M.nowselect));
        Assert.False(run.Rig2.Root.Active);
        Assert.False(run.Ui.Buttons["selectchar2"].Interactable);
        // Called directly, past the disabled button, so the command itself must refuse a hidden
        // character.
        run.Tabs.Tabbutton("selectchar2");
        Assert.Equal(1, run.M.nowselect);
        run.Tabs.Tabbutton("personnum");
        Assert.Equal((2, 1), (run.M.Charnum, run.M.nowselect));
        Assert.True(run.Rig2.Root.Active);
        Assert.True(run.Ui.Buttons["selectchar2"].Interactable);
    }

    [Fact]
    public void Loadall_with_one_character_forces_the_first_selected()
    {
        var run = new InterfaceRun();
        // Leaves a pair of values that do not fit together, one character but the second selected,
        // which loadall has to settle.
        run.M.Charnum = 1;
        run.M.nowselect = 2;
        run.Tabs.loadall();
        Assert.Equal(1, run.M.nowselect);
        Assert.False(run.Rig2.Root.Active);
        Assert.False(run.Ui.Buttons["selectchar2"].Interactable);
    }

    /// <summary>
    /// The sign of the stored scale does not count for a flipped character: both 1.4 and -1.4 end
    /// as -1.4.
    /// </summary>
    [Theory]
    [InlineData(-1.4f, -1.4f)]
    [InlineData(1.4f, -1.4f)]
    public void Reset_mirrors_a_positive_stored_scale_of_a_flipped_character(float stored, float want)
    {
        var run = new InterfaceRun();
        run.M.Char1flip = true;
        run.M.Char1sclx = stored;
        run.Tabs.reset();
        Assert.Equal(want, run.Rig1.Root.Scale.X);
    }

    [Fact]
    public void Selecting_a_character_shows_its_colours_blush_buttons_and_heights_without_rewriting_them()
    {
        var run = new InterfaceRun();
        run.M.blush2 = "00FF00";
        // The array counts characters from zero, so index 1 is the second character.
        run.M.blushndark[1] = true;
        run.M.eye2pos = -1.1f;
        run.Tabs.Tabbutton("selectchar2");
        Assert.Equal(1f, run.Ui.Views["blushcolorimg"].Color.G);
        Assert.Equal(0f, run.Ui.Views["blushcolorimg"].Color.R);
        Assert.True(run.Ui.Buttons["blushb"].Interactable);
        Assert.False(run.Ui.Buttons["eyeblushb"].Interactable);
        Assert.Equal(-1.1f, run.Ui.Sliders["eyeslider"].Value, 4);
        // Compared exactly, without a tolerance: showing the value on the slider must not write it
        // back, not even slightly rounded.
        Assert.Equal(-1.1f, run.M.eye2pos);
        Assert.Equal(-1.1f, run.Rig2.Group(RigGroup.EyeGroup).Position.Y, 4);
        Assert.Equal("box_on_light", run.Ui.Buttons["selectchar2"].NormalSprite!.Name);
    }

    [Fact]
    public void Sliders_and_their_resets_place_the_selected_characters_features()
    {
        var run = new InterfaceRun();
        // The reset button is pressed through the canvas, so its tab is opened first. The slider
        // is set through its value and needs no pointer.
        run.Click("tabcharmove");
        run.Ui.Sliders["browslider"].Value = 0.3f;
        Assert.Equal(0.3f, run.M.brow1pos, 4);
        Assert.Equal(0.3f, run.Rig1.Group(RigGroup.BrowGroup).Position.Y, 4);
        run.Click("resetposition_brow");
        Assert.Equal(-0.195f, run.M.brow1pos);
        Assert.Equal(-0.195f, run.Ui.Sliders["browslider"].Value, 4);
    }

    [Fact]
    public void Panels_hide_by_depth_and_re_pressing_the_open_tab_returns_to_its_first_list()
    {
        var run = new InterfaceRun();
        run.Click("tabhair");
        Assert.Equal(0f, run.Ui.Panels["tab_hair"].LocalPosition.Z);
        // Hidden panels are pushed to another depth rather than being made inactive, so the z
        // position tells which one is open.
        Assert.All(run.Ui.Panels.Where(p => p.Key != "tab_hair"), p => Assert.Equal(Tabs.PanelHidden, p.Value.LocalPosition.Z));
        Assert.Equal("tabhair", run.M.nowtab);
        Assert.Equal(1, run.Tabs2.nowtab);
        run.Click("Bhair");
        Assert.Equal("Bhair", run.Tabs2.nowslot2);
        run.Click("tabhair");
        Assert.Equal("Fhair", run.Tabs2.nowslot2);
        Assert.Equal(Tabs2.ListHidden, run.Ui.ListElements["Bhair"].LocalPosition.Z);
    }
}
