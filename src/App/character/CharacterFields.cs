/*
 * Maps a character number and a kind letter to the matching field of the scene state. Item hands
 * out a reference, so callers such as Customize both read and replace codes through it, while the
 * other methods only return values. Number 1 selects the first character and any other number the
 * second, without a range check.
 */
using Tessaloo.App.Editor;

namespace Tessaloo.App.Character;

/// <summary>
/// A character's scene-state fields by item kind and character number, so rules written once for
/// "the character's X field" reach `Char1X` or `Char2X`.
/// </summary>
public static class CharacterFields
{
    /// <summary>The kind letters of a character's item slots, in the item-code grammar's order.</summary>
    public const string Kinds = "ABCDEFGHIJMNOPQR";

    /// <summary>
    /// The result is the field itself, not a copy: `m.Item(2, 'B') = code` stores into Char2cloth,
    /// and `??=` can fill a null field in place. Letters are case-sensitive, and one without a case
    /// throws. Each letter in Kinds needs a case here, because loading a look walks through all of
    /// them.
    /// </summary>
    public static ref string Item(this Master m, int c, char kind)
    {
        switch (kind)
        {
            case 'A': if (c == 1) return ref m.Char1pose; return ref m.Char2pose;
            case 'B': if (c == 1) return ref m.Char1cloth; return ref m.Char2cloth;
            case 'C': if (c == 1) return ref m.Char1fhair; return ref m.Char2fhair;
            case 'D': if (c == 1) return ref m.Char1bhair; return ref m.Char2bhair;
            case 'E': if (c == 1) return ref m.Char1eye; return ref m.Char2eye;
            case 'F': if (c == 1) return ref m.Char1brow; return ref m.Char2brow;
            case 'G': if (c == 1) return ref m.Char1mouth; return ref m.Char2mouth;
            case 'H': if (c == 1) return ref m.Char1facial1; return ref m.Char2facial1;
            case 'I': if (c == 1) return ref m.Char1acc1; return ref m.Char2acc1;
            case 'J': if (c == 1) return ref m.Char1acc2; return ref m.Char2acc2;
            case 'M': if (c == 1) return ref m.Char1eyeG; return ref m.Char2eyeG;
            case 'N': if (c == 1) return ref m.Char1shair; return ref m.Char2shair;
            case 'O': if (c == 1) return ref m.Char1thair; return ref m.Char2thair;
            case 'P': if (c == 1) return ref m.Char1phair; return ref m.Char2phair;
            case 'Q': if (c == 1) return ref m.Char1facial2; return ref m.Char2facial2;
            case 'R': if (c == 1) return ref m.Char1head; return ref m.Char2head;
            default: throw new ArgumentOutOfRangeException(nameof(kind), $"No item kind '{kind}'.");
        }
    }

    public static bool Flip(this Master m, int c) => c == 1 ? m.Char1flip : m.Char2flip;
    public static bool OrigHair(this Master m, int c) => c == 1 ? m.Char1orighair : m.Char2orighair;
    public static string Skin(this Master m, int c) => c == 1 ? m.skin1 : m.skin2;
    public static bool BrowColour(this Master m, int c) => c == 1 ? m.browcolor1 : m.browcolor2;
}
