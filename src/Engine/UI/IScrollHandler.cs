namespace Tessaloo.Engine.UI;

/// <summary>Takes mouse-wheel steps over it; true consumes them.</summary>
public interface IScrollHandler
{
    bool OnScroll(PointerEvent e, float wheel);
}
