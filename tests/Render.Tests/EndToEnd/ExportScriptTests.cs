/*
 * Drives the app through one still and two GIF exports, then decodes the files to check their size
 * and frame count. The folder is read only after the app has ended with exit code 0.
 */
using SkiaSharp;

namespace Tessaloo.Render.Tests.EndToEnd;

/// <summary>The app run by a script that exports a still and a GIF of each capture format into --gallery-dir.</summary>
public class ExportScriptTests
{
    /// <summary>
    /// Each export opens the capture menu anew and waits for savecompwin before the next one
    /// starts. The 280 scale is clicked for the first GIF only, and the second is expected to keep
    /// it.
    /// </summary>
    static readonly string[] Script =
    [
        "frames 30",
        "click opencapture", "waitfor pngcapturewindow", "click pngcapturewindow", "frames 10",
        "click captureandconfirm", "waitfor saveimage", "click saveimage", "waitfor savecompwin", "wait 2",
        "click opencapture", "waitfor gifsettingwindow", "click gifsettingwindow", "frames 5",
        "click changescale280", "click setcaptureformat1", "click capturebutton", "waitfor savecompwin", "wait 2",
        "click opencapture", "waitfor gifsettingwindow", "click gifsettingwindow", "frames 5",
        "click setcaptureformat2", "click capturebutton", "waitfor savecompwin", "wait 2",
        "quit",
    ];

    [Fact]
    public void One_png_and_a_gif_of_each_format_land_in_the_gallery_folder()
    {
        using var app = new AppProcess();
        var result = app.RunScript("main", Script, TimeSpan.FromSeconds(180));
        Assert.True(result.ExitCode == 0, result.Failure);
        var folder = Path.Combine(app.GalleryDir, "DCIM", "Tessaloo", "Photos");
        var png = Assert.Single(Directory.GetFiles(folder, "*.png"));
        using (var still = SKBitmap.Decode(png)) Assert.Equal((800, 500), (still.Width, still.Height));
        var gifs = Directory.GetFiles(folder, "*.gif");
        Assert.Equal(2, gifs.Length);
        foreach (var gif in gifs)
        {
            using var codec = SKCodec.Create(gif)!;
            // The height follows from the still's shape: 280 × 500 / 800 = 175.
            Assert.Equal((280, 175), (codec.Info.Width, codec.Info.Height));
            Assert.Equal(120, codec.FrameCount);
        }
        // A file with any other ending, such as a leftover temporary one, fails the test.
        Assert.Empty(Directory.GetFiles(folder).Where(f => !f.EndsWith(".png") && !f.EndsWith(".gif")));
        Assert.Contains("Gif generation finished, took ", result.Output + result.Errors);
    }
}
