namespace Tessaloo.App.Decoration;

/// <summary>
/// The frame volume `vol`, shared by the photo frames and the filter: it names the frame's own look
/// ("none", "noneprofile", "none_comics" or "blur"). The colour grading never reads it, so changing the
/// frame cannot change a filter's look; only "blur" changes the picture (the recorder's soft picture).
/// </summary>
public sealed class FrameVolume
{
    public const string None = "none", NoneProfile = "noneprofile", NoneComics = "none_comics", Blur = "blur";

    static readonly string[] Known = [None, NoneProfile, NoneComics, Blur];

    public string profile { get; private set; } = None;

    /// <summary>Whether the scene picture is blurred behind the frame.</summary>
    public bool Blurs => profile == Blur;

    /// <summary>Swaps the whole profile; an unknown name keeps the current one.</summary>
    public void SetProfile(string name)
    {
        if (Array.IndexOf(Known, name) >= 0) profile = name;
    }
}
