using System.Text.Json.Nodes;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Editor;
using Tessaloo.Art.Effects;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Timing;

namespace Tessaloo.App.Decoration;

/// <summary>
/// The scene's five effect options: character lighting, weather, screen effects, colour filter and
/// outline. Each value lives in the scene state; this turns it into switches on the pass materials,
/// the weather fields and the characters' shadows.
/// </summary>
public sealed class fx : IWakeStep, IFrameStep, IStateSection
{
    public static readonly string[] WeatherNames = ["dust", "rain", "snow", "bubble", "sparkle", "floral"];
    public static readonly string[] ScreenNames = ["bloom", "vignetting", "lensdisort", "wavedisort", "chromatic", "sketch"];
    public static readonly string[] FilterNames = ["none", "retro", "fade", "dreamy", "gray", "pop", "fog", "comics", "butter"];
    public static readonly string[] LightNames = ["none", "multi", "screen"];
    public static readonly string[] OutlineNames = ["none", "black", "white"];
    static readonly string[] ShadowlessCloths = ["B_12_3", "B_12_02"];

    readonly Master M;
    readonly IAssetSource art;
    readonly CharacterRig char1, char2;
    readonly ParticleLayer[] fields;

    /// <summary>The characters' composite: lighting mode, light picture and outline.</summary>
    public Material charlight { get; } = new("charlight", ShaderProperty.CharLightShader);

    /// <summary>The screen pass: wave, sketch and the comic look.</summary>
    public Material shader { get; } = new("shader", ShaderProperty.ScreenPassShader);

    /// <summary>The camera effects: bloom, depth of field, vignette, lens distortion, chromatic aberration.</summary>
    public Material volume { get; } = new("volume", ShaderProperty.LensShader);

    /// <summary>The colour grading; its profile is one of <see cref="FilterNames"/>.</summary>
    public Material colorvol { get; } = new("colorvol", ShaderProperty.GradeShader);

    public string colorprofile { get; private set; } = "none";

    public FrameVolume vol { get; }

    /// <summary>The weather fields, one node each, under <see cref="Weather"/>.</summary>
    public Node Weather { get; } = new("weather");

    public Node shadow1 => char1.Layer(RigPart.Shadow).Node;
    public Node shadow2 => char2.Layer(RigPart.Shadow).Node;

    readonly IClock clock;

    public fx(Master master, IAssetSource art, IClock clock, CharacterRig char1, CharacterRig char2, FrameVolume vol)
    {
        this.clock = clock;
        M = master;
        this.art = art;
        this.char1 = char1;
        this.char2 = char2;
        this.vol = vol;
        fields = new ParticleLayer[WeatherNames.Length];
        for (int i = 0; i < WeatherNames.Length; i++)
        {
            string kind = WeatherNames[i];
            var node = Weather.AddChild(kind);
            fields[i] = node.AddComponent(new ParticleLayer("Default", 0, WeatherMotion.CountOf(kind), WeatherMotion.Of(kind))
            {
                Sprite = art.GetSprite(EffectArtFamily.WeatherKey(kind)),
            });
            node.Active = false;
        }
    }

    public Node WeatherNode(int index) => Weather.Children[index];

    /// <summary>Poses every weather field at a time in seconds (the clock's, or a capture frame's).</summary>
    public void PoseWeather(float seconds)
    {
        for (int i = 0; i < fields.Length; i++) fields[i].Time = seconds;
        // The wave moves only while the pass runs; setting it otherwise would re-upload for nothing.
        if (ShaderProperty.WaveEffect.IsOnIn(shader)) ShaderProperty.Time.Set(shader, seconds);
    }

    public void Frame(InputFrame input) => PoseWeather((float)(clock.Time % WeatherMotion.LoopSeconds));

    public void Wake()
    {
        ShaderProperty.LightNone.Set(charlight, true);
        foreach (var p in new[] { ShaderProperty.LightMulti, ShaderProperty.LightScreen, ShaderProperty.Outline, ShaderProperty.WhiteOutline })
            p.Set(charlight, false);
        ShaderProperty.WaveEffect.Set(shader, false);
        ShaderProperty.Comics.Set(shader, false);
        shadow1.Active = shadow2.Active = true;
        SetProfile("none");
        // A fresh scene has no character lighting; the stored value says so from the start.
        M.lightmode ??= "none";
    }

    /// <summary>
    /// Lighting mode. An empty or unknown mode is applied as "none", so a loaded look never keeps the
    /// lighting of the one shown before it.
    /// </summary>
    public void setlight(string t)
    {
        if (Array.IndexOf(LightNames, t) < 0) t = "none";
        if (t != "none")
            ShaderProperty.BackgroundLight.Set(charlight, art.GetSprite(EffectArtFamily.LightKey(M.Theme, t == "multi"))?.Texture);
        ShaderProperty.LightNone.Set(charlight, t == "none");
        ShaderProperty.LightMulti.Set(charlight, t == "multi");
        ShaderProperty.LightScreen.Set(charlight, t == "screen");
        M.lightmode = t;
    }

    public void setweather(string t)
    {
        if (t == "refresh")
        {
            for (int i = 0; i < WeatherNames.Length; i++) WeatherNode(i).Active = M.weather[i];
            return;
        }
        int k = Array.IndexOf(WeatherNames, t);
        if (k < 0) return;
        M.weather[k] = !M.weather[k];
        WeatherNode(k).Active = M.weather[k];
    }

    public void setscreen(string t)
    {
        switch (t)
        {
            case "bloom":
                M.screen[0] = !M.screen[0];
                Bloom(M.screen[0]);
                break;
            case "vignetting": M.screen[1] = !M.screen[1]; ShaderProperty.Vignette.Set(volume, M.screen[1]); break;
            case "lensdisort": M.screen[2] = !M.screen[2]; ShaderProperty.LensDistortion.Set(volume, M.screen[2]); break;
            case "chromatic": M.screen[4] = !M.screen[4]; ShaderProperty.Chromatic.Set(volume, M.screen[4]); break;
            case "wavedisort": M.screen[3] = !M.screen[3]; WaveSketch(); break;
            case "sketch": M.screen[5] = !M.screen[5]; WaveSketch(); break;
            case "refresh":
                Bloom(M.screen[0]);
                ShaderProperty.Vignette.Set(volume, M.screen[1]);
                ShaderProperty.LensDistortion.Set(volume, M.screen[2]);
                WaveSketch();
                ShaderProperty.Chromatic.Set(volume, M.screen[4]);
                break;
        }
    }

    /// <summary>Bloom and depth of field share one switch.</summary>
    void Bloom(bool on)
    {
        ShaderProperty.Bloom.Set(volume, on);
        ShaderProperty.DepthOfField.Set(volume, on);
    }

    void WaveSketch()
    {
        bool wave = M.screen[3], sketch = M.screen[5];
        ShaderProperty.WaveEffect.Set(shader, wave || sketch);
        if (wave || sketch) ShaderProperty.WaveSketch.Set(shader, wave && sketch ? 0.5f : sketch ? 1f : 0f);
    }

    public void setfilter(string t)
    {
        ShaderProperty.Comics.Set(shader, false);
        if (Array.IndexOf(FilterNames, t) >= 0)
        {
            SetProfile(t);
            if (t == "comics") ShaderProperty.Comics.Set(shader, true);
        }
        if (M.frame is "dica" or "phone") vol.SetProfile(t == "comics" ? FrameVolume.NoneComics : FrameVolume.NoneProfile);
        M.filter = t;
    }

    void SetProfile(string name)
    {
        colorprofile = name;
        ShaderProperty.Profile.Set(colorvol, Array.IndexOf(FilterNames, name));
    }

    public void setoutline(string t)
    {
        switch (t)
        {
            case "none":
                ShaderProperty.Outline.Set(charlight, false);
                ShaderProperty.WhiteOutline.Set(charlight, false);
                shadow1.Active = Array.IndexOf(ShadowlessCloths, M.Char1cloth) < 0;
                shadow2.Active = Array.IndexOf(ShadowlessCloths, M.Char2cloth) < 0;
                break;
            case "black" or "white":
                ShaderProperty.Outline.Set(charlight, true);
                ShaderProperty.WhiteOutline.Set(charlight, t == "white");
                shadow1.Active = false;
                shadow2.Active = false;
                break;
        }
        M.outline = t;
    }

    public JsonObject DumpState()
    {
        var weather = new JsonArray();
        foreach (var node in Weather.Children) if (node.Active) weather.Add(node.Name);
        return new JsonObject
        {
            ["lightmode"] = M.lightmode,
            ["weather"] = weather,
            ["colorprofile"] = colorprofile,
            ["outline"] = ShaderProperty.Outline.IsOnIn(charlight) ? (ShaderProperty.WhiteOutline.IsOnIn(charlight) ? "white" : "black") : "none",
            ["waveeffect"] = ShaderProperty.WaveEffect.IsOnIn(shader),
            ["wavesketch"] = ShaderProperty.WaveSketch.ValueOf(shader),
            ["comics"] = ShaderProperty.Comics.IsOnIn(shader),
            ["vol"] = vol.profile,
            ["shadows"] = new JsonArray(shadow1.Active, shadow2.Active),
        };
    }
}
