using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Costumes;
using Tessaloo.Art.Poses;

namespace Tessaloo.App.Character.Rig;

/// <summary>
/// The `rarmorder` list: poses that bring the right hand across the face or the hair (hand at the
/// cheek, chin or brow) and costumes whose wide right sleeve must lie over long hair. For these the
/// right arm sorts at <see cref="RigOrders.RightArmFront"/>, else at <see cref="RigOrders.RightArm"/>.
/// </summary>
public static class RightArmOrder
{
    static readonly IReadOnlySet<string> handAtTheHead = new HashSet<string> { "peace", "salute", "think", "wave", "cheeks", "heart" };

    public static IReadOnlyList<string> RarmOrder { get; } =
        ThemeCatalogue.AllPoses.Distinct().Where(c => PoseBook.Shape(c) is { } p && handAtTheHead.Contains(p.Archetype))
            .Concat(Wardrobe.FrontSleeveCostumes).ToArray();

    public static int OrderFor(string pose, string costume) =>
        RarmOrder.Contains(pose) || RarmOrder.Contains(costume) ? RigOrders.RightArmFront : RigOrders.RightArm;
}
