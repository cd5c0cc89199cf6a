using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Backgrounds;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Stage;

/// <summary>
/// The built-in backgrounds as scene nodes: "BGanim" (the animator) holding "BGs", whose children "BG0" .. "BG13"
/// are the themes in order, each a still base with its moving pieces over it. Only the first theme is shown at start.
/// </summary>
public static class BackgroundStage
{
    public const string AnimatorNode = "BGanim", Container = "BGs", SortingLayer = DrawLayers.Background;

    public static Node Build(IAssetSource art)
    {
        var root = new Node(AnimatorNode);
        var animator = root.AddComponent(new Animator());
        var container = root.AddChild(Container);
        for (int t = 0; t < BackgroundWorlds.Count; t++)
        {
            var world = BackgroundWorlds.Of(t);
            var theme = container.AddChild(BackgroundClips.StateName(t));
            theme.Active = t == 0;
            AddLayer(theme.AddChild("base"), art.GetSprite(BackgroundFamily.BackgroundKey(t)), 0);
            for (int i = 0; i < world.Pieces.Count; i++) AddPiece(theme, world.Pieces[i], art.GetSprite(BackgroundFamily.PieceKey(t, world.Pieces[i].Name)), i + 1);
            animator.AddState(BackgroundClips.For(t, world));
        }
        return root;
    }

    /// <summary>Scene point (y down from the top-left) as a position about the picture's centre, y up.</summary>
    public static Vector2 ToLocal(SKPoint p) => new(p.X - Backdrop.Width / 2, Backdrop.Height / 2 - p.Y);

    static void AddPiece(Node theme, OverlayPiece piece, Sprite? sprite, int order)
    {
        var node = theme.AddChild(piece.Name);
        node.Position = ToLocal(piece.Pivot);
        AddLayer(node, sprite, order);
        if (piece.Repeat == SKPoint.Empty) return;
        // The second copy trails one drift behind, so the piece wraps without a gap.
        var copy = node.AddChild(piece.Name + "_next");
        copy.Position = new Vector2(piece.Repeat.X, -piece.Repeat.Y);
        AddLayer(copy, sprite, order);
    }

    static void AddLayer(Node node, Sprite? sprite, int order) =>
        node.AddComponent(new SpriteLayer(SortingLayer, order) { Sprite = sprite });
}
