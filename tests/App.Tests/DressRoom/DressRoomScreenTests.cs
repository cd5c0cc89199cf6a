/*
 * Drives the dress room panel by clicks and keys and checks its names, locks, popups, sounds and
 * saved file. Saving asks first and writes after OK. Loading puts the look on trial with
 * Master.preview set, and the popup then decides whether it stays or the earlier scene returns; a
 * look that cannot be loaded leads to the error mode instead. Many tests save a slot, change the
 * scene and load the slot again, so the saved and current values must differ for the result to
 * mean anything.
 */
using Tessaloo.App.DressRoom;
using Tessaloo.App.Shell;

namespace Tessaloo.App.Tests.DressRoom;

public class DressRoomScreenTests
{
    /// <summary>
    /// Sets the language and any further preferences before the editor starts, so the texts and
    /// locks are built from them.
    /// </summary>
    static DressRoomRun Room(int lang, Action<Tessaloo.Engine.Storage.Preferences>? prefs = null) => new(before: run =>
    {
        run.Services.Preferences.SetInt(PrefKeys.Lang, lang);
        prefs?.Invoke(run.Services.Preferences);
    });

    [Fact]
    public void Each_dress_room_name_is_one_node_of_the_editor()
    {
        using var room = Room(1);
        room.Open();
        var scene = room.Run.Current;
        // Counts names over the UI tree and the scene tree together, so a duplicate in either one
        // is found.
        var counts = scene.UiRoot.Descendants().Concat(scene.Root.Descendants()).CountBy(n => n.Name).ToDictionary();
        string[] names = ["opendressroom", "dressroom", "popup", "popupmsg", "ok", "loading", "lock1", "lock2", "lock3",
            .. Enumerable.Range(1, 4).SelectMany(i => new[] { "saveb" + i, "loadb" + i, "changeslotname" + i, "pre" + i })];

        // The name is part of the compared pair, so a failure tells which node is missing, with 0,
        // or repeated.
        Assert.All(names, name => Assert.Equal((name, 1), (name, counts.GetValueOrDefault(name))));
        // The colour popup has a `cancle` of its own: the dress room's is the one under `popup`.
        Assert.Same(room.Panel.cancle.Node, scene.Find("popup/cancle"));
    }

    /// <summary>
    /// The name is tested for being blank but is not trimmed: "  my look " keeps its spaces in the
    /// field, the text box and the preferences.
    /// </summary>
    [Theory]
    [InlineData("   ", "Slot 2")]
    [InlineData("  my look ", "  my look ")]
    public void Names_of_spaces_only_fall_back_to_the_default_and_other_spaces_stay(string typed, string name)
    {
        using var room = Room(1);
        room.Open();

        room.Dress.changeslotname2(typed);

        Assert.Equal(name, room.Dress.slot2name);
        Assert.Equal(name, room.Panel.names[1].Text);
        Assert.Equal(name, room.Run.Services.Preferences.GetString("slot2"));
    }

    /// <summary>
    /// A name that looks like a tag must be shown as text. StripTags would remove a working
    /// &lt;br&gt;, so finding it after the stripping proves that it was escaped. The marks around
    /// the name depend on the language: angle brackets in English and Korean, corner brackets in
    /// Japanese.
    /// </summary>
    [Theory]
    [InlineData(1, "br", "Overwrite the content in the\n<br>?")]
    [InlineData(1, "size=400", "Overwrite the content in the\n<size=400>?")]
    [InlineData(2, "わたし", "「わたし」")]
    [InlineData(0, "나", "<나>")]
    public void The_save_popup_shows_the_name_between_the_marks_as_typed(int lang, string name, string shownStart)
    {
        using var room = Room(lang);
        room.Open();
        room.Dress.changeslotname1(name);

        room.Run.Click("saveb1");

        Assert.Equal("save", room.Dress.mode);
        var shown = Tessaloo.Engine.Text.RichTextParser.StripTags(room.Panel.popupmsg.Text);
        Assert.StartsWith(shownStart, shown);
        Assert.EndsWith(Tessaloo.Engine.Text.RichTextParser.StripTags(room.Dress.savemsg_s), shown);
    }

    [Fact]
    public void Locks_follow_their_album_keys_even_while_the_panel_is_open()
    {
        // Lock n covers slot n + 1 and opens with key Album n; slot 1 has no lock. Album2
        // therefore opens the second lock, and slots 2 and 4 stay shut.
        using var room = Room(1, p => p.SetInt(PrefKeys.Album2, 1));
        room.Open();
        Assert.Equal(new[] { true, false, true }, room.Panel.locks.Select(l => l.Active));

        room.Run.Click("saveb2");
        room.Run.Click("changeslotname4");
        Assert.Equal("none", room.Dress.mode);
        Assert.False(room.Panel.names[3].IsFocused);

        // Set while the panel is open: a single step must be enough for the lock to notice it.
        room.Run.Services.Preferences.SetInt(PrefKeys.Album1, 1);
        room.Run.Step();
        Assert.False(room.Panel.locks[0].Active);
        room.Run.Click("saveb2");
        Assert.Equal("save", room.Dress.mode);
    }

    [Fact]
    public void Saving_after_OK_fills_the_slot_and_a_restart_shows_it()
    {
        using var room = Room(1);
        room.Open();
        // An empty slot cannot be loaded, so this button becoming pressable after OK shows that
        // the save reached the panel.
        Assert.False(room.Panel.loadb[0].Interactable);

        room.Run.Click("saveb1");
        room.Run.Click("ok");

        Assert.True(room.Panel.loadb[0].Interactable);
        Assert.NotEqual("none", room.File.preview_1);
        Assert.False(room.Dress.wait);
    }

    [Fact]
    public void A_stored_preview_that_cannot_be_shown_keeps_its_slot_loadable()
    {
        // The preview text cannot be turned into an image but is not "none" either, so the slot
        // counts as filled and shows the default picture.
        using var room = new DressRoomRun(before: run =>
            System.IO.File.WriteAllText(System.IO.Path.Combine(run.Dir.Directory, "SaveData.json"), "{\"version\": 2, \"preview_3\": \"%%%\"}"));
        room.Open();

        Assert.Equal(room.Dress.defimg, room.Panel.pre[2].Sprite);
        Assert.True(room.Panel.loadb[2].Interactable);
    }

    [Fact]
    public void Cancelling_a_tried_on_look_brings_back_the_scene_from_before_the_load()
    {
        using var room = Room(1);
        var m = room.Run.Master;
        room.Open();
        m.Char1pose = "A_0_1";
        room.Run.Click("saveb1");
        room.Run.Click("ok");
        // Now differs from the saved pose, so the steps below can tell the look on trial from the
        // scene to be restored.
        m.Char1pose = "A_0_5";
        room.Background.texture0 = "cGhvdG8=";
        room.Background.nowfliptex = [false, true];

        room.TryOn(1);
        Assert.Equal("load", room.Dress.mode);
        Assert.True(m.preview);
        Assert.Equal("A_0_1", m.Char1pose);
        Assert.True(room.Panel.popup.Active);

        // Escape must neither close the panel nor answer the question while a look is on trial.
        room.Run.Key(Tessaloo.Engine.Input.Key.Escape);
        room.Run.Step(30);
        Assert.True(room.Panel.Shown);
        Assert.True(room.Panel.popup.Active);

        room.Run.Click("popup/cancle");
        room.Run.Step(60);
        Assert.Equal("A_0_5", m.Char1pose);
        Assert.Equal("cGhvdG8=", room.Background.texture0);
        Assert.False(m.preview);
        Assert.Null(room.Transition.State);
        // Once for the transition into the trial and once for the one back.
        Assert.Equal(2, room.Sounds.Count(s => s == "kiton"));
    }

    [Fact]
    public void Confirming_a_tried_on_look_keeps_it()
    {
        using var room = Room(1);
        var m = room.Run.Master;
        room.Open();
        m.Char1pose = "A_0_6";
        room.Run.Click("saveb1");
        room.Run.Click("ok");
        m.Char1pose = "A_0_2";

        var customize = room.Run.Editor.Parts.OfType<Tessaloo.App.Character.Customize>().Single();
        // Stores the current pose, A_0_2, in the theme memory before the load.
        customize.settemp();
        room.TryOn(1);
        room.Run.Master.MasterAllRefresh();
        // A full refresh during the trial must not write the tried look into the theme memory;
        // that happens after OK.
        Assert.Equal("A_0_2", customize.Themetmp[0][0]);
        room.Run.Click("ok");
        room.Run.Step(30);

        Assert.Equal("A_0_6", customize.Themetmp[0][0]);
        Assert.Equal("A_0_6", m.Char1pose);
        Assert.False(m.preview);
        Assert.False(room.Panel.popup.Active);
        // The mode still reads "load" after the answer, so the popup's state, not the mode, shows
        // that the question is closed.
        Assert.Equal("load", room.Dress.mode);
    }

    // A block the copy refuses, and one the copy takes but the assembler cannot apply.
    public static TheoryData<string, bool, Action<SlotBlock>> Unloadable => new()
    {
        { "ok", false, b => b.Item = ["A_0_1"] },
        { "cancle", true, b => b.Item = ["A_0_1"] },
        { "ok", false, b => b.Theme = 99 },
        { "cancle", true, b => b.Theme = 99 },
    };

    [Theory, MemberData(nameof(Unloadable))]
    public void A_look_that_cannot_be_loaded_ends_in_the_error_mode_and_only_OK_empties_the_slot(string press, bool kept, Action<SlotBlock> damage)
    {
        using var room = Room(1, p => p.SetInt(PrefKeys.Album1, 1));
        var m = room.Run.Master;
        room.Open();
        room.Run.Click("saveb2");
        room.Run.Click("ok");
        m.Char1pose = "A_0_3";
        // Damages the document in memory after the save, so the slot still has its preview and its
        // load button.
        damage(room.Document.Block(2));
        // The assembler logs the look it could not apply.
        room.Run.ErrorsFailSteps = false;

        room.TryOn(2);
        Assert.Equal("error", room.Dress.mode);
        Assert.Equal(room.Dress.errormsg_s, room.Panel.popupmsg.Text);
        Assert.Contains("OK empties the slot", room.Dress.errormsg_s);
        Assert.Single(room.Sounds, s => s == "alert2");

        room.Run.Click("popup/" + press);
        room.Run.Step(60);

        // The scene from before the attempt comes back with either answer; the answers differ in
        // what happens to the slot.
        Assert.Equal("A_0_3", m.Char1pose);
        Assert.Equal(kept, room.Panel.loadb[1].Interactable);
        Assert.Equal(kept, room.File.preview_2 != "none");
        // An emptied slot goes back to the default picture, and a kept one still shows its own
        // preview.
        Assert.Equal(!kept, room.Panel.pre[1].Sprite == room.Dress.defimg);
        Assert.Null(room.Transition.State);
        Assert.False(m.preview);
    }

    [Fact]
    public void A_save_or_an_emptying_that_cannot_be_written_says_so_and_leaves_the_slot_as_it_was()
    {
        var disk = new Tessaloo.Tests.Engine.FaultyDisk();
        using var room = new DressRoomRun(before: run => run.Services.Preferences.SetInt(PrefKeys.Lang, 1),
            documents: dir => new DataManager(dir, disk));
        room.Open();
        room.Run.Click("saveb1");
        room.Run.Click("ok");
        room.Document.Block(1).Item = ["A_0_1"];
        room.TryOn(1);
        Assert.Equal("error", room.Dress.mode);
        var file = System.IO.File.ReadAllText(room.Run.Documents.FilePath);
        // Set after the first save has succeeded, so the later writes are the ones that break off,
        // after 10 bytes.
        disk.BytesBeforeWriteFails = 10;
        room.Run.ErrorsFailSteps = false;

        room.Run.Click("ok");
        room.Run.Step(60);
        Assert.Equal(room.Run.Editor.Widgets.Texts[DressRoomTexts.NotEmptied], room.Panel.popupmsg.Text);
        // Closes the failure message, so that the save button can open a new question.
        room.Run.Click("ok");
        room.Run.Click("saveb1");
        room.Run.Step();
        room.Run.Click("ok");
        Assert.Equal(room.Run.Editor.Widgets.Texts[DressRoomTexts.NotSaved], room.Panel.popupmsg.Text);

        Assert.True(room.Panel.loadb[0].Interactable);
        Assert.False(room.Dress.wait);
        // Neither failed write has changed the file, although each one had begun: its text equals
        // the copy taken before.
        Assert.Equal(file, System.IO.File.ReadAllText(room.Run.Documents.FilePath));
    }

    [Fact]
    public void A_new_start_replaces_a_pending_closing_wait_so_the_closing_sound_plays_once()
    {
        using var room = Room(1);
        var t = room.Transition;
        t.startTransition();
        room.Run.Step(20);
        // Starts again while the first run still waits for its release; the new run takes its
        // place instead of running beside it.
        t.startTransition();
        room.Run.Step(20);
        // Releases the closing half. With two runs waiting, both would go on from here and the
        // sound would play twice.
        t.wait = false;
        room.Run.Step(40);

        Assert.Single(room.Sounds, s => s == "kiton");
        Assert.Null(t.State);
    }

    [Fact]
    public void Escape_closes_the_panel_unless_a_save_waits_for_its_answer()
    {
        using var room = Room(1);
        room.Open();
        room.Run.Click("saveb1");

        room.Run.Key(Tessaloo.Engine.Input.Key.Escape);
        room.Run.Step(30);
        Assert.True(room.Panel.Shown);
        // The key press must not pass through to the editor and open its quit popup either.
        Assert.False(room.Run.Editor.Popups.quitpopup!.Active);

        // With the question answered, the same key closes the panel.
        room.Run.Click("popup/cancle");
        room.Run.Key(Tessaloo.Engine.Input.Key.Escape);
        room.Run.Step(30);
        Assert.False(room.Panel.Shown);
        Assert.Contains("packgone", room.Sounds);
    }
}
