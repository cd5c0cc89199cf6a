namespace Tessaloo.Engine.UI;

/// <summary>A widget with motion of its own (scroll inertia, caret blink), stepped once per frame after input.</summary>
public interface IUiUpdatable
{
    void UiUpdate(float deltaSeconds);
}
