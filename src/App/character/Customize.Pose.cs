using Tessaloo.App.Character.Rig;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Costumes;
using Tessaloo.Art.Props;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Character;

// Poses: the pose state, the props in the hands (on the character's draw layer), the finger overlay's
// colour, the right arm's order and the props that follow it, and the left/right-facing variants.
public sealed partial class Customize
{
    const string TrailPose = "A_10_6", TwoFormPose = PropCatalogue.TwoFormPose;
    static readonly string[] followArm = ["A_10_2", "A_10_3"];

    /// <summary>Glove colours by field name ("B_6_1" …), set with the scene.</summary>
    public Dictionary<string, Color4> gloves = GloveColours.Fields.ToDictionary(
        f => f.Key, f => Color4.FromBytes(f.Value.Red, f.Value.Green, f.Value.Blue));

    public static bool IsFingerPose(string pose) => ThemeCatalogue.FingerPoses.Contains(pose);

    public void setpose(string code)
    {
        int c = M.nowselect;
        Bounce('A', code);
        checkacc(code, c);
        M.Item(c, 'A') = code;
        RightArm(c);
        skinrebind.rebind(c);
        changesortingorder();
        views.MoveCursor("A", code);
        updateslots();
        checkflip(code);
        settemp();
    }

    /// <summary>The draw layer of character c's props: its own, or the other's while `layerchange` is set.</summary>
    public string CharacterLayer(int c) => (c == 1) != M.layerchange ? "char1" : "char2";

    public void checkacc(string code, int c)
    {
        bool alternative = RigProps.AlternativeHolderPoses.Contains(code);
        foreach (var side in new[] { "l", "r" })
        {
            var regular = N(c, $"char{c}acc{side}");
            var other = N(c, $"char{c}acc{side}O");
            regular.Active = !alternative;
            other.Active = alternative;
            ShowProp(alternative ? other : regular, code + "_" + side.ToUpperInvariant(), c);
        }
        // Our finger overlays hang on the hand, so the finger pose itself says when to colour them.
        if (IsFingerPose(code)) setfingers(c);
        if (code == TrailPose) L(c, "trail").SortingLayer = CharacterLayer(c);
        if (code == TwoFormPose)
        {
            var forms = N(c, $"a1101{c}");
            forms.Children[0].Active = !M.Flip(c);
            forms.Children[1].Active = M.Flip(c);
        }
        if (c == 1 || M.Charnum == 2) Rig(c).Animator.Play(code);
    }

    void ShowProp(Node holder, string name, int c)
    {
        foreach (var child in holder.Children)
        {
            child.Active = child.Name == name;
            if (!child.Active) continue;
            foreach (var layer in child.GetComponentsInChildren<SpriteLayer>()) layer.SortingLayer = CharacterLayer(c);
        }
    }

    public void setfingers(int c)
    {
        var colour = Color4.TryParseHex("#" + M.Skin(c), out var skin) ? skin : Color4.White;
        if (GloveColours.FieldOf(M.Item(c, 'B')) is { } field && gloves.TryGetValue(field, out var glove)) colour = glove;
        ((c == 1 ? fingers1 : fingers2)?.Material ?? Rig(c).Materials.Fingers).SetColor("_Color", colour);
    }

    /// <summary>The props of poses "A_10_2" and "A_10_3" take the right arm's order.</summary>
    public void changesortingorder()
    {
        for (int c = 1; c <= 2; c++)
        {
            var pose = M.Item(c, 'A');
            if (!followArm.Contains(pose)) continue;
            int order = L(c, "rarm").SortingOrder;
            foreach (var side in new[] { "_L", "_R" })
                if (Rig(c).Find(pose + side) is { } prop)
                    foreach (var layer in prop.GetComponentsInChildren<SpriteLayer>()) layer.SortingOrder = order;
        }
    }

    /// <summary>The facing variants of "A_13_4" / "A_13_5": the right-facing one for a mirrored character.</summary>
    public void checkflip(string code)
    {
        if (PropCatalogue.Facing.Contains(code)) FacingVariant(code, M.nowselect);
    }

    void FacingVariant(string code, int c)
    {
        string mark = c == 2 ? "2" : "";
        var left = Rig(c).Find(code + "_L" + mark);
        var right = Rig(c).Find(code + "_R" + mark);
        if (left != null) left.Active = !M.Flip(c);
        if (right != null) right.Active = M.Flip(c);
    }

    void RightArm(int c) =>
        L(c, "rarm").SortingOrder = rarmorder.Contains(M.Item(c, 'A')) || rarmorder.Contains(M.Item(c, 'B'))
            ? RigOrders.RightArmFront : RigOrders.RightArm;
}
