/*
 * Puts face and accessory codes on a character's rig and records them in the scene state. Each
 * setter calls Bounce while the state still holds the previous code, then stores the new one,
 * updates the layers and ends with Finish. Storing comes before the helpers EyeGlow and Tears,
 * because they read the codes back from the state instead of taking them as arguments.
 */
using Tessaloo.App.Character.Rig;

namespace Tessaloo.App.Character;

// The face and accessory setters, with the eye-glow, tear and accessory-order rules.
public sealed partial class Customize
{
    const string NoGlow = "M_0", FirstTearMark = "H_52", SecondTearMark = "Q_43";

    public void seteye(string code, int c)
    {
        Bounce('E', code);
        M.Item(c, 'E') = code;
        // The eye comes from its own path, while its companions are atlas sprites named after it:
        // eye "E_3" asks for "E_3b", "E_3d" and, under a tear mark, "E_3t".
        L(c, RigPart.Eye).Sprite = art.GetSprite(EyePath + code);
        EyeGlow(c);
        L(c, RigPart.EyeBlush).Sprite = At.resources.GetSprite(code + "b");
        L(c, RigPart.DarkCircle).Sprite = At.resources.GetSprite(code + "d");
        if (M.Item(c, 'H') == FirstTearMark) L(c, RigPart.FirstTear).Sprite = At.resources.GetSprite(code + "t");
        if (M.Item(c, 'Q') == SecondTearMark) L(c, RigPart.SecondTear).Sprite = At.resources.GetSprite(code + "t");
        Finish('E', code);
    }

    public void seteyeG(string code, int c)
    {
        Bounce('M', code);
        // Stored even if the current eye shows no glow, so the choice returns when seteye later
        // picks an eye that allows one.
        M.Item(c, 'M') = code;
        EyeGlow(c);
        Finish('M', code);
    }

    /// <summary>Both characters' eye glows from their codes (the full reload).</summary>
    public void eyeGspriteset()
    {
        for (int c = 1; c <= 2; c++) EyeGlow(c);
    }

    void EyeGlow(int c) =>
        L(c, RigPart.EyeGlow).Sprite = At.resources.GetSprite(nogloweye.Contains(M.Item(c, 'E')) ? NoGlow : M.Item(c, 'M'));

    public void setbrow(string code, int c) => SetFromResources('F', RigPart.Brow, code, c);
    public void setmouth(string code, int c) => SetFromResources('G', RigPart.Mouth, code, c);
    public void sethead(string code, int c) => SetFromResources('R', RigPart.Head, code, c);

    void SetFromResources(char kind, RigPart layer, string code, int c)
    {
        Bounce(kind, code);
        M.Item(c, kind) = code;
        L(c, layer).Sprite = At.resources.GetSprite(code);
        Finish(kind, code);
    }

    public void setfacial1(string code, int c)
    {
        Bounce('H', code);
        M.Item(c, 'H') = code;
        L(c, RigPart.FirstFacial).Sprite = At.resources.GetSprite(code);
        // Needs the new code in the state; a code other than the mark empties the tear layer,
        // which seteye leaves untouched.
        Tears(c);
        Finish('H', code);
    }

    public void setfacial2(string code, int c)
    {
        Bounce('Q', code);
        M.Item(c, 'Q') = code;
        L(c, RigPart.SecondFacial).Sprite = At.resources.GetSprite(code);
        Tears(c);
        Finish('Q', code);
    }

    /// <summary>The tears of both marks: the eye's tear under "H_52" / "Q_43", else empty.</summary>
    void Tears(int c)
    {
        var tear = At.resources.GetSprite(M.Item(c, 'E') + "t");
        L(c, RigPart.FirstTear).Sprite = M.Item(c, 'H') == FirstTearMark ? tear : hatnone;
        L(c, RigPart.SecondTear).Sprite = M.Item(c, 'Q') == SecondTearMark ? tear : hatnone;
    }

    public void setacc1(string code, int c)
    {
        Bounce('I', code);
        M.Item(c, 'I') = code;
        L(c, RigPart.FirstAccessory).Sprite = At.resources.GetSprite(code);
        AccessoryFlags(Rig(c).Materials.FirstAccessory, code);
        Finish('I', code);
    }

    public void setacc2(string code, int c)
    {
        Bounce('J', code);
        M.Item(c, 'J') = code;
        var a = L(c, RigPart.SecondAccessoryA);
        var b = L(c, RigPart.SecondAccessoryB);
        a.Sprite = At.resources.GetSprite(code + "_0");
        b.Sprite = At.resources.GetSprite(code + "_1");
        // Both layers return to the default order first, since they keep what the previous
        // accessory set. A code in both sets below ends with layer A low and layer B above,
        // because the low rule runs last and changes only A.
        a.SortingOrder = RigOrders.SecondAccessory;
        AccessoryFlags(Rig(c).Materials.SecondAccessory, code);
        b.SortingOrder = RigOrders.SecondAccessory;
        if (acc2above.Contains(code)) a.SortingOrder = b.SortingOrder = RigOrders.SecondAccessoryAbove;
        if (acc2order.Contains(code)) a.SortingOrder = RigOrders.SecondAccessoryLow;
        Finish('J', code);
    }

    /// <summary>
    /// Both flags are written on each call, so nothing carries over from the previous accessory; a
    /// code can be untinted and masked at once.
    /// </summary>
    void AccessoryFlags(Tessaloo.Engine.Graphics.Material material, string code) =>
        material.TintAccessory(tinted: !colorovrstring.Contains(code), masked: colormask.Contains(code));
}
