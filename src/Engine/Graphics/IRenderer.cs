namespace Tessaloo.Engine.Graphics;

/// <summary>What the app asks of a renderer each frame. The raylib backend implements it; tests record it.</summary>
public interface IRenderer
{
    RenderTarget CreateTarget(int width, int height, float viewWidth, float viewHeight);

    /// <summary>Clears the target and draws the commands in list order (already sorted).</summary>
    void DrawToTarget(RenderTarget target, IReadOnlyList<DrawCommand> commands, Color4 clear);

    /// <summary>Runs a full-target shader pass from one target into another.</summary>
    void PostPass(RenderTarget source, RenderTarget destination, Material material);

    /// <summary>Draws the commands onto the window; the view is the window in pixels, origin at the centre, y up.</summary>
    void DrawToScreen(IReadOnlyList<DrawCommand> commands, Color4 clear);

    /// <summary>Reads a target back as a premultiplied, top-down picture.</summary>
    Picture ReadPixels(RenderTarget target);

    void Release(RenderTarget target);
}
