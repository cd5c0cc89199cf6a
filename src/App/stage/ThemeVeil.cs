using System.Numerics;
using Tessaloo.App.Character;
using Tessaloo.App.Editor;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Timing;

namespace Tessaloo.App.Stage;

/// <summary>
/// A short pale veil over the scene picture while the theme changes, standing in for the dress room's
/// transition: it ends the change (`nowtransition` cleared) when it has faded, timed by the clock.
/// </summary>
public sealed class ThemeVeil : IFrameStep
{
    public const float Seconds = 0.45f;
    static readonly Picture white = Solid();

    readonly Customize customize;
    readonly IClock clock;
    readonly SpriteLayer veil;
    double started = double.NaN;

    public ThemeVeil(Customize customize, IClock clock, Node screen)
    {
        this.customize = customize;
        this.clock = clock;
        var node = screen.AddChild("themeveil");
        node.Scale = new Vector2(ScenePicture.Width, ScenePicture.Height);
        veil = node.AddComponent(new SpriteLayer(DrawLayers.Default, 1) { Sprite = new Sprite("themeveil", white), Color = Color4.Clear });
        node.Active = false;
        customize.hooks.StartTransition = Begin;
    }

    void Begin()
    {
        started = clock.Time;
        veil.Node.Active = true;
    }

    public void Frame(InputFrame input)
    {
        if (double.IsNaN(started)) return;
        float t = (float)(clock.Time - started) / Seconds;
        if (t >= 1)
        {
            started = double.NaN;
            veil.Node.Active = false;
            customize.nowtransition = false;
            return;
        }
        // Up quickly, then a slow fade, so the change itself is hidden.
        float alpha = t < 0.25f ? t / 0.25f : 1 - (t - 0.25f) / 0.75f;
        veil.Color = new Color4(1, 1, 1, 0.85f * alpha);
    }

    static Picture Solid()
    {
        var p = new Picture(1, 1);
        p.SetPixel(0, 0, Color4.White);
        return p;
    }
}
