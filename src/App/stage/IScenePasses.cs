using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Stage;

/// <summary>
/// The decoration's way of drawing the scene picture: its layers and passes, ending in the target the
/// window shows and files read. <paramref name="scene"/> is the picture's own target, free to draw into.
/// </summary>
public interface IScenePasses
{
    RenderTarget Draw(IRenderer renderer, SpriteCollector collector, RenderTarget scene);

    /// <summary>Gives back the passes' own targets.</summary>
    void Release(IRenderer renderer);
}
