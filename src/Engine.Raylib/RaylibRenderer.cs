using System.Numerics;
using Raylib_cs;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Raylib;

/// <summary>
/// The engine's renderer on raylib. Targets are drawn with y flipped so their texture rows are top-down
/// like a <see cref="Picture"/>: sampling a target, reading it back and post passes need no further flips.
/// Needs an open window (GL context); create it through <see cref="RaylibWindow"/>.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    readonly ShaderLibrary shaders = new();
    readonly TextureCache textures = new();
    readonly CommandDrawer drawer;
    readonly DrawCommand[] fullQuad = new DrawCommand[1];

    public RaylibRenderer() => drawer = new CommandDrawer(shaders, textures);

    /// <summary>Whether a picture is currently held on the GPU.</summary>
    internal bool Holds(Picture picture) => textures.Holds(picture);

    public RenderTarget CreateTarget(int width, int height, float viewWidth, float viewHeight)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"A render target needs a positive size, not {width} × {height}.");
        var rt = RL.LoadRenderTexture(width, height);
        if (rt.Id == 0) throw new InvalidOperationException($"Could not create a {width} × {height} render target.");
        RL.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        RL.SetTextureWrap(rt.Texture, TextureWrap.Clamp);
        return new RenderTarget(width, height, viewWidth, viewHeight) { Handle = rt };
    }

    public void DrawToTarget(RenderTarget target, IReadOnlyList<DrawCommand> commands, Color4 clear)
    {
        var rt = Texture(target);
        RL.BeginTextureMode(rt);
        float halfW = target.ViewWidth / 2, halfH = target.ViewHeight / 2;
        var c = target.ViewCenter;
        // Top of the view onto GL row 0, which is the texture's first row.
        SetProjection(c.X - halfW, c.X + halfW, c.Y + halfH, c.Y - halfH);
        RL.ClearBackground(PremultipliedColor.From(clear));
        drawer.BeginPass(target);
        drawer.Draw(commands);
        drawer.EndPass();
        RL.EndTextureMode();
    }

    public void PostPass(RenderTarget source, RenderTarget destination, Material material)
    {
        if (ReferenceEquals(source, destination))
        {
            Log.Error($"Post pass '{material.Name}' reads and writes the same target: skipped.");
            return;
        }
        var rt = Texture(destination);
        RL.BeginTextureMode(rt);
        SetProjection(0, 1, 0, 1); // unit square, v = 0 on the first row, same as the source
        RL.ClearBackground(new Color(0, 0, 0, 0));
        drawer.BeginPass(destination);
        drawer.Use(material);
        SetTexelSize(drawer.Current, source);
        fullQuad[0] = new DrawCommand(source, new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 0),
            0, 0, 1, 1, Color4.White, material, 0, "post");
        drawer.Draw(fullQuad);
        drawer.EndPass();
        RL.EndTextureMode();
    }

    public void DrawToScreen(IReadOnlyList<DrawCommand> commands, Color4 clear)
    {
        var saved = Rlgl.GetMatrixProjection();
        int w = RL.GetRenderWidth(), h = RL.GetRenderHeight();
        SetProjection(-w / 2f, w / 2f, -h / 2f, h / 2f);
        RL.ClearBackground(PremultipliedColor.From(clear));
        drawer.BeginPass(null);
        drawer.Draw(commands);
        drawer.EndPass();
        Rlgl.SetMatrixProjection(saved); // leave raylib's own 2D drawing as it was
    }

    public unsafe Picture ReadPixels(RenderTarget target)
    {
        var rt = Texture(target);
        Rlgl.DrawRenderBatchActive();
        var data = (byte*)Rlgl.ReadTexturePixels(rt.Texture.Id, target.Width, target.Height, PixelFormat.UncompressedR8G8B8A8);
        if (data == null) throw new InvalidOperationException("Reading the render target back failed.");
        try
        {
            var picture = new Picture(target.Width, target.Height);
            new ReadOnlySpan<byte>(data, picture.Pixels.Length).CopyTo(picture.Pixels);
            return picture;
        }
        finally
        {
            RL.MemFree(data);
        }
    }

    public void Release(RenderTarget target)
    {
        if (target.Handle is not RenderTexture2D rt) return;
        RL.UnloadRenderTexture(rt);
        target.Handle = null;
    }

    /// <summary>Adds a material shader from GLSL 330 fragment source (the shared vertex stage is used).</summary>
    internal void DefineShader(string name, string fragmentSource) => shaders.Define(name, fragmentSource);

    /// <summary>Once per shown frame: lets idle pictures leave the GPU.</summary>
    public void EndFrame() => textures.EndFrame();

    static RenderTexture2D Texture(RenderTarget target) =>
        target.Handle is RenderTexture2D rt ? rt : throw new InvalidOperationException("This render target was released or made by another renderer.");

    static void SetProjection(float left, float right, float bottom, float top)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(left, right, bottom, top, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    static unsafe void SetTexelSize(ShaderProgram program, ITexture source)
    {
        if (program.TexelSizeLocation < 0) return;
        float* v = stackalloc float[4] { 1f / source.Width, 1f / source.Height, source.Width, source.Height };
        Rlgl.EnableShader(program.Shader.Id);
        Rlgl.SetUniform(program.TexelSizeLocation, v, (int)ShaderUniformDataType.Vec4, 1);
    }

    public void Dispose()
    {
        textures.Dispose();
        shaders.Dispose();
    }
}
