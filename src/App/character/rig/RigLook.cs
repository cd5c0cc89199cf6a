using Tessaloo.App.Shell;
using Tessaloo.Art.Face;
using Tessaloo.Art.Hair;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Character.Rig;

/// <summary>
/// The head items and colours a rig is dressed in straight from the art library, for pictures that show
/// a character without the editor behind them (contact sheets, window tests).
/// </summary>
public sealed record RigLook(string Head, string FrontHair, string BackHair, string Eye, string Brow, string Mouth, string EyeGlow,
    Color4 Skin, Color4 Hair, Color4 LeftIris, Color4 RightIris, Color4 EyeWhite)
{
    /// <summary>The look of a new save's character 1.</summary>
    public static RigLook Default { get; } = FromOrigData(OrigData.Default);

    static RigLook FromOrigData(OrigData d) => new(
        Head: d.Item[32], FrontHair: d.Item[4], BackHair: d.Item[6], Eye: d.Item[8], Brow: d.Item[10], Mouth: d.Item[12], EyeGlow: d.Item[22],
        Skin: Color4.Hex(d.Color[0]), Hair: Color4.Hex(d.Color[6]), LeftIris: Color4.Hex(d.Color[2]), RightIris: Color4.Hex(d.Color[3]),
        EyeWhite: Color4.Hex(d.Color[20]));

    const string Resources = "resources";

    public void Wear(CharacterRig rig, IAssetSource art)
    {
        int c = rig.Character;
        rig.Layer(RigPart.Head).Sprite = art.GetAtlasSprite(Resources, Head);
        rig.Layer(RigPart.FrontHair).Sprite = art.GetSprite(HairFamily.Prefix + FrontHair);
        rig.Layer(RigPart.StillFrontHair).Sprite = rig.Layer(RigPart.FrontHair).Sprite;
        rig.Layer(RigPart.BackHair).Sprite = art.GetSprite(HairFamily.Prefix + BackHair);
        rig.Layer(RigPart.Eye).Sprite = art.GetSprite(EyeFamily.Prefix + Eye);
        rig.Layer(RigPart.EyeGlow).Sprite = art.GetAtlasSprite(Resources, EyeGlow);
        rig.Layer(RigPart.Brow).Sprite = art.GetAtlasSprite(Resources, Brow);
        rig.Layer(RigPart.Mouth).Sprite = art.GetAtlasSprite(Resources, Mouth);

        var m = rig.Materials;
        foreach (var skin in m.Skin) skin.Paint(Skin);
        m.Fingers.Paint(Skin);
        foreach (var hair in new[] { m.Hair, m.Ponytail, m.Brow }) hair.Paint(Hair);
        m.Eye.SetIris(LeftIris, RightIris);
        m.Eye.SetEyeWhite(EyeWhite);
    }

    /// <summary>Puts a hat (or none) on the rig; the hair shader hides whatever hair the hat covers.</summary>
    public static void WearHat(CharacterRig rig, Sprite? hat)
    {
        rig.Layer(RigPart.Hat).Sprite = hat;
        foreach (var hair in new[] { rig.Materials.Hair, rig.Materials.Ponytail }) hair.WearHat(hat?.Texture);
    }
}
