using Raylib_cs;
using Tessaloo.Engine.Input;

namespace Tessaloo.Engine.Raylib;

/// <summary>Engine keys and the raylib keys that produce them.</summary>
public static class KeyMap
{
    /// <summary>Every engine key but None, with its raylib key.</summary>
    public static IReadOnlyList<(Key Key, KeyboardKey Raylib)> All { get; } = Build();

    /// <summary>Keys that report auto-repeat while held, for editing text and moving through lists.</summary>
    public static IReadOnlySet<Key> Repeating { get; } = new HashSet<Key>
    {
        Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Up, Key.Down,
    };

    static (Key, KeyboardKey)[] Build()
    {
        var list = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Backspace, KeyboardKey.Backspace),
            (Key.Delete, KeyboardKey.Delete), (Key.Tab, KeyboardKey.Tab), (Key.Space, KeyboardKey.Space),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.Plus, KeyboardKey.Equal), (Key.Minus, KeyboardKey.Minus),
        };
        // Letters, digits and function keys are contiguous in both enums.
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((Key.D0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        return list.ToArray();
    }
}
