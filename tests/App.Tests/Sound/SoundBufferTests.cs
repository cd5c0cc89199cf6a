using Tessaloo.Art.Sound;
using Tessaloo.Engine.Audio;

namespace Tessaloo.App.Tests.Sound;

/// <summary>Every generated sound: its length, its peak, a silent start and end, and for music a seamless loop.</summary>
public class SoundBufferTests
{
    static readonly SoundLibrary Library = new();

    // Longest allowed length in seconds; interface clicks stay under a quarter second, "dial" under 40 ms.
    static readonly Dictionary<string, double> Longest = new()
    {
        ["tick"] = 0.25, ["UI03"] = 0.25, ["kit"] = 0.25, ["page"] = 0.25, ["bubble"] = 0.25, ["select"] = 0.25,
        ["itemselect"] = 0.25, ["uiclick"] = 0.25, ["toggleon"] = 0.25, ["toggleoff"] = 0.25, ["dial"] = 0.04,
        ["alert2"] = 1, ["savecomp"] = 1, ["packgone"] = 1, ["kiton"] = 1, ["bloop"] = 1,
    };

    public static TheoryData<string> Effects => new(SoundLibrary.EffectNames);
    public static TheoryData<string> Tracks => new(SoundLibrary.TrackNames);

    [Fact]
    public void Every_named_effect_is_made_and_every_made_effect_has_a_length_limit() =>
        Assert.Equal(Longest.Keys.Order(), SoundLibrary.EffectNames.Order());

    [Theory, MemberData(nameof(Effects))]
    public void Effect_is_short_soft_and_starts_and_ends_at_zero(string name)
    {
        var clip = Library.Get(name)!;
        Assert.InRange(clip.Seconds, 0.01, Longest[name]);
        Assert.InRange(clip.PeakDbfs, -20, -3);
        Assert.Equal(0, clip.Samples[0]);
        Assert.Equal(0, clip.Samples[^1]);
        // No click on the way in: the first samples rise from zero, well below the peak.
        int peak = clip.Samples.Max(s => Math.Abs((int)s));
        Assert.All(clip.Samples[..10], s => Assert.InRange(Math.Abs((int)s), 0, peak / 10));
    }

    [Theory, MemberData(nameof(Tracks))]
    public void Track_is_a_minute_or_more_soft_and_loops_without_a_jump(string name)
    {
        var clip = Library.Get(name)!;
        Assert.True(clip.Seconds >= 60, $"{name} lasts {clip.Seconds:F1} s");
        Assert.InRange(clip.PeakDbfs, -12, -3);
        // From the last sample back to the first is no bigger a step than the music takes anyway.
        Assert.InRange(SoundMeasures.SeamStep(clip), 0, SoundMeasures.TypicalStep(clip));
        // And no gap: the music is as full across the seam as across its other bar lines.
        Assert.InRange(SoundMeasures.SeamLevel(clip, MusicTrack.All.Single(t => t.Name == name).BarSeconds), 0.92, 2);
    }

    [Fact]
    public void Effects_are_the_same_every_time_they_are_made()
    {
        foreach (var name in SoundLibrary.EffectNames)
            Assert.Equal(Library.Get(name)!.Samples, SoundLibrary.MakeFresh(name)!.Samples);
    }

    [Fact]
    public void A_name_with_no_sound_gives_nothing() => Assert.Null(Library.Get("Audio/none"));
}
