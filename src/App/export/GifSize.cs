namespace Tessaloo.App.Export;

/// <summary>The GIF's output size: one height rule for the labels, the palette source and the recorder.</summary>
public static class GifSize
{
    public const int MinWidth = 100, MaxWidth = 600, FallbackWidth = 300;

    /// <summary>width × 5 / 8, rounded half to even (300 → 188, 100 → 62).</summary>
    public static int HeightFor(int width) => (int)Math.Round(width * 5 / 8.0, MidpointRounding.ToEven);

    /// <summary>A typed width: not a whole number gives 300; otherwise held to 100..600.</summary>
    public static int ParseCustomWidth(string? text) =>
        int.TryParse(text?.Trim(), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var w)
            ? Math.Clamp(w, MinWidth, MaxWidth)
            : FallbackWidth;

    /// <summary>The file-size estimate for a width at a frame rate.</summary>
    public static string Estimate(int width, int fps)
    {
        var at30 = fps == 30;
        return width switch
        {
            <= 100 => at30 ? "2~3MB" : "2~4MB",
            <= 300 => at30 ? "4~6MB" : "5~7MB",
            <= 480 => at30 ? "8~10MB" : "7~12MB",
            <= 520 => at30 ? "10~12MB" : "15~20MB",
            <= 600 => at30 ? "12~15MB" : "17~25MB",
            _ => "MB",
        };
    }
}
