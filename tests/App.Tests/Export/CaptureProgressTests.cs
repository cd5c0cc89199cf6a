/*
 * Plays a whole capture by hand against CaptureProgress: each poll ramps twice, moves Per forward
 * by 2 in the shared preferences and records the label whenever it changes. At Per 120 it also
 * sets QC, after which the label goes to 99, and Saved takes it to 100.
 */
using Tessaloo.App.Export;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Storage;

namespace Tessaloo.Tests.Export;

public class CaptureProgressTests
{
    [Fact]
    public void Percentage_mixes_frames_and_ramp_skips_Per_120_and_ends_on_99_then_100()
    {
        var prefs = new Preferences();
        var progress = new CaptureProgress(prefs);
        progress.Start();
        var labels = new List<string> { progress.Label };
        var ticks = 0;
        for (var poll = 0; poll < 200 && !progress.Collected; poll++)
        {
            progress.Ramp();
            progress.Ramp();
            var per = Math.Min(120, poll * 2);
            prefs.SetInt(PrefKeys.Per, per);
            if (per == 120) prefs.SetInt(PrefKeys.QC, 1);
            if (progress.Poll()) ticks++;
            if (labels[^1] != progress.Label) labels.Add(progress.Label);
            // The bar is the mean of Per and the ramp as a fraction: 118 and 69 give 187 * 0.005 =
            // 0.935. Per 120 is left out because no value is computed from it.
            if (per < 120) Assert.Equal((float)((per + progress.internalpercentage) * 0.005), progress.Transition, 1e-6f);
        }
        progress.Saved();
        labels.Add(progress.Label);

        Assert.Equal(CaptureProgress.RampTop, progress.internalpercentage);
        var numbers = labels.Select(l => int.Parse(l.TrimEnd('%'))).ToList();
        Assert.Equal([99, 100], numbers[^2..]);
        // The last value computed from frames is from Per = 118: (118 + 69) / 2 = 93.5, shown as 94; never (120 + 69) / 2.
        Assert.Equal(94, numbers[^3]);
        Assert.Equal(numbers.Order(), numbers); // never goes back
        Assert.Equal(labels.Count - 3, ticks); // one tick per shown change from frames; none for 99 and 100
    }
}
