using SkiaSharp;
using Tessaloo.Art.UiSkin;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.Skin;

/// <summary>
/// One interface skin: its pictures (drawn by <see cref="SkinArt"/> in its palette) and its text and glyph
/// colours. Switching skin is handing every registered element the other object.
/// </summary>
public sealed class EditorSkin
{
    readonly Dictionary<string, Sprite> pictures = new();
    static readonly Dictionary<string, Sprite> glyphs = new();

    public string Name { get; }
    public SkinPalette Palette { get; }
    public Color4 Ink { get; }
    public Color4 InkSoft { get; }
    public Color4 OnAccent { get; }
    public Color4 Glyph { get; }

    EditorSkin(string name, SkinPalette palette, Color4 ink, Color4 inkSoft, Color4 glyph)
    {
        Name = name;
        Palette = palette;
        Ink = ink;
        InkSoft = inkSoft;
        OnAccent = Color4.White;
        Glyph = glyph;
    }

    public static readonly EditorSkin Light = new("light", SkinPalette.Light, Color4.Hex("4A3F5C"), Color4.Hex("8C8299"), Color4.Hex("6E5F86"));
    public static readonly EditorSkin Dark = new("dark", SkinPalette.Dark, Color4.Hex("F2ECFA"), Color4.Hex("B5AAC8"), Color4.Hex("E2D6F5"));

    public static EditorSkin? Named(string name) => name switch { "light" => Light, "dark" => Dark, _ => null };

    public Color4 Colour(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    /// <summary>A skin picture by name ("box", "panel", "toggle_on" …), named with the skin ("box_light").</summary>
    public Sprite Picture(string name)
    {
        lock (pictures)
        {
            if (!pictures.TryGetValue(name, out var sprite))
                pictures[name] = sprite = new Sprite(name + "_" + Name, SkinArt.Draw(name, Palette), pixelsPerUnit: SkinArt.PixelsPerUnit);
            return sprite;
        }
    }

    public static SliceBorder BorderOf(string name) => SkinArt.Borders.TryGetValue(name, out var b) && b > 0 ? SliceBorder.All(b) : default;

    /// <summary>A white glyph, tinted by the image that shows it.</summary>
    public static Sprite GlyphSprite(string name)
    {
        lock (glyphs)
        {
            if (!glyphs.TryGetValue(name, out var sprite))
                glyphs[name] = sprite = new Sprite("glyph_" + name, SkinGlyphs.Draw(name), pixelsPerUnit: 2f);
            return sprite;
        }
    }
}
