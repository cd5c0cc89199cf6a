using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Decoration;

/// <summary>
/// Puts a gallery picture straight onto one sprite object, its longer side at most 512 pixels; nothing is
/// resampled, encoded or kept. A picture that cannot be used leaves the sprite as it was.
/// </summary>
public sealed class GalleryLoad(IGalleryPicker picker, Node customH1)
{
    public const int MaxSide = 512;

    public void loadimage() => picker.PickImage("", "image/*", path =>
    {
        if (path == null || PhotoPicture.LoadImage(path, MaxSide) is not { } picture) return;
        customH1.GetRequired<SpriteLayer>().Sprite = new Sprite("customH1", picture, pivot: new Vector2(0.5f, 0.5f));
    });
}
