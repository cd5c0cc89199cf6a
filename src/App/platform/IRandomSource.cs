namespace Tessaloo.App.Platform;

/// <summary>Random draws as the app's rules state them, replaceable in tests.</summary>
public interface IRandomSource
{
    /// <summary>Uniform int in [min, maxExclusive).</summary>
    int Range(int min, int maxExclusive);

    /// <summary>Uniform float in [min, max], both bounds included.</summary>
    float Range(float min, float max);
}
