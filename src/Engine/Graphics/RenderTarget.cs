namespace Tessaloo.Engine.Graphics;

/// <summary>
/// An off-screen picture the renderer draws into. Created through <see cref="IRenderer"/>;
/// the backend keeps the GPU side. A y-up view of <see cref="ViewWidth"/> × <see cref="ViewHeight"/>
/// units centred on <see cref="ViewCenter"/> maps onto the full target.
/// </summary>
public sealed class RenderTarget : ITexture
{
    public int Width { get; }
    public int Height { get; }
    public float ViewWidth { get; set; }
    public float ViewHeight { get; set; }
    public System.Numerics.Vector2 ViewCenter { get; set; }

    /// <summary>Backend handle; null until the backend allocates it.</summary>
    public object? Handle { get; set; }

    public RenderTarget(int width, int height, float viewWidth, float viewHeight)
    {
        Width = width;
        Height = height;
        ViewWidth = viewWidth;
        ViewHeight = viewHeight;
    }
}
