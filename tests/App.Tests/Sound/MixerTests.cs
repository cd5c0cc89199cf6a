/*
 * Checks the mixer's decibel arithmetic: conversion to linear gain, the sum of master and branch,
 * and the limits on stored levels. The gains are read back from a recording output, so they must
 * arrive there through SetFloat alone.
 */
using Tessaloo.Engine.Audio;

namespace Tessaloo.App.Tests.Sound;

public class MixerTests
{
    /// <summary>
    /// Gain is 10^(dB/20), so -20 gives 0.1. At five decimals -79.9 still rounds to 0.0001, which
    /// keeps it apart from the exact 0 at -80.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-10f, 0.316228f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(6f, 1.995262f)]
    [InlineData(-79.9f, 0.000101158f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    public void Decibels_map_to_gain_and_minus_80_or_less_is_silence(float db, float gain) =>
        Assert.Equal(gain, Mixer.Gain(db), 5);

    /// <summary>
    /// Levels add in decibels before conversion: master -50 with bgmvol -10 is -60, a gain of
    /// 0.001. In the raised-master case 20 - 80 is also -60, yet 0 is expected, so the branch's own
    /// level decides silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -10f, 1f, 0.316228f)]
    [InlineData(-50f, 0f, -10f, 0.0031623f, 0.001f)]
    [InlineData(-10f, -10f, 0f, 0.1f, 0.316228f)]
    [InlineData(0f, -80f, 0f, 0f, 1f)]
    // A muted branch stays silent even when master is raised above 0 dB.
    [InlineData(20f, -80f, -80f, 0f, 0f)]
    [InlineData(-80f, 0f, 0f, 0f, 0f)]
    public void Effects_play_at_master_plus_sevol_and_music_at_master_plus_bgmvol(float master, float sevol, float bgmvol, float effects, float music)
    {
        var output = new RecordingAudio();
        var mixer = new Mixer(output);
        mixer.SetFloat("master", master);
        mixer.SetFloat("sevol", sevol);
        mixer.SetFloat("bgmvol", bgmvol);
        Assert.Equal(effects, output.EffectGain, 5);
        Assert.Equal(music, output.MusicGain, 5);
    }

    [Fact]
    public void Levels_are_held_within_the_range_and_unknown_parameters_are_refused()
    {
        var mixer = new Mixer(new RecordingAudio());
        mixer.SetFloat("master", -500f);
        // NaN has no place in an ordinary range comparison; it must end up at the lower limit of
        // -80.
        mixer.SetFloat("sevol", float.NaN);
        Assert.Equal(-80f, mixer.Get("master"));
        Assert.Equal(-80f, mixer.Get("sevol"));
        Assert.False(mixer.SetFloat("volume", 0f));
        Assert.False(mixer.GetFloat("volume", out _));
    }
}
