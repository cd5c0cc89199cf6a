/*
 * Checks the frame's paging, its settings and the option view, all on a headless FrameRig. A
 * frame's settings live in Master.loadtext as fields joined by backslashes: each change rewrites
 * that text, load reads it back into the picture and panel, and pagesetting writes it again from
 * what was loaded. Many tests therefore set a name and a text, call load, and compare either the
 * nodes or the rewritten text. FrameOptionView reads the same text to tick the boxes and picks a
 * sound from the number of the pressed one.
 */
using Tessaloo.App.Decoration;
using Tessaloo.App.Decoration.Frames;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Text;

namespace Tessaloo.App.Tests.Decoration;

public class FrameTests
{
    [Fact]
    public void Paging_wraps_both_ways_and_shows_one_frame_with_its_name_dots_and_hint()
    {
        var rig = new FrameRig();
        rig.Frame.pagedirection("prev");
        Assert.Equal(7, rig.Frame.page);
        Assert.Equal("cartoon", rig.M.frame);
        // The current page's dot stands outside the 555 runs: page 7 has seven dots in such a run
        // and then one at fff. On page 0 the text starts with the current dot, so it needs no tag
        // before it.
        Assert.Equal("<Alpha=555>●●●●●●●<Alpha=fff>●", rig.E.pagetext.Text);
        rig.Frame.pagedirection("next");
        Assert.Equal(0, rig.Frame.page);
        Assert.Equal("●<Alpha=555>●●●●●●●", rig.E.pagetext.Text);
        for (int p = 1; p < 8; p++)
        {
            rig.Frame.pagedirection("next");
            Assert.Equal(Frame.framename[p], rig.M.frame);
            // The one index where both the overlay and its settings are active must be p, so a
            // page left on from the turn before fails here.
            Assert.Equal(new[] { p }, Enumerable.Range(0, 8).Where(i => rig.E.frameitem[i].Active && rig.E.settingitem[i].Active));
            // Pages 2, 3, 4 and 7 are polar, msgbox, dica and cartoon, the frames with text fields
            // to type in.
            Assert.Equal(p is 2 or 3 or 4 or 7, rig.E.Texttip.Active);
        }
        rig.GoTo("msgbox");
        Assert.Equal("<Alpha=555>●●●<Alpha=fff>●<Alpha=555>●●●●", rig.E.pagetext.Text);
        Assert.Equal("Message window", rig.E.nametext.Text);
    }

    /// <summary>
    /// Each row gives a frame, the changes made to it and the text they must leave. The backslash
    /// separates fields, so a typed one is stored as a space: in the polar row a\b becomes "a b",
    /// followed by the letters B and E. In the msgbox row one pager steps on from pink to yellow
    /// and the other back from pink to black. In the phone row A means handheld and C means
    /// blurred.
    /// </summary>
    public static TheoryData<string, Action<FrameRig>, string> Settings => new()
    {
        { "decora", r => r.Frame.selectoption("D"), "D" },
        { "polar", r => { r.Frame.selectoption("B"); r.Frame.selectoption("E"); r.Type(r.E.polar_input, "a\\b"); }, "a b\\B\\E" },
        { "msgbox", r => { r.Type(r.E.msg_input1, "Hi"); r.Frame.pagemove_1("next"); r.Frame.pagemove_2("prev"); }, "Hi\\Best day ever, again!<br><size=15>Photo taken on 03-07-2026 09:05\\yellow\\black" },
        { "dica", r => { r.Frame.selectoption("A"); r.Frame.selectoption("B"); r.Type(r.E.dica_input2, "9/10"); }, "2026-03-07 09:05\\9/10\\B\\C" },
        { "phone", r => { r.Frame.selectoption("A"); r.Frame.selectoption("B"); }, "A\\C" },
        { "recorder", r => r.Frame.selectoption("B"), "B\\C" },
        { "cartoon", r => { r.Frame.selectoption("B"); r.Type(r.E.cartoon_input[3], "end\\"); }, "Huh? Who's that?\\Hi! Let's hang out!\\Sure!\\end \\AXC" },
    };

    [Theory, MemberData(nameof(Settings))]
    public void Every_setting_rewrites_the_option_text_at_once_and_load_restores_it(string frame, Action<FrameRig> set, string stored)
    {
        // Draw 0 picks the first random message, which the msgbox row expects in its stored text.
        var rig = new FrameRig(TextTable.English, 0);
        rig.GoTo(frame);
        set(rig);
        Assert.Equal(stored, rig.M.loadtext);

        // A different draw gives this rig another start message, so the stored one can appear only
        // if load brings it in.
        var other = new FrameRig(TextTable.English, 3);
        other.M.frame = frame;
        other.M.loadtext = stored;
        other.Frame.load();
        Assert.Equal(frame, Frame.framename[other.Frame.page]);
        Assert.True(other.E.frameitem[other.Frame.page].Active);
        // Writes the option text again from the frame's own state; without this call the
        // comparison would only see the string assigned above.
        other.Frame.pagesetting(other.Frame.page);
        Assert.Equal(stored, other.M.loadtext);
    }

    [Fact]
    public void Loading_restores_what_the_picture_shows()
    {
        var rig = new FrameRig();
        rig.M.frame = "polar";
        // The second field is the alignment, with B for centre, and the third the typeface, with F
        // for Mono.
        rig.M.loadtext = "cap\\B\\F";
        rig.Frame.load();
        Assert.Equal(("cap", TextAlign.Center, TextFace.Mono), (rig.E.polar_t.Text, rig.E.polar_t.Align, rig.E.polar_t.Face));
        Assert.Equal("cap", rig.E.polar_input.Text);

        rig.M.frame = "cartoon";
        // The fifth field has one place per comic panel and X hides that panel, so XBX leaves just
        // the middle one.
        rig.M.loadtext = "a\\b\\c\\d\\XBX";
        rig.Frame.load();
        Assert.Equal(new[] { false, true, false }, rig.E.cartoonpanel.Select(p => p.Active));
        Assert.Equal("d", rig.E.cartoon_t[3].Text);

        rig.M.frame = "msgbox";
        rig.M.loadtext = "t\\m\\green\\sky";
        rig.Frame.load();
        // The colour names become positions in the pagers' order, counted from pink at 0: green is
        // 2 and sky is 3.
        Assert.Equal((2, 3, "Green", "Sky"), (rig.Frame.f3nowpage_1, rig.Frame.f3nowpage_2, rig.E.msgboxoption1.Text, rig.E.msgboxoption2.Text));
        Assert.Equal(MessageColours.Background[3], rig.E.BG.Color);
    }

    /// <summary>
    /// Fields that are missing or unknown take the first choice. For "cap\Q" the caption stays, Q
    /// is no alignment and becomes A, and the absent typeface becomes D, giving "cap\A\D". Missing
    /// texts become empty but keep their separators, so a lone msgbox title is followed by an empty
    /// message and pink twice.
    /// </summary>
    [Theory]
    [InlineData("decora", null, "A")]
    [InlineData("polar", "", "\\A\\D")]
    [InlineData("polar", "cap\\Q", "cap\\A\\D")]
    [InlineData("msgbox", "only a title", "only a title\\\\pink\\pink")]
    [InlineData("dica", "\\", "\\\\B\\D")]
    [InlineData("phone", "A", "A\\D")]
    [InlineData("recorder", null, "B\\D")]
    [InlineData("cartoon", "one\\two", "one\\two\\\\\\ABC")]
    public void A_short_or_missing_option_text_loads_with_empty_fields_and_the_first_letters_and_colours(string frame, string? text, string shown)
    {
        // Start from settings unlike the defaults, so that nothing of them survives the load.
        var rig = new FrameRig();
        rig.GoTo("polar");
        rig.Frame.selectoption("B");
        rig.GoTo("msgbox");
        rig.Frame.pagemove_2("prev");
        rig.M.frame = frame;
        rig.M.loadtext = text;
        rig.Frame.load();
        Assert.Equal(frame, Frame.framename[rig.Frame.page]);
        rig.Frame.pagesetting(rig.Frame.page);
        Assert.Equal(shown, rig.M.loadtext);
        if (frame == "cartoon") Assert.All(rig.E.cartoonpanel, p => Assert.True(p.Active));
        if (frame == "msgbox") Assert.Equal(MessageColours.Background[0], rig.E.BG.Color);
        if (frame == "polar") Assert.Equal(TextAlign.Left, rig.E.polar_t.Align);
    }

    [Fact]
    public void Loading_a_still_frame_after_the_handheld_phone_shows_it_at_rest_without_its_entry_motion()
    {
        var rig = new FrameRig();
        rig.GoTo("phone");
        rig.Frame.selectoption("A");
        Assert.Equal("frame_phone", rig.E.frameanim.CurrentState);
        rig.M.frame = "polar";
        rig.Frame.load();
        // A normalized time of 1 is the end of the state, so the polaroid stands at its final
        // place at once.
        Assert.Equal(("frame_polar", 1f), (rig.E.frameanim.CurrentState, rig.E.frameanim.NormalizedTime));
    }

    [Fact]
    public void A_frame_name_no_overlay_carries_keeps_the_page_that_was_showing()
    {
        var rig = new FrameRig();
        rig.GoTo("phone");
        // Not a name in framename, so load finds no page to turn to and page 5, the phone, stays
        // with its settings.
        rig.M.frame = "hologram";
        rig.Frame.load();
        Assert.Equal(5, rig.Frame.page);
        Assert.True(rig.E.frameitem[5].Active && rig.E.settingitem[5].Active);
    }

    /// <summary>
    /// Pressing a panel's letter swaps it with X in its own place, so ABC becomes AXC and then ABC
    /// again while the other letters keep their positions.
    /// </summary>
    [Fact]
    public void Cartoon_option_toggles_a_panel_and_back()
    {
        var rig = new FrameRig();
        rig.GoTo("cartoon");
        rig.Frame.selectoption("B");
        Assert.Equal("AXC", rig.Frame.f_7option);
        Assert.False(rig.E.cartoonpanel[1].Active);
        rig.Frame.selectoption("B");
        Assert.Equal("ABC", rig.Frame.f_7option);
        Assert.True(rig.E.cartoonpanel[1].Active);
    }

    [Fact]
    public void Options_are_pressed_through_their_buttons_and_the_first_unpressable_one_is_the_choice()
    {
        var rig = new FrameRig();
        rig.GoTo("decora");
        Assert.Equal("A", rig.M.loadtext);
        rig.Panel.Root.Find("setting_decora/F")!.GetRequired<Tessaloo.Engine.UI.Button>().Click();
        Assert.Equal("F", rig.M.loadtext);
        Assert.Equal(new[] { false, false, false, false, false, true }, rig.E.frameitem[1].Children.Select(c => c.Active));
        // Z matches no decora option: the stored text keeps F, yet the overlay images all go off,
        // because none of them belongs to Z.
        rig.Frame.selectoption("Z");
        Assert.Equal("F", rig.M.loadtext);
        Assert.All(rig.E.frameitem[1].Children, c => Assert.False(c.Active));
    }

    [Fact]
    public void Message_colour_pagers_wrap_back_from_pink()
    {
        var rig = new FrameRig();
        rig.GoTo("msgbox");
        rig.Frame.pagemove_1("prev");
        rig.Frame.pagemove_2("prev");
        // Both pagers start at pink, but one step back ends on white in the first and on black in
        // the second, so their last colours differ.
        Assert.Equal(("white", "black"), (rig.Frame.f3colorA, rig.Frame.f3colorB));
        Assert.Equal(("White", "Black"), (rig.E.msgboxoption1.Text, rig.E.msgboxoption2.Text));
        Assert.Equal(MessageColours.Subtitle[7], rig.E.msgbox_t2.Color);
        // An unknown colour name is still stored and written to the option text, while the
        // subtitle keeps the colour it had.
        rig.Frame.setcolor("mauve");
        Assert.Equal("mauve", rig.Frame.f3colorB);
        Assert.Equal(MessageColours.Subtitle[7], rig.E.msgbox_t2.Color);
        Assert.EndsWith("\\white\\mauve", rig.M.loadtext);
    }

    /// <summary>
    /// The comic filter changes the profile of phone and dica to NoneComics, but the recorder has
    /// Blur under either filter tried here.
    /// </summary>
    [Theory]
    [InlineData("none", "phone", FrameVolume.None)]
    [InlineData("comics", "phone", FrameVolume.NoneComics)]
    [InlineData("comics", "dica", FrameVolume.NoneComics)]
    [InlineData("comics", "recorder", FrameVolume.Blur)]
    [InlineData("gray", "recorder", FrameVolume.Blur)]
    public void The_frame_volume_follows_the_frame_and_the_comic_filter(string filter, string frame, string profile)
    {
        var rig = new FrameRig();
        rig.M.filter = filter;
        rig.GoTo(frame);
        Assert.Equal(profile, rig.Volume.profile);
    }

    [Theory]
    [InlineData(TextTable.Korean, "테살루.exe", "2026-03-07 09:05에 남긴 사진")]
    [InlineData(TextTable.English, "Tessaloo.exe", "Photo taken on 03-07-2026 09:05")]
    [InlineData(TextTable.Japanese, "テサルー.exe", "2026-03-07 09:05に撮影した写真")]
    public void Start_texts_are_dated_in_each_languages_order(int lang, string title, string taken)
    {
        // The first draw chooses the message line, so 4 selects RandomLines[4]. English puts the
        // month first in the message; the polaroid and dica stamps keep the year first in every
        // language tested.
        var rig = new FrameRig(lang, 4);
        Assert.Equal(title, rig.E.msgbox_t.Text);
        Assert.Equal(new TextTable(lang)[FrameTexts.RandomLines[4]] + "<br><size=15>" + taken, rig.E.msgbox_t2.Text);
        Assert.Equal("2026-03-07 09:05", rig.E.polar_t.Text);
        Assert.Equal("2026-03-07 09:05", rig.E.dica_t.Text);
        Assert.Equal(new TextTable(lang)[FrameTexts.ComicTexts[0]], rig.E.cartoon_t[0].Text);
        Assert.Equal((TextAlign.Right, TextFace.Sans), (rig.E.polar_t.Align, rig.E.polar_t.Face));
    }

    /// <summary>
    /// The second draw is the total and the third, at least 1, is taken away from it: 37 and 20
    /// give 17/37. A third draw of 0 is clamped to 1 and gives 36/37, and a total of 1 leaves no
    /// more than 1 to take, so 5 also becomes 1 and gives 0/1.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "0/1")]
    [InlineData(37, 0, "36/37")]
    [InlineData(200, 1, "199/200")]
    [InlineData(200, 199, "1/200")]
    [InlineData(37, 20, "17/37")]
    public void The_shot_counter_is_below_its_total(int m, int k, string counter)
    {
        // The leading 0 is used up by the random message, which is drawn before the two counter
        // numbers.
        var rig = new FrameRig(TextTable.English, 0, m, k);
        Assert.Equal(counter, rig.E.dica_t2.Text);
    }

    [Fact]
    public void Every_language_has_its_own_frame_texts()
    {
        // Compares the three languages in pairs and reports the entry's Id, so a text copied from
        // one language to another is named in the failure.
        foreach (var entries in new[] { FrameTexts.Names, FrameTexts.Colours, FrameTexts.RandomLines, FrameTexts.ComicTexts })
            foreach (var e in entries)
                Assert.True(e.Ko != e.En && e.En != e.Ja && e.Ko != e.Ja, e.Id);
        Assert.Equal((8, 8, 7, 4), (FrameTexts.Names.Length, FrameTexts.Colours.Length, FrameTexts.RandomLines.Length, FrameTexts.ComicTexts.Length));
    }
}

public class FrameOptionViewTests
{
    /// <summary>
    /// Box A ticks on the letter A. Box B ticks on D for dica and phone but on C for the recorder,
    /// and a cartoon box ticks unless its place holds X. The number says which box was pressed, 1
    /// for A and 2 for B, and the sound follows that box's state after the press; with 10 the boxes
    /// are set in silence.
    /// </summary>
    [Theory]
    [InlineData("dica", "d\\c\\A\\C", 4, "A", true, 1, "toggleon")]
    [InlineData("dica", "d\\c\\B\\D", 4, "B", true, 2, "toggleon")]
    [InlineData("phone", "B\\C", 5, "B", false, 2, "toggleoff")]
    [InlineData("recorder", "A\\C", 6, "B", true, 1, "toggleon")]
    [InlineData("cartoon", "a\\b\\c\\d\\AXC", 7, "B", false, 2, "toggleoff")]
    [InlineData("cartoon", "a\\b\\c\\d\\AXC", 7, "C", true, 10, null)]
    public void Boxes_tick_from_the_option_text_and_the_pressed_box_sounds_its_state(string frame, string text, int page, string box, bool ticked, int num, string? sound)
    {
        var rig = new FrameRig();
        var sounds = new List<string>();
        var view = new FrameOptionView(rig.M, rig.E, () => num, sounds.Add);
        rig.M.frame = frame;
        rig.M.loadtext = text;
        view.refresh();
        Assert.Equal(ticked, rig.E.toggles[(page, box)].Node.Find("tick")!.Active);
        Assert.Equal(sound == null ? [] : new[] { sound }, sounds);
    }

    /// <summary>
    /// A choice cannot be switched off by pressing it, so its number gives toggleon. The numbers
    /// 10, a full refresh, and 0, a page turn, give no sound.
    /// </summary>
    [Theory]
    [InlineData("decora", 3, "toggleon")]
    [InlineData("polar", 5, "toggleon")]
    [InlineData("polar", 10, null)]
    [InlineData("decora", 0, null)]
    public void A_pressed_choice_sounds_on_but_not_in_a_full_refresh_or_a_page_turn(string frame, int num, string? sound)
    {
        var rig = new FrameRig();
        var sounds = new List<string>();
        // The option text is left as waking set it, so the sound expected here depends on the
        // frame and the number and not on a matching letter.
        rig.M.frame = frame;
        new FrameOptionView(rig.M, rig.E, () => num, sounds.Add).refresh();
        Assert.Equal(sound == null ? [] : new[] { sound }, sounds);
    }
}
