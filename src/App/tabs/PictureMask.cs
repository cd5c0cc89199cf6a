using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// Covers the window around the picture with the backdrop, so a zoomed or panned picture stays inside its
/// place: four strips around the 8:5 rectangle fitted in the picture area, drawn under the rest of the interface.
/// </summary>
public sealed class PictureMask : Component, IUiUpdatable
{
    readonly Node[] strips = new Node[4];

    public required Node Area { get; init; }

    protected override void OnAttach()
    {
        for (int i = 0; i < 4; i++)
        {
            strips[i] = Node.AddChild("mask" + i);
            strips[i].AddComponent(new Image());
        }
    }

    public IEnumerable<Image> Images => strips.Select(s => s.GetRequired<Image>());

    public void UiUpdate(float deltaSeconds)
    {
        var whole = UiRect.Of(Node);
        var area = UiRect.Of(Area);
        var offset = Area.Position;
        float scale = MathF.Min(area.Size.X / 800f, area.Size.Y / 500f);
        var half = new Vector2(400, 250) * scale;
        var centre = area.Center + offset + (Area.Parent?.Position ?? Vector2.Zero);
        var lo = centre - half;
        var hi = centre + half;
        Place(strips[0], new Vector2(whole.Min.X, whole.Min.Y), new Vector2(lo.X, whole.Max.Y));
        Place(strips[1], new Vector2(hi.X, whole.Min.Y), new Vector2(whole.Max.X, whole.Max.Y));
        Place(strips[2], new Vector2(lo.X, hi.Y), new Vector2(hi.X, whole.Max.Y));
        Place(strips[3], new Vector2(lo.X, whole.Min.Y), new Vector2(hi.X, lo.Y));
    }

    static void Place(Node strip, Vector2 min, Vector2 max)
    {
        var size = Vector2.Max(max - min, Vector2.Zero);
        var at = (min + max) / 2f;
        if (strip.Size != size) strip.Size = size;
        if (strip.Position != at) strip.Position = at;
    }
}
