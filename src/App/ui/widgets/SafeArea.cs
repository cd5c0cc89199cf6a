using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.Widgets;

/// <summary>
/// Fits a panel (and an overlay panel) to the screen's safe area by its anchors. On the desktop the safe
/// area is the whole window, and the layout follows every resize (nothing is frozen after start).
/// </summary>
public sealed class SafeArea(Node panel, Func<(float X, float Y, float Width, float Height)> safeArea, Func<Vector2> screen)
{
    public Vector2 minAnchor, maxAnchor;
    public Node? overlayUI;

    public void setres()
    {
        var (x, y, w, h) = safeArea();
        var size = screen();
        if (size.X <= 0 || size.Y <= 0) return;
        minAnchor = new Vector2(x / size.X, y / size.Y);
        maxAnchor = new Vector2((x + w) / size.X, (y + h) / size.Y);
        Fit(panel);
        if (overlayUI != null) Fit(overlayUI);
    }

    void Fit(Node node)
    {
        var anchor = node.GetComponent<RectAnchor>() ?? node.AddComponent(new RectAnchor());
        anchor.AnchorMin = minAnchor;
        anchor.AnchorMax = maxAnchor;
        anchor.Offset = Vector2.Zero;
        anchor.SizeDelta = Vector2.Zero;
    }
}
