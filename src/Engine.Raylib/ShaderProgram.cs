using Raylib_cs;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Raylib;

/// <summary>
/// A compiled material shader and the material properties it reads, found from its declared uniforms.
/// Locations are resolved once; values go up only when the material or its version changes.
/// Scalars convert to the declared type, so SetInt and SetFloat both reach a "float" or "int" uniform.
/// </summary>
sealed class ShaderProgram
{
    /// <summary>Uniforms the renderer feeds itself, never from material properties.</summary>
    internal static readonly HashSet<string> BuiltIn = new() { "mvp", "texture0", "colDiffuse", TexelSizeUniform };

    public const string TexelSizeUniform = "_TexelSize";

    readonly record struct ValueUniform(string Name, string Type, int Location);

    public readonly record struct SamplerSlot(string Name, int Unit);

    readonly ValueUniform[] values;
    bool uploaded;
    Material? uploadedFor;
    int uploadedVersion;

    public string Name { get; }
    public Shader Shader { get; }
    public IReadOnlyList<SamplerSlot> Samplers { get; }

    /// <summary>Location of "_TexelSize" (1/w, 1/h, w, h of texture0), or -1.</summary>
    public int TexelSizeLocation { get; }

    public unsafe ShaderProgram(string name, Shader shader, string fragmentSource)
    {
        Name = name;
        Shader = shader;
        TexelSizeLocation = RL.GetShaderLocation(shader, TexelSizeUniform);
        var valueList = new List<ValueUniform>();
        var samplerList = new List<SamplerSlot>();
        Rlgl.EnableShader(shader.Id);
        foreach (var (type, uniformName) in ShaderSources.Uniforms(fragmentSource).Distinct())
        {
            if (BuiltIn.Contains(uniformName)) continue;
            int location = RL.GetShaderLocation(shader, uniformName);
            if (location < 0) continue; // declared but optimised away
            if (type == "sampler2D")
            {
                int unit = samplerList.Count + 1; // unit 0 is the sprite's own texture
                samplerList.Add(new SamplerSlot(uniformName, unit));
                Rlgl.SetUniform(location, &unit, (int)ShaderUniformDataType.Int, 1);
            }
            else if (type is "float" or "int" or "bool" or "vec2" or "vec3" or "vec4")
                valueList.Add(new ValueUniform(uniformName, type, location));
        }
        Rlgl.DisableShader();
        values = valueList.ToArray();
        Samplers = samplerList;
    }

    /// <summary>True when drawing with this material needs a uniform upload first.</summary>
    public bool NeedsUpload(Material? material) =>
        values.Length > 0 && !(uploaded && ReferenceEquals(material, uploadedFor) && material?.Version == uploadedVersion);

    public unsafe void Upload(Material? material)
    {
        Rlgl.EnableShader(Shader.Id);
        float* v = stackalloc float[4];
        foreach (var u in values)
        {
            switch (u.Type)
            {
                case "float":
                    float f = Scalar(material, u.Name);
                    Rlgl.SetUniform(u.Location, &f, (int)ShaderUniformDataType.Float, 1);
                    break;
                case "int" or "bool":
                    int i = (int)Scalar(material, u.Name);
                    Rlgl.SetUniform(u.Location, &i, (int)ShaderUniformDataType.Int, 1);
                    break;
                default:
                    var c = material?.GetColor(u.Name) ?? Color4.White;
                    v[0] = c.R; v[1] = c.G; v[2] = c.B; v[3] = c.A;
                    var kind = u.Type == "vec2" ? ShaderUniformDataType.Vec2 : u.Type == "vec3" ? ShaderUniformDataType.Vec3 : ShaderUniformDataType.Vec4;
                    Rlgl.SetUniform(u.Location, v, (int)kind, 1);
                    break;
            }
        }
        uploaded = true;
        uploadedFor = material;
        uploadedVersion = material?.Version ?? 0;
    }

    static float Scalar(Material? material, string name)
    {
        if (material == null) return 0f;
        if (material.Floats.TryGetValue(name, out var f)) return f;
        return material.Ints.TryGetValue(name, out var i) ? i : 0f;
    }
}
