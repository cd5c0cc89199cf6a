/*
 * Feeds hand-built InputFrames to a UiCanvas at a fixed time step, so a test can act as mouse and
 * keyboard. The pointer position and the held state persist in two fields, which Frame() copies
 * into each new frame. One-frame signals such as a press edge, typed text or wheel steps are set
 * by the gesture methods on a single frame. Every gesture ends in Step, which runs Canvas.Update.
 */
using System.Numerics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

/// <summary>Drives a UI canvas headless: step frames, press and drag at nodes, type and press keys.</summary>
sealed class UiHarness
{
    public const float Dt = 1f / 60f;
    public UiCanvas Canvas { get; }
    public int Width { get; }
    public int Height { get; }
    Vector2 pointer;
    bool down;

    public UiHarness(UiCanvas canvas, int width = 1280, int height = 800)
    {
        Canvas = canvas;
        Width = width;
        Height = height;
        Step();
    }

    public InputFrame Frame() => new() { WindowWidth = Width, WindowHeight = Height, Pointer = pointer, PrimaryDown = down };

    public void Step(InputFrame? frame = null, int frames = 1)
    {
        // The given frame serves the first update only; later ones get a fresh Frame(), so a press
        // or key edge is not repeated.
        for (int i = 0; i < frames; i++) Canvas.Update(i == 0 && frame != null ? frame : Frame(), Dt);
    }

    /// <summary>Window pixel position of a node's rectangle centre (plus an offset in UI units).</summary>
    public Vector2 WindowPointOf(Node node, Vector2 offset = default)
    {
        // World space has its origin at the window centre with y up, window pixels count from the
        // top left with y down. At 1280 × 800, world (0, 100) becomes window (640, 300).
        var world = node.LocalToWorld(UiRect.Of(node).Center + offset);
        return new Vector2(world.X + Width / 2f, Height / 2f - world.Y);
    }

    public void MoveTo(Vector2 window) { pointer = window; Step(); }

    /// <summary>
    /// The fields change before Frame() is called, so the frame carries the new position and the
    /// held state along with the edge.
    /// </summary>
    public void Press(Vector2 window) { pointer = window; down = true; var f = Frame(); f.PrimaryPressed = true; Step(f); }

    public void Release() { down = false; var f = Frame(); f.PrimaryReleased = true; Step(f); }

    public void Click(Node node, Vector2 offset = default) { Press(WindowPointOf(node, offset)); Release(); }

    /// <summary>Press at a node, move in steps (window pixels, y down) and release.</summary>
    public void Drag(Node node, Vector2 by, int steps = 6)
    {
        var start = WindowPointOf(node);
        Press(start);
        // The last step has i equal to steps and lands exactly on start + by.
        for (int i = 1; i <= steps; i++) MoveTo(start + by * i / steps);
        Release();
    }

    public void Wheel(Vector2 window, float steps, bool ctrl = false)
    {
        pointer = window;
        var f = Frame();
        f.Wheel = steps;
        f.Ctrl = ctrl;
        Step(f);
    }

    public void Type(string text) { var f = Frame(); f.TypedText = text; Step(f); }

    public void Key(Key key, bool ctrl = false) { var f = Frame(); f.KeysPressed.Add(key); f.Ctrl = ctrl; Step(f); }
}
