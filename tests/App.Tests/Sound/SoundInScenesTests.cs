using Tessaloo.App.Sound;
using Tessaloo.App.Tests.Editor;
using Tessaloo.App.Tests.Shell;
using Tessaloo.App.Title;
using Tessaloo.Engine.Audio;

namespace Tessaloo.App.Tests.Sound;

/// <summary>The sound controller in the running scenes: the title's own sounds, the editor's music.</summary>
public class SoundInScenesTests
{
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 0f)]
    public void The_title_plays_its_sounds_at_master_0_dB_after_a_fade_out_and_obeys_the_effect_mute(int semute, float gain)
    {
        var output = new RecordingAudio();
        using var run = new TitleRun(before: services =>
        {
            services.Mixer = new Mixer(output);
            // The last editor's fade-out left master here before the restart.
            services.Mixer.SetFloat("master", -50f);
            services.Preferences.SetInt("semute", semute);
        });
        run.UntilEditor();
        Assert.Equal([new PlayedEffect("bloop", gain), new PlayedEffect("kiton", gain)], output.Effects);
        Assert.Equal(semute, run.Services.Preferences.GetInt("semute"));
    }

    [Fact]
    public void The_editor_starts_track_0_on_waking_and_stops_the_music_when_it_unloads()
    {
        var output = new RecordingAudio();
        using var run = new EditorRun(before: r => r.Services.Mixer = new Mixer(output));
        var sound = run.Editor.Parts.OfType<soundManager>().Single();
        // The tracks are made off the main thread; a busy machine may take a while.
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 90 && output.Music == null;)
        {
            run.Frame();
            Thread.Sleep(10);
        }
        Assert.Equal("bgm0", output.Music?.Name);
        Assert.Equal("bgm0", sound.DumpState()["playing"]?.GetValue<string>());

        run.Host.LoadScene(TitleScene.SceneName);
        Assert.Null(output.Music);
    }
}
