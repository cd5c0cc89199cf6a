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
/// The node tree of one character (c = 1 or 2): root, shadow, bones, every sprite layer by its
/// assembler name, hair groups, face groups, custom-part anchors, prop holders, finger overlays and
/// trail, with the pose animator on the root. Layers start empty; the assembler gives them sprites.
/// </summary>
public sealed class CharacterRig
{
    readonly Dictionary<string, SpriteLayer> layers = new();
    readonly Dictionary<string, Node> nodes = new();

    public int Character { get; }
    public string SortingLayer { get; }
    public Node Root { get; }
    public Animator Animator { get; }
    public RigMaterials Materials { get; }

    /// <summary>Bone names (rig-unique), as pose clips address them.</summary>
    public static class Bones
    {
        public const string Body = "bone_body", Head = "bone_head", HairSide = "bone_hairside", HairBack = "bone_hairback",
            HairTop = "bone_hairtop", Ponytail = "bone_ponytail",
            RightArm1 = "bone_rarm1", RightArm2 = "bone_rarm2", RightHand = "bone_rhand",
            LeftArm1 = "bone_larm1", LeftArm2 = "bone_larm2", LeftHand = "bone_lhand",
            RightLeg = "bone_rleg", RightKnee = "bone_rleg2", LeftLeg = "bone_lleg", LeftKnee = "bone_lleg2";
        public static readonly string[] All =
            [Body, Head, HairSide, HairBack, HairTop, Ponytail, RightArm1, RightArm2, RightHand, LeftArm1, LeftArm2, LeftHand,
             RightLeg, RightKnee, LeftLeg, LeftKnee];
    }

    /// <summary>Name of the pose-bearing node under the root, so root placement and pose motion never fight.</summary>
    public const string PoseRoot = "poseroot";

    public CharacterRig(int c)
    {
        Character = c;
        SortingLayer = $"char{c}";
        Materials = new RigMaterials(c);
        Root = new Node($"Char{c}");
        Animator = Root.AddComponent(new Animator());
        nodes[$"char{c}ani"] = Root;

        Layer(Root, $"char{c}shadow", RigOrders.Shadow, null);
        var pose = Add(Root, PoseRoot, Vector2.Zero);
        var body = Add(pose, Bones.Body, BodyFrame.Hip);
        Layer(body, $"body{c}", RigOrders.Body, Materials.Body);
        Add(body, $"custom_body{c}", new Vector2(0, 28));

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
        Add(thigh, knee, new Vector2(0, -BodyFrame.Thigh));
        Bent(thigh, $"{(right ? "r" : "l")}leg{c}", right ? RigOrders.RightLeg : RigOrders.LeftLeg, right ? Materials.RightLeg : Materials.LeftLeg,
            knee, BodyFrame.Thigh, blend: 7);
    }

    void BuildHead(Node neck, int c)
    {
        var skull = Add(neck, $"skull{c}", BodyFrame.SkullAboveNeck);
        var ohead = Add(skull, $"Ohead{c}", Vector2.Zero);
        Layer(ohead, $"head{c}", RigOrders.Head, Materials.Head);

        var ohair = Add(skull, $"Ohair{c}", Vector2.Zero);
        var ani = Add(ohair, $"hairani{c}", Vector2.Zero);
        Layer(ani, $"fhair{c}", RigOrders.FrontHair, Materials.Hair);
        var back = Add(ani, Bones.HairBack, new Vector2(0, 10));
        Layer(back, $"bhair{c}", RigOrders.BackHair, Materials.Hair, offset: new Vector2(0, -10));
        var side = Add(ani, Bones.HairSide, new Vector2(0, 12));
        Layer(side, $"shair{c}a", RigOrders.SideHair, Materials.Hair, offset: new Vector2(0, -12));
        Layer(side, $"shair{c}b", RigOrders.SideHair, Materials.Hair, offset: new Vector2(0, -12));
        var top = Add(ani, Bones.HairTop, new Vector2(0, ArtFrame.HeadRadius));
        foreach (var k in "abc") Layer(top, $"thair{c}{k}", RigOrders.TopHair, Materials.Hair, offset: new Vector2(0, -ArtFrame.HeadRadius));
        var tail = Add(ani, Bones.Ponytail, new Vector2(0, 20));
        Layer(tail, $"phair{c}", RigOrders.Ponytail, Materials.Ponytail, offset: new Vector2(0, -20));
        Layer(tail, $"phair{c}b", RigOrders.PonytailBack, Materials.Ponytail, offset: new Vector2(0, -20));

        var stop = Add(ohair, $"hairstop{c}", Vector2.Zero);
        stop.Active = false;
        Layer(stop, $"fstophair{c}", RigOrders.FrontHair, Materials.Hair);
        Layer(stop, $"sstophair{c}a", RigOrders.SideHair, Materials.Hair);
        Layer(stop, $"sstophair{c}b", RigOrders.SideHair, Materials.Hair);
        Layer(stop, $"pstophair{c}", RigOrders.Ponytail, Materials.Ponytail);
        Layer(stop, $"pstophair{c}b", RigOrders.PonytailBack, Materials.Ponytail);

        var face = Add(skull, $"Oface{c}", Vector2.Zero);
        var faceGroup = Add(face, $"face{c}", Vector2.Zero);
        faceGroup.Scale = new Vector2(ArtFrame.FaceGroupScale);
        var eyes = Add(faceGroup, $"eyegroup{c}", new Vector2(0, ArtFrame.EyeGroupY));
        FaceLayer(eyes, $"eye{c}", RigOrders.Eye, Materials.Eye);
        FaceLayer(eyes, $"eyeG{c}", RigOrders.EyeGlow, null);
        FaceLayer(eyes, $"eyeblush{c}", RigOrders.EyeBlush, Materials.EyeBlush);
        FaceLayer(eyes, $"darkcircle{c}", RigOrders.DarkCircle, Materials.Dark);
        FaceLayer(Add(faceGroup, $"browgroup{c}", new Vector2(0, ArtFrame.BrowGroupY)), $"brow{c}", RigOrders.Brow, Materials.Brow);
        FaceLayer(Add(faceGroup, $"mouthgroup{c}", new Vector2(0, ArtFrame.MouthGroupY)), $"mouth{c}", RigOrders.Mouth, null);
        Layer(face, $"facial{c}a", RigOrders.Facial, Materials.Blush);
        Layer(face, $"facial{c}b", RigOrders.Facial, null);
        Layer(face, $"tear{c}", RigOrders.Tear, null);
        Layer(face, $"tear{c + 2}", RigOrders.Tear, null);

        var acc = Add(skull, $"Oacc{c}", Vector2.Zero);
        Layer(acc, $"acc{c}_1", RigOrders.FirstAccessory, Materials.FirstAccessory);
        Layer(acc, $"acc{c}_2a", RigOrders.SecondAccessory, Materials.SecondAccessory);
        Layer(acc, $"acc{c}_2b", RigOrders.SecondAccessory, Materials.SecondAccessory);
        Layer(acc, $"hat{c}", RigOrders.Hat, null);
        Layer(acc, $"extrahat{c}", RigOrders.ExtraHat, null);
        Add(skull, $"custom_head{c}", Vector2.Zero);
    }

    void BuildArm(Node body, int c, bool right)
    {
        string side = right ? "r" : "l";
        var upper = Add(body, right ? Bones.RightArm1 : Bones.LeftArm1, BodyFrame.Shoulder(right));
        Add(upper, $"custom_{side}arm{c}_1", new Vector2(0, -BodyFrame.UpperArm / 2));
        var lower = Add(upper, right ? Bones.RightArm2 : Bones.LeftArm2, new Vector2(0, -BodyFrame.UpperArm));
        Bent(upper, $"{side}arm{c}", right ? RigOrders.RightArm : RigOrders.LeftArm, right ? Materials.RightArm : Materials.LeftArm,
            lower.Name, BodyFrame.UpperArm, blend: 6);
        Add(lower, $"custom_{side}arm{c}_2", new Vector2(0, -BodyFrame.Forearm / 2));
        var hand = Add(lower, right ? Bones.RightHand : Bones.LeftHand, new Vector2(0, -BodyFrame.Forearm - BodyFrame.Hand / 2));
        var holder = Add(hand, $"char{c}acc{side}", Vector2.Zero);
        var alternative = Add(hand, $"char{c}acc{side}O", new Vector2(0, -2));
        alternative.Active = false;
        RigProps.Build(this, holder, alternative, right);
        foreach (var shape in PoseOverlayFamily.OverlayHands)
            Layer(hand, HandOverlayName(c, right, shape), RigOrders.Fingers, Materials.Fingers).Node.Active = false;
        if (!right) return;
        for (int t = 0; t < ThemeCatalogue.ThemeCount; t++)
        {
            var overlay = Layer(hand, FingerOverlayName(c, t), RigOrders.Fingers, Materials.Fingers);
            overlay.Node.Active = false;
        }
        var trail = Layer(hand, $"trail{c}", RigOrders.Trail, null);
        trail.Node.Active = false;
    }

    public static string FingerOverlayName(int c, int theme) => $"fingers{c}_{theme}";

    /// <summary>A hand-shape overlay: "hand1r_fist", "hand2l_open" …; it shares the finger material, so it takes the skin or glove colour.</summary>
    public static string HandOverlayName(int c, bool right, HandShape shape) => $"hand{c}{(right ? "r" : "l")}_{shape.ToString().ToLowerInvariant()}";

    internal Node Add(Node parent, string name, Vector2 position)
    {
        var n = parent.AddChild(new Node(name) { Position = position });
        nodes[name] = n;
        return n;
    }

    SpriteLayer Layer(Node parent, string name, int order, Material? material, Vector2 offset = default) =>
        Keep(Add(parent, name, offset), new SpriteLayer(SortingLayer, order, material));

    /// <summary>A limb piece hanging from its upper bone that bends with the lower bone at <paramref name="jointDepth"/> below.</summary>
    void Bent(Node upper, string name, int order, Material? material, string lowerBone, float jointDepth, float blend) =>
        Keep(Add(upper, name, Vector2.Zero), new SkinnedSpriteLayer(SortingLayer, order, material, lowerBone,
            Matrix3x2.CreateTranslation(0, -jointDepth), -jointDepth, blend, strips: 32));

    internal SpriteLayer Keep(Node node, SpriteLayer layer)
    {
        layers[node.Name] = node.AddComponent(layer);
        return layer;
    }

    readonly List<(string Key, SpriteLayer Layer)> props = new();

    internal void AddProp(string artKey, SpriteLayer layer) => props.Add((artKey, layer));

    /// <summary>Every prop layer with the art key of its picture ("sprite/prop/A_3_2_R"); they start empty.</summary>
    public IReadOnlyList<(string Key, SpriteLayer Layer)> PropLayers => props;

    /// <summary>Face parts live in the scaled face group; their node undoes the scale so sprites keep their density.</summary>
    void FaceLayer(Node group, string name, int order, Material? material) =>
        Layer(group, name, order, material).Node.Scale = new Vector2(1f / ArtFrame.FaceGroupScale);

    /// <summary>A layer by its assembler name ("body1", "shair2a", "tear3" …); null for unknown names.</summary>
    public SpriteLayer? this[string name] => layers.GetValueOrDefault(name);

    public Node? Find(string name) => nodes.GetValueOrDefault(name);

    public IReadOnlyDictionary<string, SpriteLayer> Layers => layers;

    /// <summary>Every sprite layer below the root, for moving the character between draw layers.</summary>
    public IEnumerable<SpriteLayer> AllLayers => Root.GetComponentsInChildren<SpriteLayer>();
}
