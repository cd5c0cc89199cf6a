using Tessaloo.App.Shell;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Tests.Shell;

public class MasterTests
{
    static Master NewMaster(Preferences? prefs = null) =>
        new(prefs ?? new Preferences(), new GalleryPaths(Path.GetTempPath()), () => new DataManager(Path.GetTempPath()));

    [Theory]
    [InlineData(1080, 1920, 0f)]
    [InlineData(1600, 2560, 1f)]
    [InlineData(600, 1000, 0f)]
    [InlineData(1080, 1800, 0f)]
    [InlineData(601, 1000, 1f)]
    [InlineData(1280, 800, 1f)]
    public void Canvases_match_width_up_to_an_aspect_of_exactly_0_6(int width, int height, float factor)
    {
        var master = NewMaster();
        var fits = 0;
        master.links.SafeAreaSetres = () => fits++;

        master.Wake(width, height);

        Assert.Equal(factor, master.UICanvas.Scaler.MatchWidthOrHeight);
        Assert.Equal(factor, master.Popupcanvas.Scaler.MatchWidthOrHeight);
        Assert.Equal(1, fits);
    }

    [Fact]
    public void Wake_selects_character_one_and_draws_the_random_look()
    {
        var master = NewMaster();
        master.nowselect = 2;
        var looks = 0;
        master.links.RandomLook = () => looks++;

        master.Wake(1280, 800);

        Assert.Equal(1, master.nowselect);
        Assert.Equal((1280, 800), (master.lastScreenWidth, master.lastScreenHeight));
        Assert.Equal(1, looks);
    }

    [Fact]
    public void A_resize_refits_on_the_next_frame_and_Escape_asks_the_popups_to_go_back()
    {
        var master = NewMaster();
        master.Wake(1600, 2560);
        int fits = 0, backs = 0;
        master.links.SafeAreaSetres = () => fits++;
        master.links.PopupsClick = () => backs++;

        master.EveryFrame(new InputFrame { WindowWidth = 1600, WindowHeight = 2560 });
        Assert.Equal((0, 0), (fits, backs));

        master.EveryFrame(new InputFrame { WindowWidth = 1080, WindowHeight = 1920 });
        Assert.Equal(0f, master.UICanvas.Scaler.MatchWidthOrHeight);
        Assert.Equal(1, fits);

        var escape = new InputFrame { WindowWidth = 1080, WindowHeight = 1920 };
        escape.KeysPressed.Add(Key.Escape);
        master.EveryFrame(escape);
        Assert.Equal((1, 1), (fits, backs));
    }

    [Fact]
    public void Escape_with_no_popup_controller_does_nothing()
    {
        var master = NewMaster();
        var escape = new InputFrame();
        escape.KeysPressed.Add(Key.Escape);
        master.EveryFrame(escape);
    }

    [Fact]
    public void Refresh_all_re_applies_every_part_in_order_with_the_state_values()
    {
        var master = NewMaster();
        master.lightmode = "multi";
        master.filter = "gray";
        master.outline = "black";
        var calls = new List<string>();
        var l = master.links;
        l.TabsLoadall = () => calls.Add("tabs.loadall");
        l.ColorchangeLoadall = () => calls.Add("colorchange.loadall");
        l.CustomizeSettemp = () => calls.Add("Customize.settemp");
        l.BGsysAllRefresh = a => calls.Add("BGsys.AllRefresh " + a);
        l.FxSetlight = a => calls.Add("fx.setlight " + a);
        l.FxSetweather = a => calls.Add("fx.setweather " + a);
        l.FxSetscreen = a => calls.Add("fx.setscreen " + a);
        l.FxSetfilter = a => calls.Add("fx.setfilter " + a);
        l.FxSetoutline = a => calls.Add("fx.setoutline " + a);
        l.FramesLoad = () => calls.Add("frames.load");
        l.DotmakerLoaddots = () => calls.Add("dotmaker.loaddots");
        l.Tabs2Refresh = a => calls.Add("tabs2.refresh " + a);

        master.MasterAllRefresh();

        Assert.Equal(new[]
        {
            "tabs.loadall", "colorchange.loadall", "Customize.settemp", "BGsys.AllRefresh load",
            "fx.setlight multi", "fx.setweather refresh", "fx.setscreen refresh", "fx.setfilter gray", "fx.setoutline black",
            "frames.load", "dotmaker.loaddots", "tabs2.refresh all",
        }, calls);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void Removebadge_hides_only_the_named_badge(int i, bool badge1Active, bool badge2Active)
    {
        var master = NewMaster();
        master.badge1 = new Node("badge1");
        master.badge2 = new Node("badge2");

        master.removebadge(i);

        Assert.Equal((badge1Active, badge2Active), (master.badge1.Active, master.badge2.Active));
    }

    [Fact]
    public void Resetplayer_deletes_every_preference_key_on_disk_too()
    {
        using var dir = new ShellFixtures();
        var file = Path.Combine(dir.Directory, "prefs.json");
        var prefs = new Preferences(file);
        prefs.SetInt("album1", 1);
        prefs.SetInt("lang", 2);
        prefs.Save();

        NewMaster(prefs).resetplayer();

        Assert.Empty(prefs.Keys);
        Assert.Empty(new Preferences(file).Keys);
    }

    [Fact]
    public void Initial_scene_state_is_the_default_look()
    {
        var master = NewMaster();
        var data = new Data();
        Assert.Equal(data.Item_1, new[]
        {
            master.Char1pose, master.Char2pose, master.Char1cloth, master.Char2cloth, master.Char1fhair, master.Char2fhair,
            master.Char1bhair, master.Char2bhair, master.Char1eye, master.Char2eye, master.Char1brow, master.Char2brow,
            master.Char1mouth, master.Char2mouth, master.Char1facial1, master.Char2facial1, master.Char1acc1, master.Char2acc1,
            master.Char1acc2, master.Char2acc2, master.Effect, master.Frame, master.Char1eyeG, master.Char2eyeG,
            master.Char1shair, master.Char2shair, master.Char1thair, master.Char2thair, master.Char1phair, master.Char2phair,
            master.Char1facial2, master.Char2facial2, master.Char1head, master.Char2head,
        });
        Assert.Equal(data.Colors_1, new[]
        {
            master.skin1, master.skin2, master.eye1L, master.eye1R, master.eye2L, master.eye2R, master.hair1, master.hair2,
            master.phair1, master.phair2, master.blush1, master.blush2, master.eyeblush1, master.eyeblush2,
            master.darkcircle1, master.darkcircle2, master.acc1a, master.acc1b, master.acc2a, master.acc2b, master.eyebg1, master.eyebg2,
        });
        Assert.Equal((1, 0, 2, false), (master.nowselect, master.Theme, master.Charnum, master.preview));
        Assert.Equal(("none", "none", "none"), (master.filter, master.outline, master.frame));
    }
}
