namespace Tessaloo.App.Shell;

/// <summary>How an interface canvas follows the screen: 0 matches the width, 1 the height.</summary>
public sealed class CanvasScaler
{
    public float matchWidthOrHeight;
}
