using Tessaloo.App.Character.Rig;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Colour;

// The per-character rules that decide how one colour is shared: the eye sides of a mirrored character,
// odd eyes and ponytail separation.
public sealed partial class colorchange
{
    /// <summary>
    /// The eye-side rule: the eye material takes the left colour on "_Leye" and the right on "_Reye", swapped
    /// for a mirrored character; the preview never swaps. Then the selected character's swatches.
    /// </summary>
    public void flipeyes(int c, bool flip = false)
    {
        if (IsCharacter(c)) ApplyEyes(c);
        updatecolorimg(M.nowselect);
    }

    void ApplyEyes(int c)
    {
        var mats = Materials(c);
        Color4 left = Copy(ColourPart.LeftEye, c), right = Copy(ColourPart.RightEye, c);
        if (M.Mirrored(c)) mats.Rig.Eye.SetIris(right, left);
        else mats.Rig.Eye.SetIris(left, right);
        mats.EyePreview.SetIris(left, right);
    }

    /// <summary>The odd-eyes toggle of the selected character.</summary>
    public void oddseye()
    {
        int c = M.nowselect == 1 ? 1 : 2;
        if (M.Odd(c))
        {
            M.Odd(c) = false;
            Kept(c) = Copy(ColourPart.RightEye, c);
            Copy(ColourPart.RightEye, c) = Copy(ColourPart.LeftEye, c);
            // Copied as text: a six-digit default stays six digits.
            M.Text(ColourPart.RightEye, c) = M.Text(ColourPart.LeftEye, c);
        }
        else
        {
            M.Odd(c) = true;
            Copy(ColourPart.RightEye, c) = Kept(c);
            M.Text(ColourPart.RightEye, c) = ColourText.Write(Kept(c));
        }
        ApplyEyes(c);
        updatecolorimg(c);
        eyeshaderchange(c);
    }

    /// <summary>The ponytail-separation toggle of the selected character.</summary>
    public void phairsepboolcon()
    {
        int c = M.nowselect == 1 ? 1 : 2;
        if (!M.PonytailSeparated(c))
        {
            M.PonytailSeparated(c) = true;
            // The ponytail shows the hair colour until now; its text takes that colour so a saved look shows
            // the ponytail it showed, not whatever the field held before.
            M.Text(ColourPart.Ponytail, c) = M.Text(ColourPart.Hair, c);
            Copy(ColourPart.Ponytail, c) = Copy(ColourPart.Hair, c);
            Tab.SetPonytailEditable(true);
        }
        else
        {
            M.PonytailSeparated(c) = false;
            phairsepfalse();
        }
    }

    /// <summary>Separation off: the ponytail follows the hair colour again; its own text is kept for later.</summary>
    public void phairsepfalse()
    {
        int c = M.nowselect == 1 ? 1 : 2;
        var hair = Copy(ColourPart.Hair, c);
        Tab.Tint(ColourPart.Ponytail, hair);
        Materials(c).PaintPonytail(hair);
        Copy(ColourPart.Ponytail, c) = hair;
        hairpre(c);
        Tab.SetPonytailEditable(false);
    }
}
