namespace Tessaloo.Engine.UI;

/// <summary>A component whose node's rectangle clips everything drawn and hit below it (a scroll viewport).</summary>
public interface IUiClipper
{
    bool ClipsChildren { get; }
}
