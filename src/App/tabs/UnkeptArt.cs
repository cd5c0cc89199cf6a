using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// The art as the icon painter reads it: what the editor holds already comes from memory, the rest is read
/// (from the disk cache, or drawn) without being kept, so browsing every costume list does not hold every
/// costume's pictures.
/// </summary>
sealed class UnkeptArt(ArtLibrary library) : IAssetSource
{
    public IReadOnlyList<Sprite> GetSprites(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return library.Load(path)?.Sprites.Select(s => new Sprite(name, s.Picture, null, s.Pivot, s.PixelsPerUnit)).ToArray() ?? [];
    }

    public Sprite? GetSprite(string path) => GetSprites(path) is { Count: > 0 } list ? list[0] : null;

    public Sprite? GetAtlasSprite(string atlas, string name) => GetSprite("atlas/" + atlas + "/" + name);
}
