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

    static readonly string[] SkinParts = { "head", "body", "larm", "rarm", "lleg", "rleg" };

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
        Layer(body, "head", c).Sprite = head;

        var hair = new Material("hair" + c, "hair");
        var eyes = new Material("eye" + letter, "eye");
        var skin = SkinParts.Select(part => new Material(letter + part, "tint")).ToArray();
        for (var i = 0; i < SkinParts.Length; i++) Layer(body, SkinParts[i], c).Material = skin[i];
        foreach (var part in new[] { "fhair", "bhair" }) Layer(body, part, c).Material = hair;
        foreach (var half in new[] { "a", "b" }) Layer(body, "shair", c, half).Material = hair;
        Layer(body, "eye", c).Material = eyes;

        var rig = new TitleRig
        {
            Eye = Layer(body, "eye", c),
            Mouth = Layer(body, "mouth", c),
            Brow = Layer(body, "brow", c),
            FrontHair = Layer(body, "fhair", c),
            BackHair = Layer(body, "bhair", c),
            SideHairA = Layer(body, "shair", c, "a"),
            SideHairB = Layer(body, "shair", c, "b"),
            BodyParts = new[] { Layer(body, "body", c), Layer(body, "larm", c), Layer(body, "rarm", c), Layer(body, "lleg", c), Layer(body, "rleg", c) },
            Hair = hair,
            Eyes = eyes,
            Skin = skin,
        };
        return (root, animator, rig);
    }

    static SpriteLayer Layer(CharacterRig body, string part, int c, string suffix = "") =>
        body[part + c + suffix] ?? throw new InvalidOperationException($"The character rig has no layer {part}{c}{suffix}.");
}
