using System.Numerics;
using Tessaloo.Art.Poses;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Title;

/// <summary>
/// One title character: a root (scaled to the screen) whose animator plays the entrances on a "motion"
/// node, and under it the editor's character rig standing in a gentle idle pose. The title tints its
/// own materials (hair1, eyeA, Ahead … for A; hair2, eyeB, Bhead … for B), not the editor's.
/// </summary>
public static class TitleCharacterRig
{
    // The rig is about 210 units tall; at the scene's scale of 3 this makes it about 320 px.
    const float RigScale = 0.5f;
    const string StandingPose = "A_0_1";

    // Skin materials are named letter + part: Ahead, Abody, Alarm …
    static readonly (RigPart Part, string Name)[] SkinParts =
        [(RigPart.Head, "head"), (RigPart.Body, "body"), (RigPart.LeftArm, "larm"), (RigPart.RightArm, "rarm"), (RigPart.LeftLeg, "lleg"), (RigPart.RightLeg, "rleg")];

    public static (Node root, Animator animator, TitleRig rig) Build(Node parent, string name, int c, Sprite? head)
    {
        var letter = c == 1 ? "A" : "B";
        var root = parent.AddChild(name);
        var animator = root.AddComponent<Animator>();
        foreach (var state in TitleAnimations.CharacterStates()) animator.AddState(state);
        var motion = root.AddChild("motion");
        motion.Active = false; // shown by its entrance

        var body = new CharacterRig(c);
        body.Root.Scale = new Vector2(RigScale);
        motion.AddChild(body.Root);
        body.Animator.AddState(PoseLibrary.Clip(StandingPose, PoseBook.Shape(StandingPose)!, c));
        body.Animator.Play(StandingPose);
        body.Layer(RigPart.Head).Sprite = head;

        var hair = new Material("hair" + c, ShaderProperty.HairShader);
        var eyes = new Material("eye" + letter, ShaderProperty.EyeShader);
        var skin = SkinParts.Select(p => new Material(letter + p.Name, ShaderProperty.TintShader)).ToArray();
        for (var i = 0; i < SkinParts.Length; i++) body.Layer(SkinParts[i].Part).Material = skin[i];
        foreach (var part in new[] { RigPart.FrontHair, RigPart.BackHair, RigPart.SideHairA, RigPart.SideHairB }) body.Layer(part).Material = hair;
        body.Layer(RigPart.Eye).Material = eyes;

        var rig = new TitleRig
        {
            Eye = body.Layer(RigPart.Eye),
            Mouth = body.Layer(RigPart.Mouth),
            Brow = body.Layer(RigPart.Brow),
            FrontHair = body.Layer(RigPart.FrontHair),
            BackHair = body.Layer(RigPart.BackHair),
            SideHairA = body.Layer(RigPart.SideHairA),
            SideHairB = body.Layer(RigPart.SideHairB),
            BodyParts = new[] { RigPart.Body, RigPart.LeftArm, RigPart.RightArm, RigPart.LeftLeg, RigPart.RightLeg }.Select(body.Layer).ToArray(),
            Hair = hair,
            Eyes = eyes,
            Skin = skin,
        };
        return (root, animator, rig);
    }
}
