/*
 * Drives soundManager without a scene: tests set preferences, call its methods and read the
 * outcome from the mixer, the preferences and a recording output. xUnit builds a new instance of
 * this class for each test case, so those objects start fresh, while the static library is shared.
 * Scheduled work such as the fade-out moves on only through Frames; waiting for an unfinished
 * track goes through the manager's own Frame.
 */
using Tessaloo.App.Sound;
using Tessaloo.App.Tests.Shell;
using Tessaloo.Art.Sound;
using Tessaloo.Engine.Audio;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Timing;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Tests.Sound;

public class SoundManagerTests
{
    /// <summary>
    /// Shared because making tracks is slow. A test that needs a track not yet made must create its
    /// own library.
    /// </summary>
    static readonly SoundLibrary Library = new();

    readonly Preferences prefs = new();
    readonly RecordingAudio output = new();
    readonly FrameClock clock = new();
    readonly Scheduler steps;
    readonly soundManager sound;

    public SoundManagerTests()
    {
        steps = new Scheduler(clock);
        // These two levels are the stored volumes that later expectations refer to.
        prefs.SetFloat("sevol", -12f);
        prefs.SetFloat("bgmvol", -25f);
        sound = new soundManager(prefs, new Mixer(output), Library, steps);
    }

    void Frames(int n)
    {
        // The clock moves first, so the steps run by Tick see the new time.
        for (int i = 0; i < n; i++) { clock.Advance(1 / 60f); steps.Tick(); }
    }

    [Theory]
    [InlineData("semute", "sevol", -12f)]
    [InlineData("bgmmute", "bgmvol", -25f)]
    public void Muted_at_start_the_branch_is_at_minus_80_and_unmuting_restores_the_stored_volume(string muteKey, string volumeKey, float stored)
    {
        // The mute flag must be stored before Start, which reads it.
        prefs.SetInt(muteKey, 1);
        var slider = new Slider { MinValue = -80, MaxValue = 0 };
        if (muteKey == "semute") sound.SEvol = slider; else sound.BGMvol = slider;
        Action toggle = muteKey == "semute" ? sound.semute : sound.bgmmute;

        sound.Start();
        Assert.Equal(-80f, sound.Mixer.Get(volumeKey));
        // Muting lowers only the mixer; the preference and the slider keep the stored volume, and
        // that is what unmuting restores.
        Assert.Equal(stored, prefs.GetFloat(volumeKey));
        Assert.Equal(stored, slider.Value);
        Assert.False(slider.Interactable);

        toggle();
        Assert.Equal(stored, sound.Mixer.Get(volumeKey));
        Assert.Equal(0, prefs.GetInt(muteKey));
        Assert.True(slider.Interactable);

        toggle();
        Assert.Equal(-80f, sound.Mixer.Get(volumeKey));
        Assert.Equal(1, prefs.GetInt(muteKey));
        Assert.Equal(stored, prefs.GetFloat(volumeKey));
    }

    [Fact]
    public void Start_puts_master_at_0_dB_and_the_volumes_from_the_preferences()
    {
        // -50 is where a fade-out ends, so a Start that left master alone would fail here.
        sound.Mixer.SetFloat("master", -50f);
        sound.Start();
        Assert.Equal(0f, sound.Mixer.Get("master"));
        Assert.Equal(Mixer.Gain(-12f), output.EffectGain, 5);
        Assert.Equal(Mixer.Gain(-25f), output.MusicGain, 5);
    }

    [Fact]
    public void Moving_a_volume_sets_the_mixer_and_the_preference_but_a_muted_branch_stays_silent()
    {
        sound.bgmvolchange(-25.5f);
        sound.sevolchange(-3f);
        Assert.Equal((-25.5f, -3f), (prefs.GetFloat("bgmvol"), prefs.GetFloat("sevol")));
        Assert.Equal((-25.5f, -3f), (sound.Mixer.Get("bgmvol"), sound.Mixer.Get("sevol")));

        sound.semute();
        // While muted, the move reaches only the preference. Unmuting must then give -6, not the
        // -3 that was set before the mute.
        sound.sevolchange(-6f);
        Assert.Equal(-80f, sound.Mixer.Get("sevol"));
        sound.semute();
        Assert.Equal(-6f, sound.Mixer.Get("sevol"));
    }

    [Fact]
    public void Wake_plays_track_0_and_skip_goes_on_wrapping_to_the_first()
    {
        // No frames are run in this test, so each track has to be ready at the moment it is asked
        // for.
        Library.Prewarm();
        sound.Wake();
        // From track 0 three skips reach 1, 2 and then 0 again.
        for (int i = 0; i < 3; i++) sound.skip();
        Assert.Equal(["bgm0", "bgm1", "bgm2", "bgm0"], output.MusicHistory);
        Assert.Equal(0, sound.nownum);
        sound.Dispose();
        Assert.Null(output.Music);
    }

    [Fact]
    public void A_track_not_made_yet_starts_on_a_frame_once_it_is_ready()
    {
        var cold = new soundManager(prefs, new Mixer(output), new SoundLibrary(), steps);
        cold.Wake();
        // The track is made off the main thread; a busy machine may take a while.
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 90 && output.Music == null;)
        {
            // Frame is what notices the finished track and starts it; after 90 seconds the loop
            // gives up and the assertion below fails on null.
            cold.Frame(new Engine.Input.InputFrame());
            Thread.Sleep(10);
        }
        Assert.Equal("bgm0", output.Music?.Name);
    }

    [Fact]
    public void Fade_out_lowers_master_half_a_decibel_every_hundredth_of_a_second_to_minus_50()
    {
        sound.Start();
        sound.fadeout();
        // The first step happens inside the fadeout call, before any frame has passed.
        Assert.Equal(-0.5f, sound.Mixer.Get("master"));
        // One step per frame, although 1/60 s is longer than a hundredth: 1 + 98 steps of 0.5 make
        // -49.5, and the next frame reaches -50.
        Frames(98);
        Assert.Equal(-49.5f, sound.Mixer.Get("master"));
        Frames(1);
        Assert.Equal(-50f, sound.Mixer.Get("master"));
        Frames(60);
        Assert.Equal(-50f, sound.Mixer.Get("master"));
        // Nothing may stay scheduled, or the finished fade would go on working against later
        // changes to master.
        Assert.Equal(0, steps.Count);
    }

    /// <summary>
    /// A name with a space stands for toggle with the second word as its argument; null means that
    /// no sound is expected.
    /// </summary>
    public static TheoryData<string, string?> NamedEffects => new()
    {
        { "tick", "tick" }, { "UI03", "UI03" }, { "kit", "kit" }, { "page", "page" }, { "bubble", "bubble" },
        { "select", "select" }, { "dial", "dial" }, { "itemselect", "itemselect" }, { "uiclick", "uiclick" },
        { "toggle on", "toggleon" }, { "toggle off", "toggleoff" }, { "toggle maybe", null },
    };

    [Theory, MemberData(nameof(NamedEffects))]
    public void Each_named_effect_plays_its_sound_at_the_effect_gain(string operation, string? expected)
    {
        sound.Start();
        var parts = operation.Split(' ');
        // A single word is looked up by reflection as a parameterless method, so renaming one on
        // soundManager breaks this test at run time, not at compile time.
        if (parts.Length == 2) sound.toggle(parts[1]);
        else typeof(soundManager).GetMethod(operation, Type.EmptyTypes)!.Invoke(sound, null);
        Assert.Equal(expected == null ? [] : [new PlayedEffect(expected, Mixer.Gain(-12f))], output.Effects);
    }

    [Fact]
    public void Playing_a_name_with_no_sound_plays_nothing_and_logs_it_once()
    {
        using var log = new LogCapture();
        sound.play("nosuchsound42");
        sound.play("nosuchsound42");
        // A known sound after the two misses shows that they do not stop later effects.
        sound.play("alert2");
        Assert.Equal(["alert2"], output.EffectNames);
        Assert.Single(log.Lines, l => l.Contains("nosuchsound42"));
    }
}
