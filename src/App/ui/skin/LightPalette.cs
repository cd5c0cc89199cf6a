/*
 * Holds the fixed colours that LightSkin paints into pictures and that LightWidgets and
 * ButtonLabelFollower give to text and rows. Each is parsed once from six hex digits when the
 * class initialises. LightSkin caches its pictures, so it reads a colour only when a picture is
 * first drawn.
 */
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.UI.Skin;

/// <summary>The light style's colours: soft pastels with a dark plum ink for text.</summary>
public static class LightPalette
{
    public static readonly Color4 Ink = Color4.Hex("4A3F5C");
    public static readonly Color4 InkSoft = Color4.Hex("8C8299");
    public static readonly Color4 OnAccent = Color4.Hex("FFFFFF");
    /// <summary>
    /// The accents work as steps: a normal button shades from AccentLight to Accent, a pressed one
    /// from Accent to AccentDeep.
    /// </summary>
    public static readonly Color4 Accent = Color4.Hex("FF8FB1");
    public static readonly Color4 AccentDeep = Color4.Hex("F0739A");
    public static readonly Color4 AccentLight = Color4.Hex("FFB3CA");
    public static readonly Color4 Lavender = Color4.Hex("EDE6F7");
    public static readonly Color4 LavenderLine = Color4.Hex("D9CCEA");
    public static readonly Color4 Panel = Color4.Hex("FFFDFE");
    public static readonly Color4 Disabled = Color4.Hex("E6E1EC");
    public static readonly Color4 DisabledInk = Color4.Hex("AFA7BA");
    public static readonly Color4 SkyTop = Color4.Hex("FDEFF6");
    public static readonly Color4 SkyBottom = Color4.Hex("E6F0FF");
    public static readonly Color4 RowStripe = Color4.Hex("F7F3FC");
    public static readonly Color4 Selected = Color4.Hex("FFE3EC");
}
