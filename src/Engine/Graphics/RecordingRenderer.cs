namespace Tessaloo.Engine.Graphics;

/// <summary>A renderer that keeps what it was asked to draw, for headless tests and tools.</summary>
public sealed class RecordingRenderer : IRenderer
{
    public List<(RenderTarget? target, List<DrawCommand> commands)> Draws { get; } = new();
    public List<(RenderTarget source, RenderTarget destination, Material material)> PostPasses { get; } = new();

    public RenderTarget CreateTarget(int width, int height, float viewWidth, float viewHeight) => new(width, height, viewWidth, viewHeight);

    public void DrawToTarget(RenderTarget target, IReadOnlyList<DrawCommand> commands, Color4 clear) => Draws.Add((target, commands.ToList()));

    public void PostPass(RenderTarget source, RenderTarget destination, Material material) => PostPasses.Add((source, destination, material));

    public void DrawToScreen(IReadOnlyList<DrawCommand> commands, Color4 clear) => Draws.Add((null, commands.ToList()));

    public Picture ReadPixels(RenderTarget target) => new(target.Width, target.Height);

    public void Release(RenderTarget target) { }

    /// <summary>Owners of the commands drawn on the screen in the last screen draw.</summary>
    public IEnumerable<string> LastScreenOwners => Draws.LastOrDefault(d => d.target == null).commands?.Select(c => c.Owner) ?? Enumerable.Empty<string>();
}
