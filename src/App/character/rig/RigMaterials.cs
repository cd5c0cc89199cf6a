/*
 * Creates the materials that colour one character's sprites and sets their starting state.
 * CharacterRig makes this object before its layers and passes the materials to them, so the layers
 * and later colouring work on the same instances. Painting a material therefore recolours whatever
 * layers use it, with no walk over the node tree.
 */
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Character.Rig;

/// <summary>The materials of one character's rig, named as the assembler and the colouring address them.</summary>
public sealed class RigMaterials
{
    public int Character { get; }
    public Material Head { get; }
    public Material Body { get; }
    public Material LeftArm { get; }
    public Material RightArm { get; }
    public Material LeftLeg { get; }
    public Material RightLeg { get; }
    /// <summary>
    /// Shared by the finger and hand-shape overlays. It is not part of Skin, so code that paints
    /// the skin must paint this one separately, as RigLook.Wear does.
    /// </summary>
    public Material Fingers { get; }
    public Material Hair { get; }
    public Material Ponytail { get; }
    public Material Brow { get; }
    public Material Eye { get; }
    public Material Blush { get; }
    public Material EyeBlush { get; }
    public Material Dark { get; }
    public Material FirstAccessory { get; }
    /// <summary>
    /// Used by both halves of the second accessory, which therefore take one tint.
    /// </summary>
    public Material SecondAccessory { get; }

    /// <summary>
    /// Hair starts with no hat to hide under, and blush, eye blush and dark circles start switched
    /// off, so a fresh rig shows none of them until Show is called.
    /// </summary>
    public RigMaterials(int c)
    {
        Character = c;
        // Skin pieces and fingers: grey is paint, tinted by the skin colour.
        Head = new Material($"headMat{c}", ShaderProperty.TintShader);
        Body = new Material($"bodyMat{c}", ShaderProperty.TintShader);
        LeftArm = new Material($"larmMat{c}", ShaderProperty.TintShader);
        RightArm = new Material($"rarmMat{c}", ShaderProperty.TintShader);
        LeftLeg = new Material($"llegMat{c}", ShaderProperty.TintShader);
        RightLeg = new Material($"rlegMat{c}", ShaderProperty.TintShader);
        Fingers = new Material($"fingers{c}", ShaderProperty.TintShader);
        Hair = new Material($"hairMat{c}", ShaderProperty.HairShader);
        Ponytail = new Material($"phairMat{c}", ShaderProperty.HairShader);
        Brow = new Material($"browmat{c}", ShaderProperty.BrowShader);
        Eye = new Material($"eye{c}mat", ShaderProperty.EyeShader);
        Blush = new Material($"blush{c}m", ShaderProperty.BlushShader);
        EyeBlush = new Material($"eyeblush{c}m", ShaderProperty.BlushShader);
        Dark = new Material($"dark{c}m", ShaderProperty.BlushShader);
        FirstAccessory = new Material($"acc{c}am", ShaderProperty.AccessoryShader);
        SecondAccessory = new Material($"acc{c}bm", ShaderProperty.AccessoryShader);
        foreach (var m in new[] { Hair, Ponytail }) m.WearHat(null);
        foreach (var m in new[] { Blush, EyeBlush, Dark }) m.Show(false);
    }

    /// <summary>The six skin materials, which take the skin colour together.</summary>
    public IReadOnlyList<Material> Skin => [Head, Body, LeftArm, RightArm, LeftLeg, RightLeg];
}
