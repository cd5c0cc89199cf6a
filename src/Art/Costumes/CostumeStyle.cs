using SkiaSharp;

namespace Tessaloo.Art.Costumes;

public enum Neckline { Round, VNeck, Sailor, Collar, Turtle, Wrap, Strap, Hood, Mandarin, Off }
public enum Overlay { None, Jacket, Apron, Vest, Cape, Armor, Sash, Overall, Coat }
public enum Detail { None, Ribbon, Tie, Bowtie, Buttons, Zip, Emblem, Number, Pocket, Fur }
public enum Skirt { None, Short, Pleated, Long, Tutu, Hakama }
public enum LegWear { Pants, Shorts, Bare, Socks, KneeSocks, Tights, Boots }
public enum Sleeve { None, Short, Long, Puff, Wide, Cuffed }
public enum Shoe { Sneaker, Loafer, Boot, Sandal, Slipper, Heel }
public enum Pattern { None, Stripes, Dots, Plaid, Stars, Check, Snow }
public enum HatKind
{
    None, Cap, Beret, Witch, Santa, Crown, Beanie, Straw, Chef, Nightcap, Helmet, Knight, Ears, Party,
    Headband, Tiara, Bow, TopHat, Hood, Earmuffs, Visor, Pin,
}

/// <summary>Everything that decides how one costume looks; the painters read only this.</summary>
public sealed record CostumeStyle
{
    public Neckline Neck { get; init; } = Neckline.Round;
    public Overlay Over { get; init; } = Overlay.None;
    public Detail Detail { get; init; } = Detail.None;
    public Skirt Skirt { get; init; } = Skirt.None;
    public LegWear Legs { get; init; } = LegWear.Pants;
    public Sleeve Sleeve { get; init; } = Sleeve.Long;
    public Shoe Shoes { get; init; } = Shoe.Sneaker;
    public Pattern Pattern { get; init; } = Pattern.None;
    public HatKind Hat { get; init; } = HatKind.None;

    /// <summary>Top; skirt or trousers take <see cref="Second"/> unless <see cref="OnePiece"/>.</summary>
    public SKColor Main { get; init; } = SKColors.White;
    public SKColor Second { get; init; } = SKColors.Navy;
    public SKColor Accent { get; init; } = SKColors.Red;
    public SKColor ShoeColour { get; init; } = new(90, 60, 50);
    public SKColor LegColour { get; init; } = new(240, 242, 255);

    /// <summary>Dress: the skirt is the top's colour and pattern.</summary>
    public bool OnePiece { get; init; }

    /// <summary>Cropped top showing the midriff (swimwear, sportswear).</summary>
    public bool Crop { get; init; }

    /// <summary>Gloves in <see cref="GloveColour"/> instead of bare hands.</summary>
    public bool Gloves { get; init; }
    public SKColor GloveColour { get; init; } = SKColors.White;

    /// <summary>Mirrored pieces: the wrap and asymmetric trims swap sides.</summary>
    public bool Mirrored { get; init; }

    public bool IsHelmet => Hat is HatKind.Helmet or HatKind.Knight or HatKind.Hood;
}
