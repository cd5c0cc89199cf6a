using Raylib_cs;

namespace Tessaloo.Engine.Raylib;

/// <summary>
/// Material shaders by name, compiled on first use. An unknown name or a failed compile logs once
/// and falls back to "sprite", so a bad material still draws its texture.
/// </summary>
sealed class ShaderLibrary : IDisposable
{
    public const string DefaultShader = "sprite";

    readonly Dictionary<string, ShaderProgram> programs = new();
    readonly Dictionary<string, string> extraSources = new();
    readonly List<ShaderProgram> compiled = new();
    readonly string vertexSource = ShaderSources.Vertex();

    public ShaderProgram Get(string name)
    {
        if (programs.TryGetValue(name, out var program)) return program;
        program = Compile(name) ?? Fallback(name);
        programs[name] = program;
        return program;
    }

    /// <summary>Adds a shader from source at run time (tests, generated effects); replaces nothing already compiled.</summary>
    public void Define(string name, string fragmentSource) =>
        extraSources[name] = ShaderSources.ExpandIncludes(fragmentSource, name);

    ShaderProgram? Compile(string name)
    {
        var source = extraSources.GetValueOrDefault(name) ?? ShaderSources.Fragment(name);
        if (source == null)
        {
            Log.Warn($"Unknown shader '{name}': drawing with '{DefaultShader}'.");
            return null;
        }
        var shader = RL.LoadShaderFromMemory(vertexSource, source);
        // raylib hands back its own default program when compiling or linking fails.
        if (!RL.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error($"Shader '{name}' failed to compile: drawing with '{DefaultShader}'.");
            return null;
        }
        var program = new ShaderProgram(name, shader, source);
        compiled.Add(program);
        return program;
    }

    ShaderProgram Fallback(string name)
    {
        if (name == DefaultShader) throw new InvalidOperationException($"The built-in '{DefaultShader}' shader does not compile on this system.");
        return Get(DefaultShader);
    }

    public void Dispose()
    {
        foreach (var p in compiled) RL.UnloadShader(p.Shader);
        compiled.Clear();
        programs.Clear();
    }
}
