namespace Tessaloo.Engine.Graphics;

/// <summary>
/// Where sprites come from, by the paths the app uses ("sprite/hair/C_12", "eyesprite/E_5")
/// and by atlas + name ("resources", "icon", "cloth"). Unknown names give null / empty, never throw.
/// </summary>
public interface IAssetSource
{
    Sprite? GetSprite(string path);

    /// <summary>All sprites of a multi-sprite resource, in stored order.</summary>
    IReadOnlyList<Sprite> GetSprites(string path);

    Sprite? GetAtlasSprite(string atlas, string name);
}
