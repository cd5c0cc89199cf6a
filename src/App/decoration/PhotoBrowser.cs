/*
 * Lets the user choose one picture file in a popup and reports its path through a callback.
 * PickImage stores the callback and shows the last folder; Show rebuilds the grid and queues a
 * thumbnail job for each picture; Frame works through that queue and handles dropped files and
 * Backspace. A click on a picture, the cancel button and a drop on the open popup all end in
 * Close, which hides the popup and reports once. The folder and the thumbnail cache outlive each
 * pick.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Tessaloo.App.CommandTabs;
using Tessaloo.App.Editor;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Decoration;

/// <summary>
/// The desktop's gallery picker: a popup listing folders and picture files with thumbnails, opening in
/// the Pictures folder and then in the folder last used. A picture file dropped on the window is the
/// pick while the popup is open; otherwise it goes to <see cref="Dropped"/>.
/// </summary>
public sealed class PhotoBrowser : IGalleryPicker, IFrameStep, IStateSection
{
    /// <summary>
    /// Cell is the grid step in both directions; the boxes are 8 smaller, which leaves the gap
    /// between them.
    /// </summary>
    const float PanelWidth = 720, PanelHeight = 540, Cell = 132;
    /// <summary>
    /// Limiting the queue to two entries a frame spreads the decoding of a large folder over many
    /// frames.
    /// </summary>
    const int ThumbnailSide = 112, ThumbnailsPerFrame = 2;

    readonly EditorWidgets w;
    readonly ScrollView scroll;
    readonly Node content;
    readonly Label place;
    /// <summary>
    /// Keyed by full path. A null value records a file that gave no picture, so it is not tried
    /// again.
    /// </summary>
    readonly Dictionary<string, Picture?> thumbnails = new();
    readonly Queue<(string Path, Image Target)> pending = new();
    /// <summary>
    /// Set only while a pick is waiting for its answer.
    /// </summary>
    Action<string?>? report;
    string folder;

    public Node filebrowser { get; }

    /// <summary>A dropped picture while the popup is closed.</summary>
    public Action<string> Dropped { get; set; } = _ => { };

    public bool IsOpen => filebrowser.Active;
    public PhotoFolder? Listing { get; private set; }

    /// <summary>
    /// Builds the popup once and leaves it hidden; no folder is read until the first PickImage.
    /// </summary>
    public PhotoBrowser(Node popupRoot, EditorWidgets widgets, string? picturesFolder)
    {
        w = widgets;
        folder = PhotoFolder.StartFolder(picturesFolder);
        filebrowser = EditorWidgets.Anchored(popupRoot, "filebrowser", RectAnchor.Stretch());
        // Covers the whole popup root and takes raycasts, which keeps clicks from reaching the
        // editor behind the panel.
        filebrowser.AddComponent(new Image { RaycastTarget = true, Color = new Color4(0.1f, 0.08f, 0.14f, 0.45f) });
        var panel = filebrowser.AddChild(new Node("browserpanel") { Size = new Vector2(PanelWidth, PanelHeight) });
        panel.AddComponent(RectAnchor.At(new Vector2(0.5f, 0.5f), Vector2.Zero, panel.Size));
        w.Panel(panel, "popup");
        var title = w.Text(panel, "browsertitle", w.Texts[DecorationTexts.Browse], new Vector2(PanelWidth - 280, 40), 22);
        title.Bold = true;
        title.Node.Position = new Vector2(-100, PanelHeight / 2 - 34);
        place = w.Text(panel, "browserpath", "", new Vector2(PanelWidth - 40, 28), 15, soft: true);
        place.Wrap = false;
        place.Node.Position = new Vector2(0, PanelHeight / 2 - 72);
        w.TextButton(panel, "browser_up", DecorationTexts.BrowseUp, new Vector2(96, 40), new Vector2(PanelWidth / 2 - 182, PanelHeight / 2 - 34), 16).Clicked += Up;
        w.TextButton(panel, "browser_cancel", DecorationTexts.BrowseCancel, new Vector2(110, 40), new Vector2(PanelWidth / 2 - 72, PanelHeight / 2 - 34), 16).Clicked += () => Close(null);
        var view = panel.AddChild(new Node("browserscroll") { Size = new Vector2(PanelWidth - 32, PanelHeight - 110), Position = new Vector2(0, -40) });
        view.AddComponent(new Image { RaycastTarget = true, Color = Color4.Clear });
        content = view.AddChild(new Node("browsercontents") { Pivot = new Vector2(0.5f, 1f), Size = view.Size });
        scroll = view.AddComponent(new ScrollView { Content = content });
        filebrowser.Active = false;
    }

    public void PickImage(string title, string mime, Action<string?> reportPick)
    {
        report = reportPick;
        filebrowser.Active = true;
        // Reads the folder again on every opening, so files added since the last pick appear.
        Show(folder);
    }

    /// <summary>Lists a folder: folders first, then pictures, whose thumbnails are made a few a frame.</summary>
    public void Show(string path)
    {
        Listing = PhotoFolder.Read(path);
        // Must be set before the entries are made, because Entry joins it with the bare names from
        // the listing. A readable folder comes back as a full path.
        folder = Listing.Path;
        place.Text = folder;
        foreach (var child in content.Children.ToArray()) child.Destroy();
        // The queued targets belonged to the buttons just destroyed.
        pending.Clear();
        var names = Listing.Folders.Select(f => (f, true)).Concat(Listing.Pictures.Select(p => (p, false))).ToList();
        // With the 688 wide view this is 680 / 132, cut down to 5 columns.
        int columns = (int)((scroll.Node.Size.X - 8) / Cell);
        for (int i = 0; i < names.Count; i++) Entry(names[i].Item1, names[i].Item2, i, columns);
        if (names.Count == 0) w.Text(content, "browserempty", w.Texts[DecorationTexts.BrowseEmpty], new Vector2(300, 40), 17, TextAlign.Center).Node.Position = new Vector2(0, -60);
        // Rounds the rows up and never goes below the view's height: 12 entries in 5 columns need
        // 3 rows, 404, so 430 is used; 16 need 4 rows, 536, and scroll.
        content.Size = new Vector2(scroll.Node.Size.X, MathF.Max(scroll.Node.Size.Y, ((names.Count + columns - 1) / columns) * Cell + 8));
        scroll.Offset = 0;
    }

    void Entry(string name, bool isFolder, int index, int columns)
    {
        // Gives the centre of the cell. With 5 columns, index 7 is column 2 of row 1, at (0,
        // -202).
        var at = new Vector2(-columns * Cell / 2 + (index % columns + 0.5f) * Cell, -4 - (index / columns + 0.5f) * Cell);
        var button = w.Box(content, name, new Vector2(Cell - 8, Cell - 8), at);
        var icon = button.Node.AddChild(new Node("thumb") { Size = new Vector2(Cell - 24, Cell - 44), Position = new Vector2(0, 10) });
        var image = icon.AddComponent(new Image { PreserveAspect = true });
        var label = w.Text(button.Node, "name", name, new Vector2(Cell - 14, 22), 13, TextAlign.Center);
        label.Wrap = false;
        label.Node.Position = new Vector2(0, -(Cell - 8) / 2 + 14);
        string path = Path.Combine(folder, name);
        if (isFolder)
        {
            Glyph(image, "folder");
            button.Clicked += () => Show(path);
        }
        else
        {
            // Only queued here; Frame decodes it later, so the box is usable before its thumbnail
            // appears.
            pending.Enqueue((path, image));
            button.Clicked += () => Close(path);
        }
    }

    /// <summary>Glyphs are drawn white; the popup is modal, so the skin cannot change while they show.</summary>
    void Glyph(Image image, string name)
    {
        image.Sprite = Tessaloo.App.UI.Skin.EditorSkin.GlyphSprite(name);
        image.Color = w.Skin.Current.Glyph;
    }

    void Up()
    {
        // The parent is null at a root, and the listing then stays as it is.
        var parent = Directory.GetParent(folder);
        if (parent != null) Show(parent.FullName);
    }

    /// <summary>Ends the pick: reports the path (or nothing) once and closes.</summary>
    public void Close(string? path)
    {
        filebrowser.Active = false;
        // The callback is cleared before it is called, so it may start a new pick from inside
        // without that one being wiped, and a second Close reports nothing.
        var r = report;
        report = null;
        r?.Invoke(path);
    }

    public void Frame(InputFrame input)
    {
        // Several files dropped together: the first is the one picture taken.
        if (input.DroppedFiles is [var dropped, ..])
        {
            // A drop counts as the pick whatever its file type; the receiver has to handle a file
            // that does not decode.
            if (IsOpen) Close(dropped);
            else Dropped(dropped);
        }
        // Also stops here when the drop above has just closed the popup. Jobs left in the queue
        // are dropped by the next Show.
        if (!IsOpen) return;
        if (input.WasPressed(Key.Backspace)) Up();
        for (int i = 0; i < ThumbnailsPerFrame && pending.Count > 0; i++)
        {
            var (path, target) = pending.Dequeue();
            // A skipped target still uses one of this frame's two turns.
            if (target.Node.IsDestroyed) continue;
            // A cached null counts as found, so the failed file goes straight to the "close" glyph
            // below.
            if (!thumbnails.TryGetValue(path, out var picture)) thumbnails[path] = picture = PhotoPicture.LoadImage(path, ThumbnailSide);
            if (picture == null) Glyph(target, "close");
            else target.Sprite = new Sprite("thumb", picture, pivot: new Vector2(0.5f, 0.5f));
        }
    }

    /// <summary>
    /// The counts are 0 before the first listing, and the picture count cannot exceed
    /// PhotoFolder.MaxPictures.
    /// </summary>
    public JsonObject DumpState() => new()
    {
        ["open"] = IsOpen,
        ["folder"] = folder,
        ["folders"] = Listing?.Folders.Count ?? 0,
        ["pictures"] = Listing?.Pictures.Count ?? 0,
    };
}
