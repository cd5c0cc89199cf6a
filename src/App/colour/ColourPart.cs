namespace Tessaloo.App.Colour;

/// <summary>The eleven colourable parts of a character, in the order a load decodes them.</summary>
public enum ColourPart { Skin, LeftEye, RightEye, EyeWhite, Hair, Ponytail, Blush, EyeBlush, DarkCircle, FirstAccessory, SecondAccessory }

/// <summary>Each part's tab key (the popup's `tabtype`), swatch name and the default look's colour text.</summary>
public static class ColourParts
{
    public const string Palette = "palette";

    public static readonly IReadOnlyList<ColourPart> All = Enum.GetValues<ColourPart>();

    public static string Key(ColourPart p) => p switch
    {
        ColourPart.Skin => "skin",
        ColourPart.LeftEye => "eye",
        ColourPart.RightEye => "eye2",
        ColourPart.EyeWhite => "eyebg",
        ColourPart.Hair => "hair",
        ColourPart.Ponytail => "phair",
        ColourPart.Blush => "blush",
        ColourPart.EyeBlush => "eyeblush",
        ColourPart.DarkCircle => "darkcircle",
        ColourPart.FirstAccessory => "acc1",
        _ => "acc2",
    };

    public static string Swatch(ColourPart p) => p switch
    {
        ColourPart.Skin => "skinimg",
        ColourPart.LeftEye => "eyeimg1",
        ColourPart.RightEye => "eyeimg2",
        ColourPart.EyeWhite => "eyebgimg",
        ColourPart.Hair => "hairimg",
        ColourPart.Ponytail => "phairimg",
        ColourPart.Blush => "blushimg",
        ColourPart.EyeBlush => "eyeblushimg",
        ColourPart.DarkCircle => "darkimg",
        ColourPart.FirstAccessory => "acc1img",
        _ => "acc2img",
    };

    public static string Default(ColourPart p) => p switch
    {
        ColourPart.Skin => "F5ECE6",
        ColourPart.LeftEye or ColourPart.RightEye => "939393",
        ColourPart.EyeWhite or ColourPart.FirstAccessory or ColourPart.SecondAccessory => "FFFFFF",
        ColourPart.Hair or ColourPart.Ponytail => "43413B",
        ColourPart.Blush or ColourPart.EyeBlush => "FF7B73",
        _ => "221C48",
    };

    /// <summary>The part a tab key names; null for "palette" and unknown keys.</summary>
    public static ColourPart? OfKey(string? key)
    {
        foreach (var p in All) if (Key(p) == key) return p;
        return null;
    }
}
