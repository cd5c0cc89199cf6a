using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Export;

/// <summary>
/// The palette's key colours until the colour part hands over the characters' own: a dark eye, brown hair,
/// a warm skin and no blush, so the reserved entries hold colours a character picture always has.
/// </summary>
public static class CaptureKeys
{
    public static readonly PaletteKeys StandIn = new(
        Color4.Hex("3B2A33"), default, Color4.Hex("3B2A33"), default,
        Color4.Hex("6B4A3A"), Color4.Hex("6B4A3A"), Color4.Hex("F6D9C8"), Color4.Hex("F6D9C8"),
        Color4.Hex("F4A6B4"), Color4.Hex("F4A6B4"), false, false);
}
