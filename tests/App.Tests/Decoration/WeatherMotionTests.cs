/*
 * Checks that weather particles depend on nothing but their index and the time, and that their
 * motion closes into a loop. WeatherMotion.Of gives a pose function for a kind and CountOf its
 * number of particles, and the tests sample poses at chosen times and compare them.
 */
using Tessaloo.App.Decoration;

namespace Tessaloo.App.Tests.Decoration;

/// <summary>Weather as a pure function of time: the same picture at the same time, a loop of 120 frames at 30 a second.</summary>
public class WeatherMotionTests
{
    public static TheoryData<string> Kinds => new(fx.WeatherNames);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_moves_repeats_after_the_loop_and_is_the_same_at_the_same_time(string kind)
    {
        var pose = WeatherMotion.Of(kind);
        int n = WeatherMotion.CountOf(kind);
        Assert.True(n > 10);
        int moved = 0;
        for (int i = 0; i < n; i++)
        {
            var at = pose(i, 1.3f);
            Assert.Equal(at, pose(i, 1.3f));
            var later = pose(i, 1.3f + WeatherMotion.LoopSeconds);
            // Small tolerances absorb float rounding, as adding the loop length to the time
            // changes its last digits.
            Assert.Equal(at.Position.X, later.Position.X, 0.05f);
            Assert.Equal(at.Position.Y, later.Position.Y, 0.05f);
            Assert.Equal(at.Alpha, later.Alpha, 0.001f);
            // A change in alpha counts as movement too, so particles that fade in place are
            // included.
            if (Vector2Distance(at, pose(i, 1.3f + 1 / 30f)) > 0.01f || MathF.Abs(at.Alpha - pose(i, 1.3f + 1 / 30f).Alpha) > 0.001f) moved++;
        }
        Assert.True(moved > n / 2, $"{moved} of {n} particles move from one frame to the next");
    }

    [Fact]
    public void The_last_frame_of_the_loop_runs_into_the_first()
    {
        // Frame 119 to frame 120 (= frame 0) is one ordinary step for falling rain.
        var rain = WeatherMotion.Of("rain");
        float step = 1 / 30f;
        for (int i = 0; i < WeatherMotion.CountOf("rain"); i++)
        {
            float a = rain(i, 0).Position.Y - rain(i, step).Position.Y;
            float b = rain(i, WeatherMotion.LoopSeconds - step).Position.Y - rain(i, 0).Position.Y;
            // Y falls as rain drops, so both differences are normally positive. A drop that jumps
            // back to the top within a step gives a negative one and is skipped.
            if (a > 0 && b > 0) Assert.Equal(a, b, 0.05f);
        }
    }

    static float Vector2Distance(Tessaloo.Engine.Scene.ParticlePose a, Tessaloo.Engine.Scene.ParticlePose b) => System.Numerics.Vector2.Distance(a.Position, b.Position);
}
