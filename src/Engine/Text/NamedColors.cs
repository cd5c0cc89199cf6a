/*
 * Resolves a colour word through a case-insensitive table of hex digits, or takes the digits after
 * '#', and hands both to the same hex parser.
 */
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Text;

/// <summary>Colour values accepted by the color tag: "#RGB", "#RRGGBB", "#RRGGBBAA" or a common name.</summary>
public static class NamedColors
{
    static readonly Dictionary<string, string> names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "000000", ["white"] = "FFFFFF", ["red"] = "FF0000", ["green"] = "00FF00", ["blue"] = "0000FF",
        ["yellow"] = "FFFF00", ["orange"] = "FFA500", ["purple"] = "A020F0", ["grey"] = "808080", ["gray"] = "808080",
        ["pink"] = "FFC0CB", ["brown"] = "A52A2A", ["cyan"] = "00FFFF", ["magenta"] = "FF00FF",
    };

    public static bool TryParse(string value, out Color4 colour)
    {
        colour = Color4.White;
        if (names.TryGetValue(value, out var hex)) return Color4.TryParseHex(hex, out colour);
        // Hex digits need the '#': a bare "FF0000" is not in the table and is refused, with colour
        // left white.
        if (!value.StartsWith('#')) return false;
        var digits = value[1..];
        // Short form doubles each digit, so "#F80" becomes "FF8800".
        if (digits.Length == 3) digits = string.Concat(digits.Select(ch => new string(ch, 2)));
        return Color4.TryParseHex(digits, out colour);
    }
}
