using System.Numerics;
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
/// </summary>
public sealed class DressRoomPanel
{
    public const int Slots = 4, NameLimit = 24;
    public const float Away = -820f;
    const float Dim = 0.45f;

    public Node Root { get; }
    public Node Album { get; }
    public Animator Animator { get; }
    public Image[] pre { get; } = new Image[Slots];
    public TextInput[] names { get; } = new TextInput[Slots];
    public Button[] saveb { get; } = new Button[Slots];
    public Button[] loadb { get; } = new Button[Slots];
    public Node[] locks { get; } = new Node[Slots - 1];
    public Node popup { get; }
    public Label popupmsg { get; }
    public Button ok { get; }
    public Button cancle { get; }
    public Node loading { get; }
    public Button closeButton { get; }
    readonly Image backdrop;

    public DressRoomPanel(Node parent, TextTable texts)
    {
        Root = parent.AddChild(new Node("dressroom"));
        Root.AddComponent(RectAnchor.Stretch());
        var dim = Root.AddChild(new Node("dressroomdim"));
        dim.AddComponent(RectAnchor.Stretch());
        backdrop = dim.AddComponent(new Image(null, new Color4(0.12f, 0.08f, 0.18f, Dim)) { RaycastTarget = true });

        Album = LightWidgets.Panel(Root, "album", new Vector2(1060, 520)).Node;
        LightWidgets.Text(Album, "dresstitle", texts[DressRoomTexts.Title], new Vector2(600, 56), 34, align: TextAlign.Center, bold: true)
            .Node.Position = new Vector2(0, 210);
        closeButton = LightWidgets.Button(Album, "closedressroom", "×", new Vector2(64, 52));
        closeButton.Node.Position = new Vector2(470, 212);
        for (var i = 0; i < Slots; i++) BuildSlot(i, texts);
        for (var k = 0; k < locks.Length; k++) locks[k] = BuildLock(k, texts);
        loading = LightWidgets.Text(Album, "loading", texts[DressRoomTexts.Loading], new Vector2(400, 40), 24, align: TextAlign.Center).Node;
        loading.Position = new Vector2(0, -222);

        popup = LightWidgets.Panel(Root, "popup", new Vector2(660, 236)).Node;
        popup.AddComponent(RectAnchor.At(new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(660, 236)));
        popupmsg = LightWidgets.Text(popup, "popupmsg", "", new Vector2(600, 130), 25, align: TextAlign.Center);
        popupmsg.Node.Position = new Vector2(0, 40);
        ok = LightWidgets.Button(popup, "ok", texts[DressRoomTexts.Ok], new Vector2(200, 56));
        ok.Node.Position = new Vector2(-120, -70);
        cancle = LightWidgets.Button(popup, "cancle", texts[DressRoomTexts.Cancel], new Vector2(200, 56));
        cancle.Node.Position = new Vector2(120, -70);

        Animator = Root.AddComponent(new Animator());
        Animator.AddState(Move("album_on", 0.25f, Away, 0, 0, Dim));
        Animator.AddState(Move("album_preview", 0.3f, 0, Away, Dim, 0));
        Animator.AddState(Move("album_off", 0.3f, Away, 0, 0, Dim));
        Animator.AddState(Move("album_close", 0.25f, 0, Away, Dim, 0).With(new AnimationEvent(1f, "closepopup")));
        Animator.AddState(Move("album_close2", 0.15f, Away, Away, 0, 0).With(new AnimationEvent(1f, "closepopup")));
    }

    void BuildSlot(int i, TextTable texts)
    {
        var n = i + 1;
        var slot = Album.AddChild(new Node("slot" + n) { Size = new Vector2(240, 360), Position = new Vector2(-390 + 260 * i, -50) });
        var frame = LightWidgets.SlicedImage(slot.AddChild(new Node("preframe" + n) { Size = new Vector2(236, 152), Position = new Vector2(0, 96) }), LightSkin.Field);
        frame.Color = Color4.White;
        pre[i] = slot.AddChild(new Node("pre" + n) { Size = new Vector2(224, 140), Position = new Vector2(0, 96) }).AddComponent(new Image { PreserveAspect = true });
        names[i] = LightWidgets.TextField(slot, "changeslotname" + n, "", new Vector2(236, 50));
        names[i].CharacterLimit = NameLimit;
        names[i].Node.Position = new Vector2(0, -10);
        saveb[i] = LightWidgets.Button(slot, "saveb" + n, texts[DressRoomTexts.SaveButton], new Vector2(114, 52));
        saveb[i].Node.Position = new Vector2(-61, -82);
        loadb[i] = LightWidgets.Button(slot, "loadb" + n, texts[DressRoomTexts.LoadButton], new Vector2(114, 52));
        loadb[i].Node.Position = new Vector2(61, -82);
    }

    // Slots 2 to 4: the overlay lies over the whole slot and takes every press on it.
    Node BuildLock(int k, TextTable texts)
    {
        var slot = Album.FindChild("slot" + (k + 2))!;
        var image = LightWidgets.Panel(Album, "lock" + (k + 1), new Vector2(252, 292));
        image.Color = new Color4(0.96f, 0.94f, 0.99f, 0.94f);
        image.Node.Position = slot.Position + new Vector2(0, 32);
        LightWidgets.Text(image.Node, "locktext", texts[DressRoomTexts.Locked], new Vector2(230, 80), 24, align: TextAlign.Center, bold: true);
        return image.Node;
    }

    AnimationClip Move(string name, float seconds, float fromY, float toY, float fromDim, float toDim) =>
        new AnimationClip(name, seconds)
            .With(new Track("album", TrackProperty.PositionY, [new Keyframe(0, fromY, Interpolation.Smooth), new Keyframe(seconds, toY)]))
            .With(new Track("dressroomdim", TrackProperty.Custom, [new Keyframe(0, fromDim), new Keyframe(seconds, toDim)],
                (_, v) => backdrop.Color = backdrop.Color.WithAlpha(v)));

    /// <summary>Shown (at its place) or hidden by depth, keeping its state.</summary>
    public bool Shown
    {
        get => Root.LocalPosition.Z > Node.HiddenDepth;
        set => Root.LocalPosition = Root.LocalPosition with { Z = value ? 0 : -300 };
    }
}
