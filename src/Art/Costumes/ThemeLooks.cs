/*
 * Two tables drive every costume here: templates that turn a palette into a style, and the
 * palettes themselves. Both are indexed first by theme number, 0 to 13, so one index must mean the
 * same theme in both. A template row holds six looks and a palette row seven colour sets, and any
 * look accepts any palette, which gives 42 combinations per theme. A caller picks a look and a
 * palette from the same row and invokes the look; the helper C copies the palette colours, then
 * the look's own settings override them. Palettes are built once when the class initialises, while
 * styles are built on demand.
 */
using SkiaSharp;
using Tessaloo.Art.Body;

namespace Tessaloo.Art.Costumes;

/// <summary>
/// The looks of each theme's world: garment templates (shape, trims, hat) and colour palettes.
/// A costume is one template in one palette; <see cref="Wardrobe"/> picks the pair per code.
/// </summary>
public static class ThemeLooks
{
    /// <summary>
    /// A look is a function rather than a stored style because some templates choose among the
    /// palette's colours, for example LegColour = p.Second on the beach or Second = p.Main at
    /// Christmas. The looks below read nothing but their argument and fixed colours, so the same
    /// palette gives an equal set of choices on each call. Calling one builds a new style, so code
    /// that needs it repeatedly should keep the result.
    /// </summary>
    public delegate CostumeStyle Look(Palette p);

    /// <summary>
    /// Starting point of every template: it fills in the four colours, and the look's "with" block
    /// then replaces or adds properties on a copy. Anything a look does not name keeps the
    /// CostumeStyle default, so changing a default there changes the looks that leave it out. The
    /// palette's Shoe colour goes to ShoeColour, because Shoes on the style selects the shoe shape.
    /// Overrides read p and not the half-built style: with Second = p.Main and the first Christmas
    /// palette, both Main and Second become #D8354A, and the green #2F7A4E does not reach that
    /// style.
    /// </summary>
    static CostumeStyle C(Palette p) => new() { Main = p.Main, Second = p.Second, Accent = p.Accent, ShoeColour = p.Shoe };
    /// <summary>
    /// Stands in for the palette's Main in looks that need a white top, such as the shirt under a
    /// school jacket, and for the sock colour in traditional dress. A look that sets Main = White
    /// drops p.Main altogether, so two palettes differing only in Main would give it the same
    /// result; variety has to come from Second, Accent and Shoe. The same colour is also written
    /// out as #F4F6FF in two LegColour settings and in many palettes, so changing this field alone
    /// does not change those.
    /// </summary>
    static readonly SKColor White = CelPaint.Hex("#F4F6FF");

    /// <summary>
    /// The outer index is the theme number in the row comments and must stay in step with Palettes,
    /// so a new theme needs a row at the same position in both. Row lengths should share no common
    /// factor: stepping both indices together, 6 looks and 7 palettes repeat a pair only after 42
    /// steps, while 6 and 6 would repeat after 6. For Templates[11][0] with Palettes[11][0], the
    /// robe and its skirt are #E8455A, the wrap trim is #F2C94C, and the sash takes #F4F6FF. The
    /// readonly keyword fixes the array reference and not the elements, so callers must treat the
    /// contents as constant.
    /// </summary>
    public static readonly Look[][] Templates =
    {
        // 0 studio: everyday clothes
        [
            p => C(p) with { Neck = Neckline.Round, Detail = Detail.Pocket, Sleeve = Sleeve.Short, Legs = LegWear.Pants },
            p => C(p) with { Neck = Neckline.Hood, Detail = Detail.Zip, Sleeve = Sleeve.Long, Legs = LegWear.Shorts, Shoes = Shoe.Sneaker },
            p => C(p) with { Neck = Neckline.Collar, Skirt = Skirt.Short, OnePiece = true, Sleeve = Sleeve.Puff, Legs = LegWear.Socks, Shoes = Shoe.Loafer, Detail = Detail.Buttons },
            p => C(p) with { Neck = Neckline.Turtle, Sleeve = Sleeve.Cuffed, Skirt = Skirt.Pleated, Legs = LegWear.Tights, Shoes = Shoe.Boot, Hat = HatKind.Beret },
            p => C(p) with { Neck = Neckline.Round, Over = Overlay.Overall, Sleeve = Sleeve.Short, Legs = LegWear.Pants, Pattern = Pattern.Stripes, Hat = HatKind.Cap },
            p => C(p) with { Neck = Neckline.VNeck, Over = Overlay.Jacket, Sleeve = Sleeve.Long, Skirt = Skirt.Short, Legs = LegWear.KneeSocks, Shoes = Shoe.Loafer },
        ],
        // 1 school
        [
            p => C(p) with { Neck = Neckline.Sailor, Main = White, Sleeve = Sleeve.Long, Skirt = Skirt.Pleated, Legs = LegWear.KneeSocks, Shoes = Shoe.Loafer },
            p => C(p) with { Neck = Neckline.Collar, Over = Overlay.Jacket, Main = White, Detail = Detail.Tie, Sleeve = Sleeve.Long, Skirt = Skirt.Pleated, Pattern = Pattern.None, Legs = LegWear.Socks, Shoes = Shoe.Loafer },
            p => C(p) with { Neck = Neckline.Collar, Over = Overlay.Jacket, Main = White, Detail = Detail.Tie, Sleeve = Sleeve.Long, Legs = LegWear.Pants, Shoes = Shoe.Loafer },
            p => C(p) with { Neck = Neckline.Collar, OnePiece = true, Detail = Detail.Ribbon, Sleeve = Sleeve.Short, Skirt = Skirt.Long, Legs = LegWear.Socks, Shoes = Shoe.Loafer },
            p => C(p) with { Neck = Neckline.Mandarin, Detail = Detail.Zip, Sleeve = Sleeve.Cuffed, Legs = LegWear.Pants, Shoes = Shoe.Sneaker },
            p => C(p) with { Neck = Neckline.Collar, Over = Overlay.Coat, Main = White, Sleeve = Sleeve.Cuffed, Legs = LegWear.Tights, Shoes = Shoe.Loafer, Hat = HatKind.Beret },
        ],
        // 2 café
        [
            p => C(p) with { Neck = Neckline.Collar, Over = Overlay.Apron, OnePiece = true, Skirt = Skirt.Short, Sleeve = Sleeve.Puff, Legs = LegWear.KneeSocks, Shoes = Shoe.Loafer, Hat = HatKind.Headband },
            p => C(p) with { Neck = Neckline.Collar, Main = White, Over = Overlay.Vest, Detail = Detail.Bowtie, Sleeve = Sleeve.Long, Legs = LegWear.Pants, Shoes = Shoe.Loafer },
            p => C(p) with { Neck = Neckline.Mandarin, Main = White, Detail = Detail.Buttons, Sleeve = Sleeve.Cuffed, Legs = LegWear.Pants, Shoes = Shoe.Loafer, Hat = HatKind.Chef },
            p => C(p) with { Neck = Neckline.Round, Over = Overlay.Apron, Sleeve = Sleeve.Short, Skirt = Skirt.Long, Pattern = Pattern.Check, OnePiece = true, Legs = LegWear.Bare, Shoes = Shoe.Sandal },
            p => C(p) with { Neck = Neckline.Turtle, Sleeve = Sleeve.Cuffed, Skirt = Skirt.Short, Legs = LegWear.Tights, Shoes = Shoe.Boot, Hat = HatKind.Beret, Detail = Detail.Buttons },
            p => C(p) with { Neck = Neckline.VNeck, Over = Overlay.Apron, Main = p.Main, Sleeve = Sleeve.Long, Legs = LegWear.Pants, Shoes = Shoe.Sneaker, Hat = HatKind.Cap },
        ],
        // 3 picnic park
        [
            p => C(p) with { Neck = Neckline.Round, Over = Overlay.Overall, Sleeve = Sleeve.Puff, Legs = LegWear.Shorts, Shoes = Shoe.Sneaker, Hat = HatKind.Straw, Pattern = Pattern.Dots },
            p => C(p) with { Neck = Neckline.Strap, OnePiece = true, Skirt = Skirt.Long, Sleeve = Sleeve.None, Pattern = Pattern.Dots, Legs = LegWear.Bare, Shoes = Shoe.Sandal, Hat = HatKind.Straw },
            p => C(p) with { Neck = Neckline.Round, Sleeve = Sleeve.Short, Legs = LegWear.Shorts, Shoes = Shoe.Sneaker, Hat = HatKind.Cap, Detail = Detail.Emblem },
            p => C(p) with { Neck = Neckline.Collar, OnePiece = true, Skirt = Skirt.Short, Sleeve = Sleeve.Puff, Pattern = Pattern.Check, Legs = LegWear.Socks, Shoes = Shoe.Loafer, Detail = Detail.Ribbon },
            p => C(p) with { Neck = Neckline.VNeck, Over = Overlay.Jacket, Sleeve = Sleeve.Cuffed, Legs = LegWear.Pants, Shoes = Shoe.Boot, Hat = HatKind.Beanie },
            p => C(p) with { Neck = Neckline.Collar, OnePiece = true, Detail = Detail.Pocket, Sleeve = Sleeve.Short, Legs = LegWear.Pants, Shoes = Shoe.Sneaker, Hat = HatKind.Bow },
        ],
        // 4 beach
        [
            p => C(p) with { Neck = Neckline.Strap, Crop = true, Sleeve = Sleeve.None, Legs = LegWear.Shorts, Shoes = Shoe.Sandal, Pattern = Pattern.Stripes, Hat = HatKind.Visor },
            p => C(p) with { Neck = Neckline.Off, OnePiece = true, Skirt = Skirt.Short, Sleeve = Sleeve.None, Legs = LegWear.Bare, Shoes = Shoe.Sandal, Hat = HatKind.Straw },
            p => C(p) with { Neck = Neckline.Collar, Detail = Detail.Buttons, Sleeve = Sleeve.Short, Pattern = Pattern.Dots, Legs = LegWear.Shorts, Shoes = Shoe.Sandal },
            p => C(p) with { Neck = Neckline.Turtle, Detail = Detail.Zip, Sleeve = Sleeve.Long, Legs = LegWear.Tights, LegColour = p.Second, Shoes = Shoe.Slipper },
            p => C(p) with { Neck = Neckline.Sailor, Main = White, Sleeve = Sleeve.Short, Skirt = Skirt.Short, Legs = LegWear.Bare, Shoes = Shoe.Sandal, Hat = HatKind.Cap },
            p => C(p) with { Neck = Neckline.VNeck, OnePiece = true, Skirt = Skirt.Long, Sleeve = Sleeve.Wide, Legs = LegWear.Bare, Shoes = Shoe.Sandal, Hat = HatKind.Straw, Pattern = Pattern.Stripes },
        ],
        // 5 fantasy castle
        [
            p => C(p) with { Neck = Neckline.Off, OnePiece = true, Skirt = Skirt.Long, Sleeve = Sleeve.Puff, Legs = LegWear.Bare, Shoes = Shoe.Heel, Hat = HatKind.Crown, Pattern = Pattern.None, Detail = Detail.Ribbon },
            p => C(p) with { Neck = Neckline.Strap, OnePiece = true, Skirt = Skirt.Tutu, Sleeve = Sleeve.None, Legs = LegWear.Tights, Shoes = Shoe.Slipper, Hat = HatKind.Tiara, Pattern = Pattern.Stars },
            p => C(p) with { Neck = Neckline.Mandarin, Over = Overlay.Armor, Sleeve = Sleeve.Long, Legs = LegWear.Boots, ShoeColour = CelPaint.Hex("#8E97B0"), Hat = HatKind.Knight },
            p => C(p) with { Neck = Neckline.VNeck, Over = Overlay.Cape, OnePiece = true, Skirt = Skirt.Long, Sleeve = Sleeve.Wide, Legs = LegWear.Bare, Shoes = Shoe.Boot, Hat = HatKind.Witch, Pattern = Pattern.Stars },
            p => C(p) with { Neck = Neckline.Collar, Over = Overlay.Cape, Detail = Detail.Buttons, Sleeve = Sleeve.Cuffed, Legs = LegWear.Pants, Shoes = Shoe.Boot, Hat = HatKind.Crown },
            p => C(p) with { Neck = Neckline.VNeck, Over = Overlay.Vest, Sleeve = Sleeve.Long, Legs = LegWear.Boots, Shoes = Shoe.Boot, Hat = HatKind.Hood },
        ],
        // 6 sports day
        [
            p => C(p) with { Neck = Neckline.VNeck, Detail = Detail.Number, Sleeve = Sleeve.Short, Legs = LegWear.Shorts, Shoes = Shoe.Sneaker, Hat = HatKind.Headband },
            p => C(p) with { Neck = Neckline.Strap, Crop = true, Sleeve = Sleeve.None, Skirt = Skirt.Pleated, Legs = LegWear.Socks, Shoes = Shoe.Sneaker, Hat = HatKind.Bow, Detail = Detail.Emblem },
            p => C(p) with { Neck = Neckline.Mandarin, Detail = Detail.Zip, Sleeve = Sleeve.Cuffed, Legs = LegWear.Pants, Shoes = Shoe.Sneaker },
            p => C(p) with { Neck = Neckline.VNeck, Main = White, Detail = Detail.Buttons, Sleeve = Sleeve.Short, Legs = LegWear.Pants, Shoes = Shoe.Sneaker, Hat = HatKind.Cap, Pattern = Pattern.Stripes },
            p => C(p) with { Neck = Neckline.Strap, Sleeve = Sleeve.None, Legs = LegWear.Shorts, Shoes = Shoe.Sneaker, Hat = HatKind.Helmet, Detail = Detail.Number },
            p => C(p) with { Neck = Neckline.Mandarin, OnePiece = true, Detail = Detail.Zip, Sleeve = Sleeve.Long, Legs = LegWear.Pants, Shoes = Shoe.Boot, Pattern = Pattern.Stripes, Hat = HatKind.Visor },
        ],
        // 7 Christmas
        [
            p => C(p) with { Neck = Neckline.Round, Detail = Detail.Fur, OnePiece = true, Skirt = Skirt.Short, Sleeve = Sleeve.Long, Legs = LegWear.Tights, Shoes = Shoe.Boot, Hat = HatKind.Santa },
            p => C(p) with { Second = p.Main, Neck = Neckline.Round, Detail = Detail.Fur, Sleeve = Sleeve.Long, Legs = LegWear.Boots, ShoeColour = CelPaint.Hex("#2E2A38"), Hat = HatKind.Santa },
            p => C(p) with { Neck = Neckline.Collar, Over = Overlay.Vest, Sleeve = Sleeve.Puff, Skirt = Skirt.Tutu, Legs = LegWear.Tights, LegColour = CelPaint.Hex("#F4F6FF"), Shoes = Shoe.Slipper, Hat = HatKind.Ears, Pattern = Pattern.Stripes },
            p => C(p) with { Neck = Neckline.Turtle, Sleeve = Sleeve.Cuffed, Pattern = Pattern.Snow, Legs = LegWear.Pants, Shoes = Shoe.Boot, Hat = HatKind.Beanie },
            p => C(p) with { Neck = Neckline.Off, OnePiece = true, Skirt = Skirt.Long, Sleeve = Sleeve.None, Legs = LegWear.Bare, Shoes = Shoe.Heel, Detail = Detail.Ribbon, Hat = HatKind.Bow },
            p => C(p) with { Neck = Neckline.Hood, Sleeve = Sleeve.Long, Detail = Detail.Buttons, Legs = LegWear.Pants, Shoes = Shoe.Boot, Hat = HatKind.Ears },
        ],
        // 8 Halloween
        [
            p => C(p) with { Neck = Neckline.VNeck, Over = Overlay.Cape, OnePiece = true, Skirt = Skirt.Pleated, Sleeve = Sleeve.Long, Legs = LegWear.Tights, LegColour = CelPaint.Hex("#5B3A7A"), Shoes = Shoe.Boot, Hat = HatKind.Witch, Pattern = Pattern.Stripes },
            p => C(p) with { Neck = Neckline.Collar, Over = Overlay.Cape, Detail = Detail.Bowtie, Sleeve = Sleeve.Long, Legs = LegWear.Pants, Shoes = Shoe.Loafer },
            p => C(p) with { Main = CelPaint.Hex("#F08A2C"), Neck = Neckline.Round, OnePiece = true, Skirt = Skirt.Tutu, Sleeve = Sleeve.Puff, Legs = LegWear.Tights, Shoes = Shoe.Slipper, Hat = HatKind.Pin, Pattern = Pattern.Stripes },
            p => C(p) with { Main = CelPaint.Hex("#2F2A3A"), Neck = Neckline.Hood, Sleeve = Sleeve.Long, Detail = Detail.Zip, Legs = LegWear.Shorts, Shoes = Shoe.Boot, Hat = HatKind.Ears },
            p => C(p) with { Main = CelPaint.Hex("#EEF0FA"), Neck = Neckline.Round, OnePiece = true, Skirt = Skirt.Long, Sleeve = Sleeve.Wide, Legs = LegWear.Bare, Shoes = Shoe.Slipper, Pattern = Pattern.Stripes },
            p => C(p) with { Neck = Neckline.Collar, Over = Overlay.Jacket, Detail = Detail.Bowtie, Sleeve = Sleeve.Long, Skirt = Skirt.Short, Legs = LegWear.Tights, Shoes = Shoe.Heel, Hat = HatKind.TopHat },
        ],
        // 9 idol stage
        [
            p => C(p) with { Neck = Neckline.Round, OnePiece = true, Skirt = Skirt.Tutu, Sleeve = Sleeve.Puff, Detail = Detail.Ribbon, Legs = LegWear.KneeSocks, LegColour = CelPaint.Hex("#F4F6FF"), Shoes = Shoe.Heel, Pattern = Pattern.Stars, Hat = HatKind.Bow },
            p => C(p) with { Neck = Neckline.VNeck, Over = Overlay.Jacket, Sleeve = Sleeve.Cuffed, Legs = LegWear.Shorts, Shoes = Shoe.Boot, Detail = Detail.Emblem, Hat = HatKind.Cap },
            p => C(p) with { Neck = Neckline.Sailor, OnePiece = true, Skirt = Skirt.Pleated, Sleeve = Sleeve.Short, Legs = LegWear.KneeSocks, Shoes = Shoe.Loafer },
            p => C(p) with { Neck = Neckline.Off, OnePiece = true, Skirt = Skirt.Short, Sleeve = Sleeve.None, Legs = LegWear.Boots, Shoes = Shoe.Boot, Pattern = Pattern.Dots, Hat = HatKind.Tiara },
            p => C(p) with { Neck = Neckline.Collar, Over = Overlay.Jacket, Detail = Detail.Bowtie, Sleeve = Sleeve.Long, Legs = LegWear.Pants, Shoes = Shoe.Loafer, Hat = HatKind.TopHat },
            p => C(p) with { Neck = Neckline.Round, Over = Overlay.Coat, Sleeve = Sleeve.Puff, Skirt = Skirt.Short, Legs = LegWear.KneeSocks, Shoes = Shoe.Boot, Detail = Detail.Emblem },
        ],
        // 10 winter snow
        [
            p => C(p) with { Neck = Neckline.Turtle, Detail = Detail.Fur, OnePiece = true, Skirt = Skirt.Short, Sleeve = Sleeve.Cuffed, Legs = LegWear.Tights, Shoes = Shoe.Boot, Hat = HatKind.Earmuffs },
            p => C(p) with { Neck = Neckline.Hood, Detail = Detail.Zip, Sleeve = Sleeve.Long, Legs = LegWear.Pants, Shoes = Shoe.Boot, Hat = HatKind.Hood },
            p => C(p) with { Neck = Neckline.Turtle, Sleeve = Sleeve.Cuffed, Pattern = Pattern.Snow, Skirt = Skirt.Pleated, Legs = LegWear.Tights, Shoes = Shoe.Boot, Hat = HatKind.Beanie },
            p => C(p) with { Neck = Neckline.Mandarin, Over = Overlay.Jacket, Detail = Detail.Buttons, Sleeve = Sleeve.Long, Legs = LegWear.Boots, Shoes = Shoe.Boot, Hat = HatKind.Beret },
            p => C(p) with { Neck = Neckline.Collar, Over = Overlay.Cape, Sleeve = Sleeve.Long, Legs = LegWear.Pants, Shoes = Shoe.Boot, Detail = Detail.Fur, Hat = HatKind.Earmuffs },
            p => C(p) with { Neck = Neckline.Turtle, Over = Overlay.Coat, Sleeve = Sleeve.Cuffed, Legs = LegWear.Tights, Shoes = Shoe.Boot, Hat = HatKind.Beanie },
        ],
        // 11 traditional dress
        [
            p => C(p) with { Neck = Neckline.Wrap, Over = Overlay.Sash, OnePiece = true, Skirt = Skirt.Long, Sleeve = Sleeve.Wide, Legs = LegWear.Socks, LegColour = White, Shoes = Shoe.Sandal, Pattern = Pattern.Dots },
            p => C(p) with { Neck = Neckline.Wrap, Detail = Detail.Ribbon, Skirt = Skirt.Long, Sleeve = Sleeve.Cuffed, Legs = LegWear.Bare, Shoes = Shoe.Slipper, Pattern = Pattern.Stripes },
            p => C(p) with { Neck = Neckline.Wrap, Skirt = Skirt.Hakama, Sleeve = Sleeve.Wide, Legs = LegWear.Socks, LegColour = White, Shoes = Shoe.Boot, Pattern = Pattern.Stripes },
            p => C(p) with { Neck = Neckline.Wrap, Over = Overlay.Sash, Sleeve = Sleeve.Short, Legs = LegWear.Shorts, Shoes = Shoe.Sandal, Hat = HatKind.Headband, Pattern = Pattern.Check },
            p => C(p) with { Neck = Neckline.Mandarin, Detail = Detail.Buttons, OnePiece = true, Skirt = Skirt.Long, Sleeve = Sleeve.Short, Legs = LegWear.Bare, Shoes = Shoe.Heel, Pattern = Pattern.Check },
            p => C(p) with { Neck = Neckline.Mandarin, Over = Overlay.Coat, Sleeve = Sleeve.Long, Legs = LegWear.Pants, Shoes = Shoe.Slipper, Pattern = Pattern.Dots },
        ],
        // 12 pajama night
        [
            p => C(p) with { Neck = Neckline.Collar, Detail = Detail.Buttons, OnePiece = true, Sleeve = Sleeve.Cuffed, Legs = LegWear.Pants, Shoes = Shoe.Slipper, Pattern = Pattern.Stripes },
            p => C(p) with { Neck = Neckline.Hood, OnePiece = true, Sleeve = Sleeve.Long, Legs = LegWear.Pants, Shoes = Shoe.Slipper, Hat = HatKind.Ears, Detail = Detail.Pocket },
            p => C(p) with { Neck = Neckline.Round, OnePiece = true, Skirt = Skirt.Long, Sleeve = Sleeve.Puff, Legs = LegWear.Bare, Shoes = Shoe.Slipper, Detail = Detail.Ribbon, Pattern = Pattern.Dots, Hat = HatKind.Nightcap },
            p => C(p) with { Neck = Neckline.Round, Sleeve = Sleeve.Short, Legs = LegWear.Shorts, Shoes = Shoe.Slipper, Pattern = Pattern.Stars, OnePiece = true },
            p => C(p) with { Neck = Neckline.Wrap, Over = Overlay.Sash, Sleeve = Sleeve.Cuffed, OnePiece = true, Skirt = Skirt.Long, Legs = LegWear.Bare, Shoes = Shoe.Slipper, Pattern = Pattern.Check },
            p => C(p) with { Neck = Neckline.Collar, OnePiece = true, Skirt = Skirt.Short, Detail = Detail.Buttons, Sleeve = Sleeve.Short, Legs = LegWear.KneeSocks, Shoes = Shoe.Slipper, Pattern = Pattern.Stars },
        ],
        // 13 New Year's Eve
        [
            p => C(p) with { Neck = Neckline.Off, OnePiece = true, Skirt = Skirt.Short, Sleeve = Sleeve.None, Legs = LegWear.Tights, Shoes = Shoe.Heel, Pattern = Pattern.Stars, Hat = HatKind.Party },
            p => C(p) with { Neck = Neckline.Collar, Over = Overlay.Jacket, Main = White, Detail = Detail.Bowtie, Sleeve = Sleeve.Long, Legs = LegWear.Pants, Shoes = Shoe.Loafer, Hat = HatKind.TopHat },
            p => C(p) with { Neck = Neckline.Strap, OnePiece = true, Skirt = Skirt.Long, Sleeve = Sleeve.None, Legs = LegWear.Bare, Shoes = Shoe.Heel, Pattern = Pattern.Dots, Hat = HatKind.Tiara },
            p => C(p) with { Neck = Neckline.VNeck, Over = Overlay.Jacket, Detail = Detail.Emblem, Sleeve = Sleeve.Cuffed, Skirt = Skirt.Tutu, Legs = LegWear.Tights, Shoes = Shoe.Boot, Hat = HatKind.Party },
            p => C(p) with { Neck = Neckline.Mandarin, Detail = Detail.Buttons, OnePiece = true, Skirt = Skirt.Pleated, Sleeve = Sleeve.Puff, Legs = LegWear.KneeSocks, Shoes = Shoe.Loafer, Pattern = Pattern.Check, Hat = HatKind.Bow },
            p => C(p) with { Neck = Neckline.Collar, Over = Overlay.Coat, Detail = Detail.Fur, Sleeve = Sleeve.Cuffed, Legs = LegWear.Tights, Shoes = Shoe.Heel, Hat = HatKind.Beret },
        ],
    };

    /// <summary>Seven palettes per theme (a prime count, so template and palette never repeat together).</summary>
    public static readonly Palette[][] Palettes =
    {
        [P("#F6C6D0", "#5A77B8", "#F28AA0", "#E9EDF7"), P("#9FD3C7", "#3C4E73", "#F2B35B", "#F4F6FF"), P("#FFE08A", "#6C8FC7", "#E86A5C", "#C9694B"),
         P("#C5B5F0", "#44405E", "#FFD36E", "#3A3550"), P("#F2F4FF", "#7FA6D9", "#E5506B", "#F4F6FF"), P("#B6E0F7", "#E8A0B8", "#5B7FD1", "#FFFFFF"), P("#E8CBA8", "#5D7A5A", "#C2543F", "#6B4A3A")],
        [P("#3B4F86", "#2B3A66", "#D8354A", "#3A2C2A"), P("#6B3E4E", "#4A3142", "#F0C24B", "#3A2C2A"), P("#2F5D50", "#34495E", "#E8A33D", "#2E2A38"),
         P("#8A6B4F", "#5A4636", "#C94A5A", "#3A2C2A"), P("#E7E1D3", "#A7503C", "#3D5A99", "#6B4A3A"), P("#3E3A5C", "#6E5FA8", "#F48FB1", "#2E2A38"), P("#C3D3EA", "#43577F", "#F2A541", "#3A2C2A")],
        [P("#6E4B3A", "#3F2B22", "#F2E3C6", "#3A2C2A"), P("#F2B8C6", "#8C5A4A", "#FFFFFF", "#6B4A3A"), P("#9DC8B0", "#3B5A4A", "#F6E3A1", "#3A2C2A"),
         P("#F5E1A4", "#7A5A8C", "#D86A6A", "#5A4636"), P("#3D3550", "#8B6A55", "#E7B36A", "#2E2A38"), P("#C7A4E0", "#5C4A7A", "#FFD6E8", "#4A3A5C"), P("#E89C7C", "#5A3E36", "#FFF0D0", "#3A2C2A")],
        [P("#FFD66E", "#5E8FD0", "#E8685A", "#F4F6FF"), P("#A8DC8C", "#5C7A3A", "#FF9FB0", "#8C6A48"), P("#FF9E8C", "#4E6A9C", "#FFF3B0", "#F4F6FF"),
         P("#B8E1F2", "#3C6E5C", "#F6C445", "#6B4A3A"), P("#F7C8E0", "#7AA35A", "#FFFFFF", "#C9694B"), P("#D9C2F0", "#5C5A8C", "#9BE0A0", "#4A3A5C"), P("#F4E3C1", "#C2543F", "#4C8C5C", "#6B4A3A")],
        [P("#49B6E8", "#F4F6FF", "#FFD447", "#F4D9A8"), P("#FF8FA3", "#FFE29A", "#3FB5C9", "#E8C79A"), P("#FFD447", "#3474B8", "#F0614F", "#C99A6A"),
         P("#5FD0B5", "#2E6A8C", "#FF9E5E", "#F4F6FF"), P("#F6F0A0", "#E85A7A", "#4FA3E0", "#E8C79A"), P("#B9A7F0", "#5D4DA8", "#7BE0D0", "#F4D9A8"), P("#FF9E5E", "#2F8C7A", "#FFF3D6", "#C99A6A")],
        [P("#F7B6D2", "#8C5AB8", "#F2C94C", "#E8D5F0"), P("#9BC8F2", "#3A4E8C", "#F2D36B", "#C9D2E6"), P("#D6C2F5", "#5B3F8C", "#7FE0C8", "#4A3A5C"),
         P("#F2E6B8", "#8C2F3C", "#D4AF37", "#6B4A3A"), P("#B8E6C8", "#3A6E55", "#F5E08A", "#5A4636"), P("#5B3F8C", "#2E2250", "#F2C94C", "#2E2A38"), P("#F4C8A8", "#A33A4C", "#F6E7B0", "#8C5A4A")],
        [P("#E8433F", "#F4F6FF", "#F4F6FF", "#F4F6FF"), P("#3C78D8", "#F4F6FF", "#FFD447", "#F4F6FF"), P("#F2C230", "#2E3A59", "#E8433F", "#F4F6FF"),
         P("#35B36B", "#F4F6FF", "#2E3A59", "#F4F6FF"), P("#F4F6FF", "#E85A9A", "#5A3AA8", "#F4F6FF"), P("#FF8C3A", "#2E3A59", "#F4F6FF", "#2E2A38"), P("#8A5AE0", "#F4F6FF", "#FFD447", "#F4F6FF")],
        [P("#D8354A", "#2F7A4E", "#F2C94C", "#3A2C2A"), P("#2F7A4E", "#D8354A", "#F4F6FF", "#6B3A2A"), P("#F4F6FF", "#C23A4A", "#3C8C5C", "#C23A4A"),
         P("#8C5A3A", "#D8354A", "#F2C94C", "#4A3026"), P("#F5D0D8", "#B8324A", "#F2C94C", "#B8324A"), P("#3C5A8C", "#F4F6FF", "#F2C94C", "#2E2A38"), P("#E7C24A", "#2F7A4E", "#D8354A", "#3A2C2A")],
        [P("#5B3A7A", "#2E2438", "#F08A2C", "#2E2438"), P("#2E2438", "#B8243A", "#F4F6FF", "#2E2438"), P("#F08A2C", "#3A2C4A", "#6BC84A", "#3A2C4A"),
         P("#6BC84A", "#4A2C6A", "#F2C94C", "#2E2438"), P("#9B6ADB", "#F08A2C", "#2E2438", "#2E2438"), P("#B8243A", "#2E2438", "#F2C94C", "#2E2438"), P("#EEF0FA", "#7A6A8C", "#F08A2C", "#4A3A5C")],
        [P("#FF8FC8", "#FFFFFF", "#7A5AF0", "#F4F6FF"), P("#7AD7F0", "#3A4AB8", "#FFD447", "#F4F6FF"), P("#FFD447", "#E8436A", "#4A3AB8", "#E8436A"),
         P("#B07AF0", "#F4F6FF", "#FF6FB0", "#F4F6FF"), P("#F4F6FF", "#FF5E8A", "#3AC8D8", "#FF5E8A"), P("#3A3A6A", "#E8C24A", "#FF8FC8", "#2E2A38"), P("#FF6F6F", "#F4F6FF", "#FFD447", "#F4F6FF")],
        [P("#F4F6FF", "#7FA6D9", "#E8606A", "#8C5A4A"), P("#E8606A", "#F4F6FF", "#F4F6FF", "#6B4A3A"), P("#7FB6E8", "#3A4E7A", "#F4F6FF", "#3A3550"),
         P("#A8D8C8", "#3A6A5C", "#F7C8D0", "#5A4636"), P("#C8A8E8", "#4A3A6A", "#F4F6FF", "#4A3A5C"), P("#F2C48C", "#8C5A3A", "#F4F6FF", "#6B4A3A"), P("#3A4A7A", "#A8C8F0", "#F2C94C", "#2E2A38")],
        [P("#E8455A", "#F2C94C", "#F4F6FF", "#8C5A4A"), P("#F7C8D8", "#4A5AA8", "#E8455A", "#4A3A5C"), P("#5AA8A0", "#3A3A6A", "#F2C94C", "#3A2C2A"),
         P("#F4F6FF", "#8C2F5A", "#3A8CB8", "#8C2F5A"), P("#C8E07A", "#E86A8C", "#5A3AA8", "#5A4636"), P("#6A4AA8", "#F2A0B8", "#F2C94C", "#2E2A38"), P("#F2B05A", "#3A5A8C", "#E8455A", "#6B4A3A")],
        [P("#B8D8F7", "#F4F6FF", "#FF9FB8", "#F4F6FF"), P("#FFD8E4", "#8C7AD0", "#FFF3B0", "#FFB8CC"), P("#C8F0D8", "#5A8C7A", "#FFE08A", "#F4F6FF"),
         P("#E0D0FF", "#5A4A8C", "#FFD447", "#D8C8F8"), P("#FFF0B8", "#E8A04A", "#7AB8E8", "#FFE08A"), P("#3A4A7A", "#F4F6FF", "#FFD447", "#3A4A7A"), P("#FFC8A8", "#8C5A6A", "#F4F6FF", "#F4F6FF")],
        [P("#2E2A48", "#F2C94C", "#F2C94C", "#2E2A38"), P("#C8324A", "#2E2A38", "#F2C94C", "#2E2A38"), P("#E8C24A", "#3A3A5A", "#F4F6FF", "#3A3A5A"),
         P("#C0C8DC", "#3A3A6A", "#FF6FA0", "#3A3A6A"), P("#5A3AA8", "#F4F6FF", "#F2C94C", "#2E2A38"), P("#1F5A5A", "#E8C24A", "#F4F6FF", "#2E2A38"), P("#F2A0C0", "#2E2A48", "#F2C94C", "#2E2A48")],
    };

    /// <summary>
    /// Keeps the table rows short. The order is main, second, accent, shoe; since all four are
    /// strings, swapping two compiles and simply recolours the costume. P("#F6C6D0", "#5A77B8",
    /// "#F28AA0", "#E9EDF7") gives a #F6C6D0 garment, #5A77B8 for the second garment, #F28AA0 trims
    /// and #E9EDF7 shoes. It runs 98 times, 14 themes by 7 palettes, while the class's static
    /// fields are set up, so an exception from parsing one colour would surface as a type
    /// initialisation failure and make the whole class unusable, not just that palette.
    /// </summary>
    static Palette P(string a, string b, string c, string d) => Palette.Of(a, b, c, d);
}
