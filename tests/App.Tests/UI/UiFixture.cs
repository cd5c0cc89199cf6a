using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

/// <summary>Small UI trees of plain widgets (no skin) for behaviour tests; the canvas is 1280 × 800 at scale 1.</summary>
static class UiFixture
{
    public static Node Box(Node parent, string name, Vector2 position, Vector2 size)
    {
        var n = parent.AddChild(new Node(name) { Position = position, Size = size });
        n.AddComponent(new Image(null, Color4.White));
        return n;
    }

    /// <summary>A button that counts its clicks into the given list by name.</summary>
    public static Button Button(Node parent, string name, Vector2 position, Vector2 size, List<string> clicks)
    {
        var button = Box(parent, name, position, size).AddComponent(new Button());
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    /// <summary>A 200 × 300 viewport at the centre with 20 rows of 50 units, each a button.</summary>
    public static ScrollView ScrollList(Node parent, List<string> clicks)
    {
        var view = Box(parent, "view", Vector2.Zero, new Vector2(200, 300));
        var content = view.AddChild(new Node("content") { Size = new Vector2(200, 1000), Pivot = new Vector2(0.5f, 1f) });
        for (int i = 0; i < 20; i++) Button(content, "row" + i, new Vector2(0, -25 - 50 * i), new Vector2(200, 50), clicks);
        return view.AddComponent(new ScrollView { Content = content });
    }
}
