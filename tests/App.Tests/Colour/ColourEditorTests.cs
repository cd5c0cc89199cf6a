/*
 * Runs the whole editor and checks how the hair and skin colouring behaves for a user. A click on
 * a part picture in the colour tab opens the popup. Picks there change only the rig's material,
 * while the stored text in Master stays as it was until Enter confirms it. Escape closes the popup
 * and puts the stored colour back on the rig. The frames stepped after an action let the interface
 * settle before the next check.
 */
using System.Numerics;
using System.Text.Json;
using Tessaloo.App.Colour;
using Tessaloo.App.Editor;
using Tessaloo.App.Tests.Editor;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.UI;
using P = Tessaloo.App.Character.Rig.ShaderProperty;

namespace Tessaloo.App.Tests.Colour;

/// <summary>The colouring inside the running editor: its tab, the shared blocker, the keys and the picture kept in view.</summary>
public class ColourEditorTests
{
    static colorchange Col(EditorRun run) => run.Editor.Colour!;

    [Fact]
    public void The_colour_tab_edits_the_selected_characters_hair_live_and_the_popup_holds_the_keyboard()
    {
        using var run = new EditorRun();
        run.Click("tabcolor");
        run.Step(20);
        var hairBefore = run.Master.hair1;
        run.Click("hairimg");
        run.Step(20);
        Assert.True(Col(run).IsOpen);
        Assert.True(run.Editor.Popups.Blocking);
        Assert.False(run.Editor.Ui.Touchblock.Active); // no dimming over the live preview

        run.Key(Key.Tab); // would select character 2
        run.Key(Key.F); // would mirror the character
        Assert.Equal(1, run.Master.nowselect);
        var flip = run.Master.Char1flip;

        run.Drag("satValImage", new Vector2(3000, -3000)); // the top-right corner: full saturation and value
        var live = P.Color.ColourOf(Col(run).Materials(1).Rig.Hair);
        // Full saturation and value bring the strongest channel to 1 whatever the hue, so the
        // largest of the three is checked rather than one channel.
        Assert.Equal(1f, MathF.Max(live.R, MathF.Max(live.G, live.B)), 3);
        Assert.Equal(hairBefore, run.Master.hair1);

        run.Key(Key.Escape);
        run.Step(30);
        Assert.False(Col(run).IsOpen);
        Assert.False(run.Editor.Popups.Blocking);
        Assert.False(run.Editor.Ui.Quitpopup.Active); // the back key closed the colour popup, nothing more
        Assert.Equal(hairBefore, run.Master.hair1);
        Assert.Equal(flip, run.Master.Char1flip);
        // The rig must be back at the stored colour. Both sides are compared as written text, so
        // float differences smaller than one byte step don't matter.
        Assert.Equal(ColourText.Write(colorchange.hextocolor(hairBefore, ColourPart.Hair)), ColourText.Write(P.Color.ColourOf(Col(run).Materials(1).Rig.Hair)));

        run.Click("hairimg");
        run.Step(20);
        run.Click("hexInputField");
        run.Type("#22cc55");
        run.Key(Key.Enter);
        run.Step(30);
        // The typed text has a hash and lower-case digits, while the stored form has neither and
        // gains the alpha FF.
        Assert.Equal("22CC55FF", run.Master.hair1);
        using var dump = JsonDocument.Parse(MasterStateDump.ToJson(run.Editor));
        Assert.Equal("22CC55FF", dump.RootElement.GetProperty("colorchange").GetProperty("character1").GetProperty("hair").GetString());

        run.Click("customopen");
        run.Step(5);
        Assert.True(Col(run).Popup.customhelp.Active);
        run.Key(Key.Escape);
        run.Step(30);
        Assert.False(Col(run).Popup.customhelp.Active);
        Assert.False(run.Editor.Popups.Blocking);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(960, 600)]
    [InlineData(1080, 1920)]
    public void The_open_popup_leaves_the_scene_picture_in_view(int width, int height)
    {
        using var run = new EditorRun(before: r => { r.Width = width; r.Height = height; });
        run.Step(5);
        Col(run).callpopup("skin");
        run.Step(20);
        var window = UiRect.WorldBounds(Col(run).Popup.colorpickerwindow.FindChild("body")!);
        var picture = UiRect.WorldBounds(run.Editor.Ui.PictureArea);

        // An empty intersection means that no part of the popup's body lies over the scene
        // picture, so the live preview can be seen while picking.
        Assert.True(window.Intersect(picture).IsEmpty, $"{window} covers the picture {picture}");
        // World bounds are centred on the origin, so a 1280 x 800 window reaches from -640 to 640
        // across and from -400 to 400 upwards.
        Assert.True(window.Min.X >= -width / 2f && window.Max.X <= width / 2f && window.Min.Y >= -height / 2f && window.Max.Y <= height / 2f,
            $"{window} leaves the {width} x {height} window");
    }

    [Fact]
    public void The_part_pictures_show_the_selected_characters_parts_through_its_preview_materials()
    {
        using var run = new EditorRun();
        run.Click("tabcolor");
        run.Step(5);
        // The same preview node is kept across the character switch, so it has to be given the
        // other character's material and sprite rather than be replaced by a new node.
        var hair = Col(run).Tab.Preview(ColourPreview.FrontHair);
        Assert.Same(Col(run).Materials(1).HairPreview, hair.Material);
        Assert.Same(run.Editor.Stage.Characters.char1.Layer(Tessaloo.App.Character.Rig.RigPart.FrontHair).Sprite, hair.Sprite);

        run.Click("selectchar2");
        run.Step(5);
        Assert.Same(Col(run).Materials(2).HairPreview, hair.Material);
        Assert.Same(run.Editor.Stage.Characters.char2.Layer(Tessaloo.App.Character.Rig.RigPart.FrontHair).Sprite, hair.Sprite);
    }
}
