using System.Numerics;
using Tessaloo.App.Character.Rig;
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
        string[] layers = ["body1", "larm1", "lleg1", "rarm1", "rleg1"];
        bool flipArt = mirrored && ThemeCatalogue.FlipSet.Contains(code);
        // A mirrored character shows its flip-set pieces turned back, so the sheet mirrors it too.
        var scale = Rig.Root.Scale;
        Rig.Root.Scale = new Vector2(mirrored ? -MathF.Abs(scale.X) : MathF.Abs(scale.X), scale.Y);
        for (int i = 0; i < layers.Length; i++)
            Rig[layers[i]]!.Sprite = art.GetAtlasSprite("cloth", $"{code}{(flipArt ? "B" : "_")}{i}");
        RigLook.WearHat(Rig, art.GetSprite($"sprite/hat/{code}_H"));
        Rig["hat1"]!.SortingOrder = code is "B_12_2" or "B_5_2" ? RigOrders.HatLow : RigOrders.Hat;
        Rig["extrahat1"]!.Sprite = Wardrobe.ExtraHats.Contains(code) ? art.GetSprite($"sprite/hat/{code}_H2") : null;
        // Fingers take the glove colour of gloved costumes, else the skin colour.
        var glove = GloveColours.ColourOf(code);
        Rig.Materials.Fingers.SetColor("_Color", glove is { } g ? Color4.FromBytes(g.Red, g.Green, g.Blue) : RigLook.Default.Skin);
        bool helmet = Wardrobe.HelmetString.Contains(code);
        Rig.Find("hairani1")!.Active = !helmet;
        Rig.Find("hairstop1")!.Active = helmet;
        OrderRightArm();
    }

    public void Pose(string code, float normalizedTime = 0)
    {
        pose = code;
        ShowProps(code);
        Rig.Animator.Play(code, normalizedTime);
        OrderRightArm();
    }

    void OrderRightArm() => Rig["rarm1"]!.SortingOrder = RightArmOrder.OrderFor(pose, costume);

    /// <summary>The props of an unmirrored character in this pose, as the assembler shows them.</summary>
    void ShowProps(string code)
    {
        bool alternative = RigProps.AlternativeHolderPoses.Contains(code);
        foreach (var side in new[] { "l", "r" })
        {
            Rig.Find($"char1acc{side}")!.Active = !alternative;
            Rig.Find($"char1acc{side}O")!.Active = alternative;
            foreach (var holder in new[] { $"char1acc{side}", $"char1acc{side}O" })
                foreach (var prop in Rig.Find(holder)!.Children)
                    prop.Active = prop.Name == code + "_" + side.ToUpperInvariant();
        }
        if (PropCatalogue.Facing.Contains(code)) Rig.Find(code + "_R")!.Active = false;
    }

    public List<DrawCommand> Commands() => SpriteCollector.Collect(Rig.Root);
}
