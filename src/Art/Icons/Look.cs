using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Icons;

/// <summary>The colours a sample head is tinted with; no hair colour leaves hair and brows as paint.</summary>
public sealed record Look(Color4? Hair, Color4 Iris, Color4 Skin, Color4 Accessory)
{
    public Color4 EyeWhite { get; init; } = Color4.White;

    public static readonly Look Neutral = new(Color4.Hex("7C6A5A"), Color4.Hex("7A6A5E"), Color4.Hex("F5ECE6"), Color4.Hex("FFFFFF"));
    public static readonly Look Warm = new(Color4.Hex("E0A060"), Color4.Hex("3FA46A"), Color4.Hex("F7DCCB"), Color4.Hex("F28CB0"));
    public static readonly Look Cool = new(Color4.Hex("4F6BD8"), Color4.Hex("C0305A"), Color4.Hex("E8C8B0"), Color4.Hex("6CC8E8"));

    /// <summary>Icons: hair stays paint for the slot's hair material; fixed details carry a faint hue.</summary>
    public static readonly Look Icon = new(null, Color4.Hex("6A5A8E"), Color4.Hex("F5E6DC"), Color4.Hex("B8A8E8")) { EyeWhite = Color4.Hex("F2F5FF") };
}
