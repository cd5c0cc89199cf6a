namespace Tessaloo.Art;

/// <summary>Version of the generators; part of the disk cache key, bump on any art change.</summary>
public static class ArtInfo
{
    public const int GeneratorVersion = 7;
}
