using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Automation;

/// <summary>
/// Where a scripted click lands, looked at once a frame until a user could make it: the node is there and
/// shown, it stood still since the last look (a panel sliding in has arrived), and a press at its centre
/// reaches it (no touch blocker or other panel over it, its button takes presses).
/// </summary>
sealed class ClickTarget(SceneHost host, string path, Func<SceneHost, string, Node?>? reveal)
{
    Vector2? lastSeen;

    /// <summary>What the click still waits for, for the message when it gives up.</summary>
    public string Waiting { get; private set; } = "";

    /// <summary>The window point to press once the node is ready; null while it is not.</summary>
    public Vector2? Ready()
    {
        var node = reveal?.Invoke(host, path) ?? host.Current?.Find(path);
        if (node is not { Visible: true })
        {
            lastSeen = null;
            return NotYet(node == null ? $"no node '{path}' in scene '{host.Current?.Name}'" : $"node '{node.Path}' is not visible");
        }
        var at = ScreenPoint(host, node);
        bool still = lastSeen is { } seen && Vector2.DistanceSquared(seen, at) < 0.01f;
        lastSeen = at;
        if (!still) return NotYet($"node '{node.Path}' is still moving");
        var blocked = WhatBlocks(node, at);
        return blocked == null ? at : NotYet(blocked);
    }

    Vector2? NotYet(string why)
    {
        Waiting = why;
        return null;
    }

    /// <summary>Why a press at the point would miss the node, or null when it reaches it (or a child, or the button a label sits on).</summary>
    string? WhatBlocks(Node node, Vector2 at)
    {
        var ui = host.Current!.UiRoot;
        if (node != ui && !node.IsDescendantOf(ui)) return null; // the world takes presses the interface leaves
        var hits = UiHitTester.HitTest(ui, UiInput.WindowToWorld(at, host.WindowWidth, host.WindowHeight));
        bool ownHandler = node.Components.Any(c => c is IPointerHandler);
        var front = hits.Count > 0 ? hits[0] : null;
        if (front == node || (front != null && front.IsDescendantOf(node))) return null;
        if (!ownHandler && (front == null || node.IsDescendantOf(front))) return null;
        if (front == null || node.IsDescendantOf(front)) return $"node '{node.Path}' takes no presses";
        return $"node '{node.Path}' has '{front.Path}' in the way";
    }

    /// <summary>UI and world trees share the screen view: window pixels, origin at the centre, y up.</summary>
    public static Vector2 ScreenPoint(SceneHost host, Node node)
    {
        var rect = node.Size;
        var centre = new Vector2((0.5f - node.Pivot.X) * rect.X, (0.5f - node.Pivot.Y) * rect.Y);
        var p = node.LocalToWorld(centre);
        return new Vector2(host.WindowWidth / 2f + p.X, host.WindowHeight / 2f - p.Y);
    }
}
