using Tessaloo.App.Character.Rig;
using Tessaloo.App.Stage;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Decoration;

/// <summary>
/// The scene picture in layers and passes: the background (the theme's world and the photo, through the
/// background camera), the characters and the weather each into a target of their own; the character
/// composite lights and outlines the characters over the background with the weather on top; then the
/// camera effects, the screen pass and the colour grading, each only while it changes anything.
/// The window, previews and exports all read the target this returns.
/// </summary>
public sealed class ScenePasses : IScenePasses
{
    const int Width = ScenePicture.Width * ScenePicture.Resolution, Height = ScenePicture.Height * ScenePicture.Resolution;

    readonly Node world, background;
    readonly fx effects;
    readonly Func<Node, bool> charactersOnly, withoutWeather;
    readonly List<DrawCommand> commands = new();
    RenderTarget? bg, chars, weather, ping, pong;
    bool weatherShown;

    public ScenePasses(Node world, Node background, fx effects)
    {
        this.world = world;
        this.background = background;
        this.effects = effects;
        charactersOnly = node => node != background && node != effects.Weather;
        withoutWeather = node => node != effects.Weather;
    }

    public RenderTarget Draw(IRenderer renderer, SpriteCollector collector, RenderTarget scene)
    {
        if (bg == null) Create(renderer);
        bool anyWeather = false;
        var fields = effects.Weather.Children;
        for (int i = 0; i < fields.Count; i++) anyWeather |= fields[i].Active;
        if (NeedsComposite(anyWeather))
        {
            Layer(renderer, collector, background, bg!, Color4.White, null);
            Layer(renderer, collector, world, chars!, Color4.Clear, charactersOnly);
            // An empty weather target stays empty: draw it only while weather shows, and once after.
            if (anyWeather || weatherShown) Layer(renderer, collector, effects.Weather, weather!, Color4.Clear, null);
            weatherShown = anyWeather;
            renderer.PostPass(chars!, scene, effects.charlight);
        }
        else Layer(renderer, collector, world, scene, Color4.White, withoutWeather);

        var current = scene;
        if (LensOn) current = Pass(renderer, current, effects.volume);
        if (ShaderProperty.WaveEffect.IsOnIn(effects.shader) || ShaderProperty.Comics.IsOnIn(effects.shader))
            current = Pass(renderer, current, effects.shader);
        if (effects.colorprofile != "none") current = Pass(renderer, current, effects.colorvol);
        return current;
    }

    /// <summary>Unlit, unringed characters with no weather and no depth of field need no layers: the world is drawn in one go.</summary>
    bool NeedsComposite(bool anyWeather)
    {
        var c = effects.charlight;
        return anyWeather || weatherShown || !ShaderProperty.LightNone.IsOnIn(c) || ShaderProperty.Outline.IsOnIn(c)
            || ShaderProperty.DepthOfField.IsOnIn(effects.volume);
    }

    bool LensOn
    {
        get
        {
            var v = effects.volume;
            return ShaderProperty.Bloom.IsOnIn(v) || ShaderProperty.Vignette.IsOnIn(v) || ShaderProperty.LensDistortion.IsOnIn(v)
                || ShaderProperty.Chromatic.IsOnIn(v);
        }
    }

    void Create(IRenderer renderer)
    {
        RenderTarget Make() => renderer.CreateTarget(Width, Height, ScenePicture.Width, ScenePicture.Height);
        bg = Make();
        chars = Make();
        weather = Make();
        ping = Make();
        pong = Make();
        renderer.DrawToTarget(weather, commands, Color4.Clear);
        ShaderProperty.ScenePicture.Set(effects.charlight, bg);
        ShaderProperty.WeatherPicture.Set(effects.charlight, weather);
        ShaderProperty.CharacterCover.Set(effects.volume, chars);
    }

    void Layer(IRenderer renderer, SpriteCollector collector, Node root, RenderTarget target, Color4 clear, Func<Node, bool>? filter)
    {
        commands.Clear();
        collector.Collect(root, commands, filter);
        renderer.DrawToTarget(target, commands, clear);
    }

    RenderTarget Pass(IRenderer renderer, RenderTarget source, Material material)
    {
        var destination = ReferenceEquals(source, ping) ? pong! : ping!;
        renderer.PostPass(source, destination, material);
        return destination;
    }

    public void Release(IRenderer renderer)
    {
        foreach (var t in new[] { bg, chars, weather, ping, pong })
            if (t != null) renderer.Release(t);
        bg = chars = weather = ping = pong = null;
        weatherShown = false;
    }
}
