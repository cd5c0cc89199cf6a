namespace Tessaloo.Engine.UI;

/// <summary>9-slice insets of a picture, in its pixels: these edges keep their size when the image stretches.</summary>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    public static SliceBorder All(float inset) => new(inset, inset, inset, inset);

    public bool IsZero => Left <= 0 && Bottom <= 0 && Right <= 0 && Top <= 0;
}
