using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Colour;

/// <summary>What the colour popup needs of the palette maker when it opens under "palette".</summary>
public interface IPaletteColours
{
    /// <summary>The palette maker's selected colour, which the popup starts on.</summary>
    Color4 selected { get; }

    /// <summary>Takes the confirmed colour.</summary>
    void confirmcolorpicker(Color4 c);
}
