namespace Tessaloo.Engine.Scene;

/// <summary>
/// The fixed list of sorting layer names; later layers draw over earlier ones.
/// The app sets its list once at start; an unknown name sorts as the first layer.
/// </summary>
public static class SortingLayers
{
    static string[] names = { "Default" };

    public static IReadOnlyList<string> Names => names;

    public static void Configure(params string[] layerNames) => names = layerNames.Length == 0 ? new[] { "Default" } : layerNames;

    public static int IndexOf(string? name)
    {
        var i = name == null ? -1 : Array.IndexOf(names, name);
        return i < 0 ? 0 : i;
    }
}
