using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Poses;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Character.Rig;

/// <summary>Gives the rig's pose layers their pictures: every hand-held prop, the finger overlay of each theme, the hand shapes, the trail and the ground shadow.</summary>
public static class RigPoseArt
{
    public static void Attach(CharacterRig rig, IAssetSource art)
    {
        foreach (var (key, layer) in rig.PropLayers) layer.Sprite = art.GetSprite(key);
        for (int t = 0; t < ThemeCatalogue.ThemeCount; t++)
            rig.FingerOverlay(t).Sprite = art.GetSprite(PoseOverlayFamily.FingerKey(t));
        rig.Layer(RigPart.Trail).Sprite = art.GetSprite(PoseOverlayFamily.TrailKey);
        rig.Layer(RigPart.Shadow).Sprite = art.GetSprite(PoseOverlayFamily.ShadowKey);
        foreach (var shape in PoseOverlayFamily.OverlayHands)
            foreach (var right in new[] { true, false })
                rig.HandOverlay(right, shape).Sprite = art.GetSprite(PoseOverlayFamily.HandKey(shape, right));
    }
}
