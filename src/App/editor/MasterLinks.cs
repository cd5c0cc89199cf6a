namespace Tessaloo.App.Editor;

/// <summary>
/// What <see cref="Master"/> calls on the other editor parts. The composition root fills every entry,
/// with the part's own operation or, until that part exists, its stand-in in <see cref="NotBuilt"/>.
/// </summary>
public sealed class MasterLinks
{
    /// <summary>The popup controller's back action (closes the top popup).</summary>
    public required Action PopupsClick { get; set; }

    /// <summary>The safe-area frame's recompute.</summary>
    public required Action SafeAreaSetres { get; set; }

    /// <summary>The editor's random first look (random face, hair and colours for both characters).</summary>
    public required Action RandomLook { get; set; }

    // The re-apply steps of a loaded look, called in this order by MasterAllRefresh.
    public required Action TabsLoadall { get; set; }
    public required Action ColorchangeLoadall { get; set; }
    public required Action CustomizeSettemp { get; set; }
    public required Action<string> BGsysAllRefresh { get; set; }
    public required Action<string> FxSetlight { get; set; }
    public required Action<string> FxSetweather { get; set; }
    public required Action<string> FxSetscreen { get; set; }
    public required Action<string> FxSetfilter { get; set; }
    public required Action<string> FxSetoutline { get; set; }
    public required Action FramesLoad { get; set; }
    public required Action DotmakerLoaddots { get; set; }
    public required Action<string> Tabs2Refresh { get; set; }
}
