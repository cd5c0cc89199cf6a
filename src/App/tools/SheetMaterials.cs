using Tessaloo.Art.Drawing;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tools;

/// <summary>What each material shader does to a sprite's pixels, done on the CPU for sheets drawn without a window.</summary>
static class SheetMaterials
{
    public static readonly Func<Picture, Picture> Unchanged = p => p;

    /// <summary>The pixel change of a material as it is now; null when the material draws nothing (a mask switched off).</summary>
    public static Func<Picture, Picture>? Effect(Material? m)
    {
        if (m == null) return Unchanged;
        var colour = m.GetColor("_Color");
        bool On(string flag) => m.GetInt(flag) == 1 || m.GetFloat(flag) > 0.5f;
        return m.Shader switch
        {
            "tint" => p => TintPreview.GreyIsPaint(p, colour),
            "hair" when On("_isHat") && m.GetTexture("_HatTex") is Picture hat => p => TintPreview.HatMasked(TintPreview.GreyIsPaint(p, colour), hat),
            "hair" => p => TintPreview.GreyIsPaint(p, colour),
            "brow" => On("_hair") ? p => TintPreview.GreyIsPaint(p, colour) : Unchanged,
            "eye" => p => TintPreview.Eyes(p, m.GetColor("_Leye"), m.GetColor("_Reye"), m.GetColor("_eyebg")),
            "blush" => On("_ison") ? p => TintPreview.Multiply(p, colour) : null,
            "acc" when On("_colormask") => p => TintPreview.GreyIsPaint(p, colour),
            "acc" when On("_colorovr") => p => TintPreview.AllPaint(p, colour),
            _ => Unchanged,
        };
    }
}
