using System.Diagnostics;
using Tessaloo.App;
using Tessaloo.App.DressRoom;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Raylib;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.Bench;

/// <summary>
/// Saving a dress-room slot as a user does, in a real window: the shown finished picture (a framed scene
/// on a photo background) read back, scaled to the 800 × 500 preview, encoded, and the document (the photo
/// in the slot and the backup, four filled previews) written atomically. The reference is the document
/// write alone, in the same run; the stages are timed on their own too.
/// </summary>
static class SlotSaveBench
{
    const int Warmup = 5, Saves = 40;

    public static int Run(string[] args)
    {
        if (!RaylibWindow.HasDisplay())
        {
            Console.Error.WriteLine(RaylibWindow.NoDisplayMessage);
            return 1;
        }
        var dir = Directory.CreateTempSubdirectory("tessaloo-slotsave").FullName;
        try
        {
            var services = new AppServices(dir, null, random: new SystemRandomSource(new Random(1)));
            using var window = new RaylibWindow(WindowOptions.Fixed(1280, 800) with { Title = "slot-save bench" });
            var host = new SceneHost(name => ShellScenes.Create(name, services));
            host.LoadScene(MainScene.SceneName);
            void Frames(int n) { for (var i = 0; i < n; i++) window.RunFrame(host); }
            Frames(3);
            var editor = ((MainScene)host.Current!).Editor;
            PhotoBackground(editor, dir);
            editor.PhotoFrame!.pagedirection("next");
            editor.PhotoFrame.pagedirection("next");
            Frames(60);

            var storage = editor.DressRoom!.storage;
            var owner = services.Documents.Instance;
            storage.preview(1);
            storage.canclepreview();
            Frames(30);
            for (var n = 1; n <= 4; n++) storage.savedata(n);
            Console.WriteLine($"document: {new FileInfo(owner.FilePath).Length / 1024} KiB with a {owner.data.Block(1).BGtex.Length / 1024} KiB photo in each slot and the backup, four previews of {owner.data.preview_1.Length / 1024} KiB");

            var shown = new ShownScenePicture(editor.Finished!);
            var save = Times(() => storage.savedata(1));
            var write = Times(() => owner.SaveGameData());
            var read = Times(() => shown.ReadShown());
            var picture = shown.ReadShown()!;
            var scale = Times(() => PreviewImage.Scale(picture));
            var scaled = PreviewImage.Scale(picture);
            var encode = Times(() => PreviewImage.Encode(scaled));
            var json = Times(() => DataJsonWriter.Build(owner.data));
            Console.WriteLine($"stages (median): read back {read.Median:F1} ms, scale {scale.Median:F1} ms, PNG + Base64 {encode.Median:F1} ms, document to JSON {json.Median:F1} ms");
            Console.WriteLine($"document write alone: {write.Median:F1} ms median, {write.P90:F1} ms p90");
            Console.WriteLine($"slot save with preview and photo: {save.Median:F1} ms median, {save.P90:F1} ms p90 ({save.Median / write.Median:F1}x the write alone; budget 50 ms)");
            return 0;
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    // A photo imported as a user imports one (grain compresses as badly as a photo does), on the photo theme.
    static void PhotoBackground(EditorComposition editor, string dir)
    {
        editor.Master.Theme = 0;
        var file = Path.Combine(dir, "photo.png");
        File.WriteAllBytes(file, Busy(800, 500, 11).EncodePng());
        if (!editor.Background!.ImportFile(file)) throw new InvalidOperationException("The bench photo could not be imported.");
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

    // Gradients with grain.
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
