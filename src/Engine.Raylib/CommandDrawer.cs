using Raylib_cs;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Raylib;

/// <summary>
/// Draws sorted commands as textured quads through rlgl's batch. The batch is flushed only where GL state
/// must change under it: a different shader, new uniform values, or a different extra texture.
/// </summary>
sealed class CommandDrawer
{
    const int MaxUnits = 8;

    readonly ShaderLibrary shaders;
    readonly TextureCache textures;
    readonly uint[] boundUnits = new uint[MaxUnits];
    ShaderProgram? current;
    Material? boundMaterial;
    int boundVersion;
    bool bound;
    ITexture? target;
    bool warnedFeedback;

    public CommandDrawer(ShaderLibrary shaders, TextureCache textures)
    {
        this.shaders = shaders;
        this.textures = textures;
    }

    /// <summary>Starts a pass drawing into <paramref name="destination"/> (null for the window).</summary>
    public void BeginPass(ITexture? destination)
    {
        target = destination;
        current = null;
        bound = false;
        Array.Clear(boundUnits); // other code may have used the units since the last pass
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Target passes flip y to keep rows top-down, which flips the winding too.
        Rlgl.DisableBackfaceCulling();
    }

    public void EndPass()
    {
        Rlgl.DrawRenderBatchActive();
        RL.EndShaderMode();
        RL.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        target = null;
    }

    public void Draw(IReadOnlyList<DrawCommand> commands)
    {
        for (int i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            uint id = Sample(command.Texture);
            if (id == 0) continue;
            Use(command.Material);
            Quad(id, command);
        }
    }

    /// <summary>Makes the material's shader and properties current.</summary>
    public void Use(Material? material)
    {
        if (bound && ReferenceEquals(material, boundMaterial) && (material == null || material.Version == boundVersion)) return;
        var program = shaders.Get(material?.Shader ?? ShaderLibrary.DefaultShader);
        if (program != current)
        {
            Rlgl.DrawRenderBatchActive();
            RL.BeginShaderMode(program.Shader);
            current = program;
        }
        if (program.NeedsUpload(material))
        {
            Rlgl.DrawRenderBatchActive();
            program.Upload(material);
        }
        BindSamplers(program, material);
        boundMaterial = material;
        boundVersion = material?.Version ?? 0;
        bound = true;
    }

    public ShaderProgram Current => current ?? throw new InvalidOperationException("No material is in use.");

    void BindSamplers(ShaderProgram program, Material? material)
    {
        foreach (var slot in program.Samplers)
        {
            if (slot.Unit >= MaxUnits) continue;
            var texture = material?.GetTexture(slot.Name);
            uint id = texture == null ? 0 : Sample(texture);
            if (id == 0) id = textures.Transparent;
            if (boundUnits[slot.Unit] == id) continue;
            Rlgl.DrawRenderBatchActive();
            Rlgl.ActiveTextureSlot(slot.Unit);
            Rlgl.EnableTexture(id);
            Rlgl.ActiveTextureSlot(0);
            boundUnits[slot.Unit] = id;
        }
    }

    uint Sample(ITexture texture)
    {
        if (!ReferenceEquals(texture, target)) return textures.Resolve(texture);
        if (!warnedFeedback) Log.Warn("A render target cannot be drawn into itself: skipped.");
        warnedFeedback = true;
        return 0;
    }

    /// <summary>One quad, corners counter-clockwise from bottom-left; v = 0 is the texture's top row.</summary>
    public static void Quad(uint textureId, in DrawCommand c)
    {
        var tint = PremultipliedColor.From(c.Tint);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(c.U0, c.V1);
        Rlgl.Vertex2f(c.BottomLeft.X, c.BottomLeft.Y);
        Rlgl.TexCoord2f(c.U1, c.V1);
        Rlgl.Vertex2f(c.BottomRight.X, c.BottomRight.Y);
        Rlgl.TexCoord2f(c.U1, c.V0);
        Rlgl.Vertex2f(c.TopRight.X, c.TopRight.Y);
        Rlgl.TexCoord2f(c.U0, c.V0);
        Rlgl.Vertex2f(c.TopLeft.X, c.TopLeft.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
