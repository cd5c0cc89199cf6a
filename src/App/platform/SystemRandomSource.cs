namespace Tessaloo.App.Platform;

public sealed class SystemRandomSource(Random? random = null) : IRandomSource
{
    const int Steps = 1 << 24;
    readonly Random random = random ?? Random.Shared;

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    // 2^24 + 1 evenly spaced values so that both bounds can come up.
    public float Range(float min, float max) => min + (max - min) * (random.Next(0, Steps + 1) / (float)Steps);
}
