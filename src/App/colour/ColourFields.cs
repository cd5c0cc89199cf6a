/*
 * Maps a part and a character number to the matching field of the scene state, so colouring rules
 * need not branch per character. Most accessors return a reference, so assigning to the result
 * changes the state itself.
 */
using Tessaloo.App.Editor;

namespace Tessaloo.App.Colour;

/// <summary>The scene state's colour text of a part of character c (1, else 2), so each rule is written once.</summary>
public static class ColourFields
{
    /// <summary>
    /// Assigning through the call, as in m.Text(ColourPart.Hair, 1) = "43413B", writes hair1. To
    /// write later, keep the result in a ref local; an ordinary local only holds a copy.
    /// </summary>
    public static ref string Text(this Master m, ColourPart part, int c)
    {
        bool one = c == 1;
        switch (part)
        {
            case ColourPart.Skin: if (one) return ref m.skin1; return ref m.skin2;
            case ColourPart.LeftEye: if (one) return ref m.eye1L; return ref m.eye2L;
            case ColourPart.RightEye: if (one) return ref m.eye1R; return ref m.eye2R;
            case ColourPart.EyeWhite: if (one) return ref m.eyebg1; return ref m.eyebg2;
            case ColourPart.Hair: if (one) return ref m.hair1; return ref m.hair2;
            case ColourPart.Ponytail: if (one) return ref m.phair1; return ref m.phair2;
            case ColourPart.Blush: if (one) return ref m.blush1; return ref m.blush2;
            case ColourPart.EyeBlush: if (one) return ref m.eyeblush1; return ref m.eyeblush2;
            case ColourPart.DarkCircle: if (one) return ref m.darkcircle1; return ref m.darkcircle2;
            case ColourPart.FirstAccessory: if (one) return ref m.acc1a; return ref m.acc2a;
            // SecondAccessory lands here, as would a part added to the enum without its own case.
            default: if (one) return ref m.acc1b; return ref m.acc2b;
        }
    }

    public static ref bool Odd(this Master m, int c)
    {
        if (c == 1) return ref m.Char1odd;
        return ref m.Char2odd;
    }

    public static ref bool PonytailSeparated(this Master m, int c)
    {
        if (c == 1) return ref m.phairsep1;
        return ref m.phairsep2;
    }

    /// <summary>
    /// Returns a plain value, not a reference, so the flip can be read here but not changed.
    /// </summary>
    public static bool Mirrored(this Master m, int c) => c == 1 ? m.Char1flip : m.Char2flip;
}
