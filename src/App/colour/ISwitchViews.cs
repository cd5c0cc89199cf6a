using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Colour;

/// <summary>
/// Who draws the colour tab's switches: the option views show the state after the switch's operation ran
/// (and play its sound); the colour tab only presses.
/// </summary>
public interface ISwitchViews
{
    /// <summary>Builds the view of a switch (a picture named <paramref name="view"/>) with its caption; the row is the switch's button.</summary>
    Image Make(Node row, string view, TextEntry caption);

    /// <summary>The view named shows the state again ("oddeye", "phairtoggle", "facialtoggle", "browtoggle").</summary>
    void refresh(string view);
}
