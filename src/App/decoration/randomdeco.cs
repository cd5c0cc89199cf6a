using System.Numerics;
using System.Text.Json.Nodes;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.Art.Effects;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Decoration;

/// <summary>
/// Scatters decoration stickers: each child of <see cref="stickers"/> gets a random sticker of the set
/// that matches the interface skin, a random size and a small random turn; the photo objects get a
/// slight tilt. Runs at scene start and on every skin switch.
/// </summary>
public sealed class randomdeco(IAssetSource art, Preferences prefs, IRandomSource random) : IStateSection
{
    public List<Sprite> stickerlist { get; private set; } = Load(art, dark: false);
    public bool darkSet { get; private set; }
    public Node? stickers { get; set; }
    public Node?[] photos { get; } = new Node?[4];

    static List<Sprite> Load(IAssetSource art, bool dark) =>
        Enumerable.Range(0, Stickers.Count).Select(i => art.GetSprite(EffectArtFamily.StickerKey(dark, i))).OfType<Sprite>().ToList();

    public void ranset()
    {
        switch (prefs.GetString("lightmode"))
        {
            case "light": stickerlist = Load(art, dark: false); darkSet = false; break;
            case "dark": stickerlist = Load(art, dark: true); darkSet = true; break;
        }
        if (stickers != null && stickerlist.Count > 0)
            foreach (var child in stickers.Children)
            {
                var sprite = stickerlist[random.Range(0, stickerlist.Count)];
                float s = random.Range(0.5f, 0.9f), angle = random.Range(-20f, 20f);
                if (child.GetComponent<Image>() is { } image) image.Sprite = sprite;
                child.Scale = new Vector2(s, s);
                child.Rotation = angle;
            }
        for (int i = 0; i < photos.Length; i++)
        {
            float angle = random.Range(-2f, 2f);
            if (photos[i] != null) photos[i]!.Rotation = angle;
        }
    }

    public JsonObject DumpState() => new()
    {
        ["set"] = darkSet ? "decosticker_dark" : "decosticker_light",
        ["stickers"] = new JsonArray(stickers?.Children.Select(c => (JsonNode?)(c.GetComponent<Image>()?.Sprite?.Name ?? "")).ToArray() ?? []),
    };
}
