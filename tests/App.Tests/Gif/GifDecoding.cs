/*
 * Decodes GIF bytes to full RGBA frames and measures how far two frame sequences differ, giving
 * the encoder tests an independent reader. From draws all frames in order into one bitmap, because
 * a GIF frame may store only what changed since the one before.
 */
using SkiaSharp;

namespace Tessaloo.Tests.Gif;

/// <summary>A GIF read back with Skia's codec: every frame composed over the ones before it, as a viewer shows it.</summary>
public sealed record DecodedGif(int Width, int Height, int RepetitionCount, int[] DurationsMs, byte[][] Frames)
{
    public static DecodedGif From(byte[] gif)
    {
        using var codec = SKCodec.Create(new MemoryStream(gif)) ?? throw new InvalidDataException("Skia cannot read the GIF");
        // Unpremultiplied RGBA matches the byte order of the encoder's input, so frames can be
        // compared directly.
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var frameInfo = codec.FrameInfo;
        var frames = new byte[frameInfo.Length][];
        using var bitmap = new SKBitmap(info);
        for (var i = 0; i < frameInfo.Length; i++)
        {
            // The second argument names the frame the bitmap already holds, with -1 for none. It
            // is true only while frames are decoded in sequence into the same bitmap.
            var options = new SKCodecOptions(i, i == 0 ? -1 : i - 1);
            var result = codec.GetPixels(info, bitmap.GetPixels(), options);
            if (result != SKCodecResult.Success) throw new InvalidDataException($"frame {i}: {result}");
            // Bytes returns a fresh array, so decoding the next frame does not change the stored
            // one.
            frames[i] = bitmap.Bytes;
        }
        return new DecodedGif(info.Width, info.Height, codec.RepetitionCount, frameInfo.Select(f => f.Duration).ToArray(), frames);
    }

    /// <summary>Peak signal-to-noise ratio over the RGB of all frames, in dB (infinity when identical).</summary>
    public static double Psnr(IReadOnlyList<byte[]> expected, IReadOnlyList<byte[]> actual)
    {
        // Alpha is skipped. If every channel is off by one, the mean square error is 1 and the
        // result is 10 * log10(65025), about 48.1 dB.
        double sum = 0;
        long n = 0;
        for (var k = 0; k < expected.Count; k++)
        {
            var (a, b) = (expected[k], actual[k]);
            for (var p = 0; p < a.Length; p += 4)
                for (var c = 0; c < 3; c++)
                {
                    double d = a[p + c] - b[p + c];
                    sum += d * d;
                    n++;
                }
        }
        return sum == 0 ? double.PositiveInfinity : 10 * Math.Log10(255.0 * 255.0 / (sum / n));
    }
}
