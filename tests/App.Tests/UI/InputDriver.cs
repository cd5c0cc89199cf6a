using System.Numerics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

/// <summary>
/// The user's hands for a headless step: a pointer that presses, moves and lets go at window pixels
/// (y down), the wheel and the keyboard, each turned into one input frame and handed to <c>step</c>.
/// </summary>
sealed class InputDriver(Func<(int Width, int Height)> window, Action<InputFrame> step)
{
    Vector2 pointer;
    bool down;

    /// <summary>A frame with the pointer where it is and nothing new happening.</summary>
    public InputFrame Frame()
    {
        var (width, height) = window();
        return new() { WindowWidth = width, WindowHeight = height, Pointer = pointer, PrimaryDown = down };
    }

    /// <summary>Window pixel position of a node's rectangle centre (plus an offset in the node's units).</summary>
    public Vector2 WindowPointOf(Node node, Vector2 offset = default)
    {
        var (width, height) = window();
        var world = node.LocalToWorld(UiRect.Of(node).Center + offset);
        return new Vector2(world.X + width / 2f, height / 2f - world.Y);
    }

    public void MoveTo(Vector2 at) { pointer = at; step(Frame()); }

    public void Press(Vector2 at) { pointer = at; down = true; var f = Frame(); f.PrimaryPressed = true; step(f); }

    public void Release() { down = false; var f = Frame(); f.PrimaryReleased = true; step(f); }

    public void Click(Node node, Vector2 offset = default) { Press(WindowPointOf(node, offset)); Release(); }

    /// <summary>Press at a node, move in even steps (window pixels, y down) and release.</summary>
    public void Drag(Node node, Vector2 by, int steps = 6)
    {
        var start = WindowPointOf(node);
        Press(start);
        for (int i = 1; i <= steps; i++) MoveTo(start + by * i / steps);
        Release();
    }

    public void Wheel(Vector2 at, float steps, bool ctrl = false)
    {
        pointer = at;
        var f = Frame();
        f.Wheel = steps;
        f.Ctrl = ctrl;
        step(f);
    }

    public void Type(string text) { var f = Frame(); f.TypedText = text; step(f); }

    public void Key(Key key, bool ctrl = false) { var f = Frame(); f.KeysPressed.Add(key); f.Ctrl = ctrl; step(f); }
}
