/*
 * Builds each theme's background the first time it is asked for and returns that same instance on
 * later calls.
 */
using Tessaloo.Art.Backgrounds.Worlds;

namespace Tessaloo.Art.Backgrounds;

/// <summary>The 14 theme worlds in theme order.</summary>
public static class BackgroundWorlds
{
    /// <summary>
    /// Position is the theme number: Of(2) returns the café, and inserting a world renumbers those
    /// after it.
    /// </summary>
    static readonly Lazy<BackgroundWorld>[] worlds =
    [
        new(StudioWorld.Create), new(SchoolWorld.Create), new(CafeWorld.Create), new(ParkWorld.Create),
        new(BeachWorld.Create), new(CastleWorld.Create), new(SportsWorld.Create), new(ChristmasWorld.Create),
        new(HalloweenWorld.Create), new(StageWorld.Create), new(WinterWorld.Create), new(TraditionalWorld.Create),
        new(BedroomWorld.Create), new(NewYearWorld.Create),
    ];

    public static int Count => worlds.Length;

    public static BackgroundWorld Of(int theme) => worlds[theme].Value;
}
