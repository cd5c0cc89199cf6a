/*
 * Turns stored hair codes into sprites on a character's rig layers, both the animated hair and its
 * still copies. Every setter takes the same path: Bounce compares the new code with the stored
 * one, the code is stored, the layers are loaded, copyto refreshes the still copies, and Finish
 * moves the cursor and redraws the slots. The helpers read their codes back from M, so a setter
 * must store its code before calling them.
 */
using Tessaloo.App.Character.Rig;

namespace Tessaloo.App.Character;

// The hair setters: "C_0" (no hair) empties back, side and top hair but not the ponytail;
// the static copies follow the animated hair.
public sealed partial class Customize
{
    public const string NoHair = "C_0";

    bool Bald(int c) => M.Item(c, 'C') == NoHair;

    public void setfhair(string code, int c)
    {
        Bounce('C', code);
        M.Item(c, 'C') = code;
        L(c, RigPart.FrontHair).Sprite = Hair(code);
        // Bald reads the code just stored, so a change to or from "C_0" takes effect on the other
        // hair here. Their codes stay in M: with "D_3" stored, "C_0" empties the back layer and a
        // later "C_5" brings "D_3" back.
        ShowBackSideTop(c);
        copyto(c);
        Finish('C', code);
    }

    public void setbhair(string code, int c)
    {
        Bounce('D', code);
        M.Item(c, 'D') = code;
        L(c, RigPart.BackHair).Sprite = Bald(c) ? hatnone : Hair(code);
        copyto(c);
        Finish('D', code);
    }

    public void setshair(string code, int c)
    {
        Bounce('N', code);
        M.Item(c, 'N') = code;
        SideHair(c);
        copyto(c);
        Finish('N', code);
    }

    public void setthair(string code, int c)
    {
        Bounce('O', code);
        M.Item(c, 'O') = code;
        TopHair(c);
        copyto(c);
        Finish('O', code);
    }

    public void setphair(string code, int c)
    {
        Bounce('P', code);
        M.Item(c, 'P') = code;
        L(c, RigPart.Ponytail).Sprite = HairPiece(code, 1);
        L(c, RigPart.PonytailBack).Sprite = HairPiece(code, 0);
        PonytailOrder(c);
        copyto(c);
        Finish('P', code);
    }

    /// <summary>Refreshes the static copies of the hair from the character's codes.</summary>
    public void copyto(int c)
    {
        L(c, RigPart.StillFrontHair).Sprite = Hair(M.Item(c, 'C'));
        L(c, RigPart.StillPonytail).Sprite = HairPiece(M.Item(c, 'P'), 1);
        L(c, RigPart.StillPonytailBack).Sprite = HairPiece(M.Item(c, 'P'), 0);
        var side = M.Item(c, 'N');
        L(c, RigPart.StillSideHairA).Sprite = Bald(c) ? hatnone : HairPiece(side, 0);
        L(c, RigPart.StillSideHairB).Sprite = Bald(c) ? hatnone : HairPiece(side, 1);
    }

    /// <summary>Back, side and top hair from their codes, or all empty without front hair.</summary>
    void ShowBackSideTop(int c)
    {
        L(c, RigPart.BackHair).Sprite = Bald(c) ? hatnone : Hair(M.Item(c, 'D'));
        SideHair(c);
        TopHair(c);
    }

    void SideHair(int c)
    {
        var code = M.Item(c, 'N');
        L(c, RigPart.SideHairA).Sprite = Bald(c) ? hatnone : HairPiece(code, 0);
        L(c, RigPart.SideHairB).Sprite = Bald(c) ? hatnone : HairPiece(code, 1);
    }

    void TopHair(int c)
    {
        var code = M.Item(c, 'O');
        L(c, RigPart.TopHairA).Sprite = Bald(c) ? hatnone : HairPiece(code, 0);
        L(c, RigPart.TopHairB).Sprite = Bald(c) ? hatnone : HairPiece(code, 1);
        L(c, RigPart.TopHairC).Sprite = Bald(c) ? hatnone : HairPiece(code, 2);
    }

    void PonytailOrder(int c)
    {
        // A code listed in phairback puts the rear piece at PonytailBackFar instead of
        // PonytailBack. The still copy takes the same order, so the two versions sit at the same
        // depth.
        int order = phairback.Contains(M.Item(c, 'P')) ? RigOrders.PonytailBackFar : RigOrders.PonytailBack;
        L(c, RigPart.PonytailBack).SortingOrder = order;
        L(c, RigPart.StillPonytailBack).SortingOrder = order;
    }
}
