using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Scene;

/// <summary>A sprite drawn in the scene at its node's transform, sorted by layer, then order.</summary>
public class SpriteLayer : Component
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

    /// <summary>Adds this layer's quads for the collect pass; a plain layer is one quad at its node's transform.</summary>
    internal virtual void Emit(List<DrawCommand> output, Sprite sprite, long sortKey) =>
        output.Add(QuadBuilder.ForSprite(sprite, Node.WorldMatrix, Color, Material, sortKey, Node.Name, FlipX, FlipY));
}
