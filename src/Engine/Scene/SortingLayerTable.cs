namespace Tessaloo.Engine.Scene;

/// <summary>
/// The sorting layer names of one run, back to front; later layers draw over earlier ones.
/// An unknown name sorts as the first layer.
/// </summary>
public sealed class SortingLayerTable
{
    readonly string[] names;

    public SortingLayerTable(params string[] layerNames)
    {
        if (layerNames.Length > 256) throw new ArgumentException("A sort key holds at most 256 sorting layers.", nameof(layerNames));
        names = layerNames.Length == 0 ? ["Default"] : layerNames.ToArray();
    }

    public IReadOnlyList<string> Names => names;

    public int IndexOf(string? name)
    {
        var i = name == null ? -1 : Array.IndexOf(names, name);
        return i < 0 ? 0 : i;
    }
}
