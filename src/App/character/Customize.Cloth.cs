using Tessaloo.App.Character.Rig;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Costumes;

namespace Tessaloo.App.Character;

// The costume: its five pieces (mirrored art for the flip set), the hat and extra hat, helmets keeping
// the hair still, and the shadow.
public sealed partial class Customize
{
    static readonly RigPart[] pieces = [RigPart.Body, RigPart.LeftArm, RigPart.LeftLeg, RigPart.RightArm, RigPart.RightLeg];
    static readonly IReadOnlySet<string> lowHat = new HashSet<string> { "B_12_2", "B_5_2" };
    static readonly IReadOnlySet<string> noShadow = new HashSet<string> { "B_12_02", "B_12_3" };

    public void setcloth(string code)
    {
        int c = M.nowselect;
        Bounce('B', code);
        ClothPieces(c, code);
        M.Item(c, 'B') = code;
        HatOrder(c);
        RightArm(c);
        if (M.OrigHair(c)) HelmetHair(c);
        setfingers(c);
        skinrebind.rebind(c);
        if (WearHat(c))
        {
            if (helmetstring.Contains(code)) RightArm(c);
        }
        else if (!Bald(c)) ShowBackSideTop(c);
        views.MoveCursor("B", code);
        updateslots();
        changesortingorder();
        checkshadow();
        settemp();
    }

    /// <summary>The five costume pieces; a mirrored character in a flip-set costume wears its "B0".."B4" art.</summary>
    void ClothPieces(int c, string code)
    {
        string join = M.Flip(c) && ThemeCatalogue.FlipSet.Contains(code) ? "B" : "_";
        for (int i = 0; i < pieces.Length; i++) L(c, pieces[i]).Sprite = At.cloth.GetSprite(code + join + i);
    }

    /// <summary>The extra hat and the hat's order from the costume.</summary>
    void HatOrder(int c)
    {
        var code = M.Item(c, 'B');
        var extra = L(c, RigPart.ExtraHat);
        extra.Sprite = hatnone;
        L(c, RigPart.Hat).SortingOrder = lowHat.Contains(code) ? RigOrders.HatLow : RigOrders.Hat;
        if (Wardrobe.ExtraHats.Contains(code)) extra.Sprite = Hat(code, "_H2");
    }

    /// <summary>A helmet shows the hair still (static group); any other costume the animated hair.</summary>
    void HelmetHair(int c)
    {
        bool helmet = helmetstring.Contains(M.Item(c, 'B'));
        G(c, RigGroup.AnimatedHair).Active = !helmet;
        G(c, RigGroup.StillHair).Active = helmet;
    }

    /// <summary>Puts the costume's hat on, or none; the hair shader hides what the hat covers. True when a hat is worn.</summary>
    bool WearHat(int c)
    {
        var hat = Hat(M.Item(c, 'B'), "_H");
        RigLook.WearHat(Rig(c), hat);
        return hat != null;
    }

    public void refreshhair()
    {
        for (int c = 1; c <= 2; c++)
        {
            WearHat(c);
            if (Bald(c)) ShowBackSideTop(c);
            RightArm(c);
        }
    }

    public void checkshadow()
    {
        for (int c = 1; c <= 2; c++)
        {
            var shadow = L(c, RigPart.Shadow).Node;
            if (noShadow.Contains(M.Item(c, 'B'))) shadow.Active = false;
            else if (M.outline == "none") shadow.Active = true;
        }
    }
}
