using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Scene;

/// <summary>A sprite drawn in the scene at its node's transform, sorted by layer, then order.</summary>
public sealed class SpriteLayer : Component
{
    public Sprite? Sprite { get; set; }
    public Material? Material { get; set; }
    public string SortingLayer { get; set; } = "Default";
    public int SortingOrder { get; set; }
    public Color4 Color { get; set; } = Color4.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public SpriteLayer() { }

    public SpriteLayer(string sortingLayer, int sortingOrder, Material? material = null)
    {
        SortingLayer = sortingLayer;
        SortingOrder = sortingOrder;
        Material = material;
    }
}
