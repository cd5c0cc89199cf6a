using Tessaloo.App.Shell;
using Tessaloo.Engine;
using Tessaloo.Engine.Gif;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Export;

/// <summary>
/// The recorder's bounded frame queue and its gate: a grab is kept only when the queue's count equals the
/// animation frame the scene shows ("Qn"), so the GIF holds each frame of the recording animation once, in
/// order, whatever the grab rate. Publishes "needframe", "Per" and, on the last wanted frame, "QC" = 1.
/// </summary>
public sealed class GifFrameQueue(Preferences prefs, int capacity)
{
    readonly List<GifFrame> frames = new();

    public int Count => frames.Count;
    public int Capacity { get; } = capacity;

    /// <returns>whether the frame was kept</returns>
    public bool Offer(GifFrame frame)
    {
        var qn = prefs.GetInt(PrefKeys.Qn);
        var max = prefs.GetInt(PrefKeys.MaxQue);
        // Once complete it takes nothing more: the counter's wrap to 120 would otherwise match the count,
        // add a 121st frame and push frame 0 out before the poll sees "QC".
        if (frames.Count >= max || frames.Count != qn) return false;
        prefs.SetInt(PrefKeys.NeedFrame, qn + 1);
        frames.Add(frame);
        Log.Info("QueAdd:" + frames.Count);
        prefs.SetInt(PrefKeys.Per, frames.Count);
        if (frames.Count == max) prefs.SetInt(PrefKeys.QC, 1);
        while (frames.Count > Capacity) frames.RemoveAt(0);
        return true;
    }

    /// <summary>The frames oldest first, as a list of their own for the writer.</summary>
    public GifFrame[] Snapshot() => frames.ToArray();

    public void Clear() => frames.Clear();
}
