namespace Tessaloo.Engine.Graphics;

/// <summary>
/// A shader name plus named properties. Shared by reference: setting a property once changes
/// every layer that uses the material. Unknown property names read as 0 / white / null.
/// </summary>
public sealed class Material
{
    readonly Dictionary<string, int> ints = new();
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, Color4> colours = new();
    readonly Dictionary<string, ITexture?> textures = new();

    public string Name { get; }
    public string Shader { get; }

    /// <summary>Bumped on any property change so renderers can re-bind uniforms lazily.</summary>
    public int Version { get; private set; }

    /// <summary>Stable per-material number, a cheap cache key for renderers.</summary>
    public int Id { get; } = Interlocked.Increment(ref nextId);
    static int nextId;

    public Material(string name, string shader = "sprite")
    {
        Name = name;
        Shader = shader;
    }

    public void SetInt(string property, int value) { ints[property] = value; Version++; }
    public void SetFloat(string property, float value) { floats[property] = value; Version++; }
    public void SetColor(string property, Color4 value) { colours[property] = value; Version++; }
    public void SetTexture(string property, ITexture? value) { textures[property] = value; Version++; }

    public int GetInt(string property) => ints.GetValueOrDefault(property);
    public float GetFloat(string property) => floats.GetValueOrDefault(property);
    public Color4 GetColor(string property) => colours.TryGetValue(property, out var c) ? c : Color4.White;
    public ITexture? GetTexture(string property) => textures.GetValueOrDefault(property);

    public bool HasProperty(string property) =>
        ints.ContainsKey(property) || floats.ContainsKey(property) || colours.ContainsKey(property) || textures.ContainsKey(property);

    public IReadOnlyDictionary<string, int> Ints => ints;
    public IReadOnlyDictionary<string, float> Floats => floats;
    public IReadOnlyDictionary<string, Color4> Colors => colours;
    public IReadOnlyDictionary<string, ITexture?> Textures => textures;

    /// <summary>A new material with the same shader and a copy of the properties.</summary>
    public Material Clone(string? name = null)
    {
        var m = new Material(name ?? Name, Shader);
        foreach (var (k, v) in ints) m.ints[k] = v;
        foreach (var (k, v) in floats) m.floats[k] = v;
        foreach (var (k, v) in colours) m.colours[k] = v;
        foreach (var (k, v) in textures) m.textures[k] = v;
        return m;
    }
}
