using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Export;

/// <summary>
/// The capture window's progress ring: segments round a circle, lit clockwise from the top as "_transition"
/// goes from 0 to 1, with the percentage in its middle.
/// </summary>
public sealed class ProgressRing
{
    public const int Segments = 60;
    const float Radius = 92;
    static readonly Color4 Lit = new(0.93f, 0.36f, 0.55f), Unlit = new(0.86f, 0.83f, 0.9f);

    readonly Image[] segments = new Image[Segments];

    public Node Node { get; }

    public ProgressRing(Node parent, Vector2 at)
    {
        Node = parent.AddChild(new Node("capturering") { Size = new Vector2(Radius * 2 + 24, Radius * 2 + 24), Position = at });
        for (var i = 0; i < Segments; i++)
        {
            // Clockwise from twelve o'clock; each segment lies along its radius.
            var degrees = 90f - i * 360f / Segments;
            var radians = degrees * MathF.PI / 180f;
            var segment = Node.AddChild(new Node("capturering" + i)
            {
                Size = new Vector2(6, 20),
                Position = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * Radius,
                Rotation = degrees - 90f,
            });
            segments[i] = segment.AddComponent(new Image(null, Unlit) { RaycastTarget = false });
        }
    }

    /// <summary>Lights the first round(transition × segments) segments.</summary>
    public void Show(float transition)
    {
        var lit = (int)Math.Round(Math.Clamp(transition, 0, 1) * Segments, MidpointRounding.ToEven);
        for (var i = 0; i < Segments; i++) segments[i].Color = i < lit ? Lit : Unlit;
    }

    public int LitCount => segments.Count(s => s.Color == Lit);
}
