using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Character;

/// <summary>One named sprite atlas: a sprite is found by its exact name, or not at all.</summary>
public sealed class SpriteAtlas(IAssetSource art, string name)
{
    public string Name => name;

    public Sprite? GetSprite(string sprite) => art.GetAtlasSprite(name, sprite);
}

/// <summary>The three atlases of the editor: browser and slot icons, face and accessory sprites, costume pieces.</summary>
public sealed class AtlasManager(IAssetSource art)
{
    public SpriteAtlas icon { get; } = new(art, "icon");
    public SpriteAtlas resources { get; } = new(art, "resources");
    public SpriteAtlas cloth { get; } = new(art, "cloth");
}
