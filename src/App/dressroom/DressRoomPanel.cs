/*
 * Builds the dress room's node tree once, in the constructor, and hands its parts out as get-only
 * properties; no press handler is attached here, so the panel's owner wires the buttons. The album
 * slides and the backdrop fades through five clips on the Animator, which name their targets by
 * the nodes album and dressroomdim, so those names must stay in step. PlacePopup moves and shrinks
 * the popup through the anchor kept from construction, and Shown shifts the whole tree in depth.
 * Build order matters: the album comes before its slots, and the slots before the locks.
 */
using System.Numerics;
using Tessaloo.App.CommandTabs;
using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.DressRoom;

/// <summary>
/// The dress room's nodes: a dimmed backdrop, the album of four slots (picture, name, save, load) with
/// the three lock overlays, the confirmation popup and the loading line, and the panel's animations.
/// Every element follows the interface's skin.
/// </summary>
public sealed class DressRoomPanel
{
    public const int Slots = 4, NameLimit = 24;
    /// <summary>
    /// The album's Y when it is out of view. The album is 420 high, so its top edge then lies at
    /// -610, against 210 at rest.
    /// </summary>
    public const float Away = -820f;
    static readonly Vector2 PopupSize = new(440, 260);
    const float Dim = 0.45f;

    public Node Root { get; }
    public Node Album { get; }
    public Animator Animator { get; }
    public Image[] pre { get; } = new Image[Slots];
    public TextInput[] names { get; } = new TextInput[Slots];
    public Button[] saveb { get; } = new Button[Slots];
    public Button[] loadb { get; } = new Button[Slots];
    /// <summary>
    /// Slot 1 has no lock, so there is one fewer than there are slots: locks[k] covers the slot at
    /// index k + 1.
    /// </summary>
    public Node[] locks { get; } = new Node[Slots - 1];
    public Node popup { get; }
    public Label popupmsg { get; }
    public Button ok { get; }
    public Button cancle { get; }
    public Node loading { get; }
    public Button closeButton { get; }
    readonly Image backdrop;
    readonly RectAnchor popupPlace;

    public DressRoomPanel(Node parent, EditorWidgets w)
    {
        var texts = w.Texts;
        Root = parent.AddChild(new Node("dressroom"));
        Root.AddComponent(RectAnchor.Stretch());
        var dim = Root.AddChild(new Node("dressroomdim"));
        dim.AddComponent(RectAnchor.Stretch());
        // The alpha starts at Dim, the value album_on and album_off end on; the clips later
        // rewrite the alpha and keep this colour.
        backdrop = dim.AddComponent(new Image(null, new Color4(0.12f, 0.08f, 0.18f, Dim)) { RaycastTarget = true });

        Album = Root.AddChild(new Node("album") { Size = new Vector2(1060, 420) });
        w.Panel(Album, "popup");
        w.Text(Album, "dresstitle", texts[DressRoomTexts.Title], new Vector2(600, 56), 32, TextAlign.Center).Bold = true;
        Album.FindChild("dresstitle")!.Position = new Vector2(0, 156);
        closeButton = w.Glyph(Album, "closedressroom", "close", new Vector2(56, 50), new Vector2(472, 158), 28);
        for (var i = 0; i < Slots; i++) BuildSlot(i, w);
        // Must run after the slot loop, since BuildLock takes its position from a slot it finds by
        // name.
        for (var k = 0; k < locks.Length; k++) locks[k] = BuildLock(k, w);
        loading = BuildLoading(w);

        popup = Root.AddChild(new Node("popup") { Size = PopupSize });
        w.Panel(popup, "popup");
        // Kept because PlacePopup rewrites the anchor and offset; the size here stays PopupSize,
        // and shrinking goes through the node's scale.
        popupPlace = popup.AddComponent(RectAnchor.At(new Vector2(0.5f, 0.5f), Vector2.Zero, PopupSize));
        popupmsg = w.Text(popup, "popupmsg", "", new Vector2(400, 150), 23, TextAlign.Center);
        popupmsg.Node.Position = new Vector2(0, 36);
        ok = w.TextButton(popup, "ok", DressRoomTexts.Ok, new Vector2(180, 54), new Vector2(-100, -88), 22);
        cancle = w.TextButton(popup, "cancle", DressRoomTexts.Cancel, new Vector2(180, 54), new Vector2(100, -88), 22);

        Animator = Root.AddComponent(new Animator());
        Animator.AddState(Move("album_on", 0.25f, Away, 0, 0, Dim));
        Animator.AddState(Move("album_preview", 0.3f, 0, Away, Dim, 0));
        // Despite its name this brings the album back in, undoing album_preview.
        Animator.AddState(Move("album_off", 0.3f, Away, 0, 0, Dim));
        Animator.AddState(Move("album_close", 0.25f, 0, Away, Dim, 0).With(new AnimationEvent(1f, "closepopup")));
        // For closing while the album is already away: nothing moves or fades, and the clip serves
        // to raise the same closepopup event as album_close.
        Animator.AddState(Move("album_close2", 0.15f, Away, Away, 0, 0).With(new AnimationEvent(1f, "closepopup")));
    }

    void BuildSlot(int i, EditorWidgets w)
    {
        var n = i + 1;
        // Slots 240 wide at a step of 260 leave gaps of 20. The centres lie at -390, -130, 130 and
        // 390, so the last slot ends at 510, 20 inside the album's edge at 530.
        var slot = Album.AddChild(new Node("slot" + n) { Size = new Vector2(240, 280), Position = new Vector2(-390 + 260 * i, -64) });
        var frame = slot.AddChild(new Node("preframe" + n) { Size = new Vector2(236, 152), Position = new Vector2(0, 96) });
        w.Panel(frame, "tile", blocks: false);
        pre[i] = slot.AddChild(new Node("pre" + n) { Size = new Vector2(222, 139), Position = new Vector2(0, 96) }).AddComponent(new Image { PreserveAspect = true });
        names[i] = NameField(slot, "changeslotname" + n, w);
        saveb[i] = w.TextButton(slot, "saveb" + n, DressRoomTexts.SaveButton, new Vector2(114, 50), new Vector2(-61, -82), 20);
        loadb[i] = w.TextButton(slot, "loadb" + n, DressRoomTexts.LoadButton, new Vector2(114, 50), new Vector2(61, -82), 20);
    }

    static TextInput NameField(Node slot, string name, EditorWidgets w)
    {
        var node = slot.AddChild(new Node(name) { Size = new Vector2(236, 48), Position = new Vector2(0, -10) });
        w.Panel(node, "tile", blocks: false);
        var input = node.AddComponent(new TextInput { CharacterLimit = NameLimit, Padding = 14 });
        // The field's width of 236 less the padding of 14 on both sides.
        var inner = new Vector2(208, 40);
        input.PlaceholderLabel = w.Text(node, "placeholder", "", inner, 19, soft: true);
        input.TextLabel = w.Text(node, "text", "", inner, 19);
        // A name shows as it was typed.
        input.PlaceholderLabel.Rich = input.TextLabel.Rich = false;
        input.PlaceholderLabel.Wrap = input.TextLabel.Wrap = false;
        return input;
    }

    // Slots 2 to 4: the overlay lies over the whole slot and takes every press on it.
    Node BuildLock(int k, EditorWidgets w)
    {
        var slot = Album.FindChild("slot" + (k + 2))!;
        // The slot's parts reach from -107 (buttons) to 172 (picture frame) around its centre,
        // more above than below. Moved up by 32, the overlay spans -114 to 178 and covers them
        // all.
        var node = Album.AddChild(new Node("lock" + (k + 1)) { Size = new Vector2(252, 292), Position = slot.Position + new Vector2(0, 32) });
        var image = w.Panel(node, "panel");
        image.Color = new Color4(1, 1, 1, 0.93f);
        var glyph = node.AddChild(new Node("lockglyph") { Size = new Vector2(56, 56), Position = new Vector2(0, 30) }).AddComponent(new Image(EditorSkin.GlyphSprite("lock")));
        w.Skin.Tint(glyph, s => s.Glyph);
        w.Text(node, "locktext", w.Texts[DressRoomTexts.Locked], new Vector2(230, 50), 22, TextAlign.Center).Bold = true;
        node.FindChild("locktext")!.Position = new Vector2(0, -24);
        return node;
    }

    // While a look loads the album is away: the line shows at the bottom of the window, over everything.
    Node BuildLoading(EditorWidgets w)
    {
        var node = Root.AddChild(new Node("loading") { Size = new Vector2(280, 64) });
        node.AddComponent(RectAnchor.At(new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(280, 64)));
        w.Panel(node, "popup", blocks: false);
        w.Text(node, "loadingtext", w.Texts[DressRoomTexts.Loading], new Vector2(240, 40), 22, TextAlign.Center, soft: true);
        return node;
    }

    /// <summary>
    /// One clip drives the album's Y and the backdrop's alpha over the same time, so slide and fade
    /// end together. The alpha goes through a callback that writes to the backdrop image.
    /// </summary>
    AnimationClip Move(string name, float seconds, float fromY, float toY, float fromDim, float toDim) =>
        new AnimationClip(name, seconds)
            .With(new Track("album", TrackProperty.PositionY, [new Keyframe(0, fromY, Interpolation.Smooth), new Keyframe(seconds, toY)]))
            .With(new Track("dressroomdim", TrackProperty.Custom, [new Keyframe(0, fromDim), new Keyframe(seconds, toDim)],
                (_, v) => backdrop.Color = backdrop.Color.WithAlpha(v)));

    /// <summary>
    /// Puts the popup in the middle of the album when the album is in view; else where the scene picture is
    /// not (beside a landscape picture, below a portrait one), so the look being judged stays in view.
    /// Canvas and picture are in popup-canvas units, origin at the centre.
    /// </summary>
    public void PlacePopup(bool overAlbum, Vector2 canvas, UiRect picture)
    {
        const float margin = 12;
        // A square canvas counts as landscape.
        var landscape = canvas.X >= canvas.Y;
        // The free space between picture and window edge, less a margin on both sides. On a 1920 ×
        // 1080 canvas with the picture's right edge at 600, the width is 960 - 600 - 24 = 336.
        var room = landscape
            ? new Vector2(canvas.X / 2 - picture.Max.X - margin * 2, canvas.Y - margin * 2)
            : new Vector2(canvas.X - margin * 2, picture.Min.Y + canvas.Y / 2 - margin * 2);
        // The tighter direction decides: 336 / 440 gives about 0.76, while the height would allow
        // far more. The popup is not enlarged past 1, and with little or even negative room it
        // stays at 0.6 to remain readable, though it may then overlap the picture.
        var scale = overAlbum ? 1f : Math.Clamp(MathF.Min(room.X / PopupSize.X, room.Y / PopupSize.Y), 0.6f, 1f);
        var size = PopupSize * scale;
        // The offset runs from the anchored window edge to the popup's centre, so it needs the
        // scaled size: -12 - 168 = -180 in the example, which leaves 12 free on either side.
        var (anchor, offset) = overAlbum ? (new Vector2(0.5f, 0.5f), Vector2.Zero)
            : landscape ? (new Vector2(1, 0.5f), new Vector2(-margin - size.X / 2, 0))
            : (new Vector2(0.5f, 0), new Vector2(0, margin + size.Y / 2));
        popupPlace.AnchorMin = popupPlace.AnchorMax = anchor;
        popupPlace.Offset = offset;
        // Written only when it differs, so repeated calls with an unchanged layout do not touch
        // the scale.
        if (popup.Scale.X != scale) popup.Scale = new Vector2(scale);
    }

    /// <summary>Shown (at its place) or hidden by depth, keeping its state.</summary>
    public bool Shown
    {
        // The getter reads the depth back instead of a flag, so the setter's 0 must stay above
        // Node.HiddenDepth and its -300 must not. X and Y are kept.
        get => Root.LocalPosition.Z > Node.HiddenDepth;
        set => Root.LocalPosition = Root.LocalPosition with { Z = value ? 0 : -300 };
    }
}
