namespace Tessaloo.Art.Body;

/// <summary>Rig-unit bounds of a piece around its pivot.</summary>
public readonly record struct PieceBounds(float Left, float Bottom, float Right, float Top)
{
    public PieceCanvas Open() => new(Left, Bottom, Right, Top);
}
