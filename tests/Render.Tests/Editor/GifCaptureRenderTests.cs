/*
 * Records GIFs and stills through the editor's capture popup, then decodes the files and compares
 * their pixels with the scene itself. Start builds the scene, Record and TakeStill press the
 * popup's buttons in the order a user would, and Frame supplies the updates and renders that carry
 * a capture forward. Decode turns a GIF into one RGBA array per frame, so that MeanDiff and
 * Saturation can work on plain bytes. Start must come first, since the other helpers reach the
 * popup through the scene it sets.
 */
using SkiaSharp;
using Tessaloo.App;
using Tessaloo.App.Editor;
using Tessaloo.App.Export;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.Render.Tests.Editor;

/// <summary>
/// Both GIF capture formats in one session through the real renderer, read back with Skia's codec and
/// compared with the scene posed at the same loop frames and with a still.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GifCaptureRenderTests(WindowFixture window) : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("tessaloo-gif-").FullName;
    SceneHost host = null!;
    MainScene scene = null!;

    capturepopup Capture => scene.Editor.Capture!;

    /// <summary>
    /// A capture needs both halves of this step: the host update, and the popup's Render, which is
    /// handed the freshly drawn scene picture.
    /// </summary>
    void Frame()
    {
        host.Update(new InputFrame { WindowWidth = 1280, WindowHeight = 800 }, 1 / 60f);
        window.Run(w =>
        {
            Capture.Render(w.Renderer, scene.Editor.Stage!.Picture.Draw(w.Renderer));
        });
    }

    /// <summary>
    /// Scale and format are set after the settings window has had a frame and before the capture
    /// button starts the recording. The returned path is that of the newest file, so each caller
    /// decodes it before recording again.
    /// </summary>
    string Record(int format)
    {
        Capture.opencapture();
        Capture.gifsettingwindow();
        Frame();
        Capture.changescale(280);
        Capture.setcaptureformat(format);
        Capture.capturebutton();
        // Bounded so that a recording that stalls fails on the Busy assertion below instead of
        // looping for ever.
        for (var i = 0; i < 4000 && Capture.Busy; i++) Frame();
        Assert.False(Capture.Busy);
        Assert.Null(Capture.LastFailure);
        for (var i = 0; i < 100; i++) Frame(); // the completion window closes
        return Capture.LastFile!;
    }

    /// <summary>The scene posed at loop frame f, as the recorder grabs it (palette-mapped, at the GIF's size).</summary>
    byte[] Posed(int f) => window.Run(w =>
    {
        // The scene picture is scaled and mapped to the palette here as well, so what remains when
        // compared with a decoded frame is a difference in pose or order, not in colour reduction.
        Capture.Motion.setanimationframe(f);
        var picture = scene.Editor.Stage!.Picture;
        var frame = OpaquePicture.Scaled(picture.Capture(w.Renderer), 280, 175);
        Capture.Palette.DitherCan.Apply(frame.Pixels);
        return frame.Pixels;
    });

    [Fact]
    public void Real_time_then_stepped_give_the_posed_frames_in_order_looping_at_delay_3()
    {
        Start();

        // Both recordings share one scene, so the second also shows that the popup can record
        // again after a finished capture.
        var realTime = Decode(Record(1));
        var stepped = Decode(Record(2));

        foreach (var gif in new[] { realTime, stepped })
        {
            Assert.Equal(120, gif.Frames.Length);
            // GIF delays count hundredths of a second and the codec reports milliseconds, so a
            // delay of 3 reads as 30.
            Assert.All(gif.Durations, d => Assert.Equal(30, d));
            // Skia reports a GIF that repeats without end as -1.
            Assert.Equal(-1, gif.Repeat);
        }
        foreach (var k in new[] { 0, 41, 119 })
        {
            var expected = Posed(k);
            Assert.True(MeanDiff(expected, stepped.Frames[k]) < 2, $"stepped frame {k} differs from the scene posed there by {MeanDiff(expected, stepped.Frames[k]):F2}");
            Assert.True(MeanDiff(expected, realTime.Frames[k]) < 2, $"real-time frame {k} differs from the scene posed there by {MeanDiff(expected, realTime.Frames[k]):F2}");
        }
        // The loop closes: from frame 119 back to 0 is a step like any other.
        var steps = Enumerable.Range(0, 119).Select(k => MeanDiff(stepped.Frames[k], stepped.Frames[k + 1])).ToArray();
        // The closing step may be half as large again as the largest ordinary one, plus 0.5 for
        // noise: with a largest step of 2 the limit is 3.5.
        Assert.True(MeanDiff(stepped.Frames[119], stepped.Frames[0]) <= steps.Max() * 1.5 + 0.5, "the stepped GIF jumps from frame 119 to frame 0");
        Assert.True(steps.Max() > 0, "nothing moves between frames");

        // A still at the same size shows the same picture as the first frame: both the right way up.
        Capture.opencapture();
        Capture.pngcapturewindow();
        Capture.Motion.setanimationframe(0);
        Capture.captureandconfirm();
        // Draws without host.Update, unlike Frame, so nothing advances the scene between posing
        // frame 0 and taking the still.
        window.Run(w =>
        {
            Capture.Motion.setanimationframe(0);
            Capture.Render(w.Renderer, scene.Editor.Stage!.Picture.Draw(w.Renderer));
        });
        var still = Capture.capturetex!;
        Assert.Equal((800, 500), (still.Width, still.Height));
        var small = OpaquePicture.Scaled(still, 280, 175).Pixels;
        // The limit is looser than the 2 used above because the still is only scaled, while the
        // GIF frame has also been reduced to the palette.
        Assert.True(MeanDiff(small, stepped.Frames[0]) < 6, $"frame 0 and the still differ by {MeanDiff(small, stepped.Frames[0]):F2}");
        var upsideDown = FlipRows(small, 280, 175);
        // A small difference alone could come from a nearly uniform picture; requiring the flipped
        // still to be over twice as far off proves the orientation.
        Assert.True(MeanDiff(upsideDown, stepped.Frames[0]) > MeanDiff(small, stepped.Frames[0]) * 2);
    }

    [Fact]
    public void The_still_and_the_gif_carry_the_filter_and_the_weather()
    {
        Start();
        var effects = scene.Editor.Effects!;
        // Measured before the filter goes on, to show that the scene had colour to lose.
        var before = Saturation(TakeStill().Pixels);
        effects.setfilter("gray");
        effects.setweather("snow");
        var still = TakeStill().Pixels;
        var gif = Decode(Record(2));
        Assert.True(before > 10, $"the plain scene has colour ({before:F1})");
        Assert.True(Saturation(still) < 1.5, $"the gray still has colour ({Saturation(still):F1})");
        foreach (var k in new[] { 0, 60 })
            Assert.True(Saturation(gif.Frames[k]) < 3, $"gray GIF frame {k} has colour ({Saturation(gif.Frames[k]):F1})");
        // Snow falls: the weather moves between frames even where the characters stand still.
        Assert.True(MeanDiff(gif.Frames[0], gif.Frames[60]) > 0.5);
    }

    void Start()
    {
        // The gallery lies inside the temporary folder, so Dispose removes the recorded files with
        // it.
        var services = new AppServices(dir, Path.Combine(dir, "gallery"), random: new SystemRandomSource(new Random(5)));
        host = new SceneHost(name => ShellScenes.Create(name, services));
        host.LoadScene(MainScene.SceneName);
        // Updates the host directly because Frame reads scene, which is not assigned until the
        // next line.
        host.Update(new InputFrame { WindowWidth = 1280, WindowHeight = 800 }, 1 / 60f);
        scene = (MainScene)host.Current!;
        for (var i = 0; i < 3; i++) Frame();
    }

    /// <summary>
    /// The Frame after confirming gives the popup the render it takes the still from. The picture
    /// is read after the window has been left, so capturetex has to outlast it.
    /// </summary>
    Tessaloo.Engine.Graphics.Picture TakeStill()
    {
        Capture.opencapture();
        Capture.pngcapturewindow();
        Capture.captureandconfirm();
        Frame();
        Capture.exitcapturewin();
        return Capture.capturetex!;
    }

    /// <summary>Mean of |R − G| + |G − B| over the pixels.</summary>
    static double Saturation(byte[] rgba)
    {
        // Gray pixels add nothing, while (200, 150, 150) adds 50. Alpha is skipped.
        long sum = 0;
        for (var p = 0; p < rgba.Length; p += 4) sum += Math.Abs(rgba[p] - rgba[p + 1]) + Math.Abs(rgba[p + 1] - rgba[p + 2]);
        return sum / (rgba.Length / 4.0);
    }

    sealed record Gif(byte[][] Frames, int[] Durations, int Repeat);

    static Gif Decode(string path)
    {
        using var codec = SKCodec.Create(new MemoryStream(File.ReadAllBytes(path)))!;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var frames = new byte[codec.FrameCount][];
        using var bitmap = new SKBitmap(info);
        for (var i = 0; i < frames.Length; i++)
        {
            // GIF frames may store only what changed, so each is decoded over the one before,
            // still in the bitmap; -1 says the first has no predecessor. This needs the frames in
            // order and the same bitmap throughout.
            Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, bitmap.GetPixels(), new SKCodecOptions(i, i == 0 ? -1 : i - 1)));
            frames[i] = bitmap.Bytes;
        }
        return new Gif(frames, codec.FrameInfo.Select(f => f.Duration).ToArray(), codec.RepetitionCount);
    }

    /// <summary>Mean absolute RGB difference, in 0..255 steps.</summary>
    static double MeanDiff(byte[] a, byte[] b)
    {
        // Both arrays must be RGBA of the same size, since the loop runs over the length of a
        // alone.
        long sum = 0;
        for (var p = 0; p < a.Length; p += 4)
            for (var c = 0; c < 3; c++) sum += Math.Abs(a[p + c] - b[p + c]);
        return sum / (a.Length / 4 * 3.0);
    }

    static byte[] FlipRows(byte[] rgba, int width, int height)
    {
        var flipped = new byte[rgba.Length];
        for (var y = 0; y < height; y++) Array.Copy(rgba, y * width * 4, flipped, (height - 1 - y) * width * 4, width * 4);
        return flipped;
    }

    public void Dispose()
    {
        // Gives the recorder's writer up to 30 seconds to finish before its folder is deleted.
        Capture.Recorder.WaitForWriter(TimeSpan.FromSeconds(30));
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
