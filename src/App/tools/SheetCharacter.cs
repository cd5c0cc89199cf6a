using System.Numerics;
using SkiaSharp;
using Tessaloo.App.Character.Rig;
using Tessaloo.Art;
using Tessaloo.Art.Body;
using Tessaloo.Art.Costumes;
using Tessaloo.Art.Library;
using Tessaloo.Art.Props;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Tools;

/// <summary>A default character for contact sheets: a rig with every pose, dressed straight from the costume generator, with a plain stand-in head.</summary>
public sealed class SheetCharacter
{
    static readonly Color4 DefaultSkin = Color4.Hex("F5ECE6");
    static readonly Lazy<Sprite> head = new(DrawHead);
    readonly CostumeFamily costumes = new();
    readonly HatFamily hats = new();

    public CharacterRig Rig { get; } = new(1);

    public SheetCharacter()
    {
        PoseLibrary.AddPoses(Rig);
        foreach (var m in Rig.Materials.Skin) m.SetColor("_Color", DefaultSkin);
        Rig["head1"]!.Sprite = head.Value;
        var props = new PropFamily();
        foreach (var (key, layer) in Rig.PropLayers) layer.Sprite = ToSprite(key, props.Draw(key));
    }

    public void Dress(string costume, bool mirrored = false)
    {
        string[] layers = ["body1", "larm1", "lleg1", "rarm1", "rleg1"];
        for (int i = 0; i < layers.Length; i++)
        {
            var key = $"atlas/cloth/{costume}{(mirrored ? "B" : "_")}{i}";
            Rig[layers[i]]!.Sprite = ToSprite(key, costumes.Draw(key));
        }
        Rig["hat1"]!.Sprite = Wardrobe.HasHat(costume) ? ToSprite(costume + "_H", hats.Draw($"sprite/hat/{costume}_H")) : null;
        Rig["hat1"]!.SortingOrder = costume is "B_12_2" or "B_5_2" ? RigOrders.HatLow : RigOrders.Hat;
        Rig["extrahat1"]!.Sprite = Wardrobe.ExtraHats.Contains(costume) ? ToSprite(costume + "_H2", hats.Draw($"sprite/hat/{costume}_H2")) : null;
    }

    public void Pose(string code, float normalizedTime = 0)
    {
        ShowProps(code);
        Rig.Animator.Play(code, normalizedTime);
    }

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

    public static Sprite ToSprite(string name, ArtPiece piece)
    {
        var s = piece.Sprites[0];
        return new Sprite(name, s.Picture, pivot: s.Pivot, pixelsPerUnit: s.PixelsPerUnit);
    }

    /// <summary>Skin-grey skull with two eyes and a fringe, enough to read a pose.</summary>
    static Sprite DrawHead()
    {
        float r = ArtFrame.HeadRadius;
        using var canvas = new PieceCanvas(-r - 4, -r - 4, r + 4, r + 4);
        var c = canvas.Canvas;
        using (var skull = new SKPath())
        {
            skull.AddOval(new SKRect(-r, -r * 0.95f, r, r));
            CelPaint.Skin(c, skull, shade: false);
        }
        var eye = CelPaint.Hex("#3A3A6A");
        CelPaint.Dot(c, -14, ArtFrame.EyeLineY, 4.5f, eye);
        CelPaint.Dot(c, 14, ArtFrame.EyeLineY, 4.5f, eye);
        using (var mouth = new SKPath())
        {
            mouth.MoveTo(-5, ArtFrame.MouthY + 2); mouth.QuadTo(0, ArtFrame.MouthY - 3, 5, ArtFrame.MouthY + 2);
            CelPaint.Stroke(c, mouth, CelPaint.Hex("#8C3A4A"));
        }
        var hair = CelPaint.Hex("#6B4A3A");
        using (var fringe = new SKPath())
        {
            fringe.MoveTo(-r - 1, -4); fringe.QuadTo(-r, r + 2, 0, r + 1); fringe.QuadTo(r, r + 2, r + 1, -4);
            fringe.QuadTo(r * 0.5f, 18, 0, 14); fringe.QuadTo(-r * 0.5f, 18, -r - 1, -4); fringe.Close();
            CelPaint.Shape(c, fringe, hair);
        }
        var pic = canvas.Finish();
        return new Sprite("standin-head", pic.Picture, pivot: pic.Pivot, pixelsPerUnit: pic.PixelsPerUnit);
    }
}
