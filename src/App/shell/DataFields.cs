using System.Reflection;

namespace Tessaloo.App.Shell;

/// <summary>
/// The fields of <see cref="Data"/> in declaration order, found by name. The document's field order
/// is the declaration order, so the writer and reader share this one list instead of a hand-kept copy.
/// </summary>
public static class DataFields
{
    public static IReadOnlyList<FieldInfo> InOrder { get; } = typeof(Data)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .OrderBy(f => f.MetadataToken)
        .ToArray();

    static readonly Dictionary<string, FieldInfo> byName = InOrder.ToDictionary(f => f.Name, StringComparer.Ordinal);

    public static FieldInfo? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>The field of slot block <paramref name="block"/> (1..5) with the given stem, e.g. ("Item", 3) is Item_3.</summary>
    public static T Get<T>(Data data, string stem, int block) => (T)BlockField(stem, block).GetValue(data)!;

    public static void Set<T>(Data data, string stem, int block, T value) => BlockField(stem, block).SetValue(data, value);

    static FieldInfo BlockField(string stem, int block) =>
        Find(stem + "_" + block) ?? throw new ArgumentException($"No document field {stem}_{block}.");
}
