/*
 * Clicks through the background and effects lists of the running editor and checks that the
 * buttons, the stored state and the scene agree. A click writes to Master and updates the views,
 * while state changed directly needs MasterAllRefresh before the buttons follow. The last test
 * covers the sticker sets, which depend on the light or dark skin.
 */
using Tessaloo.App.Decoration;
using Tessaloo.App.Platform;
using Tessaloo.App.Tests.Editor;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Tests.Decoration;

/// <summary>The background and effects lists clicked as a user would, their option views, and the sticker sets.</summary>
public class DecorationPanelTests
{
    /// <summary>
    /// The tab has to be open before its Effect list can be clicked, hence the frames between the
    /// clicks. The caller owns the returned run and must dispose it.
    /// </summary>
    static EditorRun OnEffects()
    {
        var run = new EditorRun();
        run.Click("tabshader");
        run.Step(5);
        run.Click("Effect");
        run.Step(5);
        return run;
    }

    [Fact]
    public void Option_buttons_apply_their_value_and_only_the_chosen_one_shows_chosen()
    {
        using var run = OnEffects();
        var views = run.Editor.Views!;
        run.Click("gray");
        run.Click("white");
        run.Click("screen");
        Assert.Equal(("gray", "white", "screen"), (run.Master.filter, run.Master.outline, run.Master.lightmode));
        Assert.True(views.IsChosen("gray") && views.IsChosen("white") && views.IsChosen("screen"));
        // Several groups have a button called none, so these are looked up with their group in
        // front, while names such as gray are found on their own.
        Assert.False(views.IsChosen("filter/none") || views.IsChosen("outline/none") || views.IsChosen("charlight/none"));
        run.Click("outline/none");
        Assert.Equal("none", run.Master.outline);
        Assert.True(views.IsChosen("outline/none"));
        Assert.False(views.IsChosen("white"));
    }

    [Fact]
    public void Weather_and_screen_buttons_toggle_and_a_full_refresh_shows_a_loaded_look()
    {
        using var run = OnEffects();
        var views = run.Editor.Views!;
        run.Click("rain");
        run.Click("sketch");
        Assert.True(run.Master.weather[1] && run.Master.screen[5]);
        Assert.True(views.IsChosen("rain") && views.IsChosen("sketch"));
        run.Click("rain");
        Assert.False(views.IsChosen("rain"));

        // Replaces the flags without a click, as a loaded look would. Index 1 is rain and index 2
        // is snow, so the refresh has to light one and clear the other.
        run.Master.weather = [false, false, true, false, false, false];
        run.Master.filter = "fog";
        run.Master.MasterAllRefresh();
        Assert.True(views.IsChosen("snow") && views.IsChosen("fog"));
        Assert.False(views.IsChosen("rain"));
    }

    [Fact]
    public void The_background_list_frames_the_background_and_its_sliders_move_it()
    {
        using var run = new EditorRun();
        run.Click("tabtheme");
        run.Step(5);
        run.Click("Bg");
        run.Step(5);
        var bg = run.Editor.Background!;
        run.Click("bg_zoomin");
        run.Click("bg_flip");
        // One zoom step of 15 from the default: -1000 + 15 = -985.
        Assert.Equal(-985f, bg.nowxyrotscl[3]);
        Assert.True(bg.nowfliptex[0]);
        run.Drag("cameraslider", new System.Numerics.Vector2(60, 0));
        Assert.True(bg.nowxyrotscl[0] > 0);
        // The slider writes the current x and the memory of the current theme together, as the
        // buttons do.
        Assert.Equal(bg.nowxyrotscl[0], bg.xpos[bg.nowtheme]);
        run.Click("bg_reset");
        // The reset must also bring the slider back; otherwise it would show a position that the
        // background no longer has.
        Assert.Equal(0f, run.Editor.Ui.Sliders["cameraslider"].Value);
        // The photo's heading, buttons and hint go with the own-photo theme.
        bg.setbg(3);
        Assert.False(bg.IMGload!.Active);
        bg.setbg(0);
        Assert.True(bg.IMGload.Active && bg.IMGload.FindChild("bgphototitle") != null);
    }

    [Fact]
    public void Stickers_take_the_skin_s_set_and_a_missing_skin_keeps_the_light_set()
    {
        using var run = OnEffects();
        var deco = run.Editor.Stickers!;
        Assert.False(deco.darkSet);
        run.Editor.Tabs2.switchmode("dark");
        Assert.True(deco.darkSet);
        var dark = Enumerable.Range(0, 6).Select(i => run.Services.Art.GetSprite(Tessaloo.Art.Effects.EffectArtFamily.StickerKey(true, i))).ToList();
        // The stickers are placed at random, so the test checks that each sprite belongs to the
        // six dark ones and not which one appears where.
        Assert.All(deco.stickers!.Children, c => Assert.Contains(c.GetRequired<Image>().Sprite, dark));
        Assert.All(deco.stickers.Children, c => Assert.InRange(c.Scale.X, 0.5f, 0.9f));

        // Fresh preferences hold no skin, so the light set must be chosen without help from the
        // editor. The seeded source makes the draw repeatable.
        var fresh = new randomdeco(run.Services.Art, new Preferences(), new SystemRandomSource(new Random(2)));
        fresh.ranset();
        Assert.False(fresh.darkSet);
        Assert.Equal(6, fresh.stickerlist.Count);
    }
}
