using Tessaloo.App.UI.Widgets;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>The editor interface's elements that controllers drive, as the layout built them.</summary>
public sealed class EditorUi
{
    public required Node PictureArea { get; init; }
    public required Node Column { get; init; }
    public required Node LeftArea { get; init; }
    public Dictionary<string, Node> Panels { get; } = new();
    public Dictionary<string, Button> Buttons { get; } = new();
    public Dictionary<string, Node> ListElements { get; } = new();
    public Dictionary<string, ScrollView> Lists { get; } = new();
    public Dictionary<string, Slider> Sliders { get; } = new();
    public Dictionary<string, Image> Views { get; } = new();
    public Animator[] TabAnimators { get; } = new Animator[8];
    public required Node Touchblock { get; init; }
    public required Node Quitpopup { get; init; }
    public required Toast Toast { get; init; }

    /// <summary>The colour tab's contents in the colour panel.</summary>
    public Colour.ColourTab? ColourTab { get; set; }

    /// <summary>The upper tab buttons in tab-number order, and their commands.</summary>
    public static readonly string[] TabCommands = ["tabtheme", "tabhair", "tabface", "tabacc", "tabcolor", "tabcustom", "tabcharmove", "tabshader"];

    /// <summary>Panel element of each tab command.</summary>
    public static string PanelOf(string tabCommand) => "tab_" + tabCommand[3..];
}
