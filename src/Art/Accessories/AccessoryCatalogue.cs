/*
 * Lists the drawings of both accessory kinds as tables of Item records, whose delegates paint onto
 * a canvas through AccessoryParts only when called. An accessory's number is its place in the
 * table counted from 1, so the order of the entries is part of the data. First holds the one-piece
 * items and Second the hand-made two-piece ones. SecondFor extends Second by combining two entries
 * of First as listed in Pairs, so a change to a First entry also changes the pairs that use it.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;
using P = Tessaloo.Art.Accessories.AccessoryParts;

namespace Tessaloo.Art.Accessories;

/// <summary>
/// First accessories (I, one piece) and second accessories (J, pieces "_0" and "_1"), each with how it takes
/// its colour and, for J, where its pieces sort.
/// </summary>
public static class AccessoryCatalogue
{
    /// <summary>
    /// Paint applies to the whole item, so both pieces of a two-piece accessory must suit the same
    /// colouring. Second stays null for the entries in First. The two flags only record sorting
    /// wishes and do not affect the drawing: FirstLow is set where the first piece is a back part,
    /// such as the veil with its tiara, and Above on combinations such as the witch hat with its
    /// charm. No entry sets both.
    /// </summary>
    public sealed record Item(AccessoryPaint Paint, Action<SKCanvas> Draw, Action<SKCanvas>? Second = null, bool FirstLow = false, bool Above = false);

    /// <summary>
    /// Built around the origin at about unit size, since Charm is given the place and size
    /// separately. Each call returns a new path, so no two drawings share a mutable SKPath.
    /// </summary>
    static SKPath Star() => Shapes.Star(0, 0, 1);
    static SKPath HeartShape() => Shapes.Heart(0, 0, 0.8f);
    /// <summary>
    /// These tones stay fixed beside the parts that take the chosen colour. Entries that pass a
    /// fixed tone or colour are marked Masked or Own, never AllPaint; keep to that when adding one.
    /// </summary>
    static readonly Tone Yellow = Tone.Of(new SKColor(255, 214, 90));
    static readonly Tone Rose = Tone.Of(new SKColor(250, 130, 170));
    static readonly Tone Sky = Tone.Of(new SKColor(120, 190, 250));

    /// <summary>
    /// Number n is at index n - 1, and the trailing counts mark every tenth entry. Inserting or
    /// removing an entry in the middle renumbers those after it and makes Pairs point at other
    /// drawings, so add new ones at the end.
    /// </summary>
    public static readonly Item[] First =
    {
        new(AccessoryPaint.Masked, c => { P.Clip(c, -30, 20, -30, 12, true); }),
        new(AccessoryPaint.Masked, c => { P.Clip(c, -30, 22, -35, 10, false); P.Charm(c, -26, 25, 4.5f, Star(), Yellow); }),
        new(AccessoryPaint.Masked, c => { P.Clip(c, 30, 22, 35, 10, false); P.Charm(c, 26, 25, 4.5f, HeartShape(), Rose); }),
        new(AccessoryPaint.AllPaint, c => P.Clip(c, -27, 26, -40, 16, false)),
        new(AccessoryPaint.AllPaint, c => P.Bow(c, -32, 26, 8, -20)),
        new(AccessoryPaint.Masked, c => P.Bow(c, 0, 46, 14, 0, Yellow)),
        new(AccessoryPaint.AllPaint, c => P.Glasses(c, round: true, dark: false, halfRim: false)),
        new(AccessoryPaint.AllPaint, c => P.Glasses(c, round: false, dark: false, halfRim: false)),
        new(AccessoryPaint.Own, c => P.Glasses(c, round: false, dark: true, halfRim: false)),
        new(AccessoryPaint.AllPaint, c => P.Glasses(c, round: false, dark: false, halfRim: true)),        // 10
        new(AccessoryPaint.Masked, c => P.Headphones(c, false, false)),
        new(AccessoryPaint.AllPaint, c => P.Hat(c, "beret")),
        new(AccessoryPaint.Masked, c => P.Hat(c, "cap")),
        new(AccessoryPaint.Masked, c => P.Hat(c, "witch")),
        new(AccessoryPaint.Masked, c => P.Hat(c, "tophat")),
        new(AccessoryPaint.Own, c => P.Crown(c, tiara: false)),
        new(AccessoryPaint.Own, c => P.Crown(c, tiara: true, 36)),
        new(AccessoryPaint.Own, c => P.FlowerCrown(c, back: false)),
        new(AccessoryPaint.AllPaint, c => P.Mask(c, "surgical")),
        new(AccessoryPaint.Own, c => P.Mask(c, "fox")),                                                  // 20
        new(AccessoryPaint.AllPaint, c => P.Mask(c, "domino")),
        new(AccessoryPaint.AllPaint, c => { P.Earring(c, -1, "stud"); P.Earring(c, 1, "stud"); }),
        new(AccessoryPaint.AllPaint, c => { P.Earring(c, -1, "hoop"); P.Earring(c, 1, "hoop"); }),
        new(AccessoryPaint.Own, c => { P.Earring(c, -1, "drop"); P.Earring(c, 1, "drop"); }),
        new(AccessoryPaint.Own, c => P.Flower(c, -30, 24, 8, new SKColor(255, 150, 180), true)),
        new(AccessoryPaint.AllPaint, c => P.Band(c, 4, 3.2f)),
        new(AccessoryPaint.Masked, c => { P.Band(c, 4, 2.4f); P.Ears(c, "cat"); }),
        new(AccessoryPaint.AllPaint, c => { P.Band(c, 4, 2.4f); P.Ears(c, "horn"); }),
        new(AccessoryPaint.Own, c => { using var b = Shapes.RoundRect(0, 26, 84, 7, 3); Cel.Fill(c, b, Tone.Of(new SKColor(242, 245, 255)), 0.4f); }),
        new(AccessoryPaint.AllPaint, c => P.Mask(c, "eyepatch")),                                       // 30
        new(AccessoryPaint.Own, c => { using var ring = Ink.Stroke(new SKColor(200, 150, 50), 1.2f); c.DrawCircle(15.5f, -11, 8, ring); using var chain = Ink.Stroke(new SKColor(200, 150, 50), 0.4f); c.DrawLine(22, -16, 26, -34, chain); }),
        new(AccessoryPaint.Masked, c => { P.Charm(c, -30, 22, 4, Star(), P.Paint); P.Charm(c, -24, 27, 3, Star(), Yellow); }),
        new(AccessoryPaint.AllPaint, c => { P.Clip(c, 28, 20, 30, 11, false); P.Clip(c, 31, 14, 30, 11, false); }),
        new(AccessoryPaint.Masked, c => { P.Bow(c, -38, 10, 6, -30, Rose); P.Bow(c, 38, 10, 6, 30, Rose); }),
        new(AccessoryPaint.Own, c => P.Sprout(c)),
        new(AccessoryPaint.Masked, c => { P.Band(c, 4, 2.4f); P.Ears(c, "bunny"); }),
        new(AccessoryPaint.Masked, c => P.Goggles(c)),
        new(AccessoryPaint.Masked, c => P.Hat(c, "nurse")),
        new(AccessoryPaint.Own, c => P.Headdress(c)),
        new(AccessoryPaint.Own, c => P.Halo(c, true, true)),                                            // 40
    };

    /// <summary>
    /// Each entry supplies both pieces. Some split what First draws in one go: the halo there
    /// passes true for both flags, while here each piece passes one of them. Left and right twins
    /// flip the sign of x and of the tilt together, as in the clips at -30, 20, -30 and 30, 20, 30.
    /// </summary>
    public static readonly Item[] Second =
    {
        new(AccessoryPaint.Masked, c => P.Tails(c, 0, 40, 12), c => P.Bow(c, 0, 42, 15, 0, Rose), FirstLow: true),
        new(AccessoryPaint.Masked, c => P.Headphones(c, true, false), c => P.Headphones(c, false, true), FirstLow: true),
        new(AccessoryPaint.AllPaint, c => P.Bow(c, -36, 24, 8, -25), c => P.Bow(c, 36, 24, 8, 25)),
        new(AccessoryPaint.AllPaint, c => P.Earring(c, -1, "hoop"), c => P.Earring(c, 1, "hoop")),
        new(AccessoryPaint.Own, c => P.FlowerCrown(c, back: true), c => P.FlowerCrown(c, back: false), FirstLow: true),
        new(AccessoryPaint.Own, c => P.Veil(c), c => P.Crown(c, tiara: true, 36), FirstLow: true),
        new(AccessoryPaint.Masked, c => P.Ears(c, "bunny"), c => P.Band(c, 4, 2.4f), FirstLow: true),
        new(AccessoryPaint.Masked, c => P.Ears(c, "cat"), c => P.Band(c, 4, 2.4f), FirstLow: true),
        new(AccessoryPaint.Own, c => P.Halo(c, true, false), c => P.Halo(c, false, true), FirstLow: true),
        new(AccessoryPaint.AllPaint, c => P.Glasses(c, true, false, false), c => P.Mask(c, "surgical")),   // 10
        new(AccessoryPaint.Masked, c => P.Hat(c, "witch"), c => P.Charm(c, 30, 56, 4, Star(), Yellow), Above: true),
        new(AccessoryPaint.Own, c => P.Crown(c, false, 52), c => P.Sprout(c), Above: true),
        new(AccessoryPaint.Masked, c => P.Clip(c, -30, 20, -30, 12, true), c => P.Clip(c, 30, 20, 30, 12, true)),
        new(AccessoryPaint.Masked, c => P.Charm(c, -30, 22, 4.5f, Star(), Yellow), c => P.Charm(c, 30, 22, 4.5f, Star(), Sky)),
        new(AccessoryPaint.Own, c => P.Flower(c, -32, 22, 7, new SKColor(255, 150, 180), true), c => P.Flower(c, 32, 22, 7, new SKColor(255, 232, 120), true)),
        new(AccessoryPaint.AllPaint, c => P.Ears(c, "horn"), c => P.Band(c, 4, 2.4f), FirstLow: true),
        new(AccessoryPaint.Masked, c => P.Hat(c, "tophat"), c => P.Bow(c, 20, 42, 5, 0, Rose), Above: true),
        new(AccessoryPaint.Own, c => P.Earring(c, -1, "drop"), c => P.Earring(c, 1, "drop")),
        new(AccessoryPaint.Masked, c => P.Goggles(c), c => P.Mask(c, "surgical")),
        new(AccessoryPaint.Own, c => P.Mask(c, "fox"), c => P.Flower(c, -30, 24, 7, new SKColor(250, 120, 120), true)),   // 20
    };

    /// <summary>
    /// J_21..J_40 pair two complete first accessories that take colour the same way (glasses with earrings,
    /// a hat with a hairpin …): piece "_0" is the first, "_1" the second.
    /// </summary>
    static readonly (int first, int second, bool above)[] Pairs =
    {
        (7, 22, false), (8, 23, false), (12, 5, false), (10, 19, false), (26, 4, false), (21, 33, false), (28, 19, false),
        (13, 2, false), (6, 34, false), (11, 6, false), (14, 32, true), (15, 1, true), (27, 37, false), (36, 34, false), (38, 3, false),
        (16, 24, false), (17, 25, false), (35, 9, false), (31, 20, false), (40, 25, true),
    };

    /// <summary>
    /// Numbers start at 1; zero or less gives a negative index and throws. Up to 20 the entry comes
    /// straight from Second, and above that a new Item is built on each call.
    /// </summary>
    public static Item SecondFor(int n)
    {
        if (n <= Second.Length) return Second[n - 1];
        // For n = 21 the index is 0, giving pair (7, 22): round glasses with stud earrings. n = 40
        // reaches the last pair, and n = 41 wraps round to the first again. The 20 comes from the
        // length of Second, so adding an entry there shifts the number of every pair.
        var (a, b, above) = Pairs[(n - Second.Length - 1) % Pairs.Length];
        // Only the first partner's Paint is kept, which is why a pair must join two entries with
        // the same one. Pair numbers count from 1, hence the - 1. FirstLow stays false for pairs.
        return new Item(First[a - 1].Paint, First[a - 1].Draw, First[b - 1].Draw, Above: above);
    }
}
