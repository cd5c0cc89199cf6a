using Tessaloo.Art.Accessories;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Face;
using Tessaloo.Art.Hair;

namespace Tessaloo.Art.Catalogue;

/// <summary>The code lists the assembler reads, derived from the art that needs them.</summary>
public static class CodeLists
{
    /// <summary>Eyes that show no glow: closed, blank and spiral eyes. Starts with "E_33".</summary>
    public static readonly IReadOnlyList<string> nogloweye = new[] { "E_33" }
        .Concat(Enumerable.Range(0, EyeStyle.Count).Where(n => n != 33 && EyeStyle.For(n).HidesGlow).Select(n => "E_" + n))
        .ToArray();

    /// <summary>Ponytails whose back piece is the lower length hanging behind the body.</summary>
    public static readonly IReadOnlyList<string> phairback = Ponytail.BackCodes().ToArray();

    /// <summary>Accessories that keep their own colours.</summary>
    public static readonly IReadOnlyList<string> colorovrstring = Accessories(AccessoryPaint.Own);

    /// <summary>Accessories whose colour only tints their grey parts.</summary>
    public static readonly IReadOnlyList<string> colormask = Accessories(AccessoryPaint.Masked);

    /// <summary>Second accessories whose first piece goes behind the hair.</summary>
    public static readonly IReadOnlyList<string> acc2order = SecondWhere(i => i.FirstLow);

    /// <summary>Second accessories drawn above hats.</summary>
    public static readonly IReadOnlyList<string> acc2above = SecondWhere(i => i.Above);

    static IReadOnlyList<string> Accessories(AccessoryPaint paint) =>
        Enumerable.Range(1, AccessoryCatalogue.First.Length).Where(n => AccessoryCatalogue.First[n - 1].Paint == paint).Select(n => "I_" + n)
            .Concat(SecondWhere(i => i.Paint == paint)).ToArray();

    static IReadOnlyList<string> SecondWhere(Func<AccessoryCatalogue.Item, bool> test) =>
        Enumerable.Range(1, HeadKinds.Counts['J'] - 1).Where(n => test(AccessoryCatalogue.SecondFor(n))).Select(n => "J_" + n).ToArray();
}
