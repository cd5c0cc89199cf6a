namespace Tessaloo.App.Decoration;

// The photo import: the picker reports a path later; the picture is checked, copied, brought to
// 800 × 500 and kept as PNG Base64 text. A pick that cannot be used keeps the current photo.
public sealed partial class BGsystem
{
    public const int MaxPhotoSide = 800;

    public void PickImage(int maxSize) => picker.PickImage("", "image/*", path =>
    {
        if (path != null) ImportFile(path, maxSize);
    });

    /// <summary>Imports a picture file as the photo; false (with a failure toast, photo kept) when it cannot be used.</summary>
    public bool ImportFile(string path, int maxSize = MaxPhotoSide)
    {
        var copy = PhotoPicture.CopyTexture(PhotoPicture.LoadImage(path, maxSize));
        if (copy == null)
        {
            toast(texts.Format(DecorationTexts.CannotUse, Path.GetFileName(path)));
            return false;
        }
        BGtex = true;
        nowfliptex[1] = true;
        customBG.Active = M.Theme == 0;
        touchblock.Active = customBG.Active;
        texture = PhotoPicture.ToPhotoSize(copy);
        ShowPhoto(texture);
        texture0 = PhotoPicture.encodepng(texture);
        return true;
    }

    /// <summary>
    /// A picture dropped on the window while no picker is open: the photo on theme 0, a short note elsewhere.
    /// While the custom tab is open a drop is meant for the character's own picture parts, not the background.
    /// </summary>
    public void Dropped(string path)
    {
        if (M.nowtab == "tabcustom") return;
        if (M.Theme != 0)
        {
            toast(texts[DecorationTexts.OnlyOwnPhotoTheme]);
            return;
        }
        ImportFile(path);
    }
}
