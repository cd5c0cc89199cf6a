using Tessaloo.Art.Poses;
using Tessaloo.Art.Props;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Character.Rig;

/// <summary>
/// The prop nodes under a hand's holders: one per prop pose, named code + "_L" / "_R", hidden until
/// the pose shows them. Each is turned so that its prop stands upright in the pose it belongs to.
/// </summary>
static class RigProps
{
    /// <summary>Poses that carry their props in the alternative holders.</summary>
    public static readonly IReadOnlySet<string> AlternativeHolderPoses = new HashSet<string> { "A_1_1", "A_1_3" };

    public static void Build(CharacterRig rig, Node holder, Node alternative, bool right)
    {
        int c = rig.Character;
        foreach (var code in PropCatalogue.PropPoses)
        {
            if (!PropCatalogue.Props(code).Any(p => p.Right == right)) continue;
            var parent = AlternativeHolderPoses.Contains(code) ? alternative : holder;
            string name = code + (right ? "_R" : "_L") + (PropCatalogue.Facing.Contains(code) && c == 2 ? "2" : "");
            var prop = rig.Add(parent, name, default);
            prop.Rotation = -UprightTurn(code, right);
            prop.Active = false;
            var order = right ? RigOrders.RightProp : RigOrders.LeftProp;
            var key = PropFamily.Key(code, right);
            if (code == PropCatalogue.TwoFormPose)
            {
                // Child 0 as drawn, child 1 mirrored back for a mirrored character so its lettering still reads.
                var forms = rig.Add(prop, RigGroup.TwoFormProp, default);
                AddLayer(rig, rig.Add(forms, $"{code}_plain{c}", default), order, key);
                var mirrored = rig.Add(forms, $"{code}_mirrored{c}", default);
                mirrored.Scale = new(-1, 1);
                mirrored.Active = false;
                AddLayer(rig, mirrored, order, key);
            }
            else AddLayer(rig, prop, order, key);
        }
    }

    static void AddLayer(CharacterRig rig, Node node, int order, string key) =>
        rig.AddProp(key, rig.Keep(node, new SpriteLayer(rig.SortingLayer, order)));

    /// <summary>How far the hand is turned in the pose's resting attitude.</summary>
    static float UprightTurn(string code, bool right)
    {
        var p = PoseBook.Shape(code)!;
        return p.BodyTilt + (right ? p.RightArm + p.RightForearm : p.LeftArm + p.LeftForearm);
    }
}
