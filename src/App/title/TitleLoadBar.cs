using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Title;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Title;

/// <summary>
/// The title's loading bar: a rounded track and a gradient fill. The fill is cut in three (two round caps
/// and a middle that stretches) so its ends stay round at any progress.
/// </summary>
public sealed class TitleLoadBar
{
    const int Width = 320, Height = 24, Inset = 4;
    const int FillWidth = Width - 2 * Inset, FillHeight = Height - 2 * Inset, Cap = FillHeight / 2;

    public Node Node { get; }
    readonly Node middle, rightCap;
    readonly SpriteLayer[] layers;

    public TitleLoadBar(Node parent, int sortingOrder)
    {
        Node = parent.AddChild("loadbar");
        var track = Node.AddComponent(new SpriteLayer("Default", sortingOrder) { Sprite = TitleArt.BarTrack(Width, Height) });
        var fill = Node.AddChild("loadprogress");
        fill.Position = new Vector2(-FillWidth / 2f, 0);
        var picture = TitleArt.BarFill(FillWidth, FillHeight);
        var left = fill.AddComponent(new SpriteLayer("Default", sortingOrder + 1) { Sprite = Slice(picture, "loadcapl", 0, Cap) });
        middle = fill.AddChild("middle");
        middle.Position = new Vector2(Cap, 0);
        var stretch = middle.AddComponent(new SpriteLayer("Default", sortingOrder + 1) { Sprite = Slice(picture, "loadfill", Cap, FillWidth - 2 * Cap) });
        rightCap = fill.AddChild("cap");
        var right = rightCap.AddComponent(new SpriteLayer("Default", sortingOrder + 1) { Sprite = Slice(picture, "loadcapr", FillWidth - Cap, Cap) });
        layers = new[] { track, left, stretch, right };
        Show(0f, 0f);
    }

    /// <summary>Shows the bar at an opacity with a progress of 0..1; the round caps are always drawn whole.</summary>
    public void Show(float alpha, float progress)
    {
        var span = (FillWidth - 2 * Cap) * Math.Clamp(progress, 0f, 1f);
        middle.Scale = new Vector2(span / (FillWidth - 2 * Cap), 1f);
        rightCap.Position = new Vector2(Cap + span, 0);
        foreach (var layer in layers) layer.Color = Color4.White.WithAlpha(Math.Clamp(alpha, 0f, 1f));
    }

    // A slice's pivot is its left edge, so the middle grows to the right from the left cap.
    static Sprite Slice(Picture picture, string name, int x, int width) =>
        new(name, picture, new PixelRect(x, 0, width, FillHeight), new Vector2(0f, 0.5f));
}
