using System.Numerics;

namespace Tessaloo.Engine.UI;

/// <summary>A pointer event in UI world space (y up): where it is, where the press began, and movement this frame.</summary>
public sealed record PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, UiInput Ui);
