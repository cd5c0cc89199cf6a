/*
 * Drives the capture popup as a user would: each test starts an EditorRun, clicks controls by
 * name, steps frames and reads back windows, labels, settings or written files. Open and UntilIdle
 * carry much of the waiting, since the popup is given frames to open and a gif's writer has to be
 * waited for in real time. The tests cover still pictures, gif settings and recordings, a gallery
 * that cannot be written, palette editing with the back key, and the photo frame's timing.
 */
using Tessaloo.App.Export;
using Tessaloo.App.Shell;
using Tessaloo.App.Tests.Editor;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Tests.Gif;

namespace Tessaloo.App.Tests.Export;

/// <summary>The capture popup driven through its controls in the editor, with files in the run's gallery folder.</summary>
public class CapturePopupTests
{
    static capturepopup Capture(EditorRun run) => run.Editor.Capture!;

    static string Folder(EditorRun run) => Path.Combine(run.Services.GalleryDirOverride!, "DCIM", "Tessaloo", "Photos");

    static bool Shown(EditorRun run, string window) => run.Find(window).ActiveInHierarchy;

    static void Open(EditorRun run)
    {
        run.Click("opencapture");
        run.Step(15);
    }

    /// <summary>Steps until the capture has ended (written or failed) and the completion window is gone.</summary>
    static void UntilIdle(EditorRun run, int maxFrames = 3000)
    {
        // The order matters: frames are stepped until Busy ends or 3000 have passed, then the
        // writer gets up to 30 seconds of real time, and the last 120 frames let the popup react
        // to its result. Busy is checked only after that, so a capture still writing at the frame
        // limit can finish here.
        for (var i = 0; i < maxFrames && Capture(run).Busy; i++) run.Step();
        Capture(run).Recorder.WaitForWriter(TimeSpan.FromSeconds(30));
        run.Step(120);
        Assert.False(Capture(run).Busy, "the capture never ended");
    }

    [Fact]
    public void Export_opens_from_the_bar_and_the_back_key_closes_it_with_the_scene_at_full_speed()
    {
        using var run = new EditorRun();
        Open(run);
        Assert.True(Shown(run, "selectwin"));
        Assert.True(run.Editor.Popups.Blocking);
        run.Click("pngcapturewindow");
        run.Click("changespeed0.2");
        // The list is kept so that the same animators are checked again after the popup has
        // closed.
        var animators = run.Editor.Stage!.Picture.World.GetComponentsInChildren<Animator>().ToList();
        Assert.NotEmpty(animators);
        Assert.All(animators, a => Assert.Equal(0.2f, a.GetFloat("speed")));
        var effects = Capture(run).Motion.EffectsTime;
        run.Step(60);
        // EffectsTime wraps at 4, so adding 4 before the modulo keeps the difference positive:
        // from 3.9 to 0.1 gives 0.2. Sixty frames are one second, which at speed 0.2 advances it
        // by 0.2.
        Assert.Equal(0.2f, (Capture(run).Motion.EffectsTime - effects + 4f) % 4f, 2);
        run.Key(Key.Escape);
        run.Step(30);
        Assert.False(Capture(run).IsOpen);
        Assert.All(animators, a => Assert.Equal(1f, a.GetFloat("speed")));
        Assert.False(run.Editor.Popups.Blocking);
    }

    [Fact]
    public void A_still_is_an_opaque_800_by_500_png_and_a_taken_name_gets_the_next_free_one()
    {
        using var run = new EditorRun();
        // The second round saves while the first file exists; two files at the end show that it
        // was not overwritten.
        foreach (var _ in new[] { 1, 2 })
        {
            Open(run);
            run.Click("pngcapturewindow");
            run.Click("captureandconfirm");
            run.Step();
            Assert.True(Shown(run, "pngconfirmwin"));
            run.Click("saveimage");
            run.Step(120);
            Assert.False(Capture(run).IsOpen); // completion hides the popup; the bar opens it again
        }
        var files = Directory.GetFiles(Folder(run), "*.png").Order().ToArray();
        Assert.Equal(2, files.Length);
        foreach (var file in files)
        {
            var png = Picture.DecodeImage(File.ReadAllBytes(file))!;
            Assert.Equal((800, 500), (png.Width, png.Height));
            Assert.Equal(255, png.Pixels[3]);
        }
    }

    /// <summary>
    /// Height is five eighths of the width, with halves rounded to the even number: 300 gives 187.5
    /// and then 188, 100 gives 62.5 and then 62. Text that is no number falls back to 300, and
    /// numbers are held between 100 and 600.
    /// </summary>
    [Theory]
    [InlineData("abc", "300", "x 188")]
    [InlineData("900", "600", "x 375")]
    [InlineData("100", "100", "x 62")]
    [InlineData(" 42", "100", "x 62")]
    public void The_typed_width_is_parsed_and_held_to_range_in_the_input_and_on_confirm(string typed, string shown, string height)
    {
        using var run = new EditorRun();
        Open(run);
        run.Click("gifsettingwindow");
        run.Click("customscale");
        // End and four backspaces empty the box of up to four characters, so that the typed text
        // stands alone.
        run.Key(Key.End);
        for (var i = 0; i < 4; i++) run.Key(Key.Backspace);
        run.Type(typed);
        run.Key(Key.Enter);
        run.Step();
        Assert.Equal(shown, run.Find("customscale").GetComponent<Tessaloo.Engine.UI.TextInput>()!.Text);
        Assert.Equal(height, run.Find("customheight").GetComponent<Tessaloo.Engine.UI.Label>()!.Text);
        run.Click("customconfirm");
        Assert.Equal(int.Parse(shown), Capture(run).Recorder.Settings.scalewidth);
        Assert.Equal($"{shown} x {height[2..]} (30fps)", run.Find("gifinfo").GetComponent<Tessaloo.Engine.UI.Label>()!.Text);
        Assert.True(run.Find("customscale").FindChild("tick")!.Active);
    }

    [Fact]
    public void At_60_fps_the_labels_change_but_recording_starts_nothing_and_says_why()
    {
        using var run = new EditorRun();
        Open(run);
        run.Click("gifsettingwindow");
        run.Click("changescale520");
        run.Click("changefps60");
        Assert.Equal("520 x 325 (60fps)", run.Find("gifinfo").GetComponent<Tessaloo.Engine.UI.Label>()!.Text);
        Assert.EndsWith("15~20MB", run.Find("giffilesize").GetComponent<Tessaloo.Engine.UI.Label>()!.Text);
        Assert.Equal(240, run.Services.Preferences.GetInt(PrefKeys.MaxQue));
        run.Click("capturebutton");
        Assert.False(Capture(run).Busy);
        Assert.True(Shown(run, "gifsettingwin"));
        Assert.Contains("30", run.Editor.Ui.Toast.Message);
    }

    [Fact]
    public void Both_formats_in_one_session_write_120_frame_looping_gifs_at_delay_3_and_the_popup_opens_again()
    {
        using var run = new EditorRun();
        run.Services.Preferences.SetInt(PrefKeys.NeedFrame, 77); // left by an earlier capture
        // The second round also shows that the first left nothing behind that keeps the popup from
        // opening or a full recording from being made.
        foreach (var format in new[] { 1, 2 })
        {
            Open(run);
            run.Click("gifsettingwindow");
            run.Step();
            run.Click("changescale280");
            run.Click("setcaptureformat" + format);
            run.Click("capturebutton");
            Assert.True(Shown(run, "capturewin"));
            run.Key(Key.Escape); // ignored while capturing
            Assert.True(Capture(run).IsOpen);
            var labels = new List<string>();
            for (var i = 0; i < 3000 && Capture(run).Busy; i++)
            {
                run.Step();
                var label = run.Find("capturepercent").GetComponent<Tessaloo.Engine.UI.Label>()!.Text;
                // Only changes are kept, so the list holds the labels in the order shown and its
                // last two entries can be checked without counting frames.
                if (labels.Count == 0 || labels[^1] != label) labels.Add(label);
            }
            Assert.Equal(["99%", "100%"], labels[^2..]);
            Assert.Equal(ProgressRing.Segments, Capture(run).Ring.LitCount);
            Assert.DoesNotContain(labels[..^2], l => int.Parse(l.TrimEnd('%')) > 99);
            UntilIdle(run);
            Assert.Null(Capture(run).LastFailure);
        }
        var gifs = Directory.GetFiles(Folder(run), "*.gif");
        Assert.Equal(2, gifs.Length);
        foreach (var gif in gifs)
        {
            var decoded = DecodedGif.From(File.ReadAllBytes(gif));
            Assert.Equal((280, 175), (decoded.Width, decoded.Height));
            Assert.Equal(120, decoded.Frames.Length);
            // A gif delay counts hundredths of a second, so delay 3 decodes as 30 ms.
            Assert.All(decoded.DurationsMs, d => Assert.Equal(30, d));
            Assert.Equal(-1, decoded.RepetitionCount); // forever
        }
    }

    [Fact]
    public void A_gallery_that_cannot_be_written_ends_in_a_message_and_the_popup_back_at_its_start()
    {
        using var run = new EditorRun();
        var gallery = run.Services.GalleryDirOverride!;
        Directory.CreateDirectory(Path.GetDirectoryName(gallery)!);
        // Creating a folder fails where a file of that name already stands, so both the gif and
        // the still below have nowhere to go.
        File.WriteAllText(gallery, "a file where the gallery folder should be");
        Open(run);
        run.Click("gifsettingwindow");
        run.Step();
        run.Click("changescale280");
        run.Click("capturebutton");
        UntilIdle(run);
        Assert.NotNull(Capture(run).LastFailure);
        Assert.True(Shown(run, "selectwin"));
        Assert.Equal(1f, Capture(run).Motion.Speed);

        run.Click("pngcapturewindow");
        run.Click("captureandconfirm");
        run.Step();
        run.Click("saveimage");
        Assert.NotNull(Capture(run).LastFailure);
        Assert.True(Shown(run, "selectwin"));
    }

    [Fact]
    public void Hand_edited_chips_take_sampled_and_picked_colours_and_the_back_key_gives_up_the_innermost_edit_first()
    {
        using var run = new EditorRun();
        Open(run);
        run.Click("gifsettingwindow");
        run.Step();
        run.Click("callcustom");
        run.Step();
        Assert.True(Shown(run, "custompalette"));
        var editor = Capture(run).Editor;
        var chips = Capture(run).Palette.colorchips;
        // chips is the live collection that the popup edits, while before is a copy, so old
        // colours can still be compared after edits.
        var before = chips.ToArray();
        run.Click("clickchip200");

        // Sampling far outside the picture reads its top-left pixel; the back key gives the colour up.
        run.Click("callcustompicker");
        editor.updatepointer(-50, 9999);
        // Both coordinates are held inside the picture: x -50 becomes column 0 and y 9999 the top
        // row, so pointer y grows upwards while pixel rows count down. The sampled colour has its
        // alpha set to 1.
        Assert.Equal(editor.texture!.GetPixel(0, 0) with { A = 1 }, editor.selected);
        run.Key(Key.Escape);
        Assert.True(Shown(run, "custompalette"));
        Assert.Equal(before[200], editor.selected);

        run.Click("callcustompicker");
        editor.updatepointer(400, 250);
        var sampled = editor.selected;
        run.Click("confirmcustompick");
        Assert.Equal(sampled, chips[200]);

        // The colour popup opens over the capture popup and its confirm hands the colour back.
        run.Click("clickchip201");
        run.Click("callcolorpicker");
        run.Step(20);
        Assert.True(run.Find("colorpickerwindow").ActiveInHierarchy);
        Assert.True(run.Find("colorpickerwindow").SiblingIndex > run.Find("capturepopup").SiblingIndex);
        var picked = Color4.Hex("12AB34");
        run.Editor.Colour!.colorchangeto(picked);
        run.Click("confirm");
        run.Step(30);
        Assert.False(run.Editor.Colour.Popup.touchblock.Active);
        run.Click("confirmcolor");
        run.Click("OnCustomCreate");
        Assert.True(Shown(run, "gifsettingwin"));
        // The range end is exclusive, so this reads entries 200 and 201, after OnCustomCreate has
        // handed the chips over to the dither palette.
        Assert.Equal([sampled, picked], Capture(run).Palette.DitherCan.PaletteTex[200..202]);

        // Inside the chips the back key puts them back as they were and leaves the popup open; then it closes it.
        run.Click("callcustom");
        run.Step();
        run.Click("deleteall");
        run.Key(Key.Escape);
        // The colour that returns is the sampled one, not the entry in before: the back key goes
        // back to the chips as this editing session found them.
        Assert.Equal(sampled, chips[200]);
        Assert.True(Shown(run, "gifsettingwin"));
        run.Key(Key.Escape);
        run.Step(30);
        Assert.False(Capture(run).IsOpen);
    }

    [Fact]
    public void The_photo_frame_moves_with_the_scene_speed_and_is_posed_with_it_an_entry_at_rest()
    {
        using var run = new EditorRun();
        var frame = run.Editor.PhotoFrame!;
        var frameanim = run.Find("framestage").GetComponent<Animator>()!;
        run.Master.frame = "phone";
        // load picks up the frame name from Master, so the name has to be set first.
        frame.load();
        frame.selectoption("A"); // handheld: a 4-second sway
        Assert.Equal("frame_phone", frameanim.CurrentState);
        var motion = Capture(run).Motion;
        motion.setanimspeed(0.5f);
        Assert.Equal(0.5f, frameanim.GetFloat("speed"));
        motion.setanimationframe(30);
        // Frame 30 is one second at 30 frames per second, a quarter of the 4-second sway; the
        // speed of 0.5 does not scale it.
        Assert.Equal(0.25f, frameanim.NormalizedTime, 3);

        run.Master.frame = "polar";
        frame.load();
        motion.setanimationframe(0);
        // The polar frame's entry animation is posed at its end even for frame 0, so a capture
        // does not replay the entry.
        Assert.Equal(("frame_polar", 1f), (frameanim.CurrentState, frameanim.NormalizedTime));
    }
}
