using Tessaloo.Art.Body;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Library;

namespace Tessaloo.Art.Poses;

/// <summary>
/// What poses lay over the hand: "sprite/fingers/" + theme, the finger overlay of that theme's finger
/// pose, and "sprite/trail", the trail of a swinging hand.
/// </summary>
public sealed class PoseOverlayFamily : IArtFamily
{
    const string FingerPrefix = "sprite/fingers/";
    public const string TrailKey = "sprite/trail";

    /// <summary>The pose whose swing the trail follows.</summary>
    public const string TrailPose = "A_10_6";

    public static string FingerKey(int theme) => FingerPrefix + theme;

    public string Name => "poseoverlay";

    public IEnumerable<string> Keys => Enumerable.Range(0, ThemeCatalogue.ThemeCount).Select(FingerKey).Append(TrailKey);

    public ArtPiece Draw(string key)
    {
        if (key == TrailKey) return Paint(TrailPainter.Bounds, c => TrailPainter.Draw(c, PoseBook.Shape(TrailPose)!.RightForearm));
        if (!key.StartsWith(FingerPrefix, StringComparison.Ordinal) || !int.TryParse(key[FingerPrefix.Length..], out int theme)
            || theme < 0 || theme >= ThemeCatalogue.ThemeCount || key != FingerKey(theme))
            throw new KeyNotFoundException(key);
        return Paint(FingerPainter.Bounds, c => FingerPainter.Draw(c, FingerPainter.SignOf(theme)));
    }

    static ArtPiece Paint(PieceBounds bounds, Action<SkiaSharp.SKCanvas> draw)
    {
        using var canvas = bounds.Open();
        draw(canvas.Canvas);
        return new ArtPiece([canvas.Finish()]);
    }
}
