using Tessaloo.Art.Library;

namespace Tessaloo.Art.Props;

/// <summary>
/// Hand-held props: "sprite/prop/" + pose code + "_L" or "_R" for every prop a pose holds in that hand.
/// The right hand sits on the character's right (screen left), so its directional props face that way.
/// </summary>
public sealed class PropFamily : IArtFamily
{
    const string Prefix = "sprite/prop/";

    public string Name => "prop";

    public IEnumerable<string> Keys =>
        PropCatalogue.PropPoses.SelectMany(code => PropCatalogue.Props(code).Select(p => Key(code, p.Right)));

    public static string Key(string code, bool right) => $"{Prefix}{code}_{(right ? 'R' : 'L')}";

    public ArtPiece Draw(string key)
    {
        if (!key.StartsWith(Prefix, StringComparison.Ordinal) || key.Length < Prefix.Length + 3 || key[^2] != '_' || key[^1] is not ('L' or 'R'))
            throw new KeyNotFoundException(key);
        var code = key[Prefix.Length..^2];
        bool right = key[^1] == 'R';
        var props = PropCatalogue.Props(code).Where(p => p.Right == right).ToList();
        if (props.Count == 0) throw new KeyNotFoundException(key);
        using var canvas = PropPainter.Bounds.Open();
        PropPainter.Draw(canvas.Canvas, props[0].Kind, right ? -1 : 1);
        return new ArtPiece([canvas.Finish()]);
    }
}
