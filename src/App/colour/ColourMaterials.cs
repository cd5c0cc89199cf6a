using Tessaloo.App.Character.Rig;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Colour;

/// <summary>
/// One character's materials as the colouring addresses them: the rig's own (shared with every layer of the
/// part) and the preview materials of the colour tab's part pictures, which take the same colours.
/// </summary>
public sealed class ColourMaterials
{
    public RigMaterials Rig { get; }

    /// <summary>`eye1pre` / `eye2pre`: the eye preview, always unmirrored.</summary>
    public Material EyePreview { get; }

    /// <summary>`hair1pre` / `hair2pre`.</summary>
    public Material HairPreview { get; }

    /// <summary>`phair1pre` / `phair2pre`.</summary>
    public Material PonytailPreview { get; }

    public ColourMaterials(RigMaterials rig)
    {
        Rig = rig;
        int c = rig.Character;
        EyePreview = new Material($"eye{c}pre", ShaderProperty.EyeShader);
        HairPreview = new Material($"hair{c}pre", ShaderProperty.HairShader);
        PonytailPreview = new Material($"phair{c}pre", ShaderProperty.HairShader);
        HairPreview.WearHat(null);
        PonytailPreview.WearHat(null);
    }

    /// <summary>The one material a part with a single material is painted on.</summary>
    public Material Single(ColourPart part) => part switch
    {
        ColourPart.Blush => Rig.Blush,
        ColourPart.EyeBlush => Rig.EyeBlush,
        ColourPart.DarkCircle => Rig.Dark,
        ColourPart.FirstAccessory => Rig.FirstAccessory,
        ColourPart.SecondAccessory => Rig.SecondAccessory,
        _ => throw new ArgumentOutOfRangeException(nameof(part), part, "This part has more than one material."),
    };

    public void PaintSkin(Color4 c)
    {
        foreach (var m in Rig.Skin) m.Paint(c);
    }

    public void PaintHair(Color4 c)
    {
        Rig.Hair.Paint(c);
        HairPreview.Paint(c);
    }

    public void PaintPonytail(Color4 c)
    {
        Rig.Ponytail.Paint(c);
        PonytailPreview.Paint(c);
    }

    public void PaintEyeWhite(Color4 c)
    {
        Rig.Eye.SetEyeWhite(c);
        EyePreview.SetEyeWhite(c);
    }
}
