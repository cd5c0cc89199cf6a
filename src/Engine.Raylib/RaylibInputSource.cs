/*
 * Gathers mouse, keyboard, typed text and dropped files from raylib into a new InputFrame. Poll
 * reads the plain states directly, walks KeyMap for key events and calls ReadTyped for text.
 * Reading text empties raylib's character queue, so a second Poll in the same frame would miss
 * what the first one took.
 */
using System.Text;
using Raylib_cs;
using Tessaloo.Engine.Input;

namespace Tessaloo.Engine.Raylib;

/// <summary>Polls raylib once per frame into an <see cref="InputFrame"/>.</summary>
public sealed class RaylibInputSource : IInputSource
{
    /// <summary>
    /// Reused between polls to save allocations; ReadTyped clears it before each use.
    /// </summary>
    readonly StringBuilder typed = new();

    public InputFrame Poll()
    {
        var frame = new InputFrame
        {
            WindowWidth = RL.GetScreenWidth(),
            WindowHeight = RL.GetScreenHeight(),
            Pointer = RL.GetMousePosition(),
            PrimaryDown = RL.IsMouseButtonDown(MouseButton.Left),
            PrimaryPressed = RL.IsMouseButtonPressed(MouseButton.Left),
            PrimaryReleased = RL.IsMouseButtonReleased(MouseButton.Left),
            SecondaryDown = RL.IsMouseButtonDown(MouseButton.Right),
            SecondaryPressed = RL.IsMouseButtonPressed(MouseButton.Right),
            SecondaryReleased = RL.IsMouseButtonReleased(MouseButton.Right),
            Wheel = RL.GetMouseWheelMove(),
            Ctrl = RL.IsKeyDown(KeyboardKey.LeftControl) || RL.IsKeyDown(KeyboardKey.RightControl),
            Shift = RL.IsKeyDown(KeyboardKey.LeftShift) || RL.IsKeyDown(KeyboardKey.RightShift),
            Alt = RL.IsKeyDown(KeyboardKey.LeftAlt) || RL.IsKeyDown(KeyboardKey.RightAlt),
            TypedText = ReadTyped(),
            CloseRequested = RL.WindowShouldClose(),
        };
        // A key lands in at most one of the two lists per poll, and a held key outside
        // KeyMap.Repeating is reported only once.
        foreach (var (key, raylibKey) in KeyMap.All)
        {
            if (RL.IsKeyPressed(raylibKey)) frame.KeysPressed.Add(key);
            // Repeats only: the first press is in KeysPressed.
            else if (KeyMap.Repeating.Contains(key) && RL.IsKeyPressedRepeat(raylibKey)) frame.KeysRepeated.Add(key);
        }
        if (RL.IsFileDropped()) frame.DroppedFiles.AddRange(RL.GetDroppedFiles());
        return frame;
    }

    string ReadTyped()
    {
        typed.Clear();
        // Zero means the queue is empty. Several characters can arrive in one frame, so the loop
        // drains them all in typing order.
        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
        {
            // Control characters come as keys; invalid code points (surrogates, out of range) are dropped.
            if (c < 0x20 || c == 0x7F || c > 0x10FFFF || (c >= 0xD800 && c <= 0xDFFF)) continue;
            // Code points above 0xFFFF become two chars, such as 0x1F600. ConvertFromUtf32 throws
            // on surrogates and out-of-range values, so the check above must come first.
            typed.Append(char.ConvertFromUtf32(c));
        }
        return typed.ToString();
    }
}
