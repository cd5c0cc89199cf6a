/*
 * Builds the picture that gets framed, as layers on a fixed canvas: a pattern at the bottom, the
 * blurred backdrop, the scene picture, and the frame overlays above it. The order in which nodes
 * are added is their drawing order, so moving a line can hide a caption or a photo. Overlays and
 * templates share the page index of Frame.framename. Frame later switches and fills these nodes
 * through FrameElements; this class only creates them.
 */
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Decoration.Frames;

/// <summary>
/// The framed picture's nodes in its 800 × 500 canvas: the blurred backdrop, the stage with the scene
/// picture's rectangle <c>Output</c> and the eight overlays (named after their frames), each with its
/// captions, and the template rectangles the scene picture takes on each page.
/// </summary>
public sealed class FramedPictureLayout
{
    public const float Width = 800, Height = 500;

    /// <summary>Caption labels read only line breaks and sizes, never larger than the label's own size.</summary>
    public static readonly IReadOnlySet<string> CaptionTags = new HashSet<string> { "br", "size" };

    /// <summary>
    /// May be null: the images then get no sprite, but the whole node tree is still built.
    /// </summary>
    readonly IAssetSource? art;

    public Node Root { get; }
    public Node Stage { get; }
    public Image OutputImage { get; }
    public Image BlurBackdrop { get; }
    public Image BlurOutput { get; private set; } = null!;
    public Node Frames { get; }
    public Node[] Overlays { get; } = new Node[8];
    public Node[] Templates { get; } = new Node[8];
    public Image[] Panels { get; } = new Image[3];
    public Label PolarCaption { get; private set; } = null!;
    public Label Title { get; private set; } = null!;
    public Label Message { get; private set; } = null!;
    public Label Date { get; private set; } = null!;
    public Label Counter { get; private set; } = null!;
    public Label[] Comic { get; } = new Label[4];
    public Image MessageFrame { get; private set; } = null!;
    public Image MessageBack { get; private set; } = null!;
    public Image MessagePanel { get; private set; } = null!;

    /// <summary>The comic page's three close-up panels: the big one right of the top, then the two below left.</summary>
    public static readonly Vector2[] PanelSizes = [new(284, 282), new(276, 154), new(244, 154)];
    /// <summary>
    /// Offsets of the panel centres from the canvas centre, with y pointing up. The first spans x
    /// 92 to 376 and y -56 to 226, which leaves 16 to the scene picture ending at x 76 and 16 to
    /// the lower row starting at y -72.
    /// </summary>
    static readonly Vector2[] PanelPlaces = [new(234, 85), new(-238, -149), new(38, -149)];

    /// <summary>
    /// Offset and size of the scene picture by page; null means the full canvas. The sizes keep the
    /// canvas's 8:5 shape to within a pixel (620 wide needs 387.5, taken as 388), so a new entry
    /// should keep it too or the scene would be stretched.
    /// </summary>
    static readonly (Vector2 offset, Vector2 size)?[] OutputRects =
    [
        null,
        (Vector2.Zero, new(720, 450)),
        (new(0, 45), new(400, 250)),
        (new(0, 45), new(464, 290)),
        (new(-70, 0), new(560, 350)),
        (Vector2.Zero, new(620, 388)),
        null,
        (new(-150, 85), new(452, 282)),
    ];

    public FramedPictureLayout(IAssetSource? art)
    {
        // Has to be set before the first Sprite call, which reads it.
        this.art = art;
        Root = new Node("framecanvas") { Size = new Vector2(Width, Height) };
        // What shows round the camera and the phone when their background is not blurred.
        Root.AddComponent(new Image(Sprite("pattern")));
        BlurBackdrop = Stretch(Root, "blurbg").AddComponent(new Image());
        Stage = Stretch(Root, "framestage");
        // Starts at full canvas size; the templates hold the rectangles for the separate pages.
        var output = Box(Stage, "Output", Vector2.Zero, new Vector2(Width, Height));
        OutputImage = output.AddComponent(new Image());
        Frames = Stretch(Stage, "frames");
        var templates = Root.AddChild("frametrans");
        for (int i = 0; i < 8; i++)
        {
            Overlays[i] = Stretch(Frames, Frame.framename[i]);
            var template = Templates[i] = templates.AddChild(new Node("frametrans" + i));
            template.AddComponent(OutputRects[i] is { } r ? RectAnchor.At(new Vector2(0.5f), r.offset, r.size) : RectAnchor.Stretch());
        }
        // Templates only carry rectangles to be read, so their branch stays switched off.
        templates.Active = false;
        BuildDecora(Overlays[1]);
        BuildPolar(Overlays[2]);
        BuildMessage(Overlays[3]);
        BuildDica(Overlays[4]);
        BuildPhone(Overlays[5]);
        // The soft picture belongs to the camcorder, whose picture fills the frame, so it never shows on another page.
        BlurOutput = Stretch(Overlays[6], "bluroutput").AddComponent(new Image { Color = new Color4(1, 1, 1, 0.9f) });
        // Added after the soft picture so that the camcorder's frame is drawn over it.
        Picture(Overlays[6], "recorder");
        BuildCartoon(Overlays[7]);
    }

    /// <summary>
    /// All six borders are created, with keys ending in the option letters A to F.
    /// </summary>
    void BuildDecora(Node overlay)
    {
        for (int i = 0; i < 6; i++) Picture(overlay, "decora" + (char)('A' + i));
    }

    /// <summary>
    /// The caption's top edge is at y -98, 18 below the photo, whose lower edge is at 45 - 125 =
    /// -80.
    /// </summary>
    void BuildPolar(Node overlay)
    {
        Picture(overlay, "polar");
        PolarCaption = Caption(overlay, "polar_t", new(0, -140), new(400, 84), 30, new Color4(0.25f, 0.22f, 0.3f), TextAlign.Right);
    }

    /// <summary>
    /// Back, inner panel and window frame are added from bottom to top, with the two captions last
    /// so that nothing covers them. The frame starts with the picture msgA under the node name
    /// "msgframe", as its sprite is one of seven colours.
    /// </summary>
    void BuildMessage(Node overlay)
    {
        MessageBack = Picture(overlay, "msgback");
        MessagePanel = Box(overlay, "BG_sub", new(0, -162), new(612, 100)).AddComponent(new Image());
        MessageFrame = Picture(overlay, "msgA", "msgframe");
        Title = Caption(overlay, "msgbox_t", new(-30, 211), new(560, 34), 22, Color4.White, TextAlign.Left);
        Message = Caption(overlay, "msgbox_t2", new(0, -162), new(592, 92), 24, Color4.Black, TextAlign.Left);
    }

    /// <summary>
    /// The element "dica_ui" must be added first, because FrameElements.DicaElement takes the
    /// overlay's first child. The camera body is its sibling, so switching the element off hides
    /// the screen print and leaves the body.
    /// </summary>
    void BuildDica(Node overlay)
    {
        var element = Stretch(overlay, "dica_ui");
        Picture(element, "dicaui");
        // The screen's own print: bright, with a dark edge so it reads on a pale scene too.
        var ink = new Color4(1, 0.9f, 0.4f, 1f);
        var edge = new Color4(0.1f, 0.08f, 0.15f, 0.75f);
        Date = Caption(element, "dica_t", new(50, -150), new(300, 30), 20, ink, TextAlign.Right);
        Counter = Caption(element, "dica_t2", new(120, 150), new(160, 30), 20, ink, TextAlign.Right);
        Date.Shadow = Counter.Shadow = edge;
        Picture(overlay, "dica");
    }

    /// <summary>
    /// The hands are created hidden, so the plain phone shows until they are switched on.
    /// </summary>
    void BuildPhone(Node overlay)
    {
        Picture(overlay, "phone");
        Picture(overlay, "phonehands", "hands").Node.Active = false;
    }

    void BuildCartoon(Node overlay)
    {
        Picture(overlay, "cartoon");
        for (int i = 0; i < 3; i++)
        {
            var size = PanelSizes[i];
            var panel = Box(overlay, "cartoonpanel" + (i + 1), PanelPlaces[i], size);
            Panels[i] = panel.AddComponent(new Image());
            // Sits 8 below the panel's top edge: in the first panel the centre is at 141 - 36 =
            // 105 and half the height is 28, so the top is at 133 of 141.
            var bubble = Box(panel, "bubble", new(0, size.Y / 2 - 36), new(size.X - 30, 56));
            bubble.AddComponent(new Image(Sprite("bubble")) { Border = new SliceBorder(24, 24, 24, 24) });
            // Only x shrinks by 50, as y is set to 48 first: the first caption is 234 by 48 inside
            // a bubble of 254 by 56.
            Comic[i] = Caption(bubble, i == 0 ? "cartoon_t" : "cartoon_t" + (i + 1), Vector2.Zero, size with { Y = 48 } - new Vector2(50, 0), 20, Color4.Black, TextAlign.Center);
        }
        // Fills the rest of the lower row, x 176 to 376, again 16 from the third panel and level
        // with the first panel's right edge.
        var box = Box(overlay, "narration", new(276, -149), new(200, 154));
        box.AddComponent(new Image(Sprite("narration")));
        Comic[3] = Caption(box, "cartoon_t4", Vector2.Zero, new(176, 130), 22, Color4.Black, TextAlign.Center);
    }

    /// <summary>
    /// The label sits inside a clipping box of the given size, so text that wraps past it is cut
    /// off instead of running over the picture.
    /// </summary>
    Label Caption(Node parent, string name, Vector2 at, Vector2 size, float fontSize, Color4 colour, TextAlign align)
    {
        var clip = Box(parent, name + "_clip", at, size);
        clip.AddComponent(new ClipArea());
        var node = Stretch(clip, name);
        return node.AddComponent(new Label("", fontSize, colour, align) { Rules = new RichTextRules(CaptionTags, fontSize), Wrap = true });
    }

    /// <summary>
    /// The node takes the sprite's key as its name unless another is given.
    /// </summary>
    Image Picture(Node parent, string key, string? name = null) =>
        Stretch(parent, name ?? key).AddComponent(new Image(Sprite(key)));

    Sprite? Sprite(string key) => art?.GetSprite("frame/" + key);

    static Node Stretch(Node parent, string name)
    {
        var node = parent.AddChild(new Node(name));
        node.AddComponent(RectAnchor.Stretch());
        return node;
    }

    /// <summary>
    /// The offset runs from the parent's centre to the box's centre, so a child's numbers are
    /// relative to its own panel, not the canvas.
    /// </summary>
    static Node Box(Node parent, string name, Vector2 offset, Vector2 size)
    {
        var node = parent.AddChild(new Node(name));
        node.AddComponent(RectAnchor.At(new Vector2(0.5f), offset, size));
        return node;
    }
}
