using System.Numerics;

namespace Tessaloo.Engine.UI;

/// <summary>One finger: where it is and how far it moved this frame, in window pixels (y down, as touch code expects).</summary>
public readonly record struct Touch(Vector2 Position, Vector2 DeltaPosition);
