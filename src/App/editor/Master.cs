using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;

namespace Tessaloo.App.Editor;

/// <summary>
/// Controller of the editor scene: holds the scene state, starts the editor, fits the canvases to the
/// screen, maps Escape to the popups' back action and re-applies a loaded look.
/// </summary>
public sealed partial class Master
{
    readonly Preferences prefs;
    readonly Func<DataManager> documents;
    readonly GalleryPaths gallery;

    MasterLinks? connected;

    public Master(Preferences prefs, GalleryPaths gallery, Func<DataManager> documents)
    {
        this.prefs = prefs;
        this.gallery = gallery;
        this.documents = documents;
    }

    /// <summary>The other parts' operations that Master calls; set once by the composition root.</summary>
    public MasterLinks links => connected ?? throw new InvalidOperationException("Master is not connected to the editor's parts yet.");

    public void Connect(MasterLinks links) => connected = links;

    /// <summary>Scene start, before any first frame.</summary>
    public void Wake(int screenWidth, int screenHeight)
    {
        nowselect = 1;
        lastScreenWidth = screenWidth;
        lastScreenHeight = screenHeight;
        screensizecheck();
        customrandomize();
    }

    /// <summary>The first frame: load the document and migrate it when its version differs.</summary>
    public void FirstFrame()
    {
        var owner = documents();
        owner.LoadGameData();
        if (owner.data.version != version) movedata(1);
        foreach (var scroll in scrs) scroll.VerticalNormalizedPosition = 1f;
    }

    public void EveryFrame(InputFrame input)
    {
        if (input.WindowWidth != lastScreenWidth || input.WindowHeight != lastScreenHeight)
        {
            lastScreenWidth = input.WindowWidth;
            lastScreenHeight = input.WindowHeight;
            screensizecheck();
        }
        // Escape in a text field only ends the edit.
        if (input.WasPressed(Key.Escape) && UICanvas.Input.Focus == null && Popupcanvas.Input.Focus == null) links.PopupsClick();
    }

    public void screensizecheck()
    {
        var factor = MatchFactor(lastScreenWidth, lastScreenHeight);
        UICanvas.Scaler.MatchWidthOrHeight = factor;
        Popupcanvas.Scaler.MatchWidthOrHeight = factor;
        links.SafeAreaSetres();
    }

    /// <summary>0 (match width) up to an aspect of exactly 0.6, 1 (match height) above it. Exact in integers.</summary>
    public static float MatchFactor(int width, int height) => (long)width * 5 > (long)height * 3 ? 1f : 0f;

    public void customrandomize() => links.RandomLook();

    /// <summary>Re-applies the whole scene state after the dress room loaded a look into it.</summary>
    public void MasterAllRefresh()
    {
        links.TabsLoadall();
        links.ColorchangeLoadall();
        links.CustomizeSettemp();
        links.BGsysAllRefresh("load");
        links.FxSetlight(lightmode ?? "");
        links.FxSetweather("refresh");
        links.FxSetscreen("refresh");
        links.FxSetfilter(filter);
        links.FxSetoutline(outline);
        links.FramesLoad();
        links.DotmakerLoaddots();
        links.Tabs2Refresh("all");
    }

    public void removebadge(int i)
    {
        var badge = i switch { 1 => badge1, 2 => badge2, _ => null };
        if (badge != null) badge.Active = false;
    }

    /// <summary>Deletes every preference key, and makes that stick.</summary>
    public void resetplayer()
    {
        prefs.DeleteAll();
        prefs.Save();
    }

    public string GetGalleryPath(string d) => gallery.GetGalleryPath(d);

    public string GetResultDirectory() => gallery.GetResultDirectory(directoryPath, foldername);
}
