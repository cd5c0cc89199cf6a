using Tessaloo.App.Shell;

namespace Tessaloo.App.Editor;

/// <summary>
/// Which slot-block place holds each scene-state field of <see cref="Master"/>: a block field of the same
/// name, or an entry of a block list. The dress room stores and loads looks through it; the migration grows
/// and resets the look lists through it. The background's own block fields (BGtex, BGxyrotscl, BGfliptex)
/// belong to the background controller and are not here.
/// </summary>
public static class SceneBlockMap
{
    /// <summary>A scene field (a list entry as "weather[2]") and its block place; Index is null for a block field of its own.</summary>
    public sealed record Place(string SceneField, string Stem, int? Index);

    public static IReadOnlyList<Place> Places { get; }

    static readonly FieldMap[] fields =
    [
        Scalar(Field("Theme", m => ref m.Theme), b => ref b.Theme),
        Scalar(Field("Charnum", m => ref m.Charnum), b => ref b.Charnum),
        List("Item", b => ref b.Item,
            Field("Char1pose", m => ref m.Char1pose), Field("Char2pose", m => ref m.Char2pose),
            Field("Char1cloth", m => ref m.Char1cloth), Field("Char2cloth", m => ref m.Char2cloth),
            Field("Char1fhair", m => ref m.Char1fhair), Field("Char2fhair", m => ref m.Char2fhair),
            Field("Char1bhair", m => ref m.Char1bhair), Field("Char2bhair", m => ref m.Char2bhair),
            Field("Char1eye", m => ref m.Char1eye), Field("Char2eye", m => ref m.Char2eye),
            Field("Char1brow", m => ref m.Char1brow), Field("Char2brow", m => ref m.Char2brow),
            Field("Char1mouth", m => ref m.Char1mouth), Field("Char2mouth", m => ref m.Char2mouth),
            Field("Char1facial1", m => ref m.Char1facial1), Field("Char2facial1", m => ref m.Char2facial1),
            Field("Char1acc1", m => ref m.Char1acc1), Field("Char2acc1", m => ref m.Char2acc1),
            Field("Char1acc2", m => ref m.Char1acc2), Field("Char2acc2", m => ref m.Char2acc2),
            Field("Effect", m => ref m.Effect), Field("Frame", m => ref m.Frame),
            Field("Char1eyeG", m => ref m.Char1eyeG), Field("Char2eyeG", m => ref m.Char2eyeG),
            Field("Char1shair", m => ref m.Char1shair), Field("Char2shair", m => ref m.Char2shair),
            Field("Char1thair", m => ref m.Char1thair), Field("Char2thair", m => ref m.Char2thair),
            Field("Char1phair", m => ref m.Char1phair), Field("Char2phair", m => ref m.Char2phair),
            Field("Char1facial2", m => ref m.Char1facial2), Field("Char2facial2", m => ref m.Char2facial2),
            Field("Char1head", m => ref m.Char1head), Field("Char2head", m => ref m.Char2head)),
        List("Charbool", b => ref b.Charbool,
        [
            Field("Char1odd", m => ref m.Char1odd), Field("Char2odd", m => ref m.Char2odd),
            Field("Char1flip", m => ref m.Char1flip), Field("Char2flip", m => ref m.Char2flip),
            Field("Char1CustomFlip", m => ref m.Char1CustomFlip), Field("Char2CustomFlip", m => ref m.Char2CustomFlip),
            Field("Custom1", m => ref m.Custom1), Field("Custom2", m => ref m.Custom2),
            Field("Char1orighead", m => ref m.Char1orighead), Field("Char2orighead", m => ref m.Char2orighead),
            Field("Char1orighair", m => ref m.Char1orighair), Field("Char2orighair", m => ref m.Char2orighair),
            Field("Char1origface", m => ref m.Char1origface), Field("Char2origface", m => ref m.Char2origface),
            Field("Char1origacc", m => ref m.Char1origacc), Field("Char2origacc", m => ref m.Char2origacc),
            Field("layerchange", m => ref m.layerchange),
            .. Entries("blushndark", m => m.blushndark, 6),
            Field("browcolor1", m => ref m.browcolor1), Field("browcolor2", m => ref m.browcolor2),
        ]),
        List("CharTransform", b => ref b.CharTransform,
            Field("Char1posx", m => ref m.Char1posx), Field("Char1posy", m => ref m.Char1posy), Field("Char1rot", m => ref m.Char1rot),
            Field("Char1sclx", m => ref m.Char1sclx), Field("Char1scly", m => ref m.Char1scly),
            Field("Char2posx", m => ref m.Char2posx), Field("Char2posy", m => ref m.Char2posy), Field("Char2rot", m => ref m.Char2rot),
            Field("Char2sclx", m => ref m.Char2sclx), Field("Char2scly", m => ref m.Char2scly)),
        List("CustomTransfom", b => ref b.CustomTransfom,
            Field("Custom1posx", m => ref m.Custom1posx), Field("Custom1posy", m => ref m.Custom1posy), Field("Custom1rot", m => ref m.Custom1rot),
            Field("Custom1sclx", m => ref m.Custom1sclx), Field("Custom1scly", m => ref m.Custom1scly),
            Field("Custom2posx", m => ref m.Custom2posx), Field("Custom2posy", m => ref m.Custom2posy), Field("Custom2rot", m => ref m.Custom2rot),
            Field("Custom2sclx", m => ref m.Custom2sclx), Field("Custom2scly", m => ref m.Custom2scly)),
        List("Colors", b => ref b.Colors,
            Field("skin1", m => ref m.skin1), Field("skin2", m => ref m.skin2),
            Field("eye1L", m => ref m.eye1L), Field("eye1R", m => ref m.eye1R), Field("eye2L", m => ref m.eye2L), Field("eye2R", m => ref m.eye2R),
            Field("hair1", m => ref m.hair1), Field("hair2", m => ref m.hair2), Field("phair1", m => ref m.phair1), Field("phair2", m => ref m.phair2),
            Field("blush1", m => ref m.blush1), Field("blush2", m => ref m.blush2), Field("eyeblush1", m => ref m.eyeblush1), Field("eyeblush2", m => ref m.eyeblush2),
            Field("darkcircle1", m => ref m.darkcircle1), Field("darkcircle2", m => ref m.darkcircle2),
            Field("acc1a", m => ref m.acc1a), Field("acc1b", m => ref m.acc1b), Field("acc2a", m => ref m.acc2a), Field("acc2b", m => ref m.acc2b),
            Field("eyebg1", m => ref m.eyebg1), Field("eyebg2", m => ref m.eyebg2)),
        List("Customtex", b => ref b.Customtex,
            Field("custom1head", m => ref m.custom1head), Field("custom1hair", m => ref m.custom1hair),
            Field("custom2head", m => ref m.custom2head), Field("custom2hair", m => ref m.custom2hair)),
        Scalar(Text("lightmode", m => ref m.lightmode), b => ref b.lightmode),
        List("weather", b => ref b.weather, Entries("weather", m => m.weather, 6)),
        List("screen", b => ref b.screen, Entries("screen", m => m.screen, 6)),
        Scalar(Field("filter", m => ref m.filter), b => ref b.filter),
        Scalar(Field("outline", m => ref m.outline), b => ref b.outline),
        Scalar(Field("frame", m => ref m.frame), b => ref b.frame),
        Scalar(Text("loadtext", m => ref m.loadtext), b => ref b.loadtext),
        Scalar(Field("customorder1", m => ref m.customorder1), b => ref b.customorder1),
        Scalar(Field("customorder2", m => ref m.customorder2), b => ref b.customorder2),
        Scalar(Field("shair1order", m => ref m.shair1order), b => ref b.shair1order),
        Scalar(Field("shair2order", m => ref m.shair2order), b => ref b.shair2order),
        Scalar(Field("custompos1", m => ref m.custompos1), b => ref b.custompos1),
        Scalar(Field("custompos2", m => ref m.custompos2), b => ref b.custompos2),
        Scalar(Field("phairsep1", m => ref m.phairsep1), b => ref b.phairsep1),
        Scalar(Field("phairsep2", m => ref m.phairsep2), b => ref b.phairsep2),
        List("dotx1", b => ref b.dotx1, Entries("dotx1", m => m.dotx1, 5)),
        List("doty1", b => ref b.doty1, Entries("doty1", m => m.doty1, 5)),
        List("dotx2", b => ref b.dotx2, Entries("dotx2", m => m.dotx2, 5)),
        List("doty2", b => ref b.doty2, Entries("doty2", m => m.doty2, 5)),
        Scalar(Field("eye1pos", m => ref m.eye1pos), b => ref b.eye1pos),
        Scalar(Field("eye2pos", m => ref m.eye2pos), b => ref b.eye2pos),
        Scalar(Field("brow1pos", m => ref m.brow1pos), b => ref b.brow1pos),
        Scalar(Field("brow2pos", m => ref m.brow2pos), b => ref b.brow2pos),
        Scalar(Field("mouth1pos", m => ref m.mouth1pos), b => ref b.mouth1pos),
        Scalar(Field("mouth2pos", m => ref m.mouth2pos), b => ref b.mouth2pos),
    ];

    static SceneBlockMap() => Places = fields.SelectMany(f => f.Places).ToArray();

    /// <summary>
    /// Writes the scene state into the block. Each list is replaced by a new one of the current length,
    /// so a block read from an older document takes the whole scene.
    /// </summary>
    public static void Store(Master scene, SlotBlock block)
    {
        foreach (var field in fields) field.Store(scene, block);
    }

    /// <summary>
    /// Copies the block into the scene state in block order. A block list shorter than its places throws
    /// where the copy stopped; the places before it keep their new values.
    /// </summary>
    public static void Load(SlotBlock block, Master scene)
    {
        foreach (var field in fields) field.Load(block, scene);
    }

    /// <summary>
    /// Why <see cref="Load"/> would stop partway on this block (a list shorter than its places), or null when
    /// the whole block can be copied; checked first so that a bad block changes nothing.
    /// </summary>
    public static string? Shortfall(SlotBlock block) => fields.Select(f => f.Check(block)).FirstOrDefault(problem => problem != null);

    /// <summary>Brings the block's item, flag and colour lists up to the default look's lengths; stored entries win.</summary>
    public static void GrowLook(SlotBlock block, OrigData look)
    {
        block.Item = Grown(block.Item, look.Item);
        block.Charbool = Grown(block.Charbool, look.Charbool);
        block.Colors = Grown(block.Colors, look.Color);
    }

    /// <summary>Gives the block fresh copies of the default look's items, flags and colours.</summary>
    public static void ResetLook(SlotBlock block, OrigData look)
    {
        block.Item = look.CopyItem();
        block.Charbool = look.CopyCharbool();
        block.Colors = look.CopyColor();
    }

    // A longer stored list is kept whole: lists only grow between versions.
    static List<T> Grown<T>(IReadOnlyList<T> stored, IReadOnlyList<T> defaults) => stored.Concat(defaults.Skip(stored.Count)).ToList();

    /// <summary>One scene-state value: a field of Master or an entry of one of its lists.</summary>
    readonly record struct SceneValue<T>(string Name, Func<Master, T> Get, Action<Master, T> Set);

    sealed record FieldMap(Place[] Places, Action<Master, SlotBlock> Store, Action<SlotBlock, Master> Load, Func<SlotBlock, string?> Check);

    static SceneValue<T> Field<T>(string name, FieldRef<Master, T> field) => new(name, m => field(m), (m, v) => field(m) = v);

    // An unset text is stored empty, as the file would hold it, and an empty one comes back unset, so a look returns as it left.
    static SceneValue<string> Text(string name, FieldRef<Master, string?> field) => new(name, m => field(m) ?? "", (m, v) => field(m) = v.Length == 0 ? null : v);

    static SceneValue<T>[] Entries<T>(string name, Func<Master, List<T>> list, int count) =>
        Enumerable.Range(0, count).Select(i => new SceneValue<T>($"{name}[{i}]", m => list(m)[i], (m, v) => list(m)[i] = v)).ToArray();

    static FieldMap Scalar<T>(SceneValue<T> scene, FieldRef<SlotBlock, T> block) =>
        new([new Place(scene.Name, scene.Name, null)], (m, b) => block(b) = scene.Get(m), (b, m) => scene.Set(m, block(b)), _ => null);

    static FieldMap List<T>(string stem, FieldRef<SlotBlock, List<T>> block, params SceneValue<T>[] scene) => new(
        scene.Select((value, i) => new Place(value.Name, stem, i)).ToArray(),
        (m, b) => block(b) = scene.Select(value => value.Get(m)).ToList(),
        (b, m) =>
        {
            var list = block(b);
            for (var i = 0; i < scene.Length; i++) scene[i].Set(m, list[i]);
        },
        b => block(b) is { } list && list.Count >= scene.Length ? null : $"{stem} holds {block(b)?.Count ?? 0} entries, not {scene.Length}");
}
