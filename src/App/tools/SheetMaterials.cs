using Tessaloo.Art.Drawing;
using Tessaloo.Engine.Graphics;
using P = Tessaloo.App.Character.Rig.ShaderProperty;

namespace Tessaloo.App.Tools;

/// <summary>What each material shader does to a sprite's pixels, done on the CPU for sheets drawn without a window.</summary>
static class SheetMaterials
{
    public static readonly Func<Picture, Picture> Unchanged = p => p;

    /// <summary>The pixel change of a material as it is now; null when the material draws nothing (a mask switched off).</summary>
    public static Func<Picture, Picture>? Effect(Material? m)
    {
        if (m == null) return Unchanged;
        var colour = P.Color.ColourOf(m);
        return m.Shader switch
        {
            P.TintShader => p => TintPreview.GreyIsPaint(p, colour),
            P.HairShader when P.IsHat.IsOnIn(m) && P.HatTexture.TextureOf(m) is Picture hat => p => TintPreview.HatMasked(TintPreview.GreyIsPaint(p, colour), hat),
            P.HairShader => p => TintPreview.GreyIsPaint(p, colour),
            P.BrowShader => P.HairColour.IsOnIn(m) ? p => TintPreview.GreyIsPaint(p, colour) : Unchanged,
            P.EyeShader => p => TintPreview.Eyes(p, P.LeftIris.ColourOf(m), P.RightIris.ColourOf(m), P.EyeWhite.ColourOf(m)),
            P.BlushShader => P.IsOn.IsOnIn(m) ? p => TintPreview.Multiply(p, colour) : null,
            P.AccessoryShader when P.ColourMask.IsOnIn(m) => p => TintPreview.GreyIsPaint(p, colour),
            P.AccessoryShader when P.ColourOverride.IsOnIn(m) => p => TintPreview.AllPaint(p, colour),
            _ => Unchanged,
        };
    }
}
