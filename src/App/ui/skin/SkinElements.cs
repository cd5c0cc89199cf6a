using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.Skin;

/// <summary>
/// Every element that follows the skin, with how it takes a skin. Panels register as they are built
/// (later ones too), so one <see cref="Apply"/> restyles the whole interface.
/// </summary>
public sealed class SkinElements
{
    readonly List<Action<EditorSkin>> elements = new();

    public EditorSkin Current { get; private set; } = EditorSkin.Light;

    public int Count => elements.Count;

    /// <summary>Registers an element and styles it with the current skin at once.</summary>
    public void Add(Action<EditorSkin> apply)
    {
        elements.Add(apply);
        apply(Current);
    }

    public void Apply(EditorSkin skin)
    {
        Current = skin;
        foreach (var apply in elements) apply(skin);
    }

    public void Picture(Image image, string name) => Add(s =>
    {
        image.Sprite = s.Picture(name);
        image.Border = EditorSkin.BorderOf(name);
        image.BorderPixelsPerUnit = 2f;
    });

    /// <summary>A button whose normal, pressed and disabled faces are skin pictures.</summary>
    public void ButtonFaces(Button button, string normal, string pressed, string disabled) => Add(s =>
    {
        button.NormalSprite = s.Picture(normal);
        button.PressedSprite = s.Picture(pressed);
        button.HoverSprite = null;
        button.DisabledSprite = s.Picture(disabled);
        if (button.Target is { } image)
        {
            image.Border = EditorSkin.BorderOf(normal);
            image.BorderPixelsPerUnit = 2f;
        }
        button.ApplyState();
    });

    public void Text(Label label, bool soft = false) => Add(s => label.Color = soft ? s.InkSoft : s.Ink);

    public void Tint(Image image, Func<EditorSkin, Color4> colour) => Add(s => image.Color = colour(s));
}
