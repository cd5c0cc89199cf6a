namespace Tessaloo.Engine.UI;

/// <summary>Clips what its node's children draw (and where they take presses) to the node's rectangle.</summary>
public sealed class ClipArea : Scene.Component, IUiClipper
{
    public bool ClipsChildren => Enabled;
}
