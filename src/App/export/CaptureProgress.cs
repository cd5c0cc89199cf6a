using Tessaloo.App.Shell;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Export;

/// <summary>
/// The capture window's percentage: half the frames collected ("Per") and half a timed ramp to 69, polled
/// every 0.1 s. A poll that reads "Per" = 120 shows nothing new; completion shows "99%", then "100%" once saved.
/// </summary>
public sealed class CaptureProgress(Preferences prefs)
{
    public const int RampTop = 69;

    public int internalpercentage { get; private set; }
    public int QC { get; private set; }
    public string Label { get; private set; } = "0%";
    /// <summary>The ring's "_transition", 0..1.</summary>
    public float Transition { get; private set; }
    /// <summary>True once "QC" was seen: the completion wait has begun.</summary>
    public bool Collected { get; private set; }

    int shown;

    public void Start()
    {
        (internalpercentage, QC, shown, Collected) = (0, 0, 0, false);
        (Label, Transition) = ("0%", 0);
    }

    /// <summary>One ramp step (every 0.05 s).</summary>
    public void Ramp() => internalpercentage = Math.Min(RampTop, internalpercentage + 1);

    /// <summary>One poll (every 0.1 s).</summary>
    /// <returns>whether the shown percentage changed (the tick sound)</returns>
    public bool Poll()
    {
        if (Collected) return false;
        if (QC != 0)
        {
            Collected = true;
            (Label, Transition) = ("99%", 0.99f);
            return false;
        }
        var p = prefs.GetInt(PrefKeys.Per);
        var changed = false;
        if (p != queSet.Wrap)
        {
            var value = p * 0.5 + internalpercentage * 0.5;
            Transition = (float)(value * 0.01);
            var rounded = (int)Math.Round(value, MidpointRounding.ToEven);
            changed = rounded != shown;
            shown = rounded;
            Label = rounded + "%";
        }
        QC = prefs.GetInt(PrefKeys.QC);
        return changed;
    }

    /// <summary>The recorder wrote the file.</summary>
    public void Saved() => Label = "100%";
}
