/*
 * Exercises Master without a running app, using callbacks in place of the popups, tabs, effects
 * and other parts it drives. NewMaster links callbacks that do nothing, and a test swaps in its
 * own for the ones it wants to count or record. Master looks the callbacks up in its links when it
 * needs them, so they can be replaced after Connect. The last test needs no callbacks: it compares
 * the fields of a new Master with block 1 of a new Data.
 */
using Tessaloo.App.Shell;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;

namespace Tessaloo.App.Tests.Shell;

public class MasterTests
{
    /// <summary>
    /// Preferences live in memory unless a test passes its own. The links are filled with empty
    /// callbacks so that a test need only set those it checks. The data manager points at the
    /// shared temp directory; tests that check the saved document use a ShellFixtures directory
    /// instead.
    /// </summary>
    static Master NewMaster(Preferences? prefs = null)
    {
        var master = new Master(prefs ?? new Preferences(), new GalleryPaths(Path.GetTempPath()), () => new DataManager(Path.GetTempPath()));
        master.Connect(new MasterLinks
        {
            PopupsClick = () => { }, SafeAreaSetres = () => { }, RandomLook = () => { },
            TabsLoadall = () => { }, ColorchangeLoadall = () => { }, CustomizeSettemp = () => { },
            BGsysAllRefresh = _ => { }, FxSetlight = _ => { }, FxSetweather = _ => { }, FxSetscreen = _ => { },
            FxSetfilter = _ => { }, FxSetoutline = _ => { }, FramesLoad = () => { }, DotmakerLoaddots = () => { },
            Tabs2Refresh = _ => { },
        });
        return master;
    }

    /// <summary>
    /// The aspect is width divided by height. Up to 0.6 the factor is 0 and above it 1: 600 by 1000
    /// and 1080 by 1800 are exactly 0.6 and give 0, while 601 by 1000 is 0.601 and gives 1. Two
    /// sizes sit on the limit so that a rounding slip in the division shows up.
    /// </summary>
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
        // Starts from another character, so the reset to 1 is visible.
        master.nowselect = 2;
        var looks = 0;
        master.links.RandomLook = () => looks++;

        master.Wake(1280, 800);

        Assert.Equal(1, master.nowselect);
        // The recorded size is what later frames are measured against to notice a resize.
        Assert.Equal((1280, 800), (master.lastScreenWidth, master.lastScreenHeight));
        Assert.Equal(1, looks);
    }

    [Fact]
    public void A_resize_refits_on_the_next_frame_and_Escape_asks_the_popups_to_go_back()
    {
        var master = NewMaster();
        master.Wake(1600, 2560);
        int fits = 0, backs = 0;
        // Attached after Wake, so the fit that Wake itself makes is not counted.
        master.links.SafeAreaSetres = () => fits++;
        master.links.PopupsClick = () => backs++;

        // Same size as at Wake, so neither a refit nor a step back may happen.
        master.EveryFrame(new InputFrame { WindowWidth = 1600, WindowHeight = 2560 });
        Assert.Equal((0, 0), (fits, backs));

        master.EveryFrame(new InputFrame { WindowWidth = 1080, WindowHeight = 1920 });
        // 1080 by 1920 is an aspect of 0.5625, so the factor drops from the 1 that 1600 by 2560
        // (0.625) gave.
        Assert.Equal(0f, master.UICanvas.Scaler.MatchWidthOrHeight);
        Assert.Equal(1, fits);

        // The size repeats the previous frame's, so the refit count staying at 1 shows that the
        // new size was remembered.
        var escape = new InputFrame { WindowWidth = 1080, WindowHeight = 1920 };
        escape.KeysPressed.Add(Key.Escape);
        master.EveryFrame(escape);
        Assert.Equal((1, 1), (fits, backs));
    }

    [Fact]
    public void Refresh_all_re_applies_every_part_in_order_with_the_state_values()
    {
        var master = NewMaster();
        // Distinct values, so the recorded calls show which links receive scene state and which a
        // fixed word: light, filter and outline get these, while weather and screen get "refresh".
        master.lightmode = "multi";
        master.filter = "gray";
        master.outline = "black";
        var calls = new List<string>();
        // Refers to the same links object that Master holds, so the callbacks set through it are
        // the ones Master calls.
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

        // List equality fails on a missing, extra or reordered call.
        Assert.Equal(new[]
        {
            "tabs.loadall", "colorchange.loadall", "Customize.settemp", "BGsys.AllRefresh load",
            "fx.setlight multi", "fx.setweather refresh", "fx.setscreen refresh", "fx.setfilter gray", "fx.setoutline black",
            "frames.load", "dotmaker.loaddots", "tabs2.refresh all",
        }, calls);
    }

    /// <summary>
    /// The last two columns are the states afterwards. Number 3 names neither badge, so both stay
    /// active.
    /// </summary>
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
        // Saved first, because an empty file at the end would prove nothing if the keys had never
        // reached the disk.
        prefs.Save();

        NewMaster(prefs).resetplayer();

        Assert.Empty(prefs.Keys);
        // A second Preferences on the same file reads what is stored, not what the first one holds
        // in memory.
        Assert.Empty(new Preferences(file).Keys);
    }

    /// <summary>
    /// The keys below are looked up by reflection, so they must match the SlotBlock field names
    /// letter for letter, "CustomTransfom" included. Order matters within each array: Item lists 34
    /// entries, in pairs of character 1 then character 2 except for Effect and Frame. A new entry
    /// in a block needs its scene field at the same position here.
    /// </summary>
    [Fact]
    public void Initial_scene_state_is_the_default_look()
    {
        var m = NewMaster();
        var data = new Data();
        // Each block stem against the scene fields it holds, in the block's element order.
        var fields = new Dictionary<string, object>
        {
            ["Theme"] = m.Theme,
            ["Charnum"] = m.Charnum,
            ["Item"] = new[]
            {
                m.Char1pose, m.Char2pose, m.Char1cloth, m.Char2cloth, m.Char1fhair, m.Char2fhair,
                m.Char1bhair, m.Char2bhair, m.Char1eye, m.Char2eye, m.Char1brow, m.Char2brow,
                m.Char1mouth, m.Char2mouth, m.Char1facial1, m.Char2facial1, m.Char1acc1, m.Char2acc1,
                m.Char1acc2, m.Char2acc2, m.Effect, m.Frame, m.Char1eyeG, m.Char2eyeG,
                m.Char1shair, m.Char2shair, m.Char1thair, m.Char2thair, m.Char1phair, m.Char2phair,
                m.Char1facial2, m.Char2facial2, m.Char1head, m.Char2head,
            },
            ["Charbool"] = new[]
            {
                m.Char1odd, m.Char2odd, m.Char1flip, m.Char2flip, m.Char1CustomFlip, m.Char2CustomFlip, m.Custom1, m.Custom2,
                m.Char1orighead, m.Char2orighead, m.Char1orighair, m.Char2orighair,
                m.Char1origface, m.Char2origface, m.Char1origacc, m.Char2origacc, m.layerchange,
            }.Concat(m.blushndark).Append(m.browcolor1).Append(m.browcolor2).ToArray(),
            ["CharTransform"] = new[]
            {
                m.Char1posx, m.Char1posy, m.Char1rot, m.Char1sclx, m.Char1scly,
                m.Char2posx, m.Char2posy, m.Char2rot, m.Char2sclx, m.Char2scly,
            },
            ["CustomTransfom"] = new[]
            {
                m.Custom1posx, m.Custom1posy, m.Custom1rot, m.Custom1sclx, m.Custom1scly,
                m.Custom2posx, m.Custom2posy, m.Custom2rot, m.Custom2sclx, m.Custom2scly,
            },
            ["Colors"] = new[]
            {
                m.skin1, m.skin2, m.eye1L, m.eye1R, m.eye2L, m.eye2R, m.hair1, m.hair2,
                m.phair1, m.phair2, m.blush1, m.blush2, m.eyeblush1, m.eyeblush2,
                m.darkcircle1, m.darkcircle2, m.acc1a, m.acc1b, m.acc2a, m.acc2b, m.eyebg1, m.eyebg2,
            },
            ["Customtex"] = new[] { m.custom1head, m.custom1hair, m.custom2head, m.custom2hair },
            ["weather"] = m.weather.ToArray(),
            ["screen"] = m.screen.ToArray(),
            ["filter"] = m.filter,
            ["outline"] = m.outline,
            ["frame"] = m.frame,
            ["customorder1"] = m.customorder1, ["customorder2"] = m.customorder2,
            ["shair1order"] = m.shair1order, ["shair2order"] = m.shair2order,
            ["custompos1"] = m.custompos1, ["custompos2"] = m.custompos2,
            ["phairsep1"] = m.phairsep1, ["phairsep2"] = m.phairsep2,
            ["dotx1"] = m.dotx1.ToArray(), ["doty1"] = m.doty1.ToArray(), ["dotx2"] = m.dotx2.ToArray(), ["doty2"] = m.doty2.ToArray(),
            ["eye1pos"] = m.eye1pos, ["eye2pos"] = m.eye2pos,
            ["brow1pos"] = m.brow1pos, ["brow2pos"] = m.brow2pos,
            ["mouth1pos"] = m.mouth1pos, ["mouth2pos"] = m.mouth2pos,
        };
        // Both sides are turned into text, so an array and a list with equal elements compare
        // equal. The stem in front makes a failure name its field, and a stem that SlotBlock lacks
        // stops the test.
        foreach (var (stem, value) in fields)
            Assert.Equal(stem + ": " + Shown(typeof(SlotBlock).GetField(stem)!.GetValue(data.Block(1))!), stem + ": " + Shown(value));
        // The scene starts with nothing chosen where the document writes "none" or an empty caption.
        Assert.Equal((1, false, false, false), (m.nowselect, m.preview, m.posepack, m.clothpack));
        // These are null in the scene, so they are checked here and left out of the table above.
        Assert.Equal((null, null, null), (m.nowtab, m.lightmode, m.loadtext));
    }

    /// <summary>
    /// Lists are shown element by element, as in "[1, 2]". Strings are enumerable too and must be
    /// excluded, or they would be split into characters. The invariant culture keeps 0.5 from
    /// turning into "0,5" on some machines.
    /// </summary>
    static string Shown(object value) => value is System.Collections.IEnumerable list and not string
        ? "[" + string.Join(", ", list.Cast<object>().Select(Shown)) + "]"
        : Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)!;
}
