using Tessaloo.Engine.Graphics;
using P = Tessaloo.App.Character.Rig.ShaderProperty;

namespace Tessaloo.App.Character.Rig;

/// <summary>What the assembler, the colouring and the title do to a character material, in their own words.</summary>
public static class MaterialLook
{
    /// <summary>The colour that the grey paint of skin, hair, brows, blush or an accessory takes.</summary>
    public static void Paint(this Material m, Color4 colour) => P.Color.Set(m, colour);

    /// <summary>A hair material hides what the hat covers; null takes the hat off.</summary>
    public static void WearHat(this Material m, ITexture? hat)
    {
        P.IsHat.Set(m, hat != null);
        P.HatTexture.Set(m, hat);
    }

    public static void SetIris(this Material m, Color4 left, Color4 right)
    {
        P.LeftIris.Set(m, left);
        P.RightIris.Set(m, right);
    }

    public static void SetEyeWhite(this Material m, Color4 white) => P.EyeWhite.Set(m, white);

    /// <summary>Blush, eye blush or dark circles shown or hidden.</summary>
    public static void Show(this Material m, bool shown) => P.IsOn.Set(m, shown);

    /// <summary>An accessory takes its colour (or keeps its own), through a mask or over every pixel.</summary>
    public static void TintAccessory(this Material m, bool tinted, bool masked)
    {
        P.ColourOverride.Set(m, tinted);
        P.ColourMask.Set(m, masked);
    }

    /// <summary>The brows follow the hair colour or keep their own.</summary>
    public static void TakeHairColour(this Material m, bool follows) => P.HairColour.Set(m, follows);
}
