namespace Tessaloo.Engine.Graphics;

/// <summary>A renderer that draws nothing and keeps nothing, for timing the frame and counting its allocations.</summary>
public sealed class NullRenderer : IRenderer
{
    public RenderTarget CreateTarget(int width, int height, float viewWidth, float viewHeight) => new(width, height, viewWidth, viewHeight);
    public void DrawToTarget(RenderTarget target, IReadOnlyList<DrawCommand> commands, Color4 clear) { }
    public void PostPass(RenderTarget source, RenderTarget destination, Material material) { }
    public void DrawToScreen(IReadOnlyList<DrawCommand> commands, Color4 clear) { }
    public Picture ReadPixels(RenderTarget target) => new(target.Width, target.Height);
    public void Release(RenderTarget target) { }
}
