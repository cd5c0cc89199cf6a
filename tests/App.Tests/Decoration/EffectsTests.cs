/*
 * Applies the effect options through fx and reads the result back from the shader properties, the
 * volumes and the scene nodes. Each setter stores its choice in Master and then sets the switches
 * that belong to it; for screen and weather effects the word refresh rebuilds the switches from
 * the stored flags instead. The tests also fix what an unknown name does, which differs by option:
 * filter and outline store it and leave the picture alone, while a light falls back to none.
 */
using Tessaloo.App.Character;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Decoration;
using Tessaloo.App.Tests.Editor;

namespace Tessaloo.App.Tests.Decoration;

/// <summary>The effect options as the editor applies them: pass switches, frame volume, shadows, light pictures.</summary>
public class EffectsTests
{
    static fx Fx(EditorRun run) => run.Editor.Effects!;

    /// <summary>
    /// Each press toggles one of the pair. In the fourth case the third press turns the wave off
    /// again, so only the sketch is left and the mix is 1. In the last case the sketch goes off
    /// first, which sets the mix to 0, and the final press stops the pass without touching it.
    /// </summary>
    [Theory]
    // Presses in order, then the pass's wave switch and mix (0 wave, 1 sketch, 0.5 both).
    [InlineData(new[] { "wavedisort" }, true, 0f)]
    [InlineData(new[] { "sketch" }, true, 1f)]
    [InlineData(new[] { "wavedisort", "sketch" }, true, 0.5f)]
    [InlineData(new[] { "wavedisort", "sketch", "wavedisort" }, true, 1f)]
    // Both off: the pass stops, the mix keeps its last value.
    [InlineData(new[] { "sketch", "wavedisort", "sketch", "wavedisort" }, false, 0f)]
    [InlineData(new[] { "wavedisort", "sketch", "sketch", "wavedisort" }, false, 0f)]
    public void Wave_and_sketch_set_the_pass_from_their_pair(string[] presses, bool waveeffect, float wavesketch)
    {
        using var run = new EditorRun();
        foreach (var p in presses) Fx(run).setscreen(p);
        Assert.Equal(waveeffect, ShaderProperty.WaveEffect.IsOnIn(Fx(run).shader));
        Assert.Equal(wavesketch, ShaderProperty.WaveSketch.ValueOf(Fx(run).shader));
    }

    [Fact]
    public void Bloom_switches_depth_of_field_with_it_and_refresh_rebuilds_every_switch_from_the_state()
    {
        using var run = new EditorRun();
        var f = Fx(run);
        f.setscreen("bloom");
        // Depth of field has no press of its own here; it goes on and off with the bloom.
        Assert.True(ShaderProperty.Bloom.IsOnIn(f.volume) && ShaderProperty.DepthOfField.IsOnIn(f.volume));
        f.setscreen("bloom");
        Assert.False(ShaderProperty.Bloom.IsOnIn(f.volume) || ShaderProperty.DepthOfField.IsOnIn(f.volume));

        // A loaded look: the flags change underneath, refresh applies them.
        run.Master.screen = [true, true, false, true, true, true];
        f.setscreen("refresh");
        Assert.True(ShaderProperty.DepthOfField.IsOnIn(f.volume) && ShaderProperty.Vignette.IsOnIn(f.volume) && ShaderProperty.Chromatic.IsOnIn(f.volume));
        Assert.False(ShaderProperty.LensDistortion.IsOnIn(f.volume));
        // The wave and sketch flags are both set in the loaded array, so the refresh must work out
        // the mix of 0.5 as well as the plain switches.
        Assert.Equal(0.5f, ShaderProperty.WaveSketch.ValueOf(f.shader));
        // An unknown name must leave the flags alone, since a stray toggle would end up in the
        // stored look.
        f.setscreen("nonsense");
        Assert.Equal([true, true, false, true, true, true], run.Master.screen);
    }

    [Fact]
    public void Filters_choose_the_grading_profile_and_only_comics_keeps_the_comic_pass()
    {
        using var run = new EditorRun();
        var f = Fx(run);
        f.setfilter("comics");
        Assert.True(ShaderProperty.Comics.IsOnIn(f.shader));
        f.setfilter("pop");
        Assert.False(ShaderProperty.Comics.IsOnIn(f.shader));
        // The profile is kept by name and also handed to the grading volume as a number, which is
        // 5 for pop.
        Assert.Equal(("pop", 5f), (f.colorprofile, ShaderProperty.Profile.ValueOf(f.colorvol)));
        // An unknown name keeps the profile but is stored.
        f.setfilter("sepia");
        Assert.Equal(("pop", "sepia"), (f.colorprofile, run.Master.filter));
    }

    /// <summary>
    /// Under phone and dica the filter decides the volume: comics gives none_comics and gray gives
    /// noneprofile. Under polar and with no frame the volume stays at none even for comics.
    /// </summary>
    [Theory]
    [InlineData("polar", "comics", "none")]
    [InlineData("none", "comics", "none")]
    [InlineData("phone", "comics", "none_comics")]
    [InlineData("dica", "comics", "none_comics")]
    [InlineData("phone", "gray", "noneprofile")]
    public void The_filter_sets_the_frame_volume_only_under_the_camera_frames(string frame, string filter, string volume)
    {
        using var run = new EditorRun();
        // Sets the frame directly, so the volume read below is the work of setfilter alone.
        run.Master.frame = frame;
        Fx(run).setfilter(filter);
        Assert.Equal(volume, Fx(run).vol.profile);
    }

    /// <summary>
    /// With no outline each character is judged by its own cloth: B_12_02 and B_12_3 cast no
    /// shadow, while B_0_1 does. With a black or white outline both shadows go, whatever the cloths
    /// are.
    /// </summary>
    [Theory]
    [InlineData("none", "B_0_1", "B_12_02", true, false, false)]
    [InlineData("none", "B_12_3", "B_0_1", false, true, false)]
    [InlineData("black", "B_0_1", "B_0_1", false, false, true)]
    [InlineData("white", "B_0_1", "B_0_1", false, false, true)]
    public void Outline_hides_the_shadows_and_none_shows_them_except_under_shadowless_cloths(string outline, string cloth1, string cloth2, bool shadow1, bool shadow2, bool ring)
    {
        using var run = new EditorRun();
        run.Master.Char1cloth = cloth1;
        run.Master.Char2cloth = cloth2;
        Fx(run).setoutline(outline);
        Assert.Equal((shadow1, shadow2, ring), (Fx(run).shadow1.Active, Fx(run).shadow2.Active, ShaderProperty.Outline.IsOnIn(Fx(run).charlight)));
        // White is a second switch on top of the ring, so black has the ring on and this one off.
        Assert.Equal(outline == "white", ShaderProperty.WhiteOutline.IsOnIn(Fx(run).charlight));
    }

    [Fact]
    public void An_unknown_outline_is_stored_and_changes_nothing()
    {
        using var run = new EditorRun();
        Fx(run).setoutline("black");
        Fx(run).setoutline("purple");
        Assert.Equal("purple", run.Master.outline);
        // The ring and the hidden shadow are still those of the black outline, although the stored
        // name is now purple.
        Assert.True(ShaderProperty.Outline.IsOnIn(Fx(run).charlight));
        Assert.False(Fx(run).shadow1.Active);
    }

    [Fact]
    public void The_light_picture_follows_the_theme_through_the_theme_selection()
    {
        using var run = new EditorRun();
        var f = Fx(run);
        // Chosen before the theme changes, so the theme selection itself has to replace the
        // picture with the one for theme 3.
        f.setlight("screen");
        var customize = run.Editor.Parts.OfType<Customize>().Single();
        customize.themeselect(3);
        run.Step(120);
        Assert.Same(run.Services.Art.GetSprite("fx/light/bg3s")!.Texture, ShaderProperty.BackgroundLight.TextureOf(f.charlight));
        // The picture depends on theme and mode together: theme 3 uses bg3s for screen and bg3m
        // for multi.
        f.setlight("multi");
        Assert.Same(run.Services.Art.GetSprite("fx/light/bg3m")!.Texture, ShaderProperty.BackgroundLight.TextureOf(f.charlight));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("neon")]
    public void A_fresh_scene_and_a_loaded_empty_or_unknown_light_have_no_character_light(string? loaded)
    {
        using var run = new EditorRun();
        Assert.Equal("none", run.Master.lightmode);
        // Turns a real light on first, so the refresh has something to switch off.
        Fx(run).setlight("multi");
        run.Master.lightmode = loaded;
        run.Master.MasterAllRefresh();
        // The stored mode itself is replaced by none, so the unusable value doesn't stay in the
        // state.
        Assert.Equal("none", run.Master.lightmode);
        Assert.True(ShaderProperty.LightNone.IsOnIn(Fx(run).charlight));
        Assert.False(ShaderProperty.LightMulti.IsOnIn(Fx(run).charlight));
    }

    [Fact]
    public void Weather_toggles_its_field_and_refresh_shows_the_stored_flags()
    {
        using var run = new EditorRun();
        var f = Fx(run);
        f.setweather("rain");
        f.setweather("snow");
        f.setweather("snow");
        // Rain was pressed once and stays on, while the second press on snow took it away again.
        Assert.Equal(["rain"], f.Weather.Children.Where(n => n.Active).Select(n => n.Name));
        run.Master.weather = [true, false, false, false, true, true];
        f.setweather("refresh");
        // The fields stand in the order of the flags, so indices 0, 4 and 5 are dust, sparkle and
        // floral. Rain was showing before and must go, because its flag is now false.
        Assert.Equal(["dust", "sparkle", "floral"], f.Weather.Children.Where(n => n.Active).Select(n => n.Name));
    }
}
