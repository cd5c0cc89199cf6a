using System.Diagnostics;
using Tessaloo.App.DressRoom;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Timing;

namespace Tessaloo.Bench;

/// <summary>
/// Saving a dress-room slot as a user does: the shown 1600 × 1000 picture read into an 800 × 500 preview,
/// encoded, and the document (a photo background and four filled previews) written atomically. The
/// reference is the document write alone, in the same run; the stages are timed on their own too.
/// </summary>
static class SlotSaveBench
{
    const int Warmup = 5, Saves = 40;

    sealed class Screen : ISlotScreen
    {
        public string mode => "none";
        public void ShowSlot(int slot, Picture? picture, bool loadable) { }
        public void load3(int slot) { }
        public void error() { }
        public void RestoreFailed() { }
    }

    sealed class ShownAlready(Picture picture) : IShownPicture
    {
        public RenderTarget? Shown => null;
        public Picture? ReadShown() => picture;
    }

    public static int Run(string[] args)
    {
        var dir = Directory.CreateTempSubdirectory("tessaloo-slotsave").FullName;
        try
        {
            var owner = new DataManager(dir);
            var master = new Master(new Preferences(), new GalleryPaths(dir), () => owner);
            var shown = Busy(1600, 1000, 7);
            var photo = PreviewImage.Encode(PreviewImage.Scale(Busy(800, 500, 11)));
            var background = new BackgroundFields { texture0 = photo };
            var transition = new previewtransition(new Node("screen"), new Scheduler(new FrameClock()), _ => { }, new ShownAlready(shown), () => { });
            var storage = new SlotStorage(master, () => owner, background, new ShownAlready(shown), new Screen(), transition);
            for (var n = 1; n <= 4; n++) storage.savedata(n);
            Console.WriteLine($"document: {new FileInfo(owner.FilePath).Length / 1024} KiB with a {photo.Length / 1024} KiB photo and four previews of {owner.data.preview_1.Length / 1024} KiB");

            var save = Times(() => storage.savedata(1));
            var write = Times(() => owner.SaveGameData());
            var json = Times(() => DataJsonWriter.Build(owner.data));
            var scale = Times(() => PreviewImage.Scale(shown));
            var scaled = PreviewImage.Scale(shown);
            var encode = Times(() => PreviewImage.Encode(scaled));
            Console.WriteLine($"stages (median): scale {scale.Median:F1} ms, PNG + Base64 {encode.Median:F1} ms, document to JSON {json.Median:F1} ms");
            Console.WriteLine($"document write alone: {write.Median:F1} ms median, {write.P90:F1} ms p90");
            Console.WriteLine($"slot save with preview and photo: {save.Median:F1} ms median, {save.P90:F1} ms p90 ({save.Median / write.Median:F1}x the write alone; budget 50 ms)");
            return 0;
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    static (double Median, double P90) Times(Action run)
    {
        for (var i = 0; i < Warmup; i++) run();
        var ms = new double[Saves];
        for (var i = 0; i < Saves; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            run();
            ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        Array.Sort(ms);
        return (ms[Saves / 2], ms[Saves * 9 / 10]);
    }

    // Gradients with grain: compresses about as badly as a drawn scene or a photo does.
    static Picture Busy(int width, int height, int seed)
    {
        var random = new Random(seed);
        var picture = new Picture(width, height);
        var p = picture.Pixels;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var i = (y * width + x) * 4;
            p[i] = (byte)(x * 255 / width ^ random.Next(24));
            p[i + 1] = (byte)(y * 255 / height ^ random.Next(24));
            p[i + 2] = (byte)((x + y) % 256);
            p[i + 3] = 255;
        }
        return picture;
    }
}
