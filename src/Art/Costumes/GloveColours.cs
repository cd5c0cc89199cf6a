using SkiaSharp;
using Tessaloo.Art.Body;

namespace Tessaloo.Art.Costumes;

/// <summary>
/// Costumes worn with gloves and the glove colour of each: the arm pieces draw the gloves in it and
/// the finger overlay of a finger pose takes the same colour, so fingers match the glove.
/// </summary>
public static class GloveColours
{
    static readonly SKColor White = CelPaint.Hex("#F4F6FF");

    /// <summary>Glove colour fields, named after a costume.</summary>
    public static readonly IReadOnlyDictionary<string, SKColor> Fields = new Dictionary<string, SKColor>
    {
        ["B_1_5"] = CelPaint.Hex("#2B3A66"), ["B_1_6"] = CelPaint.Hex("#2E2A38"),
        ["B_4_2"] = CelPaint.Hex("#2E6A8C"), ["B_4_4"] = CelPaint.Hex("#3A4E7A"), ["B_4_5"] = CelPaint.Hex("#E85A7A"),
        ["B_6_1"] = White, ["B_6_3"] = CelPaint.Hex("#A8683A"), ["B_6_4"] = CelPaint.Hex("#D8354A"),
        ["B_8_4"] = CelPaint.Hex("#2E2438"),
        ["B_10_4"] = CelPaint.Hex("#D8354A"), ["B_10_5"] = CelPaint.Hex("#3C8C5C"), ["B_10_6"] = CelPaint.Hex("#F28AA0"),
        ["B_10_7"] = CelPaint.Hex("#5B7FD1"), ["B_10_8"] = CelPaint.Hex("#F2C94C"),
        ["B_4_01"] = White,
        ["B_13_1"] = CelPaint.Hex("#2E2A38"), ["B_13_2"] = White, ["B_13_3"] = CelPaint.Hex("#E8C24A"),
        ["B_13_4"] = CelPaint.Hex("#C0C8DC"), ["B_13_5"] = CelPaint.Hex("#C8324A"),
    };

    /// <summary>Costumes that share another costume's glove colour field.</summary>
    static readonly IReadOnlyDictionary<string, string> shared = new Dictionary<string, string>
    {
        ["B_6_2"] = "B_6_1", ["B_8_7"] = "B_6_1", ["B_10_3"] = "B_6_1", ["B_12_2"] = "B_6_1", ["B_2_01"] = "B_6_1",
    };

    /// <summary>The glove colour field a costume uses, or null for bare hands.</summary>
    public static string? FieldOf(string costume) =>
        Fields.ContainsKey(costume) ? costume : shared.GetValueOrDefault(costume);

    public static SKColor? ColourOf(string costume) => FieldOf(costume) is { } f ? Fields[f] : null;
}
