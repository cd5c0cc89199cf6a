using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Scene;

/// <summary>A sprite drawn in the scene at its node's transform, sorted by layer, then order.</summary>
public class SpriteLayer : Component
{
    public Sprite? Sprite { get; set; }
    public Material? Material { get; set; }
    string sortingLayer = "Default";
    SortingLayerTable? resolvedIn;
    int layerIndex;

    /// <summary>The layer's name; it is looked up in a table once, on the first collect after it changes.</summary>
    public string SortingLayer { get => sortingLayer; set { sortingLayer = value; resolvedIn = null; } }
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

    internal int LayerIndexIn(SortingLayerTable table)
    {
        if (resolvedIn != table)
        {
            layerIndex = table.IndexOf(sortingLayer);
            resolvedIn = table;
        }
        return layerIndex;
    }

    /// <summary>Adds this layer's quads for the collect pass; a plain layer is one quad at its node's transform.</summary>
    internal virtual void Emit(List<DrawCommand> output, Sprite sprite, long sortKey) =>
        output.Add(QuadBuilder.ForSprite(sprite, Node.WorldMatrix, Color, Material, sortKey, Node.Name, FlipX, FlipY));
}
