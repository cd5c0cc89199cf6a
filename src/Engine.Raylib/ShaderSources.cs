using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Tessaloo.Engine.Raylib;

/// <summary>
/// GLSL sources embedded in this assembly (Shaders/*.glsl, named by file name), with one-level-deep
/// <c>#include "file.glsl"</c> expansion so shared helpers live in one place.
/// </summary>
static partial class ShaderSources
{
    public const string VertexResource = "quad.vert.glsl";

    static readonly Assembly Assembly = typeof(ShaderSources).Assembly;

    /// <summary>The fragment source of a material shader name ("hair" → hair.glsl); null when there is none.</summary>
    public static string? Fragment(string shaderName) => Load(shaderName + ".glsl");

    public static string Vertex() => Load(VertexResource) ?? throw new InvalidOperationException("The shared vertex shader is missing from the assembly.");

    static string? Load(string resource)
    {
        using var stream = Assembly.GetManifestResourceStream(resource);
        if (stream == null) return null;
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return ExpandIncludes(reader.ReadToEnd(), resource);
    }

    /// <summary>Replaces include lines by the included file; included files are not expanded again.</summary>
    public static string ExpandIncludes(string source, string origin) =>
        IncludeLine().Replace(source, m =>
        {
            var name = m.Groups[1].Value;
            using var stream = Assembly.GetManifestResourceStream(name)
                ?? throw new InvalidOperationException($"{origin} includes {name}, which is not embedded.");
            using var reader = new StreamReader(stream, Encoding.UTF8);
            return reader.ReadToEnd();
        });

    /// <summary>The uniforms a source declares, in order: "uniform vec4 _Color;" → ("vec4", "_Color").</summary>
    public static IEnumerable<(string Type, string Name)> Uniforms(string source) =>
        UniformLine().Matches(source).Select(m => (m.Groups[1].Value, m.Groups[2].Value));

    [GeneratedRegex("^[ \\t]*#include[ \\t]+\"([^\"]+)\"[ \\t]*\\r?$", RegexOptions.Multiline)]
    private static partial Regex IncludeLine();

    [GeneratedRegex("^[ \\t]*uniform[ \\t]+(\\w+)[ \\t]+(\\w+)[ \\t]*;", RegexOptions.Multiline)]
    private static partial Regex UniformLine();
}
