using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine;
using Tessaloo.Engine.Gif;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Export;

/// <summary>
/// A recording from start to file: names the GIF, collects grabs through the frame gate, and once "QC" turns 1
/// writes them on a worker thread of its own. One recording at a time: a new start abandons an older one,
/// whose writer can no longer set this one's flags. Any write failure ends in <see cref="failure"/>, never a hang.
/// </summary>
public sealed class GifRecorder(Preferences prefs, GalleryPaths gallery)
{
    public GifRecorderSettings Settings { get; } = new();
    public string directoryPath = "Tessaloo", foldername = "Photos";

    /// <summary>1 once the current recording's file is written.</summary>
    public int saving => Volatile.Read(ref savingFlag);
    /// <summary>Why the current recording's file was not written; null while it goes on or when it succeeded.</summary>
    public string? failure => Volatile.Read(ref failureText);
    public string? resultfile { get; private set; }
    public int QC { get; private set; }
    public bool Recording { get; private set; }
    public GifFrameQueue? Queue { get; private set; }

    int savingFlag, recording;
    string? failureText;
    Thread? writer;

    public void StartCapture(DateTime now)
    {
        prefs.SetInt(PrefKeys.QC, 0);
        QC = 0;
        Interlocked.Increment(ref recording);
        Volatile.Write(ref savingFlag, 0); // else the wait would see the previous recording's flag
        Volatile.Write(ref failureText, null);
        var folder = gallery.GetResultDirectory(directoryPath, foldername);
        resultfile = FreeFileName.In(folder, now.ToString("yyMMddHHmmss"), ".gif");
        // A queue smaller than the frames wanted would drop its oldest and never complete.
        Queue = new GifFrameQueue(prefs, Math.Max(Settings.frameLimit, prefs.GetInt(PrefKeys.MaxQue)));
        Recording = true;
    }

    /// <summary>A grab at the output size, offered to the gate.</summary>
    public bool Offer(GifFrame frame) => Recording && Queue!.Offer(frame);

    /// <summary>The 0.1 s poll: writes once the queue reported all frames in.</summary>
    public void Poll()
    {
        if (!Recording) return;
        if (QC != 0) { SaveToFile(); return; }
        QC = prefs.GetInt(PrefKeys.QC);
    }

    public void SaveToFile()
    {
        Recording = false;
        var frames = Queue?.Snapshot() ?? [];
        var path = resultfile;
        if (frames.Length == 0 || path == null)
        {
            Log.Warn("Something went wrong, check your settings");
            Volatile.Write(ref failureText, "no frames were recorded");
            return;
        }
        var (id, rate, repeat) = (recording, Settings.playbackRate, Settings.loop ? 0 : -1);
        // A foreground thread: closing the window waits for the file rather than leaving half of it.
        writer = new Thread(() => Write(id, path, frames, rate, repeat)) { Priority = ThreadPriority.BelowNormal, Name = "GIF writer" };
        writer.Start();
    }

    void Write(int id, string path, GifFrame[] frames, int rate, int repeat)
    {
        var result = GifFile.Write(path, frames, rate, repeat);
        if (!result.Ok)
        {
            Log.Error($"GIF {path} could not be written: {result.Error}");
            if (Volatile.Read(ref recording) == id) Volatile.Write(ref failureText, result.Error ?? "the GIF could not be written");
            return;
        }
        Log.Info($"Gif generation finished, took {result.Milliseconds} msec");
        Log.Info("Result: " + path);
        if (Volatile.Read(ref recording) == id) Volatile.Write(ref savingFlag, 1);
    }

    /// <summary>Waits for a write in progress (closing, tests); false when it is still running at the timeout.</summary>
    public bool WaitForWriter(TimeSpan timeout) => writer?.Join(timeout) ?? true;
}
