/*
 * Checks the table that pairs engine keys with Raylib keys: it must cover every engine key except
 * None, and use no Raylib key twice. A second test spot-checks single pairs, such as A and Z,
 * where a range shifted by one would show.
 */
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Raylib;

namespace Tessaloo.Render.Tests.Backend;

public sealed class KeyMapTests
{
    [Fact]
    public void Every_engine_key_maps_to_one_distinct_raylib_key()
    {
        var engineKeys = Enum.GetValues<Key>().Where(k => k != Key.None).ToHashSet();
        Assert.Equal(engineKeys, KeyMap.All.Select(p => p.Key).ToHashSet());
        // Equal counts mean that no two entries share a Raylib key.
        Assert.Equal(KeyMap.All.Count, KeyMap.All.Select(p => p.Raylib).Distinct().Count());
    }

    [Theory]
    [InlineData(Key.A, Raylib_cs.KeyboardKey.A)]
    [InlineData(Key.Z, Raylib_cs.KeyboardKey.Z)]
    [InlineData(Key.D0, Raylib_cs.KeyboardKey.Zero)]
    [InlineData(Key.D9, Raylib_cs.KeyboardKey.Nine)]
    [InlineData(Key.F12, Raylib_cs.KeyboardKey.F12)]
    [InlineData(Key.Escape, Raylib_cs.KeyboardKey.Escape)]
    public void Ranges_line_up_at_both_ends(Key key, Raylib_cs.KeyboardKey expected) =>
        Assert.Contains((key, expected), KeyMap.All);
}
