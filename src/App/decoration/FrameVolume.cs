namespace Tessaloo.App.Decoration;

/// <summary>
/// The frame's post-processing volume: which of its three profiles is on. The photo frames set it on the
/// dica, phone and recorder pages; the filter sets it when it changes while the frame is dica or phone.
/// </summary>
public sealed class FrameVolume
{
    public const string None = "none", NoneComics = "none_comics", Blur = "blur";

    public string Profile { get; set; } = None;
}
