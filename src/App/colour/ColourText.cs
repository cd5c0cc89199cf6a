using System.Globalization;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Colour;

/// <summary>
/// The colour texts of the scene state and the save document: hexadecimal digits without "#". Written as eight
/// upper-case digits RRGGBBAA; read with three, four, six or eight digits of either case (six give alpha 1).
/// </summary>
public static class ColourText
{
    public static string Write(Color4 c) => $"{Channel(c.R):X2}{Channel(c.G):X2}{Channel(c.B):X2}{Channel(c.A):X2}";

    /// <summary>Six upper-case digits RRGGBB, as the picker's field shows a colour.</summary>
    public static string WriteRgb(Color4 c) => $"{Channel(c.R):X2}{Channel(c.G):X2}{Channel(c.B):X2}";

    // Clamped first, so a colour a little out of range still writes two digits; halves round to even.
    static int Channel(float v) => (int)MathF.Round(Math.Clamp(float.IsNaN(v) ? 0f : v, 0f, 1f) * 255f, MidpointRounding.ToEven);

    /// <summary>Reads a colour text; false (and white) for anything that is not three, four, six or eight hex digits.</summary>
    public static bool TryRead(string? text, out Color4 colour)
    {
        colour = Color4.White;
        if (text is not { Length: 3 or 4 or 6 or 8 }) return false;
        foreach (var ch in text) if (!char.IsAsciiHexDigit(ch)) return false;
        var full = text.Length <= 4 ? string.Concat(text.Select(ch => new string(ch, 2))) : text;
        var v = uint.Parse(full, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        if (full.Length == 6) v = (v << 8) | 0xFF;
        colour = Color4.FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }
}
