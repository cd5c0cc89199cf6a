/*
 * Assembles the nodes, materials and layers of a title character and returns its root, its
 * animator and a rig of its parts. TitleScene calls it twice, with a suffix that keeps the two
 * sets of layer and material names apart. Only the head gets its sprite here; the other layers
 * start without one.
 */
using Tessaloo.App.Shell;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Scenes;

/// <summary>Builds one title character: root (scaled to the screen), an animated "motion" node and its layers.</summary>
public static class TitleCharacterRig
{
    public static (Node root, Animator animator, TitleRig rig) Build(Node parent, string name, string suffix, int order, Sprite head)
    {
        var root = parent.AddChild(name);
        // The animator sits on root, so switching motion off leaves the node that carries it
        // active.
        var animator = root.AddComponent<Animator>();
        foreach (var state in TitleAnimations.CharacterStates()) animator.AddState(state);
        var motion = root.AddChild("motion");
        motion.Active = false; // shown by its entrance

        var hair = new Material("hair" + suffix, "hair");
        var eyes = new Material("eye" + suffix, "eye");
        // Order matters: the layers below pick these by index, from 0 for the head to 5 for Rleg.
        var skin = new[] { "head", "body", "larm", "rarm", "lleg", "rleg" }.Select(p => new Material(p + suffix, "tint")).ToArray();

        // Sort order is order + depth: with order 2, the front hair sorts at 2 + 9 = 11.
        SpriteLayer Layer(string layerName, int depth, Material? material, Sprite? sprite = null) =>
            motion.AddChild(layerName + suffix).AddComponent(new SpriteLayer("Default", order + depth, material) { Sprite = sprite });

        var rig = new TitleRig
        {
            BackHair = Layer("Bhair", 0, hair),
            BodyParts = new[] { Layer("body", 3, skin[1]), Layer("Larm", 4, skin[2]), Layer("Rarm", 4, skin[3]), Layer("Lleg", 1, skin[4]), Layer("Rleg", 1, skin[5]) },
            SideHairA = Layer("Shaira", 6, hair),
            SideHairB = Layer("Shairb", 6, hair),
            Eye = Layer("eye", 7, eyes),
            Brow = Layer("brow", 8, null),
            Mouth = Layer("mouth", 8, null),
            FrontHair = Layer("Fhair", 9, hair),
            Hair = hair,
            Eyes = eyes,
            Skin = skin,
        };
        Layer("head", 5, skin[0], head);
        return (root, animator, rig);
    }
}
