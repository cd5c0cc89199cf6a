/*
 * Checks how GifSettings turns a width and a frame rate into recorder settings, stored preferences
 * and labels. Make returns settings that SetUp has put at 480 by 300 and 30 fps, together with the
 * recorder settings and preferences they write to, so a test can change a value and read the
 * effect there.
 */
using Tessaloo.App.Export;
using Tessaloo.App.Shell;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Storage;

namespace Tessaloo.Tests.Export;

public class GifSettingsTests
{
    static (GifSettings Settings, GifRecorderSettings Recorder, Preferences Prefs) Make(int language = TextTable.English)
    {
        var prefs = new Preferences();
        var recorder = new GifRecorderSettings();
        var settings = new GifSettings(prefs, recorder, new TextTable(language));
        settings.SetUp();
        return (settings, recorder, prefs);
    }

    /// <summary>
    /// Height is five eighths of the width with halves going to the even number, so 100 gives 62
    /// and 300 gives 188. changescale does not hold the width to a range: 601 passes through, and
    /// having no estimate it leaves only the unit.
    /// </summary>
    [Theory]
    [InlineData(480, 300, "8~10MB")]
    [InlineData(100, 62, "2~3MB")]
    [InlineData(280, 175, "4~6MB")]
    [InlineData(520, 325, "10~12MB")]
    [InlineData(300, 188, "4~6MB")]
    [InlineData(601, 376, "MB")]
    public void Presets_set_the_target_the_recorder_and_the_labels(int width, int height, string estimate)
    {
        var (settings, recorder, _) = Make();
        settings.changescale(width);
        Assert.Equal((width, height), (settings.targetwidth, settings.targetheight));
        Assert.Equal((width, height), (recorder.scalewidth, recorder.scaleheight));
        Assert.Equal($"{width} x {height} (30fps)", settings.InfoLabel);
        Assert.Equal("Estimated File Size<br>" + estimate, settings.SizeLabel);
    }

    /// <summary>
    /// A whole number, spaces around it allowed, is held between 100 and 600, so -5 becomes 100;
    /// the other texts, such as 12.5 or an empty one, give 300. customscale returns the texts to
    /// show and customconfirm applies the width, so both have to agree on each row.
    /// </summary>
    [Theory]
    [InlineData("100", "100", 62)]
    [InlineData("abc", "300", 188)]
    [InlineData("", "300", 188)]
    [InlineData("900", "600", 375)]
    [InlineData("40", "100", 62)]
    [InlineData("-5", "100", 62)]
    [InlineData(" 333 ", "333", 208)]
    [InlineData("12.5", "300", 188)]
    public void Custom_width_is_parsed_held_to_range_and_confirmed_alike(string typed, string shown, int height)
    {
        var (settings, recorder, _) = Make();
        Assert.Equal((shown, "x " + height), settings.customscale(typed));
        settings.customconfirm(typed);
        Assert.Equal((int.Parse(shown), height), (settings.targetwidth, settings.targetheight));
        Assert.Equal((int.Parse(shown), height), (recorder.scalewidth, recorder.scaleheight));
    }

    [Theory]
    [InlineData(100, "2~4MB")]
    [InlineData(300, "5~7MB")]
    [InlineData(480, "7~12MB")]
    [InlineData(520, "15~20MB")]
    [InlineData(600, "17~25MB")]
    [InlineData(601, "MB")]
    public void At_60_fps_the_estimate_takes_its_own_column(int width, string estimate)
    {
        var (settings, _, _) = Make();
        settings.changefps(60);
        settings.changescale(width);
        Assert.EndsWith(estimate, settings.SizeLabel);
        Assert.Equal(estimate, GifSize.Estimate(width, 60));
    }

    [Fact]
    public void Frame_rate_sets_the_recorder_and_only_30_records()
    {
        var (settings, recorder, prefs) = Make();
        Assert.Equal((120, 120, 30, 30), (prefs.GetInt(PrefKeys.MaxQue), recorder.frameLimit, recorder.playbackRate, recorder.captureRate));
        Assert.True(settings.CanRecord);
        settings.changefps(60);
        // Going to 60 doubles MaxQue and the frame limit from 120 to 240, though recording is
        // refused at that rate.
        Assert.Equal((240, 240, 60, 240), (prefs.GetInt(PrefKeys.MaxQue), recorder.frameLimit, recorder.playbackRate, recorder.captureRate));
        Assert.Equal("480 x 300 (60fps)", settings.InfoLabel);
        Assert.False(settings.CanRecord);
        settings.changefps(24); // another rate changes only the label
        Assert.Equal((240, 60), (prefs.GetInt(PrefKeys.MaxQue), recorder.playbackRate));
        Assert.Equal("480 x 300 (24fps)", settings.InfoLabel);
    }

    /// <summary>
    /// Only the caption is translated; the size range is the same estimate for 480 wide at 30 fps.
    /// </summary>
    [Theory]
    [InlineData(TextTable.Korean, "예상 파일 크기<br>8~10MB")]
    [InlineData(TextTable.Japanese, "推定ファイルサイズ<br>8~10MB")]
    public void The_estimate_label_speaks_the_language(int language, string label) =>
        Assert.Equal(label, Make(language).Settings.SizeLabel);
}
