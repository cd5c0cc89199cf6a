/*
 * Maps a pose code to the bone angles and motion it is drawn with, from a fixed table of attitudes
 * plus one separate peace pose. Shape tries the finger poses first, then the codes pinned by name,
 * then a walk through the table by theme and index. HoldsProp looks only at the archetype name
 * Shape returns, and PropCatalogue picks props by that same name, so renaming or reordering rows
 * changes props as well as poses. The tables are only read once built.
 */
using Tessaloo.Art.Catalogue;

namespace Tessaloo.Art.Poses;

/// <summary>The pose of every pose code: each theme walks through the attitudes in its own order, finger poses make the peace sign.</summary>
public static class PoseBook
{
    // Arms: upper angle, then the forearm relative to it (positive right forearm = hand toward the body).
    static readonly PoseShape[] attitudes =
    {
        new() { Archetype = "stand", RightArm = -7, RightForearm = 8, LeftArm = 7, LeftForearm = -8 },
        new() { Archetype = "wave", RightArm = -82, RightForearm = -72, RightSwing = 3, RightForearmSwing = 16, LeftArm = 8, LeftForearm = -10, HeadTilt = 4 },
        new() { Archetype = "cheer", RightArm = -150, RightForearm = -12, LeftArm = 150, LeftForearm = 12, Hops = 2, Bob = 5, RightSwing = 6, LeftSwing = 6,
            RightShin = 10, LeftShin = -10 },
        new() { Archetype = "proud", RightArm = -42, RightForearm = 95, LeftArm = 42, LeftForearm = -95, RightLeg = -9, LeftLeg = 9, HeadTilt = -4 },
        new() { Archetype = "sit", Drop = -24, ThighLength = 0.45f, RightLeg = -30, RightShin = 27, LeftLeg = 30, LeftShin = -27,
            RightArm = -14, RightForearm = 20, LeftArm = 14, LeftForearm = -20, Bob = 0.8f, Sway = 1 },
        new() { Archetype = "jump", RightArm = -125, RightForearm = -25, LeftArm = 125, LeftForearm = 25, RightLeg = -24, RightShin = 30,
            LeftLeg = 24, LeftShin = -30, Hops = 1, Bob = 14, Drop = 4 },
        new() { Archetype = "hold", RightArm = -12, RightForearm = 95, LeftArm = 12, LeftForearm = -95, HeadTilt = -5, RightSwing = 1, LeftSwing = 1 },
        new() { Archetype = "raise", RightArm = -122, RightForearm = -28, RightSwing = 5, LeftArm = 10, LeftForearm = -14, HeadTilt = 5 },
        new() { Archetype = "salute", RightArm = -100, RightForearm = -80, LeftArm = 6, LeftForearm = -6, HeadTilt = 3, Sway = 0.8f },
        new() { Archetype = "shy", RightArm = 8, RightForearm = 36, LeftArm = -8, LeftForearm = -36, HeadTilt = 9, BodyTilt = 3, RightLeg = 5, RightShin = -6,
            LeftLeg = -4, LeftShin = 4 },
        new() { Archetype = "run", BodyTilt = -6, RightArm = 32, RightForearm = 80, LeftArm = -28, LeftForearm = -80, RightLeg = -16, RightShin = 14,
            LeftLeg = 16, LeftShin = -8, LegSwing = 14, RightSwing = 18, LeftSwing = 18, Hops = 2, Bob = 3 },
        new() { Archetype = "think", RightArm = -30, RightForearm = 150, LeftArm = 10, LeftForearm = -70, HeadTilt = 8, Sway = 1 },
        new() { Archetype = "point", RightArm = -88, RightForearm = -4, LeftArm = 10, LeftForearm = -8, BodyTilt = 3, RightSwing = 3 },
        new() { Archetype = "lean", BodyTilt = 7, HeadTilt = 6, RightArm = -4, RightForearm = 10, LeftArm = 40, LeftForearm = -92, RightLeg = 8, LeftLeg = -6,
            LeftShin = 8, Sway = 2.5f },
        new() { Archetype = "crouch", Drop = -14, RightLeg = -30, RightShin = 42, LeftLeg = 30, LeftShin = -42, RightArm = -4, RightForearm = 40,
            LeftArm = 4, LeftForearm = -40, Bob = 1.5f },
        new() { Archetype = "heart", RightArm = -48, RightForearm = 118, LeftArm = 48, LeftForearm = -118, HeadTilt = -3, RightSwing = 3, LeftSwing = 3 },
        new() { Archetype = "dance", RightArm = -112, RightForearm = -48, LeftArm = 42, LeftForearm = -95, BodyTilt = -8, RightLeg = -14, RightShin = 12,
            LeftLeg = 4, Sway = 5, RightSwing = 8, LeftSwing = 4, Hops = 2, Bob = 2 },
        new() { Archetype = "greet", RightArm = 10, RightForearm = 30, LeftArm = -10, LeftForearm = -30, HeadTilt = -12, BodyTilt = 0, Bob = 2, Sway = 0.5f },
    };

    /// <summary>
    /// Kept out of the attitudes table so the walk by index can't land on it. The right arm angles
    /// add up to -68 - 106 = -174 degrees, which brings the hand almost straight up from hanging.
    /// </summary>
    static readonly PoseShape peace = new() { Archetype = "peace", RightArm = -68, RightForearm = -106, LeftArm = 40, LeftForearm = -92, HeadTilt = 6,
        RightSwing = 2, Sway = 2 };

    /// <summary>Poses fixed by code because props or trails belong to them.</summary>
    static readonly IReadOnlyDictionary<string, string> fixedAttitude = new Dictionary<string, string>
    {
        ["A_1_1"] = "hold", ["A_1_3"] = "raise", ["A_10_2"] = "raise", ["A_10_3"] = "hold", ["A_10_6"] = "run",
        ["A_11_3"] = "hold", ["A_13_4"] = "raise", ["A_13_5"] = "hold",
    };

    /// <summary>
    /// Peace is appended last because it isn't a row of the table.
    /// </summary>
    public static IEnumerable<string> Archetypes => attitudes.Select(a => a.Archetype).Append(peace.Archetype);

    /// <summary>The pose of a code; null for codes outside the catalogue.</summary>
    public static PoseShape? Shape(string code)
    {
        int theme = ThemeCatalogue.ThemeOf(code), index = ThemeCatalogue.IndexInTheme(code);
        // Negative numbers stop here because the remainder of a negative number can be negative in
        // C#, which would index before the start of the table.
        if (theme < 0 || index < 0 || !code.StartsWith("A_", StringComparison.Ordinal)) return null;
        // Tested before the pinned codes, so a code in both sets gets the peace pose. Its
        // archetype isn't one HoldsProp accepts, so a finger pose holds no prop.
        if (ThemeCatalogue.FingerPoses.Contains(code)) return peace;
        // Each pinned name must match an archetype in the table, or First throws. A_10_6 gives
        // "run", whose right forearm angle of 80 also shapes the hand trail.
        if (fixedAttitude.TryGetValue(code, out var name)) return attitudes.First(a => a.Archetype == name);
        // Each theme starts five rows after the previous one and wraps at the end of the 18 rows:
        // theme 2, index 3 gives row 13, "lean"; theme 4, index 3 gives 23 % 18 = 5, "jump".
        // Adding a row changes the divisor and so moves other codes.
        return attitudes[(index + theme * 5) % attitudes.Length];
    }

    /// <summary>Poses that hold something: the props are drawn for these.</summary>
    public static bool HoldsProp(string code) => Shape(code) is { Archetype: "hold" or "raise" or "point" or "cheer" };
}
