using Tessaloo.Art.Body;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Library;

namespace Tessaloo.Art.Poses;

/// <summary>
/// What poses lay over the hand: "sprite/fingers/" + theme, the finger overlay of that theme's finger
/// pose; "sprite/hand/" + shape + "_r" or "_l", the hand shapes other than the resting mitten;
/// "sprite/trail", the trail of a swinging hand; and "sprite/groundshadow", the shadow under the feet.
/// </summary>
public sealed class PoseOverlayFamily : IArtFamily
{
    const string FingerPrefix = "sprite/fingers/";
    public const string TrailKey = "sprite/trail";
    public const string ShadowKey = "sprite/groundshadow";
    const string HandPrefix = "sprite/hand/";

    /// <summary>Hand shapes drawn as overlays; the resting hand is part of every arm piece.</summary>
    public static readonly IReadOnlyList<HandShape> OverlayHands = [HandShape.Open, HandShape.Fist, HandShape.Point, HandShape.Grip];

    public static string HandKey(HandShape shape, bool right) => $"{HandPrefix}{shape.ToString().ToLowerInvariant()}_{(right ? "r" : "l")}";

    /// <summary>The pose whose swing the trail follows.</summary>
    public const string TrailPose = "A_10_6";

    public static string FingerKey(int theme) => FingerPrefix + theme;

    public string Name => "poseoverlay";

    public IEnumerable<string> Keys => Enumerable.Range(0, ThemeCatalogue.ThemeCount).Select(FingerKey)
        .Concat(OverlayHands.SelectMany(h => new[] { HandKey(h, true), HandKey(h, false) })).Append(TrailKey).Append(ShadowKey);

    public ArtPiece Draw(string key)
    {
        if (key == TrailKey) return Paint(TrailPainter.Bounds, c => TrailPainter.Draw(c, PoseBook.Shape(TrailPose)!.RightForearm));
        if (key == ShadowKey) return Paint(ShadowBounds, DrawShadow);
        foreach (var hand in OverlayHands)
            foreach (var right in new[] { true, false })
                if (key == HandKey(hand, right)) return Paint(HandShapes.Bounds, c => HandShapes.Draw(c, hand, right ? 1 : -1));
        if (!key.StartsWith(FingerPrefix, StringComparison.Ordinal) || !int.TryParse(key[FingerPrefix.Length..], out int theme)
            || theme < 0 || theme >= ThemeCatalogue.ThemeCount || key != FingerKey(theme))
            throw new KeyNotFoundException(key);
        return Paint(FingerPainter.Bounds, c => FingerPainter.Draw(c, FingerPainter.SignOf(theme)));
    }

    static readonly PieceBounds ShadowBounds = new(-40, -8, 40, 8);

    /// <summary>A soft oval, darkest in the middle; poses scale and fade it.</summary>
    static void DrawShadow(SkiaSharp.SKCanvas c)
    {
        using var shade = SkiaSharp.SKShader.CreateRadialGradient(new SkiaSharp.SKPoint(0, 0), 36,
            [new SkiaSharp.SKColor(70, 60, 80, 110), new SkiaSharp.SKColor(70, 60, 80, 80), new SkiaSharp.SKColor(70, 60, 80, 0)], [0, 0.6f, 1],
            SkiaSharp.SKShaderTileMode.Clamp);
        using var paint = new SkiaSharp.SKPaint { Shader = shade, IsAntialias = true };
        c.Save();
        c.Scale(1, 0.2f);
        c.DrawCircle(0, 0, 36, paint);
        c.Restore();
    }

    static ArtPiece Paint(PieceBounds bounds, Action<SkiaSharp.SKCanvas> draw)
    {
        using var canvas = bounds.Open();
        draw(canvas.Canvas);
        return new ArtPiece([canvas.Finish()]);
    }
}
