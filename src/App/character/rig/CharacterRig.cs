/*
 * Builds the scene nodes and sprite layers of one character, then hands them out by name. The
 * constructor goes from the figure to the pose node and the hip, and from there into the head,
 * arms and legs, each step hanging its nodes on the one before. Add and Keep attach a node or
 * layer and record it in a dictionary in the same move; the public lookups only read those
 * dictionaries. Creation, lookup and the clips of PoseLibrary meet through names alone, most of
 * them made by RigNames, so a name changed on one side must change on the others.
 */
using System.Numerics;
using Tessaloo.Art;
using Tessaloo.Art.Body;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Poses;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Character.Rig;

/// <summary>
/// The node tree of one character (c = 1 or 2): root, figure, shadow, bones, every sprite layer by its
/// assembler name, hair groups, face groups, custom-part anchors, prop holders, finger overlays and
/// trail, with the pose animator on the root. Layers start empty; the assembler gives them sprites.
/// </summary>
public sealed class CharacterRig
{
    /// <summary>
    /// Keyed by the name of the node that carries the layer, so the same name finds the layer here
    /// and its node in the other dictionary.
    /// </summary>
    readonly Dictionary<string, SpriteLayer> layers = new();
    /// <summary>
    /// Holds bones, groups and layer nodes together, so a name must be unique across all three
    /// kinds. A second node of the same name would replace the first here while both stay in the
    /// tree.
    /// </summary>
    readonly Dictionary<string, Node> nodes = new();

    public int Character { get; }
    /// <summary>
    /// The draw layer that the rig's sprites are created on, "char1" for character 1. It is fixed
    /// at construction and does not follow if the layers are moved elsewhere later.
    /// </summary>
    public string SortingLayer { get; }
    public Node Root { get; }
    public Animator Animator { get; }
    /// <summary>
    /// Several layers share one material, so a change to Hair, for example, reaches the fringe,
    /// back, side and top hair and their still versions at once.
    /// </summary>
    public RigMaterials Materials { get; }

    /// <summary>Bone names (rig-unique), as pose clips address them.</summary>
    public static class Bones
    {
        /// <summary>
        /// These names carry no character number, so one clip track fits either character; they are
        /// unique only inside a rig. In the limbs, 1 is the upper arm and 2 the forearm, while the
        /// leg pair is thigh and knee.
        /// </summary>
        public const string Body = "bone_body", Head = "bone_head", HairSide = "bone_hairside", HairBack = "bone_hairback",
            HairTop = "bone_hairtop", Ponytail = "bone_ponytail",
            RightArm1 = "bone_rarm1", RightArm2 = "bone_rarm2", RightHand = "bone_rhand",
            LeftArm1 = "bone_larm1", LeftArm2 = "bone_larm2", LeftHand = "bone_lhand",
            RightLeg = "bone_rleg", RightKnee = "bone_rleg2", LeftLeg = "bone_lleg", LeftKnee = "bone_lleg2";
        /// <summary>
        /// Kept by hand beside the constants: a bone added above is missing here until it is listed
        /// too.
        /// </summary>
        public static readonly string[] All =
            [Body, Head, HairSide, HairBack, HairTop, Ponytail, RightArm1, RightArm2, RightHand, LeftArm1, LeftArm2, LeftHand,
             RightLeg, RightKnee, LeftLeg, LeftKnee];
    }

    /// <summary>Name of the pose-bearing node under the figure, so root placement and pose motion never fight.</summary>
    public const string PoseRoot = "poseroot";

    /// <summary>
    /// Everything drawn of the character, under the root and scaled about the feet: a stage sizes its
    /// art here without touching the root, whose placement is the character's stored position and scale.
    /// </summary>
    public Node Figure { get; }

    /// <summary>
    /// Character, SortingLayer and Materials are set before the first node, because Add and Layer
    /// read them; a later assignment would give names ending in 0 and layers without a draw layer
    /// or material.
    /// </summary>
    public CharacterRig(int c)
    {
        Character = c;
        SortingLayer = $"char{c}";
        Materials = new RigMaterials(c);
        Root = new Node($"Char{c}");
        Animator = Root.AddComponent(new Animator());
        // The root is not made by Add, so it is registered by hand, and under another name than
        // its own: NodeOf finds "char1ani", not "Char1".
        nodes[$"char{c}ani"] = Root;

        Figure = Add(Root, "figure", Vector2.Zero);
        Layer(Figure, RigPart.Shadow, RigOrders.Shadow, null);
        // The shadow hangs from the figure and the body from this node, so a hop that lifts the
        // pose node leaves the shadow on the ground, where the clip only scales and fades it.
        var pose = Add(Figure, PoseRoot, Vector2.Zero);
        var body = Add(pose, Bones.Body, BodyFrame.Hip);
        Layer(body, RigPart.Body, RigOrders.Body, Materials.Body);
        Add(body, RigGroup.CustomBody, new Vector2(0, 28));

        BuildHead(Add(body, Bones.Head, BodyFrame.Neck), c);
        BuildArm(body, c, right: true);
        BuildArm(body, c, right: false);
        BuildLeg(body, c, right: true);
        BuildLeg(body, c, right: false);
    }

    void BuildLeg(Node body, int c, bool right)
    {
        var thigh = Add(body, right ? Bones.RightLeg : Bones.LeftLeg, BodyFrame.LegTop(right));
        var knee = right ? Bones.RightKnee : Bones.LeftKnee;
        // The knee rests one thigh length below the hip joint. A clip that shortens the thigh
        // writes this position too: at a thigh length of 0.5 the knee moves up to half the depth,
        // in step with the scaled leg piece.
        Add(thigh, knee, new Vector2(0, -BodyFrame.Thigh));
        Bent(thigh, right ? RigPart.RightLeg : RigPart.LeftLeg, right ? RigOrders.RightLeg : RigOrders.LeftLeg, right ? Materials.RightLeg : Materials.LeftLeg,
            knee, BodyFrame.Thigh, blend: 7);
    }

    void BuildHead(Node neck, int c)
    {
        var skull = Add(neck, RigGroup.Skull, BodyFrame.SkullAboveNeck);
        var ohead = Add(skull, RigGroup.HeadHolder, Vector2.Zero);
        Layer(ohead, RigPart.Head, RigOrders.Head, Materials.Head);

        var ohair = Add(skull, RigGroup.HairHolder, Vector2.Zero);
        var ani = Add(ohair, RigGroup.AnimatedHair, Vector2.Zero);
        Layer(ani, RigPart.FrontHair, RigOrders.FrontHair, Materials.Hair);
        // The bone sits 10 above the hair group and its sprite 10 below the bone, so at rest the
        // two cancel and the sprite stays at the group's origin, yet it swings about the higher
        // point. The side, top and tail bones work alike; changing one number without its opposite
        // shifts the hair.
        var back = Add(ani, Bones.HairBack, new Vector2(0, 10));
        Layer(back, RigPart.BackHair, RigOrders.BackHair, Materials.Hair, offset: new Vector2(0, -10));
        var side = Add(ani, Bones.HairSide, new Vector2(0, 12));
        Layer(side, RigPart.SideHairA, RigOrders.SideHair, Materials.Hair, offset: new Vector2(0, -12));
        Layer(side, RigPart.SideHairB, RigOrders.SideHair, Materials.Hair, offset: new Vector2(0, -12));
        var top = Add(ani, Bones.HairTop, new Vector2(0, ArtFrame.HeadRadius));
        foreach (var piece in new[] { RigPart.TopHairA, RigPart.TopHairB, RigPart.TopHairC }) Layer(top, piece, RigOrders.TopHair, Materials.Hair, offset: new Vector2(0, -ArtFrame.HeadRadius));
        var tail = Add(ani, Bones.Ponytail, new Vector2(0, 20));
        // Both ponytail pieces swing on one bone but lie at opposite depths: this one at -9,
        // behind the body at 10, the next at 32, over the fringe at 30.
        Layer(tail, RigPart.Ponytail, RigOrders.Ponytail, Materials.Ponytail, offset: new Vector2(0, -20));
        Layer(tail, RigPart.PonytailBack, RigOrders.PonytailBack, Materials.Ponytail, offset: new Vector2(0, -20));

        // A second set of hair without bones, so the hair curves of a pose do not turn it. It
        // starts hidden, and it shares materials and orders with the moving set, so colour and
        // depth match when it is shown instead.
        var stop = Add(ohair, RigGroup.StillHair, Vector2.Zero);
        stop.Active = false;
        Layer(stop, RigPart.StillFrontHair, RigOrders.FrontHair, Materials.Hair);
        Layer(stop, RigPart.StillSideHairA, RigOrders.SideHair, Materials.Hair);
        Layer(stop, RigPart.StillSideHairB, RigOrders.SideHair, Materials.Hair);
        Layer(stop, RigPart.StillPonytail, RigOrders.Ponytail, Materials.Ponytail);
        Layer(stop, RigPart.StillPonytailBack, RigOrders.PonytailBack, Materials.Ponytail);

        var face = Add(skull, RigGroup.FaceHolder, Vector2.Zero);
        var faceGroup = Add(face, RigGroup.Face, Vector2.Zero);
        // The group's scale applies to the eye, brow and mouth offsets below it, while FaceLayer
        // cancels it on the sprites themselves.
        faceGroup.Scale = new Vector2(ArtFrame.FaceGroupScale);
        var eyes = Add(faceGroup, RigGroup.EyeGroup, new Vector2(0, ArtFrame.EyeGroupY));
        FaceLayer(eyes, RigPart.Eye, RigOrders.Eye, Materials.Eye);
        FaceLayer(eyes, RigPart.EyeGlow, RigOrders.EyeGlow, null);
        FaceLayer(eyes, RigPart.EyeBlush, RigOrders.EyeBlush, Materials.EyeBlush);
        FaceLayer(eyes, RigPart.DarkCircle, RigOrders.DarkCircle, Materials.Dark);
        FaceLayer(Add(faceGroup, RigGroup.BrowGroup, new Vector2(0, ArtFrame.BrowGroupY)), RigPart.Brow, RigOrders.Brow, Materials.Brow);
        FaceLayer(Add(faceGroup, RigGroup.MouthGroup, new Vector2(0, ArtFrame.MouthGroupY)), RigPart.Mouth, RigOrders.Mouth, null);
        // Facials and tears hang from the unscaled holder rather than the scaled group, so they
        // need no counter-scale and use Layer directly.
        Layer(face, RigPart.FirstFacial, RigOrders.Facial, Materials.Blush);
        Layer(face, RigPart.SecondFacial, RigOrders.Facial, null);
        Layer(face, RigPart.FirstTear, RigOrders.Tear, null);
        Layer(face, RigPart.SecondTear, RigOrders.Tear, null);

        var acc = Add(skull, RigGroup.AccessoryHolder, Vector2.Zero);
        Layer(acc, RigPart.FirstAccessory, RigOrders.FirstAccessory, Materials.FirstAccessory);
        Layer(acc, RigPart.SecondAccessoryA, RigOrders.SecondAccessory, Materials.SecondAccessory);
        Layer(acc, RigPart.SecondAccessoryB, RigOrders.SecondAccessory, Materials.SecondAccessory);
        Layer(acc, RigPart.Hat, RigOrders.Hat, null);
        Layer(acc, RigPart.ExtraHat, RigOrders.ExtraHat, null);
        Add(skull, RigGroup.CustomHead, Vector2.Zero);
    }

    void BuildArm(Node body, int c, bool right)
    {
        var upper = Add(body, right ? Bones.RightArm1 : Bones.LeftArm1, BodyFrame.Shoulder(right));
        Add(upper, right ? RigGroup.CustomRightUpperArm : RigGroup.CustomLeftUpperArm, new Vector2(0, -BodyFrame.UpperArm / 2));
        var lower = Add(upper, right ? Bones.RightArm2 : Bones.LeftArm2, new Vector2(0, -BodyFrame.UpperArm));
        Bent(upper, right ? RigPart.RightArm : RigPart.LeftArm, right ? RigOrders.RightArm : RigOrders.LeftArm, right ? Materials.RightArm : Materials.LeftArm,
            lower.Name, BodyFrame.UpperArm, blend: 6);
        Add(lower, right ? RigGroup.CustomRightForearm : RigGroup.CustomLeftForearm, new Vector2(0, -BodyFrame.Forearm / 2));
        // The hand node lies at the middle of the hand, not at the wrist: a forearm of 20 and a
        // hand of 8 would put it 24 below the elbow.
        var hand = Add(lower, right ? Bones.RightHand : Bones.LeftHand, new Vector2(0, -BodyFrame.Forearm - BodyFrame.Hand / 2));
        var holder = Add(hand, right ? RigGroup.RightHandProps : RigGroup.LeftHandProps, Vector2.Zero);
        var alternative = Add(hand, right ? RigGroup.RightHandPropsAlternative : RigGroup.LeftHandPropsAlternative, new Vector2(0, -2));
        alternative.Active = false;
        RigProps.Build(this, holder, alternative, right);
        // Overlays start hidden, and each pose clip sets every one of them to 1 or 0, so the shape
        // shown by the last pose is switched off by the next.
        foreach (var shape in PoseOverlayFamily.OverlayHands)
            Layer(hand, RigNames.HandOverlay(c, right, shape), RigOrders.Fingers, Materials.Fingers).Node.Active = false;
        if (!right) return;
        // PoseLibrary writes a track for the same range of themes, 0 to ThemeCount - 1, on the
        // right hand only; a pose without a finger overlay matches none of them and hides them
        // all.
        for (int t = 0; t < ThemeCatalogue.ThemeCount; t++)
        {
            var overlay = Layer(hand, RigNames.FingerOverlay(c, t), RigOrders.Fingers, Materials.Fingers);
            overlay.Node.Active = false;
        }
        var trail = Layer(hand, RigPart.Trail, RigOrders.Trail, null);
        trail.Node.Active = false;
    }

    /// <summary>
    /// Position is relative to the parent. The node is attached and registered together, which is
    /// what lets NodeOf find it later.
    /// </summary>
    internal Node Add(Node parent, string name, Vector2 position)
    {
        var n = parent.AddChild(new Node(name) { Position = position });
        nodes[name] = n;
        return n;
    }

    internal Node Add(Node parent, RigGroup group, Vector2 position) => Add(parent, RigNames.Of(group, Character), position);

    SpriteLayer Layer(Node parent, RigPart part, int order, Material? material, Vector2 offset = default) =>
        Layer(parent, RigNames.Of(part, Character), order, material, offset);

    /// <summary>
    /// The offset moves the layer's own node, so a layer can sit away from its bone while still
    /// turning with it.
    /// </summary>
    SpriteLayer Layer(Node parent, string name, int order, Material? material, Vector2 offset = default) =>
        Keep(Add(parent, name, offset), new SpriteLayer(SortingLayer, order, material));

    /// <summary>A limb piece hanging from its upper bone that bends with the lower bone at <paramref name="jointDepth"/> below.</summary>
    void Bent(Node upper, RigPart part, int order, Material? material, string lowerBone, float jointDepth, float blend) =>
        Keep(Add(upper, RigNames.Of(part, Character), Vector2.Zero), new SkinnedSpriteLayer(SortingLayer, order, material, lowerBone,
            Matrix3x2.CreateTranslation(0, -jointDepth), -jointDepth, blend, strips: 32));

    /// <summary>
    /// Records the layer only; the node must already have come from Add for NodeOf to know it.
    /// </summary>
    internal SpriteLayer Keep(Node node, SpriteLayer layer)
    {
        layers[node.Name] = node.AddComponent(layer);
        return layer;
    }

    /// <summary>
    /// Field initialisers run before the constructor body, so the list exists before the arms and
    /// their props are built.
    /// </summary>
    readonly List<(string Key, SpriteLayer Layer)> props = new();

    internal void AddProp(string artKey, SpriteLayer layer) => props.Add((artKey, layer));

    /// <summary>Every prop layer with the art key of its picture ("sprite/prop/A_3_2_R"); they start empty.</summary>
    public IReadOnlyList<(string Key, SpriteLayer Layer)> PropLayers => props;

    /// <summary>Face parts live in the scaled face group; their node undoes the scale so sprites keep their density.</summary>
    void FaceLayer(Node group, RigPart part, int order, Material? material) =>
        Layer(group, part, order, material).Node.Scale = new Vector2(1f / ArtFrame.FaceGroupScale);

    /// <summary>
    /// Finds an existing layer, unlike the private overloads of the same name, which create one; an
    /// unknown name throws instead of giving null.
    /// </summary>
    public SpriteLayer Layer(RigPart part) => LayerOf(RigNames.Of(part, Character));

    /// <summary>The finger overlay of a theme on the right hand.</summary>
    public SpriteLayer FingerOverlay(int theme) => LayerOf(RigNames.FingerOverlay(Character, theme));

    /// <summary>A hand-shape overlay of the right or the left hand.</summary>
    public SpriteLayer HandOverlay(bool right, HandShape shape) => LayerOf(RigNames.HandOverlay(Character, right, shape));

    /// <summary>A layer by its assembler name ("body1", "shair2a", "tear3" …).</summary>
    public SpriteLayer LayerOf(string name) =>
        layers.TryGetValue(name, out var layer) ? layer : throw new KeyNotFoundException($"Character {Character}'s rig has no layer '{name}'.");

    public Node Group(RigGroup group) => NodeOf(RigNames.Of(group, Character));

    /// <summary>A node by name: a bone, a group, a layer's node or a prop node ("A_3_2_R").</summary>
    public Node NodeOf(string name) =>
        nodes.TryGetValue(name, out var node) ? node : throw new KeyNotFoundException($"Character {Character}'s rig has no node '{name}'.");

    /// <summary>
    /// A read-only view of the live dictionary, not a copy.
    /// </summary>
    public IReadOnlyDictionary<string, SpriteLayer> Layers => layers;

    /// <summary>Every sprite layer below the root, for moving the character between draw layers.</summary>
    public IEnumerable<SpriteLayer> AllLayers => Root.GetComponentsInChildren<SpriteLayer>();
}
