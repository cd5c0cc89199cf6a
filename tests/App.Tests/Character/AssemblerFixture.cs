using Tessaloo.App.Character;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Tests.Character;

/// <summary>
/// Art that names every sprite after what was asked for, so tests read which code a layer shows.
/// Paths listed in <see cref="Missing"/> give nothing; hats exist only for <see cref="Hats"/>.
/// </summary>
sealed class NamedArt : IAssetSource
{
    static readonly Picture pixel = new(1, 1);
    public HashSet<string> Missing { get; } = [];
    public HashSet<string> Hats { get; } = ["B_0_2", "B_5_2", "B_11_1", "B_4_01", "B_1_3"];

    public Sprite? GetSprite(string path)
    {
        if (Missing.Contains(path)) return null;
        if (path.StartsWith("sprite/hat/", StringComparison.Ordinal) && !Hats.Any(h => path == $"sprite/hat/{h}_H" || path == $"sprite/hat/{h}_H2"))
            return null;
        return new Sprite(path, pixel);
    }

    public IReadOnlyList<Sprite> GetSprites(string path) =>
        Missing.Contains(path) ? [] : Enumerable.Range(0, 3).Select(i => new Sprite($"{path}#{i}", pixel)).ToList();

    public Sprite? GetAtlasSprite(string atlas, string name) =>
        Missing.Contains(atlas + ":" + name) ? null : new Sprite(atlas + ":" + name, pixel);
}

/// <summary>
/// Int draws come from a list in order (the last one repeating), or land on the top of their range;
/// float draws give their lower bound. Records the ranges asked for.
/// </summary>
sealed class ScriptedRandom(int[]? ints = null, bool top = false) : IRandomSource
{
    int next;
    public List<(int min, int max)> Asked { get; } = [];

    public int Range(int min, int maxExclusive)
    {
        Asked.Add((min, maxExclusive));
        if (ints is { Length: > 0 }) return ints[Math.Min(next++, ints.Length - 1)];
        return top ? maxExclusive - 1 : min;
    }

    public float Range(float min, float max) => min;
}

/// <summary>An assembler over two real rigs, a fresh scene state and named art; records what it asks of the interface.</summary>
sealed class AssemblerFixture
{
    public NamedArt Art { get; } = new();
    public Master M { get; } = new(new Preferences(), new GalleryPaths(Path.GetTempPath()), () => new DataManager(Path.GetTempPath()));
    public Preferences Prefs { get; } = new();
    public CharacterPair Pair { get; }
    public Customize C { get; }
    public RecordingViews Views { get; } = new();

    public AssemblerFixture(IRandomSource? random = null)
    {
        Pair = new CharacterPair(Art);
        C = new Customize(M, Art, Pair.char1, Pair.char2, Prefs, random ?? new SystemRandomSource(new Random(1))) { views = Views };
    }

    public string? Sprite(int c, string layer) => Pair.Rig(c).LayerOf(layer).Sprite?.Name;

    public int Order(int c, string layer) => Pair.Rig(c).LayerOf(layer).SortingOrder;
}

class RecordingViews : ICustomizeViews
{
    public List<string> Calls { get; } = [];
    public void SlotBounce(string slot) => Calls.Add("bounce " + slot);
    public void SetSlot(string slot, Sprite? icon, Material? material) => Calls.Add($"slot {slot} {icon?.Name} {material?.Name}");
    public void MoveCursor(string list, string code) => Calls.Add($"cursor {list} {code}");
    public virtual void DestroyItems(string list) => Calls.Add("destroy " + list);
    public void ScrollFind(string list) => Calls.Add("scroll " + list);
    public void ColourButton(string button, bool enabled) => Calls.Add($"colour {button} {enabled}");
    public void BrowToggleRefresh() => Calls.Add("browtoggle");
    public void ShowLoadError() => Calls.Add("error");
}
