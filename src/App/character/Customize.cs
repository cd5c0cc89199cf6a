using System.Text.Json.Nodes;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Costumes;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Character;

/// <summary>
/// The character assembler: turns the item codes of the scene state into the two drawn characters.
/// Every setter stores its code, loads the sprites the code names and applies the layer rules.
/// </summary>
public sealed partial class Customize : IWakeStep, IStateSection
{
    const string HairPath = "sprite/hair/", HatPath = "sprite/hat/", EyePath = "eyesprite/", EyeSlotPath = "eyesprite/S/";

    readonly Master M;
    readonly IAssetSource art;
    readonly Preferences prefs;
    readonly IRandomSource random;
    readonly CharacterRig char1, char2;

    public AtlasManager At { get; }
    public ICustomizeViews views = NoCustomizeViews.Instance;
    public ThemeHooks hooks { get; } = new();
    public skinrebind skinrebind { get; }

    /// <summary>The empty sprite: showing it shows nothing.</summary>
    public readonly Sprite? hatnone = null;

    // Code lists set with the scene.
    public List<string> nogloweye = [.. CodeLists.nogloweye];
    public List<string> helmetstring = [.. Wardrobe.HelmetString];
    public List<string> phairback = [.. CodeLists.phairback];
    public List<string> colorovrstring = [.. CodeLists.colorovrstring];
    public List<string> colormask = [.. CodeLists.colormask];
    public List<string> acc2order = [.. CodeLists.acc2order];
    public List<string> acc2above = [.. CodeLists.acc2above];
    public List<string> rarmorder = [.. RightArmOrder.RarmOrder];

    /// <summary>True when the last `loadAll` failed.</summary>
    public bool error;

    public Customize(Master master, IAssetSource art, CharacterRig char1, CharacterRig char2, Preferences prefs, IRandomSource random)
    {
        M = master;
        this.art = art;
        this.prefs = prefs;
        this.random = random;
        this.char1 = char1;
        this.char2 = char2;
        At = new AtlasManager(art);
        skinrebind = new skinrebind(char1, char2);
        for (int t = 0; t < Themetmp.Length; t++) Themetmp[t] = ["A_0_1", "A_0_1", "B_0_1", "B_0_1"];
    }

    public CharacterRig Rig(int c) => c == 1 ? char1 : char2;

    /// <summary>The flags, the per-theme memory and which sprite each drawn layer shows.</summary>
    public JsonObject DumpState()
    {
        var memory = new JsonArray();
        foreach (var look in Themetmp) memory.Add(new JsonArray(look.Select(code => (JsonNode?)code).ToArray()));
        var state = new JsonObject { ["error"] = error, ["nowtransition"] = nowtransition, ["Themetmp"] = memory };
        for (int c = 1; c <= 2; c++)
        {
            var layers = new JsonObject();
            foreach (var (name, layer) in Rig(c).Layers)
                if (layer.Sprite != null && layer.Node.ActiveInHierarchy) layers[name] = layer.Sprite.Name;
            state[$"char{c}"] = layers;
        }
        return state;
    }

    /// <summary>Scene start: dress every slot from the scene state, draw the per-theme looks, apply the whole look.</summary>
    public void Wake()
    {
        ChooseFingers(M.Theme);
        for (int c = 1; c <= 2; c++) DressHead(c);
        randomtemp();
        setall();
    }

    void DressHead(int c)
    {
        setfhair(M.Item(c, 'C'), c);
        setphair(M.Item(c, 'P'), c);
        seteye(M.Item(c, 'E'), c);
        setbrow(M.Item(c, 'F'), c);
        setmouth(M.Item(c, 'G'), c);
        sethead(M.Item(c, 'R'), c);
        setfacial1(M.Item(c, 'H'), c);
        setfacial2(M.Item(c, 'Q'), c);
        setacc1(M.Item(c, 'I'), c);
        setacc2(M.Item(c, 'J'), c);
    }

    SpriteLayer L(int c, RigPart part) => Rig(c).Layer(part);

    Node G(int c, RigGroup group) => Rig(c).Group(group);

    /// <summary>A node of character c's rig that only some poses have (a prop, a variant), or null.</summary>
    Node? Optional(int c, string name) => Rig(c).Root.Find(name);

    Sprite? Hair(string code) => art.GetSprite(HairPath + code);

    /// <summary>Piece i of a multi-sprite hair resource; missing pieces are empty.</summary>
    Sprite? HairPiece(string code, int i)
    {
        var all = art.GetSprites(HairPath + code);
        return i < all.Count ? all[i] : hatnone;
    }

    Sprite? Hat(string costume, string suffix) => art.GetSprite(HatPath + costume + suffix);

    /// <summary>Before slot k changes: the slot bounces when the code differs from the edited character's.</summary>
    void Bounce(char kind, string code)
    {
        if (M.Item(M.nowselect, kind) != code) views.SlotBounce(kind.ToString());
    }

    /// <summary>Every setter ends here: the browser's cursor, then the slot icons.</summary>
    void Finish(char kind, string code)
    {
        views.MoveCursor(kind.ToString(), code);
        updateslots();
    }
}
