/*
 * Records gifs without an editor by feeding GifRecorder drawn frames while the frame index is
 * published as Qn in the same preferences. StartCapture fixes the result file and resets the
 * state, Offer collects frames, and Poll is called in between until Recording ends. A started
 * writer has to be waited for before its outcome is read. Decoding the file then shows order,
 * size, delay and looping, while other tests restart during a write, block the gallery or save
 * without frames.
 */
using Tessaloo.App.Export;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.App.Tests.Shell;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Gif;
using Tessaloo.Engine.Storage;
using Tessaloo.Tests.Gif;

namespace Tessaloo.Tests.Export;

public sealed class GifRecorderTests : IDisposable
{
    /// <summary>
    /// The two-digit parts all differ, so a swapped part would show in the file name built from
    /// them.
    /// </summary>
    static readonly DateTime Now = new(2026, 12, 31, 4, 5, 6);
    /// <summary>
    /// xUnit makes a new instance for each test, so folder and preferences are not shared between
    /// tests.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "gif-recorder-" + Guid.NewGuid().ToString("N"));
    readonly Preferences prefs = new();

    GifRecorder Recorder(string? galleryRoot = null)
    {
        var recorder = new GifRecorder(prefs, new GalleryPaths(dir, galleryRoot ?? Path.Combine(dir, "gallery")));
        var settings = new GifSettings(prefs, recorder.Settings, new TextTable(TextTable.English));
        settings.SetUp();
        // The settings hold 48 up to their minimum of 100, but the gifs here come out 48 by 30,
        // the size of the frames offered.
        settings.customconfirm("48");
        return recorder;
    }

    /// <summary>The scene at animation frame f: a red bar at column f mod 48 over grey (frame 0 holds every colour).</summary>
    static GifFrame Scene(int f)
    {
        var rgba = new byte[48 * 30 * 4];
        for (var i = 0; i < 48 * 30; i++)
        {
            var bar = i % 48 == f % 48;
            (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = bar ? ((byte)220, (byte)30, (byte)30, (byte)255) : ((byte)90, (byte)90, (byte)90, (byte)255);
        }
        return GifFrame.Of(48, 30, rgba);
    }

    /// <summary>Runs the counter from -2 with two grabs per animation frame and a poll every third step.</summary>
    void Record(GifRecorder recorder)
    {
        var counter = new queSet(prefs) { nowQ = -2 };
        for (var step = 0; step < 2000 && recorder.Recording; step++)
        {
            counter.QnumSet();
            // The counter starts below 0, and Scene would draw no bar for a negative index, so the
            // index is held at 0.
            recorder.Offer(Scene(Math.Max(0, counter.nowQ)));
            recorder.Offer(Scene(Math.Max(0, counter.nowQ)));
            if (step % 3 == 0) recorder.Poll();
        }
        Assert.True(recorder.WaitForWriter(TimeSpan.FromSeconds(30)));
    }

    GifRecorder Started(bool loop = true)
    {
        var recorder = Recorder();
        recorder.Settings.loop = loop;
        recorder.StartCapture(Now);
        return recorder;
    }

    [Fact]
    public void A_recording_writes_120_frames_in_order_at_delay_3_looping_forever()
    {
        using var log = new LogCapture();
        var recorder = Started();
        Record(recorder);
        Assert.Equal((1, null), (recorder.saving, recorder.failure));
        Assert.Equal(Path.Combine(dir, "gallery", "DCIM", "Tessaloo", "Photos", "261231040506.gif"), recorder.resultfile);
        var gif = DecodedGif.From(File.ReadAllBytes(recorder.resultfile!));
        Assert.Equal((48, 30, 120, -1), (gif.Width, gif.Height, gif.Frames.Length, gif.RepetitionCount));
        Assert.All(gif.DurationsMs, d => Assert.Equal(30, d));
        // The two colours survive the palette exactly, so pixels can be compared byte for byte.
        // Neighbouring frames differ in the bar's column, which shows a shift by one; frames 48
        // apart look alike.
        for (var k = 0; k < 120; k++) Assert.Equal(Scene(k).Rgba, gif.Frames[k]);
        Assert.Contains(log.Lines, l => l.Contains("Gif generation finished, took ") && l.EndsWith(" msec"));
        Assert.Contains("[INFO] Result: " + recorder.resultfile, log.Lines);
    }

    [Fact]
    public void Loop_off_plays_once_and_a_taken_name_gets_the_next_free_one()
    {
        var first = Started();
        Record(first);
        // The name is chosen in StartCapture, so the second recorder must start after the first
        // file is on disk; both use the same Now.
        var second = Started(loop: false);
        Assert.EndsWith("261231040506_2.gif", second.resultfile);
        Record(second);
        Assert.Equal(0, DecodedGif.From(File.ReadAllBytes(second.resultfile!)).RepetitionCount);
    }

    [Fact]
    public void A_frame_limit_below_the_wanted_frames_still_completes()
    {
        var recorder = Recorder();
        // Set after Recorder() because SetUp has just written 120 here.
        recorder.Settings.frameLimit = 50; // the recorder's own default, before the frame rate is chosen
        recorder.StartCapture(Now);
        Record(recorder);
        Assert.Equal(1, recorder.saving);
        Assert.Equal(120, DecodedGif.From(File.ReadAllBytes(recorder.resultfile!)).Frames.Length);
    }

    [Fact]
    public void A_new_start_clears_the_previous_recordings_completion()
    {
        var recorder = Started();
        Record(recorder);
        Assert.Equal(1, recorder.saving);
        recorder.StartCapture(Now);
        Assert.Equal((0, 0, true), (recorder.saving, prefs.GetInt(PrefKeys.QC), recorder.Recording));
    }

    [Fact]
    public void An_abandoned_writer_cannot_complete_the_next_recording()
    {
        var recorder = Started();
        Record(recorder); // writes file 1
        recorder.StartCapture(Now);
        // Qn is set by hand, so each offer is the frame wanted next and the queue fills without a
        // counter.
        for (var k = 0; k < 120; k++) { prefs.SetInt(PrefKeys.Qn, k); recorder.Offer(Scene(k)); }
        recorder.SaveToFile();            // writer 2 runs…
        recorder.StartCapture(Now);       // …and a third recording starts before it ends
        Assert.True(recorder.WaitForWriter(TimeSpan.FromSeconds(30)));
        // saving stays 0 because the end of writer 2 belongs to a capture that is no longer the
        // current one.
        Assert.Equal((0, null), (recorder.saving, recorder.failure));
    }

    [Fact]
    public void Failures_end_the_recording_with_a_reason_and_no_file()
    {
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(dir).FullName, "blocker"), "");
        var blocked = new GifRecorder(prefs, new GalleryPaths(dir, Path.Combine(dir, "blocker")));
        // No GifSettings is built for this recorder, so the limit and the MaxQue that SetUp would
        // store are set by hand.
        blocked.Settings.frameLimit = 120;
        prefs.SetInt(PrefKeys.MaxQue, 120);
        blocked.StartCapture(Now);
        Record(blocked);
        Assert.Equal(0, blocked.saving);
        Assert.NotNull(blocked.failure);
        Assert.False(File.Exists(blocked.resultfile));

        var empty = Started();
        // With no frames the failure is there as soon as SaveToFile returns, without waiting for a
        // writer.
        empty.SaveToFile();
        Assert.Equal((0, "no frames were recorded"), (empty.saving, empty.failure));
    }

    public void Dispose()
    {
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }
}
