/*
 * Lays out the sample widgets in one pass of the constructor: the backdrop, the board, three
 * panels, then the widgets over them. Place turns mock-up coordinates into node positions, while
 * list rows are positioned by AddRow inside the scroll content. The scene keeps the exposed
 * widgets, hooks their events and writes captions back through Clicks, GreetingFor and Percent,
 * which also give the starting captions here. Node names such as "gallery" and "buttonA" form the
 * paths scripts use, so renaming one breaks those scripts.
 */
using System.Numerics;
using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;
using T = Tessaloo.App.WidgetGallery.WidgetGalleryTexts;

namespace Tessaloo.App.WidgetGallery;

/// <summary>Builds the gallery's nodes on a 1280 × 800 board centred in the canvas, three panels side by side.</summary>
sealed class WidgetGalleryLayout
{
    public const float BoardWidth = 1280, BoardHeight = 800;
    const float RowHeight = 48;

    public Node Board { get; }
    public Button ButtonA { get; }
    public Button DisabledButton { get; }
    public Label ClickCount { get; }
    public Slider Volume { get; }
    public Label VolumeValue { get; }
    public ScrollView Scroll { get; }
    public TextInput NameInput { get; }
    public Label Greeting { get; }
    public Dropdown Languages { get; }
    public Label Rich { get; }

    readonly TextTable texts;

    public WidgetGalleryLayout(Node canvas, TextTable texts)
    {
        // Must come before the captions are built: Clicks and GreetingFor read this field while
        // the constructor is still running.
        this.texts = texts;
        var sky = canvas.AddChild(new Node("sky"));
        sky.AddComponent(RectAnchor.Stretch());
        sky.AddComponent(new Image(LightSkin.Sky));

        Board = canvas.AddChild(new Node("gallery"));
        Board.AddComponent(RectAnchor.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(BoardWidth, BoardHeight)));

        Place(LightWidgets.Text(Board, "title", texts[T.Title], new Vector2(1200, 52), 40, bold: true), 40, 26);
        Place(LightWidgets.Text(Board, "subtitle", texts[T.Subtitle], new Vector2(1200, 30), 20, LightPalette.InkSoft), 42, 76);

        // Panels 380 wide start 410 apart, leaving gaps of 30 and a margin of 40 at both board
        // edges (860 + 380 = 1240). The widgets below start 30 inside their panel, at 70, 480 and
        // 890.
        foreach (var (name, x) in new[] { ("panelLeft", 40f), ("panelMiddle", 450f), ("panelRight", 860f) })
            Place(LightWidgets.Panel(Board, name, new Vector2(380, 650)), x, 120);

        Heading(texts[T.Buttons], 70, 140);
        ButtonA = LightWidgets.Button(Board, "buttonA", texts[T.Normal], new Vector2(320, 58));
        Place(ButtonA, 70, 190);
        var pressedSample = LightWidgets.Button(Board, "buttonPressed", texts[T.Pressed], new Vector2(320, 58));
        Place(pressedSample, 70, 262);
        // Both sprites are replaced so that the sample keeps its pressed look under the pointer
        // too.
        pressedSample.NormalSprite = pressedSample.HoverSprite = LightSkin.ButtonPressed;
        pressedSample.ApplyState();
        DisabledButton = LightWidgets.Button(Board, "buttonDisabled", texts[T.Disabled], new Vector2(320, 58));
        Place(DisabledButton, 70, 334);
        DisabledButton.Interactable = false;
        ClickCount = LightWidgets.Text(Board, "clickCount", Clicks(0), new Vector2(320, 32), 20, LightPalette.InkSoft, TextAlign.Center);
        Place(ClickCount, 70, 404);

        Heading(texts[T.SliderHeading], 70, 470);
        Volume = LightWidgets.Slider(Board, "volumeSlider", new Vector2(250, 40), 0, 100, 50);
        Volume.WholeNumbers = true;
        Place(Volume, 74, 520);
        // The scene rewrites this label when the value changes, so the starting text has to match
        // the slider's initial 50.
        VolumeValue = LightWidgets.Text(Board, "sliderValue", Percent(50), new Vector2(60, 40), 22, LightPalette.Ink, TextAlign.Right, bold: true);
        Place(VolumeValue, 330, 520);

        Heading(texts[T.ScrollHeading], 480, 140);
        // The content is 30 × 48 = 1440 high in a 560 view. The row count here and in the loop
        // below must change together, or rows overrun the content or leave it part empty.
        Scroll = LightWidgets.ScrollList(Board, "scrollList", new Vector2(320, 560), 30 * RowHeight);
        Place(Scroll, 480, 190);
        for (int i = 0; i < 30; i++) AddRow(Scroll.Content!, i);

        Heading(texts[T.InputHeading], 890, 140);
        NameInput = LightWidgets.TextField(Board, "nameInput", texts[T.Placeholder], new Vector2(320, 54));
        Place(NameInput, 890, 190);
        Greeting = LightWidgets.Text(Board, "greeting", GreetingFor(""), new Vector2(320, 30), 19, LightPalette.InkSoft);
        Greeting.Rich = false; // it repeats what the user typed
        Place(Greeting, 892, 252);

        Heading(texts[T.DropdownHeading], 890, 300);
        // The scene selects an option by the language index, so the first three options must keep
        // the order of TextTable's constants.
        Languages = LightWidgets.Dropdown(Board, "langDropdown", T.Options, new Vector2(320, 54));
        Place(Languages, 890, 350);

        Heading(texts[T.RichHeading], 890, 430);
        Rich = LightWidgets.Text(Board, "richSample", texts[T.RichSample], new Vector2(320, 280), 21);
        Rich.VerticalAlign = VerticalAlign.Top;
        Place(Rich, 890, 478);
    }

    public string Clicks(int n) => texts.Format(T.Clicks, n);

    /// <summary>
    /// An empty name gives the "…" caption. Blanks count as a name here, so the scene trims what
    /// was typed before calling.
    /// </summary>
    public string GreetingFor(string name) => name.Length == 0 ? texts[T.NoName] : texts.Format(T.Greeting, name);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives "2%" and 3.5 gives "4%".
    /// </summary>
    public static string Percent(float v) => $"{(int)MathF.Round(v, MidpointRounding.ToEven)}%";

    void Heading(string text, float x, float y)
    {
        var label = LightWidgets.Text(Board, "heading", text, new Vector2(330, 34), 21, LightPalette.Ink, bold: true);
        label.Wrap = false;
        Place(label, x, y);
    }

    void AddRow(Node content, int i)
    {
        // Positions run down from the content's origin to the middle of the row: row 0 at -24, row
        // 1 at -72, row 29 at -1416.
        var row = content.AddChild(new Node("row" + i) { Size = new Vector2(content.Size.X, RowHeight), Position = new Vector2(0, -(i + 0.5f) * RowHeight) });
        if (i % 2 == 1) row.AddComponent(new Image(null, LightPalette.RowStripe));
        var label = LightWidgets.Text(row, "label", $"{i + 1:00}   {texts[T.Fruits[i % T.Fruits.Length]]}", new Vector2(content.Size.X - 40, RowHeight), 21);
        label.Wrap = false;
    }

    /// <summary>Puts a node's top-left corner at (x, y) on the board, y counted down from the top as in a mock-up.</summary>
    static void Place(Component widget, float x, float y)
    {
        var n = widget.Node;
        var size = n.Size;
        // The board's origin is its centre with y up, so half the board is taken off and y is
        // flipped; the pivot terms make the corner land right for any pivot. A 320 × 58 button
        // with a centred pivot placed at (70, 190) gets (70 + 160 - 640, 400 - 190 - 29) = (-410,
        // 181). The size must be set before this runs.
        var offset = new Vector2(x + size.X * n.Pivot.X - BoardWidth / 2, BoardHeight / 2 - y - size.Y * (1 - n.Pivot.Y));
        n.Position = offset;
    }
}
