using Tessaloo.Art.Catalogue;

namespace Tessaloo.Art.Poses;

/// <summary>The pose of every pose code: each theme walks through the attitudes in its own order, finger poses make the peace sign.</summary>
public static class PoseBook
{
    static readonly PoseShape[] attitudes =
    {
        new() { Archetype = "stand" },
        new() { Archetype = "wave", RightArm = -145, RightSwing = 14, HeadTilt = 4 },
        new() { Archetype = "cheer", RightArm = -160, LeftArm = 160, Hops = 2, Bob = 5, RightSwing = 6, LeftSwing = 6 },
        new() { Archetype = "proud", RightArm = -38, LeftArm = 38, RightLeg = -9, LeftLeg = 9, HeadTilt = -4 },
        new() { Archetype = "sit", Drop = -40, RightLeg = -58, LeftLeg = 58, RightArm = -28, LeftArm = 28, Bob = 0.8f, Sway = 1 },
        new() { Archetype = "jump", RightArm = -125, LeftArm = 125, RightLeg = -22, LeftLeg = 22, Hops = 1, Bob = 14, Drop = 6 },
        new() { Archetype = "hold", RightArm = 20, LeftArm = -20, HeadTilt = -5, RightSwing = 1, LeftSwing = 1 },
        new() { Archetype = "raise", RightArm = -118, LeftArm = 12, RightSwing = 5, HeadTilt = 5 },
        new() { Archetype = "salute", RightArm = -168, RightForearm = 0, LeftArm = 6, HeadTilt = 3, Sway = 0.8f },
        new() { Archetype = "shy", RightArm = 14, LeftArm = -14, HeadTilt = 9, BodyTilt = 3, RightLeg = 4, LeftLeg = -4 },
        new() { Archetype = "run", BodyTilt = -6, RightArm = 35, LeftArm = -30, RightLeg = -16, LeftLeg = 16, LegSwing = 14, RightSwing = 18, LeftSwing = 18, Hops = 2, Bob = 3 },
        new() { Archetype = "think", RightArm = 148, LeftArm = -26, HeadTilt = 8, Sway = 1 },
        new() { Archetype = "point", RightArm = -92, LeftArm = 10, BodyTilt = 3, RightSwing = 3 },
        new() { Archetype = "lean", BodyTilt = 7, HeadTilt = 6, RightArm = -4, LeftArm = 20, RightLeg = 8, LeftLeg = -6, Sway = 2.5f },
        new() { Archetype = "crouch", Drop = -18, RightLeg = -26, LeftLeg = 26, RightArm = 16, LeftArm = -16, Bob = 1.5f },
        new() { Archetype = "heart", RightArm = -172, LeftArm = 172, HeadTilt = -3, RightSwing = 3, LeftSwing = 3 },
        new() { Archetype = "dance", RightArm = -120, LeftArm = 42, BodyTilt = -8, RightLeg = -14, LeftLeg = 4, Sway = 5, RightSwing = 10, LeftSwing = 10, Hops = 2, Bob = 2 },
        new() { Archetype = "greet", RightArm = 12, LeftArm = -12, HeadTilt = -12, BodyTilt = 0, Bob = 2, Sway = 0.5f },
    };

    static readonly PoseShape peace = new() { Archetype = "peace", RightArm = -160, LeftArm = 34, HeadTilt = 6, RightSwing = 3, Sway = 2 };

    /// <summary>Poses fixed by code because props or trails belong to them.</summary>
    static readonly IReadOnlyDictionary<string, string> fixedAttitude = new Dictionary<string, string>
    {
        ["A_1_1"] = "hold", ["A_1_3"] = "raise", ["A_10_2"] = "raise", ["A_10_3"] = "hold", ["A_10_6"] = "run",
        ["A_11_3"] = "hold", ["A_13_4"] = "raise", ["A_13_5"] = "hold",
    };

    public static IEnumerable<string> Archetypes => attitudes.Select(a => a.Archetype).Append(peace.Archetype);

    /// <summary>The pose of a code; null for codes outside the catalogue.</summary>
    public static PoseShape? Shape(string code)
    {
        int theme = ThemeCatalogue.ThemeOf(code), index = ThemeCatalogue.IndexInTheme(code);
        if (theme < 0 || index < 0 || !code.StartsWith("A_", StringComparison.Ordinal)) return null;
        if (ThemeCatalogue.FingerPoses.Contains(code)) return peace;
        if (fixedAttitude.TryGetValue(code, out var name)) return attitudes.First(a => a.Archetype == name);
        return attitudes[(index + theme * 5) % attitudes.Length];
    }

    /// <summary>Poses that hold something: the props are drawn for these.</summary>
    public static bool HoldsProp(string code) => Shape(code) is { Archetype: "hold" or "raise" or "point" or "cheer" };
}
