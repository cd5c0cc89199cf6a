/*
 * Converts colours between floats, bytes and hex text. Parsing goes through FromBytes and output
 * through ToByte, so both directions share one scaling by 255. Floats stay unclamped until ToByte
 * limits them.
 */
using System.Globalization;

namespace Tessaloo.Engine.Graphics;

/// <summary>A colour as four floats in 0..1, straight (not premultiplied) alpha.</summary>
public readonly record struct Color4(float R, float G, float B, float A = 1f)
{
    public static readonly Color4 White = new(1, 1, 1, 1);
    public static readonly Color4 Black = new(0, 0, 0, 1);
    public static readonly Color4 Clear = new(0, 0, 0, 0);

    public static Color4 FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public Color4 WithAlpha(float a) => this with { A = a };

    /// <summary>Parses "RRGGBB" or "RRGGBBAA" with or without a leading '#'.</summary>
    public static bool TryParseHex(string? text, out Color4 colour)
    {
        // Set before the checks, so a failed parse still leaves the caller with white.
        colour = White;
        if (string.IsNullOrEmpty(text)) return false;
        var s = text[0] == '#' ? text[1..] : text;
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits gain an opaque alpha byte, so both lengths unpack alike below: "FF8000"
        // becomes 0xFF8000FF.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        colour = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Color4 Hex(string text) => TryParseHex(text, out var c) ? c : throw new FormatException($"Not a colour: {text}");

    /// <summary>
    /// Rounds before clamping, so 0.5 gives 128 and an out-of-range 1.2 gives 306, cut to 255.
    /// </summary>
    static byte ToByte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);

    public string ToHexRgb() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";
    public string ToHexRgba() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public (byte r, byte g, byte b, byte a) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Multiplies per channel, alpha included, so White leaves a colour unchanged.
    /// </summary>
    public static Color4 operator *(Color4 a, Color4 b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
