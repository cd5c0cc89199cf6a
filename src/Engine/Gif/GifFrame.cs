namespace Tessaloo.Engine.Gif;

/// <summary>One picture of an animation: <paramref name="Rgba"/> holds Width × Height pixels, four bytes each, rows top first.</summary>
public sealed record GifFrame(int Width, int Height, byte[] Rgba)
{
    public static GifFrame Of(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || width > 65535 || height > 65535)
            throw new ArgumentOutOfRangeException(nameof(width), $"a GIF frame must be 1..65535 a side, got {width} x {height}");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"{width} x {height} frame needs {width * height * 4} bytes, got {rgba.Length}", nameof(rgba));
        return new GifFrame(width, height, rgba);
    }
}
