using System.Text;

namespace Tessaloo.Engine.Storage;

/// <summary>UTF-8 decoding that refuses invalid bytes instead of replacing them, so a damaged file is noticed, not rewritten.</summary>
public static class StrictUtf8
{
    static readonly UTF8Encoding encoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The text of the bytes, a leading byte-order mark dropped; <see cref="DecoderFallbackException"/> on invalid bytes.</summary>
    public static string GetString(ReadOnlySpan<byte> bytes) =>
        encoding.GetString(bytes.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes[3..] : bytes);
}
