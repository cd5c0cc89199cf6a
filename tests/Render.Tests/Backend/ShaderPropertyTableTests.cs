/*
 * Checks the uniforms declared in each embedded material shader against the entries
 * ShaderProperty.All lists for it. Both sides become sorted "name:type" texts, so order is free
 * but a missing, extra or differently typed entry fails.
 */
using Tessaloo.App.Character.Rig;
using Tessaloo.Engine.Raylib;

namespace Tessaloo.Render.Tests.Backend;

/// <summary>The property table against the embedded GLSL: a name or type that drifts apart leaves a part uncoloured.</summary>
public sealed class ShaderPropertyTableTests
{
    static readonly Dictionary<string, ShaderValue> GlslTypes = new()
    {
        ["vec4"] = ShaderValue.Colour, ["float"] = ShaderValue.Flag, ["sampler2D"] = ShaderValue.Texture,
    };

    /// <summary>
    /// Shader names are resource names without ".glsl"; include files and the vertex shader are
    /// left out.
    /// </summary>
    static IReadOnlyList<string> MaterialShaders() =>
        typeof(ShaderSources).Assembly.GetManifestResourceNames()
            .Where(n => n.EndsWith(".glsl") && !n.EndsWith(".inc.glsl") && n != ShaderSources.VertexResource)
            .Select(n => n[..^".glsl".Length]).ToList();

    [Fact]
    public void Each_shader_reads_exactly_the_properties_the_table_gives_it()
    {
        var shaders = MaterialShaders();
        // An empty list would let the loop below pass without comparing anything.
        Assert.Contains(ShaderProperty.HairShader, shaders);
        foreach (var shader in shaders)
        {
            // A type missing from GlslTypes keeps its GLSL name and so shows up as a mismatch.
            var declared = ShaderSources.Uniforms(ShaderSources.Fragment(shader)!)
                .Where(u => !ShaderProgram.BuiltIn.Contains(u.Name))
                .Select(u => $"{u.Name}:{(GlslTypes.TryGetValue(u.Type, out var v) ? v.ToString() : u.Type)}").Order();
            // A number is a float uniform too.
            var listed = ShaderProperty.All.Where(p => p.Shaders.Contains(shader))
                .Select(p => $"{p.Name}:{(p.Value == ShaderValue.Number ? ShaderValue.Flag : p.Value)}").Order();
            Assert.Equal(declared, listed);
        }
        // The other direction: the loop would not notice a property that names a shader which is
        // not embedded.
        Assert.All(ShaderProperty.All.SelectMany(p => p.Shaders), s => Assert.Contains(s, shaders));
    }
}
