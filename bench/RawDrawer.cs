/*
 * Draws a list of quads through direct raylib calls, giving the render benchmark something to
 * compare against. Textures are uploaded beforehand, then each Draw call walks the commands and
 * switches shader state only when the material changes. Shaders and uniform locations are loaded
 * on first need and kept across frames. Everything here needs an open raylib window, so dispose
 * this object before the window closes.
 */
using System.Numerics;
using Raylib_cs;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Raylib;
using RL = Raylib_cs.Raylib;
using Material = Tessaloo.Engine.Graphics.Material;

namespace Tessaloo.Bench;

/// <summary>
/// The reference side of the render benchmark: what a hand-written raylib game does for the same quads —
/// DrawTexturePro, BeginShaderMode and SetShaderValue on each material change, premultiplied blending.
/// </summary>
sealed class RawDrawer : IDisposable
{
    /// <summary>
    /// Owned here, keyed by shader name, and unloaded in Dispose.
    /// </summary>
    readonly Dictionary<string, Shader> shaders = new();
    readonly Dictionary<(uint, string), int> locations = new();
    Material? current;

    /// <summary>
    /// The caller owns the returned texture and must unload it; Dispose frees shaders only.
    /// </summary>
    public static unsafe Texture2D Upload(Picture picture)
    {
        uint id;
        fixed (byte* p = picture.Pixels) id = Rlgl.LoadTexture(p, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Draw(DrawCommand[] commands, Texture2D[] textures, Dictionary<Picture, int> textureIndex, bool shaded)
    {
        float w = RL.GetRenderWidth(), h = RL.GetRenderHeight();
        RL.ClearBackground(Color.Black);
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        // EndShaderMode closed the last frame's shader, so the remembered material must be
        // forgotten or a matching first quad would skip Use.
        current = null;
        foreach (var c in commands)
        {
            if (shaded && !ReferenceEquals(c.Material, current)) Use(c.Material!);
            var texture = textures[textureIndex[(Picture)c.Texture]];
            // Commands have their origin at the centre with y up, raylib at the top left with y
            // down. In a 1280x800 target, a top left of (-24, 24) lands at (616, 376).
            var dest = new Rectangle(c.TopLeft.X + w / 2, h / 2 - c.TopLeft.Y, c.TopRight.X - c.TopLeft.X, c.TopLeft.Y - c.BottomLeft.Y);
            RL.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), dest, Vector2.Zero, 0, Color.White);
        }
        if (shaded) RL.EndShaderMode();
        RL.EndBlendMode();
    }

    void Use(Material material)
    {
        var shader = Shader(material.Shader);
        RL.BeginShaderMode(shader);
        foreach (var (name, colour) in material.Colors)
            RL.SetShaderValue(shader, Location(shader, name), new Vector4(colour.R, colour.G, colour.B, colour.A), ShaderUniformDataType.Vec4);
        // Integer properties are sent as float uniforms.
        foreach (var (name, value) in material.Ints)
            RL.SetShaderValue(shader, Location(shader, name), (float)value, ShaderUniformDataType.Float);
        current = material;
    }

    int Location(Shader shader, string name)
    {
        // A uniform the shader lacks yields -1, which is cached like any other location.
        if (!locations.TryGetValue((shader.Id, name), out var location))
            locations[(shader.Id, name)] = location = RL.GetShaderLocation(shader, name);
        return location;
    }

    Shader Shader(string name)
    {
        if (!shaders.TryGetValue(name, out var shader))
            shaders[name] = shader = RL.LoadShaderFromMemory(ShaderSources.Vertex(), ShaderSources.Fragment(name)!);
        return shader;
    }

    public void Dispose()
    {
        foreach (var s in shaders.Values) RL.UnloadShader(s);
    }
}
