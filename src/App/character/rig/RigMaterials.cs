/*
 * Creates one character's own set of materials, so that a colour or switch set on one rig leaves
 * the other rig's materials alone. CharacterRig hands them to its layers, and RigLook later writes
 * colours and hat settings into them through shader properties.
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
    /// Not part of Skin, although it takes the skin colour: code that recolours Skin must set this
    /// one as well, as RigLook.Wear does.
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
    public Material SecondAccessory { get; }

    public RigMaterials(int c)
    {
        Character = c;
        // Skin pieces and fingers: grey is paint, tinted by "_Color".
        Head = new Material($"headMat{c}", "tint");
        Body = new Material($"bodyMat{c}", "tint");
        LeftArm = new Material($"larmMat{c}", "tint");
        RightArm = new Material($"rarmMat{c}", "tint");
        LeftLeg = new Material($"llegMat{c}", "tint");
        RightLeg = new Material($"rlegMat{c}", "tint");
        Fingers = new Material($"fingers{c}", "tint");
        Hair = new Material($"hairMat{c}", "hair");
        // Separate from Hair despite the same shader, so colour and hat settings have to be
        // written to both.
        Ponytail = new Material($"phairMat{c}", "hair");
        Brow = new Material($"browmat{c}", "brow");
        // One material serves both eyes; the left iris, right iris and white are separate colour
        // properties on it.
        Eye = new Material($"eye{c}mat", "eye");
        Blush = new Material($"blush{c}m", "blush");
        EyeBlush = new Material($"eyeblush{c}m", "blush");
        Dark = new Material($"dark{c}m", "blush");
        FirstAccessory = new Material($"acc{c}am", "acc");
        SecondAccessory = new Material($"acc{c}bm", "acc");
        // Hats and blushes start switched off; RigLook.WearHat sets "_isHat" to 1 together with
        // the hat's texture.
        foreach (var m in new[] { Hair, Ponytail }) m.SetInt("_isHat", 0);
        foreach (var m in new[] { Blush, EyeBlush, Dark }) m.SetInt("_ison", 0);
    }

    /// <summary>The six skin materials, which take the skin colour together.</summary>
    public IReadOnlyList<Material> Skin => [Head, Body, LeftArm, RightArm, LeftLeg, RightLeg];
}
