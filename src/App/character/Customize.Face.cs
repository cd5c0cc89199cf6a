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
        L(c, "eye").Sprite = art.GetSprite(EyePath + code);
        EyeGlow(c);
        L(c, "eyeblush").Sprite = At.resources.GetSprite(code + "b");
        L(c, "darkcircle").Sprite = At.resources.GetSprite(code + "d");
        if (M.Item(c, 'H') == FirstTearMark) L(c, "tear").Sprite = At.resources.GetSprite(code + "t");
        if (M.Item(c, 'Q') == SecondTearMark) SecondTear(c).Sprite = At.resources.GetSprite(code + "t");
        Finish('E', code);
    }

    public void seteyeG(string code, int c)
    {
        Bounce('M', code);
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
        L(c, "eyeG").Sprite = At.resources.GetSprite(nogloweye.Contains(M.Item(c, 'E')) ? NoGlow : M.Item(c, 'M'));

    public void setbrow(string code, int c) => SetFromResources('F', "brow", code, c);
    public void setmouth(string code, int c) => SetFromResources('G', "mouth", code, c);
    public void sethead(string code, int c) => SetFromResources('R', "head", code, c);

    void SetFromResources(char kind, string layer, string code, int c)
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
        L(c, "facial", "a").Sprite = At.resources.GetSprite(code);
        Tears(c);
        Finish('H', code);
    }

    public void setfacial2(string code, int c)
    {
        Bounce('Q', code);
        M.Item(c, 'Q') = code;
        L(c, "facial", "b").Sprite = At.resources.GetSprite(code);
        Tears(c);
        Finish('Q', code);
    }

    /// <summary>The tears of both marks: the eye's tear under "H_52" / "Q_43", else empty.</summary>
    void Tears(int c)
    {
        var tear = At.resources.GetSprite(M.Item(c, 'E') + "t");
        L(c, "tear").Sprite = M.Item(c, 'H') == FirstTearMark ? tear : hatnone;
        SecondTear(c).Sprite = M.Item(c, 'Q') == SecondTearMark ? tear : hatnone;
    }

    /// <summary>The second mark's tear: tear3 for character 1, tear4 for character 2.</summary>
    Tessaloo.Engine.Scene.SpriteLayer SecondTear(int c) =>
        Rig(c)[$"tear{c + 2}"] ?? throw new InvalidOperationException($"The rig of character {c} has no layer tear{c + 2}.");

    public void setacc1(string code, int c)
    {
        Bounce('I', code);
        M.Item(c, 'I') = code;
        L(c, "acc", "_1").Sprite = At.resources.GetSprite(code);
        AccessoryFlags(Rig(c).Materials.FirstAccessory, code);
        Finish('I', code);
    }

    public void setacc2(string code, int c)
    {
        Bounce('J', code);
        M.Item(c, 'J') = code;
        var a = L(c, "acc", "_2a");
        var b = L(c, "acc", "_2b");
        a.Sprite = At.resources.GetSprite(code + "_0");
        b.Sprite = At.resources.GetSprite(code + "_1");
        a.SortingOrder = RigOrders.SecondAccessory;
        AccessoryFlags(Rig(c).Materials.SecondAccessory, code);
        b.SortingOrder = RigOrders.SecondAccessory;
        if (acc2above.Contains(code)) a.SortingOrder = b.SortingOrder = RigOrders.SecondAccessoryAbove;
        if (acc2order.Contains(code)) a.SortingOrder = RigOrders.SecondAccessoryLow;
        Finish('J', code);
    }

    void AccessoryFlags(Tessaloo.Engine.Graphics.Material material, string code)
    {
        material.SetInt("_colorovr", colorovrstring.Contains(code) ? 0 : 1);
        material.SetInt("_colormask", colormask.Contains(code) ? 1 : 0);
    }
}
