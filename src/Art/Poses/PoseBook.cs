/*
 * Gives each pose code of the catalogue one body shape, chosen once when the class is initialised
 * and only looked up afterwards. Assign goes through the themes in order and settles each code by
 * the first rule that fits: finger poses take the peace shape, codes in the fixed table take their
 * named attitude, and the rest draw from a queue of the core attitudes followed by the theme's
 * extras. Shape and HoldsProp both read the resulting map. Because the queue is dealt in list
 * order, adding, removing or moving a pose in a theme can change the attitudes of the poses after
 * it, and with them which codes hold a prop.
 */
using Tessaloo.Art.Body;
using Tessaloo.Art.Catalogue;
using static Tessaloo.Art.Poses.Attitude;

namespace Tessaloo.Art.Poses;

/// <summary>
/// The pose of every pose code. Each theme first covers the core attitudes (hands on hips with the weight on
/// one leg, a wave, a seat, a jump, a walk and two hands at the face), then the extras of its world; prop
/// poses hold their prop in a gripping hand, finger poses make the peace sign at the eye.
/// Arm angles come from where the hand should land (hip, cheek, chin, chest), worked out for the shoulder.
/// </summary>
public static class PoseBook
{
    // Arms: upper angle, then the forearm relative to it. Legs: thigh, then the shin relative to it.
    static readonly PoseShape[] attitudes =
    {
        new() { Archetype = "hips", Kinds = HandsOnHips | Lean, RightArm = -54, RightForearm = 92, LeftArm = 54, LeftForearm = -92,
            RightHand = HandShape.Fist, LeftHand = HandShape.Fist, Shift = 3, BodyTilt = -3, HeadTilt = 6, RightLeg = -1, LeftLeg = -7, LeftShin = 14,
            ThighLength = 1, Sway = 1.2f },
        new() { Archetype = "wave", Kinds = Wave, RightArm = -118, RightForearm = -52, RightForearmSwing = 20, RightSwing = 3, RightHand = HandShape.Open,
            LeftArm = 54, LeftForearm = -92, LeftHand = HandShape.Fist, HeadTilt = 5, BodyTilt = 2, RightLeg = -4, LeftLeg = 5 },
        new() { Archetype = "sit", Kinds = Seated, Drop = -62, ThighLength = 0.8f, RightLeg = -72, RightShin = 150, LeftLeg = 72, LeftShin = -150,
            RightArm = -30, RightForearm = 16, LeftArm = 30, LeftForearm = -16, RightHand = HandShape.Open, LeftHand = HandShape.Open, Bob = 0.8f, Sway = 1, ShadowWidth = 1.45f, HeadTilt = 4 },
        new() { Archetype = "jump", Kinds = Jump, RightArm = -150, RightForearm = -10, LeftArm = 150, LeftForearm = 10, RightHand = HandShape.Open,
            LeftHand = HandShape.Open, RightLeg = -22, RightShin = 46, LeftLeg = 22, LeftShin = -46, Hops = 1, Bob = 16, Drop = 16, RightSwing = 8, LeftSwing = 8,
            LeftSwingPhase = 0.1f, Sway = 0.5f },
        new() { Archetype = "walk", Kinds = Walk, RightArm = 26, RightForearm = 38, LeftArm = 30, LeftForearm = -6, RightSwing = -12, LeftSwing = -12,
            LeftSwingPhase = 0.1f, RightLeg = -24, RightShin = 26, LeftLeg = 18, LeftShin = -6, LegSwing = 7, Hops = 2, Bob = 2.5f, BodyTilt = -3, HeadTilt = -4,
            RightHand = HandShape.Fist, LeftHand = HandShape.Open },
        new() { Archetype = "cheeks", Kinds = HandsAtFace, RightArm = -122, RightForearm = -85, LeftArm = 122, LeftForearm = 85, RightHand = HandShape.Open,
            LeftHand = HandShape.Open, HeadTilt = 7, Sway = 2.5f, RightLeg = 6, RightShin = -10, LeftLeg = -6, LeftShin = 10 },
        new() { Archetype = "run", Kinds = Walk, BodyTilt = -7, RightArm = 34, RightForearm = 96, LeftArm = -30, LeftForearm = -96, RightHand = HandShape.Fist,
            LeftHand = HandShape.Fist, RightLeg = -26, RightShin = 44, LeftLeg = 20, LeftShin = -12, LegSwing = 14, RightSwing = 18, LeftSwing = 18, Hops = 2, Bob = 4, Drop = 3 },
        new() { Archetype = "lean", Kinds = Lean, BodyTilt = 8, HeadTilt = 7, Shift = -5, RightArm = -4, RightForearm = 14, LeftArm = 54, LeftForearm = -92,
            LeftHand = HandShape.Fist, RightLeg = 8, LeftLeg = -5, LeftShin = 10, Sway = 2.5f },
        new() { Archetype = "hold", Kinds = Prop, RightArm = -30, RightForearm = 125, RightHand = HandShape.Grip, LeftArm = 30, LeftForearm = -125,
            LeftHand = HandShape.Open, HeadTilt = -5, RightSwing = 1, LeftSwing = 1 },
        new() { Archetype = "raise", Kinds = Prop, RightArm = -100, RightForearm = -30, RightSwing = 5, RightHand = HandShape.Grip, LeftArm = 54, LeftForearm = -92,
            LeftHand = HandShape.Fist, HeadTilt = 5, RightLeg = -5, LeftLeg = 4 },
        new() { Archetype = "point", Kinds = Prop, RightArm = -86, RightForearm = -6, RightHand = HandShape.Grip, LeftArm = 10, LeftForearm = -8,
            BodyTilt = 4, RightSwing = 3, RightLeg = -14, RightShin = 6, LeftLeg = 4 },
        new() { Archetype = "cheer", Kinds = Prop, RightArm = -108, RightForearm = -44, LeftArm = 108, LeftForearm = 44, RightHand = HandShape.Grip,
            LeftHand = HandShape.Grip, Hops = 2, Bob = 7, Drop = 3, RightSwing = 6, LeftSwing = 6, RightLeg = 10, RightShin = -30, LeftLeg = -4, LeftShin = 6 },
        new() { Archetype = "think", RightArm = -138, RightForearm = -111, RightHand = HandShape.Point, LeftArm = -100, LeftForearm = 100, LeftHand = HandShape.Fist,
            HeadTilt = 9, BodyTilt = 5, Shift = -3, Sway = 1, RightLeg = 9, RightShin = -4, LeftLeg = -11, LeftShin = 5 },
        new() { Archetype = "shy", RightArm = 45, RightForearm = -55, LeftArm = -45, LeftForearm = 55, HeadTilt = 10, BodyTilt = 3, RightLeg = 9, RightShin = -14,
            LeftLeg = -9, LeftShin = 14 },
        new() { Archetype = "dance", RightArm = -128, RightForearm = -40, RightHand = HandShape.Point, LeftArm = 54, LeftForearm = -92, LeftHand = HandShape.Fist,
            BodyTilt = -9, Shift = 4, RightLeg = -22, RightShin = 30, LeftLeg = 3, Sway = 5, RightSwing = 8, LeftSwing = 4, Hops = 2, Bob = 2 },
        new() { Archetype = "crouch", Drop = -26, RightLeg = -42, RightShin = 72, LeftLeg = 42, LeftShin = -72, ThighLength = 0.8f, RightArm = -22, RightForearm = 138,
            LeftArm = 22, LeftForearm = -138, RightHand = HandShape.Fist, LeftHand = HandShape.Fist, Bob = 1.5f, ShadowWidth = 1.2f },
        new() { Archetype = "heart", Kinds = HandsAtFace, RightArm = -149, RightForearm = -136, LeftArm = 149, LeftForearm = 136, RightHand = HandShape.Open,
            LeftHand = HandShape.Open, HeadTilt = -4, RightSwing = 3, LeftSwing = 3, RightLeg = -6, LeftLeg = -2, LeftShin = 8 },
        new() { Archetype = "salute", RightArm = -150, RightForearm = -48, RightHand = HandShape.Open, LeftArm = 6, LeftForearm = -6, HeadTilt = 3, Sway = 0.8f,
            RightLeg = 0, LeftLeg = 0 },
        new() { Archetype = "curtsy", Drop = -7, RightArm = -26, RightForearm = 6, LeftArm = 26, LeftForearm = -6, RightHand = HandShape.Grip, LeftHand = HandShape.Grip,
            RightLeg = 12, RightShin = 14, LeftLeg = -3, LeftShin = 8, HeadTilt = -10, BodyTilt = 2 },
        new() { Archetype = "airplane", RightArm = -96, RightForearm = 0, LeftArm = 96, LeftForearm = 0, RightHand = HandShape.Open, LeftHand = HandShape.Open,
            BodyTilt = -10, Shift = -3, RightLeg = 0, LeftLeg = 32, LeftShin = -30, Sway = 4, RightSwing = 5, LeftSwing = 5, LeftSwingPhase = 0.1f },
        // Arms cannot reach above a chibi head: the stretch bends the whole body to one side under a raised arm.
        new() { Archetype = "stretch", RightArm = -166, RightForearm = 34, RightHand = HandShape.Open, LeftArm = 54, LeftForearm = -92, LeftHand = HandShape.Fist,
            BodyTilt = -13, HeadTilt = -6, Shift = 6, RightLeg = -12, LeftLeg = 6, LeftShin = -4, Bob = 2, Sway = 3 },
        new() { Archetype = "kick", RightArm = -70, RightForearm = -30, LeftArm = 70, LeftForearm = 30, RightHand = HandShape.Fist, LeftHand = HandShape.Fist,
            BodyTilt = 6, RightLeg = 0, LeftLeg = 62, LeftShin = -28, LegSwing = 4, Sway = 2 },
        new() { Archetype = "folded", RightArm = 22, RightForearm = 40, LeftArm = -22, LeftForearm = -40, HeadTilt = -14, BodyTilt = 0, Bob = 2, Sway = 0.5f,
            RightLeg = -1, LeftLeg = 1 },
        new() { Archetype = "hug", RightArm = 28, RightForearm = 128, LeftArm = -28, LeftForearm = -128, RightHand = HandShape.Fist, LeftHand = HandShape.Fist,
            HeadTilt = -6, RightLeg = 8, RightShin = -10, LeftLeg = -8, LeftShin = 10, Sway = 3 },
        new() { Archetype = "sidesit", Kinds = Seated, Drop = -60, ThighLength = 0.7f, RightLeg = -80, RightShin = 40, LeftLeg = -62, LeftShin = 50,
            RightArm = 8, RightForearm = 10, LeftArm = 36, LeftForearm = 0, LeftHand = HandShape.Open, BodyTilt = -6, HeadTilt = 8, Bob = 0.8f, ShadowWidth = 1.5f, Shift = 8 },
        // The New Year popper and horn come in a left-hand and a right-hand form, so both hands hold one.
        new() { Archetype = "toast", Kinds = Prop, RightArm = -128, RightForearm = -12, LeftArm = 128, LeftForearm = 12, RightHand = HandShape.Grip,
            LeftHand = HandShape.Grip, HeadTilt = 5, RightLeg = -8, LeftLeg = 14, LeftShin = -16, Hops = 2, Bob = 3, RightSwing = 4, LeftSwing = 4 },
        new() { Archetype = "offer", Kinds = Prop, RightArm = -62, RightForearm = 30, LeftArm = 62, LeftForearm = -30, RightHand = HandShape.Grip,
            LeftHand = HandShape.Grip, HeadTilt = -3, BodyTilt = -3, RightLeg = -10, RightShin = 8, LeftLeg = 6, Sway = 2 },
        new() { Archetype = "star", Kinds = Jump, RightArm = -115, RightForearm = -5, LeftArm = 115, LeftForearm = 5, RightHand = HandShape.Open, LeftHand = HandShape.Open,
            RightLeg = -28, LeftLeg = 28, Hops = 2, Bob = 10, Drop = 10, LeftSwingPhase = 0.1f },
    };

    /// <summary>
    /// Kept out of the attitudes table, so Named cannot find it and the name "peace" must not
    /// appear in the core, extras or fixed lists. Forearm angles add to the upper arm: the right
    /// forearm ends at -142 - 38 = -180, half a turn from zero, while the left arm repeats the 122
    /// and 85 of "cheeks". It counts as HandsAtFace, which is why a theme with finger poses can do
    /// without "cheeks".
    /// </summary>
    static readonly PoseShape peace = new()
    {
        Archetype = "peace", Kinds = HandsAtFace, RightArm = -142, RightForearm = -38, LeftArm = 122, LeftForearm = 85, LeftHand = HandShape.Open,
        HeadTilt = 6, RightSwing = 2, Sway = 2, RightLeg = -3, LeftLeg = 24, LeftShin = -78,
    };

    /// <summary>Attitudes every theme starts with, in pose-list order; "cheeks" only where no finger pose brings the hands to the face.</summary>
    static readonly string[] core = ["hips", "wave", "sit", "jump", "walk", "cheeks"];

    /// <summary>What each theme's world adds once the core is covered.</summary>
    static readonly string[][] extras =
    [
        [],
        ["think", "shy", "salute", "run", "lean", "folded", "heart", "stretch"],
        ["hold", "raise", "curtsy", "heart", "think", "cheer", "shy", "lean", "folded", "dance"],
        ["hold", "raise", "sidesit"],
        ["hold", "raise", "cheer", "run", "stretch", "kick", "lean", "airplane"],
        ["point", "raise", "hold", "curtsy", "salute", "heart", "lean", "folded", "dance"],
        ["cheer", "raise", "hold", "run", "stretch", "kick", "crouch", "airplane", "star"],
        ["hold", "raise", "hug", "cheer", "heart"],
        ["hold", "raise", "crouch", "star", "cheer", "point", "lean", "shy"],
        ["raise"],
        ["hug", "cheer", "crouch", "airplane", "kick", "lean"],
        ["folded", "raise", "cheer", "curtsy", "shy", "heart", "think"],
        ["hold", "raise", "cheer", "stretch", "hug", "sidesit", "shy", "crouch", "think", "airplane", "lean"],
        ["cheer", "dance", "star"],
    ];

    /// <summary>Poses fixed by code because props or trails belong to them.</summary>
    static readonly IReadOnlyDictionary<string, string> fixedAttitude = new Dictionary<string, string>
    {
        ["A_1_1"] = "hold", ["A_1_3"] = "raise", ["A_10_2"] = "raise", ["A_10_3"] = "hold", ["A_10_6"] = "run",
        ["A_11_3"] = "hold", ["A_13_4"] = "toast", ["A_13_5"] = "offer",
    };

    /// <summary>
    /// Must stay below attitudes, peace, core, extras and fixedAttitude: static initialisers run in
    /// textual order, and Assign would find those fields still null if this one came first. An
    /// exception thrown by Assign surfaces as a TypeInitializationException on first use of the
    /// class, so a mistake in the tables disables every lookup, not just one pose.
    /// </summary>
    static readonly IReadOnlyDictionary<string, PoseShape> byCode = Assign();

    /// <summary>
    /// Follows the table's order with "peace" last, and lists an attitude whether or not a code
    /// ends up using it. The query is lazy and runs again on each enumeration.
    /// </summary>
    public static IEnumerable<string> Archetypes => attitudes.Select(a => a.Archetype).Append(peace.Archetype);

    /// <summary>The pose of a code; null for codes outside the catalogue.</summary>
    public static PoseShape? Shape(string code) => byCode.GetValueOrDefault(code);

    /// <summary>Poses that hold something: the props are drawn for these.</summary>
    public static bool HoldsProp(string code) => Shape(code) is { Kinds: var k } && k.HasFlag(Prop);

    /// <summary>
    /// Builds the code-to-shape map from the catalogue and the tables above. Several codes may
    /// share a shape: attitudes can recur from theme to theme, and finger poses all get the same
    /// one. Within a theme the queue deals each of its entries at most once.
    /// </summary>
    static IReadOnlyDictionary<string, PoseShape> Assign()
    {
        var map = new Dictionary<string, PoseShape>();
        // Throws when no attitude has the name. A misspelt entry in core or extras is therefore
        // noticed only if it is actually dequeued; one at the unused end of a queue goes
        // undetected.
        PoseShape Named(string name) => attitudes.First(a => a.Archetype == name);
        // The index also selects the row of extras, which has 14 rows (0 to 13), so a further
        // theme needs its own row, even an empty one like the first, or the lookup goes out of
        // range.
        for (int t = 0; t < ThemeCatalogue.ThemeCount; t++)
        {
            var poses = ThemeCatalogue.Poses(t);
            // Looks at the whole theme before anything is dealt, since a finger pose late in the
            // list must still keep "cheeks" from an earlier code.
            bool fingers = poses.Any(ThemeCatalogue.FingerPoses.Contains);
            // Attitudes pinned to codes of this theme, gathered up front for the same reason: a
            // plain pose listed before the pinned one would otherwise take the same attitude from
            // the queue.
            var fixedHere = poses.Where(fixedAttitude.ContainsKey).Select(c => fixedAttitude[c]).ToHashSet();
            // Core comes first, so a theme with few free poses still gets the basic attitudes
            // before any extras. For example, row 3 of extras adds "hold", "raise" and "sidesit":
            // with no finger poses and nothing pinned the queue holds 6 + 3 = 9 names, and with a
            // finger pose "cheeks" drops out and 8 remain. Row 0 adds nothing, leaving at most the
            // six core names. The order of names within a row decides which pose gets which
            // attitude.
            var queue = new Queue<string>(core.Where(a => !(fingers && a == "cheeks")).Concat(extras[t]).Where(a => !fixedHere.Contains(a)));
            foreach (var code in poses)
            {
                // A code already met, in this theme or an earlier one, keeps its first shape and
                // uses up nothing from the queue.
                if (map.ContainsKey(code)) continue;
                // The order of the tests matters. A code that is both a finger pose and in the
                // fixed table gets the peace shape, and only a code that is neither reaches
                // Dequeue, so finger and fixed poses do not shorten the queue. Names left over at
                // the end of a theme are simply dropped, but running out throws: a theme with a
                // queue of 8 can have 8 free poses, and the ninth stops the build. The remedy is
                // another name in that theme's extras row.
                map[code] = ThemeCatalogue.FingerPoses.Contains(code) ? peace
                    : fixedAttitude.TryGetValue(code, out var name) ? Named(name)
                    : Named(queue.Count > 0 ? queue.Dequeue() : throw new InvalidOperationException($"theme {t} has more poses than attitudes"));
            }
        }
        return map;
    }
}
