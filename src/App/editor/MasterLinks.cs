namespace Tessaloo.App.Editor;

/// <summary>
/// What <see cref="Master"/> calls on the other editor controllers. Each controller fills in its own
/// entries when it is set up; an entry left empty is skipped, so the editor runs before every part exists.
/// </summary>
public sealed class MasterLinks
{
    /// <summary>The popup controller's back action (closes the top popup).</summary>
    public Action? PopupsClick { get; set; }

    /// <summary>Whether a text field is being edited: Escape then only ends the edit.</summary>
    public Func<bool>? EditingText { get; set; }

    /// <summary>The safe-area frame's recompute.</summary>
    public Action? SafeAreaSetres { get; set; }

    /// <summary>The editor's random first look (random face, hair and colours for both characters).</summary>
    public Action? RandomLook { get; set; }

    // The re-apply steps of a loaded look, called in this order by MasterAllRefresh.
    public Action? TabsLoadall { get; set; }
    public Action? ColorchangeLoadall { get; set; }
    public Action? CustomizeSettemp { get; set; }
    public Action<string>? BGsysAllRefresh { get; set; }
    public Action<string>? FxSetlight { get; set; }
    public Action<string>? FxSetweather { get; set; }
    public Action<string>? FxSetscreen { get; set; }
    public Action<string>? FxSetfilter { get; set; }
    public Action<string>? FxSetoutline { get; set; }
    public Action? FramesLoad { get; set; }
    public Action? DotmakerLoaddots { get; set; }
    public Action<string>? Tabs2Refresh { get; set; }
}
