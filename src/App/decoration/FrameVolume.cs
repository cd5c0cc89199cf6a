namespace Tessaloo.App.Decoration;

/// <summary>
/// The frame volume `vol`, shared by the photo frames and the filter: it names the frame's own look
/// ("none", "noneprofile", "none_comics" or "blur"). The photo frames set it on the dica, phone and recorder
/// pages; the filter sets it when it changes while the frame is dica or phone. The colour grading never reads
/// it, so changing the frame cannot change a filter's look; only "blur" changes the picture.
/// </summary>
public sealed class FrameVolume
{
    public const string None = "none", NoneProfile = "noneprofile", NoneComics = "none_comics", Blur = "blur";

    static readonly string[] Known = [None, NoneProfile, NoneComics, Blur];

    string profile = None;

    /// <summary>The whole profile; an unknown name keeps the current one.</summary>
    public string Profile
    {
        get => profile;
        set { if (Array.IndexOf(Known, value) >= 0) profile = value; }
    }

    /// <summary>Whether the scene picture is blurred behind the frame.</summary>
    public bool Blurs => Profile == Blur;
}
