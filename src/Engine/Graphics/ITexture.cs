namespace Tessaloo.Engine.Graphics;

/// <summary>Anything a quad can sample: a CPU picture or a GPU render target.</summary>
public interface ITexture
{
    int Width { get; }
    int Height { get; }
}
