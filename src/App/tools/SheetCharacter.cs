using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Stage;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Costumes;
using Tessaloo.Art.Library;
using Tessaloo.Art.Props;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Tools;

/// <summary>
/// A default character for contact sheets and window tests: a rig with every pose, wearing the default
/// look from the art library and dressed as the assembler dresses it (costume pieces, hat over the hair,
/// helmets keeping the hair still, the right arm's order).
/// </summary>
public sealed class SheetCharacter
{
    readonly IAssetSource art;
    string pose = "", costume = "";
    readonly SpriteCollector collector = new(DrawLayers.CreateTable());

    public CharacterRig Rig { get; } = new(1);

    public SheetCharacter(IAssetSource? art = null)
    {
        this.art = art ?? ArtLibrary.CreateDefault(null);
        PoseLibrary.AddPoses(Rig);
        RigLook.Default.Wear(Rig, this.art);
        RigPoseArt.Attach(Rig, this.art);
    }

    public void Dress(string code, bool mirrored = false)
    {
        costume = code;
        RigPart[] layers = [RigPart.Body, RigPart.LeftArm, RigPart.LeftLeg, RigPart.RightArm, RigPart.RightLeg];
        bool flipArt = mirrored && ThemeCatalogue.FlipSet.Contains(code);
        // A mirrored character shows its flip-set pieces turned back, so the sheet mirrors it too.
        var scale = Rig.Root.Scale;
        Rig.Root.Scale = new Vector2(mirrored ? -MathF.Abs(scale.X) : MathF.Abs(scale.X), scale.Y);
        for (int i = 0; i < layers.Length; i++)
            Rig.Layer(layers[i]).Sprite = art.GetAtlasSprite("cloth", $"{code}{(flipArt ? "B" : "_")}{i}");
        RigLook.WearHat(Rig, art.GetSprite($"sprite/hat/{code}_H"));
        Rig.Layer(RigPart.Hat).SortingOrder = code is "B_12_2" or "B_5_2" ? RigOrders.HatLow : RigOrders.Hat;
        Rig.Layer(RigPart.ExtraHat).Sprite = Wardrobe.ExtraHats.Contains(code) ? art.GetSprite($"sprite/hat/{code}_H2") : null;
        // Fingers take the glove colour of gloved costumes, else the skin colour.
        var glove = GloveColours.ColourOf(code);
        Rig.Materials.Fingers.Paint(glove is { } g ? Color4.FromBytes(g.Red, g.Green, g.Blue) : RigLook.Default.Skin);
        bool helmet = Wardrobe.HelmetString.Contains(code);
        Rig.Group(RigGroup.AnimatedHair).Active = !helmet;
        Rig.Group(RigGroup.StillHair).Active = helmet;
        OrderRightArm();
    }

    public void Pose(string code, float normalizedTime = 0)
    {
        pose = code;
        ShowProps(code);
        Rig.Animator.Play(code, normalizedTime);
        OrderRightArm();
    }

    void OrderRightArm() => Rig.Layer(RigPart.RightArm).SortingOrder = RightArmOrder.OrderFor(pose, costume);

    /// <summary>The props of an unmirrored character in this pose, as the assembler shows them.</summary>
    void ShowProps(string code)
    {
        bool alternative = RigProps.AlternativeHolderPoses.Contains(code);
        foreach (var (side, holder, other) in new[] { ("L", RigGroup.LeftHandProps, RigGroup.LeftHandPropsAlternative), ("R", RigGroup.RightHandProps, RigGroup.RightHandPropsAlternative) })
        {
            Rig.Group(holder).Active = !alternative;
            Rig.Group(other).Active = alternative;
            foreach (var group in new[] { holder, other })
                foreach (var prop in Rig.Group(group).Children)
                    prop.Active = prop.Name == code + "_" + side;
        }
        if (PropCatalogue.Facing.Contains(code)) Rig.NodeOf(code + "_R").Active = false;
    }

    public List<DrawCommand> Commands() => collector.Collect(Rig.Root);
}
