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
    static readonly (string side, RigGroup holder, RigGroup other)[] holders =
        [("_L", RigGroup.LeftHandProps, RigGroup.LeftHandPropsAlternative), ("_R", RigGroup.RightHandProps, RigGroup.RightHandPropsAlternative)];

    /// <summary>Glove colours by field name ("B_6_1" …), set with the scene.</summary>
    public Dictionary<string, Color4> gloves = GloveColours.Fields.ToDictionary(
        f => f.Key, f => Color4.FromBytes(f.Value.Red, f.Value.Green, f.Value.Blue));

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
        foreach (var (side, holder, other) in holders)
        {
            G(c, holder).Active = !alternative;
            G(c, other).Active = alternative;
            ShowProp(G(c, alternative ? other : holder), code + side, c);
        }
        // Every pose's hand shapes share the finger overlays' material, so every pose colours it.
        setfingers(c);
        if (code == TrailPose) L(c, RigPart.Trail).SortingLayer = CharacterLayer(c);
        if (code == TwoFormPose)
        {
            var forms = G(c, RigGroup.TwoFormProp);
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
        ((c == 1 ? fingers1 : fingers2)?.Material ?? Rig(c).Materials.Fingers).Paint(colour);
    }

    /// <summary>The props of poses "A_10_2" and "A_10_3" take the right arm's order.</summary>
    public void changesortingorder()
    {
        for (int c = 1; c <= 2; c++)
        {
            var pose = M.Item(c, 'A');
            if (!followArm.Contains(pose)) continue;
            int order = L(c, RigPart.RightArm).SortingOrder;
            foreach (var side in new[] { "_L", "_R" })
                if (Optional(c, pose + side) is { } prop)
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
        var left = Optional(c, code + "_L" + mark);
        var right = Optional(c, code + "_R" + mark);
        if (left != null) left.Active = !M.Flip(c);
        if (right != null) right.Active = M.Flip(c);
    }

    void RightArm(int c) =>
        L(c, RigPart.RightArm).SortingOrder = rarmorder.Contains(M.Item(c, 'A')) || rarmorder.Contains(M.Item(c, 'B'))
            ? RigOrders.RightArmFront : RigOrders.RightArm;
}
