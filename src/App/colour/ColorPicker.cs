using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Colour;

/// <summary>
/// The HSV colour picker: an upright hue strip, the saturation-value square with its marker, a swatch of the
/// result and a hexadecimal field. The three pictures are 16 pixels a side, drawn stretched and smooth. Every
/// change of the picked colour (always opaque) goes at once to <see cref="Changed"/>.
/// </summary>
public sealed class ColorPicker
{
    const int Steps = 16;

    public float currentHue, currentSat, currentVal;

    public Picture hueTexture { get; } = new(1, Steps) { Smooth = true };
    public Picture svTexture { get; } = new(Steps, Steps) { Smooth = true };
    public Picture outputTexture { get; } = new(1, Steps) { Smooth = true };

    public Image hueImage { get; }
    public Image satValImage { get; }
    public Image outputImage { get; }
    public HueSlider hueSlider { get; }
    public TextInput hexInputField { get; }
    public SVImage SVIMG { get; }

    /// <summary>`colorchangeto` of the colouring, or whoever takes the picked colour.</summary>
    public Action<Color4> Changed { get; set; } = _ => { };

    public Node Root { get; }

    public ColorPicker(Node parent, IColourWidgets? widgets = null)
    {
        widgets ??= LightColourWidgets.Instance;
        Root = parent.AddChild(new Node("ColorPicker") { Size = new Vector2(500, 520) });

        var sv = Root.AddChild(new Node("satValImage") { Size = new Vector2(SVImage.Side, SVImage.Side), Position = new Vector2(-38, 58) });
        satValImage = sv.AddComponent(new Image(new Sprite("SetValTexture", svTexture)));
        SVIMG = sv.AddComponent(new SVImage { CC = this });
        var marker = sv.AddChild(new Node("picker") { Size = new Vector2(36, 36) });
        SVIMG.PickerImage = marker.AddComponent(new Image(ColourArt.Marker));
        // The square starts with its marker at the bottom-left corner.
        marker.Position = new Vector2(-SVImage.Side / 2, -SVImage.Side / 2);

        var hue = Root.AddChild(new Node("hueSlider") { Size = new Vector2(44, SVImage.Side), Position = new Vector2(212, 58) });
        hueImage = hue.AddComponent(new Image(new Sprite("HueTexture", hueTexture)));
        var handle = hue.AddChild(new Node("handle") { Size = new Vector2(60, 16) });
        handle.AddComponent(new Image(ColourArt.HueHandle));
        hueSlider = hue.AddComponent(new HueSlider { Handle = handle });
        hueSlider.ValueChanged += _ => UpdateSVImage();

        var output = Root.AddChild(new Node("outputImage") { Size = new Vector2(150, 56), Position = new Vector2(-163, -200) });
        outputImage = output.AddComponent(new Image(new Sprite("OutputTexture", outputTexture)));
        hexInputField = widgets.TextField(Root, "hexInputField", new Vector2(220, 56), new Vector2(82, -200));
        hexInputField.CharacterLimit = 16;
        hexInputField.ValueChanged += TypedLive;
        hexInputField.EndEdit += _ => OnTextInput();

        // Creation: the strip, the square for hue 0, black, the swatch.
        for (int y = 0; y < Steps; y++) SetUp(hueTexture, 0, y, new Hsv(y / (float)Steps, 1, 1).ToColor());
        hueTexture.MarkChanged();
        currentHue = currentSat = currentVal = 0;
        DrawSquare();
        UpdateOutputImage();
    }

    /// <summary>
    /// An opaque pixel at (x, y) counted upward (picture rows run top-down), written straight into the bytes;
    /// the caller marks the picture changed once it is whole, so it is uploaded once.
    /// </summary>
    static void SetUp(Picture p, int x, int y, Color4 c)
    {
        int i = ((p.Height - 1 - y) * p.Width + x) * 4;
        p.Pixels[i] = Byte(c.R);
        p.Pixels[i + 1] = Byte(c.G);
        p.Pixels[i + 2] = Byte(c.B);
        p.Pixels[i + 3] = 255;
    }

    static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    public Color4 Colour => new Hsv(currentHue, currentSat, currentVal).ToColor();

    void DrawSquare()
    {
        for (int y = 0; y < Steps; y++)
            for (int x = 0; x < Steps; x++)
                SetUp(svTexture, x, y, new Hsv(currentHue, x / (float)Steps, y / (float)Steps).ToColor());
        svTexture.MarkChanged();
    }

    /// <summary>The swatch, the field (six upper-case digits) and the colouring get the picked colour.</summary>
    public void UpdateOutputImage()
    {
        var c = Colour;
        for (int y = 0; y < Steps; y++) SetUp(outputTexture, 0, y, c);
        outputTexture.MarkChanged();
        hexInputField.SetTextWithoutNotify(ColourText.WriteRgb(c));
        Changed(c);
    }

    /// <summary>Opening on a colour: the three values, the output and the marker; the hue slider follows.</summary>
    public void SetHSV(float h, float s, float v)
    {
        currentHue = h;
        currentSat = s;
        currentVal = v;
        UpdateOutputImage();
        SVIMG.pickerposition(s, v);
    }

    public void changehueslider(float h) => hueSlider.Value = h;

    public void SetSV(float s, float v)
    {
        currentSat = s;
        currentVal = v;
        UpdateOutputImage();
    }

    /// <summary>The hue slider moved: the square is redrawn for the new hue.</summary>
    public void UpdateSVImage()
    {
        currentHue = hueSlider.Value;
        DrawSquare();
        UpdateOutputImage();
    }

    /// <summary>
    /// The field's text as a colour, with or without "#". Fewer than six digits is no colour yet; a text that
    /// does not parse keeps the colour. Either way the field, slider and marker show the colour kept.
    /// </summary>
    public void OnTextInput()
    {
        if (TypedDigits(hexInputField.Text) is { } text && ColourText.TryRead(text, out var c))
        {
            var hsv = Hsv.From(c);
            currentHue = hsv.H;
            currentSat = hsv.S;
            currentVal = hsv.V;
        }
        hueSlider.Value = currentHue;
        DrawSquare();
        UpdateOutputImage();
        SVIMG.pickerposition(currentSat, currentVal);
    }

    /// <summary>While typing or on a paste: a complete colour applies at once; anything else waits for the edit's end.</summary>
    void TypedLive(string typed)
    {
        if (TypedDigits(typed) is { } text && ColourText.TryRead(text, out _)) OnTextInput();
    }

    /// <summary>
    /// The colour digits in the field: what follows the last "#", or the whole text; typed after the colour
    /// already shown, the last six digits. Null while fewer than six digits are there.
    /// </summary>
    static string? TypedDigits(string field)
    {
        var text = field.Trim();
        int hash = text.LastIndexOf('#');
        if (hash >= 0) text = text[(hash + 1)..];
        if (text.Length < 6) return null;
        return text.Length is 6 or 8 ? text : text[^6..];
    }
}
