using SkiaSharp;

namespace Tessaloo.Art.Face;

/// <summary>Mouths G_1..G_65 in fixed colours, one expression each; G_0 is none.</summary>
public static class Mouths
{
    /// <summary>G_n is entry n - 1. 38 and 54 are the extreme ones the random look leaves out.</summary>
    static readonly Action<SKCanvas>[] Items =
    {
        LineMouths.Smile, LineMouths.BigSmile, OpenMouths.OpenSmile, OpenMouths.Laugh, OpenMouths.BigLaugh,
        ToothyMouths.Grin, ToothyMouths.Gritted, ToothyMouths.SharpGrin, LineMouths.Cat, LineMouths.CatFang,
        OpenMouths.CatOpen, LineMouths.Pout, LineMouths.Epsilon, PlayfulMouths.Kiss, PlayfulMouths.Blep,
        PlayfulMouths.SideTongue, PlayfulMouths.LickLips, PlayfulMouths.Bleh, PlayfulMouths.Raspberry, OpenMouths.SmallO,
        OpenMouths.BigO, OpenMouths.Gasp, OpenMouths.Shout, LineMouths.Frown, LineMouths.Wavy,
        ToothyMouths.NervousTeeth, OpenMouths.Wail, LineMouths.SmirkRight, LineMouths.SmirkLeft, OpenMouths.Lopsided,
        PlayfulMouths.Drool, PlayfulMouths.SweatSmile, PlayfulMouths.Sleepy, OpenMouths.Yawn, PlayfulMouths.Chewing,
        ToothyMouths.BitingLip, OpenMouths.Triangle, OpenMouths.Scream, OpenMouths.Heart, PlayfulMouths.Eating,
        PlayfulMouths.Whistle, LineMouths.Flat, LineMouths.Zigzag, LineMouths.EqualSign, ToothyMouths.Vampire,
        LineMouths.Muzzle, LineMouths.Dot, LineMouths.Caret, LineMouths.Vee, LineMouths.Zipper,
        PlayfulMouths.Lips, PlayfulMouths.Puffed, LineMouths.Huff, OpenMouths.Roar, OpenMouths.TriangleUp,
        ToothyMouths.Snarl, OpenMouths.Square, PlayfulMouths.Pant, ToothyMouths.CrookedGrin, ToothyMouths.Cheese,
        LineMouths.Smug, OpenMouths.Sob, LineMouths.Cross, ToothyMouths.Bunny, PlayfulMouths.BubbleGum,
    };

    public static int Count => Items.Length;

    /// <summary>Draws mouth n centred on the canvas origin; numbers outside 1..<see cref="Count"/> draw nothing.</summary>
    public static void Draw(SKCanvas c, int n)
    {
        if (n >= 1 && n <= Items.Length) Items[n - 1](c);
    }
}
