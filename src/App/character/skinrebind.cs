using Tessaloo.App.Character.Rig;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Character;

/// <summary>Re-attaches each character's bending pieces to their bones: legs, body, arms, in that order.</summary>
public sealed class skinrebind(CharacterRig char1, CharacterRig char2)
{
    static readonly RigPart[] skinned = [RigPart.LeftLeg, RigPart.RightLeg, RigPart.Body, RigPart.LeftArm, RigPart.RightArm];

    public void rebind(int c)
    {
        var rig = c == 1 ? char1 : char2;
        foreach (var part in skinned)
            if (rig.Layer(part) is SkinnedSpriteLayer layer) layer.Rebind();
    }
}
