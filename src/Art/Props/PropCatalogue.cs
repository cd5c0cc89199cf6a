using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Poses;

namespace Tessaloo.Art.Props;

/// <summary>
/// Which prop each prop pose holds, and in which hand. Poses that hold something in front carry it in
/// the right hand, raised and pointing poses lift it in the right hand, cheering poses hold a pair.
/// The New Year popper and horn come in a left-facing (left hand) and a right-facing (right hand) form.
/// </summary>
public static class PropCatalogue
{
    static readonly PropKind[][] held =
    [
        [PropKind.Camera], [PropKind.Book], [PropKind.Cup, PropKind.Cake], [PropKind.Basket, PropKind.IceCream],
        [PropKind.BeachBall, PropKind.Lolly], [PropKind.Wand, PropKind.Sword], [PropKind.Baton], [PropKind.Present, PropKind.CandyCane],
        [PropKind.Pumpkin, PropKind.Candy], [PropKind.Microphone], [PropKind.Cocoa, PropKind.Snowball], [PropKind.Fan, PropKind.Lantern],
        [PropKind.Pillow, PropKind.Teddy], [PropKind.Horn, PropKind.Popper],
    ];

    static readonly PropKind[][] raised =
    [
        [PropKind.Balloon], [PropKind.Pencil], [PropKind.Cake], [PropKind.Balloon], [PropKind.Lolly], [PropKind.Wand], [PropKind.Baton],
        [PropKind.CandyCane], [PropKind.Candy], [PropKind.Microphone], [PropKind.Snowball], [PropKind.Lantern], [PropKind.Teddy], [PropKind.Popper],
    ];

    static readonly PropKind[] pairs =
    [
        PropKind.Balloon, PropKind.Pencil, PropKind.Cup, PropKind.IceCream, PropKind.Lolly, PropKind.Wand, PropKind.Pompom,
        PropKind.CandyCane, PropKind.Candy, PropKind.GlowStick, PropKind.Snowball, PropKind.Fan, PropKind.Pillow, PropKind.Horn,
    ];

    /// <summary>Poses whose prop has a left-facing and a right-facing form, shown by the character's mirroring.</summary>
    public static readonly IReadOnlySet<string> Facing = new HashSet<string> { "A_13_4", "A_13_5" };

    /// <summary>The pose whose prop has an unmirrored and a mirrored form (lettering that must read on both sides).</summary>
    public const string TwoFormPose = "A_11_3";

    /// <summary>The props of a pose: (right hand?, kind). Empty for poses without props.</summary>
    public static IReadOnlyList<(bool Right, PropKind Kind)> Props(string code)
    {
        if (PoseBook.Shape(code) is not { } shape || !PoseBook.HoldsProp(code)) return [];
        int theme = ThemeCatalogue.ThemeOf(code);
        var propPoses = ThemeCatalogue.Poses(theme).Where(PoseBook.HoldsProp).ToList();
        int n = propPoses.IndexOf(code);
        if (Facing.Contains(code)) return [(false, code == "A_13_4" ? PropKind.Popper : PropKind.Horn), (true, code == "A_13_4" ? PropKind.Popper : PropKind.Horn)];
        return shape.Archetype switch
        {
            "cheer" => [(false, pairs[theme]), (true, pairs[theme])],
            "hold" => [(true, held[theme][n % held[theme].Length])],
            _ => [(true, raised[theme][n % raised[theme].Length])],
        };
    }

    /// <summary>Every pose code with props.</summary>
    public static IEnumerable<string> PropPoses => ThemeCatalogue.AllPoses.Distinct().Where(c => Props(c).Count > 0);
}
