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
    readonly InputDriver input;

    public UiHarness(UiCanvas canvas, int width = 1280, int height = 800)
    {
        Canvas = canvas;
        Width = width;
        Height = height;
        input = new InputDriver(() => (Width, Height), f => Canvas.Update(f, Dt));
        Step();
    }

    public InputFrame Frame() => input.Frame();

    public void Step(InputFrame? frame = null, int frames = 1)
    {
        // The given frame serves the first update only; later ones get a fresh Frame(), so a press
        // or key edge is not repeated.
        for (int i = 0; i < frames; i++) Canvas.Update(i == 0 && frame != null ? frame : Frame(), Dt);
    }

    /// <summary>Window pixel position of a node's rectangle centre (plus an offset in UI units).</summary>
    public Vector2 WindowPointOf(Node node, Vector2 offset = default) => input.WindowPointOf(node, offset);

    public void MoveTo(Vector2 window) => input.MoveTo(window);

    public void Press(Vector2 window) => input.Press(window);

    public void Release() => input.Release();

    public void Click(Node node, Vector2 offset = default) => input.Click(node, offset);

    /// <summary>Press at a node, move in steps (window pixels, y down) and release.</summary>
    public void Drag(Node node, Vector2 by, int steps = 6) => input.Drag(node, by, steps);

    public void Wheel(Vector2 window, float steps, bool ctrl = false) => input.Wheel(window, steps, ctrl);

    public void Type(string text) => input.Type(text);

    public void Key(Key key, bool ctrl = false) => input.Key(key, ctrl);
}
