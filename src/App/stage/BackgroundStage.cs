using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Backgrounds;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Stage;

/// <summary>
/// The built-in backgrounds as scene nodes: "BGanim" (the animator) holding "BGs", whose children "BG0" .. "BG13"
/// are the themes in order, each a still base with its moving pieces over it. Only one theme is shown at a time.
/// </summary>
public static class BackgroundStage
{
    public const string AnimatorNode = "BGanim", Container = "BGs", SortingLayer = DrawLayers.Background;

    /// <summary>Every theme drawn up front (sheets and tools); theme 0 shown.</summary>
    public static Node Build(IAssetSource art)
    {
        var root = BuildEmpty();
        var themes = root.FindChild(Container)!.Children;
        for (int t = 0; t < themes.Count; t++) Fill(themes[t], t, art);
        return root;
    }

    /// <summary>The stage with every theme's node and state but no pictures yet: <see cref="Show"/> draws a theme when it is first shown.</summary>
    public static Node BuildEmpty()
    {
        var root = new Node(AnimatorNode);
        var animator = root.AddComponent(new Animator());
        var container = root.AddChild(Container);
        for (int t = 0; t < BackgroundWorlds.Count; t++)
        {
            container.AddChild(BackgroundClips.StateName(t)).Active = t == 0;
            animator.AddState(BackgroundClips.For(t, BackgroundWorlds.Of(t)));
        }
        return root;
    }

    /// <summary>Shows one theme's world (drawing it on its first showing) and plays its state; hides the others.</summary>
    public static void Show(Node stage, int theme, IAssetSource art)
    {
        var themes = stage.FindChild(Container)!.Children;
        if (theme < 0 || theme >= themes.Count) return;
        for (int t = 0; t < themes.Count; t++) themes[t].Active = t == theme;
        if (themes[theme].Children.Count == 0) Fill(themes[theme], theme, art);
        var animator = stage.GetRequired<Animator>();
        animator.Rebind();
        animator.Play(BackgroundClips.StateName(theme));
    }

    /// <summary>Whether a theme's pictures have been drawn onto the stage.</summary>
    public static bool IsDrawn(Node stage, int theme) => stage.FindChild(Container)!.Children[theme].Children.Count > 0;

    static void Fill(Node theme, int t, IAssetSource art)
    {
        var world = BackgroundWorlds.Of(t);
        AddLayer(theme.AddChild("base"), art.GetSprite(BackgroundFamily.BackgroundKey(t)), 0);
        for (int i = 0; i < world.Pieces.Count; i++) AddPiece(theme, world.Pieces[i], art.GetSprite(BackgroundFamily.PieceKey(t, world.Pieces[i].Name)), i + 1);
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
