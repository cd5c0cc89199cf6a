using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Drawing;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Face;

/// <summary>
/// "eyesprite/" + code: both eyes in the eye channel code; "eyesprite/S/" + code + "S": the same eyes
/// fitted into a square slot icon, still in channel code so the eye material tints it.
/// </summary>
public sealed class EyeFamily : IArtFamily
{
    public const string Prefix = "eyesprite/";
    public const string SlotPrefix = "eyesprite/S/";
    public const int SlotIconSize = 128;

    public string Name => "eyes";

    public IEnumerable<string> Keys => HeadKinds.Codes('E').SelectMany(code => new[] { Prefix + code, SlotPrefix + code + "S" });

    public ArtPiece Draw(string key)
    {
        bool slot = key.StartsWith(SlotPrefix, StringComparison.Ordinal);
        var code = slot ? key[SlotPrefix.Length..^1] : key[Prefix.Length..];
        int n = HeadKinds.Number(code, 'E') ?? throw new ArgumentException($"Not an eye code: {code}");
        var eyes = DrawEyes(n);
        return new ArtPiece(new[] { slot ? SlotIcon(eyes) : eyes });
    }

    public static SpritePicture DrawEyes(int n)
    {
        using var canvas = FaceCanvas.Eye();
        EyeArt.Draw(canvas.Canvas, EyeStyle.For(n));
        return canvas.Finish();
    }

    /// <summary>The eyes' middle band (x −28..28, y −12..12) scaled into a square; nearest-free linear scaling.</summary>
    static SpritePicture SlotIcon(SpritePicture eyes)
    {
        float scale = SlotIconSize / 58f;
        var icon = Picture.Paint(SlotIconSize, SlotIconSize, canvas =>
            PictureOps.Place(canvas, eyes, Vector2.Zero, new SKPoint(SlotIconSize / 2f, SlotIconSize / 2f), scale));
        return new SpritePicture(icon, new Vector2(0.5f, 0.5f), SlotIconSize / 58f);
    }
}
