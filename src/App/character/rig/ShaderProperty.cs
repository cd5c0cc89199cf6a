/*
 * Describes the material properties of the character and scene-picture shaders as a fixed set of
 * typed keys, each pairing a property name with a value kind and the shaders that declare it.
 * Writing goes through the Set overloads: the argument's type picks the expected kind, Check
 * compares kind and shader, and only then does the material store the value under the name.
 * Reading goes straight to the material by name, with no such check. The keys hold no material
 * state, so one key serves any number of materials.
 */
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Character.Rig;

/// <summary>What a material property holds: a colour (vec4), an on/off flag (float) or a texture (sampler2D).</summary>
public enum ShaderValue { Colour, Flag, Texture, Number }

/// <summary>
/// The material properties the character shaders read, each with the shaders that declare it. The one
/// place their names are spelled; setting one on a material whose shader lacks it throws, since the
/// shader would ignore it and the part would silently stay uncoloured.
/// </summary>
public sealed class ShaderProperty
{
    /// <summary>
    /// These strings are matched exactly, including case, against Material.Shader, so a material
    /// must be created with the same spelling for its properties to be accepted.
    /// </summary>
    public const string TintShader = "tint", HairShader = "hair", BrowShader = "brow", EyeShader = "eye", BlushShader = "blush", AccessoryShader = "acc";

    /// <summary>
    /// The only key shared by several shaders. The eye shader is not among them, so setting this on
    /// an eye material throws; eyes take LeftIris, RightIris and EyeWhite instead.
    /// </summary>
    public static readonly ShaderProperty Color = new("_Color", ShaderValue.Colour, TintShader, HairShader, BrowShader, BlushShader, AccessoryShader);
    public static readonly ShaderProperty IsHat = new("_isHat", ShaderValue.Flag, HairShader);
    public static readonly ShaderProperty HatTexture = new("_HatTex", ShaderValue.Texture, HairShader);
    public static readonly ShaderProperty LeftIris = new("_Leye", ShaderValue.Colour, EyeShader);
    public static readonly ShaderProperty RightIris = new("_Reye", ShaderValue.Colour, EyeShader);
    public static readonly ShaderProperty EyeWhite = new("_eyebg", ShaderValue.Colour, EyeShader);
    public static readonly ShaderProperty IsOn = new("_ison", ShaderValue.Flag, BlushShader);
    public static readonly ShaderProperty ColourOverride = new("_colorovr", ShaderValue.Flag, AccessoryShader);
    public static readonly ShaderProperty ColourMask = new("_colormask", ShaderValue.Flag, AccessoryShader);
    public static readonly ShaderProperty HairColour = new("_hair", ShaderValue.Flag, BrowShader);

    // The scene picture's passes: character lighting and outline, the camera effects, the screen pass, the colour grading.
    public const string CharLightShader = "charlight", LensShader = "lens", ScreenPassShader = "fxpass", GradeShader = "grade";

    public static readonly ShaderProperty LightNone = new("_none", ShaderValue.Flag, CharLightShader);
    public static readonly ShaderProperty LightMulti = new("_multi", ShaderValue.Flag, CharLightShader);
    public static readonly ShaderProperty LightScreen = new("_screen", ShaderValue.Flag, CharLightShader);
    public static readonly ShaderProperty Outline = new("_outline", ShaderValue.Flag, CharLightShader);
    public static readonly ShaderProperty WhiteOutline = new("_whiteOutline", ShaderValue.Flag, CharLightShader);
    public static readonly ShaderProperty BackgroundLight = new("_BGlight", ShaderValue.Texture, CharLightShader);
    public static readonly ShaderProperty ScenePicture = new("_Scene", ShaderValue.Texture, CharLightShader);
    public static readonly ShaderProperty WeatherPicture = new("_Weather", ShaderValue.Texture, CharLightShader);
    public static readonly ShaderProperty CharacterCover = new("_Chars", ShaderValue.Texture, LensShader);
    public static readonly ShaderProperty Bloom = new("_bloom", ShaderValue.Flag, LensShader);
    public static readonly ShaderProperty DepthOfField = new("_dof", ShaderValue.Flag, LensShader);
    public static readonly ShaderProperty Vignette = new("_vignette", ShaderValue.Flag, LensShader);
    public static readonly ShaderProperty LensDistortion = new("_lens", ShaderValue.Flag, LensShader);
    public static readonly ShaderProperty Chromatic = new("_chromatic", ShaderValue.Flag, LensShader);
    public static readonly ShaderProperty WaveEffect = new("_waveeffect", ShaderValue.Flag, ScreenPassShader);
    /// <summary>
    /// A Number, unlike the WaveEffect flag beside it: it must be set with a float, and passing
    /// true throws.
    /// </summary>
    public static readonly ShaderProperty WaveSketch = new("_wavesketch", ShaderValue.Number, ScreenPassShader);
    public static readonly ShaderProperty Comics = new("_comics", ShaderValue.Flag, ScreenPassShader);
    public static readonly ShaderProperty Time = new("_Time", ShaderValue.Number, ScreenPassShader);
    public static readonly ShaderProperty Profile = new("_profile", ShaderValue.Number, GradeShader);

    /// <summary>
    /// Static initialisers run in textual order, so this list has to stay below the keys it names;
    /// placed above them it would capture nulls. A new key must also be added here by hand.
    /// </summary>
    public static IReadOnlyList<ShaderProperty> All { get; } =
        [Color, IsHat, HatTexture, LeftIris, RightIris, EyeWhite, IsOn, ColourOverride, ColourMask, HairColour,
         LightNone, LightMulti, LightScreen, Outline, WhiteOutline, BackgroundLight, ScenePicture, WeatherPicture,
         CharacterCover, Bloom, DepthOfField, Vignette, LensDistortion, Chromatic, WaveEffect, WaveSketch, Comics, Time, Profile];

    public string Name { get; }
    public ShaderValue Value { get; }
    public IReadOnlySet<string> Shaders { get; }

    /// <summary>
    /// Private, so the static keys above are the only instances and a property cannot be declared
    /// elsewhere.
    /// </summary>
    ShaderProperty(string name, ShaderValue value, params string[] shaders)
    {
        Name = name;
        Value = value;
        Shaders = new HashSet<string>(shaders);
    }

    public bool IsReadBy(Material m) => Shaders.Contains(m.Shader);

    public void Set(Material m, Color4 colour) => Check(m, ShaderValue.Colour).SetColor(Name, colour);
    /// <summary>
    /// Flags are stored as the integers 1 and 0. A numeric argument binds to the float overload
    /// instead, so IsHat.Set(m, 1f) throws rather than switching the flag on.
    /// </summary>
    public void Set(Material m, bool on) => Check(m, ShaderValue.Flag).SetInt(Name, on ? 1 : 0);
    public void Set(Material m, ITexture? texture) => Check(m, ShaderValue.Texture).SetTexture(Name, texture);
    public void Set(Material m, float value) => Check(m, ShaderValue.Number).SetFloat(Name, value);

    /// <summary>
    /// Reads by name alone, whatever the key's kind or the material's shader; callers wanting
    /// certainty ask IsReadBy first.
    /// </summary>
    public float ValueOf(Material m) => m.GetFloat(Name);

    public Color4 ColourOf(Material m) => m.GetColor(Name);

    /// <summary>A flag reads as on when set to 1 or to a float above one half, as the shaders see it.</summary>
    public bool IsOnIn(Material m) => m.GetInt(Name) == 1 || m.GetFloat(Name) > 0.5f;

    public ITexture? TextureOf(Material m) => m.GetTexture(Name);

    /// <summary>
    /// Guards each Set before anything is written, so a rejected call leaves the material
    /// unchanged. The kind is tested first, then the shader. It returns the same material so the
    /// setter can be chained onto it.
    /// </summary>
    Material Check(Material m, ShaderValue value)
    {
        if (value != Value) throw new InvalidOperationException($"{Name} holds a {Value}, not a {value}.");
        if (!IsReadBy(m)) throw new InvalidOperationException($"Material '{m.Name}' uses shader '{m.Shader}', which has no {Name}.");
        return m;
    }

    public override string ToString() => Name;
}
