namespace Tessaloo.Art.Drawing;

/// <summary>Deterministic pseudo-random values from integers, so the same item always draws the same.</summary>
public static class Noise
{
    /// <summary>A value in [-1, 1] for the pair (a, b).</summary>
    public static float Signed(int a, int b)
    {
        unchecked
        {
            uint h = (uint)a * 0x9E3779B1u ^ (uint)b * 0x85EBCA77u;
            h ^= h >> 15; h *= 0x2C1B3C6Du; h ^= h >> 12; h *= 0x297A2D39u; h ^= h >> 15;
            return (h & 0xFFFFFF) / (float)0xFFFFFF * 2 - 1;
        }
    }

    /// <summary>A value in [0, 1] for the pair (a, b).</summary>
    public static float Unit(int a, int b) => (Signed(a, b) + 1) / 2;
}
