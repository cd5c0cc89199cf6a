namespace Tessaloo.App.Colour;

/// <summary>The colour tab's six part pictures, in the order the preview refresh sets them.</summary>
public enum ColourPreview { Eye, FrontHair, BackHair, SideHair, TopHair, Ponytail }

public static class ColourPreviews
{
    public static readonly IReadOnlyList<ColourPreview> All = Enum.GetValues<ColourPreview>();

    public static string Name(ColourPreview p) => p switch
    {
        ColourPreview.Eye => "eyepreimg",
        ColourPreview.FrontHair => "fhairpreimg",
        ColourPreview.BackHair => "bhairpreimg",
        ColourPreview.SideHair => "shairpreimg",
        ColourPreview.TopHair => "thairpreimg",
        _ => "phairpreimg",
    };
}
