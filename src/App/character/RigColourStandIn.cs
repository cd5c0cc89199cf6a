using Tessaloo.App.Character.Rig;
using Tessaloo.App.Editor;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Character;

/// <summary>
/// Puts the scene state's skin, iris, eye-white and hair colours straight onto the rig materials, so the
/// characters show their colours before the part-colouring controller takes this over.
/// </summary>
public static class RigColourStandIn
{
    public static void Apply(Master m, CharacterRig rig)
    {
        int c = rig.Character;
        var mats = rig.Materials;
        var skin = Colour(c == 1 ? m.skin1 : m.skin2);
        foreach (var part in mats.Skin) part.Paint(skin);
        var hair = Colour(c == 1 ? m.hair1 : m.hair2);
        mats.Hair.Paint(hair);
        mats.Brow.Paint(hair);
        bool ownPonytail = c == 1 ? m.phairsep1 : m.phairsep2;
        mats.Ponytail.Paint(ownPonytail ? Colour(c == 1 ? m.phair1 : m.phair2) : hair);
        mats.Eye.SetIris(Colour(c == 1 ? m.eye1L : m.eye2L), Colour(c == 1 ? m.eye1R : m.eye2R));
        mats.Eye.SetEyeWhite(Colour(c == 1 ? m.eyebg1 : m.eyebg2));
    }

    static Color4 Colour(string hex) => Color4.TryParseHex(hex, out var c) ? c : Color4.White;
}
