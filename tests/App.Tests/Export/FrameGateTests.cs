/*
 * Tests which grabbed frames enter the gif queue. queSet steps nowQ and publishes it as Qn, and
 * GifFrameQueue goes by the shared preferences to take a frame only when its index is the next one
 * wanted, NeedFrame; at 120 frames QC becomes 1. Grabbed frames carry their index in the red byte,
 * so the kept list shows both order and gaps.
 */
using Tessaloo.App.Export;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Gif;
using Tessaloo.Engine.Storage;

namespace Tessaloo.Tests.Export;

public class FrameGateTests
{
    /// <summary>A one-pixel frame whose red byte is the animation frame it was grabbed at.</summary>
    static GifFrame Grab(int frame) => GifFrame.Of(1, 1, [(byte)frame, 0, 0, 255]);

    /// <summary>
    /// Counter and queue must share one Preferences, since nothing else connects them. The default
    /// start of -2 gives a short run-in before frame 0 comes up.
    /// </summary>
    static (Preferences Prefs, queSet Counter, GifFrameQueue Queue) Capture(int start = -2)
    {
        var prefs = new Preferences();
        prefs.SetInt(PrefKeys.MaxQue, 120);
        return (prefs, new queSet(prefs) { nowQ = start }, new GifFrameQueue(prefs, 120));
    }

    static int[] Kept(GifFrameQueue queue) => queue.Snapshot().Select(f => (int)f.Rgba[0]).ToArray();

    [Fact]
    public void A_running_counter_gives_exactly_frames_0_to_119_and_QC_on_the_120th()
    {
        var (prefs, counter, queue) = Capture(start: -40);
        var qcAt = -1;
        // From -40, frame 119 is offered on step 159 counting from 1, so the remaining 241 offers
        // meet a complete queue.
        for (var step = 0; step < 400; step++) // more than three wraps: nothing enters once complete
        {
            counter.QnumSet();
            queue.Offer(Grab(counter.nowQ));
            if (qcAt < 0 && prefs.GetInt(PrefKeys.QC) == 1) qcAt = queue.Count;
        }
        Assert.Equal(Enumerable.Range(0, 120), Kept(queue));
        Assert.Equal(120, qcAt);
        Assert.Equal((120, 120), (prefs.GetInt(PrefKeys.Per), prefs.GetInt(PrefKeys.NeedFrame)));
    }

    [Fact]
    public void Repeated_grabs_of_one_animation_frame_keep_one()
    {
        var (prefs, counter, queue) = Capture();
        for (var step = 0; step < 80; step++)
        {
            if (step % 3 == 0) counter.QnumSet(); // three grabs per animation frame
            queue.Offer(Grab(counter.nowQ));
        }
        // The counter moves on 27 of the 80 steps, from -2 to 25, so 26 frames, 0 to 25, are kept.
        Assert.Equal(Enumerable.Range(0, counter.nowQ + 1), Kept(queue));
        Assert.Equal(counter.nowQ + 1, prefs.GetInt(PrefKeys.NeedFrame));
        Assert.Equal(0, prefs.GetInt(PrefKeys.QC));
    }

    [Fact]
    public void A_skipped_index_waits_for_the_counter_to_come_round_again()
    {
        var (prefs, counter, queue) = Capture();
        var (steps, lost) = (0, false);
        // steps goes up only while QC is 0, so it ends as the number of counter steps used; the
        // bound of 1000 ends the loop if the queue never completes.
        while (prefs.GetInt(PrefKeys.QC) == 0 && steps++ < 1000)
        {
            counter.QnumSet();
            if (counter.nowQ == 5 && !lost) { lost = true; continue; } // frame 5's grab is lost the first time round
            queue.Offer(Grab(counter.nowQ));
            if (steps < 120) Assert.InRange(queue.Count, 0, 5); // nothing after the gap enters
        }
        Assert.Equal(Enumerable.Range(0, 120), Kept(queue));
        Assert.Equal(7 + 121 + 114, steps); // 5 shows at step 7, again one turn of 121 values later, then 6..119
    }

    [Fact]
    public void The_counter_wraps_from_120_to_0_and_publishes_Qn()
    {
        var prefs = new Preferences();
        var counter = new queSet(prefs) { nowQ = 119 };
        counter.QnumSet();
        Assert.Equal(120, prefs.GetInt(PrefKeys.Qn));
        counter.QnumSet();
        Assert.Equal(0, prefs.GetInt(PrefKeys.Qn));
    }
}
