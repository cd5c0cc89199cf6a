namespace Tessaloo.App.Export;

/// <summary>The recorder's settings that the capture popup sets.</summary>
public sealed class GifRecorderSettings
{
    public int scalewidth = 480;
    /// <summary>Grabs per second offered to the frame queue.</summary>
    public int captureRate = 10;
    /// <summary>Capacity of the frame queue.</summary>
    public int frameLimit = 50;
    /// <summary>Frames per second of the written GIF.</summary>
    public int playbackRate = 30;
    /// <summary>True: the GIF repeats forever; false: it plays once.</summary>
    public bool loop = true;

    public int scaleheight => GifSize.HeightFor(scalewidth);
}
