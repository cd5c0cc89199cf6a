using System.Globalization;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Shell;

/// <summary>
/// Every preference key the app uses, with its type and first-run default, and the first-run writes.
/// Other code names keys through these constants so a key is spelled in one place.
/// </summary>
public static class PrefKeys
{
    public const string Lang = "lang";
    public const string LightMode = "lightmode";
    public const string SeVol = "sevol";
    public const string BgmVol = "bgmvol";
    public const string SeMute = "semute";
    public const string BgmMute = "bgmmute";
    public const string Album1 = "album1", Album2 = "album2", Album3 = "album3";
    public const string EffectSet = "effect", FrameSet = "frame", PosePack = "posepack", ClothPack = "clothpack";
    public const string NewTheme1 = "newtheme1", NewTheme2 = "newtheme2";
    public const string MaxQue = "MaxQue", Per = "Per", QC = "QC", NeedFrame = "needframe", Qn = "Qn", Rich = "rich";

    public static string Tuto(int step) => "tuto" + step;
    public static string Slot(int slot) => "slot" + slot;
    public static string PoseCount(int theme) => "pose" + theme;
    public static string ClothCount(int theme) => "cloth" + theme;

    /// <summary>Unopened pack items per theme, written in full when a pack is unlocked or everything is reset.</summary>
    public static IReadOnlyDictionary<int, int> PosePackCounts { get; } = new Dictionary<int, int>
    {
        [1] = 4, [2] = 4, [3] = 4, [4] = 3, [5] = 4, [6] = 3, [8] = 3, [9] = 3, [10] = 3, [11] = 3, [12] = 4,
    };

    public static IReadOnlyDictionary<int, int> ClothPackCounts { get; } = new Dictionary<int, int>
    {
        [1] = 4, [2] = 3, [3] = 4, [4] = 3, [5] = 4, [6] = 3, [8] = 2, [9] = 5, [10] = 4, [11] = 3, [12] = 3,
    };

    /// <summary>The table, in first-run write order for the keys that have a default. Each pack item code is also an int key (1 once opened).</summary>
    public static IReadOnlyList<PrefKey> All { get; } = BuildTable();

    static List<PrefKey> BuildTable()
    {
        var table = new List<PrefKey> { new(Lang, PrefKey.Kind.Int, Meaning: "language index: 0 Korean, 1 English, 2 Japanese; first run from the system language") };
        for (var step = 1; step <= 11; step++) table.Add(new(Tuto(step), PrefKey.Kind.Int, 0, "tutorial step done"));
        foreach (var unlock in new[] { Album1, Album2, Album3, EffectSet, FrameSet, PosePack, ClothPack })
            table.Add(new(unlock, PrefKey.Kind.Int, 0, "unlocked"));
        table.Add(new(LightMode, PrefKey.Kind.String, "light", "interface colour mode, light or dark"));
        table.Add(new(SeVol, PrefKey.Kind.Float, 0f, "sound-effect volume in decibels"));
        table.Add(new(BgmVol, PrefKey.Kind.Float, -10f, "music volume in decibels"));
        table.Add(new(BgmMute, PrefKey.Kind.Int, 0, "music muted"));
        table.Add(new(SeMute, PrefKey.Kind.Int, 0, "sound effects muted"));
        table.Add(new(NewTheme1, PrefKey.Kind.Int, Meaning: "theme 7 unlocked"));
        table.Add(new(NewTheme2, PrefKey.Kind.Int, Meaning: "theme 13 unlocked"));
        foreach (var theme in PosePackCounts.Keys) table.Add(new(PoseCount(theme), PrefKey.Kind.Int, Meaning: "unopened pack poses of the theme"));
        foreach (var theme in ClothPackCounts.Keys) table.Add(new(ClothCount(theme), PrefKey.Kind.Int, Meaning: "unopened pack costumes of the theme"));
        for (var slot = 1; slot <= 4; slot++) table.Add(new(Slot(slot), PrefKey.Kind.String, Meaning: "user name of the dress-room slot"));
        table.Add(new(MaxQue, PrefKey.Kind.Int, Meaning: "GIF frames to collect"));
        table.Add(new(Per, PrefKey.Kind.Int, Meaning: "GIF frames collected so far"));
        table.Add(new(QC, PrefKey.Kind.Int, Meaning: "all GIF frames collected"));
        table.Add(new(NeedFrame, PrefKey.Kind.Int, Meaning: "next animation frame the GIF recorder wants"));
        table.Add(new(Qn, PrefKey.Kind.Int, Meaning: "frame counter of the recording animation, 0..120"));
        table.Add(new(Rich, PrefKey.Kind.Int, Meaning: "rich-text tips page shown once"));
        return table;
    }

    /// <summary>0 for Korean, 2 for Japanese, 1 for any other language.</summary>
    public static int LanguageFor(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "ko" => 0,
        "ja" => 2,
        _ => 1,
    };

    /// <summary>Writes each absent key's first-run value in table order ("lang" from the culture), then saves. Present keys are never touched.</summary>
    public static void WriteFirstRunDefaults(Preferences prefs, CultureInfo systemCulture)
    {
        foreach (var key in All)
        {
            if (prefs.HasKey(key.Name)) continue;
            var value = key.Name == Lang ? LanguageFor(systemCulture) : key.FirstRun;
            switch (value)
            {
                case int i: prefs.SetInt(key.Name, i); break;
                case float f: prefs.SetFloat(key.Name, f); break;
                case string s: prefs.SetString(key.Name, s); break;
            }
        }
        prefs.Save();
    }
}
