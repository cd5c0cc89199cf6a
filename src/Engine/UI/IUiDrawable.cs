using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.UI;

/// <summary>A UI component that draws itself; UI draws in tree order, after the scene picture.</summary>
public interface IUiDrawable
{
    void CollectDraws(List<DrawCommand> output);
}
