namespace Tessaloo.Engine.Gif;

/// <summary>
/// GIF's variable-width LZW for 8-bit indices: codes of 9 to 12 bits, least significant bit first, a clear
/// code first and whenever the 4096-entry table fills, the end code last. Strings (prefix code, next index)
/// are found in a linear-probed hash four times the table's size, small enough to stay in cache.
/// </summary>
public static class LzwEncoder
{
    const int MinCodeSize = 8, ClearCode = 1 << MinCodeSize, EndCode = ClearCode + 1, MaxCodes = 4096;
    const int HashBits = 14, HashSize = 1 << HashBits;

    /// <summary>The compressed codes as one run of bytes (not yet cut into sub-blocks).</summary>
    public static byte[] Encode(ReadOnlySpan<byte> indices)
    {
        var hashKeys = new int[HashSize];
        var hashCodes = new int[HashSize];
        Array.Fill(hashKeys, -1);
        var output = new BitWriter(indices.Length / 2 + 64);
        var bits = MinCodeSize + 1;
        var nextCode = EndCode + 1;
        output.Write(ClearCode, bits);
        if (indices.Length == 0) { output.Write(EndCode, bits); return output.ToArray(); }

        int prefix = indices[0];
        for (var p = 1; p < indices.Length; p++)
        {
            int c = indices[p];
            var key = (c << 12) | prefix;
            var h = (int)((uint)key * 2654435761u >> (32 - HashBits));
            while (hashKeys[h] >= 0 && hashKeys[h] != key) h = (h + 1) & (HashSize - 1);
            if (hashKeys[h] == key) { prefix = hashCodes[h]; continue; }
            output.Write(prefix, bits);
            prefix = c;
            if (nextCode < MaxCodes)
            {
                hashCodes[h] = nextCode++;
                hashKeys[h] = key;
                // The decoder adds its entry one code later, so the width grows once the table passes 2^bits.
                if (nextCode > 1 << bits && bits < 12) bits++;
            }
            else
            {
                output.Write(ClearCode, bits);
                Array.Fill(hashKeys, -1);
                nextCode = EndCode + 1;
                bits = MinCodeSize + 1;
            }
        }
        output.Write(prefix, bits);
        output.Write(EndCode, bits);
        return output.ToArray();
    }

    sealed class BitWriter(int capacity)
    {
        byte[] bytes = new byte[Math.Max(16, capacity)];
        int length;
        ulong pending;
        int pendingBits;

        public void Write(int code, int width)
        {
            pending |= (ulong)code << pendingBits;
            pendingBits += width;
            while (pendingBits >= 8)
            {
                if (length == bytes.Length) Array.Resize(ref bytes, bytes.Length * 2);
                bytes[length++] = (byte)pending;
                pending >>= 8;
                pendingBits -= 8;
            }
        }

        public byte[] ToArray()
        {
            if (pendingBits > 0) { Write(0, 8 - pendingBits); }
            return bytes.AsSpan(0, length).ToArray();
        }
    }
}
