namespace Tessaloo.Engine.Gif;

/// <summary>
/// GIF's variable-width LZW for 8-bit indices: codes of 9 to 12 bits, least significant bit first, a clear
/// code first and whenever the 4096-entry table fills, the end code last, cut into sub-blocks of up to 255
/// bytes. Strings (prefix code, next index) are found in a linear-probed hash four times the table's size,
/// small enough to stay in cache. Each thread reuses its own tables and output buffer.
/// </summary>
public static class LzwEncoder
{
    const int MinCodeSize = 8, ClearCode = 1 << MinCodeSize, EndCode = ClearCode + 1, MaxCodes = 4096;
    const int HashBits = 14, HashSize = 1 << HashBits;

    [ThreadStatic] static int[]? threadKeys, threadCodes;
    [ThreadStatic] static BlockWriter? threadOutput;

    /// <summary>The image data after the descriptor: minimum code size, sub-blocks, block terminator.</summary>
    public static byte[] Encode(ReadOnlySpan<byte> indices)
    {
        var hashKeys = threadKeys ??= new int[HashSize];
        var hashCodes = threadCodes ??= new int[HashSize];
        var output = threadOutput ??= new BlockWriter();
        output.Begin(MinCodeSize);
        Array.Fill(hashKeys, -1);
        var bits = MinCodeSize + 1;
        var nextCode = EndCode + 1;
        output.Write(ClearCode, bits);
        if (indices.IsEmpty) { output.Write(EndCode, bits); return output.Finish(); }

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
        return output.Finish();
    }

    /// <summary>Packs codes into bytes and the bytes into length-prefixed sub-blocks as they come.</summary>
    sealed class BlockWriter
    {
        byte[] bytes = new byte[1 << 16];
        int length, blockStart;
        ulong pending;
        int pendingBits;

        public void Begin(int minCodeSize)
        {
            bytes[0] = (byte)minCodeSize;
            (blockStart, length, pending, pendingBits) = (1, 2, 0, 0);
        }

        public void Write(int code, int width)
        {
            pending |= (ulong)code << pendingBits;
            pendingBits += width;
            while (pendingBits >= 8)
            {
                Put((byte)pending);
                pending >>= 8;
                pendingBits -= 8;
            }
        }

        void Put(byte b)
        {
            if (length + 2 > bytes.Length) Array.Resize(ref bytes, bytes.Length * 2);
            bytes[length++] = b;
            if (length - blockStart - 1 == 255)
            {
                bytes[blockStart] = 255;
                blockStart = length++;
            }
        }

        public byte[] Finish()
        {
            if (pendingBits > 0) Write(0, 8 - pendingBits);
            var last = length - blockStart - 1;
            if (last > 0) bytes[blockStart] = (byte)last;
            else length = blockStart; // no open block: its length byte goes
            bytes[length++] = 0;
            return bytes.AsSpan(0, length).ToArray();
        }
    }
}
