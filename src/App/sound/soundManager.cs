using System.Text.Json.Nodes;
using Tessaloo.App.Editor;
using Tessaloo.App.Shell;
using Tessaloo.Art.Sound;
using Tessaloo.Engine;
using Tessaloo.Engine.Audio;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Timing;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Sound;

/// <summary>
/// The effect and music players behind one mixer: the sound start from the preferences and mute flags,
/// the named effects, the volume and mute switches, the music tracks with skip, and the fade-out before a
/// restart. The music waits for its track without holding up a frame (a first start makes the tracks).
/// </summary>
public sealed class soundManager : IWakeStep, IFrameStep, IStateSection, IDisposable
{
    public const int FadeSteps = 100;
    public const float FadeStepDb = 0.5f, FadeStepSeconds = 0.01f;

    readonly Preferences prefs;
    readonly SoundLibrary sounds;
    readonly Scheduler steps;
    readonly HashSet<string> missingLogged = new(StringComparer.Ordinal);
    Task<SoundClip?>? waitingTrack;
    string? waitingName;

    public soundManager(Preferences prefs, Mixer mixer, SoundLibrary sounds, Scheduler steps)
    {
        this.prefs = prefs;
        Mixer = mixer;
        this.sounds = sounds;
        this.steps = steps;
    }

    public soundManager(AppServices services, Scheduler steps) : this(services.Preferences, services.Mixer, services.Sounds, steps) { }

    /// <summary>
    /// A controller that has run the sound start, for the title's own sounds: master back at 0 dB after the
    /// fade-out that ended the last editor, and "sevol" and "semute" obeyed.
    /// </summary>
    public static soundManager Started(AppServices services, Scheduler steps)
    {
        var sound = new soundManager(services, steps);
        sound.Start();
        return sound;
    }

    public Mixer Mixer { get; }

    /// <summary>The effect player and the music player: the two halves of one output.</summary>
    public IAudioOutput SE => Mixer.Output;
    public IAudioOutput BGM => Mixer.Output;

    /// <summary>The two volume sliders; the settings page sets them, the sound start moves them.</summary>
    public Slider? SEvol { get; set; }
    public Slider? BGMvol { get; set; }

    public IReadOnlyList<string> BGMs { get; } = SoundLibrary.TrackNames;
    public int nownum;

    /// <summary>The editor's start: the sound start, then track 0.</summary>
    public void Wake()
    {
        Start();
        PlayTrack(0);
    }

    /// <summary>Master at 0 dB, the two volumes from the preferences, each muted branch at -80 dB with its slider disabled.</summary>
    public void Start()
    {
        Mixer.SetFloat(Mixer.Master, 0f);
        StartBranch(Mixer.EffectVolume, PrefKeys.SeVol, PrefKeys.SeMute, SEvol);
        StartBranch(Mixer.MusicVolume, PrefKeys.BgmVol, PrefKeys.BgmMute, BGMvol);
    }

    void StartBranch(string parameter, string volumeKey, string muteKey, Slider? slider)
    {
        float volume = prefs.GetFloat(volumeKey);
        bool muted = prefs.GetInt(muteKey) == 1;
        Mixer.SetFloat(parameter, muted ? Mixer.Silence : volume);
        if (slider == null) return;
        slider.SetValueWithoutNotify(volume);
        slider.Interactable = !muted;
    }

    /// <summary>Plays a named sound once; a name with no sound plays nothing and is logged the first time.</summary>
    public void play(string name)
    {
        var clip = sounds.Get(name);
        if (clip != null) SE.PlayEffect(clip);
        else if (missingLogged.Add(name)) Log.Warn($"There is no sound named '{name}'.");
    }

    public void tick() => play("tick");
    public void UI03() => play("UI03");
    public void kit() => play("kit");
    public void page() => play("page");
    public void bubble() => play("bubble");
    public void select() => play("select");
    public void dial() => play("dial");
    public void itemselect() => play("itemselect");
    public void uiclick() => play("uiclick");

    /// <summary>"on" and "off"; any other value does nothing.</summary>
    public void toggle(string type)
    {
        if (type == "on") play("toggleon");
        else if (type == "off") play("toggleoff");
    }

    public void sevolchange(float v) => VolumeChange(Mixer.EffectVolume, PrefKeys.SeVol, PrefKeys.SeMute, v);
    public void bgmvolchange(float v) => VolumeChange(Mixer.MusicVolume, PrefKeys.BgmVol, PrefKeys.BgmMute, v);

    /// <summary>A muted branch keeps its silence; the new volume is what unmuting brings back.</summary>
    void VolumeChange(string parameter, string key, string muteKey, float v)
    {
        if (prefs.GetInt(muteKey) != 1) Mixer.SetFloat(parameter, v);
        prefs.SetFloat(key, v);
    }

    public void semute() => Mute(Mixer.EffectVolume, PrefKeys.SeVol, PrefKeys.SeMute, SEvol);
    public void bgmmute() => Mute(Mixer.MusicVolume, PrefKeys.BgmVol, PrefKeys.BgmMute, BGMvol);

    /// <summary>Muting leaves the stored volume alone, so unmuting brings it back.</summary>
    void Mute(string parameter, string volumeKey, string muteKey, Slider? slider)
    {
        bool unmute = prefs.GetInt(muteKey) == 1;
        Mixer.SetFloat(parameter, unmute ? prefs.GetFloat(volumeKey) : Mixer.Silence);
        prefs.SetInt(muteKey, unmute ? 0 : 1);
        if (slider != null) slider.Interactable = unmute;
    }

    /// <summary>The next track, wrapping to the first after the last.</summary>
    public void skip() => PlayTrack((nownum + 1) % BGMs.Count);

    public void fadeout() => steps.Start(fade(), "fade");

    /// <summary>Lowers master by 0.5 dB a step, a step every 0.01 s: -50 dB after 100 steps.</summary>
    public IEnumerator<Wait?> fade()
    {
        for (int i = 0; i < FadeSteps; i++)
        {
            Mixer.SetFloat(Mixer.Master, Mixer.Get(Mixer.Master) - FadeStepDb);
            yield return Wait.Seconds(FadeStepSeconds);
        }
    }

    /// <summary>Puts a track on the music player now if it is ready, otherwise as soon as it is made.</summary>
    void PlayTrack(int number)
    {
        nownum = number;
        var name = BGMs[number];
        if (sounds.IsReady(name))
        {
            waitingTrack = null;
            BGM.PlayMusic(sounds.Get(name)!);
            return;
        }
        waitingName = name;
        waitingTrack = Task.Run(() => sounds.Get(name));
    }

    public void Frame(InputFrame input)
    {
        if (waitingTrack is not { IsCompleted: true } done) return;
        waitingTrack = null;
        if (done.IsCompletedSuccessfully && done.Result is { } track && track.Name == waitingName && BGMs[nownum] == waitingName)
            BGM.PlayMusic(track);
    }

    /// <summary>The track, what the music player holds, and the mixer's three levels in dB.</summary>
    public JsonObject DumpState() => new()
    {
        ["nownum"] = nownum,
        ["track"] = BGMs[nownum],
        ["playing"] = BGM.Music?.Name,
        [Mixer.Master] = Mixer.Get(Mixer.Master),
        [Mixer.EffectVolume] = Mixer.Get(Mixer.EffectVolume),
        [Mixer.MusicVolume] = Mixer.Get(Mixer.MusicVolume),
    };

    /// <summary>The editor is leaving: the music stops with it.</summary>
    public void Dispose()
    {
        waitingTrack = null;
        BGM.StopMusic();
    }
}
