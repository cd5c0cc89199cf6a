using System.Numerics;
using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Text;
using Tessaloo.App.UI.Widgets;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// Makes and dresses item entries. An entry is a button named by its code with three children: 0 the
/// "selected" look (accent tile and icon), 1 the normal look (the icon tile from the <c>icon</c> atlas and
/// the icon) drawn over it, 2 the "new" mark. Hiding child 1 uncovers the selected look.
/// </summary>
public sealed class ItemEntries(IAssetSource art, BodyIcons bodies, EditorWidgets w, Action<BrowserList, Node> pressed, Func<bool> transition)
{
    public static readonly Vector2 EntrySize = new(94, 94);
    static readonly Vector2 IconSize = new(80, 80);
    static readonly Vector2 TickAt = new(-33, 33);

    public Node Create(BrowserList list)
    {
        var node = new Node("") { Size = EntrySize };
        var selected = node.AddChild(new Node("selected") { Size = EntrySize });
        w.Skin.Picture(selected.AddComponent(new Image()), "tile_selected");
        Picture(selected);
        // The tick makes the current item plain to see over any tile colour.
        var tick = selected.AddChild(new Node("tick") { Size = new Vector2(26, 26), Position = TickAt });
        w.Skin.Picture(tick.AddComponent(new Image()), "tick_on");
        var normal = node.AddChild(new Node("icon") { Size = EntrySize });
        var tile = normal.AddComponent(new Image());
        Picture(normal);
        var mark = node.AddChild(new Node("new") { Size = new Vector2(24, 24), Position = new Vector2(34, 34) });
        w.Skin.Picture(mark.AddComponent(new Image()), "new");
        var button = node.AddComponent(new Button { Target = tile, Tints = EditorWidgets.HoverTints });
        node.AddComponent(UiClips.PressAnimator("selected", "icon"));
        node.AddComponent(new buttonanim { rotate = list.Type is "A" or "B", theme = list.Type == "T", C = transition, Random = w.Random });
        button.Clicked += () => pressed(list, node);
        return node;
    }

    void Picture(Node look)
    {
        look.AddChild(new Node("pic") { Size = IconSize }).AddComponent(new Image { PreserveAspect = true });
        var caption = w.Text(look, "caption", "", new Vector2(88, 40), 15, TextAlign.Center);
        caption.Bold = true;
    }

    public void Bind(Node cell, BrowserList list, string code, bool current, bool isNew, float facing)
    {
        // A re-mark or a mirror binds every entry in view again; only an entry that shows another item gets a new tilt.
        bool newItem = cell.Name != code;
        cell.Name = code;
        var icon = art.GetAtlasSprite("icon", code + "I") ?? (list.Type is "A" or "B" ? bodies.For(code) : null);
        var caption = icon == null ? CaptionOf(list, code) : "";
        // A pose or costume the art cannot draw shows a glyph of its kind over its number.
        var glyph = icon == null && list.Type is "A" or "B" ? EditorSkin.GlyphSprite(list.Type == "A" ? "pose" : "cloth") : null;
        foreach (var look in new[] { cell.FindChild("selected")!, cell.FindChild("icon")! })
        {
            var pic = look.FindChild("pic")!;
            var image = pic.GetRequired<Image>();
            image.Sprite = icon ?? glyph;
            image.Color = icon != null ? Color4.White : w.Skin.Current.Colour(w.Skin.Current.Palette.AccentDeep);
            pic.Size = icon != null ? IconSize : new Vector2(40, 40);
            pic.Position = icon != null ? Vector2.Zero : new Vector2(0, 14);
            pic.Active = image.Sprite != null;
            var label = look.FindChild("caption")!;
            label.GetRequired<Label>().Text = caption;
            label.Position = new Vector2(0, glyph != null ? -24 : 0);
        }
        var tile = cell.FindChild("icon")!.GetRequired<Image>();
        var tileSprite = art.GetAtlasSprite("icon", code + "Ib");
        if (tileSprite != null) { tile.Sprite = tileSprite; tile.Border = default; }
        else { tile.Sprite = w.Skin.Current.Picture("tile"); tile.Border = EditorSkin.BorderOf("tile"); tile.BorderPixelsPerUnit = 2f; }
        cell.FindChild("icon")!.Active = !current;
        cell.GetRequired<Button>().Interactable = !current;
        cell.FindChild("new")!.Active = isNew;
        float f = list.Mirrored ? facing : 1f;
        cell.Scale = new Vector2(f, 1f);
        // The tick stays upright and top left on a mirrored entry.
        var tick = cell.FindChild("selected")!.FindChild("tick")!;
        tick.Scale = new Vector2(f, 1f);
        tick.Position = TickAt with { X = TickAt.X * f };
        if (newItem && list.Type is "A" or "B") cell.GetRequired<buttonanim>().Tilt();
    }

    /// <summary>Entries without a drawn icon show their theme's name or the item's number.</summary>
    string CaptionOf(BrowserList list, string code)
    {
        if (list.Type == "T" && int.TryParse(code, out var t) && t is >= 0 and < 14) return w.Texts[EditorTexts.ThemeNames[t]];
        var parts = code.Split('_');
        return parts.Length == 3 ? parts[2] : code;
    }
}
