using Tessaloo.App.Shell;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Export;

/// <summary>
/// The GIF settings of the capture popup as state: output size from a preset or a typed width, frame rate with
/// what it sets on the recorder, and the two labels. The popup's controls call these operations.
/// </summary>
public sealed class GifSettings(Preferences prefs, GifRecorderSettings recorder, TextTable texts)
{
    public int targetwidth, targetheight, targetfps;

    /// <summary>The popup's first showing: 480 wide at 30 fps.</summary>
    public void SetUp()
    {
        changescale(480);
        changefps(30);
    }

    /// <summary>A preset width button.</summary>
    public void changescale(int width)
    {
        recorder.scalewidth = targetwidth = width;
        targetheight = GifSize.HeightFor(width);
    }

    /// <summary>The width input finished editing.</summary>
    /// <returns>the corrected text for the input and the height label beside it</returns>
    public (string Input, string HeightLabel) customscale(string? text)
    {
        var width = GifSize.ParseCustomWidth(text);
        return (width.ToString(System.Globalization.CultureInfo.InvariantCulture), "x " + GifSize.HeightFor(width));
    }

    /// <summary>The confirm button of the width input; parsed and held to range as the input itself is.</summary>
    public void customconfirm(string? text) => changescale(GifSize.ParseCustomWidth(text));

    public void changefps(int fps)
    {
        targetfps = fps;
        var (frames, playback, capture) = fps switch
        {
            60 => (240, 60, 240),
            30 => (120, 30, 30),
            _ => (0, 0, 0),
        };
        if (frames == 0) return;
        prefs.SetInt(PrefKeys.MaxQue, frames);
        recorder.frameLimit = frames;
        recorder.playbackRate = playback;
        recorder.captureRate = capture;
        prefs.Save();
    }

    /// <summary>Only 30 fps runs a capture; at 60 the 240 wanted frames can never come from a 120-frame animation.</summary>
    public bool CanRecord => targetfps == 30;

    public string InfoLabel => $"{targetwidth} x {targetheight} ({targetfps}fps)";

    public string SizeLabel => texts[CapturePopupTexts.FileSize] + GifSize.Estimate(targetwidth, targetfps);
}
