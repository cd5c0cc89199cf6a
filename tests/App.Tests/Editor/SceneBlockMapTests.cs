/*
 * Checks SceneBlockMap, which copies a Master's look into a SlotBlock with Store and back with
 * Load, following its Places table. Each entry names a scene field and the block place (stem and
 * optional list index) it belongs to. The tests reach Master's fields by reflection and flatten a
 * block into its single values through SlotBlock.Fields, so they compare the table with both sides
 * without knowing any pair by heart. The last two tests cover blocks whose lists are shorter than
 * the table expects.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Tests.Editor;

public class SceneBlockMapTests
{
    static Master NewMaster() => new(new Preferences(), new GalleryPaths(Path.GetTempPath()), () => new DataManager(Path.GetTempPath()));

    // Master's fields that are not part of a saved look: configuration, scene references and editing state.
    static readonly string[] NotInBlock =
    [
        "version", "foldername", "directoryPath", "rt", "Origdata", "UICanvas", "Popupcanvas", "Safearea",
        "eyeglowcontents", "browcontents", "mouthcontents", "fhaircontents", "bhaircontents", "shaircontents", "thaircontents", "phaircontents",
        "scrs", "badge1", "badge2", "nowtab", "nowselect", "preview", "posepack", "clothpack", "lastScreenWidth", "lastScreenHeight",
    ];

    // The background controller fills these block fields, not Master.
    static readonly string[] BackgroundStems = ["BGxyrotscl", "BGfliptex", "BGtex"];

    /// <summary>Every value place of a block, as the file writes it: (stem, list index or null) → JSON text.</summary>
    static Dictionary<(string Stem, int? Index), string> PlacesOf(SlotBlock block)
    {
        var places = new Dictionary<(string, int?), string>();
        // Each field is written as JSON and parsed again, so a list falls apart into one place per
        // entry: six weather values become (weather, 0) to (weather, 5), while a single value gets
        // a null index.
        foreach (var field in SlotBlock.Fields)
        {
            var text = new StringBuilder();
            field.Write(block, text);
            using var value = JsonDocument.Parse(text.ToString());
            if (value.RootElement.ValueKind != JsonValueKind.Array) places[(field.Name, null)] = value.RootElement.GetRawText();
            else
            {
                var i = 0;
                foreach (var entry in value.RootElement.EnumerateArray()) places[(field.Name, i++)] = entry.GetRawText();
            }
        }
        return places;
    }

    /// <summary>Reads or writes a scene field by its map name ("Char1pose", "weather[2]").</summary>
    static (Func<object?> Get, Action<object?> Set, Type Type) SceneField(Master master, string name)
    {
        var bracket = name.IndexOf('[');
        var field = typeof(Master).GetField(bracket < 0 ? name : name[..bracket], BindingFlags.Public | BindingFlags.Instance)
            ?? throw new InvalidOperationException("Master has no field " + name);
        // A nullable field reports its underlying type, because Mark chooses by plain types and
        // would throw on int?.
        if (bracket < 0) return (() => field.GetValue(master), v => field.SetValue(master, v), Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType);
        // For "weather[2]" the bracket is at 7, so the slice holds just "2".
        var index = int.Parse(name[(bracket + 1)..^1]);
        // The list is fetched once, here. Call SceneField after Load, as the test does, or a list
        // that Load replaced would go unseen.
        var list = (System.Collections.IList)field.GetValue(master)!;
        return (() => list[index], v => list[index] = v, field.FieldType.GetGenericArguments()[0]);
    }

    /// <summary>
    /// Gives a value that must differ from the field's default, or the change would not show in the
    /// block. A bool has only two values, so it is flipped from its current one.
    /// </summary>
    static object Mark(Type type, object? current) => type == typeof(string) ? "mark"
        : type == typeof(int) ? 4321
        : type == typeof(float) ? 43.21f
        : type == typeof(bool) ? !(bool)current!
        : throw new InvalidOperationException("No mark for " + type);

    [Fact]
    public void Each_scene_field_moves_exactly_its_own_block_place_and_loads_back()
    {
        var baseline = new SlotBlock();
        // The baseline is a stored fresh Master rather than an empty block, so later differences
        // come from the mark alone.
        SceneBlockMap.Store(NewMaster(), baseline);
        var before = PlacesOf(baseline);

        foreach (var place in SceneBlockMap.Places)
        {
            // A new Master for each place keeps earlier marks from adding up.
            var scene = NewMaster();
            var field = SceneField(scene, place.SceneField);
            var mark = Mark(field.Type, field.Get());
            field.Set(mark);
            var block = new SlotBlock();

            SceneBlockMap.Store(scene, block);

            // A place missing from the baseline would throw here, so Store must give its lists the
            // same length each time.
            var moved = PlacesOf(block).Where(p => before[p.Key] != p.Value).Select(p => p.Key).ToArray();
            Assert.True(moved.SequenceEqual([(place.Stem, place.Index)]),
                $"{place.SceneField} moved {string.Join(", ", moved)} instead of {place.Stem}[{place.Index}]");

            var loaded = NewMaster();
            SceneBlockMap.Load(block, loaded);
            Assert.True(Equals(mark, SceneField(loaded, place.SceneField).Get()), place.SceneField + " did not load back");
        }
    }

    [Fact]
    public void Map_covers_every_scene_field_and_every_block_place_but_the_backgrounds()
    {
        // A public field added to Master fails this test until it is either mapped or listed in
        // NotInBlock.
        var sceneFields = typeof(Master).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name).Except(NotInBlock);
        // "weather[0]" and "weather[1]" both count as weather, so a list field counts as covered
        // once any entry of it is mapped; the block side below checks the single entries.
        var mappedFields = SceneBlockMap.Places.Select(p => p.SceneField.Split('[')[0]).Distinct();
        Assert.Equal(sceneFields.Order(), mappedFields.Order());

        var blockPlaces = PlacesOf(new SlotBlock()).Keys.Where(k => !BackgroundStems.Contains(k.Stem));
        var mappedPlaces = SceneBlockMap.Places.Select(p => (p.Stem, p.Index)).ToArray();
        // Two scene fields sharing one place would overwrite each other on Store.
        Assert.Equal(mappedPlaces.Length, mappedPlaces.Distinct().Count());
        Assert.Equal(blockPlaces.Order(), mappedPlaces.Order());
    }

    [Fact]
    public void Storing_into_a_block_read_from_an_older_document_gives_it_full_lists()
    {
        // Both lists are shorter than the map needs: one item instead of 34, three weather values
        // instead of six.
        var block = new SlotBlock { Item = ["A_3_2"], weather = [true, true, true] };
        var scene = NewMaster();
        scene.Char2head = "R_4";

        SceneBlockMap.Store(scene, block);

        Assert.Equal(34, block.Item.Count);
        // Char2head belongs to the last item place, so the list must have grown before this write.
        Assert.Equal("R_4", block.Item[33]);
        // The three old true values are gone too, replaced by the fresh scene's false ones.
        Assert.Equal(new bool[6], block.weather);
    }

    [Fact]
    public void Loading_a_block_with_a_short_list_stops_where_the_list_ends()
    {
        // Thirty items fill indexes 0 to 29, so the first read of index 30 throws.
        var block = new SlotBlock { Theme = 6, Item = Enumerable.Range(0, 30).Select(i => "item" + i).ToList() };
        var scene = NewMaster();

        Assert.Throws<ArgumentOutOfRangeException>(() => SceneBlockMap.Load(block, scene));

        // Load does not roll back: what it copied before the throw stays in the scene, up to the
        // last item, item29.
        Assert.Equal((6, "item15", "item29"), (scene.Theme, scene.Char2facial1, scene.Char2phair));
        // The block's items are all called itemN, so Q_0 shows that this field was not reached.
        Assert.Equal("Q_0", scene.Char1facial2);
        Assert.Equal("F5ECE6", scene.skin1);
    }
}
